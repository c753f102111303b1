using MakeoverAtelier.Platform;
using MakeoverAtelier.Platform.Desktop;
using Xunit.Abstractions;

namespace MakeoverAtelier.Tests.Platform.Desktop;

public sealed class WindowTests : IClassFixture<WindowSession>
{
    private static readonly Color32 Background = Color32.From(new Camera().backgroundColor);
    private readonly WindowSession _s;

    public WindowTests(WindowSession session, ITestOutputHelper output)
    {
        _s = session;
        if (_s.Crash != null)
        {
            output.WriteLine(_s.Crash.ToString());
        }
    }

    private void AssertRan()
    {
        Assert.Null(_s.Crash);
        Assert.Empty(_s.Errors);
        Assert.Equal(0, _s.TourFailures);
        Assert.True(_s.Shots.ContainsKey("scene"), "the scene screenshot was not taken");
    }

    private static void AssertNear(Color32 expected, Color32 actual, int tolerance = 6)
    {
        bool near = Math.Abs(expected.r - actual.r) <= tolerance && Math.Abs(expected.g - actual.g) <= tolerance && Math.Abs(expected.b - actual.b) <= tolerance;
        Assert.True(near, $"expected about {expected}, got {actual}");
    }

    public static TheoryData<string, int, int, string> Points => new()
    {
        // Layer beats order: the blue "show" sprite covers the red "Default" one (order 50) where they overlap.
        { "red alone", 60, 896, "red" },
        { "red and blue overlap", 136, 896, "blue" },
        // Turned 90°: tall and thin, so it reaches up but not sideways.
        { "turned sprite, above its centre", 552, 1000, "yellow" },
        { "turned sprite, beside its centre", 640, 896, "background" },
        // Pivot at the bottom left, scaled 2 × 1: it spans x 40..296 and y 480..608.
        { "pivoted and stretched, far end", 285, 500, "purple" },
        { "pivoted and stretched, left of the pivot", 30, 500, "background" },
        { "pivoted and stretched, below the pivot", 150, 470, "background" },
        // Row 0 of the capture is the bottom of the screen.
        { "bottom-left marker", 8, 8, "marker" },
        { "top-left corner", 8, 1272, "background" },
        { "hidden sprite", 360, 230, "background" },
        // The bar is half filled from the left.
        { "bar, filled half", 250, 440, "green" },
        { "bar, empty half", 460, 440, "background" },
        { "button A", 210, 240, "orange" },
        { "button B", 510, 240, "cyan" },
        // The dab lands where its rows say, counted from the bottom (the raw image shows 256 px as 200 px).
        { "dab", 461, 645, "dab" },
        { "where an upside-down dab would be", 461, 735, "white" },
        { "particles", 360, 64, "spark" },
        { "beside the particles", 460, 64, "background" },
        // Mostly clear pictures drawn from copies that hold only what shows: the patch lands where the whole picture
        // would put it, flipped and from the right half of its picture, and the clear rest shows nothing.
        { "cut-out patch, flipped", 616, 615, "lime" },
        { "where the cut-out patch would be unflipped", 692, 615, "background" },
        { "patch of the picture's right half", 641, 806, "rust" },
        { "clear part of the picture's right half", 700, 740, "background" },
    };

    [WindowFact]
    public void Window_opens_and_draws_the_scene_in_layer_order_with_pivots_rotation_fill_particles_and_active_flags()
    {
        AssertRan();
        var shot = _s.Shots["scene"];
        Assert.Equal((Camera.DesignWidth, Camera.DesignHeight), (shot.Width, shot.Height));
        var named = new Dictionary<string, Color32>
        {
            ["red"] = WindowTestScene.Red,
            ["blue"] = WindowTestScene.Blue,
            ["yellow"] = WindowTestScene.Yellow,
            ["purple"] = WindowTestScene.Purple,
            ["marker"] = WindowTestScene.Marker,
            ["background"] = Background,
            ["green"] = new Color32(0, 204, 0, 255),
            ["orange"] = WindowTestScene.Orange,
            ["cyan"] = WindowTestScene.Cyan,
            ["dab"] = WindowTestScene.Dab,
            ["white"] = new Color32(255, 255, 255, 255),
            ["spark"] = WindowTestScene.Spark,
            ["lime"] = WindowTestScene.Lime,
            ["rust"] = WindowTestScene.Rust,
        };
        var wrong = new List<string>();
        foreach (var row in Points)
        {
            var (what, x, y, colour) = ((string)row[0], (int)row[1], (int)row[2], (string)row[3]);
            var got = _s.At("scene", x, y);
            var want = named[colour];
            if (Math.Abs(got.r - want.r) > 6 || Math.Abs(got.g - want.g) > 6 || Math.Abs(got.b - want.b) > 6)
            {
                wrong.Add($"{what} at ({x}, {y}): expected {colour} {want}, got {got}");
            }
        }
        Assert.Empty(wrong);
    }

    [WindowFact]
    public void Tints_blend_by_alpha_and_text_is_painted_in_its_box()
    {
        AssertRan();
        // Half-transparent blue over the background.
        var bg = Background;
        AssertNear(new Color32((byte)(bg.r / 2), (byte)(bg.g / 2), (byte)((bg.b + 255) / 2), 255), _s.At("scene", 640, 448), 8);
        int dark = 0, outside = 0;
        for (int y = 1040; y < 1140; y++)
        {
            for (int x = 160; x < 560; x++)
            {
                if (_s.At("scene", x, y).r < 100)
                {
                    dark++;
                }
            }
        }
        for (int x = 160; x < 560; x++)
        {
            if (_s.At("scene", x, 1150).r < 100)
            {
                outside++;
            }
        }
        Assert.InRange(dark, 1500, 20000);
        Assert.Equal(0, outside);
    }

    [WindowFact]
    public void A_painted_dab_uploads_only_its_dirty_rectangle_and_copies_not_drawn_for_a_while_are_let_go()
    {
        AssertRan();
        Assert.Equal(60 * 60, _s.DabUploadPixels);
        Assert.Equal((false, true), _s.CopiesAtFrame61);
    }

    [WindowFact]
    public void A_mostly_clear_file_picture_keeps_only_what_shows_until_the_game_writes_it()
    {
        AssertRan();
        var (before, after) = _s.CutOutCopyPixels!.Value;
        Assert.InRange(before, 20 * 20, 30 * 30);
        Assert.Equal(100 * 100, after);
        // Drawn after the write: the new dab outside the old part shows, and the first patch is still there.
        AssertNear(WindowTestScene.Dab, _s.At("pressed", 660, 646));
        AssertNear(WindowTestScene.Lime, _s.At("pressed", 616, 615));
    }

    [WindowFact]
    public void A_released_texture_frees_its_gpu_copy_at_the_end_of_the_next_frame()
    {
        AssertRan();
        Assert.Equal((true, false), _s.ReleasedCopy);
    }

    [WindowFact]
    public void Clicks_at_window_points_reach_the_button_under_them_through_the_letterbox()
    {
        AssertRan();
        // A: the press and release at its design point, then the tap at its window point. B: its window point. The tap
        // on the bar reaches nothing.
        Assert.Equal((2, 1), _s.ScriptedClicks);
    }

    [WindowFact]
    public void A_held_button_is_drawn_darker()
    {
        AssertRan();
        var o = WindowTestScene.Orange;
        AssertNear(new Color32((byte)(o.r * SceneRenderer.PressedShade), (byte)(o.g * SceneRenderer.PressedShade), (byte)(o.b * SceneRenderer.PressedShade), 255), _s.At("pressed", 210, 240));
        AssertNear(WindowTestScene.Cyan, _s.At("pressed", 510, 240));
    }

    [WindowFact]
    public void Without_a_sound_device_the_game_runs_silent_with_one_log_line_and_closing_is_the_quit()
    {
        AssertRan();
        var soundLines = _s.Logs.Lines.Where(l => l.Message.Contains("sound:")).Select(l => l.Message).ToList();
        Assert.True(soundLines.Count <= 1, string.Join("\n", soundLines));
        Assert.Equal(new[] { "quit" }, _s.Hooks.Where(h => h == "quit"));
    }

    [WindowFact(NeedsXdotool = true)]
    public void A_real_mouse_click_in_the_window_reaches_the_button_under_it()
    {
        AssertRan();
        Assert.Equal((0, 1), _s.MouseClicks);
    }

    public static TheoryData<string, int, int> RealClicks => new()
    {
        // xdotool click 1: press and release reach the window together, before one frame.
        { "click 1 on B", 0, 1 },
        { "ten quick clicks on A", 10, 0 },
        // No window manager: full screen leaves the window as it was, and the layout must follow the real window.
        { "F11 then click B", 0, 1 },
        { "F11 back then click A", 1, 0 },
    };

    [WindowFact(NeedsXdotool = true)]
    public void Real_clicks_however_short_or_quick_and_after_full_screen_on_and_off_reach_the_button_under_them()
    {
        AssertRan();
        var wrong = new List<string>();
        foreach (var row in RealClicks)
        {
            var (name, a, b) = ((string)row[0], (int)row[1], (int)row[2]);
            if (!_s.RealSteps.TryGetValue(name, out var step))
            {
                wrong.Add($"{name}: not played");
            }
            else if ((step.A, step.B) != (a, b))
            {
                wrong.Add($"{name}: clicks (A, B) = ({step.A}, {step.B}), expected ({a}, {b})");
            }
        }
        Assert.Empty(wrong);
    }

    [WindowFact(NeedsXdotool = true)]
    public void Full_screen_lays_the_game_out_in_the_window_the_X_server_really_has()
    {
        AssertRan();
        var on = _s.RealSteps["F11 then click B"];
        Assert.True(on.FullScreen);
        Assert.Equal(on.XWindow, on.Drawable);
        var off = _s.RealSteps["F11 back then click A"];
        Assert.False(off.FullScreen);
        Assert.Equal((WindowSession.WindowWidth, WindowSession.WindowHeight), off.Drawable);
    }

    [WindowFact(NeedsXdotool = true)]
    public void Keys_reach_the_engine_from_the_window_events()
    {
        AssertRan();
        Assert.Equal(1, _s.RealSteps["Esc"].Escapes);
    }
}
