/*
 * Supplies the hair salon's resource paths as constants, some complete and some prefixes that gain
 * a picture name before loading.
 */
namespace MakeoverAtelier.Salons.Hair;

/// <summary>Resource paths of the hair salon.</summary>
public static class HairPaths
{
    public const string HairstyleCell = "发型馆资源/头发格子/";
    public const string ColorCell = "发型馆资源/头发颜色/";
    public const string HighlightCell = "发型馆资源/头发挑染颜色/";
    public const string Paintable = "发型馆资源/头发/发型";
    public const string Base = "发型馆资源/头发/原发型";
    public const string HighlightSuffix = "挑染";
    public const string Chosen = "发型馆资源/UI/选中";
    public const string Brush = "发型馆资源/UI/染发刷";
    public const string Background = "UI图片/背景/发型馆";
    /// <summary>
    /// HairBuildPanelTemplate appends a face name directly, so 下一步 gives 发型馆资源/UI/步骤按钮/下一步; without
    /// the final slash the paths break.
    /// </summary>
    public const string StepButtons = "发型馆资源/UI/步骤按钮/";
}
