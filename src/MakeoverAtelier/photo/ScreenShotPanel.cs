using System.Collections;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Photo;

/// <summary>
/// The photo studio: five backgrounds behind the dressed girl, the shutter that hides the interface and captures the
/// design screen, the photo stored at once (save record, a stored-settings slot, share.png), a preview with its
/// animation, sharing to the desktop and the finish button back to the start screen. The first play ends here.
/// </summary>
public sealed class ScreenShotPanel : GameBehaviour, MyMessage
{
    /// <summary>The background behind the girl.</summary>
    public Image bg = null!;

    /// <summary>The part of the interface hidden for the photo (the background row).</summary>
    public GameObject longs = null!;

    /// <summary>The shutter button (the first play's hand points at it); hidden for the photo.</summary>
    public GameObject nextButton = null!;

    /// <summary>Parent of the background cells.</summary>
    public Transform littleGridFather = null!;

    /// <summary>The background names, in cell order.</summary>
    public string[] screenNames = { "报春", "梦幻星空", "糖果世界", "雪之森林", "雪人" };

    /// <summary>The first play's tap hand, while it exists.</summary>
    public GameObject? hand;

    /// <summary>The photo preview frame, hidden until a photo is taken.</summary>
    public GameObject showBg = null!;

    /// <summary>The picture inside the preview.</summary>
    public Image show = null!;

    /// <summary>The preview's animation ("move" after a photo, "move2" after the first play's photo).</summary>
    public Animator showAnim = null!;

    /// <summary>The current photo; an empty picture of screen size until the first capture.</summary>
    public Texture2D t3d = null!;

    /// <summary>A capture has been started on this panel.</summary>
    public bool isShoot;

    /// <summary>A share is running.</summary>
    public bool isProcessing;

    /// <summary>The window has focus, as last reported (false until the first report).</summary>
    public bool isFocus;

    private readonly FocusWatch _focus = new();
    private bool _ended;

    private static Date Record => GameDate.Instance.date;

    /// <summary>Registers on the bus, schedules the background row, reports the visit and hides the shutter in the first play.</summary>
    protected override void Start()
    {
        MessageCenter.Instance.AddEvent(nameof(ScreenShotPanel), MyMessage);
        Invoke(nameof(PaneOpen), 0.1f);
        TarnIOSSDK.PutPoint(7001);
        if (Record.teacherNum == 11)
        {
            nextButton.SetActive(false);
        }
        t3d = new Texture2D(Camera.DesignWidth, Camera.DesignHeight, "photo");
    }

    /// <summary>Removes the bus registration.</summary>
    protected override void OnDestroy() => MessageCenter.Instance.RemoveEvent(nameof(ScreenShotPanel), MyMessage);

    /// <summary>Keeps the focus flag for the share's wait.</summary>
    protected override void OnApplicationFocus(bool focused)
    {
        isFocus = focused;
        _focus.Report(focused);
    }

    /// <summary>The studio handles no message.</summary>
    public void MyMessage()
    {
    }

    /// <summary>0.1 s after start: the row of background cells (and the first play's hand on the second one).</summary>
    public void PaneOpen()
    {
        for (int i = 0; i < screenNames.Length; i++)
        {
            int id = i;
            var cell = SalonCells.Cell(PoolKeys.FourthRowCell, ResourcePaths.FourthRowCell, littleGridFather, PhotoPaths.Thumbnails + screenNames[i], null);
            if (cell == null)
            {
                continue;
            }
            var button = cell.GetComponent<Button>();
            button?.onClick.RemoveAllListeners();
            button?.onClick.AddListener(() => BgChange(id));
            if (i == 1 && Record.teacherNum == 11)
            {
                hand = TutorialHand.TapOn(cell.transform, 1.5f);
            }
        }
    }

    /// <summary>Shows background <paramref name="id"/>; in the first play the hand moves on to the shutter.</summary>
    public void BgChange(int id)
    {
        if (id < 0 || id >= screenNames.Length)
        {
            return;
        }
        if (Record.teacherNum == 11)
        {
            Record.teacherNum = 12;
            nextButton.SetActive(true);
            if (hand != null)
            {
                hand.transform.SetParent(nextButton.transform, true);
                hand.transform.position = nextButton.transform.position;
                TutorialHand.ShowLater(hand, 0.5f);
            }
        }
        TarnIOSSDK.PutPoint(70010 + id);
        MessageCenter.Instance.MCint = id;
        MessageCenter.Instance.MCstring = PoolKeys.FourthRowCell;
        MessageCenter.Instance.TriggerEvent(MessageNames.CellClicked);
        bg.sprite = Engine.Current.Resources.LoadSprite(PhotoPaths.Backgrounds + screenNames[id]);
    }

    /// <summary>The shutter: click sound, the interface hidden for good, the photo into the next slot (once per visit).</summary>
    public void ScreenShot()
    {
        AudioManager.Instance?.ClickButtonMusic();
        longs.SetActive(false);
        nextButton.SetActive(false);
        ScreenCa(PhotoSlots.Next(Engine.Current.Store));
        TarnIOSSDK.PutPoint(80010);
    }

    /// <summary>Starts the capture routine for <paramref name="slot"/>, unless this visit already took its photo.</summary>
    public void ScreenCa(string slot)
    {
        if (isShoot)
        {
            return;
        }
        isShoot = true;
        StartCoroutine(Show(slot));
    }

    /// <summary>
    /// The capture, spread so that no frame carries more than one costly step: at the end of the first frame the screen
    /// (interface hidden) becomes the photo and its JPEG and Base64 text are made on a worker; then, a frame each, the
    /// slot is written, the record is saved, the preview shows and share.png is started, and the first play ends or the
    /// preview settles.
    /// </summary>
    private IEnumerator Show(string slot)
    {
        yield return new WaitForEndOfFrame();
        var engine = Engine.Current;
        var picture = engine.Capture?.CaptureScreen();
        if (picture == null)
        {
            Debug.LogError("photo: the screen could not be captured; the photo is blank");
            picture = new DecodedPicture(t3d.width, t3d.height, new Color32[t3d.width * t3d.height]);
        }
        t3d = new Texture2D(picture.Width, picture.Height, picture.Pixels, "photo");
        // The pixels are never written again, so the encoder may read them off the main loop.
        var codec = engine.Codec;
        var encoding = Task.Run(() => Sys.PhotoText(codec, picture));
        while (!encoding.IsCompleted)
        {
            yield return null;
        }
        var text = encoding.Status == TaskStatus.RanToCompletion ? encoding.Result : Sys.Instance.Texture2DToBase64(picture);
        PhotoSlots.Write(engine.Store, slot, text);
        yield return null;

        Record.keepScreenStrs.Add(text);
        GameDate.Instance.SaveInfor();
        yield return new WaitForEndOfFrame();

        show.sprite = Sprite.Whole(t3d);
        showBg.SetActive(true);
        AudioManager.Instance?.PlayNoLoopMusic(SoundPaths.Preview, 1f);
        var png = SharePngWriter.Write(engine.Paths.DataFolder + PhotoPaths.SharePng, picture, engine.Codec);
        yield return new WaitForEndOfFrame();

        Debug.Log(LogLines.PhotoStored);
        if (Record.teacherNum == 12)
        {
            Record.teacherNum = -1;
            GameDate.Instance.SaveInfor();
            showAnim.SetBool(PhotoPaths.Move2, true);
            Sys.Instance.DelayAction(() =>
            {
                if (this)
                {
                    End();
                }
            }, 1f);
        }
        else
        {
            showAnim.SetBool(PhotoPaths.Move, true);
        }
        while (!png.IsCompleted)
        {
            yield return null;
        }
        if (png.Result is { } error)
        {
            Debug.LogError(error);
        }
    }

    /// <summary>The share button: reports it, then hands the photo to the desktop unless a share is running.</summary>
    public void Share()
    {
        TarnIOSSDK.PutPoint(90010);
        TarnIOSSDK.SharePhoto();
        if (isProcessing)
        {
            return;
        }
        StartCoroutine(AndroidShareScreenshot());
    }

    /// <summary>The studio's share routine: after the player is back the studio ends; a failed share leaves it open to try again.</summary>
    private IEnumerator AndroidShareScreenshot()
    {
        isProcessing = true;
        bool shared = false;
        yield return PhotoShare.Routine(t3d, _focus, ok => shared = ok);
        isProcessing = false;
        if (shared)
        {
            End();
        }
    }

    /// <summary>The finish button: "截图完成" once, and the studio closes.</summary>
    public void End()
    {
        if (_ended)
        {
            return;
        }
        _ended = true;
        MessageCenter.Instance.TriggerEvent(MessageNames.PhotoDone);
        Destroy(gameObject);
    }
}
