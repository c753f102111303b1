/*
 * Paints the menu art in memory with SkiaSharp and stores it picture by picture under asset paths,
 * with a description for the manifest. Paint is the entry point: it takes one finished picture at
 * a time, passes it to UiManifest.Save, disposes it, and calls Flush after the last save. The
 * drawing methods share no fields, so their order in Paint does not change what they draw. Their
 * sizes and positions are fixed pixel numbers, and several are repeated in the manifest notes, so
 * drawing and note have to change together.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>Start screen, salon chooser, photo frames, gallery frames, cross-promotion frame, title logo and window icon.</summary>
public sealed class MenuPainter : IArtPainter
{
    public string Family => "ui";

    /// <summary>
    /// Every picture is disposed before the next one is made, so the full-screen cover is not held
    /// in memory while the smaller ones are drawn. The paths and descriptions go out with the art,
    /// which makes renaming a path a change for whoever loads it.
    /// </summary>
    public void Paint(ArtContext ctx)
    {
        var m = new UiManifest("ui.menus");
        using (var p = Logo())
        {
            m.Save(ctx, "UI图片/开始/标题", p, "title logo \"Makeover Atelier\" for the tap-to-start and start screens");
        }
        using (var p = BeginButton())
        {
            m.Save(ctx, "UI图片/开始/开始按钮", p, "start screen begin button (BeginButtonCLick)");
        }
        using (var p = Podium())
        {
            // The note follows from Podium's numbers: the picture is 340x150 with its centre at
            // (170, 75), and the top oval is centred at (170, 58). That gives 58 - 75 = -17, above
            // the centre because y grows downward. Moving the oval means editing this text.
            m.Save(ctx, "UI图片/开始/轮播格子", p, "carousel cell frame: the little stage each figure stands on (feet on the middle of its top)",
                new JsonObject { ["feet"] = "(0, -17) from the centre (the middle of its top)" });
        }
        using (var p = Arch())
        {
            m.Save(ctx, "UI图片/开始/轮播拱门", p, "optional arch behind each carousel cell (340x720), podium at its bottom");
        }
        using (var p = Cover())
        {
            m.Save(ctx, "UI图片/开始/遮罩", p, "full-screen cover (showBg) that hides the carousel during its first second");
        }
        using (var p = TapPrompt())
        {
            m.Save(ctx, "UI图片/开场/点击开始", p, "tap-to-start prompt on the opening screen (pulse its scale 0.95..1.05)");
        }
        using (var p = Wheel())
        {
            // Radius and angles repeat the seat loop in Wheel, which steps 40 degrees from -80 to
            // 80 at radius 250. Buttons placed from this note miss the painted rings if just one
            // side is changed.
            m.Save(ctx, "UI图片/选馆/转盘", p, "salon chooser wheel (buildFathers); its centre is the pivot",
                new JsonObject { ["seats"] = "five buttons on a circle of radius 250 round the centre, at -80, -40, 0, 40, 80 degrees from straight up" });
        }
        // Name becomes the last part of the asset path, so changing it moves the image. Icon is
        // called as (canvas, x, y, size) by SalonButton, and Use goes into the description alone.
        var salons = new (string Name, SKColor Fill, Action<SKCanvas, float, float, float> Icon, string Use)[]
        {
            ("发型馆", Pastel.Pink, SalonIcons.Hair, "enter the hair salon (进入头发馆)"),
            ("服装馆", Pastel.Lavender, SalonIcons.Clothes, "enter the clothes salon (进入服装馆)"),
            ("配饰馆", Pastel.Mint, SalonIcons.Accessories, "enter the accessories salon (进入配饰馆)"),
            ("妆容馆", Pastel.Peach, SalonIcons.Makeup, "enter the makeup salon (进入妆容馆)"),
            ("水疗馆", Pastel.Sky, SalonIcons.Spa, "enter the face spa (进入水疗馆)"),
        };
        foreach (var s in salons)
        {
            using var p = SalonButton(s.Fill, s.Icon);
            m.Save(ctx, "UI图片/选馆/" + s.Name, p, "salon chooser button: " + s.Use);
        }
        using (var p = ButtonKit.Round(120, Pastel.Lavender, ButtonKit.Area((x, y, s) => Glyphs.Arrow(x, y, s * 0.78f, -1))))
        {
            m.Save(ctx, "UI图片/选馆/返回", p, "salon chooser back button (返回主菜单)");
        }
        // The three photo windows keep the 720x1280 screen shape: 432x768 is 0.6 of it, 180x320 is
        // 0.25 and 540x960 is 0.75. The same four sizes go to WindowNote, and both calls need
        // equal values for the note to be true.
        using (var p = PhotoFrame(500, 900, 432, 768, 34, Pastel.Pink))
        {
            m.Save(ctx, "截图资源/UI/预览框", p, "photo studio preview frame (showBg); the photo \"show\" is 432x768 inside it",
                WindowNote(500, 900, 432, 768));
        }
        using (var p = PhotoFrame(216, 380, 180, 320, 12, Pastel.Lavender))
        {
            m.Save(ctx, "UI图片/相册/格子框", p, "gallery cell frame (template UI/截图展示格子); child mask/showImage is 180x320 inside it",
                WindowNote(216, 380, 180, 320));
        }
        using (var p = PhotoFrame(620, 1080, 540, 960, 30, Pastel.Pink))
        {
            m.Save(ctx, "UI图片/相册/放大框", p, "gallery enlarged view frame (secondShow); secondShowImage is 540x960 inside it",
                WindowNote(620, 1080, 540, 960));
        }
        using (var p = PromoFrame())
        {
            m.Save(ctx, "UI图片/导流/节点框", p, "cross-promotion node frame (adImage); the game picture goes in the 150x150 window",
                new JsonObject { ["window"] = "150x150 centred at (0, 0)" });
        }
        using (var p = AppIcon.Paint())
        {
            m.Save(ctx, "icon", p, "window icon 256x256");
        }
        m.Flush(ctx);
    }

    /// <summary>The title logo, also used by the opening animation frames.</summary>
    internal static Picture Logo()
    {
        // The caller owns the returned picture and has to dispose it. Size matters outside this
        // class as well, because the opening frames scale the logo about its centre and leave a
        // margin based on 640x300.
        var pic = new Picture(640, 300);
        var c = pic.Canvas;
        using var face = Ui.Bold();
        DrawWord(c, face, "Makeover", 320, 134, 94, Pastel.Hex("F77FB0"), Pastel.Hex("FFC2DC"));
        // A ribbon banner carries the second word.
        using (var ribbon = new SKPath())
        {
            // Top and bottom edges are bent alike, with control points 26 px above their ends, so
            // the band stays about 74 px high along its length: 176 to 250 at the ends, 163 to 237
            // in the middle.
            ribbon.MoveTo(120, 176);
            ribbon.QuadTo(320, 150, 520, 176);
            ribbon.LineTo(528, 250);
            ribbon.QuadTo(320, 224, 112, 250);
            ribbon.Close();
            // The tails are painted before the ribbon, which then hides their inner ends.
            // Multiplying by side mirrors the shape: the outer corners lie 70 and 74 px out and
            // the notch between them 50 px, so the left tail reaches x = 46 and the right one x =
            // 594.
            foreach (int side in new[] { -1, 1 })
            {
                using var tail = new SKPath();
                float x = side < 0 ? 120 : 520;
                tail.MoveTo(x, 188);
                tail.LineTo(x + side * 70, 196);
                tail.LineTo(x + side * 50, 222);
                tail.LineTo(x + side * 74, 250);
                tail.LineTo(x + side * 4, 258);
                tail.Close();
                Ui.Sticker(c, tail, Pastel.Hex("B79BEA"), 4, gloss: false);
            }
            Ui.Sticker(c, ribbon, Pastel.Lavender, 4);
        }
        // Passing a rim colour also changes the middle rim to a lighter tone of it. With the
        // default white middle rim, the white letters would lose their edge.
        DrawWord(c, face, "Atelier", 320, 236, 60, Pastel.White, Pastel.White, Pastel.Hex("7B5BB8"));
        RowsPainter.DrawTwinkle(c, 44, 60, 26, Ui.Lemon);
        RowsPainter.DrawTwinkle(c, 600, 44, 20, Ui.Lemon);
        RowsPainter.DrawTwinkle(c, 596, 128, 12, Pastel.White);
        using (var heart = Motifs.Heart(34, 150, 34))
        {
            Ui.Sticker(c, heart, Pastel.Rose, 3.5f);
        }
        return pic;
    }

    /// <summary>One word of the logo: thick dark rim, white middle rim, gradient fill and a glossy top.</summary>
    private static void DrawWord(SKCanvas c, SKTypeface face, string text, float cx, float baseline, float size,
        SKColor bottom, SKColor top, SKColor? rim = null)
    {
        // Text is placed by its left end and baseline, so half the measured width is taken off cx
        // to centre the word.
        using var font = new SKFont(face, size) { Embolden = false };
        float w = font.MeasureText(text);
        using var path = font.GetTextPath(text, new SKPoint(cx - w / 2, baseline));
        var b = path.Bounds;
        var dark = rim ?? Pastel.Hex("A23C70");
        Ui.Shadow(c, path, 6, 5, 90);
        // Layers go from wide to narrow, each covering the middle of the one before. At size 94
        // the dark stroke is about 20.7 px wide and shows 10.3 px outside the letters; the 9.4 px
        // middle stroke covers 4.7 px of that, and the fill then hides the inner halves of both.
        using (var s1 = Paints.Stroke(dark, size * 0.22f))
        {
            c.DrawPath(path, s1);
        }
        using (var s2 = Paints.Stroke(rim == null ? Pastel.White : Tint.LighterRounded(dark, 0.15f), size * 0.1f))
        {
            c.DrawPath(path, s2);
        }
        using (var f = Paints.Vertical(b.Top, b.Bottom, top, bottom))
        {
            c.DrawPath(path, f);
        }
        // The clip keeps the gloss rectangle inside the letters. Save and Restore have to stay
        // paired, or whatever the caller draws next would be cut to the word as well.
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        // The fade is spread over half the height but the rectangle ends at 42%, so the gloss
        // stops at an alpha of about 44 and not at its end value of 20.
        using (var gloss = Paints.Vertical(b.Top, b.MidY, Tint.A(Pastel.White, 170), Tint.A(Pastel.White, 20)))
        {
            c.DrawRect(new SKRect(b.Left, b.Top, b.Right, b.Top + b.Height * 0.42f), gloss);
        }
        c.Restore();
    }

    private static Picture BeginButton()
    {
        var pic = ButtonKit.Pill(320, 140, Pastel.Hex("F57FB0"), ButtonKit.Area((x, y, s) => Glyphs.Play(x, y, s * 0.8f)));
        RowsPainter.DrawTwinkle(pic.Canvas, 40, 30, 18, Ui.Lemon);
        RowsPainter.DrawTwinkle(pic.Canvas, 284, 104, 13, Ui.Lemon);
        using (var h = Motifs.Heart(270, 34, 26))
        {
            Ui.Sticker(pic.Canvas, h, Pastel.White, 3, shadow: false, line: Pastel.Berry);
        }
        return pic;
    }

    private static Picture Podium()
    {
        var pic = new Picture(340, 150);
        var c = pic.Canvas;
        // The side wall is painted first and the oval top over it. The oval spans y 18 to 98, so
        // the wall shows below it, down to 122.
        using (var side = Outlines.RoundRect(new SKRect(20, 50, 320, 122), 36))
        {
            Ui.Sticker(c, side, Pastel.Hex("F2A6C6"), 4, gloss: false);
        }
        using (var top = Outlines.Oval(170, 58, 150, 40))
        {
            Ui.Sticker(c, top, Pastel.PinkLight, 4, shadow: false);
        }
        using (var rim = Paints.Stroke(Tint.A(Pastel.White, 200), 4))
        {
            rim.PathEffect = SKPathEffect.CreateDash(new[] { 10f, 8f }, 0);
            c.DrawOval(new SKRect(40, 30, 300, 86), rim);
        }
        using var dot = Paints.Fill(Tint.A(Pastel.White, 200));
        // Nine dots 30 px apart run from x = 50 to x = 290, which centres the row on the podium's
        // middle at 170.
        for (int i = 0; i < 9; i++)
        {
            c.DrawCircle(50 + i * 30, 104, 5, dot);
        }
        return pic;
    }

    private static Picture Arch()
    {
        var pic = new Picture(340, 720);
        var c = pic.Canvas;
        using var outer = new SKPath();
        // A radius of half the width turns the ends into half circles. Outer (300 wide, radius
        // 150) and inner (252 wide, radius 126) share the top centre (170, 170), which keeps the
        // band 24 px thick round the top.
        outer.AddRoundRect(new SKRect(20, 20, 320, 700), 150, 150);
        using var inner = new SKPath();
        inner.AddRoundRect(new SKRect(44, 44, 296, 690), 126, 126);
        // The fill is translucent, alpha 150 fading to 90, so what lies behind the arch still
        // shows through it.
        using (var fillInner = Paints.Vertical(44, 690, Tint.A(Pastel.White, 150), Tint.A(Pastel.Cream, 90)))
        {
            c.DrawPath(inner, fillInner);
        }
        using var ring = outer.Op(inner, SKPathOp.Difference)!;
        Ui.Sticker(c, ring, Pastel.Pink, 4);
        var rnd = new Random(5);
        for (int i = 0; i < 14; i++)
        {
            // Angles run from pi to 2 pi, the upper half circle when y grows downward. Dividing by
            // 13 for 14 hearts puts one on either end, at x = 32 and x = 308. Radius 138 is
            // halfway between 126 and 150, the middle of the band.
            double a = Math.PI + i / 13.0 * Math.PI;
            float x = 170 + (float)Math.Cos(a) * 138, y = 170 + (float)Math.Sin(a) * 138;
            using var h = Motifs.Heart(x, y, 14);
            Ui.Sticker(c, h, i % 2 == 0 ? Pastel.White : Ui.Lemon, 2, gloss: false, shadow: false, line: Pastel.Berry);
        }
        _ = rnd;
        return pic;
    }

    private static Picture Cover()
    {
        var pic = new Picture(720, 1280);
        var c = pic.Canvas;
        // This rectangle fills the full 720x1280 picture before anything else is drawn, so no gap
        // is left between the decorations for the carousel to show through.
        using (var g = Paints.Vertical(0, 1280, Pastel.Hex("FDE3EE"), Pastel.Hex("EADFFB"), Pastel.Hex("FFF1E4")))
        {
            c.DrawRect(0, 0, 720, 1280, g);
        }
        using (var glow = Paints.Radial(360, 600, 360, Tint.A(Pastel.White, 220), Tint.A(Pastel.White, 0)))
        {
            c.DrawCircle(360, 600, 360, glow);
        }
        // A fixed seed repeats the same scatter on each run. The numbers are taken in the order x,
        // y, size, so an extra call in between would move the shapes that follow.
        var rnd = new Random(77);
        for (int i = 0; i < 40; i++)
        {
            float x = (float)rnd.NextDouble() * 720, y = (float)rnd.NextDouble() * 1280;
            float s = 10 + (float)rnd.NextDouble() * 18;
            var col = new[] { Pastel.Pink, Pastel.Lavender, Pastel.Mint, Pastel.Sky, Pastel.Peach }[i % 5];
            if (i % 3 == 0)
            {
                RowsPainter.DrawTwinkle(c, x, y, s * 0.8f, Ui.Lemon);
            }
            else
            {
                using var h = Motifs.Heart(x, y, s);
                using var f = Paints.Fill(Tint.A(col, 200));
                c.DrawPath(h, f);
            }
        }
        using (var big = Motifs.Heart(360, 600, 220))
        {
            Ui.Sticker(c, big, Pastel.Hex("F79AC0"), 6);
        }
        RowsPainter.DrawTwinkle(c, 450, 500, 34, Ui.Lemon);
        RowsPainter.DrawTwinkle(c, 270, 690, 22, Pastel.White);
        return pic;
    }

    private static Picture TapPrompt()
    {
        var pic = new Picture(380, 150);
        var c = pic.Canvas;
        var r = new SKRect(20, 20, 360, 124);
        using (var body = Outlines.RoundRect(r, 52))
        {
            Ui.Sticker(c, body, Pastel.White, 5, line: Pastel.Hex("E27BA8"));
        }
        using (var dash = Paints.Stroke(Pastel.Pink, 4))
        {
            dash.PathEffect = SKPathEffect.CreateDash(new[] { 12f, 8f }, 0);
            var inner = r;
            // SKRect is a value type, so shrinking inner leaves r as it was. The corner radius
            // drops by the same 10 px, from 52 to 42, which keeps the dashes parallel to the edge.
            inner.Inflate(-10, -10);
            c.DrawRoundRect(inner, 42, 42, dash);
        }
        // A finger tapping on a glowing dot, with ripples: says "tap" without words.
        using (var glow = Paints.Radial(150, 70, 34, Tint.A(Pastel.Gold, 255), Tint.A(Pastel.Gold, 0)))
        {
            c.DrawCircle(150, 70, 34, glow);
        }
        // Both arcs are centred on the glow at (150, 70), with radii 32 and 48. They run from 200
        // to 340 and from 210 to 330 degrees, evenly about 270, which is straight up in Skia.
        using (var ripple = Paints.Stroke(Pastel.Rose, 5))
        {
            c.DrawArc(new SKRect(118, 38, 182, 102), 200, 140, false, ripple);
            c.DrawArc(new SKRect(102, 22, 198, 118), 210, 120, false, ripple);
        }
        // Moving the origin to the glow before turning makes (150, 70) the pivot, so the
        // fingertip, drawn near the origin, stays on the dot whatever the angle.
        c.Save();
        c.Translate(150, 70);
        c.RotateDegrees(-20);
        using (var finger = Outlines.RoundRect(new SKRect(-10, -2, 10, 46), 10))
        using (var palm = Outlines.RoundRect(new SKRect(-14, 30, 30, 62), 14))
        {
            // Joining finger and palm into one path gives a single outline. As two stickers they
            // would show a seam where they overlap.
            var hand = finger.Op(palm, SKPathOp.Union)!;
            Ui.Sticker(c, hand, Pastel.Hex("FFE3D2"), 3.5f, line: Pastel.Hex("C0767F"), shadow: false);
            hand.Dispose();
        }
        c.Restore();
        using (var play = Glyphs.Play(270, 72, 62))
        {
            Ui.Sticker(c, play, Pastel.Hex("F57FB0"), 4, shadow: false);
        }
        RowsPainter.DrawTwinkle(c, 330, 34, 14, Ui.Lemon);
        RowsPainter.DrawTwinkle(c, 46, 110, 11, Ui.Lemon);
        return pic;
    }

    /// <summary>The salon wheel: a flower of alternating pastel petals with a hub; seats marked by soft rings.</summary>
    private static Picture Wheel()
    {
        var pic = new Picture(720, 720);
        var c = pic.Canvas;
        float cx = 360, cy = 360;
        var cols = new[] { Pastel.Pink, Pastel.Lavender, Pastel.Mint, Pastel.Peach, Pastel.Sky };
        using (var back = Outlines.Circle(cx, cy, 330))
        {
            Ui.Sticker(c, back, Pastel.Cream, 5, gloss: false, line: Ui.Line(Pastel.Pink));
        }
        // Ten 36 degree wedges start 18 degrees before straight up, so wedge 0 is centred on the
        // top. Five colours over ten wedges give opposite petals the same colour and leave no two
        // neighbours alike, even where wedge 9 meets wedge 0.
        for (int i = 0; i < 10; i++)
        {
            float a0 = i * 36 - 90 - 18;
            using var wedge = new SKPath();
            wedge.MoveTo(cx, cy);
            // With forceMoveTo false the arc is joined to the centre point by a straight line, and
            // Close draws the other side of the wedge.
            wedge.ArcTo(new SKRect(cx - 312, cy - 312, cx + 312, cy + 312), a0, 36, false);
            wedge.Close();
            using var f = Paints.Radial(cx, cy, 312, Tint.LighterRounded(cols[i % 5], 0.7f), cols[i % 5]);
            c.DrawPath(wedge, f);
        }
        using (var spokes = Paints.Stroke(Tint.A(Pastel.White, 220), 5))
        {
            for (int i = 0; i < 10; i++)
            {
                double a = (i * 36 - 90 - 18) * Math.PI / 180;
                c.DrawLine(cx, cy, cx + (float)Math.Cos(a) * 312, cy + (float)Math.Sin(a) * 312, spokes);
            }
        }
        using (var scallop = new SKPath())
        {
            // Forty beads of radius 17 at radius 322 sit about 50 px apart, so they do not touch.
            // They hide the wedge edge at 312 and reach 339, inside the picture's half width of
            // 360.
            for (int i = 0; i < 40; i++)
            {
                double a = i * Math.PI * 2 / 40;
                scallop.AddCircle(cx + (float)Math.Cos(a) * 322, cy + (float)Math.Sin(a) * 322, 17);
            }
            using var sf = Paints.Fill(Pastel.White);
            c.DrawPath(scallop, sf);
            using var ss = Paints.Stroke(Ui.Line(Pastel.Pink), 3);
            c.DrawPath(scallop, ss);
        }
        using (var seat = Paints.Fill(Tint.A(Pastel.White, 150)))
        {
            // Seats stand at i * 40 degrees from straight up: i = 0 gives (360, 110) and i = 2
            // about (606, 317). Neighbours are some 171 px apart, so the 140 px discs leave a gap.
            for (int i = -2; i <= 2; i++)
            {
                double a = (i * 40 - 90) * Math.PI / 180;
                c.DrawCircle(cx + (float)Math.Cos(a) * 250, cy + (float)Math.Sin(a) * 250, 70, seat);
            }
        }
        // The hub comes late because it covers the point where wedges and spokes meet.
        using (var hub = Outlines.Circle(cx, cy, 86))
        {
            Ui.Sticker(c, hub, Pastel.Hex("F79AC0"), 5);
        }
        using (var heart = Motifs.Heart(cx, cy + 4, 84))
        {
            Ui.Sticker(c, heart, Pastel.White, 4, shadow: false, line: Pastel.Berry);
        }
        return pic;
    }

    /// <summary>
    /// Disc, face and icon share the centre (90, 86), and the icon is painted last so that the pale
    /// face does not cover it.
    /// </summary>
    private static Picture SalonButton(SKColor fill, Action<SKCanvas, float, float, float> icon)
    {
        var pic = new Picture(180, 180);
        var c = pic.Canvas;
        using (var disc = Outlines.Circle(90, 86, 76))
        {
            Ui.Sticker(c, disc, fill, 5);
        }
        using (var face = Outlines.Circle(90, 86, 60))
        {
            using var f = Paints.Vertical(26, 146, Pastel.White, Tint.LighterRounded(fill, 0.7f));
            c.DrawPath(face, f);
            using var s = Paints.Stroke(Tint.A(Ui.Line(fill), 120), 3);
            c.DrawPath(face, s);
        }
        icon(c, 90, 86, 84);
        return pic;
    }

    /// <summary>Where a photo frame's window sits, for the manifest: the same geometry <see cref="PhotoFrame"/> draws.</summary>
    private static JsonObject WindowNote(int w, int h, int ww, int wh)
    {
        // PhotoFrame puts the window at the same distance mx from the top as from the sides. For
        // 500x900 with a 432x768 window, mx = 34 and dy = 34 + 384 - 450 = -32, so the photo sits
        // 32 px above the frame's centre.
        float mx = (w - ww) / 2f;
        float dy = mx + wh / 2f - h / 2f;
        return new JsonObject { ["window"] = $"{ww}x{wh} centred at (0, {dy:0.#}) from the centre" };
    }

    /// <summary>A polaroid-like frame with a transparent window for the photo and a strip of tape at the top.</summary>
    private static Picture PhotoFrame(int w, int h, int ww, int wh, float tape, SKColor accent)
    {
        var pic = new Picture(w, h);
        var c = pic.Canvas;
        // Whatever height is left over goes below the window: at 500x900 the window ends at 802
        // and the body at 892, a 90 px strip. mx + wh has to stay below h - 8, or there is no
        // strip for the heart.
        float mx = (w - ww) / 2f;
        var outer = new SKRect(6, 6, w - 6, h - 8);
        var window = new SKRect(mx, mx, mx + ww, mx + wh);
        float radius = Math.Max(10, w * 0.05f);
        using var body = Outlines.RoundRect(outer, radius);
        using var hole = Outlines.RoundRect(window, radius * 0.5f);
        // Cutting the window out of the body means the gradient leaves it unpainted, so a photo
        // can show there. The widths below scale with w but have lower limits, which keep lines
        // visible on the 216 px cell.
        using var frame = body.Op(hole, SKPathOp.Difference)!;
        Ui.Shadow(c, frame, Math.Max(3, w * 0.015f), Math.Max(3, w * 0.015f), 80);
        using (var g = Paints.Vertical(outer.Top, outer.Bottom, Pastel.White, Pastel.Cream))
        {
            c.DrawPath(frame, g);
        }
        using (var s = Paints.Stroke(Ui.Line(accent), Math.Max(3, w * 0.008f)))
        {
            c.DrawPath(body, s);
            using var hs = Paints.Stroke(Tint.A(Ui.Line(accent), 150), Math.Max(2, w * 0.005f));
            c.DrawPath(hole, hs);
        }
        // Heart and dots are sized from the lower strip. With 90 px of strip the heart is centred
        // at y = 847 with size 40.5, and the dots stand about 57 and 81 px to either side.
        float by = window.Bottom + (outer.Bottom - window.Bottom) / 2;
        float hs2 = Math.Max(10, (outer.Bottom - window.Bottom) * 0.45f);
        using (var heart = Motifs.Heart(w / 2f, by, hs2))
        {
            Ui.Sticker(c, heart, accent, Math.Max(2, w * 0.006f), shadow: false);
        }
        for (int k = -1; k <= 1; k += 2)
        {
            using var dot = Paints.Fill(Tint.A(accent, 200));
            c.DrawCircle(w / 2f + k * hs2 * 1.4f, by, hs2 * 0.18f, dot);
            c.DrawCircle(w / 2f + k * hs2 * 2.0f, by, hs2 * 0.12f, dot);
        }
        c.Save();
        // The tape is drawn round the origin, so it turns about its own middle at the top of the
        // frame. It is 4.8 times as long as the tape value, which itself is the strip's height.
        c.Translate(w / 2f, 10);
        c.RotateDegrees(-4);
        using (var tp = Paints.Fill(Tint.A(Tint.LighterRounded(accent, 0.2f), 200)))
        {
            var tr = new SKRect(-tape * 2.4f, -tape * 0.45f, tape * 2.4f, tape * 0.55f);
            c.DrawRect(tr, tp);
            using var ts = Paints.Stroke(Tint.A(Pastel.White, 140), 2);
            for (float x = tr.Left + 6; x < tr.Right; x += tape * 0.5f)
            {
                c.DrawLine(x, tr.Top, x + tape * 0.3f, tr.Bottom, ts);
            }
        }
        c.Restore();
        return pic;
    }

    private static Picture PromoFrame()
    {
        var pic = new Picture(200, 200);
        var c = pic.Canvas;
        using var outer = Outlines.RoundRect(new SKRect(12, 12, 188, 188), 36);
        // The hole runs from 25 to 175, which is the centred 150x150 window named in the manifest.
        // The ring is 13 px thick, and the pale line follows its middle with a radius of 31,
        // between 36 and 26.
        using var hole = Outlines.RoundRect(new SKRect(25, 25, 175, 175), 26);
        using var ring = outer.Op(hole, SKPathOp.Difference)!;
        Ui.Sticker(c, ring, Pastel.Hex("FFC46B"), 4);
        using (var inner = Paints.Stroke(Tint.A(Pastel.White, 200), 2.5f))
        {
            c.DrawRoundRect(new SKRect(19, 19, 181, 181), 31, 31, inner);
        }
        using (var star = Motifs.SoftStar(170, 28, 26, 12))
        {
            Ui.Sticker(c, star, Pastel.Rose, 3.5f);
        }
        RowsPainter.DrawTwinkle(c, 26, 176, 12, Pastel.White);
        return pic;
    }
}
