namespace MakeoverAtelier.Platform;

/// <summary>
/// Base of scene objects and components. A destroyed object compares equal to null and converts to false,
/// so delayed work that still holds a reference to it quietly does nothing. Use <c>== null</c> or <c>if (obj)</c>;
/// the <c>?.</c> and <c>is null</c> forms look past destruction.
/// </summary>
public abstract class EngineObject
{
    /// <summary>True once the end-of-frame destruction has taken this object away.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True when the reference is missing or the object has been destroyed.</summary>
    public static bool IsMissing(EngineObject? o) => o is null || o.IsDestroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aMissing = IsMissing(a);
        bool bMissing = IsMissing(b);
        if (aMissing || bMissing)
        {
            return aMissing && bMissing;
        }
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => !IsMissing(o);

    /// <inheritdoc />
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    /// <inheritdoc />
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    /// <summary>Asks for the destruction of a scene object (with its children) or of one component, at the end of the frame.</summary>
    public static void Destroy(EngineObject? o)
    {
        if (IsMissing(o))
        {
            return;
        }
        Engine.Current.Scene.RequestDestroy(o!);
    }
}
