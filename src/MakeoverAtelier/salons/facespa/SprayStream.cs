using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.FaceSpa;

/// <summary>The shower's water stream: shown exactly while the spray's particle effect is playing.</summary>
public sealed class SprayStream : GameBehaviour
{
    public ParticleEmitter? spray;
    public GameObject? stream;

    /// <summary>Every frame: the stream follows the spray's on and off.</summary>
    protected override void LateUpdate()
    {
        if (spray != null && stream != null && stream.activeSelf != spray.isPlaying)
        {
            stream.SetActive(spray.isPlaying);
        }
    }
}
