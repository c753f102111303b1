namespace ArtGen.Common;

/// <summary>One family of pictures or sounds; every painter found in the assembly runs on each generation.</summary>
public interface IArtPainter
{
    /// <summary>Short label used in the log and on the contact sheet.</summary>
    string Family { get; }

    /// <summary>Paints every file of this family into the context. Must be deterministic.</summary>
    void Paint(ArtContext ctx);
}
