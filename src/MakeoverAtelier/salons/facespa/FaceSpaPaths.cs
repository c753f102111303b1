namespace MakeoverAtelier.Salons.FaceSpa;

/// <summary>Resource paths and names of the face spa: its folder, the tools, the masks, the bar and the room.</summary>
public static class FaceSpaPaths
{
    /// <summary>Folder of the tool templates and mask sprites (a tool or mask name is appended).</summary>
    public const string Folder = "水疗馆资源/";

    /// <summary>Folder of the row cell icons (a tool or mask name is appended).</summary>
    public const string CellIcons = "水疗馆资源/UI/";

    public const string StepButtons = "水疗馆资源/UI/步骤按钮/";
    public const string LastFace = "上一步";
    public const string NextFace = "下一步";
    public const string LeaveFace = "下一馆";
    public const string BarBack = "水疗馆资源/UI/进度条底";
    public const string BarFill = "水疗馆资源/UI/进度条填充";
    public const string BarHandle = "水疗馆资源/UI/进度条把手";
    public const string RestPad = "水疗馆资源/UI/工具垫";
    public const string Background = "UI图片/背景/水疗馆";
    public const string StrayHairPicture = "水疗馆资源/图片/眉毛杂毛";
    public const string HairBits = "水疗馆资源/图片/碎毛";
    public const string Spray = "水疗馆资源/图片/花洒水流";
    public const string Splash = "水疗馆资源/图片/水花";
    public const string Sparkle = "特效/图片/粒子星";
    public const string Twinkle = "特效/图片/粒子闪";

    /// <summary>Child of the shower template that carries the spray.</summary>
    public const string SprayChild = "effect";

    /// <summary>Child of a brow anchor where its stray hairs grow.</summary>
    public const string StrayHairSpot = "杂毛位置";

    /// <summary>The stray hairs' clip when they are snipped.</summary>
    public const string SnipAnimation = "mei2";

    /// <summary>Keys under which the two stray-hair figures are kept for destruction (a number is appended).</summary>
    public const string StrayHairKey = "眉毛杂毛";

    public const string Soap = "肥皂刷";
    public const string Shower = "花洒刷";
    public const string Towel = "毛巾刷";
    public const string Needle = "祛痘针刷";
    public const string Scissors = "眉毛剪刷";
    public const string NoseStrip = "鼻贴刷";
    public const string Cucumber = "黄瓜刷";

    /// <summary>Tool template names, tools 0 to 6.</summary>
    public static readonly string[] Tools = { Soap, Shower, Towel, Needle, Scissors, NoseStrip, Cucumber };

    /// <summary>Mask sprite names, masks 0 to 2.</summary>
    public static readonly string[] Masks = { "面膜熊猫", "面膜猴子", "面膜老虎" };
}
