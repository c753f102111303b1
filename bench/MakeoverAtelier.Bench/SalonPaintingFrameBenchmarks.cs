using System.Numerics;
using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Bench;

/// <summary>
/// One whole headless frame of the real game (one operation = one frame) in each salon whose tool is dragged over the
/// girl, with the tool held and moving every frame: the dye brush on the largest hairstyle with a gradient, the
/// makeup brush laying a sticker shade, and the face spa's shower spraying. Entered through the start screen and the
/// chooser; the brushes run in the game's default (smooth) stroke mode. Set-up checks that each frame really works.
/// </summary>
[MemoryDiagnoser]
public class SalonPaintingFrameBenchmarks
{
    private HeadlessHost _host = null!;
    private Vector2 _at;
    private Vector2 _step;
    private Func<int> _work = null!;
    private bool _flip;

    /// <summary>The salon whose tool is held.</summary>
    [Params("hair", "makeup", "facespa")]
    public string Salon { get; set; } = "hair";

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        Transform tool;
        Vector3 target;
        Vector3 offset;
        switch (Salon)
        {
            case "hair":
                var hair = SalonEntry.Hair(_host, gradient: true);
                (tool, target, offset) = (hair.brush, hair.spriteRenderer!.transform.position, hair.brushOffSet);
                _work = () => hair.DabCount;
                break;
            case "makeup":
                var makeUp = SalonEntry.MakeUp(_host, 3, 1);
                (tool, target, offset) = (makeUp.brush, makeUp.spriteRenderer!.transform.position, makeUp.brushOffSet);
                _work = () => makeUp.DabCount;
                break;
            default:
                var spa = SalonEntry.FaceSpa(_host, 1);
                // The spa frames the girl's face in the middle of the screen.
                var middle = Camera.main!.ScreenToWorldPoint(new Vector3(Camera.DesignWidth / 2f, Camera.DesignHeight * 0.55f, 0f));
                (tool, target, offset) = (spa.brush, middle, spa.brushChildOffSet);
                _work = () => spa.brushEffect!.isPlaying ? 1 : 0;
                break;
        }
        var s = Camera.main!.WorldToScreenPoint(target - offset);
        _at = new Vector2(s.X, s.Y);
        _step = new Vector2(24f, 0f);
        _host.Press(_host.ScreenPointOf(tool.gameObject));
        _host.MoveOver(_at, 20);
        int before = _work();
        for (int i = 0; i < 240; i++)
        {
            HeldToolFrame();
        }
        int worked = _work() - before;
        // The dye brush lays its dabs every third frame; the makeup brush every frame it moves.
        if (Salon != "facespa" && worked < (Salon == "hair" ? 60 : 200))
        {
            throw new InvalidOperationException($"{Salon}: the brush dabbed in {worked} of 240 frames");
        }
        if (Salon == "facespa" && _work() == 0)
        {
            throw new InvalidOperationException("facespa: the shower is not spraying while held");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>A frame with the tool held and moved a little (left and right of the layer's middle).</summary>
    [Benchmark]
    public void HeldToolFrame()
    {
        _flip = !_flip;
        _host.MoveTo(_flip ? _at - _step : _at + _step);
        _host.Step();
    }
}
