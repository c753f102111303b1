/*
 * Checks when routines resume after each kind of wait and what ends them. Every step of the
 * HeadlessHost is one frame of 0.125 seconds, and the routines write marks such as "b@4" to _log,
 * so an expected list fixes both the order and the frame of each resumption. The constructor uses
 * up frame 1 to start the owner probe, which is why the tests begin their work on frame 1 or 2.
 * The later tests run an endless ticker and compare tick counts before and after the owner is
 * hidden, destroyed or told to stop.
 */
using System.Collections;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// 0.125 is exact in binary, so sums of frame times carry no rounding error that could move a
    /// wait by a frame.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameTime = 0.125f };
    private readonly List<string> _log = new();
    private readonly Probe _owner;

    public RoutineTests()
    {
        // The list is static and would otherwise still hold the calls of earlier tests.
        Probe.Calls.Clear();
        _owner = Probe.On(new GameObject("owner"), "o");
        _host.Step(); // frame 1: the owner has started
    }

    public void Dispose() => _host.Dispose();

    private void Mark(string what) => _log.Add($"{what}@{Time.frameCount}");

    private IEnumerator WaitOneFrame()
    {
        Mark("a");
        yield return null;
        Mark("b");
        yield return null;
        Mark("c");
    }

    private IEnumerator WaitSeconds(float s)
    {
        Mark("a");
        yield return new WaitForSeconds(s);
        Mark("b");
    }

    private IEnumerator WaitEndOfFrame()
    {
        Mark("a");
        yield return new WaitForEndOfFrame();
        // Drawing is over and the frame's destructions have not happened yet.
        Mark(Probe.Calls.Contains("o:LateUpdate") ? "b-after-late" : "b-before-late");
        yield return null;
        Mark("c");
    }

    /// <summary>
    /// Polled by the WaitUntil condition; the test sets it just before stepping frame 4, so the
    /// routine resumes in that frame.
    /// </summary>
    private bool _flag;

    private IEnumerator WaitCondition()
    {
        Mark("a");
        yield return new WaitUntil(() => _flag);
        Mark("b");
    }

    /// <summary>
    /// The inner routine is yielded as an enumerator, and the outer one goes on in the same frame
    /// in which the inner one ends: "c@4" is followed by "outer-end@4".
    /// </summary>
    private IEnumerator Nested()
    {
        Mark("outer");
        yield return WaitOneFrame();
        Mark("outer-end");
    }

    /// <summary>
    /// With frames of 0.125 seconds, a wait of 0.25 started on frame 2 ends on frame 4, while 0.3
    /// needs three frames (0.375) and ends on frame 5. A wait of zero still gives up the current
    /// frame.
    /// </summary>
    public static TheoryData<string, string[]> Cases() => new()
    {
        // Started on frame 2 (inside its Update phase), then frames 3.. are stepped.
        { "one frame", new[] { "a@2", "b@3", "c@4" } },
        { "seconds 0.25", new[] { "a@2", "b@4" } },
        { "seconds 0.3", new[] { "a@2", "b@5" } },
        { "seconds 0", new[] { "a@2", "b@3" } },
        { "end of frame", new[] { "a@2", "b-after-late@2", "c@3" } },
        { "condition set on frame 4", new[] { "a@2", "b@4" } },
        { "nested routine", new[] { "outer@2", "a@2", "b@3", "c@4", "outer-end@4" } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Routine_resumes_after_its_wait(string scenario, string[] expected)
    {
        IEnumerator routine = scenario switch
        {
            "one frame" => WaitOneFrame(),
            "seconds 0.25" => WaitSeconds(0.25f),
            "seconds 0.3" => WaitSeconds(0.3f),
            "seconds 0" => WaitSeconds(0f),
            "end of frame" => WaitEndOfFrame(),
            "condition set on frame 4" => WaitCondition(),
            "nested routine" => Nested(),
            _ => throw new ArgumentException(scenario),
        };
        var starter = new GameObject("starter").AddComponent<StartsInUpdate>();
        starter.Routine = routine;
        // Cleared after frame 1, so a LateUpdate call found by the end-of-frame routine can only
        // come from frame 2.
        Probe.Calls.Clear();
        _host.Step(); // frame 2: the starter's first update starts the routine
        // Stepping on to frame 6 goes past the last expected mark, so a routine that resumed too
        // often would add a mark and fail the comparison.
        for (int frame = 3; frame <= 6; frame++)
        {
            if (frame == 4)
            {
                _flag = true;
            }
            _host.Step();
        }
        Assert.Equal(expected, _log);
    }

    /// <summary>
    /// Starts its routine from inside an Update, as game code would, and clears the field so that
    /// later updates do not start it again.
    /// </summary>
    private sealed class StartsInUpdate : GameBehaviour
    {
        public IEnumerator? Routine;

        protected override void Update()
        {
            if (Routine != null)
            {
                StartCoroutine(Routine);
                Routine = null;
            }
        }
    }

    /// <summary>
    /// Never ends by itself, so when its marks stop, something outside has stopped it.
    /// </summary>
    private IEnumerator Ticker()
    {
        while (true)
        {
            Mark("tick");
            yield return null;
        }
    }

    [Theory]
    [InlineData("deactivate object")]
    [InlineData("deactivate parent")]
    [InlineData("destroy object")]
    [InlineData("destroy parent")]
    [InlineData("StopCoroutine")]
    [InlineData("StopAllCoroutines")]
    public void Routine_stops_with_its_component_and_does_not_come_back(string how)
    {
        var parent = new GameObject("parent");
        _owner.transform.SetParent(parent.transform, false);
        // The routine runs to its first yield inside this call, so one tick is logged before the
        // next step.
        var c = _owner.Run(Ticker());
        _host.Step(); // frame 2 ticks once more
        switch (how)
        {
            case "deactivate object":
                _owner.gameObject.SetActive(false);
                break;
            case "deactivate parent":
                parent.SetActive(false);
                break;
            case "destroy object":
                EngineObject.Destroy(_owner.gameObject);
                break;
            case "destroy parent":
                EngineObject.Destroy(parent);
                break;
            case "StopCoroutine":
                _owner.StopCoroutine(c);
                break;
            case "StopAllCoroutines":
                _owner.StopAllCoroutines();
                break;
        }
        _host.Step(); // frame 3: a destroyed owner still ticks in its last frame
        // Counted only after frame 3, because destruction takes effect at the end of the frame and
        // that last tick is allowed.
        int ticksAfterStop = _log.Count;
        // Only hidden objects can be shown again; this checks that the routine was ended and not
        // just paused.
        if (how.StartsWith("deactivate"))
        {
            (how == "deactivate parent" ? parent : _owner.gameObject).SetActive(true);
        }
        _host.Step(3);

        Assert.Equal(ticksAfterStop, _log.Count);
        Assert.True(c.IsDone);
        Assert.Equal(0, _host.Engine.Scene.Routines.Count);
    }

    [Fact]
    public void Routine_on_a_switched_off_component_stops_when_its_object_is_hidden()
    {
        _owner.Run(Ticker());
        _owner.enabled = false;
        _host.Step();
        int ticks = _log.Count;
        Assert.Equal(2, ticks); // switching the component off alone does not stop its routines

        _owner.gameObject.SetActive(false);
        // Showing the object again at once would let a merely paused routine tick on in the next
        // two steps.
        _owner.gameObject.SetActive(true);
        _host.Step(2);
        Assert.Equal(ticks, _log.Count);
    }

    [Fact]
    public void Routine_cannot_start_on_an_inactive_object()
    {
        _owner.gameObject.SetActive(false);
        var c = _owner.Run(Ticker());
        _host.Step();
        Assert.True(c.IsDone);
        // Not even the part before the first yield may run, since that would have logged a tick.
        Assert.Empty(_log);
        Assert.Contains(_host.Logs.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("owner"));
    }

    private IEnumerator Throws()
    {
        Mark("a");
        yield return null;
        throw new InvalidOperationException("routine broke");
    }

    [Fact]
    public void A_throwing_routine_is_logged_and_ended_without_stopping_others()
    {
        _owner.Run(Throws());
        _owner.Run(Ticker());
        _host.Step(2);
        Assert.Single(_host.Errors);
        // The ticker ticks once when started and once in each of the two steps, including the one
        // in which the other routine throws.
        Assert.Equal(3, _log.Count(l => l.StartsWith("tick")));
        Assert.Equal(1, _host.Engine.Scene.Routines.Count);
    }
}
