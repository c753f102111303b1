using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>The wardrobe's colours beyond the shared pastel palette and its outline shade.</summary>
public static class Col
{
    public static readonly SKColor Lemon = Pastel.Hex("FFEFA6");
    public static readonly SKColor Berry = Pastel.Hex("D9679A");
    public static readonly SKColor Gold = Pastel.Hex("F6C95C");
    public static readonly SKColor Silver = Pastel.Hex("DCDDEA");
    public static readonly SKColor Coral = Pastel.Hex("FF9E9E");
    public static readonly SKColor Plum = Pastel.Hex("A57FD8");

    /// <summary>The outline shade of a fill: darker and a touch toward plum so pastels keep their warmth.</summary>
    public static SKColor Outline(SKColor c) => Tint.MixTruncated(Tint.Scaled(c, 0.66f), new SKColor(150, 60, 120), 0.22f).WithAlpha(255);
}
