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
    private OffscreenGraphics _gpu = null!;
    private HeadlessHost _host = null!;
    private DabPair _dab = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _gpu = new OffscreenGraphics(HeadlessHost.DefaultResourcesRoot());
        _dab = new DabPair(_host.Engine.Resources);
        _gpu.Upload(_dab.Ours);
        _gpu.Upload(_dab.Literal);
        Ours();
        Literal();
        _dab.CheckSame();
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
        DabKernel.Ours(_dab.Ours, _dab.Source, _dab.Tint);
        _gpu.Upload(_dab.Ours);
    }

    /// <summary>The literal dab: full write-back and full upload.</summary>
    [Benchmark]
    public void Literal()
    {
        DabKernel.Literal(_dab.Literal, _dab.Source, _dab.Full, _dab.Tint);
        _gpu.Upload(_dab.Literal);
    }
}
