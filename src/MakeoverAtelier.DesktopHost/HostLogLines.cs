namespace MakeoverAtelier.Platform.Desktop;

/// <summary>The desktop host's own log lines (the start and quit of a run).</summary>
public static class HostLogLines
{
    /// <summary>First line of a run: version, data folder, window size and sound.</summary>
    public static string Start(string version, string dataFolder, int width, int height, string sound) =>
        $"start: Makeover Atelier {version}, data folder {dataFolder}, window {width}x{height}, sound {sound}";

    /// <summary>Last line of a run, once the record and the settings are saved.</summary>
    public static string Quit(string why, long frames, int exitCode) =>
        $"quit: {why} after {frames} frames, record saved, exit code {exitCode}";

    /// <summary>The sound part of the start line when a device is there.</summary>
    public const string SoundOn = "on";

    /// <summary>The sound part of the start line without a device.</summary>
    public static string SoundSilent(string why) => $"silent ({why})";

    /// <summary>Once, when the first frame has been presented: how long the start took, from the process's own start.</summary>
    public static string FirstFrame(double milliseconds) => $"window: first frame drawn {milliseconds:0} ms after the process started";
}
