using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>The round and pill-shaped button faces every panel uses, so all buttons share one look.</summary>
internal static class ButtonKit
{
    /// <summary>A glossy round button of the given fill with a cream inner ring, filling a square picture of side size.</summary>
    public static Picture Round(int size, SKColor fill, Action<SKCanvas, float, float, float, SKColor> glyph)
    {
        var pic = new Picture(size, size);
        var c = pic.Canvas;
        float cx = size / 2f, cy = size / 2f - size * 0.03f, r = size / 2f - size * 0.1f;
        using (var outer = Outlines.Circle(cx, cy, r))
        {
            Ui.Sticker(c, outer, fill, 4);
        }
        using (var ring = Paints.Stroke(Tint.A(Pastel.White, 150), Math.Max(2, size * 0.025f)))
        {
            c.DrawCircle(cx, cy, r * 0.84f, ring);
        }
        glyph(c, cx, cy, r * 1.25f, Ui.Line(fill));
        return pic;
    }

    /// <summary>A pill-shaped button w by h with a glyph drawn at the given centre.</summary>
    public static Picture Pill(int w, int h, SKColor fill, Action<SKCanvas, float, float, float, SKColor> glyph)
    {
        var pic = new Picture(w, h);
        var c = pic.Canvas;
        float m = h * 0.1f;
        var rect = new SKRect(m, m * 0.7f, w - m, h - m * 1.3f);
        using (var body = Outlines.RoundRect(rect, rect.Height / 2))
        {
            Ui.Sticker(c, body, fill, 4);
        }
        using (var ring = Paints.Stroke(Tint.A(Pastel.White, 140), 3))
        {
            var inner = rect;
            inner.Inflate(-rect.Height * 0.1f, -rect.Height * 0.1f);
            c.DrawRoundRect(inner, inner.Height / 2, inner.Height / 2, ring);
        }
        glyph(c, rect.MidX, rect.MidY, rect.Height * 0.95f, Ui.Line(fill));
        return pic;
    }

    /// <summary>White area glyph with the button's outline colour.</summary>
    public static Action<SKCanvas, float, float, float, SKColor> Area(Func<float, float, float, SKPath> shape)
    {
        return (c, x, y, s, line) =>
        {
            using var p = shape(x, y, s);
            Ui.Shadow(c, p, 2, 2, 60);
            Ui.Glyph(c, p, Pastel.White, line, 3.5f);
        };
    }

    /// <summary>White line glyph (round caps) with the button's outline colour.</summary>
    public static Action<SKCanvas, float, float, float, SKColor> Lines(Func<float, float, float, SKPath> shape, float width)
    {
        return (c, x, y, s, line) =>
        {
            using var p = shape(x, y, s);
            Ui.LineGlyph(c, p, s * width, line);
        };
    }
}
