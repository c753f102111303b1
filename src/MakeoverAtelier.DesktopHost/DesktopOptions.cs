namespace MakeoverAtelier.Platform.Desktop;

/// <summary>How the desktop window runs: its size, its clock and, for tours and window tests, a scripted pointer.</summary>
public sealed class DesktopOptions
{
    /// <summary>Window client size; null fits the window to the monitor's height.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>A script that drives the pointer and takes screenshots; the window closes when it ends.</summary>
    public TourScript? Tour { get; init; }

    /// <summary>Receives each tour screenshot (the launcher writes them as PNG files).</summary>
    public Action<string, DecodedPicture>? OnScreenshot { get; init; }

    /// <summary>Runs once the window is open and laid out, before the first frame (the launcher logs its start line).</summary>
    public Action<DesktopGame>? OnStarted { get; init; }

    /// <summary>Runs after each frame is drawn and finished (window tests look at the engine there).</summary>
    public Action<DesktopGame>? AfterFrame { get; init; }

    /// <summary>Keeps the window open when the tour ends, with the mouse as the pointer from then on.</summary>
    public bool StayAfterTour { get; init; }

    /// <summary>Shows the window while running a tour (tours normally run as fast as the machine allows).</summary>
    public bool RealTimeTour { get; init; }

    /// <summary>The window file that keeps the window's size and place between runs; null neither reads nor writes one.</summary>
    public string? PlacementFile { get; init; }
}
