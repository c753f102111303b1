namespace MakeoverAtelier.Remote;

/// <summary>
/// How long and how much the game waits for and takes from the promotion service. Beyond a limit an answer counts as
/// failed (time, bytes) or unreadable (list entries).
/// </summary>
public sealed record RemoteLimits
{
    /// <summary>Longest wait for a connection.</summary>
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>Longest wait for a whole answer, connection and body included.</summary>
    public TimeSpan TotalTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Largest JSON answer.</summary>
    public int MaxJsonBytes { get; init; } = 1 << 20;

    /// <summary>Largest GIF file.</summary>
    public int MaxGifBytes { get; init; } = 8 << 20;

    /// <summary>Most entries a list may hold.</summary>
    public int MaxListEntries { get; init; } = 50;

    /// <summary>Largest side of a promoted picture.</summary>
    public int MaxGifSide { get; init; } = 1024;

    /// <summary>Most pixels of one promoted picture over all its frames (16 MB of frames).</summary>
    public long MaxGifPixels { get; init; } = 4L << 20;

    /// <summary>Most pixels the corner keeps decoded over all its pictures (64 MB).</summary>
    public long MaxKeptPixels { get; init; } = 16L << 20;

    /// <summary>The limits in force (tests shorten the waits).</summary>
    public static RemoteLimits Current { get; set; } = new();
}
