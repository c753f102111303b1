// SkiaSharp 4 marks the in-place SKPath builders obsolete; they still draw the same and keep the shape code short.
#pragma warning disable CS0618

using ArtGen.Common;
using SkiaSharp;
using static ArtGen.Face.FaceGeo;

namespace ArtGen.Face;

/// <summary>
/// A stand-in face with the shared feature positions, used only on review sheets and shade icons
/// to check that makeup and spa markers land on the eyes, brows, nose and mouth.
/// </summary>
internal static class RefFace
{
    public static readonly SKColor Skin = Ink.Hex("FFE4D4");

    /// <summary>Paints the bare head on the 300×300 face canvas.</summary>
    public static void Draw(SKCanvas c)
    {
        var centre = P(0, GirlGeometry.HeadCenterY);
        var head = new SKRect(centre.X - L(GirlGeometry.HeadRadiusX), centre.Y - L(GirlGeometry.HeadRadiusY),
            centre.X + L(GirlGeometry.HeadRadiusX), centre.Y + L(GirlGeometry.HeadRadiusY));
        using (var skin = Ink.Radial(new SKPoint(centre.X, centre.Y - 30), L(1.4f), Ink.Lighter(Skin, 0.3f), Ink.Darker(Skin, 0.04f)))
        {
            c.DrawOval(head, skin);
        }
        using (var line = Ink.Stroke(Ink.Darker(Skin, 0.3f), 3f))
        {
            c.DrawOval(head, line);
        }
        foreach (int side in new[] { -1, 1 })
        {
            Eye(c, side);
        }
        using (var nose = Ink.Stroke(Ink.Darker(Skin, 0.3f), 2f))
        {
            var n = Nose;
            c.DrawArc(new SKRect(n.X - 5, n.Y - 4, n.X + 5, n.Y + 4), 20, 140, false, nose);
        }
        using (var mouth = Ink.Stroke(Ink.Hex("C2607A"), 2.6f))
        {
            var m = Mouth;
            c.DrawArc(new SKRect(m.X - 12, m.Y - 8, m.X + 12, m.Y + 4), 20, 140, false, mouth);
        }
    }

    /// <summary>One open eye: white, iris, pupil, highlights and the girl's own thin upper lid line.</summary>
    public static void Eye(SKCanvas c, int side)
    {
        var e = FaceGeo.Eye(side);
        var rect = new SKRect(e.X - L(EyeRx), e.Y - L(EyeRy), e.X + L(EyeRx), e.Y + L(EyeRy));
        using (var white = Ink.Fill(SKColors.White))
        {
            c.DrawOval(rect, white);
        }
        c.Save();
        using (var clip = Shapes.Oval(e.X, e.Y, L(EyeRx), L(EyeRy)))
        {
            c.ClipPath(clip, SKClipOperation.Intersect, true);
        }
        using (var iris = Ink.Radial(new SKPoint(e.X, e.Y + 6), L(0.17f), Ink.Hex("B07ED8"), Ink.Hex("5B3A8A")))
        {
            c.DrawCircle(e.X, e.Y + 3, L(0.165f), iris);
        }
        using (var pupil = Ink.Fill(Ink.Hex("2E1D44")))
        {
            c.DrawCircle(e.X, e.Y + 4, L(0.075f), pupil);
        }
        using (var hi = Ink.Fill(SKColors.White))
        {
            c.DrawCircle(e.X + side * 5, e.Y - 7, 5.5f, hi);
            c.DrawCircle(e.X - side * 5, e.Y + 9, 2.5f, hi);
        }
        c.Restore();
        using var lid = Ink.Stroke(Ink.Hex("5A3A40"), 2.4f);
        c.DrawArc(rect, 195, 150, false, lid);
    }
}
