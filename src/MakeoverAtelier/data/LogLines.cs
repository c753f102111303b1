namespace MakeoverAtelier.Data;

/// <summary>Diagnostic lines of the save store.</summary>
public static class LogLines
{
    public const string Saved = "保存成功";
    public const string ClearAll = "清除所有数据";

    // Face spa: the held tool pressed and released.
    public const string SpaToolDown = "按钮按下";
    public const string SpaToolUp = "按钮抬起";
}
