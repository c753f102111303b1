using System.Text.Json;

namespace MakeoverAtelier.Platform;

/// <summary>
/// Values the player's machine may override in settings.json of the data folder (for example the remote host);
/// a missing or broken file means the defaults, with one log line for a broken one.
/// </summary>
public sealed class GameSettings
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    /// <summary>Reads the file if there is one; one line and the defaults when it cannot be read or is not a JSON object.</summary>
    public static GameSettings Load(string file, GameLog log) => Load(file, log, File.ReadAllText);

    /// <summary>Reads the file through a given reader (tests stand in for a file the game may not read).</summary>
    internal static GameSettings Load(string file, GameLog log, Func<string, string> read)
    {
        var s = new GameSettings();
        if (Directory.Exists(file))
        {
            log.Write(LogLevel.Error, $"settings file ignored ({file}): it is a folder, not a file; the game plays on with the default settings");
            return s;
        }
        if (!File.Exists(file))
        {
            return s;
        }
        try
        {
            using var doc = JsonDocument.Parse(read(file));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("not a JSON object of setting names and values");
            }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                s._values[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
            }
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"settings file ignored ({file}): {e.Message}; the game plays on with the default settings");
        }
        return s;
    }

    /// <summary>The value of a setting, or the default.</summary>
    public string Get(string key, string defaultValue) => _values.TryGetValue(key, out var v) ? v : defaultValue;

    /// <summary>Sets a value in memory (tests and command hosts).</summary>
    public void Set(string key, string value) => _values[key] = value;
}
