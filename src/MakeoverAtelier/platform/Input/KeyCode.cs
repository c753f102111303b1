namespace MakeoverAtelier.Platform;

/// <summary>The keyboard keys the game listens to.</summary>
public enum KeyCode
{
    None,
    Escape,
    Return,
    Space,
    Backspace,
    Z,
    LeftControl,
    RightControl,
    F11,
}
