using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>
/// Shakes a transform's local rotation around where it stood: a path through random offsets (vibrato points per second,
/// each within the strength, turned at most by the randomness in degrees from the previous direction), optionally
/// fading out, and always ending exactly at the starting rotation.
/// </summary>
public sealed class ShakeRotationTween : Tween
{
    private readonly Transform _t;
    private readonly Vector3[] _points;
    private Quaternion _start;

    internal ShakeRotationTween(Transform t, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut, Random rng)
    {
        _t = t;
        Target = t;
        Duration = duration;
        SetEase(Ease.Linear);
        int count = Math.Max(2, (int)(vibrato * duration));
        _points = new Vector3[count + 1];
        float angle = (float)(rng.NextDouble() * 360.0);
        for (int i = 0; i < count; i++)
        {
            float fade = fadeOut ? 1f - (float)i / count : 1f;
            if (i > 0)
            {
                angle += 180f + (float)((rng.NextDouble() * 2.0 - 1.0) * randomness);
            }
            float rad = angle * Mathf.Deg2Rad;
            // Alternate directions so consecutive points swing across the rest angle.
            _points[i] = new Vector3(strength.X * MathF.Cos(rad), strength.Y * MathF.Sin(rad), strength.Z * MathF.Cos(rad)) * fade;
        }
        _points[count] = Vector3.Zero;
    }

    /// <inheritdoc />
    protected override void OnStart() => _start = _t.localRotation;

    /// <inheritdoc />
    protected override void Apply(float eased, float linear)
    {
        if (linear >= 1f)
        {
            _t.localRotation = _start;
            return;
        }
        float pos = linear * _points.Length;
        int i = (int)pos;
        var from = i == 0 ? Vector3.Zero : _points[i - 1];
        var to = _points[i];
        var offset = Vector3.Lerp(from, to, pos - i);
        _t.localRotation = _start * Mathf.Euler(offset);
    }
}
