using System.Globalization;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Data;

/// <summary>Reads the app's version numbers ("android#ios") from the "version" text when it is created.</summary>
public sealed class VersionSaveAndGet : GameBehaviour
{
    public static int androidVersion;
    public static int iosVersion;

    /// <summary>Reads and logs the version.</summary>
    protected override void Awake()
    {
        var asset = Engine.Current.Resources.LoadText(ResourcePaths.Version);
        if (asset == null)
        {
            return;
        }
        var parts = asset.text.Trim().Split('#');
        if (parts.Length < 2
            || !int.TryParse(parts[0].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var android)
            || !int.TryParse(parts[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var ios))
        {
            androidVersion = 0;
            iosVersion = 0;
            Debug.LogError($"version text unreadable: \"{asset.text.Trim()}\"; using 0#0");
            return;
        }
        androidVersion = android;
        iosVersion = ios;
        Debug.Log(androidVersion);
    }

    /// <summary>Does nothing (kept for the save interface).</summary>
    public void VersionSave()
    {
    }
}
