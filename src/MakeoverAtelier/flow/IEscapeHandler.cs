namespace MakeoverAtelier.Flow;

/// <summary>
/// Something Esc can close or open: the gallery's enlarged view, the gallery, the pause menu. <see cref="EscapeKey"/>
/// asks the active ones, the topmost (highest <see cref="EscapeOrder"/>) first, until one takes the key.
/// </summary>
public interface IEscapeHandler
{
    /// <summary>Higher is asked first: what lies on top of the screen closes before what lies under it.</summary>
    int EscapeOrder { get; }

    /// <summary>Handles Esc; true when it did something, so nothing under it reacts too.</summary>
    bool OnEscape();
}
