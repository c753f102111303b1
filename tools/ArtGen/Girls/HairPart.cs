using SkiaSharp;

namespace ArtGen.Girls;

/// <summary>
/// One piece of a hairstyle in girl-local units. Back pieces are drawn first and are cut away where the face and
/// body are (so they read as behind her); front pieces lie over everything. The crown gets the glossy ring.
/// </summary>
public sealed record HairPart(SKPath Shape, bool IsBack, IReadOnlyList<SKPath> Strands, IReadOnlyList<SKPath> Streaks, bool IsCrown = false);
