/*
 * Draws the animation frames, particles and dye brush used as effect sprites. Paint turns a frame
 * index into a time t from 0 to 1 and calls TouchSparkle or StarBurst once per frame; these
 * compute size, distance and opacity from t alone, so a frame can be drawn without the ones before
 * it. The particles and the brush are single pictures. Each picture goes to the UiManifest with a
 * path and a note, and Flush ends the run with the playback hints.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>Touch sparkles, the outfit-change star burst, slider trail particles and the two paint brushes.</summary>
public sealed class EffectsPainter : IArtPainter
{
    public string Family => "effects";

    public void Paint(ArtContext ctx)
    {
        var m = new UiManifest("effects");
        // Dividing by 3f, one less than the frame count, makes t hit both ends: 0, 1/3, 2/3, 1.
        // The f suffix also prevents integer division. File names count from 1. Changing the
        // number of frames means changing the divisor, the note and the playback text in Flush.
        for (int f = 0; f < 4; f++)
        {
            using var p = TouchSparkle(f / 3f);
            m.Save(ctx, $"特效/图片/点击{f + 1}", p, $"touch effect frame {f + 1}/4 for 特效/点击特效 (world sprite, 0.2 s per frame)");
        }
        for (int f = 0; f < 6; f++)
        {
            using var p = StarBurst(f / 5f);
            m.Save(ctx, $"特效/图片/换装{f + 1}", p, $"outfit-change star burst frame {f + 1}/6 for 特效/换装特效 (world sprite, 0.13 s per frame)");
        }
        using (var p = Particle(true))
        {
            m.Save(ctx, "特效/图片/粒子心", p, "slider trail particle: heart (SliderEffect)");
        }
        using (var p = Particle(false))
        {
            m.Save(ctx, "特效/图片/粒子星", p, "slider trail particle: star (SliderEffect)");
        }
        using (var p = Glint())
        {
            m.Save(ctx, "特效/图片/粒子闪", p, "small twinkle particle for any particle system");
        }
        using (var p = DyeBrush())
        {
            m.Save(ctx, "发型馆资源/UI/染发刷", p, "hair dye brush (world sprite); place its child 中点 at the tip",
                new JsonObject { ["tip"] = "(-58, 112) px from the centre = (-0.58, -1.12) world units (y up)" });
        }
        m.Flush(ctx, new JsonObject
        {
            ["touchEffect"] = "特效/点击特效: play 点击1..4 over 0.8 s at scale 1 (128x128 = 1.28 units), then the pool takes it back",
            ["changeEffect"] = "特效/换装特效: play 换装1..6 over 0.8 s (480x480 = 4.8 units) centred on the girl",
        });
    }

    /// <summary>A ring and twinkles flying outwards; t runs 0..1 over the effect.</summary>
    private static Picture TouchSparkle(float t)
    {
        var pic = new Picture(128, 128);
        var c = pic.Canvas;
        // Opacity drops slowly at first and does not reach zero: the four frames get 255, 232, 164
        // and 51.
        int alpha = (int)(255 * (1 - t * t * 0.8f));
        // The ring grows from radius 14 to 56. The pink one runs 4 px further out and ends at 60
        // with a 1 px stroke, just inside the 64 px half width.
        float ringR = 14 + t * 42;
        using (var ring = Paints.Stroke(Tint.A(Pastel.White, alpha), 6 * (1 - t) + 2))
        {
            c.DrawCircle(64, 64, ringR, ring);
        }
        using (var ring2 = Paints.Stroke(Tint.A(Pastel.Pink, alpha), 3 * (1 - t) + 1))
        {
            c.DrawCircle(64, 64, ringR + 4, ring2);
        }
        var cols = new[] { Ui.Lemon, Pastel.Pink, Pastel.Sky, Pastel.Lavender, Pastel.Mint, Ui.Lemon };
        // Six twinkles, 60 degrees apart and starting at 15, travel from 10 to 56 px out while
        // shrinking to half size. Even ones start larger (11 against 8). cols is indexed directly
        // by i, so it needs at least as many entries as there are twinkles.
        for (int i = 0; i < 6; i++)
        {
            double a = (i * 60 + 15) * Math.PI / 180;
            float d = 10 + t * 46;
            float r = (i % 2 == 0 ? 11 : 8) * (1 - t * 0.5f);
            // DrawTwinkle is given no opacity, so it is drawn into a layer, and Restore blends
            // that layer back with this alpha.
            c.SaveLayer(new SKPaint { Color = Tint.A(Pastel.White, alpha) });
            RowsPainter.DrawTwinkle(c, 64 + (float)Math.Cos(a) * d, 64 + (float)Math.Sin(a) * d, r, cols[i]);
            c.Restore();
        }
        // The bright core appears only in the first two frames, with radius 26 and then about 17.
        if (t < 0.5f)
        {
            using var core = Paints.Radial(64, 64, 26 * (1 - t), Tint.A(Pastel.White, 240), Tint.A(Ui.Lemon, 0));
            c.DrawCircle(64, 64, 26 * (1 - t), core);
        }
        return pic;
    }

    /// <summary>Rays, a burst of stars and hearts and a glow ring; t runs 0..1.</summary>
    private static Picture StarBurst(float t)
    {
        var pic = new Picture(480, 480);
        var c = pic.Canvas;
        float cx = 240, cy = 240;
        // Full strength up to t = 0.6, then a straight fade: 0.5 at t = 0.8 and 0 at t = 1, so the
        // sixth frame has faded out completely.
        float fade = t < 0.6f ? 1 : 1 - (t - 0.6f) / 0.4f;
        int alpha = (int)(255 * Math.Clamp(fade, 0, 1));
        // Eases out, fast at first and then settling: t = 0.2, 0.4, 0.6, 0.8 give 0.36, 0.64,
        // 0.84, 0.96. The glow, rays, ring and flying shapes all spread by this value.
        float grow = 1 - (1 - t) * (1 - t);
        using (var glow = Paints.Radial(cx, cy, 60 + grow * 170, Tint.A(Pastel.White, (int)(alpha * 0.8f)), Tint.A(Pastel.Pink, (int)(alpha * 0.3f)), Tint.A(Pastel.Pink, 0)))
        {
            c.DrawCircle(cx, cy, 60 + grow * 170, glow);
        }
        using (var ray = Paints.Fill(Tint.A(Ui.Lemon, (int)(alpha * 0.55f))))
        {
            // Twelve thin wedges, 30 degrees apart, turn by 20 degrees over the effect. The 0.06
            // is in radians, about 3.4 degrees to either side of the ray's middle.
            for (int i = 0; i < 12; i++)
            {
                double a = (i * 30 + t * 20) * Math.PI / 180;
                float len = 80 + grow * 150;
                using var p = new SKPath();
                p.MoveTo(cx, cy);
                p.LineTo(cx + (float)Math.Cos(a - 0.06) * len, cy + (float)Math.Sin(a - 0.06) * len);
                p.LineTo(cx + (float)Math.Cos(a + 0.06) * len, cy + (float)Math.Sin(a + 0.06) * len);
                p.Close();
                c.DrawPath(p, ray);
            }
        }
        using (var ring = Paints.Stroke(Tint.A(Pastel.White, alpha), 10 * (1 - t) + 2))
        {
            c.DrawCircle(cx, cy, 40 + grow * 180, ring);
        }
        var cols = new[] { Ui.Lemon, Pastel.Pink, Pastel.Sky, Pastel.Lavender, Pastel.Mint, Pastel.Peach };
        // The generator is recreated with the same seed for each frame, and every shape draws four
        // numbers whatever t is. That keeps a shape's angle, distance and size offsets the same
        // across frames, so it flies smoothly; a draw that depended on t would make shapes jump.
        var rnd = new Random(44);
        // One layer holds the fourteen shapes, so they fade together and overlaps do not show
        // through.
        c.SaveLayer(new SKPaint { Color = Tint.A(Pastel.White, alpha) });
        for (int i = 0; i < 14; i++)
        {
            double a = (i * 360.0 / 14 + rnd.Next(-10, 10)) * Math.PI / 180;
            float d = (30 + rnd.Next(0, 40)) + grow * (120 + rnd.Next(0, 60));
            float x = cx + (float)Math.Cos(a) * d, y = cy + (float)Math.Sin(a) * d;
            // Size swells until t = 0.4, where the factor is 1.2, and shrinks again to 0.84 at t =
            // 1.
            float s = (16 + rnd.Next(0, 12)) * (0.6f + 0.6f * (1 - Math.Abs(t - 0.4f)));
            // Every third shape is a heart (i = 2, 5, 8, 11). With six colours, hearts therefore
            // always get the third or sixth entry of cols.
            if (i % 3 == 2)
            {
                using var h = Motifs.Heart(x, y, s * 1.5f);
                Ui.Sticker(c, h, cols[i % cols.Length], 3, shadow: false);
            }
            else
            {
                using var st = Motifs.SoftStar(x, y, s, s * 0.48f, 5, i * 17 + t * 90);
                Ui.Sticker(c, st, cols[i % cols.Length], 3, shadow: false);
            }
        }
        c.Restore();
        return pic;
    }

    private static Picture Particle(bool heart)
    {
        var pic = new Picture(40, 40);
        using var p = heart ? Motifs.Heart(20, 20, 30) : Motifs.SoftStar(20, 21, 16, 8);
        Ui.Sticker(pic.Canvas, p, heart ? Pastel.Rose : Pastel.Gold, 2.5f, shadow: false, line: heart ? Pastel.Berry : Pastel.Hex("C8903A"));
        return pic;
    }

    /// <summary>
    /// The glow fades to transparent at radius 16, exactly the picture's edge, so no hard rim
    /// shows; the white sparkle goes on top of it.
    /// </summary>
    private static Picture Glint()
    {
        var pic = new Picture(32, 32);
        using var glow = Paints.Radial(16, 16, 16, Tint.A(Pastel.White, 200), Tint.A(Ui.Lemon, 0));
        pic.Canvas.DrawCircle(16, 16, 16, glow);
        using var s = Motifs.Sparkle(16, 16, 13);
        using var f = Paints.Fill(Pastel.White);
        pic.Canvas.DrawPath(s, f);
        return pic;
    }

    /// <summary>A flat dye brush tilted so its bristle tip points down-left; the tip sits at (-58, 112) from the centre.</summary>
    private static Picture DyeBrush()
    {
        var pic = new Picture(200, 260);
        var c = pic.Canvas;
        // Tip in picture pixels: centre (100, 130) + (-58, 112) = (42, 242).
        c.Save();
        // The origin moves to the tip before rotating, so the brush turns around its tip. The
        // parts are then laid out upright with the tip near y = 0 and the handle at negative y;
        // the 28 degree turn leans the handle to the upper right.
        c.Translate(42, 242);
        c.RotateDegrees(28);
        using (var handle = Outlines.RoundRect(new SKRect(-13, -232, 13, -96), 13))
        {
            Ui.Sticker(c, handle, Pastel.Hex("F58BB6"), 4);
        }
        using (var hole = Paints.Stroke(Ui.Line(Pastel.Hex("F58BB6")), 3))
        {
            c.DrawCircle(0, -214, 5, hole);
        }
        // Overlaps the handle's end by 6 px and is drawn over it to hide the joint; the bristles
        // in turn start 2 px inside this band.
        using (var ferrule = Outlines.RoundRect(new SKRect(-24, -102, 24, -62), 6))
        {
            Ui.Sticker(c, ferrule, Pastel.Hex("E6E3F0"), 4, line: Pastel.Hex("8C86A8"));
        }
        using (var bristles = new SKPath())
        {
            bristles.MoveTo(-24, -64);
            bristles.LineTo(24, -64);
            bristles.LineTo(22, -8);
            bristles.QuadTo(0, 2, -22, -8);
            bristles.Close();
            Ui.Sticker(c, bristles, Pastel.Hex("F7E1C4"), 4, shadow: false, line: Pastel.Hex("B89064"));
        }
        using (var dye = new SKPath())
        {
            dye.MoveTo(-23, -30);
            dye.QuadTo(0, -24, 23, -30);
            dye.LineTo(22, -8);
            // Repeats the bristles' lower curve with the same points so the dye ends flush with
            // the tip. Change both curves together.
            dye.QuadTo(0, 2, -22, -8);
            dye.Close();
            Ui.Sticker(c, dye, Pastel.Hex("C9B6F2"), 3, shadow: false, gloss: true);
        }
        using (var lines = Paints.Stroke(Tint.A(Pastel.Hex("B89064"), 140), 2))
        {
            for (int i = -2; i <= 2; i++)
            {
                // The hair lines stop at y = -34, just short of the dye, which starts at -30.
                c.DrawLine(i * 8, -60, i * 8, -34, lines);
            }
        }
        c.Restore();
        return pic;
    }
}
