namespace MakeoverAtelier.Platform;

/// <summary>
/// A timeline of intervals and callbacks. With loops set to -1 it repeats without end, starting over at once each time
/// it reaches its end (callbacks at time 0 then run again in the same update).
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Action Callback)> _callbacks = new();
    private float _length;
    private int _loops = 1;
    private int _loopIndex;
    private int _nextCallback;

    internal Sequence(EngineObject? target)
    {
        Target = target;
        SetEase(Ease.Linear);
    }

    /// <summary>Adds a pause at the end of the timeline.</summary>
    public Sequence AppendInterval(float seconds)
    {
        _length += Math.Max(0f, seconds);
        Duration = _length;
        return this;
    }

    /// <summary>Adds a callback at the current end of the timeline.</summary>
    public Sequence AppendCallback(Action callback)
    {
        _callbacks.Add((_length, callback));
        return this;
    }

    /// <summary>Number of passes; -1 repeats for ever.</summary>
    public Sequence SetLoops(int loops)
    {
        _loops = loops;
        return this;
    }

    internal override bool Step(float now)
    {
        started = true;
        float local = now - startTime - _loopIndex * _length;
        while (true)
        {
            while (_nextCallback < _callbacks.Count && _callbacks[_nextCallback].At <= local)
            {
                var cb = _callbacks[_nextCallback++].Callback;
                cb();
                if (IsDone || TargetLost)
                {
                    return true;
                }
            }
            if (local < _length)
            {
                return false;
            }
            if (_loops >= 0 && _loopIndex + 1 >= _loops)
            {
                return true;
            }
            if (_length <= 0f)
            {
                // A timeline of callbacks only would loop for ever inside one update; run it once per frame instead.
                _loopIndex++;
                _nextCallback = 0;
                return false;
            }
            _loopIndex++;
            local -= _length;
            _nextCallback = 0;
        }
    }

    /// <inheritdoc />
    protected override void Apply(float eased, float linear)
    {
    }
}
