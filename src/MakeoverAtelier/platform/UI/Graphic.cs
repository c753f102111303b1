namespace MakeoverAtelier.Platform;

/// <summary>A visible UI element filling its rectangle; it can be the target of pointer presses.</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>Tint and alpha.</summary>
    public Color color = Color.white;

    /// <summary>True when presses on this element count (false lets them fall through to what is below).</summary>
    public bool raycastTarget = true;

    /// <summary>The element's rectangle.</summary>
    public RectTransform rectTransform => (RectTransform)transform;
}
