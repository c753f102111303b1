/*
 * Paints the face-spa picture family in a single pass, then builds a review sheet from the saved
 * results. Paint draws each picture on its own short-lived Picture through Save, and the cells and
 * the review sheet reuse the finished files by path instead of drawing them again. The order in
 * Paint therefore matters: tools and masks come before their cells, and Review comes last.
 * Positions, sizes and names come from SpaLayout, while the drawing itself is left to the Spa
 * helper classes.
 */
using SkiaSharp;

namespace ArtGen.Face;

/// <summary>
/// The face spa: the seven tools, the shower spray, every overlay marker picture, the stray-hair pictures,
/// hint rings, the three masks, the tool and mask cells, the progress bar, and the layout manifest
/// "水疗馆资源/layout.json" that tells the girl and panel templates where everything goes.
/// </summary>
public sealed class FaceSpaPainter : IArtPainter
{
    /// <summary>Girl scale in the spa's framing; tools are world-sized, so the review sheet shrinks the face by it.</summary>
    private const float SpaGirlScale = 0.9f;

    /// <inheritdoc />
    public string Family => "facespa";

    /// <inheritdoc />
    public void Paint(ArtContext ctx)
    {
        foreach (var tool in SpaLayout.Tools)
        {
            Save(ctx, $"{SpaLayout.Folder}/{tool.Name}", tool.W, tool.H, k => SpaToolArt.Draw(k, tool));
        }
        var p = SpaLayout.Pictures;
        Save(ctx, $"{p}/花洒水流", 120, 170, SpaEffects.Spray);
        Save(ctx, $"{p}/水花", 24, 32, SpaEffects.Splash);
        for (int v = 0; v < 3; v++)
        {
            // File names count from 1 but the variant passed on counts from 0, so v = 0 writes
            // 脏污1. Capturing the loop variable directly works because Save runs the lambda before
            // v moves on.
            Save(ctx, $"{p}/脏污{v + 1}", 64, 52, k => SpaMarks.Dirt(k, v));
        }
        for (int v = 0; v < 3; v++)
        {
            Save(ctx, $"{p}/泡沫{v + 1}", 76, 64, k => SpaMarks.Foam(k, v));
        }
        Save(ctx, $"{p}/水滴1", 28, 38, SpaMarks.Drop);
        // The same method paints both drop sizes; the Picture is its only argument, so any
        // difference in size has to come from there.
        Save(ctx, $"{p}/水滴2", 22, 30, SpaMarks.Drop);
        Save(ctx, $"{p}/痘痘1", 26, 26, SpaMarks.Pimple);
        Save(ctx, $"{p}/痘痘2", 22, 22, SpaMarks.Pimple);
        Save(ctx, $"{p}/黑头", 50, 30, SpaMarks.Blackheads);
        Save(ctx, $"{p}/黑眼圈", 92, 100, SpaMarks.DarkCircles);
        Save(ctx, SpaLayout.StrayHairs[0].Picture, 50, 40, k => SpaMarks.StrayHair(k, -1));
        Save(ctx, SpaLayout.StrayHairs[1].Picture, 50, 40, k => SpaMarks.StrayHair(k, 1));
        Save(ctx, $"{p}/碎毛", 40, 40, SpaMarks.ClippedBits);
        Save(ctx, $"{p}/提示圈", 90, 90, SpaMarks.HintRing);
        Save(ctx, $"{p}/提示圈大", 240, 250, SpaMarks.HintRing);
        for (int i = 0; i < SpaLayout.MaskNames.Length; i++)
        {
            int index = i;
            Save(ctx, $"{SpaLayout.Folder}/{SpaLayout.MaskNames[i]}", FaceGeo.Size, FaceGeo.Size, k => SpaMasks.Draw(k.Canvas, index));
        }
        foreach (var tool in SpaLayout.Tools)
        {
            // Reads back the tool saved by the first loop, so this loop has to stay after it.
            using var pic = Load(ctx, $"{SpaLayout.Folder}/{tool.Name}");
            float fit = tool.Number >= 5 ? 70 : 88;
            Save(ctx, $"{SpaLayout.Ui}/{tool.Name}", SpaUi.CellSize, SpaUi.CellSize, k => SpaUi.Cell(k.Canvas, pic, Pastel.Mint, fit));
        }
        foreach (var mask in SpaLayout.MaskNames)
        {
            // The mask cell shows the mask worn on the reference face. Both are 300 px face
            // canvases, so drawing the mask at (0, 0) lines them up.
            using var worn = new Picture(FaceGeo.Size, FaceGeo.Size);
            RefFace.Draw(worn.Canvas);
            ReviewSheet.Picture(worn.Canvas, ctx, $"{SpaLayout.Folder}/{mask}", 0, 0);
            var pic = worn.Bitmap;
            // Units run upwards, so the larger y (4.35) is the top edge. At 100 px per unit the
            // crop is 250 px wide and 240 px high.
            var crop = new SKRect(FaceGeo.X(-1.25f), FaceGeo.Y(4.35f), FaceGeo.X(1.25f), FaceGeo.Y(1.95f));
            Save(ctx, $"{SpaLayout.Ui}/{mask}", SpaUi.CellSize, SpaUi.CellSize, k => SpaUi.Cell(k.Canvas, pic, Pastel.PinkLight, 92, crop));
        }
        Save(ctx, $"{SpaLayout.Ui}/进度条底", SpaUi.BarW, SpaUi.BarH, k => SpaUi.BarBack(k.Canvas));
        Save(ctx, $"{SpaLayout.Ui}/进度条填充", SpaUi.FillW, SpaUi.FillH, k => SpaUi.BarFill(k.Canvas));
        Save(ctx, $"{SpaLayout.Ui}/进度条把手", SpaUi.HandleSize, SpaUi.HandleSize, k => SpaUi.BarHandle(k.Canvas));
        Save(ctx, $"{SpaLayout.Ui}/工具垫", SpaUi.PadSize, SpaUi.PadSize, k => SpaUi.Pad(k.Canvas));
        ctx.SaveText($"{SpaLayout.Folder}/layout.json", Json.Write(SpaManifest.Build(ctx)));
        Review(ctx);
    }

    private static void Save(ArtContext ctx, string path, int w, int h, Action<Picture> draw)
    {
        // The picture is disposed on return, so draw must finish its work during the call and not
        // keep the canvas.
        using var k = new Picture(w, h);
        draw(k);
        ctx.SavePng(path, k.Bitmap);
    }

    /// <summary>
    /// The caller owns and disposes the bitmap. When decoding returns null, a 1×1 bitmap takes its
    /// place, so callers can read a size without a null check.
    /// </summary>
    private static SKBitmap Load(ArtContext ctx, string path)
        => SKBitmap.Decode(Path.Combine(ctx.ResourcesRoot, path + ".png")) ?? new SKBitmap(1, 1);

    /// <summary>Draws a picture centred on a girl-local point of the face canvas, scaled by s.</summary>
    private static void At(SKCanvas c, ArtContext ctx, string? path, float ux, float uy, float s = 1f)
    {
        if (path == null)
        {
            return;
        }
        // Loaded only for its size, which turns the centre point into the top-left corner
        // ReviewSheet.Picture is given: a 90 px picture at s = 1 moves 45 px left and up.
        using var bmp = Load(ctx, path);
        ReviewSheet.Picture(c, ctx, path, FaceGeo.X(ux) - bmp.Width * s / 2, FaceGeo.Y(uy) - bmp.Height * s / 2, s);
    }

    /// <summary>The spa's stages on a stand-in face, to check every marker lands where it should.</summary>
    private static void Review(ArtContext ctx)
    {
        var brows = MakeupCatalog.Natural(MakeupCatalog.Kinds[0]);
        var overlay = SpaLayout.Overlay;
        void Face(SKCanvas c)
        {
            RefFace.Draw(c);
            ReviewSheet.Picture(c, ctx, brows, 0, 0);
        }
        void Show(SKCanvas c, Func<SpaMarker, bool> which)
        {
            foreach (var m in overlay.Where(which))
            {
                At(c, ctx, m.Picture, m.X, m.Y);
            }
        }
        void StrayHairs(SKCanvas c)
        {
            // Anchors and stray hairs are paired by index, so their order must agree and there
            // must be no more anchors than StrayHairs entries.
            var anchors = overlay.Where(m => m.Role == "eyebrowAnchor").ToArray();
            for (int i = 0; i < anchors.Length; i++)
            {
                At(c, ctx, SpaLayout.StrayHairs[i].Picture, anchors[i].X + anchors[i].ChildX, anchors[i].Y + anchors[i].ChildY);
            }
        }
        // The face tile stays at full size, so the tools are enlarged by 1 / 0.9 ≈ 1.11 instead,
        // which gives the same proportion.
        float toolScale = 1f / SpaGirlScale;
        var eyes = overlay.Where(m => m.Role == "eye").ToArray();
        // Single throws unless the overlay holds exactly one nose marker.
        var nose = overlay.Single(m => m.Role == "nose");
        var tiles = new List<Action<SKCanvas>>
        {
            c => { Face(c); Show(c, m => m.ShownAtStart); StrayHairs(c); },
            c => { Face(c); Show(c, m => m.Role == "foam" || m.Role == "pimple"); StrayHairs(c); },
            c => { Face(c); Show(c, m => m.Role == "waterDrop" || m.Role == "pimple"); StrayHairs(c); },
            c => { Face(c); Show(c, m => m.ShownAtStart); StrayHairs(c); foreach (var h in SpaLayout.Hints) { At(c, ctx, h.Picture, h.X, h.Y); } },
            c =>
            {
                Face(c);
                At(c, ctx, $"{SpaLayout.Folder}/鼻贴刷", nose.X, nose.Y, toolScale);
                foreach (var e in eyes)
                {
                    At(c, ctx, $"{SpaLayout.Folder}/黄瓜刷", e.X, e.Y, toolScale);
                }
            },
        };
        foreach (var mask in SpaLayout.MaskNames)
        {
            // Masks cover the whole face canvas, which is centred on the head centre, so placing
            // them there makes them fill the tile exactly. Each foreach pass has its own mask
            // variable, so a lambda run later still draws the right one.
            tiles.Add(c => { Face(c); At(c, ctx, $"{SpaLayout.Folder}/{mask}", 0, GirlGeometry.HeadCenterY); });
        }
        foreach (var tool in SpaLayout.Tools.Take(5))
        {
            tiles.Add(c =>
            {
                Face(c);
                Show(c, m => m.ShownAtStart);
                // The tool drawn so that its tip touches the left cheek, at the size it has next to the framed girl.
                var (tx, ty) = tool.TipPixels;
                // At places the picture's centre, so the tip's offset from that centre (y up) is
                // subtracted from the cheek point (-0.6, 2.8). The 0.01 turns pixels into units:
                // tx = 45 gives 0.45 × 1.11 = 0.5, so ux = -1.1.
                float ux = -0.6f - tx * 0.01f * toolScale, uy = 2.8f - ty * 0.01f * toolScale;
                At(c, ctx, $"{SpaLayout.Folder}/{tool.Name}", ux, uy, toolScale);
                // Drawn after the tool so the target point stays visible on top of it; the tip
                // should meet the dot.
                using var dot = Paints.Fill(SKColors.Red);
                c.DrawCircle(FaceGeo.X(-0.6f), FaceGeo.Y(2.8f), 3, dot);
            });
        }
        ReviewSheet.Write(ctx, "fit-facespa", 5, FaceGeo.Size, tiles);
    }
}
