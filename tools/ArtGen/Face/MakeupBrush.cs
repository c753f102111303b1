/*
 * Paints the brush in local coordinates whose origin is the bristle tip, so the translation to Tip
 * puts that point on the intended pixel and the parts extend upwards into negative y. They are
 * painted from handle to tip, each covering the joint with the one before.
 */
using ArtGen.Common;
using SkiaSharp;

namespace ArtGen.Face;

/// <summary>The makeup salon's brush: a fluffy powder brush whose bristle tip is its "中点".</summary>
internal static class MakeupBrush
{
    public const int W = 120;
    public const int H = 220;

    /// <summary>Tip pixel on the picture (top-left origin).</summary>
    public static readonly SKPoint Tip = new(30, 206);

    public static void Draw(SKCanvas c)
    {
        c.Save();
        // The brush leans right so the hand never hides the tip on the face.
        c.Translate(Tip.X, Tip.Y);
        // Rotating after the translation pivots the brush about its tip, which stays put. The top
        // of the handle, near (0, -201), lands at about (99, 17), inside the W by H area.
        c.RotateDegrees(20);
        using (var handle = new SKPath())
        {
            handle.MoveTo(-7, -92);
            handle.LineTo(-11, -196);
            handle.QuadTo(0, -206, 11, -196);
            handle.LineTo(7, -92);
            handle.Close();
            Ink.Blob(c, handle, Pastel.Lavender, 4f, true);
        }
        using (var ferrule = Outlines.RoundRect(-12, -100, 12, -70, 5))
        {
            Ink.Blob(c, ferrule, Pastel.Gold, 3.5f, false);
        }
        using (var bristles = new SKPath())
        {
            bristles.MoveTo(-11, -72);
            bristles.CubicTo(-30, -50, -22, -8, 0, 0);
            bristles.CubicTo(22, -8, 30, -50, 11, -72);
            bristles.Close();
            Ink.Blob(c, bristles, Pastel.Pink, 4f, false, 0.4f);
        }
        // This patch ends at (0, 0) like the bristles, so changing one curve's end point means
        // changing both.
        using (var tipColour = new SKPath())
        {
            tipColour.MoveTo(-18, -22);
            tipColour.QuadTo(0, -30, 18, -22);
            tipColour.CubicTo(14, -8, 6, -2, 0, 0);
            tipColour.CubicTo(-6, -2, -14, -8, -18, -22);
            tipColour.Close();
            using var p = Paints.Fill(Tint.Alpha(Pastel.Rose, 0.85f));
            c.DrawPath(tipColour, p);
        }
        using var heart = Motifs.PointedHeart(0, -150, 14);
        using var w = Paints.Fill(Tint.Alpha(SKColors.White, 0.9f));
        c.DrawPath(heart, w);
        c.Restore();
    }
}
