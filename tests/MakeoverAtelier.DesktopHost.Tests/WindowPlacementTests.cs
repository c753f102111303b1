/*
 * Checks where a remembered window reopens and how its placement is kept on disk. The fitting
 * tests are pure arithmetic on rectangles, using two monitors' usable areas that lie side by side.
 * The file tests save and load in a temporary folder made for the test and deleted after it, and
 * read the log to see whether a warning was given. Damaged or unwritable files must lead to a
 * warning rather than an exception.
 */
using MakeoverAtelier.Platform;
using MakeoverAtelier.Platform.Desktop;

namespace MakeoverAtelier.Tests.Platform.Desktop;

public sealed class WindowPlacementTests : IDisposable
{
    private static readonly WindowPlacement Laptop = new(0, 28, 1366, 740);
    /// <summary>
    /// Starts at x 1366, exactly where the laptop's area ends, and reaches x 3926.
    /// </summary>
    private static readonly WindowPlacement Big = new(1366, 0, 2560, 1440);

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "atelier-placement-" + Guid.NewGuid().ToString("N"));

    public WindowPlacementTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, true);

    /// <summary>
    /// Worked cases: 3700 + 400 = 4100 passes the right edge at 3926, so x becomes 3926 - 400 =
    /// 3526. The straddling window spans x 1200 to 1800, with 166 on the laptop and 434 on the big
    /// monitor, so it moves to x 1366. A window overlapping neither monitor goes to the laptop,
    /// which is first in the list.
    /// </summary>
    public static TheoryData<string, WindowPlacement, WindowPlacement> Cases => new()
    {
        // why, saved → opened (monitors: the laptop 1366 × 768 with a 28 px panel on top, primary; a 2560 × 1440 one to its right)
        { "fits where it was", new(100, 60, 540, 700), new(100, 60, 540, 700) },
        { "on the big monitor, stays there", new(2000, 200, 800, 1200), new(2000, 200, 800, 1200) },
        { "too tall for the laptop: shrunk to its usable height, below the panel", new(50, 0, 500, 900), new(50, 28, 500, 740) },
        { "hanging off the right of the big monitor: moved back in", new(3700, 100, 400, 600), new(3526, 100, 400, 600) },
        { "saved on a monitor that is gone: onto the primary, shrunk to fit", new(5000, 3000, 1600, 2000), new(0, 28, 1366, 740) },
        { "above and left of everything: onto the primary's corner", new(-900, -700, 300, 400), new(0, 28, 300, 400) },
        { "straddling both, mostly on the big one: onto the big one", new(1200, 100, 600, 800), new(1366, 100, 600, 800) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_saved_window_opens_wholly_inside_one_monitors_usable_area(string why, WindowPlacement saved, WindowPlacement opened)
    {
        var placed = saved.FitInto(new[] { Laptop, Big });
        Assert.True(opened == placed, $"{why}: {placed}");
        // Tests containment separately from the table, so a wrong expected value that leaves a
        // window partly outside also fails.
        Assert.Contains(new[] { Laptop, Big }, a => placed.X >= a.X && placed.Y >= a.Y && placed.X + placed.Width <= a.X + a.Width && placed.Y + placed.Height <= a.Y + a.Height);
    }

    [Fact]
    public void Without_a_monitor_list_the_saved_placement_is_kept_as_it_is()
    {
        var saved = new WindowPlacement(10, 20, 300, 400);
        Assert.Equal(saved, saved.FitInto(Array.Empty<WindowPlacement>()));
    }

    [Fact]
    public void The_window_file_reads_back_what_was_saved()
    {
        var (log, lines) = Log();
        var file = WindowPlacementFile.In(_folder);
        // The negative x must survive: a monitor left of the primary has such coordinates, and
        // loading does not fit the window to any monitor.
        WindowPlacementFile.Save(file, new WindowPlacement(-40, 75, 612, 1088), log);
        Assert.Equal(new WindowPlacement(-40, 75, 612, 1088), WindowPlacementFile.Load(file, log));
        Assert.Empty(lines.Lines);
    }

    /// <summary>
    /// In order: not JSON, sizes missing, a width that is not a number, a width too small, a height
    /// too large, and an array where an object is expected.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{ \"x\": 1, \"y\": 2 }")]
    [InlineData("{ \"x\": 1, \"y\": 2, \"width\": \"wide\", \"height\": 800 }")]
    [InlineData("{ \"x\": 1, \"y\": 2, \"width\": 10, \"height\": 800 }")]
    [InlineData("{ \"x\": 1, \"y\": 2, \"width\": 500, \"height\": 99999 }")]
    [InlineData("[1, 2, 3, 4]")]
    public void A_damaged_window_file_gives_the_default_window_and_a_warning(string text)
    {
        var (log, lines) = Log();
        var file = WindowPlacementFile.In(_folder);
        File.WriteAllText(file, text);
        Assert.Null(WindowPlacementFile.Load(file, log));
        Assert.Contains(lines.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(file, StringComparison.Ordinal));
    }

    [Fact]
    public void A_window_file_that_cannot_be_written_is_a_warning_not_a_crash()
    {
        var (log, lines) = Log();
        // The parent folder does not exist, so the write fails; Save must log that and return
        // normally.
        WindowPlacementFile.Save(Path.Combine(_folder, "no-such-folder", WindowPlacementFile.FileName), new WindowPlacement(0, 0, 540, 960), log);
        Assert.Contains(lines.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("not written", StringComparison.Ordinal));
    }

    /// <summary>
    /// Pairs a new log with a sink that keeps its lines in memory, so a test sees just its own
    /// messages.
    /// </summary>
    private static (GameLog, MemoryLogSink) Log()
    {
        var log = new GameLog();
        var lines = new MemoryLogSink();
        log.AddSink(lines);
        return (log, lines);
    }
}
