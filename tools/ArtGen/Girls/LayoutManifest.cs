/*
 * Builds the JSON text that describes how a girl is assembled from separate pictures. Text walks
 * GirlLook.All, makes a layer list per girl through Layer, then adds the sections the girls share:
 * canvases, pivots, silhouette, bones, reserved orders and album stands. Canvas sizes and anchors
 * come from the constants of the drawing classes, so the manifest follows when those change. The
 * notes, sorting orders and hinge points are typed in here and need editing by hand. Text returns
 * a string and writes no file itself.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ArtGen.Girls;

/// <summary>
/// Writes 女孩子们/素材/layout.json: for every girl layer its picture, canvas kind, draw order and placement, plus the
/// pivots and anchors the girl template needs (shoulder, swaying parts and their bones) and the album stands' placement.
/// All positions are girl-local world units (y up, origin at the girl's root = centre of the body canvas).
/// </summary>
public static class LayoutManifest
{
    /// <summary>
    /// The relaxed encoder writes the Chinese names and the apostrophes in the notes as plain
    /// characters; the default one would turn them into escape sequences.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Manifest text.</summary>
    public static string Text()
    {
        var girls = new JsonArray();
        foreach (var g in GirlLook.All)
        {
            string dir = GirlsPainter.Root + "女孩子" + g.Number + "/";
            // Built afresh for each girl, since a JsonNode can have only one parent and adding a
            // used one throws. The three eye pictures share order 3 because they are alternatives
            // for the same place. The sleeve at 11 carries the same pivot as the arm at 1, so both
            // can turn as one.
            var layers = new JsonArray
            {
                Layer("身体", dir, "body", 0, "body, face base (skin, brows, nose, mouth, cheeks) and leotard; the girl's left arm is part of it"),
                Layer("右臂", dir, "body", 1, "the girl's right arm (viewer's left); turns about pivots.rightShoulder", pivot: GirlShapes.ShoulderPivot),
                Layer("眼睛1", dir, "body", 3, "eyes open"),
                Layer("眼睛2", dir, "body", 3, "eyes half closed"),
                Layer("眼睛3", dir, "body", 3, "eyes closed"),
                Layer("睡衣", dir, "body", 10, "pajamas (the clothesAnim figure); hidden by 睡衣关闭"),
                Layer("睡衣右袖", dir, "body", 11, "right pajama sleeve; child of the right arm so it turns with it", pivot: GirlShapes.ShoulderPivot),
                Layer("裙摆", dir, "sprite", 12, "frill hem of the pajama top; sways on bone 1; belongs to the pajama figure",
                    anchor: PajamaArt.HemAnchor, size: (PajamaArt.HemW, PajamaArt.HemH)),
                Layer("头发", dir, "hair", 40, "her own hairstyle; the hair salon replaces this sprite (hairObj)"),
                Layer("发带", dir, "sprite", 42, "hair bow; sways on bone 0 and turns with it; its centre is the knot",
                    anchor: PajamaArt.BowAnchor, size: (PajamaArt.BowW, PajamaArt.BowH)),
            };
            // The highlight layer sits at 41, between the hair at 40 and the bow at 42, and has no
            // path because its sprite starts empty.
            girls.Add(new JsonObject
            {
                ["girl"] = g.Number,
                ["template"] = "女孩子们/女孩子" + g.Number,
                ["defaultHairStyle"] = g.HairStyle,
                ["layers"] = layers,
                ["hairHighLight"] = new JsonObject
                {
                    ["canvas"] = "hair",
                    ["sortingOrder"] = 41,
                    ["localPosition"] = Point((0f, 0f)),
                    ["localScale"] = GirlGeometry.HairScale,
                    ["note"] = "empty sprite at first; the hair salon fills it with 发型馆资源/头发/发型k挑染",
                },
            });
        }
        // Property order here is the order in the text. The reserved ranges fit between the layer
        // orders above: makeup at 4 to 9 lies over the eyes at 3 and under the pajamas at 10,
        // shoes and garments come above the hem at 12, and accessories end at 38, below the hair
        // at 40.
        var root = new JsonObject
        {
            ["pixelsPerUnit"] = GirlGeometry.PixelsPerUnit,
            ["canvases"] = new JsonObject
            {
                ["body"] = Canvas(GirlGeometry.CanvasW, GirlGeometry.CanvasH, 1f, "centred on the girl's origin; place at local (0,0), scale 1"),
                ["hair"] = Canvas(GirlGeometry.HairCanvasW, GirlGeometry.HairCropH, GirlGeometry.HairScale, $"the top {GirlGeometry.HairCropH} rows of the 400x775 hair canvas; place at local (0, {GirlGeometry.HairLayerY:0.###}), local scale 1.6, so the hair lands where the full canvas would"),
                ["face"] = Canvas(GirlGeometry.FaceCanvas, GirlGeometry.FaceCanvas, 1f, "centred on the head centre (0, 3.3)"),
                ["sprite"] = new JsonObject { ["note"] = "small sprite, pivot at its centre; put its centre on the layer's anchor" },
            },
            ["girls"] = girls,
            ["pivots"] = new JsonObject
            {
                ["rightShoulder"] = Point(GirlShapes.ShoulderPivot),
                ["headCenter"] = Point((0f, GirlGeometry.HeadCenterY)),
                ["eyeLeft"] = Point((-GirlGeometry.EyeOffsetX, GirlGeometry.EyeY)),
                ["eyeRight"] = Point((GirlGeometry.EyeOffsetX, GirlGeometry.EyeY)),
                ["mouth"] = Point((0f, GirlGeometry.MouthY)),
                ["sole"] = Point((0f, GirlGeometry.SoleY)),
            },
            ["silhouette"] = Silhouette(),
            ["bones"] = new JsonArray
            {
                Bone(0, "发带", BowHinge, PajamaArt.BowAnchor, "otherParts[0]: the bow itself, placed at its anchor; follows bone 0's offset and rotation"),
                Bone(1, "裙摆", HemHinge, PajamaArt.HemAnchor, "otherParts[1]: an empty holder at local (0,0) (child of the pajama figure) with the hem sprite as its child at the anchor"),
            },
            ["reservedSortingOrders"] = new JsonObject
            {
                ["makeup"] = Range(4, 9),
                ["shoes"] = Range(15, 15),
                ["garments"] = Range(18, 24),
                ["accessories"] = Range(30, 38),
            },
            ["albumStands"] = new JsonArray
            {
                Stand("截图展示", "album on a wooden easel"),
                Stand("截图展示2", "open album on a white tripod"),
            },
        };
        return root.ToJsonString(Options);
    }

    /// <summary>Point a swaying bow would hang from: where it is tied into the hair.</summary>
    public static readonly (float X, float Y) BowHinge = (0.78f, 4.64f);

    /// <summary>Point the frill hem hangs from: the pajama top's lower edge.</summary>
    public static readonly (float X, float Y) HemHinge = (0f, -0.46f);

    /// <summary>
    /// An anchor doubles as the local position, so a small sprite lands with its centre there;
    /// without one the layer sits at the origin. The scale depends on the canvas name, and a name
    /// other than "hair" gets 1.
    /// </summary>
    private static JsonObject Layer(string name, string dir, string canvas, int order, string note,
        (float X, float Y)? pivot = null, (float X, float Y)? anchor = null, (int W, int H)? size = null)
    {
        var o = new JsonObject
        {
            ["name"] = name,
            ["path"] = dir + name,
            ["canvas"] = canvas,
            ["sortingOrder"] = order,
            ["localPosition"] = Point(anchor ?? (0f, 0f)),
            ["localScale"] = canvas == "hair" ? GirlGeometry.HairScale : 1f,
        };
        // Optional keys are left out when not given, so a reader has to expect them to be missing
        // instead of null.
        if (pivot != null)
        {
            o["pivot"] = Point(pivot.Value);
        }
        if (anchor != null)
        {
            o["anchor"] = Point(anchor.Value);
        }
        if (size != null)
        {
            o["pixelSize"] = new JsonArray(size.Value.W, size.Value.H);
        }
        o["note"] = note;
        return o;
    }

    private static JsonObject Silhouette()
    {
        var arm = new JsonArray();
        // Packs each arm point as x, y, half width; ArmHalfWidths must be at least as long as
        // ArmCentre.
        for (int i = 0; i < GirlShapes.ArmCentre.Length; i++)
        {
            arm.Add(new JsonArray(GirlShapes.ArmCentre[i].X, GirlShapes.ArmCentre[i].Y, GirlShapes.ArmHalfWidths[i]));
        }
        using var hand = GirlShapes.Hand(1);
        // With y up, Skia's Top is the smaller y, so the box reads left, lowest, right, highest,
        // the same order as footBox.
        var hb = hand.Bounds;
        return new JsonObject
        {
            ["note"] = "for painters of garments, shoes and accessories: where the body is; mirror x for the other side",
            ["leftArmCentreAndHalfWidth"] = arm,
            ["leftHandBox"] = new JsonArray(MathF.Round(hb.Left, 2), MathF.Round(hb.Top, 2), MathF.Round(hb.Right, 2), MathF.Round(hb.Bottom, 2)),
            ["neckHalfWidth"] = 0.21f,
            ["pajamaTrouserHemY"] = GirlShapes.PantsHemY,
            ["ankleY"] = GirlGeometry.AnkleY,
            ["footBox"] = new JsonArray(0.1f, GirlGeometry.SoleY, 0.48f, GirlGeometry.AnkleY + 0.08f),
        };
    }

    /// <summary>
    /// The rest position is where the sprite's centre sits, below its hinge: the bow rests at
    /// (0.86, 4.5), which is 0.08 right of and 0.14 below (0.78, 4.64).
    /// </summary>
    private static JsonObject Bone(int index, string part, (float X, float Y) hinge, (float X, float Y) rest, string note) => new()
    {
        ["index"] = index,
        ["part"] = part,
        ["hangFrom"] = Point(hinge),
        ["restPosition"] = Point(rest),
        ["note"] = note,
    };

    /// <summary>
    /// Subtracting FeetY moves the picture until its feet meet SoleY: if the sole were at -5 and
    /// the feet at -3 within the picture, the offset would be -2. Both stands use the same size and
    /// foot height.
    /// </summary>
    private static JsonObject Stand(string name, string note) => new()
    {
        ["path"] = GirlsPainter.Root + name,
        ["canvas"] = "sprite",
        ["pixelSize"] = new JsonArray(AlbumStandArt.W, AlbumStandArt.H),
        ["localPosition"] = Point((0f, GirlGeometry.SoleY - AlbumStandArt.FeetY)),
        ["note"] = note + "; as a child of the figure root at this offset its feet stand on the girls' sole line",
    };

    private static JsonObject Canvas(int w, int h, float scale, string note) => new()
    {
        ["width"] = w,
        ["height"] = h,
        ["localScale"] = scale,
        ["note"] = note,
    };

    /// <summary>
    /// Both ends belong to the range; the single order for shoes is written as 15 to 15.
    /// </summary>
    private static JsonArray Range(int from, int to) => new(from, to);

    /// <summary>
    /// Rounding to three decimals keeps float residue from sums, such as the stand offset, out of
    /// the text.
    /// </summary>
    private static JsonArray Point((float X, float Y) p) => new(MathF.Round(p.X, 3), MathF.Round(p.Y, 3));
}
