using SkiaSharp;

namespace ArtGen.Girls;

/// <summary>
/// Puts written layers together the way the girl template will (body canvas at the origin, hair at 1.6,
/// small sprites centred on their anchors) into review sheets under docs/art, so the art can be judged whole.
/// </summary>
public static class Assembly
{
    /// <summary>
    /// One layer of an assembled figure: a written picture, how it is placed, its draw order, and an optional turn
    /// (degrees, counter-clockwise as the game turns) about a girl-local pivot.
    /// </summary>
    public sealed record Layer(string Path, string Canvas, int Order, float X = 0, float Y = 0, float Turn = 0, float PivotX = 0, float PivotY = 0);

    /// <summary>Draws the figures side by side at the given scale, showing girl-local y from yBottom to yTop, and writes docs/art/{name}.png.</summary>
    public static void Write(ArtContext ctx, string name, IReadOnlyList<IReadOnlyList<Layer>> figures, float scale = 0.5f,
        float yBottom = -5.9f, float yTop = 6.0f)
    {
        int cellW = (int)(GirlGeometry.CanvasW * scale * 0.72f), cellH = (int)((yTop - yBottom) * 100 * scale);
        using var sheet = new SKBitmap(cellW * figures.Count, cellH);
        using var c = new SKCanvas(sheet);
        using (var bg = new SKPaint())
        using (var sh = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, cellH),
            new[] { new SKColor(0xFF, 0xF6, 0xE8), new SKColor(0xF7, 0xC6, 0xD9) }, SKShaderTileMode.Clamp))
        {
            bg.Shader = sh;
            c.DrawRect(0, 0, sheet.Width, sheet.Height, bg);
        }
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        for (int i = 0; i < figures.Count; i++)
        {
            c.Save();
            // Girl origin placed so the wanted height range fills the cell.
            c.Translate(cellW * (i + 0.5f), yTop * 100 * scale);
            c.Scale(scale);
            foreach (var layer in figures[i].OrderBy(l => l.Order))
            {
                using var pic = SKBitmap.Decode(System.IO.Path.Combine(ctx.ResourcesRoot, layer.Path + ".png"));
                if (pic == null)
                {
                    continue;
                }
                using var img = SKImage.FromBitmap(pic);
                float s = layer.Canvas == "hair" ? GirlGeometry.HairScale : 1f;
                float w = pic.Width * s, h = pic.Height * s;
                float y = layer.Y + (layer.Canvas == "hair" ? GirlGeometry.HairLayerY : 0f);
                var dest = SKRect.Create(layer.X * 100 - w / 2, -y * 100 - h / 2, w, h);
                c.Save();
                // Screen y points down here, so a counter-clockwise turn in the game is a negative angle.
                c.RotateDegrees(-layer.Turn, layer.PivotX * 100, -layer.PivotY * 100);
                c.DrawImage(img, dest, sampling);
                c.Restore();
            }
            c.Restore();
        }
        var folder = System.IO.Path.GetFullPath(System.IO.Path.Combine(ctx.ResourcesRoot, "..", "..", "..", "docs", "art"));
        Directory.CreateDirectory(folder);
        using var image = SKImage.FromBitmap(sheet);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(System.IO.Path.Combine(folder, name + ".png"));
        data.SaveTo(stream);
    }
}
