/*
 * Draws the makeup kinds of MakeupCatalog and saves the pictures and data through ArtContext.
 * Paint writes the face-canvas textures, then the cells and the brush, then two JSON documents
 * built by TableRows and Layout. Review comes last because it loads the finished textures back
 * from ctx.ResourcesRoot, where a missing picture simply draws nothing. The catalogue's order
 * drives the table ids, the layer list and the tile order, and its first kind must be the brows,
 * whose natural picture Review uses as a base.
 */
using ArtGen.Common;
using SkiaSharp;

namespace ArtGen.Face;

/// <summary>
/// The makeup salon: every kind's shade textures and natural colour on the face canvas, the kind and shade cells,
/// the brush, the "Configs/MakeUpExcel" table and a small layout manifest for the girl's makeup layers.
/// </summary>
public sealed class MakeupPainter : IArtPainter
{
    /// <inheritdoc />
    public string Family => "makeup";

    /// <inheritdoc />
    public void Paint(ArtContext ctx)
    {
        // Texture pass: one natural picture per kind, then one picture per shade, keyed by the
        // shade's Material.
        foreach (var kind in MakeupCatalog.Kinds)
        {
            using (var natural = new Picture(FaceGeo.Size, FaceGeo.Size))
            {
                // Only the brows have a colour of their own; every other kind is bare skin when worn "natural".
                if (kind.Type == 0)
                {
                    // The copy swaps in the natural colour but keeps the first brow shade's look
                    // and second colour, so reordering the brow shades can change the natural
                    // brows too.
                    MakeupArt.Draw(natural.Canvas, 0, kind.Shades[0] with { Color = MakeupCatalog.NaturalBrow });
                }
                // Saved for the other kinds as well, with nothing drawn on it, so that the
                // naturalColour path in Layout has a picture behind it for each layer.
                ctx.SavePng(MakeupCatalog.Natural(kind), natural.Bitmap);
            }
            foreach (var shade in kind.Shades)
            {
                using var tex = new Picture(FaceGeo.Size, FaceGeo.Size);
                MakeupArt.Draw(tex.Canvas, kind.Type, shade);
                ctx.SavePng(MakeupCatalog.Texture(kind, shade.Material), tex.Bitmap);
            }
        }
        // Cell pass: the kind's cell is named after the kind and the shade cells after their
        // Material, so a shade sharing a kind's name would ask for the same path.
        foreach (var kind in MakeupCatalog.Kinds)
        {
            using (var cell = new Picture(MakeupIcons.Size, MakeupIcons.Size))
            {
                MakeupIcons.Kind(cell.Canvas, kind.Type);
                ctx.SavePng(MakeupCatalog.Cell(kind.Name), cell.Bitmap);
            }
            foreach (var shade in kind.Shades)
            {
                using var cell = new Picture(MakeupIcons.Size, MakeupIcons.Size);
                MakeupIcons.Shade(cell.Canvas, kind.Type, shade);
                ctx.SavePng(MakeupCatalog.Cell(shade.Material), cell.Bitmap);
            }
        }
        using (var brush = new Picture(MakeupBrush.W, MakeupBrush.H))
        {
            MakeupBrush.Draw(brush.Canvas);
            ctx.SavePng(MakeupCatalog.Cell("化妆刷"), brush.Bitmap);
        }
        ctx.SaveText("Configs/MakeUpExcel.json", Json.Write(new { array = TableRows() }));
        ctx.SaveText(MakeupCatalog.Folder + "/layout.json", Json.Write(Layout()));
        Review(ctx);
    }

    /// <summary>
    /// Rows are numbered from 0 straight through the kinds: after a first kind of 3 shades, the
    /// second kind starts at id 3. Inserting or moving a shade therefore renumbers the rows that
    /// follow it.
    /// </summary>
    private static List<object> TableRows()
    {
        var rows = new List<object>();
        int id = 0;
        foreach (var kind in MakeupCatalog.Kinds)
        {
            foreach (var shade in kind.Shades)
            {
                rows.Add(new { id = id++, type = kind.Type, name = kind.Name, icon = shade.Material, color = Tint.Code(shade.Color), material = shade.Material });
            }
        }
        return rows;
    }

    /// <summary>
    /// The drawOrder lookup throws for a type outside 0 to 5, so a new kind needs an entry here.
    /// Type 0 starts visible with its natural sprite at alpha 1; the others start with no sprite
    /// and alpha 0.
    /// </summary>
    private static object Layout()
    {
        // Powders go under the eye figure so the shadow tucks under her own lash line; lines and stickers go over it.
        var drawOrder = new Dictionary<int, string>
        {
            [0] = "over the body's own brows",
            [1] = "under the eye figure",
            [2] = "over the eye figure",
            [3] = "under the eye figure",
            [4] = "over the body's mouth",
            [5] = "over everything on the face, under the hair",
        };
        // Turns the tip from top-left pixels into an offset from the picture's centre. A tip at x
        // 150 on a brush 200 wide is 50 pixels right of centre, or 0.5 units at 100 pixels per
        // unit.
        float tipX = (MakeupBrush.Tip.X - MakeupBrush.W / 2f) / GirlGeometry.PixelsPerUnit;
        // Negated because canvas y grows downwards while the manifest's y grows upwards.
        float tipY = -(MakeupBrush.Tip.Y - MakeupBrush.H / 2f) / GirlGeometry.PixelsPerUnit;
        return new
        {
            pixelsPerUnit = GirlGeometry.PixelsPerUnit,
            canvas = new { width = FaceGeo.Size, height = FaceGeo.Size, pivot = Json.Vec(0.5f, 0.5f) },
            layers = MakeupCatalog.Kinds.Select(k => new
            {
                kind = k.Type,
                name = k.Name,
                girlLocalPosition = Json.Vec(0, GirlGeometry.HeadCenterY),
                scale = 1,
                drawOrder = drawOrder[k.Type],
                startSprite = k.Type == 0 ? MakeupCatalog.Natural(k) : null,
                startColorAlpha = k.Type == 0 ? 1 : 0,
                startingPicture = MakeupCatalog.Texture(k, k.Shades[0].Material),
                naturalColour = MakeupCatalog.Natural(k),
                shades = k.Shades.Select(s => s.Material).ToArray(),
            }).ToArray(),
            brush = new
            {
                picture = MakeupCatalog.Cell("化妆刷"),
                size = new[] { MakeupBrush.W, MakeupBrush.H },
                tipChild = "中点",
                tipOffsetUnits = Json.Vec(tipX, tipY),
                tipOffsetPixels = Json.Vec(MakeupBrush.Tip.X - MakeupBrush.W / 2f, -(MakeupBrush.Tip.Y - MakeupBrush.H / 2f)),
            },
            featureFit = new
            {
                eyeCentres = new[] { Json.Vec(-GirlGeometry.EyeOffsetX, GirlGeometry.EyeY), Json.Vec(GirlGeometry.EyeOffsetX, GirlGeometry.EyeY) },
                eyeHalfSize = Json.Vec(FaceGeo.EyeRx, FaceGeo.EyeRy),
                browY = GirlGeometry.BrowY,
                mouthCentre = Json.Vec(0, GirlGeometry.MouthY),
                mouthHalfWidth = FaceGeo.MouthHalf,
                cheekCentres = new[] { Json.Vec(-FaceGeo.CheekX, FaceGeo.CheekY), Json.Vec(FaceGeo.CheekX, FaceGeo.CheekY) },
            },
        };
    }

    /// <summary>Each shade worn on a stand-in face over the natural brows, to check the fit by eye.</summary>
    private static void Review(ArtContext ctx)
    {
        // Tiles are stored as drawing actions and run later, once for each of the two sheets. The
        // first shows the natural brows alone, as the base for comparison.
        var tiles = new List<Action<SKCanvas>>();
        var brows = MakeupCatalog.Natural(MakeupCatalog.Kinds[0]);
        tiles.Add(c =>
        {
            RefFace.Draw(c);
            ReviewSheet.Picture(c, ctx, brows, 0, 0);
        });
        foreach (var kind in MakeupCatalog.Kinds)
        {
            foreach (var shade in kind.Shades)
            {
                var path = MakeupCatalog.Texture(kind, shade.Material);
                tiles.Add(c =>
                {
                    RefFace.Draw(c);
                    // Brow shades go on the bare face, since natural brows beneath them would show
                    // through and hide a bad fit.
                    if (kind.Type != 0)
                    {
                        ReviewSheet.Picture(c, ctx, brows, 0, 0);
                    }
                    ReviewSheet.Picture(c, ctx, path, 0, 0);
                });
            }
        }
        ReviewSheet.Write(ctx, "fit-makeup", 6, FaceGeo.Size, tiles);
        // Wraps the same tiles in a zoom. The scale is set first, so the shift counts in unscaled
        // pixels and a point q lands at 2 × (q + shift). On a 300-pixel tile this shows a window
        // 150 pixels wide.
        var zoom = tiles.Select(t => (Action<SKCanvas>)(c =>
        {
            c.Scale(2f);
            c.Translate(-FaceGeo.X(-0.05f) + 0, -FaceGeo.Y(3.85f));
            t(c);
        })).ToList();
        ReviewSheet.Write(ctx, "fit-makeup-zoom", 6, FaceGeo.Size, zoom);
    }
}
