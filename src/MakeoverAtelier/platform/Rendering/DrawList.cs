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
    // Sorting through a cached comparison: handing List.Sort a comparer object makes a new delegate on every sort.
    private static readonly Comparison<DrawItem> ByDrawOrder = ItemComparer.Instance.Compare;
    private int _seq;

    /// <summary>The items of the last build, back to front.</summary>
    public IReadOnlyList<DrawItem> Items => _items;

    private readonly struct CanvasContext
    {
        public readonly bool Has;
        public readonly int Layer;
        public readonly int Order;
        public readonly int Group;
        public readonly bool Pressed;

        public readonly PixelRect Clip;

        public CanvasContext(bool has, int layer, int order, int group, bool pressed, PixelRect clip)
        {
            Has = has;
            Layer = layer;
            Order = order;
            Group = group;
            Pressed = pressed;
            Clip = clip;
        }
    }

    private Camera? _camera;

    /// <summary>Collects and sorts every visible item of the scene (clipping needs the camera that maps to the screen).</summary>
    public void Build(Scene scene)
    {
        _camera = scene.Engine.MainCamera;
        _items.Clear();
        _seq = 0;
        var roots = scene.roots;
        for (int i = 0; i < roots.Count; i++)
        {
            Walk(roots[i], default);
        }
        _items.Sort(ByDrawOrder);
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
                ctx = new CanvasContext(true, SortingLayers.IndexOf(c.sortingLayerName), c.sortingOrder, _seq++, ctx.Pressed, ctx.Clip);
            }
            else if (comps[i] is Button b && b.IsPressed)
            {
                ctx = new CanvasContext(ctx.Has, ctx.Layer, ctx.Order, ctx.Group, true, ctx.Clip);
            }
            else if (comps[i] is RectMask m && m.enabled && t is RectTransform mr && _camera != null)
            {
                ctx = new CanvasContext(ctx.Has, ctx.Layer, ctx.Order, ctx.Group, ctx.Pressed, Intersect(ctx.Clip, ScreenRect(mr, _camera)));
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
                    _items.Add(new DrawItem { Item = g, Layer = ctx.Layer, Order = ctx.Order, Group = ctx.Group, Seq = _seq++, Pressed = ctx.Pressed, Clip = ctx.Clip });
                    break;
            }
        }
        var children = t.childrenInternal;
        for (int i = 0; i < children.Count; i++)
        {
            Walk(children[i], ctx);
        }
    }

    private static PixelRect ScreenRect(RectTransform rt, Camera camera)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        var a = camera.WorldToScreenPoint(c[0]);
        var b = camera.WorldToScreenPoint(c[2]);
        int x0 = (int)MathF.Floor(MathF.Min(a.X, b.X)), y0 = (int)MathF.Floor(MathF.Min(a.Y, b.Y));
        int x1 = (int)MathF.Ceiling(MathF.Max(a.X, b.X)), y1 = (int)MathF.Ceiling(MathF.Max(a.Y, b.Y));
        // A mask of no size clips everything: keep it as a one-pixel-wide rectangle off the screen's edge.
        return x1 > x0 && y1 > y0 ? new PixelRect(x0, y0, x1 - x0, y1 - y0) : new PixelRect(-2, -2, 1, 1);
    }

    private static PixelRect Intersect(PixelRect outer, PixelRect inner)
    {
        if (outer.IsEmpty)
        {
            return inner;
        }
        int x0 = Math.Max(outer.X, inner.X), y0 = Math.Max(outer.Y, inner.Y);
        int x1 = Math.Min(outer.X + outer.Width, inner.X + inner.Width), y1 = Math.Min(outer.Y + outer.Height, inner.Y + inner.Height);
        return x1 > x0 && y1 > y0 ? new PixelRect(x0, y0, x1 - x0, y1 - y0) : new PixelRect(-2, -2, 1, 1);
    }

    private static bool Inside(PixelRect clip, Vector2 screen) =>
        clip.IsEmpty || (screen.X >= clip.X && screen.X <= clip.X + clip.Width && screen.Y >= clip.Y && screen.Y <= clip.Y + clip.Height);

    /// <summary>The top-most UI element under a screen point that takes presses, or null.</summary>
    public Graphic? Raycast(Vector2 screen, Camera camera)
    {
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            if (_items[i].Item is Graphic g && g.raycastTarget && Inside(_items[i].Clip, screen) && g.rectTransform.ContainsWorldPoint(world))
            {
                return g;
            }
        }
        return null;
    }

    private sealed class ItemComparer : IComparer<DrawItem>
    {
        public static readonly ItemComparer Instance = new();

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
