using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

/// <summary>Keys as the window reports them, often several between two frames.</summary>
public sealed class KeyboardInputTests
{
    [Theory]
    // Ctrl+Z typed faster than a frame: every key is up again when the frame starts.
    [InlineData(new[] { "+LeftControl", "+Z", "-Z", "-LeftControl" }, true)]
    [InlineData(new[] { "+RightControl", "+Z" }, true)]
    // Z first, Ctrl after: no chord.
    [InlineData(new[] { "+Z", "+LeftControl", "-Z", "-LeftControl" }, false)]
    [InlineData(new[] { "+Z", "-Z" }, false)]
    [InlineData(new[] { "+LeftControl", "-LeftControl", "+Z", "-Z" }, false)]
    public void The_undo_chord_is_judged_when_Z_goes_down(string[] events, bool undo)
    {
        var keys = new KeyboardInput();
        foreach (var e in events)
        {
            var key = Enum.Parse<KeyCode>(e[1..]);
            if (e[0] == '+')
            {
                keys.Press(key);
            }
            else
            {
                keys.Release(key);
            }
        }
        keys.BeginFrame();
        Assert.Equal(undo, keys.UndoDown);
        Assert.True(keys.GetKeyDown(KeyCode.Z));
        keys.BeginFrame();
        Assert.False(keys.UndoDown);
    }
}
