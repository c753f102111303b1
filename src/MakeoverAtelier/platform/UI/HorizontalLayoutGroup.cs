namespace MakeoverAtelier.Platform;

/// <summary>
/// Lays its active children side by side from the left, in sibling order, each at its own size, centred vertically;
/// optionally sizes its own width to fit them. It lays out at once when the children are reordered, and before drawing
/// when children were added, taken away, shown or hidden or the padding changed (a child's own size change is not noticed).
/// </summary>
public sealed class HorizontalLayoutGroup : GameBehaviour
{
    private readonly RectOffset _padding = new();
    private int _paddingLeftSeen = int.MinValue;
    private bool _childrenChanged = true;

    /// <summary>Padding; a changed left padding takes effect at the next layout.</summary>
    public RectOffset padding => _padding;

    /// <summary>Gap between children.</summary>
    public float spacing;

    /// <summary>True makes the group's own width follow its children.</summary>
    public bool fitWidth = true;

    /// <summary>Places every active child now.</summary>
    public void Relayout()
    {
        if (transform is not RectTransform self)
        {
            return;
        }
        _paddingLeftSeen = _padding.left;
        _childrenChanged = false;
        float total = _padding.left;
        int count = 0;
        for (int i = 0; i < self.childCount; i++)
        {
            if (self.GetChild(i) is RectTransform c && c.gameObject.activeSelf && !c.gameObject.IsDestroyPending)
            {
                total += (count > 0 ? spacing : 0f) + c.Size.X;
                count++;
            }
        }
        total += _padding.right;
        if (fitWidth && self.anchorMin.X == self.anchorMax.X)
        {
            self.sizeDelta = new System.Numerics.Vector2(total, self.sizeDelta.Y);
        }
        var (x0, y0, _, h) = self.rect;
        float x = x0 + _padding.left;
        int placed = 0;
        for (int i = 0; i < self.childCount; i++)
        {
            if (self.GetChild(i) is not RectTransform c || !c.gameObject.activeSelf || c.gameObject.IsDestroyPending)
            {
                continue;
            }
            if (placed++ > 0)
            {
                x += spacing;
            }
            var size = c.Size;
            var lp = c.localPosition;
            c.localPosition = new System.Numerics.Vector3(x + size.X * c.pivot.X, y0 + h / 2f + (c.pivot.Y - 0.5f) * size.Y, lp.Z);
            x += size.X;
        }
    }

    /// <summary>Notes that a child was added, taken away, shown or hidden; the next layout pass places them.</summary>
    internal void ChildrenChanged() => _childrenChanged = true;

    /// <summary>Lays out again if children came, went, were shown or hidden, or the padding changed; runs every frame before drawing.</summary>
    protected override void LateUpdate()
    {
        if (_childrenChanged || _paddingLeftSeen != _padding.left)
        {
            Relayout();
        }
    }
}
