using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>The running game's pointer, for components.</summary>
public static class Input
{
    /// <summary>Pointer position in design-screen pixels (origin bottom left).</summary>
    public static Vector3 mousePosition => Engine.Current.Input.mousePosition;

    /// <summary>Number of fingers touching the screen.</summary>
    public static int touchCount => Engine.Current.Input.touchCount;

    /// <summary>True while the button is held.</summary>
    public static bool GetMouseButton(int button) => Engine.Current.Input.GetMouseButton(button);

    /// <summary>True in the frame the button went down.</summary>
    public static bool GetMouseButtonDown(int button) => Engine.Current.Input.GetMouseButtonDown(button);

    /// <summary>True in the frame the button went up.</summary>
    public static bool GetMouseButtonUp(int button) => Engine.Current.Input.GetMouseButtonUp(button);

    /// <summary>True while the key is held.</summary>
    public static bool GetKey(KeyCode key) => Engine.Current.Keyboard.GetKey(key);

    /// <summary>True in the frame the key went down.</summary>
    public static bool GetKeyDown(KeyCode key) => Engine.Current.Keyboard.GetKeyDown(key);

    /// <summary>True in the frame the key went up.</summary>
    public static bool GetKeyUp(KeyCode key) => Engine.Current.Keyboard.GetKeyUp(key);

    /// <summary>True in the frame the undo chord (Ctrl+Z) went down.</summary>
    public static bool undoKeyDown => Engine.Current.Keyboard.UndoDown;
}
