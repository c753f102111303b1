namespace MakeoverAtelier.Platform;

/// <summary>Tweens a float from a getter's value to an end value through a setter.</summary>
public sealed class FloatTween : Tween
{
    private readonly Func<float> _getter;
    private readonly Action<float> _setter;
    private readonly float _end;
    private float _start;

    internal FloatTween(Func<float> getter, Action<float> setter, float end, float duration, EngineObject? target)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
        Duration = duration;
        Target = target;
    }

    /// <inheritdoc />
    protected override void OnStart() => _start = _getter();

    /// <inheritdoc />
    protected override void Apply(float eased, float linear) => _setter(linear >= 1f ? _end : _start + (_end - _start) * eased);
}
