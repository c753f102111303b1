using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Platform.Desktop;

namespace MakeoverAtelier.Bench;

/// <summary>
/// One dye-brush dab end to end on the real graphics device: the game's own dab and the upload of its rectangle,
/// against the literal dab and the upload of the whole texture (a new sprite each time). Same tints, tips and pixel
/// check as <see cref="HairDabBench"/>. Needs a display (Xvfb with software GL, see the README); each operation waits
/// for the GPU.
/// </summary>
[MemoryDiagnoser]
public class HairDabUploadBenchmarks
{
    private OffscreenGraphics _gpu = null!;
    private HeadlessHost _host = null!;
    private DabRound _round = null!;

    /// <summary>"plain", or the gradient's direction.</summary>
    [Params("plain", "left", "up")]
    public string Tint { get; set; } = "plain";

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _gpu = new OffscreenGraphics(HeadlessHost.DefaultResourcesRoot());
        _round = DabRound.Hair(HairDabSetup.Arm(_host, Tint));
        _gpu.Upload(_round.Working);
        _gpu.Upload(_round.LiteralTexture);
        _round.Prime(Ours, Literal, "hair " + Tint);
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
