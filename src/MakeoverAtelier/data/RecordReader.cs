using System.Text.Json;

namespace MakeoverAtelier.Data;

/// <summary>
/// Reads a stored record field by field, so one bad field costs only itself: it keeps its default and is named in the
/// problems, while every other field, the photo list above all, is kept. Entries of the photo list that are not texts
/// are dropped. Only a text that is not a JSON object at all is unreadable as a whole.
/// </summary>
public static class RecordReader
{
    private static readonly JsonDocumentOptions ParseOptions = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    // The ranges the game can use: the music button picks its picture by musicNum, the tutorial has steps -1 to 12.
    private static readonly Dictionary<string, (int Min, int Max, Action<Date, int> Set, Func<Date, int> Get)> Numbers = new(StringComparer.Ordinal)
    {
        ["music"] = (int.MinValue, int.MaxValue, static (d, v) => d.music = v, static d => d.music),
        ["se"] = (int.MinValue, int.MaxValue, static (d, v) => d.se = v, static d => d.se),
        ["musicNum"] = (0, 1, static (d, v) => d.musicNum = v, static d => d.musicNum),
        ["teacherNum"] = (-1, 12, static (d, v) => d.teacherNum = v, static d => d.teacherNum),
        ["handShow"] = (0, int.MaxValue, static (d, v) => d.handShow = v, static d => d.handShow),
    };

    /// <summary>A field that could not be read, with the stored value and the default it keeps.</summary>
    public readonly record struct Problem(string Field, string Stored, string Default);

    /// <summary>
    /// The record in a stored text; null (with the reason) when the text is not a JSON object. Fields that cannot be
    /// read are added to <paramref name="problems"/>; <paramref name="droppedPhotos"/> counts non-text photo entries.
    /// </summary>
    public static Date? Read(string text, List<Problem> problems, out int droppedPhotos, out string? error)
    {
        droppedPhotos = 0;
        error = null;
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text, ParseOptions);
        }
        catch (JsonException e)
        {
            error = e.Message;
            return null;
        }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                error = $"a JSON {root.ValueKind.ToString().ToLowerInvariant()} instead of an object";
                return null;
            }
            var date = new Date();
            foreach (var member in root.EnumerateObject())
            {
                if (member.Name == nameof(Date.keepScreenStrs))
                {
                    droppedPhotos += ReadPhotos(member.Value, date, problems);
                }
                else if (Numbers.TryGetValue(member.Name, out var field))
                {
                    if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var v) && v >= field.Min && v <= field.Max)
                    {
                        field.Set(date, v);
                    }
                    else
                    {
                        field.Set(date, field.Get(new Date()));
                        problems.Add(new Problem(member.Name, Shorten(member.Value.GetRawText()), field.Get(date).ToString(System.Globalization.CultureInfo.InvariantCulture)));
                    }
                }
            }
            return date;
        }
    }

    private static int ReadPhotos(JsonElement value, Date date, List<Problem> problems)
    {
        date.keepScreenStrs = new List<string>();
        if (value.ValueKind != JsonValueKind.Array)
        {
            problems.Add(new Problem(nameof(Date.keepScreenStrs), Shorten(value.GetRawText()), "an empty list"));
            return 0;
        }
        int dropped = 0;
        foreach (var entry in value.EnumerateArray())
        {
            if (entry.ValueKind == JsonValueKind.String)
            {
                date.keepScreenStrs.Add(entry.GetString()!);
            }
            else
            {
                dropped++;
            }
        }
        return dropped;
    }

    private static string Shorten(string raw) => raw.Length <= 40 ? raw : raw[..40] + "…";
}
