using MakeoverAtelier.Platform;
using MakeoverAtelier.Platform.Desktop;

namespace MakeoverAtelier.Tests.Platform.Desktop;

/// <summary>What part of a picture its GPU copy keeps: every pixel that shows, two clear pixels round it, or the whole.</summary>
public sealed class PictureBoundsTests
{
    public static TheoryData<string, PixelRect[], PixelRect?> Cases => new()
    {
        // (shown patches of a 100 × 80 picture; expected part kept, or null for the whole picture)
        { "nothing shows: one clear pixel", Array.Empty<PixelRect>(), new PixelRect(0, 0, 1, 1) },
        { "a patch in the middle, with its margin", new[] { new PixelRect(40, 30, 10, 5) }, new PixelRect(38, 28, 14, 9) },
        { "a patch in a corner: the margin stops at the edge", new[] { new PixelRect(95, 0, 5, 4) }, new PixelRect(93, 0, 7, 6) },
        { "a single pixel", new[] { new PixelRect(0, 79, 1, 1) }, new PixelRect(0, 77, 3, 3) },
        // Rows that start and end in different places, as a figure's outline does: the part holds them all.
        { "two patches, neither row nor column shared", new[] { new PixelRect(60, 10, 8, 4), new PixelRect(20, 40, 5, 6) }, new PixelRect(18, 8, 52, 40) },
        { "a row with two separate runs", new[] { new PixelRect(10, 50, 3, 1), new PixelRect(40, 50, 3, 1) }, new PixelRect(8, 48, 37, 5) },
        { "most of the picture shows: kept whole", new[] { new PixelRect(5, 5, 90, 70) }, null },
        { "just over a quarter saved: kept part", new[] { new PixelRect(0, 0, 70, 80) }, new PixelRect(0, 0, 72, 80) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_part_kept_is_what_shows_with_a_clear_margin(string what, PixelRect[] shown, PixelRect? expected)
    {
        const int w = 100, h = 80;
        var px = new Color32[w * h];
        foreach (var r in shown)
        {
            for (int y = r.Y; y < r.Y + r.Height; y++)
            {
                for (int x = r.X; x < r.X + r.Width; x++)
                {
                    // The faintest alpha still shows.
                    px[x + y * w] = new Color32(0, 0, 0, 1);
                }
            }
        }
        Assert.True(expected == PictureBounds.Trimmed(px, w, h), what);
    }
}
