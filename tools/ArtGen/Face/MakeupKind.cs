namespace ArtGen.Face;

/// <summary>A makeup kind (one girl layer): its number, folder/icon name and shades in cell order.</summary>
internal sealed record MakeupKind(int Type, string Name, IReadOnlyList<MakeupShade> Shades);
