namespace MakeoverAtelier.Remote;

/// <summary>One promoted game of the cross-promotion list.</summary>
public sealed class JumpData
{
    /// <summary>The keys every list entry must have.</summary>
    public static readonly string[] Keys = { "appid", "name", "pic", "jump_link" };

    /// <summary>The game's identifier (kept, not used).</summary>
    public string appid;

    /// <summary>The game's name (kept, not used).</summary>
    public string name;

    /// <summary>Address of the game's animated picture (a GIF).</summary>
    public string pic;

    /// <summary>What the store opener gets when the game is tapped.</summary>
    public string jump_link;

    /// <summary>Builds the entry from its key-to-value map; a value that is not a string reads as empty.</summary>
    public JumpData(Dictionary<string, object?> dic)
    {
        appid = Text(dic, "appid");
        name = Text(dic, "name");
        pic = Text(dic, "pic");
        jump_link = Text(dic, "jump_link");
    }

    /// <summary>The first of the four keys the entry lacks, or null when it has them all.</summary>
    public static string? MissingKey(Dictionary<string, object?> dic)
    {
        foreach (var k in Keys)
        {
            if (!dic.ContainsKey(k))
            {
                return k;
            }
        }
        return null;
    }

    private static string Text(Dictionary<string, object?> dic, string key) => dic.TryGetValue(key, out var v) && v is string s ? s : "";
}
