using System.Collections;
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow;

/// <summary>
/// The start screen: an endless carousel of five cells (three girls and two album stands), each carrying its figure,
/// that snaps one cell per swipe, and the begin button that takes the centred girl to the salons or opens the gallery.
/// The centred cell's index is kept in <see cref="Sys.chooseGirlId"/>.
/// </summary>
public sealed class BeginUI : GameBehaviour, MyMessage
{
    /// <summary>Uniform scale of the figures on the carousel.</summary>
    public const float FigureScale = 0.45f;

    /// <summary>How near the landing position the glide has to come before it lands.</summary>
    public const float LandDistance = 0.01f;

    /// <summary>Glide speed: the share of the remaining distance covered per second.</summary>
    public const float GlideSpeed = 10f;

    // The scroll position read back from the layout carries float rounding, so a drag that ends where it began can
    // read a hair above the resting position; anything this close still counts as "not moved forward" (far below a pixel).
    private const float RestTolerance = 1e-5f;

    /// <summary>The five figures in cell order: girls 1 to 3, album stands 1 and 2 (an empty slot when a template is missing).</summary>
    public List<GameObject?> showGirls = new();

    /// <summary>The cover over the carousel, hidden 1 s after the start.</summary>
    public GameObject showBg = null!;

    /// <summary>The tutorial hint hand (shown while the tutorial runs).</summary>
    public GameObject hand = null!;

    /// <summary>The carousel; only its horizontal position is driven here.</summary>
    public ScrollRect scrollRect = null!;

    /// <summary>Lays the cells side by side; only its left padding is changed here.</summary>
    public HorizontalLayoutGroup horizontalLayoutGroup = null!;

    /// <summary>Every cell of the carousel, active or not, in template order.</summary>
    public RectTransform[] items = Array.Empty<RectTransform>();

    /// <summary>The active cells in template order (this order never changes).</summary>
    public List<RectTransform> showItems = new();

    /// <summary>Cells added at run time (none are); <see cref="ScrollChange"/> destroys them.</summary>
    public List<RectTransform> addItems = new();

    /// <summary>The cell that is last among the content's children.</summary>
    public Transform? lastItem;

    /// <summary>Index in <see cref="showItems"/> of <see cref="lastItem"/>.</summary>
    public int lastId;

    /// <summary>The cell that is first among the content's children.</summary>
    public Transform? firstItem;

    /// <summary>Index in <see cref="showItems"/> of <see cref="firstItem"/>.</summary>
    public int firstId;

    /// <summary>The snap table: scroll positions where the carousel rests or lands.</summary>
    public float[] movePos = { 0f, 0.5f, 1f };

    /// <summary>Index in <see cref="movePos"/> of the resting position.</summary>
    public int targetNum = 1;

    // The snap that is gliding now (ends of drag during it are ignored) and the way it goes.
    private Coroutine? _snap;
    private bool _snapForward;

    private static Sys Sys => Sys.Instance;

    private static Date Record => GameDate.Instance.date;

    /// <summary>True while a snap is gliding towards its landing position.</summary>
    public bool IsSnapping => _snap != null && !_snap.IsDone;

    /// <summary>Each time the panel shows: takes the figures from the pool.</summary>
    protected override void OnEnable()
    {
        // A snap cut short by hiding the panel left the scroll view locked.
        if (scrollRect != null)
        {
            scrollRect.enabled = true;
        }
        InforRead();
    }

    /// <summary>Registers on the bus, schedules the carousel build and the cover, and runs the tutorial check.</summary>
    protected override void Start()
    {
        MessageCenter.Instance.AddEvent(nameof(BeginUI), MyMessage);
        Invoke(nameof(Init), 0.1f);
        Invoke(nameof(ShowBgClose), 1f);
        if (Record.teacherNum >= 0)
        {
            Record.teacherNum = 1;
            GameDate.Instance.SaveInfor();
            SetActive(hand, true);
        }
        else
        {
            SetActive(hand, false);
        }
    }

    /// <summary>Every frame, after the scroll view and the snap have moved: the figures follow their cells.</summary>
    protected override void LateUpdate() => GirlsFollowGrid();

    /// <summary>Removes the bus registration.</summary>
    protected override void OnDestroy() => MessageCenter.Instance.RemoveEvent(nameof(BeginUI), MyMessage);

    /// <summary>The start screen handles no message.</summary>
    public void MyMessage()
    {
    }

    /// <summary>Takes the three girls and the two album stands from the pool, in cell order, at their scale and first places.</summary>
    public void InforRead()
    {
        for (int k = 1; k <= 3; k++)
        {
            TakeFigure(PoolKeys.Girl(k), ResourcePaths.Girl(k), new Vector3(3f * k - 6f, 0f, 0f));
        }
        TakeFigure(PoolKeys.AlbumStand1, ResourcePaths.AlbumStand1, new Vector3(6f, 0f, 0f));
        TakeFigure(PoolKeys.AlbumStand2, ResourcePaths.AlbumStand2, new Vector3(9f, 0f, 0f));
    }

    private void TakeFigure(string key, string path, Vector3 position)
    {
        var figure = Sys.Get(key, path, null);
        if (figure == null)
        {
            Debug.LogWarning($"start screen: no figure template \"{path}\"; its cell stays empty");
        }
        else
        {
            figure.transform.localScale = Vector3.One * FigureScale;
            figure.transform.position = position;
        }
        // A missing figure keeps its place, so figure i still belongs to cell i and goes back under its own key.
        showGirls.Add(figure);
    }

    /// <summary>0.1 s after start: counts the active cells, picks the snap table for them and places the carousel.</summary>
    public void Init()
    {
        foreach (var item in items)
        {
            if (item != null && item.gameObject.activeSelf)
            {
                showItems.Add(item);
            }
        }
        int n = showItems.Count;
        switch (n)
        {
            case 0:
                gameObject.SetActive(false);
                return;
            case 1:
                horizontalLayoutGroup.padding.left = 80;
                return;
            case 2:
            case 3:
                movePos = new[] { 0f, 0.5f, 1f };
                targetNum = 1;
                break;
            case 4:
                movePos = new[] { 0f, 0.25f, 0.75f, 1f };
                targetNum = 1;
                Sys.chooseGirlId = 1;
                break;
            case 5:
                movePos = new[] { 0f, 0.27f, 0.5f, 0.73f, 1f };
                targetNum = 2;
                Sys.chooseGirlId = 2;
                break;
        }
        lastId = n - 1;
        lastItem = showItems[n - 1];
        firstId = 0;
        firstItem = showItems[0];
        StartCoroutine(ToPos());
    }

    /// <summary>The placing routine: once the layout has been computed, sets the carousel to its resting position.</summary>
    private IEnumerator ToPos()
    {
        yield return new WaitForSeconds(0.03f);
        if (targetNum >= 0 && targetNum < movePos.Length)
        {
            scrollRect.horizontalNormalizedPosition = movePos[targetNum];
        }
    }

    /// <summary>End of a drag on the carousel: starts a one-cell snap, unless the previous one is still gliding.</summary>
    public void EndDrag()
    {
        if (showItems.Count <= 1 || IsSnapping)
        {
            return;
        }
        _snap = StartCoroutine(ScrollDecide());
    }

    /// <summary>
    /// One snap: forward if the carousel was dragged past its resting position, back otherwise; glides to the
    /// neighbouring snap position, then turns the end cell round so the carousel rests in the middle again.
    /// </summary>
    private IEnumerator ScrollDecide()
    {
        float p = scrollRect.horizontalNormalizedPosition;
        bool forward = p > movePos[targetNum] + RestTolerance;
        int landing = targetNum + (forward ? 1 : -1);
        if (landing < 0 || landing >= movePos.Length)
        {
            Debug.LogWarning($"start screen: snap position {landing} is outside the snap table ({movePos.Length} positions)");
            yield break;
        }
        _snapForward = forward;
        targetNum = landing;
        Sys.chooseGirlId += forward ? 1 : -1;
        float t = movePos[targetNum];
        // The scroll view stays still under the finger until the snap has landed.
        scrollRect.enabled = false;
        while (MathF.Abs(p - t) > LandDistance)
        {
            yield return null;
            p = Mathf.Lerp(scrollRect.horizontalNormalizedPosition, t, MathF.Min(Time.deltaTime * GlideSpeed, 1f));
            scrollRect.horizontalNormalizedPosition = p;
        }
        Land();
    }

    /// <summary>Lands the running snap: exact position, the end cell turned round, the choice wrapped, the drag-end message.</summary>
    private void Land()
    {
        int n = showItems.Count;
        scrollRect.horizontalNormalizedPosition = movePos[targetNum];
        if (_snapForward)
        {
            if (firstItem != null)
            {
                firstItem.SetAsLastSibling();
            }
            firstId = firstId + 1 >= n ? 0 : firstId + 1;
            lastId = lastId + 1 >= n ? 0 : lastId + 1;
            firstItem = showItems[firstId];
            lastItem = showItems[lastId];
            targetNum--;
        }
        else
        {
            if (lastItem != null)
            {
                lastItem.SetAsFirstSibling();
            }
            firstId = firstId - 1 < 0 ? n - 1 : firstId - 1;
            lastId = lastId - 1 < 0 ? n - 1 : lastId - 1;
            firstItem = showItems[firstId];
            lastItem = showItems[lastId];
            targetNum++;
        }
        scrollRect.horizontalNormalizedPosition = movePos[targetNum];
        if (Sys.chooseGirlId >= n)
        {
            Sys.chooseGirlId = 0;
        }
        if (Sys.chooseGirlId < 0)
        {
            Sys.chooseGirlId = n - 1;
        }
        scrollRect.enabled = true;
        MessageCenter.Instance.TriggerEvent(MessageNames.BeginDragEnd);
    }

    /// <summary>Every frame: puts figure i where cell i stands, wherever the carousel's turning has put that cell.</summary>
    public void GirlsFollowGrid()
    {
        int n = Math.Min(showItems.Count, showGirls.Count);
        for (int i = 0; i < n; i++)
        {
            var figure = showGirls[i];
            var cell = showItems[i];
            if (figure != null && cell != null)
            {
                figure.transform.position = cell.position;
            }
        }
    }

    /// <summary>
    /// The begin button: an album stand after the tutorial opens the gallery over the start screen; anything else gives
    /// the figures back to the pool, starts the game and closes the start screen. Both play the click sound.
    /// </summary>
    public void BeginButtonCLick()
    {
        if (IsSnapping)
        {
            // Begin pressed while the carousel still glides: the choice is the cell it is gliding to.
            StopCoroutine(_snap);
            _snap = null;
            Land();
        }
        if (Sys.chooseGirlId > 2 && Record.teacherNum < 0)
        {
            MessageCenter.Instance.TriggerEvent(MessageNames.OpenGallery);
        }
        else
        {
            for (int i = 0; i < showGirls.Count; i++)
            {
                var figure = showGirls[i];
                if (figure != null)
                {
                    Sys.Recycle(PoolKeys.Girl(i + 1), figure);
                }
            }
            // The game manager takes the chosen girl straight back; the figures must stop following the cells now.
            showGirls.Clear();
            MessageCenter.Instance.TriggerEvent(MessageNames.BeginButtonClick);
            Destroy(gameObject);
        }
        AudioManager.Instance?.ClickButtonMusic();
    }

    /// <summary>1 s after start: hides the cover over the carousel.</summary>
    public void ShowBgClose() => SetActive(showBg, false);

    /// <summary>Rebuilds the carousel: destroys the cells added at run time, forgets the active cells and runs the census again.</summary>
    public void ScrollChange()
    {
        foreach (var added in addItems)
        {
            if (added != null)
            {
                Destroy(added.gameObject);
            }
        }
        addItems.Clear();
        showItems.Clear();
        Init();
    }

    private static void SetActive(GameObject? go, bool active)
    {
        if (go != null)
        {
            go.SetActive(active);
        }
    }
}
