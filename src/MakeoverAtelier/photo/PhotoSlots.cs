using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Photo;

/// <summary>
/// The two stored-settings slots of the most recent photos: "screenStrString" names the slot last written ("1" or
/// "2"), "screenStrString1" and "screenStrString2" hold the photos as Base64 JPEG text.
/// </summary>
public static class PhotoSlots
{
    public const string Slot1 = "1";
    public const string Slot2 = "2";

    /// <summary>
    /// The slot the next photo goes to: "1" on a fresh install, then the other one. A marker holding anything else is
    /// treated as absent (slot "1") with one error line, so the shutter always takes the photo the player asked for.
    /// </summary>
    public static string Next(ISettingsStore store)
    {
        if (!store.HasKey(KeepString.screenStr))
        {
            return Slot1;
        }
        var marker = store.GetString(KeepString.screenStr);
        switch (marker)
        {
            case Slot1:
                return Slot2;
            case Slot2:
                return Slot1;
            default:
                Debug.LogError($"photo slot marker \"{Shorten(marker)}\" is neither \"1\" nor \"2\"; the photo goes to slot \"1\"");
                return Slot1;
        }
    }

    /// <summary>Writes a photo into its slot and names that slot as the last written.</summary>
    public static void Write(ISettingsStore store, string slot, string photo)
    {
        store.SetString(KeepString.screenStr, slot);
        store.SetString(KeepString.screenStr + slot, photo);
    }

    private static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "…";
}
