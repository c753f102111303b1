using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow;

/// <summary>Sorts its own canvas behind the girl: layer "Default", order -2.</summary>
public sealed class BgToBehind : GameBehaviour
{
    public Canvas? canvas;

    /// <summary>Takes its canvas and moves it to layer "Default", order -2.</summary>
    protected override void Start()
    {
        canvas = GetComponent<Canvas>();
        if (canvas == null)
        {
            Debug.LogWarning($"\"{gameObject.name}\": BgToBehind has no canvas on its object");
            return;
        }
        // A nested canvas only keeps its own layer and order when it overrides its parent's sorting.
        canvas.overrideSorting = true;
        canvas.sortingLayerName = SortingLayers.Default;
        canvas.sortingOrder = -2;
    }
}
