/*
 * Checks how text becomes textures: when a painted one is reused, and where its letters land in
 * the requested box. One helper builds requests with a fixed size and box, and another measures
 * the painted pixels. xUnit makes a new instance per test, so the rasterizer's count starts from
 * zero every time.
 */
using MakeoverAtelier.Platform;
using MakeoverAtelier.Platform.Desktop;

namespace MakeoverAtelier.Tests.Platform.Desktop;

public sealed class TextRasterizerTests : IDisposable
{
    private readonly TextRasterizer _text = new(HeadlessHost.DefaultResourcesRoot());

    public void Dispose() => _text.Dispose();

    private static TextRasterizer.Key Key(string text, TextAnchor align = TextAnchor.MiddleCenter, byte red = 0) =>
        new(text, 40f, new Color32(red, 0, 0, 255), true, align, default, 300, 80);

    /// <summary>
    /// Bounds of the pixels above about half opacity, so faint glyph edges are left out. With none
    /// found the minima stay at int.MaxValue and the maxima at -1, so check Count before trusting
    /// the bounds.
    /// </summary>
    private static (int MinX, int MaxX, int MinY, int MaxY, int Count) Ink(Texture2D t)
    {
        int minX = int.MaxValue, maxX = -1, minY = int.MaxValue, maxY = -1, count = 0;
        for (int y = 0; y < t.height; y++)
        {
            for (int x = 0; x < t.width; x++)
            {
                if (t.GetPixel32(x, y).a > 128)
                {
                    count++;
                    minX = Math.Min(minX, x);
                    maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y);
                    maxY = Math.Max(maxY, y);
                }
            }
        }
        return (minX, maxX, minY, maxY, count);
    }

    [Fact]
    public void The_same_text_is_painted_once_and_any_change_of_words_or_colour_paints_anew()
    {
        var a = _text.Get(Key("Salon"));
        Assert.Same(a, _text.Get(Key("Salon")));
        Assert.NotSame(a, _text.Get(Key("Salon", red: 200)));
        Assert.NotSame(a, _text.Get(Key("Salons")));
        Assert.Null(_text.Get(Key("")));
        // "Salon", its red variant and "Salons" make three; the repeat reuses the first and the
        // empty text adds none.
        Assert.Equal(3, _text.Count);
    }

    [Fact]
    public void Text_is_painted_in_its_colour_inside_its_box_centred_or_from_the_left()
    {
        var centred = _text.Get(Key("Hello"))!;
        var left = _text.Get(Key("Hello", TextAnchor.MiddleLeft))!;
        Assert.Equal((300, 80), (centred.width, centred.height));
        var c = Ink(centred);
        var l = Ink(left);
        Assert.True(c.Count > 300, "no letters were painted");
        // The box is 300 × 80, so its middle is (150, 40), with ten pixels of slack either way.
        Assert.InRange((c.MinX + c.MaxX) / 2, 140, 160);
        Assert.InRange(l.MinX, 0, 6);
        Assert.InRange((c.MinY + c.MaxY) / 2, 30, 50);
        var sample = centred.RawPixels.ToArray().First(p => p.a == 255);
        Assert.Equal((0, 0, 0), (sample.r, sample.g, sample.b));
    }
}
