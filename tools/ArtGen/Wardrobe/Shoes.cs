/*
 * Draws pairs of shoes in front view from Skia paths, with the shape picked by a type index and
 * the colours by a colourway index. Draw runs one type's routine once per foot and passes the
 * foot's centre cx and its side s (-1 or 1); details multiplied by s come out mirrored. Y grows
 * upward, so a more negative y is nearer the ground. Pieces are laid from back to front, so the
 * order of calls in a routine decides what covers what. The order of entries in Types is the type
 * number that Draw and Extent test, so these must change together.
 */
using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>
/// Shoes seen from the front on both feet. The feet of the shared body stand at x = ±0.32 with the ankle at
/// y = -5.0 and the sole at -5.7; every shoe is drawn per foot around that centre.
/// </summary>
public static class Shoes
{
    /// <summary>Centre x of the right foot (the left is mirrored).</summary>
    public const float FootX = 0.32f;

    /// <summary>Shoe types: folder name and colourways (main, accent).</summary>
    public static readonly (string Type, (SKColor Main, SKColor Accent)[] Colors)[] Types =
    {
        ("公主鞋", new[] { (Pastel.Pink, Pastel.Rose), (Pastel.Lavender, Pastel.Pink), (Pastel.Sky, Pastel.Cream), (Col.Gold, Pastel.Rose) }),
        ("运动鞋", new[] { (Pastel.Pink, Pastel.Lavender), (Pastel.Mint, Pastel.Sky), (Pastel.Lavender, Col.Lemon), (Pastel.Sky, Pastel.Pink) }),
        ("靴子", new[] { (Pastel.Hex("E3A0B8"), Pastel.Cream), (Pastel.Hex("B9A2E6"), Pastel.White), (Pastel.Hex("F2C6A0"), Pastel.Cream), (Pastel.Hex("A9CFF0"), Pastel.White) }),
        ("凉鞋", new[] { (Pastel.Rose, Col.Lemon), (Pastel.Mint, Pastel.Pink), (Pastel.Peach, Pastel.White), (Pastel.Lavender, Pastel.Mint) }),
    };

    /// <summary>Shoe name j of type t.</summary>
    public static string Name(int type, int j) => Types[type].Type + (j + 1);

    /// <summary>Extent of both shoes of a type, for cells.</summary>
    public static SKRect Extent(int type) => type == 2 ? new SKRect(-0.62f, -5.8f, 0.62f, -3.95f) : new SKRect(-0.66f, -5.8f, 0.66f, -4.75f);

    /// <summary>Draws both shoes of type t in colourway j.</summary>
    public static void Draw(Pen pen, int type, int j, bool withFeet = false)
    {
        // Both lookups throw on an index outside the table. With four entries in Types, the
        // default branch below is therefore reached by type 3 alone.
        var (main, accent) = Types[type].Colors[j];
        // s = -1 puts the centre at -0.32 and s = 1 at 0.32. In the routines cx + s * d lies on
        // the outer side of the foot, and cx - s * d on the side facing the other foot.
        foreach (float s in new[] { -1f, 1f })
        {
            float cx = s * FootX;
            switch (type)
            {
                case 0: MaryJane(pen, cx, s, main, accent, j); break;
                case 1: Sneaker(pen, cx, s, main, accent); break;
                case 2: Boot(pen, cx, s, main, accent, j); break;
                default:
                    // The foot has to come before the sandal, so that sole and straps lie over it.
                    // The flag has no effect on the closed types.
                    if (withFeet)
                    {
                        Foot(pen, cx);
                    }
                    Sandal(pen, cx, s, main, accent, j);
                    break;
            }
        }
    }

    /// <summary>A bare foot, only for cells of open shoes (on the girl her own foot shows through).</summary>
    private static void Foot(Pen pen, float cx)
    {
        // The outline widens from 0.18 at the ankle to 0.38 near the toes. The lower curve ends at
        // -5.55 with control points at -5.72, so it bottoms out near -5.68, which tucks it just
        // behind the top of the sandal sole at -5.64.
        using var foot = new SKPath();
        foot.MoveTo(cx - 0.09f, -4.8f);
        foot.LineTo(cx + 0.09f, -4.8f);
        foot.CubicTo(cx + 0.1f, -5.0f, cx + 0.2f, -5.3f, cx + 0.19f, -5.55f);
        foot.CubicTo(cx + 0.18f, -5.72f, cx - 0.18f, -5.72f, cx - 0.19f, -5.55f);
        foot.CubicTo(cx - 0.2f, -5.3f, cx - 0.1f, -5.0f, cx - 0.09f, -4.8f);
        foot.Close();
        pen.Piece(foot, Pastel.Hex("FFE0CF"), shadow: false);
    }

    /// <summary>
    /// The lower edge is fixed at -5.76 and h grows the sole upward; hw is half its width, and a
    /// corner radius of h / 2 rounds the ends fully. The shoe body painted afterwards hides the
    /// upper part: a height of 0.08 tops out at -5.68, while the Mary Jane's vamp reaches down to
    /// -5.72 in the middle.
    /// </summary>
    private static void Sole(Pen pen, float cx, SKColor c, float hw = 0.21f, float h = 0.07f)
    {
        using var sole = new SKPath();
        sole.AddRoundRect(new SKRect(cx - hw, -5.76f, cx + hw, -5.76f + h), h / 2, h / 2);
        pen.Piece(sole, c, shadow: false);
    }

    /// <summary>
    /// The highlight starts at y, bends toward the other foot and ends 0.22 lower, so y is its
    /// upper end.
    /// </summary>
    private static void Gloss(Pen pen, float cx, float s, float y)
    {
        using var g = new SKPath();
        g.MoveTo(cx - s * 0.1f, y);
        g.QuadTo(cx - s * 0.14f, y - 0.12f, cx - s * 0.08f, y - 0.22f);
        pen.Soft(g, Tint.A(SKColors.White, 200), 5, 2);
    }

    private static void MaryJane(Pen pen, float cx, float s, SKColor main, SKColor accent, int j)
    {
        var inside = Tint.Scaled(main, 0.78f);
        Sole(pen, cx, Tint.Scaled(main, 0.78f), 0.25f, 0.08f);
        // Here side means the two edges of one shoe, not the foot. The walls run from the strap at
        // about -5.2 down to -5.5, and the vamp painted next covers their lower ends.
        foreach (float side in new[] { -1f, 1f })
        {
            using var wall = new SKPath();
            wall.MoveTo(cx + side * 0.15f, -5.2f);
            wall.LineTo(cx + side * 0.2f, -5.2f);
            wall.QuadTo(cx + side * 0.25f, -5.35f, cx + side * 0.24f, -5.5f);
            wall.LineTo(cx + side * 0.17f, -5.5f);
            wall.Close();
            pen.Piece(wall, inside, shadow: false);
        }
        // The upper edge sags from -5.4 at the sides to -5.44 in the middle, which is where the
        // bow or flower is placed.
        using var vamp = new SKPath();
        vamp.MoveTo(cx - 0.22f, -5.4f);
        vamp.QuadTo(cx, -5.48f, cx + 0.22f, -5.4f);
        vamp.CubicTo(cx + 0.28f, -5.5f, cx + 0.27f, -5.72f, cx, -5.72f);
        vamp.CubicTo(cx - 0.27f, -5.72f, cx - 0.28f, -5.5f, cx - 0.22f, -5.4f);
        vamp.Close();
        pen.Piece(vamp, main, () =>
        {
            using var g = new SKPath();
            g.MoveTo(cx - s * 0.14f, -5.52f);
            g.QuadTo(cx - s * 0.1f, -5.64f, cx, -5.66f);
            pen.Soft(g, Tint.A(SKColors.White, 210), 5, 1.5f);
        });
        // The path runs along the upper edge and returns along the same curve shifted down by
        // 0.07, which keeps the strap equally thick across the foot.
        using var strap = new SKPath();
        strap.MoveTo(cx - 0.2f, -5.19f);
        strap.QuadTo(cx, -5.25f, cx + 0.2f, -5.19f);
        strap.LineTo(cx + 0.2f, -5.26f);
        strap.QuadTo(cx, -5.32f, cx - 0.2f, -5.26f);
        strap.Close();
        pen.Piece(strap, main, shadow: false);
        // The buckle takes the sign of s, so it sits on the outer side of either shoe.
        pen.Ball(cx + s * 0.15f, -5.23f, 0.03f, Col.Gold, true, false);
        // Colourways 0 and 2 get a bow, 1 and 3 a flower.
        if (j % 2 == 0)
        {
            Trinkets.Bow(pen, cx, -5.45f, 0.24f, accent, false);
        }
        else
        {
            Patterns.Flower(pen, cx, -5.46f, 0.09f, accent, Col.Lemon);
        }
    }

    private static void Sneaker(Pen pen, float cx, float s, SKColor main, SKColor accent)
    {
        using var upper = new SKPath();
        upper.MoveTo(cx - 0.15f, -4.9f);
        upper.LineTo(cx + 0.15f, -4.9f);
        upper.CubicTo(cx + 0.2f, -5.1f, cx + 0.25f, -5.4f, cx + 0.23f, -5.62f);
        upper.LineTo(cx - 0.23f, -5.62f);
        upper.CubicTo(cx - 0.25f, -5.4f, cx - 0.2f, -5.1f, cx - 0.15f, -4.9f);
        upper.Close();
        pen.Piece(upper, main, () =>
        {
            using var tongue = new SKPath();
            tongue.AddRoundRect(new SKRect(cx - 0.08f, -5.35f, cx + 0.08f, -4.86f), 0.05f, 0.05f);
            pen.Piece(tongue, Tint.Lighter(main, 0.4f), shadow: false);
            for (int i = 0; i < 3; i++)
            {
                // Rows start at -5.0, -5.1 and -5.2. Each cross drops 0.05, which leaves a gap of
                // 0.05 before the next and ends the last at -5.25, still on the tongue.
                float y = -5.0f - i * 0.1f;
                using var lace = new SKPath();
                lace.MoveTo(cx - 0.1f, y);
                lace.LineTo(cx + 0.1f, y - 0.05f);
                lace.MoveTo(cx + 0.1f, y);
                lace.LineTo(cx - 0.1f, y - 0.05f);
                pen.Stroke(lace, SKColors.White, 1.3f);
            }
            using var stripe = new SKPath();
            stripe.MoveTo(cx + s * 0.2f, -5.15f);
            stripe.QuadTo(cx + s * 0.12f, -5.35f, cx + s * 0.22f, -5.5f);
            pen.Soft(stripe, accent, 7, 0.4f);
        });
        // The toe cap reaches down to -5.64, past the upper's edge at -5.62, and so hides it.
        using var cap = new SKPath();
        cap.MoveTo(cx - 0.23f, -5.5f);
        cap.QuadTo(cx, -5.4f, cx + 0.23f, -5.5f);
        cap.LineTo(cx + 0.23f, -5.64f);
        cap.LineTo(cx - 0.23f, -5.64f);
        cap.Close();
        pen.Piece(cap, Pastel.White, shadow: false);
        // The sole's top at -5.62 overlaps the cap by 0.02, so no gap shows between them. It is
        // built here rather than by Sole because it needs an accent line painted on it.
        using var sole = new SKPath();
        sole.AddRoundRect(new SKRect(cx - 0.25f, -5.77f, cx + 0.25f, -5.62f), 0.05f, 0.05f);
        pen.Piece(sole, Pastel.White, () =>
        {
            using var line = new SKPath();
            line.MoveTo(cx - 0.25f, -5.7f);
            line.LineTo(cx + 0.25f, -5.7f);
            pen.Soft(line, accent, 3, 0.3f);
        }, shadow: false);
    }

    private static void Boot(Pen pen, float cx, float s, SKColor main, SKColor accent, int j)
    {
        Sole(pen, cx, Tint.Scaled(main, 0.75f), 0.22f, 0.09f);
        using var shaft = new SKPath();
        shaft.MoveTo(cx - 0.19f, -4.15f);
        shaft.LineTo(cx + 0.19f, -4.15f);
        shaft.CubicTo(cx + 0.18f, -4.6f, cx + 0.15f, -5.0f, cx + 0.2f, -5.25f);
        shaft.CubicTo(cx + 0.25f, -5.45f, cx + 0.24f, -5.7f, cx, -5.7f);
        shaft.CubicTo(cx - 0.24f, -5.7f, cx - 0.25f, -5.45f, cx - 0.2f, -5.25f);
        shaft.CubicTo(cx - 0.15f, -5.0f, cx - 0.18f, -4.6f, cx - 0.19f, -4.15f);
        shaft.Close();
        pen.Piece(shaft, main, () =>
        {
            Gloss(pen, cx, s, -4.4f);
            Gloss(pen, cx, s, -5.35f);
            // These colourways also take the bow in the last branch. The buttons run down the
            // outer side from -4.45 to -4.99, starting just under the bow tails, which end near
            // -4.36.
            if (j == 1 || j == 3)
            {
                for (int i = 0; i < 4; i++)
                {
                    pen.Ball(cx + s * 0.11f, -4.45f - i * 0.18f, 0.022f, Col.Gold, true, false);
                }
            }
        });
        if (j % 2 == 0)
        {
            using var fur = new SKPath();
            // Six circles 0.076 apart span -0.19 to 0.19, the width of the shaft's top. Their
            // radius of 0.06 makes neighbours overlap, so the row has no holes.
            for (int i = 0; i < 6; i++)
            {
                fur.AddCircle(cx - 0.19f + i * 0.076f, -4.15f, 0.06f);
            }
            // Simplify merges the circles into one outline, so their inner arcs are not drawn. It
            // returns null when it fails, and the empty path then leaves the boot without fur
            // instead of throwing.
            using var fur2 = fur.Simplify() ?? new SKPath();
            pen.Piece(fur2, accent);
            // Of the two fur-trimmed colourways, the pompoms belong to 2.
            if (j == 2)
            {
                pen.Ball(cx + s * 0.14f, -4.24f, 0.045f, Pastel.Pink);
                pen.Ball(cx - s * 0.14f, -4.24f, 0.045f, Pastel.Pink);
            }
        }
        else
        {
            Trinkets.Bow(pen, cx, -4.22f, 0.22f, accent, true);
        }
    }

    private static void Sandal(Pen pen, float cx, float s, SKColor main, SKColor accent, int j)
    {
        using var sole = new SKPath();
        sole.AddRoundRect(new SKRect(cx - 0.21f, -5.77f, cx + 0.21f, -5.64f), 0.05f, 0.05f);
        pen.Piece(sole, Tint.Lighter(main, 0.5f));
        // Each pair is a band's height and half-width: the toe band first, then a narrower one
        // above it. The lower edge is 2% wider than the upper, following the foot as it spreads.
        foreach (var (y, w) in new[] { (-5.48f, 0.2f), (-5.3f, 0.18f) })
        {
            using var band = new SKPath();
            band.MoveTo(cx - w, y + 0.02f);
            band.QuadTo(cx, y - 0.03f, cx + w, y + 0.02f);
            band.LineTo(cx + w * 1.02f, y - 0.06f);
            band.QuadTo(cx, y - 0.11f, cx - w * 1.02f, y - 0.06f);
            band.Close();
            pen.Piece(band, main, shadow: false);
        }
        using var ankle = new SKPath();
        ankle.MoveTo(cx - 0.14f, -5.02f);
        ankle.QuadTo(cx, -5.08f, cx + 0.14f, -5.02f);
        ankle.LineTo(cx + 0.15f, -5.09f);
        ankle.QuadTo(cx, -5.15f, cx - 0.15f, -5.09f);
        ankle.Close();
        pen.Piece(ankle, main, shadow: false);
        // The upright strip ends at -5.07, inside the ankle strap, which is 0.07 thick and has its
        // middle at about -5.05 to -5.12.
        using var t = new SKPath();
        t.AddRect(new SKRect(cx - 0.025f, -5.3f, cx + 0.025f, -5.07f));
        pen.Piece(t, main, shadow: false);
        // The motif repeats after three colourways, so 0 and 3 both get a flower, in different
        // accents.
        switch (j % 3)
        {
            case 0: Patterns.Flower(pen, cx, -5.36f, 0.08f, accent, Pastel.Pink); break;
            case 1: Trinkets.HeartGem(pen, cx, -5.36f, 0.055f, accent, Col.Gold); break;
            default: Trinkets.Bow(pen, cx, -5.36f, 0.17f, accent, false); break;
        }
    }
}
