namespace MakeoverAtelier.Tests.Platform.Desktop;

/// <summary>A test that needs a window; skipped, with the reason shown, where no display can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    /// <summary>Checks for a display once per run.</summary>
    public WindowFactAttribute()
    {
        var problem = WindowEnvironment.Unavailable;
        if (problem != null)
        {
            Skip = problem;
        }
    }

    /// <summary>True when the test moves the real X pointer with xdotool (skipped where it is not installed).</summary>
    public bool NeedsXdotool
    {
        get => false;
        set
        {
            if (value && Skip == null && WindowEnvironment.Xdotool == null)
            {
                Skip = "real-pointer window test skipped: xdotool is not installed (apt-get install xdotool)";
            }
        }
    }
}
