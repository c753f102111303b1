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
    private DabPair _dab = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _dab = new DabPair(_host.Engine.Resources);
        OursDab();
        LiteralDab();
        _dab.CheckSame();
        int side = 2 * DabKernel.Half, w = _dab.Ours.width, h = _dab.Ours.height;
        Console.WriteLine($"hair texture {w}x{h}; dab rectangle {side}x{side}: upload {side * side * 4} bytes against {w * h * 4}");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>The game's dab: the rectangle only, and only it is marked for upload.</summary>
    [Benchmark(Baseline = true)]
    public PixelRect OursDab()
    {
        DabKernel.Ours(_dab.Ours, _dab.Source, _dab.Tint);
        var pending = _dab.Ours.PendingUpload;
        _dab.Ours.ClearPendingUpload();
        return pending;
    }

    /// <summary>The literal dab: rectangle into a full pixel copy, the whole copy written back, the whole texture uploaded.</summary>
    [Benchmark]
    public PixelRect LiteralDab()
    {
        DabKernel.Literal(_dab.Literal, _dab.Source, _dab.Full, _dab.Tint);
        var pending = _dab.Literal.PendingUpload;
        _dab.Literal.ClearPendingUpload();
        return pending;
    }
}
