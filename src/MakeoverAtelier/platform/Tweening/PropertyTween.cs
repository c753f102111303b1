namespace MakeoverAtelier.Platform;

/// <summary>
/// Tweens a value (a float, a transform's world position or local scale) from what its getter reads on the first
/// update to an end value, through a setter; the last step sets the end value itself, so it is met exactly.
/// </summary>
public sealed class PropertyTween<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _lerp;
    private readonly T _end;
    private T _start = default!;

    internal PropertyTween(Func<T> getter, Action<T> setter, T end, float duration, EngineObject? target, Func<T, T, float, T> lerp)
    {
        _getter = getter;
        _setter = setter;
        _lerp = lerp;
        _end = end;
        Duration = duration;
        Target = target;
    }

    /// <inheritdoc />
    protected override void OnStart() => _start = _getter();

    /// <inheritdoc />
    protected override void Apply(float eased, float linear) => _setter(linear >= 1f ? _end : _lerp(_start, _end, eased));
}
