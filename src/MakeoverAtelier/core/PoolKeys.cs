/*
 * Keys the queues of Sys.recyclePool, while ResourcePaths gives the template to copy when a queue
 * is empty. An object must be recycled under the key it is later fetched by, or Sys.Get makes a
 * new copy instead of finding it.
 */
namespace MakeoverAtelier.Core;

/// <summary>Pool keys (the name of what a template makes).</summary>
public static class PoolKeys
{
    public const string BeginUIPanel = "beginUIPanel";
    public const string BuildChoosePanel = "buildChoosePanel";
    public const string HairBuildPanel = "hairBuildPanel";
    public const string ClothesBuildPanel = "clothesBuildPanel";
    public const string LittleThingBuildPanel = "littleThingBuildPanel";
    public const string MakeUpBuildPanel = "makeUpBuildPanel";
    public const string FaceSpaBuildPanel = "faceSpaBuildPanel";
    public const string ScreenshotPanel = "screenshotPanel";
    public const string ScreenShowPanel = "screenShowPanel";
    public const string GirlPrefix = "女孩子";
    /// <summary>
    /// Continues the girl numbering: Girl(4) yields this same key, and Girl(5) that of AlbumStand2.
    /// </summary>
    public const string AlbumStand1 = "女孩子4";
    public const string AlbumStand2 = "女孩子5";
    public const string FirstRowCell = "第一排格子";
    public const string SecondRowCell = "第二排格子";
    public const string ThirdRowCell = "第三排格子";
    public const string FourthRowCell = "第四排格子";
    public const string GalleryCell = "截图展示格子";
    public const string TapHand = "点击手";
    public const string SwipeHand = "滑动手";
    public const string TouchEffect = "点击特效";
    public const string OutfitEffect = "换装特效";
    /// <summary>
    /// ResourcePaths has two templates for this name; on a pool hit Sys.Get ignores the path, so
    /// the key alone does not tell them apart.
    /// </summary>
    public const string StrayHair = "眉毛杂毛";

    /// <summary>Pool key of girl n (1 to 3).</summary>
    public static string Girl(int n) => GirlPrefix + n;
}
