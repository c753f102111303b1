using System.Text.Encodings.Web;
using System.Text.Json;

namespace ArtGen.Face;

/// <summary>Indented JSON with Chinese names kept readable, as the game's tables and manifests are written.</summary>
internal static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, Options) + "\n";

    /// <summary>A position rounded to a thousandth of a unit, as [x, y].</summary>
    public static double[] Vec(float x, float y) => new[] { Math.Round(x, 3), Math.Round(y, 3) };
}
