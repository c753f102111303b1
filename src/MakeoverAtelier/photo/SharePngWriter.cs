using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Photo;

/// <summary>
/// Writes the latest photo as PNG to the data folder's share.png. The PNG is encoded and written off the main loop
/// (it costs more than a frame, and nothing in the game reads the file); writes run one after another, so the file
/// always ends up holding the latest photo. Failures come back as an error text for the caller to log.
/// </summary>
public static class SharePngWriter
{
    private static readonly object Gate = new();
    private static Task<string?> _last = Task.FromResult<string?>(null);

    /// <summary>The latest write started (done once the file holds the latest photo).</summary>
    public static Task<string?> Last
    {
        get
        {
            lock (Gate)
            {
                return _last;
            }
        }
    }

    /// <summary>Starts writing <paramref name="picture"/> (its pixels must not change afterwards) over <paramref name="file"/>.</summary>
    public static Task<string?> Write(string file, DecodedPicture picture, IPictureCodec codec)
    {
        lock (Gate)
        {
            _last = _last.ContinueWith(_ => WriteNow(file, picture, codec), TaskScheduler.Default);
            return _last;
        }
    }

    private static string? WriteNow(string file, DecodedPicture picture, IPictureCodec codec)
    {
        try
        {
            var png = codec.EncodePng(picture);
            var temp = file + ".part";
            File.WriteAllBytes(temp, png);
            File.Move(temp, file, true);
            return null;
        }
        catch (Exception e)
        {
            return $"share picture not written to \"{file}\": {e.Message}";
        }
    }
}
