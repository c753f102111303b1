using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Platform.Desktop;

namespace MakeoverAtelier.Bench;

/// <summary>
/// Texture uploads and frame drawing on the real graphics device (needs a display; run under Xvfb with software GL,
/// see the README). "upload": one brush dab (0.6 units = 60 × 60 pixels) on a 1024 × 1024 layer, sending only the
/// dirty rectangle against sending the whole texture. "frame": drawing a typical salon frame into the design screen,
/// with a dab on the hair layer. Every operation waits for the GPU (glFinish), so the GPU's work is counted.
/// Each benchmark runs in a process of its own: MonoGame binds its device to the first thread that uses it.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class UploadBenchmarks
{
    private OffscreenGraphics _gpu = null!;
    private HeadlessHost _host = null!;
    private Texture2D _layer = null!;
    private Texture2D _hair = null!;
    private Camera _camera = null!;
    private int _dab;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _gpu = new OffscreenGraphics(HeadlessHost.DefaultResourcesRoot());
        _layer = new Texture2D(1024, 1024, "hair layer");
        _gpu.Upload(_layer);
        (_camera, _hair) = UploadScene.Build(_host);
        _gpu.DrawFrame(_host.Engine.Scene, _camera);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _gpu.Dispose();
        _host.Dispose();
    }

    /// <summary>The dab's rectangle only.</summary>
    [Benchmark(Baseline = true)]
    [BenchmarkCategory("upload")]
    public void DirtyRectangle()
    {
        _layer.MarkDirty(480, 480, 540, 540);
        _layer.Apply();
        _gpu.Upload(_layer);
    }

    /// <summary>The whole texture for the same dab.</summary>
    [Benchmark]
    [BenchmarkCategory("upload")]
    public void WholeTexture()
    {
        _layer.MarkDirty(0, 0, 1024, 1024);
        _layer.Apply();
        _gpu.Upload(_layer);
    }

    /// <summary>One frame: a dab on the hair layer, then the whole scene drawn and finished on the GPU.</summary>
    [Benchmark(Baseline = true)]
    [BenchmarkCategory("frame")]
    public void DrawTypicalFrame()
    {
        int x = 100 + (_dab++ % 300);
        _hair.MarkDirty(x, 400, x + 60, 460);
        _hair.Apply();
        _gpu.DrawFrame(_host.Engine.Scene, _camera);
    }
}
