using System.Collections;
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;

namespace MakeoverAtelier.Photo;

/// <summary>
/// The gallery over the start screen: every kept photo as a cell (decoded at cell size), the enlarged view of a tapped
/// photo (decoded at full size) with delete, share and close, and the deletions written when the gallery closes. Each
/// cell remembers the record entry it was made from, so no cell can ever show, share or delete another photo.
/// </summary>
public sealed class ScreenShowPanel : GameBehaviour, MyMessage, IEscapeHandler
{
    /// <summary>Size of a cell's picture in design pixels (cells decode their photo at least this big).</summary>
    public static readonly Vector2 CellPictureSize = new(180f, 320f);

    /// <summary>Cells per column of the sideways-scrolling grid.</summary>
    public const int Rows = 2;

    /// <summary>Width of a cell with its gap, and height of a row with its gap.</summary>
    public static readonly Vector2 Pitch = new(226f, 396f);

    /// <summary>Parent of the photo cells.</summary>
    public RectTransform gridFather = null!;

    /// <summary>Cell pictures, one per cell in cell order (null for a damaged photo).</summary>
    public List<Texture2D?> showTextures = new();

    /// <summary>Sprites of those pictures, in cell order (null for a damaged photo).</summary>
    public List<Sprite?> showSprites = new();

    /// <summary>The cells, in cell order.</summary>
    public List<GameObject> showGrids = new();

    /// <summary>The picture of the enlarged view.</summary>
    public Image secondShowImage = null!;

    /// <summary>The enlarged view with its delete, share and close buttons.</summary>
    public GameObject secondShow = null!;

    /// <summary>The damaged-photo note of the enlarged view.</summary>
    public GameObject? secondShowDamaged;

    /// <summary>The cell shown in the enlarged view; 0 until a cell is tapped.</summary>
    public int chooseID;

    /// <summary>A share is running.</summary>
    public bool isProcessing;

    /// <summary>The window has focus, as last reported (false until the first report).</summary>
    public bool isFocus;

    /// <summary>For every cell, the index in the kept photos of the photo it shows.</summary>
    public List<int> gridRecordIndex = new();

    // The text each cell was made from: a delete blanks the entry only while it still holds that very text.
    private readonly List<string> _gridTexts = new();
    private readonly FocusWatch _focus = new();
    private Texture2D? _enlarged;
    private Task? _decoding;
    private (DecodedPicture? Picture, string? Error)[] _decoded = Array.Empty<(DecodedPicture?, string?)>();
    private int _shownCells;

    // Cell pictures put on their cells per frame: each is a small upload, so a batch costs little on any frame.
    private const int CellsPerFrame = 20;

    private static Date Record => GameDate.Instance.date;

    /// <summary>Registers on the bus, then builds the cells.</summary>
    protected override void Start()
    {
        MessageCenter.Instance.AddEvent(nameof(ScreenShowPanel), MyMessage);
        InforRead();
    }

    /// <summary>Keeps the focus flag for the share's wait.</summary>
    protected override void OnApplicationFocus(bool focused)
    {
        isFocus = focused;
        _focus.Report(focused);
    }

    /// <summary>The gallery handles no message.</summary>
    public void MyMessage()
    {
    }

    /// <summary>
    /// One cell per kept photo that is not blank, oldest first, built at once; the cell pictures are decoded on worker
    /// threads and put on their cells a few per frame (<see cref="Update"/>). A photo that does not decode gets a
    /// damaged cell.
    /// </summary>
    public void InforRead()
    {
        var kept = Record.keepScreenStrs;
        for (int i = 0; i < kept.Count; i++)
        {
            var text = kept[i];
            if (string.IsNullOrEmpty(text))
            {
                continue;
            }
            var cell = Sys.Instance.Get(PoolKeys.GalleryCell, ResourcePaths.GalleryCell, gridFather);
            if (cell == null)
            {
                continue;
            }
            if (CellImage(cell) is { } empty)
            {
                empty.enabled = false;
            }
            int id = showGrids.Count;
            var button = cell.GetComponent<Button>();
            button?.onClick.RemoveAllListeners();
            button?.onClick.AddListener(() => ScreenClick(id));
            showTextures.Add(null);
            showSprites.Add(null);
            showGrids.Add(cell);
            gridRecordIndex.Add(i);
            _gridTexts.Add(text);
        }
        LayoutCells();
        var texts = _gridTexts.ToArray();
        _decoded = new (DecodedPicture?, string?)[texts.Length];
        var results = _decoded;
        // Each photo is decoded on its own into its own slot of the array: nothing else is shared.
        _decoding = Task.Run(() => Parallel.For(0, texts.Length, i =>
        {
            var picture = PhotoCodec.DecodeText(texts[i], (int)CellPictureSize.X, (int)CellPictureSize.Y, out var error);
            results[i] = (picture, error);
        }));
    }

    /// <summary>True once every cell shows its picture (or its damaged note).</summary>
    public bool CellsReady => _shownCells == showGrids.Count;

    /// <summary>Every frame until the cells are ready: puts decoded pictures on their cells, a batch per frame.</summary>
    protected override void Update()
    {
        if (_decoding == null || CellsReady || !_decoding.IsCompleted)
        {
            return;
        }
        if (_decoding.IsFaulted)
        {
            // Whatever broke the decoding, the cells still get their notes and the gallery goes on working.
            var reason = _decoding.Exception?.GetBaseException().Message;
            for (int i = _shownCells; i < _decoded.Length; i++)
            {
                _decoded[i].Error ??= reason;
            }
        }
        int end = Math.Min(showGrids.Count, _shownCells + CellsPerFrame);
        for (; _shownCells < end; _shownCells++)
        {
            int id = _shownCells;
            var (picture, error) = _decoded[id];
            _decoded[id] = default;
            var cell = showGrids[id];
            if (picture == null)
            {
                Debug.LogError($"gallery: kept photo {gridRecordIndex[id]} is damaged ({error}); it is kept as it is");
            }
            else
            {
                var texture = new Texture2D(picture.Width, picture.Height, picture.Pixels, "gallery cell");
                texture.SetReloadable(PhotoCodec.Redecode(_gridTexts[id], (int)CellPictureSize.X, (int)CellPictureSize.Y));
                showTextures[id] = texture;
                showSprites[id] = Sprite.Whole(texture);
                if (CellImage(cell) is { } img)
                {
                    img.sprite = showSprites[id];
                    img.enabled = true;
                }
            }
            cell.transform.Find(GalleryCellTemplate.Damaged)?.gameObject.SetActive(picture == null);
        }
    }

    private static Image? CellImage(GameObject cell) =>
        cell.transform.Find(PhotoPaths.CellMask + "/" + PhotoPaths.CellShowImage)?.gameObject.GetComponent<Image>();

    /// <summary>Places the visible cells in columns of two, left to right, and sizes the grid for scrolling.</summary>
    public void LayoutCells()
    {
        int k = 0;
        foreach (var cell in showGrids)
        {
            if (!cell.activeSelf)
            {
                continue;
            }
            var rt = (RectTransform)cell.transform;
            rt.anchorMin = rt.anchorMax = new Vector2(0f, 1f);
            rt.anchoredPosition = new Vector2(Pitch.X * (k / Rows) + Pitch.X / 2f, -Pitch.Y * (k % Rows) - Pitch.Y / 2f);
            k++;
        }
        int columns = (k + Rows - 1) / Rows;
        gridFather.sizeDelta = new Vector2(Math.Max(1, columns) * Pitch.X, gridFather.sizeDelta.Y);
    }

    /// <summary>Opens the enlarged view of cell <paramref name="id"/>, decoding its photo at full size.</summary>
    public void ScreenClick(int id)
    {
        AudioManager.Instance?.ClickButtonMusic();
        if (id < 0 || id >= showGrids.Count)
        {
            return;
        }
        ReleaseEnlarged();
        chooseID = id;
        var picture = PhotoCodec.DecodeText(_gridTexts[id], 0, 0, out _);
        if (picture != null)
        {
            _enlarged = new Texture2D(picture.Width, picture.Height, picture.Pixels, "gallery photo");
            _enlarged.SetReloadable(PhotoCodec.Redecode(_gridTexts[id], 0, 0));
            secondShowImage.sprite = Sprite.Whole(_enlarged);
        }
        else
        {
            secondShowImage.sprite = null;
        }
        secondShowImage.enabled = picture != null;
        secondShowDamaged?.SetActive(picture == null);
        secondShow.SetActive(true);
    }

    /// <summary>Closes the enlarged view.</summary>
    public void SecondPanelQuit()
    {
        AudioManager.Instance?.ClickButtonMusic();
        secondShow.SetActive(false);
        ReleaseEnlarged();
    }

    /// <summary>Marks the enlarged photo deleted (written when the gallery closes) and hides its cell.</summary>
    public void ImageDelete()
    {
        AudioManager.Instance?.ClickButtonMusic();
        if (chooseID < 0 || chooseID >= showGrids.Count)
        {
            return;
        }
        int index = gridRecordIndex[chooseID];
        var kept = Record.keepScreenStrs;
        if (index < kept.Count && ReferenceEquals(kept[index], _gridTexts[chooseID]))
        {
            kept[index] = "";
        }
        else
        {
            // Someone changed the kept photos under the gallery; find this photo by its text rather than its old place.
            int moved = kept.FindIndex(s => ReferenceEquals(s, _gridTexts[chooseID]));
            if (moved >= 0)
            {
                kept[moved] = "";
            }
        }
        showGrids[chooseID].SetActive(false);
        secondShow.SetActive(false);
        ReleaseEnlarged();
        LayoutCells();
    }

    /// <summary>Hands the enlarged photo to the desktop, unless a share is running; the gallery stays open.</summary>
    public void Share()
    {
        AudioManager.Instance?.ClickButtonMusic();
        if (isProcessing || _enlarged == null)
        {
            if (_enlarged == null && !isProcessing)
            {
                Debug.LogError("gallery: this photo is damaged and cannot be shared");
            }
            return;
        }
        StartCoroutine(AndroidShareScreenshot(_enlarged));
    }

    /// <summary>The gallery's share routine on one picture; the gallery can share again when it ends, whatever happened.</summary>
    private IEnumerator AndroidShareScreenshot(Texture2D picture)
    {
        isProcessing = true;
        yield return PhotoShare.Routine(picture, _focus, _ => { });
        isProcessing = false;
    }

    /// <summary>Never called by the game; waits a frame, then calls the native photo-share hook.</summary>
    public IEnumerator IOShare()
    {
        yield return new WaitForEndOfFrame();
        TarnIOSSDK.SharePhoto();
    }

    /// <summary>Esc goes to the enlarged photo first, then to the gallery under it.</summary>
    public int EscapeOrder => secondShow.activeSelf ? EscapeOrders.GalleryEnlarged : EscapeOrders.Gallery;

    /// <summary>Esc (desktop): closes the enlarged photo when it is open, else the gallery.</summary>
    public bool OnEscape()
    {
        if (secondShow.activeSelf)
        {
            SecondPanelQuit();
        }
        else
        {
            QuitPanel();
        }
        return true;
    }

    /// <summary>The gallery's close button.</summary>
    public void QuitPanel()
    {
        AudioManager.Instance?.ClickButtonMusic();
        Destroy(gameObject);
    }

    /// <summary>Removes the registration, frees the pictures (and their GPU copies), then drops blank entries and saves.</summary>
    protected override void OnDestroy()
    {
        MessageCenter.Instance.RemoveEvent(nameof(ScreenShowPanel), MyMessage);
        foreach (var t in showTextures)
        {
            t?.Release();
        }
        ReleaseEnlarged();
        showTextures.Clear();
        showSprites.Clear();
        Record.keepScreenStrs.RemoveAll(static s => string.IsNullOrEmpty(s));
        GameDate.Instance.SaveInfor();
    }

    private void ReleaseEnlarged()
    {
        if (_enlarged != null)
        {
            _enlarged.Release();
            _enlarged = null;
            if (secondShowImage != null)
            {
                secondShowImage.sprite = null;
            }
        }
    }
}
