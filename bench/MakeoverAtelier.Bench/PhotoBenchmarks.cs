using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Photo;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Bench;

/// <summary>
/// One photo as the studio stores it, on the real SQLite store: a design-screen picture to JPEG and Base64, the slot,
/// the record (holding 0 or 100 earlier photos) saved, and the PNG of share.png (written off the main loop; measured
/// on its own). The picture is a real studio background with the girl's room art, as a capture would give.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class PhotoBenchmarks
{
    private HeadlessHost _host = null!;
    private DecodedPicture _capture = null!;
    private List<string> _earlier = new();

    [Params(0, 100)]
    public int Kept;

    [GlobalSetup]
    public void Setup()
    {
        var folder = Path.Combine(Path.GetTempPath(), "atelier-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        _host = new HeadlessHost(folder, new SqliteSettingsStore(Path.Combine(folder, "settings.db")));
        var bg = _host.Engine.Resources.LoadSprite(PhotoPaths.Backgrounds + "糖果世界")!.texture;
        _capture = new DecodedPicture(bg.width, bg.height, bg.GetPixels32());
        var one = Sys.Instance.Texture2DToBase64(_capture);
        _earlier = Enumerable.Range(0, Kept).Select(i => i == 0 ? one : new string(one.AsSpan())).ToList();
    }

    [IterationSetup]
    public void Reset() => GameDate.Instance.date.keepScreenStrs = new List<string>(_earlier);

    /// <summary>The first frame of the capture routine: encode, both stores, the record saved.</summary>
    [Benchmark]
    public int StoreFrame()
    {
        var text = Sys.Instance.Texture2DToBase64(_capture);
        PhotoSlots.Write(_host.Engine.Store, PhotoSlots.Next(_host.Engine.Store), text);
        GameDate.Instance.date.keepScreenStrs.Add(text);
        GameDate.Instance.SaveInfor();
        return text.Length;
    }

    /// <summary>share.png: the PNG encode and write (on a worker thread in the game).</summary>
    [Benchmark]
    public string? SharePng() => SharePngWriter.Write(_host.Paths.DataFolder + PhotoPaths.SharePng, _capture, _host.Engine.Codec).Result;

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
