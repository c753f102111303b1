using System.Text.Encodings.Web;
using System.Text.Json;

namespace MakeoverAtelier.Data;

/// <summary>JSON settings of the save record and the item tables: public fields, declared order, no whitespace.</summary>
public static class RecordJson
{
    /// <summary>Options for writing and reading records (Base64 photo text stays unescaped).</summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };
}
