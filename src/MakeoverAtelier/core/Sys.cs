using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Core;

/// <summary>
/// The game's utility singleton: the object pool and panel factory through which every panel, girl, cell and effect is
/// made, delayed actions, the panel pop-in, the chosen start-screen entry and the remembered item-row positions.
/// Row motion and garment lookups are in Sys.Rows.cs.
/// </summary>
public sealed partial class Sys
{
    private static Engine? _owner;
    public static Sys? _instance;

    /// <summary>The pool: inactive objects waiting for reuse, per key, oldest first.</summary>
    public readonly Dictionary<string, Queue<GameObject>> recyclePool = new();

    /// <summary>Template cache; only <see cref="PoolClear"/> touches it.</summary>
    public readonly Dictionary<string, GameObject> insPrefbs = new();

    /// <summary>Centred start-screen entry: 0 to 2 the girls, 3 and 4 the album stands.</summary>
    public int chooseGirlId;

    /// <summary>Declared; nothing reads or writes it.</summary>
    public string chooseBuildName = "";

    /// <summary>Remembered world position of the first item row (zero: not recorded).</summary>
    public Vector3 firstFatherBeginPos;

    /// <summary>Remembered world position of the second item row (zero: not recorded).</summary>
    public Vector3 secondFatherBeginPos;

    /// <summary>The utility, created on first use (a new game engine gets a new one).</summary>
    public static Sys Instance
    {
        get
        {
            var engine = Engine.HasCurrent ? Engine.Current : null;
            if (_instance == null || !ReferenceEquals(_owner, engine))
            {
                _owner = engine;
                _instance = new Sys();
            }
            return _instance;
        }
    }

    /// <summary>
    /// Takes the oldest pooled object of the key (a dead one is replaced by a fresh copy) under <paramref name="father"/>,
    /// keeping its world values; or makes a copy of the template at <paramref name="pathName"/> with its local values.
    /// The object is returned active, or null when the path names no template.
    /// </summary>
    public GameObject? Get(string name, string pathName, Transform? father)
    {
        GameObject? obj = null;
        if (recyclePool.TryGetValue(name, out var queue) && queue.Count > 0)
        {
            obj = queue.Dequeue();
            if (obj == null)
            {
                obj = Create(pathName, father);
            }
            else
            {
                obj.transform.SetParent(father, true);
            }
        }
        else
        {
            obj = Create(pathName, father);
        }
        if (obj != null)
        {
            obj.SetActive(true);
        }
        return obj;
    }

    private static GameObject? Create(string pathName, Transform? father)
    {
        var template = Engine.Current.Resources.LoadTemplate(pathName);
        return template?.Instantiate(father);
    }

    /// <summary>Deactivates an object and queues it under the key; it stays where it is in the hierarchy.</summary>
    public void Recycle(string name, GameObject ins)
    {
        ins.SetActive(false);
        if (!recyclePool.TryGetValue(name, out var queue))
        {
            queue = new Queue<GameObject>();
            recyclePool[name] = queue;
        }
        queue.Enqueue(ins);
    }

    /// <summary>Recycles every object of the list in order, then empties the list.</summary>
    public void ListRecycle(string name, List<GameObject> gameObjectList)
    {
        foreach (var o in gameObjectList)
        {
            Recycle(name, o);
        }
        gameObjectList.Clear();
    }

    /// <summary>Makes a copy of a template under a parent and pools it at once.</summary>
    public void Reload(string type, string strName, Transform? father)
    {
        var obj = Create(strName, father);
        if (obj != null)
        {
            Recycle(type, obj);
        }
    }

    /// <summary>Empties every queue and the template cache (queued objects are not destroyed).</summary>
    public void PoolClear()
    {
        foreach (var q in recyclePool.Values)
        {
            q.Clear();
        }
        recyclePool.Clear();
        insPrefbs.Clear();
    }

    /// <summary>Pops a panel in: scale 0 growing to 1 over 0.3 s, then active.</summary>
    public void PanelSetTrue(Transform panel)
    {
        panel.localScale = Vector3.Zero;
        panel.DOScale(Vector3.One, 0.3f);
        panel.gameObject.SetActive(true);
    }

    /// <summary>Runs an action once, <paramref name="time"/> seconds of game time later, on the main loop, whatever became of its caller.</summary>
    public void DelayAction(Action action, float time) => Engine.Current.Scheduler.Schedule(time, action);

    /// <summary>Asks for the destruction of every present child of <paramref name="father"/> (children added later are untouched).</summary>
    public void GridFatherClear(Transform father)
    {
        if (father == null)
        {
            return;
        }
        var children = new List<Transform>(father.childCount);
        for (int i = 0; i < father.childCount; i++)
        {
            children.Add(father.GetChild(i));
        }
        foreach (var c in children)
        {
            EngineObject.Destroy(c.gameObject);
        }
    }

    /// <summary>Forgets both remembered row positions.</summary>
    public void GridFatherPosToZero()
    {
        firstFatherBeginPos = Vector3.Zero;
        secondFatherBeginPos = Vector3.Zero;
    }
}
