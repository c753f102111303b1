using SkiaSharp;

namespace ArtGen.Girls;

/// <summary>The tones one hair colour is painted with.</summary>
public sealed record HairPalette(SKColor Base, SKColor Shade, SKColor Deep, SKColor Gloss, SKColor Line, SKColor Strand)
{
    /// <summary>Tones derived from one hair colour.</summary>
    public static HairPalette From(SKColor c) => new(
        c, GirlInk.Dark(c, 0.2f), GirlInk.Dark(c, 0.32f), GirlInk.Light(c, 0.45f), GirlInk.Dark(c, 0.5f), GirlInk.Dark(c, 0.3f));

    /// <summary>The dye-ready version: nearly white with soft grey shading, so a multiplied tint shows clearly.</summary>
    public static readonly HairPalette Paintable = new(
        new SKColor(0xF8, 0xF6, 0xF7), new SKColor(0xD6, 0xD2, 0xD5), new SKColor(0xC4, 0xBF, 0xC3),
        SKColors.White, new SKColor(0x8E, 0x88, 0x8D), new SKColor(0xB8, 0xB2, 0xB6));

    /// <summary>The natural chestnut the salon shows before dyeing.</summary>
    public static readonly HairPalette Chestnut = From(new SKColor(0x9A, 0x5B, 0x38));
}
