using SkiaSharp;

namespace ArtGen.Common;

/// <summary>The pastel palette every family paints with, so the whole game shares one look.</summary>
public static class Pastel
{
    public static readonly SKColor Pink = Hex("F9A8C9");
    public static readonly SKColor PinkLight = Hex("F7C6D9");
    public static readonly SKColor Lavender = Hex("C9B6F2");
    public static readonly SKColor Mint = Hex("AEE8D6");
    public static readonly SKColor Peach = Hex("FFD1B3");
    public static readonly SKColor Cream = Hex("FFF6E8");
    public static readonly SKColor Sky = Hex("B8DDF7");
    public static readonly SKColor Rose = Hex("F07FAE");
    public static readonly SKColor Berry = Hex("B9487E");
    public static readonly SKColor Gold = Hex("FFD97A");
    public static readonly SKColor White = SKColors.White;

    /// <summary>A colour from six hex digits (no "#").</summary>
    public static SKColor Hex(string hex) =>
        new(Convert.ToByte(hex[..2], 16), Convert.ToByte(hex[2..4], 16), Convert.ToByte(hex[4..6], 16));
}
