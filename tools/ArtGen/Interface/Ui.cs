using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>The interface palette and the sticker-like fill and glyph styles that every interface picture shares.</summary>
internal static class Ui
{
    public static readonly SKColor Plum = Pastel.Hex("7A4C8E");
    public static readonly SKColor Lemon = Pastel.Hex("FFF1A8");

    public const string BoldFont = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    /// <summary>Outline shade of a fill: a deeper, slightly more saturated tone.</summary>
    public static SKColor Line(SKColor fill) => Tint.Darker(Tint.Mix(fill, Pastel.Berry, 0.25f), 0.32f);

    /// <summary>Draws a blurred copy of the path offset downwards: the soft drop shadow of every sticker.</summary>
    public static void Shadow(SKCanvas c, SKPath path, float dy = 6, float blur = 6, int alpha = 70, SKColor? tint = null)
    {
        using var paint = Paints.Fill(Tint.A(tint ?? Plum, alpha));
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
        using (var paint = Paints.Vertical(b.Top, b.Bottom, Tint.LighterRounded(fill, lift), fill, Tint.Darker(fill, 0.06f)))
        {
            c.DrawPath(path, paint);
        }
        if (gloss)
        {
            c.Save();
            c.ClipPath(path, SKClipOperation.Intersect, true);
            using var g = Paints.Vertical(b.Top, b.Top + b.Height * 0.5f, Tint.A(Pastel.White, 150), Tint.A(Pastel.White, 0));
            var r = new SKRect(b.Left + b.Width * 0.1f, b.Top + b.Height * 0.05f, b.Right - b.Width * 0.1f, b.Top + b.Height * 0.5f);
            c.DrawRoundRect(r, r.Height / 2, r.Height / 2, g);
            c.Restore();
        }
        if (outline > 0)
        {
            using var s = Paints.Stroke(line ?? Line(fill), outline);
            c.DrawPath(path, s);
        }
    }

    /// <summary>A flat fill with outline and no gloss, for small glyphs on buttons.</summary>
    public static void Glyph(SKCanvas c, SKPath path, SKColor fill, SKColor line, float outline)
    {
        using (var s = Paints.Stroke(line, outline * 2))
        {
            c.DrawPath(path, s);
        }
        using var f = Paints.Fill(fill);
        c.DrawPath(path, f);
    }

    /// <summary>A stroked glyph (lines rather than areas) drawn white over a darker halo.</summary>
    public static void LineGlyph(SKCanvas c, SKPath path, float width, SKColor line, SKColor? fill = null)
    {
        using (var s = Paints.Stroke(line, width + 7))
        {
            c.DrawPath(path, s);
        }
        using var f = Paints.Stroke(fill ?? Pastel.White, width);
        c.DrawPath(path, f);
    }

    /// <summary>Loads the one bold font the game's art may use for its title.</summary>
    public static SKTypeface Bold()
    {
        return File.Exists(BoldFont) ? SKTypeface.FromFile(BoldFont) : SKTypeface.Default;
    }
}
