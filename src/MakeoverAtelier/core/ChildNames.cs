namespace MakeoverAtelier.Core;

/// <summary>Names of template children that code finds by name.</summary>
public static class ChildNames
{
    /// <summary>An item cell's picture.</summary>
    public const string CellShow = "show";

    /// <summary>An item cell's selection frame.</summary>
    public const string CellChoose = "choose";

    /// <summary>The tip marker of a brush or tool.</summary>
    public const string Tip = "中点";
}
