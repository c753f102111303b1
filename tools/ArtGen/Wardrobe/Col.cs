// SKPath's in-place building calls are marked obsolete in favour of SKPathBuilder; they still work and keep the shapes readable.
#pragma warning disable CS0618
using ArtGen.Common;
using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>Colour helpers and the wardrobe's colours beyond the shared pastel palette.</summary>
public static class Col
{
    public static readonly SKColor Lemon = Pastel.Hex("FFEFA6");
    public static readonly SKColor Berry = Pastel.Hex("D9679A");
    public static readonly SKColor Gold = Pastel.Hex("F6C95C");
    public static readonly SKColor Silver = Pastel.Hex("DCDDEA");
    public static readonly SKColor Denim = Pastel.Hex("8FB4E3");
    public static readonly SKColor Coral = Pastel.Hex("FF9E9E");
    public static readonly SKColor Plum = Pastel.Hex("A57FD8");


    /// <summary>Six uppercase hex digits, no '#'.</summary>
    public static string ToHex(SKColor c) => $"{c.Red:X2}{c.Green:X2}{c.Blue:X2}";

    /// <summary>Same colour with another alpha.</summary>
    public static SKColor A(SKColor c, byte alpha) => c.WithAlpha(alpha);

    /// <summary>Multiplies the colour channels (keeps alpha).</summary>
    public static SKColor Darken(SKColor c, float f) =>
        new((byte)Math.Clamp(c.Red * f, 0, 255), (byte)Math.Clamp(c.Green * f, 0, 255), (byte)Math.Clamp(c.Blue * f, 0, 255), c.Alpha);

    /// <summary>Mixes the colour toward white by t.</summary>
    public static SKColor Lighten(SKColor c, float t) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    /// <summary>Linear mix of two colours.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>The outline shade of a fill: darker and a touch toward plum so pastels keep their warmth.</summary>
    public static SKColor Outline(SKColor c) => Mix(Darken(c, 0.66f), new SKColor(150, 60, 120), 0.22f).WithAlpha(255);
}
