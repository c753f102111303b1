/*
 * Plays short tour scripts against a headless engine and checks the pointer frames, clicks,
 * failures and screenshots they give. The constructor builds a scene with one button whose clicks
 * are counted, and a helper runs the frame loop until the player has finished. In that loop the
 * player gives a window point, the letterbox turns it into a design point, the engine runs a frame
 * with it, and the player is then told that drawing is done.
 */
using System.Numerics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Platform.Desktop;

namespace MakeoverAtelier.Tests.Platform.Desktop;

/// <summary>The tour player drives a headless engine exactly as the window does: window points through the letterbox.</summary>
public sealed class TourPlayerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// A 900 × 800 window scales the 720 × 1280 design screen by 800 / 1280 = 0.625, giving 450 ×
    /// 800 with bars of 225 at the sides.
    /// </summary>
    private readonly Letterbox _box = Letterbox.Fit(900, 800);
    private int _clicks;

    /// <summary>
    /// The canvas is scaled so its 1280 units span 10 world units. The button sits (200, -300) from
    /// the canvas middle (360, 640), so its centre is (560, 340) and it covers x 500 to 620 and y
    /// 300 to 380.
    /// </summary>
    public TourPlayerTests()
    {
        var cam = new GameObject("Main Camera");
        cam.transform.position = new Vector3(0f, 0f, -10f);
        _host.Engine.MainCamera = cam.AddComponent<Camera>();
        var canvasGo = new GameObject("Canvas", rect: true);
        var canvas = (RectTransform)canvasGo.transform;
        canvas.sizeDelta = new Vector2(720f, 1280f);
        canvas.localScale = Vector3.One * (10f / 1280f);
        canvasGo.AddComponent<Canvas>();
        var button = new GameObject("Go", rect: true);
        button.transform.SetParent(canvas, false);
        ((RectTransform)button.transform).Place(new Vector2(0.5f, 0.5f), new Vector2(200f, -300f), new Vector2(120f, 80f));
        button.AddComponent<Image>();
        button.AddComponent<Button>().onClick.AddListener(() => _clicks++);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>Plays the script to its end; the pointer of every frame, in design points.</summary>
    private (List<(Vector2 Design, bool Down)> Frames, TourPlayer Player, List<string> Shots) Play(params TourStep[] steps)
    {
        var shots = new List<string>();
        var player = new TourPlayer(new TourScript { Steps = steps }, _host.Engine.Log, (name, _) => shots.Add(name));
        var frames = new List<(Vector2, bool)>();
        var capture = new FixedCapture();
        // The frame cap ends the loop if a script never finishes, so a stuck player fails an
        // assertion instead of hanging the run.
        while (!player.Finished && frames.Count < 10_000)
        {
            var (window, down) = player.NextPointer(_host.Engine, _box);
            var design = _box.WindowToDesign(window);
            frames.Add((design, down));
            _host.Engine.RunFrame(player.FrameTime, new PointerSample(design, down));
            player.AfterDraw(capture);
        }
        return (frames, player, shots);
    }

    private sealed class FixedCapture : IScreenCapture
    {
        public DecodedPicture? CaptureScreen() => new(1, 1, new Color32[1]);
    }

    [Fact]
    public void Tap_on_an_object_path_clicks_it_and_a_missing_path_is_counted_and_logged()
    {
        var (_, player, _) = Play(
            new TourStep(TourStepKind.TapOn) { Path = "Canvas/Go" },
            new TourStep(TourStepKind.TapOn) { Path = "Canvas/Nowhere" });
        Assert.Equal(1, _clicks);
        Assert.Equal(1, player.Failures);
        // The message names the deepest object that was found and its children, so a mistyped path
        // can be corrected from the log.
        Assert.Contains(_host.Logs.Lines, l => l.Message == "tour: no active object at \"Canvas/Nowhere\" (\"Canvas\" holds: Go)");
    }

    [Fact]
    public void Waits_last_whole_frames_and_a_drag_is_press_moves_release()
    {
        var (frames, _, shots) = Play(
            new TourStep(TourStepKind.Wait) { Seconds = 0.5f },
            new TourStep(TourStepKind.Drag) { Point = new Vector2(100f, 100f), To = new Vector2(300f, 500f), Frames = 4 },
            new TourStep(TourStepKind.Screenshot) { Name = "after" });
        // The 0.5 s wait takes 30 frames, the drag takes a press, 4 moves and a release, and the
        // screenshot takes one.
        Assert.Equal(30 + 6 + 1, frames.Count);
        var drag = frames.Skip(30).Take(6).ToList();
        Assert.Equal(new[] { true, true, true, true, true, false }, drag.Select(f => f.Down));
        Assert.Equal(100f, drag[0].Design.X, 2);
        // The first of four moves covers a quarter of the way: 100 + (300 - 100) / 4 = 150. Index
        // 4 is the last move, at the target with the pointer still down.
        Assert.Equal(150f, drag[1].Design.X, 2);
        Assert.Equal(new Vector2(300f, 500f).Y, drag[4].Design.Y, 2);
        Assert.Equal(new[] { "after" }, shots);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_press_held_and_released_on_the_button_clicks_it_once()
    {
        var centre = new Vector2(360f + 200f, 640f - 300f);
        Play(
            new TourStep(TourStepKind.Press) { Point = centre },
            new TourStep(TourStepKind.Wait) { Seconds = 0.1f },
            new TourStep(TourStepKind.Release),
            new TourStep(TourStepKind.Tap) { Point = centre + new Vector2(100f, 0f) });
        Assert.Equal(1, _clicks);
    }
}
