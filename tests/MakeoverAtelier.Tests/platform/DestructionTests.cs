/*
 * Checks that EngineObject.Destroy only marks an object and that the next _host.Step finishes the
 * work: disable and destroy calls, removal from the scene's lists, and equality with null. The
 * tests build objects, ask for destruction, step the host, then read the objects, the host and the
 * static Probe.Calls log.
 */
using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

public sealed class DestructionTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Probe.Calls is static and outlives a test, while xUnit builds a new instance of this class
    /// per test case, so clearing here keeps earlier calls out of the assertions.
    /// </summary>
    public DestructionTests() => Probe.Calls.Clear();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Destroyed_object_lives_to_the_end_of_the_frame_then_it_its_children_and_components_test_empty()
    {
        var parent = new GameObject("panel");
        var child = new GameObject("cell");
        child.transform.SetParent(parent.transform, false);
        var probe = Probe.On(child, "c");
        var transform = child.transform;
        var destroyer = new GameObject("destroyer").AddComponent<DestroyInUpdate>();
        destroyer.Victim = parent;
        // This single step holds the whole scenario: DestroyInUpdate asks during Update, the probe
        // still gets its LateUpdate, and the removal follows.
        _host.Step();

        // Later components in the same frame still see the object alive.
        Assert.True(destroyer.SeenAliveAfterRequest);
        Assert.Contains("c:LateUpdate", Probe.Calls);
        // Skips everything through LateUpdate, so what remains must be exactly disable then
        // destroy.
        Assert.Equal(new[] { "c:OnDisable", "c:OnDestroy" }, Probe.Calls.SkipWhile(c => c != "c:LateUpdate").Skip(1));

        Assert.True(parent == null);
        Assert.True(child == null);
        Assert.True(probe == null);
        Assert.True(transform == null);
        Assert.False(child);
        Assert.Null(_host.Find("panel"));
        // The C# reference still points to an object although == null is true, so its transform
        // can be read and searched for among the roots.
        Assert.DoesNotContain(parent!.transform, _host.Engine.Scene.Roots);
        Assert.DoesNotContain(probe, _host.Engine.Scene.Behaviours);
    }

    private sealed class DestroyInUpdate : GameBehaviour
    {
        public GameObject? Victim;
        public bool SeenAliveAfterRequest;

        protected override void Update()
        {
            // The pattern test looks at the raw reference, not at the engine's == operator; the
            // frame check limits the request to the first step.
            if (Victim is not null && Time.frameCount == 1)
            {
                EngineObject.Destroy(Victim);
                SeenAliveAfterRequest = Victim != null && Victim.IsDestroyPending;
            }
        }
    }

    [Fact]
    public void Destroying_one_child_removes_it_from_its_parent_and_leaves_siblings_in_order()
    {
        var row = new GameObject("row");
        var names = new[] { "a", "b", "c" };
        foreach (var n in names)
        {
            new GameObject(n).transform.SetParent(row.transform, false);
        }
        EngineObject.Destroy(row.transform.GetChild(1).gameObject);
        // Before the step the marked child still counts.
        Assert.Equal(3, row.transform.childCount);

        _host.Step();

        Assert.Equal(2, row.transform.childCount);
        Assert.Equal("a", row.transform.GetChild(0).gameObject.name);
        Assert.Equal("c", row.transform.GetChild(1).gameObject.name);
    }

    [Fact]
    public void Destroying_a_component_keeps_its_object()
    {
        var go = new GameObject("keeper");
        var p = Probe.On(go, "k");
        _host.Step();
        Probe.Calls.Clear();

        EngineObject.Destroy(p);
        _host.Step();

        Assert.True(go != null);
        Assert.True(p == null);
        Assert.Null(go.GetComponent<Probe>());
        // Fixed steps are filtered out because this test sets no frame time. Update and LateUpdate
        // still come once, as the request takes effect only at the end of the step.
        Assert.Equal(new[] { "k:Update", "k:LateUpdate", "k:OnDisable", "k:OnDestroy" }, Probe.Calls.Where(c => c != "k:FixedUpdate"));
    }

    [Fact]
    public void Destroying_twice_or_destroying_a_destroyed_object_is_harmless()
    {
        var go = new GameObject("twice");
        Probe.On(go, "t");
        EngineObject.Destroy(go);
        EngineObject.Destroy(go);
        _host.Step();
        // The first two requests hit a live and an already marked object; this one hits an object
        // that is gone.
        EngineObject.Destroy(go);
        _host.Step();

        Assert.Equal(1, Probe.Calls.Count(c => c == "t:OnDestroy"));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Empty_reference_semantics_match_what_game_code_relies_on()
    {
        var go = new GameObject("gone");
        GameObject? alias = go;
        EngineObject.Destroy(go);
        _host.Step();

        Assert.True(alias == null);
        Assert.False(alias != null);
        Assert.True(EngineObject.IsMissing(alias));
        // A destroyed object still equals nothing but emptiness, and no other object.
        var other = new GameObject("other");
        Assert.False(alias == other);
        Assert.True((GameObject?)null == alias);
    }

    [Fact]
    public void Delayed_action_and_tween_on_a_destroyed_object_do_nothing_and_raise_no_error()
    {
        var cell = new GameObject("cell");
        cell.transform.position = new Vector3(1f, 0f, 0f);
        var moved = cell.transform.DOMove(new Vector3(5f, 0f, 0f), 1f);
        bool completed = false;
        moved.OnComplete(() => completed = true);
        var ranOnLiveObject = false;
        // The scheduler gets only a delay and a closure, so the guard inside has to stop the
        // action.
        _host.Engine.Scheduler.Schedule(0.5f, () =>
        {
            // Game code guards with the empty-reference test, as the delayed steps of the rows do.
            if (cell)
            {
                ranOnLiveObject = true;
                cell.SetActive(false);
            }
        });
        _host.Step();
        EngineObject.Destroy(cell);
        _host.Step();

        // 1.5 s passes both the action at 0.5 s and the tween's end at 1 s, so a leftover of
        // either would show below.
        _host.StepSeconds(1.5f);

        Assert.False(ranOnLiveObject);
        Assert.False(completed);
        Assert.Equal(0, _host.Engine.Tweens.Count);
        Assert.Equal(0, _host.Engine.Scheduler.Pending);
        Assert.Empty(_host.Errors);
    }
}
