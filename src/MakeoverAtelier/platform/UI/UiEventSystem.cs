using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>
/// Turns the pointer into element events once per frame, before updates: a press goes to the top-most element under it
/// (down), movement past the drag threshold begins a drag on the nearest drag handler up the hierarchy (which cancels
/// the click), and the release sends up, end of drag, or a click when it lands on the element that was pressed.
/// </summary>
public sealed class UiEventSystem
{
    /// <summary>Pointer movement in screen pixels before a press becomes a drag.</summary>
    public const float DragThreshold = 10f;

    private readonly PointerEventData _data = new();
    private readonly DrawList _hitList = new();
    private IPointerHandler? _down;
    private IPointerHandler? _click;
    private IPointerHandler? _drag;
    private bool _dragging;
    private Vector2 _lastPosition;

    /// <summary>The element the last press hit (for tests and logs).</summary>
    public GameObject? LastPressed { get; private set; }

    /// <summary>Handles this frame's pointer events.</summary>
    public void Process(Engine engine)
    {
        var input = engine.Input;
        var cam = engine.MainCamera;
        if (cam == null)
        {
            return;
        }
        var pos = input.position;
        if (input.GetMouseButtonDown(0))
        {
            _hitList.Build(engine.Scene);
            var hit = _hitList.Raycast(pos, cam);
            LastPressed = hit?.gameObject;
            _data.position = pos;
            _data.pressPosition = pos;
            _data.delta = Vector2.Zero;
            _data.pointerPress = LastPressed;
            _dragging = false;
            _lastPosition = pos;
            _down = FindUp(hit, PointerEventKind.Down);
            _click = FindUp(hit, PointerEventKind.Click);
            _drag = FindUp(hit, PointerEventKind.BeginDrag) ?? FindUp(hit, PointerEventKind.Drag);
            Send(engine, _down, PointerEventKind.Down);
        }
        else if (input.GetMouseButton(0))
        {
            _data.delta = pos - _lastPosition;
            _data.position = pos;
            if (!_dragging && _drag != null && Vector2.Distance(pos, _data.pressPosition) >= DragThreshold)
            {
                _dragging = true;
                _click = null;
                Send(engine, _drag, PointerEventKind.BeginDrag);
                // The movement that began the drag is a drag step too, so a brush paints from the first frame.
                Send(engine, _drag, PointerEventKind.Drag);
            }
            else if (_dragging && pos != _lastPosition)
            {
                Send(engine, _drag, PointerEventKind.Drag);
            }
            _lastPosition = pos;
        }
        if (input.GetMouseButtonUp(0))
        {
            _data.delta = pos - _lastPosition;
            _data.position = pos;
            Send(engine, _down, PointerEventKind.Up);
            if (_dragging)
            {
                Send(engine, _drag, PointerEventKind.EndDrag);
            }
            else if (_click != null)
            {
                _hitList.Build(engine.Scene);
                var hit = _hitList.Raycast(pos, cam);
                if (ReferenceEquals(FindUp(hit, PointerEventKind.Click), _click))
                {
                    Send(engine, _click, PointerEventKind.Click);
                }
            }
            _down = _click = _drag = null;
            _dragging = false;
        }
    }

    private void Send(Engine engine, IPointerHandler? handler, PointerEventKind kind)
    {
        if (handler == null || handler is EngineObject o && EngineObject.IsMissing(o))
        {
            return;
        }
        try
        {
            handler.OnPointer(kind, _data);
        }
        catch (Exception e)
        {
            engine.ReportError($"pointer {kind} on \"{(handler as Component)?.gameObject.name}\"", e);
        }
    }

    private static IPointerHandler? FindUp(Graphic? hit, PointerEventKind kind)
    {
        for (var t = hit?.transform; t != null; t = t.parent)
        {
            var comps = t.gameObject.components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is IPointerHandler h && !comps[i].IsDestroyed && h.HandlesPointer(kind))
                {
                    return h;
                }
            }
        }
        return null;
    }
}
