using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>
/// Drawing context in girl-local units (y up). Garments, shoes and trinkets are drawn once as vector shapes
/// and rendered either onto the body canvas or, larger, into item cells; the pen knows how many pixels
/// one unit is so outlines and blurs keep the same pixel weight at every size.
/// </summary>
public sealed class Pen
{
    public Pen(SKCanvas canvas, float pixelsPerUnit, float outlinePx = 3f)
    {
        C = canvas;
        Ppu = pixelsPerUnit;
        OutlinePx = outlinePx;
    }

    /// <summary>The canvas, already transformed to girl-local units.</summary>
    public SKCanvas C { get; }

    /// <summary>Pixels per girl-local unit on the target picture.</summary>
    public float Ppu { get; }

    /// <summary>Outline weight in pixels.</summary>
    public float OutlinePx { get; }

    /// <summary>Outline width in units.</summary>
    public float Line => OutlinePx / Ppu;

    /// <summary>Converts a pixel length to units.</summary>
    public float Px(float px) => px / Ppu;

    /// <summary>Fills a path with a vertical gradient from top to bottom colour between the two y values.</summary>
    public void FillV(SKPath path, SKColor top, SKColor bottom, float yTop, float yBottom)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, yTop), new SKPoint(0, yBottom),
            new[] { top, bottom }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        C.DrawPath(path, paint);
    }

    /// <summary>Fills a path with one flat colour.</summary>
    public void Fill(SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        C.DrawPath(path, paint);
    }

    /// <summary>Strokes a path with the outline weight (times factor) in the given colour.</summary>
    public void Stroke(SKPath path, SKColor color, float factor = 1f)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Line * factor,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        C.DrawPath(path, paint);
    }

    /// <summary>Strokes a path softly (blurred), for folds and highlights; width and blur are in pixels.</summary>
    public void Soft(SKPath path, SKColor color, float widthPx, float blurPx)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.01f, blurPx / Ppu));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = widthPx / Ppu,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = blur,
        };
        C.DrawPath(path, paint);
    }

    /// <summary>Fills a path blurred, for soft shade patches and drop shadows.</summary>
    public void SoftFill(SKPath path, SKColor color, float blurPx)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.01f, blurPx / Ppu));
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = blur };
        C.DrawPath(path, paint);
    }

    /// <summary>Soft drop shadow of a shape a little below it.</summary>
    public void Shadow(SKPath path, byte alpha = 45)
    {
        C.Save();
        C.Translate(0, -Px(4));
        SoftFill(path, new SKColor(90, 40, 80, alpha), 5);
        C.Restore();
    }

    /// <summary>
    /// The standard garment piece: shadow, vertical gradient, side shading and a centre sheen clipped to the
    /// piece, optional inner drawing (pattern, folds) and the outline in a darker shade of the fill.
    /// </summary>
    public void Piece(SKPath path, SKColor fill, Action? inside = null, bool shadow = true, SKColor? outline = null)
    {
        var b = path.Bounds;
        if (shadow)
        {
            Shadow(path);
        }
        FillV(path, Tint.Lighter(fill, 0.14f), Tint.Scaled(fill, 0.92f), b.Bottom, b.Top);
        C.Save();
        C.ClipPath(path, SKClipOperation.Intersect, true);
        using (var side = SKShader.CreateLinearGradient(new SKPoint(b.Left, 0), new SKPoint(b.Right, 0),
                   new[] { Tint.A(Tint.Scaled(fill, 0.7f), 75), SKColors.Transparent, Tint.A(SKColors.White, 45), SKColors.Transparent, Tint.A(Tint.Scaled(fill, 0.7f), 75) },
                   new[] { 0f, 0.28f, 0.45f, 0.72f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = side })
        {
            C.DrawRect(b, paint);
        }
        inside?.Invoke();
        C.Restore();
        Stroke(path, outline ?? Col.Outline(fill));
    }

    /// <summary>Runs a drawing clipped to a path.</summary>
    public void Clipped(SKPath path, Action draw)
    {
        C.Save();
        C.ClipPath(path, SKClipOperation.Intersect, true);
        draw();
        C.Restore();
    }

    /// <summary>A filled circle with outline, for buttons, pearls and dots.</summary>
    public void Ball(float x, float y, float r, SKColor fill, bool outline = true, bool shine = true)
    {
        using var path = new SKPath();
        path.AddCircle(x, y, r);
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.35f, y + r * 0.35f), r * 1.4f,
                   new[] { Tint.Lighter(fill, 0.35f), fill, Tint.Scaled(fill, 0.85f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            C.DrawPath(path, paint);
        }
        if (outline)
        {
            Stroke(path, Col.Outline(fill), 0.8f);
        }
        if (shine)
        {
            using var hp = new SKPaint { IsAntialias = true, Color = Tint.A(SKColors.White, 200) };
            C.DrawCircle(x - r * 0.35f, y + r * 0.35f, r * 0.28f, hp);
        }
    }
}
