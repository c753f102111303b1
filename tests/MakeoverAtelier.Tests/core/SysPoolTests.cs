/*
 * Drives the shared Sys helper through a headless host, covering pooled objects, delayed
 * callbacks, clearing a parent's children and the grow-in of a panel. The constructor registers a
 * template whose factory counts its runs, so a test can tell a fresh build from a reused object.
 * Tests advance frames with Step, so asserts before a Step check the immediate effect and asserts
 * after it check what was deferred.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Core;

public sealed class SysPoolTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Rises by one per template build. xUnit creates a new instance of the class for each test, so
    /// the count starts at zero every time.
    /// </summary>
    private int _made;

    public SysPoolTests()
    {
        _host.Engine.Resources.RegisterTemplate("UI/thing", () =>
        {
            _made++;
            var go = new GameObject("thing");
            go.transform.localPosition = new Vector3(1f, 2f, 0f);
            return go;
        });
    }

    public void Dispose() => _host.Dispose();

    private static Sys Sys => Sys.Instance;

    [Fact]
    public void Get_makes_a_named_copy_with_template_local_values_under_father()
    {
        var father = new GameObject("father");
        father.transform.position = new Vector3(10f, 0f, 0f);

        var a = Sys.Get("thing", "UI/thing", father.transform)!;

        Assert.Contains("thing", a.name);
        Assert.Same(father.transform, a.transform.parent);
        Assert.Equal(new Vector3(1f, 2f, 0f), a.transform.localPosition);
        // The template's local (1, 2, 0) is kept under a father at x = 10, so the world position
        // is (11, 2, 0).
        Assert.Equal(new Vector3(11f, 2f, 0f), a.transform.position);
        Assert.True(a.activeSelf);
    }

    [Fact]
    public void Recycled_objects_come_back_in_order_active_under_the_new_father_at_their_world_position()
    {
        var a = Sys.Get("thing", "UI/thing", null)!;
        var b = Sys.Get("thing", "UI/thing", null)!;
        a.transform.position = new Vector3(5f, 5f, 0f);
        Sys.Recycle("thing", a);
        Sys.Recycle("thing", b);
        Assert.False(a.activeSelf);

        var father = new GameObject("father");
        father.transform.position = new Vector3(-3f, 0f, 0f);
        var first = Sys.Get("thing", "UI/thing", father.transform);
        var second = Sys.Get("thing", "UI/thing", null);

        // The pool hands objects back first in, first out: a was recycled before b, so the first
        // Get returns a.
        Assert.Same(a, first);
        Assert.Same(b, second);
        Assert.True(a.activeSelf);
        // A reused object keeps its world place, unlike a fresh copy, which keeps its local
        // values. Under the father at x = -3 that means a local x of 8.
        Assert.Equal(new Vector3(5f, 5f, 0f), a.transform.position);
        Assert.Same(father.transform, a.transform.parent);
        Assert.Equal(2, _made);
    }

    [Fact]
    public void A_pooled_object_destroyed_with_its_parent_is_replaced_by_a_fresh_copy()
    {
        var parent = new GameObject("parent");
        var a = Sys.Get("thing", "UI/thing", parent.transform)!;
        Sys.Recycle("thing", a);
        EngineObject.Destroy(parent);
        // Destroy completes during the step. The recycled object still hangs under parent and dies
        // with it, which leaves a dead entry in the pool for the next Get to pass over.
        _host.Step();

        var again = Sys.Get("thing", "UI/thing", null);

        // The reference itself is still set; the engine's own == reports a destroyed object as
        // null, so Assert.Null would not do here.
        Assert.True(a == null);
        Assert.NotNull(again);
        Assert.NotSame(a, again);
        Assert.True(again!.activeSelf);
        Assert.Equal(2, _made);
    }

    [Fact]
    public void Get_with_an_unknown_path_returns_none_and_warns_once_naming_it()
    {
        Assert.Null(Sys.Get("ghost", "UI/ghost", null));
        Assert.Null(Sys.Get("ghost", "UI/ghost", null));
        Assert.Single(_host.Logs.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("\"UI/ghost\""));
    }

    [Fact]
    public void DelayAction_zero_runs_on_a_later_frame_and_outlives_its_caller()
    {
        var caller = new GameObject("caller");
        int ran = 0;
        Sys.DelayAction(() => ran++, 0f);
        EngineObject.Destroy(caller);
        // Even a zero delay must not run the callback inside the call.
        Assert.Equal(0, ran);
        _host.Step();
        Assert.Equal(1, ran);
        _host.Step(5);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void GridFatherClear_destroys_present_children_at_end_of_frame_but_not_one_added_after()
    {
        var father = new GameObject("father");
        var old1 = new GameObject("old1");
        var old2 = new GameObject("old2");
        old1.transform.SetParent(father.transform);
        old2.transform.SetParent(father.transform);

        Sys.GridFatherClear(father.transform);
        var fresh = new GameObject("fresh");
        fresh.transform.SetParent(father.transform);
        // Destruction waits for the end of the frame, so the two old children are still counted
        // beside the fresh one.
        Assert.Equal(3, father.transform.childCount);
        _host.Step();

        Assert.True(old1 == null && old2 == null);
        Assert.Equal(1, father.transform.childCount);
        Assert.Same(fresh.transform, father.transform.GetChild(0));
    }

    [Fact]
    public void PanelSetTrue_shows_an_inactive_panel_growing_from_zero_to_full_in_0_3_s()
    {
        var panel = new GameObject("panel");
        panel.SetActive(false);
        Sys.PanelSetTrue(panel.transform);
        Assert.True(panel.activeSelf);
        Assert.Equal(Vector3.Zero, panel.transform.localScale);
        _host.FrameTime = 0.05f;
        _host.Step(3);
        // Three frames of 0.05 s are half of 0.3 s. Linear growth would give 0.5, so the range
        // demands a curve that starts fast and slows down.
        Assert.InRange(panel.transform.localScale.X, 0.7f, 0.99f);
        _host.Step(4);
        // Seven frames make 0.35 s, past the end, and the scale must land on exactly one.
        Assert.Equal(Vector3.One, panel.transform.localScale);
    }
}
