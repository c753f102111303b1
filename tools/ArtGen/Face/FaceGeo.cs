using SkiaSharp;

namespace ArtGen.Face;

/// <summary>
/// Where the features sit on the 300×300 face canvas (centred on the head centre, 100 px per unit), in girl-local
/// units of the shared body. Eye, lash-line, brow and mouth shapes follow the girls' own face so that makeup and
/// spa pieces land on them: the eye white is a rounded oval slightly towards the temple of the eye point.
/// </summary>
internal static class FaceGeo
{
    public const int Size = GirlGeometry.FaceCanvas;

    /// <summary>Half width and half height of an eye white, in units.</summary>
    public const float EyeRx = 0.29f;
    public const float EyeRy = 0.305f;

    /// <summary>The eye white's centre lies this far towards the temple from the eye point.</summary>
    public const float EyeShift = 0.02f;

    /// <summary>Half width of the mouth, in units.</summary>
    public const float MouthHalf = 0.17f;

    /// <summary>Cheek centres (blush), in units.</summary>
    public const float CheekX = 0.72f;
    public const float CheekY = 2.72f;

    public static float X(float unitsX) => GirlGeometry.FacePx(unitsX);

    public static float Y(float unitsY) => GirlGeometry.FacePy(unitsY);

    public static SKPoint P(float ux, float uy) => new(X(ux), Y(uy));

    /// <summary>Pixels for a length in units.</summary>
    public static float L(float units) => units * GirlGeometry.PixelsPerUnit;

    /// <summary>Centre of an eye white on the face canvas; side -1 is the eye on the picture's left.</summary>
    public static SKPoint Eye(int side) => P(side * (GirlGeometry.EyeOffsetX + EyeShift), GirlGeometry.EyeY);

    /// <summary>A point given in eye-local units (x towards the temple, y up) on the face canvas.</summary>
    public static SKPoint EyeLocal(int side, float x, float y) => P(side * (GirlGeometry.EyeOffsetX + x), GirlGeometry.EyeY + y);

    /// <summary>A point given in mouth-local units (y up) on the face canvas.</summary>
    public static SKPoint MouthLocal(float x, float y) => P(x, GirlGeometry.MouthY + y);

    public static SKPoint Brow(int side) => P(side * GirlGeometry.EyeOffsetX, GirlGeometry.BrowY);

    public static SKPoint Mouth => P(0, GirlGeometry.MouthY);

    public static SKPoint Nose => P(0, GirlGeometry.NoseY);

    public static SKPoint Cheek(int side) => P(side * CheekX, CheekY);

    /// <summary>The eye white as an oval path.</summary>
    public static SKPath EyeWhite(int side, float grow = 0)
    {
        var e = Eye(side);
        return Outlines.Oval(e.X, e.Y, L(EyeRx + grow), L(EyeRy + grow));
    }

    /// <summary>The upper lash line of an open eye, inner corner to outer corner.</summary>
    public static SKPath LashLine(int side)
    {
        var p = new SKPath();
        p.MoveTo(EyeLocal(side, -0.27f, 0f));
        p.CubicTo(EyeLocal(side, -0.24f, 0.2f), EyeLocal(side, -0.1f, 0.31f), EyeLocal(side, 0.02f, 0.305f));
        p.CubicTo(EyeLocal(side, 0.18f, 0.3f), EyeLocal(side, 0.29f, 0.18f), EyeLocal(side, 0.32f, 0.04f));
        return p;
    }

    /// <summary>A point on the outer half of the lash line, t from 0 (top of the eye) to 1 (outer corner).</summary>
    public static SKPoint LashPoint(int side, float t)
    {
        var a = EyeLocal(side, 0.02f, 0.305f);
        var b = EyeLocal(side, 0.18f, 0.3f);
        var c = EyeLocal(side, 0.29f, 0.18f);
        var d = EyeLocal(side, 0.32f, 0.04f);
        float u = 1 - t;
        return new SKPoint(
            u * u * u * a.X + 3 * u * u * t * b.X + 3 * u * t * t * c.X + t * t * t * d.X,
            u * u * u * a.Y + 3 * u * u * t * b.Y + 3 * u * t * t * c.Y + t * t * t * d.Y);
    }

    /// <summary>The girls' own brow stroke: centre line from inner end to outer end.</summary>
    public static SKPoint BrowLine(int side, float t)
    {
        float u = 1 - t;
        float x = u * u * 0.28f + 2 * u * t * 0.5f + t * t * 0.72f;
        float y = u * u * (GirlGeometry.BrowY - 0.04f) + 2 * u * t * (GirlGeometry.BrowY + 0.06f) + t * t * (GirlGeometry.BrowY - 0.02f);
        return P(side * x, y);
    }

    /// <summary>The open smiling mouth, which lipstick leaves uncovered.</summary>
    public static SKPath MouthOpening()
    {
        var p = new SKPath();
        p.MoveTo(MouthLocal(-0.17f, 0.05f));
        p.QuadTo(MouthLocal(0, 0), MouthLocal(0.17f, 0.05f));
        p.CubicTo(MouthLocal(0.14f, -0.12f), MouthLocal(-0.14f, -0.12f), MouthLocal(-0.17f, 0.05f));
        p.Close();
        return p;
    }
}
