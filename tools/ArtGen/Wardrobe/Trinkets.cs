/*
 * Draws small ornaments from Skia paths, each placed by a point and scaled by a size argument, so
 * that one motif serves at many sizes. The methods keep no state of their own and write straight
 * to the Pen they are given, with y growing upward. Most shapes are computed in the caller's
 * coordinates, but Leaf and Daisy move and turn the canvas through pen.C and restore it
 * afterwards. Strawberry and Cherries build on Leaf. Later pieces cover earlier ones, which hides
 * joins and loose ends.
 */
using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>Small shared motifs (bows, roses, gems, pearls, butterflies) used by decorations and accessories.</summary>
public static class Trinkets
{
    /// <summary>A ribbon bow centred on (x, y), w wide; tails hang below when asked.</summary>
    public static void Bow(Pen pen, float x, float y, float w, SKColor c, bool tails = true, Print print = Print.Plain, SKColor? ink = null)
    {
        // Vertical measures derive from h, so the proportions hold at any width: w = 0.22 gives h
        // = 0.121, and tails ending 1.15 h, about 0.14, below y.
        float h = w * 0.55f;
        // Tails go first, so that loops and knot cover their upper ends. The middle point at 0.95
        // h between tips at 1.1 h and 1.15 h cuts the notch in the ribbon.
        if (tails)
        {
            foreach (float s in new[] { -1f, 1f })
            {
                using var tail = new SKPath();
                tail.MoveTo(x + s * w * 0.04f, y);
                tail.LineTo(x + s * w * 0.3f, y - h * 1.1f);
                tail.LineTo(x + s * w * 0.2f, y - h * 0.95f);
                tail.LineTo(x + s * w * 0.12f, y - h * 1.15f);
                tail.LineTo(x - s * w * 0.04f, y - h * 0.1f);
                tail.Close();
                pen.Piece(tail, Tint.Scaled(c, 0.95f), shadow: false);
            }
        }
        // Each loop leaves the centre and comes back to it, reaching about half of w to its side,
        // so the whole bow is about w wide.
        foreach (float s in new[] { -1f, 1f })
        {
            using var loop = new SKPath();
            loop.MoveTo(x, y);
            loop.CubicTo(x + s * w * 0.2f, y + h * 0.75f, x + s * w * 0.5f, y + h * 0.7f, x + s * w * 0.5f, y + h * 0.2f);
            loop.CubicTo(x + s * w * 0.52f, y - h * 0.35f, x + s * w * 0.25f, y - h * 0.55f, x, y);
            loop.Close();
            pen.Piece(loop, c, () =>
            {
                // The callback reads loop.Bounds, so it has to run before loop is disposed at the
                // end of this pass. A print without an ink is drawn in white.
                if (print != Print.Plain)
                {
                    Patterns.Draw(pen, print, ink ?? SKColors.White, loop.Bounds, w * 0.9f);
                }
                using var fold = new SKPath();
                fold.MoveTo(x + s * w * 0.08f, y + h * 0.05f);
                fold.QuadTo(x + s * w * 0.3f, y + h * 0.1f, x + s * w * 0.42f, y + h * 0.3f);
                // These stroke sizes are multiplied by w and pen.Ppu, so that fold and highlight
                // shrink with a small bow instead of swamping it.
                pen.Soft(fold, Tint.A(Tint.Scaled(c, 0.6f), 120), w * pen.Ppu * 0.06f, w * pen.Ppu * 0.03f);
                using var hl = new SKPath();
                hl.MoveTo(x + s * w * 0.15f, y + h * 0.42f);
                hl.QuadTo(x + s * w * 0.32f, y + h * 0.55f, x + s * w * 0.42f, y + h * 0.42f);
                pen.Soft(hl, Tint.A(SKColors.White, 170), w * pen.Ppu * 0.05f, w * pen.Ppu * 0.02f);
            });
        }
        // The knot comes last because it hides the point where the two loops meet.
        using var knot = new SKPath();
        knot.AddRoundRect(new SKRect(x - w * 0.09f, y - h * 0.22f, x + w * 0.09f, y + h * 0.22f), w * 0.05f, w * 0.05f);
        pen.Piece(knot, Tint.Scaled(c, 0.93f), shadow: false);
    }

    /// <summary>A rose seen from above: petal rings and a spiral heart.</summary>
    public static void Rose(Pen pen, float x, float y, float r, SKColor c)
    {
        using var outer = new SKPath();
        for (int i = 0; i < 6; i++)
        {
            // Six circles 60 degrees apart, the first turned by 0.3 radians. A centre distance of
            // 0.45 r plus a radius of 0.55 r makes the petals reach exactly r.
            double a = i * Math.PI / 3 + 0.3;
            outer.AddCircle(x + (float)Math.Cos(a) * r * 0.45f, y + (float)Math.Sin(a) * r * 0.45f, r * 0.55f);
        }
        // Merging gives the petal ring a single outer contour. Simplify returns null on failure,
        // and the empty path then skips the ring.
        using var merged = outer.Simplify() ?? new SKPath();
        pen.Piece(merged, c);
        using var mid = new SKPath();
        mid.AddCircle(x, y, r * 0.62f);
        pen.Piece(mid, Tint.Lighter(c, 0.12f), shadow: false);
        using var spiral = new SKPath();
        spiral.MoveTo(x, y);
        // Thirty steps of 0.5 radians make 15 radians, about 2.4 turns. The radius grows evenly to
        // 0.55 r and so stays inside the 0.62 r disc.
        for (int i = 1; i <= 30; i++)
        {
            double a = i * 0.5;
            float rr = r * 0.55f * i / 30f;
            spiral.LineTo(x + (float)Math.Cos(a) * rr, y + (float)Math.Sin(a) * rr);
        }
        pen.Stroke(spiral, Col.Outline(c), 0.8f);
    }

    /// <summary>A pointed leaf from (x, y) at angle degrees.</summary>
    public static void Leaf(Pen pen, float x, float y, float len, float angleDeg, SKColor c)
    {
        // The leaf is built along the x axis from the origin and placed by the canvas transform.
        // Save and Restore must stay paired, or whatever is drawn next would be shifted and turned
        // as well.
        pen.C.Save();
        pen.C.Translate(x, y);
        pen.C.RotateDegrees(angleDeg);
        using var leaf = new SKPath();
        // The control points at 0.35 len pull each side out to half of that, so the leaf is 0.35
        // len across at its widest.
        leaf.MoveTo(0, 0);
        leaf.QuadTo(len * 0.5f, len * 0.35f, len, 0);
        leaf.QuadTo(len * 0.5f, -len * 0.35f, 0, 0);
        leaf.Close();
        pen.Piece(leaf, c, shadow: false);
        pen.C.Restore();
    }

    /// <summary>A faceted round gem with a rim.</summary>
    public static void Gem(Pen pen, float x, float y, float r, SKColor c, SKColor rim)
    {
        // The rim is a larger ball painted first; what the stone leaves uncovered shows as the
        // setting.
        pen.Ball(x, y, r * 1.2f, rim, true, false);
        using var g = new SKPath();
        for (int i = 0; i < 8; i++)
        {
            // Starting at 22.5 degrees turns the octagon so that flat edges, not corners, face up,
            // down and sideways.
            double a = Math.PI / 8 + i * Math.PI / 4;
            var pt = new SKPoint(x + (float)Math.Cos(a) * r, y + (float)Math.Sin(a) * r);
            if (i == 0) g.MoveTo(pt); else g.LineTo(pt);
        }
        g.Close();
        pen.Piece(g, c, () =>
        {
            using var tri = new SKPath();
            tri.MoveTo(x - r, y + r * 0.1f);
            tri.LineTo(x, y + r);
            tri.LineTo(x + r * 0.2f, y);
            tri.Close();
            pen.Fill(tri, Tint.A(SKColors.White, 120));
        }, shadow: false);
        Patterns.Sparkle(pen, x - r * 0.35f, y + r * 0.35f, r * 0.45f, Tint.A(SKColors.White, 240));
    }

    /// <summary>A heart-shaped gem.</summary>
    public static void HeartGem(Pen pen, float x, float y, float r, SKColor c, SKColor rim)
    {
        // The larger heart acts as the rim. The stone on top is smaller and raised by 0.05 r, so
        // more of the rim shows below than above.
        using (var back = Motifs.UpHeart(x, y, r * 1.2f))
        {
            pen.Piece(back, rim);
        }
        using var h = Motifs.UpHeart(x, y + r * 0.05f, r * 0.95f);
        pen.Piece(h, c, () =>
        {
            using var f = new SKPath();
            f.MoveTo(x, y - r);
            f.LineTo(x, y + r * 0.45f);
            pen.Soft(f, Tint.A(Tint.Scaled(c, 0.7f), 120), r * pen.Ppu * 0.1f, 1);
            Patterns.Sparkle(pen, x - r * 0.45f, y + r * 0.35f, r * 0.4f, Tint.A(SKColors.White, 240));
        }, shadow: false);
    }

    /// <summary>A butterfly with two pairs of wings.</summary>
    public static void Butterfly(Pen pen, float x, float y, float w, SKColor c, SKColor spots)
    {
        // Each pass paints one side: the upper wing, the lower wing over it, then the feeler.
        foreach (float s in new[] { -1f, 1f })
        {
            using var top = new SKPath();
            top.MoveTo(x, y);
            top.CubicTo(x + s * w * 0.2f, y + w * 0.5f, x + s * w * 0.55f, y + w * 0.45f, x + s * w * 0.5f, y + w * 0.15f);
            top.QuadTo(x + s * w * 0.45f, y - w * 0.05f, x, y);
            top.Close();
            pen.Piece(top, c, () => pen.Ball(x + s * w * 0.3f, y + w * 0.22f, w * 0.07f, spots, false, false));
            using var low = new SKPath();
            low.MoveTo(x, y);
            low.CubicTo(x + s * w * 0.35f, y - w * 0.05f, x + s * w * 0.4f, y - w * 0.35f, x + s * w * 0.2f, y - w * 0.35f);
            low.QuadTo(x + s * w * 0.05f, y - w * 0.3f, x, y);
            low.Close();
            pen.Piece(low, Tint.Lighter(c, 0.2f), () => pen.Ball(x + s * w * 0.2f, y - w * 0.2f, w * 0.05f, spots, false, false));
            using var ant = new SKPath();
            ant.MoveTo(x, y + w * 0.15f);
            ant.QuadTo(x + s * w * 0.05f, y + w * 0.35f, x + s * w * 0.14f, y + w * 0.4f);
            pen.Stroke(ant, Col.Outline(c), 0.8f);
        }
        // The body goes on last and covers the wing roots at (x, y) and the lower ends of the
        // feelers.
        using var body = new SKPath();
        body.AddOval(new SKRect(x - w * 0.04f, y - w * 0.25f, x + w * 0.04f, y + w * 0.2f));
        pen.Piece(body, Tint.Scaled(c, 0.7f), shadow: false);
    }

    /// <summary>A simple daisy: white petals around a yellow centre.</summary>
    public static void Daisy(Pen pen, float x, float y, float r, SKColor petals)
    {
        using var p = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            // Ten turns of 36 degrees close the circle. Restoring after each petal keeps every
            // angle counted from zero; otherwise the turns would add up and the third petal would
            // stand at 108 degrees instead of 72.
            pen.C.Save();
            pen.C.Translate(x, y);
            pen.C.RotateDegrees(i * 36);
            using var petal = new SKPath();
            petal.AddOval(new SKRect(-r * 0.16f, r * 0.2f, r * 0.16f, r));
            pen.Piece(petal, petals, shadow: false);
            pen.C.Restore();
        }
        // Petals begin 0.2 r from the centre, so the disc of 0.3 r covers their inner ends.
        pen.Ball(x, y, r * 0.3f, Col.Gold);
    }

    /// <summary>A little strawberry.</summary>
    public static void Strawberry(Pen pen, float x, float y, float r)
    {
        using var b = new SKPath();
        b.MoveTo(x, y - r);
        b.CubicTo(x - r * 1.1f, y - r * 0.3f, x - r * 0.9f, y + r * 0.75f, x, y + r * 0.6f);
        b.CubicTo(x + r * 0.9f, y + r * 0.75f, x + r * 1.1f, y - r * 0.3f, x, y - r);
        b.Close();
        pen.Piece(b, Pastel.Hex("FF7F9A"), () =>
        {
            for (int i = 0; i < 7; i++)
            {
                // i % 3 picks the column and i / 3 the row, with the middle row shifted right by
                // 0.15 r. For i = 4 the seed lands at x + 0.15 r, y - 0.1 r.
                float sx = x + (i % 3 - 1) * r * 0.35f + (i / 3 % 2) * r * 0.15f, sy = y + r * 0.3f - (i / 3) * r * 0.4f;
                pen.Ball(sx, sy, r * 0.06f, Col.Lemon, false, false);
            }
        });
        // Angles of 30 and 150 degrees spread the two leaves up to the right and left from a point
        // just inside the berry's top.
        Leaf(pen, x, y + r * 0.55f, r * 0.55f, 30, Pastel.Hex("8FD694"));
        Leaf(pen, x, y + r * 0.55f, r * 0.55f, 150, Pastel.Hex("8FD694"));
    }

    /// <summary>A pair of cherries.</summary>
    public static void Cherries(Pen pen, float x, float y, float r)
    {
        // Two contours in one path share the end point (x + 0.3 r, y + 1.2 r), where the leaf is
        // attached. Their lower ends lie inside the cherries, which are painted last to hide them.
        using var stem = new SKPath();
        stem.MoveTo(x - r * 0.7f, y - r * 0.2f);
        stem.QuadTo(x - r * 0.2f, y + r * 0.8f, x + r * 0.3f, y + r * 1.2f);
        stem.MoveTo(x + r * 0.6f, y - r * 0.3f);
        stem.QuadTo(x + r * 0.4f, y + r * 0.6f, x + r * 0.3f, y + r * 1.2f);
        pen.Stroke(stem, Pastel.Hex("5FA86A"), 1.1f);
        Leaf(pen, x + r * 0.3f, y + r * 1.2f, r * 0.7f, 10, Pastel.Hex("8FD694"));
        pen.Ball(x - r * 0.7f, y - r * 0.5f, r * 0.5f, Pastel.Hex("FF6F8E"));
        pen.Ball(x + r * 0.6f, y - r * 0.6f, r * 0.5f, Pastel.Hex("FF6F8E"));
    }
}
