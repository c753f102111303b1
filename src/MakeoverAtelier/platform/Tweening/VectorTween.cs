using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>Tweens a vector property (a transform's world position or local scale) to an end value.</summary>
public sealed class VectorTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _end;
    private Vector3 _start;

    internal VectorTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, EngineObject target)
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
