using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Remote;

/// <summary>The native bridge's hooks: analytics events and photo sharing. Events go to the debug log; nothing is sent anywhere.</summary>
public static class TarnIOSSDK
{
    /// <summary>Where events go; replaceable (tests record them). A failing sink drops the event.</summary>
    public static Action<int> Sink { get; set; } = static type => Debug.Log($"analytics {type}");

    /// <summary>Reports a numbered event; returns at once and never fails.</summary>
    public static void PutPoint(int type)
    {
        try
        {
            Sink(type);
        }
        catch (Exception)
        {
            // The hook must never disturb the caller.
        }
    }

    /// <summary>The native photo-share hook; it has no effect on the desktop (the share buttons hand the photo over themselves).</summary>
    public static void SharePhoto()
    {
    }
}
