/*
 * Turns equally sized bitmaps into the bytes of one looping GIF, built in memory. Write has
 * Palette choose a single colour table from the pixels of all the frames, writes the header, table
 * and loop marker, then adds one image per frame. Each image's pixels become table indices through
 * Nearest, with answers kept in a dictionary that the frames share, and Lzw packs the indices.
 * Alpha is ignored, so callers must paint every pixel opaque.
 */
using SkiaSharp;

namespace ArtGen.Promo;

/// <summary>
/// Writes an opaque looping GIF89a from frames of the same size: one global palette of at most 256 colours chosen by
/// popularity over every frame (colours grouped at 5 bits a channel), nearest-colour mapping, and LZW codes.
/// Deterministic: the same frames give the same bytes.
/// </summary>
internal static class GifWriter
{
    /// <summary>The file's bytes; every frame stays <paramref name="centiseconds"/> hundredths of a second.</summary>
    public static byte[] Write(IReadOnlyList<SKBitmap> frames, int centiseconds, int maxColours = 128)
    {
        int w = frames[0].Width, h = frames[0].Height;
        var palette = Palette(frames, maxColours);
        // The table length must be a power of two, so bits is the smallest exponent that holds the
        // palette, and at least 1. A palette of 100 colours gives 7 bits, and the 28 spare entries
        // are written as black.
        int bits = 1;
        while ((1 << bits) < palette.Count)
        {
            bits++;
        }
        var outStream = new MemoryStream();
        void Bytes(params byte[] b) => outStream.Write(b);
        void Short(int v) => Bytes((byte)v, (byte)(v >> 8));

        Bytes("GIF89a"u8.ToArray());
        Short(w);
        Short(h);
        Bytes((byte)(0x80 | ((bits - 1) << 4) | (bits - 1)), 0, 0);
        for (int i = 0; i < 1 << bits; i++)
        {
            var c = i < palette.Count ? palette[i] : SKColors.Black;
            Bytes(c.Red, c.Green, c.Blue);
        }
        // Loop for ever.
        Bytes(0x21, 0xFF, 11);
        Bytes("NETSCAPE2.0"u8.ToArray());
        Bytes(3, 1, 0, 0, 0);
        var nearest = new Dictionary<int, byte>();
        foreach (var frame in frames)
        {
            Bytes(0x21, 0xF9, 4, 0x04, (byte)centiseconds, (byte)(centiseconds >> 8), 0, 0);
            Bytes(0x2C);
            Short(0);
            Short(0);
            Short(w);
            Short(h);
            Bytes(0);
            var indices = new byte[w * h];
            for (int y = 0; y < h; y++)
            {
                for (int x = 0; x < w; x++)
                {
                    var c = frame.GetPixel(x, y);
                    int key = (c.Red << 16) | (c.Green << 8) | c.Blue;
                    if (!nearest.TryGetValue(key, out var index))
                    {
                        index = Nearest(palette, c);
                        nearest[key] = index;
                    }
                    indices[x + y * w] = index;
                }
            }
            // GIF allows no LZW code size below 2, so a two-colour palette keeps its 1-bit table
            // but is coded with 2.
            int minCode = Math.Max(2, bits);
            Bytes((byte)minCode);
            var data = Lzw(indices, minCode);
            // A block's length is one byte, so 600 bytes go out as 255, 255 and 90; the zero after
            // the loop ends the chain.
            for (int at = 0; at < data.Length; at += 255)
            {
                int n = Math.Min(255, data.Length - at);
                Bytes((byte)n);
                outStream.Write(data, at, n);
            }
            Bytes(0);
        }
        Bytes(0x3B);
        return outStream.ToArray();
    }

    private static List<SKColor> Palette(IReadOnlyList<SKBitmap> frames, int maxColours)
    {
        var buckets = new Dictionary<int, (long R, long G, long B, long N)>();
        foreach (var f in frames)
        {
            for (int y = 0; y < f.Height; y++)
            {
                for (int x = 0; x < f.Width; x++)
                {
                    var c = f.GetPixel(x, y);
                    // Dropping the low three bits puts reds 248 and 250 in one group, while
                    // summing the full values lets that group end up as its mean, 249.
                    int key = ((c.Red >> 3) << 10) | ((c.Green >> 3) << 5) | (c.Blue >> 3);
                    buckets.TryGetValue(key, out var b);
                    buckets[key] = (b.R + c.Red, b.G + c.Green, b.B + c.Blue, b.N + 1);
                }
            }
        }
        // Ties in popularity go to the lower key, so the result doesn't hang on dictionary order.
        // The cap of 256 keeps each index within a byte, whatever the caller asks for.
        return buckets
            .OrderByDescending(kv => kv.Value.N)
            .ThenBy(kv => kv.Key)
            .Take(Math.Min(256, maxColours))
            .Select(kv => new SKColor((byte)(kv.Value.R / kv.Value.N), (byte)(kv.Value.G / kv.Value.N), (byte)(kv.Value.B / kv.Value.N)))
            .ToList();
    }

    private static byte Nearest(List<SKColor> palette, SKColor c)
    {
        int best = 0, bestD = int.MaxValue;
        for (int i = 0; i < palette.Count; i++)
        {
            int dr = palette[i].Red - c.Red, dg = palette[i].Green - c.Green, db = palette[i].Blue - c.Blue;
            int d = 2 * dr * dr + 4 * dg * dg + 3 * db * db;
            // The strict comparison leaves a tie with the earlier, more popular colour.
            if (d < bestD)
            {
                bestD = d;
                best = i;
            }
        }
        return (byte)best;
    }

    /// <summary>GIF's variable-width LZW, codes packed least significant bit first.</summary>
    private static byte[] Lzw(byte[] indices, int minCode)
    {
        int clear = 1 << minCode, end = clear + 1;
        var output = new List<byte>();
        int bitBuffer = 0, bitCount = 0;
        int codeSize = minCode + 1;
        void Emit(int code)
        {
            bitBuffer |= code << bitCount;
            bitCount += codeSize;
            while (bitCount >= 8)
            {
                output.Add((byte)bitBuffer);
                bitBuffer >>= 8;
                bitCount -= 8;
            }
        }
        var table = new Dictionary<int, int>();
        int next = end + 1;
        Emit(clear);
        int prefix = indices[0];
        for (int i = 1; i < indices.Length; i++)
        {
            int k = indices[i];
            // Prefix codes stay below 4096 and k below 256, so the shifted pair is unique for each
            // string.
            int key = (prefix << 8) | k;
            if (table.TryGetValue(key, out var code))
            {
                prefix = code;
                continue;
            }
            Emit(prefix);
            if (next < 4096)
            {
                table[key] = next++;
                // A decoder adds each entry one code later than this loop, so the width grows only
                // after next has passed the power of two. With minCode 7, adding entry 255 keeps 8
                // bits and adding 256 moves to 9.
                if (next > (1 << codeSize) && codeSize < 12)
                {
                    codeSize++;
                }
            }
            else
            {
                // The clear code has to go out at the old width, so it comes before codeSize is
                // reset.
                Emit(clear);
                table.Clear();
                next = end + 1;
                codeSize = minCode + 1;
            }
            prefix = k;
        }
        Emit(prefix);
        Emit(end);
        if (bitCount > 0)
        {
            output.Add((byte)bitBuffer);
        }
        return output.ToArray();
    }
}
