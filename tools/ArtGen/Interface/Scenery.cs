/*
 * Paints the pieces of a 720 by 1280 background straight onto the canvas the caller passes in. No
 * layer is kept, so the order of calls is the layering: wall first, then floor, then whatever
 * stands or hangs in front. Most solid shapes are built as a path and handed to Ui.Sticker, which
 * adds shadow, gradient, gloss and outline, while flat areas and lines are drawn directly. Nothing
 * is remembered between calls, and scattered details come from a Random seeded by the arguments,
 * so equal arguments repeat the same layout. Methods that clip, scale or rotate wrap that in Save
 * and Restore, so later pieces start from the caller's canvas state.
 */
using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>Room pieces for the full-screen backgrounds: walls, floors, windows, shelves, plants and the like.</summary>
internal static class Scenery
{
    public const int W = 720;
    public const int H = 1280;

    /// <summary>Wall from the top down to y, with soft vertical stripes and a row of dots.</summary>
    public static void Wall(SKCanvas c, float bottom, SKColor top, SKColor low, SKColor stripe)
    {
        using (var g = Paints.Vertical(0, bottom, top, low))
        {
            c.DrawRect(0, 0, W, bottom, g);
        }
        using var s = Paints.Fill(Tint.A(stripe, 60));
        // Each 72 px period is 36 px of stripe followed by 36 px of bare wall. The stripe colour
        // is translucent, so the gradient painted before it still shows through.
        for (float x = 0; x < W; x += 72)
        {
            c.DrawRect(x, 0, 36, bottom, s);
        }
        using var d = Paints.Fill(Tint.A(Pastel.White, 90));
        // Dots start at x = 54, the middle of the bare gap from 36 to 72, and share the stripes'
        // 72 px step, so the two steps must change together. Rows stop 40 px above the wall's
        // bottom to stay clear of the skirting board.
        for (float y = 54; y < bottom - 40; y += 108)
        {
            for (float x = 54; x < W; x += 72)
            {
                c.DrawCircle(x, y, 4, d);
            }
        }
    }

    /// <summary>Floor from y to the bottom with a skirting board; the pattern is planks, checks or tiles.</summary>
    public static void Floor(SKCanvas c, float y, SKColor a, SKColor b, string pattern)
    {
        using (var g = Paints.Vertical(y, H, a, Tint.Darker(a, 0.05f)))
        {
            c.DrawRect(0, y, W, H - y, g);
        }
        using var p = Paints.Fill(Tint.A(b, 150));
        using var line = Paints.Stroke(Tint.A(Tint.Darker(b, 0.15f), 90), 2);
        // Only "checks" and "tiles" are matched; any other text, and null, gives planks.
        switch (pattern)
        {
            case "checks":
                for (int row = 0; row * 70 + y < H; row++)
                {
                    for (int col = 0; col * 80 < W + 80; col++)
                    {
                        // Filling cells whose row and column sum is even makes the chequer: row 0
                        // fills columns 0, 2, 4 and row 1 fills 1, 3, 5. The other cells keep the
                        // gradient.
                        if ((row + col) % 2 == 0)
                        {
                            c.DrawRect(col * 80 - (row % 2) * 0, y + row * 70, 80, 70, p);
                        }
                    }
                }
                break;
            case "tiles":
                for (float ty = y; ty < H; ty += 80)
                {
                    c.DrawLine(0, ty, W, ty, line);
                }
                for (float tx = 0; tx < W; tx += 90)
                {
                    c.DrawLine(tx, y, tx, H, line);
                }
                break;
            default:
                for (float ty = y + 50; ty < H; ty += 56)
                {
                    c.DrawLine(0, ty, W, ty, line);
                    // Shifts the plank joints by half of their 240 px spacing on every second row.
                    // With ty - y at 50, 106 and 162, the division by 56 truncates to 0, 1 and 2,
                    // so the offsets are 0, 120 and 0.
                    float off = ((int)((ty - y) / 56) % 2) * 120;
                    for (float tx = off; tx < W; tx += 240)
                    {
                        // A joint spans the row above its seam. The first seam lies only 50 px
                        // below y, so its joints begin at y - 6; the skirting board painted
                        // afterwards hides that overshoot.
                        c.DrawLine(tx, ty - 56, tx, ty, line);
                    }
                }
                break;
        }
        // The board reaches from 26 px above the floor line to 4 px below it, covering the meeting
        // edge of wall and floor. It is painted after the pattern for that reason, and a wall
        // drawn after the floor would paint over its upper part.
        using (var board = Paints.Vertical(y - 26, y + 4, Pastel.White, Pastel.Hex("F1E6F0")))
        {
            c.DrawRect(0, y - 26, W, 30, board);
        }
        using var bl = Paints.Stroke(Tint.A(Ui.Plum, 80), 3);
        c.DrawLine(0, y + 4, W, y + 4, bl);
        c.DrawLine(0, y - 26, W, y - 26, bl);
    }

    /// <summary>A soft oval rug under the girl's feet.</summary>
    public static void Rug(SKCanvas c, float cx, float cy, float rx, float ry, SKColor fill)
    {
        using (var shadow = Paints.Fill(Tint.A(Ui.Plum, 40)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
            c.DrawOval(new SKRect(cx - rx, cy - ry + 8, cx + rx, cy + ry + 8), shadow);
        }
        using (var f = Paints.Radial(cx, cy, rx, Tint.LighterRounded(fill, 0.5f), fill))
        {
            c.Save();
            // The radial gradient is circular, so a circle of radius rx is squashed about the
            // rug's centre to make shading and shape elliptical together: rx 200 and ry 50 give a
            // vertical scale of 0.25. rx must not be zero. The outlines follow after Restore,
            // otherwise their strokes would be flattened too.
            c.Scale(1, ry / rx, cx, cy);
            c.DrawCircle(cx, cy, rx, f);
            c.Restore();
        }
        using var s = Paints.Stroke(Tint.A(Pastel.White, 200), 5);
        s.PathEffect = SKPathEffect.CreateDash(new[] { 16f, 10f }, 0);
        c.DrawOval(new SKRect(cx - rx + 18, cy - ry + 10, cx + rx - 18, cy + ry - 10), s);
        using var o = Paints.Stroke(Ui.Line(fill), 3);
        c.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), o);
    }

    /// <summary>Triangle flags on a drooping string across the top.</summary>
    public static void Bunting(SKCanvas c, float y, float sag, params SKColor[] colors)
    {
        using var str = Paints.Stroke(Tint.A(Ui.Plum, 150), 3);
        using var path = new SKPath();
        path.MoveTo(-10, y);
        // A quadratic curve passes halfway between its chord and its control point at the middle,
        // so the control point is lowered by twice the sag to make the string hang exactly sag px
        // at the centre.
        path.QuadTo(W / 2f, y + sag * 2, W + 10, y);
        c.DrawPath(path, str);
        int n = 11;
        for (int i = 0; i < n; i++)
        {
            float t = (i + 0.5f) / n;
            // The control point lies midway between the ends at -10 and 730, so x grows evenly
            // with t and this short form matches the curve. Flag 5 of 11 has t = 0.5 and lands at
            // x = 360; neighbours are about 67 px apart, leaving gaps between the 48 px flags.
            float x = -10 + t * (W + 20);
            // The same quadratic formula as the drawn string, evaluated at t, so each flag hangs
            // from the line. Change the string's control point and this must follow.
            float yy = (1 - t) * (1 - t) * y + 2 * (1 - t) * t * (y + sag * 2) + t * t * y;
            using var flag = new SKPath();
            flag.MoveTo(x - 24, yy);
            flag.LineTo(x + 24, yy);
            flag.LineTo(x, yy + 46);
            flag.Close();
            // Colours repeat in order; at least one is required, since the remainder by a length
            // of zero throws.
            Ui.Sticker(c, flag, colors[i % colors.Length], 3, gloss: false, shadow: true);
        }
    }

    /// <summary>Little round bulbs on a drooping wire.</summary>
    public static void StringLights(SKCanvas c, float y, float sag, int count, int seed)
    {
        using var wire = Paints.Stroke(Tint.A(Ui.Plum, 140), 2.5f);
        using var path = new SKPath();
        path.MoveTo(-10, y);
        path.QuadTo(W / 2f, y + sag * 2, W + 10, y);
        c.DrawPath(path, wire);
        var cols = new[] { Ui.Lemon, Pastel.Pink, Pastel.Mint, Pastel.Sky, Pastel.Lavender };
        var rnd = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float t = (i + 0.5f) / count;
            float x = -10 + t * (W + 20);
            // Follows the wire's curve as in Bunting, including its doubled sag; the glow and bulb
            // are then centred 14 px lower so they hang beneath the wire.
            float yy = (1 - t) * (1 - t) * y + 2 * (1 - t) * t * (y + sag * 2) + t * t * y;
            // The random step is 0 or 1, so bulb i takes colour i or i + 1 of the cycle. This
            // loosens the strict order, and two neighbours can share a colour.
            var col = cols[(i + rnd.Next(2)) % cols.Length];
            using (var glow = Paints.Radial(x, yy + 14, 30, Tint.A(col, 150), Tint.A(col, 0)))
            {
                c.DrawCircle(x, yy + 14, 30, glow);
            }
            using var bulb = Outlines.Oval(x, yy + 14, 9, 12);
            Ui.Sticker(c, bulb, col, 2.5f, shadow: false);
        }
    }

    /// <summary>An arched window with a sky, clouds and tied-back curtains.</summary>
    public static void Window(SKCanvas c, SKRect r, SKColor sky, SKColor curtain, bool night = false)
    {
        // A corner radius of half the width rounds the ends into half circles when the window is
        // at least as tall as it is wide. Glass, frame and outline repeat the rule with their own
        // widths to stay parallel.
        using var frame = Outlines.RoundRect(r, r.Width / 2);
        Ui.Shadow(c, frame, 6, 6, 60);
        var glass = r;
        glass.Inflate(-14, -14);
        // The sky argument only matters by day; at night two fixed purples replace it.
        using (var g = Paints.Vertical(glass.Top, glass.Bottom, night ? Pastel.Hex("6B5BA8") : Tint.LighterRounded(sky, 0.1f), night ? Pastel.Hex("C9A8E8") : Tint.LighterRounded(sky, 0.7f)))
        {
            c.DrawRoundRect(glass, glass.Width / 2, glass.Width / 2, g);
        }
        c.Save();
        // Stars and clouds may reach past the glass, so they are clipped to its rounded shape. The
        // clip is lifted before the frame and bars are drawn.
        c.ClipRoundRect(new SKRoundRect(glass, glass.Width / 2), SKClipOperation.Intersect, true);
        if (night)
        {
            for (int i = 0; i < 8; i++)
            {
                // Stars sit at fixed multiples wrapped into the pane, so no seed is needed. In a
                // pane 200 wide, star 6 has 222 % 200 = 22 and lands 42 px from the left. Sizes
                // cycle through 5, 7 and 9.
                RowsPainter.DrawTwinkle(c, glass.Left + 20 + i * 37 % glass.Width, glass.Top + 40 + (i * 53) % (glass.Height - 60), 5 + i % 3 * 2, Ui.Lemon);
            }
        }
        else
        {
            Cloud(c, glass.Left + glass.Width * 0.35f, glass.Top + glass.Height * 0.45f, glass.Width * 0.28f);
            Cloud(c, glass.Left + glass.Width * 0.8f, glass.Top + glass.Height * 0.7f, glass.Width * 0.2f);
        }
        c.Restore();
        using (var s = Paints.Stroke(Pastel.White, 14))
        {
            var mid = r;
            // The 14 px stroke is centred on its path, so an inset of 7 makes it fill exactly the
            // ring between the outer edge and the glass, which is inset by 14.
            mid.Inflate(-7, -7);
            c.DrawRoundRect(mid, mid.Width / 2, mid.Width / 2, s);
            c.DrawLine(r.MidX, glass.Top, r.MidX, glass.Bottom, s);
            c.DrawLine(glass.Left, glass.Top + glass.Height * 0.55f, glass.Right, glass.Top + glass.Height * 0.55f, s);
        }
        using (var o = Paints.Stroke(Tint.A(Ui.Plum, 110), 3))
        {
            c.DrawRoundRect(r, r.Width / 2, r.Width / 2, o);
        }
        foreach (int side in new[] { -1, 1 })
        {
            float x0 = side < 0 ? r.Left - 16 : r.Right + 16;
            using var cur = new SKPath();
            cur.MoveTo(x0, r.Top - 10);
            // Subtracting side times a distance moves towards the window's middle for either
            // curtain. For the left one on a 200 px window, x0 is Left - 16, the top reaches Left
            // + 56 and the hem Left + 28, with the curve pulled in between them to suggest a tie.
            cur.LineTo(x0 - side * r.Width * 0.36f, r.Top - 10);
            cur.QuadTo(x0 - side * r.Width * 0.1f, r.MidY, x0 - side * r.Width * 0.22f, r.Bottom + 20);
            cur.LineTo(x0 + side * 6, r.Bottom + 20);
            cur.Close();
            Ui.Sticker(c, cur, curtain, 3, gloss: false);
            using var fold = Paints.Stroke(Tint.A(Ui.Line(curtain), 90), 3);
            c.DrawLine(x0 - side * 14, r.Top, x0 - side * 10, r.Bottom + 10, fold);
        }
        // Drawn last so that the rod, from Top - 22 to Top - 8, covers the curtains' upper edges
        // at Top - 10.
        using var rod = Outlines.RoundRect(new SKRect(r.Left - 30, r.Top - 22, r.Right + 30, r.Top - 8), 7);
        Ui.Sticker(c, rod, Pastel.Gold, 3, gloss: true, line: Pastel.Hex("B8862A"));
    }

    /// <summary>
    /// Builds a cloud from three circles and a rounded bar, all proportional to s. The outer
    /// circles and the bar share a bottom at y + 0.42 s, which gives a flat base, while the middle
    /// circle rises to y - 0.57 s. With s = 100 the shape is about 159 px wide and 99 px tall,
    /// before the outline.
    /// </summary>
    public static void Cloud(SKCanvas c, float x, float y, float s)
    {
        using var p = new SKPath();
        p.AddCircle(x - s * 0.45f, y + s * 0.1f, s * 0.32f);
        p.AddCircle(x, y - s * 0.12f, s * 0.45f);
        p.AddCircle(x + s * 0.48f, y + s * 0.08f, s * 0.34f);
        p.AddRoundRect(new SKRect(x - s * 0.75f, y, x + s * 0.8f, y + s * 0.42f), s * 0.2f, s * 0.2f);
        using var u = Outlines.Soften(p, 1);
        Ui.Sticker(c, u, Pastel.White, 3, gloss: false, shadow: false, line: Pastel.Hex("C8C0E8"));
    }

    /// <summary>A potted plant with round leaves.</summary>
    public static void Plant(SKCanvas c, float x, float baseY, float k, SKColor pot)
    {
        var leaf = Pastel.Hex("8ED4A8");
        // Seeding from the position keeps a plant identical on each run, while plants in different
        // places usually differ.
        var rnd = new Random((int)(x * 7 + baseY));
        for (int i = 0; i < 7; i++)
        {
            // Angles fan from -150 to -30 degrees around -90, which is straight up because y grows
            // downwards. The jitter runs from -6 to 5, as the upper bound of Next is exclusive.
            float a = -150 + i * 20 + rnd.Next(-6, 6);
            double rad = a * Math.PI / 180;
            float len = (60 + rnd.Next(0, 30)) * k;
            float lx = x + (float)Math.Cos(rad) * len, ly = baseY - 70 * k + (float)Math.Sin(rad) * len;
            using var stem = Paints.Stroke(Pastel.Hex("5FA878"), 4 * k);
            c.DrawLine(x, baseY - 60 * k, lx, ly, stem);
            using var lf = Outlines.Oval(lx, ly, 20 * k, 13 * k);
            c.Save();
            // Turns the leaf about its own centre to line up with its stem's direction.
            c.RotateDegrees(a, lx, ly);
            Ui.Sticker(c, lf, leaf, 3, gloss: false, shadow: false, line: Pastel.Hex("4E9468"));
            c.Restore();
        }
        using var potPath = new SKPath();
        // The pot comes after the leaves so that it hides the stems' lower ends, which start 10 k
        // px below its rim.
        potPath.MoveTo(x - 40 * k, baseY - 70 * k);
        potPath.LineTo(x + 40 * k, baseY - 70 * k);
        potPath.LineTo(x + 30 * k, baseY);
        potPath.LineTo(x - 30 * k, baseY);
        potPath.Close();
        using var soft = Outlines.Soften(potPath, 6 * k);
        Ui.Sticker(c, soft, pot, 3);
        using var hs = Motifs.Heart(x, baseY - 36 * k, 22 * k);
        using var hf = Paints.Fill(Tint.A(Pastel.White, 200));
        c.DrawPath(hs, hf);
    }

    /// <summary>A wall shelf with small jars and bottles in the given colours.</summary>
    public static void Shelf(SKCanvas c, float x, float y, float w, int seed, params SKColor[] colors)
    {
        var rnd = new Random(seed);
        float cx = x + 14;
        int i = 0;
        // y is the board's top, on which the jars stand. Jars are added while the next one would
        // start more than 30 px before the right end, so a shelf of 44 px or less stays empty.
        while (cx < x + w - 30)
        {
            float bw = 22 + rnd.Next(0, 16), bh = 36 + rnd.Next(0, 34);
            var col = colors[i++ % colors.Length];
            using var body = Outlines.RoundRect(new SKRect(cx, y - bh, cx + bw, y), 7);
            Ui.Sticker(c, body, col, 2.5f, shadow: false);
            using var cap = Outlines.RoundRect(new SKRect(cx + bw * 0.25f, y - bh - 10, cx + bw * 0.75f, y - bh + 2), 3);
            // i was already advanced when the colour was picked, so the first jar gets a white
            // cap, the second a gold one, and so on.
            Ui.Sticker(c, cap, i % 2 == 0 ? Pastel.Gold : Pastel.White, 2.5f, gloss: false, shadow: false);
            cx += bw + 8 + rnd.Next(0, 8);
        }
        using var board = Outlines.RoundRect(new SKRect(x, y, x + w, y + 16), 6);
        Ui.Sticker(c, board, Pastel.Hex("F6E1C8"), 3, line: Pastel.Hex("B88F6A"));
    }

    /// <summary>An oval wall mirror with a golden frame and a shine.</summary>
    public static void Mirror(SKCanvas c, SKRect r, SKColor frame)
    {
        using var outer = Outlines.Oval(r.MidX, r.MidY, r.Width / 2, r.Height / 2);
        Ui.Sticker(c, outer, frame, 4);
        var g = r;
        g.Inflate(-16, -16);
        using var glass = Paints.Vertical(g.Top, g.Bottom, Pastel.Hex("E4F4FF"), Pastel.Hex("C7E3F7"));
        c.DrawOval(g, glass);
        using var shine = Paints.Stroke(Tint.A(Pastel.White, 200), 8);
        // Angles run clockwise from the right, so 200 to 250 degrees puts the shine at the upper
        // left; false leaves the arc open, without lines to the centre.
        c.DrawArc(new SKRect(g.Left + 14, g.Top + 14, g.Right - 14, g.Bottom - 14), 200, 50, false, shine);
        using var o = Paints.Stroke(Ui.Line(frame), 3);
        c.DrawOval(g, o);
    }

    /// <summary>Scattered sparkles and hearts in a band, avoiding the middle column where the girl stands.</summary>
    public static void Confetti(SKCanvas c, int seed, int count, float top, float bottom, bool avoidCentre, params SKColor[] colors)
    {
        var rnd = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float x = (float)rnd.NextDouble() * W;
            float y = top + (float)rnd.NextDouble() * (bottom - top);
            if (avoidCentre && x > 200 && x < 520 && y > 260)
            {
                // Pieces in the middle column are moved rather than dropped, so count holds. The
                // left half, 200 to 360, goes to 30 to 190 and the right half to 530 to 690: x =
                // 250 becomes 80 and 450 becomes 620. Above y = 260 nothing moves.
                x = x < 360 ? x - 170 : x + 170;
            }
            float s = 8 + (float)rnd.NextDouble() * 14;
            // Only the hearts use this colour, but it is looked up for each piece, so colors must
            // not be empty when count is above zero.
            var col = colors[i % colors.Length];
            if (i % 3 == 0)
            {
                RowsPainter.DrawTwinkle(c, x, y, s, Ui.Lemon);
            }
            else if (i % 3 == 1)
            {
                using var h = Motifs.Heart(x, y, s * 1.4f);
                using var f = Paints.Fill(Tint.A(col, 190));
                c.DrawPath(h, f);
            }
            else
            {
                using var f = Paints.Fill(Tint.A(Pastel.White, 170));
                c.DrawCircle(x, y, s * 0.4f, f);
            }
        }
    }

    /// <summary>A gentle light from above on the spot where the girl stands.</summary>
    public static void Spotlight(SKCanvas c, float cx, float cy, float r, int alpha = 120)
    {
        // Fading to the same white at zero alpha exactly at the circle's radius leaves no visible
        // rim.
        using var glow = Paints.Radial(cx, cy, r, Tint.A(Pastel.White, alpha), Tint.A(Pastel.White, 0));
        c.DrawCircle(cx, cy, r, glow);
    }

    /// <summary>A rolling rack with dresses on hangers.</summary>
    public static void Rack(SKCanvas c, float x, float y, float w, params SKColor[] dresses)
    {
        using var pole = Paints.Stroke(Pastel.Hex("C9A15C"), 8);
        c.DrawLine(x, y, x + w, y, pole);
        c.DrawLine(x + 6, y, x + 6, y + 420, pole);
        c.DrawLine(x + w - 6, y, x + w - 6, y + 420, pole);
        c.DrawLine(x - 20, y + 420, x + 32, y + 420, pole);
        c.DrawLine(x + w - 32, y + 420, x + w + 20, y + 420, pole);
        foreach (float wx in new[] { x - 14, x + 26, x + w - 26, x + w + 14 })
        {
            using var wheel = Outlines.Circle(wx, y + 432, 9);
            Ui.Sticker(c, wheel, Pastel.Hex("B7A6D0"), 2.5f, shadow: false, gloss: false);
        }
        // Spreads the dresses from x + 20 to x + w - 20: with w = 340 and four dresses the step is
        // 300 / 3 = 100. Max avoids dividing by zero for a single dress, which hangs at the left;
        // with no dresses the rack stays bare.
        float step = (w - 40) / Math.Max(1, dresses.Length - 1);
        for (int i = 0; i < dresses.Length; i++)
        {
            float hx = x + 20 + i * step;
            using var hook = Paints.Stroke(Pastel.Hex("8A7AA0"), 3);
            c.DrawArc(new SKRect(hx - 8, y - 12, hx + 8, y + 4), 180, 200, false, hook);
            c.DrawLine(hx, y + 4, hx - 22, y + 22, hook);
            c.DrawLine(hx, y + 4, hx + 22, y + 22, hook);
            using var d = new SKPath();
            // The dress starts at y + 20, just above the hanger's ends at y + 22, and is painted
            // over them. It is up to 80 px wide at the hem, so with a smaller step each dress
            // overlaps the one to its left.
            d.MoveTo(hx - 18, y + 20);
            d.LineTo(hx + 18, y + 20);
            d.LineTo(hx + 14, y + 70);
            d.LineTo(hx + 40, y + 170);
            d.QuadTo(hx, y + 184, hx - 40, y + 170);
            d.LineTo(hx - 14, y + 70);
            d.Close();
            using var soft = Outlines.Soften(d, 6);
            Ui.Sticker(c, soft, dresses[i], 3);
        }
    }

    /// <summary>A hanging pendant lamp from the top edge.</summary>
    public static void Lamp(SKCanvas c, float x, float cordLen, SKColor shade)
    {
        using var cord = Paints.Stroke(Tint.A(Ui.Plum, 150), 3);
        c.DrawLine(x, 0, x, cordLen, cord);
        using (var glow = Paints.Radial(x, cordLen + 50, 110, Tint.A(Ui.Lemon, 140), Tint.A(Ui.Lemon, 0)))
        {
            c.DrawCircle(x, cordLen + 50, 110, glow);
        }
        using var p = new SKPath();
        p.MoveTo(x - 16, cordLen);
        p.LineTo(x + 16, cordLen);
        p.LineTo(x + 50, cordLen + 48);
        p.LineTo(x - 50, cordLen + 48);
        p.Close();
        using var soft = Outlines.Soften(p, 6);
        Ui.Sticker(c, soft, shade, 3);
        // Centred 4 px below the shade's lower edge and drawn after it, so the bulb shows in front
        // of the rim.
        using var bulb = Outlines.Circle(x, cordLen + 52, 12);
        Ui.Sticker(c, bulb, Ui.Lemon, 2.5f, shadow: false);
    }

    /// <summary>A picture frame on the wall with a little drawing inside (heart, star or flower).</summary>
    public static void WallFrame(SKCanvas c, SKRect r, SKColor frame, SKColor art, int motif)
    {
        using var f = Outlines.RoundRect(r, 10);
        Ui.Sticker(c, f, frame, 3.5f);
        var inner = r;
        inner.Inflate(-12, -12);
        using (var bg = Paints.Vertical(inner.Top, inner.Bottom, Pastel.White, Tint.LighterRounded(art, 0.7f)))
        {
            c.DrawRoundRect(inner, 6, 6, bg);
        }
        float s = Math.Min(inner.Width, inner.Height) * 0.6f;
        // Motif numbers wrap, so 3 is a heart again and 4 a star. A negative number that is no
        // multiple of 3 leaves a negative remainder and gets the flower.
        switch (motif % 3)
        {
            case 0:
                using (var h = Motifs.Heart(inner.MidX, inner.MidY, s))
                {
                    Ui.Sticker(c, h, art, 2.5f, shadow: false);
                }
                break;
            case 1:
                using (var st = Motifs.SoftStar(inner.MidX, inner.MidY, s / 2, s / 4.4f))
                {
                    Ui.Sticker(c, st, art, 2.5f, shadow: false);
                }
                break;
            default:
                for (int i = 0; i < 5; i++)
                {
                    // Five petals 72 degrees apart, the first at -90 degrees, pointing up. The
                    // gold centre is painted afterwards to cover the place where they meet.
                    double a = (i * 72 - 90) * Math.PI / 180;
                    using var petal = Outlines.Circle(inner.MidX + (float)Math.Cos(a) * s * 0.24f, inner.MidY + (float)Math.Sin(a) * s * 0.24f, s * 0.22f);
                    Ui.Sticker(c, petal, art, 2, gloss: false, shadow: false);
                }
                using (var cc = Paints.Fill(Pastel.Gold))
                {
                    c.DrawCircle(inner.MidX, inner.MidY, s * 0.14f, cc);
                }
                break;
        }
    }
}
