namespace MakeoverAtelier.Platform;

/// <summary>
/// A UI drawing group laid over the world by the main camera. A root canvas (or one that overrides sorting) is sorted
/// with the world's sprites by layer and order; a nested canvas without override draws with its parent canvas.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Sorting layer by name.</summary>
    public string sortingLayerName = SortingLayers.UI;

    /// <summary>Order within the layer.</summary>
    public int sortingOrder;

    /// <summary>True when a nested canvas uses its own layer and order.</summary>
    public bool overrideSorting;
}
