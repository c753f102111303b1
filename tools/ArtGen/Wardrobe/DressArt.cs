using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>Writes the worn dresses, their item cells and the dress-style cells.</summary>
public static class DressArt
{
    /// <summary>Paints every dress variant; adds one preview figure per variant.</summary>
    public static void Paint(ArtContext ctx, Catalog catalog, List<IReadOnlyList<SKBitmap>> previews)
    {
        for (int k = 0; k < catalog.DressStyles.Count; k++)
        {
            var style = catalog.DressStyles[k];
            int kk = k;
            ctx.SavePng("服装馆资源/UI/裙子种类/" + style.ClothType,
                Canvases.Cell(Pastel.Lavender, Dresses.Extent[k], p => Dresses.Draw(p, kk, style.Variants[0]), 0.8f));
            foreach (var v in style.Variants)
            {
                var worn = Canvases.Body(p => Dresses.Draw(p, kk, v));
                ctx.SavePng("服装馆资源/衣服/衣服/全身裙/" + v.Name, worn);
                previews.Add(new[] { worn });
                ctx.SavePng("服装馆资源/UI/裙子/" + v.Name,
                    Canvases.Cell(Pastel.PinkLight, Dresses.Extent[k], p => Dresses.Draw(p, kk, v), 0.8f));
            }
        }
    }
}
