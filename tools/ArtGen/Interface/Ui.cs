// SkiaSharp 4 marks the mutable SKPath calls obsolete in favour of SKPathBuilder; they still draw the same and keep the painters short.
#pragma warning disable CS0618
using ArtGen.Common;
using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>Palette, shapes and the sticker-like fill that every interface picture shares.</summary>
internal static class Ui
{
    public static readonly SKColor Plum = Pastel.Hex("7A4C8E");
    public static readonly SKColor Lemon = Pastel.Hex("FFF1A8");

    public const string BoldFont = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";


    /// <summary>The colour pulled towards black by f (0..1), keeping alpha.</summary>
    public static SKColor Darker(SKColor c, float f)
    {
        return new SKColor((byte)(c.Red * (1 - f)), (byte)(c.Green * (1 - f)), (byte)(c.Blue * (1 - f)), c.Alpha);
    }

    /// <summary>The colour pulled towards white by f (0..1), keeping alpha.</summary>
    public static SKColor Lighter(SKColor c, float f)
    {
        return Mix(c, new SKColor(255, 255, 255, c.Alpha), f);
    }

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        byte L(byte x, byte y) => (byte)Math.Clamp(Math.Round(x + (y - x) * t), 0, 255);
        return new SKColor(L(a.Red, b.Red), L(a.Green, b.Green), L(a.Blue, b.Blue), L(a.Alpha, b.Alpha));
    }

    public static SKColor A(SKColor c, int alpha) => c.WithAlpha((byte)Math.Clamp(alpha, 0, 255));

    /// <summary>Outline shade of a fill: a deeper, slightly more saturated tone.</summary>
    public static SKColor Line(SKColor fill) => Darker(Mix(fill, Pastel.Berry, 0.25f), 0.32f);

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float w) => new()
    {
        Color = c,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = w,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Vertical(float y0, float y1, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), colors, null, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(float cx, float cy, float r, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), Math.Max(1, r), colors, null, SKShaderTileMode.Clamp),
    };

    public static SKPath RoundRect(SKRect r, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(r, radius, radius);
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    /// <summary>A star with rounded-feeling proportions; rotation in degrees, 0 = a point straight up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotation = 0)
    {
        var p = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            double a = (rotation - 90 + i * 180.0 / points) * Math.PI / 180;
            float r = i % 2 == 0 ? outer : inner;
            var pt = new SKPoint(cx + (float)Math.Cos(a) * r, cy + (float)Math.Sin(a) * r);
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

    /// <summary>A soft-cornered star: the plain star stroked round and merged.</summary>
    public static SKPath SoftStar(float cx, float cy, float outer, float inner, int points = 5, float rotation = 0)
    {
        var sharp = Star(cx, cy, outer * 0.9f, inner * 0.9f, points, rotation);
        using var paint = Stroke(SKColors.Black, outer * 0.16f);
        var grown = new SKPath();
        paint.GetFillPath(sharp, grown);
        return grown.Op(sharp, SKPathOp.Union) ?? sharp;
    }

    /// <summary>Heart whose bounding box is about size wide, centred on (cx, cy).</summary>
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

    /// <summary>A four-pointed twinkle with curved sides.</summary>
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

    /// <summary>Draws a blurred copy of the path offset downwards: the soft drop shadow of every sticker.</summary>
    public static void Shadow(SKCanvas c, SKPath path, float dy = 6, float blur = 6, int alpha = 70, SKColor? tint = null)
    {
        using var paint = Fill(A(tint ?? Plum, alpha));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        c.Save();
        c.Translate(0, dy);
        c.DrawPath(path, paint);
        c.Restore();
    }

    /// <summary>
    /// The house style for a filled shape: soft shadow, vertical gradient from a lighter top, a glossy highlight
    /// across the upper part, and an outline in a darker shade of the fill.
    /// </summary>
    public static void Sticker(SKCanvas c, SKPath path, SKColor fill, float outline = 4, bool gloss = true,
        bool shadow = true, SKColor? line = null, float lift = 0.35f)
    {
        var b = path.Bounds;
        if (shadow)
        {
            Shadow(c, path, Math.Max(3, b.Height * 0.04f), Math.Max(3, b.Height * 0.035f));
        }
        using (var paint = Vertical(b.Top, b.Bottom, Lighter(fill, lift), fill, Darker(fill, 0.06f)))
        {
            c.DrawPath(path, paint);
        }
        if (gloss)
        {
            c.Save();
            c.ClipPath(path, SKClipOperation.Intersect, true);
            using var g = Vertical(b.Top, b.Top + b.Height * 0.5f, A(Pastel.White, 150), A(Pastel.White, 0));
            var r = new SKRect(b.Left + b.Width * 0.1f, b.Top + b.Height * 0.05f, b.Right - b.Width * 0.1f, b.Top + b.Height * 0.5f);
            c.DrawRoundRect(r, r.Height / 2, r.Height / 2, g);
            c.Restore();
        }
        if (outline > 0)
        {
            using var s = Stroke(line ?? Line(fill), outline);
            c.DrawPath(path, s);
        }
    }

    /// <summary>A flat fill with outline and no gloss, for small glyphs on buttons.</summary>
    public static void Glyph(SKCanvas c, SKPath path, SKColor fill, SKColor line, float outline)
    {
        using (var s = Stroke(line, outline * 2))
        {
            c.DrawPath(path, s);
        }
        using var f = Fill(fill);
        c.DrawPath(path, f);
    }

    /// <summary>A stroked glyph (lines rather than areas) drawn white over a darker halo.</summary>
    public static void LineGlyph(SKCanvas c, SKPath path, float width, SKColor line, SKColor? fill = null)
    {
        using (var s = Stroke(line, width + 7))
        {
            c.DrawPath(path, s);
        }
        using var f = Stroke(fill ?? Pastel.White, width);
        c.DrawPath(path, f);
    }

    /// <summary>Loads the one bold font the game's art may use for its title.</summary>
    public static SKTypeface Bold()
    {
        return File.Exists(BoldFont) ? SKTypeface.FromFile(BoldFont) : SKTypeface.Default;
    }
}
