using SkiaSharp;

namespace ArtGen.Face;

/// <summary>A transparent RGBA bitmap with its canvas; painted once, saved, then disposed.</summary>
internal sealed class Canvas : IDisposable
{
    public Canvas(int width, int height)
    {
        Bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        C = new SKCanvas(Bitmap);
        C.Clear(SKColors.Transparent);
    }

    /// <summary>The pixels.</summary>
    public SKBitmap Bitmap { get; }

    /// <summary>Drawing surface over <see cref="Bitmap"/>.</summary>
    public SKCanvas C { get; }

    public int W => Bitmap.Width;

    public int H => Bitmap.Height;

    public void Dispose()
    {
        C.Dispose();
        Bitmap.Dispose();
    }
}
