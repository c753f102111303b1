/*
 * Turns encoded pictures into arrays of 32-bit pixels and back, using native bitmaps as the
 * go-between. Both decoders read the size from the header and check it before allocating pixels,
 * then hand the filled bitmap to `FromBitmap`, which flips the rows and copies them into managed
 * memory. Both encoders share `Encode`, which does the opposite flip. Decoding reports the
 * failures it expects as an error text beside a null result, whereas encoding has no such error
 * value. No state is kept between calls.
 */
using SkiaSharp;

namespace MakeoverAtelier.Platform;

/// <summary>Picture codecs on SkiaSharp: PNG and JPEG both ways, animated GIF frames in. Bad bytes give an error value.</summary>
public sealed class SkiaPictureCodec : IPictureCodec
{
    /// <summary>Largest picture side accepted, so a crafted header cannot make us allocate gigabytes.</summary>
    public const int MaxSide = 8192;

    /// <summary>Largest pixel count accepted (64 MB of RGBA); the game's own pictures are far smaller.</summary>
    public const long MaxPixels = 4096L * 4096L;

    /// <summary>Largest pixel count of all frames of one GIF together (the same 64 MB), so a long animation cannot either.</summary>
    public const long MaxGifPixels = MaxPixels;

    /// <summary>Most frames decoded from one GIF.</summary>
    public const int MaxGifFrames = 500;

    /// <summary>
    /// Both limits are needed: 8192x2048 is exactly 16,777,216 pixels and passes, while 8192x8192
    /// passes the side test but fails on its pixel count.
    /// </summary>
    private static bool SizeOk(int w, int h) => w > 0 && h > 0 && w <= MaxSide && h <= MaxSide && (long)w * h <= MaxPixels;

    /// <inheritdoc />
    public DecodeResult Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
        {
            return new DecodeResult(null, "no bytes");
        }
        try
        {
            using var data = SKData.CreateCopy(bytes);
            using var codec = SKCodec.Create(data);
            if (codec == null)
            {
                return new DecodeResult(null, "unknown picture format");
            }
            var info = codec.Info;
            if (!SizeOk(info.Width, info.Height))
            {
                return new DecodeResult(null, $"picture size {info.Width}x{info.Height} out of range");
            }
            // `FromBitmap` copies raw bytes into `Color32` entries, so the codec must deliver four
            // bytes per pixel in RGBA order, with colour not multiplied by alpha.
            using var bitmap = new SKBitmap(new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
            // Input that ends early still yields a picture here, flagged through `Incomplete`;
            // `DecodeGif` rejects the same result.
            if (result != SKCodecResult.Success && result != SKCodecResult.IncompleteInput)
            {
                return new DecodeResult(null, $"decode failed: {result}");
            }
            return new DecodeResult(FromBitmap(bitmap), null) { Incomplete = result == SKCodecResult.IncompleteInput };
        }
        catch (OutOfMemoryException e)
        {
            return new DecodeResult(null, "out of memory: " + e.Message) { OutOfMemory = true };
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return new DecodeResult(null, e.Message);
        }
    }

    /// <inheritdoc />
    public byte[] EncodePng(DecodedPicture picture) => Encode(picture, SKEncodedImageFormat.Png, 100);

    /// <inheritdoc />
    public byte[] EncodeJpeg(DecodedPicture picture, int quality) => Encode(picture, SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 0, 100));

    /// <inheritdoc />
    public (IReadOnlyList<(DecodedPicture Frame, float Seconds)>? Frames, string? Error) DecodeGif(ReadOnlySpan<byte> bytes, int maxSide = MaxSide, long maxTotalPixels = MaxGifPixels)
    {
        if (bytes.IsEmpty)
        {
            return (null, "no bytes");
        }
        try
        {
            using var data = SKData.CreateCopy(bytes);
            using var codec = SKCodec.Create(data);
            if (codec == null || codec.EncodedFormat != SKEncodedImageFormat.Gif)
            {
                return (null, "not a GIF");
            }
            // Every GIF ends with its trailer byte; without it the file was cut short somewhere.
            if (bytes[^1] != 0x3B)
            {
                return (null, "GIF truncated (no trailer)");
            }
            var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            // A caller's `maxSide` can only tighten the limit, since `SizeOk` has already refused
            // sides above 8192.
            if (!SizeOk(info.Width, info.Height) || info.Width > maxSide || info.Height > maxSide)
            {
                return (null, $"GIF size {info.Width}x{info.Height} out of range");
            }
            var frameInfos = codec.FrameInfo;
            // An empty frame table counts as one frame. Frames past the 500th are left out without
            // an error.
            int count = Math.Min(MaxGifFrames, Math.Max(1, frameInfos.Length));
            // Every frame is kept at full size, so the total is checked before the first is
            // decoded. At 1000x1000, 16 frames pass the default limit and 17 do not. The `long`
            // cast matters: 4096x4096 times 500 overflows an int.
            if ((long)info.Width * info.Height * count > maxTotalPixels)
            {
                return (null, $"GIF too large: {count} frames of {info.Width}x{info.Height}");
            }
            var frames = new List<(DecodedPicture, float)>();
            using var canvasBitmap = new SKBitmap(info);
            for (int i = 0; i < count; i++)
            {
                var opts = new SKCodecOptions(i, frameInfos.Length > 0 && frameInfos[i].RequiredFrame >= 0 ? frameInfos[i].RequiredFrame : -1);
                // The canvas is reused between frames, so one that builds on no earlier frame must
                // start clear or old pixels could show through.
                if (opts.PriorFrame < 0)
                {
                    canvasBitmap.Erase(SKColors.Transparent);
                }
                var r = codec.GetPixels(info, canvasBitmap.GetPixels(), opts);
                if (r == SKCodecResult.IncompleteInput)
                {
                    return (null, $"GIF truncated in frame {i}");
                }
                if (r != SKCodecResult.Success)
                {
                    return (null, $"GIF frame {i}: {r}");
                }
                // Durations are in milliseconds: 100 gives 0.1 s, and 0 is raised to 0.02 s.
                // Without a frame table the single frame gets 0.1 s.
                float seconds = frameInfos.Length > 0 ? Math.Max(0.02f, frameInfos[i].Duration / 1000f) : 0.1f;
                // `FromBitmap` makes a copy, so the next pass can draw over the canvas without
                // changing stored frames.
                frames.Add((FromBitmap(canvasBitmap), seconds));
            }
            return (frames, null);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or OutOfMemoryException)
        {
            return (null, e.Message);
        }
    }

    /// <summary>
    /// `Pixels` must hold at least width times height entries, or taking a row's span throws to the
    /// caller.
    /// </summary>
    private static byte[] Encode(DecodedPicture picture, SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var span = bitmap.GetPixelSpan();
        int w = picture.Width, h = picture.Height;
        for (int y = 0; y < h; y++)
        {
            // Textures keep the bottom row first; picture files start at the top.
            var src = picture.Pixels.AsSpan((h - 1 - y) * w, w);
            // For a 2x3 picture, y = 0 reads entries 4 and 5 and writes bytes 0 to 7.
            System.Runtime.InteropServices.MemoryMarshal.AsBytes(src).CopyTo(span.Slice(y * w * 4, w * 4));
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var encoded = image.Encode(format, quality);
        return encoded.ToArray();
    }

    /// <summary>A decoded RGBA bitmap as a picture of the game, bottom row first (picture files start at the top).</summary>
    internal static DecodedPicture FromBitmap(SKBitmap bitmap)
    {
        int w = bitmap.Width, h = bitmap.Height;
        var pixels = new Color32[w * h];
        var span = bitmap.GetPixelSpan();
        // This is a view over `pixels`, not a copy, so writing bytes to it fills the returned
        // array.
        var dst = System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan());
        for (int y = 0; y < h; y++)
        {
            // For a 2x3 bitmap, the top row (bytes 0 to 7) lands at bytes 16 to 23. `Encode` must
            // mirror this, or a decoded picture would be saved upside down.
            span.Slice(y * w * 4, w * 4).CopyTo(dst.Slice((h - 1 - y) * w * 4, w * 4));
        }
        return new DecodedPicture(w, h, pixels);
    }
}
