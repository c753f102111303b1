namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// Looks, without opening anything, whether this machine can have sound: a sound server socket (PulseAudio or
/// PipeWire), a sound card listed by the kernel, or an explicit OpenAL driver choice. Where there is none the player
/// goes silent at once instead of letting OpenAL try the sound libraries, which print errors of their own.
/// </summary>
public static class AudioHardwareProbe
{
    /// <summary>Why there is surely no sound device here, or null when OpenAL should try.</summary>
    public static string? Missing()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("ALSOFT_DRIVERS")))
        {
            return null;
        }
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var pulse = Environment.GetEnvironmentVariable("PULSE_SERVER");
        if (!string.IsNullOrEmpty(pulse)
            || (!string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
            || File.Exists("/run/pulse/native"))
        {
            return null;
        }
        try
        {
            if (!File.Exists("/proc/asound/cards"))
            {
                return "no sound card and no sound server";
            }
            var cards = File.ReadAllText("/proc/asound/cards");
            return cards.Contains("no soundcards", StringComparison.OrdinalIgnoreCase) || string.IsNullOrWhiteSpace(cards)
                ? "no sound card and no sound server"
                : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
