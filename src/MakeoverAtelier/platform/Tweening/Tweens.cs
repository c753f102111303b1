using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>Runs every tween once per frame on the game clock, and makes and stops tweens.</summary>
public sealed class Tweens
{
    private readonly IGameClock _clock;
    private readonly List<Tween> _active = new();
    private readonly Random _rng;

    /// <summary>Creates the tween runner; shakes draw from the given random source (the engine's), so they repeat.</summary>
    public Tweens(IGameClock clock, Random? random = null)
    {
        _clock = clock;
        _rng = random ?? new Random(Engine.DefaultRandomSeed);
    }

    /// <summary>Error sink for callbacks that throw.</summary>
    public Action<string, Exception>? OnError { get; set; }

    /// <summary>Number of running tweens.</summary>
    public int Count => _active.Count;

    /// <summary>Adds a tween so it starts now.</summary>
    public T Add<T>(T tween) where T : Tween
    {
        tween.startTime = _clock.time;
        _active.Add(tween);
        return tween;
    }

    /// <summary>Tweens a float through a getter and setter.</summary>
    public PropertyTween<float> To(Func<float> getter, Action<float> setter, float end, float duration, EngineObject? target = null) =>
        Add(new PropertyTween<float>(getter, setter, end, duration, target, LerpFloat));

    /// <summary>Tweens a transform's world position.</summary>
    public PropertyTween<Vector3> Move(Transform t, Vector3 end, float duration) =>
        Add(new PropertyTween<Vector3>(() => t.position, v => t.position = v, end, duration, t, LerpVector));

    /// <summary>Tweens a transform's local scale.</summary>
    public PropertyTween<Vector3> Scale(Transform t, Vector3 end, float duration) =>
        Add(new PropertyTween<Vector3>(() => t.localScale, v => t.localScale = v, end, duration, t, LerpVector));

    // Unclamped, so overshooting eases (out-back) go past the end and come back.
    private static readonly Func<float, float, float, float> LerpFloat = static (a, b, t) => a + (b - a) * t;
    private static readonly Func<Vector3, Vector3, float, Vector3> LerpVector = static (a, b, t) => a + (b - a) * t;

    /// <summary>Shakes a transform's rotation; see <see cref="ShakeRotationTween"/>.</summary>
    public ShakeRotationTween ShakeRotation(Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Add(new ShakeRotationTween(t, duration, strength, vibrato, randomness, fadeOut, _rng));

    /// <summary>Makes an empty timeline (optionally bound to a target whose destruction stops it).</summary>
    public Sequence Sequence(EngineObject? target = null) => Add(new Sequence(target));

    /// <summary>Stops every tween with the id, without completion callbacks. Returns how many were stopped.</summary>
    public int Kill(object id)
    {
        int n = 0;
        foreach (var t in _active)
        {
            if (!t.IsDone && Equals(t.Id, id))
            {
                t.IsDone = true;
                n++;
            }
        }
        return n;
    }

    /// <summary>Stops every tween whose target is the object.</summary>
    public void KillTarget(EngineObject target)
    {
        foreach (var t in _active)
        {
            if (ReferenceEquals(t.Target, target))
            {
                t.IsDone = true;
            }
        }
    }

    /// <summary>True when a tween with the id is running.</summary>
    public bool IsRunning(object id)
    {
        foreach (var t in _active)
        {
            if (!t.IsDone && Equals(t.Id, id))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Advances every tween to the current frame time; runs completion callbacks.</summary>
    public void Tick()
    {
        if (_active.Count == 0)
        {
            return;
        }
        float now = _clock.time;
        int n = _active.Count;
        for (int i = 0; i < n; i++)
        {
            var t = _active[i];
            if (t.IsDone)
            {
                continue;
            }
            if (t.TargetLost)
            {
                t.IsDone = true;
                continue;
            }
            try
            {
                if (t.Step(now) && !t.IsDone)
                {
                    t.IsDone = true;
                    if (!t.TargetLost)
                    {
                        t.Complete();
                    }
                }
            }
            catch (Exception e)
            {
                t.IsDone = true;
                OnError?.Invoke("tween", e);
            }
        }
        _active.RemoveAll(static t => t.IsDone);
    }
}
