namespace MakeoverAtelier.Remote;

/// <summary>Names and defaults of the remote services' settings (settings.json; the launcher can set the host too).</summary>
public static class RemoteSettings
{
    /// <summary>The promotion service's host, e.g. "https://promo.example.org" or "http://127.0.0.1:8080"; unset means no requests.</summary>
    public const string RemoteHost = "remoteHost";

    /// <summary>The store channel; 0 switches the cross-promotion list off.</summary>
    public const string AdChannel = "adChannel";

    /// <summary>"off" (or "false", "0") stops the events file.</summary>
    public const string Analytics = "analytics";

    /// <summary>The channel when the setting is absent.</summary>
    public const int DefaultAdChannel = 1;

    /// <summary>True when a switch setting's text means off.</summary>
    public static bool IsOff(string value) =>
        value.Equals("off", StringComparison.OrdinalIgnoreCase)
        || value.Equals("false", StringComparison.OrdinalIgnoreCase)
        || value == "0";
}
