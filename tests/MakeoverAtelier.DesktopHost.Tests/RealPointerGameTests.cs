/*
 * Drives the launcher's window with xdotool, a signal or a close request and judges the result by
 * window captures, log output, exit codes and saved files. The painting and carousel tests first
 * let a scripted tour bring the game to the right screen, wait for its last screenshot and then
 * take over with the pointer. The other tests start the game plainly with a data folder of their
 * own and read that folder once the process has ended. Pointer positions are given in design units
 * counted from the bottom left, whereas capture rectangles are in window pixels counted from the
 * top.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Platform.Desktop;

namespace MakeoverAtelier.Tests.Platform.Desktop;

/// <summary>
/// The real game in its own launcher process, played with the real X pointer as a player, automation or a remote
/// desktop would: absolute moves while the button is held, clicks whose press and release come at once, and the
/// window's close button.
/// </summary>
public sealed class RealPointerGameTests : IDisposable
{
    /// <summary>
    /// The tour script stores this record under playGameDatekeepStr, so each tour begins from the
    /// same save; the empty keepScreenStrs means that it holds no photos.
    /// </summary>
    private const string FinishedFirstPlay = "{\"music\":1,\"se\":1,\"musicNum\":1,\"teacherNum\":-1,\"handShow\":3,\"keepScreenStrs\":[]}";
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets its own folder,
    /// created by the constructor and removed by Dispose.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "atelier-real-pointer-" + Guid.NewGuid().ToString("N"));

    public RealPointerGameTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // A file that is still held open raises an IOException here, which is swallowed so that a
        // failed clean-up does not turn a passed test into a failed one.
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Plays a tour up to a point and keeps the window for the real pointer (the tour's last picture says it is there).</summary>
    private LauncherWindow StartAfterTour(params object[] steps)
    {
        // The screenshot goes last, so ready.png can appear only after the tour has come to the
        // end of the caller's steps.
        var all = steps.Append(new Dictionary<string, object> { ["screenshot"] = "ready" }).ToArray();
        var script = new Dictionary<string, object>
        {
            ["frameTime"] = 1f / 60f,
            ["window"] = new[] { LauncherWindow.Width, LauncherWindow.Height },
            ["store"] = new Dictionary<string, string> { ["playGameDatekeepStr"] = FinishedFirstPlay },
            ["steps"] = all,
        };
        var file = Path.Combine(_folder, "tour.json");
        File.WriteAllText(file, JsonSerializer.Serialize(script));
        var output = Path.Combine(_folder, "out");
        var w = LauncherWindow.Start(null, "--tour", file, "--out", output, "--stay");
        var sw = Stopwatch.StartNew();
        // The loop ends when the file appears or after 90 seconds. The assertion below looks for
        // the file again, so a timeout is reported together with the launcher's output.
        while (!File.Exists(Path.Combine(output, "ready.png")) && sw.Elapsed < TimeSpan.FromSeconds(90))
        {
            Thread.Sleep(100);
        }
        Assert.True(File.Exists(Path.Combine(output, "ready.png")), "the tour did not reach its end\n" + w.Output);
        Thread.Sleep(500);
        return w;
    }

    /// <summary>
    /// One step is an object with a single key: Step("tapOn", "Opening") is written to the script
    /// as {"tapOn":"Opening"}.
    /// </summary>
    private static Dictionary<string, object> Step(string kind, object value) => new() { [kind] = value };

    /// <summary>An xdotool drag through design points with absolute moves only, the button held all along.</summary>
    private static string AbsoluteDrag(LauncherWindow w, params (float X, float Y)[] points)
    {
        // The whole drag becomes one xdotool command line, so the press, the moves and the release
        // run in order within a single call. At least one point is needed, and a single point
        // gives a press and release on the spot.
        var sb = new StringBuilder();
        sb.Append(w.MoveTo(points[0].X, points[0].Y)).Append(" mousedown 1 sleep 0.1 ");
        for (int i = 1; i < points.Length; i++)
        {
            var (ax, ay) = points[i - 1];
            var (bx, by) = points[i];
            for (int k = 1; k <= 12; k++)
            {
                // Twelve equal steps make up each leg: from x 560 to 160 the pointer moves about
                // 33 units at a time, and k = 12 lands on the end point itself. The spaces round
                // each piece keep xdotool's arguments apart.
                sb.Append(w.MoveTo(ax + (bx - ax) * k / 12f, ay + (by - ay) * k / 12f)).Append(" sleep 0.02 ");
            }
        }
        sb.Append("sleep 0.1 mouseup 1");
        return sb.ToString();
    }

    [WindowFact(NeedsXdotool = true)]
    public void An_absolute_move_drag_with_the_button_held_swipes_the_start_screen_carousel()
    {
        using var w = StartAfterTour(Step("wait", 2.0), Step("tapOn", "Opening"), Step("wait", 1.5));
        var before = w.Capture();
        w.Xdo(AbsoluteDrag(w, (560, 700), (160, 700)));
        Thread.Sleep(1500);
        var after = w.Capture();
        // The middle stand shows another girl or album: most of it changes.
        int changed = LauncherWindow.Changed(before, after, 170, 250, 370, 650);
        // The rectangle of 200 × 400 holds 80,000 pixels, so more than an eighth of them must
        // change; small animations alone should not reach that.
        Assert.True(changed > 10000, $"{changed} pixels changed in the middle of the carousel\n{w.Output}");
        int exit = w.CloseAndWait();
        Assert.True(exit == 0, $"exit {exit}\n{w.Output}");
    }

    [WindowFact(NeedsXdotool = true)]
    public void An_absolute_move_drag_of_the_brush_paints_dye_on_the_hair()
    {
        // The tour must open the panels in this order, as each tap by path needs its object to be
        // there already; the waits give every panel time to appear before the next step.
        using var w = StartAfterTour(
            Step("wait", 2.0), Step("tapOn", "Opening"), Step("wait", 1.5),
            Step("tapOn", "Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton"), Step("wait", 1.5),
            Step("tapOn", "Canvas/uiFatherOne/buildChoosePanel(Clone)/dragArea/buildFathers/build0"), Step("wait", 1.2),
            Step("tap", new[] { 395, 112 }), Step("wait", 0.6), Step("tap", new[] { 245, 112 }), Step("wait", 0.5));
        var before = w.Capture();
        // Back off the girl before letting go, so the brush is not in the picture of her hair.
        w.Xdo(AbsoluteDrag(w, (555, 600), (430, 980), (280, 980), (300, 880), (440, 880), (450, 780), (290, 780), (620, 560)));
        Thread.Sleep(800);
        var after = w.Capture();
        // The hair the brush's tip went over (design x 280..450, y 780..980) turns towards the light dye.
        int lighter = LauncherWindow.Lighter(before, after, 200, 225, 340, 375);
        // A 540-wide window shows the 720-wide design at 0.75, and rows are counted from the top:
        // design y 980 becomes (1280 - 980) × 0.75 = 225 and y 780 becomes 375, the rows compared
        // here. Of the rectangle's 21,000 pixels about 7 % must turn lighter.
        Assert.True(lighter > 1500, $"{lighter} pixels of the hair took the dye\n{w.Output}");
        int exit = w.CloseAndWait();
        Assert.True(exit == 0, $"exit {exit}\n{w.Output}");
    }

    [WindowFact(NeedsXdotool = true)]
    public void A_click_whose_press_and_release_come_at_once_taps_and_closing_the_window_quits_cleanly_with_the_record_saved()
    {
        var data = Path.Combine(_folder, "data");
        using var w = LauncherWindow.Start(data);
        Assert.True(w.WaitFor("start: Makeover Atelier", TimeSpan.FromSeconds(30)), w.Output);
        Thread.Sleep(2500);
        var opening = w.Capture();
        // xdotool click 1: the press and the release reach the window together, within one frame.
        w.Xdo($"{w.MoveTo(360, 640)} click 1");
        Thread.Sleep(2000);
        var startScreen = w.Capture();
        int changed = LauncherWindow.Changed(opening, startScreen, 0, 0, LauncherWindow.Width, LauncherWindow.Height);
        // The 540 × 960 window has 518,400 pixels, so nearly a tenth of them must change for the
        // tap to count as having worked.
        Assert.True(changed > 50000, $"the opening did not give way to the start screen ({changed} pixels changed)\n{w.Output}");

        int exit = w.CloseAndWait();
        Assert.True(exit == 0, $"exit {exit}\n{w.Output}");
        var output = w.Output;
        Assert.Contains($"start: Makeover Atelier 1#1, data folder {Path.GetFullPath(data)}, window 540x960, sound ", output);
        Assert.Contains("quit: window closed after ", output);
        Assert.Contains("record saved, exit code 0", output);
        Assert.DoesNotContain("[error]", output);
        // The database is opened only after the process has ended, so the record read here is what
        // the quit left on disk.
        using var store = new SqliteSettingsStore(new GamePaths(data).SettingsDatabase);
        var record = store.GetString("playGameDatekeepStr");
        Assert.Contains("\"teacherNum\"", record);
    }

    /// <summary>
    /// The quit comes from a signal and not from the pointer, so this test does not ask for
    /// xdotool.
    /// </summary>
    [WindowFact]
    public void SIGTERM_quits_as_closing_the_window_does()
    {
        var data = Path.Combine(_folder, "data");
        using var w = LauncherWindow.StartSized(data, null);
        Assert.True(w.WaitFor("start: Makeover Atelier", TimeSpan.FromSeconds(30)), w.Output);
        Thread.Sleep(1500);

        int exit = w.TerminateAndWait();

        Assert.True(exit == 0, $"exit {exit}\n{w.Output}");
        Assert.Contains("window: asked to quit (signal)", w.Output);
        Assert.Contains("record saved, exit code 0", w.Output);
        // The placement file has to be written on this way out too, or the next start would have
        // no place to return to.
        Assert.True(File.Exists(WindowPlacementFile.In(data)), "the window's place was not kept");
    }

    [WindowFact(NeedsXdotool = true)]
    public void A_window_destroyed_from_outside_ends_the_game_as_closing_it_does()
    {
        var data = Path.Combine(_folder, "data");
        using var w = LauncherWindow.Start(data);
        Assert.True(w.WaitFor("start: Makeover Atelier", TimeSpan.FromSeconds(30)), w.Output);
        Thread.Sleep(1500);

        int exit = w.DestroyAndWait();

        // Xlib's own error handler would end the process with 1 on the next request to the vanished window.
        Assert.True(exit == 0, $"exit {exit}\n{w.Output}");
        // The exit code and the saved record match those of an ordinary close, so this log line is
        // what shows that the game noticed the loss of its window.
        Assert.Contains("window: destroyed from outside", w.Output);
        Assert.Contains("record saved, exit code 0", w.Output);
        Assert.DoesNotContain("X Error", w.Output);
    }

    [WindowFact(NeedsXdotool = true)]
    public void The_window_opens_at_the_size_and_place_it_had_when_the_game_last_quit_and_a_size_given_holds_for_its_run_only()
    {
        // All four runs share this folder and depend on their order: the first saves a placement,
        // the second opens with it, the third is given a size that must not replace it, and the
        // fourth reads a file written by hand.
        var data = Path.Combine(_folder, "data");
        var file = WindowPlacementFile.In(data);
        using (var first = LauncherWindow.StartSized(data, null))
        {
            Assert.True(first.WaitFor("start: Makeover Atelier", TimeSpan.FromSeconds(30)), first.Output);
            Thread.Sleep(2500);
            // Resized and moved from outside, as a window manager would on the player's drag.
            first.Xdo($"windowsize {first.Window} 500 820");
            first.Xdo($"windowmove {first.Window} 130 90");
            Thread.Sleep(2000);
            // Checked before the quit, so that a window manager that ignored the request is not
            // mistaken for a placement that was not saved.
            Assert.True(first.Geometry() == (130, 90, 500, 820), $"the window was not resized and moved: {first.Geometry()}");
            Assert.Equal(0, first.CloseAndWait());
        }
        Assert.True(File.Exists(file), "no window file after the quit");

        using (var second = LauncherWindow.StartSized(data, null))
        {
            Assert.True(second.WaitFor("start: Makeover Atelier", TimeSpan.FromSeconds(30)), second.Output);
            var g = second.Geometry();
            Assert.True((g.Width, g.Height) == (500, 820), $"second run opened at {g}\n{second.Output}");
            Assert.True((g.X, g.Y) == (130, 90), $"second run opened at {g}\n{second.Output}");
            Assert.Contains("window 500x820", second.Output);
            Assert.Equal(0, second.CloseAndWait());
        }

        using (var sized = LauncherWindow.StartSized(data, "600x700"))
        {
            Assert.True(sized.WaitFor("start: Makeover Atelier", TimeSpan.FromSeconds(30)), sized.Output);
            var g = sized.Geometry();
            Assert.True((g.Width, g.Height) == (600, 700), $"--window 600x700 opened at {g}\n{sized.Output}");
            Assert.Equal(0, sized.CloseAndWait());
        }
        // Read after the 600 × 700 run has quit: the file still holds the first run's size.
        Assert.Contains("\"width\": 500, \"height\": 820", File.ReadAllText(file));

        // Saved on a monitor bigger than this screen (1280 × 1400) and far to its right: opened whole on this one.
        File.WriteAllText(file, "{ \"x\": 5000, \"y\": 300, \"width\": 2000, \"height\": 2400 }");
        using (var clamped = LauncherWindow.StartSized(data, null))
        {
            Assert.True(clamped.WaitFor("start: Makeover Atelier", TimeSpan.FromSeconds(30)), clamped.Output);
            var g = clamped.Geometry();
            Assert.True(g.X >= 0 && g.Y >= 0 && g.X + g.Width <= 1280 && g.Y + g.Height <= 1400 && g.Width > 0, $"opened at {g}, not wholly on the 1280 × 1400 screen\n{clamped.Output}");
            // The saved 2000 × 2400 exceeds the screen both ways, so each side is cut to the
            // screen's own, 1280 and 1400. With the bounds checked above, that leaves 0, 0 as the
            // only possible position.
            Assert.True((g.Width, g.Height) == (1280, 1400), $"opened at {g}\n{clamped.Output}");
            Assert.DoesNotContain("[error]", clamped.Output);
            Assert.Equal(0, clamped.CloseAndWait());
        }
    }
}
