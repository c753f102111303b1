namespace MakeoverAtelier.Data;

/// <summary>Keys of the stored settings.</summary>
public static class KeepString
{
    public const string screenStr = "screenStrString";
    public const string heroInforStr = "heroInforString";
    public const string gridInforStr = "gridInforString";
    public const string keepStr = "playGameDatekeepStr";

    /// <summary>Where an unreadable save record is kept instead of being thrown away (a number is added when taken).</summary>
    public const string keepStrBackup = "playGameDatekeepStr.unreadable";

    /// <summary>Where a session that could not read the record writes its own, so the stored one is never overwritten unread.</summary>
    public const string keepStrSession = "playGameDatekeepStr.session";
}
