/*
 * Builds button symbols as Skia paths from fractions of the size s, with y pointing down. They
 * come in two kinds that must match the wrapper in ButtonKit: closed shapes such as Arrow, House
 * or Trash are filled through Area, while open ones such as Cross, Check or Share have to be
 * stroked through Lines. ButtonKit calls the method when the button is painted and disposes the
 * returned path, so every call must hand out a new one.
 */
using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>Simple button symbols as paths, each fitted into a square of side s centred on (cx, cy).</summary>
internal static class Glyphs
{
    /// <summary>A chunky arrow pointing right (dir 1) or left (dir -1).</summary>
    public static SKPath Arrow(float cx, float cy, float s, int dir)
    {
        float h = s / 2;
        var p = new SKPath();
        // Points are fractions of the half side h, written for an arrow that points right,
        // starting at the shaft's upper left corner.
        var pts = new[]
        {
            new SKPoint(-0.62f, -0.2f), new SKPoint(0.05f, -0.2f), new SKPoint(0.05f, -0.55f),
            new SKPoint(0.68f, 0f), new SKPoint(0.05f, 0.55f), new SKPoint(0.05f, 0.2f), new SKPoint(-0.62f, 0.2f),
        };
        for (int i = 0; i < pts.Length; i++)
        {
            // Only x is multiplied by dir, which mirrors the arrow without moving it up or down.
            // With s = 100 the tip lies 0.68 * 50 = 34 px right of cx, or 34 px left for dir -1.
            var q = new SKPoint(cx + pts[i].X * h * dir, cy + pts[i].Y * h);
            if (i == 0)
            {
                p.MoveTo(q);
            }
            else
            {
                p.LineTo(q);
            }
        }
        p.Close();
        return Outlines.Soften(p, s * 0.08f);
    }

    /// <summary>Two stacked chevrons: "on to the next salon".</summary>
    public static SKPath DoubleChevron(float cx, float cy, float s, int dir)
    {
        var p = new SKPath();
        for (int k = 0; k < 2; k++)
        {
            // For s = 100 and dir 1 the first chevron runs from x = -38 to -6 and the second from
            // 4 to 36, so the pair is nearly centred. Both contours stay open, so the path is
            // meant for stroking.
            float ox = (k == 0 ? -0.22f : 0.2f) * s * dir;
            p.MoveTo(cx + ox - 0.16f * s * dir, cy - 0.34f * s);
            p.LineTo(cx + ox + 0.16f * s * dir, cy);
            p.LineTo(cx + ox - 0.16f * s * dir, cy + 0.34f * s);
        }
        return p;
    }

    public static SKPath House(float cx, float cy, float s)
    {
        var p = new SKPath();
        float h = s / 2;
        // One contour, clockwise from the roof's peak. The door is a notch walked into the bottom
        // edge, 0.16 * h to either side of the centre, so it needs no separate cut.
        p.MoveTo(cx, cy - 0.66f * h);
        p.LineTo(cx + 0.7f * h, cy - 0.02f * h);
        p.LineTo(cx + 0.5f * h, cy - 0.02f * h);
        p.LineTo(cx + 0.5f * h, cy + 0.62f * h);
        p.LineTo(cx + 0.16f * h, cy + 0.62f * h);
        p.LineTo(cx + 0.16f * h, cy + 0.22f * h);
        p.LineTo(cx - 0.16f * h, cy + 0.22f * h);
        p.LineTo(cx - 0.16f * h, cy + 0.62f * h);
        p.LineTo(cx - 0.5f * h, cy + 0.62f * h);
        p.LineTo(cx - 0.5f * h, cy - 0.02f * h);
        p.LineTo(cx - 0.7f * h, cy - 0.02f * h);
        p.Close();
        return Outlines.Soften(p, s * 0.05f);
    }

    public static SKPath Pause(float cx, float cy, float s)
    {
        var p = new SKPath();
        float w = s * 0.17f, hh = s * 0.3f;
        // Two bars centred 0.2 * s left and right of cx. A corner radius of half the width gives
        // them fully round ends.
        p.AddRoundRect(new SKRect(cx - s * 0.2f - w / 2, cy - hh, cx - s * 0.2f + w / 2, cy + hh), w / 2, w / 2);
        p.AddRoundRect(new SKRect(cx + s * 0.2f - w / 2, cy - hh, cx + s * 0.2f + w / 2, cy + hh), w / 2, w / 2);
        return p;
    }

    /// <summary>A beamed pair of quavers.</summary>
    public static SKPath Music(float cx, float cy, float s)
    {
        var p = new SKPath();
        float r = s * 0.13f;
        // The left note head sits lower than the right one, matching the beam, which rises to the
        // right.
        var a = new SKPoint(cx - s * 0.2f, cy + s * 0.24f);
        var b = new SKPoint(cx + s * 0.24f, cy + s * 0.16f);
        p.AddOval(new SKRect(a.X - r * 1.2f, a.Y - r, a.X + r * 1.2f, a.Y + r));
        p.AddOval(new SKRect(b.X - r * 1.2f, b.Y - r, b.X + r * 1.2f, b.Y + r));
        float st = s * 0.07f;
        // The stem's right side lines up with the head's right edge at 1.2 * r, because the heads
        // are ovals wider than they are high.
        p.AddRect(new SKRect(a.X + r * 1.2f - st, cy - s * 0.3f, a.X + r * 1.2f, a.Y));
        p.AddRect(new SKRect(b.X + r * 1.2f - st, cy - s * 0.38f, b.X + r * 1.2f, b.Y));
        var beam = new SKPath();
        // The beam spans from the left stem's outer side to the right stem's, and covers the tops
        // of both.
        beam.MoveTo(a.X + r * 1.2f - st, cy - s * 0.3f);
        beam.LineTo(b.X + r * 1.2f, cy - s * 0.42f);
        beam.LineTo(b.X + r * 1.2f, cy - s * 0.28f);
        beam.LineTo(a.X + r * 1.2f - st, cy - s * 0.16f);
        beam.Close();
        // Merging heads, stems and beam keeps the outline from crossing the inside of the symbol.
        // If Skia cannot compute the union, Op returns null and the notes are returned without
        // their beam.
        return p.Op(beam, SKPathOp.Union) ?? p;
    }

    /// <summary>
    /// Two separate diagonals that enclose no area, so the cross shows only when stroked.
    /// </summary>
    public static SKPath Cross(float cx, float cy, float s)
    {
        var p = new SKPath();
        float d = s * 0.28f;
        p.MoveTo(cx - d, cy - d);
        p.LineTo(cx + d, cy + d);
        p.MoveTo(cx + d, cy - d);
        p.LineTo(cx - d, cy + d);
        return p;
    }

    /// <summary>
    /// An open two-part line: a short stroke down to the corner, then a longer one up to the right.
    /// </summary>
    public static SKPath Check(float cx, float cy, float s)
    {
        var p = new SKPath();
        p.MoveTo(cx - s * 0.3f, cy + s * 0.02f);
        p.LineTo(cx - s * 0.08f, cy + s * 0.24f);
        p.LineTo(cx + s * 0.32f, cy - s * 0.24f);
        return p;
    }

    public static SKPath Play(float cx, float cy, float s)
    {
        var p = new SKPath();
        p.MoveTo(cx - s * 0.22f, cy - s * 0.34f);
        p.LineTo(cx + s * 0.36f, cy);
        p.LineTo(cx - s * 0.22f, cy + s * 0.34f);
        p.Close();
        return Outlines.Soften(p, s * 0.08f);
    }

    /// <summary>Share: a box with an arrow rising out of it (line glyph).</summary>
    public static SKPath Share(float cx, float cy, float s)
    {
        // Three contours: a box left open at the top between -0.14 * s and 0.14 * s, a shaft
        // rising through that opening, and the arrowhead whose point is the shaft's upper end.
        var p = new SKPath();
        p.MoveTo(cx - s * 0.14f, cy - s * 0.06f);
        p.LineTo(cx - s * 0.3f, cy - s * 0.06f);
        p.LineTo(cx - s * 0.3f, cy + s * 0.34f);
        p.LineTo(cx + s * 0.3f, cy + s * 0.34f);
        p.LineTo(cx + s * 0.3f, cy - s * 0.06f);
        p.LineTo(cx + s * 0.14f, cy - s * 0.06f);
        p.MoveTo(cx, cy + s * 0.14f);
        p.LineTo(cx, cy - s * 0.38f);
        p.MoveTo(cx - s * 0.15f, cy - s * 0.24f);
        p.LineTo(cx, cy - s * 0.38f);
        p.LineTo(cx + s * 0.15f, cy - s * 0.24f);
        return p;
    }

    /// <summary>A bin with lid and grooves (area glyph).</summary>
    public static SKPath Trash(float cx, float cy, float s)
    {
        var p = new SKPath();
        // The body starts 0.04 * s below the lid, which leaves a visible slit, while the small
        // handle on top overlaps the lid.
        p.AddRoundRect(new SKRect(cx - s * 0.24f, cy - s * 0.16f, cx + s * 0.24f, cy + s * 0.38f), s * 0.06f, s * 0.06f);
        p.AddRoundRect(new SKRect(cx - s * 0.33f, cy - s * 0.3f, cx + s * 0.33f, cy - s * 0.2f), s * 0.04f, s * 0.04f);
        p.AddRoundRect(new SKRect(cx - s * 0.1f, cy - s * 0.38f, cx + s * 0.1f, cy - s * 0.26f), s * 0.04f, s * 0.04f);
        var grooves = new SKPath();
        for (int k = -1; k <= 1; k++)
        {
            grooves.AddRoundRect(new SKRect(cx + k * s * 0.11f - s * 0.025f, cy - s * 0.06f, cx + k * s * 0.11f + s * 0.025f, cy + s * 0.28f), s * 0.02f, s * 0.02f);
        }
        // Cuts the three grooves out of the body so the button's colour shows through them; on a
        // null result the plain bin is returned.
        return p.Op(grooves, SKPathOp.Difference) ?? p;
    }

    /// <summary>Magnifier with a plus: "enlarge".</summary>
    public static SKPath Enlarge(float cx, float cy, float s)
    {
        var p = new SKPath();
        p.AddCircle(cx - s * 0.06f, cy - s * 0.06f, s * 0.24f);
        // The handle begins about 0.255 * s from the lens centre, just outside the 0.24 * s
        // circle, so the strokes join. The plus is centred on the lens, not on (cx, cy).
        p.MoveTo(cx + s * 0.12f, cy + s * 0.12f);
        p.LineTo(cx + s * 0.34f, cy + s * 0.34f);
        p.MoveTo(cx - s * 0.18f, cy - s * 0.06f);
        p.LineTo(cx + s * 0.06f, cy - s * 0.06f);
        p.MoveTo(cx - s * 0.06f, cy - s * 0.18f);
        p.LineTo(cx - s * 0.06f, cy + s * 0.06f);
        return p;
    }

    /// <summary>A camera body with lens hole (area glyph).</summary>
    public static SKPath Camera(float cx, float cy, float s)
    {
        var body = new SKPath();
        body.AddRoundRect(new SKRect(cx - s * 0.38f, cy - s * 0.2f, cx + s * 0.38f, cy + s * 0.3f), s * 0.09f, s * 0.09f);
        body.AddRoundRect(new SKRect(cx - s * 0.16f, cy - s * 0.31f, cx + s * 0.12f, cy - s * 0.12f), s * 0.05f, s * 0.05f);
        var lens = new SKPath();
        // The body spans -0.2 * s to 0.3 * s vertically, so its middle, and with it the lens, is
        // 0.05 * s below cy.
        lens.AddCircle(cx, cy + s * 0.05f, s * 0.15f);
        var hole = body.Op(lens, SKPathOp.Difference) ?? body;
        // The inner disc is added after the cut, since it would be removed if it were part of the
        // body before. Between radius 0.08 * s and 0.15 * s a see-through ring remains.
        hole.AddCircle(cx, cy + s * 0.05f, s * 0.08f);
        return hole;
    }
}
