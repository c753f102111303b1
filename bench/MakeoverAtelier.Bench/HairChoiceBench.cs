using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Hair;

namespace MakeoverAtelier.Bench;

/// <summary>
/// What one hairstyle choice costs in the hair salon (loading its textures, reading their pixels, the fill, the new
/// colour cells), headless: the single frame in which the player taps a hairstyle.
/// </summary>
[MemoryDiagnoser]
public class HairChoiceBench
{
    private HeadlessHost _host = null!;
    private HairBuildPanel _panel = null!;
    private int _style;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        GameSceneBuilder.Build();
        _host.Step();
        _host.TapOn(_host.Find("Opening")!);
        _host.StepSeconds(1.1f);
        _host.TapOn(_host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        _host.StepSeconds(1f);
        _panel = _host.Find("Canvas/uiFatherTwo/hairBuildPanel(Clone)")!.GetComponent<HairBuildPanel>()!;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>Chooses the next hairstyle and runs the frame that follows.</summary>
    [Benchmark]
    public void ChooseHairstyle()
    {
        _style = (_style + 1) % 8;
        _panel.HairChooseButton(_style);
        _host.Step();
    }
}
