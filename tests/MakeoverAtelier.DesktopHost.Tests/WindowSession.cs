using System.Diagnostics;
using System.Numerics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Platform.Desktop;

namespace MakeoverAtelier.Tests.Platform.Desktop;

/// <summary>
/// Opens the real game window once (900 × 800, so the design screen is letterboxed to 450 × 800 at x 225) on a thread of
/// its own, plays a short script over the test scene, then (where xdotool is installed) clicks with the real X pointer,
/// and keeps what happened for the window tests to look at. One window per test run: MonoGame does not open a second.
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

    public long DabUploadPixels { get; private set; } = -1;

    /// <summary>Whether the GPU copies of a texture hidden at frame 20 and of one still shown were alive at frame 61.</summary>
    public (bool Hidden, bool Shown)? CopiesAtFrame61 { get; private set; }

    /// <summary>Whether a texture had a GPU copy just before it was released, and still had one a frame later.</summary>
    public (bool Before, bool After)? ReleasedCopy { get; private set; }

    /// <summary>Pixels the cut-out picture's GPU copy held before the game wrote it, and after (of 100 × 100).</summary>
    public (int Before, int After)? CutOutCopyPixels { get; private set; }

    public long Frames { get; private set; }

    public int TourFailures { get; private set; }

    public List<string> Hooks { get; } = new();

    /// <summary>Clicks of buttons A and B made by the script.</summary>
    public (int A, int B) ScriptedClicks { get; private set; } = (-1, -1);

    /// <summary>Clicks of buttons A and B made with the real X pointer after the script (null when xdotool is missing).</summary>
    public (int A, int B)? MouseClicks { get; private set; }

    /// <summary>
    /// What each later real-pointer step gave, by name: the clicks of A and B it added, the Esc presses the engine saw,
    /// whether full screen was on, and the drawable size the window measured against the X window's real size.
    /// </summary>
    public Dictionary<string, RealStep> RealSteps { get; } = new();

    /// <summary>One real-pointer step's outcome.</summary>
    public readonly record struct RealStep(int A, int B, int Escapes, bool FullScreen, (int W, int H) Drawable, (int W, int H) XWindow);

    private volatile int _escapes;

    public WindowSession()
    {
        if (WindowEnvironment.Unavailable != null)
        {
            return;
        }
        var thread = new Thread(Run) { IsBackground = true, Name = "game window" };
        thread.Start();
        if (!thread.Join(TimeSpan.FromMinutes(3)))
        {
            Crash = new TimeoutException("the window session did not finish within three minutes");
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
            WindowTestScene.Hooks.Clear();
            var scene = WindowTestScene.Build(engine);
            Scene = scene;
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
                    new(TourStepKind.Wait) { Seconds = 1f },
                },
            };
            long uploadedBeforeDab = 0;
            bool paintCutOut = false;
            Texture2D? released = null;
            long mouseFrom = -1;
            var mouseClock = new Stopwatch();
            var xdotool = WindowEnvironment.Xdotool;
            var options = new DesktopOptions
            {
                WindowSize = (WindowWidth, WindowHeight),
                Tour = script,
                // After the script the real pointer takes over: xdotool clicks button B, then the window closes.
                StayAfterTour = xdotool != null,
                OnScreenshot = (name, picture) =>
                {
                    Shots[name] = picture;
                    if (name == "scene")
                    {
                        paintCutOut = true;
                    }
                    // Kept next to the test binaries so a person can look at what the window drew.
                    var folder = Path.Combine(AppContext.BaseDirectory, "window-shots");
                    Directory.CreateDirectory(folder);
                    File.WriteAllBytes(Path.Combine(folder, name + ".png"), engine.Codec.EncodePng(picture));
                },
                AfterFrame = game =>
                {
                    var textures = game.Renderer!.Textures;
                    if (game.Frames == 1)
                    {
                        textures.EvictAfterFrames = 30;
                    }
                    else if (game.Frames == 20)
                    {
                        scene.Tinted.gameObject.SetActive(false);
                    }
                    else if (game.Frames == 61)
                    {
                        CopiesAtFrame61 = (textures.Contains(scene.Tinted.sprite!.texture), textures.Contains(scene.RedSprite.sprite!.texture));
                    }
                    if (game.Frames == 5)
                    {
                        released = new Texture2D(4, 4, "released");
                        textures.Get(released);
                        bool before = textures.Contains(released);
                        released.Release();
                        ReleasedCopy = (before, true);
                    }
                    else if (game.Frames == 6 && released != null)
                    {
                        ReleasedCopy = (ReleasedCopy!.Value.Before, textures.Contains(released));
                    }
                    if (paintCutOut)
                    {
                        // Written once drawn: the copy that held only what showed must hold the whole picture now.
                        paintCutOut = false;
                        var cut = scene.CutOut.sprite!.texture;
                        textures.Get(cut, out var held);
                        scene.PaintCutOut();
                        textures.Get(cut, out var whole);
                        CutOutCopyPixels = (held.Width * held.Height, whole.Width * whole.Height);
                    }
                    if (game.Frames == 3)
                    {
                        uploadedBeforeDab = textures.UploadedPixels;
                        scene.PaintDab();
                    }
                    else if (game.Frames == 4)
                    {
                        DabUploadPixels = textures.UploadedPixels - uploadedBeforeDab;
                    }
                    if (game.Engine.Keyboard.GetKeyDown(KeyCode.Escape))
                    {
                        _escapes++;
                    }
                    _lastFullScreen = game.IsFullScreen;
                    _lastDrawable = game.DrawableSize;
                    if (_exitAsked)
                    {
                        game.Exit();
                        return;
                    }
                    if (!game.TourFinished || xdotool == null)
                    {
                        return;
                    }
                    if (mouseFrom < 0)
                    {
                        mouseFrom = game.Frames;
                        mouseClock.Start();
                        ScriptedClicks = (scene.ClicksA, scene.ClicksB);
                        var (x, y) = game.ClientOrigin;
                        // Button B's centre in the window is (544, 650), as in the script.
                        Process.Start(xdotool, $"mousemove --sync {x + 544} {y + 650} sleep 0.3 mousedown 1 sleep 0.3 mouseup 1 sleep 0.2 mousemove {x + 10} {y + 10}")?.Dispose();
                    }
                    if (_realSteps != null)
                    {
                        return;
                    }
                    var now = (scene.ClicksA - ScriptedClicks.A, scene.ClicksB - ScriptedClicks.B);
                    MouseClicks = now;
                    if ((now.Item1 + now.Item2 > 0 && game.Frames > mouseFrom + 60) || mouseClock.Elapsed > TimeSpan.FromSeconds(15))
                    {
                        // The slow click is in; the rest of the real-pointer steps run from a thread of their own.
                        _realSteps = new Thread(() => RunRealSteps(scene, xdotool)) { IsBackground = true, Name = "real pointer" };
                        _realSteps.Start();
                    }
                },
            };
            using (var game = new DesktopGame(engine, options))
            {
                game.Run();
                Frames = game.Frames;
                if (mouseFrom < 0)
                {
                    ScriptedClicks = (scene.ClicksA, scene.ClicksB);
                }
                TourFailures = game.Tour!.Failures;
            }
            Hooks.AddRange(WindowTestScene.Hooks);
        }
        catch (Exception e)
        {
            Crash = e;
        }
    }

    private Thread? _realSteps;
    private volatile bool _exitAsked;
    private volatile bool _lastFullScreen;
    private (int, int) _lastDrawable;

    /// <summary>
    /// Plays the faults a player met, one step at a time with the real X pointer and keyboard: a click whose press and
    /// release come at once, ten quick clicks, Esc, F11 with a click after it (no window manager, so the window keeps
    /// its size) and F11 back with another click; then closes the window.
    /// </summary>
    private void RunRealSteps(WindowTestScene scene, string xdotool)
    {
        try
        {
            var id = Xdo(xdotool, "search --name \"Makeover Atelier\"").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0].Trim();
            long window = long.Parse(id);
            // Window points of the buttons' centres, as in the script.
            string a = $"mousemove --window {id} 356 650", b = $"mousemove --window {id} 544 650";
            Step(scene, window, xdotool, "click 1 on B", $"{b} click 1");
            Step(scene, window, xdotool, "ten quick clicks on A", $"{a} click --repeat 10 --delay 40 1");
            Step(scene, window, xdotool, "Esc", $"{a} key Escape");
            Step(scene, window, xdotool, "F11 then click B", $"{b} key F11 sleep 1.5 {b} click 1");
            Step(scene, window, xdotool, "F11 back then click A", $"{a} key F11 sleep 1.5 {a} click 1");
        }
        catch (Exception e)
        {
            Crash ??= e;
        }
        finally
        {
            _exitAsked = true;
        }
    }

    private void Step(WindowTestScene scene, long window, string xdotool, string name, string args)
    {
        int a0 = scene.ClicksA, b0 = scene.ClicksB, e0 = _escapes;
        Xdo(xdotool, args);
        Thread.Sleep(1200);
        RealSteps[name] = new RealStep(scene.ClicksA - a0, scene.ClicksB - b0, _escapes - e0, _lastFullScreen, _lastDrawable, X11.Size(window));
    }

    private static string Xdo(string xdotool, string args)
    {
        using var p = Process.Start(new ProcessStartInfo(xdotool, args) { RedirectStandardOutput = true, UseShellExecute = false })!;
        var text = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return text;
    }

    /// <summary>The colour at a design point (origin bottom left) of a screenshot.</summary>
    public Color32 At(string shot, int x, int y)
    {
        var p = Shots[shot];
        return p.Pixels[x + y * p.Width];
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_dataFolder, true);
        }
        catch (IOException)
        {
        }
    }
}
