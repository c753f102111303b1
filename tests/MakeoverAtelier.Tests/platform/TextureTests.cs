/*
 * Checks how Texture2D collects pixel writes into one rectangle for the renderer, and how it
 * treats coordinates outside the picture. Writes gather unseen until Apply moves them to
 * PendingUpload, which stays until ClearPendingUpload is called.
 */
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

public sealed class TextureTests
{
    /// <summary>
    /// Starts each test with nothing pending, so a rectangle seen later comes from the test's own
    /// writes.
    /// </summary>
    private static Texture2D Uploaded(int w, int h)
    {
        var t = new Texture2D(w, h);
        t.ClearPendingUpload(); // as the renderer does after its first upload
        return t;
    }

    [Fact]
    public void Only_the_written_rectangle_is_handed_to_the_renderer_and_only_after_apply()
    {
        var t = Uploaded(64, 32);
        t.SetPixel32(3, 4, new Color32(1, 2, 3, 4));
        t.SetPixel(10, 20, Color.white);
        Assert.True(t.PendingUpload.IsEmpty);
        int version = t.Version;

        t.Apply();

        // The box spans both written pixels inclusively: 10 - 3 + 1 = 8 wide and 20 - 4 + 1 = 17
        // high.
        Assert.Equal(new PixelRect(3, 4, 8, 17), t.PendingUpload);
        Assert.Equal(version + 1, t.Version);
        Assert.Equal(new Color32(1, 2, 3, 4), t.GetPixel32(3, 4));

        t.SetPixel32(60, 0, default);
        t.Apply();
        // Adding (60, 0) stretches the box to x 3 to 60 and y 0 to 20, thus 58 by 21.
        Assert.Equal(new PixelRect(3, 0, 58, 21), t.PendingUpload); // not yet uploaded: the rectangles join
    }

    /// <summary>
    /// In a texture of 64 by 32 the last valid pixel is (63, 31), so 64 and 32 are the first values
    /// outside.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    [InlineData(64, 0)]
    [InlineData(0, 32)]
    public void Writes_outside_the_texture_change_nothing(int x, int y)
    {
        var t = Uploaded(64, 32);
        var before = t.GetPixels32();
        t.SetPixel(x, y, Color.white);
        t.Apply();
        Assert.True(t.PendingUpload.IsEmpty);
        Assert.Equal(before, t.GetPixels32());
    }

    [Fact]
    public void A_dirty_rectangle_reaching_past_the_edges_is_clipped()
    {
        var t = Uploaded(16, 16);
        t.MarkDirty(-5, 10, 40, 99);
        t.Apply();
        Assert.Equal(new PixelRect(0, 10, 16, 6), t.PendingUpload);
    }

    [Fact]
    public void Reads_clamp_to_the_nearest_edge_pixel()
    {
        var t = Uploaded(2, 2);
        t.SetPixel32(1, 1, new Color32(9, 9, 9, 9));
        Assert.Equal(new Color32(9, 9, 9, 9), t.GetPixel32(5, 7));
        // Clamps to (0, 0), which was never written.
        Assert.Equal(default, t.GetPixel32(-3, 0));
    }
}
