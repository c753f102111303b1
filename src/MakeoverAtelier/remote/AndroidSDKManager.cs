using System.Globalization;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Remote;

/// <summary>
/// The native bridge of the store: <see cref="openMarket"/> opens a promoted game's page, and <see cref="adChannel"/>
/// (the setting "adChannel", 1 when absent) switches the cross-promotion list off when it is 0.
/// </summary>
public sealed class AndroidSDKManager : GameBehaviour
{
    /// <summary>The bridge of the running scene.</summary>
    public static AndroidSDKManager? Instance { get; private set; }

    /// <summary>The store channel; 0 means no cross-promotion list.</summary>
    public int adChannel = RemoteSettings.DefaultAdChannel;

    /// <summary>What opens a checked address (xdg-open on the desktop).</summary>
    public IStoreOpener opener = new XdgStoreOpener();

    /// <summary>Reads the channel setting and becomes the scene's bridge.</summary>
    protected override void Awake()
    {
        Instance = this;
        var text = Engine.Current.Settings.Get(RemoteSettings.AdChannel, "");
        if (text.Length == 0)
        {
            return;
        }
        if (int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var channel))
        {
            adChannel = channel;
        }
        else
        {
            Debug.LogError(LogLines.AdChannelUnreadable + "\"" + text + "\"");
        }
    }

    /// <summary>Leaves the scene.</summary>
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Opens the store page named by a list entry's link: only an absolute http or https address; anything else gets one log line.</summary>
    public void openMarket(string packageName)
    {
        if (!StoreLink.TryParse(packageName, out var address, out var why))
        {
            Debug.LogError(LogLines.StoreLinkRefused + why);
            return;
        }
        try
        {
            opener.Open(address);
            Debug.Log(LogLines.StoreLinkOpened + address.AbsoluteUri);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Debug.LogError(LogLines.StoreOpenerFailed + e.Message);
        }
    }
}
