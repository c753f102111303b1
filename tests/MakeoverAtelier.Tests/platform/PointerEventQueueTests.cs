using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

/// <summary>
/// The window's pointer events, however they fall between frames, reach real buttons and drag areas: the engine sees
/// one sample per frame from the queue, as the desktop host feeds it.
/// </summary>
public sealed class PointerEventQueueTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly PointerEventQueue _queue = new();
    private readonly Button _button;
    private readonly PointerEvents _area;
    private readonly List<Vector2> _drags = new();
    private int _clicks;
    private int _ends;

    public PointerEventQueueTests()
    {
        UiFixture.MakeCamera();
        var canvas = UiFixture.MakeCanvas();
        _button = UiFactory.Button("button", canvas, null, new Vector2(-200f, 0f), new Vector2(100f, 100f), () => _clicks++);
        var area = UiFixture.MakeImage("area", canvas, new Vector2(150f, 0f), new Vector2(300f, 300f));
        _area = area.gameObject.AddComponent<PointerEvents>();
        _area.onDrag.AddListener(() => _drags.Add(Engine.Current.Input.position));
        _area.onEndDrag.AddListener(() => _ends++);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private static Vector2 ButtonPoint => UiFixture.Screen(-200f, 0f);

    /// <summary>Runs frames the way the host does: one sample from the queue per frame.</summary>
    private void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            var (pos, down) = _queue.NextSample();
            _host.Engine.RunFrame(_host.FrameTime, new PointerSample(pos, down));
        }
    }

    public static TheoryData<string, int> Bursts => new()
    {
        // A press and release that both came before one frame (xdotool click 1).
        { "one click between two frames", 1 },
        { "ten quick clicks between two frames", 10 },
    };

    [Theory]
    [MemberData(nameof(Bursts))]
    public void Clicks_that_came_between_two_frames_are_each_a_click(string what, int clicks)
    {
        _queue.Move(ButtonPoint);
        for (int i = 0; i < clicks; i++)
        {
            _queue.Press(ButtonPoint);
            _queue.Release(ButtonPoint);
        }
        Frames(2 * clicks + 2);
        Assert.True(clicks == _clicks, $"{what}: {_clicks} click(s)");
        Assert.Equal(0, _queue.Pending);
    }

    [Fact]
    public void A_held_drag_sees_its_moves_frame_by_frame_and_its_last_move_before_the_release()
    {
        var from = UiFixture.Screen(50f, 0f);
        _queue.Move(from);
        _queue.Press(from);
        Frames(1);
        for (int i = 1; i <= 10; i++)
        {
            _queue.Move(from + new Vector2(20f * i, 0f));
            Frames(1);
        }
        // The last move and the release arrive together: the move still gets its own frame.
        _queue.Move(from + new Vector2(250f, 0f));
        _queue.Release(from + new Vector2(250f, 0f));
        Frames(3);
        Assert.Equal(from + new Vector2(250f, 0f), _drags[^1]);
        Assert.True(_drags.Count >= 10, $"{_drags.Count} drag steps");
        Assert.Equal(1, _ends);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_press_keeps_its_own_position_when_moves_follow_it_before_the_frame()
    {
        // Pressed on the button, moved away and released there before the frame ran: the press hit the button, the
        // release lands elsewhere, so there is no click, but the press went to the button's position.
        _queue.Move(ButtonPoint);
        _queue.Press(ButtonPoint);
        _queue.Move(ButtonPoint + new Vector2(0f, 300f));
        _queue.Release(ButtonPoint + new Vector2(0f, 300f));
        Frames(1);
        Assert.Equal(_button.gameObject, _host.Engine.Events.LastPressed);
        Frames(3);
        Assert.Equal(0, _clicks);
    }
}
