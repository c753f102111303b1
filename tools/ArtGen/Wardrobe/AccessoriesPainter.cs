/*
 * Turns the Accessories table into picture files, a data table and a review sheet. One pass over
 * the kinds saves a badge per type, then a worn layer and a badge per item, and records a row for
 * each item. Those rows feed the table, so the order of Accessories.Kinds and its items decides
 * the ids.
 */
using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>Paints the accessories salon: worn accessories, type and item cells, and the accessory table.</summary>
public sealed class AccessoriesPainter : IArtPainter
{
    /// <inheritdoc />
    public string Family => "accessories";

    /// <inheritdoc />
    public void Paint(ArtContext ctx)
    {
        var kinds = Accessories.Kinds;
        var figures = new List<IReadOnlyList<SKBitmap>>();
        var rows = new List<(int Type, string Folder, string Name)>();
        for (int t = 0; t < kinds.Count; t++)
        {
            var kind = kinds[t];
            ctx.SavePng("配饰馆资源/UI/按钮大类型/" + kind.Type, Canvases.Cell(Pastel.Lavender, kind.Extent, kind.Items[0].Draw, 0.74f));
            foreach (var (name, draw) in kind.Items)
            {
                var worn = Canvases.Body(draw);
                ctx.SavePng("配饰馆资源/装饰/" + kind.Type + "/" + name, worn);
                ctx.SavePng("配饰馆资源/UI/按钮小类型/" + kind.Type + "/" + name, Canvases.Cell(Pastel.PinkLight, kind.Extent, draw, 0.74f));
                rows.Add((t, kind.Type, name));
            }
        }
        int n = kinds[0].Items.Count;
        for (int i = 0; i < n; i++)
        {
            var layers = new List<SKBitmap>();
            foreach (var kind in kinds)
            {
                // Figure i wears item i of every kind, and the remainder wraps around for a kind
                // with fewer items than the first.
                layers.Add(Canvases.Body(kind.Items[i % kind.Items.Count].Draw));
            }
            figures.Add(layers);
        }
        ClothesTables.Write(ctx, "DecorationExcel", "array", rows.Count, (w, i) =>
        {
            var (type, folder, name) = rows[i];
            w.WriteNumber("id", i);
            w.WriteString("type", folder);
            w.WriteNumber("id_type", type);
            w.WriteString("name", name);
            w.WriteString("icon", name);
            w.WriteString("material", name);
        });
        var docs = Path.GetFullPath(Path.Combine(ctx.ResourcesRoot, "..", "..", "..", "docs", "art"));
        // The crop covers x -2 to 2 and y -1.4 to 5.6 in units, enough for head pieces and bags.
        BodyPreview.WriteSheet(Path.Combine(docs, "wardrobe-preview-accessories.png"), figures, new SKRect(120, 60, 520, 760), 0.9f, 5);
    }
}
