using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Photo;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Bench;

/// <summary>
/// Opening the gallery on 100 kept photos: every photo decoded at cell size (ours) against the literal full-size
/// decode of every photo. Allocated bytes are what the open gallery holds (the pictures stay until it closes).
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class GalleryBenchmarks
{
    private HeadlessHost _host = null!;
    private List<string> _photos = new();

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var names = new[] { "报春", "梦幻星空", "糖果世界", "雪之森林", "雪人" };
        var texts = names.Select(n => _host.Engine.Resources.LoadSprite(PhotoPaths.Backgrounds + n)!.texture)
            .Select(t => Convert.ToBase64String(_host.Engine.Codec.EncodeJpeg(new DecodedPicture(t.width, t.height, t.GetPixels32()), 75))).ToList();
        _photos = Enumerable.Range(0, 100).Select(i => texts[i % texts.Count]).ToList();
    }

    /// <summary>The literal open: each photo decoded into a full-size picture.</summary>
    [Benchmark(Baseline = true)]
    public long FullSizeDecode()
    {
        long pixels = 0;
        foreach (var text in _photos)
        {
            var picture = _host.Engine.Codec.Decode(Convert.FromBase64String(text)).Picture!;
            var t = new Texture2D(picture.Width, picture.Height, picture.Pixels);
            pixels += Sprite.Whole(t).rect.Width * (long)t.height;
        }
        return pixels;
    }

    /// <summary>The game's open: each photo decoded straight at cell size.</summary>
    [Benchmark]
    public long CellSizeDecode()
    {
        long pixels = 0;
        foreach (var text in _photos)
        {
            var picture = PhotoCodec.DecodeText(text, (int)ScreenShowPanel.CellPictureSize.X, (int)ScreenShowPanel.CellPictureSize.Y, out _)!;
            var t = new Texture2D(picture.Width, picture.Height, picture.Pixels);
            pixels += Sprite.Whole(t).rect.Width * (long)t.height;
        }
        return pixels;
    }

    /// <summary>The game's open as it runs: the cell-size decodes spread over worker threads.</summary>
    [Benchmark]
    public long CellSizeDecodeOnWorkers()
    {
        var results = new DecodedPicture?[_photos.Count];
        Parallel.For(0, _photos.Count, i =>
            results[i] = PhotoCodec.DecodeText(_photos[i], (int)ScreenShowPanel.CellPictureSize.X, (int)ScreenShowPanel.CellPictureSize.Y, out _));
        long pixels = 0;
        foreach (var picture in results)
        {
            var t = new Texture2D(picture!.Width, picture.Height, picture.Pixels);
            pixels += Sprite.Whole(t).rect.Width * (long)t.height;
        }
        return pixels;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
