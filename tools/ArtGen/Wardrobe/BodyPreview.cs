/*
 * Draws a simple body in the same units as the wardrobe items and assembles review sheets from
 * finished layers. WriteSheet renders Draw once through Canvases.Body, then for each figure paints
 * that body and the figure's layers into one grid cell. Body and layers share the same source and
 * target rectangles, which keeps them aligned, so each layer must have the size of the body
 * canvas.
 */
using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>
/// A plain stand-in of the shared body, used only for the wardrobe review sheets in docs/art
/// (never saved as a game picture): it shows whether garments, shoes and trinkets sit where the body is.
/// </summary>
public static class BodyPreview
{
    private static readonly SKColor Skin = Pastel.Hex("FFE0CF");

    /// <summary>Draws the stand-in body in girl-local units.</summary>
    public static void Draw(Pen pen)
    {
        // The sign mirrors one set of coordinates to both sides. Limbs come first so that the
        // torso, drawn next, covers their joints at hip and shoulder.
        foreach (float s in new[] { -1f, 1f })
        {
            using var leg = new SKPath();
            leg.MoveTo(s * 0.03f, -0.3f);
            leg.LineTo(s * 0.7f, -0.35f);
            leg.CubicTo(s * 0.66f, -1.5f, s * 0.5f, -2.4f, s * 0.47f, -2.9f);
            leg.CubicTo(s * 0.46f, -3.7f, s * 0.42f, -4.5f, s * 0.41f, -5.0f);
            leg.CubicTo(s * 0.52f, -5.3f, s * 0.5f, -5.7f, s * 0.32f, -5.7f);
            leg.CubicTo(s * 0.14f, -5.7f, s * 0.12f, -5.3f, s * 0.23f, -5.0f);
            leg.CubicTo(s * 0.22f, -4.5f, s * 0.17f, -3.7f, s * 0.16f, -2.9f);
            leg.CubicTo(s * 0.12f, -2.3f, s * 0.05f, -1.4f, s * 0.03f, -0.3f);
            leg.Close();
            pen.Piece(leg, Skin, shadow: false);
            using var arm = new SKPath();
            arm.MoveTo(s * 0.78f, 1.58f);
            arm.CubicTo(s * 1.02f, 1.6f, s * 1.08f, 1.3f, s * 1.06f, 1.0f);
            arm.LineTo(s * 1.15f, -0.45f);
            arm.CubicTo(s * 1.2f, -0.85f, s * 0.88f, -0.9f, s * 0.88f, -0.55f);
            arm.LineTo(s * 0.86f, 0.9f);
            arm.LineTo(s * 0.72f, 1.2f);
            arm.Close();
            pen.Piece(arm, Skin, shadow: false);
        }
        using (var torso = new SKPath())
        {
            torso.MoveTo(-0.2f, 2.2f);
            torso.LineTo(-0.22f, 1.9f);
            torso.CubicTo(-0.5f, 1.85f, -0.8f, 1.75f, -0.86f, 1.55f);
            torso.CubicTo(-0.8f, 1.1f, -0.55f, 0.6f, -0.5f, 0.2f);
            torso.CubicTo(-0.52f, -0.1f, -0.72f, -0.2f, -0.72f, -0.42f);
            torso.LineTo(0.72f, -0.42f);
            torso.CubicTo(0.72f, -0.2f, 0.52f, -0.1f, 0.5f, 0.2f);
            torso.CubicTo(0.55f, 0.6f, 0.8f, 1.1f, 0.86f, 1.55f);
            torso.CubicTo(0.8f, 1.75f, 0.5f, 1.85f, 0.22f, 1.9f);
            torso.LineTo(0.2f, 2.2f);
            torso.Close();
            pen.Piece(torso, Skin, shadow: false);
        }
        // The ears precede the head so that its oval hides their inner parts. Their centres at x
        // ±1.08 match the point where earrings hang.
        foreach (float s in new[] { -1f, 1f })
        {
            using var ear = new SKPath();
            ear.AddOval(new SKRect(s * 1.08f - 0.14f, 2.82f, s * 1.08f + 0.14f, 3.22f));
            pen.Piece(ear, Skin, shadow: false);
        }
        using (var head = new SKPath())
        {
            head.AddOval(new SKRect(-GirlGeometry.HeadRadiusX, GirlGeometry.HeadCenterY - GirlGeometry.HeadRadiusY,
                GirlGeometry.HeadRadiusX, GirlGeometry.HeadCenterY + GirlGeometry.HeadRadiusY));
            pen.Piece(head, Skin, shadow: false);
        }
        foreach (float s in new[] { -1f, 1f })
        {
            pen.Ball(s * GirlGeometry.EyeOffsetX, GirlGeometry.EyeY, 0.2f, Pastel.Hex("6A4A8A"));
        }
        using var hair = new SKPath();
        hair.AddArc(new SKRect(-1.3f, 2.0f, 1.3f, 4.75f), 180, 180);
        hair.Close();
        pen.Fill(hair, Tint.A(Pastel.Hex("B07A5A"), 235));
    }

    /// <summary>
    /// Writes review sheets into docs/art: each outfit drawn over the stand-in body in a row of figures.
    /// </summary>
    public static void WriteSheet(string file, IReadOnlyList<IReadOnlyList<SKBitmap>> figures, SKRect? crop = null, float scale = 0.38f, int maxCols = 6)
    {
        // Without a crop the whole canvas is used. The crop is in canvas pixels with y down, not
        // in units.
        var src = crop ?? new SKRect(0, 0, GirlGeometry.CanvasW, GirlGeometry.CanvasH);
        int fw = (int)(src.Width * scale), fh = (int)(src.Height * scale);
        // At least one figure is required: an empty list makes cols 0, and the division below
        // throws.
        int cols = Math.Min(maxCols, figures.Count);
        // Rounds up so that a partly filled last row still gets space: 7 figures in 6 columns give
        // (7 + 5) / 6 = 2 rows.
        int rows = (figures.Count + cols - 1) / cols;
        using var sheet = new SKBitmap(cols * fw, rows * fh);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(250, 244, 250));
        using var body = Canvases.Body(Draw);
        using var bodyImage = SKImage.FromBitmap(body);
        // Mipmaps average the pixels when a layer is shrunk, which keeps thin outlines from
        // breaking up at small scales.
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        for (int i = 0; i < figures.Count; i++)
        {
            // The remainder gives the column and the quotient the row, so i = 7 with 6 columns
            // lands in column 1 of row 1.
            var dest = SKRect.Create(i % cols * fw, i / cols * fh, fw, fh);
            canvas.DrawImage(bodyImage, src, dest, sampling);
            // List order is stacking order: a later layer covers an earlier one.
            foreach (var layer in figures[i])
            {
                using var img = SKImage.FromBitmap(layer);
                canvas.DrawImage(img, src, dest, sampling);
            }
        }
        // File.Create does not make missing folders, so the folder has to exist first. An existing
        // sheet is overwritten.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var image = SKImage.FromBitmap(sheet);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }
}
