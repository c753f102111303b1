/*
 * Paints the salon's cell pictures in a fixed 120-unit layout, through two entry points that
 * switch on the kind number. Kind draws a product from hand-placed shapes. Shade draws a round
 * badge, clips to its inside and fills it: brows, lashes and lips are enlarged views of what
 * MakeupArt paints, so those cells follow changes to the real makeup, while eye shadow and blush
 * use a powder pan and stickers have their own layouts. Both leave the canvas transform and clip
 * as they found them.
 */
using ArtGen.Common;
using SkiaSharp;
using static ArtGen.Face.FaceGeo;

namespace ArtGen.Face;

/// <summary>Cell pictures of the makeup salon: one per kind and one per shade, 120×120 UI pixels.</summary>
internal static class MakeupIcons
{
    public const int Size = 120;

    /// <summary>The picture of a kind cell: the product that kind stands for.</summary>
    public static void Kind(SKCanvas c, int type)
    {
        // The shadow goes first so that the product covers it.
        Ink.GroundShadow(c, 60, 104, 38, 7);
        // The brow, blush and lipstick colours repeat shades from MakeupCatalog as literals, so a
        // change in the catalogue does not reach these pictures by itself.
        switch (type)
        {
            case 0:
                Pencil(c, Pastel.Hex("8A5A44"));
                break;
            case 1:
                Palette(c);
                break;
            case 2:
                Mascara(c);
                break;
            case 3:
                Compact(c, Pastel.Hex("F6789E"));
                break;
            case 4:
                Lipstick(c, Pastel.Hex("EC4F74"));
                break;
            default:
                StickerSheet(c);
                break;
        }
    }

    /// <summary>The picture of a shade cell: a round badge with the shade shown on it.</summary>
    public static void Shade(SKCanvas c, int type, MakeupShade s)
    {
        using (var badge = Outlines.Oval(60, 58, 50, 50))
        {
            Ink.Blob(c, badge, Pastel.Cream, 4f, Ink.BadgeRim, true, 0.5f);
        }
        c.Save();
        // The clip radius is 46 against the badge's 50, which leaves a 4-unit ring where the shade
        // cannot paint over the rim.
        using (var clip = Outlines.Oval(60, 58, 46, 46))
        {
            c.ClipPath(clip, SKClipOperation.Intersect, true);
        }
        switch (type)
        {
            case 0:
                // MakeupArt paints the whole face canvas, and the zoom with the clip selects a
                // part. At scale 1.75 the 46-unit circle shows only face pixels within about 26 of
                // the focus.
                Zoom(c, new SKPoint(X(0.49f), Y(3.64f)), 1.75f, () => MakeupArt.Draw(c, 0, s));
                break;
            case 1:
                Pan(c, s, false);
                break;
            case 2:
                Zoom(c, new SKPoint(X(0.56f), Y(3.27f)), 1.1f, () =>
                {
                    // The eye must come before the lashes, which would otherwise be painted over.
                    RefFace.Eye(c, 1);
                    MakeupArt.Draw(c, 2, s);
                });
                break;
            case 3:
                Pan(c, s, true);
                break;
            case 4:
                Zoom(c, Mouth, 2.15f, () =>
                {
                    // The lip shape leaves the smile open, so the mouth is painted first to fill
                    // that gap.
                    RefFace.Mouth(c);
                    MakeupArt.Draw(c, 4, s);
                });
                break;
            default:
                StickerBadge(c, s);
                break;
        }
        c.Restore();
    }

    /// <summary>
    /// Shows face artwork magnified around a chosen point. The callback must draw on the same
    /// canvas, because the zoom exists only in that canvas's transform until Restore.
    /// </summary>
    private static void Zoom(SKCanvas c, SKPoint focus, float scale, Action draw)
    {
        c.Save();
        c.Translate(60, 58);
        c.Scale(scale);
        // The last transform applies to points first: the focus moves to the origin, is scaled,
        // then lands on the badge centre (60, 58). A point 10 pixels right of the focus at scale
        // 1.75 ends up at x = 77.5.
        c.Translate(-focus.X, -focus.Y);
        draw();
        c.Restore();
    }

    /// <summary>A pressed powder pan; blush pans get shine strokes or a heart.</summary>
    private static void Pan(SKCanvas c, MakeupShade s, bool blush)
    {
        using (var rim = Paints.Fill(Pastel.Hex("E8D9E6")))
        {
            c.DrawCircle(60, 58, 36, rim);
        }
        // The gradient starts up and left of the pan's centre, which makes the powder look lit
        // from there. The farthest rim point is about 44.8 away, so a radius of 44 spends the
        // whole gradient across the pan.
        var centre = new SKPoint(52, 48);
        // Only two-tone shades show both colours, with the second in the lit middle and the main
        // one at the rim. Other looks build all three stops from the main colour.
        var colors = s.Look == MakeupLook.TwoTone
            ? new[] { Tint.Lighter(s.Second, 0.2f), s.Second, s.Color }
            : new[] { Tint.Lighter(s.Color, 0.35f), s.Color, Tint.Darker(s.Color, 0.08f) };
        using (var powder = Paints.Radial(centre, 44, colors, new[] { 0f, 0.5f, 1f }))
        {
            c.DrawCircle(60, 58, 32, powder);
        }
        using (var line = Paints.Stroke(Tint.Darker(s.Color, 0.3f), 2.5f))
        {
            c.DrawCircle(60, 58, 32, line);
        }
        // Both conditions are needed: a hearts look on an eye shadow pan gets neither the heart
        // nor the strokes.
        if (blush && s.Look == MakeupLook.Hearts)
        {
            using var heart = Motifs.PointedHeart(60, 60, 30);
            Ink.Blob(c, heart, Tint.Lighter(s.Color, 0.15f), 2f, false, 0.5f);
        }
        else if (blush)
        {
            using var shine = Paints.Stroke(Tint.Alpha(SKColors.White, 0.85f), 3f);
            for (int k = -1; k <= 1; k++)
            {
                // The three strokes start at x = 50 + 5, 60 + 5 and 70 + 5 and slant 10 units to
                // the left going down.
                c.DrawLine(60 + k * 10 + 5, 50, 60 + k * 10 - 5, 66, shine);
            }
        }
        if (s.Look == MakeupLook.Glitter)
        {
            // A radius of 30 keeps the twinkle centres inside the powder's 32, clear of its
            // outline.
            using var pan = Outlines.Oval(60, 58, 30, 30);
            MakeupArt.Glints(c, pan, SKColors.White, new Random(606), 9, 3f);
            // A different seed keeps the coloured twinkles from starting on the same points as the
            // white ones.
            MakeupArt.Glints(c, pan, s.Second, new Random(607), 5, 2.4f);
        }
        using var gloss = Paints.Fill(Tint.Alpha(SKColors.White, 0.55f));
        // The gloss is painted last so that it lies over the powder and any twinkles.
        c.DrawOval(new SKRect(40, 34, 62, 44), gloss);
    }

    private static void StickerBadge(SKCanvas c, MakeupShade s)
    {
        // Stickers differ by look rather than by colour, so the layout is chosen from s.Look. Any
        // look without a case is drawn as gems.
        switch (s.Look)
        {
            case MakeupLook.Freckles:
                using (var cheek = Paints.Fill(Tint.Alpha(Pastel.Hex("FFB3A0"), 0.5f)))
                {
                    cheek.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8f);
                    c.DrawOval(new SKRect(24, 36, 96, 80), cheek);
                }
                var rng = new Random(707);
                foreach (var (x, y) in new[] { (38f, 52f), (52f, 46f), (68f, 47f), (82f, 53f), (45f, 64f), (60f, 60f), (75f, 65f), (60f, 74f) })
                {
                    using var dot = Paints.Fill(Tint.Alpha(s.Color, 0.9f));
                    // The spots are fixed by hand and only the radius varies, from 4 up to 6, so
                    // the freckles look uneven but never collide by chance.
                    c.DrawCircle(x, y, 4f + (float)rng.NextDouble() * 2f, dot);
                }
                break;
            case MakeupLook.Hearts:
                using (var h = Motifs.PointedHeart(56, 60, 56))
                {
                    Stickers.Sticker(c, h, s.Color, s.Second);
                }
                // The small heart comes second so that it lies on top wherever the two meet.
                using (var h2 = Motifs.PointedHeart(86, 36, 22))
                {
                    Stickers.Sticker(c, h2, s.Color, s.Second);
                }
                break;
            case MakeupLook.Stars:
                using (var st = Motifs.RoundedStar(56, 62, 32, -8))
                {
                    Stickers.Sticker(c, st, s.Color, s.Second);
                }
                using (var st2 = Motifs.RoundedStar(88, 34, 13, 10))
                {
                    Stickers.Sticker(c, st2, s.Color, s.Second);
                }
                break;
            case MakeupLook.Flowers:
                using (var f = Motifs.Flower(56, 62, 30, 5, 10))
                {
                    Stickers.Sticker(c, f, s.Color, s.Second, true);
                }
                using (var f2 = Motifs.Flower(88, 34, 13, 5, 0))
                {
                    Stickers.Sticker(c, f2, s.Color, s.Second, true);
                }
                break;
            default:
                foreach (var (x, y, r) in new[] { (50f, 66f, 24f), (82f, 42f, 14f), (84f, 76f, 10f) })
                {
                    using var gem = Motifs.Gem(x, y, r);
                    // The main colour is passed twice because the second colour is saved for the
                    // facet line.
                    Stickers.Sticker(c, gem, s.Color, s.Color);
                    using var facet = Paints.Stroke(Tint.Alpha(s.Second, 0.9f), 1.6f);
                    // The line scales with the gem: for r = 24 at (50, 66) it runs from x = 29.6
                    // to 70.4 at y = 61.2.
                    c.DrawLine(x - r * 0.85f, y - r * 0.2f, x + r * 0.85f, y - r * 0.2f, facet);
                }
                break;
        }
    }

    private static void Pencil(SKCanvas c, SKColor lead)
    {
        // A brow stroke drawn by the pencil lying across it.
        using (var brow = new SKPath())
        {
            brow.MoveTo(20, 58);
            brow.QuadTo(50, 30, 92, 44);
            brow.QuadTo(54, 40, 22, 66);
            brow.Close();
            Ink.Blob(c, brow, lead, 2.5f, false, 0.25f);
        }
        c.Save();
        // The pencil is built lying along the x axis and then turned 32 degrees anticlockwise,
        // which points the lead up and right. Its end at (46, 0) lands near (99, 52), close to the
        // end of the brow stroke.
        c.Translate(60, 76);
        c.RotateDegrees(-32);
        using (var body = Outlines.RoundRect(-40, -8, 26, 8, 4))
        {
            Ink.Blob(c, body, Pastel.Pink, 3f, true);
        }
        using (var wood = new SKPath())
        {
            wood.MoveTo(26, -8);
            wood.LineTo(44, 0);
            wood.LineTo(26, 8);
            wood.Close();
            Ink.Blob(c, wood, Pastel.Peach, 2.5f, false);
        }
        // The lead reaches 2 units beyond the wood's point, so it has to be painted afterwards to
        // cover it.
        using (var tip = new SKPath())
        {
            tip.MoveTo(37, -3);
            tip.LineTo(46, 0);
            tip.LineTo(37, 3);
            tip.Close();
            using var p = Paints.Fill(lead);
            c.DrawPath(tip, p);
        }
        using (var band = Outlines.RoundRect(-44, -8.5f, -34, 8.5f, 3))
        {
            Ink.Blob(c, band, Pastel.Gold, 2.5f, false);
        }
        c.Restore();
    }

    private static void Palette(SKCanvas c)
    {
        using (var box = Outlines.RoundRect(14, 26, 106, 96, 20))
        {
            Ink.Blob(c, box, Pastel.Lavender, 4f, true);
        }
        // The loop below reads four entries, so this array must hold at least four.
        var pans = new[] { Pastel.Hex("F47FB0"), Pastel.Hex("FFAA80"), Pastel.Hex("A98BE0"), Pastel.Hex("6FD1B5") };
        for (int i = 0; i < 4; i++)
        {
            // The remainder picks the column and the whole-number division the row: i = 0 to 3
            // gives (38, 46), (82, 46), (38, 76) and (82, 76).
            float x = 38 + (i % 2) * 44, y = 46 + (i / 2) * 30;
            using var pan = Outlines.Oval(x, y, 16, 12);
            Ink.Blob(c, pan, pans[i], 2.5f, false, 0.5f);
        }
        using var sp = Motifs.Sparkle(96, 26, 10);
        using var w = Paints.Fill(SKColors.White);
        using var o = Paints.Stroke(Tint.Darker(Pastel.Gold, 0.3f), 2f);
        c.DrawPath(sp, w);
        c.DrawPath(sp, o);
    }

    private static void Mascara(SKCanvas c)
    {
        // A closed, smiling eye with long curled lashes.
        var dark = Pastel.Hex("3A2233");
        using (var lid = Paints.Stroke(dark, 6f))
        {
            // Angles run clockwise from the right because y grows downwards, so 20 to 160 degrees
            // traces the lower half of the oval, which reads as a closed eye.
            c.DrawArc(new SKRect(22, 30, 98, 82), 20, 140, false, lid);
        }
        using (var lashes = Paints.Stroke(dark, 5f))
        {
            foreach (var a in new[] { 35f, 62f, 90f, 118f, 145f })
            {
                double r = a * Math.PI / 180;
                // The roots use the arc's own centre (60, 56) and radii 38 and 26, so they must
                // change together with its rectangle. The tips add 16 to both radii: at 90 degrees
                // the lash runs from (60, 82) to (60, 98).
                float bx = 60 + 38 * (float)Math.Cos(r), by = 56 + 26 * (float)Math.Sin(r);
                float tx = 60 + 54 * (float)Math.Cos(r), ty = 56 + 42 * (float)Math.Sin(r);
                c.DrawLine(bx, by, tx, ty, lashes);
            }
        }
        using var heart = Motifs.PointedHeart(96, 30, 22);
        Ink.Blob(c, heart, Pastel.Pink, 3f, false, 0.5f);
    }

    /// <summary>
    /// The layers go from back to front: the base overlaps the lower part of the lid, and the pan
    /// sits inside the base with the shine on top.
    /// </summary>
    private static void Compact(SKCanvas c, SKColor blush)
    {
        using (var lid = Outlines.Oval(60, 40, 40, 16))
        {
            Ink.Blob(c, lid, Pastel.Pink, 4f, true);
        }
        using (var baseShape = Outlines.Oval(60, 66, 44, 30))
        {
            Ink.Blob(c, baseShape, Pastel.PinkLight, 4f, true);
        }
        using (var pan = Outlines.Oval(60, 64, 32, 20))
        {
            Ink.Blob(c, pan, blush, 2.5f, false, 0.45f);
        }
        using var shine = Paints.Stroke(Tint.Alpha(SKColors.White, 0.85f), 3f);
        for (int k = -1; k <= 1; k++)
        {
            c.DrawLine(60 + k * 10 + 4, 57, 60 + k * 10 - 4, 71, shine);
        }
    }

    private static void Lipstick(SKCanvas c, SKColor colour)
    {
        c.Save();
        c.Translate(60, 62);
        c.RotateDegrees(18);
        // The parts overlap along the tube's axis, and each later one hides the end of the one
        // before: the collar starts at -14 over the bullet's base at -12, and the tube starts at 2
        // over the collar's end at 4.
        using (var bullet = new SKPath())
        {
            bullet.MoveTo(-12, -12);
            bullet.LineTo(-12, -32);
            bullet.QuadTo(-4, -48, 12, -44);
            bullet.LineTo(12, -12);
            bullet.Close();
            Ink.Blob(c, bullet, colour, 3f, false, 0.45f);
        }
        using (var collar = Outlines.RoundRect(-16, -14, 16, 4, 4))
        {
            Ink.Blob(c, collar, Pastel.Gold, 3f, false);
        }
        using (var tube = Outlines.RoundRect(-19, 2, 19, 42, 8))
        {
            Ink.Blob(c, tube, Pastel.Pink, 4f, true);
        }
        using var heart = Motifs.PointedHeart(0, 22, 16);
        using var w = Paints.Fill(Tint.Alpha(SKColors.White, 0.9f));
        c.DrawPath(heart, w);
        c.Restore();
    }

    private static void StickerSheet(SKCanvas c)
    {
        using (var star = Motifs.RoundedStar(76, 46, 30, 12))
        {
            Stickers.Sticker(c, star, Pastel.Hex("FFCB45"), Pastel.Hex("FFF1A8"));
        }
        // The heart follows the star so that it overlaps the star's lower left.
        using (var heart = Motifs.PointedHeart(46, 72, 50))
        {
            Stickers.Sticker(c, heart, Pastel.Hex("FF6FA5"), Pastel.Hex("FFC1D8"));
        }
    }
}
