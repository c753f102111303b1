/*
 * Checks how the hair panel's brush recolours a texture, pixel by pixel, in a real salon opened
 * with the tutorial off. Most tests arm the panel with a small grey texture, set a colour or
 * gradient and a brush size, call Dab at a world point and read the painted copy back. The source
 * texture and the painted one are separate, so expectations are worked out from the source's grey
 * and alpha. The last test drives the brush through pointer input instead, to check the timing
 * between dabs.
 */
using System.Numerics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Hair;

namespace MakeoverAtelier.Tests.Salons.Hair;

public sealed class DyeBrushTests : IDisposable
{
    private readonly HairSalonFixture _f = new(-1);
    private HairBuildPanel P => _f.Panel;

    public void Dispose() => _f.Dispose();

    /// <summary>A small paintable texture (grey, opaque where <paramref name="opaque"/> says) on the girl's hair layer.</summary>
    private Texture2D Arm(int w, int h, Func<int, int, bool>? opaque = null)
    {
        // The fields are filled before ColorInit, which derives the sprite's extents and the
        // paintable copy from them. Pixels that are not opaque become default, that is black with
        // alpha 0.
        var tex = new Texture2D(w, h, "test hair");
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                tex.SetPixel32(x, y, opaque == null || opaque(x, y) ? new Color32(200, 200, 200, 255) : default);
            }
        }
        tex.Apply();
        P.spriteRenderer = _f.Hair;
        P.hairTexture = tex;
        P.hairBeginTexture = tex;
        P.isTiaoRan = false;
        P.ColorInit();
        return tex;
    }

    /// <summary>World point of pixel (i, j) of the armed layer.</summary>
    private Vector3 World(float i, float j) =>
        new(P.spriteMinX + i * P.spriteRenderSizeX, P.spriteMinY + j * P.spriteRenderSizeY, 0f);

    private Color32 Px(int i, int j) => P.changeTexture!.GetPixel32(i, j);

    [Fact]
    public void Set_up_takes_pixel_size_from_layer_and_grandparent_and_shows_the_base_texture()
    {
        Arm(40, 20);
        // The size is about 0.0112 world units a pixel, with 1.6 being the hair layer's own scale.
        // The bottom edge then lies 10 pixels, half of the 20 rows, below the centre.
        Assert.Equal(0.7f * 1.6f * 0.01f, P.spriteRenderSizeX, 5);
        Assert.Equal(P.spriteRenderPosY - 10 * P.spriteRenderSizeY, P.spriteMinY, 4);
        Assert.Equal(_f.Hair.transform.position.Y, P.spriteRenderPosY, 4);
        Assert.Same(P.hairBeginTexture, _f.Hair.sprite!.texture);
    }

    [Fact]
    public void A_dab_wholly_outside_the_sprite_paints_nothing()
    {
        Arm(40, 20);
        P.hairColor = new Color(1f, 0f, 0f, 1f);
        var before = P.changeTexture!.GetPixels32();
        P.Dab(World(-200f, 10f));
        // Equal bounds mean an empty column range, as the maximum is exclusive.
        Assert.Equal(P.renderMinX, P.renderMaxX);
        Assert.Equal(before, P.changeTexture.GetPixels32());
    }

    [Fact]
    public void A_dab_over_the_top_right_corner_stops_at_the_last_column_and_row()
    {
        Arm(40, 20);
        P.hairColor = new Color(1f, 0f, 0f, 1f);
        P.brushSize = 0.05f;
        // Emptied first so that the pending rectangle checked below comes from this dab alone.
        P.changeTexture!.ClearPendingUpload();
        P.Dab(World(39f, 19f));
        // The maxima are one past the last pixel: 40 and 20 are the texture's size, while the last
        // pixel is (39, 19). Without clamping, the brush would run over both edges.
        Assert.Equal(40, P.renderMaxX);
        Assert.Equal(20, P.renderMaxY);
        Assert.Equal(new Color32(200, 0, 0, 255), Px(39, 19));
        Assert.Equal(new Color32(200, 200, 200, 255), Px(0, 0));
        Assert.Equal(new PixelRect(P.renderMinX, P.renderMinY, 40 - P.renderMinX, 20 - P.renderMinY), P.changeTexture!.PendingUpload);
        Assert.Same(P.changeTexture, _f.Hair.sprite!.texture);
    }

    [Fact]
    public void Source_alpha_enters_squared_and_transparent_pixels_stay_transparent()
    {
        var tex = Arm(10, 10, (x, y) => x != 5);
        tex.SetPixel32(2, 2, new Color32(255, 255, 255, 128));
        tex.Apply();
        // The texture was edited after Arm had already prepared the panel, so the preparation is
        // repeated to pick up the new pixel.
        P.ColorInit();
        P.hairColor = new Color(1f, 1f, 1f, 1f);
        // A size of 1 spans far more than 10 pixels of about 0.0112 units, so the whole texture is
        // covered and column 5 stays clear because of its alpha, not its distance.
        P.brushSize = 1f;
        P.Dab(World(5f, 5f));
        Assert.Equal(0, Px(5, 3).a);
        float a = 128 / 255f;
        // Colour and alpha are both multiplied by the source alpha: 128/255 is about 0.502, so
        // white comes out at about 0.502 with alpha about 0.252.
        Assert.Equal(Color32.From(new Color(a, a, a, a * a)), Px(2, 2));
    }

    [Theory]
    [InlineData("left", true)]
    [InlineData("up", false)]
    public void A_gradient_runs_across_the_opaque_box_along_x_for_left_and_along_y_otherwise(string direction, bool alongX)
    {
        Arm(21, 21, (x, y) => x >= 5 && x <= 15 && y >= 5 && y <= 15);
        P.isColorChange = true;
        P.direct = direction;
        P.gradient.SetKeys(
            new[] { new GradientColorKey(new Color(1f, 0f, 0f), 0f), new GradientColorKey(new Color(0f, 0f, 1f), 1f) },
            new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 1f) });
        P.brushSize = 1f;
        P.Dab(World(10f, 10f));
        // The box bounds are inclusive: 5 to 15 is a span of 10, which puts pixel 5 at gradient
        // time 0 and pixel 15 at time 1.
        Assert.Equal((5, 15, 5, 15), (P.pixelMinX, P.pixelMaxX, P.pixelMinY, P.pixelMaxY));

        var start = alongX ? Px(5, 10) : Px(10, 5);
        var end = alongX ? Px(15, 10) : Px(10, 15);
        var across = alongX ? Px(10, 5) : Px(5, 10);
        Assert.Equal(new Color32(200, 0, 0, 255), start);
        Assert.Equal(new Color32(0, 0, 200, 255), end);
        // Two pixels that differ just in the other axis share a gradient time, here 0.5, and so
        // must match.
        Assert.Equal(Px(10, 10), across);
    }

    [Fact]
    public void A_box_without_width_puts_every_pixel_at_the_gradient_start()
    {
        // One opaque column makes the box's minimum and maximum x equal, so the position within
        // the box would be a division by zero; the first key's red is expected instead.
        Arm(21, 21, (x, y) => x == 10);
        P.isColorChange = true;
        P.direct = "left";
        P.gradient.SetKeys(
            new[] { new GradientColorKey(new Color(1f, 0f, 0f), 0f), new GradientColorKey(new Color(0f, 0f, 1f), 1f) },
            new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 1f) });
        P.brushSize = 1f;
        P.Dab(World(10f, 10f));
        Assert.Equal(new Color32(200, 0, 0, 255), Px(10, 10));
    }

    [Fact]
    public void A_held_still_pointer_paints_nothing_and_a_new_stroke_continues_the_dab_timer()
    {
        _f.Host.TapOn(_f.Cells(P.hairGridFather)[0]);
        _f.Host.StepSeconds(0.4f);
        _f.Host.TapOn(_f.Cells(P.colorGridFather)[0]);
        _f.Host.FrameTime = 0.02f;
        var start = _f.Host.ScreenPointOf(P.brush.gameObject);

        // The press frame counts as the first movement (the pointer left where it last was): 0.02 s.
        _f.Host.Press(start);
        _f.Host.MoveOver(start + new Vector2(-20f, 0f), 1);
        Assert.Equal(start + new Vector2(-20f, 0f), _f.Screen(P.brush.position), new Vec2Near());
        _f.Host.Step(10);
        Assert.Equal(0, P.DabCount);
        // Press and move add 0.02 s each, while the ten still frames add nothing.
        Assert.Equal(0.04f, P.brushTime, 4);
        _f.Host.Release();
        Assert.Equal(P.brushBeginPos, P.brush.position);

        // The pointer was last at -20, so this press counts as movement: the 0.04 s kept from the
        // first stroke grows to 0.06 s, which triggers a dab and resets the timer.
        _f.Host.Press(start + new Vector2(-5f, 0f));
        Assert.Equal(1, P.DabCount);
        Assert.Equal(0f, P.brushTime);
    }

    private sealed class Vec2Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.5f;

        /// <summary>
        /// Points that compare as equal must share a hash code, and with a distance tolerance a
        /// constant is the simple way to guarantee it.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
