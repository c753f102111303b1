using System.Numerics;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// Where the portrait design screen sits in a window of any size: scaled to fit, centred, with bars on the sides or at
/// the top and bottom. Window points have their origin at the top left (as the mouse reports them); design points at
/// the bottom left (as the engine expects them).
/// </summary>
public readonly record struct Letterbox(float X, float Y, float Width, float Height)
{
    /// <summary>The largest centred rectangle with the design screen's proportions inside a window.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        float scale = MathF.Min(windowWidth / (float)Camera.DesignWidth, windowHeight / (float)Camera.DesignHeight);
        float w = Camera.DesignWidth * scale, h = Camera.DesignHeight * scale;
        return new Letterbox((windowWidth - w) / 2f, (windowHeight - h) / 2f, w, h);
    }

    /// <summary>Window pixels per design pixel.</summary>
    public float Scale => Width / Camera.DesignWidth;

    /// <summary>A window point (origin top left) as a design-screen point (origin bottom left); may lie outside the screen.</summary>
    public Vector2 WindowToDesign(Vector2 window) =>
        new((window.X - X) / Scale, Camera.DesignHeight - (window.Y - Y) / Scale);

    /// <summary>A design-screen point as a window point (scripted pointers use it to go through the same mapping as the mouse).</summary>
    public Vector2 DesignToWindow(Vector2 design) =>
        new(X + design.X * Scale, Y + (Camera.DesignHeight - design.Y) * Scale);

    /// <summary>True when a design point lies on the design screen (not on a bar).</summary>
    public static bool OnScreen(Vector2 design) =>
        design.X >= 0f && design.X < Camera.DesignWidth && design.Y >= 0f && design.Y < Camera.DesignHeight;
}
