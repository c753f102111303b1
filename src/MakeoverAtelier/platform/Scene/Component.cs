namespace MakeoverAtelier.Platform;

/// <summary>A piece of behaviour or data attached to a scene object.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    /// <summary>The object this component is attached to.</summary>
    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("component is not attached");

    /// <summary>The transform of the object this component is attached to.</summary>
    public Transform transform => gameObject.transform;

    /// <summary>Name of the object this component is attached to.</summary>
    public string name => gameObject.name;

    internal void Attach(GameObject go) => _gameObject = go;

    /// <summary>The first component of the type on the same object.</summary>
    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    /// <summary>The first component of the type on the same object or below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Called by the scene when the component is created (the object is active). Engine-internal hook.</summary>
    internal virtual void OnCreated()
    {
    }

    /// <summary>Called by the scene when the component's active state turns on or off. Engine-internal hook.</summary>
    internal virtual void OnActiveStateChanged(bool active)
    {
    }

    /// <summary>Called by the scene once, when the component is taken away. Engine-internal hook.</summary>
    internal virtual void OnRemoved()
    {
    }
}
