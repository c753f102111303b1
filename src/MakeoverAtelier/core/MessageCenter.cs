using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Core;

/// <summary>
/// The one channel between components. Senders fill the payload fields and broadcast a name; every registered listener
/// of every key is called, keys in order of first registration, listeners of a key in order added. Payload fields are
/// never cleared, keys never removed. A broadcast from inside a broadcast runs completely before the outer one goes on.
/// </summary>
public sealed class MessageCenter
{
    public const string WaitLine = "等待事件触发完成，会有重复调用";

    private static Engine? _owner;

    public string type = "";
    public string MCstring = "";
    public int MCint;
    public int MCint2;
    public int MCint3;
    public float MCfloat;
    public double MCdouble;
    public bool MCbool;
    public Vector3 pos;
    public GameObject? MCgameObject;
    public readonly List<GameObject?> MCgameObjects = new();
    public readonly List<Vector3> MCvector3s = new();
    public readonly List<string> MCStrings = new();
    public bool can = true;

    /// <summary>The registry: listener class name → listeners (keys keep their first-registration order).</summary>
    public static List<KeyValuePair<string, List<Listener>>> events = new();

    /// <summary>Declared with the registry; nothing reads or fills it.</summary>
    public static List<List<Listener>> eventList = new();

    private static long _broadcasts;

    public static MessageCenter? _instance;

    /// <summary>The bus, created on first use (a new game engine gets a new bus).</summary>
    public static MessageCenter Instance
    {
        get
        {
            var engine = Engine.HasCurrent ? Engine.Current : null;
            if (_instance == null || !ReferenceEquals(_owner, engine))
            {
                _owner = engine;
                events = new List<KeyValuePair<string, List<Listener>>>();
                eventList = new List<List<Listener>>();
                _broadcasts = 0;
                _instance = new MessageCenter();
            }
            return _instance;
        }
    }

    /// <summary>Appends a listener under a key; a new key goes last in delivery order. Duplicates are kept.</summary>
    public void AddEvent(string eventName, Action callBack)
    {
        var listener = new Listener(callBack, _broadcasts);
        foreach (var kv in events)
        {
            if (kv.Key == eventName)
            {
                kv.Value.Add(listener);
                return;
            }
        }
        events.Add(new KeyValuePair<string, List<Listener>>(eventName, new List<Listener> { listener }));
    }

    /// <summary>Removes every listener of the key with the same component and method as <paramref name="callBack"/>; the key stays.</summary>
    public void RemoveEvent(string eventName, Action callBack)
    {
        foreach (var kv in events)
        {
            if (kv.Key == eventName)
            {
                kv.Value.RemoveAll(l => ReferenceEquals(l.Call.Target, callBack.Target) && l.Call.Method == callBack.Method);
                return;
            }
        }
    }

    /// <summary>Broadcasts a message to every listener.</summary>
    public void TriggerEvent(string eventName)
    {
        if (!can)
        {
            Debug.Log(WaitLine);
        }
        can = false;
        type = eventName;
        Deliver();
        can = true;
    }

    /// <summary>Sets <c>MCint</c> and broadcasts, without touching <c>can</c>.</summary>
    public void TriggerEvent(string eventName, int intNum)
    {
        MCint = intNum;
        type = eventName;
        Deliver();
    }

    private static void Deliver()
    {
        // A listener added while this broadcast runs is first called by the next broadcast.
        long id = ++_broadcasts;
        for (int k = 0; k < events.Count; k++)
        {
            var list = events[k].Value;
            for (int i = 0; i < list.Count; i++)
            {
                var l = list[i];
                if (l.AddedAt < id)
                {
                    l.Call();
                }
            }
        }
    }

    /// <summary>Text for error lines: which message was being delivered, if any.</summary>
    public static string? DeliveryContext() =>
        _instance != null && !_instance.can ? $"while delivering \"{_instance.type}\"" : null;
}
