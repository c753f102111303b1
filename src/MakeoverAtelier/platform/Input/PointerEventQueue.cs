using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>
/// The pointer's events as the window reported them, in order, turned into one sample per engine frame so that none
/// is lost: each frame takes the moves up to the next press or release and at most one press or release, so a press
/// and release that came between two frames still give a press frame and a release frame (a click), ten quick clicks
/// give ten clicks, and a held button's moves are seen frame by frame. Positions are in the host's window pixels.
/// </summary>
public sealed class PointerEventQueue
{
    private readonly Queue<(Vector2 Position, sbyte Button)> _events = new();
    private Vector2 _position;
    private bool _down;

    /// <summary>Events waiting for a frame.</summary>
    public int Pending => _events.Count;

    /// <summary>Where the pointer was in the last sample taken.</summary>
    public Vector2 Position => _position;

    /// <summary>True when the button was held in the last sample taken.</summary>
    public bool Down => _down;

    /// <summary>The pointer moved to a window point.</summary>
    public void Move(Vector2 window) => _events.Enqueue((window, 0));

    /// <summary>The primary button went down at a window point.</summary>
    public void Press(Vector2 window) => _events.Enqueue((window, 1));

    /// <summary>The primary button went up at a window point.</summary>
    public void Release(Vector2 window) => _events.Enqueue((window, -1));

    /// <summary>Forgets a held button (the window lost the pointer); the release reaches the game next frame.</summary>
    public void Cancel()
    {
        if (_down || _events.Count > 0)
        {
            _events.Clear();
            _events.Enqueue((_position, -1));
        }
    }

    /// <summary>The sample for the next frame: position and button after this frame's share of the events.</summary>
    public (Vector2 Position, bool Down) NextSample()
    {
        while (_events.Count > 0)
        {
            var (position, button) = _events.Peek();
            if (button == 0)
            {
                _events.Dequeue();
                _position = position;
                if (_down && NextIsButton())
                {
                    // A held pointer's last move before its release gets a frame of its own, so the drag sees it.
                    break;
                }
                continue;
            }
            bool down = button > 0;
            _events.Dequeue();
            if (down == _down)
            {
                // A second press without a release between (or the reverse): the window lost one; keep the position.
                _position = position;
                continue;
            }
            _position = position;
            _down = down;
            break;
        }
        return (_position, _down);
    }

    private bool NextIsButton() => _events.Count > 0 && _events.Peek().Button != 0;
}
