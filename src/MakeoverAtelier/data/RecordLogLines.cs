namespace MakeoverAtelier.Data;

/// <summary>Error lines of the save record: what was wrong with it and what the game did instead (format texts).</summary>
public static class RecordLogLines
{
    /// <summary>{0}: the backup key, {1}: what was wrong.</summary>
    public const string Unreadable = "save record unreadable ({1}); kept under \"{0}\", playing on with a fresh record";

    /// <summary>{0}: field name, {1}: the stored value, {2}: the default used, {3}: the backup key.</summary>
    public const string BadField = "save record field \"{0}\" unreadable ({1}); it starts again at {2}, the rest of the record is kept (the record as it was is kept under \"{3}\")";

    /// <summary>{0}: how many entries, {1}: the backup key.</summary>
    public const string BadPhotos = "save record: {0} entr(y/ies) of \"keepScreenStrs\" are not texts and were dropped, every photo text is kept (the record as it was is kept under \"{1}\")";

    /// <summary>{0}: the store's reason.</summary>
    public const string LockedAtLoad = "save record not read: the settings store is locked by another program ({0}); playing on with the record in memory, which is written once the store is free";

    /// <summary>{0}: the key the session's record is written under.</summary>
    public const string SessionAside = "the settings store is free again and holds a save record this session never read; that record is left as it was and this session's record is written under \"{0}\"";

    /// <summary>{0}: the store's reason.</summary>
    public const string SaveKept = "save record not written ({0}); it is kept in memory and written at the next save or at quit";

    /// <summary>Written once a record kept in memory reaches the store.</summary>
    public const string PendingWritten = "save record kept in memory is now written";

    /// <summary>{0}: the store's reason.</summary>
    public const string LostAtQuit = "save record could not be written at quit ({0}); the changes of this session since the last save are lost";

    /// <summary>{0}: the table's resource path, {1}: the file expected.</summary>
    public const string TableMissing = "broken install: item table \"{0}\" is missing (expected the file {1}); its salon has no items";

    /// <summary>{0}: the table's resource path, {1}: what was wrong.</summary>
    public const string TableUnreadable = "broken install: item table \"{0}\" is unreadable ({1}); its salon has no items";
}
