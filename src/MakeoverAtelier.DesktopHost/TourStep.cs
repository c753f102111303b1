using System.Numerics;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>One step of a screenshot tour, as read from its script.</summary>
public sealed record TourStep(TourStepKind Kind)
{
    /// <summary>The point the step acts at (design pixels, origin bottom left; window pixels for <see cref="TourStepKind.TapWindow"/>).</summary>
    public Vector2 Point { get; init; }

    /// <summary>Where a drag ends.</summary>
    public Vector2 To { get; init; }

    /// <summary>Path of a scene object from its root, e.g. "Canvas/uiFatherOne/开始界面/开始按钮".</summary>
    public string? Path { get; init; }

    /// <summary>Seconds of game time to wait.</summary>
    public float Seconds { get; init; }

    /// <summary>Frames a move or drag takes.</summary>
    public int Frames { get; init; } = 10;

    /// <summary>Name of the screenshot file (without .png).</summary>
    public string? Name { get; init; }
}
