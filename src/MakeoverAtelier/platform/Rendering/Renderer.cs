namespace MakeoverAtelier.Platform;

/// <summary>Something drawn in the world, sorted by its layer and order.</summary>
public abstract class Renderer : Behaviour
{
    /// <summary>Sorting layer by name ("Default" below "show").</summary>
    public string sortingLayerName = SortingLayers.Default;

    /// <summary>Order within the layer; higher draws on top.</summary>
    public int sortingOrder;

    /// <summary>Tint and alpha.</summary>
    public Color color = Color.white;

    /// <summary>True when it should be drawn this frame.</summary>
    public bool IsVisible => isActiveAndEnabled && color.a > 0f;
}
