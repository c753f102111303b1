namespace ArtGen.Girls;

/// <summary>
/// A hairstyle of the salon (number 1 based, as in the picture names) made of pieces in draw order. IconCentreY and IconHalfWidth frame the style on its round cell badge.
/// </summary>
public sealed record HairStyle(int Number, string Title, IReadOnlyList<HairPart> Parts, float IconCentreY, float IconHalfWidth);
