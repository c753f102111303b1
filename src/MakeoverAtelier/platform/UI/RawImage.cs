namespace MakeoverAtelier.Platform;

/// <summary>Shows a whole texture stretched over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    /// <summary>The texture shown, or null for a plain tinted rectangle.</summary>
    public Texture2D? texture;
}
