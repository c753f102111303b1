namespace MakeoverAtelier.Remote;

/// <summary>The fixed paths of the promotion service, and the events file of the analytics sink.</summary>
public static class RemotePaths
{
    /// <summary>Path and query of the remote status (the switches).</summary>
    public const string Status = "/v1/index/otherGameStatusNew?appFlag=13&drivers=Google";

    /// <summary>Path and query of the cross-promotion list.</summary>
    public const string List = "/v1/index/otherGameGuide?appFlag=13&drivers=Google";

    /// <summary>The analytics events file in the data folder (one JSON line per event).</summary>
    public const string EventsFile = "events.jsonl";

    /// <summary>The frame around the corner's picture (adImage).</summary>
    public const string NodeFrame = "UI图片/导流/节点框";
}
