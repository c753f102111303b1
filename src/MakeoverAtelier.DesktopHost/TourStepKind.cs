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
