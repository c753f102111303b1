using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.Clothes;

/// <summary>
/// The clothes salon's part of the first play: one tap hand under the panel, moved from button to cell to the next
/// button. Every delayed hint checks that the panel is still there and that no newer hint has moved the hand since.
/// </summary>
public sealed partial class ClothesBuildPanel
{
    // Raised by every new hint, so a hint that comes due late does not pull the hand back to where it used to point.
    private int _handMoves;

    /// <summary>Hides the hand now; <paramref name="delay"/> seconds later puts it on <paramref name="target"/> and shows it.</summary>
    private void HandOnLater(Transform target, float delay)
    {
        if (hand == null)
        {
            return;
        }
        hand.SetActive(false);
        int move = ++_handMoves;
        var panel = this;
        Sys.DelayAction(() =>
        {
            if (!panel || hand == null || !target || move != _handMoves)
            {
                return;
            }
            hand.transform.position = target.position;
            hand.SetActive(true);
        }, delay);
    }

    /// <summary>Puts the hand on the next button, hidden (the step's next hint shows it).</summary>
    private void HandToNextButton()
    {
        ++_handMoves;
        if (hand != null)
        {
            hand.transform.position = nextButton.transform.position;
            hand.SetActive(false);
        }
    }

    /// <summary>
    /// After a tutorial choice: the hand waits hidden on the next button; 1.5 s later <paramref name="onShow"/> runs and
    /// the next button shows, 0.5 s after that the hand.
    /// </summary>
    private void NextButtonLater(Action? onShow = null)
    {
        HandToNextButton();
        int move = _handMoves;
        var panel = this;
        Sys.DelayAction(() =>
        {
            if (!panel)
            {
                return;
            }
            onShow?.Invoke();
            nextButton.gameObject.SetActive(true);
            Sys.DelayAction(() =>
            {
                if (panel && hand != null && move == _handMoves)
                {
                    hand.transform.position = nextButton.transform.position;
                    hand.SetActive(true);
                }
            }, 0.5f);
        }, 1.5f);
    }
}
