namespace MakeoverAtelier.Platform;

/// <summary>A colour of four bytes, as textures store their pixels.</summary>
public struct Color32 : IEquatable<Color32>
{
    public byte r;
    public byte g;
    public byte b;
    public byte a;

    /// <summary>Creates a colour.</summary>
    public Color32(byte r, byte g, byte b, byte a)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    /// <summary>Rounds a float colour to bytes (components clamped to 0..1).</summary>
    public static Color32 From(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    /// <summary>The float colour of these bytes.</summary>
    public readonly Color ToColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);

    private static byte ToByte(float v) => (byte)(Mathf.Clamp01(v) * 255f + 0.5f);

    /// <inheritdoc />
    public readonly bool Equals(Color32 o) => r == o.r && g == o.g && b == o.b && a == o.a;

    /// <inheritdoc />
    public override readonly bool Equals(object? obj) => obj is Color32 c && Equals(c);

    /// <inheritdoc />
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);

    public static bool operator ==(Color32 x, Color32 y) => x.Equals(y);

    public static bool operator !=(Color32 x, Color32 y) => !x.Equals(y);

    /// <inheritdoc />
    public override readonly string ToString() => $"RGBA32({r}, {g}, {b}, {a})";
}
