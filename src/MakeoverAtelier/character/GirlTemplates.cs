using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Character;

/// <summary>
/// The three girl templates. Layout (girl-local units, 100 px per unit, origin at the body centre):
/// <code>
/// 女孩子N                      GirlsControl, body figure
///   身体组                     breathes; everything on the body
///     身体, 右臂组/右臂, 眼睛 (eye figure)
///     脸 (0, 3.3)/妆0..妆5      makeup, three levels below the root
///     睡衣 (pajama figure)/右袖组/睡衣右袖, 裙摆组/裙摆
///     鞋子, 下衣, 连衣裙 (its 装饰 layers), 上衣 (the two-piece 装饰 layers), markers, 配饰0..4
///     水疗污渍 (31 marks), 面膜 (0, 3.3), 水疗提示 (11 rings)
///   头发组                     breathes with the body
///     头发, 挑染 (scale 1.6, two levels below the root), 发带
///   骨骼0, 骨骼1               the physics bones
///   mask (0, 2) scale 40      decoration dimmer
/// </code>
/// </summary>
public static class GirlTemplates
{
    /// <summary>Pictures of a girl's own art.</summary>
    public const string ArtFolder = "女孩子们/素材/女孩子";

    /// <summary>Decoration marker picture.</summary>
    public const string RoundPicture = "服装馆资源/UI/装饰点";

    /// <summary>Decoration dimmer picture.</summary>
    public const string MaskPicture = "服装馆资源/UI/装饰遮罩";

    /// <summary>Folder of the makeup kinds' pictures.</summary>
    public const string MakeUpFolder = "妆容馆资源/面部装饰/";

    /// <summary>Makeup kinds in kind order (their picture folders).</summary>
    public static readonly string[] MakeUpKinds = { "眉毛", "眼影", "睫毛", "腮红", "口红", "贴纸" };

    /// <summary>
    /// Sorting order of each accessory slot, by accessory type (earrings, necklace, headwear, glasses, bag). Headwear is
    /// drawn over the hair (40, 41) and the bow (42), or the hair would hide a crown; earrings hang in front of the hair
    /// too (beside the bow, which they never meet), or long hair covering the ears would hide them.
    /// </summary>
    public static readonly int[] AccessoryOrders = { 42, 30, 43, 36, 34 };

    /// <summary>Right shoulder: the arm turns about it.</summary>
    public static readonly Vector3 RightShoulder = new(-0.74f, 1.45f, 0f);

    /// <summary>Centre of the face canvas.</summary>
    public static readonly Vector3 HeadCentre = new(0f, 3.3f, 0f);

    /// <summary>Bow: rest point (its knot) and where its bone hangs from.</summary>
    public static readonly Vector3 BowRest = new(0.86f, 4.5f, 0f);

    /// <summary>Bow bone hang point.</summary>
    public static readonly Vector2 BowHang = new(0.78f, 4.64f);

    /// <summary>Hem: rest point of the hem sprite and where its bone hangs from.</summary>
    public static readonly Vector3 HemRest = new(0f, -0.68f, 0f);

    /// <summary>Hem bone hang point.</summary>
    public static readonly Vector2 HemHang = new(0f, -0.46f);

    /// <summary>Hair layer scale (the hair canvas is drawn at 1.6 to cover the body canvas).</summary>
    public const float HairScale = 1.6f;

    /// <summary>
    /// Hair pictures hold only the top of the hair canvas, so their centre sits in the hair; the hair layers are lifted
    /// by this much (girl-local units) to land where the whole canvas would. It also puts the hair salon's sweep
    /// corners, which sit around the layer's position, on the hair rather than at the waist.
    /// </summary>
    public const float HairLayerY = 2.2f;

    private const int OverlayOrder = 25;
    private const int FaceMaskOrder = 43;
    private const int HintOrder = 44;
    private const int MaskOrder = 45;
    private const int RoundOrder = 39;

    /// <summary>Girl 1.</summary>
    [GameTemplate("女孩子们/女孩子1")]
    public static GameObject BuildGirl1() => Build(1);

    /// <summary>Girl 2.</summary>
    [GameTemplate("女孩子们/女孩子2")]
    public static GameObject BuildGirl2() => Build(2);

    /// <summary>Girl 3.</summary>
    [GameTemplate("女孩子们/女孩子3")]
    public static GameObject BuildGirl3() => Build(3);

    /// <summary>Builds girl n (1 to 3) with every layer the salons use.</summary>
    public static GameObject Build(int n)
    {
        string art = ArtFolder + n + "/";
        var root = new GameObject("女孩子" + n);
        var girl = root.AddComponent<GirlsControl>();
        var bodyAnim = root.AddComponent<FigureAnimation>();
        GirlClips.AddBodyClips(bodyAnim);
        girl.bodyAnim = bodyAnim;

        var body = Holder(GirlClips.BodyGroup, root.transform, Vector3.Zero);
        Layer("身体", body, art + "身体", Vector3.Zero, 0);
        var arm = Holder("右臂组", body, RightShoulder);
        Layer("右臂", arm, art + "右臂", -RightShoulder, 1);

        var eyes = Layer("眼睛", body, art + "眼睛1", Vector3.Zero, 3);
        var eyeAnim = eyes.gameObject.AddComponent<FigureAnimation>();
        var res = Engine.Current.Resources;
        GirlClips.AddEyeClips(eyeAnim, eyes.sprite, res.LoadSprite(art + "眼睛2"), res.LoadSprite(art + "眼睛3"));
        girl.eyeAnim = eyeAnim;

        girl.makeUps = BuildMakeUps(body);
        BuildPajamas(girl, body, art);

        girl.shoes = Layer("鞋子", body, null, Vector3.Zero, 15);
        girl.clotherDown = Layer("下衣", body, null, Vector3.Zero, 19);
        girl.skirt = Layer("连衣裙", body, null, Vector3.Zero, 20);
        girl.clothesUp = Layer("上衣", body, null, Vector3.Zero, 20);
        // Decorations sit on their garment, so a dress hidden for a two-piece (or the other way) takes its own along.
        girl.skirtDecorates = Decorations("裙子装饰", girl.skirt.transform);
        girl.clotherDownDecorates = Decorations("连衣裤装饰", girl.clothesUp.transform);
        girl.skirtRounds = Rounds("裙子装饰点", body);
        girl.clotherDownRounds = Rounds("连衣裤装饰点", body);
        girl.littleThings = new SpriteRenderer[AccessoryOrders.Length];
        for (int i = 0; i < AccessoryOrders.Length; i++)
        {
            girl.littleThings[i] = Layer("配饰" + i, body, null, Vector3.Zero, AccessoryOrders[i]);
        }

        BuildFaceSpa(girl, body);

        var hair = Holder(GirlClips.HairGroup, root.transform, Vector3.Zero);
        girl.hairObj = Layer("头发", hair, art + "头发", new Vector3(0f, HairLayerY, 0f), 40);
        girl.hairObj.transform.localScale = new Vector3(HairScale, HairScale, HairScale);
        girl.hairHighLight = Layer("挑染", hair, null, new Vector3(0f, HairLayerY, 0f), 41);
        girl.hairHighLight.transform.localScale = new Vector3(HairScale, HairScale, HairScale);
        var bow = Layer("发带", hair, art + "发带", BowRest, 42);

        girl.bones[0] = Holder("骨骼0", root.transform, BowRest);
        girl.bones[1] = Holder("骨骼1", root.transform, HemRest);
        girl.boneHangPoints[0] = BowHang;
        girl.boneHangPoints[1] = HemHang;
        girl.otherParts[0] = bow.transform;

        var mask = Layer("mask", root.transform, MaskPicture, new Vector3(0f, 2f, 0f), MaskOrder);
        mask.transform.localScale = new Vector3(40f, 40f, 1f);
        mask.gameObject.SetActive(false);
        girl.mask = mask.gameObject;
        return root;
    }

    private static SpriteRenderer[] BuildMakeUps(Transform body)
    {
        var face = Holder("脸", body, HeadCentre);
        var layers = new SpriteRenderer[MakeUpKinds.Length];
        for (int k = 0; k < MakeUpKinds.Length; k++)
        {
            // Only the brows show their natural colour from the start; the other kinds wait, transparent, for a shade.
            layers[k] = Layer("妆" + k, face, k == 0 ? MakeUpFolder + MakeUpKinds[k] + "/原始色" : null, Vector3.Zero, 4 + k);
            if (k > 0)
            {
                layers[k].color = new Color(1f, 1f, 1f, 0f);
            }
        }
        return layers;
    }

    private static void BuildPajamas(GirlsControl girl, Transform body, string art)
    {
        var pajamas = Layer("睡衣", body, art + "睡衣", Vector3.Zero, 10);
        var figure = pajamas.gameObject.AddComponent<FigureAnimation>();
        GirlClips.AddPajamaClips(figure);
        girl.clothesAnim = figure;
        // The sleeve turns with the arm through its own holder, so taking the pajamas off takes the sleeve too.
        var sleeve = Holder(GirlClips.SleeveHolder, pajamas.transform, RightShoulder);
        Layer("睡衣右袖", sleeve, art + "睡衣右袖", -RightShoulder, 11);
        var hem = Holder("裙摆组", pajamas.transform, Vector3.Zero);
        Layer("裙摆", hem, art + "裙摆", HemRest, 12);
        girl.otherParts[1] = hem;
    }

    private static void BuildFaceSpa(GirlsControl girl, Transform body)
    {
        var overlay = Holder("水疗污渍", body, Vector3.Zero);
        foreach (var m in GirlFaceSpaLayout.Overlay)
        {
            var sr = Layer(m.Name, overlay, m.Picture, Pos(m.Position), OverlayOrder);
            if (m.ChildName != null)
            {
                Holder(m.ChildName, sr.transform, Pos(m.ChildPosition));
            }
        }
        overlay.gameObject.SetActive(false);
        girl.faceDirtyFather = overlay;

        girl.faceMask = Layer("面膜", body, null, Pos(GirlFaceSpaLayout.MaskHolder), FaceMaskOrder).transform;

        var hints = Holder("水疗提示", body, Vector3.Zero);
        girl.faceSpaPoses = new Transform[GirlFaceSpaLayout.Hints.Length];
        for (int i = 0; i < GirlFaceSpaLayout.Hints.Length; i++)
        {
            var m = GirlFaceSpaLayout.Hints[i];
            var sr = Layer(m.Name, hints, m.Picture, Pos(m.Position), HintOrder);
            sr.gameObject.SetActive(false);
            girl.faceSpaPoses[i] = sr.transform;
        }
    }

    private static SpriteRenderer[] Decorations(string name, Transform garment)
    {
        var layers = new SpriteRenderer[3];
        for (int i = 0; i < 3; i++)
        {
            layers[i] = Layer(name + i, garment, null, Vector3.Zero, 22 + i);
        }
        return layers;
    }

    private static GameObject[] Rounds(string name, Transform body)
    {
        var rounds = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            var sr = Layer(name + i, body, RoundPicture, Vector3.Zero, RoundOrder, SortingLayers.Show);
            sr.gameObject.SetActive(false);
            rounds[i] = sr.gameObject;
        }
        return rounds;
    }

    private static Vector3 Pos(Vector2 p) => new(p.X, p.Y, 0f);

    private static Transform Holder(string name, Transform parent, Vector3 localPos)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPos;
        return go.transform;
    }

    private static SpriteRenderer Layer(string name, Transform parent, string? picture, Vector3 localPos, int order, string layer = SortingLayers.Default) =>
        UiFactory.Sprite(name, parent, picture, localPos, order, layer);
}
