/*
 * Renders the textures, colour swatches and cell picture of each hairstyle, then composes two
 * assembled sheets and writes two JSON tables. Paint walks HairStyles.All and HairCatalog.Offers
 * by the same index and passes each new bitmap to Save, which writes it out. After the loop,
 * OnGirl lists the layers for the sheets and names the pictures by path, so the textures are saved
 * first.
 */
using SkiaSharp;

namespace ArtGen.Girls;

/// <summary>Hair salon art: the paintable, natural and highlight textures of every hairstyle, all its cells, and its two tables.</summary>
public sealed class HairSalonPainter : IArtPainter
{
    private const string Root = "发型馆资源/";

    /// <inheritdoc />
    public string Family => "hair";

    /// <inheritdoc />
    public void Paint(ArtContext ctx)
    {
        // Offers must have an entry at each style's position. k is the one-based picture number,
        // while OnGirl uses st.Number, so the two have to agree or the sheets point at another
        // style's texture.
        for (int i = 0; i < HairStyles.All.Count; i++)
        {
            var st = HairStyles.All[i];
            int k = i + 1;
            string icon = HairCatalog.CellName(k);
            var offer = HairCatalog.Offers[i];
            Save(ctx, Root + "头发/发型" + k, HairArt.Layer(st, HairPalette.Paintable));
            Save(ctx, Root + "头发/原发型" + k, HairArt.Layer(st, HairPalette.Chestnut));
            Save(ctx, Root + "头发/发型" + k + "挑染", HairArt.Streaks(st));
            Save(ctx, Root + "头发格子/" + icon, HairIcons.Style(st));
            foreach (var hex in offer.Colors)
            {
                Save(ctx, Root + "头发颜色/" + icon + "/" + hex, HairIcons.Plain(st, Pastel.Hex(hex)));
            }
            // Gradient entries are zero-based indexes into the shared table, not colours.
            foreach (int g in offer.Gradients)
            {
                var row = HairCatalog.Gradients[g];
                Save(ctx, Root + "头发颜色/" + icon + "/" + row.Icon,
                    HairIcons.Gradient(st, row.Colors.Select(Pastel.Hex).ToList(), row.Direction));
            }
            foreach (var hex in offer.HighLights)
            {
                Save(ctx, Root + "头发挑染颜色/" + icon + "/" + hex, HairIcons.Highlight(st, Pastel.Hex(hex)));
            }
        }
        Assembly.Write(ctx, "assembled-hairstyles", HairStyles.All.Select(st => OnGirl(st, "原发型" + st.Number, true)).ToList(), 0.5f, -2f, 6.1f);
        Assembly.Write(ctx, "assembled-paintable", HairStyles.All.Select(st => OnGirl(st, "发型" + st.Number, false)).ToList(), 0.5f, -2f, 6.1f);
        ctx.SaveText("Configs/HairExcel.json", HairTables.HairExcel());
        ctx.SaveText("Configs/GradualChangeColorExcel.json", HairTables.GradientExcel());
    }

    private static IReadOnlyList<Assembly.Layer> OnGirl(HairStyle st, string texture, bool withStreaks)
    {
        // Each style on a different girl shows it fits every head.
        string girl = GirlsPainter.Root + "女孩子" + ((st.Number - 1) % 3 + 1) + "/";
        // These draw orders repeat those LayoutManifest gives the same layers: hair at 40 covers
        // the pajamas at 10 and 11, and streaks go on top at 41.
        var layers = new List<Assembly.Layer>
        {
            new(girl + "身体", "body", 0), new(girl + "右臂", "body", 1), new(girl + "眼睛1", "body", 3),
            new(girl + "睡衣", "body", 10), new(girl + "睡衣右袖", "body", 11), new(Root + "头发/" + texture, "hair", 40),
        };
        if (withStreaks)
        {
            layers.Add(new(Root + "头发/发型" + st.Number + "挑染", "hair", 41));
        }
        return layers;
    }

    /// <summary>
    /// Takes ownership of the bitmap: it is disposed after saving, so callers must not use it
    /// again.
    /// </summary>
    private static void Save(ArtContext ctx, string path, SKBitmap bmp)
    {
        ctx.SavePng(path, bmp);
        bmp.Dispose();
    }
}
