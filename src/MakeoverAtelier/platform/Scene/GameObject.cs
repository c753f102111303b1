namespace MakeoverAtelier.Platform;

/// <summary>A named node of the scene with a transform, an own active flag and components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new();
    private bool _activeSelf = true;

    /// <summary>Creates an object at the scene root (or as a plain transform when <paramref name="rect"/> is false).</summary>
    public GameObject(string name = "GameObject", bool rect = false)
    {
        this.name = name;
        transform = rect ? new RectTransform(this) : new Transform(this);
        Scene = Engine.Current.Scene;
        Scene.AddRoot(transform);
    }

    /// <summary>The object's name; copies of a template carry the template name plus a suffix.</summary>
    public string name;

    /// <summary>The object's transform (a <see cref="RectTransform"/> for UI objects).</summary>
    public Transform transform { get; }

    /// <summary>The scene the object lives in.</summary>
    public Scene Scene { get; }

    /// <summary>The object's own active flag.</summary>
    public bool activeSelf => _activeSelf;

    /// <summary>True when this object and every ancestor is active.</summary>
    public bool activeInHierarchy
    {
        get
        {
            if (IsDestroyed)
            {
                return false;
            }
            for (var t = transform; t != null; t = t.parentInternal)
            {
                if (!t.gameObject._activeSelf)
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>True while the end-of-frame destruction of this object is pending.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>Sets the own active flag; components below whose active state changes get enable or disable calls.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }
        bool wasActive = activeInHierarchy;
        _activeSelf = value;
        transform.parentInternal?.OnChildrenChanged();
        bool isActive = activeInHierarchy;
        if (wasActive != isActive)
        {
            Scene.OnHierarchyActiveChanged(transform, isActive);
        }
    }

    /// <summary>Adds a component; its creation step runs at once if the object is active (or when it first becomes active).</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        components.Add(c);
        Scene.OnComponentAdded(c);
        return c;
    }

    /// <summary>The first component of the given type on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }
        return null;
    }

    /// <summary>The first component of the type on this object or below it (depth first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        foreach (var child in transform.childrenInternal)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Every component of the type on this object and below it, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;
    }

    private static void Collect<T>(GameObject go, List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !go.activeInHierarchy)
        {
            return;
        }
        foreach (var c in go.components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }
        foreach (var child in go.transform.childrenInternal)
        {
            Collect(child.gameObject, list, includeInactive);
        }
    }

    /// <inheritdoc />
    public override string ToString() => name;
}
