namespace MakeoverAtelier.Salons.MakeUp;

/// <summary>
/// Which pixels of one texture axis a makeup dab covers. Pixel k lies at world coordinate
/// pos + size × (k − half) × 0.01; a dab covers every pixel whose coordinate lies from lo to hi, bounds included.
/// The covered pixels are found arithmetically and the two ends confirmed with that very expression, so the result is
/// exactly the pixels a test of every pixel would find.
/// </summary>
public static class MakeUpDabSpan
{
    /// <summary>World coordinate of pixel <paramref name="k"/> along one axis.</summary>
    public static float World(float pos, float size, int half, int k) => pos + size * (k - half) * 0.01f;

    /// <summary>
    /// The first and last covered pixel among 0 to <paramref name="count"/> − 1; false (and an empty span) when the
    /// dab covers none of them.
    /// </summary>
    public static bool Find(float pos, float size, int half, int count, float lo, float hi, out int first, out int last)
    {
        first = 0;
        last = -1;
        if (count <= 0 || !(lo <= hi))
        {
            return false;
        }
        double step = size * 0.01;
        if (step == 0.0 || !double.IsFinite(step))
        {
            // Every pixel sits at the same place: all are covered or none.
            float at = World(pos, size, half, 0);
            if (at >= lo && at <= hi)
            {
                last = count - 1;
                return true;
            }
            return false;
        }
        double a = (lo - pos) / step + half, b = (hi - pos) / step + half;
        double from = Math.Floor(Math.Min(a, b)) - 2.0, to = Math.Ceiling(Math.Max(a, b)) + 2.0;
        if (double.IsNaN(from) || double.IsNaN(to) || to < 0.0 || from > count - 1)
        {
            return false;
        }
        first = (int)Math.Max(from, 0.0);
        last = (int)Math.Min(to, count - 1.0);
        // The coordinate never decreases (or never increases) with k, so the covered pixels are one run: trim the ends.
        while (first <= last && !Covered(pos, size, half, first, lo, hi))
        {
            first++;
        }
        while (last >= first && !Covered(pos, size, half, last, lo, hi))
        {
            last--;
        }
        return first <= last;
    }

    private static bool Covered(float pos, float size, int half, int k, float lo, float hi)
    {
        float x = World(pos, size, half, k);
        return x >= lo && x <= hi;
    }
}
