namespace MakeoverAtelier.Platform;

/// <summary>
/// The one game scene: its root objects, every live component in creation order, and the frame phases that call them
/// (the order is written down on <see cref="GameBehaviour"/>).
/// </summary>
public sealed class Scene
{
    internal readonly List<Transform> roots = new();
    private readonly List<GameBehaviour> _behaviours = new();
    private readonly List<Component> _pendingAwake = new();
    private readonly List<EngineObject> _destroyQueue = new();
    private readonly List<Component> _removalScratch = new();
    private int _constructionDepth;
    private bool _behavioursRemoved;

    internal Scene(Engine engine)
    {
        Engine = engine;
        Routines = new RoutineRunner(engine);
    }

    /// <summary>The engine this scene belongs to.</summary>
    public Engine Engine { get; }

    /// <summary>The timed routines of every component.</summary>
    public RoutineRunner Routines { get; }

    /// <summary>The root objects, in order.</summary>
    public IReadOnlyList<Transform> Roots => roots;

    /// <summary>Live behaviours in creation order (destroyed ones leave at the end of the frame).</summary>
    public IReadOnlyList<GameBehaviour> Behaviours => _behaviours;

    internal void AddRoot(Transform t) => roots.Add(t);

    internal void RemoveRoot(Transform t) => roots.Remove(t);

    /// <summary>Finds an object by a slash-separated path from a root object's name, or null.</summary>
    public GameObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var r in roots)
        {
            if (r.gameObject.name == rootName && !r.IsDestroyed)
            {
                if (slash < 0)
                {
                    return r.gameObject;
                }
                var found = r.Find(path[(slash + 1)..]);
                if (found != null)
                {
                    return found.gameObject;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Builds objects whose components must not wake up until the whole tree is wired (template copies):
    /// dispose the handle to run the pending creation steps.
    /// </summary>
    public IDisposable BeginConstruction()
    {
        _constructionDepth++;
        return new ConstructionScope(this);
    }

    private sealed class ConstructionScope : IDisposable
    {
        private Scene? _scene;

        public ConstructionScope(Scene scene) => _scene = scene;

        public void Dispose()
        {
            var s = _scene;
            _scene = null;
            if (s != null && --s._constructionDepth == 0)
            {
                s.FlushAwake();
            }
        }
    }

    internal void OnComponentAdded(Component c)
    {
        if (c is GameBehaviour b)
        {
            _behaviours.Add(b);
        }
        if (_constructionDepth > 0 || !c.gameObject.activeInHierarchy)
        {
            _pendingAwake.Add(c);
            return;
        }
        Wake(c);
    }

    private void FlushAwake()
    {
        for (int i = 0; i < _pendingAwake.Count; i++)
        {
            var c = _pendingAwake[i];
            if (!c.IsDestroyed && c.gameObject.activeInHierarchy)
            {
                _pendingAwake.RemoveAt(i--);
                Wake(c);
            }
        }
    }

    private void Wake(Component c)
    {
        c.OnCreated();
        if (c is GameBehaviour b)
        {
            Guard(b, "Awake", static x => x.CallAwake());
            if (b.isActiveAndEnabled && !b.IsDestroyed)
            {
                Guard(b, "OnEnable", static x => x.CallOnEnable());
            }
        }
        else
        {
            c.OnActiveStateChanged(true);
        }
    }

    internal void OnHierarchyActiveChanged(Transform root, bool active)
    {
        Propagate(root, active, true);
        // Components waking now get Awake and OnEnable from the wake step; enabling them above as well would call OnEnable twice.
        if (active && _constructionDepth == 0)
        {
            FlushAwake();
        }
    }

    private void Propagate(Transform t, bool active, bool isRoot)
    {
        var go = t.gameObject;
        // The object whose flag changed is always visited; an inactive object below it was inactive before and stays so.
        if (isRoot || go.activeSelf)
        {
            // By index: an enable or disable handler may add a component to its own object.
            var comps = go.components;
            for (int ci = 0; ci < comps.Count; ci++)
            {
                var c = comps[ci];
                if (c.IsDestroyed)
                {
                    continue;
                }
                if (c is GameBehaviour b)
                {
                    if (!b.awoken)
                    {
                        continue;
                    }
                    if (!b.enabled)
                    {
                        // A switched-off component has no enable call to get, but its routines still end with its object.
                        if (!active)
                        {
                            Routines.StopAll(b);
                        }
                        continue;
                    }
                    if (active)
                    {
                        Guard(b, "OnEnable", static x => x.CallOnEnable());
                    }
                    else
                    {
                        Guard(b, "OnDisable", static x => x.CallOnDisable());
                        Routines.StopAll(b);
                    }
                }
                else
                {
                    c.OnActiveStateChanged(active);
                }
            }
        }
        else
        {
            return;
        }
        for (int i = 0; i < t.childrenInternal.Count; i++)
        {
            Propagate(t.childrenInternal[i], active, false);
        }
    }

    internal void OnBehaviourSwitched(Behaviour b, bool nowActive)
    {
        if (b is GameBehaviour g)
        {
            if (!g.awoken)
            {
                return;
            }
            if (nowActive)
            {
                Guard(g, "OnEnable", static x => x.CallOnEnable());
            }
            else
            {
                Guard(g, "OnDisable", static x => x.CallOnDisable());
            }
        }
        else
        {
            b.OnActiveStateChanged(nowActive);
        }
    }

    internal void RequestDestroy(EngineObject o)
    {
        if (o is GameObject go)
        {
            if (go.IsDestroyPending)
            {
                return;
            }
            go.IsDestroyPending = true;
        }
        else if (o is Transform t)
        {
            RequestDestroy(t.gameObject);
            return;
        }
        _destroyQueue.Add(o);
    }

    /// <summary>Runs Start for behaviours that are active and enabled but not started yet.</summary>
    internal void RunStarts()
    {
        int n = _behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _behaviours[i];
            if (!b.started && b.awoken && !b.IsDestroyed && b.isActiveAndEnabled)
            {
                Guard(b, "Start", static x => x.CallStart());
            }
        }
    }

    internal void RunUpdates()
    {
        int n = _behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _behaviours[i];
            if (b.started && !b.IsDestroyed && b.isActiveAndEnabled)
            {
                Guard(b, "Update", static x => x.CallUpdate());
            }
        }
    }

    internal void RunLateUpdates()
    {
        int n = _behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _behaviours[i];
            if (b.started && !b.IsDestroyed && b.isActiveAndEnabled)
            {
                Guard(b, "LateUpdate", static x => x.CallLateUpdate());
            }
        }
    }

    internal void RunFixedUpdates()
    {
        int n = _behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _behaviours[i];
            if (b.started && !b.IsDestroyed && b.isActiveAndEnabled)
            {
                Guard(b, "FixedUpdate", static x => x.CallFixedUpdate());
            }
        }
    }

    /// <summary>Tells every awake behaviour that the window gained or lost focus.</summary>
    public void BroadcastFocus(bool focused)
    {
        for (int i = 0; i < _behaviours.Count; i++)
        {
            var b = _behaviours[i];
            if (b.awoken && !b.IsDestroyed && b.isActiveAndEnabled)
            {
                var f = focused;
                Guard(b, "OnApplicationFocus", x => x.CallFocus(f));
            }
        }
    }

    /// <summary>Tells every awake behaviour that the game is closing.</summary>
    public void BroadcastQuit()
    {
        for (int i = 0; i < _behaviours.Count; i++)
        {
            var b = _behaviours[i];
            if (b.awoken && !b.IsDestroyed)
            {
                Guard(b, "OnApplicationQuit", static x => x.CallQuit());
            }
        }
    }

    /// <summary>Carries out the destructions asked for during the frame (children first get their disable and destroy calls too).</summary>
    internal void ProcessDestroyQueue()
    {
        // Destruction handlers may ask for more destruction; those are handled in the same pass.
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            var o = _destroyQueue[i];
            if (o.IsDestroyed)
            {
                continue;
            }
            if (o is GameObject go)
            {
                DestroyTree(go);
                var t = go.transform;
                if (t.parentInternal != null)
                {
                    t.parentInternal.childrenInternal.Remove(t);
                    t.parentInternal.OnChildrenOrderChanged();
                }
                else
                {
                    roots.Remove(t);
                }
            }
            else if (o is Component c)
            {
                DestroyComponent(c, c.gameObject.activeInHierarchy);
                c.gameObject.components.Remove(c);
            }
        }
        _destroyQueue.Clear();
        if (_behavioursRemoved)
        {
            _behaviours.RemoveAll(static b => b.IsDestroyed);
            _pendingAwake.RemoveAll(static c => c.IsDestroyed);
            _behavioursRemoved = false;
        }
    }

    private void DestroyTree(GameObject go)
    {
        bool active = go.activeInHierarchy;
        _removalScratch.Clear();
        _removalScratch.AddRange(go.components);
        foreach (var c in _removalScratch)
        {
            DestroyComponent(c, active);
        }
        go.IsDestroyed = true;
        go.transform.IsDestroyed = true;
        foreach (var child in go.transform.childrenInternal.ToArray())
        {
            if (!child.gameObject.IsDestroyed)
            {
                DestroyTree(child.gameObject);
            }
        }
    }

    private void DestroyComponent(Component c, bool active)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        if (c is GameBehaviour b)
        {
            if (b.awoken)
            {
                if (active && b.enabled)
                {
                    Guard(b, "OnDisable", static x => x.CallOnDisable());
                }
                Guard(b, "OnDestroy", static x => x.CallOnDestroy());
            }
            Routines.StopAll(b);
            Engine.Scheduler.CancelOwned(b);
            _behavioursRemoved = true;
        }
        else
        {
            c.OnRemoved();
        }
        c.IsDestroyed = true;
    }

    private void Guard(GameBehaviour b, string phase, Action<GameBehaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception e)
        {
            Engine.ReportError($"{b.GetType().Name}.{phase} on \"{b.gameObject.name}\"", e);
        }
    }
}
