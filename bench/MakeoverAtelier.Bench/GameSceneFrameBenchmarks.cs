using System.Numerics;
using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Bench;

/// <summary>
/// One headless frame of the real game scene (one operation = one frame at 60 frames per second): the start screen
/// standing idle, and the hair salon while the dye brush is held and moved over the hair, painting every frame. Both
/// must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class GameSceneFrameBenchmarks
{
    private HeadlessHost _host = null!;
    private bool _left;

    private void Start()
    {
        _host = new HeadlessHost();
        GameSceneBuilder.Build();
        _host.Step();
        GameDate.Instance.date.teacherNum = -1;
        _host.TapOn(_host.Find("Opening")!);
        _host.StepSeconds(1.5f);
    }

    [GlobalSetup(Target = nameof(StartScreenIdleFrame))]
    public void SetupIdle()
    {
        Start();
        // Past the touch effect of the last tap and the start screen's entrance.
        _host.StepSeconds(3f);
    }

    [GlobalSetup(Target = nameof(HairSalonPaintingFrame))]
    public void SetupPainting()
    {
        Start();
        _host.TapOn(_host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        _host.StepSeconds(0.5f);
        MessageCenter.Instance.TriggerEvent(MessageNames.EnterHair);
        _host.StepSeconds(1.2f);
        // A hairstyle, then a dye colour (the lower row of cells), then hold the brush and bring it over the hair.
        _host.Tap(new Vector2(395, 112));
        _host.StepSeconds(0.6f);
        _host.Tap(new Vector2(245, 112));
        _host.StepSeconds(0.3f);
        _host.Press(new Vector2(555, 600));
        _host.MoveOver(new Vector2(360, 900), 20);
        // Warm up the painting path, and make sure it paints (the brush dabs every few frames).
        var panel = _host.Find("Canvas/uiFatherTwo/hairBuildPanel(Clone)")!.GetComponent<Salons.Hair.HairBuildPanel>()!;
        int before = panel.changeTexture!.Version;
        for (int i = 0; i < 120; i++)
        {
            HairSalonPaintingFrame();
        }
        if (panel.changeTexture.Version < before + 30)
        {
            throw new InvalidOperationException($"the brush painted in {panel.changeTexture.Version - before} of 120 frames");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>The start screen with nothing touched: carousel, girls idling and blinking, the touch-effect check.</summary>
    [Benchmark]
    public void StartScreenIdleFrame() => _host.Step();

    /// <summary>The hair salon with the brush held and moving a few pixels each frame: a dab and its upload every frame.</summary>
    [Benchmark]
    public void HairSalonPaintingFrame()
    {
        _left = !_left;
        _host.MoveTo(new Vector2(_left ? 340f : 380f, 900f));
        _host.Step();
    }
}
