using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Bench;

/// <summary>The two ways of painting one dab that the dab benchmarks compare, on a square centred in the texture.</summary>
public static class DabKernel
{
    /// <summary>Dab half-size in pixels (0.3 world units at the salon's 0.7 × 1.6 scale is about 27 pixels).</summary>
    public const int Half = 27;

    /// <summary>The game's dab: writes the square and marks only it for upload.</summary>
    public static void Ours(Texture2D target, Color[] source, Color tint)
    {
        int w = target.width, cx = target.width / 2, cy = target.height / 2;
        var px = target.WritablePixels;
        for (int i = cx - Half; i < cx + Half; i++)
        {
            for (int j = cy - Half; j < cy + Half; j++)
            {
                var s = source[i + j * w];
                px[i + j * w] = Color32.From(s * s.a * tint);
            }
        }
        target.MarkDirty(cx - Half, cy - Half, cx + Half, cy + Half);
        target.Apply();
    }

    /// <summary>The literal dab: writes the square into a full copy of the pixels, then writes the whole copy back.</summary>
    public static void Literal(Texture2D target, Color[] source, Color[] full, Color tint)
    {
        int w = target.width, cx = target.width / 2, cy = target.height / 2;
        for (int i = cx - Half; i < cx + Half; i++)
        {
            for (int j = cy - Half; j < cy + Half; j++)
            {
                var s = source[i + j * w];
                full[i + j * w] = s * s.a * tint;
            }
        }
        target.SetPixels(full);
        target.Apply();
    }

    /// <summary>The largest hair texture the game ships.</summary>
    public static Texture2D LargestHair(ResourceStore resources) =>
        Enumerable.Range(1, 12)
            .Select(k => resources.LoadTexture("发型馆资源/头发/发型" + k))
            .Where(t => t != null)
            .OrderByDescending(t => t!.width * t.height)
            .First()!;
}
