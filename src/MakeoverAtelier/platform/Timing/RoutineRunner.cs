using System.Collections;

namespace MakeoverAtelier.Platform;

/// <summary>Drives every component's timed routines: once per frame after updates, and once more after the frame is drawn.</summary>
public sealed class RoutineRunner
{
    private readonly Engine _engine;
    private readonly List<Coroutine> _running = new();

    internal RoutineRunner(Engine engine) => _engine = engine;

    /// <summary>Number of routines still running.</summary>
    public int Count => _running.Count;

    internal Coroutine Start(GameBehaviour owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine) { StartedFrame = _engine.Clock.frameCount };
        if (!owner.gameObject.activeInHierarchy || owner.IsDestroyed)
        {
            Debug.LogWarning($"Coroutine not started: \"{owner.gameObject.name}\" is inactive");
            c.IsDone = true;
            return c;
        }
        // Runs up to its first wait right away, as the caller expects.
        if (Advance(c))
        {
            _running.Add(c);
        }
        else
        {
            // Ended before its first wait.
            c.IsDone = true;
        }
        return c;
    }

    internal void StopAll(GameBehaviour owner)
    {
        foreach (var c in _running)
        {
            if (c.Owner == (object)owner)
            {
                c.IsDone = true;
            }
        }
    }

    /// <summary>Resumes every routine whose wait is over (not the ones started this frame, nor end-of-frame waits).</summary>
    internal void Tick()
    {
        float now = _engine.Clock.time;
        int frame = _engine.Clock.frameCount;
        int n = _running.Count;
        for (int i = 0; i < n; i++)
        {
            var c = _running[i];
            if (c.IsDone || c.WaitsEndOfFrame || c.StartedFrame == frame)
            {
                continue;
            }
            if (c.WakeTime > now)
            {
                continue;
            }
            if (c.WaitCondition != null)
            {
                bool ready;
                try
                {
                    ready = c.WaitCondition();
                }
                catch (Exception e)
                {
                    _engine.ReportError($"routine condition of {c.Owner.GetType().Name}", e);
                    c.IsDone = true;
                    continue;
                }
                if (!ready)
                {
                    continue;
                }
                c.WaitCondition = null;
            }
            if (!Advance(c))
            {
                c.IsDone = true;
            }
        }
        _running.RemoveAll(static c => c.IsDone);
    }

    /// <summary>Resumes routines that waited for the end of the frame.</summary>
    internal void TickEndOfFrame()
    {
        int n = _running.Count;
        for (int i = 0; i < n; i++)
        {
            var c = _running[i];
            if (c.IsDone || !c.WaitsEndOfFrame)
            {
                continue;
            }
            c.WaitsEndOfFrame = false;
            // A routine resumed here and waiting one more frame must not run again before the next frame's tick.
            if (!Advance(c))
            {
                c.IsDone = true;
            }
        }
        _running.RemoveAll(static c => c.IsDone);
    }

    private bool Advance(Coroutine c)
    {
        c.WakeTime = 0f;
        try
        {
            return c.Step(_engine.Clock.time);
        }
        catch (Exception e)
        {
            _engine.ReportError($"routine of {c.Owner.GetType().Name} on \"{c.Owner.gameObject.name}\"", e);
            return false;
        }
    }
}
