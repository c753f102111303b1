namespace PromoServer;

/// <summary>What the server sends for one request: a status, a body, and how it is sent (late, chunked, cut off).</summary>
public sealed record Answer(int Status, string ContentType, byte[] Body)
{
    /// <summary>Wait before anything is sent (a slow service).</summary>
    public TimeSpan Delay { get; init; }

    /// <summary>False sends the body chunked, without a length in advance.</summary>
    public bool DeclareLength { get; init; } = true;

    /// <summary>A plain 404.</summary>
    public static Answer NotFound() => Text(404, "not found");

    /// <summary>A text answer.</summary>
    public static Answer Text(int status, string text, string type = "text/plain; charset=utf-8") => new(status, type, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>A JSON answer.</summary>
    public static Answer Json(string json) => Text(200, json, "application/json; charset=utf-8");

    /// <summary>A GIF answer.</summary>
    public static Answer Gif(byte[] bytes) => new(200, "image/gif", bytes);
}
