namespace MakeoverAtelier.Tests.Remote;

/// <summary>
/// Writes small GIFs by hand for the corner's tests: every frame one flat colour of a 16-colour table (frame k has
/// colour k), with a chosen stored delay; a clear code before every pixel keeps the LZW codes 5 bits wide.
/// </summary>
public static class TestGif
{
    /// <summary>Colour k of the table (distinct for k = 0..15).</summary>
    public static (byte R, byte G, byte B) Colour(int k) => ((byte)(k * 16 + 8), (byte)(255 - k * 16), (byte)(k * 40 % 256));

    /// <summary>An animated GIF of <paramref name="frames"/> flat frames of w × h; <paramref name="screen"/> overrides the declared size.</summary>
    public static byte[] Flat(int frames, int w = 8, int h = 8, int centiseconds = 30, (int W, int H)? screen = null)
    {
        var b = new List<byte>();
        b.AddRange("GIF89a"u8.ToArray());
        var (sw, sh) = screen ?? (w, h);
        b.AddRange(new byte[] { (byte)sw, (byte)(sw >> 8), (byte)sh, (byte)(sh >> 8), 0xF3, 0, 0 });
        for (int k = 0; k < 16; k++)
        {
            var (r, g, bl) = Colour(k);
            b.AddRange(new[] { r, g, bl });
        }
        b.AddRange(new byte[] { 0x21, 0xFF, 11 });
        b.AddRange("NETSCAPE2.0"u8.ToArray());
        b.AddRange(new byte[] { 3, 1, 0, 0, 0 });
        for (int f = 0; f < frames; f++)
        {
            b.AddRange(new byte[] { 0x21, 0xF9, 4, 0x04, (byte)centiseconds, (byte)(centiseconds >> 8), 0, 0 });
            b.AddRange(new byte[] { 0x2C, 0, 0, 0, 0, (byte)w, (byte)(w >> 8), (byte)h, (byte)(h >> 8), 0 });
            b.Add(4);
            var data = new List<byte>();
            int acc = 0, bits = 0;
            void Code(int c)
            {
                acc |= c << bits;
                bits += 5;
                while (bits >= 8)
                {
                    data.Add((byte)acc);
                    acc >>= 8;
                    bits -= 8;
                }
            }
            for (int i = 0; i < w * h; i++)
            {
                Code(16);
                Code(f % 16);
            }
            Code(17);
            if (bits > 0)
            {
                data.Add((byte)acc);
            }
            for (int at = 0; at < data.Count; at += 255)
            {
                int n = Math.Min(255, data.Count - at);
                b.Add((byte)n);
                b.AddRange(data.GetRange(at, n));
            }
            b.Add(0);
        }
        b.Add(0x3B);
        return b.ToArray();
    }
}
