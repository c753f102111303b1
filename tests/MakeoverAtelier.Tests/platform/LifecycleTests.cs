/*
 * Pins the order of lifecycle calls: Awake and OnEnable on creation, Start before the first
 * Update, the fixed, normal and late phases of a frame, then OnDisable and OnDestroy. Probe
 * components append entries such as p:Awake to the static Probe.Calls, and the tests compare that
 * log with an expected sequence after SetActive, Instantiate or _host.Step. As the log is shared,
 * tests clear it once a scene is built when the building calls are not under test.
 */
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public LifecycleTests() => Probe.Calls.Clear();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Template_copy_wakes_after_it_is_wired_then_starts_before_first_update_and_dies_at_end_of_frame()
    {
        var template = new Template("thing", () =>
        {
            var root = new GameObject("thing");
            Probe.On(root, "p");
            Probe.Calls.Add("built");
            return root;
        });
        var copy = template.Instantiate(null);
        // The probe is added before "built" is logged, yet wakes after it: a template holds Awake
        // back until its builder is done.
        Assert.Equal(new[] { "built", "p:Awake", "p:OnEnable" }, Probe.Calls);
        Assert.Equal("thing(Clone)", copy.name);

        Probe.Calls.Clear();
        // A frame of 0.02 s gives exactly one fixed step, which makes the full sequence below
        // predictable.
        _host.FrameTime = 0.02f;
        _host.Step();
        Assert.Equal(new[] { "p:Start", "p:FixedUpdate", "p:Update", "p:LateUpdate" }, Probe.Calls);

        Probe.Calls.Clear();
        copy.SetActive(false);
        copy.SetActive(true);
        // Switching the object off and on repeats neither Awake nor Start.
        Assert.Equal(new[] { "p:OnDisable", "p:OnEnable" }, Probe.Calls);

        Probe.Calls.Clear();
        var comp = copy.GetComponent<Probe>();
        EngineObject.Destroy(copy);
        // Destroy only marks the copy, so it still compares as alive and gets one more full frame.
        Assert.True(copy != null);
        _host.Step();
        Assert.Equal(new[] { "p:FixedUpdate", "p:Update", "p:LateUpdate", "p:OnDisable", "p:OnDestroy" }, Probe.Calls);
        Assert.True(copy == null);
        Assert.True(comp == null);
        Assert.False(copy);
    }

    [Fact]
    public void Template_copy_under_a_parent_wakes_with_its_children_already_in_place()
    {
        string? seenParent = null;
        var parent = new GameObject("father");
        var template = new Template("cell", () =>
        {
            var root = new GameObject("cell");
            var child = new GameObject("show");
            child.transform.SetParent(root.transform, false);
            var p = Probe.On(child, "show");
            return root;
        });
        Probe.Calls.Clear();
        var copy = template.Instantiate(parent.transform);
        seenParent = copy.transform.parent?.gameObject.name;
        Assert.Equal("father", seenParent);
        Assert.Equal(new[] { "show:Awake", "show:OnEnable" }, Probe.Calls);
        // The path runs from the root object down, with slashes between names, and must lead to
        // the very instance Instantiate returned.
        Assert.Same(copy, _host.Find("father/cell(Clone)"));
        Assert.NotNull(_host.Find("father/cell(Clone)/show"));
    }

    [Fact]
    public void Every_phase_runs_for_all_components_in_creation_order_before_the_next_phase()
    {
        var a = new GameObject("a");
        Probe.On(a, "a");
        var b = new GameObject("b");
        Probe.On(b, "b");
        Probe.Calls.Clear();
        _host.FrameTime = 0.02f;

        _host.Step();

        // The log goes phase by phase, not object by object: b starts before a gets its first
        // fixed step.
        Assert.Equal(new[]
        {
            "a:Start", "b:Start", "a:FixedUpdate", "b:FixedUpdate", "a:Update", "b:Update", "a:LateUpdate", "b:LateUpdate",
        }, Probe.Calls);
    }

    /// <summary>
    /// Four frames of 0.01 s make 0.04 s of game time and two fixed steps, so a fixed step is 0.02
    /// s; frames of 0.04 s need two each. Update still runs once per frame.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 2)]
    [InlineData(0.02f, 4)]
    [InlineData(0.04f, 8)]
    public void Fixed_steps_follow_game_time_not_frames(float frameTime, int fixedStepsInFourFrames)
    {
        var p = Probe.On(new GameObject("physics"), "f");
        _host.FrameTime = frameTime;

        _host.Step(4);

        Assert.Equal(fixedStepsInFourFrames, Probe.Calls.Count(c => c == "f:FixedUpdate"));
        Assert.Equal(4, p.Updates);
    }

    [Fact]
    public void A_component_added_during_a_frame_starts_on_the_next_frame_before_its_first_update()
    {
        var host = new GameObject("spawner");
        var spawner = host.AddComponent<Spawner>();
        // Uses up frame 1, as Spawner acts when Time.frameCount is 2.
        _host.Step();
        Probe.Calls.Clear();

        _host.Step();
        // The new component wakes inside Update but gets no Start, Update or LateUpdate in the
        // same frame.
        Assert.Equal(new[] { "late:Awake", "late:OnEnable" }, Probe.Calls);

        Probe.Calls.Clear();
        _host.Step();
        Assert.Equal(new[] { "late:Start", "late:Update", "late:LateUpdate" }, Probe.Calls.Where(c => !c.EndsWith("FixedUpdate")));
        Assert.NotNull(spawner);
    }

    private sealed class Spawner : GameBehaviour
    {
        private bool _done;

        protected override void Update()
        {
            if (!_done && Time.frameCount == 2)
            {
                _done = true;
                Probe.On(new GameObject("late"), "late");
            }
        }
    }

    /// <summary>Scene for the activation cases: parent "P" (probe p) with child "C" (probe c).</summary>
    private static (GameObject P, GameObject C) Family()
    {
        var parent = new GameObject("P");
        Probe.On(parent, "p");
        var child = new GameObject("C");
        child.transform.SetParent(parent.transform, false);
        Probe.On(child, "c");
        return (parent, child);
    }

    /// <summary>
    /// Pairs a scenario with the exact calls it must log. The names must match the case labels in
    /// the test below: an unmatched name would do nothing and fail, since each expected list holds
    /// at least one call.
    /// </summary>
    public static TheoryData<string, string[]> ActivationCases() => new()
    {
        { "deactivate parent", new[] { "p:OnDisable", "c:OnDisable" } },
        { "deactivate then activate parent", new[] { "p:OnDisable", "c:OnDisable", "p:OnEnable", "c:OnEnable" } },
        { "deactivate parent of an inactive child", new[] { "c:OnDisable", "p:OnDisable" } },
        { "activate parent of an inactive child", new[] { "c:OnDisable", "p:OnDisable", "p:OnEnable" } },
        { "disable component then cycle its object", new[] { "c:OnDisable" } },
        { "move child under an inactive object", new[] { "c:OnDisable" } },
        { "component added on an inactive object, then activated", new[] { "n:Awake", "n:OnEnable" } },
        { "component added under an inactive parent, then parent activated", new[] { "n:Awake", "n:OnEnable" } },
        { "set active twice", new[] { "p:OnDisable", "c:OnDisable" } },
    };

    [Theory]
    [MemberData(nameof(ActivationCases))]
    public void Enable_and_disable_calls_follow_the_active_state_in_the_hierarchy(string scenario, string[] expected)
    {
        var (parent, child) = Family();
        Probe.Calls.Clear();
        switch (scenario)
        {
            case "deactivate parent":
                parent.SetActive(false);
                break;
            case "deactivate then activate parent":
                parent.SetActive(false);
                parent.SetActive(true);
                break;
            case "deactivate parent of an inactive child":
                child.SetActive(false);
                // The child is already inactive, so only the parent's probe is told.
                parent.SetActive(false);
                break;
            case "activate parent of an inactive child":
                child.SetActive(false);
                parent.SetActive(false);
                parent.SetActive(true);
                break;
            case "disable component then cycle its object":
                child.GetComponent<Probe>()!.enabled = false;
                // With the component disabled, cycling its object adds no call; the one
                // c:OnDisable comes from setting enabled to false.
                child.SetActive(false);
                child.SetActive(true);
                break;
            case "move child under an inactive object":
                var off = new GameObject("off");
                off.SetActive(false);
                // The move alone makes the child inactive in the hierarchy, so OnDisable comes
                // without a SetActive call on the child.
                child.transform.SetParent(off.transform);
                break;
            case "component added on an inactive object, then activated":
                var lone = new GameObject("lone");
                lone.SetActive(false);
                Probe.On(lone, "n");
                // While the object is inactive, Awake is held back as well as OnEnable.
                Assert.Empty(Probe.Calls);
                lone.SetActive(true);
                break;
            case "component added under an inactive parent, then parent activated":
                parent.SetActive(false);
                // Removes the family's OnDisable calls so that the empty check below speaks only
                // of the new probe.
                Probe.Calls.Clear();
                var kid = new GameObject("kid");
                kid.transform.SetParent(parent.transform, false);
                Probe.On(kid, "n");
                Assert.Empty(Probe.Calls);
                parent.SetActive(true);
                // Activating the parent also enables p and c again. Their calls are taken out, so
                // their order relative to n is not checked.
                Probe.Calls.RemoveAll(c => c.StartsWith("p:") || c.StartsWith("c:"));
                break;
            case "set active twice":
                parent.SetActive(false);
                // The second call changes no state and so must log nothing.
                parent.SetActive(false);
                break;
        }
        Assert.Equal(expected, Probe.Calls);
    }

    /// <summary>
    /// Adds a probe from inside OnDisable, which changes the object's components while
    /// SetActive(false) is still in progress. The check for an existing Probe keeps it to one.
    /// </summary>
    private sealed class AddsOnDisable : GameBehaviour
    {
        protected override void OnDisable()
        {
            if (gameObject.GetComponent<Probe>() == null)
            {
                Probe.On(gameObject, "added");
            }
        }
    }

    [Fact]
    public void A_disable_handler_may_add_a_component_to_its_own_object()
    {
        var go = new GameObject("grows");
        go.AddComponent<AddsOnDisable>();
        go.SetActive(false);
        // The probe joined an object that was going inactive, so it must stay asleep until the
        // next activation.
        Assert.Empty(Probe.Calls);
        go.SetActive(true);
        Assert.Equal(new[] { "added:Awake", "added:OnEnable" }, Probe.Calls);
    }

    [Fact]
    public void Start_waits_until_the_component_is_active_and_enabled()
    {
        var go = new GameObject("later");
        var p = Probe.On(go, "l");
        p.enabled = false;
        _host.Step(2);
        Assert.DoesNotContain("l:Start", Probe.Calls);
        Assert.Equal(0, p.Updates);

        p.enabled = true;
        _host.Step();
        // Start was held back, not lost: it comes in the first step after enabling, together with
        // the first Update.
        Assert.Equal(1, Probe.Calls.Count(c => c == "l:Start"));
        Assert.Equal(1, p.Updates);
    }
}
