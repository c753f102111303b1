namespace MakeoverAtelier.Platform;

/// <summary>A named animation of a figure: tracks over its parts, a length, and whether it loops by itself.</summary>
public sealed class FigureClip
{
    /// <summary>Creates a clip.</summary>
    public FigureClip(string name, float duration, bool loop)
    {
        Name = name;
        Duration = duration;
        Loop = loop;
    }

    /// <summary>The animation's name ("stand1", "kai2"...).</summary>
    public string Name { get; }

    /// <summary>Length of one pass in seconds.</summary>
    public float Duration { get; }

    /// <summary>The clip's own repeat setting, used when it is played with play count -1.</summary>
    public bool Loop { get; }

    /// <summary>The clip's tracks.</summary>
    public List<FigureTrack> Tracks { get; } = new();

    /// <summary>Adds a track and returns it for keyframes.</summary>
    public FigureTrack Track(string partPath, FigureProperty property)
    {
        var t = new FigureTrack(partPath, property);
        Tracks.Add(t);
        return t;
    }
}
