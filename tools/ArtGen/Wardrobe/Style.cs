namespace ArtGen.Wardrobe;

/// <summary>One garment style of the clothes table: its kind-cell name, variants and the three decoration places.</summary>
public sealed record Style(string ClothType, string TypeLabel, IReadOnlyList<Variant> Variants, float[] DecoratePos, int OutsideJudge);
