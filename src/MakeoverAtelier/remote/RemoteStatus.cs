using System.Collections;
using System.Globalization;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Remote;

/// <summary>
/// Asks the promotion service once per run whether cross-promotion may run on this build. The "version" switch sets
/// or clears <see cref="crossPromotionGate"/>; after a readable answer "导流可以读取" goes out. Without a host setting
/// nothing is asked. Failures go to the error log and nothing is sent.
/// </summary>
public sealed class RemoteStatus : GameBehaviour
{
    /// <summary>The name of the switch that gates cross-promotion.</summary>
    public const string VersionSwitch = "version";

    /// <summary>The component of the running scene (the corner reads its gate).</summary>
    public static RemoteStatus? Instance { get; private set; }

    /// <summary>Set: cross-promotion may run. Cleared when this build's version is above the switch's value.</summary>
    public bool crossPromotionGate = true;

    private RemoteRequest? _request;

    /// <summary>The service's base address from the host setting, or null (with the reason) when none may be used.</summary>
    public static string? ServiceBase(out string why)
    {
        var setting = Engine.Current.Settings.Get(RemoteSettings.RemoteHost, "");
        if (string.IsNullOrWhiteSpace(setting))
        {
            why = LogLines.RemoteNoHost;
            return null;
        }
        if (!RemoteAddress.TryHost(setting, out var baseUrl, out why))
        {
            why = LogLines.RemoteHostRefused + why;
            return null;
        }
        return baseUrl;
    }

    /// <summary>Becomes the scene's status component.</summary>
    protected override void Awake() => Instance = this;

    /// <summary>Runs the one status fetch.</summary>
    protected override void Start() => StartCoroutine(StatusFetch());

    /// <summary>Gives up a request still waiting.</summary>
    protected override void OnDestroy()
    {
        _request?.Cancel();
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private IEnumerator StatusFetch()
    {
        var baseUrl = ServiceBase(out var why);
        if (baseUrl == null)
        {
            // No host is the normal desktop case (a debug line); a refused one is a mistake in the settings.
            if (why == LogLines.RemoteNoHost)
            {
                Debug.Log(why);
            }
            else
            {
                Debug.LogError(why);
            }
            yield break;
        }
        var address = baseUrl + RemotePaths.Status;
        Debug.Log(LogLines.RemoteBaseUrl + address);
        if (!RemoteAddress.TryMake(address, out var uri, out why))
        {
            Debug.LogError(LogLines.RemoteStatusFailed + why);
            yield break;
        }
        var request = _request = RemoteRequest.Get(uri, RemoteLimits.Current.MaxJsonBytes, JsonTree.Parse);
        yield return new WaitUntil(() => request.isDone);
        _request = null;
        if (request.error != null)
        {
            Debug.LogError(LogLines.RemoteStatusFailed + request.error);
            yield break;
        }
        var failure = request.workError != null ? "not JSON: " + request.workError : ReadSwitches(request.result);
        if (failure != null)
        {
            Debug.LogError(LogLines.RemoteStatusUnreadable + failure);
            yield break;
        }
        MessageCenter.Instance.TriggerEvent(MessageNames.CrossPromotionAllowed);
    }

    /// <summary>Walks the switches, acting on "version"; the reason when the answer cannot be read, else null.</summary>
    private string? ReadSwitches(object? answer)
    {
        if (answer == null)
        {
            return "empty answer";
        }
        if (answer is not Dictionary<string, object?> root || !root.TryGetValue("data", out var data) || data is not Dictionary<string, object?> wrapper)
        {
            return "no \"data\" object";
        }
        if (!wrapper.TryGetValue("list", out var listValue) || listValue is not List<object?> list)
        {
            return "no \"data\" → \"list\" array";
        }
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not Dictionary<string, object?> entry || !entry.TryGetValue("name", out var nameValue) || JsonTree.TextOf(nameValue) is not string name)
            {
                return $"switch {i} has no \"name\"";
            }
            if (name != VersionSwitch)
            {
                continue;
            }
            var text = entry.TryGetValue("adv_seconds", out var adv) ? JsonTree.TextOf(adv) : null;
            if (text == null || !decimal.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var highest))
            {
                return $"\"version\" switch has no number in \"adv_seconds\" ({(text == null ? "missing" : "\"" + text + "\"")})";
            }
            crossPromotionGate = highest >= VersionSaveAndGet.androidVersion;
        }
        return null;
    }
}
