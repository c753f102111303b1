/*
 * Locates what the engine's resource loader reads. Sys.Get and Sys.Reload pass a template path to
 * LoadTemplate, and Get does so only when the pool has no live object to hand out. A path that
 * names no template gives null there, not an exception.
 */
namespace MakeoverAtelier.Core;

/// <summary>Resource paths of the templates the pool makes, and of the game's text resources.</summary>
public static class ResourcePaths
{
    public const string BeginUIPanel = "UI/beginUIPanel";
    public const string BuildChoosePanel = "UI/buildChoosePanel";
    public const string HairBuildPanel = "UI/hairBuildPanel";
    public const string ClothesBuildPanel = "UI/clothesBuildPanel";
    public const string LittleThingBuildPanel = "UI/littleThingBuildPanel";
    public const string MakeUpBuildPanel = "UI/makeUpBuildPanel";
    public const string FaceSpaBuildPanel = "UI/faceSpaBuildPanel";
    public const string ScreenshotPanel = "UI/screenshotPanel";
    public const string ScreenShowPanel = "UI/screenShowPanel";
    public const string GirlPrefix = "女孩子们/女孩子";
    /// <summary>
    /// Unlike the pool keys, these paths do not follow the girl numbering, so Girl(4) does not lead
    /// here.
    /// </summary>
    public const string AlbumStand1 = "女孩子们/截图展示";
    public const string AlbumStand2 = "女孩子们/截图展示2";
    public const string FirstRowCell = "UI/第一排格子";
    public const string SecondRowCell = "UI/第二排格子";
    public const string ThirdRowCell = "UI/第三排格子";
    public const string FourthRowCell = "UI/第四排格子";
    public const string GalleryCell = "UI/截图展示格子";
    public const string TapHand = "UI/点击手";
    public const string SwipeHand = "UI/滑动手";
    public const string TouchEffect = "特效/点击特效";
    public const string OutfitEffect = "特效/换装特效";
    public const string StrayHair0 = "水疗馆资源/眉毛杂毛0";
    public const string StrayHair1 = "水疗馆资源/眉毛杂毛1";
    /// <summary>
    /// Loaded as text, not as a template: "3#5" gives Android version 3 and iOS version 5.
    /// </summary>
    public const string Version = "version";

    /// <summary>Template path of girl n (1 to 3).</summary>
    public static string Girl(int n) => GirlPrefix + n;
}
