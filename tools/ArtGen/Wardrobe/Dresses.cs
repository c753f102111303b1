/*
 * Paints one-piece dresses as stacks of filled paths in units where y grows upward and x = 0 is
 * the body's middle. Draw picks a style method, which paints from back to front: lower or inner
 * layers first, then the bodice, with the waistband covering the seam. Outlines come mostly from
 * GarmentShapes, and Variant supplies the main, accent and print colours. Sizes are repeated
 * between a shape and its folds, lace or trim, so they must change together, and Extent must still
 * enclose the result.
 */
using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>The four one-piece dress styles, each drawn in girl-local units on the shared body.</summary>
public static class Dresses
{
    /// <summary>Extent of every dress in units (left, bottom, right, top), used to frame item cells.</summary>
    public static readonly SKRect[] Extent =
    {
        new(-2.15f, -3.55f, 2.15f, 1.95f),
        new(-1.55f, -2.35f, 1.55f, 1.95f),
        new(-1.8f, -1.75f, 1.8f, 1.95f),
        new(-1.7f, -2.75f, 1.7f, 1.98f),
    };

    /// <summary>Draws style k in variant v.</summary>
    public static void Draw(Pen pen, int style, Variant v)
    {
        // The cases follow the order of Extent, which callers index with the same style number.
        // Style 3 reaches Tiered through the default branch.
        switch (style)
        {
            case 0: Gown(pen, v); break;
            case 1: Sundress(pen, v); break;
            case 2: Tutu(pen, v); break;
            default: Tiered(pen, v); break;
        }
    }

    /// <summary>Princess ball gown: sweetheart bodice, puff sleeves, full skirt with a draped overskirt and petticoat lace.</summary>
    private static void Gown(Pen pen, Variant v)
    {
        // The petticoat is painted first and starts at -1.9, so the overskirt hides its top edge.
        // Its hem at -3.32 lies 0.14 below the skirt's -3.18, leaving a strip of lace visible.
        using (var petti = GarmentShapes.Skirt(-1.9f, 1.55f, -3.32f, 2.02f, 12, 0.05f, 0.1f, 0.16f))
        {
            pen.Piece(petti, Tint.Lighter(v.Accent, 0.55f));
            // Hem height, half-width, lobe count and curve repeat the petticoat's values, which
            // keeps the dots on its edge.
            LaceDots(pen, -3.32f, 2.02f, 12, 0.16f, Tint.Lighter(v.Accent, 0.7f));
        }
        using (var skirt = GarmentShapes.Skirt(0.16f, 0.56f, -3.18f, 1.95f, 8, 0.08f, 0.3f, 0.16f))
        {
            pen.Piece(skirt, v.Main, () =>
            {
                // The print goes down before the folds so that their shading falls across it.
                // SkirtFolds receives the same top, hem, lobe and curve values as the skirt
                // outline.
                Patterns.Draw(pen, v.Print, v.Ink, skirt.Bounds);
                GarmentShapes.SkirtFolds(pen, v.Main, 0.16f, 0.56f, -3.18f, 1.95f, 8, 0.16f);
            });
        }
        // Multiplying x by s mirrors the panel: 0.4 becomes -0.4 on the left and 0.4 on the right.
        // This loop runs before the bodice, which then covers the upper ends of the drapes.
        foreach (float s in new[] { -1f, 1f })
        {
            using var drape = Drape(s);
            pen.Piece(drape, v.Accent, () =>
            {
                using var f = new SKPath();
                f.MoveTo(s * 0.4f, 0.05f);
                f.QuadTo(s * 1.1f, -1.0f, s * 1.5f, -1.9f);
                pen.Soft(f, Tint.A(Tint.Scaled(v.Accent, 0.6f), 110), 5, 3);
                using var h = new SKPath();
                h.MoveTo(s * 0.5f, -0.1f);
                h.QuadTo(s * 1.25f, -0.9f, s * 1.72f, -1.6f);
                pen.Soft(h, Tint.A(SKColors.White, 110), 6, 4);
            });
        }
        using (var bod = GarmentShapes.Sweetheart())
        {
            pen.Piece(bod, v.Main, () =>
            {
                Patterns.Draw(pen, v.Print, v.Ink, bod.Bounds);
                Bones(pen, v.Main);
            });
        }
        // The skirt begins at y = 0.16, so a band from 0.24 down to 0.08 hides the join with the
        // bodice. It has to follow both pieces.
        Waist(pen, v.Accent, 0.24f, 0.08f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var puff = GarmentShapes.Puff(s, 1.2f);
            pen.Piece(puff, Tint.Lighter(v.Main, 0.15f), () => GarmentShapes.PuffGathers(pen, s, v.Main));
            using var cuff = GarmentShapes.PuffCuff(s);
            pen.Piece(cuff, v.Accent, shadow: false);
        }
        NeckTrim(pen, v.Accent);
    }

    /// <summary>Strap sundress with an A-line skirt and a ruffled hem.</summary>
    private static void Sundress(Pen pen, Variant v)
    {
        // The ruffle begins at -1.6, above the skirt hem at -1.95, so no gap opens between them;
        // the part down to -2.28 stays visible once the skirt is painted over it.
        using (var ruffle = GarmentShapes.Skirt(-1.6f, 1.2f, -2.28f, 1.48f, 11, 0.045f, 0.04f, 0.12f))
        {
            pen.Piece(ruffle, v.Accent, () => GarmentShapes.SkirtFolds(pen, v.Accent, -1.6f, 1.2f, -2.28f, 1.48f, 11, 0.12f, 0.7f));
        }
        using (var skirt = GarmentShapes.Skirt(0.16f, 0.56f, -1.95f, 1.36f, 6, 0.06f, 0.06f, 0.12f))
        {
            pen.Piece(skirt, v.Main, () =>
            {
                Patterns.Draw(pen, v.Print, v.Ink, skirt.Bounds);
                GarmentShapes.SkirtFolds(pen, v.Main, 0.16f, 0.56f, -1.95f, 1.36f, 6, 0.12f);
            });
        }
        // Straps precede the bodice so that their lower ends are tucked behind it; the accent band
        // then finishes the bodice's top edge.
        foreach (float s in new[] { -1f, 1f })
        {
            using var strap = GarmentShapes.Strap(s);
            pen.Piece(strap, v.Accent, shadow: false);
        }
        using (var bod = GarmentShapes.StraightBodice())
        {
            pen.Piece(bod, v.Main, () =>
            {
                Patterns.Draw(pen, v.Print, v.Ink, bod.Bounds);
                Smocking(pen, v.Main);
            });
        }
        using (var top = GarmentShapes.Band(1.36f, 1.24f, 0.78f, 0.76f, -0.06f))
        {
            pen.Piece(top, v.Accent, shadow: false);
        }
        Waist(pen, v.Accent, 0.22f, 0.1f);
    }

    /// <summary>Party tutu: fitted bodice with a halter neck and three layers of sheer tulle.</summary>
    private static void Tutu(Pen pen, Variant v)
    {
        // Tuples hold hem height, hem half-width and lobe count, longest layer first. Each shorter
        // layer leaves the hem of the one beneath showing, by 0.2 and then 0.24 units.
        var layers = new[] { (-1.62f, 1.72f, 13), (-1.42f, 1.62f, 11), (-1.18f, 1.45f, 9) };
        for (int i = 0; i < layers.Length; i++)
        {
            var (yHem, wHem, lobes) = layers[i];
            using var tulle = GarmentShapes.Skirt(0.14f, 0.56f, yHem, wHem, lobes, 0.06f, 0.5f, 0.1f);
            // The middle layer takes the accent colour, while the outer two use the main colour,
            // lightened by 0 and by 0.2, so the tulle layers stay distinguishable.
            var c = i == 1 ? Tint.Lighter(v.Accent, 0.2f) : Tint.Lighter(v.Main, 0.1f * i);
            pen.Shadow(tulle, 30);
            // Alpha runs from 235 at the waist to 215 at the hem, letting the layer below shimmer
            // through. The outline is stroked after the folds and sparkles so that they don't
            // paint over it.
            pen.FillV(tulle, Tint.A(Tint.Lighter(c, 0.3f), 235), Tint.A(c, 215), 0.14f, yHem);
            pen.Clipped(tulle, () =>
            {
                GarmentShapes.SkirtFolds(pen, c, 0.14f, 0.56f, yHem, wHem, lobes, 0.1f, 0.9f);
                Patterns.Draw(pen, Print.Sparkles, SKColors.White, tulle.Bounds, 1.1f);
            });
            pen.Stroke(tulle, Col.Outline(c), 0.9f);
        }
        using (var bod = HalterBodice())
        {
            pen.Piece(bod, v.Main, () =>
            {
                Patterns.Draw(pen, v.Print, v.Ink, bod.Bounds);
                Bones(pen, v.Main);
            });
        }
        Waist(pen, v.Accent, 0.22f, 0.08f);
    }

    /// <summary>Three-tier ruffle dress with a rounded collar and puff sleeves.</summary>
    private static void Tiered(Pen pen, Variant v)
    {
        // Tuples hold top height, top half-width, hem height, hem half-width and lobes. The lowest
        // tier comes first, and each later hem overlaps the previous top by 0.18: -1.68 over -1.5,
        // then -0.78 over -0.6.
        var tiers = new[] { (-1.5f, 1.08f, -2.6f, 1.5f, 9), (-0.6f, 0.82f, -1.68f, 1.18f, 7), (0.16f, 0.56f, -0.78f, 0.9f, 5) };
        for (int i = 0; i < tiers.Length; i++)
        {
            var (yTop, wTop, yHem, wHem, lobes) = tiers[i];
            using var tier = GarmentShapes.Skirt(yTop, wTop, yHem, wHem, lobes, 0.05f, 0.03f, 0.1f);
            var c = i == 1 ? Tint.Lighter(v.Main, 0.18f) : v.Main;
            pen.Piece(tier, c, () =>
            {
                Patterns.Draw(pen, v.Print, v.Ink, tier.Bounds);
                GarmentShapes.SkirtFolds(pen, c, yTop, wTop, yHem, wHem, lobes, 0.1f);
                using var trim = new SKPath();
                // The trim follows the hem 0.08 units above it, using the tier's own curve value
                // of 0.1. It starts slightly outside the left edge, then samples 21 points: with
                // wHem 0.9, x runs from -0.9 to 0.9 in steps of 0.09.
                trim.MoveTo(-wHem * 1.05f, GarmentShapes.HemY(-wHem, yHem, wHem, 0.1f) + 0.08f);
                for (int k = 0; k <= 20; k++)
                {
                    float x = -wHem + 2 * wHem * k / 20f;
                    trim.LineTo(x, GarmentShapes.HemY(x, yHem, wHem, 0.1f) + 0.08f);
                }
                pen.Soft(trim, Tint.A(v.Accent, 230), 7, 0.6f);
            });
        }
        using (var bod = GarmentShapes.RoundNeck(0.12f))
        {
            pen.Piece(bod, v.Main, () =>
            {
                Patterns.Draw(pen, v.Print, v.Ink, bod.Bounds);
                Smocking(pen, v.Main);
            });
        }
        foreach (float s in new[] { -1f, 1f })
        {
            using var puff = GarmentShapes.Puff(s);
            pen.Piece(puff, v.Main, () =>
            {
                Patterns.Draw(pen, v.Print, v.Ink, puff.Bounds);
                GarmentShapes.PuffGathers(pen, s, v.Main);
            });
            using var cuff = GarmentShapes.PuffCuff(s);
            pen.Piece(cuff, v.Accent, shadow: false);
        }
        // The collar has its own loop so that both flaps land on top of the finished bodice and
        // sleeves. It stays cream in every variant.
        foreach (float s in new[] { -1f, 1f })
        {
            using var flap = GarmentShapes.CollarFlap(s);
            pen.Piece(flap, Pastel.Cream);
        }
        Waist(pen, v.Accent, 0.2f, 0.1f);
    }

    /// <summary>Halter bodice: a sweetheart front with a band up to the neck.</summary>
    private static SKPath HalterBodice()
    {
        var p = GarmentShapes.Sweetheart();
        // The band narrows from 0.3 either side at the bodice to 0.2 at the neck. Its lower edge
        // bends toward the control point at 1.25 but only reaches about 1.385 in the middle.
        using var halter = new SKPath();
        halter.MoveTo(-0.3f, 1.52f);
        halter.LineTo(-0.2f, 1.96f);
        halter.LineTo(0.2f, 1.96f);
        halter.LineTo(0.3f, 1.52f);
        halter.QuadTo(0, 1.25f, -0.3f, 1.52f);
        halter.Close();
        using var neck = new SKPath();
        // This oval is cut out as the neck opening. At y = 1.8 the band is about 0.236 wide on
        // either side, so a thin strip remains beside the 0.2 hole.
        neck.AddOval(new SKRect(-0.2f, 1.74f, 0.2f, 1.86f));
        using var cut = halter.Op(neck, SKPathOp.Difference);
        // Op returns a new path, so the sweetheart path is disposed here and the caller must
        // dispose the union, as Tutu does with using.
        var all = p.Op(cut, SKPathOp.Union);
        p.Dispose();
        return all;
    }

    /// <summary>Waistband across the waist seam.</summary>
    public static void Waist(Pen pen, SKColor c, float yTop, float yBottom)
    {
        using var band = GarmentShapes.Band(yTop, yBottom, 0.56f, 0.58f);
        pen.Piece(band, c, () =>
        {
            using var hl = new SKPath();
            // The highlight is placed relative to the band edges, so it suits any height. For 0.24
            // and 0.08 it starts at 0.18 and sags to 0.14 in the middle.
            hl.MoveTo(-0.5f, (yTop + yBottom) / 2 + 0.02f);
            hl.QuadTo(0, yBottom + 0.02f, 0.5f, (yTop + yBottom) / 2 + 0.02f);
            pen.Soft(hl, Tint.A(SKColors.White, 120), 3, 1.5f);
        }, shadow: false);
    }

    /// <summary>Corset-like seam lines on a fitted bodice.</summary>
    private static void Bones(Pen pen, SKColor fill)
    {
        // Scaling x differently at each point draws the seams inward toward the waist: from 0.33
        // at the top to 0.225 at the bottom on either side.
        foreach (float x in new[] { -0.3f, 0.3f })
        {
            using var seam = new SKPath();
            seam.MoveTo(x * 1.1f, 1.42f);
            seam.QuadTo(x * 0.8f, 0.7f, x * 0.75f, 0.12f);
            pen.Soft(seam, Tint.A(Tint.Scaled(fill, 0.6f), 120), 3, 1.2f);
        }
        using var sheen = new SKPath();
        sheen.MoveTo(-0.18f, 1.2f);
        sheen.QuadTo(-0.12f, 0.7f, -0.15f, 0.3f);
        pen.Soft(sheen, Tint.A(SKColors.White, 120), 8, 5);
    }

    /// <summary>Smocked rows across a sundress bodice.</summary>
    private static void Smocking(Pen pen, SKColor fill)
    {
        for (int r = 0; r < 4; r++)
        {
            using var row = new SKPath();
            // Four rows at y = 1.12, 0.90, 0.68 and 0.46.
            float y = 1.12f - r * 0.22f;
            row.MoveTo(-0.8f, y);
            for (int k = 1; k <= 12; k++)
            {
                // Twelve stitches of 0.135 carry the row from -0.8 to 0.82. The control point sits
                // half a stitch back, 0.0675, and slightly lower, so each stitch sags; change both
                // numbers together.
                float x = -0.8f + k * 0.135f;
                row.QuadTo(x - 0.0675f, y - 0.035f, x, y);
            }
            pen.Soft(row, Tint.A(Tint.Scaled(fill, 0.62f), 110), 2.5f, 0.8f);
        }
    }

    /// <summary>Lace trim on the neckline.</summary>
    private static void NeckTrim(Pen pen, SKColor c)
    {
        for (int i = 0; i <= 12; i++)
        {
            float t = i / 12f;
            float x = -0.7f + 1.4f * t;
            // Passing the distance from the centre makes the 13 beads symmetrical, with one in the
            // middle.
            float y = x < 0 ? Neck(-x) : Neck(x);
            pen.Ball(x, y, 0.035f, Tint.Lighter(c, 0.6f), true, false);
        }
        // Traces the sweetheart edge by formula: 1.3 at the centre, rising to about 1.5 near 0.36
        // and falling back to 1.3 at 0.7. The bead at x = 0.35 lands near 1.476. A new neckline
        // shape needs a new formula.
        static float Neck(float ax) => ax < 0.36f ? 1.3f + (ax / 0.36f) * 0.2f - (ax / 0.36f) * (ax / 0.36f) * 0.02f : 1.5f - (ax - 0.36f) / 0.34f * 0.2f;
    }

    /// <summary>Scalloped lace dots along a hem.</summary>
    public static void LaceDots(Pen pen, float yHem, float wHem, int lobes, float curve, SKColor c)
    {
        float step = 2 * wHem / lobes;
        for (int i = 0; i < lobes; i++)
        {
            // The half step centres a dot in each lobe. For the gown the step is 4.04 / 12, about
            // 0.337, so the first dot sits near x = -1.85. Zero lobes draw nothing.
            float x = -wHem + (i + 0.5f) * step;
            pen.Ball(x, GarmentShapes.HemY(x, yHem, wHem, curve) - 0.03f, 0.045f, c, true, false);
        }
    }

    /// <summary>One side panel of the gown's draped overskirt.</summary>
    private static SKPath Drape(float s)
    {
        var p = new SKPath();
        // The inner edges start 0.1 from the centre and swing out toward a tip at (1.92, -2.25),
        // so the two panels part like curtains and show the main skirt. The caller disposes the
        // path.
        p.MoveTo(s * 0.1f, 0.14f);
        p.LineTo(s * 0.56f, 0.16f);
        p.CubicTo(s * 1.05f, -0.5f, s * 1.9f, -1.5f, s * 1.92f, -2.25f);
        p.QuadTo(s * 1.45f, -2.1f, s * 1.1f, -1.7f);
        p.QuadTo(s * 0.7f, -1.0f, s * 0.1f, 0.14f);
        p.Close();
        return p;
    }
}
