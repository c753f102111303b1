using SkiaSharp;
using static ArtGen.Common.GirlGeometry;

namespace ArtGen.Girls;

/// <summary>
/// Outlines of the shared body in girl-local units (y up). The girl's right arm is on the viewer's left (x &lt; 0);
/// it is its own picture so the greeting can swing it about <see cref="ShoulderPivot"/>.
/// </summary>
public static class GirlShapes
{
    /// <summary>Centre of the right shoulder joint, the point the separate arm turns about.</summary>
    public static readonly (float X, float Y) ShoulderPivot = (-0.74f, 1.45f);

    /// <summary>Head outline (face and skull), centred on the head centre.</summary>
    public static SKPath Head()
    {
        float c = HeadCenterY;
        var right = new (float, float)[]
        {
            (0f, c + HeadRadiusY), (0.72f, c + 1.16f), (1.1f, c + 0.72f), (HeadRadiusX, c + 0.05f),
            (1.13f, c - 0.5f), (0.88f, c - 0.98f), (0.46f, c - 1.23f),
        };
        return GirlInk.Smooth(Sym(right, (0f, c - HeadRadiusY)));
    }

    /// <summary>Neck, torso and legs as one outline (feet and arms are separate).</summary>
    public static SKPath Torso()
    {
        var right = new (float, float)[]
        {
            (0.19f, 2.3f), (0.21f, NeckY - 0.05f), (0.28f, 1.8f), (0.58f, 1.72f), (ShoulderHalfWidth - 0.03f, ShoulderY - 0.04f),
            (0.86f, 1.3f), (0.73f, 1.02f), (0.6f, 0.6f), (WaistHalfWidth, WaistY), (0.6f, -0.1f), (HipHalfWidth, HipY),
            (0.69f, -1.2f), (0.57f, -2.3f), (0.5f, KneeY), (0.52f, -3.5f), (0.44f, -4.3f), (0.36f, AnkleY + 0.05f),
            (0.17f, AnkleY + 0.05f), (0.13f, -4.3f), (0.14f, -3.5f), (0.15f, KneeY), (0.1f, -2.0f), (0.06f, -1.2f),
        };
        return GirlInk.Smooth(SymOpen(right, (0f, -0.95f)));
    }

    /// <summary>One foot, side +1 (viewer's right) or -1.</summary>
    public static SKPath Foot(int side)
    {
        var pts = new (float X, float Y)[]
        {
            (0.16f, AnkleY + 0.08f), (0.37f, AnkleY + 0.08f), (0.44f, -5.3f), (0.47f, -5.55f), (0.4f, SoleY),
            (0.22f, SoleY), (0.13f, -5.55f), (0.14f, -5.25f),
        };
        return GirlInk.Smooth(pts.Select(p => (p.X * side, p.Y)).ToArray());
    }

    /// <summary>Centre line of the girl's left arm (x &gt; 0) from shoulder to wrist; the right arm is its mirror.</summary>
    public static readonly (float X, float Y)[] ArmCentre = { (0.74f, 1.45f), (0.9f, 0.9f), (0.99f, 0.35f), (1.05f, -0.1f), (1.09f, -0.45f) };

    /// <summary>Half widths of the arm at the points of <see cref="ArmCentre"/>.</summary>
    public static readonly float[] ArmHalfWidths = { 0.17f, 0.15f, 0.13f, 0.115f, 0.1f };

    /// <summary>Arm without the hand, side +1 (the girl's left, in the body picture) or -1 (the separate right arm).</summary>
    public static SKPath Arm(int side) => GirlInk.Limb(ArmCentre.Select(p => (p.X * side, p.Y)).ToArray(), ArmHalfWidths);

    /// <summary>Hand (a soft mitten with a thumb), side as for <see cref="Arm"/>.</summary>
    public static SKPath Hand(int side)
    {
        var pts = new (float X, float Y)[]
        {
            (1.0f, -0.45f), (1.17f, -0.45f), (1.25f, -0.62f), (1.23f, -0.82f), (1.12f, -0.92f), (1.0f, -0.86f),
            (0.95f, -0.72f), (0.92f, -0.62f), (0.96f, -0.55f),
        };
        return GirlInk.Smooth(pts.Select(p => (p.X * side, p.Y)).ToArray());
    }

    /// <summary>Leotard worn under everything: a scoop-neck tank cut high on the legs.</summary>
    public static SKPath Leotard()
    {
        var right = new (float, float)[]
        {
            (0.3f, 1.95f), (0.5f, 1.95f), (0.64f, 1.3f), (1.1f, 1.0f), (1.1f, -0.3f), (0.8f, -0.44f), (0.42f, -0.62f),
            (0.12f, -0.93f),
        };
        var region = GirlInk.Smooth(SymOpen(right, (0f, -1.0f)));
        var neck = Outlines.Oval(0f, 1.88f, 0.3f, 0.3f);
        var cut = region.Op(neck, SKPathOp.Difference) ?? region;
        using var torso = Torso();
        return cut.Op(torso, SKPathOp.Intersect) ?? cut;
    }

    /// <summary>Pajama top (body part without sleeves), ending in a straight hem where the frill hangs.</summary>
    public static SKPath PajamaTop()
    {
        var right = new (float, float)[]
        {
            (0.3f, 1.9f), (0.62f, 1.8f), (0.9f, 1.6f), (0.92f, 1.3f), (0.79f, 1.02f), (0.67f, 0.55f), (0.62f, 0.2f),
            (0.72f, -0.12f), (0.84f, -0.45f), (0.42f, -0.5f),
        };
        var pts = new List<(float, float)> { (0f, 1.64f) };
        pts.AddRange(right);
        pts.Add((0f, -0.51f));
        pts.AddRange(right.Reverse().Select(p => (-p.Item1, p.Item2)));
        return GirlInk.Smooth(pts.ToArray());
    }

    /// <summary>Pajama trousers, both legs, waist hidden under the top.</summary>
    public static SKPath PajamaPants()
    {
        var right = new (float, float)[]
        {
            (0.74f, -0.2f), (0.77f, -0.45f), (0.75f, -1.2f), (0.63f, -2.3f), (0.58f, KneeY), (0.6f, -3.6f),
            (0.55f, -4.5f), (0.52f, PantsHemY), (0.09f, PantsHemY), (0.07f, -4.2f), (0.08f, -3.4f), (0.1f, KneeY),
            (0.05f, -2.0f), (0.02f, -1.3f),
        };
        return GirlInk.Smooth(SymOpen(right, (0f, -1.12f)));
    }

    /// <summary>Y of the trouser hem (just above the ankle).</summary>
    public const float PantsHemY = -4.86f;

    /// <summary>Puffed short sleeve, side +1 (part of the pajama picture) or -1 (the separate sleeve picture).</summary>
    public static SKPath Sleeve(int side)
    {
        var pts = new (float X, float Y)[]
        {
            (0.6f, 1.8f), (0.92f, 1.72f), (1.13f, 1.42f), (1.17f, 1.08f), (1.12f, 0.82f), (0.95f, 0.76f), (0.78f, 0.8f),
            (0.7f, 1.1f), (0.62f, 1.5f),
        };
        return GirlInk.Smooth(pts.Select(p => (p.X * side, p.Y)).ToArray());
    }

    /// <summary>Cuff band of the sleeve.</summary>
    public static SKPath SleeveCuff(int side)
    {
        var pts = new (float X, float Y)[]
        {
            (0.77f, 0.9f), (0.95f, 0.86f), (1.15f, 0.92f), (1.15f, 0.8f), (0.95f, 0.72f), (0.77f, 0.78f),
        };
        return GirlInk.Smooth(pts.Select(p => (p.X * side, p.Y)).ToArray());
    }

    /// <summary>One rounded flap of the collar.</summary>
    public static SKPath CollarFlap(int side)
    {
        var pts = new (float X, float Y)[] { (0.03f, 1.66f), (0.28f, 1.93f), (0.5f, 1.82f), (0.44f, 1.55f), (0.18f, 1.48f) };
        return GirlInk.Smooth(pts.Select(p => (p.X * side, p.Y)).ToArray());
    }

    private static (float, float)[] Sym((float X, float Y)[] right, (float, float) bottom)
    {
        var pts = new List<(float, float)>(right) { bottom };
        pts.AddRange(right.Skip(1).Reverse().Select(p => (-p.X, p.Y)));
        return pts.ToArray();
    }

    private static (float, float)[] SymOpen((float X, float Y)[] right, (float, float) bottom)
    {
        var pts = new List<(float, float)>(right) { bottom };
        pts.AddRange(right.Reverse().Select(p => (-p.X, p.Y)));
        return pts.ToArray();
    }
}
