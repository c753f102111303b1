using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>
/// A small particle effect: while playing it emits sprites at a rate (or a burst on play) that drift, fall, shrink and
/// fade. Particles live in world space in a fixed pool, so a playing effect allocates nothing per frame.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>One live particle.</summary>
    public struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
        public float Angle;
    }

    private Particle[] _particles = new Particle[64];
    private int _count;
    private float _emitDebt;
    private static Random Rng => Engine.Current.Random;

    /// <summary>The sprite of every particle.</summary>
    public Sprite? sprite;

    /// <summary>Particles per second while playing.</summary>
    public float rate = 20f;

    /// <summary>Particles released at once by <see cref="Play"/>.</summary>
    public int burst;

    /// <summary>Seconds a particle lives.</summary>
    public float lifetime = 0.8f;

    /// <summary>Initial speed in world units per second (random direction within <see cref="spread"/> degrees of up).</summary>
    public float speed = 1.5f;

    /// <summary>Cone half-angle in degrees (180 = all directions).</summary>
    public float spread = 180f;

    /// <summary>Downward acceleration in units per second squared.</summary>
    public float gravity = 1f;

    /// <summary>Start size in world units.</summary>
    public float startSize = 0.3f;

    /// <summary>True keeps emitting until stopped; false emits only the burst.</summary>
    public bool looping = true;

    /// <summary>Seconds the effect emits after <see cref="Play"/> when not looping at a rate (0: burst only).</summary>
    public float emitDuration;

    private float _emitTime;

    /// <summary>True while it emits.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>Number of live particles.</summary>
    public int ParticleCount => _count;

    /// <summary>The live particles (for the renderer).</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts emitting (and releases the burst).</summary>
    public void Play()
    {
        isPlaying = true;
        _emitTime = 0f;
        for (int i = 0; i < burst; i++)
        {
            Emit();
        }
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop() => isPlaying = false;

    internal override void OnCreated() => Engine.Current.Emitters.Add(this);

    internal override void OnRemoved() => Engine.Current.Emitters.Remove(this);

    /// <summary>Moves particles on by one frame; called by the engine every frame.</summary>
    internal void Simulate(float dt)
    {
        if (isPlaying)
        {
            _emitTime += dt;
            if (looping || _emitTime <= emitDuration)
            {
                _emitDebt += rate * dt;
                while (_emitDebt >= 1f)
                {
                    _emitDebt -= 1f;
                    Emit();
                }
            }
            else if (!looping)
            {
                isPlaying = false;
            }
        }
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                _particles[i--] = _particles[--_count];
                continue;
            }
            p.Velocity.Y -= gravity * dt;
            p.Position += p.Velocity * dt;
            p.Angle += p.Spin * dt;
        }
    }

    private void Emit()
    {
        if (_count == _particles.Length)
        {
            if (_particles.Length >= 1024)
            {
                return;
            }
            Array.Resize(ref _particles, _particles.Length * 2);
        }
        float a = (90f + (float)(Rng.NextDouble() * 2 - 1) * spread) * Mathf.Deg2Rad;
        float v = speed * (0.5f + (float)Rng.NextDouble() * 0.5f);
        _particles[_count++] = new Particle
        {
            Position = transform.position,
            Velocity = new Vector3(MathF.Cos(a) * v, MathF.Sin(a) * v, 0f),
            Life = lifetime * (0.7f + (float)Rng.NextDouble() * 0.3f),
            Size = startSize * (0.7f + (float)Rng.NextDouble() * 0.6f),
            Spin = (float)(Rng.NextDouble() * 2 - 1) * 180f,
        };
    }
}
