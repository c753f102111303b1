using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>Kinds of pointer events an element can take.</summary>
public enum PointerEventKind
{
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
}

/// <summary>The pointer event being delivered (one reused object).</summary>
public sealed class PointerEventData
{
    /// <summary>Pointer position in screen pixels.</summary>
    public Vector2 position;

    /// <summary>Where the press began.</summary>
    public Vector2 pressPosition;

    /// <summary>Movement since the previous event.</summary>
    public Vector2 delta;

    /// <summary>The element first hit by the press.</summary>
    public GameObject? pointerPress;
}
