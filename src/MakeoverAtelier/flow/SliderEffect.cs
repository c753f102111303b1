using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow;

/// <summary>A particle trail behind a moving slider handle: plays its effect at most every 0.6 s, and only after it moved.</summary>
public sealed class SliderEffect : GameBehaviour
{
    public ParticleEmitter? sliderEffect;
    public float time;
    public Vector3 nowPos;

    /// <summary>Remembers where the object starts.</summary>
    protected override void Start() => nowPos = transform.position;

    /// <summary>Every frame: plays the trail once 0.6 s have passed and the object has moved since the last play.</summary>
    protected override void Update()
    {
        time += Time.deltaTime;
        var pos = transform.position;
        if (time > 0.6f && pos != nowPos)
        {
            time = 0f;
            nowPos = pos;
            if (sliderEffect != null)
            {
                sliderEffect.Play();
            }
        }
    }
}
