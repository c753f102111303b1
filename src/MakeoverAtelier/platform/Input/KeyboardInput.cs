namespace MakeoverAtelier.Platform;

/// <summary>
/// The keyboard, one frame at a time: the host reports key presses and releases as they come, and each frame sees
/// the keys that went down since the last frame (a press and release between two frames still counts as a press).
/// </summary>
public sealed class KeyboardInput
{
    private readonly HashSet<KeyCode> _held = new();
    private readonly HashSet<KeyCode> _downPending = new();
    private readonly HashSet<KeyCode> _upPending = new();
    private readonly HashSet<KeyCode> _downThisFrame = new();
    private readonly HashSet<KeyCode> _upThisFrame = new();
    private bool _undoPending;

    /// <summary>True in the frame the undo chord (Ctrl+Z) went down, even if both keys came and went between frames.</summary>
    public bool UndoDown { get; private set; }

    /// <summary>The host saw a key go down (key repeats are not reported).</summary>
    public void Press(KeyCode key)
    {
        if (key == KeyCode.None)
        {
            return;
        }
        _downPending.Add(key);
        // The chord is judged when Z goes down, since a quick Ctrl+Z may be over before the next frame starts.
        _undoPending |= key == KeyCode.Z && (_held.Contains(KeyCode.LeftControl) || _held.Contains(KeyCode.RightControl));
        _held.Add(key);
    }

    /// <summary>The host saw a key go up.</summary>
    public void Release(KeyCode key)
    {
        if (key == KeyCode.None)
        {
            return;
        }
        _upPending.Add(key);
        _held.Remove(key);
    }

    /// <summary>Starts a frame: the keys reported since the last frame become this frame's presses and releases.</summary>
    public void BeginFrame()
    {
        _downThisFrame.Clear();
        _upThisFrame.Clear();
        foreach (var k in _downPending)
        {
            _downThisFrame.Add(k);
        }
        foreach (var k in _upPending)
        {
            _upThisFrame.Add(k);
        }
        _downPending.Clear();
        _upPending.Clear();
        UndoDown = _undoPending;
        _undoPending = false;
    }

    /// <summary>True while the key is held.</summary>
    public bool GetKey(KeyCode key) => _held.Contains(key);

    /// <summary>True in the frame the key went down.</summary>
    public bool GetKeyDown(KeyCode key) => _downThisFrame.Contains(key);

    /// <summary>True in the frame the key went up.</summary>
    public bool GetKeyUp(KeyCode key) => _upThisFrame.Contains(key);
}
