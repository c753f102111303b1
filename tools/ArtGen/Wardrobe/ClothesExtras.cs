using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>Decoration sprites and cells, shoes, the decoration-place marker, the decoration-step mask and kind buttons.</summary>
public static class ClothesExtras
{
    /// <summary>Marker shown on the girl at the decoration place being worked on (world sprite, centre pivot).</summary>
    public const string MarkerPath = "服装馆资源/UI/装饰点";

    /// <summary>Dark overlay behind the garment during the decoration step; a small flat tile meant to be stretched.</summary>
    public const string MaskPath = "服装馆资源/UI/装饰遮罩";

    /// <summary>Kind-chooser button pictures (one-piece dress, two-piece) of the first clothes panel.</summary>
    public const string DressKindButton = "服装馆资源/UI/服装类型/连衣裙";

    /// <summary>Two-piece kind button picture.</summary>
    public const string TwoPieceKindButton = "服装馆资源/UI/服装类型/上下衣";

    /// <summary>Paints the decoration sprites and their cells for both garment groups.</summary>
    public static void PaintDecorations(ArtContext ctx)
    {
        foreach (var group in new[] { GarmentDecorations.Dress, GarmentDecorations.TwoPiece })
        {
            foreach (var (folder, options) in group)
            {
                foreach (var d in options)
                {
                    ctx.SavePng("服装馆资源/衣服/装饰/" + folder + "/" + d.Name, Canvases.Sprite(d.W, d.H, d.Draw));
                    float hw = d.W / 200f, hh = d.H / 200f;
                    ctx.SavePng("服装馆资源/UI/装饰种类/" + folder + "/" + d.Name,
                        Canvases.Cell(Pastel.Mint, new SKRect(-hw, -hh, hw, hh), d.Draw, 0.66f));
                }
            }
        }
    }

    /// <summary>Paints every shoe worn (body canvas) and its cell; returns one preview layer per shoe.</summary>
    public static List<SKBitmap> PaintShoes(ArtContext ctx)
    {
        var worn = new List<SKBitmap>();
        for (int t = 0; t < Shoes.Types.Length; t++)
        {
            for (int j = 0; j < Shoes.Types[t].Colors.Length; j++)
            {
                int tt = t, jj = j;
                var bmp = Canvases.Body(p => Shoes.Draw(p, tt, jj));
                ctx.SavePng("服装馆资源/鞋/" + Shoes.Types[t].Type + "/" + Shoes.Name(t, j), bmp);
                worn.Add(bmp);
                ctx.SavePng("服装馆资源/UI/鞋子细节选择/" + Shoes.Types[t].Type + "/" + Shoes.Name(t, j),
                    Canvases.Cell(Pastel.Peach, Shoes.Extent(t), p => Shoes.Draw(p, tt, jj, true), 0.72f));
            }
        }
        return worn;
    }

    /// <summary>Paints the marker, the mask tile and the two kind buttons.</summary>
    public static void PaintMarkersAndMask(ArtContext ctx, Catalog catalog)
    {
        ctx.SavePng(MarkerPath, Canvases.Sprite(100, 100, Marker));
        var mask = new SKBitmap(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul);
        mask.Erase(new SKColor(46, 26, 64, 150));
        ctx.SavePng(MaskPath, mask);
        ctx.SavePng(DressKindButton, Canvases.Cell(Pastel.Pink, Dresses.Extent[0], p => Dresses.Draw(p, 0, catalog.DressStyles[0].Variants[0]), 0.8f));
        var (top, bottom) = catalog.TwoPieces[0];
        var box = new SKRect(-1.45f, -2.1f, 1.45f, 2.0f);
        ctx.SavePng(TwoPieceKindButton, Canvases.Cell(Pastel.Sky, box, p =>
        {
            TwoPieces.Top(p, 0, top.Variants[1], 1);
            TwoPieces.Bottom(p, 0, bottom.Variants[1]);
        }, 0.8f));
    }

    // A ring with a clear middle: the decoration put on at this place shows inside it instead of under a disc.
    private static void Marker(Pen p)
    {
        using var glow = new SKPath();
        glow.AddCircle(0, 0, 0.4f);
        glow.AddCircle(0, 0, 0.3f, SKPathDirection.CounterClockwise);
        p.SoftFill(glow, Tint.A(Pastel.Pink, 150), 4);
        using var band = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = p.Px(7), Color = Tint.A(Pastel.Pink, 200) };
        p.C.DrawCircle(0, 0, 0.36f, band);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = p.Px(3), Color = SKColors.White };
        p.C.DrawCircle(0, 0, 0.36f, ring);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = p.Px(2), Color = Col.Outline(Pastel.Pink) };
        p.C.DrawCircle(0, 0, 0.4f, rim);
        using var dash = SKPathEffect.CreateDash(new[] { p.Px(5), p.Px(4) }, 0);
        using var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = p.Px(2), Color = Pastel.Rose, PathEffect = dash };
        p.C.DrawCircle(0, 0, 0.31f, inner);
        Patterns.Sparkle(p, 0.3f, 0.3f, 0.1f, SKColors.White);
    }
}
