using ArtGen.Common;
using SkiaSharp;

namespace ArtGen.Face;

/// <summary>
/// Where the features sit on the 300×300 face canvas (centred on the head centre, 100 px per unit),
/// in girl-local units from the shared body; the eye and mouth sizes are the ones makeup is fitted to.
/// </summary>
internal static class FaceGeo
{
    public const int Size = GirlGeometry.FaceCanvas;

    /// <summary>Half width and half height of an eye opening, in units.</summary>
    public const float EyeRx = 0.21f;
    public const float EyeRy = 0.25f;

    /// <summary>Half width of the closed mouth, in units.</summary>
    public const float MouthHalf = 0.17f;

    /// <summary>Cheek centres (blush), in units.</summary>
    public const float CheekX = 0.76f;
    public const float CheekY = 2.74f;

    public static float X(float unitsX) => GirlGeometry.FacePx(unitsX);

    public static float Y(float unitsY) => GirlGeometry.FacePy(unitsY);

    public static SKPoint P(float ux, float uy) => new(X(ux), Y(uy));

    /// <summary>Pixels for a length in units.</summary>
    public static float L(float units) => units * GirlGeometry.PixelsPerUnit;

    /// <summary>Eye centre on the face canvas; side -1 is the eye on the picture's left.</summary>
    public static SKPoint Eye(int side) => P(side * GirlGeometry.EyeOffsetX, GirlGeometry.EyeY);

    public static SKPoint Brow(int side) => P(side * GirlGeometry.EyeOffsetX, GirlGeometry.BrowY);

    public static SKPoint Mouth => P(0, GirlGeometry.MouthY);

    public static SKPoint Nose => P(0, GirlGeometry.NoseY);

    public static SKPoint Cheek(int side) => P(side * CheekX, CheekY);
}
