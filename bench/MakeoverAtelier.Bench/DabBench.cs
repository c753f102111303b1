using System.Numerics;
using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Bench;

/// <summary>
/// One dye-brush dab on the largest hair texture: the game's dab (writes its rectangle, hands only that rectangle to the
/// upload) against the literal way (write the rectangle into a full copy of the pixels, write the whole texture back
/// and upload it all). Both leave the same pixels; the check runs once in set-up.
/// </summary>
[MemoryDiagnoser]
public class DabBench
{
    private HeadlessHost _host = null!;
    private Color[] _source = Array.Empty<Color>();
    private Color[] _full = Array.Empty<Color>();
    private Texture2D _ours = null!;
    private Texture2D _literal = null!;
    private int _w;
    private int _h;
    private readonly Color _tint = new(0.9f, 0.3f, 0.5f, 1f);

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var largest = DabKernel.LargestHair(_host.Engine.Resources);
        _w = largest.width;
        _h = largest.height;
        _source = largest.GetPixels();
        _ours = new Texture2D(_w, _h, _source.Select(Color32.From).ToArray(), "ours");
        _literal = new Texture2D(_w, _h, _source.Select(Color32.From).ToArray(), "literal");
        _full = _literal.GetPixels();
        OursDab();
        LiteralDab();
        if (!_ours.RawPixels.SequenceEqual(_literal.RawPixels))
        {
            throw new InvalidOperationException("the two dabs disagree");
        }
        int side = 2 * DabKernel.Half;
        Console.WriteLine($"hair texture {_w}x{_h}; dab rectangle {side}x{side}: upload {side * side * 4} bytes against {_w * _h * 4}");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>The game's dab: the rectangle only, and only it is marked for upload.</summary>
    [Benchmark(Baseline = true)]
    public PixelRect OursDab()
    {
        DabKernel.Ours(_ours, _source, _tint);
        var pending = _ours.PendingUpload;
        _ours.ClearPendingUpload();
        return pending;
    }

    /// <summary>The literal dab: rectangle into a full pixel copy, the whole copy written back, the whole texture uploaded.</summary>
    [Benchmark]
    public PixelRect LiteralDab()
    {
        DabKernel.Literal(_literal, _source, _full, _tint);
        var pending = _literal.PendingUpload;
        _literal.ClearPendingUpload();
        return pending;
    }
}
