/*
 * Sends analytics events into files and reads them back to check order, loss and failure. Two
 * tests run a HeadlessHost with a data folder; the other two build an EventFileSink directly to
 * control its capacity or flush interval. Results are read after the host or sink is disposed,
 * when its queue has been dealt with. TarnIOSSDK.Sink is static, so Dispose puts the default back
 * after each test.
 */
using System.Text.Json;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;
using MakeoverAtelier.Salons.Hair;

namespace MakeoverAtelier.Tests.Remote;

/// <summary>The analytics sink: every event of a play in the events file, in order; a full queue or a bad disk never hurts.</summary>
public sealed class AnalyticsSinkTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "atelier-events-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Without this a later test could still send events to a disposed sink or to the lambda
        // that throws.
        TarnIOSSDK.Sink = TarnIOSSDK.DefaultSink;
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// Expects one JSON object per line; a blank or torn line makes Parse throw and fails the test.
    /// </summary>
    private static List<(DateTime Time, int Event)> Read(string file) => File.ReadAllLines(file).Select(line =>
    {
        using var doc = JsonDocument.Parse(line);
        return (doc.RootElement.GetProperty("time").GetDateTime(), doc.RootElement.GetProperty("event").GetInt32());
    }).ToList();

    [Fact]
    public void The_events_file_holds_the_numbers_of_a_scripted_play_in_order()
    {
        var before = DateTime.UtcNow;
        using (var host = new HeadlessHost(dataFolder: _folder))
        {
            GameSceneBuilder.Build();
            host.Step();
            GameDate.Instance.date.teacherNum = 1;
            Sys.Instance.chooseGirlId = 2;
            // The opening, the begin button (the first play goes straight to the hair salon), two hairstyles.
            host.TapOn(host.Find("Opening")!);
            host.StepSeconds(1.1f);
            host.TapOn(host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
            host.StepSeconds(0.9f);
            var panel = host.Find("Canvas/uiFatherTwo/hairBuildPanel(Clone)")!.GetComponent<HairBuildPanel>()!;
            // Children waiting to be destroyed can still be among the grid's children, so they are
            // skipped and the tap goes to a cell that stays.
            var cells = Enumerable.Range(0, panel.hairGridFather.childCount).Select(i => panel.hairGridFather.GetChild(i).gameObject).Where(g => !g.IsDestroyPending).ToList();
            host.TapOn(cells[0]);
            host.StepSeconds(0.5f);
        }
        var events = Read(Path.Combine(_folder, RemotePaths.EventsFile));
        Assert.Equal(new[] { 1003, 4001, 40010 }, events.Select(e => e.Event));
        Assert.All(events, e => Assert.InRange(e.Time, before.AddSeconds(-1), DateTime.UtcNow.AddSeconds(1)));
        // Pairs each event with the next; equal times pass, since two events can share a clock
        // reading.
        Assert.True(events.Zip(events.Skip(1)).All(p => p.First.Time <= p.Second.Time));
    }

    [Fact]
    public void The_setting_turns_the_events_file_off()
    {
        using (var host = new HeadlessHost(dataFolder: _folder))
        {
            host.Engine.Settings.Set(RemoteSettings.Analytics, "off");
            GameSceneBuilder.Build();
            host.Step();
            TarnIOSSDK.PutPoint(4001);
            host.Step();
            Assert.Equal(1, host.Logs.Count(LogLines.AnalyticsOff));
        }
        Assert.False(File.Exists(Path.Combine(_folder, RemotePaths.EventsFile)));
    }

    [Fact]
    public void A_full_queue_drops_the_newest_events_and_keeps_the_order_of_the_rest()
    {
        var file = Path.Combine(_folder, "events.jsonl");
        using (var sink = new EventFileSink(file, TimeProvider.System, capacity: 4, flushEvery: TimeSpan.FromHours(1)))
        {
            for (int i = 1; i <= 10; i++)
            {
                sink.Put(i);
            }
            // The hour-long flush interval keeps the queue from emptying during the loop: 1 to 4
            // fill it and 5 to 10 are dropped. Dispose then writes the four.
            Assert.Equal(6, sink.Dropped);
        }
        Assert.Equal(new[] { 1, 2, 3, 4 }, Read(file).Select(e => e.Event));
    }

    [Fact]
    public void A_failing_disk_drops_events_and_never_throws()
    {
        // The events file would go under a regular file: every write fails.
        Directory.CreateDirectory(_folder);
        var blocker = Path.Combine(_folder, "not-a-folder");
        File.WriteAllText(blocker, "x");
        var sink = new EventFileSink(Path.Combine(blocker, "events.jsonl"), TimeProvider.System, flushEvery: TimeSpan.FromMilliseconds(5));
        TarnIOSSDK.Sink = sink.Put;
        for (int i = 0; i < 1000; i++)
        {
            TarnIOSSDK.PutPoint(i);
        }
        sink.Dispose();
        // Read after Dispose, so that events still queued at the end are counted as lost too and
        // the total reaches 1000.
        Assert.Equal(1000, sink.Dropped);
        Assert.Equal(0, sink.Written);
        // A sink that throws is swallowed by the hook as well.
        TarnIOSSDK.Sink = _ => throw new IOException("disk gone");
        // No assertion is needed: an exception escaping PutPoint would fail the test.
        TarnIOSSDK.PutPoint(1);
    }
}
