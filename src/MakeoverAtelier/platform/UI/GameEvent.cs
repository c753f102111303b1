namespace MakeoverAtelier.Platform;

/// <summary>
/// A list of listeners. Listeners bound by a template are persistent and survive <see cref="RemoveAllListeners"/>,
/// which takes away only listeners added by code.
/// </summary>
public sealed class GameEvent
{
    private readonly List<Action> _persistent = new();
    private readonly List<Action> _runtime = new();

    /// <summary>Binds a listener as template content (kept by <see cref="RemoveAllListeners"/>).</summary>
    public void AddPersistentListener(Action listener) => _persistent.Add(listener);

    /// <summary>Adds a listener from code.</summary>
    public void AddListener(Action listener) => _runtime.Add(listener);

    /// <summary>Removes one listener added by code.</summary>
    public void RemoveListener(Action listener) => _runtime.Remove(listener);

    /// <summary>Removes every listener added by code; template bindings stay.</summary>
    public void RemoveAllListeners() => _runtime.Clear();

    /// <summary>Number of listeners of both kinds.</summary>
    public int Count => _persistent.Count + _runtime.Count;

    /// <summary>Calls the template listeners, then the code listeners, each in the order added.</summary>
    public void Invoke()
    {
        for (int i = 0; i < _persistent.Count; i++)
        {
            _persistent[i]();
        }
        // A listener may clear the list while it runs; stop at whatever is left.
        for (int i = 0; i < _runtime.Count; i++)
        {
            _runtime[i]();
        }
    }
}
