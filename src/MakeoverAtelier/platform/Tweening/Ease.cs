/*
 * Maps a tween's elapsed fraction to eased progress; Tween.Step calls Evaluate below the end of
 * the run, and property tweens scale the start-to-end distance by the result.
 */
namespace MakeoverAtelier.Platform;

/// <summary>Easing curves; tweens without an explicit ease use <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Linear,
    OutQuad,
    InQuad,
    InOutQuad,
    OutBack,
    OutSine,
    InOutSine,
}

/// <summary>Evaluates easing curves.</summary>
public static class EaseCurves
{
    /// <summary>Eased progress for linear progress t in 0..1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Without the clamp the polynomials run off: OutQuad at t = 3 gives -3.
        t = Mathf.Clamp01(t);
        switch (ease)
        {
            case Ease.Linear:
                return t;
            case Ease.OutQuad:
                return -t * (t - 2f);
            case Ease.InQuad:
                return t * t;
            case Ease.InOutQuad:
                // The halves meet at 0.5 when t = 0.5.
                return t < 0.5f ? 2f * t * t : -1f + (4f - 2f * t) * t;
            case Ease.OutBack:
                // Overshoots to about 1.1 near t = 0.58, then settles at 1.
                const float c1 = 1.70158f;
                float u = t - 1f;
                return 1f + (c1 + 1f) * u * u * u + c1 * u * u;
            case Ease.OutSine:
                return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine:
                return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            default:
                return t;
        }
    }
}
