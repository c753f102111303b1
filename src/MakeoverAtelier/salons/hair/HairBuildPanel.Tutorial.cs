using System.Collections;
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.Hair;

/// <summary>The hair salon's part of the first play: tap and swipe hands, and the corner routine that waits for a sweep.</summary>
public sealed partial class HairBuildPanel
{
    /// <summary>Takes a tap hand onto a cell (hidden) and shows it after a delay.</summary>
    private void ShowHandLater(Transform cell, float delay)
    {
        var h = Sys.Get(PoolKeys.TapHand, ResourcePaths.TapHand, cell);
        if (h == null)
        {
            return;
        }
        h.transform.localPosition = Vector3.Zero;
        hand = h;
        ShowLater(h, delay);
    }

    /// <summary>Hides a hint hand and shows it again after a delay (unless it is gone by then).</summary>
    private static void ShowLater(GameObject h, float delay)
    {
        h.SetActive(false);
        Sys.DelayAction(() =>
        {
            if (h != null)
            {
                h.SetActive(true);
            }
        }, delay);
    }

    /// <summary>Moves the present hint hand onto a cell (hidden) and shows it after a delay.</summary>
    private void MoveHandTo(Transform cell, float delay)
    {
        var h = hand;
        if (h == null)
        {
            return;
        }
        h.transform.SetParent(cell, false);
        h.transform.localPosition = Vector3.Zero;
        ShowLater(h, delay);
    }

    private void DestroyHand()
    {
        if (hand != null)
        {
            Destroy(hand);
        }
        hand = null;
    }

    /// <summary>Tutorial steps 3 and 5: a swipe hand at the brush, then wait for a sweep over the four corners.</summary>
    private void StartSwipeHint()
    {
        DestroyHand();
        var h = Sys.Get(PoolKeys.SwipeHand, ResourcePaths.SwipeHand, transform);
        if (h != null)
        {
            h.transform.position = brush.position;
            hand = h;
            ShowLater(h, 0.5f);
        }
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
            var h = Sys.Get(PoolKeys.TapHand, ResourcePaths.TapHand, transform);
            if (h == null)
            {
                return;
            }
            h.transform.position = nextStepButton.transform.position;
            hand = h;
            ShowLater(h, 0.5f);
        }, 1f);
    }
}
