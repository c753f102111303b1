using SkiaSharp;
using static ArtGen.Face.FaceGeo;

namespace ArtGen.Face;

/// <summary>Face stickers (kind 5): freckles, hearts, stars, flowers and gems on the cheeks around the eyes.</summary>
internal static class Stickers
{
    /// <summary>Draws the sticker set of the shade.</summary>
    public static void Draw(SKCanvas c, MakeupShade s)
    {
        switch (s.Look)
        {
            case MakeupLook.Freckles:
                Freckles(c, s);
                break;
            case MakeupLook.Hearts:
                Each(c, s, (x, y, r) => Motifs.PointedHeart(x, y, r * 2f), new[] { (0.86f, 2.74f, 0.1f), (0.98f, 2.95f, 0.05f), (-0.86f, 2.74f, 0.07f) });
                break;
            case MakeupLook.Stars:
                Each(c, s, (x, y, r) => Motifs.RoundedStar(x, y, r, -8), new[] { (0.86f, 2.74f, 0.105f), (0.99f, 2.96f, 0.055f), (-0.86f, 2.74f, 0.075f) });
                break;
            case MakeupLook.Flowers:
                Each(c, s, (x, y, r) => Motifs.Flower(x, y, r, 5, 10), new[] { (-0.86f, 2.74f, 0.1f), (-0.98f, 2.96f, 0.055f), (0.86f, 2.74f, 0.07f) });
                break;
            default:
                Gems(c, s);
                break;
        }
    }

    private static void Freckles(SKCanvas c, MakeupShade s)
    {
        var rng = new Random(505);
        foreach (int side in new[] { -1, 1 })
        {
            var spots = new[] { (0.26f, 2.78f), (0.4f, 2.76f), (0.55f, 2.77f), (0.33f, 2.68f), (0.48f, 2.66f), (0.62f, 2.69f), (0.2f, 2.7f) };
            foreach (var (ux, uy) in spots)
            {
                float jx = (float)(rng.NextDouble() - 0.5) * 0.03f;
                float jy = (float)(rng.NextDouble() - 0.5) * 0.03f;
                float r = 2.1f + (float)rng.NextDouble() * 1.1f;
                using var p = Paints.Fill(Tint.Alpha(s.Color, 0.78f));
                p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.5f);
                c.DrawCircle(X(side * ux + jx), Y(uy + jy), r, p);
            }
        }
    }

    /// <summary>
    /// The shape callback must return a new path, because the loop disposes it after drawing.
    /// </summary>
    private static void Each(SKCanvas c, MakeupShade s, Func<float, float, float, SKPath> shape, (float X, float Y, float R)[] spots)
    {
        foreach (var (ux, uy, ur) in spots)
        {
            using var path = shape(X(ux), Y(uy), L(ur));
            Sticker(c, path, s.Color, s.Second, s.Look == MakeupLook.Flowers);
        }
    }

    /// <summary>One sticker: white die-cut border with a soft shadow, gradient face, gloss and a darker rim.</summary>
    public static void Sticker(SKCanvas c, SKPath path, SKColor color, SKColor second, bool centreDot = false)
    {
        using (var border = Paints.Stroke(SKColors.White, 4.5f))
        {
            border.ImageFilter = SKImageFilter.CreateDropShadow(0, 1.5f, 1.5f, 1.5f, new SKColor(120, 60, 90, 90));
            c.DrawPath(path, border);
        }
        using (var under = Paints.Fill(SKColors.White))
        {
            c.DrawPath(path, under);
        }
        var b = path.Bounds;
        using (var fill = Paints.Vertical(b, Tint.Lighter(color, 0.3f), color))
        {
            c.DrawPath(path, fill);
        }
        using (var rim = Paints.Stroke(Tint.Darker(color, 0.25f), 1.2f))
        {
            c.DrawPath(path, rim);
        }
        if (centreDot)
        {
            var mid = new SKPoint(b.MidX, b.MidY + b.Height * 0.03f);
            using var centre = Paints.Radial(new SKPoint(mid.X - 1, mid.Y - 1), b.Width * 0.2f, Tint.Lighter(second, 0.4f), second);
            c.DrawCircle(mid, b.Width * 0.17f, centre);
            using var ring = Paints.Stroke(Tint.Darker(second, 0.25f), 1.2f);
            c.DrawCircle(mid, b.Width * 0.17f, ring);
        }
        using var gloss = Paints.Fill(Tint.Alpha(SKColors.White, 0.75f));
        c.DrawOval(new SKRect(b.Left + b.Width * 0.22f, b.Top + b.Height * 0.18f, b.Left + b.Width * 0.42f, b.Top + b.Height * 0.3f), gloss);
    }

    private static void Gems(SKCanvas c, MakeupShade s)
    {
        var gems = new[] { (0.56f, 2.73f, 0.035f), (0.69f, 2.75f, 0.045f), (0.82f, 2.8f, 0.055f), (0.93f, 2.9f, 0.04f), (0.99f, 3.02f, 0.03f) };
        foreach (int side in new[] { -1, 1 })
        {
            foreach (var (ux, uy, ur) in gems)
            {
                if (side < 0 && ur < 0.04f)
                {
                    continue;
                }
                float x = X(side * ux), y = Y(uy), r = L(ur) * (side < 0 ? 0.8f : 1f);
                using var gem = Motifs.Gem(x, y, r);
                Sticker(c, gem, s.Color, s.Color);
                using var facet = Paints.Stroke(Tint.Alpha(s.Second, 0.9f), 1f);
                c.DrawLine(x - r * 0.85f, y - r * 0.2f, x + r * 0.85f, y - r * 0.2f, facet);
                using var sp = Motifs.Sparkle(x + r * 0.9f, y - r * 0.9f, r * 0.7f);
                using var w = Paints.Fill(SKColors.White);
                c.DrawPath(sp, w);
            }
        }
    }
}
