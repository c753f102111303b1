using MakeoverAtelier.Platform.Desktop;

namespace MakeoverAtelier.Tests.Platform.Desktop;

/// <summary>
/// Memory is given back once per burst of let-go pictures and only after the burst: never in the middle of a screen's
/// loading (which would collect again and again while it still decodes) and never for a few small pictures.
/// </summary>
public sealed class MemorySettleTests
{
    private const long Big = MemorySettle.ThresholdBytes;

    private static void Frames(MemorySettle s, int n)
    {
        for (int i = 0; i < n; i++)
        {
            s.EndFrame();
        }
    }

    [Fact]
    public void A_burst_is_settled_once_when_it_is_over_and_small_frees_are_left_alone()
    {
        var s = new MemorySettle();
        // A screen loading over many frames: a new copy every frame keeps the burst going.
        for (int i = 0; i < 3 * MemorySettle.QuietFrames; i++)
        {
            s.CopyMade();
            s.PixelsDropped(Big / 8);
            s.EndFrame();
        }
        Assert.Equal(0, s.Collections);
        Frames(s, MemorySettle.QuietFrames);
        Assert.Equal(1, s.Collections);
        Frames(s, 10 * MemorySettle.QuietFrames);
        Assert.Equal(1, s.Collections);

        s.PixelsDropped(Big / 2);
        s.CopyFreed(Big / 2);
        Frames(s, 10 * MemorySettle.QuietFrames);
        Assert.Equal((1, 0), (s.Collections, s.Trims));
    }

    [Fact]
    public void Freed_copies_ask_the_c_heap_back_once_the_screen_is_quiet()
    {
        var s = new MemorySettle();
        s.CopyMade();
        s.CopyFreed(Big);
        Frames(s, MemorySettle.QuietFrames - 2);
        Assert.Equal(0, s.Trims);
        Frames(s, 2);
        Assert.Equal(1, s.Trims);
        Assert.Equal(0, s.Collections);
    }
}
