/*
 * Checks the engine's Scheduler, both directly through Schedule and through the components' Invoke
 * and CancelInvoke. Time moves only when the HeadlessHost is stepped, normally by 0.125 seconds,
 * so each test schedules work, steps a known number of frames and looks at which frame it ran on.
 * The lifetime tests show the difference between the two ways in: a plain scheduled action
 * outlives the component that asked for it, while an invoked method is dropped with its component.
 * Failures are read from the host's log.
 */
using System.Collections;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

public sealed class SchedulerTests : IDisposable
{
    private readonly HeadlessHost _host = new() { FrameTime = 0.125f };

    /// <summary>
    /// The probe list is static, so calls left by earlier tests have to go before this one looks
    /// for its own.
    /// </summary>
    public SchedulerTests() => Probe.Calls.Clear();

    public void Dispose() => _host.Dispose();

    private Scheduler Scheduler => _host.Engine.Scheduler;

    /// <summary>
    /// The second value counts frames from the moment of scheduling. A delay of 0.3 asked for at
    /// time 0.125 is due at 0.425, and the first frame at or after that is the third, at 0.5. Zero
    /// and negative delays wait for the next frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-1f, 1)]
    [InlineData(0.125f, 1)]
    [InlineData(0.25f, 2)]
    [InlineData(0.3f, 3)]
    public void Delayed_action_runs_once_on_the_first_frame_at_or_after_its_time_and_never_inside_the_call(float delay, int frame)
    {
        _host.Step(); // game time 0.125, as a running game
        int ranOnFrame = 0;
        int runs = 0;
        Scheduler.Schedule(delay, () =>
        {
            runs++;
            ranOnFrame = Time.frameCount;
        });
        Assert.Equal(0, runs);

        // Six steps go well past the longest delay, so an action that repeated would show in the
        // run count.
        _host.Step(6);

        Assert.Equal(1, runs);
        Assert.Equal(1 + frame, ranOnFrame);
    }

    [Fact]
    public void Delay_zero_from_inside_an_update_runs_on_the_next_frame_not_later_in_the_same_frame()
    {
        var asker = new GameObject("asker").AddComponent<AsksInUpdate>();
        _host.Step();
        Assert.Equal(1, asker.AskedOnFrame);
        Assert.Equal(0, asker.RanOnFrame);

        _host.Step();
        Assert.Equal(2, asker.RanOnFrame);
    }

    /// <summary>
    /// Schedules once, in its first update, and keeps both frame numbers; zero means it has not
    /// happened yet.
    /// </summary>
    private sealed class AsksInUpdate : GameBehaviour
    {
        public int AskedOnFrame;
        public int RanOnFrame;

        protected override void Update()
        {
            if (AskedOnFrame == 0)
            {
                AskedOnFrame = Time.frameCount;
                Engine.Current.Scheduler.Schedule(0f, () => RanOnFrame = Time.frameCount);
            }
        }
    }

    [Fact]
    public void Delay_zero_scheduled_by_a_delayed_action_waits_for_the_next_frame()
    {
        var frames = new List<int>();
        Scheduler.Schedule(0f, () =>
        {
            frames.Add(Time.frameCount);
            Scheduler.Schedule(0f, () => frames.Add(Time.frameCount));
        });
        // The third step would reveal an action that ran again; running both in frame 1 would give
        // 1, 1.
        _host.Step(3);
        Assert.Equal(new[] { 1, 2 }, frames);
    }

    [Fact]
    public void Actions_due_in_one_frame_run_by_due_time_then_by_order_of_scheduling()
    {
        var order = new List<string>();
        Scheduler.Schedule(0.2f, () => order.Add("late"));
        Scheduler.Schedule(0.1f, () => order.Add("early"));
        Scheduler.Schedule(0.1f, () => order.Add("early-second"));
        // One long frame makes all three due together, although the latest was scheduled first.
        _host.FrameTime = 0.25f;
        _host.Step();
        Assert.Equal(new[] { "early", "early-second", "late" }, order);
    }

    [Fact]
    public void Delayed_action_outlives_the_component_that_asked_for_it()
    {
        var panel = new GameObject("panel");
        var asker = panel.AddComponent<AsksInUpdate>();
        _host.Step();
        EngineObject.Destroy(panel);
        _host.Step(); // panel gone at the end of this frame; the action was due this frame too
        // A destroyed component compares equal to null, but the C# object is still there, so its
        // field can be read on the next line.
        Assert.True(asker == null);
        Assert.Equal(2, asker!.RanOnFrame);

        int ran = 0;
        var other = new GameObject("other").AddComponent<Probe>();
        Scheduler.Schedule(0.5f, () => ran++);
        EngineObject.Destroy(other.gameObject);
        _host.StepSeconds(1f);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void A_throwing_action_is_logged_and_the_others_still_run()
    {
        int ran = 0;
        // The throwing action is scheduled first, so the second one runs only if the exception is
        // caught for each action by itself.
        Scheduler.Schedule(0f, () => throw new InvalidOperationException("boom"));
        Scheduler.Schedule(0f, () => ran++);
        _host.Step();
        Assert.Equal(1, ran);
        Assert.Single(_host.Errors);
        Assert.Contains(_host.Logs.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("boom"));
    }

    [Fact]
    public void Invoke_calls_a_private_method_by_name_after_the_delay()
    {
        var p = Probe.On(new GameObject("panel"), "panel");
        _host.Step();
        Probe.Calls.Clear();

        // Asked for at time 0.125, the call is due at 0.375: the next step reaches 0.25 and only
        // the one after it is in time.
        p.Invoke("Ping", 0.25f);
        _host.Step();
        Assert.DoesNotContain("panel:Ping", Probe.Calls);
        _host.Step();
        Assert.Equal(1, Probe.Calls.Count(c => c == "panel:Ping"));
        _host.Step(3);
        Assert.Equal(1, Probe.Calls.Count(c => c == "panel:Ping"));
    }

    [Fact]
    public void Invoke_is_dropped_when_its_component_is_destroyed_but_not_when_its_object_is_merely_hidden()
    {
        var hidden = Probe.On(new GameObject("hidden"), "hidden");
        var doomed = Probe.On(new GameObject("doomed"), "doomed");
        hidden.Invoke("Ping", 0.25f);
        doomed.Invoke("Ping", 0.25f);
        hidden.gameObject.SetActive(false);
        // The object is gone at the end of the first step, before the call falls due in the
        // second.
        EngineObject.Destroy(doomed.gameObject);

        _host.Step(4);

        Assert.Contains("hidden:Ping", Probe.Calls);
        Assert.DoesNotContain("doomed:Ping", Probe.Calls);
        Assert.Empty(_host.Errors);
    }

    private sealed class Faulty : GameBehaviour
    {
        private void PaneOpen() => throw new InvalidOperationException("panel template has no bg2");
    }

    [Fact]
    public void A_method_called_by_name_that_throws_is_logged_with_its_own_message()
    {
        new GameObject("panel").AddComponent<Faulty>().Invoke("PaneOpen", 0f);
        _host.Step();
        Assert.Single(_host.Errors);
        // The log must carry the message of the method's own exception; one that showed only a
        // wrapping exception would fail here.
        Assert.Contains(_host.Logs.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("panel template has no bg2"));
    }

    [Fact]
    public void Invoke_of_an_unknown_method_warns_once_and_schedules_nothing()
    {
        var p = Probe.On(new GameObject("panel"), "panel");
        p.Invoke("NoSuchMethod", 0f);
        // The name is checked when Invoke is called, not when the delay is over, so nothing is
        // queued.
        Assert.Equal(0, Scheduler.Pending);
        Assert.Single(_host.Logs.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("NoSuchMethod"));
    }

    [Fact]
    public void CancelInvoke_drops_pending_calls_by_name()
    {
        var p = Probe.On(new GameObject("panel"), "panel");
        p.Invoke("Ping", 0.125f);
        p.CancelInvoke();
        // The cancelled call was due in the first of these steps.
        _host.Step(3);
        Assert.DoesNotContain("panel:Ping", Probe.Calls);
    }
}
