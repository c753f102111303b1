using System.Collections;
using System.Reflection;

namespace MakeoverAtelier.Platform;

/// <summary>
/// Base of the game's components. Life cycle, in the order the scene calls it:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the component is created on an active object (or when its object first becomes active);
/// for a copy of a template, after the whole copy is built and placed under its parent.</item>
/// <item><see cref="OnEnable"/> right after Awake and each time the component becomes active and enabled again.</item>
/// <item><see cref="Start"/> once, at the beginning of the first frame update in which the component is active and enabled.</item>
/// <item>Every frame: fixed steps (<see cref="FixedUpdate"/>, 0.02 s each, as many as the elapsed time needs), pointer events,
/// <see cref="Update"/>, timed routines and delayed calls, tweens and figure animations, <see cref="LateUpdate"/>,
/// drawing, routines waiting for the end of the frame, then the destructions asked for during the frame.</item>
/// <item><see cref="OnDisable"/> each time it stops being active and enabled (also before destruction).</item>
/// <item><see cref="OnDestroy"/> once, at the end of the frame in which its destruction (or its object's) was asked for,
/// only if it had been awoken.</item>
/// <item><see cref="OnApplicationFocus"/> when the window gains or loses focus; <see cref="OnApplicationQuit"/> when the game closes.</item>
/// </list>
/// Timed routines stop when the object is deactivated or destroyed; delayed calls by name stop when it is destroyed.
/// </summary>
public abstract class GameBehaviour : Behaviour
{
    internal bool awoken;
    internal bool started;
    internal bool wantsUpdate = true;

    /// <summary>Runs once when the component is created (see the class summary for the exact moment).</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Runs each time the component becomes active and enabled.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, just before the first <see cref="Update"/>.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Runs once per frame while active and enabled.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Runs once per frame after updates, routines and tweens.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Runs once per physics step (0.02 s of game time) while active and enabled.</summary>
    protected virtual void FixedUpdate()
    {
    }

    /// <summary>Runs each time the component stops being active and enabled.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs once when the component is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Runs when the game window gains (true) or loses (false) focus.</summary>
    protected virtual void OnApplicationFocus(bool focused)
    {
    }

    /// <summary>Runs when the game is closing.</summary>
    protected virtual void OnApplicationQuit()
    {
    }

    internal void CallAwake()
    {
        if (!awoken)
        {
            awoken = true;
            Awake();
        }
    }

    internal void CallOnEnable() => OnEnable();

    internal void CallStart()
    {
        started = true;
        Start();
    }

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroy() => OnDestroy();

    internal void CallFocus(bool focused) => OnApplicationFocus(focused);

    internal void CallQuit() => OnApplicationQuit();

    /// <summary>Starts a timed routine; it runs at once up to its first wait.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => gameObject.Scene.Routines.Start(this, routine);

    /// <summary>Stops one timed routine of this component.</summary>
    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null)
        {
            routine.IsDone = true;
        }
    }

    /// <summary>Stops every timed routine of this component.</summary>
    public void StopAllCoroutines() => gameObject.Scene.Routines.StopAll(this);

    /// <summary>Calls a method of this component by name after a delay in seconds (once), unless the component is destroyed first.</summary>
    public void Invoke(string methodName, float delay)
    {
        var method = FindMethod(GetType(), methodName);
        if (method == null)
        {
            Debug.LogWarning($"Invoke: {GetType().Name} has no method {methodName}");
            return;
        }
        var self = this;
        Engine.Current.Scheduler.Schedule(delay, () =>
        {
            if (self)
            {
                // Unwrapped, so the error log names the real fault rather than "thrown by the target of an invocation".
                method.Invoke(self, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
        }, this);
    }

    /// <summary>Cancels every pending delayed call by name of this component.</summary>
    public void CancelInvoke() => Engine.Current.Scheduler.CancelOwned(this);

    private static readonly Dictionary<(Type, string), MethodInfo?> MethodCache = new();

    private static MethodInfo? FindMethod(Type type, string name)
    {
        if (!MethodCache.TryGetValue((type, name), out var m))
        {
            for (var t = type; t != null && m == null; t = t.BaseType)
            {
                m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            }
            MethodCache[(type, name)] = m;
        }
        return m;
    }
}
