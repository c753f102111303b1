namespace MakeoverAtelier.Platform;

/// <summary>Binds pointer events of an element (down, up, click, drag) to listeners; only kinds with listeners are taken.</summary>
public sealed class PointerEvents : Behaviour, IPointerHandler
{
    public readonly GameEvent onDown = new();
    public readonly GameEvent onUp = new();
    public readonly GameEvent onClick = new();
    public readonly GameEvent onBeginDrag = new();
    public readonly GameEvent onDrag = new();
    public readonly GameEvent onEndDrag = new();

    /// <summary>The event being delivered, for listeners that need the position.</summary>
    public PointerEventData? Current { get; private set; }

    /// <inheritdoc />
    public bool HandlesPointer(PointerEventKind kind) => isActiveAndEnabled && Event(kind).Count > 0;

    /// <inheritdoc />
    public void OnPointer(PointerEventKind kind, PointerEventData data)
    {
        Current = data;
        Event(kind).Invoke();
    }

    private GameEvent Event(PointerEventKind kind) => kind switch
    {
        PointerEventKind.Down => onDown,
        PointerEventKind.Up => onUp,
        PointerEventKind.Click => onClick,
        PointerEventKind.BeginDrag => onBeginDrag,
        PointerEventKind.Drag => onDrag,
        _ => onEndDrag,
    };
}
