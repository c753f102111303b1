using System.Collections;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

/// <summary>A component that writes every life-cycle call it gets to one shared list, as "tag:Call".</summary>
internal sealed class Probe : GameBehaviour
{
    /// <summary>Calls of every probe since the last clear, in order.</summary>
    public static readonly List<string> Calls = new();

    /// <summary>Tag for the next probe made (Awake runs inside AddComponent, before a field could be set).</summary>
    public static string NextTag = "p";

    public string Tag = "";

    public int Updates;

    public Probe() => Tag = NextTag;

    /// <summary>Adds a probe with a tag to an object.</summary>
    public static Probe On(GameObject go, string tag)
    {
        NextTag = tag;
        return go.AddComponent<Probe>();
    }

    protected override void Awake() => Calls.Add(Tag + ":Awake");
    protected override void OnEnable() => Calls.Add(Tag + ":OnEnable");
    protected override void Start() => Calls.Add(Tag + ":Start");

    protected override void Update()
    {
        Updates++;
        Calls.Add(Tag + ":Update");
    }

    protected override void LateUpdate() => Calls.Add(Tag + ":LateUpdate");
    protected override void FixedUpdate() => Calls.Add(Tag + ":FixedUpdate");
    protected override void OnDisable() => Calls.Add(Tag + ":OnDisable");
    protected override void OnDestroy() => Calls.Add(Tag + ":OnDestroy");

    /// <summary>A method called by name.</summary>
    private void Ping() => Calls.Add(Tag + ":Ping");

    /// <summary>Runs a routine on this component.</summary>
    public Coroutine Run(IEnumerator routine) => StartCoroutine(routine);
}
