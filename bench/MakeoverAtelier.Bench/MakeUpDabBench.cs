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
    private Texture2D _literal = null!;
    private System.Numerics.Vector3[] _tips = null!;
    private int _ours;
    private int _literalNext;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _panel = SalonEntry.MakeUp(_host, 5, 2);
        _literal = LiteralDabs.Copy(_panel.changeTexture!);
        _tips = DabTips.MakeUp(_panel);
        foreach (var tip in _tips)
        {
            _panel.Dab(tip);
            LiteralDabs.MakeUp(_panel, _literal, tip);
        }
        LiteralDabs.CheckSame(_panel.changeTexture!, _literal, "makeup");
        Console.WriteLine($"makeup texture {_panel.makeUpTextureWidth}x{_panel.makeUpTextureHeigh}; last dab rectangle {_panel.LastDabRect}");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>The game's dab.</summary>
    [Benchmark]
    public PixelRect Ours()
    {
        _panel.Dab(_tips[_ours++ % _tips.Length]);
        var pending = _panel.changeTexture!.PendingUpload;
        _panel.changeTexture.ClearPendingUpload();
        return pending;
    }

    /// <summary>The literal dab.</summary>
    [Benchmark(Baseline = true)]
    public PixelRect Literal()
    {
        // The layer is given the new sprite, as the literal path does.
        _panel.spriteRenderer!.sprite = LiteralDabs.MakeUp(_panel, _literal, _tips[_literalNext++ % _tips.Length]);
        var pending = _literal.PendingUpload;
        _literal.ClearPendingUpload();
        return pending;
    }
}
