/*
 * Renders numbered animation frames for the opening screen: curtains, flying tools and the title
 * logo. Paint runs an intro loop and an idle loop for each figure, turns the frame index into
 * progress, sway, phase or scale, and passes it to Curtains, Tools or LogoFrame, which return a
 * new picture to save and dispose. The logo is painted once by MenuPainter and reused for its ten
 * frames. Idle loops begin where the intros end, so the change between them does not jump.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>
/// Frames of the three opening figures: "kai" (stage curtains opening), "gongju" (makeover tools flying in)
/// and "logo" (the title popping in). Animation 1 plays once in 0.8 s, animation 2 loops afterwards.
/// </summary>
public sealed class OpeningPainter : IArtPainter
{
    /// <summary>
    /// The pops array needs at least this many entries, and the timing text passed to Flush states
    /// 6 and 4 frames in words. Changing either constant means updating those too.
    /// </summary>
    private const int IntroFrames = 6;
    private const int IdleFrames = 4;

    public string Family => "screens";

    public void Paint(ArtContext ctx)
    {
        var m = new UiManifest("screens.opening");
        for (int f = 0; f < IntroFrames; f++)
        {
            // Dividing by IntroFrames - 1 makes the first frame fully closed and the last fully
            // open. After easing, the opening runs 0, 0.49, 0.78, 0.94, 0.99, 1.
            float t = Ease(f / (float)(IntroFrames - 1));
            using var p = Curtains(t, 0);
            m.Save(ctx, $"UI图片/开场/kai1_{f + 1}", p, $"kai1 frame {f + 1}/{IntroFrames}: curtains opening (full screen)");
        }
        for (int f = 0; f < IdleFrames; f++)
        {
            // Sway takes the values 0, 1, 0, -1. Frame 1 equals the last intro frame, and the step
            // after frame 4 leads back to it.
            using var p = Curtains(1, (float)Math.Sin(f * Math.PI * 2 / IdleFrames));
            m.Save(ctx, $"UI图片/开场/kai2_{f + 1}", p, $"kai2 frame {f + 1}/{IdleFrames}: open curtains swaying (loop)");
        }
        for (int f = 0; f < IntroFrames; f++)
        {
            // Progress starts at 1/6 because at 0 Tools would skip each tool and give an empty
            // frame.
            using var p = Tools((f + 1) / (float)IntroFrames, 0);
            m.Save(ctx, $"UI图片/开场/gongju1_{f + 1}", p, $"gongju1 frame {f + 1}/{IntroFrames}: makeover tools flying in");
        }
        for (int f = 0; f < IdleFrames; f++)
        {
            // Phase stops at 0.75, since phase 1 would repeat the picture of phase 0 and make the
            // loop pause.
            using var p = Tools(1, f / (float)IdleFrames);
            m.Save(ctx, $"UI图片/开场/gongju2_{f + 1}", p, $"gongju2 frame {f + 1}/{IdleFrames}: tools bobbing (loop)");
        }
        using var logo = MenuPainter.Logo();
        // One scale per intro frame: the title grows past full size to 1.14, dips to 0.96 and
        // settles at 1, where the idle loop starts.
        var pops = new[] { 0.25f, 0.6f, 1.0f, 1.14f, 0.96f, 1.0f };
        for (int f = 0; f < IntroFrames; f++)
        {
            using var p = LogoFrame(logo, pops[f], 0, f);
            m.Save(ctx, $"UI图片/开场/logo1_{f + 1}", p, $"logo1 frame {f + 1}/{IntroFrames}: title popping in");
        }
        for (int f = 0; f < IdleFrames; f++)
        {
            using var p = LogoFrame(logo, 1 + 0.025f * (float)Math.Sin(f * Math.PI * 2 / IdleFrames), f / (float)IdleFrames, f + 10);
            m.Save(ctx, $"UI图片/开场/logo2_{f + 1}", p, $"logo2 frame {f + 1}/{IdleFrames}: title breathing with a shine sweep (loop)");
        }
        m.Flush(ctx, new JsonObject
        {
            ["timing"] = "animation 1 (kai1, gongju1, logo1): 6 frames over 0.8 s, 0.133 s each, played once; animation 2 (kai2, gongju2, logo2): 4 frames, 0.25 s each, looping",
            ["placement"] = "kai frames cover the whole 720x1280 screen; gongju frames (720x720) centre at design (360, 700), so the tools ring the space under the title; logo frames (700x360) centre at design (360, 330)",
            ["order"] = "draw kai behind gongju, and gongju behind logo",
        });
    }

    /// <summary>
    /// Cubic ease-out: fast at first, slow at the end, so 0.5 gives 0.875. Callers keep t within
    /// 0..1, because the curve leaves that range outside it.
    /// </summary>
    private static float Ease(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    /// <summary>Stage curtains drawn back by open (0 closed, 1 open) with a small sway for the idle loop.</summary>
    private static Picture Curtains(float open, float sway)
    {
        var pic = new Picture(720, 1280);
        var c = pic.Canvas;
        // Each curtain narrows from 360 px, where the two meet at mid-screen, to 120 px when open.
        float half = 360 * (1 - open) + 120 * open;
        foreach (int side in new[] { -1, 1 })
        {
            float edge = side < 0 ? half : 720 - half;
            float x0 = side < 0 ? 0 : 720;
            float tie = 620 + sway * 10;
            using var drape = new SKPath();
            drape.MoveTo(x0, 0);
            drape.LineTo(edge, 0);
            // Side mirrors the offsets. Fully open and at rest, the left curtain has its edge at
            // 120, its waist at 160 and its foot at 90. A positive sway moves both waists outward
            // by 6 px.
            float waist = edge - side * 40 * open + side * sway * 6;
            // The handles before and after the tie both lie at x = waist, so the two curves meet
            // there without a kink.
            drape.CubicTo(edge, 300, waist, tie - 120, waist, tie);
            drape.CubicTo(waist, tie + 200, edge + side * 20 * open, 1100, edge + side * 30 * open, 1280);
            drape.LineTo(x0, 1280);
            drape.Close();
            Ui.Sticker(c, drape, Pastel.Hex("F27FAE"), 4, gloss: false);
            // Folds and the full-width hem rely on this clip to stay inside the drape. It is
            // lifted before the rope is drawn, because the rope reaches past the curtain's edge.
            c.Save();
            c.ClipPath(drape, SKClipOperation.Intersect, true);
            using var fold = Paints.Stroke(Tint.A(Pastel.Berry, 70), 6);
            using var light = Paints.Stroke(Tint.A(Pastel.White, 60), 10);
            float width = Math.Abs(edge - x0);
            for (int k = 1; k < 5; k++)
            {
                float fx = x0 + (edge - x0) * k / 5f;
                c.DrawLine(fx, 0, fx + (waist - edge) * k / 5f, 1280, fold);
                c.DrawLine(fx + side * width / 10f, 0, fx + side * width / 10f + (waist - edge) * k / 5f, 1280, light);
            }
            using var hem = Paints.Fill(Pastel.Gold);
            c.DrawRect(0, 1240, 720, 40, hem);
            c.Restore();
            // Among the intro frames the rope first appears in the third, at 0.78; the second
            // stops at 0.49.
            if (open > 0.5f)
            {
                using var rope = Outlines.RoundRect(new SKRect(waist - 34, tie - 12, waist + 34, tie + 12), 12);
                Ui.Sticker(c, rope, Pastel.Gold, 3, line: Pastel.Hex("B8862A"));
                using var tassel = Outlines.Circle(waist + side * 10, tie + 36, 14);
                Ui.Sticker(c, tassel, Pastel.Hex("FFC13D"), 3, line: Pastel.Hex("B8862A"), shadow: false);
            }
        }
        // The valance stays in place across the top.
        for (int i = 0; i < 8; i++)
        {
            using var sw = new SKPath();
            float x = i * 90;
            sw.MoveTo(x, 0);
            sw.LineTo(x + 90, 0);
            sw.LineTo(x + 90, 80);
            // A quadratic curve passes halfway to its control point, so the swag hangs to y = 110
            // at rest, close to the gold bead at 112.
            sw.QuadTo(x + 45, 140 + sway * 4, x, 80);
            sw.Close();
            Ui.Sticker(c, sw, Pastel.Hex("F49BC0"), 3, gloss: false);
        }
        using var fringe = Paints.Fill(Pastel.Gold);
        for (int i = 0; i < 8; i++)
        {
            c.DrawCircle(i * 90 + 45, 112 + sway * 4, 9, fringe);
        }
        return pic;
    }

    /// <summary>Comb, brush, lipstick, mirror and bottle around the centre; arrive runs 0..1, phase 0..1 for the bob.</summary>
    private static Picture Tools(float arrive, float phase)
    {
        var pic = new Picture(720, 720);
        var c = pic.Canvas;
        var seats = new (float X, float Y, float Rot, Action<SKCanvas> Draw)[]
        {
            (150, 210, -20, DrawMirror),
            (580, 200, 18, k => SalonIcons.Makeup(k, 0, 0, 130)),
            (110, 480, 10, DrawBrush),
            (610, 470, -12, k => SalonIcons.Hair(k, 0, 0, 130)),
            (360, 600, 0, DrawBottle),
        };
        for (int i = 0; i < seats.Length; i++)
        {
            // Later tools start 0.12 behind the one before, so table order is arrival order. The
            // factor 1.6 has to exceed 1.48 (1 + 4 * 0.12) for the fifth tool to arrive in time.
            // In the first frame, at 1/6, three tools are visible.
            float local = Math.Clamp(arrive * 1.6f - i * 0.12f, 0, 1);
            if (local <= 0)
            {
                continue;
            }
            float e = Ease(local);
            // The 0.2 offset spreads the five tools evenly over one cycle, so they do not rise and
            // fall together.
            float bob = (float)Math.Sin((phase + i * 0.2f) * Math.PI * 2) * 10;
            float x = 360 + (seats[i].X - 360) * e;
            float y = 360 + (seats[i].Y - 360) * e + bob;
            c.Save();
            // Translate comes first, so that turning and scaling happen about the tool's own
            // origin. Without the Save and Restore pair, one tool's transform would carry over to
            // the next.
            c.Translate(x, y);
            c.RotateDegrees(seats[i].Rot * e + bob * 0.4f);
            c.Scale(0.3f + 0.7f * e);
            seats[i].Draw(c);
            c.Restore();
        }
        if (arrive >= 1)
        {
            // The seed becomes 3, 4, 5 or 6 over the idle frames, giving different sparkles. The
            // last intro frame has phase 0 and therefore matches the first idle frame.
            var rnd = new Random(3 + (int)(phase * 4));
            for (int i = 0; i < 8; i++)
            {
                RowsPainter.DrawTwinkle(c, 60 + (float)rnd.NextDouble() * 600, 60 + (float)rnd.NextDouble() * 600, 6 + (float)rnd.NextDouble() * 10, Ui.Lemon);
            }
        }
        return pic;
    }

    /// <summary>
    /// The tool methods draw round (0, 0), which Tools has moved to the seat. Parts go from back to
    /// front, so here the gold frame hides the top of the handle.
    /// </summary>
    private static void DrawMirror(SKCanvas c)
    {
        using var handle = Outlines.RoundRect(new SKRect(-12, 40, 12, 120), 10);
        Ui.Sticker(c, handle, Pastel.Pink, 4);
        using var frame = Outlines.Oval(0, 0, 62, 70);
        Ui.Sticker(c, frame, Pastel.Gold, 4, line: Pastel.Hex("B8862A"));
        using var glass = Paints.Vertical(-56, 56, Pastel.Hex("E4F4FF"), Pastel.Hex("BFE0F7"));
        c.DrawOval(new SKRect(-48, -56, 48, 56), glass);
        using var shine = Paints.Stroke(Tint.A(Pastel.White, 220), 8);
        c.DrawArc(new SKRect(-36, -44, 36, 44), 200, 50, false, shine);
        using var heart = Motifs.Heart(0, 0, 34);
        using var hf = Paints.Fill(Tint.A(Pastel.Pink, 200));
        c.DrawPath(heart, hf);
    }

    private static void DrawBrush(SKCanvas c)
    {
        using var handle = Outlines.RoundRect(new SKRect(-10, -10, 10, 120), 10);
        Ui.Sticker(c, handle, Pastel.Lavender, 4);
        using var ferrule = Outlines.RoundRect(new SKRect(-14, -30, 14, 0), 5);
        Ui.Sticker(c, ferrule, Pastel.Gold, 3.5f, line: Pastel.Hex("B8862A"), shadow: false);
        using var tuft = new SKPath();
        tuft.MoveTo(-14, -28);
        tuft.CubicTo(-34, -60, -12, -100, 0, -108);
        tuft.CubicTo(12, -100, 34, -60, 14, -28);
        tuft.Close();
        Ui.Sticker(c, tuft, Pastel.Hex("FFB7CF"), 4, shadow: false);
    }

    private static void DrawBottle(SKCanvas c)
    {
        using var body = Outlines.RoundRect(new SKRect(-40, -30, 40, 60), 26);
        Ui.Sticker(c, body, Pastel.Mint, 4);
        using var neck = Outlines.RoundRect(new SKRect(-14, -56, 14, -26), 6);
        Ui.Sticker(c, neck, Pastel.White, 3.5f, shadow: false);
        using var cap = Outlines.RoundRect(new SKRect(-20, -76, 20, -52), 8);
        Ui.Sticker(c, cap, Pastel.Rose, 3.5f, shadow: false);
        using var heart = Motifs.Heart(0, 16, 40);
        using var hf = Paints.Fill(Tint.A(Pastel.White, 220));
        c.DrawPath(heart, hf);
    }

    /// <summary>The logo scaled about its centre, with a diagonal shine at sweep (0..1) and a ring of twinkles.</summary>
    private static Picture LogoFrame(Picture logo, float scale, float sweep, int seed)
    {
        var pic = new Picture(700, 360);
        var c = pic.Canvas;
        using var img = SKImage.FromBitmap(logo.Bitmap);
        float w = logo.W * scale, h = logo.H * scale;
        var dest = new SKRect(350 - w / 2, 180 - h / 2, 350 + w / 2, 180 + h / 2);
        c.DrawImage(img, dest, new SKSamplingOptions(SKCubicResampler.Mitchell));
        // The logo is drawn again in a separate layer as a mask. SrcIn replaces it with white
        // wherever it has pixels, and Restore lays that shine over the logo below. Without the
        // layer, the band would replace the visible logo itself.
        if (sweep > 0)
        {
            // The shine only lights the logo's own pixels.
            c.SaveLayer();
            c.DrawImage(img, dest, new SKSamplingOptions(SKCubicResampler.Mitchell));
            // The centre of the band runs from -0.2 to 1.2 of the width; sweeps 0.25, 0.5 and 0.75
            // put it at 0.15, 0.5 and 0.85. The gradient changes along x alone, so the band stands
            // upright.
            float sx = dest.Left + dest.Width * (sweep * 1.4f - 0.2f);
            using var band = new SKPaint
            {
                IsAntialias = true,
                BlendMode = SKBlendMode.SrcIn,
                Shader = SKShader.CreateLinearGradient(new SKPoint(sx - 60, 0), new SKPoint(sx + 60, 0),
                    new[] { Tint.A(Pastel.White, 0), Tint.A(Pastel.White, 150), Tint.A(Pastel.White, 0) }, null, SKShaderTileMode.Clamp),
            };
            c.DrawRect(dest, band);
            c.Restore();
        }
        if (scale > 0.9f)
        {
            var rnd = new Random(seed);
            for (int i = 0; i < 5; i++)
            {
                RowsPainter.DrawTwinkle(c, 30 + (float)rnd.NextDouble() * 640, 20 + (float)rnd.NextDouble() * 320, 6 + (float)rnd.NextDouble() * 9, Ui.Lemon);
            }
        }
        return pic;
    }
}
