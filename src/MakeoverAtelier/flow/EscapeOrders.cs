namespace MakeoverAtelier.Flow;

/// <summary>Who Esc reaches first, topmost first (<see cref="IEscapeHandler.EscapeOrder"/>).</summary>
public static class EscapeOrders
{
    /// <summary>The gallery's enlarged photo.</summary>
    public const int GalleryEnlarged = 300;

    /// <summary>The photo gallery.</summary>
    public const int Gallery = 200;

    /// <summary>The pause menu (closes it; in a salon, opens it).</summary>
    public const int PauseMenu = 100;
}
