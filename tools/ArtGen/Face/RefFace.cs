/*
 * Paints a simple face from the measurements in GirlGeometry and FaceGeo, so that makeup drawn
 * from the same geometry can be laid over it. Draw works from back to front: head, then cheek
 * glow, brow and eye for each side, then nose, and last the mouth. Mouth and Eye are complete
 * steps that can also be called by themselves; both restore the canvas clip they set. Nothing is
 * cleared first, so whatever the canvas already holds stays around the head.
 */
using SkiaSharp;
using static ArtGen.Face.FaceGeo;

namespace ArtGen.Face;

/// <summary>
/// A stand-in for the girls' face (same eye white, lash line, thin brows, cheeks and open smile), used only on
/// review sheets and shade icons to check that makeup and spa pieces land on the features.
/// </summary>
internal static class RefFace
{
    /// <summary>
    /// The head's shading, its outline and the nose line are derived from this colour, so changing
    /// it shifts them together.
    /// </summary>
    public static readonly SKColor Skin = Pastel.Hex("FFE4D4");

    /// <summary>Paints the bare head on the 300×300 face canvas.</summary>
    public static void Draw(SKCanvas c)
    {
        var centre = P(0, GirlGeometry.HeadCenterY);
        var head = new SKRect(centre.X - L(GirlGeometry.HeadRadiusX), centre.Y - L(GirlGeometry.HeadRadiusY),
            centre.X + L(GirlGeometry.HeadRadiusX), centre.Y + L(GirlGeometry.HeadRadiusY));
        // The gradient's centre lies 30 pixels above the head's, which puts the light on the
        // forehead and the slight darkening towards the chin.
        using (var skin = Paints.Radial(new SKPoint(centre.X, centre.Y - 30), L(1.4f), Tint.Lighter(Skin, 0.3f), Tint.Darker(Skin, 0.04f)))
        {
            c.DrawOval(head, skin);
        }
        using (var line = Paints.Stroke(Tint.Darker(Skin, 0.3f), 3f))
        {
            c.DrawOval(head, line);
        }
        // Side -1 and 1 also serve as the sign of x, so one body of code draws both halves.
        foreach (int side in new[] { -1, 1 })
        {
            var ch = Cheek(side);
            using var glow = Paints.Fill(new SKColor(0xFF, 0x86, 0xA8, 75));
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7f);
            c.DrawOval(new SKRect(ch.X - L(0.22f), ch.Y - L(0.1f), ch.X + L(0.22f), ch.Y + L(0.1f)), glow);
            using var brow = Paints.Stroke(Pastel.Hex("6E4A3A").WithAlpha(220), L(0.045f));
            using var bp = new SKPath();
            // The curve bends towards its control point without touching it, so the brow arches
            // less than the extra 0.06 suggests.
            bp.MoveTo(BrowLine(side, 0));
            bp.QuadTo(P(side * 0.5f, GirlGeometry.BrowY + 0.06f), BrowLine(side, 1));
            c.DrawPath(bp, brow);
            Eye(c, side);
        }
        using (var nose = Paints.Stroke(Tint.Darker(Skin, 0.3f), 2.5f))
        {
            var n = Nose;
            // Sweeps from 200° to 340° through the top of the oval, leaving a small open arch with
            // no line across its base.
            c.DrawArc(new SKRect(n.X - 5, n.Y - 1, n.X + 6, n.Y + 7), 200, 140, false, nose);
        }
        Mouth(c);
    }

    /// <summary>The open smile: dark inside, tongue and rim.</summary>
    public static void Mouth(SKCanvas c)
    {
        using var mouth = MouthOpening();
        using (var inside = Paints.Fill(Pastel.Hex("B83E5E")))
        {
            c.DrawPath(mouth, inside);
        }
        // The clip keeps the tongue inside the opening. It is lifted before the rim is drawn,
        // otherwise the outer half of that stroke would be cut off.
        c.Save();
        c.ClipPath(mouth, SKClipOperation.Intersect, true);
        using (var tongue = Paints.Fill(Pastel.Hex("FF8FA8")))
        {
            var t = MouthLocal(0, -0.07f);
            c.DrawOval(new SKRect(t.X - L(0.1f), t.Y - L(0.05f), t.X + L(0.1f), t.Y + L(0.05f)), tongue);
        }
        c.Restore();
        using var rim = Paints.Stroke(Pastel.Hex("7A283E"), 2.5f);
        c.DrawPath(mouth, rim);
    }

    /// <summary>One open eye: white, iris, pupil, highlights and the girl's own upper lash line.</summary>
    public static void Eye(SKCanvas c, int side)
    {
        var e = FaceGeo.Eye(side);
        using var white = EyeWhite(side);
        using (var wp = Paints.Fill(SKColors.White))
        {
            c.DrawPath(white, wp);
        }
        // Iris, pupil and highlight are cut to the white's outline, so they can be plain ovals
        // larger than the opening.
        c.Save();
        c.ClipPath(white, SKClipOperation.Intersect, true);
        var irisCentre = EyeLocal(side, 0.01f, -0.03f);
        using (var iris = Paints.Vertical(new SKRect(0, irisCentre.Y - L(0.26f), 1, irisCentre.Y + L(0.26f)), Pastel.Hex("B07ED8"), Pastel.Hex("4E3380")))
        {
            c.DrawOval(new SKRect(irisCentre.X - L(0.205f), irisCentre.Y - L(0.26f), irisCentre.X + L(0.205f), irisCentre.Y + L(0.26f)), iris);
        }
        using (var pupil = Paints.Fill(Pastel.Hex("2E1D44")))
        {
            // Reaches 0.15 up but 0.11 down, so the pupil's middle sits 0.02 above the iris
            // centre.
            c.DrawOval(new SKRect(irisCentre.X - L(0.1f), irisCentre.Y - L(0.15f), irisCentre.X + L(0.1f), irisCentre.Y + L(0.11f)), pupil);
        }
        using (var hi = Paints.Fill(SKColors.White))
        {
            // The x offset changes sign with the side: 0.085 for side -1 and -0.085 for side 1.
            var h = EyeLocal(side, side * -0.085f, 0.07f);
            c.DrawOval(new SKRect(h.X - L(0.075f), h.Y - L(0.08f), h.X + L(0.075f), h.Y + L(0.08f)), hi);
        }
        // Back to the unclipped canvas, so the thick lash stroke can spill over the edge of the
        // white.
        c.Restore();
        using var lash = Paints.Stroke(Pastel.Hex("3A2432"), L(0.065f));
        using var line = LashLine(side);
        c.DrawPath(line, lash);
    }
}
