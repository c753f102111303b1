/*
 * Paints brows, eye shadow, lashes, blush or lips in the coordinates of FaceGeo, and hands other
 * kinds to Stickers. Draw picks a painter by kind number; the painters of paired features run the
 * same steps for side -1 and side 1, using side as the sign that mirrors offsets. BrowPath,
 * LidPath and LipPath build outlines that are filled first and then reused as a clip or as the
 * region Glints scatters into. Random generators are made with fixed seeds inside the painters
 * that use them, so a repeated call places its twinkles alike. Later strokes cover earlier ones,
 * so drawing order matters.
 */
using SkiaSharp;
using static ArtGen.Face.FaceGeo;

namespace ArtGen.Face;

/// <summary>Paints one makeup texture on the 300×300 face canvas, fitted to the shared face.</summary>
internal static class MakeupArt
{
    /// <summary>Draws the shade of the given kind onto the face canvas.</summary>
    public static void Draw(SKCanvas c, int type, MakeupShade s)
    {
        // These numbers must stay in step with the Type values in MakeupCatalog.Kinds. Kind 5 has
        // no case of its own, so it and any unlisted number reach the default branch.
        switch (type)
        {
            case 0:
                Brows(c, s);
                break;
            case 1:
                Shadow(c, s);
                break;
            case 2:
                Lashes(c, s);
                break;
            case 3:
                Blush(c, s);
                break;
            case 4:
                Lips(c, s);
                break;
            default:
                Stickers.Draw(c, s);
                break;
        }
    }

    /// <summary>Outline of one brow, laid over the girls' own brow stroke; side -1 is the brow on the picture's left.</summary>
    public static SKPath BrowPath(int side, float thickScale)
    {
        const int n = 20;
        var upper = new List<SKPoint>();
        var lower = new List<SKPoint>();
        for (int i = 0; i <= n; i++)
        {
            // With n = 20, t runs from -0.07 to 1.07, so the outline overshoots the brow line by
            // 7% at both ends.
            float t = -0.07f + 1.14f * i / n;
            var q = BrowLine(side, t);
            // The thickness falls from 0.088 at the inner end to 0.052 at the outer end, before
            // scaling. Clamping t stops the overshoot from growing thicker or thinner than the
            // ends themselves.
            float th = L((0.088f - 0.036f * Math.Clamp(t, 0f, 1f)) * thickScale);
            upper.Add(new SKPoint(q.X, q.Y - th / 2));
            lower.Add(new SKPoint(q.X, q.Y + th / 2));
        }
        var p = new SKPath();
        p.MoveTo(upper[0]);
        foreach (var q in upper.Skip(1))
        {
            p.LineTo(q);
        }
        // The lower edge is walked backwards so that both edges join into one loop; walked
        // forwards, the outline would cross itself.
        for (int i = lower.Count - 1; i >= 0; i--)
        {
            p.LineTo(lower[i]);
        }
        p.Close();
        return Outlines.Round(p, 3f);
    }

    private static void Brows(SKCanvas c, MakeupShade s)
    {
        float thick = s.Look == MakeupLook.Bold ? 1.3f : 1f;
        // One generator serves both brows, so the second brow carries on the sequence and its
        // twinkles do not copy the first.
        var rng = new Random(101);
        foreach (int side in new[] { -1, 1 })
        {
            using var path = BrowPath(side, thick);
            var b = path.Bounds;
            using (var fill = Paints.Fill(s.Color))
            {
                var inner = BrowLine(side, 0);
                var outer = BrowLine(side, 1);
                // The gradient follows the brow from t = 0 to t = 1, lightest at the inner end.
                // Clamp holds the end colours over the 7% overshoot.
                fill.Shader = SKShader.CreateLinearGradient(inner, outer,
                    new[] { Tint.Lighter(s.Color, 0.25f), s.Color, s.Second }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
                c.DrawPath(path, fill);
            }
            c.Save();
            // The hair strokes below can reach past the brow's edge, and this clip trims them. It
            // has to be undone before the outline is stroked, or the outer half of that line would
            // be cut away.
            c.ClipPath(path, SKClipOperation.Intersect, true);
            using (var hair = Paints.Stroke(Tint.Alpha(Tint.Lighter(s.Color, 0.35f), 0.55f), 1.2f))
            {
                for (int k = 0; k < 8; k++)
                {
                    // The eight hairs sit at t = 0.04 to 0.88. Each rises 10 pixels while moving 6
                    // pixels outwards, so the two brows lean in mirrored directions.
                    var q = BrowLine(side, 0.04f + k * 0.12f);
                    c.DrawLine(q.X - side * 2f, q.Y + 5f, q.X + side * 4f, q.Y - 5f, hair);
                }
            }
            c.Restore();
            using (var line = Paints.Stroke(Tint.Darker(s.Second, 0.2f), 1.6f))
            {
                c.DrawPath(path, line);
            }
            if (s.Look == MakeupLook.Glitter)
            {
                Glints(c, path, s.Second, rng, 7, 2.6f);
            }
        }
    }

    /// <summary>The eyelid area that takes eye shadow: a crescent hugging the top of the eye, wider at the temple side.</summary>
    public static SKPath LidPath(int side)
    {
        var e = Eye(side);
        // The crescent is made in three steps: an oval shifted towards the temple, cut off just
        // below the eye's centre, then with the white of the eye removed. On side 1 the oval
        // reaches from 0.34 on the inner side to 0.46 on the outer side.
        using var outer = Outlines.Oval(e.X + side * L(0.06f), e.Y - L(0.02f), L(0.4f), L(0.42f));
        using var above = new SKPath();
        above.AddRect(new SKRect(e.X - L(0.6f), e.Y - L(0.6f), e.X + L(0.6f), e.Y + L(0.02f)));
        using var eye = EyeWhite(side, 0.004f);
        // Op returns null when the path operation fails; an empty path then takes its place, so
        // callers always get a path they can draw and dispose.
        using var top = outer.Op(above, SKPathOp.Intersect) ?? new SKPath();
        return top.Op(eye, SKPathOp.Difference) ?? new SKPath();
    }

    private static void Shadow(SKCanvas c, MakeupShade s)
    {
        var rng = new Random(202);
        foreach (int side in new[] { -1, 1 })
        {
            var e = Eye(side);
            using var lid = LidPath(side);
            // The gradient is measured from just below the eye, so the crescent only meets its
            // outer stops. The top of the lid oval is about 0.467 from this centre, against a
            // radius of 0.47, so the colour has faded to almost nothing there.
            var centre = new SKPoint(e.X - side * L(0.02f), e.Y + L(0.02f));
            float radius = L(0.47f);
            SKColor[] colors;
            float[] stops;
            // The plain look is translucent from the start, while the other looks keep the main
            // colour solid up to 0.72 of the radius.
            if (s.Look == MakeupLook.Plain)
            {
                colors = new[] { Tint.Alpha(s.Color, 0.9f), Tint.Alpha(s.Color, 0.8f), Tint.Alpha(s.Second, 0.45f), Tint.Alpha(s.Second, 0f) };
                stops = new[] { 0f, 0.74f, 0.88f, 1f };
            }
            else
            {
                colors = new[] { s.Color, s.Color, Tint.Alpha(s.Second, 0.85f), Tint.Alpha(s.Second, 0f) };
                stops = new[] { 0f, 0.72f, 0.87f, 1f };
            }
            using var fill = Paints.Radial(centre, radius, colors, stops);
            fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.6f);
            // This is drawn before the clip is set, so the blur can soften the lid's edge on both
            // sides of the outline.
            c.DrawPath(lid, fill);
            // A light sheen along the lid crease reads as powder rather than paint.
            c.Save();
            // The sheen is blurred more strongly than the shade, and the clip keeps it from
            // spilling onto the skin or the eye.
            c.ClipPath(lid, SKClipOperation.Intersect, true);
            using (var sheen = Paints.Fill(Tint.Alpha(SKColors.White, 0.28f)))
            {
                sheen.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
                c.DrawOval(new SKRect(e.X - L(0.12f), e.Y - L(0.44f), e.X + L(0.12f), e.Y - L(0.34f)), sheen);
            }
            c.Restore();
            if (s.Look == MakeupLook.Glitter)
            {
                Glints(c, lid, SKColors.White, rng, 8, 2.4f);
                // Sharing the generator with the white pass gives these twinkles fresh positions
                // instead of repeating the first ones.
                Glints(c, lid, s.Second, rng, 5, 1.8f);
            }
        }
    }

    private static void Lashes(SKCanvas c, MakeupShade s)
    {
        bool bold = s.Look == MakeupLook.Bold;
        var rng = new Random(303);
        foreach (int side in new[] { -1, 1 })
        {
            using (var line = Paints.Stroke(s.Color, L(bold ? 0.095f : 0.075f)))
            {
                using var lashLine = LashLine(side);
                c.DrawPath(lashLine, line);
            }
            // Lashes sweep out over the outer half of the lid: (position along the line, angle above the horizontal).
            var spots = bold
                ? new[] { (0.0f, 84f), (0.18f, 68f), (0.36f, 53f), (0.55f, 38f), (0.74f, 24f), (0.92f, 10f) }
                : new[] { (0.15f, 70f), (0.4f, 50f), (0.66f, 32f), (0.9f, 14f) };
            // The tips are kept so that glitter can be added after the lashes and the glow line,
            // on top of both.
            var tips = new List<SKPoint>();
            foreach (var (t, deg) in spots)
            {
                var root = LashPoint(side, t);
                // Lashes lengthen outwards: in the plain look, t = 0.15 gives about 0.097 and t =
                // 0.9 about 0.123.
                float len = L(bold ? 0.15f : 0.115f) * (0.8f + 0.3f * t);
                double a = deg * Math.PI / 180;
                // The vertical part is subtracted because canvas y grows downwards. An angle of 84
                // degrees stands almost upright, and 10 degrees points nearly sideways.
                var tip = new SKPoint(root.X + side * len * (float)Math.Cos(a), root.Y - len * (float)Math.Sin(a));
                using var lash = Taper(root, tip, bold ? 4.6f : 3.6f, side);
                using var f = Paints.Fill(s.Color);
                c.DrawPath(lash, f);
                tips.Add(tip);
            }
            // Shades whose two colours are equal, such as the first lash shade, skip this thin
            // second line, which would only tint the lash line with its own colour.
            if (s.Color != s.Second)
            {
                using var glow = Paints.Stroke(Tint.Alpha(s.Second, 0.85f), 1.6f);
                using var lashLine = LashLine(side);
                c.DrawPath(lashLine, glow);
            }
            if (s.Look == MakeupLook.Glitter)
            {
                foreach (var t in tips)
                {
                    using var g = Paints.Fill(s.Second);
                    using var sp = Motifs.Sparkle(t.X, t.Y, 3.8f);
                    c.DrawPath(sp, g);
                }
                using var band = new SKPath();
                var e = Eye(side);
                // This oval is never painted; it only limits where the three twinkles above the
                // eye may fall.
                band.AddOval(new SKRect(e.X - L(0.2f), e.Y - L(0.34f), e.X + L(0.3f), e.Y - L(0.28f)));
                Glints(c, band, Tint.Lighter(s.Second, 0.5f), rng, 3, 1.6f);
            }
        }
    }

    /// <summary>A lash: wide at its root on the lid, thin at the tip, curling upwards.</summary>
    private static SKPath Taper(SKPoint from, SKPoint to, float width, int side)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        // The two points must differ, because a zero length would turn the normals below into NaN.
        float len = (float)Math.Sqrt(dx * dx + dy * dy);
        // This is the unit normal scaled to half the width, so a width of 4.6 puts the root
        // corners 2.3 to either side.
        float nx = -dy / len * width / 2, ny = dx / len * width / 2;
        // Lifting the control point by 12% of the length is what bends the lash. Both curves use
        // it with half the root offset and meet exactly at the tip.
        var mid = new SKPoint((from.X + to.X) / 2 - side * 0f, (from.Y + to.Y) / 2 - len * 0.12f);
        var p = new SKPath();
        p.MoveTo(from.X + nx, from.Y + ny);
        p.QuadTo(mid.X + nx * 0.5f, mid.Y + ny * 0.5f, to.X, to.Y);
        p.QuadTo(mid.X - nx * 0.5f, mid.Y - ny * 0.5f, from.X - nx, from.Y - ny);
        p.Close();
        return p;
    }

    private static void Blush(SKCanvas c, MakeupShade s)
    {
        foreach (int side in new[] { -1, 1 })
        {
            var ch = Cheek(side);
            // The wash is weaker under a heart so that the heart stands out from it.
            using (var soft = Paints.Fill(Tint.Alpha(s.Color, s.Look == MakeupLook.Hearts ? 0.35f : 0.62f)))
            {
                soft.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7f);
                c.DrawOval(new SKRect(ch.X - L(0.21f), ch.Y - L(0.1f), ch.X + L(0.21f), ch.Y + L(0.1f)), soft);
            }
            if (s.Look == MakeupLook.Hearts)
            {
                using var heart = Motifs.PointedHeart(ch.X, ch.Y, L(0.2f));
                using var hp = Paints.Fill(Tint.Alpha(s.Color, 0.85f));
                hp.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
                c.DrawPath(heart, hp);
                using var gl = Paints.Fill(Tint.Alpha(SKColors.White, 0.6f));
                // These offsets are not multiplied by side, so the highlight sits at the upper
                // left of both hearts, as if lit from one direction.
                c.DrawOval(new SKRect(ch.X - L(0.06f), ch.Y - L(0.06f), ch.X - L(0.02f), ch.Y - L(0.035f)), gl);
            }
            else
            {
                using var core = Paints.Fill(Tint.Alpha(s.Color, 0.4f));
                core.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
                c.DrawOval(new SKRect(ch.X - L(0.12f), ch.Y - L(0.06f), ch.X + L(0.12f), ch.Y + L(0.06f)), core);
                // Three little shine strokes: the cartoon way of saying "rosy".
                using var shine = Paints.Stroke(Tint.Alpha(SKColors.White, 0.75f), 1.8f);
                for (int k = -1; k <= 1; k++)
                {
                    float x = ch.X + k * 7f;
                    c.DrawLine(x + 3f, ch.Y - 5f, x - 3f, ch.Y + 4f, shine);
                }
            }
        }
    }

    /// <summary>The painted lips: a cupid's-bow upper lip and a full lower lip around the open smile, which stays uncovered.</summary>
    public static SKPath LipPath()
    {
        using var outer = new SKPath();
        // In MouthLocal positive y points up. The outline runs from the left corner over the bow
        // to the right corner and back underneath; the points mirror in x, so a change on one half
        // needs its twin. The lower control points at -0.2 bring the lip down to about -0.136.
        outer.MoveTo(MouthLocal(-0.205f, 0.055f));
        outer.CubicTo(MouthLocal(-0.16f, 0.095f), MouthLocal(-0.11f, 0.12f), MouthLocal(-0.06f, 0.115f));
        outer.QuadTo(MouthLocal(-0.02f, 0.112f), MouthLocal(0, 0.088f));
        outer.QuadTo(MouthLocal(0.02f, 0.112f), MouthLocal(0.06f, 0.115f));
        outer.CubicTo(MouthLocal(0.11f, 0.12f), MouthLocal(0.16f, 0.095f), MouthLocal(0.205f, 0.055f));
        outer.CubicTo(MouthLocal(0.18f, -0.2f), MouthLocal(-0.18f, -0.2f), MouthLocal(-0.205f, 0.055f));
        outer.Close();
        using var opening = MouthOpening();
        return outer.Op(opening, SKPathOp.Difference) ?? new SKPath();
    }

    private static void Lips(SKCanvas c, MakeupShade s)
    {
        using var lips = LipPath();
        var b = lips.Bounds;
        using (var fill = Paints.Vertical(b, Tint.Darker(s.Color, 0.08f), Tint.Lighter(s.Color, 0.1f)))
        {
            c.DrawPath(lips, fill);
        }
        using (var line = Paints.Stroke(Tint.Darker(s.Color, 0.3f), 1.4f))
        {
            c.DrawPath(lips, line);
        }
        using (var gloss = Paints.Fill(Tint.Alpha(SKColors.White, 0.75f)))
        {
            gloss.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.8f);
            // Only the anchors are in mouth units; the highlight sizes are pixels. One sits left
            // on the lower lip, the other right on the upper lip.
            var lo = MouthLocal(-0.06f, -0.1f);
            c.DrawOval(new SKRect(lo.X - 5f, lo.Y - 1.3f, lo.X + 3f, lo.Y + 1.3f), gloss);
            var up = MouthLocal(0.09f, 0.095f);
            c.DrawOval(new SKRect(up.X - 2.5f, up.Y - 1f, up.X + 2.5f, up.Y + 1f), gloss);
        }
        if (s.Look == MakeupLook.Glitter)
        {
            // The region already lacks the mouth opening, so no twinkle is centred inside the
            // smile.
            Glints(c, lips, s.Second, new Random(404), 8, 1.7f);
        }
    }

    /// <summary>Scatters small twinkles inside a region.</summary>
    public static void Glints(SKCanvas c, SKPath region, SKColor color, Random rng, int count, float size)
    {
        // Random points in the bounding box are kept only if they fall inside the region. The
        // order of the generator's calls decides the picture, so adding or moving one shifts the
        // twinkles that follow.
        var b = region.Bounds;
        int placed = 0;
        // The cap of 30 tries per twinkle ends the loop even for an empty region, so thin shapes
        // may receive fewer than count.
        for (int tries = 0; tries < count * 30 && placed < count; tries++)
        {
            float x = b.Left + (float)rng.NextDouble() * b.Width;
            float y = b.Top + (float)rng.NextDouble() * b.Height;
            // Only the centre is tested, so a twinkle near the edge can hang over it.
            if (!region.Contains(x, y))
            {
                continue;
            }
            float r = size * (0.7f + (float)rng.NextDouble() * 0.8f);
            using var p = Paints.Fill(color);
            // Every third twinkle, starting with the first, is a sparkle: a count of 7 gives 3
            // sparkles and 4 dots.
            if (placed % 3 == 0)
            {
                using var sp = Motifs.Sparkle(x, y, r * 1.6f);
                c.DrawPath(sp, p);
            }
            else
            {
                c.DrawCircle(x, y, r * 0.55f, p);
            }
            placed++;
        }
    }
}
