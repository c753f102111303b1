using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Remote;

/// <summary>The native bridge's hooks: analytics events and photo sharing. Events go to the sink (the events file while the game runs).</summary>
public static class TarnIOSSDK
{
    /// <summary>Where events go without the events file: the debug log.</summary>
    public static readonly Action<int> DefaultSink = static type => Debug.Log($"analytics {type}");

    /// <summary>Where events go; replaceable (the events file, tests record them). A failing sink drops the event.</summary>
    public static Action<int> Sink { get; set; } = DefaultSink;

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
