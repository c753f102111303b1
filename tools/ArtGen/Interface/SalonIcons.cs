/*
 * Draws the salon icons straight onto the caller's canvas, around the point (x, y). Each method
 * first computes k = s / 84, so its coordinates are written for an 84-unit icon and scaled by k;
 * at s = 168 the offsets double. The fourth argument of Ui.Sticker is not multiplied by k and
 * stays the same at any size. Shapes are painted back to front, so moving a block changes what
 * covers what. Hair and Makeup also move and rotate the canvas, and restore it before they draw
 * their twinkle.
 */
using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>Small coloured pictures of each salon for the chooser's round buttons; s is the icon's size.</summary>
internal static class SalonIcons
{
    /// <summary>Pink-handled scissors over a comb: the hair salon.</summary>
    public static void Hair(SKCanvas c, float x, float y, float s)
    {
        float k = s / 84f;
        c.Save();
        // Translating before rotating makes the comb turn about its own origin instead of swinging
        // around the canvas origin. As y points down, the negative angle tilts it anticlockwise.
        c.Translate(x + 4 * k, y + 18 * k);
        c.RotateDegrees(-28);
        using (var comb = new SKPath())
        {
            comb.AddRoundRect(new SKRect(-36 * k, -8 * k, 36 * k, 4 * k), 6 * k, 6 * k);
            for (int i = 0; i < 9; i++)
            {
                // Nine teeth start at -31 and step by 7.6, so the last spans 29.8 to 33.8, inside
                // the back's end at 36. They begin at y = 0 while the back reaches down to 4, so
                // the two overlap without a gap.
                float tx = -31 * k + i * 7.6f * k;
                comb.AddRoundRect(new SKRect(tx, 0, tx + 4 * k, 17 * k), 2 * k, 2 * k);
            }
            using var merged = Outlines.Soften(comb, 0.5f);
            Ui.Sticker(c, merged, Pastel.Lavender, 3, shadow: false);
        }
        c.Restore();
        var pivot = new SKPoint(x, y + 2 * k);
        // Each pass draws one half of the scissors, with the tip on one side and the ring on the
        // other, so the halves cross near pivot. The second pass, whose tip is on the right,
        // covers the first.
        foreach (int side in new[] { -1, 1 })
        {
            var tip = new SKPoint(x + side * 15 * k, y - 38 * k);
            var ring = new SKPoint(x - side * 17 * k, y + 28 * k);
            var dir = new SKPoint(tip.X - ring.X, tip.Y - ring.Y);
            float len = (float)Math.Sqrt(dir.X * dir.X + dir.Y * dir.Y);
            // Unit normal to the line from ring to tip; it sets the blade's base 5 * k to either
            // side of pivot. For side = 1 and k = 1, dir is (32, -66), len about 73.3 and nrm
            // about (0.90, 0.44).
            var nrm = new SKPoint(-dir.Y / len, dir.X / len);
            using var blade = new SKPath();
            blade.MoveTo(pivot.X + nrm.X * 5 * k, pivot.Y + nrm.Y * 5 * k);
            blade.LineTo(tip.X, tip.Y);
            blade.LineTo(pivot.X - nrm.X * 5 * k, pivot.Y - nrm.Y * 5 * k);
            blade.Close();
            using var softBlade = Outlines.Soften(blade, 3 * k);
            Ui.Sticker(c, softBlade, Pastel.Hex("E4E8F2"), 3, line: Pastel.Hex("7D86A8"), shadow: false);
            // A 5 * k pink stroke over a 9 * k dark one leaves a 2 * k outline on both sides; the
            // ring uses the same pairing.
            using var arm = Paints.Stroke(Pastel.Hex("B0487A"), 9 * k);
            c.DrawLine(pivot, ring, arm);
            using var armFill = Paints.Stroke(Pastel.Hex("F57FB0"), 5 * k);
            c.DrawLine(pivot, ring, armFill);
            using var rim = Paints.Stroke(Pastel.Hex("B0487A"), 9 * k);
            c.DrawCircle(ring, 10 * k, rim);
            using var ringFill = Paints.Stroke(Pastel.Hex("F57FB0"), 5 * k);
            c.DrawCircle(ring, 10 * k, ringFill);
        }
        using (var screw = Outlines.Circle(pivot.X, pivot.Y, 4 * k))
        {
            Ui.Sticker(c, screw, Pastel.Gold, 2, shadow: false, gloss: false, line: Pastel.Hex("B8862A"));
        }
        RowsPainter.DrawTwinkle(c, x + 28 * k, y - 26 * k, 8 * k, Ui.Lemon);
    }

    /// <summary>A party dress with a bow at the waist.</summary>
    public static void Clothes(SKCanvas c, float x, float y, float s)
    {
        float k = s / 84f;
        var dress = Pastel.Hex("B59AF0");
        using (var p = new SKPath())
        {
            // The outline runs clockwise from the left strap. Its left side mirrors the right in
            // x, so a change to one side needs the same change in its twin. The bow is drawn last
            // to lie over the waist at y - 6 * k.
            p.MoveTo(x - 12 * k, y - 36 * k);
            p.LineTo(x - 6 * k, y - 30 * k);
            p.LineTo(x + 6 * k, y - 30 * k);
            p.LineTo(x + 12 * k, y - 36 * k);
            p.LineTo(x + 16 * k, y - 28 * k);
            p.LineTo(x + 12 * k, y - 6 * k);
            p.CubicTo(x + 24 * k, y + 10 * k, x + 34 * k, y + 28 * k, x + 36 * k, y + 36 * k);
            p.QuadTo(x + 18 * k, y + 42 * k, x, y + 38 * k);
            p.QuadTo(x - 18 * k, y + 42 * k, x - 36 * k, y + 36 * k);
            p.CubicTo(x - 34 * k, y + 28 * k, x - 24 * k, y + 10 * k, x - 12 * k, y - 6 * k);
            p.LineTo(x - 16 * k, y - 28 * k);
            p.Close();
            using var soft = Outlines.Soften(p, 4 * k);
            Ui.Sticker(c, soft, dress, 3.5f, shadow: false);
        }
        using (var hem = Paints.Stroke(Tint.A(Pastel.White, 220), 3 * k))
        {
            hem.PathEffect = SKPathEffect.CreateDash(new[] { 5f * k, 4f * k }, 0);
            using var hp = new SKPath();
            hp.MoveTo(x - 30 * k, y + 30 * k);
            hp.QuadTo(x, y + 36 * k, x + 30 * k, y + 30 * k);
            c.DrawPath(hp, hem);
        }
        using var dot = Paints.Fill(Tint.A(Pastel.White, 200));
        c.DrawCircle(x - 12 * k, y + 18 * k, 3 * k, dot);
        c.DrawCircle(x + 10 * k, y + 22 * k, 3 * k, dot);
        c.DrawCircle(x - 2 * k, y + 8 * k, 3 * k, dot);
        ButtonsPainter.DrawBow(c, x, y - 8 * k, 0.32f * k, Pastel.Rose);
    }

    /// <summary>A golden tiara with pink gems.</summary>
    public static void Accessories(SKCanvas c, float x, float y, float s)
    {
        float k = s / 84f;
        using (var p = new SKPath())
        {
            p.MoveTo(x - 34 * k, y + 22 * k);
            p.LineTo(x - 38 * k, y - 16 * k);
            p.LineTo(x - 18 * k, y + 2 * k);
            p.LineTo(x, y - 28 * k);
            p.LineTo(x + 18 * k, y + 2 * k);
            p.LineTo(x + 38 * k, y - 16 * k);
            p.LineTo(x + 34 * k, y + 22 * k);
            p.Close();
            using var soft = Outlines.Soften(p, 5 * k);
            Ui.Sticker(c, soft, Pastel.Hex("FFD35C"), 3.5f, line: Pastel.Hex("B8862A"), shadow: false);
        }
        using (var band = Outlines.RoundRect(new SKRect(x - 36 * k, y + 16 * k, x + 36 * k, y + 30 * k), 6 * k))
        {
            Ui.Sticker(c, band, Pastel.Hex("FFC13D"), 3, line: Pastel.Hex("B8862A"), shadow: false);
        }
        // Offsets and radii are in 84-unit terms. The first three repeat the crown's peaks from
        // the path above and must move with them.
        foreach (var (gx, gy, r) in new[] { (0f, -28f, 7f), (-38f, -16f, 5f), (38f, -16f, 5f), (0f, 4f, 8f) })
        {
            using var gem = Outlines.Circle(x + gx * k, y + gy * k, r * k);
            Ui.Sticker(c, gem, Pastel.Rose, 2.5f, shadow: false);
        }
        using var pearl = Paints.Fill(Pastel.White);
        for (int i = -2; i <= 2; i++)
        {
            c.DrawCircle(x + i * 13 * k, y + 23 * k, 2.6f * k, pearl);
        }
    }

    /// <summary>A lipstick in a golden case, tilted.</summary>
    public static void Makeup(SKCanvas c, float x, float y, float s)
    {
        float k = s / 84f;
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(28);
        // The pieces overlap in paint order so no gap shows between them: the collar covers the
        // lowest 4 * k of the bullet, and the tube covers the lowest 2 * k of the collar.
        using (var bullet = new SKPath())
        {
            bullet.MoveTo(-10 * k, -6 * k);
            bullet.LineTo(-10 * k, -26 * k);
            bullet.QuadTo(-8 * k, -36 * k, 10 * k, -42 * k);
            bullet.LineTo(10 * k, -6 * k);
            bullet.Close();
            using var soft = Outlines.Soften(bullet, 3 * k);
            Ui.Sticker(c, soft, Pastel.Hex("F0568E"), 3.5f, shadow: false);
        }
        using (var collar = Outlines.RoundRect(new SKRect(-14 * k, -10 * k, 14 * k, 4 * k), 3 * k))
        {
            Ui.Sticker(c, collar, Pastel.Hex("FFD35C"), 3, line: Pastel.Hex("B8862A"), shadow: false);
        }
        using (var tube = Outlines.RoundRect(new SKRect(-16 * k, 2 * k, 16 * k, 40 * k), 6 * k))
        {
            Ui.Sticker(c, tube, Pastel.Hex("F9A8C9"), 3.5f, shadow: false);
        }
        using (var heart = Motifs.Heart(0, 22 * k, 14 * k))
        {
            using var hf = Paints.Fill(Pastel.White);
            c.DrawPath(heart, hf);
        }
        // The twinkle is placed with the caller's x and y, so the move and tilt have to be undone
        // first.
        c.Restore();
        RowsPainter.DrawTwinkle(c, x + 26 * k, y - 24 * k, 9 * k, Ui.Lemon);
    }

    /// <summary>A happy water drop with a flower: the face spa.</summary>
    public static void Spa(SKCanvas c, float x, float y, float s)
    {
        float k = s / 84f;
        using (var drop = new SKPath())
        {
            drop.MoveTo(x, y - 38 * k);
            // Control points sit straight above and below the side points, and level with the
            // bottom point, so those joins are smooth; the top stays a sharp tip.
            drop.CubicTo(x + 14 * k, y - 18 * k, x + 30 * k, y, x + 30 * k, y + 14 * k);
            drop.CubicTo(x + 30 * k, y + 32 * k, x + 16 * k, y + 40 * k, x, y + 40 * k);
            drop.CubicTo(x - 16 * k, y + 40 * k, x - 30 * k, y + 32 * k, x - 30 * k, y + 14 * k);
            drop.CubicTo(x - 30 * k, y, x - 14 * k, y - 18 * k, x, y - 38 * k);
            drop.Close();
            Ui.Sticker(c, drop, Pastel.Hex("8CCBF2"), 3.5f, line: Pastel.Hex("3F7FB0"), shadow: false);
        }
        using (var eye = Paints.Fill(Pastel.Hex("2E4A6B")))
        {
            c.DrawCircle(x - 10 * k, y + 14 * k, 3.6f * k, eye);
            c.DrawCircle(x + 10 * k, y + 14 * k, 3.6f * k, eye);
        }
        using (var smile = Paints.Stroke(Pastel.Hex("2E4A6B"), 2.6f * k))
        {
            // Degrees run clockwise from three o'clock, so 20 to 160 passes through the bottom of
            // the oval and the ends turn up.
            c.DrawArc(new SKRect(x - 7 * k, y + 14 * k, x + 7 * k, y + 26 * k), 20, 140, false, smile);
        }
        using (var blush = Paints.Fill(Tint.A(Pastel.Rose, 150)))
        {
            c.DrawOval(new SKRect(x - 21 * k, y + 19 * k, x - 13 * k, y + 24 * k), blush);
            c.DrawOval(new SKRect(x + 13 * k, y + 19 * k, x + 21 * k, y + 24 * k), blush);
        }
        for (int i = 0; i < 5; i++)
        {
            // Petals are 72 degrees apart, and -90 puts the first straight up. Each lies 7 * k out
            // with radius 6 * k, which leaves a small hole in the middle for the 4.5 * k gold
            // circle to cover.
            double a = (i * 72 - 90) * Math.PI / 180;
            using var petal = Outlines.Circle(x + 24 * k + (float)Math.Cos(a) * 7 * k, y - 20 * k + (float)Math.Sin(a) * 7 * k, 6 * k);
            Ui.Sticker(c, petal, Pastel.Hex("FFB3CF"), 2, gloss: false, shadow: false);
        }
        using var centre = Paints.Fill(Pastel.Gold);
        c.DrawCircle(x + 24 * k, y - 20 * k, 4.5f * k, centre);
    }
}
