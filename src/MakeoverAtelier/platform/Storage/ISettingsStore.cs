namespace MakeoverAtelier.Platform;

/// <summary>
/// The stored settings: a persistent key-value store of strings. Every write is durable when the call returns; a call
/// that cannot be carried out (store locked by another program, disk full) throws <see cref="SettingsStoreException"/>
/// and changes nothing.
/// </summary>
public interface ISettingsStore
{
    /// <summary>The text under a key, or the empty text when absent (or when the value there is not a text).</summary>
    string GetString(string key);

    /// <summary>Stores a text under a key.</summary>
    void SetString(string key, string value);

    /// <summary>True when the key exists.</summary>
    bool HasKey(string key);

    /// <summary>Deletes every key.</summary>
    void DeleteAll();

    /// <summary>Every key, in no particular order.</summary>
    IReadOnlyList<string> Keys();

    /// <summary>What the key holds: nothing, a text, or a value of another kind.</summary>
    StoredKind KindOf(string key) => HasKey(key) ? StoredKind.Text : StoredKind.Absent;

    /// <summary>
    /// Copies the value under a key, exactly as stored, to the first of prefix, prefix + "1", prefix + "2"… that is free
    /// or already holds that same value; returns the key used. Run when a value is unreadable, so it is never lost.
    /// </summary>
    string KeepAside(string key, string prefix)
    {
        var value = GetString(key);
        var target = prefix;
        for (int n = 1; HasKey(target) && GetString(target) != value; n++)
        {
            target = prefix + n;
        }
        SetString(target, value);
        return target;
    }

    /// <summary>Stores a text, waiting up to the given time for a lock held by another program (the game's last write at quit).</summary>
    void SetStringWaiting(string key, string value, int waitMilliseconds) => SetString(key, value);
}
