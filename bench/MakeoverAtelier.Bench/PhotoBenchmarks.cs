using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Photo;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Bench;

/// <summary>
/// One photo as the studio stores it, on the real SQLite store: a design-screen picture to JPEG and Base64, the slot,
/// the record (holding 0 or 100 earlier photos) saved, and the PNG of share.png; the whole path and each of its steps
/// (the steps the game runs on the main loop get a frame each). The picture is a real 720 × 1280 studio background.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class PhotoBenchmarks
{
    private HeadlessHost _host = null!;
    private DecodedPicture _capture = null!;
    private List<string> _earlier = new();
    private string _text = "";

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
        _text = one;
        _earlier = Enumerable.Range(0, Kept).Select(i => i == 0 ? one : new string(one.AsSpan())).ToList();
    }

    [IterationSetup]
    public void Reset() => GameDate.Instance.date.keepScreenStrs = new List<string>(_earlier);

    /// <summary>The whole photo one step after another: JPEG and Base64, slot, record saved, share.png.</summary>
    [Benchmark]
    public int WholePhoto()
    {
        var text = Encode();
        PhotoSlots.Write(_host.Engine.Store, PhotoSlots.Next(_host.Engine.Store), text);
        GameDate.Instance.date.keepScreenStrs.Add(text);
        GameDate.Instance.SaveInfor();
        SharePng();
        return text.Length;
    }

    /// <summary>JPEG at quality 75 and Base64 (on a worker thread in the game).</summary>
    [Benchmark]
    public string Encode() => Sys.Instance.Texture2DToBase64(_capture);

    /// <summary>The frame that writes the slot and its marker.</summary>
    [Benchmark]
    public void WriteSlot() => PhotoSlots.Write(_host.Engine.Store, PhotoSlots.Next(_host.Engine.Store), _text);

    /// <summary>The frame that appends the photo to the record and saves the record.</summary>
    [Benchmark]
    public void SaveRecord()
    {
        GameDate.Instance.date.keepScreenStrs.Add(_text);
        GameDate.Instance.SaveInfor();
    }

    /// <summary>The record's JSON text alone (the part of the save that is not the store's write).</summary>
    [Benchmark]
    public int SerializeRecord() => System.Text.Json.JsonSerializer.Serialize(GameDate.Instance.date, RecordJson.Options).Length;

    /// <summary>share.png: the PNG encode and write (on a worker thread in the game).</summary>
    [Benchmark]
    public string? SharePng() => SharePngWriter.Write(_host.Paths.DataFolder + PhotoPaths.SharePng, _capture, _host.Engine.Codec).Result;

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
