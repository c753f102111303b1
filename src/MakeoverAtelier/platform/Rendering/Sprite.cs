using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>A rectangle of a texture with a pivot, shown at a number of pixels per world unit (100 in this game).</summary>
public sealed class Sprite : EngineObject
{
    /// <summary>Creates a sprite over a texture rectangle (pixels, origin bottom left) with a normalised pivot.</summary>
    public Sprite(Texture2D texture, PixelRect rect, Vector2 pivot, float pixelsPerUnit = 100f, string? name = null)
    {
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
        this.name = name ?? texture.name;
    }

    /// <summary>Makes a sprite from a texture rectangle, as the salons do after painting.</summary>
    public static Sprite Create(Texture2D texture, PixelRect rect, Vector2 pivot, float pixelsPerUnit = 100f) => new(texture, rect, pivot, pixelsPerUnit);

    /// <summary>A sprite of the whole texture, pivot in the centre, 100 pixels per unit.</summary>
    public static Sprite Whole(Texture2D texture) => new(texture, new PixelRect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f));

    public readonly Texture2D texture;
    public readonly PixelRect rect;
    public readonly Vector2 pivot;
    public readonly float pixelsPerUnit;

    /// <summary>Name for logs and tests.</summary>
    public string name;

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(rect.Width / pixelsPerUnit, rect.Height / pixelsPerUnit);
}
