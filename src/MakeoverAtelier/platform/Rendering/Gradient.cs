namespace MakeoverAtelier.Platform;

/// <summary>A colour key of a gradient: a colour at a time from 0 to 1.</summary>
public readonly record struct GradientColorKey(Color color, float time);

/// <summary>An alpha key of a gradient: an alpha at a time from 0 to 1.</summary>
public readonly record struct GradientAlphaKey(float alpha, float time);

/// <summary>
/// A colour gradient: colour keys and alpha keys blended linearly, each held at its end colour outside its first and
/// last key. Evaluation allocates nothing.
/// </summary>
public sealed class Gradient
{
    private GradientColorKey[] _colorKeys = { new(Color.white, 0f), new(Color.white, 1f) };
    private GradientAlphaKey[] _alphaKeys = { new(1f, 0f), new(1f, 1f) };

    /// <summary>The colour keys, sorted by time.</summary>
    public GradientColorKey[] colorKeys => _colorKeys;

    /// <summary>The alpha keys, sorted by time.</summary>
    public GradientAlphaKey[] alphaKeys => _alphaKeys;

    /// <summary>Replaces every key (they are sorted by time; at least one of each kind is needed).</summary>
    public void SetKeys(GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        if (colors.Length == 0 || alphas.Length == 0)
        {
            throw new ArgumentException("a gradient needs at least one colour key and one alpha key");
        }
        _colorKeys = colors.OrderBy(k => k.time).ToArray();
        _alphaKeys = alphas.OrderBy(k => k.time).ToArray();
    }

    /// <summary>The colour at a time (outside 0..1 and outside the keys: the nearest end colour).</summary>
    public Color Evaluate(float time)
    {
        var c = EvaluateColor(time);
        c.a = EvaluateAlpha(time);
        return c;
    }

    private Color EvaluateColor(float t)
    {
        var keys = _colorKeys;
        if (!(t > keys[0].time))
        {
            return keys[0].color;
        }
        for (int i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].time)
            {
                float span = keys[i].time - keys[i - 1].time;
                float u = span <= 0f ? 1f : (t - keys[i - 1].time) / span;
                return Color.Lerp(keys[i - 1].color, keys[i].color, u);
            }
        }
        return keys[^1].color;
    }

    private float EvaluateAlpha(float t)
    {
        var keys = _alphaKeys;
        if (!(t > keys[0].time))
        {
            return keys[0].alpha;
        }
        for (int i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].time)
            {
                float span = keys[i].time - keys[i - 1].time;
                float u = span <= 0f ? 1f : (t - keys[i - 1].time) / span;
                return keys[i - 1].alpha + (keys[i].alpha - keys[i - 1].alpha) * u;
            }
        }
        return keys[^1].alpha;
    }
}
