using System.Numerics;
using MakeoverAtelier.Platform.Desktop;

namespace MakeoverAtelier.Tests.Platform.Desktop;

public sealed class LetterboxTests
{
    public static TheoryData<int, int, float, float, float, float> Windows => new()
    {
        // window w, h → box x, y, w, h
        { 720, 1280, 0f, 0f, 720f, 1280f },
        { 900, 800, 225f, 0f, 450f, 800f },      // bars left and right
        { 360, 1280, 0f, 320f, 360f, 640f },     // bars top and bottom
        { 1920, 1080, 656.25f, 0f, 607.5f, 1080f },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_design_screen_fits_the_window_centred_with_bars(int ww, int wh, float x, float y, float w, float h)
    {
        var box = Letterbox.Fit(ww, wh);
        Assert.Equal(x, box.X, 3);
        Assert.Equal(y, box.Y, 3);
        Assert.Equal(w, box.Width, 3);
        Assert.Equal(h, box.Height, 3);
    }

    [Theory]
    [InlineData(225f, 0f, 0f, 1280f)]       // top-left of the picture → design top-left
    [InlineData(675f, 800f, 720f, 0f)]      // bottom-right of the picture → design bottom-right
    [InlineData(450f, 400f, 360f, 640f)]    // window centre → design centre
    [InlineData(100f, 650f, -200f, 240f)]   // on the left bar → left of the screen
    public void Window_points_map_to_design_points_with_the_origin_at_the_bottom_left(float wx, float wy, float dx, float dy)
    {
        var box = Letterbox.Fit(900, 800);
        var d = box.WindowToDesign(new Vector2(wx, wy));
        Assert.Equal(dx, d.X, 3);
        Assert.Equal(dy, d.Y, 3);
        var back = box.DesignToWindow(d);
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
        Assert.Equal(dx is >= 0f and < 720f && dy is >= 0f and < 1280f, Letterbox.OnScreen(d));
    }
}
