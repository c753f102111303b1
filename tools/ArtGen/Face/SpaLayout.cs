using SkiaSharp;

namespace ArtGen.Face;

/// <summary>
/// Where the face spa's pieces sit on the shared face (girl-local units, the face overlay at the girl's origin)
/// and which picture each shows. The overlay's child order is the order the spa panel sorts roles by.
/// </summary>
internal static class SpaLayout
{
    public const string Folder = "水疗馆资源";
    public const string Pictures = Folder + "/图片";
    public const string Ui = Folder + "/UI";

    public static readonly string[] MaskNames = { "面膜熊猫", "面膜猴子", "面膜老虎" };

    /// <summary>Girl-local position of the mask holder: the head centre, like every face-canvas picture.</summary>
    public static readonly (float X, float Y) MaskHolder = (0, GirlGeometry.HeadCenterY);

    /// <summary>The stray-hair templates spawned on the two brow anchors, with the pictures they show.</summary>
    public static readonly (string Template, string Picture)[] StrayHairs =
    {
        (Folder + "/眉毛杂毛0", Pictures + "/眉毛杂毛0"),
        (Folder + "/眉毛杂毛1", Pictures + "/眉毛杂毛1"),
    };

    public static readonly SpaTool[] Tools =
    {
        new(0, "肥皂刷", "soap brush", 170, 170, new SKPoint(46, 126)),
        new(1, "花洒刷", "shower head", 180, 190, new SKPoint(50, 140)),
        new(2, "毛巾刷", "towel", 170, 140, new SKPoint(52, 98)),
        new(3, "祛痘针刷", "pimple needle", 110, 190, new SKPoint(22, 176)),
        new(4, "眉毛剪刷", "eyebrow scissors", 130, 170, new SKPoint(22, 158)),
        // The strip and the cucumber are laid on the face themselves; their "中点" sits above the picture
        // so the piece rides just above the finger instead of under it.
        new(5, "鼻贴刷", "nose strip", 96, 48, new SKPoint(48, -21)),
        new(6, "黄瓜刷", "cucumber slice", 80, 80, new SKPoint(40, -5)),
    };

    public static readonly SpaMarker[] Overlay = BuildOverlay();

    public static readonly SpaMarker[] Hints = BuildHints();

    private static SpaMarker[] BuildOverlay()
    {
        var list = new List<SpaMarker>();
        var dirt = new[] { (-0.74f, 2.62f), (0.76f, 2.6f), (0.02f, 2.17f), (-0.94f, 3.2f), (0.93f, 3.22f), (-0.4f, 2.3f) };
        for (int i = 0; i < dirt.Length; i++)
        {
            list.Add(new SpaMarker($"脏污{i}", "dirt", "dirtyList", dirt[i].Item1, dirt[i].Item2, $"{Pictures}/脏污{i % 3 + 1}", true));
        }
        var foam = new[] { (-0.68f, 2.68f), (0.7f, 2.66f), (0f, 2.18f), (-0.92f, 3.14f), (0.92f, 3.16f), (-0.44f, 2.3f), (0.46f, 2.3f), (0f, 3.02f), (0f, 3.56f) };
        for (int i = 0; i < foam.Length; i++)
        {
            list.Add(new SpaMarker($"泡沫{i}", "foam", "foamPosList", foam[i].Item1, foam[i].Item2, $"{Pictures}/泡沫{i % 3 + 1}", false));
        }
        var drops = new[] { (-0.9f, 2.9f), (0.92f, 3.36f), (-0.52f, 2.44f), (0.6f, 2.42f), (-0.12f, 2.13f), (0.1f, 3.5f) };
        for (int i = 0; i < drops.Length; i++)
        {
            list.Add(new SpaMarker($"水滴{i}", "waterDrop", "waterDropPosList", drops[i].Item1, drops[i].Item2, $"{Pictures}/水滴{i % 2 + 1}", false));
        }
        var pimples = new[] { (-0.6f, 2.74f), (0.64f, 2.5f), (0.9f, 2.94f), (0.22f, 2.18f), (-0.92f, 3.4f) };
        for (int i = 0; i < pimples.Length; i++)
        {
            list.Add(new SpaMarker($"痘痘{i}", "pimple", "achePosList", pimples[i].Item1, pimples[i].Item2, $"{Pictures}/痘痘{i % 2 + 1}", true));
        }
        for (int i = 0; i < 2; i++)
        {
            // Stray hairs grow from the inner brow ends towards the middle, where the fringe leaves the skin bare.
            int side = i == 0 ? -1 : 1;
            list.Add(new SpaMarker($"眉毛{i}", "eyebrowAnchor", "eyebrowPosList", side * 0.3f, 3.64f, null, true, "杂毛位置", -side * 0.06f, 0.08f));
        }
        list.Add(new SpaMarker("鼻子", "nose", "nosePosList", 0, GirlGeometry.NoseY + 0.01f, $"{Pictures}/黑头", true));
        for (int i = 0; i < 2; i++)
        {
            float x = (i == 0 ? -1 : 1) * GirlGeometry.EyeOffsetX;
            list.Add(new SpaMarker($"眼睛{i}", "eye", "eyePosList", x, GirlGeometry.EyeY, $"{Pictures}/黑眼圈", true));
        }
        return list.ToArray();
    }

    private static SpaMarker[] BuildHints()
    {
        var list = new List<SpaMarker> { new("提示0", "hint: soap, shower, towel", "pointers", 0, 3.15f, $"{Pictures}/提示圈大", false) };
        var pimples = Overlay.Where(m => m.Role == "pimple").ToArray();
        for (int i = 0; i < pimples.Length; i++)
        {
            list.Add(new SpaMarker($"提示{list.Count}", $"hint: pimple {i}", "pointers", pimples[i].X, pimples[i].Y, $"{Pictures}/提示圈", false));
        }
        foreach (var a in Overlay.Where(m => m.Role == "eyebrowAnchor"))
        {
            list.Add(new SpaMarker($"提示{list.Count}", $"hint: {a.Name}", "pointers", a.X, a.Y + a.ChildY, $"{Pictures}/提示圈", false));
        }
        var nose = Overlay.Single(m => m.Role == "nose");
        list.Add(new SpaMarker($"提示{list.Count}", "hint: nose", "pointers", nose.X, nose.Y, $"{Pictures}/提示圈", false));
        foreach (var e in Overlay.Where(m => m.Role == "eye"))
        {
            list.Add(new SpaMarker($"提示{list.Count}", $"hint: {e.Name}", "pointers", e.X, e.Y, $"{Pictures}/提示圈", false));
        }
        return list.ToArray();
    }
}
