using SkiaSharp;

namespace ArtGen.Common;

/// <summary>A transparent RGBA bitmap with its canvas: painted once, saved, then disposed.</summary>
public sealed class Picture : IDisposable
{
    /// <summary>Makes a cleared picture.</summary>
    public Picture(int width, int height)
    {
        Bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Canvas = new SKCanvas(Bitmap);
        Canvas.Clear(SKColors.Transparent);
    }

    /// <summary>The pixels.</summary>
    public SKBitmap Bitmap { get; }

    /// <summary>Canvas drawing into <see cref="Bitmap"/>.</summary>
    public SKCanvas Canvas { get; }

    public int W => Bitmap.Width;

    public int H => Bitmap.Height;

    /// <inheritdoc />
    public void Dispose()
    {
        Canvas.Dispose();
        Bitmap.Dispose();
    }
}
