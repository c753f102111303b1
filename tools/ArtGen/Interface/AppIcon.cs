/*
 * Paints a 256 by 256 icon picture back to front: tile, back hair, face, bangs, eyes and cheeks,
 * mouth, bow, twinkles. Each layer covers the ones before it, so the order of the blocks is what
 * puts the bangs over the forehead and the features over the skin. Coordinates are literal pixels
 * around the centre line x = 128. The picture is returned undisposed, so the caller has to dispose
 * it.
 */
using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>The window icon: a smiling girl with a big bow on a pink tile.</summary>
internal static class AppIcon
{
    public static Picture Paint()
    {
        var pic = new Picture(256, 256);
        var c = pic.Canvas;
        var tile = new SKRect(8, 8, 248, 248);
        using (var t = Outlines.RoundRect(tile, 54))
        {
            using var g = Paints.Vertical(8, 248, Pastel.Hex("FFD0E3"), Pastel.Hex("F59BC2"));
            c.DrawPath(t, g);
            // The glow circle spans x from -2 to 258, wider than the tile's 8 to 248, so it is
            // clipped to the rounded outline. Restore lifts the clip before the border, whose
            // outer half lies outside that outline.
            c.Save();
            c.ClipPath(t, SKClipOperation.Intersect, true);
            using var glow = Paints.Radial(128, 110, 130, Tint.A(Pastel.White, 160), Tint.A(Pastel.White, 0));
            c.DrawCircle(128, 110, 130, glow);
            c.Restore();
            using var s = Paints.Stroke(Pastel.Hex("D0588E"), 5);
            c.DrawPath(t, s);
        }
        var hair = Pastel.Hex("9B5A3C");
        var skin = Pastel.Hex("FFE3D2");
        var hairLine = Pastel.Hex("5E3322");
        using (var back = Outlines.Oval(128, 140, 84, 92))
        {
            Ui.Sticker(c, back, hair, 4, gloss: false, line: hairLine);
        }
        using (var face = Outlines.Oval(128, 146, 64, 66))
        {
            Ui.Sticker(c, face, skin, 4, gloss: false, line: Pastel.Hex("C0767F"), shadow: false);
        }
        using (var bangs = new SKPath())
        {
            bangs.MoveTo(54, 146);
            bangs.CubicTo(50, 70, 206, 70, 202, 146);
            bangs.CubicTo(186, 116, 170, 106, 150, 104);
            bangs.QuadTo(140, 122, 118, 126);
            bangs.QuadTo(124, 114, 122, 104);
            bangs.CubicTo(96, 110, 72, 122, 54, 146);
            bangs.Close();
            Ui.Sticker(c, bangs, hair, 4, line: hairLine, shadow: false);
        }
        // Eye centres fall at x = 102 and 154. Lash and blush multiply by side and so mirror,
        // while the highlights use fixed offsets so that both eyes catch the light from the same
        // direction.
        foreach (int side in new[] { -1, 1 })
        {
            float ex = 128 + side * 26, ey = 154;
            using var eye = Outlines.Oval(ex, ey, 13, 17);
            using var ef = Paints.Vertical(ey - 17, ey + 17, Pastel.Hex("5A3A7A"), Pastel.Hex("9A6BD0"));
            c.DrawPath(eye, ef);
            using var es = Paints.Stroke(Pastel.Hex("3A2050"), 3);
            c.DrawPath(eye, es);
            using var hl = Paints.Fill(Pastel.White);
            c.DrawCircle(ex - 4, ey - 6, 5, hl);
            c.DrawCircle(ex + 5, ey + 6, 2.5f, hl);
            using var lash = Paints.Stroke(Pastel.Hex("3A2050"), 3.5f);
            c.DrawLine(ex + side * 11, ey - 12, ex + side * 18, ey - 17, lash);
            using var blush = Paints.Fill(Tint.A(Pastel.Hex("FF8FB5"), 140));
            c.DrawOval(new SKRect(ex + side * 8 - 11, ey + 18, ex + side * 8 + 11, ey + 27), blush);
        }
        using (var mouth = new SKPath())
        {
            mouth.MoveTo(118, 184);
            // The two curves reach y = 190 and y = 186 at the middle, leaving a smile 4 px thick
            // there.
            mouth.QuadTo(128, 196, 138, 184);
            mouth.QuadTo(128, 188, 118, 184);
            mouth.Close();
            Ui.Glyph(c, mouth, Pastel.Hex("F06A98"), Pastel.Hex("B0406A"), 1.2f);
        }
        ButtonsPainter.DrawBow(c, 128, 68, 0.95f, Pastel.Hex("FF6FA6"));
        RowsPainter.DrawTwinkle(c, 212, 200, 16, Ui.Lemon);
        RowsPainter.DrawTwinkle(c, 44, 206, 10, Pastel.White);
        return pic;
    }
}
