using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.MakeUp;

namespace MakeoverAtelier.Bench;

/// <summary>
/// One makeup-brush dab on the largest makeup texture, CPU side, in the real makeup salon (headless): the game's own
/// dab (the covered pixels found arithmetically, only their rectangle written and handed to the upload) against the
/// literal dab (every pixel of the texture tested, the whole texture handed to the upload, a new sprite). Both paint
/// the same tips; set-up checks that they leave the same pixels after a round of dabs over the middle, the corners,
/// the edges and outside the texture.
/// </summary>
[MemoryDiagnoser]
public class MakeUpDabBench
{
    private HeadlessHost _host = null!;
    private MakeUpBuildPanel _panel = null!;
    private DabRound _round = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _panel = SalonEntry.MakeUp(_host, 5, 2);
        _round = DabRound.MakeUp(_panel);
        _round.Prime(() => Ours(), () => Literal(), "makeup");
        Console.WriteLine($"makeup texture {_panel.makeUpTextureWidth}x{_panel.makeUpTextureHeigh}; last dab rectangle {_panel.LastDabRect}");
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
