using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>
/// Collects what the interface, screen, effect and sound painters write and merges it into 通用/ui_manifest.json,
/// so the template author finds every picture's size, purpose and anchor points in one place.
/// Each painter replaces only its own section, so painting one family keeps the others' entries.
/// </summary>
internal sealed class UiManifest
{
    public const string File = "通用/ui_manifest.json";

    private readonly string _source;
    private readonly JsonArray _pictures = new();
    private readonly JsonArray _sounds = new();

    public UiManifest(string source)
    {
        _source = source;
    }

    /// <summary>Saves the picture and notes it with its purpose; extra holds anchors such as a brush tip.</summary>
    public void Save(ArtContext ctx, string path, Picture pic, string purpose, JsonObject? extra = null)
    {
        ctx.SavePng(path, pic.Bitmap);
        var row = new JsonObject
        {
            ["path"] = path,
            ["width"] = pic.W,
            ["height"] = pic.H,
            ["purpose"] = purpose,
        };
        if (extra != null)
        {
            foreach (var kv in extra.ToList())
            {
                extra.Remove(kv.Key);
                row[kv.Key] = kv.Value;
            }
        }
        _pictures.Add(row);
    }

    /// <summary>Saves the picture without changing its pixels; for bitmaps made elsewhere.</summary>
    public void Save(ArtContext ctx, string path, SKBitmap bmp, string purpose)
    {
        ctx.SavePng(path, bmp);
        _pictures.Add(new JsonObject { ["path"] = path, ["width"] = bmp.Width, ["height"] = bmp.Height, ["purpose"] = purpose });
    }

    /// <summary>Notes a sound file that the sound painter wrote.</summary>
    public void Sound(string path, int slot, float seconds, float peakDb, float rmsDb, bool loop, string purpose)
    {
        _sounds.Add(new JsonObject
        {
            ["slot"] = slot,
            ["path"] = path,
            ["seconds"] = Math.Round(seconds, 3),
            ["peakDbfs"] = Math.Round(peakDb, 2),
            ["rmsDbfs"] = Math.Round(rmsDb, 2),
            ["loop"] = loop,
            ["purpose"] = purpose,
        });
    }

    /// <summary>Writes this painter's section into the shared manifest, keeping every other section as it was.</summary>
    public void Flush(ArtContext ctx, JsonObject? notes = null)
    {
        var file = Path.Combine(ctx.ResourcesRoot, File);
        JsonObject sections = new();
        if (System.IO.File.Exists(file))
        {
            try
            {
                if (JsonNode.Parse(System.IO.File.ReadAllText(file)) is JsonObject root && root["sections"] is JsonObject old)
                {
                    sections = (JsonObject)old.DeepClone();
                }
            }
            catch (JsonException)
            {
                // A hand-damaged manifest is rebuilt from whatever families are painted now.
            }
        }
        var mine = new JsonObject();
        if (notes != null)
        {
            mine["notes"] = notes;
        }
        if (_pictures.Count > 0)
        {
            mine["pictures"] = _pictures.DeepClone();
        }
        if (_sounds.Count > 0)
        {
            mine["sounds"] = _sounds.DeepClone();
        }
        sections[_source] = mine;
        var ordered = new JsonObject();
        foreach (var key in sections.Select(kv => kv.Key).OrderBy(k => k, StringComparer.Ordinal).ToList())
        {
            ordered[key] = sections[key]!.DeepClone();
        }
        var output = new JsonObject
        {
            ["about"] = "Interface pictures are shown 1 px = 1 design px on the 720x1280 screen; world sprites are 100 px per unit with the pivot at the centre. Offsets are in px from the picture's centre, x right, y down.",
            ["sections"] = ordered,
        };
        var options = new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        ctx.SaveText(File, output.ToJsonString(options) + "\n");
    }
}
