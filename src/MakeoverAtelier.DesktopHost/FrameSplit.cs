using System.Diagnostics;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// Where each frame's time goes: the engine's update, the scene's draw calls (with texture uploads), and the present
/// (the letterboxed blit and the buffer swap). Kept in fixed buffers so that measuring allocates nothing; tours report
/// the mean and 95th percentile of each part for the stretch before each screenshot.
/// </summary>
public sealed class FrameSplit
{
    private const int Capacity = 8192;
    private readonly double[][] _ms = { new double[Capacity], new double[Capacity], new double[Capacity] };
    private readonly double[] _sorted = new double[Capacity];
    private readonly int[] _count = new int[3];
    private long _start;

    /// <summary>The parts of a frame.</summary>
    public enum Part
    {
        Update,
        DrawCalls,
        Present,
    }

    /// <summary>Starts timing a part.</summary>
    public void Begin() => _start = Stopwatch.GetTimestamp();

    /// <summary>Ends timing a part.</summary>
    public void End(Part part)
    {
        int i = (int)part;
        if (_count[i] < Capacity)
        {
            _ms[i][_count[i]++] = Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
        }
    }

    /// <summary>Mean and 95th percentile of each part in ms since the last summary; then starts afresh.</summary>
    public string TakeSummary()
    {
        var sb = new System.Text.StringBuilder();
        for (int i = 0; i < 3; i++)
        {
            int n = _count[i];
            _count[i] = 0;
            if (n == 0)
            {
                continue;
            }
            double sum = 0;
            for (int k = 0; k < n; k++)
            {
                sum += _ms[i][k];
            }
            Array.Copy(_ms[i], _sorted, n);
            Array.Sort(_sorted, 0, n);
            if (sb.Length > 0)
            {
                sb.Append(", ");
            }
            sb.Append($"{(Part)i} mean {sum / n:0.00} ms p95 {_sorted[Math.Min(n - 1, (int)(n * 0.95))]:0.00} ms");
        }
        return sb.ToString();
    }
}
