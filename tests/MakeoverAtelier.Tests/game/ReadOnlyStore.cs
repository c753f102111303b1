using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Game;

/// <summary>
/// A store on a read-only data folder: reads answer from the file, every write is refused as SQLite refuses it there.
/// (The tests run as root, whom file permissions do not stop, so the refusal is played here.)
/// </summary>
public sealed class ReadOnlyStore : ISettingsStore
{
    private readonly ISettingsStore _inner;

    public ReadOnlyStore(ISettingsStore inner) => _inner = inner;

    public int Refused { get; private set; }

    public string GetString(string key) => _inner.GetString(key);

    public void SetString(string key, string value) => throw Refuse();

    public bool HasKey(string key) => _inner.HasKey(key);

    public void DeleteAll() => throw Refuse();

    public IReadOnlyList<string> Keys() => _inner.Keys();

    public StoredKind KindOf(string key) => _inner.KindOf(key);

    private SettingsStoreException Refuse()
    {
        Refused++;
        return new SettingsStoreException("attempt to write a readonly database", SQLitePCL.raw.SQLITE_READONLY);
    }
}
