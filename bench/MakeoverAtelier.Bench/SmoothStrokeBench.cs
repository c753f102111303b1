using System.Numerics;
using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Bench;

/// <summary>
/// What one frame of a smooth stroke costs (the brushes' default mode), in the real salons (headless): the tip moves
/// along a circle over the layer by a typical drag's step per frame, and each frame paints the round, soft dabs that
/// join the last tip to the new one and hands their rectangle to the upload.
/// </summary>
[MemoryDiagnoser]
public class SmoothStrokeBench
{
    private HeadlessHost _host = null!;
    private Action<Vector3> _stroke = null!;
    private Func<Texture2D> _texture = null!;
    private Vector3 _centre;
    private float _radius;
    private int _step;

    /// <summary>"hair" (plain colour) or "makeup".</summary>
    [Params("hair", "makeup")]
    public string Salon { get; set; } = "hair";

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        if (Salon == "hair")
        {
            var p = HairDabSetup.Arm(_host, "plain");
            _stroke = p.StrokeTo;
            _texture = () => p.changeTexture!;
            _centre = p.spriteRenderer!.transform.position;
            _radius = 1f;
        }
        else
        {
            var p = SalonEntry.MakeUp(_host, 3, 2);
            _stroke = p.StrokeTo;
            _texture = () => p.changeTexture!;
            _centre = p.spriteRenderer!.transform.position;
            _radius = 0.6f;
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>One frame of the stroke: the tip moves on by 0.05 world units (about 6 design pixels).</summary>
    [Benchmark]
    public PixelRect StrokeFrame()
    {
        float angle = _step++ * 0.05f / _radius;
        _stroke(_centre + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * _radius);
        var t = _texture();
        var pending = t.PendingUpload;
        t.ClearPendingUpload();
        return pending;
    }
}
