/*
 * Builds a JSON manifest in memory and saves it once through ArtContext.SaveText. Write opens one
 * root object and fills three sections in order: picture entries, layer notes, and decoration
 * positions read from the catalog. Entry and Places each append one complete object, so they must
 * be called while an array is open on the shared writer. The prose repeats numbers that live in
 * the painting code, so a change to a size, colour or sorting order there has to be repeated here.
 */
using System.Text.Json;

namespace ArtGen.Wardrobe;

/// <summary>Writes 服装馆资源/layout.json: the pictures whose paths the wardrobe chose itself and how to place them.</summary>
public static class ClothesLayout
{
    /// <summary>Writes the manifest.</summary>
    public static void Write(ArtContext ctx, Catalog catalog)
    {
        using var ms = new MemoryStream();
        // The writer buffers its output, so this inner block must end before the stream is read:
        // disposing the writer flushes the last bytes into ms. Reading inside the block could give
        // truncated JSON.
        using (var w = new Utf8JsonWriter(ms, ClothesTables.Options))
        {
            w.WriteStartObject();
            w.WriteStartArray("pictures");
            Entry(w, ClothesExtras.MarkerPath, "marker",
                "Round marker of a decoration place: every object of skirtRounds and clotherDownRounds shows it. World sprite, 100 px per unit, centre pivot; the salon puts it at the place's decoratePos (girl-local), so it sits exactly where the decoration goes. Draw it above the garments (sorting layer \"show\", order 39) so it stays visible over the mask.");
            // The colour and alpha restate the Erase call in PaintMarkersAndMask: 2E1A40 is (46,
            // 26, 64), with alpha 150. At 100 px per unit the 64 px tile is 0.64 units wide, so
            // scale 40 stretches it to 25.6 units.
            Entry(w, ClothesExtras.MaskPath, "mask",
                "GirlsControl.mask: flat dark tile (colour 2E1A40, alpha 150/255), 64x64 px, meant to be stretched: as a child of the girl at local (0, 2, 0) with local scale (40, 40, 1) it covers the whole screen at every decoration framing. Sorting: layer \"default\", order 45 (above the hair at 40), so everything left on \"default\" is dimmed and the garment and its decorations, moved to \"show\", stay bright.");
            Entry(w, ClothesExtras.DressKindButton, "kind button",
                "Picture of the one-piece kind button on the clothes salon's first panel (clothesTypeButton[0], passes 1). 130x130 UI picture.");
            Entry(w, ClothesExtras.TwoPieceKindButton, "kind button",
                "Picture of the two-piece kind button on the first panel (clothesTypeButton[1], passes 2). 130x130 UI picture.");
            w.WriteEndArray();

            w.WriteStartObject("layers");
            w.WriteString("canvas", "Garments, shoes and accessories are 640x1240 px at 100 px per unit with the girl's origin at the picture centre: every such layer sits at local (0, 0, 0), scale 1.");
            // The 19 and 21 given for the bottom are its OutsideJudge values. ClothesPainter makes
            // the same choice by testing for a value above 20.
            w.WriteString("sortingOrder", "body 0, shoes 15, dress 20, top 20, bottom = outsidejudge (19 under the top, 21 over it), decorations 22-24 (slot 0-2), accessories 30-38, hair 40.");
            w.WriteString("decorations", "服装馆资源/衣服/装饰/<kind>/<name> are small world sprites (100 px per unit, centre pivot) shown by the decoration layers, which the salon moves to the garment's decoratePos.");
            w.WriteString("feet", "Shoes are drawn for feet centred at x = ±0.32 with the ankle at y = -5.0 and the sole at y = -5.7 (girl-local units).");
            w.WriteString("arms", "Sleeves are short puffs and caps around the shoulders (±0.85, 1.6); garments leave the arms free below y = 1.0.");
            w.WriteEndObject();

            w.WriteStartArray("decorationPlaces");
            for (int k = 0; k < catalog.DressStyles.Count; k++)
            {
                // Group 1 and index k equal the id and typeId that ClothesTables.WriteClothes
                // gives this dress, so the two files can be matched.
                Places(w, 1, k, catalog.DressStyles[k].ClothType, catalog.DressStyles[k].DecoratePos, "chest (胸针), waist (腰带), skirt (裙花)");
            }
            for (int k = 0; k < catalog.TwoPieces.Count; k++)
            {
                // A pair has one set of places, stored on its top, while the clothType written
                // beside it comes from the bottom. Here style is the pair index k, not the typeId
                // of the clothes table, which counts tops and bottoms separately.
                Places(w, 2, k, catalog.TwoPieces[k].Bottom.ClothType, catalog.TwoPieces[k].Top.DecoratePos, "hip of the bottom (口袋), lower bottom or knee (贴花), chest of the top (领结)");
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        // ToArray copies what the disposed writer flushed; the added newline ends the text file
        // cleanly.
        ctx.SaveText("服装馆资源/layout.json", System.Text.Encoding.UTF8.GetString(ms.ToArray()) + "\n");
    }

    private static void Entry(Utf8JsonWriter w, string path, string kind, string purpose)
    {
        w.WriteStartObject();
        w.WriteString("path", path);
        w.WriteString("kind", kind);
        w.WriteString("purpose", purpose);
        w.WriteEndObject();
    }

    /// <summary>
    /// The positions stay one flat array, three numbers per slot in the order named by meaning:
    /// slot 1 starts at index 3.
    /// </summary>
    private static void Places(Utf8JsonWriter w, int group, int style, string clothType, float[] pos, string meaning)
    {
        w.WriteStartObject();
        w.WriteNumber("group", group);
        w.WriteNumber("style", style);
        w.WriteString("clothType", clothType);
        w.WriteString("slots", meaning);
        w.WriteStartArray("positions");
        foreach (var f in pos)
        {
            w.WriteNumberValue(f);
        }
        w.WriteEndArray();
        w.WriteEndObject();
    }
}
