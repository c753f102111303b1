using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Platform.Desktop;

namespace MakeoverAtelier.Bench;

/// <summary>
/// One makeup-brush dab end to end on the real graphics device: the game's own dab and the upload of its rectangle,
/// against the literal dab (every pixel tested) and the upload of the whole texture. Same tips and pixel check as
/// <see cref="MakeUpDabBench"/>. Needs a display (Xvfb with software GL, see the README); each operation waits for the GPU.
/// </summary>
[MemoryDiagnoser]
public class MakeUpDabUploadBenchmarks
{
    private OffscreenGraphics _gpu = null!;
    private HeadlessHost _host = null!;
    private DabRound _round = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _gpu = new OffscreenGraphics(HeadlessHost.DefaultResourcesRoot());
        _round = DabRound.MakeUp(SalonEntry.MakeUp(_host, 5, 2));
        _gpu.Upload(_round.Working);
        _gpu.Upload(_round.LiteralTexture);
        _round.Prime(Ours, Literal, "makeup");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _gpu.Dispose();
        _host.Dispose();
    }

    /// <summary>The game's dab and its rectangle's upload.</summary>
    [Benchmark]
    public void Ours()
    {
        _round.Ours();
        _gpu.Upload(_round.Working);
    }

    /// <summary>The literal dab and the whole texture's upload.</summary>
    [Benchmark(Baseline = true)]
    public void Literal()
    {
        _round.Literal();
        _gpu.Upload(_round.LiteralTexture);
    }
}
