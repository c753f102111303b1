using System.Runtime.CompilerServices;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Photo;

/// <summary>
/// The two stored-settings slots of the most recent photos: "screenStrString" names the slot last written ("1" or
/// "2"), "screenStrString1" and "screenStrString2" hold the photos as Base64 JPEG text. A write the store refuses
/// (another program holds its lock, the disk is full) is kept in memory, read back from there, and written at the next
/// photo or when the game quits, so the album stands always show what the player took.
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
        var marker = Read(store, KeepString.screenStr);
        if (marker == null)
        {
            return Slot1;
        }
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

    /// <summary>Writes a photo into its slot and names that slot as the last written (kept in memory if the store refuses).</summary>
    public static void Write(ISettingsStore store, string slot, string photo)
    {
        var pending = PendingOf(store);
        pending[KeepString.screenStr + slot] = photo;
        pending[KeepString.screenStr] = slot;
        Flush(store);
    }

    /// <summary>The photo text of a slot (null when there is none or the store cannot be read now, with one line).</summary>
    public static string? Photo(ISettingsStore store, string slot) => Read(store, KeepString.screenStr + slot);

    /// <summary>Writes what the store refused before; runs at every photo and when the game quits.</summary>
    public static void Flush(ISettingsStore store)
    {
        var pending = PendingOf(store);
        // The photo goes first, then the marker naming its slot, so a marker never points at an older photo.
        foreach (var key in pending.Keys.OrderByDescending(k => k.Length).ToList())
        {
            try
            {
                store.SetString(key, pending[key]);
                pending.Remove(key);
            }
            catch (SettingsStoreException e)
            {
                Debug.LogError($"photo slots kept in memory until the store can be written ({e.Reason})");
                WatchQuit(store);
                return;
            }
        }
    }

    private static readonly ConditionalWeakTable<ISettingsStore, Dictionary<string, string>> Pending = new();
    private static readonly ConditionalWeakTable<ISettingsStore, object> QuitWatched = new();

    private static Dictionary<string, string> PendingOf(ISettingsStore store) => Pending.GetValue(store, _ => new Dictionary<string, string>());

    private static string? Read(ISettingsStore store, string key)
    {
        if (PendingOf(store).TryGetValue(key, out var held))
        {
            return held;
        }
        try
        {
            return store.HasKey(key) ? store.GetString(key) : null;
        }
        catch (SettingsStoreException e)
        {
            Debug.LogError($"photo slot \"{key}\" cannot be read now ({e.Reason})");
            return null;
        }
    }

    private static void WatchQuit(ISettingsStore store)
    {
        if (Engine.Current is { } engine && !QuitWatched.TryGetValue(store, out _))
        {
            QuitWatched.Add(store, engine);
            engine.Quitting += () => Flush(store);
        }
    }

    private static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "…";
}
