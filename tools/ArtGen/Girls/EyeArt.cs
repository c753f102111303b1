using SkiaSharp;
using static ArtGen.Common.GirlGeometry;

namespace ArtGen.Girls;

/// <summary>Paints the three eye states (open, half-closed, closed) on the body canvas so they sit on the face.</summary>
public static class EyeArt
{
    private static readonly SKColor LashColor = new(0x3A, 0x24, 0x32);

    /// <summary>Eyes are drawn in eye-local units and enlarged a little about their centres.</summary>
    public const float EyeScale = 1.1f;

    /// <summary>Eye picture for state 1 (open), 2 (half-closed) or 3 (closed).</summary>
    public static SKBitmap Eyes(GirlLook g, int state)
    {
        var (bmp, c) = GirlInk.Begin(CanvasW, CanvasH, GirlInk.BodyMatrix);
        using (c)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                c.Save();
                c.Translate(EyeOffsetX * side, EyeY);
                c.Scale(EyeScale);
                if (state == 3)
                {
                    Closed(c, side);
                }
                else
                {
                    Open(c, g, side, state == 2);
                }
                c.Restore();
            }
        }
        return bmp;
    }

    private static SKPath Sclera(int s) => GirlInk.Smooth(
        (0f, 0.3f), (0.26f * s, 0.23f), (0.31f * s, 0.02f), (0.23f * s, -0.23f), (0.02f * s, -0.3f),
        (-0.19f * s, -0.24f), (-0.27f * s, 0.0f), (-0.21f * s, 0.22f));

    private static void Open(SKCanvas c, GirlLook g, int s, bool half)
    {
        var sclera = Sclera(s);
        float lidY = half ? 0.02f : 0.32f;
        SKPath visible = sclera;
        if (half)
        {
            var belowB = new SKPathBuilder();
            belowB.MoveTo(-0.4f * s, lidY - 0.02f);
            belowB.QuadTo(0, lidY + 0.05f, 0.4f * s, lidY - 0.04f);
            belowB.LineTo(0.4f * s, -0.5f);
            belowB.LineTo(-0.4f * s, -0.5f);
            belowB.Close();
            var below = belowB.Detach();
            visible = sclera.Op(below, SKPathOp.Intersect) ?? sclera;
        }
        using (var white = Paints.Fill(new SKColor(0xFF, 0xFD, 0xFD)))
        {
            c.DrawPath(visible, white);
        }
        GirlInk.Inside(c, visible, () =>
        {
            // Shadow under the lid.
            using (var sh = Paints.Fill(new SKColor(0xD8, 0xC8, 0xE0)))
            using (var mf = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.04f))
            {
                sh.MaskFilter = mf;
                c.DrawOval(new SKRect(-0.35f, lidY - 0.12f, 0.35f, lidY + 0.1f), sh);
            }
            var irisRect = new SKRect(-0.205f + 0.01f * s, -0.29f, 0.205f + 0.01f * s, 0.23f);
            using (var iris = Paints.Fill(g.Eye))
            using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0.23f), new SKPoint(0, -0.29f),
                new[] { GirlInk.Dark(g.Eye, 0.55f), g.Eye, GirlInk.Light(g.Eye, 0.45f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp))
            {
                iris.Shader = shader;
                c.DrawOval(irisRect, iris);
            }
            using (var ring = Paints.Stroke(GirlInk.Dark(g.Eye, 0.6f), 0.03f))
            {
                c.DrawOval(irisRect, ring);
            }
            // Glow in the lower iris.
            using (var glow = Paints.Fill(GirlInk.Light(g.Eye, 0.6f).WithAlpha(170)))
            using (var mf = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.03f))
            {
                glow.MaskFilter = mf;
                c.DrawOval(new SKRect(-0.13f + 0.01f * s, -0.25f, 0.13f + 0.01f * s, -0.12f), glow);
            }
            using (var pupil = Paints.Fill(GirlInk.Dark(g.Eye, 0.82f)))
            {
                c.DrawOval(new SKRect(-0.1f + 0.01f * s, -0.14f, 0.1f + 0.01f * s, 0.12f), pupil);
            }
            // Sparkles: light comes from the upper left on both eyes.
            using var hi = Paints.Fill(SKColors.White);
            float hy = half ? -0.06f : 0.07f;
            c.DrawOval(new SKRect(-0.16f, hy - 0.08f, -0.01f, hy + 0.08f), hi);
            c.DrawCircle(0.09f, -0.14f, 0.04f, hi);
            Sparkle(c, 0.1f, hy + 0.04f, 0.055f, hi);
        });
        using (var rim = Paints.Stroke(new SKColor(0x9A, 0x80, 0x9A, 110), 0.018f))
        {
            c.DrawPath(visible, rim);
        }
        // Upper lash line, thick with a flick at the outer corner.
        var lashB = new SKPathBuilder();
        if (half)
        {
            lashB.MoveTo(-0.28f * s, lidY - 0.03f);
            lashB.QuadTo(0, lidY + 0.06f, 0.32f * s, lidY - 0.04f);
        }
        else
        {
            lashB.MoveTo(-0.27f * s, 0.0f);
            lashB.CubicTo(-0.24f * s, 0.2f, -0.1f * s, 0.31f, 0.02f * s, 0.305f);
            lashB.CubicTo(0.18f * s, 0.3f, 0.29f * s, 0.18f, 0.32f * s, 0.04f);
        }
        var lash = lashB.Detach();
        using (var lp = Paints.Stroke(LashColor, 0.065f))
        {
            c.DrawPath(lash, lp);
        }
        using (var lashFill = Paints.Fill(LashColor))
        {
            float by = half ? lidY - 0.03f : 0.12f;
            c.DrawPath(Lash(0.27f * s, by + 0.06f, 0.43f * s, by + 0.14f, 0.035f), lashFill);
            c.DrawPath(Lash(0.31f * s, by - 0.02f, 0.46f * s, by - 0.0f, 0.03f), lashFill);
            if (!half)
            {
                c.DrawPath(Lash(0.18f * s, 0.27f, 0.28f * s, 0.38f, 0.03f), lashFill);
            }
        }
        using (var lower = Paints.Stroke(LashColor.WithAlpha(110), 0.022f))
        {
            var lowB = new SKPathBuilder();
            lowB.MoveTo(-0.12f * s, -0.285f);
            lowB.QuadTo(0.08f * s, -0.31f, 0.22f * s, -0.23f);
            var low = lowB.Detach();
            c.DrawPath(low, lower);
        }
        if (!half)
        {
            // Lid crease.
            using var crease = Paints.Stroke(g.SkinLine.WithAlpha(120), 0.02f);
            var crB = new SKPathBuilder();
            crB.MoveTo(-0.18f * s, 0.36f);
            crB.QuadTo(0.05f * s, 0.44f, 0.26f * s, 0.33f);
            var cr = crB.Detach();
            c.DrawPath(cr, crease);
        }
    }

    private static void Closed(SKCanvas c, int s)
    {
        var arcB = new SKPathBuilder();
        arcB.MoveTo(-0.27f * s, -0.01f);
        arcB.CubicTo(-0.16f * s, -0.16f, 0.16f * s, -0.17f, 0.31f * s, 0.0f);
        var arc = arcB.Detach();
        using (var lp = Paints.Stroke(LashColor, 0.06f))
        {
            c.DrawPath(arc, lp);
        }
        using var lashFill = Paints.Fill(LashColor);
        c.DrawPath(Lash(0.27f * s, -0.02f, 0.42f * s, -0.08f, 0.032f), lashFill);
        c.DrawPath(Lash(0.2f * s, -0.09f, 0.3f * s, -0.2f, 0.03f), lashFill);
        c.DrawPath(Lash(0.07f * s, -0.13f, 0.11f * s, -0.25f, 0.026f), lashFill);
    }

    /// <summary>A tapered lash from its root (x0, y0) to its tip, curling slightly upwards.</summary>
    private static SKPath Lash(float x0, float y0, float x1, float y1, float w)
    {
        float dx = x1 - x0, dy = y1 - y0;
        float len = MathF.Sqrt(dx * dx + dy * dy);
        // Half the width, turned at right angles to the lash. From (0, 0) to (0.1, 0) with w =
        // 0.03, the root runs from y = 0.015 to -0.015. Root and tip must differ, since a length
        // of 0 makes the coordinates NaN.
        float nx = -dy / len * w / 2, ny = dx / len * w / 2;
        var b = new SKPathBuilder();
        b.MoveTo(x0 + nx, y0 + ny);
        b.QuadTo(x0 + dx * 0.6f + nx * 0.8f + Math.Abs(dy) * 0.0f, y0 + dy * 0.6f + ny * 0.8f + 0.02f, x1, y1);
        b.QuadTo(x0 + dx * 0.5f - nx * 0.6f, y0 + dy * 0.5f - ny * 0.6f, x0 - nx, y0 - ny);
        b.Close();
        return b.Detach();
    }

    private static void Sparkle(SKCanvas c, float x, float y, float r, SKPaint p)
    {
        using var star = Motifs.PinchedSparkle(x, y, r);
        c.DrawPath(star, p);
    }
}
