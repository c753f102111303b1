/*
 * Holds a colour as four plain floats and gives it arithmetic, blending, comparison and parsing
 * from HTML text. Nothing is clamped on construction or by the operators, so components may leave
 * 0 to 1 until Color32.From clamps them. Parsing runs in two stages: the public method checks the
 * prefix and length, and the private one turns the digits into components.
 */
using System.Globalization;

namespace MakeoverAtelier.Platform;

/// <summary>A colour of four floats from 0 to 1. A colour times a number scales all four; times a colour multiplies each.</summary>
public struct Color : IEquatable<Color>
{
    public float r;
    public float g;
    public float b;
    public float a;

    /// <summary>Creates a colour.</summary>
    public Color(float r, float g, float b, float a = 1f)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    public static Color white => new(1f, 1f, 1f, 1f);
    public static Color black => new(0f, 0f, 0f, 1f);
    public static Color clear => new(0f, 0f, 0f, 0f);

    /// <summary>
    /// Alpha is scaled too, so multiplying by 0.5 halves opacity as well as brightness.
    /// </summary>
    public static Color operator *(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a * k);

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public static bool operator ==(Color x, Color y) => x.Equals(y);

    public static bool operator !=(Color x, Color y) => !x.Equals(y);

    /// <summary>Linear blend with t clamped to 0..1.</summary>
    public static Color Lerp(Color x, Color y, float t)
    {
        t = Mathf.Clamp01(t);
        return new Color(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    /// <summary>Parses an HTML colour "#RGB", "#RRGGBB" or "#RRGGBBAA". Returns false (and white) for anything else.</summary>
    public static bool TryParseHtmlString(string? text, out Color color)
    {
        // Set first so that each failing path, including a wrong length that skips TryParseHex,
        // still hands back white.
        color = white;
        if (string.IsNullOrEmpty(text) || text[0] != '#')
        {
            return false;
        }
        var hex = text.AsSpan(1);
        if (hex.Length == 3)
        {
            // Each short digit is doubled, so "#F80" is read as FF8800.
            Span<char> six = stackalloc char[6] { hex[0], hex[0], hex[1], hex[1], hex[2], hex[2] };
            return TryParseHex(six, out color);
        }
        return (hex.Length == 6 || hex.Length == 8) && TryParseHex(hex, out color);
    }

    private static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = white;
        // AllowHexSpecifier admits digits only: a sign, a space or a "0x" prefix makes the parse
        // fail.
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v))
        {
            return false;
        }
        if (hex.Length == 6)
        {
            // Six digits carry no alpha, so they move up a byte and get an opaque one: FF8800
            // becomes FF8800FF, giving about (1, 0.533, 0, 1).
            v = (v << 8) | 0xFF;
        }
        color = new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    /// <inheritdoc />
    public readonly bool Equals(Color o) => r == o.r && g == o.g && b == o.b && a == o.a;

    /// <inheritdoc />
    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);

    /// <inheritdoc />
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);

    /// <inheritdoc />
    public override readonly string ToString() => FormattableString.Invariant($"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})");
}
