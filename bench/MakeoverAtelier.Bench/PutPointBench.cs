using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Remote;

namespace MakeoverAtelier.Bench;

/// <summary>
/// What one analytics event costs the frame that reports it: the hook as the design has it (an empty body), the game's
/// events-file sink (the number and its time into the ring; the writer thread does the disk), and a sink that writes
/// its line to the file on the spot, for scale. Each operation is one <see cref="TarnIOSSDK.PutPoint"/>; every
/// iteration starts with an empty ring so the queueing path is measured, not the full-ring drop.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class PutPointBench
{
    private const int Events = 4096;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "atelier-bench-events-" + Environment.ProcessId);
    private EventFileSink? _sink;

    [GlobalSetup]
    public void Setup() => Directory.CreateDirectory(_folder);

    [GlobalCleanup]
    public void Cleanup()
    {
        _sink?.Dispose();
        TarnIOSSDK.Sink = TarnIOSSDK.DefaultSink;
        Directory.Delete(_folder, true);
    }

    [IterationSetup(Target = nameof(Literal))]
    public void EmptyHook() => TarnIOSSDK.Sink = static _ => { };

    [IterationSetup(Target = nameof(Ours))]
    public void FreshSink()
    {
        // The previous iteration's events are written here, outside the timing; the ring starts empty.
        _sink?.Dispose();
        _sink = new EventFileSink(Path.Combine(_folder, "events.jsonl"), TimeProvider.System, Events, TimeSpan.FromHours(1));
        TarnIOSSDK.Sink = _sink.Put;
    }

    [IterationSetup(Target = nameof(WriteOnTheSpot))]
    public void SpotSink()
    {
        var file = Path.Combine(_folder, "spot.jsonl");
        TarnIOSSDK.Sink = type => File.AppendAllText(file, $"{{\"time\":\"{DateTime.UtcNow:O}\",\"event\":{type}}}\n");
    }

    /// <summary>The hook with an empty body, as the design describes it.</summary>
    [Benchmark(Baseline = true, OperationsPerInvoke = Events)]
    public void Literal() => Report();

    /// <summary>The game's events-file sink.</summary>
    [Benchmark(OperationsPerInvoke = Events)]
    public void Ours() => Report();

    /// <summary>A sink that appends its line to the file during the call.</summary>
    [Benchmark(OperationsPerInvoke = Events)]
    public void WriteOnTheSpot() => Report();

    private static void Report()
    {
        for (int i = 0; i < Events; i++)
        {
            TarnIOSSDK.PutPoint(40010 + (i & 7));
        }
    }
}
