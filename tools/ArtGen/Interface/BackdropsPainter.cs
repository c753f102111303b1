/*
 * Paints ten full-screen room backgrounds and records them in one manifest. Paint hands each room
 * method to Save, which runs it on a fresh picture and passes the result to the manifest; the
 * manifest is flushed once after the last room. A room method draws straight onto the canvas from
 * back to front, so the order of its calls decides what covers what. Coordinates are literal and
 * assume a canvas 720 wide and 1280 high, with side props roughly mirrored about x = 360.
 * Scattered details drawn here use fixed random seeds, so a rerun puts them in the same places.
 */
using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>
/// The full-screen rooms behind every panel. The middle column (where the girl stands) and the bottom 300 px
/// (where the rows of cells sit) are kept calm; the detail lives on the sides and along the top.
/// </summary>
public sealed class BackdropsPainter : IArtPainter
{
    /// <summary>
    /// The y where wall meets floor in the indoor rooms; the two outdoor scenes, TapToStart and
    /// Chooser, don't use it. Props that stand near this line use literals such as 860 and 930, so
    /// changing the value moves the wall and floor but leaves plants, rugs and stands where they
    /// were.
    /// </summary>
    private const float FloorY = 880;

    public string Family => "screens";

    /// <summary>
    /// One manifest is shared by all the Save calls, and Flush has to stay last so that it runs
    /// with every room already recorded. The name argument becomes the last part of the output
    /// path, so renaming a room here changes where its picture is stored.
    /// </summary>
    public void Paint(ArtContext ctx)
    {
        var m = new UiManifest("screens.rooms");
        Save(ctx, m, "点击开始", "tap-to-start screen (beginPanel) behind the opening figures", TapToStart);
        Save(ctx, m, "开始界面", "start screen (beginUIPanel) behind the carousel", StartScreen);
        Save(ctx, m, "选馆", "salon chooser (buildChoosePanel) behind the wheel", Chooser);
        Save(ctx, m, "发型馆", "hair salon (hairBuildPanel)", HairSalon);
        Save(ctx, m, "妆容馆", "makeup salon (makeUpBuildPanel)", MakeupSalon);
        Save(ctx, m, "服装馆", "clothes boutique (clothesBuildPanel)", Boutique);
        Save(ctx, m, "配饰馆", "accessories shop (littleThingBuildPanel)", AccessoryShop);
        Save(ctx, m, "水疗馆", "face spa (faceSpaBuildPanel)", FaceSpa);
        Save(ctx, m, "拍照", "photo studio (screenshotPanel) frame around the chosen photo background", PhotoStudio);
        Save(ctx, m, "相册", "photo gallery (screenShowPanel)", Gallery);
        m.Flush(ctx);
    }

    /// <summary>
    /// The callback finishes before the manifest receives the picture, and the picture is disposed
    /// on return. A room method must therefore not keep the canvas for later use.
    /// </summary>
    private static void Save(ArtContext ctx, UiManifest m, string name, string purpose, Action<SKCanvas> paint)
    {
        using var pic = new Picture(Scenery.W, Scenery.H);
        paint(pic.Canvas);
        m.Save(ctx, "UI图片/背景/" + name, pic, "720x1280 background: " + purpose);
    }

    private static void TapToStart(SKCanvas c)
    {
        using (var g = Paints.Vertical(0, 1280, Pastel.Hex("FBD3E6"), Pastel.Hex("E3D4FA"), Pastel.Hex("CFE8FA")))
        {
            c.DrawRect(0, 0, 720, 1280, g);
        }
        Scenery.Spotlight(c, 360, 520, 420, 150);
        Scenery.Cloud(c, 110, 230, 150);
        Scenery.Cloud(c, 620, 140, 120);
        Scenery.Cloud(c, 640, 760, 110);
        Scenery.Cloud(c, 80, 860, 130);
        // The hills come after the clouds so that they cover anything hanging below the skyline,
        // and before the confetti, which is scattered over both.
        Hills(c);
        Scenery.Confetti(c, 3, 40, 20, 1000, true, Pastel.Pink, Pastel.Lavender, Pastel.Sky, Pastel.Mint);
    }

    /// <summary>Rolling flowery hills along the bottom of the opening screen.</summary>
    private static void Hills(SKCanvas c)
    {
        // The top edge is two curves joined at x = 360, passing about y = 965 a quarter of the way
        // across and y = 1012 three quarters across. The path then drops to both bottom corners so
        // the fill reaches the canvas edge. The near hill is built the same way, lower down, and
        // overlaps this one.
        using (var far = new SKPath())
        {
            far.MoveTo(0, 1010);
            far.QuadTo(180, 930, 360, 990);
            far.QuadTo(560, 1050, 720, 960);
            far.LineTo(720, 1280);
            far.LineTo(0, 1280);
            far.Close();
            Ui.Sticker(c, far, Pastel.Hex("C4EBD9"), 3, gloss: false, shadow: false);
        }
        using (var near = new SKPath())
        {
            near.MoveTo(0, 1100);
            near.QuadTo(260, 1040, 460, 1100);
            near.QuadTo(620, 1150, 720, 1090);
            near.LineTo(720, 1280);
            near.LineTo(0, 1280);
            near.Close();
            Ui.Sticker(c, near, Pastel.Mint, 3, gloss: false, shadow: false);
        }
        // The fixed seed repeats the same layout on each run. Every flower takes two draws, x then
        // y, so swapping them or adding a draw moves the whole scatter. Starting y at 1120 keeps
        // flowers on the near hill, whose edge dips no lower than about 1123; colours cycle by
        // index and use no draws.
        var rnd = new Random(8);
        for (int i = 0; i < 18; i++)
        {
            float x = (float)rnd.NextDouble() * 720, y = 1120 + (float)rnd.NextDouble() * 140;
            var col = new[] { Pastel.Pink, Ui.Lemon, Pastel.White, Pastel.Lavender }[i % 4];
            Flower(c, x, y, col);
        }
    }

    private static void StartScreen(SKCanvas c)
    {
        Scenery.Wall(c, FloorY, Pastel.Hex("FCE3EF"), Pastel.Hex("F6D4F0"), Pastel.White);
        // A stage curtain along the top and sides frames the carousel.
        using (var back = Paints.Vertical(0, 300, Pastel.Hex("F48FB8"), Pastel.Hex("F7B5D1")))
        {
            // Eight scallops of 90 px fill the 720 px width exactly. Each has straight sides down
            // to y = 90 and a curved hem whose control point at 150 pulls its middle down to y =
            // 120.
            for (int i = 0; i < 8; i++)
            {
                using var sw = new SKPath();
                float x = i * 90;
                sw.MoveTo(x, 0);
                sw.LineTo(x + 90, 0);
                sw.LineTo(x + 90, 90);
                sw.QuadTo(x + 45, 150, x, 90);
                sw.Close();
                Ui.Sticker(c, sw, Pastel.Hex("F49BC0"), 3, gloss: false, shadow: true);
            }
        }
        foreach (int side in new[] { 0, 1 })
        {
            using var drape = new SKPath();
            // One outline serves both curtains: x0 is the canvas edge and d points inward. The top
            // corner at x0 + d * 120 is 120 on the left and 600 on the right, and the fold at 40
            // px lands on 40 and 680.
            float x0 = side == 0 ? 0 : 720;
            float d = side == 0 ? 1 : -1;
            drape.MoveTo(x0, 0);
            drape.LineTo(x0 + d * 120, 0);
            drape.QuadTo(x0 + d * 60, 500, x0 + d * 100, 860);
            drape.LineTo(x0, 860);
            drape.Close();
            Ui.Sticker(c, drape, Pastel.Hex("F27FAE"), 3, gloss: false);
            using var fold = Paints.Stroke(Tint.A(Pastel.Berry, 70), 4);
            c.DrawLine(x0 + d * 40, 20, x0 + d * 34, 840, fold);
            c.DrawLine(x0 + d * 80, 20, x0 + d * 66, 840, fold);
        }
        Scenery.Floor(c, FloorY, Pastel.Hex("F8E6D6"), Pastel.Hex("F2D2BE"), "planks");
        using (var front = Outlines.RoundRect(new SKRect(40, 860, 680, 1000), 60))
        {
            Ui.Sticker(c, front, Pastel.Hex("F2A6C6"), 4, gloss: false);
        }
        // The oval spans x 40 to 680, the same as the front panel, and y 800 to 960. Drawn second,
        // it hides the panel's top edge and reads as the stage's upper surface, with the panel
        // showing below as its front.
        using (var stage = Outlines.Oval(360, 880, 320, 80))
        {
            Ui.Sticker(c, stage, Pastel.Hex("FBD9E8"), 4, shadow: false);
        }
        using (var dots = Paints.Fill(Tint.A(Pastel.White, 210)))
        {
            // Twelve dots at 49 px steps run from x = 90 to 629, centred on the stage to within
            // half a pixel. At y = 975 they sit on the strip of front panel left visible under the
            // oval.
            for (int i = 0; i < 12; i++)
            {
                c.DrawCircle(90 + i * 49, 975, 6, dots);
            }
        }
        Scenery.Spotlight(c, 360, 600, 360, 120);
        Scenery.StringLights(c, 170, 40, 12, 4);
        Scenery.Confetti(c, 11, 26, 220, 840, true, Pastel.Pink, Pastel.Lavender, Pastel.Sky);
    }

    private static void Chooser(SKCanvas c)
    {
        using (var g = Paints.Vertical(0, 1280, Pastel.Hex("D8ECFB"), Pastel.Hex("F3E1FA"), Pastel.Hex("FCE1EC")))
        {
            c.DrawRect(0, 0, 720, 1280, g);
        }
        Scenery.Cloud(c, 120, 160, 120);
        Scenery.Cloud(c, 600, 250, 100);
        // A row of little shop fronts, one per salon, along the horizon.
        var cols = new[] { Pastel.Pink, Pastel.Lavender, Pastel.Mint, Pastel.Peach, Pastel.Sky };
        // Fronts are 120 px wide at a 140 px pitch, so the first covers 20 to 140 and the last 580
        // to 700. Roofs overhang by 10 px a side and just touch their neighbours. The loop indexes
        // cols directly, so the count and the array length must change together.
        for (int i = 0; i < 5; i++)
        {
            float x = 20 + i * 140;
            using var house = Outlines.RoundRect(new SKRect(x, 420, x + 120, 560), 14);
            Ui.Sticker(c, house, Tint.LighterRounded(cols[i], 0.3f), 3);
            using var roof = new SKPath();
            roof.MoveTo(x - 10, 430);
            roof.QuadTo(x + 60, 360, x + 130, 430);
            roof.Close();
            Ui.Sticker(c, roof, cols[i], 3);
            using var door = Outlines.RoundRect(new SKRect(x + 42, 490, x + 78, 560), 16);
            Ui.Sticker(c, door, Tint.Darker(cols[i], 0.1f), 2.5f, shadow: false);
            using var win = Paints.Fill(Tint.A(Pastel.White, 220));
            c.DrawCircle(x + 60, 452, 12, win);
        }
        // The lawn starts at 556, 4 px above the feet of the houses at 560, so it has to be
        // painted after them to cover their lower edges.
        using (var ground = Paints.Vertical(560, 1280, Pastel.Hex("CFEFDF"), Pastel.Hex("F6E7F3")))
        {
            c.DrawRect(0, 556, 720, 724, ground);
        }
        using (var path = Paints.Vertical(560, 1280, Tint.A(Pastel.White, 200), Tint.A(Pastel.Cream, 230)))
        {
            // The road is 80 px wide at the horizon and 520 px at the bottom. The flower test and
            // the dashed edges further down repeat these corner positions, so all three need to
            // change together.
            using var road = new SKPath();
            road.MoveTo(320, 556);
            road.LineTo(400, 556);
            road.LineTo(620, 1280);
            road.LineTo(100, 1280);
            road.Close();
            c.DrawPath(road, path);
        }
        using (var bushes = new SKPath())
        {
            for (int i = 0; i < 16; i++)
            {
                float bx = i * 48 + (i % 2) * 10;
                // This leaves a gap for the road. Only i = 7 (x = 346) and i = 8 (x = 384) are
                // skipped; the neighbours at 288 and 442 have radius 30, so they reach 318 and 412
                // and stay clear of the road's 320 to 400 opening.
                if (bx > 290 && bx < 430)
                {
                    continue;
                }
                bushes.AddCircle(bx, 566 - (i % 3) * 6, 30 + (i % 3) * 5);
            }
            using var merged = Outlines.Soften(bushes, 1);
            Ui.Sticker(c, merged, Pastel.Hex("A9E2C6"), 3, gloss: false, line: Pastel.Hex("6FB592"));
        }
        var rnd = new Random(23);
        for (int i = 0; i < 30; i++)
        {
            float x = (float)rnd.NextDouble() * 720, y = 640 + (float)rnd.NextDouble() * 620;
            // Approximates half the road's width at this y, keeping flowers off it. The real edge
            // spreads by about 0.30 px per px of height, so 0.36 widens the margin towards the
            // viewer. At y = 1000 this gives about 200, and with the extra 20 any flower within
            // 220 px of x = 360 is dropped, where the road itself reaches about 175. Both draws
            // are already taken by then, so a dropped flower doesn't shift the later ones.
            float roadHalf = 40 + (y - 556) * 0.36f;
            if (Math.Abs(x - 360) < roadHalf + 20)
            {
                continue;
            }
            var col = new[] { Pastel.Pink, Pastel.White, Ui.Lemon, Pastel.Lavender }[i % 4];
            Flower(c, x, y, col);
        }
        using (var edge = Paints.Stroke(Tint.A(Pastel.Pink, 160), 5))
        {
            // Dashes are 18 px with 14 px gaps. The effect belongs to the paint, so it must be set
            // before the two lines along the road's edges are drawn.
            edge.PathEffect = SKPathEffect.CreateDash(new[] { 18f, 14f }, 0);
            c.DrawLine(320, 560, 100, 1280, edge);
            c.DrawLine(400, 560, 620, 1280, edge);
        }
        Scenery.Confetti(c, 21, 20, 40, 380, false, Pastel.Pink, Pastel.Lavender, Pastel.Mint);
    }

    /// <summary>
    /// Wall props come before the floor, and the plants and rug after it, because those overlap the
    /// floor area and would be painted over otherwise. The mirrors span 14 to 174 and 546 to 706,
    /// which leaves the middle column free.
    /// </summary>
    private static void HairSalon(SKCanvas c)
    {
        Scenery.Wall(c, FloorY, Pastel.Hex("FDE4EE"), Pastel.Hex("F9D2E2"), Pastel.White);
        Scenery.Mirror(c, new SKRect(14, 250, 174, 520), Pastel.Gold);
        Scenery.Mirror(c, new SKRect(546, 250, 706, 520), Pastel.Gold);
        Scenery.Shelf(c, 20, 640, 160, 3, Pastel.Pink, Pastel.Lavender, Pastel.Mint, Pastel.Sky);
        Scenery.Shelf(c, 540, 640, 160, 4, Pastel.Peach, Pastel.Pink, Pastel.Lavender);
        Scenery.Lamp(c, 180, 70, Pastel.Lavender);
        Scenery.Lamp(c, 540, 70, Pastel.Lavender);
        Scenery.Bunting(c, 10, 30, Pastel.Pink, Pastel.White, Pastel.Lavender);
        Scenery.Floor(c, FloorY, Pastel.Hex("FFF1F6"), Pastel.Hex("F5CFE0"), "checks");
        Scenery.Plant(c, 70, 860, 1f, Pastel.Sky);
        Scenery.Plant(c, 650, 860, 1f, Pastel.Mint);
        Scenery.Rug(c, 360, 930, 250, 60, Pastel.Pink);
    }

    private static void MakeupSalon(SKCanvas c)
    {
        Scenery.Wall(c, FloorY, Pastel.Hex("FFEBDD"), Pastel.Hex("FBD8C6"), Pastel.White);
        foreach (float x in new[] { 20f, 560f })
        {
            var r = new SKRect(x, 196, x + 140, 496);
            using var body = Outlines.RoundRect(r, 22);
            Ui.Sticker(c, body, Pastel.Hex("FFC9D8"), 4);
            // SKRect is a struct, so this is a copy: shrinking g for the glass leaves r intact for
            // placing the bulbs. The 18 px inset is the width of the frame that shows around the
            // glass.
            var g = r;
            g.Inflate(-18, -18);
            using (var glass = Paints.Vertical(g.Top, g.Bottom, Pastel.Hex("E4F4FF"), Pastel.Hex("C7E3F7")))
            {
                c.DrawRoundRect(g, 14, 14, glass);
            }
            using (var shine = Paints.Stroke(Tint.A(Pastel.White, 190), 10))
            {
                c.DrawLine(g.Left + 22, g.Top + 60, g.Left + 62, g.Top + 20, shine);
                c.DrawLine(g.Left + 22, g.Top + 100, g.Left + 90, g.Top + 32, shine);
            }
            // Bulbs sit 9 px in from the edge, the middle of the 18 px frame, and their 7 px
            // radius fits inside it. Their centres run from y = 226 to 466, 30 px from the top and
            // bottom of the mirror.
            for (int i = 0; i < 5; i++)
            {
                float by = r.Top + 30 + i * 60;
                using var bulbL = Outlines.Circle(r.Left + 9, by, 7);
                using var bulbR = Outlines.Circle(r.Right - 9, by, 7);
                Ui.Sticker(c, bulbL, Ui.Lemon, 2, shadow: false);
                Ui.Sticker(c, bulbR, Ui.Lemon, 2, shadow: false);
            }
            using var desk = Outlines.RoundRect(new SKRect(x - 10, 560, x + 150, 590), 10);
            Ui.Sticker(c, desk, Pastel.Cream, 3, line: Pastel.Hex("C89C7A"));
            var lip = new[] { Pastel.Hex("F06A98"), Pastel.Hex("E8506E"), Pastel.Hex("F7A0B8") };
            // Tubes end at y = 560, the top of the desk. Each coloured tip reaches down to 526, 6
            // px past the tube's top at 520, and is drawn second so the two join without a gap.
            // The lip array needs one colour per tube.
            for (int i = 0; i < 3; i++)
            {
                using var tube = Outlines.RoundRect(new SKRect(x + 14 + i * 40, 520, x + 34 + i * 40, 560), 5);
                Ui.Sticker(c, tube, Pastel.Gold, 2.5f, shadow: false, line: Pastel.Hex("B8862A"));
                using var tip = Outlines.RoundRect(new SKRect(x + 17 + i * 40, 500, x + 31 + i * 40, 526), 6);
                Ui.Sticker(c, tip, lip[i], 2.5f, shadow: false);
            }
        }
        Scenery.StringLights(c, 60, 40, 13, 7);
        Scenery.Floor(c, FloorY, Pastel.Hex("FFF3EA"), Pastel.Hex("F6DCCB"), "planks");
        Scenery.Plant(c, 80, 860, 0.9f, Pastel.Pink);
        Scenery.Plant(c, 640, 860, 0.9f, Pastel.Lavender);
        Scenery.Rug(c, 360, 930, 240, 58, Pastel.Peach);
    }

    private static void Boutique(SKCanvas c)
    {
        Scenery.Wall(c, FloorY, Pastel.Hex("EFE6FD"), Pastel.Hex("E2D5FA"), Pastel.White);
        Scenery.Rack(c, -40, 300, 210, Pastel.Pink, Pastel.Mint, Pastel.Sky);
        Scenery.Rack(c, 550, 300, 210, Pastel.Peach, Pastel.Lavender, Pastel.Pink);
        Scenery.Bunting(c, 10, 26, Pastel.Lavender, Pastel.Pink, Pastel.Mint);
        Scenery.Lamp(c, 360, 110, Pastel.Pink);
        Scenery.Floor(c, FloorY, Pastel.Hex("FBF4FF"), Pastel.Hex("E6D8F7"), "checks");
        using (var box = Outlines.RoundRect(new SKRect(20, 780, 150, 870), 12))
        {
            Ui.Sticker(c, box, Pastel.Pink, 3);
        }
        // Each bow is centred on its box, (20 + 150) / 2 = 85 here and 640 for the other, and sits
        // 6 px below the lid edge so that it overlaps the box. It must follow the box it
        // decorates.
        ButtonsPainter.DrawBow(c, 85, 786, 0.5f, Pastel.Lavender);
        using (var box2 = Outlines.RoundRect(new SKRect(580, 800, 700, 870), 12))
        {
            Ui.Sticker(c, box2, Pastel.Mint, 3);
        }
        ButtonsPainter.DrawBow(c, 640, 806, 0.45f, Pastel.Rose);
        Scenery.Rug(c, 360, 930, 250, 60, Pastel.Lavender);
    }

    private static void AccessoryShop(SKCanvas c)
    {
        Scenery.Wall(c, FloorY, Pastel.Hex("E3F7EF"), Pastel.Hex("CFEFE2"), Pastel.White);
        foreach (float x in new[] { 14f, 546f })
        {
            for (int row = 0; row < 3; row++)
            {
                float y = 300 + row * 170;
                using var board = Outlines.RoundRect(new SKRect(x, y, x + 160, y + 16), 6);
                Ui.Sticker(c, board, Pastel.Hex("F6E1C8"), 3, line: Pastel.Hex("B88F6A"));
                // The right-hand column is shifted by one so that no row shows the same item
                // twice. From the top, the left shelves hold accessories, bag, hat and the right
                // ones bag, hat, accessories. Shelves are 170 px apart, which limits how tall an
                // item can be.
                switch ((row + (x > 300 ? 1 : 0)) % 3)
                {
                    case 0:
                        SalonIcons.Accessories(c, x + 80, y - 27, 70);
                        break;
                    case 1:
                        DrawBag(c, x + 80, y - 4, Pastel.Pink);
                        break;
                    default:
                        DrawHat(c, x + 80, y - 4, Pastel.Lavender);
                        break;
                }
            }
        }
        Scenery.Lamp(c, 200, 60, Pastel.Mint);
        Scenery.Lamp(c, 520, 60, Pastel.Mint);
        Scenery.Floor(c, FloorY, Pastel.Hex("F1FBF6"), Pastel.Hex("D3EEE2"), "tiles");
        Scenery.Plant(c, 70, 860, 1f, Pastel.Pink);
        Scenery.Plant(c, 650, 860, 1f, Pastel.Peach);
        Scenery.Rug(c, 360, 930, 250, 60, Pastel.Mint);
    }

    /// <summary>
    /// Everything is measured up from bottom, the base of the bag. The arc is the upper half of its
    /// oval and ends at bottom - 68, 2 px below the top of the body, so drawing the body second
    /// hides the handle's ends.
    /// </summary>
    private static void DrawBag(SKCanvas c, float x, float bottom, SKColor fill)
    {
        using var handle = Paints.Stroke(Ui.Line(fill), 6);
        c.DrawArc(new SKRect(x - 24, bottom - 96, x + 24, bottom - 40), 180, 180, false, handle);
        using var body = Outlines.RoundRect(new SKRect(x - 42, bottom - 70, x + 42, bottom), 14);
        Ui.Sticker(c, body, fill, 3);
        using var clasp = Outlines.Circle(x, bottom - 48, 7);
        Ui.Sticker(c, clasp, Pastel.Gold, 2, shadow: false, line: Pastel.Hex("B8862A"));
    }

    /// <summary>
    /// The brim is centred 12 px above bottom and 14 px tall each way, so it dips 2 px below the
    /// given value. The crown stops at the brim's centre line and covers its back edge, leaving the
    /// front visible; the band goes on last, across the crown.
    /// </summary>
    private static void DrawHat(SKCanvas c, float x, float bottom, SKColor fill)
    {
        using var brim = Outlines.Oval(x, bottom - 12, 66, 14);
        Ui.Sticker(c, brim, fill, 3);
        using var crown = Outlines.RoundRect(new SKRect(x - 36, bottom - 66, x + 36, bottom - 12), 26);
        Ui.Sticker(c, crown, fill, 3, shadow: false);
        using var band = Outlines.RoundRect(new SKRect(x - 36, bottom - 30, x + 36, bottom - 18), 4);
        Ui.Sticker(c, band, Pastel.Rose, 2.5f, shadow: false, gloss: false);
    }

    private static void FaceSpa(SKCanvas c)
    {
        using (var g = Paints.Vertical(0, FloorY, Pastel.Hex("E2F2FC"), Pastel.Hex("CDE7F8")))
        {
            c.DrawRect(0, 0, 720, FloorY, g);
        }
        using (var tile = Paints.Stroke(Tint.A(Pastel.White, 170), 3))
        {
            // Lines every 60 px make the wall tiles, the last horizontal one at y = 840. The floor
            // is painted later from FloorY, so the grid stops there.
            for (float y = 0; y < FloorY; y += 60)
            {
                c.DrawLine(0, y, 720, y, tile);
            }
            for (float x = 0; x < 720; x += 60)
            {
                c.DrawLine(x, 0, x, FloorY, tile);
            }
        }
        var rnd = new Random(9);
        for (int i = 0; i < 26; i++)
        {
            float x = (float)rnd.NextDouble() * 720, y = 40 + (float)rnd.NextDouble() * 780;
            // Keeps bubbles out of the middle column below y = 240, where the girl stands. The
            // test runs before the radius is drawn, so a skipped bubble uses two random numbers
            // and a kept one three; changing these bounds therefore rearranges the bubbles that
            // follow.
            if (x > 190 && x < 530 && y > 240)
            {
                continue;
            }
            float r = 8 + (float)rnd.NextDouble() * 24;
            // The bright centre is shifted up and to the left by 0.3 of the radius to make the
            // bubble look round. For r = 20 that is 6 px each way, with the gradient fading over
            // 26 px.
            using var bubble = Paints.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.3f, Tint.A(Pastel.White, 230), Tint.A(Pastel.Sky, 90));
            c.DrawCircle(x, y, r, bubble);
            using var rim = Paints.Stroke(Tint.A(Pastel.Hex("7FB5DA"), 150), 2);
            c.DrawCircle(x, y, r, rim);
        }
        // Rolled towels on a shelf at each side.
        foreach (float x in new[] { 20f, 550f })
        {
            var cols = new[] { Pastel.Pink, Pastel.Mint, Pastel.Lavender };
            // Towels stack upwards in 44 px steps and are 40 px high, leaving 4 px between them.
            // The first covers 540 to 580 and rests on the board's top edge, the third covers 452
            // to 492.
            for (int i = 0; i < 3; i++)
            {
                using var towel = Outlines.RoundRect(new SKRect(x, 540 - i * 44, x + 150, 580 - i * 44), 20);
                Ui.Sticker(c, towel, cols[i], 3);
                using var swirl = Paints.Stroke(Tint.A(Ui.Line(cols[i]), 120), 3);
                c.DrawCircle(x + 130, 560 - i * 44, 10, swirl);
            }
            using var board = Outlines.RoundRect(new SKRect(x - 6, 580, x + 156, 596), 6);
            Ui.Sticker(c, board, Pastel.White, 3, line: Pastel.Hex("8FB5D0"));
        }
        // Drawn after the bubbles, so the window covers those that land behind it instead of
        // having them float across the glass.
        Scenery.Window(c, new SKRect(250, 90, 470, 300), Pastel.Sky, Pastel.Hex("CDEBDF"));
        Scenery.Floor(c, FloorY, Pastel.Hex("F4FBFF"), Pastel.Hex("D6EAF6"), "tiles");
        Scenery.Plant(c, 70, 860, 1f, Pastel.White);
        Scenery.Plant(c, 650, 860, 1f, Pastel.White);
        Scenery.Rug(c, 360, 930, 240, 56, Pastel.Mint);
    }

    private static void PhotoStudio(SKCanvas c)
    {
        Scenery.Wall(c, FloorY, Pastel.Hex("F1E8FB"), Pastel.Hex("E6DAF7"), Pastel.White);
        // The floor goes down before the paper here, because the paper sweeps on to y = 1000, well
        // past the floor line, and would lose its lower end if the floor came later.
        Scenery.Floor(c, FloorY, Pastel.Hex("FAF5FF"), Pastel.Hex("E8DDF6"), "planks");
        // A paper backdrop hangs from its roll and sweeps onto the floor behind the girl.
        using (var paper = new SKPath())
        {
            paper.MoveTo(160, 130);
            paper.LineTo(560, 130);
            paper.LineTo(560, 860);
            paper.QuadTo(560, 930, 620, 1000);
            paper.LineTo(100, 1000);
            paper.QuadTo(160, 930, 160, 860);
            paper.Close();
            // The shadow is cast before the paper is filled, so just the part beyond the paper's
            // outline stays visible.
            Ui.Shadow(c, paper, 6, 10, 50);
            using var g = Paints.Vertical(130, 1000, Pastel.Hex("FFE6F0"), Pastel.Hex("FCD3E4"), Pastel.Hex("FFEAF2"));
            c.DrawPath(paper, g);
            using var s = Paints.Stroke(Tint.A(Ui.Line(Pastel.Pink), 150), 3);
            c.DrawPath(paper, s);
        }
        // Covers the paper's straight top edge at y = 130. The corner radius of 19 is half the 38
        // px height, which makes the ends fully round.
        using (var roll = Outlines.RoundRect(new SKRect(140, 106, 580, 144), 19))
        {
            Ui.Sticker(c, roll, Pastel.Pink, 4);
        }
        foreach (int side in new[] { -1, 1 })
        {
            float x = side < 0 ? 72 : 648;
            using var stand = Paints.Stroke(Pastel.Hex("8A7AA0"), 6);
            c.DrawLine(x, 380, x, 860, stand);
            c.DrawLine(x, 860, x - 40, 920, stand);
            c.DrawLine(x, 860, x + 40, 920, stand);
            c.DrawLine(x, 860, x, 924, stand);
            // The lamp box narrows from 120 px at the top to 80 px at y = 390. It is drawn after
            // the stand so that it hides the pole's upper end at 380.
            using var box = new SKPath();
            box.MoveTo(x - 60, 250);
            box.LineTo(x + 60, 250);
            box.LineTo(x + 40, 390);
            box.LineTo(x - 40, 390);
            box.Close();
            using var soft = Outlines.Soften(box, 8);
            Ui.Sticker(c, soft, Pastel.White, 4, line: Pastel.Hex("8A7AA0"));
            // Subtracting side * 30 moves the light towards the middle of the room: its centre is
            // x = 102 for the left lamp and 618 for the right.
            using var glow = Paints.Radial(x - side * 30, 330, 200, Tint.A(Ui.Lemon, 120), Tint.A(Ui.Lemon, 0));
            c.DrawCircle(x - side * 30, 330, 200, glow);
        }
        Scenery.StringLights(c, 40, 30, 12, 13);
        Scenery.Confetti(c, 41, 14, 160, 300, false, Pastel.Pink, Pastel.Sky, Pastel.Lavender);
    }

    private static void Gallery(SKCanvas c)
    {
        Scenery.Wall(c, FloorY, Pastel.Hex("FFF6EC"), Pastel.Hex("FBE8DA"), Pastel.Hex("FCE3EC"));
        // Each entry holds the frame's rectangle, frame colour, art colour and motif number, in
        // the order the loop below unpacks them. The rectangles stay left of 170 or right of 550,
        // so the middle of the wall remains empty.
        var frames = new[]
        {
            (new SKRect(30, 140, 170, 300), Pastel.Pink, Pastel.Rose, 0),
            (new SKRect(550, 120, 690, 260), Pastel.Lavender, Pastel.Hex("9B7FE0"), 1),
            (new SKRect(40, 620, 160, 760), Pastel.Mint, Pastel.Hex("5FC9A2"), 2),
            (new SKRect(560, 600, 690, 780), Pastel.Sky, Pastel.Hex("6FB2E6"), 0),
        };
        foreach (var (r, frame, art, motif) in frames)
        {
            Scenery.WallFrame(c, r, frame, art, motif);
        }
        Scenery.StringLights(c, 40, 36, 12, 17);
        Scenery.Floor(c, FloorY, Pastel.Hex("FFF3EA"), Pastel.Hex("F1DCCB"), "planks");
        Scenery.Plant(c, 80, 860, 0.9f, Pastel.Lavender);
        Scenery.Plant(c, 640, 860, 0.9f, Pastel.Pink);
    }

    /// <summary>A little five-petal flower with a gold middle, dotted over floors and lawns.</summary>
    private static void Flower(SKCanvas c, float x, float y, SKColor col)
    {
        // Petals sit 72 degrees apart, 6 px from the centre with a 5 px radius, so neighbours
        // overlap and the flower is 11 px from centre to tip. They leave a tiny hole of about 1 px
        // in the middle, which the 3.5 px gold dot covers, so the dot has to come last.
        for (int k = 0; k < 5; k++)
        {
            double a = k * Math.PI * 2 / 5;
            using var petal = Paints.Fill(col);
            c.DrawCircle(x + (float)Math.Cos(a) * 6, y + (float)Math.Sin(a) * 6, 5, petal);
        }
        using var mid = Paints.Fill(Pastel.Gold);
        c.DrawCircle(x, y, 3.5f, mid);
    }
}
