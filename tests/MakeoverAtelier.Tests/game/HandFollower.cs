using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Hair;
using MakeoverAtelier.Tests.Salons.Hair;

namespace MakeoverAtelier.Tests.Game;

/// <summary>
/// Plays the guided first play the way a child does: waits for the hint hand, taps where a tap hand points, and for a
/// swipe hand holds the dye brush and sweeps it round the hair. It notes the tutorial step each screen opened with.
/// </summary>
public sealed class HandFollower
{
    private readonly GameFixture _game;

    public HandFollower(GameFixture game) => _game = game;

    /// <summary>Each screen in the order it first showed, with the tutorial step at that moment.</summary>
    public List<(string Screen, int Step)> Entered { get; } = new();

    private HeadlessHost Host => _game.Host;

    /// <summary>Follows hands until <paramref name="done"/> holds or no hand shows for 5 s; false when it got stuck.</summary>
    public bool FollowUntil(Func<bool> done, int maxHands = 60)
    {
        for (int n = 0; n < maxHands; n++)
        {
            // Frames run paced on the wall clock too: the studio makes its photo on a worker thread.
            if (!Host.RunUntil(() => { Note(); return done() || ShowingHand() != null; }, 10))
            {
                return false;
            }
            if (done())
            {
                return true;
            }
            var hand = ShowingHand()!;
            if (hand.name.StartsWith(PoolKeys.SwipeHand, StringComparison.Ordinal))
            {
                SweepHair();
            }
            else
            {
                var at = Host.ScreenPointOf(hand);
                Host.Tap(at);
                // A hand still pointing at the spot just tapped has not caught up yet: give it time to hide or move on.
                Host.StepUntil(() => ShowingHand() is not { } h || Host.ScreenPointOf(h) != at, 3f);
            }
            Host.Step();
        }
        return done();
    }

    private GameObject? ShowingHand()
    {
        foreach (var root in Host.Engine.Scene.Roots)
        {
            if (Find(root) is { } hand)
            {
                return hand;
            }
        }
        return null;
    }

    private static GameObject? Find(Transform t)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy || go.IsDestroyPending)
        {
            return null;
        }
        if (go.name.StartsWith(PoolKeys.TapHand, StringComparison.Ordinal) || go.name.StartsWith(PoolKeys.SwipeHand, StringComparison.Ordinal))
        {
            return go;
        }
        for (int i = 0; i < t.childCount; i++)
        {
            if (Find(t.GetChild(i)) is { } hand)
            {
                return hand;
            }
        }
        return null;
    }

    private void SweepHair()
    {
        var panel = Host.Find("Canvas/uiFatherTwo/hairBuildPanel(Clone)")!.GetComponent<HairBuildPanel>()!;
        HairSweep.Sweep(Host, panel);
    }

    private void Note()
    {
        foreach (var parent in new[] { "Canvas/uiFatherTwo", "Canvas/uiFatherCavans" })
        {
            var father = Host.Find(parent)!.transform;
            for (int i = 0; i < father.childCount; i++)
            {
                var child = father.GetChild(i).gameObject;
                if (child.activeInHierarchy && !child.IsDestroyPending && !Entered.Any(e => e.Screen == child.name))
                {
                    Entered.Add((child.name, _game.Record.teacherNum));
                }
            }
        }
    }
}
