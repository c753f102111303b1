namespace MakeoverAtelier.Platform;

/// <summary>
/// A value animation driven by the game clock. It starts on the frame it is made (capturing its start value on its
/// first update), ends exactly on its end value, and stops silently, without callbacks, when its target is destroyed.
/// </summary>
public abstract class Tween
{
    internal float startTime;
    internal bool started;
    private Action? _onComplete;

    /// <summary>Length in seconds of one pass.</summary>
    public float Duration { get; protected set; }

    /// <summary>The scene object or component whose destruction stops the tween, if any.</summary>
    public EngineObject? Target { get; protected set; }

    /// <summary>Optional id used to stop tweens as a group.</summary>
    public object? Id { get; private set; }

    /// <summary>Easing of the tween; quadratic ease-out unless set.</summary>
    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>True once the tween has finished or was stopped.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Sets the id (for <see cref="Tweens.Kill(object)"/>).</summary>
    public Tween SetId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Sets the easing curve.</summary>
    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Sets a callback that runs once when the tween completes normally.</summary>
    public Tween OnComplete(Action action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Stops the tween where it is, without its completion callback.</summary>
    public void Kill() => IsDone = true;

    internal bool TargetLost => Target is not null && EngineObject.IsMissing(Target);

    /// <summary>Advances to the given time. Returns true when finished.</summary>
    internal virtual bool Step(float now)
    {
        if (!started)
        {
            started = true;
            OnStart();
        }
        float elapsed = now - startTime;
        float t = Duration <= 0f ? 1f : Math.Min(1f, elapsed / Duration);
        Apply(t >= 1f ? 1f : EaseCurves.Evaluate(Ease, t), t);
        return t >= 1f;
    }

    internal void Complete() => _onComplete?.Invoke();

    /// <summary>Captures start values on the first update.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Applies eased progress <paramref name="eased"/> (linear progress <paramref name="linear"/>).</summary>
    protected abstract void Apply(float eased, float linear);
}
