/*
 * Runs the clothes painting from one Catalog, so pictures, tables, manifest and review sheets
 * agree on styles and names. Paint first saves the game pictures, collecting worn garments in
 * previews and shoe layers in shoes, then writes the tables and layout. DecoratedPreviews reuses
 * those shoe layers, repaints garments and adds decorations to form stacked figures. Three review
 * sheets are written last, because they need the collected bitmaps.
 */
using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>Paints the clothes salon: dresses, tops and bottoms, garment decorations, shoes, markers and their tables.</summary>
public sealed class ClothesPainter : IArtPainter
{
    /// <inheritdoc />
    public string Family => "clothes";

    /// <inheritdoc />
    public void Paint(ArtContext ctx)
    {
        var previews = new List<IReadOnlyList<SKBitmap>>();
        var catalog = Catalog.Build();
        DressArt.Paint(ctx, catalog, previews);
        TwoPieceArt.Paint(ctx, catalog, previews);
        ClothesExtras.PaintDecorations(ctx);
        // The returned layers run type by type and colour by colour; DecoratedPreviews picks from
        // them by index.
        var shoes = ClothesExtras.PaintShoes(ctx);
        ClothesExtras.PaintMarkersAndMask(ctx, catalog);
        ClothesTables.WriteClothes(ctx, catalog);
        ClothesTables.WriteDecorations(ctx);
        ClothesTables.WriteShoes(ctx);
        ClothesLayout.Write(ctx, catalog);
        // ToList runs the lazy iterator once. Without it, the Take and Skip below would each
        // enumerate it and paint the figures again.
        var decorated = DecoratedPreviews(catalog, shoes).ToList();
        // The path climbs three folders above ResourcesRoot before entering docs/art, so moving
        // the resources root moves the review sheets too.
        var docs = Path.GetFullPath(Path.Combine(ctx.ResourcesRoot, "..", "..", "..", "docs", "art"));
        BodyPreview.WriteSheet(Path.Combine(docs, "wardrobe-preview-clothes.png"), previews);
        // The split at 7 relies on the yield order: four dresses and three two-pieces come before
        // the shoe-only figures. Adding a style means changing this number in both Take and Skip.
        BodyPreview.WriteSheet(Path.Combine(docs, "wardrobe-preview-decorated.png"), decorated.Take(7).ToList(), new SKRect(40, 380, 600, 1000), 0.7f, 4);
        BodyPreview.WriteSheet(Path.Combine(docs, "wardrobe-preview-shoes.png"), decorated.Skip(7).ToList(), new SKRect(150, 990, 490, 1215), 1f, 4);
    }

    /// <summary>Review figures: each style's first colourway with one option of every decoration kind and a pair of shoes.</summary>
    private static IEnumerable<IReadOnlyList<SKBitmap>> DecoratedPreviews(Catalog catalog, List<SKBitmap> shoes)
    {
        for (int k = 0; k < catalog.DressStyles.Count; k++)
        {
            int kk = k;
            var s = catalog.DressStyles[k];
            var dress = Canvases.Body(p => Dresses.Draw(p, kk, s.Variants[0]));
            // Layers go from back to front, as in the game: shoes 15, dress 20, decorations 22-24.
            // The remainder wraps the shoe index, so the list must not be empty.
            yield return new[] { shoes[k * 4 % shoes.Count], dress, Decorations(GarmentDecorations.Dress, s.DecoratePos, k) };
        }
        for (int k = 0; k < catalog.TwoPieces.Count; k++)
        {
            int kk = k;
            var (top, bottom) = catalog.TwoPieces[k];
            var t = Canvases.Body(p => TwoPieces.Top(p, kk, top.Variants[0], 0));
            var b = Canvases.Body(p => TwoPieces.Bottom(p, kk, bottom.Variants[0]));
            var deco = Decorations(GarmentDecorations.TwoPiece, top.DecoratePos, k);
            var shoe = shoes[(k * 5 + 1) % shoes.Count];
            // An OutsideJudge of 21 puts the bottom over the top, as with a tucked-in top; 19 puts
            // it underneath. The decorations stay last in both cases.
            yield return bottom.OutsideJudge > 20 ? new[] { shoe, t, b, deco } : new[] { shoe, b, t, deco };
        }
        for (int i = 0; i < shoes.Count; i++)
        {
            yield return new[] { shoes[i] };
        }
    }

    private static SKBitmap Decorations(IReadOnlyList<(string Folder, IReadOnlyList<Deco> Options)> kinds, float[] places, int pick)
    {
        return Canvases.Body(p =>
        {
            // Places holds three numbers per slot, of which x and y are used: slot 2 reads indexes
            // 6 and 7.
            for (int slot = 0; slot < 3; slot++)
            {
                // Adding slot varies the choice between kinds, and the remainder wraps it: pick 3,
                // slot 1 and four options give option 0.
                var d = kinds[slot].Options[(pick + slot) % kinds[slot].Options.Count];
                // Save and Restore confine the shift to one decoration; otherwise the offsets
                // would add up from slot to slot.
                p.C.Save();
                p.C.Translate(places[slot * 3], places[slot * 3 + 1]);
                d.Draw(new Pen(p.C, p.Ppu, 2.5f));
                p.C.Restore();
            }
        });
    }
}
