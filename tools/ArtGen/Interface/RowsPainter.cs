/*
 * Paints the row pictures one after another and records them in a single UiManifest. Paint drives
 * the work: a private method draws a picture, m.Save takes it with its path and note, and the
 * using scope disposes it before the next one is drawn. The drawing methods share no state and
 * build their shapes from back to front, so the order of their blocks decides what covers what.
 * Flush follows the last Save and adds the layout notes.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>The item rows at the bottom of every salon: row strips, cell frames, selection frames and the no-choice icon.</summary>
public sealed class RowsPainter : IArtPainter
{
    public string Family => "ui";

    public void Paint(ArtContext ctx)
    {
        var m = new UiManifest("ui.rows");
        // Seeds 11, 12 and 13 give the three strips different heart patterns, and a fixed seed
        // repeats its pattern on the next run.
        using (var p = Strip(Pastel.PinkLight, Pastel.Pink, 11))
        {
            m.Save(ctx, "UI图片/格子行/bg2", p, "first-row container child \"bg2\": shown while the rows are in their normal places");
        }
        using (var p = Strip(Tint.LighterRounded(Pastel.Lavender, 0.35f), Pastel.Lavender, 12))
        {
            m.Save(ctx, "UI图片/格子行/bg", p, "first-row container child \"bg\": shown while the rows are swapped");
        }
        using (var p = Strip(Tint.LighterRounded(Pastel.Mint, 0.35f), Pastel.Mint, 13))
        {
            m.Save(ctx, "UI图片/格子行/第二排底", p, "optional strip behind the second row's container");
        }
        var rows = new (string Name, SKColor Rim, string Use)[]
        {
            ("第一排格子", Pastel.Pink, "cell frame of the template UI/第一排格子 (categories)"),
            ("第二排格子", Pastel.Lavender, "cell frame of the template UI/第二排格子 (hair colours, makeup shades)"),
            ("第三排格子", Pastel.Mint, "cell frame of the template UI/第三排格子 (garments, accessories, masks)"),
            ("第四排格子", Pastel.Sky, "cell frame of the template UI/第四排格子 (photo backgrounds)"),
        };
        foreach (var row in rows)
        {
            using var p = CellFrame(row.Rim);
            m.Save(ctx, "UI图片/格子/" + row.Name, p, row.Use + "; the item picture \"show\" fits inside 112x112");
        }
        using (var p = Selection(Pastel.Rose, Pastel.Gold))
        {
            m.Save(ctx, "发型馆资源/UI/选中", p, "hair salon selection frame (child \"choose\" of its cells), laid over a 140x140 cell");
        }
        using (var p = Selection(Pastel.Hex("FFB23E"), Pastel.Hex("FFF3B0")))
        {
            m.Save(ctx, "通用/选中", p, "generic selection frame (child \"choose\") for every other row, laid over a 140x140 cell");
        }
        using (var p = NoChoice())
        {
            m.Save(ctx, "通用/不选择", p, "no-choice cell icon (first cell of a row that takes an item off)");
        }
        // These sizes are typed by hand, so they have to be changed together with the numbers in
        // Strip and CellFrame.
        m.Flush(ctx, new JsonObject
        {
            ["rowStrip"] = "700x170; cells of 140x140 sit on its middle, about 150 px apart",
            ["cellInner"] = "the white inside of a cell frame is 112x112 centred",
        });
    }

    /// <summary>A wide rounded strip with a lace edge and tiny hearts, behind a row of cells.</summary>
    private static Picture Strip(SKColor light, SKColor rim, int seed)
    {
        var pic = new Picture(700, 170);
        var c = pic.Canvas;
        var rect = new SKRect(10, 10, 690, 156);
        using (var lace = new SKPath())
        {
            // Circles are centred at x = 34, 60 and so on to 658, 25 along each edge. With radius
            // 11 and centres 2 px inside the strip they stick out 9 px, from y = 1 to y = 165,
            // which still fits the 170 px height.
            for (float x = rect.Left + 24; x < rect.Right - 20; x += 26)
            {
                lace.AddCircle(x, rect.Top + 2, 11);
                lace.AddCircle(x, rect.Bottom - 2, 11);
            }
            Ui.Shadow(c, lace, 5, 5, 40);
            using var lf = Paints.Fill(Pastel.White);
            c.DrawPath(lace, lf);
            using var ls = Paints.Stroke(Ui.Line(rim), 2.5f);
            c.DrawPath(lace, ls);
        }
        // The body goes over the finished lace and hides the inner part of the circles with their
        // outlines, so just the outer scallops show.
        using (var body = Outlines.RoundRect(rect, 46))
        {
            Ui.Shadow(c, body, 6, 7, 60);
            using (var g = Paints.Vertical(rect.Top, rect.Bottom, Tint.LighterRounded(light, 0.55f), light, Tint.Mix(light, rim, 0.4f)))
            {
                c.DrawPath(body, g);
            }
            // The clip cuts hearts near the border to the body's shape. It must be undone before
            // the outline is drawn, or the outer half of that 4 px stroke would be lost.
            c.Save();
            c.ClipPath(body, SKClipOperation.Intersect, true);
            var rnd = new Random(seed);
            using var dots = Paints.Fill(Tint.A(Pastel.White, 90));
            // Each heart takes its x, y and size from rnd in that order, so adding or reordering a
            // call changes the whole pattern. Positions fall in x 10 to 690 and y 20 to 146, sizes
            // in 8 to 16.
            for (int i = 0; i < 26; i++)
            {
                float x = rect.Left + (float)rnd.NextDouble() * rect.Width;
                float y = rect.Top + 10 + (float)rnd.NextDouble() * (rect.Height - 20);
                using var h = Motifs.Heart(x, y, 8 + (float)rnd.NextDouble() * 8);
                c.DrawPath(h, dots);
            }
            // The gradient reaches alpha 0 at y = 50, exactly where the capsule ends, so its lower
            // side leaves no hard edge.
            using var shine = Paints.Vertical(rect.Top, rect.Top + 40, Tint.A(Pastel.White, 130), Tint.A(Pastel.White, 0));
            c.DrawRoundRect(new SKRect(rect.Left + 30, rect.Top + 6, rect.Right - 30, rect.Top + 40), 17, 17, shine);
            c.Restore();
            using var dash = Paints.Stroke(Tint.A(Pastel.White, 200), 3);
            dash.PathEffect = SKPathEffect.CreateDash(new[] { 12f, 9f }, 0);
            var inner = rect;
            inner.Inflate(-10, -10);
            c.DrawRoundRect(inner, 37, 37, dash);
            using var s = Paints.Stroke(Ui.Line(rim), 4);
            c.DrawPath(body, s);
        }
        return pic;
    }

    private static Picture CellFrame(SKColor rim)
    {
        var pic = new Picture(140, 140);
        var c = pic.Canvas;
        var outer = new SKRect(6, 5, 134, 131);
        using (var body = Outlines.RoundRect(outer, 28))
        {
            Ui.Sticker(c, body, rim, 4, gloss: false);
        }
        var inner = new SKRect(14, 13, 126, 123);
        using (var g = Paints.Vertical(inner.Top, inner.Bottom, Pastel.White, Tint.LighterRounded(Pastel.Cream, 0.3f)))
        {
            c.DrawRoundRect(inner, 21, 21, g);
        }
        // The stroke is shifted so the shade falls from the top. Its upper line is centred 1 px
        // inside the clip and shows strongly, while the lower one is centred at y = 127, 4 px
        // below the clip, so only its blur reaches in.
        using (var innerShadow = Paints.Stroke(Tint.A(Ui.Line(rim), 60), 5))
        {
            innerShadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            c.Save();
            c.ClipRoundRect(new SKRoundRect(inner, 21), SKClipOperation.Intersect, true);
            c.DrawRoundRect(new SKRect(inner.Left, inner.Top + 1, inner.Right, inner.Bottom + 4), 21, 21, innerShadow);
            c.Restore();
        }
        using (var gloss = Paints.Fill(Tint.A(Pastel.White, 170)))
        {
            c.DrawRoundRect(new SKRect(22, 7, 70, 11), 2, 2, gloss);
        }
        using (var s = Paints.Stroke(Tint.Mix(rim, Pastel.White, 0.2f), 2))
        {
            c.DrawRoundRect(inner, 21, 21, s);
        }
        return pic;
    }

    /// <summary>A glowing ring with sparkles at two corners; transparent in the middle so the item stays visible.</summary>
    private static Picture Selection(SKColor ring, SKColor glow)
    {
        var pic = new Picture(140, 140);
        var c = pic.Canvas;
        var r = new SKRect(8, 8, 132, 132);
        using (var halo = Paints.Stroke(Tint.A(glow, 200), 12))
        {
            halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
            c.DrawRoundRect(r, 28, 28, halo);
        }
        // Strokes on the same rectangle go from wide to narrow: 6 px of ring colour over 10 px of
        // dark leaves a 2 px dark line on both sides.
        using (var dark = Paints.Stroke(Ui.Line(ring), 10))
        {
            c.DrawRoundRect(r, 28, 28, dark);
        }
        using (var mid = Paints.Stroke(ring, 6))
        {
            c.DrawRoundRect(r, 28, 28, mid);
        }
        using (var hi = Paints.Stroke(Tint.A(Pastel.White, 170), 2))
        {
            var t = r;
            t.Inflate(-1, -1);
            c.DrawRoundRect(t, 27, 27, hi);
        }
        DrawTwinkle(c, 118, 20, 17, glow);
        DrawTwinkle(c, 22, 120, 12, glow);
        DrawTwinkle(c, 132, 44, 7, Pastel.White);
        using (var heart = Motifs.Heart(118, 118, 26))
        {
            Ui.Sticker(c, heart, ring, 3, shadow: false);
        }
        return pic;
    }

    /// <summary>A four-pointed sparkle with a darker rim, used on frames.</summary>
    internal static void DrawTwinkle(SKCanvas c, float x, float y, float r, SKColor fill)
    {
        using var p = Motifs.Sparkle(x, y, r);
        // The fill that follows covers the inner half of this 3 px stroke, leaving a 1.5 px rim.
        // The width does not scale with r, so small twinkles look more heavily outlined.
        using (var s = Paints.Stroke(Ui.Line(Tint.Mix(fill, Pastel.Gold, 0.5f)), 3))
        {
            c.DrawPath(p, s);
        }
        using var f = Paints.Fill(fill);
        c.DrawPath(p, f);
        using var w = Paints.Fill(Tint.A(Pastel.White, 220));
        c.DrawCircle(x, y, r * 0.18f, w);
    }

    private static Picture NoChoice()
    {
        var pic = new Picture(112, 112);
        var c = pic.Canvas;
        var grey = Pastel.Hex("D9CFE3");
        using (var disc = Outlines.Circle(56, 54, 44))
        {
            Ui.Sticker(c, disc, Tint.LighterRounded(grey, 0.4f), 4, line: Pastel.Hex("A58FB8"));
        }
        using (var ring = Paints.Stroke(Pastel.Hex("E2708F"), 9))
        {
            c.DrawCircle(56, 54, 29, ring);
            // Both ends are 20 px across and 20 px up or down from the centre (56, 54), about 28.3
            // px away. That lies within the ring's band of 24.5 to 33.5 px, so the slash joins it
            // without sticking out.
            c.DrawLine(36, 74, 76, 34, ring);
        }
        using (var hi = Paints.Stroke(Tint.A(Pastel.White, 120), 2.5f))
        {
            c.DrawArc(new SKRect(29, 27, 83, 81), 200, 60, false, hi);
        }
        return pic;
    }
}
