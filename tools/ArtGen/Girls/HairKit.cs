/*
 * Builds pieces of hair as HairPart records in girl-local units, each holding a filled outline,
 * thin strand lines and tapered streak ribbons. Outlines and strands come from GirlInk.Smooth or
 * GirlInk.Limb, while streaks go through Ribbon, which resamples a curve and widens it toward the
 * middle. Offset supplies the lines that run beside a lock's centre, and Curls takes a finished
 * piece and swaps only its strands. No state is kept between calls. Because y points up,
 * Bounds.Bottom is the visually highest edge of a piece.
 */
using SkiaSharp;

namespace ArtGen.Girls;

/// <summary>Builders for hair pieces: crowns with fringes, hanging masses and locks, each with its strand lines and streak ribbons.</summary>
public static class HairKit
{
    /// <summary>Where the hair parts above the face: a straight fringe, a sweep to one side, or a middle parting.</summary>
    public enum Fringe
    {
        Straight,
        Swept,
        Parted,
    }

    /// <summary>Crown that covers the top of the head, with its fringe and two side locks ending at sideTipY.</summary>
    public static HairPart Cap(Fringe fringe, float sideTipY, float outerX = 1.38f, float top = 4.98f)
    {
        // The points walk once round the outline: left side, over the top, down the right lock,
        // back along the fringe and round the left lock. Smooth joins them in list order, so a
        // point inserted out of turn would fold the shape over itself.
        var pts = new List<(float X, float Y)>
        {
            (-outerX, 3.5f), (-outerX + 0.05f, 4.1f), (-1.02f, 4.66f), (-0.52f, top - 0.08f), (0f, top), (0.52f, top - 0.08f),
            (1.02f, 4.66f), (outerX - 0.05f, 4.1f), (outerX, 3.5f),
        };
        float sideMid = (3.5f + sideTipY) / 2f;
        pts.Add((outerX - 0.02f, sideMid));
        pts.Add((1.2f, sideTipY));
        pts.Add((1.05f, sideMid + 0.1f));
        pts.Add((1.0f, 3.3f));
        var edge = FringeEdge(fringe);
        pts.AddRange(edge);
        pts.Add((-1.0f, 3.3f));
        pts.Add((-1.05f, sideMid + 0.1f));
        pts.Add((-1.2f, sideTipY));
        pts.Add((-outerX + 0.02f, sideMid));
        var shape = GirlInk.Smooth(pts.ToArray());
        var strands = new List<SKPath>();
        var streaks = new List<SKPath>();
        // One strand per fringe point, gathered near the crown and fanning out: the point (0.8,
        // 3.92) gives a line through x 0.2, 0.6 and 0.8 that stops at y 4.0, just inside the edge.
        foreach (var e in edge)
        {
            strands.Add(GirlInk.Smooth(new[] { (e.X * 0.25f, top - 0.02f), (e.X * 0.75f, 4.45f), (e.X, e.Y + 0.08f) }, false));
        }
        strands.Add(GirlInk.Smooth(new[] { (1.0f, 4.55f), (1.22f, 3.9f), (1.22f, sideMid), (1.2f, sideTipY + 0.1f) }, false));
        strands.Add(GirlInk.Smooth(new[] { (-1.0f, 4.55f), (-1.22f, 3.9f), (-1.22f, sideMid), (-1.2f, sideTipY + 0.1f) }, false));
        foreach (float x in new[] { -0.74f, 0.18f, 0.86f })
        {
            streaks.Add(Ribbon(new[] { (x * 0.25f, top - 0.05f), (x * 0.8f + 0.04f, 4.45f), (x * 1.02f, 3.98f) }, 0.05f));
        }
        streaks.Add(Ribbon(new[] { (1.05f, 4.4f), (1.24f, 3.8f), (1.2f, sideTipY + 0.15f) }, 0.045f));
        streaks.Add(Ribbon(new[] { (-1.05f, 4.4f), (-1.24f, 3.8f), (-1.2f, sideTipY + 0.15f) }, 0.045f));
        return new HairPart(shape, false, strands, streaks, true);
    }

    /// <summary>
    /// Lists the edge from right to left, because Cap inserts it between its inner points at x 1.0
    /// and x -1.0.
    /// </summary>
    private static List<(float X, float Y)> FringeEdge(Fringe fringe)
    {
        switch (fringe)
        {
            case Fringe.Straight:
                return new List<(float, float)>
                {
                    (0.95f, 3.66f), (0.78f, 3.92f), (0.58f, 3.76f), (0.4f, 3.97f), (0.2f, 3.78f), (0.02f, 3.99f),
                    (-0.2f, 3.78f), (-0.4f, 3.97f), (-0.58f, 3.76f), (-0.78f, 3.92f), (-0.95f, 3.66f),
                };
            case Fringe.Swept:
                return new List<(float, float)>
                {
                    (0.96f, 3.72f), (0.8f, 4.02f), (0.5f, 4.24f), (0.15f, 4.24f), (-0.2f, 4.1f), (-0.5f, 3.96f),
                    (-0.68f, 4.0f), (-0.86f, 3.8f), (-1.0f, 3.6f),
                };
            default:
                return new List<(float, float)>
                {
                    (0.98f, 3.5f), (0.8f, 3.92f), (0.45f, 4.25f), (0.1f, 4.42f), (0f, 4.34f), (-0.1f, 4.42f),
                    (-0.45f, 4.25f), (-0.8f, 3.92f), (-0.98f, 3.5f),
                };
        }
    }

    /// <summary>Hanging mass behind the head and shoulders, outlined by the given points; strands fall straight down.</summary>
    public static HairPart Mass((float X, float Y)[] outline, bool isBack = true, float wave = 0.04f)
    {
        var shape = GirlInk.Smooth(outline);
        var b = shape.Bounds;
        var strands = new List<SKPath>();
        var streaks = new List<SKPath>();
        // Roughly one strand per 0.22 units of width: a width of 2.5 gives a count of 11 and, as
        // the loop starts at 1, ten strands. The minimum of 4 leaves a narrow piece with three.
        int count = Math.Max(4, (int)(b.Width / 0.22f));
        for (int i = 1; i < count; i++)
        {
            float x = b.Left + b.Width * i / count;
            // The spread takes the sign of x, so strands lean away from the centre line x = 0: at
            // x 1 with the default wave they run from 0.7 at the top to 1.12 at the bottom.
            float spread = x * 0.08f;
            strands.Add(GirlInk.Smooth(new[]
            {
                (x * 0.7f, b.Bottom), (x + spread, b.Bottom - b.Height * 0.3f), (x + spread + wave, b.Bottom - b.Height * 0.65f),
                (x + spread * 1.5f, b.Top),
            }, false));
        }
        foreach (float f in new[] { 0.1f, 0.22f, 0.78f, 0.9f })
        {
            float x = b.Left + b.Width * f;
            streaks.Add(Ribbon(new[] { (x * 0.85f, b.Bottom - 0.2f), (x, b.Bottom - b.Height * 0.4f), (x + wave, b.Top + 0.1f) }, 0.055f));
        }
        return new HairPart(shape, isBack, strands, streaks);
    }

    /// <summary>The same piece with curl strands: small spiral arcs scattered over it instead of straight lines.</summary>
    public static HairPart Curls(HairPart part)
    {
        var b = part.Shape.Bounds;
        var strands = new List<SKPath>();
        // The fixed seed repeats the same curls on a rerun; adding or reordering NextDouble calls
        // would reshuffle the ones that follow.
        var rnd = new Random(4242);
        for (float y = b.Top + 0.2f; y < b.Bottom; y += 0.36f)
        {
            // The start shifts from row to row so the curls don't line up in columns; at y 1 the
            // remainder of 7 by 0.3 adds 0.1.
            for (float x = b.Left + 0.15f + (y * 7 % 0.3f); x < b.Right; x += 0.34f)
            {
                float r = 0.1f + (float)rnd.NextDouble() * 0.05f;
                float a0 = (float)rnd.NextDouble() * 6.28f;
                var sp = new List<(float, float)>();
                for (int i = 0; i <= 6; i++)
                {
                    float a = a0 + i * 0.75f;
                    float rr = r * (1f - i * 0.08f);
                    sp.Add((x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr));
                }
                strands.Add(GirlInk.Smooth(sp.ToArray(), false));
            }
        }
        // The copy shares its outline and streak paths with the piece passed in, so disposing them
        // through one record breaks the other.
        return part with { Strands = strands };
    }

    /// <summary>A lock or tail along a centre line with a half width per point; strands follow its length.</summary>
    public static HairPart Lock((float X, float Y)[] centre, float[] halfWidths, bool isBack, bool streak = true)
    {
        var shape = GirlInk.Limb(centre, halfWidths, true, true);
        var strands = new List<SKPath>();
        foreach (float f in new[] { -0.55f, -0.1f, 0.35f, 0.7f })
        {
            strands.Add(GirlInk.Smooth(Offset(centre, halfWidths, f), false));
        }
        var streaks = new List<SKPath>();
        if (streak)
        {
            var w = halfWidths.Max();
            streaks.Add(Ribbon(Offset(centre, halfWidths, -0.3f), w * 0.2f));
        }
        return new HairPart(shape, isBack, strands, streaks);
    }

    /// <summary>Round piece (bun, curl, puff) with spiral strands.</summary>
    public static HairPart Round(float cx, float cy, float r, bool isBack)
    {
        var pts = new List<(float, float)>();
        for (int i = 0; i < 14; i++)
        {
            float a = i * MathF.PI * 2 / 14;
            float rr = r * (i % 2 == 0 ? 1f : 0.95f);
            pts.Add((cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr));
        }
        var shape = GirlInk.Smooth(pts.ToArray());
        var strands = new List<SKPath>();
        // Three arms start about a third of a turn apart, and each winds 5.5 radians outward from
        // 0.25 r to 0.85 r.
        for (int k = 0; k < 3; k++)
        {
            var sp = new List<(float, float)>();
            for (int i = 0; i <= 10; i++)
            {
                float a = k * 2.1f + i * 0.55f;
                float rr = r * (0.25f + 0.06f * i);
                sp.Add((cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr));
            }
            strands.Add(GirlInk.Smooth(sp.ToArray(), false));
        }
        var streaks = new List<SKPath>
        {
            Ribbon(new[] { (cx - r * 0.7f, cy + r * 0.1f), (cx - r * 0.35f, cy + r * 0.6f), (cx + r * 0.2f, cy + r * 0.75f) }, r * 0.13f),
            Ribbon(new[] { (cx + r * 0.75f, cy - r * 0.1f), (cx + r * 0.4f, cy - r * 0.6f), (cx - r * 0.2f, cy - r * 0.7f) }, r * 0.1f),
        };
        return new HairPart(shape, isBack, strands, streaks);
    }

    /// <summary>Points beside a centre line at a fraction f (-1..1) of the half width.</summary>
    public static (float X, float Y)[] Offset((float X, float Y)[] centre, float[] halfWidths, float f)
    {
        int n = centre.Length;
        var pts = new (float X, float Y)[n];
        for (int i = 0; i < n; i++)
        {
            // Neighbours are clamped at the ends, so the first and last points use their single
            // adjoining segment, while inner points use the chord across both neighbours.
            // halfWidths needs an entry for each centre point.
            var a = centre[Math.Max(i - 1, 0)];
            var b = centre[Math.Min(i + 1, n - 1)];
            float dx = b.X - a.X, dy = b.Y - a.Y;
            // The floor avoids dividing by zero where the neighbours coincide; such a point is
            // returned unshifted.
            float len = MathF.Max(1e-5f, MathF.Sqrt(dx * dx + dy * dy));
            // Moves along the left-hand normal: for a line going straight down, a half width of
            // 0.2 and f 0.5 shift the point by 0.1 toward positive x.
            pts[i] = (centre[i].X - dy / len * halfWidths[i] * f, centre[i].Y + dx / len * halfWidths[i] * f);
        }
        return pts;
    }

    /// <summary>Tapered ribbon along the points, widest in the middle.</summary>
    public static SKPath Ribbon((float X, float Y)[] pts, float halfWidth)
    {
        var fine = Resample(pts, 9);
        var widths = new float[fine.Length];
        for (int i = 0; i < fine.Length; i++)
        {
            float t = i / (fine.Length - 1f);
            // The ends keep a quarter of the width: with halfWidth 0.04 the nine values rise from
            // 0.01 to 0.04 at the fifth and fall back.
            widths[i] = halfWidth * (0.25f + 0.75f * MathF.Sin(MathF.PI * t));
        }
        return GirlInk.Limb(fine, widths);
    }

    /// <summary>
    /// Picks points at equal distances along the curve, ends included, so Ribbon's taper follows
    /// length instead of how the input points are spaced. count must be at least 2, as the step
    /// divides by count - 1.
    /// </summary>
    private static (float X, float Y)[] Resample((float X, float Y)[] pts, int count)
    {
        using var path = GirlInk.Smooth(pts, false);
        using var measure = new SKPathMeasure(path, false);
        var result = new (float, float)[count];
        for (int i = 0; i < count; i++)
        {
            measure.GetPosition(measure.Length * i / (count - 1f), out var p);
            result[i] = (p.X, p.Y);
        }
        return result;
    }
}
