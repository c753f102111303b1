/*
 * Checks that a RectMask limits both where a child image is drawn and where it can be pressed. The
 * test lays out a canvas with a masked view, builds a DrawList from the scene, then reads the clip
 * kept with each image and casts presses through the same list.
 */
using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

public sealed class RectMaskTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Graphics_under_a_mask_are_clipped_to_it_and_cannot_be_pressed_outside_it()
    {
        var camGo = new GameObject("cam");
        camGo.transform.position = new Vector3(0f, 0f, -10f);
        var cam = camGo.AddComponent<Camera>();
        _host.Engine.MainCamera = cam;
        var canvasGo = new GameObject("canvas", rect: true);
        var canvas = (RectTransform)canvasGo.transform;
        canvas.sizeDelta = new Vector2(720f, 1280f);
        // 1280 canvas units become 10 world units, and on screen one canvas unit is one pixel with
        // the canvas centre at (360, 640).
        canvas.localScale = new Vector3(10f / 1280f);
        canvasGo.AddComponent<Canvas>();
        var view = UiFactory.Rect("view", canvas, Vector2.Zero, new Vector2(200f, 100f));
        view.gameObject.AddComponent<RectMask>();
        var inside = UiFactory.Image("inside", view, null, Vector2.Zero, new Vector2(80f, 80f));
        var overhang = UiFactory.Image("overhang", view, null, new Vector2(120f, 0f), new Vector2(80f, 80f));
        var free = UiFactory.Image("free", canvas, null, new Vector2(0f, 300f), new Vector2(80f, 80f));

        var list = new DrawList();
        list.Build(_host.Engine.Scene);

        var clip = list.Items.Single(i => i.Item == inside).Clip;
        // The view is 200 by 100 around the centre, so it starts at x 360 - 100 = 260 and y 640 -
        // 50 = 590.
        Assert.Equal(new PixelRect(260, 590, 200, 100), clip);
        Assert.Equal(clip, list.Items.Single(i => i.Item == overhang).Clip);
        // This image hangs beside the view, not under it; an empty clip means unclipped, as the
        // last press shows.
        Assert.True(list.Items.Single(i => i.Item == free).Clip.IsEmpty);
        // The overhanging image reaches from x 440 to 520 on screen; only its part left of 460 can be pressed.
        Assert.Same(overhang, list.Raycast(new Vector2(450f, 640f), cam));
        Assert.Null(list.Raycast(new Vector2(500f, 640f), cam));
        Assert.Same(free, list.Raycast(new Vector2(360f, 940f), cam));
    }
}
