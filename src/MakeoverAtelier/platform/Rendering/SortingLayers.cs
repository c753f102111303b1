namespace MakeoverAtelier.Platform;

/// <summary>The draw layers from back to front; within a layer, lower orders draw first.</summary>
public static class SortingLayers
{
    public const string Default = "Default";
    public const string Show = "show";
    public const string UI = "UI";

    /// <summary>Position of a layer name from the back (unknown names, and "default" in any case, count as Default).</summary>
    public static int IndexOf(string? layerName) => layerName switch
    {
        Show => 1,
        UI => 2,
        _ => 0,
    };
}
