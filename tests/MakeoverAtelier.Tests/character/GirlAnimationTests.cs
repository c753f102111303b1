/*
 * Checks the timed eye cycle and the idle breathing of a girl taken from the pool. The tests
 * advance the headless host frame by frame and read the play counts, sprites and transforms that
 * result. Timing is compared with a tolerance of a frame or two, because a clip change can be seen
 * only after a whole step. xUnit builds a new instance for each test, so each one gets its own
 * fixture and disposes it.
 */
using System.Numerics;
using MakeoverAtelier.Character;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Character;

public sealed class GirlAnimationTests : IDisposable
{
    private readonly GirlFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_eye_cycle_blinks_holds_the_eyes_open_for_the_drawn_pause_and_starts_over()
    {
        // Spawning without a step keeps the cycle from starting early, so the explicit Step below
        // becomes time zero.
        var g = _f.Spawn(1, step: false);
        var plays = new List<(float At, string Clip, int Count)>();
        float t = 0f;
        _f.Host.Step();
        plays.Add((0f, g.eyeAnim.CurrentAnimation!, g.eyeAnim.PlayCount));
        float r = g.EyeHoldSeconds;
        Assert.InRange(r, 4f, 6f);
        float frame = _f.Host.FrameTime;
        // Two full cycles plus half a second. With r = 5 the plays fall at 0, 1, 6, 7 and 12 s and
        // the loop ends near 12.5 s, before the next blink ends at 13 s.
        while (t < 2f * (1f + r) + 0.5f)
        {
            _f.Host.Step();
            t += frame;
            if (g.eyeAnim.PlayCount != plays[^1].Count)
            {
                plays.Add((t, g.eyeAnim.CurrentAnimation!, g.eyeAnim.PlayCount));
            }
        }

        // stand3 at 0, stand2 after 1 s, then stand1 and at once stand3 again (two plays in one update) after r more.
        Assert.Equal(new[] { "stand3", "stand2", "stand3", "stand2", "stand3" }, plays.Select(p => p.Clip));
        // The count jumps by two where stand1 and stand3 start in the same update, so stand1 shows
        // up only as a gap in these numbers.
        Assert.Equal(new[] { 1, 2, 4, 5, 7 }, plays.Select(p => p.Count - plays[0].Count + 1));
        Assert.InRange(plays[1].At, 1f - frame, 1f + frame);
        Assert.InRange(plays[2].At, 1f + r - frame, 1f + r + 2 * frame);
        Assert.InRange(plays[3].At - plays[2].At, 1f - frame, 1f + frame);
        Assert.InRange(plays[4].At - plays[2].At, 1f + r - frame, 1f + r + frame);
    }

    [Fact]
    public void Her_eyes_are_open_while_the_cycle_holds_and_after_each_blink()
    {
        var g = _f.Spawn(2);
        var eyes = g.eyeAnim.GetComponent<SpriteRenderer>()!;
        var open = _f.Host.Engine.Resources.LoadSprite("女孩子们/素材/女孩子2/眼睛1");
        var closed = _f.Host.Engine.Resources.LoadSprite("女孩子们/素材/女孩子2/眼睛3");
        bool sawClosed = false;
        for (int i = 0; i < 20; i++)
        {
            _f.Host.Step();
            sawClosed |= eyes.sprite == closed;
        }
        Assert.True(sawClosed);
        Assert.Same(open, eyes.sprite);
        _f.Host.StepSeconds(1f + g.EyeHoldSeconds / 2f);
        Assert.Same(open, eyes.sprite);
    }

    [Fact]
    public void The_idle_breathes_without_lifting_her_feet()
    {
        var g = _f.Spawn(3);
        var body = g.transform.Find(GirlClips.BodyGroup)!;
        var hair = g.transform.Find(GirlClips.HairGroup)!;
        var sole = new Vector3(0f, -5.7f, 0f);
        float rise = 0f;
        for (int i = 0; i < 200; i++)
        {
            _f.Host.Step();
            Assert.Equal(body.localScale, hair.localScale);
            Assert.Equal(body.localPosition, hair.localPosition);
            // The sole's place after scaling about the group's origin. At a Y scale of 1.01 the
            // sole would drop to -5.757, so the group has to rise by 0.057 to keep it at -5.7.
            var s = body.localPosition + sole * body.localScale;
            Assert.Equal(sole.Y, s.Y, 3);
            rise = Math.Max(rise, body.localScale.Y - 1f);
        }
        Assert.InRange(rise, 0.003f, 0.02f);
    }
}
