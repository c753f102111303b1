using System.Collections;
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Salons.Hair;

/// <summary>The hair salon's part of the first play: tap and swipe hands, and the corner routine that waits for a sweep.</summary>
public sealed partial class HairBuildPanel
{
    /// <summary>Takes a tap hand onto a cell (hidden) and shows it after a delay.</summary>
    private void ShowHandLater(Transform cell, float delay) => hand = TutorialHand.TapOn(cell, delay) ?? hand;

    /// <summary>Moves the present hint hand onto a cell (hidden) and shows it after a delay.</summary>
    private void MoveHandTo(Transform cell, float delay) => TutorialHand.MoveTo(hand, cell, delay);

    private void DestroyHand() => TutorialHand.Destroy(ref hand);

    /// <summary>Tutorial steps 3 and 5: a swipe hand at the brush, then wait for a sweep over the four corners.</summary>
    private void StartSwipeHint()
    {
        DestroyHand();
        hand = TutorialHand.SwipeAt(transform, brush.position, 0.5f);
        StartCoroutine(HandClose());
    }

    /// <summary>
    /// The corner routine: four points around the painted layer, each taken away once the brush comes within 1 unit;
    /// when none is left the tutorial step rises and, a second later, the next button shows with a tap hand on it.
    /// </summary>
    private IEnumerator HandClose()
    {
        var centre = spriteRenderer != null ? spriteRenderer.transform.position : Vector3.Zero;
        var points = new List<Vector3>
        {
            centre + new Vector3(1f, -1f, 0f),
            centre + new Vector3(-1f, -1f, 0f),
            centre + new Vector3(-1f, 1f, 0f),
            centre + new Vector3(1f, 1f, 0f),
        };
        while (points.Count > 0)
        {
            var at = brush.position;
            points.RemoveAll(pt => Vector3.Distance(pt, at) < 1f);
            if (points.Count > 0)
            {
                yield return null;
            }
        }
        if (Record.teacherNum is not (3 or 5))
        {
            yield break;
        }
        Record.teacherNum++;
        DestroyHand();
        var panel = this;
        Sys.DelayAction(() =>
        {
            if (panel == null)
            {
                return;
            }
            nextStepButton.gameObject.SetActive(true);
            hand = TutorialHand.TapAt(transform, nextStepButton.transform.position, 0.5f);
        }, 1f);
    }
}
