/*
 * Paints five full-screen scenes and cuts a small rounded thumbnail from each. Paint walks a table
 * of scenes: the scene's method draws on a fresh canvas, the picture is saved, and Thumbnail
 * scales the same picture round the focus point from the table. Scene methods build from back to
 * front, because later shapes cover earlier ones, and share helpers for flowers, pines, snow and
 * sweets. Randomness comes from fixed seeds, so the layouts repeat from run to run, and adding or
 * removing a random call moves what is drawn after it.
 */
using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>The five photo-studio backgrounds at full screen and their cell thumbnails.</summary>
public sealed class PhotoBackdropsPainter : IArtPainter
{
    public string Family => "screens";

    public void Paint(ArtContext ctx)
    {
        var m = new UiManifest("screens.photo");
        // Focus is in full-scene pixels and marks what the thumbnail should centre on; move it
        // along with the motif. Name is used for both output paths, in two different folders.
        var scenes = new (string Name, Action<SKCanvas> Paint, SKPoint Focus, string Gloss)[]
        {
            ("报春", Primrose, new SKPoint(300, 930), "spring meadow with primroses"),
            ("梦幻星空", StarrySky, new SKPoint(480, 330), "dreamy starry night"),
            ("糖果世界", CandyWorld, new SKPoint(250, 700), "candy land"),
            ("雪之森林", SnowForest, new SKPoint(360, 860), "snowy pine forest"),
            ("雪人", Snowman, new SKPoint(500, 840), "snowman in the snow"),
        };
        foreach (var s in scenes)
        {
            // The full picture has to stay alive until Thumbnail has read its bitmap, so both are
            // disposed together at the end of the pass.
            using var full = new Picture(Scenery.W, Scenery.H);
            s.Paint(full.Canvas);
            m.Save(ctx, "截图资源/" + s.Name, full, "photo background " + s.Gloss + " (720x1280, behind the girl)");
            using var thumb = Thumbnail(full, s.Focus);
            m.Save(ctx, "截图资源/UI/" + s.Name, thumb, "thumbnail of " + s.Name + " for the 第四排格子 cell (112x112)");
        }
        m.Flush(ctx);
    }

    /// <summary>A rounded 112 px crop of the scene around its most telling spot, at 22% scale.</summary>
    private static Picture Thumbnail(Picture full, SKPoint focus)
    {
        var pic = new Picture(112, 112);
        var c = pic.Canvas;
        const float scale = 0.22f;
        // The focus is scaled and moved to the middle of the cell, then clamped so that the crop
        // stays inside the scene. At 720x1280 the scaled scene is 158.4x281.6, so left is at most
        // 46.4. The starry sky's focus x of 480 gives 105.6 - 56 = 49.6 and is held at 46.4.
        // Math.Clamp throws if its upper limit falls below 0, so the scale must keep the scene at
        // least 112 px wide.
        float left = Math.Clamp(focus.X * scale - 56, 0, Scenery.W * scale - 112);
        float top = Math.Clamp(focus.Y * scale - 56, 0, Scenery.H * scale - 112);
        using var clip = new SKRoundRect(new SKRect(0, 0, 112, 112), 18);
        c.ClipRoundRect(clip, SKClipOperation.Intersect, true);
        using var img = SKImage.FromBitmap(full.Bitmap);
        // The whole scene is drawn shrunk and shifted up and left, and the rounded clip, which has
        // to be set beforehand, keeps the 112 px square.
        c.DrawImage(img, new SKRect(-left, -top, -left + Scenery.W * scale, -top + Scenery.H * scale), new SKSamplingOptions(SKCubicResampler.Mitchell));
        return pic;
    }

    /// <summary>
    /// Five heart-shaped petals stand 72 degrees apart, starting straight above the centre, at 0.55
    /// of r. The middle disc is painted last to cover their inner ends.
    /// </summary>
    private static void Flower(SKCanvas c, float x, float y, float r, SKColor petal, SKColor heart)
    {
        for (int i = 0; i < 5; i++)
        {
            double a = (i * 72 - 90) * Math.PI / 180;
            using var p = Motifs.Heart(x + (float)Math.Cos(a) * r * 0.55f, y + (float)Math.Sin(a) * r * 0.55f, r * 0.9f);
            c.Save();
            // The pivot is the petal's own centre, so the turn does not move it. Using the same 72
            // degree step as the position gives the petals the same angle to the flower's middle.
            c.RotateDegrees(i * 72 + 180, x + (float)Math.Cos(a) * r * 0.55f, y + (float)Math.Sin(a) * r * 0.55f);
            Ui.Sticker(c, p, petal, 2.5f, gloss: false, shadow: false);
            c.Restore();
        }
        using var mid = Outlines.Circle(x, y, r * 0.28f);
        Ui.Sticker(c, mid, heart, 2, gloss: false, shadow: false);
    }

    private static void Primrose(SKCanvas c)
    {
        using (var g = Paints.Vertical(0, 900, Pastel.Hex("A9D8F5"), Pastel.Hex("E4F3FC"), Pastel.Hex("FFF6E0")))
        {
            c.DrawRect(0, 0, 720, 1280, g);
        }
        using (var sun = Paints.Radial(600, 170, 170, Tint.A(Ui.Lemon, 255), Tint.A(Ui.Lemon, 0)))
        {
            c.DrawCircle(600, 170, 170, sun);
        }
        using (var disc = Outlines.Circle(600, 170, 60))
        {
            Ui.Sticker(c, disc, Pastel.Hex("FFE27A"), 3, shadow: false, line: Pastel.Hex("E0A93A"));
        }
        Scenery.Cloud(c, 140, 200, 130);
        Scenery.Cloud(c, 420, 330, 90);
        // Listed from far to near. Each hill is filled down to the bottom of the picture, so the
        // next one has to be painted over it; reversing the order would leave just the farthest
        // hill's shape in front.
        var hills = new[] { (760f, Pastel.Hex("CDEFC4")), (860f, Pastel.Hex("B5E6B0")), (980f, Pastel.Hex("9EDB9E")) };
        int k = 0;
        foreach (var (y, col) in hills)
        {
            using var h = new SKPath();
            // The left end alternates between 40 px below and 20 px above y, so the ridges do not
            // run parallel.
            h.MoveTo(0, y + (k % 2 == 0 ? 40 : -20));
            h.QuadTo(240, y - 80, 420, y + 10);
            h.QuadTo(600, y + 80, 720, y - 30);
            h.LineTo(720, 1280);
            h.LineTo(0, 1280);
            h.Close();
            Ui.Sticker(c, h, col, 3, gloss: false, shadow: false, line: Tint.Darker(col, 0.2f));
            k++;
        }
        // A blossom branch across the top-left corner.
        using (var branch = Paints.Stroke(Pastel.Hex("9B6A4E"), 10))
        {
            using var bp = new SKPath();
            bp.MoveTo(-10, 60);
            bp.QuadTo(120, 90, 230, 40);
            c.DrawPath(bp, branch);
        }
        foreach (var (x, y) in new[] { (40f, 70f), (100f, 92f), (160f, 76f), (220f, 44f), (70f, 40f), (190f, 110f) })
        {
            Flower(c, x, y, 22, Pastel.Hex("FFC4D8"), Pastel.Hex("F57FA6"));
        }
        var rnd = new Random(51);
        var petals = new[] { Pastel.Hex("FFE680"), Pastel.Hex("FFB3CF"), Pastel.Hex("E9D7FF"), Pastel.White };
        for (int i = 0; i < 46; i++)
        {
            float x = (float)rnd.NextDouble() * 720, y = 940 + (float)rnd.NextDouble() * 320;
            // Keeps flowers out of the middle, where the figure stands in front of the backdrop. A
            // skipped flower has used two random numbers but not the third for its size, so
            // changing this area also reshuffles the later flowers.
            if (x > 250 && x < 470 && y < 1120)
            {
                continue;
            }
            // Flowers lower in the picture seem nearer and grow larger: y = 940 adds nothing,
            // while y = 1260 adds almost 13 px to a base of 14 to 28.
            float r = 14 + (float)rnd.NextDouble() * 14 + (y - 940) * 0.04f;
            using var stem = Paints.Stroke(Pastel.Hex("5FA878"), 4);
            c.DrawLine(x, y, x, y + r * 1.6f, stem);
            Flower(c, x, y, r, petals[i % petals.Length], Pastel.Hex("F5A623"));
        }
        for (int i = 0; i < 4; i++)
        {
            // Butterflies go on with the generator used for the flowers, so a change in the flower
            // loop moves them too. They start 190 px apart, shifted by up to 30 px, which keeps
            // them spread across the width.
            Butterfly(c, 80 + i * 190 + rnd.Next(-30, 30), 480 + rnd.Next(-120, 200), i % 2 == 0 ? Pastel.Pink : Pastel.Lavender);
        }
    }

    private static void Butterfly(SKCanvas c, float x, float y, SKColor wing)
    {
        // The upper wings touch the centre line and the lower ones end 2 px from it. The 6 px
        // body, drawn afterwards, closes the join.
        foreach (int side in new[] { -1, 1 })
        {
            using var up = Outlines.Oval(x + side * 14, y - 8, 14, 12);
            Ui.Sticker(c, up, wing, 2.5f, gloss: false, shadow: false);
            using var lo = Outlines.Oval(x + side * 11, y + 10, 9, 8);
            Ui.Sticker(c, lo, Tint.LighterRounded(wing, 0.3f), 2.5f, gloss: false, shadow: false);
        }
        using var body = Paints.Fill(Ui.Plum);
        c.DrawRoundRect(new SKRect(x - 3, y - 14, x + 3, y + 16), 3, 3, body);
    }

    private static void StarrySky(SKCanvas c)
    {
        using (var g = Paints.Vertical(0, 1280, Pastel.Hex("3E2F7A"), Pastel.Hex("7B5BB8"), Pastel.Hex("D99AD0"), Pastel.Hex("FFC9DC")))
        {
            c.DrawRect(0, 0, 720, 1280, g);
        }
        // Dots and twinkles share one generator, so changing the number of dots also rearranges
        // the twinkles. Both stay above y = 1000, where the cloud layers begin.
        var rnd = new Random(61);
        using (var dot = Paints.Fill(Tint.A(Pastel.White, 200)))
        {
            for (int i = 0; i < 160; i++)
            {
                c.DrawCircle((float)rnd.NextDouble() * 720, (float)rnd.NextDouble() * 1000, 1 + (float)rnd.NextDouble() * 2, dot);
            }
        }
        for (int i = 0; i < 22; i++)
        {
            RowsPainter.DrawTwinkle(c, (float)rnd.NextDouble() * 720, (float)rnd.NextDouble() * 900, 6 + (float)rnd.NextDouble() * 12, Ui.Lemon);
        }
        using (var glow = Paints.Radial(530, 250, 200, Tint.A(Ui.Lemon, 140), Tint.A(Ui.Lemon, 0)))
        {
            c.DrawCircle(530, 250, 200, glow);
        }
        // Subtracting a circle of radius 80, moved 57 px up and to the right, leaves a crescent
        // that opens that way and is about 67 px thick at the lower left.
        using (var moon = Outlines.Circle(530, 250, 90))
        using (var bite = Outlines.Circle(575, 215, 80))
        using (var crescent = moon.Op(bite, SKPathOp.Difference)!)
        {
            Ui.Sticker(c, crescent, Pastel.Hex("FFF1A8"), 4, line: Pastel.Hex("D9A53A"));
        }
        using (var trail = Paints.Vertical(0, 1, Pastel.White, Pastel.White))
        {
            using var tp = Paints.Stroke(Tint.A(Pastel.White, 170), 5);
            c.DrawLine(80, 120, 240, 200, tp);
        }
        // The star sits just past the end of the trail at (240, 200) and is painted over it, so
        // the line seems to come out from behind it.
        using (var ss = Motifs.SoftStar(250, 205, 20, 9))
        {
            Ui.Sticker(c, ss, Ui.Lemon, 3, shadow: false, line: Pastel.Hex("D9A53A"));
        }
        var cols = new[] { Pastel.Hex("F7C6D9"), Pastel.Hex("E3D4FA"), Pastel.Hex("FFE0EC") };
        for (int layer = 0; layer < 3; layer++)
        {
            float y = 1000 + layer * 90;
            // Clouds repeat every 170 px, and each layer is shifted 60 px further right, so the
            // gaps do not line up. The white band below them fills the area down to the bottom
            // edge and would hide the clouds if it were drawn first.
            for (float x = -60; x < 800; x += 170)
            {
                Scenery.Cloud(c, x + layer * 60, y, 170);
            }
            using var band = Paints.Fill(Pastel.White);
            c.DrawRect(0, y + 60, 720, 1280 - y, band);
            _ = cols;
        }
    }

    private static void Lollipop(SKCanvas c, float x, float y, float r, SKColor a, SKColor b)
    {
        // The 15 px stroke goes under the 10 px one and leaves a 2.5 px rim on either side. The
        // stick starts at the centre of the sweet, and the disc drawn over it hides that end.
        using var stick = Paints.Stroke(Pastel.White, 10);
        using var stickRim = Paints.Stroke(Pastel.Hex("C9A6B8"), 15);
        c.DrawLine(x, y, x, y + r * 3.2f, stickRim);
        c.DrawLine(x, y, x, y + r * 3.2f, stick);
        using (var disc = Outlines.Circle(x, y, r))
        {
            Ui.Sticker(c, disc, a, 4);
        }
        using var swirl = Paints.Stroke(b, r * 0.16f);
        using var sp = new SKPath();
        // Sixty short segments form a spiral of two and a half turns (5 pi). The radius grows
        // evenly from 0 to 0.85 of r, and with half the stroke width added it reaches 0.93, so it
        // stays on the disc. For r = 70 the last point is 59.5 px out.
        for (int i = 0; i <= 60; i++)
        {
            double t = i / 60.0 * Math.PI * 5;
            float rr = (float)(r * 0.85 * i / 60.0);
            var pt = new SKPoint(x + (float)Math.Cos(t) * rr, y + (float)Math.Sin(t) * rr);
            if (i == 0)
            {
                sp.MoveTo(pt);
            }
            else
            {
                sp.LineTo(pt);
            }
        }
        c.DrawPath(sp, swirl);
        using var shine = Paints.Fill(Tint.A(Pastel.White, 170));
        c.DrawOval(new SKRect(x - r * 0.6f, y - r * 0.75f, x - r * 0.1f, y - r * 0.45f), shine);
    }

    private static void CandyCane(SKCanvas c, float x, float y, float h)
    {
        // The path runs from the foot up to y + 40, then over the top in a half circle to x + 80.
        // h has to be more than 40 for the straight part to run upward.
        using var path = new SKPath();
        path.MoveTo(x, y + h);
        path.LineTo(x, y + 40);
        path.ArcTo(new SKRect(x, y, x + 80, y + 80), 180, 180, false);
        // One path is stroked three times. The 34 px stroke shows as a 4 px rim round the 26 px
        // white one, and the dashes have the same width as the white, so they fill it from side to
        // side.
        using var rim = Paints.Stroke(Pastel.Hex("C94A6E"), 34);
        c.DrawPath(path, rim);
        using var white = Paints.Stroke(Pastel.White, 26);
        c.DrawPath(path, white);
        using var stripe = Paints.Stroke(Pastel.Hex("F2557F"), 26);
        // Flat ends keep the stripes at 18 px. Round caps would add 13 px at either end and close
        // the 18 px gaps.
        stripe.StrokeCap = SKStrokeCap.Butt;
        stripe.PathEffect = SKPathEffect.CreateDash(new[] { 18f, 18f }, 0);
        c.DrawPath(path, stripe);
    }

    private static void CandyWorld(SKCanvas c)
    {
        using (var g = Paints.Vertical(0, 1280, Pastel.Hex("FFD6E8"), Pastel.Hex("FBE3F5"), Pastel.Hex("E7F7FF")))
        {
            c.DrawRect(0, 0, 720, 1280, g);
        }
        Scenery.Cloud(c, 170, 170, 140);
        Scenery.Cloud(c, 560, 110, 110);
        var hillCols = new[] { Pastel.Hex("C8F1E2"), Pastel.Hex("FFC3D9"), Pastel.Hex("E3D2FF") };
        for (int i = 0; i < 3; i++)
        {
            float y = 820 + i * 110;
            using var h = new SKPath();
            h.MoveTo(0, y);
            // Six bumps of 144 px end at x = 864, past the right edge, so the picture cuts the
            // last one off and no flat piece is left. The control height varies by hill (0, 13 and
            // 6 px less), so crests rise about 30, 23.5 and 27 px.
            for (int bump = 0; bump < 6; bump++)
            {
                h.QuadTo(bump * 144 + 72, y - 60 + (i * 13 % 20), bump * 144 + 144, y);
            }
            h.LineTo(720, 1280);
            h.LineTo(0, 1280);
            h.Close();
            Ui.Sticker(c, h, hillCols[i], 3, gloss: false, shadow: true);
            using var sprinkle = Paints.Stroke(Tint.A(Pastel.White, 200), 5);
            // A seed for each hill keeps its sprinkles in place when another hill changes. They
            // are drawn before the next hill, which can therefore cover the lowest ones.
            var rnd = new Random(70 + i);
            for (int s = 0; s < 14; s++)
            {
                float sx = (float)rnd.NextDouble() * 720, sy = y + 20 + (float)rnd.NextDouble() * 80;
                float a = (float)rnd.NextDouble() * 6;
                c.DrawLine(sx, sy, sx + (float)Math.Cos(a) * 12, sy + (float)Math.Sin(a) * 12, sprinkle);
            }
        }
        Lollipop(c, 100, 560, 70, Pastel.Hex("FF9EC4"), Pastel.White);
        Lollipop(c, 630, 460, 60, Pastel.Hex("B9E8FF"), Pastel.Hex("FF8FB8"));
        Lollipop(c, 610, 760, 44, Pastel.Hex("FFE27A"), Pastel.Hex("FF8FB8"));
        CandyCane(c, 40, 800, 300);
        CandyCane(c, 600, 900, 260);
        var gum = new[] { Pastel.Hex("FF8FB8"), Pastel.Hex("8FD8FF"), Pastel.Hex("B8F0A0"), Pastel.Hex("FFD36B"), Pastel.Hex("C9A7FF") };
        var r2 = new Random(77);
        for (int i = 0; i < 12; i++)
        {
            float x = 20 + i * 62 + r2.Next(-10, 10), y = 1190 + r2.Next(-30, 40);
            // A flat base 52 px wide with a single curve above it. The curve climbs three quarters
            // of the way to its handles, so the drop is about 37 px high.
            using var drop = new SKPath();
            drop.MoveTo(x - 26, y + 20);
            drop.CubicTo(x - 26, y - 30, x + 26, y - 30, x + 26, y + 20);
            drop.Close();
            Ui.Sticker(c, drop, gum[i % gum.Length], 3);
        }
        Scenery.Confetti(c, 79, 30, 40, 760, true, Pastel.Pink, Pastel.Sky, Pastel.Mint, Pastel.Lavender);
    }

    private static void Pine(SKCanvas c, float x, float bottom, float h, SKColor green)
    {
        // The trunk is 0.16 of h high, while the lowest branches begin at 0.12, so they hide its
        // top end.
        using var trunk = Outlines.RoundRect(new SKRect(x - h * 0.05f, bottom - h * 0.16f, x + h * 0.05f, bottom), 4);
        Ui.Sticker(c, trunk, Pastel.Hex("A57556"), 2.5f, gloss: false, shadow: false);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers are stacked from the bottom up. Each is 0.38 of h high but starts just 0.27
            // above the last, so it overlaps the one below. Half widths are 0.42, 0.32 and 0.22 of
            // h. The tip ends at 1.04 of h above bottom, so h = 520 gives a tree of about 541 px.
            float ty = bottom - h * 0.12f - tier * h * 0.27f;
            float w = h * (0.42f - tier * 0.1f);
            using var p = new SKPath();
            p.MoveTo(x, ty - h * 0.38f);
            p.LineTo(x + w, ty);
            p.LineTo(x - w, ty);
            p.Close();
            using var soft = Outlines.Soften(p, 8);
            // The lowest tier alone casts a shadow; shadows from the upper ones would fall on the
            // tree itself.
            Ui.Sticker(c, soft, green, 3, gloss: false, shadow: tier == 0);
            using var snow = new SKPath();
            // The snow ends at 0.45 of w, just inside the branch, which is about 0.47 of w wide at
            // that height.
            snow.MoveTo(x, ty - h * 0.38f);
            snow.LineTo(x + w * 0.45f, ty - h * 0.2f);
            snow.QuadTo(x + w * 0.2f, ty - h * 0.14f, x, ty - h * 0.2f);
            snow.QuadTo(x - w * 0.2f, ty - h * 0.14f, x - w * 0.45f, ty - h * 0.2f);
            snow.Close();
            using var ss = Outlines.Soften(snow, 6);
            Ui.Sticker(c, ss, Pastel.White, 2.5f, gloss: false, shadow: false, line: Pastel.Hex("A9C8E0"));
        }
    }

    /// <summary>
    /// y is a middle level, not an edge: the ridge starts 30 px below it on the left and ends 10 px
    /// above it on the right. The fill covers what was drawn earlier in that area, so far objects
    /// go before this call and near ones after it.
    /// </summary>
    private static void SnowGround(SKCanvas c, float y)
    {
        using var g = new SKPath();
        g.MoveTo(0, y + 30);
        g.QuadTo(200, y - 40, 400, y + 10);
        g.QuadTo(580, y + 50, 720, y - 10);
        g.LineTo(720, 1280);
        g.LineTo(0, 1280);
        g.Close();
        Ui.Sticker(c, g, Pastel.Hex("F4FAFF"), 3, gloss: false, line: Pastel.Hex("B9D3EA"));
        using var shade = Paints.Fill(Tint.A(Pastel.Hex("D8E9F7"), 180));
        c.DrawOval(new SKRect(60, y + 160, 340, y + 210), shade);
        c.DrawOval(new SKRect(400, y + 250, 700, y + 300), shade);
    }

    /// <summary>
    /// count sets the round flakes alone; ten larger star flakes are added in any case and stay in
    /// the upper 800 px.
    /// </summary>
    private static void Snowfall(SKCanvas c, int seed, int count)
    {
        var rnd = new Random(seed);
        using var flake = Paints.Fill(Tint.A(Pastel.White, 230));
        using var rim = Paints.Fill(Tint.A(Pastel.Hex("A9C8E0"), 120));
        for (int i = 0; i < count; i++)
        {
            float x = (float)rnd.NextDouble() * 720, y = (float)rnd.NextDouble() * 1280, r = 3 + (float)rnd.NextDouble() * 6;
            // A blue disc, 1 px larger and 1 px lower, lies under each white flake so that it
            // still shows against white snow.
            c.DrawCircle(x, y + 1, r + 1, rim);
            c.DrawCircle(x, y, r, flake);
        }
        using var arm = Paints.Stroke(Pastel.White, 3);
        for (int i = 0; i < 10; i++)
        {
            float x = (float)rnd.NextDouble() * 720, y = (float)rnd.NextDouble() * 800, r = 10 + (float)rnd.NextDouble() * 10;
            // Three full lines at 0, 60 and 120 degrees cross in the middle and make six arms.
            for (int a = 0; a < 3; a++)
            {
                double t = a * Math.PI / 3;
                c.DrawLine(x - (float)Math.Cos(t) * r, y - (float)Math.Sin(t) * r, x + (float)Math.Cos(t) * r, y + (float)Math.Sin(t) * r, arm);
            }
        }
    }

    private static void SnowForest(SKCanvas c)
    {
        using (var g = Paints.Vertical(0, 1000, Pastel.Hex("B9DCF5"), Pastel.Hex("E3F1FC"), Pastel.Hex("F4E8FA")))
        {
            c.DrawRect(0, 0, 720, 1280, g);
        }
        // These pale trees stand at 880 and come before the ground, which overlaps their feet
        // where it rises above that level.
        foreach (var (x, h) in new[] { (300f, 260f), (430f, 240f), (360f, 200f), (520f, 220f), (200f, 230f) })
        {
            Pine(c, x, 880, h, Pastel.Hex("B3D9C8"));
        }
        SnowGround(c, 860);
        // The near pines keep to the sides. At their widest they reach x = 316 from the left and
        // 442 from the right, leaving the space between for the figure. The last two stand lower
        // and are painted later, so they pass in front.
        Pine(c, 80, 1000, 520, Pastel.Hex("7CC2A0"));
        Pine(c, 650, 980, 480, Pastel.Hex("7CC2A0"));
        Pine(c, 190, 1120, 300, Pastel.Hex("8ED0B0"));
        Pine(c, 560, 1140, 280, Pastel.Hex("8ED0B0"));
        Snowfall(c, 91, 90);
    }

    private static void Snowman(SKCanvas c)
    {
        using (var g = Paints.Vertical(0, 1000, Pastel.Hex("C9D9F7"), Pastel.Hex("EADFFB"), Pastel.Hex("FCE6F0")))
        {
            c.DrawRect(0, 0, 720, 1280, g);
        }
        // A little cottage with a lit window far behind.
        using (var house = Outlines.RoundRect(new SKRect(60, 700, 230, 860), 12))
        {
            Ui.Sticker(c, house, Pastel.Hex("F7C6B0"), 3);
        }
        // The roof overlaps the top 12 px of the walls and sticks out 20 px to either side, so it
        // has to be drawn after them.
        using (var roof = new SKPath())
        {
            roof.MoveTo(40, 712);
            roof.LineTo(145, 620);
            roof.LineTo(250, 712);
            roof.Close();
            using var soft = Outlines.Soften(roof, 10);
            Ui.Sticker(c, soft, Pastel.White, 3, line: Pastel.Hex("B9D3EA"));
        }
        using (var win = Outlines.RoundRect(new SKRect(90, 740, 140, 790), 8))
        {
            Ui.Sticker(c, win, Ui.Lemon, 2.5f, shadow: false, line: Pastel.Hex("C8964A"));
        }
        SnowGround(c, 860);
        Pine(c, 40, 1040, 300, Pastel.Hex("8ED0B0"));
        // The snowman on the right, clear of the girl in the middle.
        float sx = 590;
        // The balls are painted from the bottom up, so each overlaps the one below: the body by 42
        // px and the head by 26. The parts are placed relative to sx, which lets the figure move
        // sideways as a whole, but their heights are fixed and have to be shifted one by one.
        using (var bottom = Outlines.Circle(sx, 1030, 110))
        {
            Ui.Sticker(c, bottom, Pastel.White, 4, line: Pastel.Hex("A9C8E0"));
        }
        using (var mid = Outlines.Circle(sx, 880, 82))
        {
            Ui.Sticker(c, mid, Pastel.White, 4, line: Pastel.Hex("A9C8E0"));
        }
        using (var head = Outlines.Circle(sx, 760, 64))
        {
            Ui.Sticker(c, head, Pastel.White, 4, line: Pastel.Hex("A9C8E0"));
        }
        // Drawn after both balls, the scarf lies across the join, where the head ends at 824 and
        // the body starts at 798.
        using (var scarf = Outlines.RoundRect(new SKRect(sx - 70, 806, sx + 70, 834), 14))
        {
            Ui.Sticker(c, scarf, Pastel.Rose, 3, shadow: false);
        }
        using (var tail = Outlines.RoundRect(new SKRect(sx + 20, 820, sx + 50, 900), 12))
        {
            Ui.Sticker(c, tail, Pastel.Rose, 3, shadow: false);
        }
        // The crown goes first, so the brim covers its lower end at 708. The pink band further
        // down matches the crown's 80 px width and must move with it.
        using (var hatBrim = Outlines.RoundRect(new SKRect(sx - 60, 700, sx + 60, 718), 8))
        using (var hatTop = Outlines.RoundRect(new SKRect(sx - 40, 630, sx + 40, 708), 10))
        {
            Ui.Sticker(c, hatTop, Pastel.Hex("9C7BD8"), 3);
            Ui.Sticker(c, hatBrim, Pastel.Hex("8A68CC"), 3, shadow: false);
        }
        using (var band = Paints.Fill(Pastel.Pink))
        {
            c.DrawRect(sx - 40, 680, 80, 14, band);
        }
        using (var coal = Paints.Fill(Pastel.Hex("3C3550")))
        {
            c.DrawCircle(sx - 22, 748, 8, coal);
            c.DrawCircle(sx + 22, 748, 8, coal);
            // Buttons sit at 860, 894 and 928. The middle ball ends at 962 and is painted over the
            // lower one, so the third button is still on it.
            for (int i = 0; i < 3; i++)
            {
                c.DrawCircle(sx, 860 + i * 34, 8, coal);
            }
        }
        // Both glints are shifted 3 px left and 3 px up from their eye, as if lit from one side.
        // Mirroring them would make the eyes look crossed.
        using (var shine = Paints.Fill(Pastel.White))
        {
            c.DrawCircle(sx - 25, 745, 3, shine);
            c.DrawCircle(sx + 19, 745, 3, shine);
        }
        using (var nose = new SKPath())
        {
            nose.MoveTo(sx - 4, 762);
            nose.LineTo(sx + 44, 772);
            nose.LineTo(sx - 4, 780);
            nose.Close();
            Ui.Sticker(c, nose, Pastel.Hex("FF9D4D"), 2.5f, shadow: false, gloss: false);
        }
        using (var blush = Paints.Fill(Tint.A(Pastel.Rose, 120)))
        {
            c.DrawOval(new SKRect(sx - 48, 768, sx - 30, 780), blush);
            c.DrawOval(new SKRect(sx + 30, 768, sx + 48, 780), blush);
        }
        // In Skia 90 degrees points down, so an arc from 30 to 150 is the lower part of the oval
        // and curves as a smile. It ends at y = 800, just above the scarf.
        using (var smile = Paints.Stroke(Pastel.Hex("3C3550"), 4))
        {
            c.DrawArc(new SKRect(sx - 24, 770, sx + 24, 800), 30, 120, false, smile);
        }
        // The arm starts just inside the edge of the body, so no gap shows. The second line begins
        // at a point on the first, which is at about y = 833.5 when x is sx - 130, and forms a
        // twig.
        using (var arm = Paints.Stroke(Pastel.Hex("8B5E3C"), 7))
        {
            c.DrawLine(sx - 76, 870, sx - 150, 820, arm);
            c.DrawLine(sx - 130, 834, sx - 150, 806, arm);
        }
        // Snow comes last so that flakes also fall in front of the snowman and the cottage.
        Snowfall(c, 97, 80);
    }
}
