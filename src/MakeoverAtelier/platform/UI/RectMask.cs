namespace MakeoverAtelier.Platform;

/// <summary>
/// Clips the UI below it to its own rectangle: parts outside are not drawn and cannot be pressed (a row of cells that
/// scrolls inside its strip).
/// </summary>
public sealed class RectMask : Behaviour
{
}
