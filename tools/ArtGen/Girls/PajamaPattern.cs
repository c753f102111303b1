namespace ArtGen.Girls;

/// <summary>The little print on a girl's pajamas.</summary>
public enum PajamaPattern
{
    Dots,
    Stars,
    Hearts,
}
