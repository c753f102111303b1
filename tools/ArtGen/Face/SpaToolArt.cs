/*
 * Draws the picture of one cleaning tool, chosen by its number, in layers where later shapes hide
 * the joints of earlier ones. Draw sends the long tools through Tilted, which moves the canvas
 * origin to the tool's tip, turns it, runs the drawing method and restores the canvas. Their
 * coordinates are therefore relative to the tip, with negative y running up the handle. The towel,
 * nose strip and cucumber have no such frame and place themselves from the picture's width and
 * height instead.
 */
using SkiaSharp;

namespace ArtGen.Face;

/// <summary>
/// The seven cleaning tools. Each long tool is drawn in a frame whose origin is its working tip and whose
/// "down" points at the face, then tilted so the handle rises to the upper right, away from the finger's view.
/// </summary>
internal static class SpaToolArt
{
    /// <summary>
    /// The numbers must agree with those given to the SpaTool records; a number without a case of
    /// its own is drawn as the cucumber.
    /// </summary>
    public static void Draw(Picture k, SpaTool t)
    {
        var c = k.Canvas;
        switch (t.Number)
        {
            case 0:
                Tilted(c, t, 45, Soap);
                break;
            case 1:
                Tilted(c, t, 38, Shower);
                break;
            case 2:
                Towel(c, k);
                break;
            case 3:
                Tilted(c, t, 22, Needle);
                break;
            case 4:
                Tilted(c, t, 25, Scissors);
                break;
            case 5:
                NoseStrip(c, k);
                break;
            default:
                Cucumber(c, k);
                break;
        }
    }

    private static void Tilted(SKCanvas c, SpaTool t, float degrees, Action<SKCanvas> draw)
    {
        c.Save();
        // Translating before rotating makes the tip the pivot, so it stays on t.Tip at any angle.
        // A positive angle turns clockwise on screen: at 45 degrees a handle point at (0, -100)
        // lands about 71 px right of the tip and 71 px above it.
        c.Translate(t.Tip.X, t.Tip.Y);
        c.RotateDegrees(degrees);
        draw(c);
        c.Restore();
    }

    private static void Soap(SKCanvas c)
    {
        using (var handle = Outlines.RoundRect(-10, -136, 10, -36, 10))
        {
            Ink.Blob(c, handle, Pastel.Lavender, 3.5f, true);
        }
        using (var knob = Outlines.Oval(0, -138, 15, 15))
        {
            Ink.Blob(c, knob, Pastel.Lavender, 3.5f, false);
        }
        using (var bristles = Paints.Fill(Pastel.Cream))
        {
            using var line = Paints.Stroke(Tint.Darker(Pastel.Cream, 0.3f), 2f);
            // Nine tufts, 7.2 px wide and 8.4 px apart, leave gaps of 1.2 px and end at 37.2 on
            // either side, within the head's 42. Their tops at -18 run under the head, which is
            // drawn next and has its lower edge at -14.
            for (int i = -4; i <= 4; i++)
            {
                using var tuft = Outlines.RoundRect(i * 8.4f - 3.6f, -18, i * 8.4f + 3.6f, 2, 3.6f);
                c.DrawPath(tuft, bristles);
                c.DrawPath(tuft, line);
            }
        }
        using (var head = Outlines.RoundRect(-42, -44, 42, -14, 14))
        {
            Ink.Blob(c, head, Pastel.Pink, 4f, true);
        }
        using (var heart = Motifs.PointedHeart(0, -29, 16))
        {
            using var w = Paints.Fill(Tint.Alpha(SKColors.White, 0.9f));
            c.DrawPath(heart, w);
        }
        // Bubbles with positive y lie beyond the tip, so the picture needs free room on that side
        // of t.Tip.
        SpaMarks.Bubble(c, -30, 10, 9, Pastel.Sky);
        SpaMarks.Bubble(c, 22, 14, 7, Pastel.PinkLight);
        SpaMarks.Bubble(c, -6, 22, 5, Pastel.Lavender);
        SpaMarks.Bubble(c, 40, -2, 5, Pastel.Mint);
    }

    private static void Shower(SKCanvas c)
    {
        using (var handle = new SKPath())
        {
            handle.MoveTo(-10, -40);
            handle.CubicTo(-12, -80, -6, -110, -8, -150);
            handle.QuadTo(0, -160, 8, -150);
            handle.CubicTo(6, -110, 12, -80, 10, -40);
            handle.Close();
            Ink.Blob(c, handle, Pastel.Mint, 3.5f, true);
        }
        // Covers the seam at y -40 where the handle ends and the head begins; the head, drawn
        // afterwards, overlaps the collar's last 2 px.
        using (var ring = Outlines.RoundRect(-14, -52, 14, -38, 6))
        {
            Ink.Blob(c, ring, Pastel.Gold, 3f, false);
        }
        using (var head = new SKPath())
        {
            head.MoveTo(-14, -40);
            head.CubicTo(-30, -30, -40, -14, -40, -4);
            head.QuadTo(0, 6, 40, -4);
            head.CubicTo(40, -14, 30, -30, 14, -40);
            head.Close();
            Ink.Blob(c, head, Pastel.Sky, 4f, true);
        }
        using (var face = Outlines.Oval(0, -2, 40, 9))
        {
            Ink.Blob(c, face, Tint.Lighter(Pastel.Sky, 0.4f), 3f, false, 0.2f);
        }
        using var hole = Paints.Fill(Tint.Darker(Pastel.Sky, 0.35f));
        for (int i = -3; i <= 3; i++)
        {
            // Even steps sit at y -4 and odd ones at 0, giving a zigzag. Comparing the remainder
            // with 0 also works left of the centre, where C# yields -1 for odd negative numbers.
            c.DrawCircle(i * 9.5f, -2 + (i % 2 == 0 ? -2 : 2), 2.1f, hole);
        }
    }

    private static void Towel(SKCanvas c, Picture k)
    {
        // Drawn before the canvas is turned, so the shadow stays level while the towel tilts by 10
        // degrees.
        Ink.GroundShadow(c, k.W / 2f, k.H - 16, 64, 8);
        c.Save();
        c.Translate(k.W / 2f, k.H / 2f);
        c.RotateDegrees(-10);
        // Folded in three: back layer, front layer and the rolled edge, each a soft rounded slab.
        using (var back = Outlines.RoundRect(-66, -44, 66, 26, 22))
        {
            Ink.Blob(c, back, Tint.Darker(Pastel.Pink, 0.06f), 4f, true);
        }
        using (var front = Outlines.RoundRect(-70, -18, 70, 46, 24))
        {
            Ink.Blob(c, front, Pastel.Pink, 4f, false);
        }
        using (var stripe = Paints.Fill(Tint.Alpha(Pastel.Cream, 0.95f)))
        {
            c.DrawRect(new SKRect(-69, 20, 69, 28), stripe);
            c.DrawRect(new SKRect(-69, 32, 69, 36), stripe);
        }
        using (var fluff = Paints.Stroke(Tint.Alpha(SKColors.White, 0.55f), 2f))
        {
            for (int i = -60; i <= 60; i += 12)
            {
                // A sweep of 180 degrees from 180 draws the upper half of the circle, a small loop
                // of terry. The second row is centred 6 px further right, half the step of 12, so
                // its loops fall between those of the first.
                c.DrawArc(new SKRect(i - 4, -10, i + 4, -2), 180, 180, false, fluff);
                c.DrawArc(new SKRect(i + 2, 4, i + 10, 12), 180, 180, false, fluff);
            }
        }
        using (var heart = Motifs.PointedHeart(44, -30, 18))
        {
            Ink.Blob(c, heart, Pastel.Cream, 2.5f, false);
        }
        c.Restore();
    }

    private static void Needle(SKCanvas c)
    {
        using (var loop = Paints.Stroke(Pastel.Hex("9FB3C8"), 3.2f))
        {
            // The ring's centre line ends at y -0.5, and half the 3.2 px stroke brings its outer
            // edge to about 1.1 px past the origin, so the loop itself is the working tip.
            c.DrawCircle(0, -7, 6.5f, loop);
        }
        using (var shaft = Outlines.RoundRect(-2.6f, -66, 2.6f, -13, 2.6f))
        {
            Ink.Blob(c, shaft, Pastel.Hex("C9D6E3"), 2f, false, 0.6f);
        }
        // Built upwards from the tip: the cone hides the shaft's top end at -66, and the grip,
        // reaching down to -72, then covers the cone's wide edge at -74.
        using (var cone = new SKPath())
        {
            cone.MoveTo(-10, -74);
            cone.LineTo(-3, -62);
            cone.LineTo(3, -62);
            cone.LineTo(10, -74);
            cone.Close();
            Ink.Blob(c, cone, Pastel.Gold, 2.5f, false);
        }
        using (var grip = Outlines.RoundRect(-12, -162, 12, -72, 12))
        {
            Ink.Blob(c, grip, Pastel.Pink, 3.5f, true);
        }
        using (var band = Paints.Fill(Tint.Alpha(Pastel.Cream, 0.9f)))
        {
            // Both bands stay on the straight part of the grip, between -150 and -84, as its
            // corners are rounded by 12 px; nearer the ends they would stick out.
            c.DrawRect(new SKRect(-11, -96, 11, -90), band);
            c.DrawRect(new SKRect(-11, -146, 11, -140), band);
        }
        using var star = Motifs.RoundedStar(0, -118, 9, 0);
        Ink.Blob(c, star, Pastel.Gold, 2f, false, 0.5f);
    }

    private static void Scissors(SKCanvas c)
    {
        var steel = Pastel.Hex("C9D6E3");
        foreach (int side in new[] { -1, 1 })
        {
            using var blade = new SKPath();
            // The side factor mirrors the blade across x = 0. Both start 1.5 px from the centre at
            // the origin, so the closed points meet at the working tip.
            blade.MoveTo(side * 1.5f, 0);
            blade.QuadTo(side * 10f, -30, side * 11f, -70);
            blade.LineTo(side * 1f, -74);
            blade.QuadTo(side * 2f, -30, side * 1.5f, 0);
            blade.Close();
            Ink.Blob(c, blade, steel, 2.5f, side < 0, 0.6f);
        }
        foreach (int side in new[] { -1, 1 })
        {
            using var arm = Outlines.RoundRect(side * 4 - 4, -104, side * 4 + 4, -70, 4);
            Ink.Blob(c, arm, Pastel.Pink, 3f, false);
            using var ring = new SKPath();
            ring.AddOval(new SKRect(side * 22 - 18, -142, side * 22 + 18, -104));
            ring.AddOval(new SKRect(side * 22 - 10, -132, side * 22 + 10, -114));
            // Both ovals run in the same direction, so the default winding rule would fill the
            // finger hole; even-odd leaves the inner oval open.
            ring.FillType = SKPathFillType.EvenOdd;
            Ink.Blob(c, ring, Pastel.Pink, 3.5f, true);
        }
        // Drawn last, over the overlap between -74 and -70 where the arms meet the blades.
        using var screw = Outlines.Oval(0, -72, 6, 6);
        Ink.Blob(c, screw, Pastel.Gold, 2f, false);
    }

    private static void NoseStrip(SKCanvas c, Picture k)
    {
        float cx = k.W / 2f, cy = k.H / 2f;
        using var strip = new SKPath();
        // Runs clockwise from the upper left and mirrors every point across both centre lines, so
        // a change to one corner needs the same change in the other three. The curves at the
        // middle narrow the strip to about 16 px high, against some 34 px in the wings.
        strip.MoveTo(cx - 44, cy - 14);
        strip.QuadTo(cx - 22, cy - 22, cx - 10, cy - 10);
        strip.QuadTo(cx, cy - 6, cx + 10, cy - 10);
        strip.QuadTo(cx + 22, cy - 22, cx + 44, cy - 14);
        strip.QuadTo(cx + 48, cy, cx + 44, cy + 14);
        strip.QuadTo(cx + 22, cy + 22, cx + 10, cy + 10);
        strip.QuadTo(cx, cy + 6, cx - 10, cy + 10);
        strip.QuadTo(cx - 22, cy + 22, cx - 44, cy + 14);
        strip.QuadTo(cx - 48, cy, cx - 44, cy - 14);
        strip.Close();
        Ink.Blob(c, strip, Pastel.Hex("FFE3EE"), 3f, true, 0.45f);
        using var dots = Paints.Fill(Tint.Alpha(Pastel.Rose, 0.45f));
        for (int i = -3; i <= 3; i++)
        {
            // Leaves out the middle dot, where the heart goes.
            if (i != 0)
            {
                c.DrawCircle(cx + i * 11f, cy, 1.6f, dots);
            }
        }
        using var heart = Motifs.PointedHeart(cx, cy, 11);
        using var hp = Paints.Fill(Pastel.Rose);
        c.DrawPath(heart, hp);
    }

    private static void Cucumber(SKCanvas c, Picture k)
    {
        // The radius comes from the width alone, with 5 px left for the rim, so the picture must
        // be at least about as high as it is wide.
        float cx = k.W / 2f, cy = k.H / 2f, r = k.W / 2f - 5;
        using (var rind = Outlines.Oval(cx, cy, r, r))
        {
            Ink.Blob(c, rind, Pastel.Hex("5DAA5A"), 3.5f, true, 0.2f);
        }
        using (var flesh = Paints.Radial(new SKPoint(cx - 6, cy - 6), r, Pastel.Hex("F2FFD9"), Pastel.Hex("BFE9A0")))
        {
            // Stopping 6 px short of the rind's radius leaves a green band of skin showing.
            c.DrawCircle(cx, cy, r - 6, flesh);
        }
        using (var ringLine = Paints.Stroke(Tint.Alpha(Pastel.Hex("9BCF7C"), 0.8f), 1.5f))
        {
            c.DrawCircle(cx, cy, r - 6, ringLine);
        }
        using (var core = Paints.Fill(Tint.Alpha(Pastel.Hex("D9F5BA"), 0.9f)))
        {
            c.DrawCircle(cx, cy, r * 0.42f, core);
        }
        using var seed = Paints.Fill(Pastel.Hex("F9FFF0"));
        using var seedLine = Paints.Stroke(Pastel.Hex("A8D58C"), 1f);
        for (int i = 0; i < 8; i++)
        {
            double a = i * Math.PI / 4;
            float sx = cx + (float)Math.Cos(a) * r * 0.3f, sy = cy + (float)Math.Sin(a) * r * 0.3f;
            var rect = new SKRect(sx - 2.6f, sy - 4.2f, sx + 2.6f, sy + 4.2f);
            c.Save();
            // Turns the upright seed so that its long axis points away from the centre: at i = 0
            // the seed lies to the right and is turned by 90 degrees, thus lying flat. Save and
            // Restore around each seed keep the turns from adding up.
            c.RotateDegrees((float)(a * 180 / Math.PI) + 90, sx, sy);
            c.DrawOval(rect, seed);
            c.DrawOval(rect, seedLine);
            c.Restore();
        }
        using var shine = Paints.Fill(Tint.Alpha(SKColors.White, 0.7f));
        c.DrawOval(new SKRect(cx - r * 0.62f, cy - r * 0.62f, cx - r * 0.22f, cy - r * 0.4f), shine);
    }
}
