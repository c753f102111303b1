using SkiaSharp;

namespace ArtGen.Girls;

/// <summary>What makes one girl herself: skin, eyes, default hair and her pajama colours. The body is shared.</summary>
public sealed record GirlLook(
    int Number,
    SKColor Skin,
    SKColor Eye,
    SKColor Hair,
    int HairStyle,
    SKColor PajamaMain,
    SKColor PajamaTrim,
    PajamaPattern Pattern,
    SKColor Bow)
{
    /// <summary>Shadow tone of the skin.</summary>
    public SKColor SkinShade => Tint.Mix(Skin, new SKColor(190, 90, 90), Skin.Red < 170 ? 0.18f : 0.16f);

    /// <summary>Outline tone of the skin (a darker, warmer shade of the fill).</summary>
    public SKColor SkinLine => Tint.Mix(Skin, new SKColor(110, 40, 40), Skin.Red < 170 ? 0.45f : 0.42f);

    /// <summary>The three girls, in carousel order.</summary>
    public static readonly GirlLook[] All =
    {
        new(1, new SKColor(0xFF, 0xE4, 0xD6), new SKColor(0x4E, 0x9C, 0xE6), new SKColor(0xF2, 0xC2, 0x6B), 1,
            new SKColor(0xF9, 0xB8, 0xD2), new SKColor(0xFF, 0xF6, 0xE8), PajamaPattern.Dots, new SKColor(0xF2, 0x7F, 0xB0)),
        new(2, new SKColor(0xEC, 0xB6, 0x8C), new SKColor(0x3F, 0xAE, 0x86), new SKColor(0x6E, 0x40, 0x2A), 2,
            new SKColor(0xAE, 0xE8, 0xD6), new SKColor(0xFF, 0xF6, 0xE8), PajamaPattern.Stars, new SKColor(0x7F, 0xC4, 0xF0)),
        new(3, new SKColor(0x8E, 0x5A, 0x3C), new SKColor(0x9A, 0x6A, 0xE0), new SKColor(0x3A, 0x28, 0x2C), 4,
            new SKColor(0xC9, 0xB6, 0xF2), new SKColor(0xFF, 0xF6, 0xE8), PajamaPattern.Hearts, new SKColor(0xFF, 0xC0, 0x5C)),
    };
}
