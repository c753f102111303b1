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

    /// <summary>Dab half-size in pixels (0.3 world units at the salon's 0.7 × 1.6 scale is about 27 pixels).</summary>
    public const int Half = 27;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var largest = Enumerable.Range(1, 12)
            .Select(k => _host.Engine.Resources.LoadTexture("发型馆资源/头发/发型" + k))
            .Where(t => t != null)
            .OrderByDescending(t => t!.width * t.height)
            .First()!;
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
        Console.WriteLine($"hair texture {_w}x{_h}; dab rectangle {2 * Half}x{2 * Half}: upload {2 * Half * 2 * Half * 4} bytes against {_w * _h * 4}");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>The game's dab: the rectangle only, and only it is marked for upload.</summary>
    [Benchmark(Baseline = true)]
    public PixelRect OursDab()
    {
        int cx = _w / 2, cy = _h / 2;
        var px = _ours.WritablePixels;
        for (int i = cx - Half; i < cx + Half; i++)
        {
            for (int j = cy - Half; j < cy + Half; j++)
            {
                var s = _source[i + j * _w];
                px[i + j * _w] = Color32.From(s * s.a * _tint);
            }
        }
        _ours.MarkDirty(cx - Half, cy - Half, cx + Half, cy + Half);
        _ours.Apply();
        var pending = _ours.PendingUpload;
        _ours.ClearPendingUpload();
        return pending;
    }

    /// <summary>The literal dab: rectangle into a full pixel copy, the whole copy written back, the whole texture uploaded.</summary>
    [Benchmark]
    public PixelRect LiteralDab()
    {
        int cx = _w / 2, cy = _h / 2;
        for (int i = cx - Half; i < cx + Half; i++)
        {
            for (int j = cy - Half; j < cy + Half; j++)
            {
                var s = _source[i + j * _w];
                _full[i + j * _w] = s * s.a * _tint;
            }
        }
        _literal.SetPixels(_full);
        _literal.Apply();
        var pending = _literal.PendingUpload;
        _literal.ClearPendingUpload();
        return pending;
    }
}
