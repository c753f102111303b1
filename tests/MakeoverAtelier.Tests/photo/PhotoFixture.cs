using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Photo;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;

namespace MakeoverAtelier.Tests.Photo;

/// <summary>
/// The real game past the opening and the start screen's begin button, from where the accessories salon's next step
/// opens the studio; the gallery is opened from the start screen's album stand with the begin button.
/// </summary>
public sealed class PhotoFixture : IDisposable
{
    public const string StudioPath = "Canvas/uiFatherCavans/screenshotPanel(Clone)";
    public const string GalleryPath = "Canvas/uiFatherCavans/screenShowPanel(Clone)";
    public const string StartScreen = "Canvas/uiFatherCavans/beginUIPanel(Clone)";

    public PhotoFixture(bool firstPlay = false, Action<ISettingsStore>? beforeBuild = null, ISettingsStore? store = null)
    {
        Game = new GameFixture(store, beforeBuild);
        TarnIOSSDK.Sink = Events.Add;
        Game.Record.teacherNum = firstPlay ? 0 : -1;
        Host.TapOn(Host.Find("Opening")!);
        Host.StepSeconds(1.1f);
    }

    public GameFixture Game { get; }

    public HeadlessHost Host => Game.Host;

    public Date Record => Game.Record;

    public List<int> Events { get; } = new();

    public ScreenShotPanel? Studio => Host.Find(StudioPath)?.GetComponent<ScreenShotPanel>();

    public ScreenShowPanel? Gallery => Host.Find(GalleryPath)?.GetComponent<ScreenShowPanel>();

    /// <summary>The start screens present (more than one would be a stacked second home).</summary>
    public int StartScreens => Live(Host.Find("Canvas/uiFatherCavans")!.transform).Count(c => c.name == "beginUIPanel(Clone)");

    /// <summary>From the start screen: begin with girl 1, then the accessories salon's next step into the studio.</summary>
    public ScreenShotPanel OpenStudio(int teacherNum = -1)
    {
        Game.Sys.chooseGirlId = 0;
        Host.TapOn(Host.Find(StartScreen + "/beginButton")!);
        Host.Step();
        if (teacherNum >= 0)
        {
            Record.teacherNum = teacherNum;
        }
        Game.Send(MessageNames.SwitchStep, MessageNames.ToPhoto);
        Host.StepSeconds(0.2f);
        return Studio!;
    }

    /// <summary>The background cells of the open studio.</summary>
    public List<GameObject> BackgroundCells => Live(Host.Find(StudioPath + "/longs/view/cells")!.transform);

    public void TapBackground(int i) => Host.TapOn(BackgroundCells[i]);

    public void TapShutter() => Host.TapOn(Host.Find(StudioPath + "/nextButton")!);

    public void TapStudioButton(string name) => Host.TapOn(Host.Find(StudioPath + "/showBg/" + name)!);

    /// <summary>A whole visit: background <paramref name="bg"/>, shutter, the three frames of the capture, finish; back home.</summary>
    public string TakePhoto(int bg)
    {
        OpenStudio();
        TapBackground(bg);
        TapShutter();
        AwaitPhoto();
        var photo = Record.keepScreenStrs[^1];
        TapStudioButton("endButton");
        Host.StepSeconds(1.1f);
        return photo;
    }

    /// <summary>
    /// Runs frames until the photo of the shutter press is stored and shown (its JPEG is made on a worker thread, so
    /// this waits on the wall clock too, a millisecond per frame).
    /// </summary>
    public void AwaitPhoto()
    {
        int before = Host.Logs.Count(LogLines.PhotoStored);
        Assert.True(Host.RunUntil(() => Host.Logs.Count(LogLines.PhotoStored) != before), "the photo was not stored");
    }

    /// <summary>Runs frames (a millisecond apart on the wall clock, for work on worker threads) until the condition holds.</summary>
    public bool RunUntil(Func<bool> condition, double wallSeconds = 20) => Host.RunUntil(condition, wallSeconds);

    /// <summary>From the start screen: album stand 1 centred, begin.</summary>
    public ScreenShowPanel OpenGallery()
    {
        Game.Sys.chooseGirlId = 3;
        Host.TapOn(Host.Find(StartScreen + "/beginButton")!);
        Host.Step();
        var gallery = Gallery!;
        // The cell pictures are decoded on worker threads: wait for them on the wall clock too.
        var wall = System.Diagnostics.Stopwatch.StartNew();
        while (!gallery.CellsReady)
        {
            Assert.True(wall.Elapsed < TimeSpan.FromSeconds(20), "the gallery's cells were not decoded");
            Host.Step();
            Thread.Sleep(1);
        }
        return gallery;
    }

    public List<GameObject> GalleryCells => Live(Host.Find(GalleryPath + "/view/gridFather")!.transform);

    public void TapGallery(string path) => Host.TapOn(Host.Find(GalleryPath + "/" + path)!);

    /// <summary>A small one-colour photo as the studio stores it (Base64 of a quality-75 JPEG).</summary>
    public static string PhotoText(byte r, byte g, byte b)
    {
        var pixels = Enumerable.Repeat(new Color32(r, g, b, 255), 72 * 128).ToArray();
        return Convert.ToBase64String(new SkiaPictureCodec().EncodeJpeg(new DecodedPicture(72, 128, pixels), 75));
    }

    public static List<GameObject> Live(Transform t) =>
        Enumerable.Range(0, t.childCount).Select(i => t.GetChild(i).gameObject).Where(g => !g.IsDestroyPending).ToList();

    public IEnumerable<string> Errors => Host.Logs.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public void Dispose()
    {
        TarnIOSSDK.Sink = _ => { };
        Game.Dispose();
    }
}
