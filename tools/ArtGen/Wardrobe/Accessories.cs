/*
 * Holds the drawings of the wearable items as a table of five kinds, where each item pairs a name
 * with a delegate that draws it through a Pen. AccessoriesPainter walks the table and runs each
 * delegate several times, on full-body layers and on small cells, so a delegate relies only on its
 * Pen and on fixed unit coordinates with y pointing up. Simple items are written inline in the
 * table, while glasses and bags share helpers that take colours and a shape number. Later strokes
 * cover earlier ones, so the order of calls inside an item is part of the picture.
 */
using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>
/// The accessories, drawn in girl-local units on the body canvas: earrings hang from the ear lobes (±1.08, 2.86),
/// necklaces circle the neck base, head pieces sit on the crown of the head (y 4.6 and up), glasses frame the eyes
/// and bags hang at the right hip from a strap over the left shoulder.
/// </summary>
public static class Accessories
{
    /// <summary>One accessory type: folder name, cell extent (units) and its items.</summary>
    public sealed record Kind(string Type, SKRect Extent, IReadOnlyList<(string Name, Action<Pen> Draw)> Items);

    /// <summary>
    /// BodyPreview centres its ears on the same ±1.08, so a change here has to be matched there for
    /// the review sheet to stay true.
    /// </summary>
    private const float LobeX = 1.08f;
    /// <summary>
    /// This is 0.04 above the lower edge of the preview ear, which spans y 2.82 to 3.22. Earring
    /// drawings subtract from it to hang downwards.
    /// </summary>
    private const float LobeY = 2.86f;

    /// <summary>The five types in id_type order: earrings, necklaces, head pieces, glasses, bags.</summary>
    public static IReadOnlyList<Kind> Kinds { get; } = new[]
    {
        new Kind("耳环", new SKRect(0.82f, 2.3f, 1.34f, 2.95f), new (string, Action<Pen>)[]
        {
            ("珍珠耳环", p => Pair(p, (x, y) => { Hook(p, x, y, 0.1f); p.Ball(x, y - 0.16f, 0.08f, Pastel.Cream); })),
            ("爱心耳环", p => Pair(p, (x, y) => { Hook(p, x, y, 0.08f); Trinkets.HeartGem(p, x, y - 0.2f, 0.09f, Pastel.Hex("FF8FB8"), Col.Gold); })),
            ("星星耳环", p => Pair(p, (x, y) =>
            {
                // The hook ends at 2.86 - 0.1 = 2.76, and the star, centred at 2.64 with size
                // 0.12, reaches up to that same y. Changing only one of these numbers opens a gap
                // or an overlap.
                Hook(p, x, y, 0.1f);
                using var s = Motifs.UpStar(x, y - 0.22f, 0.12f, 0.5f);
                p.Piece(s, Col.Gold);
            })),
            ("金色圈圈", p => Pair(p, (x, y) =>
            {
                using var ring = new SKPath();
                // With radius 0.14 and its centre 0.15 below the anchor, the ring's top lies 0.01
                // under the lobe point, so it needs no Hook.
                ring.AddCircle(x, y - 0.15f, 0.14f);
                // Widest stroke first: the outline then stays visible as a rim on both sides of
                // the gold, and the white sheen lands on top.
                p.Stroke(ring, Col.Outline(Col.Gold), 3.2f);
                p.Stroke(ring, Col.Gold, 2f);
                p.Soft(ring, Tint.A(SKColors.White, 160), 1.5f, 0.3f);
            })),
            ("樱桃耳环", p => Pair(p, (x, y) => Trinkets.Cherries(p, x, y - 0.28f, 0.09f))),
        }),
        new Kind("项链", new SKRect(-0.55f, 1.2f, 0.55f, 2.05f), new (string, Action<Pen>)[]
        {
            ("珍珠项链", p =>
            {
                // Both ends are included, so there are seventeen pearls: i = 0 gives t = 0, i = 8
                // the lowest point and i = 16 gives t = 1.
                for (int i = 0; i <= 16; i++)
                {
                    var (x, y) = Chain(i / 16f, 0.0f);
                    p.Ball(x, y, 0.042f, Pastel.Cream);
                }
            }),
            ("爱心项链", p => { ChainLine(p, Col.Gold); Trinkets.HeartGem(p, 0, 1.44f, 0.11f, Pastel.Rose, Col.Gold); }),
            ("星星项链", p =>
            {
                ChainLine(p, Col.Silver);
                // Centre 1.43 plus size 0.14 gives 1.57, the lowest y of Chain, so the star hangs
                // from the bottom of the chain.
                using var s = Motifs.UpStar(0, 1.43f, 0.14f, 0.5f);
                p.Piece(s, Col.Lemon);
                Patterns.Sparkle(p, -0.03f, 1.46f, 0.05f, SKColors.White);
            }),
            ("蝴蝶结颈链", p =>
            {
                using var band = new SKPath();
                // The path follows the top edge to the right and returns along the bottom edge 0.1
                // lower, which closes into a strip of even height. The bow comes afterwards to lie
                // over it.
                band.MoveTo(-0.25f, 2.0f);
                band.QuadTo(0, 1.9f, 0.25f, 2.0f);
                band.LineTo(0.25f, 1.9f);
                band.QuadTo(0, 1.8f, -0.25f, 1.9f);
                band.Close();
                p.Piece(band, Pastel.Lavender);
                Trinkets.Bow(p, 0, 1.86f, 0.3f, Pastel.Pink, true);
            }),
            ("花朵项链", p =>
            {
                var cs = new[] { Pastel.Pink, Col.Lemon, Pastel.Lavender, Pastel.Mint };
                for (int i = 0; i <= 10; i++)
                {
                    var (x, y) = Chain(i / 10f, 0.0f);
                    // The remainder cycles four colours over eleven flowers, so the last one, i =
                    // 10, takes cs[2], the lavender.
                    Patterns.Flower(p, x, y, 0.085f, cs[i % 4], Pastel.Cream);
                }
            }),
        }),
        new Kind("头饰", new SKRect(-1.0f, 4.35f, 1.0f, 5.45f), new (string, Action<Pen>)[]
        {
            ("公主皇冠", p => Tiara(p, Col.Gold, Pastel.Pink)),
            ("花环", p =>
            {
                var cs = new[] { Pastel.Pink, Pastel.Cream, Pastel.Lavender, Pastel.Peach };
                for (int i = 0; i <= 8; i++)
                {
                    float t = i / 8f, x = -0.85f + 1.7f * t;
                    // The bracket is a parabola, 0 at both ends and 1 in the middle, so the arch
                    // runs from 4.68 up to 4.90 at t = 0.5 and back to 4.68.
                    float y = 4.68f + 0.22f * (1 - (2 * t - 1) * (2 * t - 1));
                    Trinkets.Leaf(p, x, y - 0.03f, 0.17f, i % 2 == 0 ? 200 : -20, Pastel.Hex("9ADBA8"));
                }
                // A second pass keeps every leaf beneath the blossoms; in a single loop a leaf
                // could cover the blossom before it. Blossoms sit 0.07 above the leaf at the same
                // x.
                for (int i = 0; i <= 8; i++)
                {
                    float t = i / 8f, x = -0.85f + 1.7f * t;
                    float y = 4.72f + 0.22f * (1 - (2 * t - 1) * (2 * t - 1));
                    // Even i halves to 0..4 and gives roses in pink, cream, lavender, peach and
                    // pink again. Odd i gives flowers, where (i + 1) % 4 is only 2 or 0, so they
                    // alternate lavender and pink.
                    if (i % 2 == 0) Trinkets.Rose(p, x, y, 0.11f, cs[i / 2 % 4]); else Patterns.Flower(p, x, y, 0.1f, cs[(i + 1) % 4], Col.Lemon);
                }
            }),
            ("蝴蝶结发箍", p => Trinkets.Bow(p, 0.35f, 4.92f, 0.7f, Pastel.Rose, false, Print.Dots)),
            ("猫耳发箍", p =>
            {
                // The sign mirrors each x about the centre line, so one set of coordinates serves
                // both ears. Each pass has its own s, which the callback captures.
                foreach (float s in new[] { -1f, 1f })
                {
                    using var ear = new SKPath();
                    ear.MoveTo(s * 0.35f, 4.68f);
                    ear.QuadTo(s * 0.55f, 5.35f, s * 0.62f, 5.38f);
                    ear.QuadTo(s * 0.82f, 5.0f, s * 0.9f, 4.45f);
                    ear.Close();
                    p.Piece(ear, Pastel.Lavender, () =>
                    {
                        using var inner = new SKPath();
                        inner.MoveTo(s * 0.46f, 4.72f);
                        inner.QuadTo(s * 0.58f, 5.15f, s * 0.62f, 5.2f);
                        inner.QuadTo(s * 0.75f, 4.9f, s * 0.8f, 4.55f);
                        inner.Close();
                        p.Fill(inner, Pastel.Pink);
                    });
                }
                // Drawn after both ears so that it covers part of the right ear's base, which
                // spans x 0.35 to 0.9.
                Trinkets.Bow(p, 0.62f, 4.62f, 0.26f, Pastel.Pink, false);
            }),
            ("星星皇冠", p => StarTiara(p)),
        }),
        new Kind("眼镜", new SKRect(-1.2f, 2.75f, 1.2f, 3.6f), new (string, Action<Pen>)[]
        {
            ("粉色圆框", p => Glasses(p, Pastel.Rose, Tint.A(Pastel.PinkLight, 60), 0)),
            ("爱心墨镜", p => Glasses(p, Col.Berry, Tint.A(Pastel.Hex("E0508A"), 150), 1)),
            ("星星眼镜", p => Glasses(p, Col.Gold, Tint.A(Col.Lemon, 80), 2)),
            ("猫眼眼镜", p => Glasses(p, Col.Plum, Tint.A(Pastel.Lavender, 70), 3)),
            ("渐变墨镜", p => Glasses(p, Pastel.Hex("7FA7D9"), Tint.A(Pastel.Hex("6A8FD0"), 150), 4)),
        }),
        new Kind("包包", new SKRect(0.3f, -0.98f, 1.3f, 0.1f), new (string, Action<Pen>)[]
        {
            ("爱心包", p => Bag(p, Pastel.Rose, 0)),
            ("小兔包", p => Bag(p, Pastel.Cream, 1)),
            ("草莓包", p => Bag(p, Pastel.Hex("FF8FA3"), 2)),
            ("星星包", p => Bag(p, Col.Lemon, 3)),
            ("菱格包", p => Bag(p, Pastel.Lavender, 4)),
        }),
    };

    /// <summary>
    /// Runs the drawing once per ear. Only the anchor changes sign, not the offsets inside the
    /// drawing, so a lopsided trinket faces the same way on both sides. The cell extent covers x
    /// 0.82 to 1.34, so a badge shows the right earring alone.
    /// </summary>
    private static void Pair(Pen p, Action<float, float> one)
    {
        one(-LobeX, LobeY);
        one(LobeX, LobeY);
    }

    /// <summary>
    /// Draws a wire from 0.02 above the anchor to len below it, then a bead over the anchor.
    /// Because len counts from the anchor, it has to be tuned together with the offset of the
    /// trinket that hangs from it.
    /// </summary>
    private static void Hook(Pen p, float x, float y, float len)
    {
        using var h = new SKPath();
        h.MoveTo(x, y + 0.02f);
        h.LineTo(x, y - len);
        p.Stroke(h, Col.Outline(Col.Gold), 2.2f);
        p.Stroke(h, Col.Gold, 1.2f);
        p.Ball(x, y, 0.03f, Col.Gold, true, false);
    }

    /// <summary>A point on the necklace curve around the neck base, t from 0 (left) to 1 (right).</summary>
    private static (float X, float Y) Chain(float t, float drop)
    {
        // Using 1 - t turns the angle from pi down to 0, so x runs left to right along the lower
        // half of an ellipse. t = 0 gives (-0.33, 1.93), t = 0.5 gives (0, 1.57) and t = 1 gives
        // (0.33, 1.93), each lowered by drop.
        float a = (float)(Math.PI * (1 - t));
        return (0.33f * (float)Math.Cos(a), 1.93f - 0.36f * (float)Math.Sin(a) - drop);
    }

    /// <summary>
    /// Samples Chain at 25 points and joins them with short straight segments that read as a curve.
    /// Callers draw their pendant afterwards so that it lies over the chain.
    /// </summary>
    private static void ChainLine(Pen p, SKColor c)
    {
        using var line = new SKPath();
        for (int i = 0; i <= 24; i++)
        {
            var (x, y) = Chain(i / 24f, 0);
            // The first point must be a MoveTo, because a path that begins with LineTo starts from
            // the origin.
            if (i == 0) line.MoveTo(x, y); else line.LineTo(x, y);
        }
        p.Stroke(line, Col.Outline(c), 1.6f);
        p.Stroke(line, c, 0.9f);
    }

    /// <summary>
    /// Draws a symmetric crown with its middle tip at y 5.32 and side tips at 5.0. The gems and the
    /// balls that cap the tips have to follow the Piece call, or the metal would cover them.
    /// </summary>
    private static void Tiara(Pen p, SKColor metal, SKColor gem)
    {
        using var crown = new SKPath();
        crown.MoveTo(-0.6f, 4.66f);
        crown.QuadTo(0, 4.78f, 0.6f, 4.66f);
        crown.LineTo(0.62f, 4.8f);
        crown.LineTo(0.44f, 5.0f);
        crown.LineTo(0.3f, 4.88f);
        crown.LineTo(0.16f, 5.14f);
        crown.LineTo(0, 5.32f);
        crown.LineTo(-0.16f, 5.14f);
        crown.LineTo(-0.3f, 4.88f);
        crown.LineTo(-0.44f, 5.0f);
        crown.LineTo(-0.62f, 4.8f);
        crown.Close();
        p.Piece(crown, metal, () =>
        {
            using var band = new SKPath();
            // Repeats the crown's lower edge 0.08 higher, so the sheen runs parallel to it.
            band.MoveTo(-0.6f, 4.74f);
            band.QuadTo(0, 4.86f, 0.6f, 4.74f);
            p.Soft(band, Tint.A(SKColors.White, 150), 3, 1);
        });
        Trinkets.Gem(p, 0, 4.95f, 0.09f, gem, Tint.Lighter(metal, 0.3f));
        p.Ball(-0.44f, 5.02f, 0.04f, Pastel.Cream);
        p.Ball(0.44f, 5.02f, 0.04f, Pastel.Cream);
        p.Ball(0, 5.33f, 0.045f, Pastel.Cream);
        Trinkets.Gem(p, -0.28f, 4.84f, 0.045f, Pastel.Sky, Tint.Lighter(metal, 0.3f));
        Trinkets.Gem(p, 0.28f, 4.84f, 0.045f, Pastel.Sky, Tint.Lighter(metal, 0.3f));
    }

    /// <summary>
    /// Draws a curved band first, then three stars standing in front of it, and last a gem on the
    /// large middle star.
    /// </summary>
    private static void StarTiara(Pen p)
    {
        using var band = new SKPath();
        band.MoveTo(-0.62f, 4.64f);
        band.QuadTo(0, 4.82f, 0.62f, 4.64f);
        band.LineTo(0.62f, 4.72f);
        band.QuadTo(0, 4.9f, -0.62f, 4.72f);
        band.Close();
        p.Piece(band, Col.Silver);
        foreach (var (x, y, r) in new[] { (-0.4f, 4.86f, 0.1f), (0.4f, 4.86f, 0.1f), (0f, 5.06f, 0.2f) })
        {
            using var s = Motifs.UpStar(x, y, r, 0.5f);
            p.Piece(s, Tint.Lighter(Pastel.Sky, 0.2f));
            // Offsets and size scale with the star, which keeps the sparkle up and to the left of
            // its centre: r = 0.2 gives 0.04 left, 0.03 up and size 0.07.
            Patterns.Sparkle(p, x - r * 0.2f, y + r * 0.15f, r * 0.35f, SKColors.White);
        }
        Trinkets.Gem(p, 0, 5.04f, 0.05f, Pastel.Pink, Col.Silver);
    }

    /// <summary>
    /// Builds the outline of one lens around cx at eye height. The caller owns the returned path
    /// and must dispose it. Shape 0, like any number without a case, gives the circle.
    /// </summary>
    private static SKPath Lens(float cx, int shape)
    {
        var p = new SKPath();
        float y = GirlGeometry.EyeY;
        switch (shape)
        {
            case 1:
                p.AddPath(Motifs.UpHeart(cx, y + 0.02f, 0.26f));
                break;
            case 2:
                p.AddPath(Motifs.UpStar(cx, y, 0.36f, 0.62f));
                break;
            case 3:
                // The sign points away from the nose, so the raised corner at cx + s * 0.36 is the
                // outer one on either eye. A cx of 0 would give s = 0 and collapse the shape to a
                // line.
                float s = Math.Sign(cx);
                p.MoveTo(cx - s * 0.3f, y + 0.08f);
                p.QuadTo(cx, y + 0.26f, cx + s * 0.36f, y + 0.28f);
                p.QuadTo(cx + s * 0.34f, y - 0.22f, cx, y - 0.24f);
                p.QuadTo(cx - s * 0.34f, y - 0.2f, cx - s * 0.3f, y + 0.08f);
                p.Close();
                break;
            case 4:
                p.AddRoundRect(new SKRect(cx - 0.3f, y - 0.24f, cx + 0.3f, y + 0.2f), 0.14f, 0.14f);
                break;
            default:
                p.AddCircle(cx, y, 0.28f);
                break;
        }
        return p;
    }

    /// <summary>
    /// Draws temples and bridge first, then for each eye the tinted glass, the shine and the frame,
    /// so the frame covers the ends of the bars. The bar positions suit lenses reaching about 0.28
    /// to each side of the eye; a much narrower shape in Lens would show gaps.
    /// </summary>
    private static void Glasses(Pen p, SKColor frame, SKColor tint, int shape)
    {
        float x = GirlGeometry.EyeOffsetX, y = GirlGeometry.EyeY;
        using var temples = new SKPath();
        temples.MoveTo(-x - 0.28f, y + 0.08f);
        temples.LineTo(-1.16f, y + 0.14f);
        temples.MoveTo(x + 0.28f, y + 0.08f);
        temples.LineTo(1.16f, y + 0.14f);
        p.Stroke(temples, Col.Outline(frame), 3f);
        p.Stroke(temples, frame, 1.8f);
        using var bridge = new SKPath();
        // Starting 0.26 from the eye centre puts each end 0.02 inside the round lens, under its
        // frame. The curve peaks at y + 0.11 over the nose.
        bridge.MoveTo(-x + 0.26f, y + 0.06f);
        bridge.QuadTo(0, y + 0.16f, x - 0.26f, y + 0.06f);
        p.Stroke(bridge, Col.Outline(frame), 3f);
        p.Stroke(bridge, frame, 1.8f);
        foreach (float cx in new[] { -x, x })
        {
            using var lens = Lens(cx, shape);
            // With y up, the gradient starts at the top of the lens with the full tint and fades
            // to a third of its alpha at the bottom, for example 150 to 50. All the designs get
            // this fade.
            using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, y + 0.3f), new SKPoint(0, y - 0.3f),
                       new[] { tint, Tint.A(tint, (byte)(tint.Alpha / 3)) }, null, SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            {
                p.C.DrawPath(lens, paint);
            }
            using var shine = new SKPath();
            // The offsets are not mirrored, so both lenses show the shine at the upper left, as if
            // lit from one side.
            shine.MoveTo(cx - 0.15f, y + 0.1f);
            shine.LineTo(cx - 0.05f, y + 0.18f);
            p.Soft(shine, Tint.A(SKColors.White, 200), 4, 0.8f);
            p.Stroke(lens, Col.Outline(frame), 3.4f);
            p.Stroke(lens, frame, 2.2f);
            p.Soft(lens, Tint.A(SKColors.White, 90), 1.2f, 0.3f);
        }
    }

    /// <summary>
    /// Draws strap, body and trimmings around the fixed centre (bx, by). The motif number is tested
    /// in separate places for the outline, the surface pattern and the attachments, so a new motif
    /// has to be considered in each of them.
    /// </summary>
    private static void Bag(Pen p, SKColor c, int motif)
    {
        using var strap = new SKPath();
        // The strap goes first so that the bag lies over its lower end. Its shoulder end at x
        // -0.56 is outside the cell's view and shows only on the body layer.
        strap.MoveTo(-0.56f, 1.8f);
        strap.CubicTo(-0.2f, 1.1f, 0.4f, 0.2f, 0.74f, -0.3f);
        p.Stroke(strap, Col.Outline(c), 4.2f);
        p.Stroke(strap, Tint.Scaled(c, 0.92f), 2.8f);
        float bx = 0.82f, by = -0.52f;
        using var body = new SKPath();
        switch (motif)
        {
            case 0:
                body.AddPath(Motifs.UpHeart(bx, by, 0.3f));
                break;
            case 2:
                body.MoveTo(bx, by - 0.34f);
                body.CubicTo(bx - 0.4f, by - 0.1f, bx - 0.34f, by + 0.3f, bx, by + 0.22f);
                body.CubicTo(bx + 0.34f, by + 0.3f, bx + 0.4f, by - 0.1f, bx, by - 0.34f);
                body.Close();
                break;
            case 3:
                body.AddPath(Motifs.UpStar(bx, by - 0.02f, 0.36f, 0.55f));
                break;
            // Motifs 1 and 4 both use this rounded box and differ only in what is added to it.
            default:
                body.AddRoundRect(new SKRect(bx - 0.3f, by - 0.26f, bx + 0.3f, by + 0.2f), 0.12f, 0.12f);
                break;
        }
        // The ears go before the body, which then hides their lowest 0.08, from by + 0.12 to its
        // top edge at by + 0.2.
        if (motif == 1)
        {
            foreach (float s in new[] { -1f, 1f })
            {
                using var ear = new SKPath();
                ear.AddOval(new SKRect(bx + s * 0.14f - 0.07f, by + 0.12f, bx + s * 0.14f + 0.07f, by + 0.48f));
                p.Piece(ear, c, () =>
                {
                    using var inner = new SKPath();
                    inner.AddOval(new SKRect(bx + s * 0.14f - 0.035f, by + 0.18f, bx + s * 0.14f + 0.035f, by + 0.42f));
                    p.Fill(inner, Pastel.Pink);
                });
            }
        }
        p.Piece(body, c, () =>
        {
            switch (motif)
            {
                case 1:
                    p.Ball(bx - 0.1f, by - 0.02f, 0.03f, Pastel.Hex("6A4A8A"), false, false);
                    p.Ball(bx + 0.1f, by - 0.02f, 0.03f, Pastel.Hex("6A4A8A"), false, false);
                    p.Ball(bx, by - 0.09f, 0.025f, Pastel.Rose, false, false);
                    p.Ball(bx - 0.17f, by - 0.1f, 0.035f, Tint.A(Pastel.Pink, 180), false, false);
                    p.Ball(bx + 0.17f, by - 0.1f, 0.035f, Tint.A(Pastel.Pink, 180), false, false);
                    break;
                case 2:
                    for (int i = 0; i < 8; i++)
                    {
                        // i % 3 picks the column and i / 3 the row, with the middle row shifted by
                        // 0.07 to stagger the seeds. For i = 4 the offset is 0.07 in x and 0.08 -
                        // 0.13 = -0.05 in y.
                        p.Ball(bx + (i % 3 - 1) * 0.14f + (i / 3 % 2) * 0.07f, by + 0.08f - (i / 3) * 0.13f, 0.022f, Col.Lemon, false, false);
                    }
                    break;
                case 4:
                    using (var grid = new SKPath())
                    {
                        // Each step adds two crossing diagonals, which build the diamonds. Their
                        // ends reach bx ± 0.9 while the body stops at ± 0.3, so drawn outside this
                        // callback they would run across the area around the bag.
                        for (float d = -0.6f; d <= 0.6f; d += 0.12f)
                        {
                            grid.MoveTo(bx + d - 0.3f, by - 0.3f);
                            grid.LineTo(bx + d + 0.3f, by + 0.3f);
                            grid.MoveTo(bx + d + 0.3f, by - 0.3f);
                            grid.LineTo(bx + d - 0.3f, by + 0.3f);
                        }
                        p.Soft(grid, Tint.A(Tint.Scaled(c, 0.65f), 120), 1.5f, 0.3f);
                    }
                    break;
            }
            // Shared by all motifs and drawn after the pattern, so the gloss lies over it.
            using var hl = new SKPath();
            hl.MoveTo(bx - 0.18f, by + 0.08f);
            hl.QuadTo(bx - 0.1f, by + 0.15f, bx, by + 0.14f);
            p.Soft(hl, Tint.A(SKColors.White, 170), 5, 2);
        });
        // These parts come after the body so that they sit on top of it and may reach past its
        // outline, as the leaves do. Motif 1 adds nothing here.
        switch (motif)
        {
            case 2:
                Trinkets.Leaf(p, bx, by + 0.2f, 0.18f, 40, Pastel.Hex("8FD694"));
                Trinkets.Leaf(p, bx, by + 0.2f, 0.18f, 140, Pastel.Hex("8FD694"));
                break;
            case 4:
                using (var flap = new SKPath())
                {
                    // The flap's point is at by - 0.08, and the heart that follows is centred 0.02
                    // above it, like a clasp.
                    flap.MoveTo(bx - 0.3f, by + 0.12f);
                    flap.LineTo(bx + 0.3f, by + 0.12f);
                    flap.LineTo(bx, by - 0.08f);
                    flap.Close();
                    p.Piece(flap, Tint.Scaled(c, 0.93f), shadow: false);
                }
                Trinkets.HeartGem(p, bx, by - 0.06f, 0.05f, Pastel.Pink, Col.Gold);
                break;
            case 0:
                Trinkets.Bow(p, bx, by + 0.06f, 0.22f, Pastel.Cream, false);
                break;
            case 3:
                p.Ball(bx, by - 0.02f, 0.05f, Pastel.Pink);
                break;
        }
    }
}
