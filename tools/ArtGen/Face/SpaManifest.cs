/*
 * Builds one anonymous object tree that describes the face spa for the layout manifest, and leaves
 * writing it out to the caller. Positions, names and order come from SpaLayout, while the sizes of
 * marker, stray-hair and mask pictures are read from the PNG files under ctx.ResourcesRoot. Those
 * pictures therefore have to be saved before Build runs, or their sizes come out as null. The
 * local function Marker shapes overlay and hint entries alike, and Size does the reading.
 */
using SkiaSharp;

namespace ArtGen.Face;

/// <summary>Builds the face spa layout manifest: overlay markers in child order, hint markers, tools, masks and UI pieces.</summary>
internal static class SpaManifest
{
    /// <summary>
    /// The property names become the manifest's keys, so renaming one changes the output format.
    /// Tool, cell and bar sizes are taken from SpaLayout and SpaUi rather than from the files, so
    /// they must be kept in step with what is painted.
    /// </summary>
    public static object Build(ArtContext ctx)
    {
        // Passed straight to Select, which supplies the index, so numbering restarts at 0 in each
        // list. A marker without a named child gets an empty children array instead of null, while
        // one without a picture has a null pictureSize.
        object Marker(SpaMarker m, int index) => new
        {
            index,
            name = m.Name,
            role = m.Role,
            list = m.List,
            position = Json.Vec(m.X, m.Y),
            picture = m.Picture,
            pictureSize = Size(ctx, m.Picture),
            shownAtStart = m.ShownAtStart,
            children = m.ChildName == null
                ? Array.Empty<object>()
                : new object[] { new { name = m.ChildName, localPosition = Json.Vec(m.ChildX, m.ChildY) } },
        };
        // The index is attached before filtering, so anchorIndex still points into the full
        // overlay list. With 6 dirt, 9 foam, 6 drop and 5 pimple markers ahead of them, the two
        // brow anchors are 26 and 27.
        var anchors = SpaLayout.Overlay.Select((m, i) => (m, i)).Where(t => t.m.Role == "eyebrowAnchor").ToArray();
        // Stray hairs pair the k-th anchor with StrayHairs[k], so a third anchor without a third
        // entry would throw. Their placedAt adds the child offset to the anchor: for the first,
        // -0.3 + 0.06 gives x -0.24 and 3.64 + 0.08 gives y 3.72. Tool number 1 alone carries an
        // effect block; the others have null there.
        return new
        {
            pixelsPerUnit = GirlGeometry.PixelsPerUnit,
            units = "positions are girl-local world units, y up; pictures are centred on their object (pivot 0.5, 0.5) at 100 px per unit",
            overlay = new
            {
                name = "faceDirtyFather",
                girlLocalPosition = Json.Vec(0, 0),
                scale = 1,
                children = SpaLayout.Overlay.Select(Marker).ToArray(),
            },
            hintMarkers = new
            {
                note = "the girl's faceSpaPoses in order; all start hidden",
                children = SpaLayout.Hints.Select(Marker).ToArray(),
            },
            strayHairs = anchors.Select((a, k) => new
            {
                poolKey = "眉毛杂毛",
                template = SpaLayout.StrayHairs[k].Template,
                picture = SpaLayout.StrayHairs[k].Picture,
                pictureSize = Size(ctx, SpaLayout.StrayHairs[k].Picture),
                anchorIndex = a.i,
                anchorName = a.m.Name,
                placedAt = Json.Vec(a.m.X + a.m.ChildX, a.m.Y + a.m.ChildY),
                clipAnimation = "mei2",
                clipAnimationBits = $"{SpaLayout.Pictures}/碎毛",
            }).ToArray(),
            maskHolder = new
            {
                name = "faceMask",
                girlLocalPosition = Json.Vec(SpaLayout.MaskHolder.X, SpaLayout.MaskHolder.Y),
                scale = 1,
                startSprite = (string?)null,
                masks = SpaLayout.MaskNames.Select((n, i) => new
                {
                    index = i,
                    name = n,
                    picture = $"{SpaLayout.Folder}/{n}",
                    pictureSize = Size(ctx, $"{SpaLayout.Folder}/{n}"),
                    cell = $"{SpaLayout.Ui}/{n}",
                }).ToArray(),
            },
            tools = SpaLayout.Tools.Select(t => new
            {
                number = t.Number,
                name = t.Name,
                gloss = t.Gloss,
                template = $"{SpaLayout.Folder}/{t.Name}",
                picture = $"{SpaLayout.Folder}/{t.Name}",
                pictureSize = new[] { t.W, t.H },
                tipChild = "中点",
                tipOffsetPixels = Json.Vec(t.TipPixels.X, t.TipPixels.Y),
                tipOffsetUnits = Json.Vec(t.TipPixels.X / GirlGeometry.PixelsPerUnit, t.TipPixels.Y / GirlGeometry.PixelsPerUnit),
                cell = $"{SpaLayout.Ui}/{t.Name}",
                effect = t.Number == 1
                    ? new
                    {
                        child = "effect",
                        localPositionPixels = Json.Vec(t.TipPixels.X, t.TipPixels.Y),
                        sprayPicture = $"{SpaLayout.Pictures}/花洒水流",
                        sprayPictureTop = "nozzle end; the fan opens downwards, turn it to follow the head's 38° tilt",
                        particlePicture = $"{SpaLayout.Pictures}/水花",
                    }
                    : null,
            }).ToArray(),
            ui = new
            {
                toolCells = SpaLayout.Tools.Select(t => $"{SpaLayout.Ui}/{t.Name}").ToArray(),
                maskCells = SpaLayout.MaskNames.Select(n => $"{SpaLayout.Ui}/{n}").ToArray(),
                cellSize = new[] { SpaUi.CellSize, SpaUi.CellSize },
                progressBar = new
                {
                    background = $"{SpaLayout.Ui}/进度条底",
                    backgroundSize = new[] { SpaUi.BarW, SpaUi.BarH },
                    fill = $"{SpaLayout.Ui}/进度条填充",
                    fillSize = new[] { SpaUi.FillW, SpaUi.FillH },
                    handle = $"{SpaLayout.Ui}/进度条把手",
                    handleSize = new[] { SpaUi.HandleSize, SpaUi.HandleSize },
                },
                toolRestPad = $"{SpaLayout.Ui}/工具垫",
                toolRestPadSize = new[] { SpaUi.PadSize, SpaUi.PadSize },
            },
            drawOrder = new[] { "body face", "makeup layers", "faceDirtyFather markers and stray hairs", "faceMask (over or under the hair: the ears show only over it)", "hint markers" },
        };
    }

    /// <summary>
    /// Returns width and height in pixels, or null when there is no path or no codec can be made
    /// for the file.
    /// </summary>
    private static int[]? Size(ArtContext ctx, string? path)
    {
        if (path == null)
        {
            return null;
        }
        // A codec gives the dimensions from the image header, with no need to decode the pixels.
        using var codec = SKCodec.Create(Path.Combine(ctx.ResourcesRoot, path + ".png"));
        return codec == null ? null : new[] { codec.Info.Width, codec.Info.Height };
    }
}
