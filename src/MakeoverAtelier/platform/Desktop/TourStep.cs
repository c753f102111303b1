using System.Numerics;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>What one step of a screenshot tour does.</summary>
public enum TourStepKind
{
    /// <summary>Let the game run for <see cref="TourStep.Seconds"/> with the pointer as it is.</summary>
    Wait,

    /// <summary>Press and release at a design point (two frames).</summary>
    Tap,

    /// <summary>Press and release at a window point (goes through the letterbox like the mouse).</summary>
    TapWindow,

    /// <summary>Tap the middle of the scene object at <see cref="TourStep.Path"/>.</summary>
    TapOn,

    /// <summary>Press at a design point (one frame).</summary>
    Press,

    /// <summary>Move the pointer (held or not) to a design point over <see cref="TourStep.Frames"/> frames.</summary>
    Move,

    /// <summary>Release where the pointer is (one frame).</summary>
    Release,

    /// <summary>Press at <see cref="TourStep.Point"/>, move to <see cref="TourStep.To"/> over the frames, release.</summary>
    Drag,

    /// <summary>Run one frame and save the drawn design screen as <see cref="TourStep.Name"/>.png.</summary>
    Screenshot,
}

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
