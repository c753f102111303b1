/*
 * Holds two static tables of small decoration drawings, where each option carries a lambda that
 * paints it through a Pen. Building the tables draws nothing; a lambda does its work only when it
 * is called with a Pen. Simple options call Trinkets, Motifs or Patterns directly, while belts,
 * pockets and patches go through the private helpers below, which lay down a base piece for
 * details to sit on. Shapes are placed around the origin in units with y up, so a negative y is
 * lower. There is no depth sorting: whatever is drawn later covers what came before, so statement
 * order is part of each design.
 */
using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>
/// The garment decorations: for each garment group three kinds (folder names) with four options each.
/// Kind order follows the decoration places of the garments: dresses chest, waist, skirt; two-pieces hip, hem, chest.
/// </summary>
public static class GarmentDecorations
{
    /// <summary>Kinds of the dress row, in slot order.</summary>
    public static IReadOnlyList<(string Folder, IReadOnlyList<Deco> Options)> Dress { get; } = new List<(string, IReadOnlyList<Deco>)>
    {
        ("胸针", new[]
        {
            new Deco("玫瑰胸针", 48, 44, p =>
            {
                // The leaves come first so that the rose, drawn last, covers their inner ends.
                Trinkets.Leaf(p, -0.05f, -0.04f, 0.2f, 200, Pastel.Hex("9ADBA8"));
                Trinkets.Leaf(p, 0.05f, -0.04f, 0.2f, -20, Pastel.Hex("9ADBA8"));
                Trinkets.Rose(p, 0, 0.02f, 0.15f, Pastel.Rose);
            }),
            new Deco("爱心胸针", 44, 44, p => Trinkets.HeartGem(p, 0, 0.02f, 0.15f, Pastel.Hex("FF8FB8"), Col.Gold)),
            new Deco("星星胸针", 46, 46, p =>
            {
                using var star = Motifs.UpStar(0, 0, 0.2f, 0.5f);
                p.Piece(star, Col.Gold);
                Trinkets.Gem(p, 0, 0, 0.06f, Pastel.Pink, Tint.Lighter(Col.Gold, 0.3f));
            }),
            new Deco("珍珠蝴蝶结", 50, 40, p =>
            {
                // The bow and pearl share the centre (0, 0.03); move both together, and keep the
                // pearl second or the bow hides it.
                Trinkets.Bow(p, 0, 0.03f, 0.42f, Pastel.Pink, false);
                p.Ball(0, 0.03f, 0.055f, Pastel.Cream);
            }),
        }),
        ("腰带", new[]
        {
            new Deco("丝带腰带", 126, 70, p =>
            {
                Belt(p, Pastel.Pink);
                Trinkets.Bow(p, 0, 0.0f, 0.46f, Pastel.Rose, true);
            }),
            new Deco("珍珠腰带", 124, 34, p =>
            {
                Belt(p, Pastel.Cream);
                // Eleven pearls run from x = -0.525 to 0.525. The 0.105 spacing is just over the
                // 0.1 pearl diameter, so neighbours nearly touch without overlapping.
                for (int i = -5; i <= 5; i++)
                {
                    float x = i * 0.105f;
                    p.Ball(x, BeltY(x), 0.05f, Pastel.White);
                }
            }),
            new Deco("花朵腰带", 126, 40, p =>
            {
                Belt(p, Pastel.Hex("9ADBA8"));
                var cs = new[] { Pastel.Pink, Col.Lemon, Pastel.Lavender };
                for (int i = -4; i <= 4; i++)
                {
                    float x = i * 0.13f;
                    // Adding 4 keeps the index from going negative, since % in C# keeps the sign
                    // of its left operand. i = -4 gives colour 0, i = 0 gives 1 and i = 4 gives 2,
                    // so the nine flowers use each colour three times.
                    Patterns.Flower(p, x, BeltY(x), 0.085f, cs[(i + 4) % 3], Pastel.Cream);
                }
            }),
            new Deco("宝石腰带", 124, 40, p =>
            {
                Belt(p, Col.Gold);
                Trinkets.Gem(p, 0, BeltY(0), 0.1f, Pastel.Sky, Tint.Lighter(Col.Gold, 0.3f));
                // The list leaves out x = 0, where the larger gem already sits.
                foreach (float x in new[] { -0.4f, -0.2f, 0.2f, 0.4f })
                {
                    Trinkets.Gem(p, x, BeltY(x), 0.045f, Pastel.Pink, Tint.Lighter(Col.Gold, 0.3f));
                }
            }),
        }),
        ("裙花", new[]
        {
            new Deco("玫瑰花簇", 64, 56, p =>
            {
                Trinkets.Leaf(p, -0.08f, -0.06f, 0.22f, 210, Pastel.Hex("9ADBA8"));
                Trinkets.Leaf(p, 0.08f, -0.06f, 0.22f, -30, Pastel.Hex("9ADBA8"));
                Trinkets.Rose(p, -0.12f, -0.04f, 0.11f, Pastel.Pink);
                Trinkets.Rose(p, 0.12f, -0.04f, 0.11f, Pastel.Lavender);
                // The front rose is drawn last so that it overlaps the two side roses, which sit
                // higher up the list but lower on the picture.
                Trinkets.Rose(p, 0, 0.07f, 0.13f, Pastel.Rose);
            }),
            new Deco("小雏菊", 60, 56, p =>
            {
                Trinkets.Daisy(p, -0.1f, -0.06f, 0.13f, Pastel.White);
                Trinkets.Daisy(p, 0.12f, 0.07f, 0.12f, Pastel.PinkLight);
            }),
            new Deco("蝴蝶", 60, 54, p => Trinkets.Butterfly(p, 0, 0, 0.5f, Pastel.Lavender, Pastel.Pink)),
            new Deco("蝴蝶结花", 62, 58, p => Trinkets.Bow(p, 0, 0.08f, 0.5f, Pastel.Sky, true, Print.Dots)),
        }),
    };

    /// <summary>Kinds of the two-piece row, in slot order.</summary>
    public static IReadOnlyList<(string Folder, IReadOnlyList<Deco> Options)> TwoPiece { get; } = new List<(string, IReadOnlyList<Deco>)>
    {
        ("口袋", new[]
        {
            new Deco("爱心口袋", 50, 48, p => Pocket(p, Pastel.Pink, 0)),
            new Deco("星星口袋", 50, 48, p => Pocket(p, Col.Lemon, 1)),
            new Deco("樱桃口袋", 50, 48, p => Pocket(p, Pastel.Cream, 2)),
            new Deco("小兔口袋", 50, 62, p => Pocket(p, Pastel.Lavender, 3)),
        }),
        ("贴花", new[]
        {
            new Deco("小花贴", 48, 48, p => Patch(p, Pastel.Mint, () => Patterns.Flower(p, 0, 0, 0.15f, Pastel.Pink, Col.Lemon))),
            new Deco("彩虹贴", 56, 44, p => Patch(p, Pastel.Sky, () => RainbowSmall(p))),
            new Deco("蝴蝶贴", 50, 48, p => Patch(p, Pastel.PinkLight, () => Trinkets.Butterfly(p, 0, 0.01f, 0.3f, Pastel.Lavender, Col.Lemon))),
            new Deco("草莓贴", 48, 48, p => Patch(p, Pastel.Cream, () => Trinkets.Strawberry(p, 0, 0, 0.13f))),
        }),
        ("领结", new[]
        {
            new Deco("粉色领结", 56, 36, p => Trinkets.Bow(p, 0, 0, 0.48f, Pastel.Pink, false)),
            new Deco("波点领结", 56, 36, p => Trinkets.Bow(p, 0, 0, 0.48f, Pastel.Sky, false, Print.Dots)),
            new Deco("珍珠领结", 56, 40, p =>
            {
                Trinkets.Bow(p, 0, 0.02f, 0.46f, Pastel.Lavender, false);
                p.Ball(0, 0.02f, 0.05f, Pastel.Cream);
                // Three smaller pearls hang below the centre one; the middle is 0.02 lower than
                // its neighbours, which gives a shallow curve.
                p.Ball(-0.1f, -0.11f, 0.03f, Pastel.Cream);
                p.Ball(0, -0.13f, 0.03f, Pastel.Cream);
                p.Ball(0.1f, -0.11f, 0.03f, Pastel.Cream);
            }),
            new Deco("爱心领结", 56, 40, p =>
            {
                Trinkets.Bow(p, 0, 0.02f, 0.48f, Pastel.Rose, false);
                Trinkets.HeartGem(p, 0, 0.02f, 0.06f, Pastel.Hex("FF8FB8"), Col.Gold);
            }),
        }),
    };

    /// <summary>
    /// Gives the height for an ornament at x on a belt, as a parabola that is -0.02 at the centre
    /// and rises to 0 at x = ±0.6, the belt's ends. For example, x = 0.4 gives -0.02 * (1 - 0.16 /
    /// 0.36), about -0.011. It only approximates the curve of the band, so a change to the band's
    /// shape in Belt needs a matching change here.
    /// </summary>
    private static float BeltY(float x) => -0.02f * (1 - x * x / 0.36f);

    private static void Belt(Pen p, SKColor c)
    {
        // Both long edges are curves that sag in the middle. A quadratic curve reaches only
        // halfway to its control point, so the top edge falls from 0.06 to 0.03 and the bottom
        // edge from -0.07 to -0.10.
        using var band = new SKPath();
        band.MoveTo(-0.59f, 0.06f);
        band.QuadTo(0, 0.0f, 0.59f, 0.06f);
        band.LineTo(0.6f, -0.07f);
        band.QuadTo(0, -0.13f, -0.6f, -0.07f);
        band.Close();
        p.Piece(band, c, () =>
        {
            // The highlight is drawn as the inner part of the piece, so its blur is clipped at the
            // belt's edge.
            using var hl = new SKPath();
            hl.MoveTo(-0.5f, 0.02f);
            hl.QuadTo(0, -0.02f, 0.5f, 0.02f);
            p.Soft(hl, Tint.A(SKColors.White, 140), 2.5f, 1);
        });
    }

    /// <summary>
    /// Draws a pocket whose motif number picks both the outline and the detail: 0 is a heart-shaped
    /// pocket with nothing added, 1 a star, 2 cherries, and 3 adds ears and a face.
    /// </summary>
    private static void Pocket(Pen p, SKColor c, int motif)
    {
        // Ears must be drawn before the pocket. They start at y = 0.12 and the pocket's top is at
        // 0.17, so the pocket hides the lowest 0.05 and the ears seem to rise from behind it.
        if (motif == 3)
        {
            foreach (float s in new[] { -1f, 1f })
            {
                using var ear = new SKPath();
                ear.AddOval(new SKRect(s * 0.1f - 0.045f, 0.12f, s * 0.1f + 0.045f, 0.29f));
                p.Piece(ear, c, () =>
                {
                    using var inner = new SKPath();
                    inner.AddOval(new SKRect(s * 0.1f - 0.02f, 0.15f, s * 0.1f + 0.02f, 0.26f));
                    p.Fill(inner, Pastel.Pink);
                });
            }
        }
        using var pocket = new SKPath();
        if (motif == 0)
        {
            pocket.AddPath(Motifs.UpHeart(0, 0.01f, 0.17f));
        }
        else
        {
            pocket.AddRoundRect(new SKRect(-0.19f, -0.19f, 0.19f, 0.17f), 0.07f, 0.07f);
        }
        p.Piece(pocket, c, () =>
        {
            using var stitch = new SKPath();
            // The stitch line runs to ±0.2, slightly past the rounded pocket's sides at ±0.19, and
            // relies on the clip in Piece to end exactly at the edge.
            stitch.MoveTo(-0.2f, 0.1f);
            stitch.LineTo(0.2f, 0.1f);
            // Dash lengths are given in pixels and converted, because the canvas works in units;
            // unconverted, a dash would be 3 units long. The paint is built here because
            // Pen.Stroke takes no dash effect.
            using var dash = SKPathEffect.CreateDash(new[] { p.Px(3), p.Px(2.5f) }, 0);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = p.Px(1.4f), Color = Col.Outline(c), PathEffect = dash };
            p.C.DrawPath(stitch, paint);
        });
        // Details are drawn after Piece has returned, so they lie above the pocket's outline and
        // are not clipped to it. Motif 0 needs no case, as the heart outline is its whole design.
        switch (motif)
        {
            case 1:
                using (var star = Motifs.UpStar(0, -0.03f, 0.1f, 0.5f))
                {
                    // The star goes without a drop shadow, so it looks sewn flat onto the pocket.
                    p.Piece(star, Col.Gold, shadow: false);
                }
                break;
            case 2:
                Trinkets.Cherries(p, 0, -0.03f, 0.07f);
                break;
            case 3:
                p.Ball(-0.06f, 0.0f, 0.02f, Pastel.Hex("6A4A8A"), false, false);
                p.Ball(0.06f, 0.0f, 0.02f, Pastel.Hex("6A4A8A"), false, false);
                p.Ball(0, -0.05f, 0.018f, Pastel.Rose, false, false);
                break;
        }
    }

    /// <summary>
    /// Draws a round badge with a dashed ring, then calls motif once to paint the picture on top.
    /// </summary>
    private static void Patch(Pen p, SKColor c, Action motif)
    {
        using var patch = new SKPath();
        patch.AddCircle(0, 0, 0.21f);
        p.Piece(patch, c, () =>
        {
            using var ring = new SKPath();
            ring.AddCircle(0, 0, 0.17f);
            using var dash = SKPathEffect.CreateDash(new[] { p.Px(3), p.Px(2.5f) }, 0);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = p.Px(1.3f), Color = Col.Outline(c), PathEffect = dash };
            p.C.DrawPath(ring, paint);
        });
        // The motif runs outside the piece's clip, so it must keep itself within the badge. The
        // flower option, with r = 0.15, reaches 1.1 * 0.15 = 0.165 and just fits inside the 0.17
        // ring.
        motif();
    }

    private static void RainbowSmall(Pen p)
    {
        var bands = new[] { Pastel.Rose, Col.Lemon, Pastel.Mint, Pastel.Lavender };
        for (int i = 0; i < bands.Length; i++)
        {
            // The radii are 0.15, 0.12, 0.09 and 0.06, from the outer band inward.
            float r = 0.15f - i * 0.03f;
            using var arc = new SKPath();
            // With y up, sweeping from 0 to 180 degrees passes through the larger y values, so
            // this is the upper half of the circle. The outer arc peaks at -0.07 + 0.15 = 0.08.
            arc.AddArc(new SKRect(-r, -0.07f - r, r, -0.07f + r), 0, 180);
            // Soft divides the width by Ppu, so multiplying by Ppu here leaves a fixed 0.032 units
            // at every picture size. That is slightly more than the 0.03 between radii, so the
            // bands meet without gaps; a plain pixel width would open gaps on larger pictures.
            p.Soft(arc, bands[i], 3.2f * p.Ppu / 100f, 0.2f);
        }
    }
}
