/*
 * Draws the face overlay's small pictures straight onto the canvas of a Picture that the caller
 * creates, saves and disposes. The methods stack translucent fills, blurs, rims and highlights
 * from back to front, so the order of the draw calls is part of the look. Where chance is used,
 * the generator has a fixed seed, which repeats the picture on each run. Foam builds on Bubble,
 * and Drop on DropPath, which SpaEffects.Spray also uses for its loose drops.
 */
using SkiaSharp;

namespace ArtGen.Face;

/// <summary>The little pictures the face overlay markers show: dirt, foam, drops, pimples, blackheads, tired eyes, stray hairs, hint rings.</summary>
internal static class SpaMarks
{
    /// <summary>
    /// Dirt takes its soft body, darker core and dark specks from this colour, so a change here
    /// moves the three together.
    /// </summary>
    public static readonly SKColor Mud = Pastel.Hex("857A64");

    /// <summary>The light dust on the edge of the mud and in its specks.</summary>
    public static readonly SKColor Dust = Pastel.Hex("DDD2B8");

    /// <summary>A soft smudge of mud made of overlapping blobs, with dark and dusty specks in it.</summary>
    public static void Dirt(Picture k, int variant)
    {
        var c = k.Canvas;
        // Each variant has its own repeatable sequence. Blobs and specks draw from it in turn, so
        // changing the number of blobs also moves the specks.
        var rng = new Random(1000 + variant);
        float cx = k.W / 2f, cy = k.H / 2f;
        using var blob = new SKPath();
        for (int i = 0; i < 6; i++)
        {
            float a = (float)(rng.NextDouble() * Math.PI * 2);
            float d = (float)rng.NextDouble() * 9f;
            float r = 8f + (float)rng.NextDouble() * 7f;
            // Offsets are stretched sideways and squashed vertically to make a wide smudge. At
            // most a blob reaches 9 × 1.3 + 15 = 26.7 pixels sideways and 9 × 0.8 + 15 = 22.2 up
            // or down, and the canvas needs room for that plus the blur.
            blob.AddCircle(cx + (float)Math.Cos(a) * d * 1.3f, cy + (float)Math.Sin(a) * d * 0.8f, r);
        }
        // Merges the circles into one outline; otherwise the rim stroke would also trace the arcs
        // hidden inside the smudge. If merging fails, a copy of the raw circles is used.
        using var shape = blob.Simplify() ?? new SKPath(blob);
        // Grey-olive mud with a dusty light rim and light specks: it has to read on the darkest skin as well as the lightest.
        using (var soft = Paints.Fill(Tint.Alpha(Mud, 0.66f)))
        {
            soft.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            c.DrawPath(shape, soft);
        }
        // Fades to zero alpha at 20 pixels, so the dark middle has no visible edge.
        using (var core = Paints.Radial(new SKPoint(cx - 3, cy - 3), 20, Tint.Alpha(Tint.Darker(Mud, 0.25f), 0.55f), Tint.Alpha(Mud, 0f)))
        {
            c.DrawPath(shape, core);
        }
        using (var rim = Paints.Stroke(Tint.Alpha(Dust, 0.35f), 1.4f))
        {
            rim.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.6f);
            c.DrawPath(shape, rim);
        }
        for (int i = 0; i < 9; i++)
        {
            // Specks 2, 5 and 8 are dusty and the other six dark. They are not clipped to the
            // smudge, so a few may land just beside it.
            using var speck = Paints.Fill(i % 3 == 2 ? Tint.Alpha(Dust, 0.8f) : Tint.Alpha(Tint.Darker(Mud, 0.4f), 0.7f));
            c.DrawCircle(cx + (float)(rng.NextDouble() - 0.5) * 30f, cy + (float)(rng.NextDouble() - 0.5) * 20f, 1.2f + (float)rng.NextDouble() * 1.8f, speck);
        }
    }

    /// <summary>A cluster of soap bubbles with rainbow rims and shine.</summary>
    public static void Foam(Picture k, int variant)
    {
        var c = k.Canvas;
        var rng = new Random(2000 + variant);
        float cx = k.W / 2f, cy = k.H / 2f;
        using (var cloud = Paints.Fill(Tint.Alpha(SKColors.White, 0.85f)))
        {
            cloud.ImageFilter = SKImageFilter.CreateDropShadow(0, 2, 2.5f, 2.5f, new SKColor(120, 150, 200, 90));
            using var puff = new SKPath();
            for (int i = 0; i < 7; i++)
            {
                // Spaces seven puffs evenly round a 16 by 11 ellipse. The variant turns the ring
                // by that many radians, so variants differ in outline as well as in puff size.
                float a = i / 7f * (float)Math.PI * 2 + variant;
                puff.AddCircle(cx + (float)Math.Cos(a) * 16f, cy + (float)Math.Sin(a) * 11f, 10f + (float)rng.NextDouble() * 4f);
            }
            // Fills the middle, which the ring of puffs could leave open.
            puff.AddCircle(cx, cy, 16f);
            using var simple = puff.Simplify() ?? new SKPath(puff);
            c.DrawPath(simple, cloud);
            using var rim = Paints.Stroke(Tint.Alpha(Pastel.Hex("BFD8F2"), 0.9f), 2f);
            c.DrawPath(simple, rim);
        }
        var tints = new[] { Pastel.Sky, Pastel.PinkLight, Pastel.Lavender, Pastel.Mint };
        for (int i = 0; i < 6; i++)
        {
            float bx = cx + (float)(rng.NextDouble() - 0.5) * 44f;
            float by = cy + (float)(rng.NextDouble() - 0.5) * 26f;
            float r = 4.5f + (float)rng.NextDouble() * 6f;
            // The variant shifts the starting tint: variant 1 runs through indexes 1, 2, 3, 0, 1,
            // 2. It must not be negative, as the remainder would then give a negative index.
            Bubble(c, bx, by, r, tints[(i + variant) % tints.Length]);
        }
    }

    /// <summary>A see-through bubble: faint tint, coloured rim and a shine spot.</summary>
    public static void Bubble(SKCanvas c, float x, float y, float r, SKColor tint)
    {
        // The light centre sits up and to the left, matching the shine spot below, and the tint
        // thickens towards the far edge.
        using (var body = Paints.Radial(new SKPoint(x - r * 0.3f, y - r * 0.3f), r * 1.2f, Tint.Alpha(SKColors.White, 0.9f), Tint.Alpha(tint, 0.55f)))
        {
            c.DrawCircle(x, y, r, body);
        }
        // The rim grows with the bubble but stays at least 1.2 pixels wide: radius 10 gives 1.4,
        // while radius 5 would give 0.7 and is raised to 1.2.
        using (var rim = Paints.Stroke(Tint.Darker(tint, 0.2f), Math.Max(1.2f, r * 0.14f)))
        {
            c.DrawCircle(x, y, r, rim);
        }
        using var shine = Paints.Fill(SKColors.White);
        c.DrawOval(new SKRect(x - r * 0.6f, y - r * 0.65f, x - r * 0.15f, y - r * 0.3f), shine);
    }

    /// <summary>A water drop: a clear blue teardrop with a bright highlight.</summary>
    public static void Drop(Picture k)
    {
        var c = k.Canvas;
        float w = k.W, h = k.H;
        // Scales with the picture: at 20 by 30 pixels the tip is at y 1.8, the bottom at 27 and
        // the half width is 8.
        using var drop = DropPath(w / 2f, h * 0.06f, w * 0.4f, h * 0.9f);
        var b = drop.Bounds;
        using (var shadow = Paints.Fill(Tint.Alpha(Pastel.Hex("5C8FBF"), 0.3f)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
            // The shift applies to the shadow alone; without the restore, the body and rim would
            // move along with it and cover it.
            c.Save();
            c.Translate(1, 1.5f);
            c.DrawPath(drop, shadow);
            c.Restore();
        }
        using (var body = Paints.Vertical(b, Tint.Alpha(Pastel.Hex("E4F4FF"), 0.75f), Tint.Alpha(Pastel.Hex("7EC3F0"), 0.9f)))
        {
            c.DrawPath(drop, body);
        }
        using (var rim = Paints.Stroke(Pastel.Hex("5FA6DA"), 1.8f))
        {
            c.DrawPath(drop, rim);
        }
        using var hi = Paints.Fill(Tint.Alpha(SKColors.White, 0.95f));
        // Both highlights are placed as fractions of the drop's bounds, so they keep their place
        // in the round part at other sizes.
        c.DrawOval(new SKRect(b.Left + b.Width * 0.22f, b.Top + b.Height * 0.45f, b.Left + b.Width * 0.42f, b.Top + b.Height * 0.7f), hi);
        c.DrawCircle(b.Left + b.Width * 0.66f, b.Top + b.Height * 0.8f, b.Width * 0.07f, hi);
    }

    /// <summary>A teardrop from its tip down to a round bottom of half width r.</summary>
    public static SKPath DropPath(float cx, float top, float r, float bottom)
    {
        // Centre height of the round part. It has to lie below top, so bottom - top must be more
        // than r, or the sides fold over. Spray's drops are 9 tall with r 3.5, which leaves 5.5
        // pixels for the taper.
        float cy = bottom - r;
        var p = new SKPath();
        p.MoveTo(cx, top);
        p.CubicTo(cx + r * 0.25f, top + (cy - top) * 0.45f, cx + r, cy - r * 0.6f, cx + r, cy);
        // Sweeps clockwise from the right side through the bottom to the left. It begins where the
        // first curve ended, so no stray joining line appears.
        p.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), 0, 180, false);
        p.CubicTo(cx - r, cy - r * 0.6f, cx - r * 0.25f, top + (cy - top) * 0.45f, cx, top);
        p.Close();
        return p;
    }

    /// <summary>A small red bump with a lighter top and a tiny white head.</summary>
    public static void Pimple(Picture k)
    {
        var c = k.Canvas;
        // The other radii are fractions of r. A picture 40 wide gives r 13.6, a halo of about 14.3
        // and a bump of about 9.8, leaving a red glow around the bump.
        float cx = k.W / 2f, cy = k.H / 2f, r = k.W * 0.34f;
        using (var halo = Paints.Fill(Tint.Alpha(Pastel.Hex("F27B86"), 0.45f)))
        {
            halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.35f);
            c.DrawCircle(cx, cy, r * 1.05f, halo);
        }
        using (var bump = Paints.Radial(new SKPoint(cx - r * 0.3f, cy - r * 0.35f), r * 1.3f, Pastel.Hex("FFB3B3"), Pastel.Hex("E25A6B")))
        {
            c.DrawCircle(cx, cy, r * 0.72f, bump);
        }
        using (var rim = Paints.Stroke(Pastel.Hex("C94458"), 1.2f))
        {
            c.DrawCircle(cx, cy, r * 0.72f, rim);
        }
        using var head = Paints.Fill(Pastel.Hex("FFF6E8"));
        c.DrawCircle(cx + r * 0.05f, cy - r * 0.05f, r * 0.22f, head);
    }

    /// <summary>Dark pores across the tip and sides of the nose.</summary>
    public static void Blackheads(Picture k)
    {
        var c = k.Canvas;
        float cx = k.W / 2f, cy = k.H / 2f;
        using (var shade = Paints.Fill(Tint.Alpha(Pastel.Hex("B89A8A"), 0.35f)))
        {
            shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            c.DrawOval(new SKRect(cx - 17, cy - 8, cx + 17, cy + 8), shade);
        }
        // Chance varies the strength and size of the pores, while their places are fixed below so
        // they stay within the shaded oval's width.
        var rng = new Random(3000);
        var dots = new[] { (-12f, -1f), (-8f, 4f), (-5f, -4f), (0f, 1f), (4f, -4f), (8f, 3f), (12f, -1f), (-2f, 5f), (6f, -0.5f), (-15f, 3f), (15f, 3.5f) };
        foreach (var (dx, dy) in dots)
        {
            using var dot = Paints.Fill(Tint.Alpha(Pastel.Hex("4A3A3A"), 0.65f + (float)rng.NextDouble() * 0.25f));
            c.DrawCircle(cx + dx, cy + dy, 1.1f + (float)rng.NextDouble() * 0.9f, dot);
        }
    }

    /// <summary>Tired-eye shadows: purple-grey crescents under the eye, the picture centred on the eye itself.</summary>
    public static void DarkCircles(Picture k)
    {
        var c = k.Canvas;
        float cx = k.W / 2f, cy = k.H / 2f;
        // Taken from the face's own eye size rather than from the picture, so the crescent fits
        // the eye; the canvas must be large enough to hold it.
        float rx = FaceGeo.L(FaceGeo.EyeRx), ry = FaceGeo.L(FaceGeo.EyeRy);
        // The crescent is a larger oval set 6 pixels lower, limited to its lower part, minus the
        // eye. At its deepest it runs from ry + 1 to ry + 15 below the centre, which makes it 14
        // pixels thick.
        using var under = Outlines.Oval(cx, cy + 6, rx + 9, ry + 9);
        using var eye = Outlines.Oval(cx, cy, rx + 1, ry + 1);
        using var below = new SKPath();
        below.AddRect(new SKRect(0, cy + ry * 0.35f, k.W, k.H));
        // If a path operation fails, an empty path stands in, and the shadow is left out while the
        // crease line is still drawn.
        using var band0 = under.Op(below, SKPathOp.Intersect) ?? new SKPath();
        using var band = band0.Op(eye, SKPathOp.Difference) ?? new SKPath();
        using (var fill = Paints.Fill(Tint.Alpha(Pastel.Hex("9A82C0"), 0.68f)))
        {
            fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            c.DrawPath(band, fill);
        }
        using var line = Paints.Stroke(Tint.Alpha(Pastel.Hex("8A70AC"), 0.75f), 1.8f);
        // Runs from 30° to 150° through the bottom, reaching ry + 9 below the centre, so the
        // crease lies within the crescent.
        c.DrawArc(new SKRect(cx - rx + 3, cy + 2, cx + rx - 3, cy + ry + 9), 30, 120, false, line);
    }

    /// <summary>
    /// Wiry stray hairs sprouting from the top of the inner brow end and leaning towards the middle of the face;
    /// side -1 is the brow on the picture's left. The picture's centre is the anchor's "杂毛位置".
    /// </summary>
    public static void StrayHair(Picture k, int side)
    {
        var c = k.Canvas;
        var rng = new Random(side < 0 ? 4000 : 4001);
        // Roots start 6 pixels below the centre and hairs rise 10 to 17, so their tips end 4 to 11
        // pixels above the anchor point.
        float cx = k.W / 2f, baseY = k.H / 2f + 6f;
        var colour = Tint.Darker(MakeupCatalog.NaturalBrow, 0.2f);
        // Roots spread outwards from the centre on the brow's own side. The two sides use
        // different offsets and seeds, so the pictures are not mirror images.
        foreach (var off in side < 0 ? new[] { 2f, 7f, 12f, 17f } : new[] { 3f, 8f, 13f, 18f })
        {
            float x0 = cx + side * off;
            float len = 10f + (float)rng.NextDouble() * 7f;
            // The opposite sign to the root offset tilts the hair back towards the middle of the
            // face by 3 to 9 pixels.
            float lean = -side * (3f + (float)rng.NextDouble() * 6f);
            float kink = (float)(rng.NextDouble() - 0.5) * 6f;
            using var hair = new SKPath();
            hair.MoveTo(x0, baseY);
            // The kink is added at one control point and subtracted at the other, which bends the
            // hair into a slight S.
            hair.CubicTo(x0 + kink, baseY - len * 0.4f, x0 + lean - kink, baseY - len * 0.7f, x0 + lean, baseY - len);
            using var p = Paints.Stroke(colour, 1.8f);
            c.DrawPath(hair, p);
        }
    }

    /// <summary>Little clipped hair ends with a snip sparkle, for the stray hairs' "mei2" clip animation to drop.</summary>
    public static void ClippedBits(Picture k)
    {
        var c = k.Canvas;
        var colour = Tint.Darker(MakeupCatalog.NaturalBrow, 0.2f);
        using var p = Paints.Stroke(colour, 1.8f);
        // Start points and offsets are fixed pixels that do not scale with the picture. The bits
        // cover x 8 to 29 and y 9 to 31, so a smaller canvas would cut them off.
        foreach (var (x, y, dx, dy) in new[] { (8f, 12f, 6f, -3f), (16f, 22f, -4f, -5f), (24f, 10f, 5f, 4f), (12f, 30f, 6f, 1f) })
        {
            c.DrawLine(x, y, x + dx, y + dy, p);
        }
        using var sp = Motifs.Sparkle(28, 26, 7);
        using var w = Paints.Fill(SKColors.White);
        using var o = Paints.Stroke(Pastel.Gold, 1.4f);
        c.DrawPath(sp, w);
        c.DrawPath(sp, o);
    }

    /// <summary>A glowing dashed ring with a twinkle: "use the tool here".</summary>
    public static void HintRing(Picture k)
    {
        var c = k.Canvas;
        // The 8-pixel inset leaves room for half of the 9-pixel glow stroke and most of its blur;
        // the picture must be more than 16 pixels each way.
        var rect = new SKRect(8, 8, k.W - 8, k.H - 8);
        using (var glow = Paints.Stroke(Tint.Alpha(Pastel.Pink, 0.55f), 9f))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            c.DrawOval(rect, glow);
        }
        using (var ring = Paints.Stroke(SKColors.White, 4.5f))
        {
            // One fourteenth of the ring's length, split into dash and gap, so 14 dashes close
            // without a cut one. A 96-pixel picture has an 80-pixel ring about 251 long, giving
            // dashes of 11.1 and gaps of 6.8. The length is exact for a circle and approximate for
            // other ovals.
            float len = (float)(Math.PI * (rect.Width + rect.Height) / 2) / 14f;
            ring.PathEffect = SKPathEffect.CreateDash(new[] { len * 0.62f, len * 0.38f }, 0);
            c.DrawOval(rect, ring);
        }
        using (var inner = Paints.Stroke(Tint.Alpha(Pastel.Rose, 0.8f), 1.6f))
        {
            var r2 = new SKRect(rect.Left + 4, rect.Top + 4, rect.Right - 4, rect.Bottom - 4);
            c.DrawOval(r2, inner);
        }
        // Sits at the upper right, just outside a round ring. Its size follows the width up to a
        // limit: a ring 80 wide gives 10.4, and from about 92 it stays at 12.
        using var star = Motifs.Sparkle(rect.Right - rect.Width * 0.1f, rect.Top + rect.Height * 0.1f, Math.Min(12f, rect.Width * 0.13f));
        using var w = Paints.Fill(SKColors.White);
        using var o = Paints.Stroke(Pastel.Gold, 1.5f);
        c.DrawPath(star, w);
        c.DrawPath(star, o);
    }
}
