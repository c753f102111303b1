/*
 * Names pictures by extensionless resource path, as compile-time constants with no state;
 * BeginUIPanelTemplate and BuildChoosePanelTemplate keep their own picture paths instead.
 */
namespace MakeoverAtelier.Flow.Templates;

/// <summary>Pictures of the game's own screens and widgets (painted by the art generator).</summary>
public static class ArtPaths
{
    public const string PauseButton = "UI图片/暂停/暂停按钮";
    public const string PauseMenu = "UI图片/暂停/暂停面板";
    public const string MusicOn = "UI图片/暂停/音乐开";
    public const string MusicOff = "UI图片/暂停/音乐关";
    public const string Home = "UI图片/暂停/主页";
    public const string Close = "通用/关闭";
    public const string TapToStart = "UI图片/开场/点击开始";
    public const string OpeningBackground = "UI图片/背景/点击开始";
    /// <summary>
    /// Ends in a slash, so it is only a prefix: a frame's name must be appended to it.
    /// </summary>
    public const string OpeningFrames = "UI图片/开场/";
    public const string TouchFrames = "特效/图片/点击";
    public const string Twinkle = "特效/图片/粒子闪";
}
