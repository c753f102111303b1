using System.Text.Encodings.Web;
using System.Text.Json;

namespace ArtGen.Wardrobe;

/// <summary>Writes the clothes, garment-decoration, shoes and accessory tables the salons read.</summary>
public static class ClothesTables
{
    /// <summary>Options shared by every table: indented, Chinese kept readable.</summary>
    public static readonly JsonWriterOptions Options = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes a table {"field": [rows]} where every row is written by the callback.</summary>
    public static void Write(ArtContext ctx, string name, string field, int rows, Action<Utf8JsonWriter, int> row)
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, Options))
        {
            w.WriteStartObject();
            w.WriteStartArray(field);
            for (int i = 0; i < rows; i++)
            {
                w.WriteStartObject();
                row(w, i);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        ctx.SaveText("Configs/" + name + ".json", System.Text.Encoding.UTF8.GetString(ms.ToArray()) + "\n");
    }

    /// <summary>Writes a string array property.</summary>
    public static void Strings(Utf8JsonWriter w, string name, IEnumerable<string> values)
    {
        w.WriteStartArray(name);
        foreach (var v in values)
        {
            w.WriteStringValue(v);
        }
        w.WriteEndArray();
    }

    /// <summary>
    /// ClothesExcel: four dress rows (group 1, typeId 0-3), then six two-piece rows (group 2, typeId 0-5, top then bottom).
    /// The salon takes the decoration places of two-piece style k from the group-2 row whose typeId is k, so rows 0-2
    /// of group 2 carry the places of styles 0, 1 and 2 and rows 3-5 repeat the places of their own pair.
    /// </summary>
    public static void WriteClothes(ArtContext ctx, Catalog catalog)
    {
        var rows = new List<(int Id, string Type, Style Style, int TypeId, float[] Places)>();
        for (int k = 0; k < catalog.DressStyles.Count; k++)
        {
            rows.Add((1, "全身裙", catalog.DressStyles[k], k, catalog.DressStyles[k].DecoratePos));
        }
        for (int r = 0; r < catalog.TwoPieces.Count * 2; r++)
        {
            var pair = catalog.TwoPieces[r / 2];
            var style = r % 2 == 0 ? pair.Top : pair.Bottom;
            int placesOf = r < catalog.TwoPieces.Count ? r : r / 2;
            rows.Add((2, r % 2 == 0 ? "上衣" : "下衣", style, r, catalog.TwoPieces[placesOf].Top.DecoratePos));
        }
        Write(ctx, "ClothesExcel", "clothesArray", rows.Count, (w, i) =>
        {
            var (id, type, style, typeId, places) = rows[i];
            var names = style.Variants.Select(v => v.Name).ToList();
            w.WriteNumber("id", id);
            w.WriteString("type", type);
            w.WriteString("clothType", style.ClothType);
            w.WriteNumber("typeId", typeId);
            Strings(w, "clothesName", names);
            w.WriteNumber("outsidejudge", style.OutsideJudge);
            Strings(w, "icon", names);
            Strings(w, "material", names);
            w.WriteStartArray("decoratePos");
            foreach (var f in places)
            {
                w.WriteNumberValue(f);
            }
            w.WriteEndArray();
        });
    }

    /// <summary>ClothesDecorateExcel: row 0 dresses, row 1 two-pieces; three kind folders and four options each.</summary>
    public static void WriteDecorations(ArtContext ctx)
    {
        var groups = new[] { GarmentDecorations.Dress, GarmentDecorations.TwoPiece };
        Write(ctx, "ClothesDecorateExcel", "array", groups.Length, (w, i) =>
        {
            var g = groups[i];
            w.WriteNumber("id", i);
            Strings(w, "decorationType", g.Select(k => k.Folder));
            Strings(w, "index1", g[0].Options.Select(d => d.Name));
            Strings(w, "index2", g[1].Options.Select(d => d.Name));
            Strings(w, "index3", g[2].Options.Select(d => d.Name));
        });
    }

    /// <summary>ShoesExcel: one row per shoe type, in cell order.</summary>
    public static void WriteShoes(ArtContext ctx)
    {
        Write(ctx, "ShoesExcel", "array", Shoes.Types.Length, (w, t) =>
        {
            w.WriteNumber("id", t);
            w.WriteString("type", Shoes.Types[t].Type);
            w.WriteNumber("typeId", t);
            Strings(w, "shoesName", Enumerable.Range(0, Shoes.Types[t].Colors.Length).Select(j => Shoes.Name(t, j)));
        });
    }
}
