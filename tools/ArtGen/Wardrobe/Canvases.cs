using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>Renders unit-space drawings onto the body canvas, onto small centred sprites and into badge cells.</summary>
public static class Canvases
{
    /// <summary>Cell picture size in pixels.</summary>
    public const int CellSize = 130;

    /// <summary>A full-body layer: 640x1240, centred on the girl's origin, 100 px per unit.</summary>
    public static SKBitmap Body(Action<Pen> draw)
    {
        var bmp = new SKBitmap(GirlGeometry.CanvasW, GirlGeometry.CanvasH, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(GirlGeometry.CanvasW / 2f, GirlGeometry.CanvasH / 2f);
        canvas.Scale(GirlGeometry.PixelsPerUnit, -GirlGeometry.PixelsPerUnit);
        draw(new Pen(canvas, GirlGeometry.PixelsPerUnit));
        return bmp;
    }

    /// <summary>A small world sprite w x h pixels at 100 px per unit whose centre is the unit origin (centre pivot).</summary>
    public static SKBitmap Sprite(int w, int h, Action<Pen> draw)
    {
        var bmp = new SKBitmap(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(w / 2f, h / 2f);
        canvas.Scale(GirlGeometry.PixelsPerUnit, -GirlGeometry.PixelsPerUnit);
        draw(new Pen(canvas, GirlGeometry.PixelsPerUnit, 2.5f));
        return bmp;
    }

    /// <summary>
    /// An item cell: a soft rounded badge in the given tint with the drawing fitted into it.
    /// box is the drawing's extent in units (left, bottom, right, top with y up).
    /// </summary>
    public static SKBitmap Cell(SKColor tint, SKRect box, Action<Pen> draw, float fill = 0.74f)
    {
        var bmp = new SKBitmap(CellSize, CellSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        Badge(canvas, tint);
        float inner = CellSize * fill;
        float w = box.Right - box.Left, h = box.Bottom - box.Top;
        w = Math.Abs(w);
        h = Math.Abs(h);
        float s = inner / Math.Max(w, h);
        float cx = (box.Left + box.Right) / 2f, cy = (box.Top + box.Bottom) / 2f;
        canvas.Save();
        using (var clip = new SKRoundRect(new SKRect(9, 8, CellSize - 9, CellSize - 11), 26, 26))
        {
            canvas.ClipRoundRect(clip, SKClipOperation.Intersect, true);
        }
        canvas.Translate(CellSize / 2f, CellSize / 2f + 2f);
        canvas.Scale(s, -s);
        canvas.Translate(-cx, -cy);
        draw(new Pen(canvas, s, 2.2f));
        canvas.Restore();
        RedrawRim(canvas, tint);
        return bmp;
    }

    private static void RedrawRim(SKCanvas canvas, SKColor tint)
    {
        // The rim goes on last so pictures that run to the edge tuck under it instead of covering it.
        using var rr = new SKRoundRect(new SKRect(7, 6, CellSize - 7, CellSize - 9), 28, 28);
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4,
            Color = Tint.MixTruncated(tint, Col.Outline(tint), 0.55f),
        };
        canvas.DrawRoundRect(rr, rim);
    }

    /// <summary>The shared badge: drop shadow, gradient body, 4 px darker rim and a glossy top highlight.</summary>
    public static void Badge(SKCanvas canvas, SKColor tint)
    {
        var rect = new SKRect(7, 6, CellSize - 7, CellSize - 9);
        using var rr = new SKRoundRect(rect, 28, 28);
        using (var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(120, 60, 110, 70),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f),
        })
        {
            canvas.Save();
            canvas.Translate(0, 3.5f);
            canvas.DrawRoundRect(rr, shadow);
            canvas.Restore();
        }
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
                   new[] { Tint.Lighter(tint, 0.72f), Tint.Lighter(tint, 0.35f) }, null, SKShaderTileMode.Clamp))
        using (var body = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawRoundRect(rr, body);
        }
        using (var gloss = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(110) })
        {
            using var g = new SKRoundRect(new SKRect(rect.Left + 10, rect.Top + 6, rect.Right - 10, rect.Top + 30), 14, 14);
            canvas.DrawRoundRect(g, gloss);
        }
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4,
            Color = Tint.MixTruncated(tint, Col.Outline(tint), 0.55f),
        };
        canvas.DrawRoundRect(rr, rim);
    }
}
