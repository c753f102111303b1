using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>
/// A horizontal scroll view: the player drags its content sideways inside the viewport. Its normalised position runs
/// from 0 (content's left edge at the viewport's left) to 1 (right edge at the right); setting it moves the content at once.
/// </summary>
public sealed class ScrollRect : Behaviour, IPointerHandler
{
    private Vector3 _contentStart;
    private Vector3 _pressWorld;

    /// <summary>The moving content.</summary>
    public RectTransform? content;

    /// <summary>The visible window (its own rectangle when not set).</summary>
    public RectTransform? viewport;

    /// <summary>Listeners of the start of a drag.</summary>
    public readonly GameEvent onBeginDrag = new();

    /// <summary>Listeners of each drag movement.</summary>
    public readonly GameEvent onDrag = new();

    /// <summary>Listeners of the end of a drag.</summary>
    public readonly GameEvent onEndDrag = new();

    /// <summary>True keeps dragged content inside the viewport (a row of cells); false lets it run free (a carousel that snaps by itself).</summary>
    public bool clamped;

    /// <summary>True while the player drags the content.</summary>
    public bool IsDragging { get; private set; }

    private RectTransform View => viewport ?? (RectTransform)transform;

    /// <summary>Horizontal position, 0 at the left end and 1 at the right end.</summary>
    public float horizontalNormalizedPosition
    {
        get
        {
            if (content == null)
            {
                return 0f;
            }
            var (viewLeft, viewWidth) = Span(View);
            var (contentLeft, contentWidth) = Span(content);
            float range = contentWidth - viewWidth;
            return range == 0f ? 0f : (viewLeft - contentLeft) / range;
        }
        set
        {
            if (content == null)
            {
                return;
            }
            var (viewLeft, viewWidth) = Span(View);
            var (contentLeft, contentWidth) = Span(content);
            float wantedLeft = viewLeft - value * (contentWidth - viewWidth);
            var p = content.position;
            content.position = new Vector3(p.X + (wantedLeft - contentLeft), p.Y, p.Z);
        }
    }

    private static (float Left, float Width) Span(RectTransform rt)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        return (c[0].X, c[3].X - c[0].X);
    }

    /// <inheritdoc />
    public bool HandlesPointer(PointerEventKind kind) => isActiveAndEnabled && content != null && kind is PointerEventKind.BeginDrag or PointerEventKind.Drag or PointerEventKind.EndDrag;

    /// <inheritdoc />
    public void OnPointer(PointerEventKind kind, PointerEventData data)
    {
        var cam = Camera.main;
        if (content == null || cam == null)
        {
            return;
        }
        var world = cam.ScreenToWorldPoint(new Vector3(data.position, 0f));
        switch (kind)
        {
            case PointerEventKind.BeginDrag:
                IsDragging = true;
                _contentStart = content.position;
                _pressWorld = cam.ScreenToWorldPoint(new Vector3(data.pressPosition, 0f));
                MoveContent(world);
                onBeginDrag.Invoke();
                break;
            case PointerEventKind.Drag:
                MoveContent(world);
                onDrag.Invoke();
                break;
            case PointerEventKind.EndDrag:
                IsDragging = false;
                onEndDrag.Invoke();
                break;
        }
    }

    private void MoveContent(Vector3 world)
    {
        content!.position = new Vector3(_contentStart.X + (world.X - _pressWorld.X), _contentStart.Y, _contentStart.Z);
        if (clamped)
        {
            var (viewLeft, viewWidth) = Span(View);
            var (contentLeft, contentWidth) = Span(content);
            float shift = contentWidth <= viewWidth
                ? viewLeft - contentLeft
                : Math.Clamp(contentLeft, viewLeft + viewWidth - contentWidth, viewLeft) - contentLeft;
            if (shift != 0f)
            {
                var p = content.position;
                content.position = new Vector3(p.X + shift, p.Y, p.Z);
            }
        }
    }
}
