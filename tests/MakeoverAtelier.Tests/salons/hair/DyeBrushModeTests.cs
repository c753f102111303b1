/*
 * Runs the dye brush in both modes through HairSalonFixture, which stores the mode before the game
 * is opened. The first test swaps the hair for plain grey, crosses it in two single-frame moves,
 * and checks each pixel of the result against the path of the brush tip. The second plays the
 * tutorial up to its dye sweep and only asks that the step completes with paint applied.
 */
using System.Numerics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Tests.Salons.Hair;

/// <summary>The dye brush's smooth and classic modes: a fast stroke with the pointer, and the first play's sweeps in each mode.</summary>
public sealed class DyeBrushModeTests
{
    private static void Mode(string mode) => Engine.Current.Settings.Set(BrushMode.SettingKey, mode);

    [Theory]
    [InlineData(BrushMode.Smooth)]
    [InlineData(BrushMode.Classic)]
    public void A_fast_stroke_over_the_hair_is_one_band_in_smooth_mode_and_stays_within_it(string mode)
    {
        using var f = new HairSalonFixture(-1, () => Mode(mode));
        var p = f.Panel;
        f.Host.TapOn(f.Cells(p.hairGridFather)[0]);
        f.Host.StepSeconds(0.4f);
        f.Host.TapOn(f.Cells(p.colorGridFather)[0]);
        Assert.Equal(mode == BrushMode.Smooth, p.SmoothBrush);
        // Opaque grey hair over the whole layer, so every painted pixel shows.
        var grey = new Texture2D(200, 200, Enumerable.Repeat(new Color32(200, 200, 200, 255), 200 * 200).ToArray(), "grey");
        p.hairTexture = grey;
        p.hairBeginTexture = grey;
        // Called after the textures are replaced, so that painting starts from the grey layer
        // instead of the girl's hair.
        p.ColorInit();
        p.hairColor = new Color(1f, 0f, 0f, 1f);
        // Grey 200 times pure red: 200 × 1 for red, 200 × 0 for green and blue.
        var painted = new Color32(200, 0, 0, 255);

        float px = p.spriteRenderSizeX;
        // The half pixel aims at the pixel's centre, not its corner.
        Vector3 World(int i, int j) => new(p.spriteMinX + (i + 0.5f) * px, p.spriteMinY + (j + 0.5f) * px, 0f);
        var a = World(30, 170);
        var b = World(170, 30);
        f.Host.FrameTime = 0.06f;
        f.Host.Press(f.Host.ScreenPointOf(p.brush.gameObject));
        f.Host.MoveOver(f.Screen(a - p.brushOffSet), 1);
        // The whole diagonal is crossed in one frame, so only a brush that fills in between frames
        // leaves no gaps.
        f.Host.MoveOver(f.Screen(b - p.brushOffSet), 1);
        f.Host.Release();

        var t = p.changeTexture!;
        // Samples every seventh pixel along the diagonal: k = 0 is (30, 170) and k = 20 is (170,
        // 30).
        int gaps = Enumerable.Range(0, 21).Count(k => t.GetPixel32(30 + 7 * k, 170 - 7 * k) != painted);
        if (mode == BrushMode.Smooth)
        {
            Assert.Equal(0, gaps);
        }
        else
        {
            Assert.True(gaps > 0);
        }
        // The furthest paint may lie from the path: brush size plus the soft edge on both counts
        // in smooth mode, or brush size times √2, the reach of a square's corner, in classic mode.
        // Two pixels of slack are added.
        float band = (mode == BrushMode.Smooth ? p.brushSize + 2f * SoftTip.EdgePixels * px : p.brushSize * MathF.Sqrt(2f)) + 2f * px;
        // The brush is pressed at rest, so the way from there to the first point may be painted as
        // well.
        var restTip = p.brushBeginPos + p.brushOffSet;
        for (int j = 0; j < 200; j++)
        {
            for (int i = 0; i < 200; i++)
            {
                if (t.GetPixel32(i, j) == grey.GetPixel32(i, j))
                {
                    continue;
                }
                var w = World(i, j);
                Assert.True(MathF.Min(ToSegment(w, restTip, a), ToSegment(w, a, b)) <= band, $"pixel ({i}, {j}) is outside the stroke's band");
            }
        }
    }

    /// <summary>
    /// Distance from a point to a segment, by projecting onto its line and clamping to the ends. A
    /// segment of no length counts as its start point, which avoids dividing by zero.
    /// </summary>
    private static float ToSegment(Vector3 q, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float t = ab.LengthSquared() == 0f ? 0f : Math.Clamp(Vector3.Dot(q - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(q, a + t * ab);
    }

    [Theory]
    [InlineData(BrushMode.Smooth)]
    [InlineData(BrushMode.Classic)]
    public void The_first_plays_dye_sweep_completes_in_either_mode(string mode)
    {
        using var f = new HairSalonFixture(1, () => Mode(mode));
        var p = f.Panel;
        f.Host.StepSeconds(1.6f);
        f.Host.TapOn(f.Cells(p.hairGridFather)[0]);
        f.Host.StepSeconds(1.6f);
        f.Host.TapOn(f.Cells(p.colorGridFather)[0]);
        f.Host.StepSeconds(0.6f);

        HairSweep.Sweep(f.Host, p);

        // The sweep is the tutorial's step 3, so 4 means it was accepted.
        Assert.Equal(4, f.Game.Record.teacherNum);
        Assert.True(p.DabCount > 0);
        Assert.Empty(f.Host.Errors);
    }
}
