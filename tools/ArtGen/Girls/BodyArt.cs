using SkiaSharp;
using static ArtGen.Common.GirlGeometry;

namespace ArtGen.Girls;

/// <summary>Paints one girl's body, separate right arm and face base on the body canvas.</summary>
public static class BodyArt
{
    /// <summary>Leotard colour: a soft neutral that reads well under every garment.</summary>
    public static readonly SKColor LeotardColor = new(0xFF, 0xEE, 0xF3);

    /// <summary>Body picture: legs, torso, left arm, head with nose, mouth, brows and cheeks, and the leotard.</summary>
    public static SKBitmap Body(GirlLook g)
    {
        var (bmp, c) = GirlInk.Begin(CanvasW, CanvasH, GirlInk.BodyMatrix);
        using (c)
        {
            var torso = GirlShapes.Torso();
            var shadowTone = g.SkinLine.WithAlpha(70);
            GirlInk.SoftShadow(c, torso, shadowTone);
            GirlInk.Shape(c, torso, g.Skin, g.SkinShade, g.SkinLine, 0.09f, 0.05f, 0.18f);
            KneeHints(c, g);
            for (int side = -1; side <= 1; side += 2)
            {
                GirlInk.Shape(c, GirlShapes.Foot(side), g.Skin, g.SkinShade, g.SkinLine, 0.05f, 0.06f, 0.2f);
            }
            var leo = GirlShapes.Leotard();
            GirlInk.Shape(c, leo, LeotardColor, Tint.Mix(LeotardColor, new SKColor(0xD8, 0xB8, 0xE8), 0.55f),
                Tint.Mix(LeotardColor, new SKColor(0xA0, 0x78, 0xB8), 0.7f), 0.1f, 0.06f, 0.3f);
            Limb(c, g, 1);
            Face(c, g);
        }
        return bmp;
    }

    /// <summary>The right arm alone, at rest, on the body canvas (turns about the shoulder pivot).</summary>
    public static SKBitmap RightArm(GirlLook g)
    {
        var (bmp, c) = GirlInk.Begin(CanvasW, CanvasH, GirlInk.BodyMatrix);
        using (c)
        {
            Limb(c, g, -1);
        }
        return bmp;
    }

    private static void Limb(SKCanvas c, GirlLook g, int side)
    {
        var arm = GirlShapes.Arm(side);
        var hand = GirlShapes.Hand(side);
        GirlInk.SoftShadow(c, arm, g.SkinLine.WithAlpha(60), 0.03f, -0.04f, 0.05f);
        float rim = side > 0 ? 0.07f : 0.05f;
        GirlInk.Shape(c, arm, g.Skin, g.SkinShade, g.SkinLine, rim, 0.03f, 0.15f);
        GirlInk.Shape(c, hand, g.Skin, g.SkinShade, g.SkinLine, 0.05f, 0.05f, 0.2f);
        // A knuckle crease makes the mitten read as a hand.
        using var crease = Paints.Stroke(g.SkinLine.WithAlpha(150), 0.02f);
        float x = 1.0f * side;
        c.DrawLine(x, -0.64f, x + 0.05f * side, -0.7f, crease);
    }

    private static void KneeHints(SKCanvas c, GirlLook g)
    {
        using var p = Paints.Stroke(g.SkinShade.WithAlpha(150), 0.02f);
        for (int side = -1; side <= 1; side += 2)
        {
            var arcB = new SKPathBuilder();
            arcB.MoveTo(0.25f * side, KneeY - 0.02f);
            arcB.QuadTo(0.33f * side, KneeY - 0.08f, 0.41f * side, KneeY - 0.02f);
            var arc = arcB.Detach();
            c.DrawPath(arc, p);
        }
    }

    private static void Face(SKCanvas c, GirlLook g)
    {
        var head = GirlShapes.Head();
        // Chin shadow falls on the neck.
        using (var torso = GirlShapes.Torso())
        {
            GirlInk.Inside(c, torso, () =>
            {
                using var p = Paints.Fill(g.SkinShade.WithAlpha(200));
                using var mf = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.04f);
                p.MaskFilter = mf;
                c.DrawOval(new SKRect(-0.4f, 1.86f, 0.4f, 2.12f), p);
            });
        }
        GirlInk.SoftShadow(c, head, g.SkinLine.WithAlpha(60), 0.03f, -0.05f, 0.07f);
        GirlInk.Shape(c, head, g.Skin, g.SkinShade, g.SkinLine, 0.1f, 0.05f, 0.22f);
        // Cheek glow.
        using (var p = Paints.Fill(new SKColor(0xFF, 0x86, 0xA8, (byte)(g.Skin.Red < 170 ? 90 : 75))))
        using (var mf = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.07f))
        {
            p.MaskFilter = mf;
            for (int side = -1; side <= 1; side += 2)
            {
                c.DrawOval(new SKRect(0.72f * side - 0.22f, 2.62f, 0.72f * side + 0.22f, 2.82f), p);
            }
        }
        // Brows: soft arcs a little darker than her hair.
        using (var brow = Paints.Stroke(GirlInk.Dark(g.Hair, 0.25f).WithAlpha(220), 0.045f))
        {
            for (int side = -1; side <= 1; side += 2)
            {
                var bB = new SKPathBuilder();
                bB.MoveTo(0.28f * side, BrowY - 0.04f);
                bB.QuadTo(0.5f * side, BrowY + 0.06f, 0.72f * side, BrowY - 0.02f);
                var b = bB.Detach();
                c.DrawPath(b, brow);
            }
        }
        // Nose: a tiny shadow stroke and a glint.
        using (var nose = Paints.Stroke(g.SkinLine.WithAlpha(140), 0.025f))
        {
            var nB = new SKPathBuilder();
            nB.MoveTo(-0.04f, NoseY - 0.04f);
            nB.QuadTo(0.02f, NoseY - 0.07f, 0.06f, NoseY - 0.02f);
            var n = nB.Detach();
            c.DrawPath(n, nose);
        }
        using (var glint = Paints.Fill(SKColors.White.WithAlpha(150)))
        {
            c.DrawCircle(-0.03f, NoseY + 0.03f, 0.025f, glint);
        }
        Mouth(c, g);
    }

    private static void Mouth(SKCanvas c, GirlLook g)
    {
        var mB = new SKPathBuilder();
        mB.MoveTo(-0.17f, MouthY + 0.05f);
        mB.QuadTo(0f, MouthY - 0.0f, 0.17f, MouthY + 0.05f);
        mB.CubicTo(0.14f, MouthY - 0.12f, -0.14f, MouthY - 0.12f, -0.17f, MouthY + 0.05f);
        mB.Close();
        var m = mB.Detach();
        var inside = new SKColor(0xB8, 0x3E, 0x5E);
        using (var p = Paints.Fill(inside))
        {
            c.DrawPath(m, p);
        }
        GirlInk.Inside(c, m, () =>
        {
            using var tongue = Paints.Fill(new SKColor(0xFF, 0x8F, 0xA8));
            c.DrawOval(new SKRect(-0.1f, MouthY - 0.12f, 0.1f, MouthY - 0.02f), tongue);
        });
        using var o = Paints.Stroke(GirlInk.Dark(inside, 0.35f), 0.025f);
        c.DrawPath(m, o);
    }
}
