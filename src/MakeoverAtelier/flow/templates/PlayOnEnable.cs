using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>Replays the object's effect (its figure's "play" clip and its particles) every time it is shown.</summary>
public sealed class PlayOnEnable : GameBehaviour
{
    /// <summary>Plays the effect.</summary>
    protected override void OnEnable()
    {
        GetComponent<FigureAnimation>()?.Play("play", 1);
        GetComponent<ParticleEmitter>()?.Play();
    }
}
