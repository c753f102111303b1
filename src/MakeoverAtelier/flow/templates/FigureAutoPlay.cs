using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>Plays one clip of its figure for ever from the start (decorative figures nobody else drives).</summary>
public sealed class FigureAutoPlay : GameBehaviour
{
    public string clip = "";

    /// <summary>Starts the clip each time the object shows.</summary>
    protected override void OnEnable() => GetComponent<FigureAnimation>()?.Play(clip, -1);
}
