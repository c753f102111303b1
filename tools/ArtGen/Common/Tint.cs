using SkiaSharp;

namespace ArtGen.Common;

/// <summary>
/// Colour arithmetic every family paints with. Some families round their mixes and some cut them off; both are kept
/// under their own names because the pictures were tuned with them and must keep their exact pixels.
/// </summary>
public static class Tint
{
    /// <summary>Linear mix of two colours (all four channels), rounded to the nearest step; t = 0 gives a.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        byte L(byte x, byte y) => (byte)Math.Clamp(Math.Round(x + (y - x) * t), 0, 255);
        return new SKColor(L(a.Red, b.Red), L(a.Green, b.Green), L(a.Blue, b.Blue), L(a.Alpha, b.Alpha));
    }

    /// <summary>Linear mix of two colours (all four channels), cut off towards zero; t = 0 gives a.</summary>
    public static SKColor MixTruncated(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>The colour pulled towards black by f (0..1), cut off, keeping alpha.</summary>
    public static SKColor Darker(SKColor c, float f) =>
        new((byte)(c.Red * (1 - f)), (byte)(c.Green * (1 - f)), (byte)(c.Blue * (1 - f)), c.Alpha);

    /// <summary>The colour pulled towards white by f (0..1), cut off, keeping alpha.</summary>
    public static SKColor Lighter(SKColor c, float f) =>
        new((byte)(c.Red + (255 - c.Red) * f), (byte)(c.Green + (255 - c.Green) * f), (byte)(c.Blue + (255 - c.Blue) * f), c.Alpha);

    /// <summary>The colour pulled towards white by f (0..1), rounded, keeping alpha.</summary>
    public static SKColor LighterRounded(SKColor c, float f) => Mix(c, new SKColor(255, 255, 255, c.Alpha), f);

    /// <summary>The colour channels multiplied by f and clamped (keeps alpha).</summary>
    public static SKColor Scaled(SKColor c, float f) =>
        new((byte)Math.Clamp(c.Red * f, 0, 255), (byte)Math.Clamp(c.Green * f, 0, 255), (byte)Math.Clamp(c.Blue * f, 0, 255), c.Alpha);

    /// <summary>Same colour with an alpha given as a fraction (0..1).</summary>
    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255f, 0f, 255f));

    /// <summary>Same colour with an alpha given in steps (0..255, clamped).</summary>
    public static SKColor A(SKColor c, int alpha) => c.WithAlpha((byte)Math.Clamp(alpha, 0, 255));

    /// <summary>Six-digit uppercase code without '#', as the item tables write colours.</summary>
    public static string Code(SKColor c) => $"{c.Red:X2}{c.Green:X2}{c.Blue:X2}";
}
