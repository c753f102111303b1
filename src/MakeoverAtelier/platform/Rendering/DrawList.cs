using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>
/// Everything visible this frame in drawing order: by sorting layer, then order, then hierarchy position. The graphics
/// of one canvas share the canvas's keys, so a canvas draws as a unit; a nested canvas without override joins its parent.
/// The same list, walked backwards, finds the top-most UI element under the pointer.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = new();
    private readonly ItemComparer _comparer = new();
    private readonly Comparison<DrawItem> _comparison;
    private int _seq;

    /// <summary>Creates an empty list.</summary>
    public DrawList() => _comparison = _comparer.Compare;

    /// <summary>The items of the last build, back to front.</summary>
    public IReadOnlyList<DrawItem> Items => _items;

    private readonly struct CanvasContext
    {
        public readonly bool Has;
        public readonly int Layer;
        public readonly int Order;
        public readonly int Group;
        public readonly bool Pressed;

        public CanvasContext(bool has, int layer, int order, int group, bool pressed)
        {
            Has = has;
            Layer = layer;
            Order = order;
            Group = group;
            Pressed = pressed;
        }
    }

    /// <summary>Collects and sorts every visible item of the scene.</summary>
    public void Build(Scene scene)
    {
        _items.Clear();
        _seq = 0;
        var roots = scene.roots;
        for (int i = 0; i < roots.Count; i++)
        {
            Walk(roots[i], default);
        }
        // A Comparison keeps the per-frame sort free of allocation (sorting with an IComparer wraps it in a new delegate each time).
        _items.Sort(_comparison);
    }

    private void Walk(Transform t, CanvasContext ctx)
    {
        var go = t.gameObject;
        if (!go.activeSelf || go.IsDestroyed)
        {
            return;
        }
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Canvas c && c.enabled && (!ctx.Has || c.overrideSorting))
            {
                ctx = new CanvasContext(true, SortingLayers.IndexOf(c.sortingLayerName), c.sortingOrder, _seq++, ctx.Pressed);
            }
            else if (comps[i] is Button b && b.IsPressed)
            {
                ctx = new CanvasContext(ctx.Has, ctx.Layer, ctx.Order, ctx.Group, true);
            }
        }
        for (int i = 0; i < comps.Count; i++)
        {
            var comp = comps[i];
            switch (comp)
            {
                case Renderer r when r.IsVisible && (r is not SpriteRenderer sr || sr.sprite is not null):
                    int s = _seq++;
                    _items.Add(new DrawItem { Item = r, Layer = SortingLayers.IndexOf(r.sortingLayerName), Order = r.sortingOrder, Group = s, Seq = s });
                    break;
                case Graphic g when ctx.Has && g.enabled:
                    _items.Add(new DrawItem { Item = g, Layer = ctx.Layer, Order = ctx.Order, Group = ctx.Group, Seq = _seq++, Pressed = ctx.Pressed });
                    break;
            }
        }
        var children = t.childrenInternal;
        for (int i = 0; i < children.Count; i++)
        {
            Walk(children[i], ctx);
        }
    }

    /// <summary>The top-most UI element under a screen point that takes presses, or null.</summary>
    public Graphic? Raycast(Vector2 screen, Camera camera)
    {
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            if (_items[i].Item is Graphic g && g.raycastTarget && g.rectTransform.ContainsWorldPoint(world))
            {
                return g;
            }
        }
        return null;
    }

    private sealed class ItemComparer : IComparer<DrawItem>
    {
        public int Compare(DrawItem a, DrawItem b)
        {
            if (a.Layer != b.Layer)
            {
                return a.Layer.CompareTo(b.Layer);
            }
            if (a.Order != b.Order)
            {
                return a.Order.CompareTo(b.Order);
            }
            if (a.Group != b.Group)
            {
                return a.Group.CompareTo(b.Group);
            }
            return a.Seq.CompareTo(b.Seq);
        }
    }
}
