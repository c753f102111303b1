using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>Replays the object's particle effect every time it is shown.</summary>
public sealed class PlayOnEnable : GameBehaviour
{
    /// <summary>Plays the effect.</summary>
    protected override void OnEnable() => GetComponent<ParticleEmitter>()?.Play();
}
