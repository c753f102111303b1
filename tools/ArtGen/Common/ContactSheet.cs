/*
 * Tiles the pictures registered in the context onto numbered PNG pages, with a separate run of
 * pages for each family. Write groups the entries by Family and passes each group's paths to
 * WriteFamily, which deletes that family's earlier pages, then paints and saves up to 80 cells at
 * a time. Pictures are read back from disk under ctx.ResourcesRoot, so they must be saved before
 * Write runs. DrawChecker paints the backdrop that makes transparent areas visible.
 */
using SkiaSharp;

namespace ArtGen.Common;

/// <summary>Lays every generated picture out on labelled pages for review.</summary>
public static class ContactSheet
{
    /// <summary>
    /// A grid slot is Cell wide but Cell + Label high, so a page is 10 × 160 = 1600 px wide and 8 ×
    /// 194 = 1552 px high.
    /// </summary>
    private const int Cell = 160;
    private const int Label = 34;
    private const int Columns = 10;
    private const int RowsPerPage = 8;

    /// <summary>Writes one set of pages per family, {family}-N.png, into the folder.</summary>
    public static void Write(ArtContext ctx, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var family in ctx.Pictures.Select(p => p.Family).Distinct())
        {
            WriteFamily(ctx, folder, family, ctx.Pictures.Where(p => p.Family == family).Select(p => p.Path).ToList());
        }
    }

    private static void WriteFamily(ArtContext ctx, string folder, string family, List<string> paths)
    {
        // Clearing first matters when a family shrinks: going from three pages to two would
        // otherwise leave a stale third page.
        foreach (var old in Directory.GetFiles(folder, family + "-*.png"))
        {
            File.Delete(old);
        }
        var perPage = Columns * RowsPerPage;
        // Labels are Chinese paths: use a system CJK face when one is installed (fonts-wqy-microhei), else DejaVu.
        var fontFile = new[] { "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc", "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf" }.FirstOrDefault(File.Exists);
        using var typeface = fontFile != null ? SKTypeface.FromFile(fontFile) : SKTypeface.Default;
        using var font = new SKFont(typeface, 10);
        using var textPaint = new SKPaint { Color = new SKColor(60, 40, 70), IsAntialias = true };
        for (int page = 0; page * perPage < paths.Count; page++)
        {
            using var sheet = new SKBitmap(Columns * Cell, RowsPerPage * (Cell + Label));
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(new SKColor(250, 244, 250));
            for (int k = 0; k < perPage && page * perPage + k < paths.Count; k++)
            {
                var path = paths[page * perPage + k];
                // Slots fill row by row: k = 23 is column 3, row 2, so its corner is (480, 388).
                int cx = (k % Columns) * Cell;
                int cy = (k / Columns) * (Cell + Label);
                DrawChecker(canvas, cx + 4, cy + 4, Cell - 8, Cell - 8);
                // Decode gives null for a missing or unreadable file; the slot then keeps its
                // checkerboard and label, which makes the gap easy to spot.
                using var pic = SKBitmap.Decode(Path.Combine(ctx.ResourcesRoot, path + ".png"));
                if (pic != null)
                {
                    // The smaller ratio fits both sides into 152 px and also enlarges small art:
                    // 24×32 scales by 4.75 to 114×152, then is centred with 19 px left and right.
                    float s = Math.Min((Cell - 8f) / pic.Width, (Cell - 8f) / pic.Height);
                    float w = pic.Width * s, h = pic.Height * s;
                    var dest = SKRect.Create(cx + 4 + (Cell - 8 - w) / 2, cy + 4 + (Cell - 8 - h) / 2, w, h);
                    using var img = SKImage.FromBitmap(pic);
                    canvas.DrawImage(img, dest, new SKSamplingOptions(SKFilterMode.Linear));
                }
                var words = path.Length > 26 ? new[] { path[..26], path[26..] } : new[] { path };
                for (int l = 0; l < words.Length && l < 2; l++)
                {
                    canvas.DrawText(words[l], cx + 4, cy + Cell + 12 + l * 12, SKTextAlign.Left, font, textPaint);
                }
            }
            using var image = SKImage.FromBitmap(sheet);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            using var stream = File.Create(Path.Combine(folder, $"{family}-{page + 1}.png"));
            data.SaveTo(stream);
        }
    }

    private static void DrawChecker(SKCanvas canvas, int x, int y, int w, int h)
    {
        using var a = new SKPaint { Color = new SKColor(235, 235, 240) };
        using var b = new SKPaint { Color = new SKColor(215, 215, 225) };
        for (int j = 0; j < h; j += 10)
        {
            for (int i = 0; i < w; i += 10)
            {
                // Squares in the last row and column are trimmed to the area, so a 152 px side
                // ends in a 2 px strip.
                canvas.DrawRect(x + i, y + j, Math.Min(10, w - i), Math.Min(10, h - j), ((i + j) / 10 % 2 == 0) ? a : b);
            }
        }
    }
}
