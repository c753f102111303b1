/*
 * Builds the salon's styles from hand-placed points in girl-local units, y up. Each private method
 * starts with a back mass, adds locks, ties or buns, and places the cap last or nearly last, since
 * list order is draw order. Loops over s = -1 and 1 mirror a piece by multiplying its x values.
 * The builders run once, when All is initialised, so the paths are shared by all users and must
 * not be changed or disposed. A style's place in All must equal its Number minus one, because the
 * painter and the tables pair styles with offers by index.
 */
using static ArtGen.Girls.HairKit;

namespace ArtGen.Girls;

/// <summary>The salon's hairstyles, all built on the shared head so they fit every girl.</summary>
public static class HairStyles
{
    /// <summary>Every hairstyle in salon order (number k is "发型k").</summary>
    public static readonly IReadOnlyList<HairStyle> All = new[]
    {
        LongStraight(), TwinTails(), Bob(), Curly(), Bun(), SideBraid(), Ponytail(), SpaceBuns(),
    };

    /// <summary>
    /// The mass outline runs from the left temple over the crown and down the right side, then
    /// returns along a hem that zigzags between y -0.2 and -0.5 for uneven tips.
    /// </summary>
    private static HairStyle LongStraight()
    {
        var back = Mass(new[]
        {
            (-1.38f, 3.6f), (-1.3f, 4.35f), (-0.9f, 4.82f), (0f, 4.96f), (0.9f, 4.82f), (1.3f, 4.35f), (1.38f, 3.6f),
            (1.48f, 2.2f), (1.54f, 0.8f), (1.55f, -0.3f), (1.34f, -0.5f), (1.1f, -0.38f), (0.85f, -0.5f), (0f, -0.2f),
            (-0.85f, -0.5f), (-1.1f, -0.38f), (-1.34f, -0.5f), (-1.55f, -0.3f), (-1.54f, 0.8f), (-1.48f, 2.2f),
        });
        var parts = new List<HairPart> { back };
        // The step of 2 skips zero, so the body runs for -1 and 1 only. Each Lock call pairs one
        // width with each centre point, so a point added to one array needs a partner in the
        // other.
        for (int s = -1; s <= 1; s += 2)
        {
            parts.Add(Lock(new[] { (1.22f * s, 3.4f), (1.23f * s, 2.4f), (1.16f * s, 1.4f), (1.1f * s, 0.5f), (1.06f * s, -0.05f) },
                new[] { 0.16f, 0.2f, 0.21f, 0.19f, 0.08f }, false));
        }
        parts.Add(Cap(Fringe.Straight, 2.4f));
        return new HairStyle(1, "长直发", parts, 2.75f, 3.0f);
    }

    /// <summary>
    /// The mass stops near y 2.2 so that the tails hang free of it. The icon frame is wide for
    /// their sake: 2.7 plus or minus 3.25 covers y -0.55 to 5.95, which takes in the tips at 0.1.
    /// </summary>
    private static HairStyle TwinTails()
    {
        var parts = new List<HairPart>
        {
            Mass(new[]
            {
                (-1.36f, 3.6f), (-1.3f, 4.35f), (0f, 4.9f), (1.3f, 4.35f), (1.36f, 3.6f), (1.34f, 2.7f), (1.0f, 2.3f),
                (0f, 2.2f), (-1.0f, 2.3f), (-1.34f, 2.7f),
            }),
        };
        for (int s = -1; s <= 1; s += 2)
        {
            parts.Add(Lock(new[]
                {
                    (1.22f * s, 4.2f), (1.7f * s, 3.95f), (1.98f * s, 3.1f), (1.95f * s, 2.0f), (1.74f * s, 1.1f),
                    (1.82f * s, 0.45f), (2.0f * s, 0.1f),
                },
                new[] { 0.18f, 0.36f, 0.42f, 0.38f, 0.28f, 0.16f, 0.05f }, true));
            // The tie is centred almost on the tail's first point, (1.22, 4.2), and is added after
            // the tail so that it covers the root.
            parts.Add(Round(1.25f * s, 4.22f, 0.17f, false));
        }
        parts.Add(Cap(Fringe.Straight, 2.85f));
        return new HairStyle(2, "双马尾", parts, 2.7f, 3.25f);
    }

    private static HairStyle Bob()
    {
        var parts = new List<HairPart>
        {
            Mass(new[]
            {
                (-1.42f, 3.6f), (-1.34f, 4.4f), (0f, 4.98f), (1.34f, 4.4f), (1.42f, 3.6f), (1.5f, 2.7f), (1.45f, 2.2f),
                (1.2f, 2.05f), (0f, 2.1f), (-1.2f, 2.05f), (-1.45f, 2.2f), (-1.5f, 2.7f),
            }),
        };
        for (int s = -1; s <= 1; s += 2)
        {
            // The side locks end at y 2.18, close to the hem of the mass, so front and back read
            // as one cut length.
            parts.Add(Lock(new[] { (1.22f * s, 3.8f), (1.3f * s, 3.0f), (1.28f * s, 2.45f), (1.15f * s, 2.18f) },
                new[] { 0.17f, 0.22f, 0.2f, 0.1f }, false));
        }
        parts.Add(Cap(Fringe.Swept, 2.4f, 1.42f));
        return new HairStyle(3, "波波头", parts, 3.45f, 2.25f);
    }

    private static HairStyle Curly()
    {
        var outline = new List<(float X, float Y)>();
        // A puffy silhouette: bumps around a tall oval that flares out to the shoulders.
        const int bumps = 34;
        // Walks once round the oval from the top. Even points keep the full radius and odd ones
        // shrink to 0.9, which makes the bumps; the count must stay even or two full points would
        // meet at the seam. For i = 0 the point is (0, 4.98); for i = 17, at the bottom, y is 3.2
        // - 3.0 * 0.9 = 0.5.
        for (int i = 0; i < bumps; i++)
        {
            float a = MathF.PI / 2 + i * MathF.PI * 2 / bumps;
            float x = MathF.Cos(a), y = MathF.Sin(a);
            // Below the centre the oval widens from 1.72 to 1.97 and lengthens from 1.78 to 3.0.
            // Both halves agree where y is 0, so the sides join without a step.
            float rx = 1.72f + (y < 0 ? -y * 0.25f : 0f), ry = y > 0 ? 1.78f : 3.0f;
            float r = i % 2 == 0 ? 1f : 0.9f;
            outline.Add((x * rx * r, 3.2f + y * ry * r));
        }
        var parts = new List<HairPart> { Curls(Mass(outline.ToArray(), true, 0.12f)) };
        for (int s = -1; s <= 1; s += 2)
        {
            // The x values swing in and out on the way down, which gives the lock its wave.
            parts.Add(Lock(new[] { (1.2f * s, 3.5f), (1.34f * s, 2.9f), (1.16f * s, 2.4f), (1.36f * s, 1.9f), (1.2f * s, 1.4f), (1.36f * s, 1.0f), (1.26f * s, 0.78f) },
                new[] { 0.17f, 0.21f, 0.18f, 0.21f, 0.17f, 0.12f, 0.05f }, false));
        }
        parts.Add(Cap(Fringe.Parted, 2.9f, 1.42f, 5.02f));
        return new HairStyle(4, "卷发", parts, 2.7f, 3.0f);
    }

    /// <summary>
    /// The bun is added before the cap, so the cap is drawn over its base. The icon centre is
    /// raised to 3.95 so that the frame reaches y 6.35, above the bun centred at 5.3.
    /// </summary>
    private static HairStyle Bun()
    {
        var parts = new List<HairPart>
        {
            Mass(new[]
            {
                (-1.36f, 3.6f), (-1.3f, 4.35f), (0f, 4.9f), (1.3f, 4.35f), (1.36f, 3.6f), (1.3f, 2.9f), (0.9f, 2.5f),
                (0f, 2.45f), (-0.9f, 2.5f), (-1.3f, 2.9f),
            }),
            Round(0f, 5.3f, 0.58f, false),
        };
        for (int s = -1; s <= 1; s += 2)
        {
            parts.Add(Lock(new[] { (1.08f * s, 3.7f), (1.16f * s, 3.2f), (1.08f * s, 2.8f), (1.16f * s, 2.45f) },
                new[] { 0.08f, 0.09f, 0.08f, 0.04f }, false, false));
        }
        parts.Add(Cap(Fringe.Swept, 3.2f, 1.36f, 4.95f));
        return new HairStyle(5, "丸子头", parts, 3.95f, 2.4f);
    }

    private static HairStyle SideBraid()
    {
        var parts = new List<HairPart>
        {
            Mass(new[]
            {
                (-1.38f, 3.6f), (-1.3f, 4.35f), (0f, 4.92f), (1.3f, 4.35f), (1.4f, 3.6f), (1.4f, 2.8f), (1.0f, 2.4f),
                (0f, 2.3f), (-1.0f, 2.45f), (-1.34f, 2.9f),
            }),
            Lock(new[] { (0.7f, 3.9f), (1.12f, 3.3f), (1.28f, 2.6f), (1.25f, 2.05f) }, new[] { 0.2f, 0.3f, 0.26f, 0.16f }, false),
        };
        // Braid: overlapping plaits alternating their tilt down over the shoulder.
        var centre = new List<(float X, float Y)>();
        // Dividing by 9 makes the ten points run from t = 0 to exactly t = 1. The first is (1.25,
        // 2.05), where the feeding lock ends, and the last is about (1.01, -0.45); change the
        // count and the divisor together.
        for (int i = 0; i < 10; i++)
        {
            float t = i / 9f;
            centre.Add((1.25f - 0.25f * t + 0.05f * MathF.Sin(t * 3f), 2.05f - t * 2.5f));
        }
        // Each plait slants across the centre line and the next slants the other way. With w =
        // 0.24 the first runs from x 1.03 to 1.42. It drops 0.28, about the spacing of the
        // centres, so neighbours overlap without gaps. The width narrows to 0.168 at the tenth.
        for (int i = 0; i < centre.Count; i++)
        {
            float w = 0.24f - 0.08f * i / centre.Count;
            int side = i % 2 == 0 ? 1 : -1;
            var (x, y) = centre[i];
            parts.Add(Lock(new[] { (x - w * 0.9f * side, y + 0.08f), (x - w * 0.1f * side, y - 0.04f), (x + w * 0.7f * side, y - 0.2f) },
                new[] { 0.1f, 0.15f, 0.08f }, false, i % 3 == 1));
        }
        // The tie and the tuft hang from the last centre, so they follow if the braid's curve
        // changes. The tuft ends near y -1.17, just inside the icon frame's lower edge at -1.2.
        var end = centre[^1];
        parts.Add(Round(end.X, end.Y - 0.12f, 0.1f, false));
        parts.Add(Lock(new[] { (end.X, end.Y - 0.15f), (end.X + 0.05f, end.Y - 0.45f), (end.X - 0.02f, end.Y - 0.72f) },
            new[] { 0.1f, 0.17f, 0.05f }, false));
        parts.Add(Cap(Fringe.Swept, 3.1f));
        return new HairStyle(6, "侧麻花辫", parts, 2.1f, 3.3f);
    }

    /// <summary>
    /// The tail starts at (0.62, 4.86) and the tie is centred at nearly the same point; move them
    /// together.
    /// </summary>
    private static HairStyle Ponytail()
    {
        var parts = new List<HairPart>
        {
            Mass(new[]
            {
                (-1.36f, 3.6f), (-1.3f, 4.35f), (0f, 4.92f), (1.3f, 4.35f), (1.36f, 3.6f), (1.3f, 2.9f), (0.9f, 2.55f),
                (0f, 2.5f), (-0.9f, 2.55f), (-1.3f, 2.9f),
            }),
            Lock(new[] { (0.62f, 4.86f), (1.15f, 5.0f), (1.55f, 4.6f), (1.72f, 3.7f), (1.62f, 2.7f), (1.72f, 1.9f), (1.95f, 1.5f) },
                new[] { 0.2f, 0.34f, 0.44f, 0.44f, 0.36f, 0.22f, 0.06f }, true),
        };
        parts.Add(Cap(Fringe.Straight, 3.0f));
        // The hair tie sits over the crown.
        parts.Add(Round(0.64f, 4.86f, 0.15f, false));
        return new HairStyle(7, "高马尾", parts, 3.3f, 2.75f);
    }

    private static HairStyle SpaceBuns()
    {
        var parts = new List<HairPart>
        {
            Mass(new[]
            {
                (-1.36f, 3.6f), (-1.3f, 4.35f), (0f, 4.9f), (1.3f, 4.35f), (1.36f, 3.6f), (1.32f, 2.75f), (0.9f, 2.4f),
                (0f, 2.35f), (-0.9f, 2.4f), (-1.32f, 2.75f),
            }),
        };
        for (int s = -1; s <= 1; s += 2)
        {
            parts.Add(Lock(new[] { (1.05f * s, 4.6f), (1.45f * s, 4.1f), (1.55f * s, 3.3f), (1.66f * s, 2.7f) },
                new[] { 0.12f, 0.14f, 0.1f, 0.04f }, true, false));
            // Added after the hanging lock, so the bun covers the lock's upper end at y 4.6.
            parts.Add(Round(0.98f * s, 4.86f, 0.44f, false));
        }
        parts.Add(Cap(Fringe.Parted, 3.0f));
        return new HairStyle(8, "双丸子头", parts, 3.7f, 2.55f);
    }
}
