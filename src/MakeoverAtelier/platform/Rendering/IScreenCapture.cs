namespace MakeoverAtelier.Platform;

/// <summary>Reads back the design screen as drawn at the end of the last frame (RGBA, bottom row first).</summary>
public interface IScreenCapture
{
    /// <summary>The last drawn frame, or null when nothing has been drawn (headless runs).</summary>
    DecodedPicture? CaptureScreen();
}
