namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// The launcher's command line: nothing to play, or <c>--tour &lt;script.json&gt; [--out &lt;folder&gt;]</c> to play a
/// screenshot tour (<c>--stay</c> keeps the window open afterwards, <c>--offscreen</c> runs it without a display); <c>--window WxH</c> sets the window size for this run (without it the window opens at the size and place it had when the game last quit), <c>--data &lt;folder&gt;</c> the data folder and <c>--remote-host URL</c> the promotion service.
/// </summary>
public sealed record DesktopLaunch
{
    /// <summary>
    /// Largest window side accepted: the largest drawing surface GL devices allow (Mesa's and common desktop GPUs' limit
    /// is 16384); a bigger window would crash inside the graphics driver.
    /// </summary>
    public const int MaxWindowSide = 16384;

    /// <summary>How to call the launcher.</summary>
    public const string Usage = "usage: MakeoverAtelier.Desktop [--tour <script.json> [--out <folder>] [--stay] [--offscreen]] [--window WxH] [--data <folder>] [--remote-host URL] | --sound-check";

    /// <summary>The tour script file, or null to play.</summary>
    public string? TourFile { get; init; }

    /// <summary>Where tour screenshots go.</summary>
    public string OutFolder { get; init; } = "tour-out";

    /// <summary>Window client size for this run only, or null for the size kept from the last run (else the default).</summary>
    public (int Width, int Height)? Window { get; init; }

    /// <summary>Data folder; null uses the player's (a fresh temporary one for tours, so every tour starts from a first play).</summary>
    public string? DataFolder { get; init; }

    /// <summary>True for <c>--stay</c>: after the tour the window stays open and the mouse takes over.</summary>
    public bool Stay { get; init; }

    /// <summary>The promotion service's host for this run (<c>--remote-host URL</c>), over the settings file's; null keeps the file's.</summary>
    public string? RemoteHost { get; init; }

    /// <summary>True for <c>--offscreen</c> (tours only): without a display the tour runs on SDL's offscreen video driver.</summary>
    public bool Offscreen { get; init; }

    /// <summary>True for <c>--sound-check</c>: play a test tone and report whether the machine has sound.</summary>
    public bool SoundCheck { get; init; }

    /// <summary>Reads the arguments; null and an error for anything unknown.</summary>
    public static DesktopLaunch? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var result = new DesktopLaunch();
        for (int i = 0; i < args.Count; i++)
        {
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            switch (args[i])
            {
                case "--tour":
                    result = result with { TourFile = Next() };
                    if (result.TourFile == null)
                    {
                        error = "--tour needs a script file";
                        return null;
                    }
                    break;
                case "--stay":
                    result = result with { Stay = true };
                    break;
                case "--offscreen":
                    result = result with { Offscreen = true };
                    break;
                case "--sound-check":
                    result = result with { SoundCheck = true };
                    break;
                case "--out":
                    var o = Next();
                    if (o == null)
                    {
                        error = "--out needs a folder";
                        return null;
                    }
                    result = result with { OutFolder = o };
                    break;
                case "--data":
                    var d = Next();
                    if (d == null)
                    {
                        error = "--data needs a folder";
                        return null;
                    }
                    result = result with { DataFolder = d };
                    break;
                case "--remote-host":
                    var host = Next();
                    if (host == null)
                    {
                        error = "--remote-host needs an address like http://127.0.0.1:8080";
                        return null;
                    }
                    result = result with { RemoteHost = host };
                    break;
                case "--window":
                    var parts = Next()?.Split('x');
                    if (parts is not { Length: 2 } || !int.TryParse(parts[0], out var w) || !int.TryParse(parts[1], out var h) || w < 64 || h < 64)
                    {
                        error = "--window needs a size like 540x960";
                        return null;
                    }
                    if (w > MaxWindowSide || h > MaxWindowSide)
                    {
                        error = $"--window {w}x{h} is larger than the graphics device allows (at most {MaxWindowSide} pixels a side)";
                        return null;
                    }
                    result = result with { Window = (w, h) };
                    break;
                default:
                    error = $"unknown argument \"{args[i]}\"";
                    return null;
            }
        }
        if (result.Offscreen && result.TourFile == null)
        {
            error = "--offscreen is for tours only (--tour <script.json> --offscreen)";
            return null;
        }
        return result;
    }
}
