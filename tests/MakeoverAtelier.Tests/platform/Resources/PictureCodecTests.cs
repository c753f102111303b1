/*
 * Tests SkiaPictureCodec with pictures and files built in memory. The PNG and JPEG tests encode
 * Sample and decode it again; PNG must match exactly, JPEG only closely. The GIF test decodes
 * bytes assembled by TinyGif, so its colours and delays are known beforehand. Pixel arrays run row
 * by row from the bottom, at index x + y * width, and the colour checks depend on that. Damaged
 * input from BadBytes goes to both decoders, which must answer with an error text instead of
 * throwing.
 */
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

public sealed class PictureCodecTests
{
    private readonly SkiaPictureCodec _codec = new();

    /// <summary>A 40 × 30 picture with a gradient and a solid corner that tells the bottom row from the top.</summary>
    private static DecodedPicture Sample()
    {
        const int w = 40, h = 30;
        var px = new Color32[w * h];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // Row 0 is the bottom, so the red block of 8 × 6 pixels sits bottom left. The
                // gradient peaks at 39 * 6 = 234 and 29 * 8 = 232, so neither cast to byte wraps.
                px[x + y * w] = x < 8 && y < 6 ? new Color32(255, 0, 0, 255) : new Color32((byte)(x * 6), (byte)(y * 8), 128, 255);
            }
        }
        return new DecodedPicture(w, h, px);
    }

    [Fact]
    public void Png_round_trips_exactly_keeping_the_bottom_row_first()
    {
        var picture = Sample();
        var back = _codec.Decode(_codec.EncodePng(picture));
        Assert.True(back.Ok, back.Error);
        Assert.Equal((40, 30), (back.Picture!.Width, back.Picture.Height));
        Assert.Equal(picture.Pixels, back.Picture.Pixels);
    }

    [Fact]
    public void Jpeg_at_quality_75_stays_close_and_keeps_its_orientation()
    {
        var picture = Sample();
        var bytes = _codec.EncodeJpeg(picture, 75);
        Assert.Equal(new byte[] { 0xFF, 0xD8 }, bytes[..2]);
        var back = _codec.Decode(bytes);
        Assert.True(back.Ok, back.Error);
        double error = 0;
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            // Only red and green are compared. The sum is divided by the 1200 pixels below, so the
            // limit of 12 is per pixel for both channels together.
            error += Math.Abs(picture.Pixels[i].r - back.Picture!.Pixels[i].r) + Math.Abs(picture.Pixels[i].g - back.Picture.Pixels[i].g);
        }
        Assert.InRange(error / picture.Pixels.Length, 0, 12);
        // Pixel (2, 2) is index 82, well inside the red block. In an upside-down result it would
        // come from row 27, with red near 12 and green near 216, and fail.
        var corner = back.Picture!.Pixels[2 + 2 * 40];
        Assert.True(corner.r > 200 && corner.g < 60, $"bottom-left corner should be red, got {corner}");
    }

    [Fact]
    public void Gif_frames_come_out_with_their_durations_bottom_row_first()
    {
        var gif = TinyGif.TwoFrames();
        var (frames, error) = _codec.DecodeGif(gif);
        Assert.Null(error);
        Assert.Equal(2, frames!.Count);
        Assert.Equal(0.1f, frames[0].Seconds, 3);
        Assert.Equal(0.25f, frames[1].Seconds, 3);
        // Frame 1: top row red, bottom row blue; frame 2 all green.
        Assert.Equal(new Color32(0, 0, 255, 255), frames[0].Frame.Pixels[0]);
        Assert.Equal(new Color32(255, 0, 0, 255), frames[0].Frame.Pixels[2]);
        Assert.All(frames[1].Frame.Pixels, p => Assert.Equal(new Color32(0, 255, 0, 255), p));
    }

    /// <summary>
    /// The cuts follow the formats: 33 bytes are the 8-byte PNG signature plus the 25-byte IHDR
    /// chunk, and 20 bytes of the GIF end inside its colour table, which starts at byte 13.
    /// </summary>
    public static TheoryData<string, byte[]> BadBytes => new()
    {
        { "empty", Array.Empty<byte>() },
        { "noise", Enumerable.Range(0, 300).Select(i => (byte)(i * 37 + 11)).ToArray() },
        { "png signature only", new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A } },
        { "png header without pixel data", new SkiaPictureCodec().EncodePng(Sample())[..33] },
        { "gif header only", "GIF89a"u8.ToArray() },
        { "truncated gif", TinyGif.TwoFrames()[..20] },
        { "png claiming 5000 x 5000", HugePngHeader(5000, 5000) },
        { "png claiming 100000 x 1", HugePngHeader(100000, 1) },
    };

    /// <summary>A PNG whose header (with a correct checksum) claims a huge picture and then ends: a crafted file.</summary>
    private static byte[] HugePngHeader(int width, int height)
    {
        // The chunk type goes into the same list as the fields because the PNG checksum covers
        // type and data but not the length.
        var ihdr = new List<byte>("IHDR"u8.ToArray());
        ihdr.AddRange(BigEndian(width));
        ihdr.AddRange(BigEndian(height));
        ihdr.AddRange(new byte[] { 8, 6, 0, 0, 0 });
        var png = new List<byte> { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };
        png.AddRange(BigEndian(13));
        png.AddRange(ihdr);
        png.AddRange(BigEndian((int)Crc32(ihdr.ToArray())));
        return png.ToArray();
    }

    private static byte[] BigEndian(int v) => new[] { (byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v };

    /// <summary>
    /// Bitwise CRC-32 as PNG uses it: lowest bit first, starting from all ones and inverted at the
    /// end. A wrong checksum could get the header rejected before its size matters.
    /// </summary>
    private static uint Crc32(byte[] data)
    {
        uint crc = 0xFFFFFFFF;
        foreach (var b in data)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
            }
        }
        return ~crc;
    }

    [Theory]
    [MemberData(nameof(BadBytes))]
    public void Bad_bytes_give_an_error_value_never_an_exception(string what, byte[] bytes)
    {
        var decoded = _codec.Decode(bytes);
        Assert.False(decoded.Ok, what);
        Assert.False(string.IsNullOrEmpty(decoded.Error));
        var (frames, error) = _codec.DecodeGif(bytes);
        Assert.Null(frames);
        Assert.False(string.IsNullOrEmpty(error));
    }

    /// <summary>Writes a two-frame 2 × 2 GIF by hand (a clear code before every pixel keeps the LZW codes 3 bits wide).</summary>
    private static class TinyGif
    {
        public static byte[] TwoFrames()
        {
            var b = new List<byte>();
            b.AddRange("GIF89a"u8.ToArray());
            b.AddRange(new byte[] { 2, 0, 2, 0, 0xF1, 0, 0 }); // 2 × 2, global table of 4 colours
            b.AddRange(new byte[] { 255, 0, 0, 0, 0, 255, 0, 255, 0, 0, 0, 0 }); // red, blue, green, black
            b.AddRange(new byte[] { 0x21, 0xFF, 11 });
            b.AddRange("NETSCAPE2.0"u8.ToArray());
            b.AddRange(new byte[] { 3, 1, 0, 0, 0 });
            Frame(b, 10, new byte[] { 0, 0, 1, 1 });
            Frame(b, 25, new byte[] { 2, 2, 2, 2 });
            b.Add(0x3B);
            return b.ToArray();
        }

        private static void Frame(List<byte> b, int centiseconds, byte[] indices)
        {
            // Only the low byte of the delay is written, so centiseconds must not exceed 255.
            b.AddRange(new byte[] { 0x21, 0xF9, 4, 0x04, (byte)centiseconds, 0, 0, 0 });
            b.AddRange(new byte[] { 0x2C, 0, 0, 0, 0, 2, 0, 2, 0, 0 });
            b.Add(2); // minimum code size
            // With a minimum code size of 2, code 4 clears the table, code 5 ends the data and 0
            // to 3 are the colours.
            var codes = new List<int>();
            foreach (var i in indices)
            {
                codes.Add(4);
                codes.Add(i);
            }
            codes.Add(5);
            var data = new List<byte>();
            int acc = 0, bits = 0;
            foreach (var c in codes)
            {
                // Codes are packed lowest bit first. Codes 4, 0, 4 make 260 in 9 bits: byte 4 goes
                // out and one bit of value 1 stays in acc.
                acc |= c << bits;
                bits += 3;
                while (bits >= 8)
                {
                    data.Add((byte)(acc & 0xFF));
                    acc >>= 8;
                    bits -= 8;
                }
            }
            // Nine codes make 27 bits, so after three whole bytes the end code is left and goes
            // out as a fourth.
            if (bits > 0)
            {
                data.Add((byte)acc);
            }
            b.Add((byte)data.Count);
            b.AddRange(data);
            b.Add(0);
        }
    }
}
