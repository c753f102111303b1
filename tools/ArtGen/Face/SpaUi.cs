/*
 * Draws the spa's interface pictures, each method painting one piece from the canvas origin at the
 * pixel size given by the constants. The methods share no state and can be called in any order,
 * but their sizes depend on each other, as the fill has to fit the track. Where a highlight, shade
 * or stripe would spill over a shape's edge, the canvas is clipped to that shape and restored
 * afterwards.
 */
using SkiaSharp;

namespace ArtGen.Face;

/// <summary>The spa's interface pictures: tool and mask cells, the progress bar pieces and the tool rest pad.</summary>
internal static class SpaUi
{
    /// <summary>
    /// Cell places its disc with literal numbers (centre 60, 58), so changing this size alone does
    /// not move the badge.
    /// </summary>
    public const int CellSize = 120;
    public const int BarW = 440;
    public const int BarH = 48;
    /// <summary>
    /// The track drawn by BarBack is 432 by 38 px inside its picture, so a centred fill of 428 by
    /// 36 leaves 2 px at either end and 1 px above and below.
    /// </summary>
    public const int FillW = 428;
    public const int FillH = 36;
    public const int HandleSize = 64;
    public const int PadSize = 200;

    /// <summary>A round cell badge with a picture fitted into it.</summary>
    public static void Cell(SKCanvas c, SKBitmap picture, SKColor badge, float fit, SKRect? crop = null)
    {
        using (var disc = Outlines.Oval(60, 58, 50, 50))
        {
            Ink.Blob(c, disc, badge, 4f, Ink.BadgeRim, true, 0.45f);
        }
        var src = crop ?? new SKRect(0, 0, picture.Width, picture.Height);
        // The smaller ratio keeps the proportions and fits the longer side: a 200 by 100 source
        // with fit 80 gives 0.4, so 80 by 40. Small pictures are enlarged too. The source must
        // have a width and height above zero.
        float s = Math.Min(fit / src.Width, fit / src.Height);
        float w = src.Width * s, h = src.Height * s;
        using var img = SKImage.FromBitmap(picture);
        c.DrawImage(img, src, SKRect.Create(60 - w / 2, 58 - h / 2, w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>The bar's track: a cream capsule with a soft inner shade and a pink rim.</summary>
    public static void BarBack(SKCanvas c)
    {
        using var track = Outlines.RoundRect(4, 4, BarW - 4, BarH - 6, (BarH - 10) / 2f);
        Ink.Blob(c, track, Pastel.Cream, 4f, true, 0f);
        c.Save();
        c.ClipPath(track, SKClipOperation.Intersect, true);
        using var inner = Paints.Stroke(Tint.Alpha(Pastel.Hex("D9B8C8"), 0.55f), 6f);
        inner.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
        // The line runs 2 px below the track's top but 6 px below its bottom, so after clipping
        // the shade gathers along the upper edge as if the track were hollow.
        c.DrawRoundRect(new SKRect(2, 6, BarW - 2, BarH), (BarH - 10) / 2f, (BarH - 10) / 2f, inner);
        c.Restore();
        using var rim = Paints.Stroke(Tint.Darker(Pastel.Pink, 0.25f), 4f);
        c.DrawPath(track, rim);
    }

    /// <summary>The bar's fill: a mint-to-sky capsule with candy stripes and bubbles, stretched by the slider.</summary>
    public static void BarFill(SKCanvas c)
    {
        using var body = Outlines.RoundRect(0, 0, FillW, FillH, FillH / 2f);
        using (var grad = Paints.Fill(Pastel.Mint))
        {
            // The shader replaces the paint's mint colour. Without given positions the three
            // colours spread evenly, the middle one at half the width.
            grad.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(FillW, 0),
                new[] { Pastel.Hex("8FE3C8"), Pastel.Hex("9FD3F5"), Pastel.Hex("C9B6F2") }, SKShaderTileMode.Clamp);
            c.DrawPath(body, grad);
        }
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var stripe = Paints.Fill(Tint.Alpha(SKColors.White, 0.22f)))
        {
            // Starts one height to the left because each band leans right by FillH: the first has
            // its top edge at x = 0. Bands are 12 px wide with 14 px between them.
            for (float x = -FillH; x < FillW + FillH; x += 26)
            {
                using var band = new SKPath();
                band.MoveTo(x, FillH);
                band.LineTo(x + 12, FillH);
                band.LineTo(x + 12 + FillH, 0);
                band.LineTo(x + FillH, 0);
                band.Close();
                c.DrawPath(band, stripe);
            }
        }
        using (var gloss = Paints.Fill(Tint.Alpha(SKColors.White, 0.5f)))
        {
            c.DrawRoundRect(new SKRect(10, 4, FillW - 10, FillH * 0.38f), 6, 6, gloss);
        }
        c.Restore();
    }

    /// <summary>The bar's handle: a shiny soap bubble with a star inside.</summary>
    public static void BarHandle(SKCanvas c)
    {
        float m = HandleSize / 2f;
        using (var shadow = Paints.Fill(new SKColor(90, 60, 120, 60)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            // Sits 3 px lower than the bubble and is painted first, so it shows mainly as a soft
            // rim underneath.
            c.DrawCircle(m, m + 3, m - 6, shadow);
        }
        SpaMarks.Bubble(c, m, m, m - 6, Pastel.Sky);
        using var star = Motifs.RoundedStar(m, m + 2, m * 0.45f, 0);
        Ink.Blob(c, star, Pastel.Gold, 2.5f, false, 0.5f);
    }

    /// <summary>The soft round pad the tools rest on between strokes.</summary>
    public static void Pad(SKCanvas c)
    {
        float m = PadSize / 2f;
        using var disc = Outlines.Oval(m, m, m - 10, m - 14);
        Ink.Blob(c, disc, Pastel.Hex("E6F7F1"), 4f, Tint.Darker(Pastel.Mint, 0.3f), true, 0.35f);
        using var dash = Paints.Stroke(Tint.Alpha(Tint.Darker(Pastel.Mint, 0.25f), 0.8f), 3f);
        dash.PathEffect = SKPathEffect.CreateDash(new[] { 10f, 8f }, 0);
        // The ellipse is centred 4 px above the disc's centre, leaving 6 px of pad above it and 14
        // px below.
        c.DrawOval(new SKRect(24, 20, PadSize - 24, PadSize - 28), dash);
        SpaMarks.Bubble(c, 40, 40, 9, Pastel.PinkLight);
        SpaMarks.Bubble(c, PadSize - 36, PadSize - 52, 7, Pastel.Lavender);
    }
}
