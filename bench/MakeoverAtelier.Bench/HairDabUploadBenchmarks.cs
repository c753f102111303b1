using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Platform.Desktop;

namespace MakeoverAtelier.Bench;

/// <summary>
/// One dye-brush dab end to end on the largest hair texture and the real graphics device: the game's dab (its
/// rectangle written, only that rectangle uploaded) against the literal way (the rectangle written into a full pixel
/// copy, the whole texture written back and uploaded). Both leave the same pixels (checked in set-up). Needs a display
/// (Xvfb with software GL, see the README); each operation waits for the GPU.
/// </summary>
[MemoryDiagnoser]
public class HairDabUploadBenchmarks
{
    private readonly Color _tint = new(0.9f, 0.3f, 0.5f, 1f);
    private OffscreenGraphics _gpu = null!;
    private HeadlessHost _host = null!;
    private Color[] _source = Array.Empty<Color>();
    private Color[] _full = Array.Empty<Color>();
    private Texture2D _ours = null!;
    private Texture2D _literal = null!;
    private int _w;
    private int _h;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _gpu = new OffscreenGraphics(HeadlessHost.DefaultResourcesRoot());
        var largest = DabKernel.LargestHair(_host.Engine.Resources);
        _w = largest.width;
        _h = largest.height;
        _source = largest.GetPixels();
        _ours = new Texture2D(_w, _h, _source.Select(Color32.From).ToArray(), "ours");
        _literal = new Texture2D(_w, _h, _source.Select(Color32.From).ToArray(), "literal");
        _full = _literal.GetPixels();
        _gpu.Upload(_ours);
        _gpu.Upload(_literal);
        Ours();
        Literal();
        if (!_ours.RawPixels.SequenceEqual(_literal.RawPixels))
        {
            throw new InvalidOperationException("the two dabs disagree");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _gpu.Dispose();
        _host.Dispose();
    }

    /// <summary>The game's dab and its rectangle's upload.</summary>
    [Benchmark(Baseline = true)]
    public void Ours()
    {
        DabKernel.Ours(_ours, _source, _tint);
        _gpu.Upload(_ours);
    }

    /// <summary>The literal dab: full write-back and full upload.</summary>
    [Benchmark]
    public void Literal()
    {
        DabKernel.Literal(_literal, _source, _full, _tint);
        _gpu.Upload(_literal);
    }
}
