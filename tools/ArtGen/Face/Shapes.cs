// SkiaSharp 4 marks the in-place SKPath builders obsolete; they still draw the same and keep the shape code short.
#pragma warning disable CS0618

using SkiaSharp;

namespace ArtGen.Face;

/// <summary>Small friendly shapes (hearts, stars, sparkles, flowers) as paths in pixel space.</summary>
internal static class Shapes
{
    /// <summary>A heart of width s centred on (cx, cy), point downwards.</summary>
    public static SKPath Heart(float cx, float cy, float s)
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

    /// <summary>A five-pointed star with rounded tips, outer radius r, rotated by deg.</summary>
    public static SKPath Star(float cx, float cy, float r, float deg = 0, float inner = 0.48f)
    {
        var p = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            double a = (deg - 90 + i * 36) * Math.PI / 180;
            float rr = i % 2 == 0 ? r : r * inner;
            var q = new SKPoint(cx + (float)Math.Cos(a) * rr, cy + (float)Math.Sin(a) * rr);
            if (i == 0)
            {
                p.MoveTo(q);
            }
            else
            {
                p.LineTo(q);
            }
        }
        p.Close();
        return Round(p, r * 0.12f);
    }

    /// <summary>A four-pointed twinkle of radius r.</summary>
    public static SKPath Sparkle(float cx, float cy, float r)
    {
        var p = new SKPath();
        float k = r * 0.18f;
        p.MoveTo(cx, cy - r);
        p.QuadTo(cx + k, cy - k, cx + r, cy);
        p.QuadTo(cx + k, cy + k, cx, cy + r);
        p.QuadTo(cx - k, cy + k, cx - r, cy);
        p.QuadTo(cx - k, cy - k, cx, cy - r);
        p.Close();
        return p;
    }

    /// <summary>A flower of n round petals of radius pr around (cx, cy).</summary>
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

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath RoundRect(float l, float t, float r, float b, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(l, t, r, b), radius, radius);
        return p;
    }

    /// <summary>The path with its corners rounded by radius.</summary>
    public static SKPath Round(SKPath p, float radius)
    {
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var result = new SKPath();
        paint.GetFillPath(p, result);
        return result;
    }

    /// <summary>Union of two paths.</summary>
    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? a;

    /// <summary>a minus b.</summary>
    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? a;
}
