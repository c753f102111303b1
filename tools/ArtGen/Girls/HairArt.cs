using SkiaSharp;

namespace ArtGen.Girls;

/// <summary>Renders hairstyles: full hair layers, highlight streak layers, and the salon's round cell badges.</summary>
public static class HairArt
{
    /// <summary>Hair layer on the hair canvas (400 × 775 drawn, top 500 rows kept, shown at 1.6) in the given palette.</summary>
    public static SKBitmap Layer(HairStyle style, HairPalette pal)
    {
        var (bmp, c) = GirlInk.Begin(GirlGeometry.HairCanvasW, GirlGeometry.HairCanvasH, GirlInk.HairMatrix);
        using (c)
        {
            Draw(c, style, pal);
        }
        return Crop(bmp);
    }

    /// <summary>Keeps the top rows of the hair canvas that hold every hairstyle (see GirlGeometry.HairCropH).</summary>
    private static SKBitmap Crop(SKBitmap full)
    {
        var cropped = new SKBitmap(new SKImageInfo(GirlGeometry.HairCanvasW, GirlGeometry.HairCropH, full.ColorType, full.AlphaType));
        int rowBytes = full.RowBytes;
        full.GetPixelSpan()[..(rowBytes * GirlGeometry.HairCropH)].CopyTo(cropped.GetPixelSpan());
        full.Dispose();
        return cropped;
    }

    /// <summary>Highlight layer: light streaks along the hair's flow, transparent everywhere else.</summary>
    public static SKBitmap Streaks(HairStyle style)
    {
        var (bmp, c) = GirlInk.Begin(GirlGeometry.HairCanvasW, GirlGeometry.HairCanvasH, GirlInk.HairMatrix);
        using (c)
        {
            DrawStreaks(c, style, new SKColor(0xFC, 0xFB, 0xFB));
        }
        return Crop(bmp);
    }

    /// <summary>Draws the hairstyle with the canvas matrix mapping girl-local units; the cut-outs stay inside its own layer.</summary>
    public static void Draw(SKCanvas c, HairStyle style, HairPalette pal)
    {
        c.SaveLayer();
        foreach (var part in style.Parts.Where(p => p.IsBack))
        {
            GirlInk.Shape(c, part.Shape, pal.Shade, pal.Deep, pal.Line, 0.08f, 0.05f, 0.12f);
            StrandLines(c, part, pal.Strand.WithAlpha(150));
        }
        CutBody(c);
        foreach (var part in style.Parts.Where(p => !p.IsBack))
        {
            GirlInk.SoftShadow(c, part.Shape, pal.Line.WithAlpha(55), 0.03f, -0.06f, 0.06f);
            GirlInk.Shape(c, part.Shape, pal.Base, pal.Shade, pal.Line, 0.07f, 0.06f, 0.22f);
            StrandLines(c, part, pal.Strand.WithAlpha(170));
            if (part.IsCrown)
            {
                GlossRing(c, part.Shape, pal.Gloss);
            }
        }
        c.Restore();
    }

    /// <summary>Draws the style's streaks in one colour, each only where its piece is visible.</summary>
    public static void DrawStreaks(SKCanvas c, HairStyle style, SKColor color)
    {
        c.SaveLayer();
        using var fill = Paints.Fill(color);
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.012f);
        fill.MaskFilter = soft;
        using var vein = Paints.Stroke(Tint.Mix(color, new SKColor(0xB0, 0xA8, 0xB0), 0.35f).WithAlpha(140), 0.014f);
        foreach (var part in style.Parts.Where(p => p.IsBack))
        {
            StreakPart(c, part, fill, vein);
        }
        CutBody(c);
        foreach (var part in style.Parts.Where(p => !p.IsBack))
        {
            using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true })
            {
                c.DrawPath(part.Shape, clear);
            }
            StreakPart(c, part, fill, vein);
        }
        c.Restore();
    }

    private static void StreakPart(SKCanvas c, HairPart part, SKPaint fill, SKPaint vein)
    {
        GirlInk.Inside(c, part.Shape, () =>
        {
            foreach (var s in part.Streaks)
            {
                c.DrawPath(s, fill);
                var b = s.Bounds;
                // A hair-fine line along the streak keeps it looking like strands, not paint.
                c.DrawLine(b.MidX, b.Top + b.Height * 0.15f, b.MidX, b.Bottom - b.Height * 0.15f, vein);
            }
        });
    }

    private static void StrandLines(SKCanvas c, HairPart part, SKColor color)
    {
        using var p = Paints.Stroke(color, 0.018f);
        GirlInk.Inside(c, part.Shape, () =>
        {
            foreach (var s in part.Strands)
            {
                c.DrawPath(s, p);
            }
        });
    }

    private static void GlossRing(SKCanvas c, SKPath crown, SKColor gloss)
    {
        GirlInk.Inside(c, crown, () =>
        {
            using var p = Paints.Stroke(gloss.WithAlpha(190), 0.09f);
            using var mf = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.03f);
            p.MaskFilter = mf;
            var b = new SKPathBuilder();
            b.AddArc(new SKRect(-1.1f, 3.05f, 1.1f, 4.45f), 25f, 130f);
            using var arc = b.Detach();
            c.DrawPath(arc, p);
            using var dash = Paints.Stroke(SKColors.White.WithAlpha(200), 0.035f);
            c.DrawLine(-0.72f, 4.52f, -0.5f, 4.62f, dash);
        });
    }

    /// <summary>Clears the face, neck, torso and arms out of what has been drawn so far in the current layer.</summary>
    public static void CutBody(SKCanvas c)
    {
        using var clear = new SKPaint
        {
            BlendMode = SKBlendMode.Clear,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = GirlInk.Line,
        };
        c.DrawPath(GirlShapes.Head(), clear);
        c.DrawPath(GirlShapes.Torso(), clear);
        for (int side = -1; side <= 1; side += 2)
        {
            c.DrawPath(GirlShapes.Arm(side), clear);
            c.DrawPath(GirlShapes.Hand(side), clear);
        }
    }
}
