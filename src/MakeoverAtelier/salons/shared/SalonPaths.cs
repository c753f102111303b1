namespace MakeoverAtelier.Salons.Shared;

/// <summary>Resource paths every salon's template shares: the strips behind the rows of cells.</summary>
public static class SalonPaths
{
    public const string RowBg = "UI图片/格子行/bg";
    public const string RowBg2 = "UI图片/格子行/bg2";
    public const string SecondRowBg = "UI图片/格子行/第二排底";
}
