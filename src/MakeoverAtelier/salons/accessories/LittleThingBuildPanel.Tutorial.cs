using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.Accessories;

/// <summary>The accessories salon's part of the first play: the tap hand on type cell 0, accessory cell 1, then the next button.</summary>
public sealed partial class LittleThingBuildPanel
{
    /// <summary>Delay before the hand shows on a cell, and before the next button shows after the choice.</summary>
    public const float HandDelay = 1.5f;

    /// <summary>Delay between the next button showing and the hand showing on it.</summary>
    public const float NextHandDelay = 0.5f;

    /// <summary>Hides the hand (taking one from the pool first if there is none) and shows it on the cell after the delay.</summary>
    private void HandToCellLater(Transform cell)
    {
        if (hand == null)
        {
            hand = Sys.Get(PoolKeys.TapHand, ResourcePaths.TapHand, transform);
        }
        if (hand == null)
        {
            return;
        }
        hand.SetActive(false);
        Later(HandDelay, () => ShowHandAt(cell));
    }

    /// <summary>After the tutorial choice: the next button alone, then the hand on it.</summary>
    private void ShowNextWithHand() => Later(HandDelay, () =>
    {
        nextButton.gameObject.SetActive(true);
        if (hand != null)
        {
            hand.SetActive(false);
        }
        Later(NextHandDelay, () => ShowHandAt(nextButton.transform));
    });

    private void ShowHandAt(Transform target)
    {
        if (hand == null || target == null)
        {
            return;
        }
        hand.transform.position = target.position;
        hand.SetActive(true);
    }

    /// <summary>A delayed tutorial action that does nothing once the panel is gone (nothing cancels these).</summary>
    private void Later(float delay, Action action)
    {
        var panel = this;
        Sys.DelayAction(() =>
        {
            if (panel != null && !panel.gameObject.IsDestroyPending)
            {
                action();
            }
        }, delay);
    }
}
