using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Platform.Desktop;
using MakeoverAtelier.Salons.Hair;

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
    private HairBuildPanel _panel = null!;
    private Texture2D _literal = null!;
    private System.Numerics.Vector3[] _tips = null!;
    private int _ours;
    private int _literalNext;

    /// <summary>"plain", or the gradient's direction.</summary>
    [Params("plain", "left", "up")]
    public string Tint { get; set; } = "plain";

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _gpu = new OffscreenGraphics(HeadlessHost.DefaultResourcesRoot());
        _panel = HairDabSetup.Arm(_host, Tint);
        _literal = LiteralDabs.Copy(_panel.changeTexture!);
        _gpu.Upload(_panel.changeTexture!);
        _gpu.Upload(_literal);
        _tips = DabTips.Hair(_panel);
        foreach (var tip in _tips)
        {
            Ours();
            Literal();
        }
        LiteralDabs.CheckSame(_panel.changeTexture!, _literal, "hair " + Tint);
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
        _panel.Dab(_tips[_ours++ % _tips.Length]);
        _gpu.Upload(_panel.changeTexture!);
    }

    /// <summary>The literal dab and the whole texture's upload.</summary>
    [Benchmark(Baseline = true)]
    public void Literal()
    {
        // The layer is given the new sprite, as the literal path does.
        _panel.spriteRenderer!.sprite = LiteralDabs.Hair(_panel, _literal, _tips[_literalNext++ % _tips.Length]);
        _gpu.Upload(_literal);
    }
}
