/*
 * Renders each top and bottom of the two-piece styles twice, as a layer worn on the body and as an
 * item cell, and saves both as PNG files. For each style it first saves a cell showing the set,
 * then the tops, then the bottoms, which are paired with the tops kept from the step before. The
 * style's position in the catalog also selects the drawing and the extents in TwoPieces, so both
 * must list the styles in the same order.
 */
using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>Writes the worn tops and bottoms, their item cells and the two-piece style cells.</summary>
public static class TwoPieceArt
{
    /// <summary>Paints every top and bottom; adds preview figures pairing each top with a bottom of its style.</summary>
    public static void Paint(ArtContext ctx, Catalog catalog, List<IReadOnlyList<SKBitmap>> previews)
    {
        for (int k = 0; k < catalog.TwoPieces.Count; k++)
        {
            var (top, bottom) = catalog.TwoPieces[k];
            int kk = k;
            // One flag sets the layering of the style cell and of the previews, so the two agree.
            bool bottomOver = bottom.OutsideJudge > 20;
            var both = Union(TwoPieces.TopExtent[k], TwoPieces.BottomExtent[k]);
            ctx.SavePng("服装馆资源/UI/上下衣种类/" + bottom.ClothType, Canvases.Cell(Pastel.Lavender, both, p =>
            {
                if (bottomOver)
                {
                    TwoPieces.Top(p, kk, top.Variants[0], 0);
                    TwoPieces.Bottom(p, kk, bottom.Variants[0]);
                }
                else
                {
                    TwoPieces.Bottom(p, kk, bottom.Variants[0]);
                    TwoPieces.Top(p, kk, top.Variants[0], 0);
                }
            }, 0.8f));
            var tops = new List<SKBitmap>();
            for (int i = 0; i < top.Variants.Count; i++)
            {
                var v = top.Variants[i];
                int ii = i;
                var worn = Canvases.Body(p => TwoPieces.Top(p, kk, v, ii));
                // Kept for the pairing below and not disposed here, because previews passes the
                // bitmaps on to the caller.
                tops.Add(worn);
                ctx.SavePng("服装馆资源/衣服/衣服/上衣/" + v.Name, worn);
                ctx.SavePng("服装馆资源/UI/上下衣/上衣/" + v.Name,
                    Canvases.Cell(Pastel.PinkLight, TwoPieces.TopExtent[k], p => TwoPieces.Top(p, kk, v, ii), 0.78f));
            }
            for (int i = 0; i < bottom.Variants.Count; i++)
            {
                var v = bottom.Variants[i];
                var worn = Canvases.Body(p => TwoPieces.Bottom(p, kk, v));
                ctx.SavePng("服装馆资源/衣服/衣服/下衣/" + v.Name, worn);
                ctx.SavePng("服装馆资源/UI/上下衣/下衣/" + v.Name,
                    Canvases.Cell(Pastel.Sky, TwoPieces.BottomExtent[k], p => TwoPieces.Bottom(p, kk, v), 0.78f));
                // Tops are reused in turn when there are more bottoms: with four tops, bottom 5
                // gets top 1. A style needs at least one top, or the remainder divides by zero.
                var t = tops[i % tops.Count];
                // Listed from back to front, matching the drawing order in the style cell.
                previews.Add(bottomOver ? new[] { t, worn } : new[] { worn, t });
            }
        }
    }

    /// <summary>
    /// For style 0 this gives (-1.45, -2.1, 1.45, 2.0): sides and lower edge from the skirt, upper
    /// edge from the blouse.
    /// </summary>
    private static SKRect Union(SKRect a, SKRect b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));
}
