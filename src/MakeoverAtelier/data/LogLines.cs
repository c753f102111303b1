namespace MakeoverAtelier.Data;

/// <summary>Diagnostic lines of the save store.</summary>
public static class LogLines
{
    public const string Saved = "保存成功";
    public const string ClearAll = "清除所有数据";

    // Remote status, cross-promotion corner, store opener and analytics sink (the variable part follows each prefix).
    public const string RemoteBaseUrl = "==baseUrl";
    public const string RemoteNoHost = "remote: no remote host set (setting \"remoteHost\" or --remote-host); no requests are made and cross-promotion stays off";
    public const string RemoteHostRefused = "remote: host setting refused: ";
    public const string RemoteStatusFailed = "remote status: ";
    public const string RemoteStatusUnreadable = "remote status unreadable: ";
    public const string PromoListFailed = "cross-promotion list: ";
    public const string PromoListUnreadable = "cross-promotion list unreadable: ";
    public const string PromoPictureFailed = "cross-promotion picture not shown: ";
    public const string StoreLinkRefused = "store link not opened: ";
    public const string StoreLinkOpened = "store link opened: ";
    public const string StoreOpenerFailed = "store opener failed: ";
    public const string AdChannelUnreadable = "adChannel setting unreadable, using 1: ";
    public const string AnalyticsFile = "analytics: events go to ";
    public const string AnalyticsOff = "analytics: events file off (setting \"analytics\")";

    // Face spa: the held tool pressed and released.
    public const string SpaToolDown = "按钮按下";
    public const string SpaToolUp = "按钮抬起";

    // Photo studio and gallery.
    public const string PhotoStored = "截图存储完成";
    public const string ShareDone = "安卓截图分享完成";
}
