namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// Finds out, before the window opens, whether SDL has a real display. Without one SDL quietly falls back to its
/// offscreen driver and the game would run invisibly at full speed forever, so the play command stops with one line
/// instead; tours may run offscreen when asked to (<c>--offscreen</c>).
/// </summary>
public static class DisplayCheck
{
    /// <summary>Process exit code when there is no display.</summary>
    public const int NoDisplayExitCode = 3;

    /// <summary>The one line printed when there is no display.</summary>
    public const string NoDisplayLine =
        "no display found (DISPLAY/WAYLAND_DISPLAY unset or unreachable): start the game inside a desktop session, or on a virtual X server, e.g. `xvfb-run -a -s \"-screen 0 1280x1400x24\" dotnet run --project src/MakeoverAtelier.Desktop`";

    private static readonly string[] HeadlessDrivers = { "offscreen", "dummy", "evdev" };

    /// <summary>
    /// Null when a window can be shown (or an offscreen run was asked for, which is then set up), else the reason.
    /// </summary>
    public static string? Problem(bool offscreenAllowed)
    {
        bool noServer = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (noServer && offscreenAllowed)
        {
            NativeEnvironment.Set("SDL_VIDEODRIVER", "offscreen");
            return null;
        }
        if (noServer && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER")))
        {
            // Nothing to connect to; asking SDL would only add its own complaints to the one line.
            return NoDisplayLine;
        }
        try
        {
            if (SdlNative.SDL_InitSubSystem(SdlNative.InitVideo) != 0)
            {
                return offscreenAllowed ? null : NoDisplayLine + $" [SDL: {SdlNative.Error()}]";
            }
            var driver = SdlNative.CurrentVideoDriver() ?? "";
            SdlNative.SDL_QuitSubSystem(SdlNative.InitVideo);
            if (!offscreenAllowed && Array.IndexOf(HeadlessDrivers, driver) >= 0)
            {
                return NoDisplayLine;
            }
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"the window library SDL2 could not be loaded ({e.Message})";
        }
    }
}
