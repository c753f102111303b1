namespace MakeoverAtelier.Platform;

/// <summary>An element's animation controller, reduced to what the game drives: named bool parameters.</summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, bool> _bools = new();

    /// <summary>Called with the parameter name and value whenever a bool changes (templates hang visuals on it).</summary>
    public Action<string, bool>? onBoolChanged;

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value)
    {
        if (_bools.TryGetValue(name, out var old) && old == value)
        {
            return;
        }
        _bools[name] = value;
        onBoolChanged?.Invoke(name, value);
    }

    /// <summary>Reads a bool parameter (false when never set).</summary>
    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;
}
