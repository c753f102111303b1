using System.Diagnostics;
using System.Numerics;
using System.Text;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform.Desktop;

/// <summary>
/// The real game in a launcher process of its own, played with the real X pointer: xdotool moves, presses and types
/// in window pixels, Xlib reads back what the window shows and closes it as a window manager would. Window 540 × 960,
/// so a design point (x, y) (origin bottom left) is the window point (0.75 x, 0.75 (1280 − y)).
/// </summary>
internal sealed class LauncherWindow : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly string _xdotool;

    private LauncherWindow(Process process, string? dataFolder, string xdotool)
    {
        _process = process;
        DataFolder = dataFolder;
        _xdotool = xdotool;
    }

    /// <summary>The data folder given, or null (a tour then starts from its own fresh folder with its saved record).</summary>
    public string? DataFolder { get; }

    /// <summary>The X window id, once the window is up.</summary>
    public long Window { get; private set; }

    /// <summary>What the launcher printed so far (its log goes to the console too).</summary>
    public string Output
    {
        get
        {
            lock (_output)
            {
                return _output.ToString();
            }
        }
    }

    /// <summary>Starts the launcher with extra arguments and waits for its window.</summary>
    public static LauncherWindow Start(string? dataFolder, params string[] args) => StartSized(dataFolder, $"{Width}x{Height}", args);

    /// <summary>Starts the launcher with <c>--window</c> set to the size given (none: the game chooses) and waits for its window.</summary>
    public static LauncherWindow StartSized(string? dataFolder, string? window, params string[] args)
    {
        var launcher = MonoGameAudioDeviceTests.FindLauncher();
        var all = new List<string> { launcher };
        if (window != null)
        {
            all.AddRange(new[] { "--window", window });
        }
        if (dataFolder != null)
        {
            all.AddRange(new[] { "--data", dataFolder });
        }
        all.AddRange(args);
        var start = new ProcessStartInfo("dotnet", all)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetDirectoryName(launcher)!,
        };
        start.Environment["ALSOFT_DRIVERS"] = "null";
        var p = Process.Start(start)!;
        var w = new LauncherWindow(p, dataFolder, WindowEnvironment.Xdotool!);
        p.OutputDataReceived += (_, e) => w.Append(e.Data);
        p.ErrorDataReceived += (_, e) => w.Append(e.Data);
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        var sw = Stopwatch.StartNew();
        while (sw.Elapsed < TimeSpan.FromSeconds(60) && !p.HasExited)
        {
            var found = w.Xdo($"search --onlyvisible --pid {p.Id} --name \"Makeover Atelier\"").Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (found.Length > 0 && long.TryParse(found[0].Trim(), out var id))
            {
                w.Window = id;
                var pos = System.Text.RegularExpressions.Regex.Match(w.Xdo($"getwindowgeometry {id}"), @"Position: (-?\d+),(-?\d+)");
                if (pos.Success)
                {
                    w.Origin = (int.Parse(pos.Groups[1].Value), int.Parse(pos.Groups[2].Value));
                }
                return w;
            }
            Thread.Sleep(200);
        }
        var output = w.Output;
        w.Dispose();
        throw new Xunit.Sdk.XunitException("the game window did not appear\n" + output);
    }

    private void Append(string? line)
    {
        if (line == null)
        {
            return;
        }
        lock (_output)
        {
            _output.AppendLine(line);
        }
    }

    /// <summary>Runs xdotool with the arguments and returns what it printed.</summary>
    public string Xdo(string args)
    {
        var p = Process.Start(new ProcessStartInfo(_xdotool, args) { RedirectStandardOutput = true, UseShellExecute = false })!;
        var text = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return text;
    }

    /// <summary>A design point as a window point.</summary>
    public static Vector2 WindowPoint(float designX, float designY) => new(designX * 0.75f, (Camera.DesignHeight - designY) * 0.75f);

    /// <summary>Where the window's top-left pixel is on the screen.</summary>
    public (int X, int Y) Origin { get; private set; }

    /// <summary>xdotool's absolute move, in screen pixels as automation and tablets send them, to a design point of this window.</summary>
    public string MoveTo(float designX, float designY)
    {
        var p = WindowPoint(designX, designY);
        return $"mousemove {Origin.X + (int)p.X} {Origin.Y + (int)p.Y}";
    }

    /// <summary>Where the window is on the screen and how big it is, as the X server has it now.</summary>
    public (int X, int Y, int Width, int Height) Geometry()
    {
        var text = Xdo($"getwindowgeometry {Window}");
        var pos = System.Text.RegularExpressions.Regex.Match(text, @"Position: (-?\d+),(-?\d+)");
        var size = System.Text.RegularExpressions.Regex.Match(text, @"Geometry: (\d+)x(\d+)");
        Assert.True(pos.Success && size.Success, "xdotool gave no geometry: " + text);
        return (int.Parse(pos.Groups[1].Value), int.Parse(pos.Groups[2].Value), int.Parse(size.Groups[1].Value), int.Parse(size.Groups[2].Value));
    }

    /// <summary>Waits until a line containing the text was printed.</summary>
    public bool WaitFor(string text, TimeSpan timeout)
    {
        var sw = Stopwatch.StartNew();
        while (sw.Elapsed < timeout)
        {
            if (Output.Contains(text, StringComparison.Ordinal))
            {
                return true;
            }
            if (_process.HasExited)
            {
                return Output.Contains(text, StringComparison.Ordinal);
            }
            Thread.Sleep(100);
        }
        return false;
    }

    /// <summary>What the window shows now, top row first.</summary>
    public Color32[] Capture()
    {
        var (w, h, pixels) = X11.Capture(Window);
        Assert.Equal((Width, Height), (w, h));
        return pixels;
    }

    /// <summary>Pixels that differ clearly between two captures inside a window rectangle.</summary>
    public static int Changed(Color32[] before, Color32[] after, int x0, int y0, int x1, int y1)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                var a = before[x + y * Width];
                var b = after[x + y * Width];
                if (Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b) > 40)
                {
                    n++;
                }
            }
        }
        return n;
    }

    /// <summary>Pixels clearly lighter after than before inside a window rectangle (a light dye over dark hair).</summary>
    public static int Lighter(Color32[] before, Color32[] after, int x0, int y0, int x1, int y1)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                var a = before[x + y * Width];
                var b = after[x + y * Width];
                if (b.r + b.g + b.b - (a.r + a.g + a.b) > 60)
                {
                    n++;
                }
            }
        }
        return n;
    }

    /// <summary>Closes the window as its close button would and waits for the process; its exit code.</summary>
    public int CloseAndWait()
    {
        X11.RequestClose(Window);
        if (!_process.WaitForExit(30000))
        {
            _process.Kill(true);
            throw new Xunit.Sdk.XunitException("the game did not quit after its window was closed\n" + Output);
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Sends SIGTERM (what a logout or `kill` sends) and waits for the exit code.</summary>
    public int TerminateAndWait()
    {
        using (var kill = Process.Start(new ProcessStartInfo("kill", new[] { "-TERM", _process.Id.ToString() }) { UseShellExecute = false })!)
        {
            kill.WaitForExit();
        }
        if (!_process.WaitForExit(30000))
        {
            _process.Kill(true);
            throw new Xunit.Sdk.XunitException("the game did not quit on SIGTERM\n" + Output);
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Destroys the window from outside (as a kill tool or a lost window manager would) and waits for the exit code.</summary>
    public int DestroyAndWait()
    {
        Xdo($"windowclose {Window}");
        if (!_process.WaitForExit(30000))
        {
            _process.Kill(true);
            throw new Xunit.Sdk.XunitException("the game did not quit after its window was destroyed\n" + Output);
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(true);
            _process.WaitForExit();
        }
        _process.Dispose();
    }
}
