using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>
/// The orthographic main camera over the portrait design screen: 720 × 1280 pixels showing 10 world units of height
/// (half-height 5). Screen points have their origin at the bottom left.
/// </summary>
public sealed class Camera : Behaviour
{
    public const int DesignWidth = 720;
    public const int DesignHeight = 1280;

    /// <summary>Half the view height in world units.</summary>
    public float orthographicSize = 5f;

    /// <summary>Colour behind everything.</summary>
    public Color backgroundColor = new(1f, 0.95f, 0.97f, 1f);

    /// <summary>The scene's main camera (the one the engine draws with).</summary>
    public static Camera? main => Engine.Current.MainCamera;

    /// <summary>World units per design pixel.</summary>
    public float UnitsPerPixel => orthographicSize * 2f / DesignHeight;

    /// <summary>Screen point (pixels) to world point; z of the result is the camera plane's 0.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var c = transform.position;
        float upp = UnitsPerPixel;
        return new Vector3(c.X + (screen.X - DesignWidth / 2f) * upp, c.Y + (screen.Y - DesignHeight / 2f) * upp, screen.Z);
    }

    /// <summary>World point to screen point (pixels, origin bottom left).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var c = transform.position;
        float upp = UnitsPerPixel;
        return new Vector3((world.X - c.X) / upp + DesignWidth / 2f, (world.Y - c.Y) / upp + DesignHeight / 2f, 0f);
    }
}
