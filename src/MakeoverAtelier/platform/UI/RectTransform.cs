using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>
/// A UI transform with a size, a pivot and anchors in its parent rectangle (units: design pixels of the canvas).
/// The anchored position is kept as the truth: when the rectangle is placed under a new parent by its local values
/// (a template copy), it and its children are laid out again against the new parent's size.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchored;
    private bool _applying;

    internal RectTransform(GameObject owner)
        : base(owner)
    {
    }

    /// <summary>Lower-left anchor in the parent rectangle (0..1).</summary>
    public Vector2 anchorMin = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor in the parent rectangle (0..1); equal to <see cref="anchorMin"/> for a point anchor.</summary>
    public Vector2 anchorMax = new(0.5f, 0.5f);

    /// <summary>Pivot inside this rectangle (0..1); the local position is where the pivot sits.</summary>
    public Vector2 pivot = new(0.5f, 0.5f);

    /// <summary>Size beyond what stretched anchors give (for point anchors: the size itself).</summary>
    public Vector2 sizeDelta = new(100f, 100f);

    /// <summary>Width and height in canvas units.</summary>
    public Vector2 Size => sizeDelta + (anchorMax - anchorMin) * ParentSize;

    /// <summary>This rectangle in its own local space: (xMin, yMin, width, height).</summary>
    public (float X, float Y, float Width, float Height) rect
    {
        get
        {
            var s = Size;
            return (-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Position of the pivot relative to the anchor reference point.</summary>
    public Vector2 anchoredPosition
    {
        get => _anchored;
        set
        {
            _anchored = value;
            ApplyAnchored();
        }
    }

    private void ApplyAnchored()
    {
        var r = AnchorReference();
        _applying = true;
        localPosition = new Vector3(r.X + _anchored.X, r.Y + _anchored.Y, localPosition.Z);
        _applying = false;
    }

    /// <inheritdoc />
    protected override void OnLocalPositionChanged()
    {
        if (!_applying)
        {
            var r = AnchorReference();
            var p = localPosition;
            _anchored = new Vector2(p.X - r.X, p.Y - r.Y);
        }
    }

    /// <inheritdoc />
    protected override void OnParentChanged(bool worldPositionStays)
    {
        if (!worldPositionStays)
        {
            RefreshLayout();
        }
    }

    /// <summary>Places this rectangle and every rectangle below it again from their anchored positions.</summary>
    public void RefreshLayout()
    {
        ApplyAnchored();
        for (int i = 0; i < childCount; i++)
        {
            if (GetChild(i) is RectTransform c)
            {
                c.RefreshLayout();
            }
        }
    }

    /// <summary>Sets a point anchor, pivot and size in one call (templates use it).</summary>
    public RectTransform Place(Vector2 anchor, Vector2 anchoredPos, Vector2 size, Vector2? pivotPoint = null)
    {
        anchorMin = anchorMax = anchor;
        pivot = pivotPoint ?? new Vector2(0.5f, 0.5f);
        sizeDelta = size;
        anchoredPosition = anchoredPos;
        return this;
    }

    /// <summary>Stretches over the whole parent rectangle.</summary>
    public RectTransform Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
        return this;
    }

    private Vector2 ParentSize => parentInternal is RectTransform p ? p.Size : Vector2.Zero;

    private Vector2 AnchorReference()
    {
        if (parentInternal is not RectTransform p)
        {
            return Vector2.Zero;
        }
        var ps = p.Size;
        var parentMin = -p.pivot * ps;
        var a = anchorMin + (anchorMax - anchorMin) * pivot;
        return parentMin + a * ps;
    }

    /// <summary>The four corners in world space: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var (x, y, w, h) = rect;
        var m = WorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(x, y, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(x, y + h, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(x + w, y + h, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(x + w, y, 0f), m);
    }

    /// <summary>True when a world point (z ignored) lies inside this rectangle.</summary>
    public bool ContainsWorldPoint(Vector3 world)
    {
        if (!Matrix4x4.Invert(WorldMatrix, out var inv))
        {
            return false;
        }
        var local = Vector3.Transform(new Vector3(world.X, world.Y, position.Z), inv);
        var (x, y, w, h) = rect;
        return local.X >= x && local.X <= x + w && local.Y >= y && local.Y <= y + h;
    }

    /// <inheritdoc />
    protected internal override void OnChildrenOrderChanged() => gameObject.GetComponent<HorizontalLayoutGroup>()?.Relayout();

    /// <inheritdoc />
    protected internal override void OnChildrenChanged() => gameObject.GetComponent<HorizontalLayoutGroup>()?.ChildrenChanged();
}
