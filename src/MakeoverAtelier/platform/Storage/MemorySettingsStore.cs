namespace MakeoverAtelier.Platform;

/// <summary>Stored settings that live only in memory (tests that do not need a file).</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    /// <inheritdoc />
    public string GetString(string key) => _values.TryGetValue(key, out var v) ? v : "";

    /// <inheritdoc />
    public void SetString(string key, string value) => _values[key] = value;

    /// <inheritdoc />
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <inheritdoc />
    public void DeleteAll() => _values.Clear();

    /// <inheritdoc />
    public IReadOnlyList<string> Keys() => _values.Keys.ToList();
}
