namespace MakeoverAtelier.Data;

/// <summary>Diagnostic lines of the save store.</summary>
public static class LogLines
{
    public const string Saved = "保存成功";
    public const string ClearAll = "清除所有数据";

    // Photo studio and gallery.
    public const string PhotoStored = "截图存储完成";
    public const string ShareDone = "安卓截图分享完成";
}
