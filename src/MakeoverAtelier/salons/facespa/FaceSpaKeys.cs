namespace MakeoverAtelier.Salons.FaceSpa;

/// <summary>
/// Keys of the face spa's records and counters. A record key is the kind followed by the marker's index in its list
/// (decimal, no leading zeros); the counter of a kind is the bare kind.
/// </summary>
public static class FaceSpaKeys
{
    public const string Foam = "泡沫";
    public const string Drop = "水滴";
    public const string Wiped = "擦水滴";
    public const string Pimple = "消痘痘";
    public const string Brow = "消眉毛";

    /// <summary>Record keys "<paramref name="kind"/>0" to "<paramref name="kind"/>(n − 1)", made once so the tool step never builds strings.</summary>
    public static string[] For(string kind, int n)
    {
        var keys = new string[n];
        for (int i = 0; i < n; i++)
        {
            keys[i] = kind + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        return keys;
    }
}
