namespace MakeoverAtelier.Flow.Templates;

/// <summary>Pictures of the game's own screens and widgets (painted by the art generator).</summary>
public static class ArtPaths
{
    public const string PauseButton = "通用/暂停";
    public const string PauseMenu = "通用/暂停菜单";
    public const string MusicOn = "通用/音乐开";
    public const string MusicOff = "通用/音乐关";
    public const string Home = "通用/主页";
    public const string Close = "通用/关闭";
    public const string TapToStart = "通用/点击开始";
    public const string OpeningBackground = "通用/开场背景";
}
