using System.Numerics;
using System.Runtime.InteropServices;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// The window's pointer and keys straight from SDL's event stream (an event watch, called in order as SDL queues each
/// event on the game thread): every left-button press, every move, every release with its own position, and every
/// key press and release. The polled mouse state is not used: on X11 its position freezes while a button is held
/// under absolute moves, and a press and release between two polls never show in it.
/// </summary>
public sealed class SdlInput : IDisposable
{
    private const int KeyDown = 0x300;
    private const int KeyUp = 0x301;
    private const int MouseMotion = 0x400;
    private const int MouseButtonDown = 0x401;
    private const int MouseButtonUp = 0x402;
    private const byte LeftButton = 1;

    private readonly SdlNative.EventFilter _filter;
    private bool _installed;

    /// <summary>Starts watching SDL's events (call after the window exists).</summary>
    public SdlInput()
    {
        // Kept in a field so the delegate SDL calls lives as long as the watch.
        _filter = OnEvent;
        SdlNative.SDL_AddEventWatch(_filter, IntPtr.Zero);
        _installed = true;
    }

    /// <summary>Pointer events in window points (origin top left), in the order they came.</summary>
    public PointerEventQueue Pointer { get; } = new();

    /// <summary>Keys that went down, in order, until the frame takes them.</summary>
    public Queue<(KeyCode Key, bool Down)> Keys { get; } = new();

    /// <summary>True when F11 went down since the host last looked.</summary>
    public bool FullScreenAsked { get; set; }

    private int OnEvent(IntPtr userdata, IntPtr e)
    {
        try
        {
            int type = Marshal.ReadInt32(e, 0);
            switch (type)
            {
                case MouseMotion:
                    Pointer.Move(new Vector2(Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24)));
                    break;
                case MouseButtonDown:
                case MouseButtonUp:
                    if (Marshal.ReadByte(e, 16) == LeftButton)
                    {
                        var at = new Vector2(Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24));
                        if (type == MouseButtonDown)
                        {
                            Pointer.Press(at);
                        }
                        else
                        {
                            Pointer.Release(at);
                        }
                    }
                    break;
                case KeyDown:
                case KeyUp:
                    if (Marshal.ReadByte(e, 13) == 0)
                    {
                        var key = Map(Marshal.ReadInt32(e, 20));
                        if (key == KeyCode.F11 && type == KeyDown)
                        {
                            FullScreenAsked = true;
                        }
                        if (key != KeyCode.None)
                        {
                            Keys.Enqueue((key, type == KeyDown));
                        }
                    }
                    break;
            }
        }
        catch (Exception)
        {
            // An exception must never unwind into SDL's C code; a lost event is the lesser harm.
        }
        return 1;
    }

    /// <summary>SDL key codes (SDLK_*) of the keys the game knows.</summary>
    public static KeyCode Map(int sym) => sym switch
    {
        27 => KeyCode.Escape,
        13 => KeyCode.Return,
        32 => KeyCode.Space,
        8 => KeyCode.Backspace,
        'z' => KeyCode.Z,
        0x400000E0 => KeyCode.LeftControl,
        0x400000E4 => KeyCode.RightControl,
        0x40000044 => KeyCode.F11,
        _ => KeyCode.None,
    };

    /// <summary>Hands the keys since the last frame to the engine's keyboard.</summary>
    public void FeedKeys(KeyboardInput keyboard)
    {
        while (Keys.Count > 0)
        {
            var (key, down) = Keys.Dequeue();
            if (down)
            {
                keyboard.Press(key);
            }
            else
            {
                keyboard.Release(key);
            }
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_installed)
        {
            _installed = false;
            SdlNative.SDL_DelEventWatch(_filter, IntPtr.Zero);
        }
    }
}
