using SkiaSharp;

namespace ArtGen.Common;

/// <summary>Plain outlines (ellipses, circles, rounded rectangles) and the path operations the painters combine them with.</summary>
public static class Outlines
{
    /// <summary>Ellipse centred on (cx, cy) with radii rx and ry.</summary>
    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    /// <summary>Circle centred on (cx, cy).</summary>
    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    /// <summary>Rectangle with round corners of the given radius.</summary>
    public static SKPath RoundRect(SKRect r, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(r, radius, radius);
        return p;
    }

    /// <summary>Rectangle from its four edges with round corners of the given radius.</summary>
    public static SKPath RoundRect(float l, float t, float r, float b, float radius) => RoundRect(new SKRect(l, t, r, b), radius);

    /// <summary>The path with its corners rounded by radius.</summary>
    public static SKPath Round(SKPath p, float radius)
    {
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var result = new SKPath();
        paint.GetFillPath(p, result);
        return result;
    }

    /// <summary>The rounded path of a polygon: stroked round and merged, so corners look friendly.</summary>
    public static SKPath Soften(SKPath p, float r)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = r, StrokeJoin = SKStrokeJoin.Round, IsAntialias = true };
        var grown = new SKPath();
        paint.GetFillPath(p, grown);
        return grown.Op(p, SKPathOp.Union) ?? p;
    }
}
