using System.Text.Json;

namespace MakeoverAtelier.Platform;

/// <summary>
/// Values the player's machine may override in settings.json of the data folder (for example the remote host);
/// a missing or broken file means the defaults, with one log line for a broken one.
/// </summary>
public sealed class GameSettings
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    /// <summary>Reads the file if there is one.</summary>
    public static GameSettings Load(string file, GameLog log)
    {
        var s = new GameSettings();
        if (!File.Exists(file))
        {
            return s;
        }
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                s._values[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
            }
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException)
        {
            log.Write(LogLevel.Error, $"settings file ignored ({file}): {e.Message}");
        }
        return s;
    }

    /// <summary>The value of a setting, or the default.</summary>
    public string Get(string key, string defaultValue) => _values.TryGetValue(key, out var v) ? v : defaultValue;

    /// <summary>Sets a value in memory (tests and command hosts).</summary>
    public void Set(string key, string value) => _values[key] = value;
}
