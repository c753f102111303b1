/*
 * Compares the two brush modes on one fast stroke and checks how much a smooth dab uploads. The
 * pointer covers each leg in a single frame, so consecutive tips lie far apart and only a brush
 * that joins them leaves no gaps. The first test then scans the texture and measures each painted
 * pixel's distance from the tip's path in world units, using ToSegment and Xy. Its start picture
 * is transparent and its shade solid, so alpha tells painted from unpainted.
 */
using System.Numerics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Tests.Salons.MakeUp;

/// <summary>The makeup brush's smooth mode against the classic one: a fast stroke over the lips' layer, played with the pointer.</summary>
public sealed class MakeUpSmoothBrushTests
{
    private static readonly Color32 Paint = new(220, 30, 80, 255);

    /// <summary>Distance from a point to the segment a–b.</summary>
    private static float ToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // Clamping makes a point past an end measure to that end, and a zero-length segment takes
        // t = 0 to avoid dividing by zero. With a (0, 0), b (10, 0) and p (13, 4), t is 1.3,
        // clamped to 1, and the distance is 5.
        float t = ab.LengthSquared() == 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + t * ab);
    }

    private static Vector2 Xy(Vector3 v) => new(v.X, v.Y);

    [Theory]
    [InlineData(BrushMode.Smooth)]
    [InlineData(BrushMode.Classic)]
    public void A_fast_stroke_is_one_band_in_smooth_mode_only_and_paints_nothing_outside_it(string mode)
    {
        using var f = new MakeUpSalonFixture(brushMode: mode);
        f.ChooseKind(4);
        f.ChooseShade(2);
        var p = f.Panel;
        Assert.Equal(mode == BrushMode.Smooth, p.SmoothBrush);
        // A see-through start and an opaque shade over the whole layer, so every painted pixel shows.
        var empty = new Texture2D(300, 300, "empty");
        var solid = new Texture2D(300, 300, Enumerable.Repeat(Paint, 300 * 300).ToArray(), "solid");
        p.makeUpTexture = empty;
        p.chooseTexture = solid;
        // Called again after both textures are swapped, so the stroke paints on the transparent
        // start with the solid shade.
        p.ColorInit();
        p.changeTexture!.ClearPendingUpload();

        // The path begins at the resting tip, so the way in to a counts as a leg of the stroke.
        var restTip = p.brushBeginPos + p.brushOffSet;
        var a = f.PixelWorld(60, 200);
        var b = f.PixelWorld(240, 80);
        f.Host.Press(f.Host.ScreenPointOf(p.brush.gameObject));
        f.Host.MoveOver(f.Screen(a - p.brushOffSet), 1);
        // A single frame from a to b, about 216 pixels apart.
        f.Host.MoveOver(f.Screen(b - p.brushOffSet), 1);
        f.Host.Release();

        var t = p.changeTexture;
        float half = p.brushSize, pixel = p.spriteRenderSizeX * 0.01f;
        int inside = 0, gaps = 0;
        for (int k = 0; k <= 20; k++)
        {
            var q = Vector3.Lerp(a, b, k / 20f);
            // Reverses PixelWorld: the offset from the layer's centre divided by the pixel size,
            // plus the centre pixel 150. At k = 10 this is pixel (150, 140).
            int i = (int)MathF.Round((q.X - p.spriteRenderPosX) / pixel) + 150, j = (int)MathF.Round((q.Y - p.spriteRenderPosY) / pixel) + 150;
            if (t.GetPixel32(i, j) == Paint)
            {
                inside++;
            }
            else
            {
                gaps++;
            }
        }
        if (mode == BrushMode.Smooth)
        {
            Assert.Equal(0, gaps);
        }
        else
        {
            Assert.True(gaps > 0, "classic dabs leave gaps along a fast stroke");
        }

        // Nothing outside the band around the tip's path (the square's corner reach in classic mode), plus a pixel for breathing.
        float band = (mode == BrushMode.Smooth ? half + SoftTip.EdgePixels * pixel : half * MathF.Sqrt(2f)) + 2f * pixel;
        var pending = t.PendingUpload;
        for (int j = 0; j < 300; j++)
        {
            for (int i = 0; i < 300; i++)
            {
                if (t.GetPixel32(i, j).a == 0)
                {
                    continue;
                }
                var w = Xy(f.PixelWorld(i, j));
                // The nearer leg decides, since paint laid on the way from rest to a is as valid
                // as paint between a and b.
                float d = MathF.Min(ToSegment(w, Xy(restTip), Xy(a)), ToSegment(w, Xy(a), Xy(b)));
                Assert.True(d <= band, $"pixel ({i}, {j}) painted {d} from the path");
                // A painted pixel outside this rectangle would change in the texture without being
                // handed to the upload.
                Assert.True(i >= pending.X && i < pending.X + pending.Width && j >= pending.Y && j < pending.Y + pending.Height);
            }
        }
    }

    [Fact]
    public void Each_smooth_dab_hands_only_its_bands_rectangle_to_the_upload()
    {
        using var f = new MakeUpSalonFixture(brushMode: BrushMode.Smooth);
        f.ChooseKind(3);
        f.ChooseShade(1);
        var p = f.Panel;
        var start = f.PixelWorld(70, 110);
        f.Host.Press(f.Host.ScreenPointOf(p.brush.gameObject));
        f.Host.MoveOver(f.Screen(start - p.brushOffSet), 1);
        // Cleared once the tip is at the start point, so the rectangle below covers just the move
        // from column 70 to 90.
        p.changeTexture!.ClearPendingUpload();

        f.Host.MoveOver(f.Screen(f.PixelWorld(90, 110) - p.brushOffSet), 1);

        var pending = p.changeTexture.PendingUpload;
        int reach = (int)MathF.Ceiling(p.brushSize / (p.spriteRenderSizeX * 0.01f) + SoftTip.EdgePixels) + 2;
        Assert.InRange(pending.X, 70 - reach, 70);
        Assert.InRange(pending.X + pending.Width, 90, 90 + reach);
        // The move is horizontal, so the height is that of the tip alone. A reach of 12 would
        // allow 18 to 25 rows.
        Assert.InRange(pending.Height, 2 * reach - 6, 2 * reach + 1);
        f.Host.Release();
    }
}
