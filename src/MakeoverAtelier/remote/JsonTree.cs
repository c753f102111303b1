using System.Globalization;
using System.Text.Json;

namespace MakeoverAtelier.Remote;

/// <summary>
/// Reads JSON text into plain values: objects become string-keyed maps, arrays lists, strings strings, numbers doubles,
/// true/false bools and null null. Malformed text, or nesting deeper than 32, throws <see cref="JsonException"/>.
/// </summary>
public static class JsonTree
{
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 32 };

    /// <summary>Reads UTF-8 JSON bytes (runs off the main loop on answers).</summary>
    public static object? Parse(byte[] utf8)
    {
        using var doc = JsonDocument.Parse(utf8, Options);
        return Convert(doc.RootElement);
    }

    /// <summary>The text form of a value: a string as is, a number in invariant digits, true/false; null for null, maps and lists.</summary>
    public static string? TextOf(object? value) => value switch
    {
        string s => s,
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        bool b => b ? "true" : "false",
        _ => null,
    };

    private static object? Convert(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                var map = new Dictionary<string, object?>(StringComparer.Ordinal);
                foreach (var p in e.EnumerateObject())
                {
                    map[p.Name] = Convert(p.Value);
                }
                return map;
            case JsonValueKind.Array:
                var list = new List<object?>();
                foreach (var item in e.EnumerateArray())
                {
                    list.Add(Convert(item));
                }
                return list;
            case JsonValueKind.String:
                return e.GetString();
            case JsonValueKind.Number:
                return e.GetDouble();
            case JsonValueKind.True:
                return true;
            case JsonValueKind.False:
                return false;
            default:
                return null;
        }
    }
}
