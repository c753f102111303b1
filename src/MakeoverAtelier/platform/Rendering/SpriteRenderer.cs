namespace MakeoverAtelier.Platform;

/// <summary>Draws a sprite at its object's transform, tinted by its colour.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The sprite shown, or null for nothing.</summary>
    public Sprite? sprite;

    /// <summary>Mirrors the sprite left to right.</summary>
    public bool flipX;
}
