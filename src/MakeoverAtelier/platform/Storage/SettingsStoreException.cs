namespace MakeoverAtelier.Platform;

/// <summary>
/// A stored-settings call that did not happen: the store is locked by another program (<see cref="IsBusy"/>), the disk
/// is full or read-only, or the file is damaged. Nothing was changed by the call.
/// </summary>
public sealed class SettingsStoreException : IOException
{
    /// <summary>Creates the exception with SQLite's result code.</summary>
    public SettingsStoreException(string message, int code, string? reason = null)
        : base(message)
    {
        Code = code;
        Reason = reason ?? message;
    }

    /// <summary>SQLite's own words for what went wrong, without the file and statement.</summary>
    public string Reason { get; }

    /// <summary>SQLite's primary result code.</summary>
    public int Code { get; }

    /// <summary>True when another program holds the store's lock (the call may succeed later).</summary>
    public bool IsBusy => Code is SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED;

    /// <summary>True when the file is not a sound database.</summary>
    public bool IsDamage => Code is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB;
}
