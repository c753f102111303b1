/*
 * Draws three short looping scenes and saves each as a GIF in the promotion service's picture
 * folder. Paint finds the folder and calls Write once per game; Write runs the scene method for
 * each frame, lays the title over it with Ribbon and passes the finished bitmaps to GifWriter. A
 * scene knows only its canvas and t, the share of the loop that has passed, and keeps no state
 * between frames. Its movements must therefore come round again at t = 1, or the loop would jump.
 * Each scene also fills the whole square first, because GifWriter ignores alpha.
 */
using ArtGen.Interface;
using SkiaSharp;

namespace ArtGen.Promo;

/// <summary>
/// The animated pictures of three made-up games of our own, for the local promotion service (tools/PromoServer): each a
/// 112 × 112 loop of ten frames, stored with 0.1 s delays (the game plays them at its own rate).
/// </summary>
public sealed class PromoGamesPainter : IArtPainter
{
    /// <summary>Side of every picture (the corner's picture is 112 design units).</summary>
    public const int Side = 112;

    /// <summary>Frames of every loop.</summary>
    public const int Frames = 10;

    /// <inheritdoc />
    public string Family => "promo";

    /// <inheritdoc />
    public void Paint(ArtContext ctx)
    {
        // The service's folder sits beside the game's resources: src/MakeoverAtelier/resources → tools/PromoServer/site.
        var folder = Path.GetFullPath(Path.Combine(ctx.ResourcesRoot, "..", "..", "..", "tools", "PromoServer", "site", "pic"));
        // Does nothing when the folder is already there; pictures of the same name are
        // overwritten.
        Directory.CreateDirectory(folder);
        Write(folder, "bubble-bakery", "Bubble Bakery", BubbleBakery);
        Write(folder, "star-skater", "Star Skater", StarSkater);
        Write(folder, "kitten-garden", "Kitten Garden", KittenGarden);
    }

    /// <summary>
    /// All the bitmaps must stay alive until GifWriter returns, since it reads every frame for the
    /// palette before it encodes the first one. They are disposed only after the file is written.
    /// </summary>
    private static void Write(string folder, string file, string title, Action<SKCanvas, float> scene)
    {
        var frames = new List<SKBitmap>();
        using var font = new SKFont(Ui.Bold(), 11.5f);
        for (int i = 0; i < Frames; i++)
        {
            var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var c = new SKCanvas(bitmap))
            {
                // t runs 0, 0.1 … 0.9 and never reaches 1, because that frame would repeat the
                // first and make the loop hesitate.
                scene(c, i / (float)Frames);
                // Drawn after the scene, so the band covers whatever lies between y = 85 and 105;
                // scenes keep their main figure above it.
                Ribbon(c, title, font);
            }
            frames.Add(bitmap);
        }
        // Ten frames of 10 hundredths make a loop of one second.
        File.WriteAllBytes(Path.Combine(folder, file + ".gif"), GifWriter.Write(frames, 10));
        foreach (var f in frames)
        {
            f.Dispose();
        }
    }

    /// <summary>The game's name on a white band along the bottom.</summary>
    private static void Ribbon(SKCanvas c, string title, SKFont font)
    {
        using var band = Paints.Fill(Tint.A(Pastel.White, 230));
        c.DrawRoundRect(new SKRect(6, Side - 27, Side - 6, Side - 7), 9, 9, band);
        using var ink = Paints.Fill(Ui.Plum);
        c.DrawText(title, Side / 2f, Side - 13, SKTextAlign.Center, font, ink);
    }

    /// <summary>A cupcake whose cherry hops while bubbles rise behind it.</summary>
    private static void BubbleBakery(SKCanvas c, float t)
    {
        using (var bg = Paints.Vertical(0, Side, Pastel.PinkLight, Pastel.Pink))
        {
            c.DrawRect(0, 0, Side, Side, bg);
        }
        for (int i = 0; i < 5; i++)
        {
            // The five bubbles are a fifth of a loop apart, and the remainder sends each back to
            // the bottom when it reaches the top. For i = 3 at t = 0.5 the phase is 1.1 % 1 = 0.1,
            // so y = 82 - 8 = 74.
            float phase = (t + i / 5f) % 1f;
            float x = 14 + i * 21 + MathF.Sin((phase + i) * MathF.Tau) * 4;
            float y = Side - 30 - phase * 80;
            using var bubble = Paints.Stroke(Tint.A(Pastel.White, (int)(220 * (1 - phase))), 2);
            c.DrawCircle(x, y, 4 + i % 3 * 2, bubble);
        }
        using (var cup = new SKPath())
        {
            cup.MoveTo(34, 60);
            cup.LineTo(78, 60);
            cup.LineTo(72, 84);
            cup.LineTo(40, 84);
            cup.Close();
            Ui.Sticker(c, cup, Pastel.Sky, 2.5f, shadow: false);
        }
        using (var cream = new SKPath())
        {
            cream.AddOval(new SKRect(30, 44, 82, 66));
            cream.AddOval(new SKRect(38, 34, 74, 54));
            Ui.Sticker(c, cream, Pastel.Cream, 2.5f, shadow: false);
        }
        // The absolute value turns one sine turn into two hops per loop, 10 units high at most; at
        // t = 0 and 0.5 the cherry rests on the cream, its lower edge at 37 against the cream's
        // top at 34.
        float hop = MathF.Abs(MathF.Sin(t * MathF.PI * 2)) * 10;
        using (var cherry = Outlines.Circle(56, 30 - hop, 7))
        {
            Ui.Sticker(c, cherry, Pastel.Rose, 2f, shadow: false);
        }
    }

    /// <summary>A star on skates gliding through a twinkling sky.</summary>
    private static void StarSkater(SKCanvas c, float t)
    {
        using (var bg = Paints.Vertical(0, Side, Pastel.Hex("8E7CC9"), Pastel.Lavender))
        {
            c.DrawRect(0, 0, Side, Side, bg);
        }
        for (int i = 0; i < 7; i++)
        {
            // Doubling t gives each sparkle two whole twinkles per loop, and i / 7 staggers them
            // so they don't pulse together.
            float blink = 0.5f + 0.5f * MathF.Sin((t * 2 + i / 7f) * MathF.Tau);
            // The product with 37, taken modulo 40, scatters the heights without a random source:
            // 10, 47, 44, 41 and so on, the same in every frame.
            using var s = Motifs.Sparkle(8 + i * 16, 10 + (i * 37 % 40), 2 + blink * 3);
            using var f = Paints.Fill(Tint.A(Pastel.White, (int)(120 + 120 * blink)));
            c.DrawPath(s, f);
        }
        using (var ice = Paints.Fill(Tint.A(Pastel.Sky, 200)))
        {
            c.DrawOval(new SKRect(8, 70, Side - 8, 90), ice);
        }
        float x = 56 + MathF.Sin(t * MathF.Tau) * 26;
        // The cosine follows the speed of the sine above, so tilt is largest at mid-rink and zero
        // at the turning points, where x is 30 or 82.
        float tilt = MathF.Cos(t * MathF.Tau) * 18;
        using (var trail = Paints.Stroke(Tint.A(Pastel.White, 170), 2))
        {
            // The same cosine sets the trail's length and side, so it lies behind the star and
            // shrinks to nothing at each turn. At t = 0 the star moves right from 56 and the trail
            // starts at 34.
            c.DrawLine(x - 22 * MathF.Cos(t * MathF.Tau), 78, x, 78, trail);
        }
        using (var star = Motifs.SoftStar(x, 52, 22, 10, 5, tilt))
        {
            Ui.Sticker(c, star, Pastel.Gold, 2.5f, shadow: false);
        }
        using (var blade = Paints.Stroke(Ui.Plum, 3))
        {
            c.DrawLine(x - 12, 76, x + 12, 76, blade);
        }
        using var eye = Paints.Fill(Ui.Plum);
        c.DrawCircle(x - 5, 50, 2, eye);
        c.DrawCircle(x + 5, 50, 2, eye);
    }

    /// <summary>A kitten among flowers that blinks and waves its tail.</summary>
    private static void KittenGarden(SKCanvas c, float t)
    {
        using (var bg = Paints.Vertical(0, Side, Pastel.Hex("DDF6EE"), Pastel.Mint))
        {
            c.DrawRect(0, 0, Side, Side, bg);
        }
        for (int i = 0; i < 3; i++)
        {
            float sway = MathF.Sin((t + i / 3f) * MathF.Tau) * 4;
            // Only the flower head sways; the stem's foot stays at 16 + i * 40, so the stem leans
            // with it. The thirds in sway keep the three flowers out of step.
            float fx = 16 + i * 40 + sway;
            using (var stem = Paints.Stroke(Pastel.Hex("6FBF8E"), 2.5f))
            {
                c.DrawLine(16 + i * 40, 84, fx, 66, stem);
            }
            using var petal = Paints.Fill(i == 1 ? Pastel.Peach : Pastel.Pink);
            for (int p = 0; p < 5; p++)
            {
                float a = p / 5f * MathF.Tau;
                c.DrawCircle(fx + MathF.Cos(a) * 5, 62 + MathF.Sin(a) * 5, 4, petal);
            }
            using var heart = Paints.Fill(Pastel.Gold);
            c.DrawCircle(fx, 62, 3, heart);
        }
        float wag = MathF.Sin(t * MathF.Tau) * 10;
        using (var tail = Paints.Stroke(Pastel.Hex("F2B880"), 6))
        {
            tail.StrokeCap = SKStrokeCap.Round;
            using var path = new SKPath();
            path.MoveTo(72, 70);
            // The tail's root and bend are fixed and only the tip moves, by up to 3 units across
            // and 2 down.
            path.QuadTo(90, 60, 88 + wag * 0.3f, 38 + wag * 0.2f);
            c.DrawPath(path, tail);
        }
        // Drawn after the tail and the flowers, so the head covers the tail's root and part of the
        // middle flower.
        using (var head = new SKPath())
        {
            head.AddOval(new SKRect(36, 32, 78, 70));
            head.MoveTo(38, 44);
            head.LineTo(42, 24);
            head.LineTo(54, 36);
            head.Close();
            head.MoveTo(76, 44);
            head.LineTo(72, 24);
            head.LineTo(60, 36);
            head.Close();
            Ui.Sticker(c, head, Pastel.Hex("FFCF99"), 2.5f, shadow: false);
        }
        using var ink = Paints.Stroke(Ui.Plum, 2.2f);
        ink.StrokeCap = SKStrokeCap.Round;
        // With ten frames this closes the eyes in frames 6 and 7, a blink of 0.2 s.
        bool shut = t >= 0.6f && t < 0.8f;
        foreach (float ex in new[] { 49f, 65f })
        {
            if (shut)
            {
                c.DrawLine(ex - 3, 50, ex + 3, 50, ink);
            }
            else
            {
                using var eye = Paints.Fill(Ui.Plum);
                c.DrawCircle(ex, 50, 2.6f, eye);
            }
        }
        c.DrawLine(57, 56, 55, 58, ink);
        c.DrawLine(57, 56, 59, 58, ink);
    }
}
