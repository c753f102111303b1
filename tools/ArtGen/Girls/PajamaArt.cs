/*
 * Draws a girl's nightwear as separate pictures, the main body, the right sleeve, the frill hem
 * and the hair bow, coloured from her GirlLook. Pajamas and RightSleeve share the body canvas and
 * matrix, so their pictures line up when stacked, while Hem and Bow use small canvases centred on
 * their own anchors. Garments are layered as shadow, filled shape, then a print that
 * GirlInk.Inside confines to the shape. The methods that return a bitmap dispose the canvas and
 * leave the bitmap to the caller.
 */
using SkiaSharp;

namespace ArtGen.Girls;

/// <summary>Paints the pastel pajamas, the separate right sleeve and the two swaying parts (bow and frill hem).</summary>
public static class PajamaArt
{
    /// <summary>Frill hem sprite size in pixels (world sprite, 100 px per unit, pivot at its centre).</summary>
    public const int HemW = 200, HemH = 56;

    /// <summary>Girl-local point where the hem sprite's centre sits at rest.</summary>
    public static readonly (float X, float Y) HemAnchor = (0f, -0.68f);

    /// <summary>Bow sprite size in pixels; the knot is at the picture's centre.</summary>
    public const int BowW = 124, BowH = 124;

    /// <summary>Girl-local point where the bow's knot sits at rest (upper right of the head, viewer's side).</summary>
    public static readonly (float X, float Y) BowAnchor = (0.86f, 4.5f);

    /// <summary>Pajamas: trousers, top, the girl's left sleeve and the collar.</summary>
    public static SKBitmap Pajamas(GirlLook g)
    {
        var (bmp, c) = GirlInk.Begin(GirlGeometry.CanvasW, GirlGeometry.CanvasH, GirlInk.BodyMatrix);
        using (c)
        {
            var main = g.PajamaMain;
            var shade = GirlInk.Dark(main, 0.16f);
            var line = GirlInk.Dark(main, 0.42f);
            // Trousers go first so the top overlaps their waist; within each garment the print
            // follows the fill, which would otherwise cover it.
            var pants = GirlShapes.PajamaPants();
            GirlInk.SoftShadow(c, pants, line.WithAlpha(60));
            GirlInk.Shape(c, pants, main, shade, line, 0.08f, 0.05f, 0.2f);
            GirlInk.Inside(c, pants, () => Pattern(c, g, pants.Bounds));
            Cuffs(c, g);
            using (var seam = Paints.Stroke(line.WithAlpha(140), 0.02f))
            {
                c.DrawLine(0f, -1.12f, 0f, -1.5f, seam);
            }
            var top = GirlShapes.PajamaTop();
            GirlInk.SoftShadow(c, top, line.WithAlpha(70));
            GirlInk.Shape(c, top, main, shade, line, 0.1f, 0.05f, 0.25f);
            GirlInk.Inside(c, top, () => Pattern(c, g, top.Bounds));
            Placket(c, g);
            // Only side 1 is drawn here. The other sleeve has its own picture, because it has to
            // turn with the right arm.
            Sleeve(c, g, 1);
            for (int side = -1; side <= 1; side += 2)
            {
                var flap = GirlShapes.CollarFlap(side);
                GirlInk.SoftShadow(c, flap, line.WithAlpha(60), 0.02f, -0.03f, 0.03f);
                GirlInk.Shape(c, flap, g.PajamaTrim, GirlInk.Dark(g.PajamaTrim, 0.1f), line, 0.04f, 0.04f, 0f);
            }
        }
        return bmp;
    }

    /// <summary>The right sleeve alone, at rest on the right arm (turns with the arm).</summary>
    public static SKBitmap RightSleeve(GirlLook g)
    {
        var (bmp, c) = GirlInk.Begin(GirlGeometry.CanvasW, GirlGeometry.CanvasH, GirlInk.BodyMatrix);
        using (c)
        {
            Sleeve(c, g, -1);
        }
        return bmp;
    }

    /// <summary>
    /// side is 1 or -1 and multiplies the x offsets, so shading and gathers mirror; 1 is the girl's
    /// left sleeve.
    /// </summary>
    private static void Sleeve(SKCanvas c, GirlLook g, int side)
    {
        var main = g.PajamaMain;
        var line = GirlInk.Dark(main, 0.42f);
        var sleeve = GirlShapes.Sleeve(side);
        GirlInk.SoftShadow(c, sleeve, line.WithAlpha(60), 0.03f, -0.04f, 0.04f);
        GirlInk.Shape(c, sleeve, main, GirlInk.Dark(main, 0.16f), line, 0.07f * side, 0.05f, 0.3f);
        GirlInk.Inside(c, sleeve, () => Pattern(c, g, sleeve.Bounds));
        // Gathers at the shoulder seam.
        using (var gather = Paints.Stroke(line.WithAlpha(120), 0.018f))
        {
            // Each gather steps 0.1 outward and 0.05 down to follow the shoulder: for side 1 the
            // first starts at (0.8, 1.66) and the last at (1.0, 1.56).
            for (int i = 0; i < 3; i++)
            {
                float x = (0.8f + i * 0.1f) * side;
                c.DrawLine(x, 1.66f - i * 0.05f, x + 0.04f * side, 1.5f - i * 0.05f, gather);
            }
        }
        var cuff = GirlShapes.SleeveCuff(side);
        GirlInk.Shape(c, cuff, g.PajamaTrim, GirlInk.Dark(g.PajamaTrim, 0.1f), line, 0.02f, 0.03f, 0f, 0.025f);
    }

    private static void Cuffs(SKCanvas c, GirlLook g)
    {
        var line = GirlInk.Dark(g.PajamaMain, 0.42f);
        for (int side = -1; side <= 1; side += 2)
        {
            // Multiplying by side mirrors the leg, so inner stays nearer x = 0 on both: 0.085 to
            // 0.535 for side 1, -0.085 to -0.535 for side -1.
            float inner = 0.085f * side, outer = 0.535f * side;
            var cuffB = new SKPathBuilder();
            // PantsHemY is the height of the cuff's lower corners. The control point 0.04 below
            // them pulls the middle of the edge down by 0.02, half the distance, as a quadratic
            // curve does.
            float y = GirlShapes.PantsHemY;
            cuffB.MoveTo(inner, y + 0.16f);
            cuffB.QuadTo((inner + outer) / 2, y + 0.2f, outer + 0.01f * side, y + 0.16f);
            cuffB.LineTo(outer + 0.02f * side, y + 0.0f);
            cuffB.QuadTo((inner + outer) / 2, y - 0.04f, inner - 0.005f * side, y);
            cuffB.Close();
            var cuff = cuffB.Detach();
            GirlInk.Shape(c, cuff, g.PajamaTrim, GirlInk.Dark(g.PajamaTrim, 0.1f), line, 0.02f, 0.03f, 0f, 0.025f);
        }
    }

    private static void Placket(SKCanvas c, GirlLook g)
    {
        var line = GirlInk.Dark(g.PajamaMain, 0.42f);
        using (var p = Paints.Stroke(line.WithAlpha(150), 0.02f))
        {
            c.DrawLine(0.07f, 1.6f, 0.07f, -0.48f, p);
        }
        foreach (float y in new[] { 1.2f, 0.72f, 0.24f, -0.22f })
        {
            var b = Outlines.Oval(0f, y, 0.065f, 0.065f);
            GirlInk.Shape(c, b, g.PajamaTrim, GirlInk.Dark(g.PajamaTrim, 0.15f), line, 0.015f, 0.02f, 0f, 0.022f);
            using var hole = Paints.Fill(line.WithAlpha(160));
            c.DrawCircle(-0.018f, y, 0.012f, hole);
            c.DrawCircle(0.018f, y, 0.012f, hole);
        }
    }

    /// <summary>Scatters the girl's print over the given bounds (the caller clips).</summary>
    public static void Pattern(SKCanvas c, GirlLook g, SKRect area)
    {
        // Dots are translucent white; stars and hearts take a light tint of the main colour. The
        // accent is used for hearts alone, in alternate rows.
        var ink = g.Pattern == PajamaPattern.Dots ? SKColors.White.WithAlpha(200) : GirlInk.Light(g.PajamaMain, 0.75f).WithAlpha(235);
        var accent = GirlInk.Dark(g.PajamaMain, 0.08f).WithAlpha(255);
        using var p = Paints.Fill(ink);
        using var a = Paints.Fill(accent);
        const float step = 0.42f;
        int row = 0;
        // Rows start on a multiple of the step at or below the area's smallest y: for -1 that is
        // -1.26. The extra step past the far edge keeps motifs that straddle it.
        for (float y = MathF.Floor(area.Top / step) * step; y <= area.Bottom + step; y += step, row++)
        {
            // Odd rows move left by half a step, 0.21, which staggers the print; moving left
            // instead of right keeps the left edge covered.
            float shift = (row % 2) * step / 2;
            for (float x = MathF.Floor(area.Left / step) * step - shift; x <= area.Right + step; x += step)
            {
                switch (g.Pattern)
                {
                    case PajamaPattern.Dots:
                        c.DrawCircle(x, y, 0.06f, p);
                        break;
                    case PajamaPattern.Stars:
                        c.DrawPath(Motifs.UpStarSingle(x, y, 0.085f, 0.038f), p);
                        break;
                    default:
                        c.DrawPath(Motifs.UpHeartTall(x, y, 0.075f), (row % 2 == 0) ? p : a);
                        break;
                }
            }
        }
    }

    /// <summary>Frill hem that hangs from the pajama top's lower edge; small sprite, pivot at its centre.</summary>
    public static SKBitmap Hem(GirlLook g)
    {
        // Local frame of the sprite: its centre is HemAnchor, so draw in girl units around (0, 0).
        var m = SKMatrix.CreateScaleTranslation(100, -100, HemW / 2f, HemH / 2f);
        // The matrix flips y and puts (0, 0) at pixel (100, 28), so x -0.9 to 0.9 spans pixels 10
        // to 190. A larger frill would need a larger HemW or HemH to avoid being cut off.
        var (bmp, c) = GirlInk.Begin(HemW, HemH, m);
        using (c)
        {
            var main = g.PajamaMain;
            var line = GirlInk.Dark(main, 0.42f);
            var frillB = new SKPathBuilder();
            const int waves = 7;
            // HemAnchor's y of -0.68 plus top puts the frill's upper corners at -0.48 in girl
            // units, and the curve lifts the middle to -0.46, the height of
            // LayoutManifest.HemHinge.
            float left = -0.9f, right = 0.9f, top = 0.2f, bottom = -0.12f;
            frillB.MoveTo(left + 0.06f, top);
            frillB.QuadTo(0, top + 0.04f, right - 0.06f, top);
            frillB.LineTo(right, bottom + 0.04f);
            float w = (right - left) / waves;
            // The path has reached the right edge, so the scallops run from right to left;
            // counting up would make the outline cross itself. Each is 1.8 / 7, about 0.257, wide.
            // The last ends at y -0.08 like the right corner, and the inner joints lie at -0.10.
            for (int i = waves - 1; i >= 0; i--)
            {
                float x0 = left + (i + 1) * w, x1 = left + i * w;
                frillB.CubicTo(x0 - w * 0.05f, bottom - 0.1f, x1 + w * 0.05f, bottom - 0.1f, x1, bottom + (i == 0 ? 0.04f : 0.02f));
            }
            frillB.Close();
            var frill = frillB.Detach();
            GirlInk.SoftShadow(c, frill, line.WithAlpha(60), 0.02f, -0.03f, 0.03f);
            GirlInk.Shape(c, frill, g.PajamaTrim, Tint.Mix(g.PajamaTrim, main, 0.45f), line, 0.02f, 0.07f, 0.2f, 0.028f);
            using var fold = Paints.Stroke(Tint.Mix(g.PajamaTrim, line, 0.45f), 0.018f);
            // Folds fall on the six joints between scallops, so they must use the same w and waves
            // as the outline.
            for (int i = 1; i < waves; i++)
            {
                float x = left + i * w;
                c.DrawLine(x, top - 0.06f, x, bottom - 0.02f, fold);
            }
            // The band in the pajama colour goes on last, over the trim's upper edge, so the hem
            // blends into the top.
            using var band = Paints.Stroke(main, 0.05f);
            c.DrawLine(left + 0.08f, top - 0.02f, right - 0.08f, top - 0.02f, band);
        }
        return bmp;
    }

    /// <summary>Hair bow with two short tails; small sprite whose centre is the knot.</summary>
    public static SKBitmap Bow(GirlLook g)
    {
        // Puts (0, 0), where the knot is drawn, at pixel (62, 62). The tails reach y -0.52, or
        // pixel row 114 of 124.
        var m = SKMatrix.CreateScaleTranslation(100, -100, BowW / 2f, BowH / 2f);
        var (bmp, c) = GirlInk.Begin(BowW, BowH, m);
        using (c)
        {
            var col = g.Bow;
            var shade = GirlInk.Dark(col, 0.18f);
            var line = GirlInk.Dark(col, 0.45f);
            // Tails are painted first, the loops over them and the knot last, hiding where the
            // pieces meet.
            for (int side = -1; side <= 1; side += 2)
            {
                // The point at y -0.46 between two at -0.52 cuts the notch in the tail's end.
                var tail = GirlInk.Smooth(
                    (0.02f * side, -0.02f), (0.16f * side, -0.2f), (0.24f * side, -0.52f), (0.14f * side, -0.46f),
                    (0.06f * side, -0.52f), (0.0f * side, -0.2f));
                GirlInk.Shape(c, tail, GirlInk.Dark(col, 0.05f), shade, line, 0.03f * side, 0.03f, 0f, 0.028f);
            }
            for (int side = -1; side <= 1; side += 2)
            {
                var loop = GirlInk.Smooth(
                    (0.05f * side, 0.05f), (0.22f * side, 0.26f), (0.46f * side, 0.3f), (0.56f * side, 0.1f),
                    (0.5f * side, -0.14f), (0.3f * side, -0.18f), (0.06f * side, -0.06f));
                GirlInk.SoftShadow(c, loop, line.WithAlpha(70), 0.02f, -0.03f, 0.03f);
                GirlInk.Shape(c, loop, col, shade, line, 0.05f * side, 0.05f, 0.35f, 0.03f);
                using var fold = Paints.Stroke(line.WithAlpha(130), 0.02f);
                var fB = new SKPathBuilder();
                fB.MoveTo(0.12f * side, 0.02f);
                fB.QuadTo(0.28f * side, 0.1f, 0.42f * side, 0.14f);
                var f = fB.Detach();
                c.DrawPath(f, fold);
            }
            var knot = GirlInk.Smooth((-0.1f, 0.1f), (0.1f, 0.1f), (0.12f, -0.08f), (-0.12f, -0.08f));
            GirlInk.Shape(c, knot, GirlInk.Light(col, 0.1f), shade, line, 0.03f, 0.03f, 0.4f, 0.03f);
        }
        return bmp;
    }
}
