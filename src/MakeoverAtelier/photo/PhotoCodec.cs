using MakeoverAtelier.Platform;
using SkiaSharp;

namespace MakeoverAtelier.Photo;

/// <summary>
/// Turns kept photo text (Base64 of JPEG bytes) back into pixels, at full size or decoded straight at a smaller size
/// (JPEG scales by eighths while decoding, so a gallery cell never holds the whole photo). Bad input gives an error text.
/// </summary>
public static class PhotoCodec
{
    /// <summary>Decodes Base64 text to bytes; null with an error when it is not Base64.</summary>
    public static byte[]? FromBase64(string text, out string? error)
    {
        error = null;
        if (string.IsNullOrEmpty(text))
        {
            error = "empty text";
            return null;
        }
        var bytes = new byte[text.Length / 4 * 3 + 3];
        if (!Convert.TryFromBase64String(text, bytes, out int written))
        {
            error = "not Base64 text";
            return null;
        }
        Array.Resize(ref bytes, written);
        return bytes;
    }

    /// <summary>
    /// Decodes picture bytes no smaller than <paramref name="minWidth"/> × <paramref name="minHeight"/> where the format can
    /// scale while decoding (0 for full size); null with an error for bytes that are no whole picture.
    /// </summary>
    public static DecodedPicture? Decode(byte[] bytes, int minWidth, int minHeight, out string? error)
    {
        error = null;
        try
        {
            using var data = SKData.CreateCopy(bytes);
            using var codec = SKCodec.Create(data);
            if (codec == null)
            {
                error = "not a picture";
                return null;
            }
            var full = codec.Info;
            if (full.Width <= 0 || full.Height <= 0 || full.Width > SkiaPictureCodec.MaxSide || full.Height > SkiaPictureCodec.MaxSide
                || (long)full.Width * full.Height > SkiaPictureCodec.MaxPixels)
            {
                error = $"picture size {full.Width}x{full.Height} out of range";
                return null;
            }
            var size = new SKSizeI(full.Width, full.Height);
            if (minWidth > 0 && minHeight > 0)
            {
                float scale = Math.Min(1f, Math.Max(minWidth / (float)full.Width, minHeight / (float)full.Height));
                size = codec.GetScaledDimensions(scale);
            }
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var bitmap = new SKBitmap(info);
            var result = codec.GetPixels(info, bitmap.GetPixels());
            if (result != SKCodecResult.Success)
            {
                // A truncated photo is damaged: showing half of it as if it were whole would hide that.
                error = $"picture does not decode ({result})";
                return null;
            }
            return SkiaPictureCodec.FromBitmap(bitmap);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or OutOfMemoryException)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>Base64 text of a JPEG or PNG to a picture (see <see cref="Decode"/>).</summary>
    public static DecodedPicture? DecodeText(string text, int minWidth, int minHeight, out string? error)
    {
        var bytes = FromBase64(text, out error);
        return bytes == null ? null : Decode(bytes, minWidth, minHeight, out error);
    }

    /// <summary>
    /// A texture's way back to its pixels once it has let go of them: the same photo text decoded the same way again.
    /// Holds the text (which the record holds anyway), never the decoded pixels.
    /// </summary>
    public static Func<Color32[]?> Redecode(string text, int minWidth, int minHeight) =>
        () => DecodeText(text, minWidth, minHeight, out _)?.Pixels;
}
