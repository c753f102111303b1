/*
 * Collects screenshots, logs, errors and upload counts from a single run of DesktopGame. The
 * constructor starts Run on another thread and waits for it, so the results are complete when it
 * returns unless two minutes ran out. Run builds the engine and the scene, then the game plays the
 * script and calls back for screenshots and after frames. An exception there ends up in Crash, so
 * tests should look at it before the rest.
 */
using System.Numerics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Platform.Desktop;

namespace MakeoverAtelier.Tests.Platform.Desktop;

/// <summary>
/// Opens the real game window once (900 × 800, so the design screen is letterboxed to 450 × 800 at x 225) on a thread of
/// its own, plays a short script over the test scene and keeps what happened for the window tests to look at.
/// </summary>
public sealed class WindowSession : IDisposable
{
    public const int WindowWidth = 900;
    public const int WindowHeight = 800;

    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "atelier-window-" + Guid.NewGuid().ToString("N"));

    internal WindowTestScene? Scene { get; private set; }

    public Dictionary<string, DecodedPicture> Shots { get; } = new();

    public MemoryLogSink Logs { get; } = new();

    public List<string> Errors { get; } = new();

    public Exception? Crash { get; private set; }

    /// <summary>
    /// Stays at -1 when the run never gets to frame 4, which tells that apart from an upload of 0
    /// pixels.
    /// </summary>
    public long DabUploadPixels { get; private set; } = -1;

    public long Frames { get; private set; }

    public int TourFailures { get; private set; }

    public List<string> Hooks { get; } = new();

    public WindowSession()
    {
        // Without a usable window nothing runs: Scene stays null and Shots empty, and At would
        // throw on the missing shot.
        if (WindowEnvironment.Unavailable != null)
        {
            return;
        }
        // A background thread does not keep the test process alive if the window hangs.
        var thread = new Thread(Run) { IsBackground = true, Name = "game window" };
        thread.Start();
        if (!thread.Join(TimeSpan.FromMinutes(2)))
        {
            Crash = new TimeoutException("the window session did not finish within two minutes");
        }
    }

    private void Run()
    {
        try
        {
            Directory.CreateDirectory(_dataFolder);
            var log = new GameLog();
            log.AddSink(Logs);
            using var audio = new MonoGameAudioDevice(log);
            var engine = new Engine(new EngineOptions
            {
                ResourcesRoot = HeadlessHost.DefaultResourcesRoot(),
                Paths = new GamePaths(_dataFolder),
                Store = new MemorySettingsStore(),
                Audio = audio,
                LogSinks = new ILogSink[] { Logs },
            });
            engine.ErrorReported += (where, e) => Errors.Add($"{where}: {e.Message}");
            // Hooks is static and may hold entries of an earlier scene, so it is emptied before
            // Build and copied out after the run.
            WindowTestScene.Hooks.Clear();
            Scene = WindowTestScene.Build(engine);
            // Press takes a design point, but TapWindow takes a window pixel counted from the top.
            // The factor 0.625 used below is 800 / 1280. Pressing without releasing lets the
            // second shot catch the button held down.
            var script = new TourScript
            {
                Steps = new List<TourStep>
                {
                    new(TourStepKind.Wait) { Seconds = 0.2f },
                    new(TourStepKind.Screenshot) { Name = "scene" },
                    new(TourStepKind.Press) { Point = new Vector2(210f, 240f) },
                    new(TourStepKind.Screenshot) { Name = "pressed" },
                    new(TourStepKind.Release),
                    // Button A's centre (210, 240) in the window: 225 + 210 × 0.625 = 356.25, (1280 − 240) × 0.625 = 650.
                    new(TourStepKind.TapWindow) { Point = new Vector2(356f, 650f) },
                    // Button B's centre (510, 240): 225 + 510 × 0.625 = 543.75.
                    new(TourStepKind.TapWindow) { Point = new Vector2(544f, 650f) },
                    // On the left bar, level with the buttons: outside the design screen.
                    new(TourStepKind.TapWindow) { Point = new Vector2(100f, 650f) },
                    new(TourStepKind.Wait) { Seconds = 0.05f },
                },
            };
            long uploadedBeforeDab = 0;
            var options = new DesktopOptions
            {
                WindowSize = (WindowWidth, WindowHeight),
                Tour = script,
                OnScreenshot = (name, picture) =>
                {
                    Shots[name] = picture;
                    // Kept next to the test binaries so a person can look at what the window drew.
                    var folder = Path.Combine(AppContext.BaseDirectory, "window-shots");
                    Directory.CreateDirectory(folder);
                    File.WriteAllBytes(Path.Combine(folder, name + ".png"), engine.Codec.EncodePng(picture));
                },
                AfterFrame = game =>
                {
                    var textures = game.Renderer!.Textures;
                    // The dab is painted after frame 3 is done, so its upload falls in frame 4,
                    // and the difference of the two totals is what that frame sent.
                    if (game.Frames == 3)
                    {
                        uploadedBeforeDab = textures.UploadedPixels;
                        Scene.PaintDab();
                    }
                    else if (game.Frames == 4)
                    {
                        DabUploadPixels = textures.UploadedPixels - uploadedBeforeDab;
                    }
                },
            };
            using (var game = new DesktopGame(engine, options))
            {
                game.Run();
                Frames = game.Frames;
                TourFailures = game.Tour!.Failures;
            }
            Hooks.AddRange(WindowTestScene.Hooks);
        }
        catch (Exception e)
        {
            Crash = e;
        }
    }

    /// <summary>The colour at a design point (origin bottom left) of a screenshot.</summary>
    public Color32 At(string shot, int x, int y)
    {
        var p = Shots[shot];
        // Rows start at the bottom: in a shot 720 wide, point (10, 2) is pixel 10 + 2 * 720 =
        // 1450.
        return p.Pixels[x + y * p.Width];
    }

    public void Dispose()
    {
        // When no window could open, the folder was never made; the DirectoryNotFoundException is
        // an IOException and is swallowed, as is the one for a file still in use.
        try
        {
            Directory.Delete(_dataFolder, true);
        }
        catch (IOException)
        {
        }
    }
}
