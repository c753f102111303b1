namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// The part of a picture that can show: the rectangle around every pixel that is not fully transparent, with a margin
/// of clear pixels so that smooth sampling at its edge reads exactly what it would read in the whole picture. The
/// girls' layers are drawn on a whole-figure canvas (an eye on 640 × 1240 pixels), so most of each is clear.
/// </summary>
internal static class PictureBounds
{
    /// <summary>Clear pixels kept around what shows (linear sampling reads one neighbour each way).</summary>
    public const int Margin = 2;

    /// <summary>
    /// The shown part of a picture (rows from the bottom, as engine textures keep them) when keeping only it saves a
    /// quarter of the picture or more; null when it would not. A picture with nothing shown keeps one clear pixel.
    /// </summary>
    public static PixelRect? Trimmed(ReadOnlySpan<Color32> pixels, int width, int height)
    {
        int x0 = width, x1 = -1, y0 = height, y1 = -1;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = -1;
            for (int x = 0; x < width; x++)
            {
                if (row[x].a != 0)
                {
                    first = x;
                    break;
                }
            }
            if (first < 0)
            {
                continue;
            }
            int last = first;
            for (int x = width - 1; x > first; x--)
            {
                if (row[x].a != 0)
                {
                    last = x;
                    break;
                }
            }
            x0 = Math.Min(x0, first);
            x1 = Math.Max(x1, last);
            y0 = Math.Min(y0, y);
            y1 = y;
        }
        if (x1 < 0)
        {
            return new PixelRect(0, 0, 1, 1);
        }
        x0 = Math.Max(0, x0 - Margin);
        y0 = Math.Max(0, y0 - Margin);
        x1 = Math.Min(width - 1, x1 + Margin);
        y1 = Math.Min(height - 1, y1 + Margin);
        long kept = (long)(x1 - x0 + 1) * (y1 - y0 + 1);
        return kept * 4 <= (long)width * height * 3 ? new PixelRect(x0, y0, x1 - x0 + 1, y1 - y0 + 1) : null;
    }
}
