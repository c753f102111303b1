using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.FaceSpa;

/// <summary>
/// The girl's face overlay: roles by child position (6 dirt, 9 foam, 6 drops, 5 pimples, 2 brow anchors, the nose, 2
/// eyes), the two stray-hair figures on the anchors, the hint markers, and putting it all back when the spa is left.
/// </summary>
public sealed partial class FaceSpaBuildPanel
{
    /// <summary>Number of overlay children that carry a role; later children are left alone.</summary>
    public const int UsedMarkers = 31;

    private string[] _foamKeys = Array.Empty<string>();
    private string[] _dropKeys = Array.Empty<string>();
    private string[] _pimpleKeys = Array.Empty<string>();
    private string[] _browKeys = Array.Empty<string>();
    private readonly List<Vector3> _markerScales = new();
    private readonly List<GameObject> _markers = new();

    /// <summary>Set-up from the hand-over: the overlay shown, its children sorted into the role lists, hints hidden, the mask holder kept.</summary>
    private void TakeOverlay(GameObject? overlay, List<GameObject?> handed)
    {
        if (overlay == null)
        {
            Debug.LogWarning("face spa: the girl handed over no face overlay; the tools have nothing to work on");
            return;
        }
        faceDirtyFather = overlay;
        overlay.SetActive(true);
        var t = overlay.transform;
        _markers.Clear();
        for (int c = 0; c < t.childCount; c++)
        {
            var child = t.GetChild(c).gameObject;
            if (child.IsDestroyPending)
            {
                continue;
            }
            child.SetActive(true);
            _markers.Add(child);
        }
        for (int i = 0; i < _markers.Count && i < UsedMarkers; i++)
        {
            var m = _markers[i];
            _markerScales.Add(m.transform.localScale);
            switch (i)
            {
                case < 6:
                    dirtyList.Add(m);
                    break;
                case < 15:
                    m.SetActive(false);
                    foamPosList.Add(m);
                    break;
                case < 21:
                    m.SetActive(false);
                    waterDropPosList.Add(m);
                    break;
                case < 26:
                    achePosList.Add(m);
                    break;
                case < 28:
                    eyebrowPosList.Add(m);
                    SpawnStrayHair(m, i - 26);
                    break;
                case 28:
                    nosePosList.Add(m);
                    break;
                default:
                    eyePosList.Add(m);
                    break;
            }
        }
        _foamKeys = FaceSpaKeys.For(FaceSpaKeys.Foam, foamPosList.Count);
        _dropKeys = FaceSpaKeys.For(FaceSpaKeys.Drop, waterDropPosList.Count);
        _pimpleKeys = FaceSpaKeys.For(FaceSpaKeys.Pimple, achePosList.Count);
        _browKeys = FaceSpaKeys.For(FaceSpaKeys.Brow, eyebrowPosList.Count);
        for (int i = 0; i < handed.Count - 1; i++)
        {
            if (handed[i] is { } hint)
            {
                hint.SetActive(false);
                pointers.Add(hint);
            }
        }
        faceMask = handed.Count > 0 ? handed[^1] : null;
    }

    private void SpawnStrayHair(GameObject anchor, int n)
    {
        var path = n == 0 ? ResourcePaths.StrayHair0 : ResourcePaths.StrayHair1;
        var figure = Sys.Instance.Get(PoolKeys.StrayHair, path, faceDirtyFather!.transform);
        if (figure == null)
        {
            return;
        }
        var spot = anchor.transform.Find(FaceSpaPaths.StrayHairSpot) ?? anchor.transform;
        figure.transform.position = spot.position;
        eyebrowDirtyList.Add(figure);
        posDestroyGameObject[FaceSpaPaths.StrayHairKey + n] = figure;
    }

    /// <summary>Shows hint marker i exactly when <paramref name="beginNum"/> ≤ i ≤ <paramref name="endNum"/>; (−1, −1) hides them all.</summary>
    public void PointShow(int beginNum, int endNum)
    {
        for (int i = 0; i < pointers.Count; i++)
        {
            if (pointers[i] != null)
            {
                pointers[i].SetActive(i >= beginNum && i <= endNum);
            }
        }
    }

    /// <summary>
    /// Puts the overlay back as the girl keeps it between visits: hidden, every used marker back at its set-up
    /// visibility and size, and this visit's stray hairs gone, so the next visit assigns the same roles again.
    /// </summary>
    private void RestoreOverlay()
    {
        DestroyStrayHairs();
        for (int i = 0; i < _markers.Count && i < UsedMarkers; i++)
        {
            var m = _markers[i];
            if (m == null)
            {
                continue;
            }
            Engine.Current.Tweens.KillTarget(m.transform);
            if (i < _markerScales.Count)
            {
                m.transform.localScale = _markerScales[i];
            }
            m.SetActive(i is < 6 or >= 21);
        }
        if (faceDirtyFather != null)
        {
            faceDirtyFather.SetActive(false);
        }
    }

    /// <summary>Destroys this visit's stray-hair figures, taking them off the overlay first so they never count as its children.</summary>
    private void DestroyStrayHairs()
    {
        foreach (var figure in posDestroyGameObject.Values)
        {
            if (figure != null)
            {
                figure.transform.SetParent(null, true);
                Destroy(figure);
            }
        }
        posDestroyGameObject.Clear();
    }

    /// <summary>Shows a marker with a little pop from small to its own size.</summary>
    private void PopIn(GameObject marker, int overlayIndex)
    {
        marker.SetActive(true);
        var rest = overlayIndex < _markerScales.Count ? _markerScales[overlayIndex] : Vector3.One;
        var t = marker.transform;
        Engine.Current.Tweens.KillTarget(t);
        t.localScale = rest * 0.3f;
        t.DOScale(rest, 0.3f).SetEase(Ease.OutBack);
    }
}
