using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.Shared;

/// <summary>
/// The smooth brushes' round tip: how much of a pixel a round dab covers (fully inside, a soft edge about 1.5 pixels
/// wide, nothing outside), how a partly covered pixel mixes the paint into what it shows, and where the dabs of one
/// stroke go so that they join into a band.
/// </summary>
public static class SoftTip
{
    /// <summary>Width of the soft edge, in texture pixels.</summary>
    public const float EdgePixels = 1.5f;

    /// <summary>Share of a pixel at (<paramref name="dx"/>, <paramref name="dy"/>) from the tip that a round dab of <paramref name="radius"/> covers (0 to 1).</summary>
    public static float Coverage(float dx, float dy, float radius, float edge)
    {
        float d = MathF.Sqrt(dx * dx + dy * dy);
        return Math.Clamp((radius - d) / edge + 0.5f, 0f, 1f);
    }

    /// <summary>What a pixel shows after paint <paramref name="paint"/> covers <paramref name="cover"/> of it.</summary>
    public static Color32 Mix(Color32 shown, Color32 paint, float cover)
    {
        if (cover >= 1f)
        {
            return paint;
        }
        return new Color32(Lerp(shown.r, paint.r, cover), Lerp(shown.g, paint.g, cover), Lerp(shown.b, paint.b, cover), Lerp(shown.a, paint.a, cover));
    }

    /// <summary>
    /// How many dabs join <paramref name="from"/> to <paramref name="to"/> with at most <paramref name="spacing"/>
    /// between neighbours; dab k (1 to the count) goes at <see cref="Along"/>(from, to, k, count).
    /// </summary>
    public static int Steps(Vector3 from, Vector3 to, float spacing)
    {
        float d = Vector3.Distance(from, to);
        if (!(spacing > 0f) || !float.IsFinite(d))
        {
            return 1;
        }
        // A pointer thrown far in one frame still paints a bounded number of dabs.
        return Math.Clamp((int)MathF.Ceiling(d / spacing), 1, 512);
    }

    /// <summary>The place of dab <paramref name="k"/> of <paramref name="count"/> from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Vector3 Along(Vector3 from, Vector3 to, int k, int count) => Vector3.Lerp(from, to, k / (float)count);

    private static byte Lerp(byte a, byte b, float t) => (byte)(a + (b - a) * t + 0.5f);
}
