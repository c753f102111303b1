using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>
/// The primary pointer (left mouse button = finger). The frame keeps this and the previous sample, so "went down this
/// frame" is a comparison of the two.
/// </summary>
public sealed class PointerInput
{
    private PointerSample _current;
    private PointerSample _previous;

    /// <summary>Pointer position in design-screen pixels, origin at the bottom left.</summary>
    public Vector2 position => _current.Position;

    /// <summary>Pointer position as a 3D screen point (z = 0).</summary>
    public Vector3 mousePosition => new(_current.Position, 0f);

    /// <summary>Position in the previous frame.</summary>
    public Vector2 previousPosition => _previous.Position;

    /// <summary>Number of fingers touching (a mouse never counts as a touch).</summary>
    public int touchCount => _current.TouchCount;

    /// <summary>True while the primary button is held.</summary>
    public bool GetMouseButton(int button) => button == 0 && _current.Down;

    /// <summary>True in the frame the primary button went down.</summary>
    public bool GetMouseButtonDown(int button) => button == 0 && _current.Down && !_previous.Down;

    /// <summary>True in the frame the primary button went up.</summary>
    public bool GetMouseButtonUp(int button) => button == 0 && !_current.Down && _previous.Down;

    /// <summary>Takes the host's sample for the new frame.</summary>
    public void Feed(PointerSample sample)
    {
        _previous = _current;
        _current = sample;
    }
}
