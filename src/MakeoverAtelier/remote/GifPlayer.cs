using System.Collections;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Remote;

/// <summary>
/// Plays a promoted game's animated picture in the raw image of its own scene object, at <see cref="fps"/> frames per
/// second whatever delays the file holds. Pictures are downloaded and decoded off the main loop once and kept; their
/// frames become textures on the main loop.
/// </summary>
public sealed class GifPlayer : GameBehaviour
{
    /// <summary>The image drawn into: the raw image of this object, looked up on first use.</summary>
    public RawImage? rawImage;

    /// <summary>Frames shown per second.</summary>
    public float fps = 20f;

    /// <summary>Every picture decoded so far, by address (kept for the player's lifetime).</summary>
    public Dictionary<string, List<Texture2D>> gifTexs = new(StringComparer.Ordinal);

    /// <summary>The frames of the picture shown now.</summary>
    public List<Texture2D> currTexs = new();

    /// <summary>Seconds since the current picture was set.</summary>
    public float time;

    private readonly List<RemoteRequest> _inFlight = new();
    private readonly HashSet<string> _refused = new(StringComparer.Ordinal);
    private JumpData? _lastAsked;
    private JumpData? _waiting;
    private long _keptPixels;

    /// <summary>Addresses whose picture could not be used (refused address, bad file, over the budget); not asked again this run.</summary>
    public IReadOnlyCollection<string> Refused => _refused;

    /// <summary>Pixels of every kept frame together (bounded by the limits).</summary>
    public long KeptPixels => _keptPixels;

    /// <summary>Shows the picture of an entry: at once when it was decoded before, else after its download.</summary>
    public void SetGif(JumpData gifData)
    {
        rawImage ??= GetComponent<RawImage>();
        if (gifTexs.TryGetValue(gifData.pic, out var frames))
        {
            currTexs = frames;
            time = 0f;
            if (rawImage != null)
            {
                rawImage.enabled = true;
            }
            return;
        }
        if (_refused.Contains(gifData.pic))
        {
            // A file that could not be used once will not be better the next time round.
            return;
        }
        if (!gameObject.activeInHierarchy)
        {
            // Hidden (the photo studio is open): a download routine cannot run here, so the newest wish waits for the return.
            _waiting = gifData;
            return;
        }
        var pic = gifData.pic;
        _lastAsked = gifData;
        StartCoroutine(DownloadImage(pic, ok =>
        {
            if (ok && gifTexs.TryGetValue(pic, out var got))
            {
                currTexs = got;
                time = 0f;
                if (got.Count > 0 && rawImage != null)
                {
                    rawImage.enabled = true;
                }
            }
        }));
    }

    /// <summary>Fetches and decodes one picture (off the main loop), keeps its frames and calls back with the outcome.</summary>
    public IEnumerator DownloadImage(string url, Action<bool> downloadEnd)
    {
        if (!RemoteAddress.TryMake(url, out var uri, out var why))
        {
            _refused.Add(url);
            Debug.LogError(LogLines.PromoPictureFailed + why);
            downloadEnd(false);
            yield break;
        }
        var limits = RemoteLimits.Current;
        var codec = Engine.Current.Codec;
        var request = RemoteRequest.Get(uri, limits.MaxGifBytes, bytes => Decode(codec, bytes, limits));
        _inFlight.Add(request);
        yield return new WaitUntil(() => request.isDone);
        _inFlight.Remove(request);
        if (request.error != null)
        {
            Debug.LogError(LogLines.PromoPictureFailed + request.error);
            downloadEnd(false);
            yield break;
        }
        if (request.bytes is not { Length: > 0 })
        {
            yield break;
        }
        if (request.result is not List<DecodedPicture> decoded)
        {
            _refused.Add(url);
            Debug.LogError(LogLines.PromoPictureFailed + url + ": " + request.workError);
            downloadEnd(false);
            yield break;
        }
        long pixels = PixelsOf(decoded);
        long replaced = gifTexs.TryGetValue(url, out var earlier) ? PixelsOf(earlier) : 0;
        if (_keptPixels - replaced + pixels > limits.MaxKeptPixels)
        {
            _refused.Add(url);
            Debug.LogError($"{LogLines.PromoPictureFailed}{url}: the corner already keeps {_keptPixels} pixels of pictures (limit {limits.MaxKeptPixels})");
            downloadEnd(false);
            yield break;
        }
        var textures = new List<Texture2D>(decoded.Count);
        for (int i = 0; i < decoded.Count; i++)
        {
            var f = decoded[i];
            textures.Add(new Texture2D(f.Width, f.Height, f.Pixels, "promo " + i));
        }
        gifTexs[url] = textures;
        _keptPixels += pixels - replaced;
        downloadEnd(true);
    }

    /// <summary>Every frame: shows frame ⌊time × fps⌋ of the current picture, looping.</summary>
    protected override void Update()
    {
        if (gifTexs.Count == 0)
        {
            return;
        }
        time += Time.deltaTime;
        int n = currTexs.Count;
        if (rawImage != null && n > 0)
        {
            long frame = (long)MathF.Floor(MathF.Max(0f, time * fps));
            rawImage.texture = currTexs[(int)(frame % n)];
        }
    }

    /// <summary>Back from hiding: fetches the picture wished for meanwhile.</summary>
    protected override void OnEnable()
    {
        if (_waiting != null)
        {
            var wish = _waiting;
            _waiting = null;
            SetGif(wish);
        }
    }

    /// <summary>Hidden: downloads stop with their routines; the latest one is asked again on the return.</summary>
    protected override void OnDisable()
    {
        if (_inFlight.Count > 0)
        {
            _waiting ??= _lastAsked;
        }
        CancelAll();
    }

    /// <summary>Gives up downloads still waiting.</summary>
    protected override void OnDestroy() => CancelAll();

    private void CancelAll()
    {
        foreach (var r in _inFlight)
        {
            r.Cancel();
        }
        _inFlight.Clear();
    }

    private static long PixelsOf(List<DecodedPicture> frames)
    {
        long n = 0;
        foreach (var f in frames)
        {
            n += (long)f.Width * f.Height;
        }
        return n;
    }

    private static long PixelsOf(List<Texture2D> frames)
    {
        long n = 0;
        foreach (var f in frames)
        {
            n += (long)f.width * f.height;
        }
        return n;
    }

    /// <summary>Decodes a GIF's frames within the limits (runs off the main loop); a bad file throws <see cref="FormatException"/>.</summary>
    private static List<DecodedPicture> Decode(IPictureCodec codec, byte[] bytes, RemoteLimits limits)
    {
        var (frames, error) = codec.DecodeGif(bytes, limits.MaxGifSide, limits.MaxGifPixels);
        if (frames == null)
        {
            throw new FormatException(error ?? "not a GIF");
        }
        var result = new List<DecodedPicture>(frames.Count);
        foreach (var (frame, _) in frames)
        {
            // The file's own delays are not used: every frame stays 1/fps.
            result.Add(frame);
        }
        return result;
    }
}
