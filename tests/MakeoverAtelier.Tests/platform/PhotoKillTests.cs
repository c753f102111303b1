using System.Diagnostics;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

/// <summary>
/// A player with a full gallery (100 photos, about 20 MB of record) whose game is killed (SIGKILL) again and again at
/// random moments while photos are being stored: every time, the store opens and the record reads back with every photo
/// whose save had returned.
/// </summary>
public sealed class PhotoKillTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "atelier-photokill-" + Guid.NewGuid().ToString("N"));

    public PhotoKillTests() => Directory.CreateDirectory(_folder);

    private string DbPath => Path.Combine(_folder, "settings.db");

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void Killed_at_random_while_storing_photos_on_a_full_record_it_keeps_every_photo_whose_save_returned()
    {
        var seeded = new Date { teacherNum = -1 };
        seeded.keepScreenStrs.AddRange(Enumerable.Range(0, 100).Select(StartupHook.BigPhotoFor));
        using (var store = new SqliteSettingsStore(DbPath))
        {
            store.SetString(KeepString.keepStr, System.Text.Json.JsonSerializer.Serialize(seeded, RecordJson.Options));
        }
        var random = new Random(20270102);
        int returned = 100;
        for (int round = 0; round < 6; round++)
        {
            // Every other round lets one photo be stored first, so a busy machine cannot kill every round before any save.
            returned = Math.Max(returned, KillAtRandom(random.Next(0, 400), afterFirstSave: round % 2 == 1));
            var record = ReadBack(out var movedAside);
            Assert.Null(movedAside);
            Assert.InRange(record.keepScreenStrs.Count, returned, returned + 1);
            Assert.Equal(Enumerable.Range(0, record.keepScreenStrs.Count).Select(StartupHook.BigPhotoFor), record.keepScreenStrs);
            returned = record.keepScreenStrs.Count;
            // The newest slot holds the newest photo of the record, or the one whose record save the kill cut short.
            using var store = new SqliteSettingsStore(DbPath);
            if (store.HasKey("screenStrString"))
            {
                var newest = store.GetString("screenStrString" + store.GetString("screenStrString"));
                Assert.True(newest == StartupHook.BigPhotoFor(returned - 1) || newest == StartupHook.BigPhotoFor(returned), $"round {round}: the newest slot holds another photo");
            }
        }
        Assert.True(returned > 100, "no photo was ever stored before a kill");
    }

    /// <summary>
    /// Starts the photo writer on the store, kills it <paramref name="afterMs"/> after it read the record (or after its
    /// first stored photo); the last count it acknowledged.
    /// </summary>
    private int KillAtRandom(int afterMs, bool afterFirstSave)
    {
        var testAssembly = typeof(PhotoKillTests).Assembly.Location;
        var psi = new ProcessStartInfo(SettingsStoreTests.DotnetHost(), new[] { "exec", testAssembly, StartupHook.PhotoMarker, DbPath })
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.Environment["DOTNET_STARTUP_HOOKS"] = testAssembly;
        using var writer = Process.Start(psi)!;
        var acked = new List<int>();
        var lines = new System.Collections.Concurrent.BlockingCollection<string>();
        writer.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null)
            {
                lines.Add(e.Data);
            }
        };
        writer.BeginOutputReadLine();
        try
        {
            Assert.True(lines.TryTake(out var first, TimeSpan.FromSeconds(60)) && first == "ready", "the writer never read the record");
            if (afterFirstSave)
            {
                Assert.True(lines.TryTake(out var saved, TimeSpan.FromSeconds(60)), "the writer stored no photo");
                Assert.True(int.TryParse(saved, out var n), "writer said: " + saved);
                acked.Add(n);
            }
            Thread.Sleep(afterMs);
        }
        finally
        {
            writer.Kill();
            writer.WaitForExit();
        }
        foreach (var line in lines)
        {
            Assert.True(int.TryParse(line, out var n), "writer said: " + line);
            acked.Add(n);
        }
        return acked.Count == 0 ? 0 : acked[^1];
    }

    private Date ReadBack(out string? movedAside)
    {
        using var store = new SqliteSettingsStore(DbPath);
        movedAside = store.MovedAsideTo;
        var problems = new List<RecordReader.Problem>();
        var record = RecordReader.Read(store.GetString(KeepString.keepStr), problems, out var dropped, out var error);
        Assert.Null(error);
        Assert.Empty(problems);
        Assert.Equal(0, dropped);
        return record!;
    }
}
