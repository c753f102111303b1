/*
 * Draws the salon step buttons, the pause menu, the photo and gallery buttons and the hint hands
 * in code, one picture at a time. Paint drives it: a picture comes from ButtonKit or from one of
 * the private painters here, is handed with an output path and a note to the UiManifest, and is
 * disposed before the next one starts. After the last save, Flush passes on a map that ties the
 * saved paths to the roles they play in the menus. The private painters share no state, so their
 * order in Paint matters only for that final Flush.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>Step and salon buttons of every salon, the pause menu, the photo and gallery buttons and the hint hands.</summary>
public sealed class ButtonsPainter : IArtPainter
{
    /// <summary>
    /// These two shades belong to the step arrows inside a salon; SalonButton picks its own
    /// stronger pair, which keeps leaving a salon distinct from stepping within it.
    /// </summary>
    private static readonly SKColor BackFill = Pastel.Lavender;
    private static readonly SKColor NextFill = Pastel.Hex("F48FB8");

    public string Family => "ui";

    public void Paint(ArtContext ctx)
    {
        var m = new UiManifest("ui.buttons");
        // Folder goes into the output path, while Name only appears in the note. Five entries with
        // four buttons in the loop body give twenty pictures.
        var salons = new (string Folder, string Name)[]
        {
            ("发型馆资源", "hair"), ("妆容馆资源", "makeup"), ("服装馆资源", "clothes"), ("配饰馆资源", "accessories"), ("水疗馆资源", "face spa"),
        };
        foreach (var (folder, name) in salons)
        {
            // The trailing slash matters, because the picture name is appended directly to this
            // string.
            var dir = folder + "/UI/步骤按钮/";
            using (var p = SalonButton(-1, null))
            {
                m.Save(ctx, dir + "上一馆", p, name + ": back to the previous salon (double chevron)");
            }
            // Round(120) has a face radius of 60 - 12 = 48 and hands the glyph s = 48 * 1.25 = 60,
            // so the arrow is built at 60 * 0.78 = 46.8 and stays clear of the cream ring.
            using (var p = ButtonKit.Round(120, BackFill, ButtonKit.Area((x, y, s) => Glyphs.Arrow(x, y, s * 0.78f, -1))))
            {
                m.Save(ctx, dir + "上一步", p, name + ": back one step inside the salon");
            }
            using (var p = ButtonKit.Round(120, NextFill, ButtonKit.Area((x, y, s) => Glyphs.Arrow(x, y, s * 0.78f, 1))))
            {
                m.Save(ctx, dir + "下一步", p, name + ": next step inside the salon");
            }
            using (var p = SalonButton(1, null))
            {
                m.Save(ctx, dir + "下一馆", p, name + ": on to the next salon (double chevron)");
            }
        }
        // Drawn outside the loop because only the clothes salon has this button. It shares that
        // salon's folder, so its name must differ from the four names used in the loop.
        using (var p = SalonButton(1, DrawShoeBadge))
        {
            m.Save(ctx, "服装馆资源/UI/步骤按钮/下一步鞋子", p, "clothes: next from decorations to shoes (arrow with a shoe badge)");
        }
        using (var p = SalonButton(1, DrawCameraBadge))
        {
            m.Save(ctx, "配饰馆资源/UI/步骤按钮/去拍照", p, "accessories: next to the photo studio (chevrons with a camera badge)");
        }

        using (var p = ButtonKit.Round(110, Pastel.Lavender, ButtonKit.Area(Glyphs.Pause)))
        {
            m.Save(ctx, "UI图片/暂停/暂停按钮", p, "pause button shown in every salon (opens the pause menu)");
        }
        using (var p = PausePanel())
        {
            // Seat positions are pixels from the panel's centre (280, 320) with y pointing down:
            // (-130, 40) is pixel (150, 360), where PausePanel paints a disc. The close seat (215,
            // -250) is pixel (495, 70), on the card's top right corner, and has no disc. Change
            // these numbers together with PausePanel.
            m.Save(ctx, "UI图片/暂停/暂停面板", p, "pause menu panel (showBg); buttons go on its three seats", new JsonObject
            {
                ["seats"] = "music button centre (-130, 40), home button centre (130, 40), close button centre (215, -250)",
            });
        }
        using (var p = ButtonKit.Round(150, Pastel.Mint, ButtonKit.Area(Glyphs.Music)))
        {
            m.Save(ctx, "UI图片/暂停/音乐开", p, "music button, sound on: buttonSprites[1] of the pause menu");
        }
        using (var p = MusicOff())
        {
            m.Save(ctx, "UI图片/暂停/音乐关", p, "music button, sound off: buttonSprites[0] of the pause menu");
        }
        using (var p = ButtonKit.Round(150, Pastel.Hex("F6A5C5"), ButtonKit.Area(Glyphs.House)))
        {
            m.Save(ctx, "UI图片/暂停/主页", p, "pause menu home button (back to the start screen)");
        }
        // The second argument of Lines is a share of the glyph size: Round(96) passes s = 38.4 *
        // 1.25 = 48, so the cross is stroked 48 * 0.12 = 5.76 px wide. The gallery close button
        // further down uses the same settings under its own path.
        using (var p = ButtonKit.Round(96, Pastel.Hex("F37D9F"), ButtonKit.Lines(Glyphs.Cross, 0.12f)))
        {
            m.Save(ctx, "通用/关闭", p, "close button: pause menu, gallery, enlarged photo");
        }
        using (var p = ButtonKit.Round(110, Pastel.Lavender, ButtonKit.Area((x, y, s) => Glyphs.Arrow(x, y, s * 0.78f, -1))))
        {
            m.Save(ctx, "通用/返回", p, "generic back button (salon chooser back, gallery back)");
        }

        using (var p = Shutter())
        {
            m.Save(ctx, "截图资源/UI/按钮/快门", p, "photo studio shutter button (nextButton)");
        }
        using (var p = ButtonKit.Round(120, Pastel.Sky, ButtonKit.Lines(Glyphs.Share, 0.085f)))
        {
            m.Save(ctx, "截图资源/UI/按钮/分享", p, "photo studio share button (on the preview)");
        }
        using (var p = ButtonKit.Round(120, Pastel.Hex("8FDDBF"), ButtonKit.Lines(Glyphs.Check, 0.13f)))
        {
            m.Save(ctx, "截图资源/UI/按钮/完成", p, "photo studio finish button (End)");
        }
        using (var p = ButtonKit.Round(110, Pastel.Hex("F37D9F"), ButtonKit.Area(Glyphs.Trash)))
        {
            m.Save(ctx, "UI图片/相册/删除", p, "gallery enlarged view: delete button");
        }
        using (var p = ButtonKit.Round(110, Pastel.Sky, ButtonKit.Lines(Glyphs.Share, 0.085f)))
        {
            m.Save(ctx, "UI图片/相册/分享", p, "gallery enlarged view: share button");
        }
        using (var p = ButtonKit.Round(80, Pastel.Lavender, ButtonKit.Lines(Glyphs.Enlarge, 0.09f)))
        {
            m.Save(ctx, "UI图片/相册/放大", p, "gallery: enlarge badge shown on a cell");
        }
        using (var p = ButtonKit.Round(96, Pastel.Hex("F37D9F"), ButtonKit.Lines(Glyphs.Cross, 0.12f)))
        {
            m.Save(ctx, "UI图片/相册/关闭", p, "gallery: close the enlarged view or the gallery");
        }

        // Hand places the fingertip at the middle of its 240 px picture, which is what lets the
        // note promise (0, 0).
        using (var p = Hand(false))
        {
            m.Save(ctx, "通用/点击手", p, "tap hint hand for the template UI/点击手; the fingertip is the picture's centre",
                new JsonObject { ["fingertip"] = "(0, 0) from the centre" });
        }
        using (var p = Hand(true))
        {
            m.Save(ctx, "通用/滑动手", p, "swipe hint hand for the template UI/滑动手; fingertip at the centre, animate it left and right about 200 px",
                new JsonObject { ["fingertip"] = "(0, 0) from the centre" });
        }
        // These strings repeat the paths saved above by hand, so a renamed picture must be renamed
        // here too. Array order carries meaning and differs between salons: hair lists the next
        // step before the previous one, clothes the other way round. In the pause menu entry,
        // index 0 is sound off and index 1 is sound on.
        m.Flush(ctx, new JsonObject
        {
            ["hairButtonSprites"] = new JsonArray("发型馆资源/UI/步骤按钮/上一馆", "发型馆资源/UI/步骤按钮/下一步", "发型馆资源/UI/步骤按钮/上一步", "发型馆资源/UI/步骤按钮/下一馆"),
            ["clothesButtonSprites"] = new JsonArray("服装馆资源/UI/步骤按钮/上一馆", "服装馆资源/UI/步骤按钮/上一步", "服装馆资源/UI/步骤按钮/下一步", "服装馆资源/UI/步骤按钮/下一步鞋子", "服装馆资源/UI/步骤按钮/下一馆"),
            ["makeupButtons"] = "back: 妆容馆资源/UI/步骤按钮/上一馆, next: 妆容馆资源/UI/步骤按钮/下一馆",
            ["accessoriesButtons"] = "back: 配饰馆资源/UI/步骤按钮/上一馆, next: 配饰馆资源/UI/步骤按钮/去拍照",
            ["faceSpaButtons"] = "back-step: 水疗馆资源/UI/步骤按钮/上一步, next-step: 水疗馆资源/UI/步骤按钮/下一步 (下一馆 fits the mask step if the template swaps it)",
            ["pauseMenuButtonSprites"] = new JsonArray("UI图片/暂停/音乐关", "UI图片/暂停/音乐开"),
        });
    }

    /// <summary>The wider pill that leaves the salon; an optional badge sits on its upper corner.</summary>
    private static Picture SalonButton(int dir, Action<SKCanvas, float, float>? badge)
    {
        var fill = dir < 0 ? Pastel.Hex("B9A3EE") : Pastel.Hex("F27BAA");
        // Pill(170, 120) has a body 96 px high and passes s = 91.2. The chevrons are built at 91.2
        // * 0.72, about 66, but stroked at 9.1 px, because Lines takes its width from the unscaled
        // s.
        var pic = ButtonKit.Pill(170, 120, fill, ButtonKit.Lines((x, y, s) => Glyphs.DoubleChevron(x, y, s * 0.72f, dir), 0.1f));
        var c = pic.Canvas;
        if (badge != null)
        {
            // The badge is painted over the finished pill, on the side the chevrons point to. The
            // two x values mirror each other across the 170 px width: 170 - 140 = 30. At x = 140 a
            // badge disc of radius 22 ends at 162, still inside the picture.
            badge(c, dir > 0 ? 140 : 30, 26);
        }
        else
        {
            // Without a badge a twinkle takes the corner, mirrored in the same way (170 - 146 =
            // 24).
            RowsPainter.DrawTwinkle(c, dir > 0 ? 146 : 24, 22, 14, Ui.Lemon);
        }
        return pic;
    }

    /// <summary>
    /// Paints a cream disc of radius 22 with a shoe on it. The shoe's coordinates are fixed pixel
    /// offsets from (x, y) that reach at most 15 px sideways and 14 px down, so they fit this disc
    /// only and do not scale.
    /// </summary>
    private static void DrawShoeBadge(SKCanvas c, float x, float y)
    {
        using (var disc = Outlines.Circle(x, y, 22))
        {
            Ui.Sticker(c, disc, Pastel.Cream, 3, gloss: false, line: Pastel.Berry);
        }
        using var shoe = new SKPath();
        shoe.MoveTo(x - 14, y - 2);
        shoe.QuadTo(x - 6, y + 2, x + 2, y - 1);
        shoe.QuadTo(x + 12, y - 4, x + 15, y + 5);
        shoe.LineTo(x + 15, y + 9);
        shoe.LineTo(x - 14, y + 9);
        shoe.Close();
        Ui.Glyph(c, shoe, Pastel.Rose, Pastel.Berry, 1.5f);
        // The heel is a separate stroke hanging from the sole line at y + 9, drawn after the shoe
        // so that it joins the outline.
        using var heel = Paints.Stroke(Pastel.Berry, 3);
        c.DrawLine(x - 12, y + 9, x - 12, y + 14, heel);
    }

    /// <summary>
    /// Uses the same disc as the shoe badge so the two match. At size 36 the camera is about 27 px
    /// wide (0.76 * 36), which leaves a cream margin inside the 44 px disc.
    /// </summary>
    private static void DrawCameraBadge(SKCanvas c, float x, float y)
    {
        using (var disc = Outlines.Circle(x, y, 22))
        {
            Ui.Sticker(c, disc, Pastel.Cream, 3, gloss: false, line: Pastel.Berry);
        }
        using var cam = Glyphs.Camera(x, y, 36);
        Ui.Glyph(c, cam, Pastel.Sky, Pastel.Hex("4F7FA8"), 1.5f);
    }

    /// <summary>
    /// Reuses the round music button in grey and strikes it through, so the glyph sits exactly
    /// where it does in the sound-on picture and swapping the two does not make it jump.
    /// </summary>
    private static Picture MusicOff()
    {
        var grey = Pastel.Hex("CFC6DA");
        var pic = ButtonKit.Round(150, grey, ButtonKit.Area(Glyphs.Music));
        using var slash = Paints.Stroke(Pastel.Hex("E2708F"), 11);
        using var rim = Paints.Stroke(Pastel.Hex("9E3D62"), 17);
        // The wide dark line has to go first: the 11 px line on top of the 17 px one leaves a 3 px
        // edge along both sides. The stroke's middle (74, 70) lies almost on the face centre (75,
        // 70.5).
        pic.Canvas.DrawLine(44, 100, 104, 40, rim);
        pic.Canvas.DrawLine(44, 100, 104, 40, slash);
        return pic;
    }

    /// <summary>The pause menu: a cream card with a lace rim and a bow on top; the buttons are separate pictures.</summary>
    private static Picture PausePanel()
    {
        var pic = new Picture(560, 640);
        var c = pic.Canvas;
        // The card is centred on x = 280 and starts 70 px down, which leaves headroom for the bow
        // that rises above its top edge.
        var r = new SKRect(30, 70, 530, 600);
        using (var body = Outlines.RoundRect(r, 60))
        {
            Ui.Shadow(c, body, 12, 14, 90);
            using (var g = Paints.Vertical(r.Top, r.Bottom, Pastel.White, Pastel.Cream, Pastel.Hex("FCE6EE")))
            {
                c.DrawPath(body, g);
            }
            // A 14 px stroke centred on the card's edge covers 7 px to either side. The two thin
            // lines are therefore offset by +7 and -7 so they land on the rim's borders; if the
            // rim width changes, the offsets and corner radii must follow.
            using var rim = Paints.Stroke(Pastel.Pink, 14);
            c.DrawPath(body, rim);
            using var line = Paints.Stroke(Ui.Line(Pastel.Pink), 4);
            // SKRect is a struct, so this is a copy, and inflating it leaves r untouched for the
            // inner line.
            var outer = r;
            outer.Inflate(7, 7);
            c.DrawRoundRect(outer, 66, 66, line);
            var inner = r;
            inner.Inflate(-7, -7);
            c.DrawRoundRect(inner, 53, 53, line);
            using var dash = Paints.Stroke(Tint.A(Pastel.Pink, 200), 4);
            dash.PathEffect = SKPathEffect.CreateDash(new[] { 14f, 10f }, 0);
            // The inset adds to the earlier 7 px, so the dashed line runs 25 px inside the card's
            // edge. Its radius of 36 stays close to 60 - 25, which keeps the corners parallel.
            inner.Inflate(-18, -18);
            c.DrawRoundRect(inner, 36, 36, dash);
        }
        // Seats for the music and home buttons, so the card reads as a menu without any words.
        foreach (float x in new[] { 150f, 410f })
        {
            // The radius of 92 is larger than the 60 px face radius of the 150 px music and home
            // buttons, so a pink margin shows around them.
            using var seat = Paints.Fill(Tint.A(Pastel.Pink, 60));
            c.DrawCircle(x, 360, 92, seat);
        }
        // The fixed seed repeats the same scatter of hearts on a new run. Every heart takes three
        // numbers in the order x, y, size, so an extra draw would shift the ones that follow.
        var rnd = new Random(31);
        for (int i = 0; i < 10; i++)
        {
            float x = 80 + (float)rnd.NextDouble() * 400, y = 480 + (float)rnd.NextDouble() * 80;
            using var h = Motifs.Heart(x, y, 14 + (float)rnd.NextDouble() * 10);
            using var hp = Paints.Fill(Tint.A(Pastel.Pink, 110));
            c.DrawPath(h, hp);
        }
        // Drawn last so the knot and tails cover the rim and the dashed line at the top of the
        // card.
        DrawBow(c, 280, 78, 1.25f, Pastel.Rose);
        return pic;
    }

    /// <summary>A ribbon bow centred on (x, y).</summary>
    internal static void DrawBow(SKCanvas c, float x, float y, float k, SKColor fill)
    {
        // Layers go from back to front: tails, then loops, then the knot that hides where they
        // meet. Multiplying the x offsets by side mirrors one shape to both sides. k scales the
        // shape but not the 3.5 px outline.
        foreach (int side in new[] { -1, 1 })
        {
            using var tail = new SKPath();
            tail.MoveTo(x + side * 8 * k, y + 8 * k);
            tail.LineTo(x + side * 34 * k, y + 56 * k);
            tail.LineTo(x + side * 22 * k, y + 52 * k);
            tail.LineTo(x + side * 16 * k, y + 62 * k);
            // The minus sign carries this point across the centre line, so the two tails overlap
            // beneath the knot and leave no gap.
            tail.LineTo(x - side * 2 * k, y + 12 * k);
            tail.Close();
            Ui.Sticker(c, tail, Tint.Darker(fill, 0.05f), 3.5f, gloss: false);
        }
        foreach (int side in new[] { -1, 1 })
        {
            // The loop starts and ends at the bow's centre, and its outer joint lies 56 * k to the
            // side, which is 70 px for the pause panel's k of 1.25.
            using var loop = new SKPath();
            loop.MoveTo(x, y);
            loop.CubicTo(x + side * 30 * k, y - 44 * k, x + side * 66 * k, y - 26 * k, x + side * 56 * k, y + 4 * k);
            loop.CubicTo(x + side * 50 * k, y + 28 * k, x + side * 24 * k, y + 22 * k, x, y);
            loop.Close();
            Ui.Sticker(c, loop, fill, 3.5f);
        }
        using var knot = Outlines.RoundRect(new SKRect(x - 14 * k, y - 14 * k, x + 14 * k, y + 14 * k), 9 * k);
        Ui.Sticker(c, knot, Tint.Darker(fill, 0.04f), 3.5f);
    }

    /// <summary>
    /// Built from concentric layers around (90, 86): a white disc of radius 76, a pink ring
    /// covering 57 to 67, and a pink disc of radius 50. White shows through between them, so
    /// changing one radius alters the gaps. The centre sits 4 px above the picture's middle,
    /// leaving more room below than above.
    /// </summary>
    private static Picture Shutter()
    {
        var pic = new Picture(180, 180);
        var c = pic.Canvas;
        using (var outer = Outlines.Circle(90, 86, 76))
        {
            Ui.Sticker(c, outer, Pastel.White, 5, line: Pastel.Hex("D46A98"));
        }
        using (var ring = Paints.Stroke(Pastel.Pink, 10))
        {
            c.DrawCircle(90, 86, 62, ring);
        }
        using (var inner = Outlines.Circle(90, 86, 50))
        {
            Ui.Sticker(c, inner, Pastel.Hex("F58BB6"), 4, shadow: false);
        }
        using var cam = Glyphs.Camera(90, 88, 62);
        Ui.Glyph(c, cam, Pastel.White, Pastel.Hex("B0487A"), 3);
        RowsPainter.DrawTwinkle(c, 150, 28, 14, Ui.Lemon);
        return pic;
    }

    /// <summary>A cartoon pointing hand whose fingertip is the picture's centre.</summary>
    private static Picture Hand(bool swipe)
    {
        var pic = new Picture(240, 240);
        var c = pic.Canvas;
        float tx = 120, ty = 120;
        // Moving the canvas by 20 and taking 20 off tx and ty cancel out, so the fingertip is
        // still at picture pixel 120. Fixed coordinates below are in the moved frame, where the
        // fingertip is (100, 100).
        c.Translate(20, 20);
        tx -= 20;
        ty -= 20;
        if (swipe)
        {
            using var trail = Paints.Stroke(Tint.A(Pastel.White, 230), 7);
            using var halo = Paints.Stroke(Tint.A(Pastel.Hex("D46A98"), 200), 13);
            // The halo comes first, because the 7 px white line on the 13 px coloured one leaves a
            // 3 px edge that keeps the trail visible on light backgrounds.
            foreach (var paint in new[] { halo, trail })
            {
                // The arc runs over the top from 205 to 335 degrees, centred on x = 100 above the
                // fingertip. Its ends, near (35, 72) and (165, 72), meet the arrowheads whose
                // points are at (30, 74) and (170, 74).
                c.DrawArc(new SKRect(28, 44, 172, 140), 205, 130, false, paint);
                c.DrawLine(30, 74, 46, 62, paint);
                c.DrawLine(30, 74, 48, 82, paint);
                c.DrawLine(170, 74, 154, 62, paint);
                c.DrawLine(170, 74, 152, 82, paint);
            }
        }
        else
        {
            using var ripple = Paints.Stroke(Tint.A(Pastel.White, 235), 6);
            using var halo = Paints.Stroke(Tint.A(Pastel.Hex("D46A98"), 200), 11);
            foreach (var paint in new[] { halo, ripple })
            {
                // Skia measures angles clockwise from the right, so 150 to 270 degrees is the
                // upper left. The ripples open away from the hand, which runs down and to the
                // right.
                c.DrawArc(new SKRect(tx - 30, ty - 30, tx + 30, ty + 30), 150, 120, false, paint);
                c.DrawArc(new SKRect(tx - 50, ty - 50, tx + 50, ty + 50), 160, 100, false, paint);
            }
        }
        c.Save();
        // With the origin on the fingertip, the scale and rotation that follow pivot around it.
        // Putting them before this call would move the tip off the picture's centre.
        c.Translate(tx, ty);
        c.Scale(0.9f);
        c.RotateDegrees(-22);
        var skin = Pastel.Hex("FFE3D2");
        using var finger = Outlines.RoundRect(new SKRect(-13, -2, 13, 70), 13);
        using var palm = Outlines.RoundRect(new SKRect(-20, 44, 44, 104), 22);
        using var thumb = new SKPath();
        thumb.AddRoundRect(new SKRect(-44, 52, -12, 74), 11, 11);
        // The three parts overlap (finger and palm from y = 44 to 70, palm and thumb from x = -20
        // to -12), so the unions give one contour and the sticker outline does not run across the
        // hand.
        var hand = finger.Op(palm, SKPathOp.Union)!;
        var full = hand.Op(thumb, SKPathOp.Union)!;
        Ui.Sticker(c, full, skin, 4, line: Pastel.Hex("C0767F"), lift: 0.5f);
        using (var crease = Paints.Stroke(Pastel.Hex("C0767F"), 3))
        {
            // Three short lines at y = 52, 67 and 82, to the right of the finger, make the palm
            // read as folded fingers.
            for (int i = 0; i < 3; i++)
            {
                float y = 52 + i * 15;
                c.DrawLine(16, y, 40, y + 2, crease);
            }
        }
        using (var nail = Paints.Fill(Tint.A(Pastel.Hex("FFB7CF"), 230)))
        {
            c.DrawRoundRect(new SKRect(-7, 4, 7, 18), 6, 6, nail);
        }
        // Starts at y = 98, above the palm's lower end at 104, and is drawn after the hand so it
        // covers that edge.
        using var cuff = Outlines.RoundRect(new SKRect(-22, 98, 46, 120), 9);
        Ui.Sticker(c, cuff, Pastel.Pink, 4, shadow: false);
        c.Restore();
        full.Dispose();
        hand.Dispose();
        return pic;
    }
}
