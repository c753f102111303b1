using SkiaSharp;

namespace ArtGen.Common;

/// <summary>The anti-aliased fills, round strokes and gradient paints every family draws with.</summary>
public static class Paints
{
    /// <summary>Anti-aliased fill paint.</summary>
    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>Anti-aliased stroke paint with round caps and joins.</summary>
    public static SKPaint Stroke(SKColor c, float width) => new()
    {
        Color = c,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Fill with a top-to-bottom gradient between two colours over the given rectangle.</summary>
    public static SKPaint Vertical(SKRect r, SKColor top, SKColor bottom)
    {
        var p = Fill(top);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom), new[] { top, bottom }, SKShaderTileMode.Clamp);
        return p;
    }

    /// <summary>Fill with evenly spaced colours from y0 down to y1.</summary>
    public static SKPaint Vertical(float y0, float y1, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), colors, null, SKShaderTileMode.Clamp),
    };

    /// <summary>Fill with a radial gradient from the centre colour outwards.</summary>
    public static SKPaint Radial(SKPoint c, float radius, SKColor inner, SKColor outer)
    {
        var p = Fill(inner);
        p.Shader = SKShader.CreateRadialGradient(c, radius, new[] { inner, outer }, SKShaderTileMode.Clamp);
        return p;
    }

    /// <summary>Fill with a radial gradient over several stops.</summary>
    public static SKPaint Radial(SKPoint c, float radius, SKColor[] colors, float[] stops)
    {
        var p = Fill(colors[0]);
        p.Shader = SKShader.CreateRadialGradient(c, radius, colors, stops, SKShaderTileMode.Clamp);
        return p;
    }

    /// <summary>Fill with evenly spaced colours from the centre outwards (radius at least one pixel).</summary>
    public static SKPaint Radial(float cx, float cy, float r, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), Math.Max(1, r), colors, null, SKShaderTileMode.Clamp),
    };
}
