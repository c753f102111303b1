using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Hair;

namespace MakeoverAtelier.Bench;

/// <summary>
/// One dye-brush dab on the largest hair texture, CPU side, in the real hair salon (headless), with a plain colour or
/// a gradient along x ("left") or along y: the game's own dab (its rectangle written, the tint taken once per column
/// or row, only the rectangle handed to the upload, one sprite kept) against the literal dab (the rectangle written
/// pixel by pixel with the tint evaluated for each, the whole texture handed to the upload, a new sprite). Set-up
/// checks that both leave the same pixels after a round of dabs over the hair, the corners, the edges and outside.
/// </summary>
[MemoryDiagnoser]
public class HairDabBench
{
    private HeadlessHost _host = null!;
    private HairBuildPanel _panel = null!;
    private DabRound _round = null!;

    /// <summary>"plain", or the gradient's direction.</summary>
    [Params("plain", "left", "up")]
    public string Tint { get; set; } = "plain";

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _panel = HairDabSetup.Arm(_host, Tint);
        _round = DabRound.Hair(_panel);
        _round.Prime(() => Ours(), () => Literal(), "hair " + Tint);
        Console.WriteLine($"hair texture {_panel.hairTextureWidth}x{_panel.hairTextureHeigh}; dab {_panel.renderMaxX - _panel.renderMinX}x{_panel.renderMaxY - _panel.renderMinY} px");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>The game's dab.</summary>
    [Benchmark]
    public PixelRect Ours()
    {
        _round.Ours();
        return DabRound.TakePending(_round.Working);
    }

    /// <summary>The literal dab.</summary>
    [Benchmark(Baseline = true)]
    public PixelRect Literal()
    {
        _round.Literal();
        return DabRound.TakePending(_round.LiteralTexture);
    }
}
