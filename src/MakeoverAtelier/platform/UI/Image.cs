namespace MakeoverAtelier.Platform;

/// <summary>Shows a sprite stretched over its rectangle; with a fill below 1 only the left part is shown.</summary>
public sealed class Image : Graphic
{
    /// <summary>The picture, or null for a plain tinted rectangle.</summary>
    public Sprite? sprite;

    /// <summary>Keeps the sprite's proportions inside the rectangle.</summary>
    public bool preserveAspect;

    /// <summary>Part of the picture shown from the left, 0..1 (progress bars).</summary>
    public float fillAmount = 1f;
}
