/*
 * Paints one of three animal face masks onto the caller's canvas, placing everything through
 * FaceGeo so that the holes follow the eyes and mouth. Draw picks the animal, whose method paints
 * the ears and then hands its markings to Base as a callback. Base takes the outline from Sheet,
 * clips the callback to it, and finishes with sheen and edge line. The order matters: ears must
 * come first so the sheet covers their lower parts, and whatever should stick out above the sheet
 * has to wait until Base returns.
 */
using SkiaSharp;
using static ArtGen.Face.FaceGeo;

namespace ArtGen.Face;

/// <summary>The three animal sheet masks on the face canvas: holes for the eyes and mouth, ears on top.</summary>
internal static class SpaMasks
{
    /// <summary>The sheet's outline, eye holes and mouth hole cut out.</summary>
    public static SKPath Sheet()
    {
        // In face units the sheet reaches 1.03 to either side of the centre line and from 2.08 up
        // to 4.12; the stripes and the tuft are placed against these edges.
        using var oval = Outlines.Oval(X(0), Y(3.1f), L(1.03f), L(1.02f));
        using var holes = new SKPath();
        foreach (int side in new[] { -1, 1 })
        {
            var e = Eye(side);
            // Grows the eye's ellipse by 0.05 on every side, which leaves a narrow gap between eye
            // and sheet.
            holes.AddOval(new SKRect(e.X - L(EyeRx + 0.05f), e.Y - L(EyeRy + 0.05f), e.X + L(EyeRx + 0.05f), e.Y + L(EyeRy + 0.05f)));
        }
        var m = Mouth;
        holes.AddOval(new SKRect(m.X - L(0.23f), m.Y - L(0.09f), m.X + L(0.23f), m.Y + L(0.15f)));
        // Op returns null when the path operation fails; an empty path then takes its place, so
        // the caller has a path to draw and dispose either way.
        return oval.Op(holes, SKPathOp.Difference) ?? new SKPath();
    }

    /// <summary>
    /// Index 0 is the panda and 1 the monkey; any other value, negatives included, gives the tiger.
    /// </summary>
    public static void Draw(SKCanvas c, int index)
    {
        switch (index)
        {
            case 0:
                Panda(c);
                break;
            case 1:
                Monkey(c);
                break;
            default:
                Tiger(c);
                break;
        }
    }

    private static void Ears(SKCanvas c, float ux, float uy, float ur, SKColor outer, SKColor inner)
    {
        foreach (int side in new[] { -1, 1 })
        {
            using var ear = Outlines.Oval(X(side * ux), Y(uy), L(ur), L(ur));
            Ink.Blob(c, ear, outer, 3f, true, 0.25f);
            // Shares the ear's centre at 55% of its radius, so an ear of 0.23 gets an inside of
            // about 0.127.
            using var inside = Outlines.Oval(X(side * ux), Y(uy), L(ur * 0.55f), L(ur * 0.55f));
            Ink.Blob(c, inside, inner, 0, false, 0.2f);
        }
    }

    /// <summary>Fills the sheet with its base colour, lets the decorate step draw markings clipped to it, then adds sheen and outline.</summary>
    private static void Base(SKCanvas c, SKColor colour, Action<SKCanvas> decorate)
    {
        using var sheet = Sheet();
        Ink.Blob(c, sheet, colour, 0, true, 0f);
        c.Save();
        // Keeps the markings and the blurred sheen out of the holes and inside the edge. The
        // callback draws on this same canvas, so it must balance its own Save and Restore calls.
        c.ClipPath(sheet, SKClipOperation.Intersect, true);
        decorate(c);
        using (var sheen = Paints.Fill(Tint.Alpha(SKColors.White, 0.28f)))
        {
            sheen.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10f);
            c.DrawOval(new SKRect(X(-0.75f), Y(4.05f), X(0.1f), Y(3.8f)), sheen);
        }
        c.Restore();
        // Stroked after Restore, because the clip would cut off the outer half of the line, and
        // last, so that it covers the cut ends of the markings.
        using var line = Paints.Stroke(Tint.Darker(colour, 0.35f), 3f);
        c.DrawPath(sheet, line);
    }

    private static void Panda(SKCanvas c)
    {
        var black = Pastel.Hex("3E3648");
        Ears(c, 0.72f, 4.02f, 0.23f, black, Pastel.Hex("6A6078"));
        Base(c, Pastel.Hex("F6F5FA"), k =>
        {
            foreach (int side in new[] { -1, 1 })
            {
                var e = Eye(side);
                k.Save();
                // Opposite signs make the two patches lean as mirror images around their eye
                // points. The patch offset below is applied in the turned frame; the blush waits
                // for Restore and so stays level.
                k.RotateDegrees(side * 28, e.X, e.Y);
                using var patch = Outlines.Oval(e.X + side * 3, e.Y + 4, L(0.42f), L(0.47f));
                using var fill = Paints.Fill(black);
                k.DrawPath(patch, fill);
                k.Restore();
                var ch = Cheek(side);
                using var blush = Paints.Fill(Tint.Alpha(Pastel.Pink, 0.6f));
                blush.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
                k.DrawOval(new SKRect(ch.X - 15, ch.Y - 8, ch.X + 15, ch.Y + 8), blush);
            }
            using var nose = Outlines.Oval(X(0), Y(2.84f), L(0.09f), L(0.055f));
            using var np = Paints.Fill(black);
            k.DrawPath(nose, np);
        });
    }

    private static void Monkey(SKCanvas c)
    {
        var brown = Pastel.Hex("B8835A");
        var beige = Pastel.Hex("F7DDBE");
        Ears(c, 1.0f, 3.25f, 0.22f, brown, beige);
        Base(c, brown, k =>
        {
            using var face = new SKPath();
            face.AddCircle(X(-0.42f), Y(3.24f), L(0.42f));
            face.AddCircle(X(0.42f), Y(3.24f), L(0.42f));
            face.AddOval(new SKRect(X(-0.6f), Y(2.95f), X(0.6f), Y(2.12f)));
            // Merges the two discs and the muzzle oval into one outline. They overlap, since the
            // discs reach down to 2.82 and the oval starts at 2.95. If Simplify returns null, a
            // copy of the unmerged path is used. The joint bounds let one gradient run over the
            // whole face patch.
            using var simple = face.Simplify() ?? new SKPath(face);
            using var fill = Paints.Vertical(simple.Bounds, Tint.Lighter(beige, 0.3f), beige);
            k.DrawPath(simple, fill);
            using var nostril = Paints.Fill(Tint.Darker(brown, 0.3f));
            k.DrawOval(new SKRect(X(-0.08f), Y(2.83f), X(-0.03f), Y(2.78f)), nostril);
            k.DrawOval(new SKRect(X(0.03f), Y(2.83f), X(0.08f), Y(2.78f)), nostril);
            foreach (int side in new[] { -1, 1 })
            {
                var ch = Cheek(side);
                using var blush = Paints.Fill(Tint.Alpha(Pastel.Hex("F49A9A"), 0.6f));
                blush.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
                k.DrawOval(new SKRect(ch.X - 14, ch.Y - 8, ch.X + 14, ch.Y + 8), blush);
            }
        });
        // Drawn after Base, free of the clip: its root near 4.08 lies on the sheet and hides the
        // edge line, while its tip at 4.32 rises above the top.
        using var tuft = new SKPath();
        tuft.MoveTo(X(-0.14f), Y(4.08f));
        tuft.QuadTo(X(-0.1f), Y(4.32f), X(0.04f), Y(4.3f));
        tuft.QuadTo(X(-0.06f), Y(4.22f), X(0.02f), Y(4.14f));
        tuft.QuadTo(X(0.14f), Y(4.24f), X(0.2f), Y(4.16f));
        tuft.QuadTo(X(0.14f), Y(4.08f), X(0.1f), Y(4.06f));
        tuft.Close();
        Ink.Blob(c, tuft, brown, 2.5f, false, 0.2f);
    }

    private static void Tiger(SKCanvas c)
    {
        var orange = Pastel.Hex("FFB061");
        var stripe = Pastel.Hex("6B4232");
        Ears(c, 0.7f, 4.04f, 0.22f, orange, Pastel.Cream);
        Base(c, orange, k =>
        {
            using var white = Paints.Fill(Pastel.Hex("FFF8EE"));
            k.DrawOval(new SKRect(X(-0.5f), Y(2.82f), X(0.02f), Y(2.2f)), white);
            // The two muzzle halves overlap by 0.04 around the centre line, so no orange shows
            // between them.
            k.DrawOval(new SKRect(X(-0.02f), Y(2.82f), X(0.5f), Y(2.2f)), white);
            foreach (int side in new[] { -1, 1 })
            {
                var b = Brow(side);
                k.DrawOval(new SKRect(b.X - L(0.2f), b.Y - L(0.08f), b.X + L(0.2f), b.Y + L(0.12f)), white);
            }
            using var sp = Paints.Fill(stripe);
            // The stripes start at 4.14, just above the sheet's top, so the clip trims their wide
            // ends to the curve of the edge. The middle one ends lowest, at 4.14 - 0.38 = 3.76.
            foreach (var (x, len) in new[] { (-0.16f, 0.3f), (0f, 0.38f), (0.16f, 0.3f) })
            {
                using var s = Taper(X(x), Y(4.14f), X(x), Y(4.14f - len), 11f);
                k.DrawPath(s, sp);
            }
            foreach (int side in new[] { -1, 1 })
            {
                foreach (var y in new[] { 3.0f, 2.78f, 2.56f })
                {
                    // Starts at 1.05, outside the sheet's half width of 1.03, so the clip trims
                    // this wide end too and the point faces inwards.
                    using var s = Taper(X(side * 1.05f), Y(y), X(side * 0.72f), Y(y - 0.02f), 10f);
                    k.DrawPath(s, sp);
                }
            }
            using var nose = new SKPath();
            nose.MoveTo(X(-0.09f), Y(2.9f));
            nose.LineTo(X(0.09f), Y(2.9f));
            nose.LineTo(X(0), Y(2.8f));
            nose.Close();
            using var corner = Outlines.Round(nose, 3f);
            using var np = Paints.Fill(Pastel.Hex("F27A9B"));
            k.DrawPath(corner, np);
        });
    }

    /// <summary>A stripe: wide at its start, pointed at its end.</summary>
    private static SKPath Taper(float x0, float y0, float x1, float y1, float width)
    {
        // The two points must differ, because len is a divisor below. The caller owns the returned
        // path.
        float dx = x1 - x0, dy = y1 - y0, len = (float)Math.Sqrt(dx * dx + dy * dy);
        // The unit normal scaled to half the width: a vertical stripe of width 11 starts 5.5 px to
        // each side of x0. The control points at 0.7 of that make the sides bulge slightly, to 0.6
        // of the half width midway where straight sides would have 0.5.
        float nx = -dy / len * width / 2, ny = dx / len * width / 2;
        var p = new SKPath();
        p.MoveTo(x0 + nx, y0 + ny);
        p.QuadTo((x0 + x1) / 2 + nx * 0.7f, (y0 + y1) / 2 + ny * 0.7f, x1, y1);
        p.QuadTo((x0 + x1) / 2 - nx * 0.7f, (y0 + y1) / 2 - ny * 0.7f, x0 - nx, y0 - ny);
        p.Close();
        return p;
    }
}
