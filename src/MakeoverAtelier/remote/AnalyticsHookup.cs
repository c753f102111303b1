using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Remote;

/// <summary>
/// Points the analytics hook at the events file of the data folder for the run (unless the setting "analytics" is
/// off), and writes what is still queued when the game closes.
/// </summary>
public sealed class AnalyticsHookup : GameBehaviour
{
    private EventFileSink? _sink;
    private Action<int>? _put;

    /// <summary>The running sink, or null when the events file is off.</summary>
    public EventFileSink? Sink => _sink;

    /// <summary>Opens the sink (the wall clock stamps each line; the game's own logic never reads it).</summary>
    protected override void Awake()
    {
        var engine = Engine.Current;
        if (RemoteSettings.IsOff(engine.Settings.Get(RemoteSettings.Analytics, "on").Trim()))
        {
            Debug.Log(LogLines.AnalyticsOff);
            return;
        }
        var file = Path.Combine(engine.Paths.DataFolder, RemotePaths.EventsFile);
        _sink = new EventFileSink(file, TimeProvider.System);
        _put = _sink.Put;
        TarnIOSSDK.Sink = _put;
        Debug.Log(LogLines.AnalyticsFile + file);
    }

    /// <summary>The game closes: the queued events are written.</summary>
    protected override void OnApplicationQuit() => Close();

    /// <summary>Removed with the scene: the same.</summary>
    protected override void OnDestroy() => Close();

    private void Close()
    {
        if (_sink == null)
        {
            return;
        }
        if (ReferenceEquals(TarnIOSSDK.Sink, _put))
        {
            TarnIOSSDK.Sink = TarnIOSSDK.DefaultSink;
        }
        _sink.Dispose();
        _sink = null;
    }
}
