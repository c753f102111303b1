namespace MakeoverAtelier.Platform;

/// <summary>A decoded picture: pixels bottom row first, as textures hold them.</summary>
public sealed record DecodedPicture(int Width, int Height, Color32[] Pixels);

/// <summary>Result of a decode: the picture or a clear error, never an exception.</summary>
public readonly record struct DecodeResult(DecodedPicture? Picture, string? Error)
{
    /// <summary>True when decoding failed for lack of memory, not because of the bytes.</summary>
    public bool OutOfMemory { get; init; }

    /// <summary>True when a picture came out.</summary>
    public bool Ok => Picture != null;

    /// <summary>True when the file ended early: the picture holds the rows that were there, the rest transparent.</summary>
    public bool Incomplete { get; init; }
}

/// <summary>Turns picture bytes into pixels and back (PNG, JPEG, animated GIF frames).</summary>
public interface IPictureCodec
{
    /// <summary>Decodes a PNG or JPEG file's bytes.</summary>
    DecodeResult Decode(ReadOnlySpan<byte> bytes);

    /// <summary>Encodes pixels (bottom row first) as PNG.</summary>
    byte[] EncodePng(DecodedPicture picture);

    /// <summary>Encodes pixels (bottom row first) as JPEG at a quality of 0..100.</summary>
    byte[] EncodeJpeg(DecodedPicture picture, int quality);

    /// <summary>
    /// Decodes every frame of a GIF with its duration in seconds; an error value for bad bytes, a file cut short, a side
    /// above <paramref name="maxSide"/> or more than <paramref name="maxTotalPixels"/> pixels over all frames (checked
    /// before any frame is allocated).
    /// </summary>
    (IReadOnlyList<(DecodedPicture Frame, float Seconds)>? Frames, string? Error) DecodeGif(ReadOnlySpan<byte> bytes, int maxSide = SkiaPictureCodec.MaxSide, long maxTotalPixels = SkiaPictureCodec.MaxGifPixels);
}
