using SkiaSharp;

namespace ArtGen.Face;

/// <summary>Writes a grid of composited previews into docs/art, next to the contact sheets, for checking fit.</summary>
internal static class ReviewSheet
{
    /// <summary>Saves the tiles (each drawn into a square of side cell) as docs/art/{name}.png.</summary>
    public static void Write(ArtContext ctx, string name, int columns, int cell, IReadOnlyList<Action<SKCanvas>> tiles)
    {
        int rows = (tiles.Count + columns - 1) / columns;
        using var sheet = new Picture(columns * cell, rows * cell);
        sheet.Canvas.Clear(new SKColor(250, 244, 250));
        for (int k = 0; k < tiles.Count; k++)
        {
            sheet.Canvas.Save();
            sheet.Canvas.Translate((k % columns) * cell, (k / columns) * cell);
            sheet.Canvas.ClipRect(new SKRect(0, 0, cell, cell));
            tiles[k](sheet.Canvas);
            sheet.Canvas.Restore();
        }
        var folder = Path.GetFullPath(Path.Combine(ctx.ResourcesRoot, "..", "..", "..", "docs", "art"));
        Directory.CreateDirectory(folder);
        using var image = SKImage.FromBitmap(sheet.Bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(Path.Combine(folder, name + ".png"));
        data.SaveTo(stream);
    }

    /// <summary>Draws a saved resource picture at (x, y) scaled by s; missing files draw nothing.</summary>
    public static void Picture(SKCanvas c, ArtContext ctx, string path, float x, float y, float s = 1f)
    {
        using var bmp = SKBitmap.Decode(Path.Combine(ctx.ResourcesRoot, path + ".png"));
        if (bmp == null)
        {
            return;
        }
        using var img = SKImage.FromBitmap(bmp);
        c.DrawImage(img, SKRect.Create(x, y, bmp.Width * s, bmp.Height * s), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
