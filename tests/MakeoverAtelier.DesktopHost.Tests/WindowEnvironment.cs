using System.Diagnostics;
using System.Runtime.InteropServices;

namespace MakeoverAtelier.Tests.Platform.Desktop;

/// <summary>
/// Finds a display for the window tests: the one in DISPLAY, or a private Xvfb started here (kept for the whole test
/// run) with Mesa's software GL. When neither is possible the window tests are skipped with the reason.
/// </summary>
internal static class WindowEnvironment
{
    private static readonly Lazy<string?> Problem = new(Prepare);
    private static Process? _xvfb;

    /// <summary>Why no window can be opened, or null when one can.</summary>
    public static string? Unavailable => Problem.Value;

    [DllImport("libc", SetLastError = true)]
    private static extern int setenv(string name, string value, int overwrite);

    /// <summary>Sets a variable for native code too (SDL and Mesa read the C environment, not .NET's copy).</summary>
    public static void SetNativeEnvironment(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        setenv(name, value, 1);
    }

    private static string? Prepare()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }
        var xvfb = FindOnPath("Xvfb");
        if (xvfb == null)
        {
            return "window tests skipped: DISPLAY is not set and Xvfb is not installed (apt-get install xvfb)";
        }
        for (int n = 140; n < 200; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}"))
            {
                continue;
            }
            // A watcher shell owns the server and ends it as soon as this test process is gone, however it ends.
            var script = $"\"{xvfb}\" :{n} -screen 0 1280x1400x24 -nolisten tcp & x=$!; " +
                         $"while kill -0 {Environment.ProcessId} 2>/dev/null && kill -0 $x 2>/dev/null; do sleep 1; done; kill $x 2>/dev/null";
            var p = Process.Start(new ProcessStartInfo("/bin/sh", new[] { "-c", script })
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            });
            if (p == null)
            {
                continue;
            }
            p.ErrorDataReceived += (_, _) => { };
            p.OutputDataReceived += (_, _) => { };
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            var sw = Stopwatch.StartNew();
            while (sw.Elapsed < TimeSpan.FromSeconds(10) && !p.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}"))
            {
                Thread.Sleep(50);
            }
            if (p.HasExited || !File.Exists($"/tmp/.X11-unix/X{n}"))
            {
                if (!p.HasExited)
                {
                    p.Kill();
                }
                continue;
            }
            _xvfb = p;
            SetNativeEnvironment("DISPLAY", $":{n}");
            SetNativeEnvironment("LIBGL_ALWAYS_SOFTWARE", "1");
            return null;
        }
        return "window tests skipped: Xvfb would not start";
    }

    /// <summary>The xdotool program (real X pointer events), or null when it is not installed.</summary>
    public static string? Xdotool => FindOnPath("xdotool");

    internal static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            var file = Path.Combine(dir, name);
            if (dir.Length > 0 && File.Exists(file))
            {
                return file;
            }
        }
        return null;
    }
}
