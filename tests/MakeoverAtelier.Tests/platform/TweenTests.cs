/*
 * Checks the engine's tweens by building them on a headless host, stepping whole frames and
 * comparing the resulting transforms, values and callback counts. Nothing moves until the host
 * steps, so a test first sets up objects and tweens, then steps, then asserts. Tweens made through
 * a transform and those made through the manager end up in the same manager, which is why kills by
 * id and running checks work on both. The cases cover easing, exact end values, late reading of
 * the start, killing, shaking, looping sequences, destroyed targets and throwing callbacks.
 */
using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so frame times add up without rounding: 8 frames
    /// are exactly 1 s. The exact equality checks and frame numbers below depend on it.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameTime = 0.125f };

    public void Dispose() => _host.Dispose();

    private Tweens Tweens => _host.Engine.Tweens;

    [Theory]
    [InlineData(1, 0.234375f)]
    [InlineData(2, 0.4375f)]
    [InlineData(4, 0.75f)]
    [InlineData(6, 0.9375f)]
    [InlineData(7, 0.984375f)]
    [InlineData(8, 1f)]
    [InlineData(12, 1f)]
    public void Move_without_an_ease_follows_quadratic_ease_out(int frames, float expectedFraction)
    {
        var go = new GameObject("girl");
        go.transform.position = new Vector3(2f, -1f, 0f);
        go.transform.DOMove(new Vector3(10f, 3f, 0f), 1f);

        _host.Step(frames);

        // Ease-out: fraction = 1 - (1 - t)^2, so after t = 1/8 of the time 15/64 of the way is covered.
        var expected = new Vector3(2f, -1f, 0f) + expectedFraction * new Vector3(8f, 4f, 0f);
        // Exact comparison holds because the inputs are binary fractions too. After one frame x is
        // 2 + 0.234375 * 8 = 3.875 and y is -1 + 0.234375 * 4 = -0.0625. The 12-frame row runs
        // past the end and must stay at the target.
        Assert.Equal(expected, go.transform.position);
    }

    [Fact]
    public void Float_tween_ends_exactly_on_its_end_value_and_completes_once()
    {
        float value = 3f;
        int completed = 0;
        Tweens.To(() => value, v => value = v, 0.1f, 0.3f).OnComplete(() => completed++);
        // Two frames make 0.25 s, just short of 0.3 s. The third reaches 0.375 s, so the tween has
        // to clamp to its end value, and the remaining frames would expose a second completion.
        _host.Step(2);
        Assert.NotEqual(0.1f, value);
        Assert.Equal(0, completed);

        _host.Step(5);
        Assert.Equal(0.1f, value);
        Assert.Equal(1, completed);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Scale_tween_starts_from_the_value_at_its_first_update()
    {
        var go = new GameObject("panel");
        var t = go.transform.DOScale(Vector3.One, 0.5f);
        go.transform.localScale = Vector3.Zero; // the pop-in sets scale 0 after asking for the tween
        _host.Step();
        // One frame is a quarter of 0.5 s, and 1 - 0.75^2 = 0.4375. That result needs a start of
        // zero, so a start captured when DOScale was called would fail here.
        Assert.Equal(new Vector3(0.4375f), go.transform.localScale);
        _host.Step(3);
        Assert.Equal(Vector3.One, go.transform.localScale);
        Assert.True(t.IsDone);
    }

    [Fact]
    public void Kill_by_id_stops_only_that_id_where_it_is_without_completion()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        var c = new GameObject("c");
        bool anyCompleted = false;
        a.transform.DOMove(new Vector3(8f, 0f, 0f), 1f).SetId("yao").OnComplete(() => anyCompleted = true);
        b.transform.DOMove(new Vector3(8f, 0f, 0f), 1f).SetId("yao");
        c.transform.DOMove(new Vector3(8f, 0f, 0f), 1f).SetId("other");
        _host.Step(2);
        // The objects a and b have the same start, target and duration, so one recorded position
        // serves for both.
        var stoppedAt = a.transform.position;

        Assert.Equal(2, Tweens.Kill("yao"));
        Assert.False(Tweens.IsRunning("yao"));
        Assert.True(Tweens.IsRunning("other"));
        _host.Step(10);

        Assert.Equal(stoppedAt, a.transform.position);
        Assert.Equal(stoppedAt, b.transform.position);
        Assert.Equal(new Vector3(8f, 0f, 0f), c.transform.position);
        Assert.False(anyCompleted);
        // The killed tweens are gone from the manager, so a second kill finds nothing to count.
        Assert.Equal(0, Tweens.Kill("yao"));
    }

    [Theory]
    [InlineData(0f, 1f / 60f)]
    [InlineData(0f, 0.1f)]
    [InlineData(0f, 0.3f)]
    [InlineData(30f, 1f / 60f)]
    [InlineData(-12.5f, 1f / 30f)]
    public void Shake_swings_within_its_strength_and_ends_exactly_at_rest(float restZ, float frameTime)
    {
        var parent = new GameObject("panel");
        var wheel = new GameObject("wheel");
        wheel.transform.SetParent(parent.transform, false);
        wheel.transform.localEulerAngles = new Vector3(0f, 0f, restZ);
        var rest = wheel.transform.localRotation;
        _host.FrameTime = frameTime;
        wheel.transform.DOShakeRotation(0.7f, new Vector3(0f, 0f, 5f), 3, 120f, false).SetId("yao");

        float largest = 0f;
        int framesAway = 0;
        // The loop ends when the id stops running, so a shake that never finished would hang here
        // instead of failing an assertion.
        while (Tweens.IsRunning("yao"))
        {
            _host.Step();
            float off = Mathf.Angle(rest, wheel.transform.localRotation);
            largest = MathF.Max(largest, off);
            framesAway += off > 0.01f ? 1 : 0;
        }

        // The lower bound proves a visible swing even at 0.3 s a frame, where just two updates
        // (0.3 s and 0.6 s) fall before the end. The extra 0.001 above the strength of 5 leaves
        // room for float error in the angle.
        Assert.InRange(largest, 0.5f, 5.001f);
        Assert.True(framesAway > 0);
        Assert.Equal(rest, wheel.transform.localRotation);
        if (restZ == 0f)
        {
            // The chooser's buttons only answer at a world angle of exactly 0.
            Assert.Equal(0f, wheel.transform.eulerAngles.Z);
        }
        // Rules out a shake that ends early and so passes the rest check too soon.
        Assert.True(_host.Engine.Clock.time >= 0.7f);
    }

    [Fact]
    public void Looping_sequence_of_intervals_and_callbacks_restarts_at_once_without_drift()
    {
        var log = new List<string>();
        var seq = Tweens.Sequence();
        seq.AppendCallback(() => log.Add($"A@{Time.frameCount}"))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add($"B@{Time.frameCount}"))
            .AppendInterval(0.5f);
        seq.SetLoops(-1);

        _host.Step(8);
        // At the end of each pass the first callback of the next pass runs in the same update.
        Assert.Equal(new[] { "A@1", "B@4", "A@8" }, log.Take(3));

        log.Clear();
        _host.Step(800); // 100 s later
        // Frames 9 to 808 follow the clear. A falls on multiples of 8 (16 to 808) and B four
        // frames later in each pass (12 to 804), 100 times each; accumulated drift would change a
        // count.
        Assert.Equal(100, log.Count(l => l.StartsWith('A')));
        Assert.Equal(100, log.Count(l => l.StartsWith('B')));
        Assert.False(seq.IsDone);
    }

    [Fact]
    public void Finite_sequence_runs_its_passes_then_completes()
    {
        int ticks = 0;
        bool completed = false;
        var seq = Tweens.Sequence();
        seq.AppendInterval(0.25f).AppendCallback(() => ticks++);
        seq.SetLoops(3);
        seq.OnComplete(() => completed = true);

        // Three passes of 0.25 s need 6 frames. The other 14 would show a fourth pass if the loop
        // count were not kept.
        _host.Step(20);

        Assert.Equal(3, ticks);
        Assert.True(completed);
        Assert.True(seq.IsDone);
    }

    [Fact]
    public void Sequence_killed_from_its_own_callback_stops_at_once()
    {
        int ticks = 0;
        var seq = Tweens.Sequence();
        // The interval is one frame long and the loop endless, so a sequence that survived its own
        // kill would tick again in the following frames.
        seq.AppendInterval(0.125f).AppendCallback(() =>
        {
            ticks++;
            seq.Kill();
        });
        seq.SetLoops(-1);
        _host.Step(10);
        Assert.Equal(1, ticks);
    }

    /// <summary>
    /// The names select the arms of the switch below; "sequence" has no arm of its own and falls to
    /// the default one.
    /// </summary>
    public static TheoryData<string> TargetedKinds() => new() { "move", "scale", "shake", "float", "sequence" };

    [Theory]
    [MemberData(nameof(TargetedKinds))]
    public void Tween_on_a_destroyed_target_stops_silently(string kind)
    {
        var go = new GameObject("target");
        bool completed = false;
        int seqCalls = 0;
        float value = 0f;
        // The float tween and the sequence run on plain delegates, so they are handed the object
        // explicitly to share its lifetime.
        Tween t = kind switch
        {
            "move" => go.transform.DOMove(Vector3.One, 1f),
            "scale" => go.transform.DOScale(Vector3.Zero, 1f),
            "shake" => go.transform.DOShakeRotation(1f, new Vector3(0f, 0f, 5f)),
            "float" => Tweens.To(() => value, v => value = v, 1f, 1f, go),
            _ => Tweens.Sequence(go).AppendInterval(0.25f).AppendCallback(() => seqCalls++).SetLoops(-1),
        };
        t.OnComplete(() => completed = true);
        _host.Step();
        EngineObject.Destroy(go);
        _host.Step(); // the target is still there during this frame and goes at its end
        // The baselines are taken after the frame in which the object goes, since a tween may
        // still advance during it.
        int seqCallsBefore = seqCalls;
        float valueBefore = value;

        // Two seconds outlast the 1 s tweens, so one that had lived on would have completed by
        // now.
        _host.Step(16);

        Assert.True(t.IsDone);
        Assert.False(completed);
        Assert.Equal(seqCallsBefore, seqCalls);
        Assert.Equal(valueBefore, value);
        Assert.Equal(0, Tweens.Count);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_throwing_completion_is_logged_and_other_tweens_go_on()
    {
        float v = 0f;
        Tweens.To(() => 0f, _ => { }, 1f, 0.125f).OnComplete(() => throw new InvalidOperationException("cb"));
        Tweens.To(() => v, x => v = x, 1f, 0.5f);
        // The first tween completes and throws in frame 1; the second needs 4 frames, so it
        // reaches 1 only if updates continue after the exception.
        _host.Step(5);
        Assert.Single(_host.Errors);
        Assert.Equal(1f, v);
    }
}
