using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private sealed class Probe : GameBehaviour
    {
        public static readonly List<string> Calls = new();
        public string Tag = "";

        protected override void Awake() => Calls.Add(Tag + ":Awake");
        protected override void OnEnable() => Calls.Add(Tag + ":OnEnable");
        protected override void Start() => Calls.Add(Tag + ":Start");
        protected override void Update() => Calls.Add(Tag + ":Update");
        protected override void LateUpdate() => Calls.Add(Tag + ":LateUpdate");
        protected override void FixedUpdate() => Calls.Add(Tag + ":FixedUpdate");
        protected override void OnDisable() => Calls.Add(Tag + ":OnDisable");
        protected override void OnDestroy() => Calls.Add(Tag + ":OnDestroy");
    }

    [Fact]
    public void Template_copy_wakes_after_it_is_wired_then_starts_before_first_update_and_dies_at_end_of_frame()
    {
        Probe.Calls.Clear();
        var template = new Template("thing", () =>
        {
            var root = new GameObject("thing");
            var p = root.AddComponent<Probe>();
            Probe.Calls.Add("built");
            p.Tag = "p";
            return root;
        });
        var copy = template.Instantiate(null);
        Assert.Equal(new[] { "built", "p:Awake", "p:OnEnable" }, Probe.Calls);
        Assert.Equal("thing(Clone)", copy.name);

        Probe.Calls.Clear();
        _host.FrameTime = 0.02f;
        _host.Step();
        Assert.Equal(new[] { "p:Start", "p:FixedUpdate", "p:Update", "p:LateUpdate" }, Probe.Calls);

        Probe.Calls.Clear();
        copy.SetActive(false);
        copy.SetActive(true);
        Assert.Equal(new[] { "p:OnDisable", "p:OnEnable" }, Probe.Calls);

        Probe.Calls.Clear();
        var comp = copy.GetComponent<Probe>();
        EngineObject.Destroy(copy);
        Assert.True(copy != null);
        _host.Step();
        Assert.Equal(new[] { "p:FixedUpdate", "p:Update", "p:LateUpdate", "p:OnDisable", "p:OnDestroy" }, Probe.Calls);
        Assert.True(copy == null);
        Assert.True(comp == null);
        Assert.False(copy);
    }
}
