using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.Shared;

/// <summary>
/// The first play's hint hands: a tap hand or a swipe hand taken from the pool, hidden at first and shown after a
/// delay, moved from cell to cell and destroyed when its step is done. Each salon keeps the hand in its own field.
/// </summary>
public static class TutorialHand
{
    /// <summary>Takes a tap hand onto <paramref name="cell"/> (hidden) and shows it after <paramref name="delay"/> seconds.</summary>
    public static GameObject? TapOn(Transform cell, float delay)
    {
        var h = Sys.Instance.Get(PoolKeys.TapHand, ResourcePaths.TapHand, cell);
        if (h == null)
        {
            return null;
        }
        h.transform.localPosition = Vector3.Zero;
        ShowLater(h, delay);
        return h;
    }

    /// <summary>Takes a tap hand under <paramref name="parent"/> at a world point (hidden) and shows it after a delay.</summary>
    public static GameObject? TapAt(Transform parent, Vector3 world, float delay) =>
        At(PoolKeys.TapHand, ResourcePaths.TapHand, parent, world, delay);

    /// <summary>Takes a swipe hand under <paramref name="parent"/> at a world point (hidden) and shows it after a delay.</summary>
    public static GameObject? SwipeAt(Transform parent, Vector3 world, float delay) =>
        At(PoolKeys.SwipeHand, ResourcePaths.SwipeHand, parent, world, delay);

    /// <summary>Hides a hand and shows it again after <paramref name="delay"/> seconds, unless it is gone by then.</summary>
    public static void ShowLater(GameObject h, float delay)
    {
        h.SetActive(false);
        Sys.Instance.DelayAction(() =>
        {
            if (h != null)
            {
                h.SetActive(true);
            }
        }, delay);
    }

    /// <summary>Moves a present hand onto <paramref name="cell"/> (hidden) and shows it after a delay; nothing when there is no hand.</summary>
    public static void MoveTo(GameObject? h, Transform cell, float delay)
    {
        if (h == null)
        {
            return;
        }
        h.transform.SetParent(cell, false);
        h.transform.localPosition = Vector3.Zero;
        ShowLater(h, delay);
    }

    /// <summary>Destroys the hand (if any) and clears the field that held it.</summary>
    public static void Destroy(ref GameObject? hand)
    {
        if (hand != null)
        {
            EngineObject.Destroy(hand);
        }
        hand = null;
    }

    private static GameObject? At(string key, string path, Transform parent, Vector3 world, float delay)
    {
        var h = Sys.Instance.Get(key, path, parent);
        if (h == null)
        {
            return null;
        }
        h.transform.position = world;
        ShowLater(h, delay);
        return h;
    }
}
