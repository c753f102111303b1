using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>What a track of a figure clip animates on its part.</summary>
public enum FigureProperty
{
    /// <summary>Local position offset from the part's rest position (x, y).</summary>
    Offset,
    /// <summary>Local z rotation in degrees added to the rest rotation.</summary>
    Rotation,
    /// <summary>Uniform scale multiplied with the rest scale (x) or per axis (x, y).</summary>
    Scale,
    /// <summary>Alpha of the part's sprite renderer or image (x).</summary>
    Alpha,
    /// <summary>Which sprite of the track's list the part shows (x, rounded down).</summary>
    Frame,
}

/// <summary>Keyframes of one property of one part (a child found by path; "" is the figure itself).</summary>
public sealed class FigureTrack
{
    /// <summary>Creates a track.</summary>
    public FigureTrack(string partPath, FigureProperty property)
    {
        PartPath = partPath;
        Property = property;
    }

    /// <summary>Child path of the part from the figure's object.</summary>
    public string PartPath { get; }

    /// <summary>The property animated.</summary>
    public FigureProperty Property { get; }

    /// <summary>Keyframes (time in seconds, value), sorted by time.</summary>
    public List<(float Time, Vector2 Value)> Keys { get; } = new();

    /// <summary>Sprites for <see cref="FigureProperty.Frame"/> tracks.</summary>
    public List<Sprite?> Frames { get; } = new();

    /// <summary>True eases between keys (smooth in and out); false is linear.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Adds a keyframe.</summary>
    public FigureTrack Key(float time, float x, float y = 0f)
    {
        Keys.Add((time, new Vector2(x, y)));
        Keys.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>The value at a time (held before the first and after the last key).</summary>
    public Vector2 Evaluate(float time)
    {
        if (Keys.Count == 0)
        {
            return Vector2.Zero;
        }
        if (time <= Keys[0].Time)
        {
            return Keys[0].Value;
        }
        for (int i = 1; i < Keys.Count; i++)
        {
            if (time < Keys[i].Time)
            {
                var (t0, v0) = Keys[i - 1];
                var (t1, v1) = Keys[i];
                float u = (time - t0) / (t1 - t0);
                if (Property == FigureProperty.Frame)
                {
                    return v0;
                }
                if (Smooth)
                {
                    u = u * u * (3f - 2f * u);
                }
                return Vector2.Lerp(v0, v1, u);
            }
        }
        return Keys[^1].Value;
    }
}
