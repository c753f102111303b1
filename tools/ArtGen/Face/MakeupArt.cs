// SkiaSharp 4 marks the in-place SKPath builders obsolete; they still draw the same and keep the shape code short.
#pragma warning disable CS0618

using SkiaSharp;
using static ArtGen.Face.FaceGeo;

namespace ArtGen.Face;

/// <summary>Paints one makeup texture on the 300×300 face canvas, fitted to the shared face.</summary>
internal static class MakeupArt
{
    /// <summary>Draws the shade of the given kind onto the face canvas.</summary>
    public static void Draw(SKCanvas c, int type, MakeupShade s)
    {
        switch (type)
        {
            case 0:
                Brows(c, s);
                break;
            case 1:
                Shadow(c, s);
                break;
            case 2:
                Lashes(c, s);
                break;
            case 3:
                Blush(c, s);
                break;
            case 4:
                Lips(c, s);
                break;
            default:
                Stickers.Draw(c, s);
                break;
        }
    }

    /// <summary>Outline of one brow; side -1 is the brow on the picture's left.</summary>
    public static SKPath BrowPath(int side, float thickScale)
    {
        const int n = 18;
        var upper = new List<SKPoint>();
        var lower = new List<SKPoint>();
        for (int i = 0; i <= n; i++)
        {
            float t = i / (float)n;
            float ux = side * (0.25f + 0.48f * t);
            float uy = 3.6f + 0.085f * (float)Math.Sin(Math.PI * Math.Pow(t, 0.72)) - 0.02f * t;
            float th = (0.095f - 0.07f * t) * thickScale;
            upper.Add(P(ux, uy + th / 2));
            lower.Add(P(ux, uy - th / 2));
        }
        var p = new SKPath();
        p.MoveTo(upper[0]);
        foreach (var q in upper.Skip(1))
        {
            p.LineTo(q);
        }
        for (int i = lower.Count - 1; i >= 0; i--)
        {
            p.LineTo(lower[i]);
        }
        p.Close();
        return Shapes.Round(p, 3f);
    }

    private static void Brows(SKCanvas c, MakeupShade s)
    {
        float thick = s.Look == MakeupLook.Bold ? 1.3f : 1f;
        var rng = new Random(101);
        foreach (int side in new[] { -1, 1 })
        {
            using var path = BrowPath(side, thick);
            var b = path.Bounds;
            using (var fill = Ink.Fill(s.Color))
            {
                var inner = new SKPoint(X(side * 0.25f), b.MidY);
                var outer = new SKPoint(X(side * 0.73f), b.MidY);
                fill.Shader = SKShader.CreateLinearGradient(inner, outer,
                    new[] { Ink.Lighter(s.Color, 0.25f), s.Color, s.Second }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
                c.DrawPath(path, fill);
            }
            c.Save();
            c.ClipPath(path, SKClipOperation.Intersect, true);
            using (var hair = Ink.Stroke(Ink.Alpha(Ink.Lighter(s.Color, 0.35f), 0.55f), 1.2f))
            {
                for (int k = 0; k < 7; k++)
                {
                    float t = 0.08f + k * 0.12f;
                    float x0 = X(side * (0.25f + 0.48f * t));
                    c.DrawLine(x0, b.Bottom, x0 + side * 6f, b.Top, hair);
                }
            }
            c.Restore();
            using (var line = Ink.Stroke(Ink.Darker(s.Second, 0.2f), 1.6f))
            {
                c.DrawPath(path, line);
            }
            if (s.Look == MakeupLook.Glitter)
            {
                Glints(c, path, s.Second, rng, 7, 2.6f);
            }
        }
    }

    /// <summary>The eyelid area that takes eye shadow: a crescent hugging the top of the eye.</summary>
    public static SKPath LidPath(int side)
    {
        var e = Eye(side);
        using var outer = Shapes.Oval(e.X + side * L(0.05f), e.Y - L(0.05f), L(0.33f), L(0.35f));
        using var above = new SKPath();
        above.AddRect(new SKRect(e.X - L(0.5f), e.Y - L(0.5f), e.X + L(0.5f), e.Y + L(0.03f)));
        using var eye = Shapes.Oval(e.X, e.Y, L(EyeRx + 0.005f), L(EyeRy + 0.005f));
        using var top = outer.Op(above, SKPathOp.Intersect) ?? new SKPath();
        return top.Op(eye, SKPathOp.Difference) ?? new SKPath();
    }

    private static void Shadow(SKCanvas c, MakeupShade s)
    {
        var rng = new Random(202);
        foreach (int side in new[] { -1, 1 })
        {
            var e = Eye(side);
            using var lid = LidPath(side);
            var centre = new SKPoint(e.X - side * L(0.02f), e.Y + L(0.02f));
            float radius = L(0.4f);
            SKColor[] colors;
            float[] stops;
            if (s.Look == MakeupLook.Plain)
            {
                colors = new[] { Ink.Alpha(s.Color, 0.9f), Ink.Alpha(s.Color, 0.8f), Ink.Alpha(s.Second, 0.45f), Ink.Alpha(s.Second, 0f) };
                stops = new[] { 0f, 0.6f, 0.8f, 1f };
            }
            else
            {
                colors = new[] { s.Color, s.Color, Ink.Alpha(s.Second, 0.85f), Ink.Alpha(s.Second, 0f) };
                stops = new[] { 0f, 0.62f, 0.8f, 1f };
            }
            using var fill = Ink.Radial(centre, radius, colors, stops);
            fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.6f);
            c.DrawPath(lid, fill);
            // A light sheen along the lid crease reads as powder rather than paint.
            c.Save();
            c.ClipPath(lid, SKClipOperation.Intersect, true);
            using (var sheen = Ink.Fill(Ink.Alpha(SKColors.White, 0.28f)))
            {
                sheen.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
                c.DrawOval(new SKRect(e.X - L(0.1f), e.Y - L(0.36f), e.X + L(0.1f), e.Y - L(0.27f)), sheen);
            }
            c.Restore();
            if (s.Look == MakeupLook.Glitter)
            {
                Glints(c, lid, SKColors.White, rng, 8, 2.4f);
                Glints(c, lid, s.Second, rng, 5, 1.8f);
            }
        }
    }

    private static void Lashes(SKCanvas c, MakeupShade s)
    {
        bool bold = s.Look == MakeupLook.Bold;
        var rng = new Random(303);
        foreach (int side in new[] { -1, 1 })
        {
            var e = Eye(side);
            float rx = L(EyeRx + 0.012f), ry = L(EyeRy + 0.012f);
            var rect = new SKRect(e.X - rx, e.Y - ry, e.X + rx, e.Y + ry);
            using (var line = Ink.Stroke(s.Color, bold ? 6.5f : 4.5f))
            {
                using var arc = new SKPath();
                arc.AddArc(rect, 192, 156);
                c.DrawPath(arc, line);
            }
            // Lashes sweep out at the outer corner: angles measured on the picture, 0 = towards the girl's temple.
            var outerAngles = bold ? new[] { 8f, 24f, 40f, 57f, 75f, 95f } : new[] { 10f, 28f, 47f, 68f };
            var tips = new List<SKPoint>();
            foreach (var a in outerAngles)
            {
                double rad = (side > 0 ? -(double)a : 180 + a) * Math.PI / 180;
                var basePt = new SKPoint(e.X + rx * (float)Math.Cos(rad), e.Y + ry * (float)Math.Sin(rad));
                float len = L(bold ? 0.13f : 0.1f) * (0.75f + 0.35f * (1 - a / 100f));
                float dirDeg = side > 0 ? -(a * 0.6f + 18f) : 180 + a * 0.6f + 18f;
                double d = dirDeg * Math.PI / 180;
                var tip = new SKPoint(basePt.X + len * (float)Math.Cos(d), basePt.Y + len * (float)Math.Sin(d) - len * 0.25f);
                using var lash = Taper(basePt, tip, bold ? 4.2f : 3.4f, side);
                using var f = Ink.Fill(s.Color);
                c.DrawPath(lash, f);
                tips.Add(tip);
            }
            if (s.Color != s.Second)
            {
                using var glow = Ink.Stroke(Ink.Alpha(s.Second, 0.8f), 1.4f);
                using var arc = new SKPath();
                arc.AddArc(new SKRect(rect.Left + 1, rect.Top + 1, rect.Right - 1, rect.Bottom - 1), 205, 130);
                c.DrawPath(arc, glow);
            }
            if (s.Look == MakeupLook.Glitter)
            {
                foreach (var t in tips)
                {
                    using var g = Ink.Fill(s.Second);
                    using var sp = Shapes.Sparkle(t.X, t.Y, 3.6f);
                    c.DrawPath(sp, g);
                }
                using var path = new SKPath();
                path.AddOval(new SKRect(e.X - rx, e.Y - ry - 4, e.X + rx, e.Y - ry + 3));
                Glints(c, path, Ink.Lighter(s.Second, 0.5f), rng, 3, 1.6f);
            }
        }
    }

    /// <summary>A lash: wide at its root on the lid, thin at the tip, curling upwards.</summary>
    private static SKPath Taper(SKPoint from, SKPoint to, float width, int side)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        float len = (float)Math.Sqrt(dx * dx + dy * dy);
        float nx = -dy / len * width / 2, ny = dx / len * width / 2;
        var mid = new SKPoint((from.X + to.X) / 2 - side * 0f, (from.Y + to.Y) / 2 - len * 0.12f);
        var p = new SKPath();
        p.MoveTo(from.X + nx, from.Y + ny);
        p.QuadTo(mid.X + nx * 0.5f, mid.Y + ny * 0.5f, to.X, to.Y);
        p.QuadTo(mid.X - nx * 0.5f, mid.Y - ny * 0.5f, from.X - nx, from.Y - ny);
        p.Close();
        return p;
    }

    private static void Blush(SKCanvas c, MakeupShade s)
    {
        foreach (int side in new[] { -1, 1 })
        {
            var ch = Cheek(side);
            using (var soft = Ink.Fill(Ink.Alpha(s.Color, s.Look == MakeupLook.Hearts ? 0.35f : 0.62f)))
            {
                soft.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7f);
                c.DrawOval(new SKRect(ch.X - L(0.2f), ch.Y - L(0.11f), ch.X + L(0.2f), ch.Y + L(0.11f)), soft);
            }
            if (s.Look == MakeupLook.Hearts)
            {
                using var heart = Shapes.Heart(ch.X, ch.Y, L(0.2f));
                using var hp = Ink.Fill(Ink.Alpha(s.Color, 0.85f));
                hp.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
                c.DrawPath(heart, hp);
                using var gl = Ink.Fill(Ink.Alpha(SKColors.White, 0.6f));
                c.DrawOval(new SKRect(ch.X - L(0.06f), ch.Y - L(0.06f), ch.X - L(0.02f), ch.Y - L(0.035f)), gl);
            }
            else
            {
                using var core = Ink.Fill(Ink.Alpha(s.Color, 0.4f));
                core.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
                c.DrawOval(new SKRect(ch.X - L(0.12f), ch.Y - L(0.06f), ch.X + L(0.12f), ch.Y + L(0.06f)), core);
                // Three little shine strokes: the cartoon way of saying "rosy".
                using var shine = Ink.Stroke(Ink.Alpha(SKColors.White, 0.75f), 1.8f);
                for (int k = -1; k <= 1; k++)
                {
                    float x = ch.X + k * 7f;
                    c.DrawLine(x + 3f, ch.Y - 5f, x - 3f, ch.Y + 4f, shine);
                }
            }
        }
    }

    /// <summary>The painted lips, centred on the mouth.</summary>
    public static SKPath LipPath()
    {
        var m = Mouth;
        float w = L(MouthHalf);
        var p = new SKPath();
        p.MoveTo(m.X - w, m.Y);
        p.CubicTo(m.X - w * 0.7f, m.Y - 5f, m.X - w * 0.45f, m.Y - 8.5f, m.X - w * 0.25f, m.Y - 8f);
        p.QuadTo(m.X - w * 0.08f, m.Y - 7.6f, m.X, m.Y - 5.2f);
        p.QuadTo(m.X + w * 0.08f, m.Y - 7.6f, m.X + w * 0.25f, m.Y - 8f);
        p.CubicTo(m.X + w * 0.45f, m.Y - 8.5f, m.X + w * 0.7f, m.Y - 5f, m.X + w, m.Y);
        p.CubicTo(m.X + w * 0.7f, m.Y + 10.5f, m.X - w * 0.7f, m.Y + 10.5f, m.X - w, m.Y);
        p.Close();
        return p;
    }

    private static void Lips(SKCanvas c, MakeupShade s)
    {
        var m = Mouth;
        float w = L(MouthHalf);
        using var lips = LipPath();
        var b = lips.Bounds;
        using (var fill = Ink.Vertical(b, Ink.Darker(s.Color, 0.06f), Ink.Lighter(s.Color, 0.12f)))
        {
            c.DrawPath(lips, fill);
        }
        using (var line = Ink.Stroke(Ink.Darker(s.Color, 0.3f), 1.5f))
        {
            c.DrawPath(lips, line);
            using var smile = new SKPath();
            smile.MoveTo(m.X - w * 0.92f, m.Y - 0.5f);
            smile.QuadTo(m.X, m.Y + 3.2f, m.X + w * 0.92f, m.Y - 0.5f);
            c.DrawPath(smile, line);
        }
        using (var gloss = Ink.Fill(Ink.Alpha(SKColors.White, 0.7f)))
        {
            gloss.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1f);
            c.DrawOval(new SKRect(m.X - w * 0.35f, m.Y + 3.2f, m.X + w * 0.05f, m.Y + 5.6f), gloss);
            c.DrawOval(new SKRect(m.X + w * 0.3f, m.Y - 6.2f, m.X + w * 0.5f, m.Y - 4.6f), gloss);
        }
        if (s.Look == MakeupLook.Glitter)
        {
            Glints(c, lips, s.Second, new Random(404), 7, 1.9f);
        }
    }

    /// <summary>Scatters small twinkles inside a region.</summary>
    public static void Glints(SKCanvas c, SKPath region, SKColor color, Random rng, int count, float size)
    {
        var b = region.Bounds;
        int placed = 0;
        for (int tries = 0; tries < count * 30 && placed < count; tries++)
        {
            float x = b.Left + (float)rng.NextDouble() * b.Width;
            float y = b.Top + (float)rng.NextDouble() * b.Height;
            if (!region.Contains(x, y))
            {
                continue;
            }
            float r = size * (0.7f + (float)rng.NextDouble() * 0.8f);
            using var p = Ink.Fill(color);
            if (placed % 3 == 0)
            {
                using var sp = Shapes.Sparkle(x, y, r * 1.6f);
                c.DrawPath(sp, p);
            }
            else
            {
                c.DrawCircle(x, y, r * 0.55f, p);
            }
            placed++;
        }
    }
}
