namespace ArtGen.Face;

/// <summary>How a shade is drawn beyond its colour.</summary>
internal enum MakeupLook
{
    Plain,
    Glitter,
    TwoTone,
    Bold,
    Hearts,
    Freckles,
    Stars,
    Flowers,
    Gems,
}
