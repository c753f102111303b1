/*
 * Turns the hair catalog into the JSON text of two tables, which HairSalonPainter saves. The
 * tables are linked by position: a style row lists gradient numbers, and each number is the id of
 * a row in the gradient table. Reordering HairCatalog.Gradients therefore changes what the style
 * rows refer to.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ArtGen.Girls;

/// <summary>Writes the two hair item tables (hairstyles and gradients) from the catalog.</summary>
public static class HairTables
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Text of Configs/HairExcel.json; a row's id is its position.</summary>
    public static string HairExcel()
    {
        var rows = new JsonArray();
        // Ids start at 0 but cell names at 1, so row 0 carries CellName(1). Offers needs an entry
        // for each style.
        for (int i = 0; i < HairStyles.All.Count; i++)
        {
            var offer = HairCatalog.Offers[i];
            rows.Add(new JsonObject
            {
                ["id"] = i,
                ["name"] = HairCatalog.CellName(i + 1),
                ["icon"] = HairCatalog.CellName(i + 1),
                ["colors"] = Strings(offer.Colors),
                ["gradualChangeColors"] = new JsonArray(offer.Gradients.Select(g => (JsonNode)g).ToArray()),
                ["highLightColors"] = Strings(offer.HighLights),
            });
        }
        return new JsonObject { ["hairArray"] = rows }.ToJsonString(Options);
    }

    /// <summary>Text of Configs/GradualChangeColorExcel.json.</summary>
    public static string GradientExcel()
    {
        var rows = new JsonArray();
        for (int i = 0; i < HairCatalog.Gradients.Length; i++)
        {
            var g = HairCatalog.Gradients[i];
            rows.Add(new JsonObject
            {
                ["id"] = i,
                ["icon"] = g.Icon,
                ["direction"] = g.Direction,
                ["colors"] = Strings(g.Colors),
            });
        }
        return new JsonObject { ["array"] = rows }.ToJsonString(Options);
    }

    /// <summary>
    /// Makes new nodes on each call, since a JsonNode can have only one parent.
    /// </summary>
    private static JsonArray Strings(IEnumerable<string> values) => new(values.Select(v => (JsonNode)v).ToArray());
}
