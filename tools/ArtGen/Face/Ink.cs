using SkiaSharp;

namespace ArtGen.Face;

/// <summary>The badge rim and the glossy house style shared by the makeup and face-spa pictures.</summary>
internal static class Ink
{
    /// <summary>Rim of every round cell badge.</summary>
    public static readonly SKColor BadgeRim = Pastel.Hex("E58BB2");

    /// <summary>
    /// The house style for one shape: soft drop shadow, gradient body (light top to base colour),
    /// a white gloss near the top and an outline in a darker shade of the fill.
    /// </summary>
    public static void Blob(SKCanvas c, SKPath path, SKColor fill, float outline, bool shadow = true, float gloss = 0.35f)
        => Blob(c, path, fill, outline, Tint.Darker(fill, 0.38f), shadow, gloss);

    /// <summary>The house style with an explicit outline colour (badges keep one rim colour whatever their fill).</summary>
    public static void Blob(SKCanvas c, SKPath path, SKColor fill, float outline, SKColor rim, bool shadow, float gloss)
    {
        var b = path.Bounds;
        if (shadow)
        {
            using var sp = Paints.Fill(Tint.Alpha(Tint.Darker(fill, 0.55f), 0.35f));
            sp.ImageFilter = SKImageFilter.CreateDropShadowOnly(0, outline * 0.9f, outline * 0.9f, outline * 0.9f, Tint.Alpha(Tint.Darker(fill, 0.6f), 0.45f));
            c.DrawPath(path, sp);
        }
        using (var body = Paints.Vertical(b, Tint.Lighter(fill, 0.35f), fill))
        {
            c.DrawPath(path, body);
        }
        if (gloss > 0)
        {
            c.Save();
            c.ClipPath(path, SKClipOperation.Intersect, true);
            var g = new SKRect(b.Left + b.Width * 0.14f, b.Top + b.Height * 0.06f, b.Left + b.Width * 0.62f, b.Top + b.Height * 0.34f);
            using var gp = Paints.Fill(Tint.Alpha(SKColors.White, gloss));
            gp.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(1f, b.Height * 0.04f));
            c.DrawOval(g, gp);
            c.Restore();
        }
        if (outline > 0)
        {
            using var op = Paints.Stroke(rim, outline);
            c.DrawPath(path, op);
        }
    }

    /// <summary>A soft shadow under a picture's content: an ellipse blurred on the ground.</summary>
    public static void GroundShadow(SKCanvas c, float cx, float cy, float rx, float ry, float alpha = 0.18f)
    {
        using var p = Paints.Fill(new SKColor(90, 50, 80, (byte)(alpha * 255)));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ry * 0.6f);
        c.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), p);
    }
}
