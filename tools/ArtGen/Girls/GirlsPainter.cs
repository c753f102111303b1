/*
 * Paints the layer pictures for each entry of GirlLook.All, then the two stands and the layout
 * text, and finally writes the assembled pictures that show the layers stacked. Figure and Waving
 * hold no pixels: they list layers by path, so the names they build must stay equal to the names
 * Paint saves under. Bitmaps from the art classes go through Save, which writes and then disposes
 * them.
 */
using SkiaSharp;

namespace ArtGen.Girls;

/// <summary>The three girls' layers, their swaying parts, the album stands and the layer manifest.</summary>
public sealed class GirlsPainter : IArtPainter
{
    /// <summary>Folder of every girl picture.</summary>
    public const string Root = "女孩子们/素材/";

    /// <inheritdoc />
    public string Family => "girls";

    /// <inheritdoc />
    public void Paint(ArtContext ctx)
    {
        foreach (var g in GirlLook.All)
        {
            string dir = Root + "女孩子" + g.Number + "/";
            Save(ctx, dir + "身体", BodyArt.Body(g));
            Save(ctx, dir + "右臂", BodyArt.RightArm(g));
            for (int state = 1; state <= 3; state++)
            {
                Save(ctx, dir + "眼睛" + state, EyeArt.Eyes(g, state));
            }
            Save(ctx, dir + "睡衣", PajamaArt.Pajamas(g));
            Save(ctx, dir + "睡衣右袖", PajamaArt.RightSleeve(g));
            Save(ctx, dir + "发带", PajamaArt.Bow(g));
            Save(ctx, dir + "裙摆", PajamaArt.Hem(g));
            // HairStyle counts from 1 and the array from 0, so a look with style 4 takes All[3].
            Save(ctx, dir + "头发", HairArt.Layer(HairStyles.All[g.HairStyle - 1], HairPalette.From(g.Hair)));
        }
        Save(ctx, Root + "截图展示", AlbumStandArt.Easel());
        Save(ctx, Root + "截图展示2", AlbumStandArt.Tripod());
        ctx.SaveText(Root + "layout.json", LayoutManifest.Text());
        var carousel = GirlLook.All.Select(g => Figure(g, 1)).ToList();
        // Shifting a stand by this difference brings its own FeetY onto SoleY, so it stands on the
        // same ground line as the girls.
        float standY = GirlGeometry.SoleY - AlbumStandArt.FeetY;
        carousel.Add(new List<Assembly.Layer> { new(Root + "截图展示", "sprite", 0, 0, standY) });
        carousel.Add(new List<Assembly.Layer> { new(Root + "截图展示2", "sprite", 0, 0, standY) });
        Assembly.Write(ctx, "assembled-carousel", carousel, 0.3f);
        Assembly.Write(ctx, "assembled-girls", GirlLook.All.Select(g => Figure(g, 1)).ToList());
        Assembly.Write(ctx, "assembled-girls-faces", GirlLook.All.Select(g => Figure(g, 1)).ToList(), 1f, 1.2f, 5.6f);
        // Without pajamas: the base that garments are painted over.
        Assembly.Write(ctx, "assembled-bodies", GirlLook.All.Select(g => Figure(g, 1).Where(l => !l.Path.Contains("睡衣") && !l.Path.EndsWith("裙摆")).ToList()).ToList());
        // The greeting: arm and sleeve swung out about the shoulder, showing the pivot holds.
        Assembly.Write(ctx, "assembled-wave", GirlLook.All.Select((g, i) => Waving(g, 60f + 45f * i)).ToList());
        // Girl k with eye state k, to check the blink pictures on the face.
        Assembly.Write(ctx, "assembled-eye-states", GirlLook.All.Select(g => Figure(g, g.Number)).ToList(), 1f, 2.4f, 4.2f);
    }

    /// <summary>
    /// Lists one girl's layers from body to bow, the third value rising from 0 to 42 in the same
    /// order. The eyes argument must be 1 to 3, the only states Paint saves.
    /// </summary>
    private static IReadOnlyList<Assembly.Layer> Figure(GirlLook g, int eyes)
    {
        string dir = Root + "女孩子" + g.Number + "/";
        return new List<Assembly.Layer>
        {
            new(dir + "身体", "body", 0), new(dir + "右臂", "body", 1), new(dir + "眼睛" + eyes, "body", 3),
            new(dir + "睡衣", "body", 10), new(dir + "睡衣右袖", "body", 11),
            new(dir + "裙摆", "sprite", 12, PajamaArt.HemAnchor.X, PajamaArt.HemAnchor.Y),
            new(dir + "头发", "hair", 40),
            new(dir + "发带", "sprite", 42, PajamaArt.BowAnchor.X, PajamaArt.BowAnchor.Y),
        };
    }

    /// <summary>
    /// Turns arm and sleeve about the same shoulder point, so the sleeve stays on the arm; the
    /// other layers pass through unchanged. Paint asks for 60, 105 and 150 degrees for the three
    /// looks, stored negated in Turn.
    /// </summary>
    private static IReadOnlyList<Assembly.Layer> Waving(GirlLook g, float degrees)
    {
        var (px, py) = GirlShapes.ShoulderPivot;
        return Figure(g, 1).Select(l => l.Path.EndsWith("右臂") || l.Path.EndsWith("右袖")
            ? l with { Turn = -degrees, PivotX = px, PivotY = py }
            : l).ToList();
    }

    /// <summary>
    /// Takes over the bitmap: it is disposed once written, so callers must not keep using it.
    /// </summary>
    private static void Save(ArtContext ctx, string path, SKBitmap bmp)
    {
        ctx.SavePng(path, bmp);
        bmp.Dispose();
    }
}
