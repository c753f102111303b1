/*
 * Draws the garments of three two-piece sets from Skia paths, in body coordinates with y growing
 * upward. Top and Bottom choose a routine by style number, and the same number indexes TopExtent
 * and BottomExtent, so a new style has to be added in all four places. Each routine takes its
 * outlines from GarmentShapes or builds them here, fills them in the variant's colours and adds
 * prints and folds in the callback given to Piece. Parts are painted from back to front, so cuffs,
 * bands and collars come after the cloth whose edges they cover.
 */
using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>The three two-piece styles: a top and a bottom each, drawn in girl-local units on the shared body.</summary>
public static class TwoPieces
{
    /// <summary>Extent of each style's top (left, bottom, right, top) for item cells.</summary>
    public static readonly SKRect[] TopExtent =
    {
        new(-1.3f, -0.1f, 1.3f, 2.0f),
        new(-1.05f, -0.5f, 1.05f, 1.9f),
        new(-1.3f, -0.45f, 1.3f, 2.0f),
    };

    /// <summary>Extent of each style's bottom for item cells.</summary>
    public static readonly SKRect[] BottomExtent =
    {
        new(-1.45f, -2.1f, 1.45f, 0.42f),
        new(-0.98f, -1.45f, 0.98f, 0.42f),
        new(-1.0f, -5.0f, 1.0f, 0.42f),
    };

    /// <summary>Draws the top of style k in variant v (variant index picks the chest motif of the sweatshirt).</summary>
    public static void Top(Pen pen, int style, Variant v, int index)
    {
        // Numbers other than 0 and 1 end at the sweatshirt, but the extent tables have three
        // entries, so callers should keep to 0 to 2. The index matters to the sweatshirt alone.
        switch (style)
        {
            case 0: Blouse(pen, v); break;
            case 1: Camisole(pen, v); break;
            default: Sweatshirt(pen, v, index); break;
        }
    }

    /// <summary>Draws the bottom of style k in variant v.</summary>
    public static void Bottom(Pen pen, int style, Variant v)
    {
        switch (style)
        {
            case 0: PleatedSkirt(pen, v); break;
            case 1: Shorts(pen, v); break;
            default: Trousers(pen, v); break;
        }
    }

    private static void Blouse(Pen pen, Variant v)
    {
        // The callback reads body.Bounds, so the path must stay alive until Piece has run it; the
        // using block ends after that.
        using (var body = GarmentShapes.RoundNeck(0.02f, 0.58f))
        {
            pen.Piece(body, v.Main, () =>
            {
                // A print in the main colour would vanish against the cloth, so the accent
                // replaces it in that case. The sleeves repeat the rule to match the body.
                Patterns.Draw(pen, v.Print, v.Ink == v.Main ? v.Accent : v.Ink, body.Bounds);
                using var placket = new SKPath();
                placket.MoveTo(0, 1.7f);
                placket.LineTo(0, 0.0f);
                pen.Soft(placket, Tint.A(Tint.Scaled(v.Main, 0.6f), 110), 2.5f, 0.6f);
                using var sheen = new SKPath();
                sheen.MoveTo(-0.3f, 1.35f);
                sheen.QuadTo(-0.35f, 0.8f, -0.3f, 0.3f);
                pen.Soft(sheen, Tint.A(SKColors.White, 120), 8, 5);
            });
        }
        foreach (float s in new[] { -1f, 1f })
        {
            using var puff = GarmentShapes.Puff(s, 1.1f);
            pen.Piece(puff, v.Main, () =>
            {
                Patterns.Draw(pen, v.Print, v.Ink == v.Main ? v.Accent : v.Ink, puff.Bounds);
                GarmentShapes.PuffGathers(pen, s, v.Main);
            });
            using var cuff = GarmentShapes.PuffCuff(s);
            pen.Piece(cuff, v.Accent, shadow: false);
        }
        // A loop of its own, so that both collar flaps lie over the body and both sleeves.
        foreach (float s in new[] { -1f, 1f })
        {
            using var flap = GarmentShapes.CollarFlap(s);
            pen.Piece(flap, v.Accent);
        }
        // The buttons sit on the placket line at x = 0, at heights 1.28, 0.92 and 0.56.
        for (int i = 0; i < 3; i++)
        {
            pen.Ball(0, 1.28f - i * 0.36f, 0.05f, Tint.Lighter(v.Accent, 0.3f));
        }
    }

    private static void Camisole(Pen pen, Variant v)
    {
        // Straps are painted before the bodice so that it covers their lower ends. Strap and
        // StraightBodice both receive 1.28; change the two together, or the straps may no longer
        // meet the cloth.
        foreach (float s in new[] { -1f, 1f })
        {
            using var strap = GarmentShapes.Strap(s, 1.28f);
            pen.Piece(strap, v.Accent, shadow: false);
        }
        using (var body = GarmentShapes.StraightBodice(0.14f, 1.28f))
        {
            pen.Piece(body, v.Main, () =>
            {
                Patterns.Draw(pen, v.Print, v.Ink, body.Bounds);
                using var sheen = new SKPath();
                sheen.MoveTo(-0.25f, 1.1f);
                sheen.QuadTo(-0.3f, 0.7f, -0.25f, 0.3f);
                pen.Soft(sheen, Tint.A(SKColors.White, 120), 8, 5);
            });
        }
        // SkirtFolds repeats the measures given to Skirt (1.33, 0.78, 1.12, 0.84, 9 folds and
        // -0.04), so that the fold lines follow the outline. A change to one call has to be made
        // in the other, here and in the peplum below.
        using (var ruffle = GarmentShapes.Skirt(1.33f, 0.78f, 1.12f, 0.84f, 9, 0.03f, 0.0f, -0.04f))
        {
            pen.Piece(ruffle, Tint.Lighter(v.Accent, 0.2f), () => GarmentShapes.SkirtFolds(pen, v.Accent, 1.33f, 0.78f, 1.12f, 0.84f, 9, -0.04f, 0.6f), shadow: false);
        }
        using (var peplum = GarmentShapes.Skirt(0.22f, 0.56f, -0.4f, 0.92f, 7, 0.045f, 0.06f, 0.08f))
        {
            pen.Piece(peplum, v.Main, () =>
            {
                Patterns.Draw(pen, v.Print, v.Ink, peplum.Bounds);
                GarmentShapes.SkirtFolds(pen, v.Main, 0.22f, 0.56f, -0.4f, 0.92f, 7, 0.08f);
            });
        }
        // The waistband goes on last, over the join between bodice and peplum.
        Dresses.Waist(pen, v.Accent, 0.28f, 0.18f);
    }

    private static void Sweatshirt(Pen pen, Variant v, int index)
    {
        // Sleeves and cuffs come first, because the body painted afterwards has to cover their
        // inner edges.
        foreach (float s in new[] { -1f, 1f })
        {
            using var sleeve = TeeSleeve(s);
            pen.Piece(sleeve, v.Main, () =>
            {
                using var fold = new SKPath();
                fold.MoveTo(s * 0.86f, 1.5f);
                fold.QuadTo(s * 0.95f, 1.25f, s * 0.92f, 1.02f);
                pen.Soft(fold, Tint.A(Tint.Scaled(v.Main, 0.6f), 100), 4, 3);
            });
            // The cuff runs from about 1.06 to 0.96 and so straddles the sleeve's end at 1.0,
            // hiding it.
            using var cuff = new SKPath();
            cuff.MoveTo(s * 0.84f, 1.06f);
            cuff.QuadTo(s * 1.0f, 1.01f, s * 1.17f, 1.06f);
            cuff.LineTo(s * 1.16f, 0.96f);
            cuff.QuadTo(s * 1.0f, 0.91f, s * 0.85f, 0.96f);
            cuff.Close();
            // Multiplying by s hands Ribs the two x values in reverse order on the left sleeve;
            // Ribs sorts them itself.
            pen.Piece(cuff, Tint.Scaled(v.Main, 0.95f), () => Ribs(pen, v.Main, 0.84f * s, 1.17f * s, 0.92f, 1.07f), shadow: false);
        }
        using (var body = GarmentShapes.RoundNeck(-0.2f, 0.78f, 1.8f))
        {
            pen.Piece(body, v.Main, () =>
            {
                using var fold = new SKPath();
                fold.MoveTo(-0.55f, 0.4f);
                fold.QuadTo(-0.3f, 0.1f, -0.1f, 0.0f);
                pen.Soft(fold, Tint.A(Tint.Scaled(v.Main, 0.6f), 90), 5, 4);
                using var fold2 = new SKPath();
                fold2.MoveTo(0.6f, 0.5f);
                fold2.QuadTo(0.4f, 0.15f, 0.2f, 0.05f);
                pen.Soft(fold2, Tint.A(Tint.Scaled(v.Main, 0.6f), 90), 5, 4);
            });
        }
        using (var hem = GarmentShapes.Band(-0.14f, -0.36f, 0.78f, 0.74f))
        {
            // The ribs run from -0.4 to -0.1, past both edges of the band at -0.36 and -0.14, so
            // that none stops short of an edge.
            pen.Piece(hem, Tint.Scaled(v.Main, 0.95f), () => Ribs(pen, v.Main, -0.8f, 0.8f, -0.4f, -0.1f), shadow: false);
        }
        using (var neck = new SKPath())
        {
            // A crescent: the lower curve dips to about 1.785 in the middle and the upper one to
            // 1.82, which leaves a collar 0.035 thick there.
            neck.MoveTo(-0.3f, 1.95f);
            neck.QuadTo(0, 1.62f, 0.3f, 1.95f);
            neck.LineTo(0.25f, 1.92f);
            neck.QuadTo(0, 1.72f, -0.25f, 1.92f);
            neck.Close();
            pen.Piece(neck, Tint.Scaled(v.Main, 0.95f), shadow: false);
        }
        // The motif repeats every four variants but the ink does not: index 0 gives a pink heart,
        // while index 4 is a heart again and takes sky from the last arm.
        var ink = index switch { 0 => Pastel.Pink, 1 => Pastel.Lavender, 2 => Col.Coral, _ => Pastel.Sky };
        switch (index % 4)
        {
            case 0:
                using (var h = Motifs.UpHeart(0, 0.95f, 0.28f))
                {
                    pen.Piece(h, Tint.Lighter(ink, 0.1f), shadow: false);
                }
                break;
            case 1:
                using (var st = Motifs.UpStar(0, 0.92f, 0.36f, 0.5f))
                {
                    pen.Piece(st, Col.Lemon, shadow: false);
                }
                break;
            case 2:
                Rainbow(pen, 0, 0.78f);
                break;
            default:
                Patterns.Flower(pen, 0, 0.92f, 0.32f, Pastel.Pink, Col.Lemon);
                break;
        }
    }

    /// <summary>
    /// Returns a new path that the caller must dispose. It runs from the shoulder over the outer
    /// edge to the opening at 1.0, then back to the underarm at (0.74, 1.22); s = -1 mirrors it to
    /// the other arm.
    /// </summary>
    private static SKPath TeeSleeve(float s)
    {
        var p = new SKPath();
        p.MoveTo(s * 0.6f, 1.8f);
        p.CubicTo(s * 0.86f, 1.78f, s * 1.06f, 1.62f, s * 1.12f, 1.32f);
        p.LineTo(s * 1.17f, 1.0f);
        p.QuadTo(s * 1.0f, 0.96f, s * 0.84f, 1.0f);
        p.LineTo(s * 0.74f, 1.22f);
        p.Close();
        return p;
    }

    private static void Ribs(Pen pen, SKColor c, float x0, float x1, float y0, float y1)
    {
        // Sorting the ends lets the loop step upward for either arm. The first rib stands 0.04
        // inside the edge and the others follow at 0.07, so a cuff from 0.84 to 1.17 gets five, at
        // 0.88 to 1.16.
        float a = Math.Min(x0, x1), b = Math.Max(x0, x1);
        for (float x = a + 0.04f; x < b; x += 0.07f)
        {
            using var r = new SKPath();
            r.MoveTo(x, y0);
            r.LineTo(x, y1);
            pen.Soft(r, Tint.A(Tint.Scaled(c, 0.65f), 90), 1.6f, 0.4f);
        }
    }

    private static void Rainbow(Pen pen, float x, float y)
    {
        var bands = new[] { Pastel.Pink, Col.Lemon, Pastel.Mint, Pastel.Sky };
        for (int i = 0; i < bands.Length; i++)
        {
            // Radii shrink from 0.38 to 0.30, 0.22 and 0.14, with the first colour outermost.
            float r = 0.38f - i * 0.08f;
            using var arc = new SKPath();
            // A sweep from 0 to 180 degrees passes through positive y. As y points up here, that
            // is the upper half of the circle, an arch.
            arc.AddArc(new SKRect(x - r, y - r, x + r, y + r), 0, 180);
            pen.Soft(arc, bands[i], 8, 0.3f);
        }
        // The clouds are centred at 0.36 to either side, with radius 0.08, and cover the feet of
        // the two outer bands. They have to follow the loop to lie on top.
        pen.Ball(x - 0.36f, y - 0.02f, 0.08f, Pastel.White, true, false);
        pen.Ball(x + 0.36f, y - 0.02f, 0.08f, Pastel.White, true, false);
    }

    private static void PleatedSkirt(Pen pen, Variant v)
    {
        // The waist at 0.16 with half-width 0.57 and the hem at -1.92 with half-width 1.32 are
        // written out again in the folds, pleats and trim below. Change them all together, or the
        // lines drift off the cloth.
        using (var skirt = GarmentShapes.Skirt(0.16f, 0.57f, -1.92f, 1.32f, 10, 0.025f, 0.02f, 0.08f))
        {
            pen.Piece(skirt, v.Main, () =>
            {
                Patterns.Draw(pen, v.Print, v.Ink, skirt.Bounds);
                GarmentShapes.SkirtFolds(pen, v.Main, 0.16f, 0.57f, -1.92f, 1.32f, 10, 0.08f, 1.1f);
                // Ten pleats across 2.64 make a step of 0.264.
                float step = 2 * 1.32f / 10;
                // Runs from 1 to 9, since 0 and 10 would fall on the side edges.
                for (int i = 1; i < 10; i++)
                {
                    float x = -1.32f + i * step;
                    using var pleat = new SKPath();
                    // Scaling x by 0.57 / 1.32 narrows the hem position to the waist, so the
                    // pleats fan out: i = 1 has x = -1.056 at the hem and starts at about -0.456,
                    // while i = 5 hangs straight at 0.
                    pleat.MoveTo(x * 0.57f / 1.32f, 0.12f);
                    pleat.LineTo(x, GarmentShapes.HemY(x, -1.92f, 1.32f, 0.08f));
                    pen.Soft(pleat, Tint.A(Tint.Scaled(v.Main, 0.6f), 150), 1.8f, 0.3f);
                }
                using var trim = new SKPath();
                trim.MoveTo(-1.4f, GarmentShapes.HemY(-1.32f, -1.92f, 1.32f, 0.08f) + 0.12f);
                // Twenty short segments trace the hem curve 0.12 above it, so the accent stripe
                // stays parallel to the edge.
                for (int k = 0; k <= 20; k++)
                {
                    float x = -1.32f + 2.64f * k / 20f;
                    trim.LineTo(x, GarmentShapes.HemY(x, -1.92f, 1.32f, 0.08f) + 0.12f);
                }
                pen.Soft(trim, Tint.A(v.Accent, 230), 5, 0.4f);
            });
        }
        // The band spans 0.36 to 0.12 and is painted after the skirt, hiding its raw top at 0.16
        // and meeting the pleats where they start.
        using var band = GarmentShapes.Band(0.36f, 0.12f, 0.56f, 0.58f);
        pen.Piece(band, Tint.Scaled(v.Main, 0.93f), () =>
        {
            using var hl = new SKPath();
            hl.MoveTo(-0.5f, 0.28f);
            hl.QuadTo(0, 0.22f, 0.5f, 0.28f);
            pen.Soft(hl, Tint.A(SKColors.White, 110), 3, 1.5f);
        });
    }

    private static void Shorts(Pen pen, Variant v)
    {
        foreach (float s in new[] { -1f, 1f })
        {
            using var leg = GarmentShapes.Leg(s, 0.16f, -1.28f, 0.08f, 0.84f);
            pen.Piece(leg, v.Main, () =>
            {
                // Each leg fits the print to its own bounds, so the two legs are patterned
                // separately.
                Patterns.Draw(pen, v.Print, v.Ink, leg.Bounds);
                using var fold = new SKPath();
                fold.MoveTo(s * 0.3f, -0.5f);
                fold.QuadTo(s * 0.4f, -0.9f, s * 0.45f, -1.2f);
                pen.Soft(fold, Tint.A(Tint.Scaled(v.Main, 0.6f), 90), 5, 4);
            });
            // The cuff spans -1.14 to about -1.3 and is slightly wider than the leg, so it covers
            // the leg's end at -1.28.
            using var cuff = new SKPath();
            cuff.MoveTo(s * 0.07f, -1.14f);
            cuff.QuadTo(s * 0.46f, -1.2f, s * 0.86f, -1.14f);
            cuff.LineTo(s * 0.87f, -1.3f);
            cuff.QuadTo(s * 0.46f, -1.37f, s * 0.07f, -1.3f);
            cuff.Close();
            pen.Piece(cuff, v.Accent, shadow: false);
        }
        // Painted after both legs, so that one band covers their tops at 0.16 and joins them into
        // one garment.
        using var band = GarmentShapes.Band(0.34f, 0.12f, 0.56f, 0.6f);
        pen.Piece(band, Tint.Scaled(v.Main, 0.93f));
        // Height 0.23 is the middle of the band between 0.34 and 0.12.
        pen.Ball(0, 0.23f, 0.05f, Col.Gold);
    }

    private static void Trousers(Pen pen, Variant v)
    {
        foreach (float s in new[] { -1f, 1f })
        {
            using var leg = GarmentShapes.Leg(s, 0.16f, -4.92f, 0.05f, 0.7f);
            pen.Piece(leg, v.Main, () =>
            {
                Patterns.Draw(pen, v.Print, v.Ink, leg.Bounds);
                // The crease starts at 0.36 and drifts out to 0.38 near the ankle; the sheen runs
                // beside it on the inner side, at about 0.2.
                using var crease = new SKPath();
                crease.MoveTo(s * 0.36f, -0.5f);
                crease.QuadTo(s * 0.36f, -2.6f, s * 0.38f, -4.85f);
                pen.Soft(crease, Tint.A(Tint.Scaled(v.Main, 0.6f), 100), 3, 1.5f);
                using var sheen = new SKPath();
                sheen.MoveTo(s * 0.22f, -1.0f);
                sheen.QuadTo(s * 0.2f, -2.6f, s * 0.2f, -4.6f);
                pen.Soft(sheen, Tint.A(SKColors.White, 90), 8, 5);
            });
            // Reaches from -4.7 to just past the leg's end at -4.92, which it hides. Its colour is
            // a lighter main tone, whereas the cuffs of the shorts use the accent.
            using var cuff = new SKPath();
            cuff.MoveTo(s * 0.05f, -4.7f);
            cuff.QuadTo(s * 0.38f, -4.76f, s * 0.71f, -4.7f);
            cuff.LineTo(s * 0.72f, -4.93f);
            cuff.QuadTo(s * 0.38f, -4.99f, s * 0.05f, -4.93f);
            cuff.Close();
            pen.Piece(cuff, Tint.Lighter(v.Main, 0.3f), shadow: false);
        }
        // Same measures as the band of the shorts, and again laid over the tops of both legs.
        using var band = GarmentShapes.Band(0.34f, 0.12f, 0.56f, 0.6f);
        pen.Piece(band, Tint.Scaled(v.Main, 0.93f));
    }
}
