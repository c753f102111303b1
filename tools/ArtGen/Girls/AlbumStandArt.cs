using SkiaSharp;

namespace ArtGen.Girls;

/// <summary>The two photo-album stands of the start carousel: an album on a wooden easel, and an open album on a tripod.</summary>
public static class AlbumStandArt
{
    /// <summary>Picture size in pixels (world sprite, 100 px per unit, pivot at the centre).</summary>
    public const int W = 400, H = 760;

    /// <summary>Local y of the stand's feet inside its picture (the template lowers it to stand on the girls' floor).</summary>
    public const float FeetY = -3.65f;

    /// <summary>
    /// Flips y so that up is positive and puts local (0, 0) at the picture's centre. A point lands
    /// on pixel (200 + 100x, 380 - 100y), so FeetY = -3.65 comes out at row 745, and anything
    /// beyond 2 units sideways or 3.8 up or down is cut off.
    /// </summary>
    private static SKMatrix Matrix => SKMatrix.CreateScaleTranslation(100, -100, W / 2f, H / 2f);

    /// <summary>Closed pink album with a photo window, resting on a wooden easel.</summary>
    public static SKBitmap Easel()
    {
        var (bmp, c) = GirlInk.Begin(W, H, Matrix);
        using (c)
        {
            var wood = new SKColor(0xEB, 0xC7, 0xA0);
            var woodShade = GirlInk.Dark(wood, 0.15f);
            var woodLine = GirlInk.Dark(wood, 0.45f);
            Ground(c);
            GirlInk.Shape(c, Leg((0f, 3.0f), (0f, -3.3f), 0.09f), woodShade, GirlInk.Dark(wood, 0.25f), woodLine, 0.03f, 0.02f, 0f);
            foreach (var foot in new[] { -1.45f, 1.45f })
            {
                var leg = Leg((foot * 0.28f, 3.3f), (foot, FeetY), 0.11f);
                GirlInk.SoftShadow(c, leg, woodLine.WithAlpha(60));
                GirlInk.Shape(c, leg, wood, woodShade, woodLine, 0.04f, 0.02f, 0.2f);
            }
            var bar = GirlInk.Smooth((-1.15f, -1.55f), (1.15f, -1.55f), (1.13f, -1.72f), (-1.13f, -1.72f));
            GirlInk.Shape(c, bar, wood, woodShade, woodLine, 0.02f, 0.03f, 0f);
            GirlInk.Shape(c, Outlines.Oval(0f, 3.35f, 0.16f, 0.16f), wood, woodShade, woodLine, 0.04f, 0.04f, 0.4f);

            // The album leans on the easel, its pages peeking out on the right.
            var pages = Outlines.RoundRect(-1.3f, -0.62f, 1.5f, 2.85f, 0.12f);
            GirlInk.Shape(c, pages, new SKColor(0xFF, 0xFB, 0xF2), new SKColor(0xEE, 0xE2, 0xD4), new SKColor(0xB8, 0xA0, 0x90), 0.03f, 0.03f, 0f);
            using (var pageLine = Paints.Stroke(new SKColor(0xD8, 0xC8, 0xB8), 0.012f))
            {
                for (int i = 1; i < 4; i++)
                {
                    c.DrawLine(1.46f - i * 0.035f, 2.75f, 1.46f - i * 0.035f, -0.5f, pageLine);
                }
            }
            var pink = new SKColor(0xF9, 0xA8, 0xC9);
            var cover = Outlines.RoundRect(-1.45f, -0.55f, 1.38f, 2.95f, 0.16f);
            GirlInk.SoftShadow(c, cover, GirlInk.Dark(pink, 0.5f).WithAlpha(80), 0.06f, -0.08f, 0.08f);
            GirlInk.Shape(c, cover, pink, GirlInk.Dark(pink, 0.16f), GirlInk.Dark(pink, 0.45f), 0.1f, 0.06f, 0.3f, 0.04f);
            var spine = Outlines.RoundRect(-1.45f, -0.55f, -1.05f, 2.95f, 0.14f);
            GirlInk.Shape(c, spine, GirlInk.Dark(pink, 0.12f), GirlInk.Dark(pink, 0.25f), GirlInk.Dark(pink, 0.45f), 0.04f, 0.03f, 0f, 0.035f);
            using (var stitch = Paints.Stroke(SKColors.White.WithAlpha(200), 0.025f))
            using (var dash = SKPathEffect.CreateDash(new[] { 0.08f, 0.06f }, 0))
            {
                stitch.PathEffect = dash;
                c.DrawLine(-1.14f, 2.8f, -1.14f, -0.4f, stitch);
                var frame = Outlines.RoundRect(-0.95f, -0.42f, 1.26f, 2.82f, 0.1f);
                c.DrawPath(frame, stitch);
            }
            var window = Outlines.RoundRect(-0.68f, 0.35f, 1.0f, 2.5f, 0.1f);
            GirlInk.Shape(c, window, new SKColor(0xFF, 0xF6, 0xE8), new SKColor(0xF1, 0xE2, 0xD2), GirlInk.Dark(pink, 0.45f), 0.03f, 0.03f, 0f, 0.035f);
            Photo(c, new SKRect(-0.52f, 0.62f, 0.84f, 2.34f), 0);
            foreach (var (x, y, flip) in new[] { (-0.68f, 2.5f, 1), (1.0f, 2.5f, -1), (-0.68f, 0.35f, 1), (1.0f, 0.35f, -1) })
            {
                var corner = GirlInk.Smooth((x, y), (x + 0.3f * flip, y), (x, y + (y > 1 ? -0.3f : 0.3f)));
                GirlInk.Shape(c, corner, new SKColor(0xFF, 0xD9, 0x7A), new SKColor(0xE8, 0xB8, 0x50), new SKColor(0xB0, 0x80, 0x30), 0.01f, 0.01f, 0f, 0.02f);
            }
            GirlInk.Shape(c, Motifs.UpHeartTall(0.95f, -0.1f, 0.22f), new SKColor(0xFF, 0x6F, 0xA0), new SKColor(0xE0, 0x50, 0x84), new SKColor(0xA8, 0x30, 0x5C), 0.03f, 0.03f, 0.5f);
            // Ribbon bookmark hanging from the pages.
            var ribbon = GirlInk.Smooth((0.3f, -0.5f), (0.42f, -0.5f), (0.44f, -1.05f), (0.36f, -0.95f), (0.28f, -1.05f));
            GirlInk.Shape(c, ribbon, new SKColor(0xC9, 0xB6, 0xF2), new SKColor(0xA8, 0x90, 0xDC), new SKColor(0x70, 0x58, 0xA8), 0.02f, 0.02f, 0f, 0.025f);
            var ledge = Outlines.RoundRect(-1.72f, -0.85f, 1.72f, -0.6f, 0.08f);
            GirlInk.SoftShadow(c, ledge, woodLine.WithAlpha(70));
            GirlInk.Shape(c, ledge, wood, woodShade, woodLine, 0.03f, 0.05f, 0.3f);
            Sparkles(c, new[] { (-1.7f, 3.1f, 0.16f), (1.65f, 3.35f, 0.12f), (1.75f, 1.2f, 0.1f), (-1.8f, 0.9f, 0.09f) });
        }
        return bmp;
    }

    /// <summary>Open lavender album with four little photos on a white tripod.</summary>
    public static SKBitmap Tripod()
    {
        var (bmp, c) = GirlInk.Begin(W, H, Matrix);
        using (c)
        {
            var white = new SKColor(0xFB, 0xF7, 0xFF);
            var whiteShade = new SKColor(0xDE, 0xD4, 0xF0);
            var whiteLine = new SKColor(0x98, 0x84, 0xC0);
            Ground(c);
            GirlInk.Shape(c, Leg((0f, 1.0f), (0.1f, -3.35f), 0.08f), whiteShade, GirlInk.Dark(whiteShade, 0.1f), whiteLine, 0.02f, 0.02f, 0f);
            foreach (var foot in new[] { -1.35f, 1.35f })
            {
                var leg = Leg((foot * 0.1f, 1.0f), (foot, FeetY), 0.09f);
                GirlInk.SoftShadow(c, leg, whiteLine.WithAlpha(60));
                GirlInk.Shape(c, leg, white, whiteShade, whiteLine, 0.03f, 0.02f, 0.2f);
                GirlInk.Shape(c, Outlines.Oval(foot, FeetY, 0.14f, 0.07f), new SKColor(0xAE, 0xE8, 0xD6), new SKColor(0x8A, 0xCC, 0xB8), new SKColor(0x50, 0x98, 0x84), 0.02f, 0.02f, 0f);
            }
            GirlInk.Shape(c, Outlines.Oval(0f, -0.35f, 0.22f, 0.14f), white, whiteShade, whiteLine, 0.03f, 0.03f, 0.3f);
            var lav = new SKColor(0xC9, 0xB6, 0xF2);
            var lavLine = GirlInk.Dark(lav, 0.45f);
            // Open album: the cover behind, two pages tilting away from the fold.
            var cover = GirlInk.Smooth((-1.72f, 2.55f), (0f, 2.35f), (1.72f, 2.55f), (1.76f, -0.05f), (0f, -0.28f), (-1.76f, -0.05f));
            GirlInk.SoftShadow(c, cover, lavLine.WithAlpha(80), 0.05f, -0.08f, 0.08f);
            GirlInk.Shape(c, cover, lav, GirlInk.Dark(lav, 0.15f), lavLine, 0.06f, 0.05f, 0.2f, 0.04f);
            var paper = new SKColor(0xFF, 0xFB, 0xF2);
            var paperShade = new SKColor(0xEE, 0xE2, 0xD4);
            for (int side = -1; side <= 1; side += 2)
            {
                var page = GirlInk.Smooth(new (float, float)[] { (0f, 2.28f), (0.8f * side, 2.42f), (1.6f * side, 2.4f), (1.64f * side, 0.05f), (0.8f * side, 0.02f), (0f, -0.14f) }, true, 0.6f);
                GirlInk.Shape(c, page, paper, paperShade, new SKColor(0xB8, 0xA0, 0x90), 0.04f * side, 0.03f, 0.2f, 0.03f);
            }
            using (var fold = Paints.Stroke(new SKColor(0xC8, 0xB4, 0xA8), 0.03f))
            {
                c.DrawLine(0f, 2.28f, 0f, -0.12f, fold);
            }
            Polaroid(c, -0.9f, 1.55f, 0.62f, -6f, 1);
            Polaroid(c, -0.98f, 0.62f, 0.5f, 5f, 2);
            Polaroid(c, 0.92f, 1.5f, 0.58f, 7f, 3);
            Polaroid(c, 0.82f, 0.6f, 0.5f, -4f, 0);
            GirlInk.Shape(c, Motifs.UpStarSingle(-0.35f, 0.35f, 0.13f, 0.06f), new SKColor(0xFF, 0xE0, 0x66), new SKColor(0xF0, 0xC0, 0x40), new SKColor(0xB8, 0x88, 0x20), 0.01f, 0.01f, 0.4f, 0.02f);
            GirlInk.Shape(c, Motifs.UpHeartTall(1.38f, 2.1f, 0.12f), new SKColor(0xFF, 0x6F, 0xA0), new SKColor(0xE0, 0x50, 0x84), new SKColor(0xA8, 0x30, 0x5C), 0.02f, 0.02f, 0.5f, 0.02f);
            BowOnTop(c, 0f, 2.42f);
            Sparkles(c, new[] { (-1.6f, 3.3f, 0.15f), (1.55f, 3.1f, 0.12f), (1.8f, -0.9f, 0.1f), (-1.75f, -1.2f, 0.09f) });
        }
        return bmp;
    }

    private static void Ground(SKCanvas c)
    {
        using var p = Paints.Fill(new SKColor(0xB0, 0x80, 0xA8, 70));
        using var mf = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.08f);
        p.MaskFilter = mf;
        c.DrawOval(new SKRect(-1.75f, FeetY - 0.13f, 1.75f, FeetY + 0.11f), p);
    }

    private static SKPath Leg((float X, float Y) top, (float X, float Y) bottom, float halfWidth)
    {
        var mid = ((top.X + bottom.X) / 2, (top.Y + bottom.Y) / 2);
        return GirlInk.Limb(new[] { top, mid, bottom }, new[] { halfWidth, halfWidth, halfWidth * 0.9f });
    }

    private static void Photo(SKCanvas c, SKRect r, int scene)
    {
        var skyTop = scene switch { 1 => new SKColor(0xF7, 0xC6, 0xD9), 2 => new SKColor(0xC9, 0xB6, 0xF2), 3 => new SKColor(0xFF, 0xD1, 0xB3), _ => new SKColor(0xB8, 0xDD, 0xF7) };
        using (var sky = new SKPaint { IsAntialias = true })
        using (var sh = SKShader.CreateLinearGradient(new SKPoint(0, r.Bottom), new SKPoint(0, r.Top),
            new[] { skyTop, SKColors.White }, SKShaderTileMode.Clamp))
        {
            sky.Shader = sh;
            c.DrawRect(r, sky);
        }
        c.Save();
        c.ClipRect(r, SKClipOperation.Intersect, true);
        using (var sun = Paints.Fill(new SKColor(0xFF, 0xE0, 0x82)))
        {
            c.DrawCircle(r.Right - r.Width * 0.25f, r.Bottom - r.Height * 0.25f, r.Width * 0.12f, sun);
        }
        using (var hill = Paints.Fill(new SKColor(0xAE, 0xE8, 0xD6)))
        {
            c.DrawOval(new SKRect(r.Left - r.Width * 0.2f, r.Top - r.Height * 0.25f, r.Left + r.Width * 0.7f, r.Top + r.Height * 0.4f), hill);
        }
        using (var hill2 = Paints.Fill(new SKColor(0x8C, 0xD8, 0xC0)))
        {
            c.DrawOval(new SKRect(r.Left + r.Width * 0.35f, r.Top - r.Height * 0.3f, r.Right + r.Width * 0.3f, r.Top + r.Height * 0.32f), hill2);
        }
        if (scene != 0)
        {
            using var flower = Paints.Fill(new SKColor(0xF9, 0xA8, 0xC9));
            c.DrawCircle(r.Left + r.Width * 0.3f, r.Top + r.Height * 0.2f, r.Width * 0.06f, flower);
        }
        c.Restore();
    }

    private static void Polaroid(SKCanvas c, float x, float y, float size, float degrees, int scene)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(degrees);
        var frame = Outlines.RoundRect(-size / 2, -size * 0.62f, size / 2, size * 0.5f, 0.03f);
        GirlInk.SoftShadow(c, frame, new SKColor(0x90, 0x70, 0x90, 80), 0.02f, -0.03f, 0.03f);
        GirlInk.Shape(c, frame, SKColors.White, new SKColor(0xEE, 0xEA, 0xF0), new SKColor(0xB0, 0xA0, 0xB8), 0.02f, 0.02f, 0f, 0.02f);
        Photo(c, new SKRect(-size * 0.42f, -size * 0.36f, size * 0.42f, size * 0.42f), scene);
        using var tape = Paints.Fill(new SKColor(0xFF, 0xF0, 0xA0, 190));
        c.DrawRect(new SKRect(-size * 0.16f, size * 0.44f, size * 0.16f, size * 0.58f), tape);
        c.Restore();
    }

    private static void BowOnTop(SKCanvas c, float x, float y)
    {
        var pink = new SKColor(0xF9, 0xA8, 0xC9);
        var line = GirlInk.Dark(pink, 0.45f);
        for (int s = -1; s <= 1; s += 2)
        {
            var loop = GirlInk.Smooth((x + 0.04f * s, y + 0.03f), (x + 0.25f * s, y + 0.3f), (x + 0.5f * s, y + 0.25f), (x + 0.48f * s, y - 0.05f), (x + 0.22f * s, y - 0.12f));
            GirlInk.Shape(c, loop, pink, GirlInk.Dark(pink, 0.16f), line, 0.04f * s, 0.04f, 0.35f);
            var tail = GirlInk.Smooth((x + 0.03f * s, y - 0.05f), (x + 0.2f * s, y - 0.4f), (x + 0.12f * s, y - 0.45f), (x, y - 0.1f));
            GirlInk.Shape(c, tail, GirlInk.Dark(pink, 0.05f), GirlInk.Dark(pink, 0.16f), line, 0.02f, 0.02f, 0f);
        }
        GirlInk.Shape(c, Outlines.Oval(x, y, 0.11f, 0.1f), GirlInk.Light(pink, 0.1f), GirlInk.Dark(pink, 0.16f), line, 0.02f, 0.02f, 0.4f);
    }

    private static void Sparkles(SKCanvas c, (float X, float Y, float R)[] at)
    {
        using var p = Paints.Fill(new SKColor(0xFF, 0xF3, 0xB0));
        using var o = Paints.Stroke(new SKColor(0xF0, 0xB8, 0x50), 0.02f);
        foreach (var (x, y, r) in at)
        {
            using var star = Motifs.PinchedSparkle(x, y, r);
            c.DrawPath(star, p);
            c.DrawPath(star, o);
        }
    }
}
