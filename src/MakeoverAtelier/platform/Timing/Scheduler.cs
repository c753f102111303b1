namespace MakeoverAtelier.Platform;

/// <summary>
/// Runs actions once after a delay of game time, on the main loop. An action never runs inside the call that
/// scheduled it: a delay of 0 runs on a later frame. Actions may carry an owner so they can be cancelled with it.
/// </summary>
public sealed class Scheduler
{
    private readonly IGameClock _clock;
    private readonly List<Entry> _entries = new();
    private readonly List<Entry> _due = new();

    private sealed class Entry
    {
        public float DueTime;
        public int AddedFrame;
        public long Sequence;
        public Action Action = null!;
        public object? Owner;
        public bool Cancelled;
    }

    private long _sequence;

    /// <summary>Creates a scheduler reading the given clock.</summary>
    public Scheduler(IGameClock clock) => _clock = clock;

    /// <summary>Error sink for actions that throw; the remaining actions still run.</summary>
    public Action<string, Exception>? OnError { get; set; }

    /// <summary>Number of actions waiting.</summary>
    public int Pending => _entries.Count;

    /// <summary>Schedules an action to run once, <paramref name="delay"/> seconds from now.</summary>
    public void Schedule(float delay, Action action, object? owner = null)
    {
        _entries.Add(new Entry
        {
            DueTime = _clock.time + Math.Max(0f, delay),
            AddedFrame = _clock.frameCount,
            Sequence = _sequence++,
            Action = action,
            Owner = owner,
        });
    }

    /// <summary>Cancels every waiting action scheduled with this owner.</summary>
    public void CancelOwned(object owner)
    {
        foreach (var e in _entries)
        {
            if (ReferenceEquals(e.Owner, owner))
            {
                e.Cancelled = true;
            }
        }
    }

    /// <summary>Runs the actions that are due, in order of due time and then of scheduling.</summary>
    public void Tick()
    {
        if (_entries.Count == 0)
        {
            return;
        }
        float now = _clock.time;
        int frame = _clock.frameCount;
        _due.Clear();
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (e.Cancelled || (e.DueTime <= now && e.AddedFrame < frame))
            {
                _entries.RemoveAt(i--);
                if (!e.Cancelled)
                {
                    _due.Add(e);
                }
            }
        }
        if (_due.Count > 1)
        {
            _due.Sort(static (a, b) => a.DueTime != b.DueTime ? a.DueTime.CompareTo(b.DueTime) : a.Sequence.CompareTo(b.Sequence));
        }
        foreach (var e in _due)
        {
            try
            {
                e.Action();
            }
            catch (Exception ex)
            {
                OnError?.Invoke("delayed action", ex);
            }
        }
        _due.Clear();
    }
}
