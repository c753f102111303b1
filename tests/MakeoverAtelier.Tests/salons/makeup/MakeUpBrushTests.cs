/*
 * Checks the classic square dab pixel by pixel. Two tests arm the panel by hand with small solid
 * textures on a layer of their own and call Dab directly; the others choose a kind and a shade
 * through the fixture, then dab at computed world points or stroke with the pointer. Expected
 * results are literal pixel coordinates, dab counts, or the output of a brute-force painter run on
 * the same tips as the panel. The fixture's default brush mode is classic, and the square-edge
 * expectations rest on that.
 */
using System.Numerics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.MakeUp;

namespace MakeoverAtelier.Tests.Salons.MakeUp;

/// <summary>The makeup brush's dab: which pixels it paints, that it writes and uploads only them, and where it lands.</summary>
public sealed class MakeUpBrushTests
{
    private static readonly Color32 Start = new(10, 20, 30, 255);
    private static readonly Color32 Shade = new(200, 40, 90, 255);

    private static Texture2D Solid(int w, int h, Color32 c, string name)
    {
        var px = new Color32[w * h];
        Array.Fill(px, c);
        return new Texture2D(w, h, px, name);
    }

    /// <summary>
    /// A layer of its own three levels below an unscaled root, standing at world (0.5, 0.5): pixel (i, j) of a 31 × 31
    /// texture lies at 0.5 + (i − 15) × 0.01 in x (and likewise in y), so the dab of half-side 0.1 centred on pixel 15
    /// has its edges exactly on pixels 5 and 25.
    /// </summary>
    private static SpriteRenderer OwnLayer()
    {
        var root = new GameObject("test root");
        var a = new GameObject("a");
        a.transform.SetParent(root.transform, false);
        var b = new GameObject("b");
        b.transform.SetParent(a.transform, false);
        var layer = new GameObject("layer");
        layer.transform.SetParent(b.transform, false);
        layer.transform.position = new Vector3(0.5f, 0.5f, 0f);
        return layer.AddComponent<SpriteRenderer>();
    }

    private static void Arm(MakeUpBuildPanel p, SpriteRenderer layer, Texture2D start, Texture2D shade)
    {
        // The fields go in before ColorInit, because the tests read changeTexture and the
        // size-mismatch log line straight after this call.
        p.spriteRenderer = layer;
        p.makeUpTexture = start;
        p.chooseTexture = shade;
        p.ColorInit();
    }

    [Fact]
    public void A_pixel_whose_world_point_lies_exactly_on_the_squares_edge_is_painted()
    {
        using var f = new MakeUpSalonFixture();
        var p = f.Panel;
        Arm(p, OwnLayer(), Solid(31, 31, Start, "start"), Solid(31, 31, Shade, "shade"));
        // Premise of the fixture: pixel 25 sits exactly on the right and top edge, pixel 5 on the left and bottom.
        float tip = 0.5f;
        // Float equality is exact on purpose: the bounds are tip ± brushSize, and a pixel off by
        // one rounding step could fall outside them. Pixel 25 gives 0.5 + 10 × 0.01 = 0.6, pixel 5
        // gives 0.4.
        Assert.Equal(tip + p.brushSize, MakeUpDabSpan.World(0.5f, 1f, 15, 25));
        Assert.Equal(tip - p.brushSize, MakeUpDabSpan.World(0.5f, 1f, 15, 5));
        // Drops whatever arming left pending, so PendingUpload below holds the dab's rectangle
        // alone.
        p.changeTexture!.ClearPendingUpload();

        p.Dab(new Vector3(tip, tip, 0f));

        var t = p.changeTexture;
        foreach (var (i, j) in new[] { (5, 5), (25, 25), (5, 25), (25, 5), (15, 15) })
        {
            Assert.Equal(Shade, t.GetPixel32(i, j));
        }
        // One pixel past each side, on the middle row or column, so a failure tells which of the
        // four bounds is off.
        foreach (var (i, j) in new[] { (4, 15), (26, 15), (15, 4), (15, 26) })
        {
            Assert.Equal(Start, t.GetPixel32(i, j));
        }
        // Pixels 5 to 25 inclusive make 21 columns and 21 rows.
        Assert.Equal(new PixelRect(5, 5, 21, 21), p.LastDabRect);
        Assert.Equal(new PixelRect(5, 5, 21, 21), t.PendingUpload);
    }

    [Fact]
    public void A_shade_of_another_size_paints_only_the_pixels_both_have_with_one_error_line_naming_it()
    {
        using var f = new MakeUpSalonFixture();
        var p = f.Panel;
        Arm(p, OwnLayer(), Solid(31, 31, Start, "start"), Solid(20, 18, Shade, "small shade"));
        // The mismatch is reported while arming, before any dab, and Assert.Single also fails if
        // the line is logged twice.
        Assert.Single(f.Host.Logs.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("small shade"));

        p.Dab(new Vector3(0.5f, 0.5f, 0f));

        var t = p.changeTexture!;
        // A 20 × 18 shade ends at pixel (19, 17). The full square would reach 25 both ways, so
        // (20, 17) and (19, 18) are inside the square but past the shade.
        Assert.Equal(Shade, t.GetPixel32(19, 17));
        Assert.Equal(Start, t.GetPixel32(20, 17));
        Assert.Equal(Start, t.GetPixel32(19, 18));
        // Clipped to columns 5 to 19 and rows 5 to 17, which is 15 by 13.
        Assert.Equal(new PixelRect(5, 5, 15, 13), p.LastDabRect);
    }

    /// <summary>The dab as a test of every pixel of the texture would paint it: the reference the game's dab must match.</summary>
    private static void EveryPixelDab(Color32[] target, Color[] shade, int w, int h, float posX, float posY, float sizeX, float sizeY, Vector3 tip, float half)
    {
        for (int i = 0; i < w; i++)
        {
            for (int j = 0; j < h; j++)
            {
                // w / 2 is integer division, so a width of 31 centres on pixel 15 and a width of
                // 300 on pixel 150. At scale 1 a pixel is 0.01 world units.
                float x = posX + sizeX * (i - w / 2) * 0.01f;
                float y = posY + sizeY * (j - h / 2) * 0.01f;
                if (x >= tip.X - half && x <= tip.X + half && y >= tip.Y - half && y <= tip.Y + half)
                {
                    // Pixels lie row by row, so column i of row j is at i + w * j. The shade
                    // replaces the target without blending, so overlapping dabs give the same
                    // result as one.
                    target[i + w * j] = Color32.From(shade[i + w * j]);
                }
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Dabs_on_every_girl_paint_exactly_the_pixels_a_test_of_every_pixel_finds_edges_and_corners_included(int girl)
    {
        using var f = new MakeUpSalonFixture(girl);
        f.ChooseKind(5);
        f.ChooseShade(4);
        var p = f.Panel;
        // Read before the first dab, so the reference and the panel start from the same pixels and
        // then receive the same dabs.
        var reference = p.changeTexture!.GetPixels32();
        int w = p.makeUpTextureWidth, h = p.makeUpTextureHeigh;
        // The tips cover the middle, two opposite corner pixels, points a few pixels off the left
        // and right sides, one near the top edge, one far outside the layer, and one shifted off
        // the pixel grid.
        var tips = new[]
        {
            f.PixelWorld(150, 150), f.PixelWorld(0, 0), f.PixelWorld(w - 1, h - 1), f.PixelWorld(-5, 140),
            f.PixelWorld(w + 3, 10), f.PixelWorld(60, h - 2), f.PixelWorld(-500, -500), f.PixelWorld(80, 121) + new Vector3(0.0037f, -0.0021f, 0f),
        };
        foreach (var tip in tips)
        {
            p.Dab(tip);
            EveryPixelDab(reference, p.changeColors, w, h, p.spriteRenderPosX, p.spriteRenderPosY, p.spriteRenderSizeX, p.spriteRenderSizeY, tip, p.brushSize);
        }
        Assert.Equal(reference, p.changeTexture.GetPixels32());
    }

    [Fact]
    public void A_dab_after_the_framing_tween_lands_under_the_tip_though_the_kind_was_chosen_during_it()
    {
        // 0.15 s falls inside the 0.8 s framing tween, so the kind is chosen while the layer still
        // moves; the full second stepped below lets the tween finish.
        using var f = new MakeUpSalonFixture(settle: 0.15f);
        f.ChooseKind(4);
        f.ChooseShade(2);
        f.Host.StepSeconds(1f);
        var p = f.Panel;

        // Measured only now, with the girl at rest: a layer position kept from the moment of the
        // kind tap would put the dab away from the tip.
        var tip = f.PixelWorld(150, 80);
        f.StrokeTipTo(tip);

        var r = p.LastDabRect;
        Assert.InRange(r.X + r.Width / 2f, 148f, 152f);
        Assert.InRange(r.Y + r.Height / 2f, 78f, 82f);
        Assert.Equal(p.chooseTexture!.GetPixel32(150, 80), p.changeTexture!.GetPixel32(150, 80));
    }

    [Fact]
    public void Every_frame_in_which_the_held_pointer_moved_dabs_and_a_still_one_does_not()
    {
        using var f = new MakeUpSalonFixture();
        f.ChooseKind(3);
        f.ChooseShade(1);
        var p = f.Panel;
        var start = f.Host.ScreenPointOf(p.brush.gameObject);
        f.Host.Press(start);
        // Counted after the press, so a dab made by the press itself is not mistaken for one of
        // the four moves.
        int pressed = p.DabCount;
        f.Host.MoveOver(start + new Vector2(-40f, 0f), 4);
        Assert.Equal(pressed + 4, p.DabCount);
        f.Host.Step(10);
        Assert.Equal(pressed + 4, p.DabCount);
        f.Host.Release();
        Assert.Equal(p.brushBeginPos, p.brush.position);
    }
}
