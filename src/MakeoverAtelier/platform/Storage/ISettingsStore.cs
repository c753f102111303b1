namespace MakeoverAtelier.Platform;

/// <summary>The stored settings: a persistent key-value store of strings. Every write is durable when the call returns.</summary>
public interface ISettingsStore
{
    /// <summary>The text under a key, or the empty text when absent.</summary>
    string GetString(string key);

    /// <summary>Stores a text under a key.</summary>
    void SetString(string key, string value);

    /// <summary>True when the key exists.</summary>
    bool HasKey(string key);

    /// <summary>Deletes every key.</summary>
    void DeleteAll();

    /// <summary>Every key, in no particular order.</summary>
    IReadOnlyList<string> Keys();
}
