using System.Diagnostics;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// Wall time of each frame of the window (update, drawing and present: from one frame's start to the next), kept in a
/// fixed buffer so that measuring allocates nothing; tours report it for each stretch between two screenshots.
/// </summary>
public sealed class FrameTimer
{
    private readonly double[] _ms = new double[8192];
    private readonly double[] _sorted = new double[8192];
    private int _count;
    private long _last;

    /// <summary>Marks the start of a frame; the time since the previous mark is one frame.</summary>
    public void Mark()
    {
        long now = Stopwatch.GetTimestamp();
        if (_last != 0 && _count < _ms.Length)
        {
            _ms[_count++] = Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds;
        }
        _last = now;
    }

    /// <summary>Frames measured since the last summary, their median, 95th percentile and longest frame in ms; then starts afresh.</summary>
    public (int Frames, double Median, double P95, double Max) TakeSummary()
    {
        int n = _count;
        _count = 0;
        if (n == 0)
        {
            return (0, 0, 0, 0);
        }
        Array.Copy(_ms, _sorted, n);
        Array.Sort(_sorted, 0, n);
        return (n, _sorted[n / 2], _sorted[Math.Min(n - 1, (int)(n * 0.95))], _sorted[n - 1]);
    }
}
