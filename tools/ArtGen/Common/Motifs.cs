using SkiaSharp;

namespace ArtGen.Common;

/// <summary>
/// The small friendly motifs (hearts, stars, twinkles, flowers) as paths in pixel space (y down). Where two families
/// drew a motif with other proportions, both stay under their own names so every picture keeps its exact pixels.
/// </summary>
public static class Motifs
{
    /// <summary>Round-lobed heart whose bounding box is about size wide, centred on (cx, cy), point downwards.</summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        float s = size / 2f;
        var p = new SKPath();
        p.MoveTo(cx, cy + s * 0.95f);
        p.CubicTo(cx - s * 0.35f, cy + s * 0.62f, cx - s * 1.0f, cy + s * 0.2f, cx - s * 1.0f, cy - s * 0.3f);
        p.CubicTo(cx - s * 1.0f, cy - s * 0.85f, cx - s * 0.35f, cy - s * 1.05f, cx, cy - s * 0.55f);
        p.CubicTo(cx + s * 0.35f, cy - s * 1.05f, cx + s * 1.0f, cy - s * 0.85f, cx + s * 1.0f, cy - s * 0.3f);
        p.CubicTo(cx + s * 1.0f, cy + s * 0.2f, cx + s * 0.35f, cy + s * 0.62f, cx, cy + s * 0.95f);
        p.Close();
        return p;
    }

    /// <summary>Heart of width s centred on (cx, cy) with a sharper point, as the makeup and spa badges draw it.</summary>
    public static SKPath PointedHeart(float cx, float cy, float s)
    {
        float h = s / 2;
        var p = new SKPath();
        p.MoveTo(cx, cy + 0.9f * h);
        p.CubicTo(cx - 0.15f * h, cy + 0.62f * h, cx - 1.0f * h, cy + 0.2f * h, cx - 1.0f * h, cy - 0.3f * h);
        p.CubicTo(cx - 1.0f * h, cy - 0.82f * h, cx - 0.3f * h, cy - 1.0f * h, cx, cy - 0.52f * h);
        p.CubicTo(cx + 0.3f * h, cy - 1.0f * h, cx + 1.0f * h, cy - 0.82f * h, cx + 1.0f * h, cy - 0.3f * h);
        p.CubicTo(cx + 1.0f * h, cy + 0.2f * h, cx + 0.15f * h, cy + 0.62f * h, cx, cy + 0.9f * h);
        p.Close();
        return p;
    }

    /// <summary>Sharp star with the given outer and inner radii; rotation in degrees, 0 = a point straight up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotation = 0)
    {
        return Ring(points * 2, i =>
        {
            double a = (rotation - 90 + i * 180.0 / points) * Math.PI / 180;
            float r = i % 2 == 0 ? outer : inner;
            return new SKPoint(cx + (float)Math.Cos(a) * r, cy + (float)Math.Sin(a) * r);
        });
    }

    /// <summary>Soft-cornered star: the sharp star stroked round and merged.</summary>
    public static SKPath SoftStar(float cx, float cy, float outer, float inner, int points = 5, float rotation = 0)
    {
        var sharp = Star(cx, cy, outer * 0.9f, inner * 0.9f, points, rotation);
        return Outlines.Soften(sharp, outer * 0.16f);
    }

    /// <summary>Five-pointed star with rounded tips, outer radius r and inner radius r * inner, rotated by deg.</summary>
    public static SKPath RoundedStar(float cx, float cy, float r, float deg = 0, float inner = 0.48f)
    {
        using var p = Ring(10, i =>
        {
            double a = (deg - 90 + i * 36) * Math.PI / 180;
            float rr = i % 2 == 0 ? r : r * inner;
            return new SKPoint(cx + (float)Math.Cos(a) * rr, cy + (float)Math.Sin(a) * rr);
        });
        return Outlines.Round(p, r * 0.12f);
    }

    /// <summary>Four-pointed twinkle of radius r with curved sides; pinch sets how thin its waist is.</summary>
    public static SKPath Sparkle(float cx, float cy, float r, float pinch = 0.18f)
    {
        var p = new SKPath();
        float k = r * pinch;
        p.MoveTo(cx, cy - r);
        p.QuadTo(cx + k, cy - k, cx + r, cy);
        p.QuadTo(cx + k, cy + k, cx, cy + r);
        p.QuadTo(cx - k, cy + k, cx - r, cy);
        p.QuadTo(cx - k, cy - k, cx, cy - r);
        p.Close();
        return p;
    }

    /// <summary>Flower of n round petals inside radius r around (cx, cy), merged with its round heart into one outline.</summary>
    public static SKPath Flower(float cx, float cy, float r, int n = 5, float deg = 0)
    {
        var p = new SKPath();
        float pr = r * 0.4f;
        for (int i = 0; i < n; i++)
        {
            double a = (deg - 90 + i * 360.0 / n) * Math.PI / 180;
            p.AddCircle(cx + (float)Math.Cos(a) * (r - pr), cy + (float)Math.Sin(a) * (r - pr), pr);
        }
        p.AddCircle(cx, cy, r * 0.45f);
        using var simple = p.Simplify();
        return simple != null ? new SKPath(simple) : p;
    }

    /// <summary>Four-pointed twinkle with its sides pulled in to the centre, drawn in girl-local units (y up).</summary>
    public static SKPath PinchedSparkle(float x, float y, float r)
    {
        var p = new SKPath();
        p.MoveTo(x, y + r);
        p.QuadTo(x, y, x + r, y);
        p.QuadTo(x, y, x, y - r);
        p.QuadTo(x, y, x - r, y);
        p.QuadTo(x, y, x, y + r);
        p.Close();
        return p;
    }

    /// <summary>Five-point star in girl-local units (y up, a point straight up), inner radius r * inner.</summary>
    public static SKPath UpStar(float x, float y, float r, float inner = 0.45f)
    {
        return Ring(10, i =>
        {
            double a = Math.PI / 2 + i * Math.PI / 5;
            float rr = i % 2 == 0 ? r : r * inner;
            return new SKPoint(x + (float)Math.Cos(a) * rr, y + (float)Math.Sin(a) * rr);
        });
    }

    /// <summary>
    /// Five-point star in girl-local units (y up) with the inner radius given as a length, worked out in single
    /// precision as the pajama prints were drawn.
    /// </summary>
    public static SKPath UpStarSingle(float x, float y, float r, float innerRadius)
    {
        return Ring(10, i =>
        {
            float ang = MathF.PI / 2 + i * MathF.PI / 5;
            float rr = i % 2 == 0 ? r : innerRadius;
            return new SKPoint(x + MathF.Cos(ang) * rr, y + MathF.Sin(ang) * rr);
        });
    }

    /// <summary>Wide heart of size r centred on (x, y) in girl-local units (y up, point downwards), as garment prints use it.</summary>
    public static SKPath UpHeart(float x, float y, float r) => UpHeart(x, y, r, 1.5f, 0.9f, 1.2f);

    /// <summary>Heart with taller lobes of size r centred on (x, y) in girl-local units (y up), as the pajama prints use it.</summary>
    public static SKPath UpHeartTall(float x, float y, float r) => UpHeart(x, y, r, 1.6f, 0.7f, 1.3f);

    /// <summary>Heart in girl-local units (y up) from its point at y - r; the lobes' control points set its proportions.</summary>
    private static SKPath UpHeart(float x, float y, float r, float outerX, float innerX, float lobeY)
    {
        var p = new SKPath();
        p.MoveTo(x, y - r);
        p.CubicTo(x - r * outerX, y + r * 0.1f, x - r * innerX, y + r * lobeY, x, y + r * 0.45f);
        p.CubicTo(x + r * innerX, y + r * lobeY, x + r * outerX, y + r * 0.1f, x, y - r);
        p.Close();
        return p;
    }

    /// <summary>Faceted gem (a kite, point downwards in pixel space) of radius r centred on (x, y).</summary>
    public static SKPath Gem(float x, float y, float r)
    {
        var gem = new SKPath();
        gem.MoveTo(x, y - r);
        gem.LineTo(x + r * 0.85f, y - r * 0.2f);
        gem.LineTo(x, y + r);
        gem.LineTo(x - r * 0.85f, y - r * 0.2f);
        gem.Close();
        return gem;
    }

    /// <summary>Closed polygon through count points, the i-th given by at(i).</summary>
    private static SKPath Ring(int count, Func<int, SKPoint> at)
    {
        var p = new SKPath();
        for (int i = 0; i < count; i++)
        {
            var pt = at(i);
            if (i == 0)
            {
                p.MoveTo(pt);
            }
            else
            {
                p.LineTo(pt);
            }
        }
        p.Close();
        return p;
    }
}
