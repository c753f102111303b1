// SkiaSharp 4 marks the in-place SKPath builders obsolete; they still draw the same and keep the shape code short.
#pragma warning disable CS0618

using ArtGen.Common;
using SkiaSharp;

namespace ArtGen.Face;

/// <summary>Palette and paint helpers shared by the makeup and face-spa pictures.</summary>
internal static class Ink
{

    /// <summary>Rim of every round cell badge.</summary>
    public static readonly SKColor BadgeRim = Pastel.Hex("E58BB2");


    /// <summary>Six-digit uppercase code without '#', as the item tables write colours.</summary>
    public static string Code(SKColor c) => $"{c.Red:X2}{c.Green:X2}{c.Blue:X2}";

    /// <summary>The colour pulled towards black by f (0..1), keeping alpha.</summary>
    public static SKColor Darker(SKColor c, float f)
    {
        return new SKColor((byte)(c.Red * (1 - f)), (byte)(c.Green * (1 - f)), (byte)(c.Blue * (1 - f)), c.Alpha);
    }

    /// <summary>The colour pulled towards white by f (0..1), keeping alpha.</summary>
    public static SKColor Lighter(SKColor c, float f)
    {
        return new SKColor((byte)(c.Red + (255 - c.Red) * f), (byte)(c.Green + (255 - c.Green) * f), (byte)(c.Blue + (255 - c.Blue) * f), c.Alpha);
    }

    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255f, 0f, 255f));

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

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

    /// <summary>
    /// The house style for one shape: soft drop shadow, gradient body (light top to base colour),
    /// a white gloss near the top and an outline in a darker shade of the fill.
    /// </summary>
    public static void Blob(SKCanvas c, SKPath path, SKColor fill, float outline, bool shadow = true, float gloss = 0.35f)
        => Blob(c, path, fill, outline, Darker(fill, 0.38f), shadow, gloss);

    /// <summary>The house style with an explicit outline colour (badges keep one rim colour whatever their fill).</summary>
    public static void Blob(SKCanvas c, SKPath path, SKColor fill, float outline, SKColor rim, bool shadow, float gloss)
    {
        var b = path.Bounds;
        if (shadow)
        {
            using var sp = Fill(Alpha(Darker(fill, 0.55f), 0.35f));
            sp.ImageFilter = SKImageFilter.CreateDropShadowOnly(0, outline * 0.9f, outline * 0.9f, outline * 0.9f, Alpha(Darker(fill, 0.6f), 0.45f));
            c.DrawPath(path, sp);
        }
        using (var body = Vertical(b, Lighter(fill, 0.35f), fill))
        {
            c.DrawPath(path, body);
        }
        if (gloss > 0)
        {
            c.Save();
            c.ClipPath(path, SKClipOperation.Intersect, true);
            var g = new SKRect(b.Left + b.Width * 0.14f, b.Top + b.Height * 0.06f, b.Left + b.Width * 0.62f, b.Top + b.Height * 0.34f);
            using var gp = Fill(Alpha(SKColors.White, gloss));
            gp.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(1f, b.Height * 0.04f));
            c.DrawOval(g, gp);
            c.Restore();
        }
        if (outline > 0)
        {
            using var op = Stroke(rim, outline);
            c.DrawPath(path, op);
        }
    }

    /// <summary>A soft shadow under a picture's content: an ellipse blurred on the ground.</summary>
    public static void GroundShadow(SKCanvas c, float cx, float cy, float rx, float ry, float alpha = 0.18f)
    {
        using var p = Fill(new SKColor(90, 50, 80, (byte)(alpha * 255)));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ry * 0.6f);
        c.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), p);
    }
}
