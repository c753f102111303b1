namespace MakeoverAtelier.Platform;

/// <summary>
/// The few keyboard commands the game knows on the desktop: the undo chord (Ctrl+Z). The host reports whether the
/// chord is held before each frame; components ask whether it went down in this frame.
/// </summary>
public sealed class KeyInput
{
    private bool _held;
    private bool _heldLastFrame;
    private bool _reported;

    /// <summary>True in the frame the undo chord went down.</summary>
    public bool undoDown { get; private set; }

    /// <summary>Called by the host before a frame: whether the undo chord is held now.</summary>
    public void SetUndoHeld(bool held) => _reported = held;

    /// <summary>Called by the engine at the start of each frame.</summary>
    public void Latch()
    {
        _heldLastFrame = _held;
        _held = _reported;
        undoDown = _held && !_heldLastFrame;
    }
}
