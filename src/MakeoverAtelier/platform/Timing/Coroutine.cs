using System.Collections;

namespace MakeoverAtelier.Platform;

/// <summary>A running timed routine of a component. It stops when it ends, when stopped, or when its owner goes away.</summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Coroutine(GameBehaviour owner, IEnumerator routine)
    {
        Owner = owner;
        _stack.Push(routine);
    }

    /// <summary>The component that started the routine.</summary>
    public GameBehaviour Owner { get; }

    /// <summary>True once the routine has ended or was stopped.</summary>
    public bool IsDone { get; internal set; }

    internal float WakeTime;
    internal Func<bool>? WaitCondition;
    internal bool WaitsEndOfFrame;
    internal int StartedFrame;

    /// <summary>Runs the routine up to its next wait. Returns false when it has ended.</summary>
    internal bool Step(float now)
    {
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return true;
                case WaitForSeconds w:
                    WakeTime = now + w.Seconds;
                    return true;
                case WaitForEndOfFrame:
                    WaitsEndOfFrame = true;
                    return true;
                case WaitUntil u:
                    WaitCondition = u.Condition;
                    return true;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case Coroutine other:
                    WaitCondition = () => other.IsDone;
                    return true;
                default:
                    return true;
            }
        }
        return false;
    }
}
