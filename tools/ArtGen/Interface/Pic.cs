// SkiaSharp 4 marks the mutable SKPath calls obsolete in favour of SKPathBuilder; they still draw the same and keep the painters short.
#pragma warning disable CS0618
using SkiaSharp;

namespace ArtGen.Interface;

/// <summary>A transparent bitmap with its canvas, painted and then saved once.</summary>
internal sealed class Pic : IDisposable
{
    public Pic(int width, int height)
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

    public void Dispose()
    {
        Canvas.Dispose();
        Bitmap.Dispose();
    }
}
