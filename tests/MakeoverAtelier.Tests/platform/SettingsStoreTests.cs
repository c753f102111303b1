/*
 * Checks that SqliteSettingsStore keeps its values when the file is reopened and when the writing
 * process is killed. The kill tests go through KillWriterAfter, which runs this same test assembly
 * as a child process where StartupHook writes to DbPath and prints an index after each write has
 * returned. The tests then reopen the file and compare it with the values StartupHook recomputes
 * from those indices. One write may have been committed without its index being printed, so counts
 * are allowed to be one higher.
 */
using System.Diagnostics;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "atelier-store-" + Guid.NewGuid().ToString("N"));

    private string DbPath => Path.Combine(_folder, "settings.db");

    /// <summary>
    /// Both a file still in use and a folder that was never made raise an IOException, so clean-up
    /// does not fail a test for these reasons.
    /// </summary>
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
    public void Values_persist_across_reopening_including_overwrites_and_deletion()
    {
        using (var store = new SqliteSettingsStore(DbPath))
        {
            store.SetString("playGameDatekeepStr", "{\"musicNum\":1,\"teacherNum\":-1}");
            store.SetString("screenStrString", "1");
            store.SetString("screenStrString1", "第一张");
            store.SetString("screenStrString", "2");
            store.SetString("empty", "");
        }
        using (var store = new SqliteSettingsStore(DbPath))
        {
            Assert.Equal("{\"musicNum\":1,\"teacherNum\":-1}", store.GetString("playGameDatekeepStr"));
            Assert.Equal("2", store.GetString("screenStrString"));
            Assert.Equal("第一张", store.GetString("screenStrString1"));
            // GetString gives an empty text for a missing key as well, so HasKey is what tells the
            // two apart.
            Assert.True(store.HasKey("empty"));
            Assert.Equal("", store.GetString("empty"));
            Assert.False(store.HasKey("screenStrString2"));
            Assert.Equal("", store.GetString("screenStrString2"));
            // Five writes leave four keys, as screenStrString was written twice.
            Assert.Equal(4, store.Keys().Count);
            store.DeleteAll();
        }
        using (var store = new SqliteSettingsStore(DbPath))
        {
            Assert.Empty(store.Keys());
        }
    }

    [Fact]
    public void Host_with_a_file_store_hands_it_to_the_game_and_closes_it()
    {
        using (var host = new HeadlessHost(store: new SqliteSettingsStore(DbPath)))
        {
            host.Engine.Store.SetString("musicNum", "0");
        }
        using var again = new SqliteSettingsStore(DbPath);
        Assert.Equal("0", again.GetString("musicNum"));
    }

    /// <summary>Starts a writer process of <see cref="StartupHook"/>, lets it acknowledge some writes, kills it (SIGKILL) and returns every acknowledged index.</summary>
    private List<int> KillWriterAfter(string marker, int committedBeforeKill)
    {
        Directory.CreateDirectory(_folder);
        var testAssembly = typeof(SettingsStoreTests).Assembly.Location;
        var psi = new ProcessStartInfo(DotnetHost(), new[] { "exec", testAssembly, marker, DbPath, committedBeforeKill.ToString() })
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The runtime calls StartupHook.Initialize before the entry point of the assembly given to
        // exec, and the hook finds its arguments by the marker.
        psi.Environment["DOTNET_STARTUP_HOOKS"] = testAssembly;

        var acked = new List<int>();
        using var writer = Process.Start(psi)!;
        try
        {
            string? line;
            // ReadLine blocks until the writer prints; null means it ended before reaching ready.
            while ((line = writer.StandardOutput.ReadLine()) != null && line != "ready")
            {
                Assert.True(int.TryParse(line, out var i), "writer said: " + line);
                acked.Add(i);
            }
            if (line != "ready")
            {
                writer.WaitForExit();
                Assert.Fail("writer ended early: " + writer.StandardError.ReadToEnd());
            }
        }
        finally
        {
            // SIGKILL: no finalisers, no connection close, the writer may be inside its next transaction.
            writer.Kill();
            // ExitCode can be read below only once the process has ended. Being in finally, the
            // kill also happens when an assertion above fails, so no child is left writing.
            writer.WaitForExit();
        }
        // Writes acknowledged after "ready" but before the kill count as committed too.
        string? rest;
        while ((rest = writer.StandardOutput.ReadLine()) != null)
        {
            if (int.TryParse(rest, out var i))
            {
                acked.Add(i);
            }
        }
        Assert.NotEqual(0, writer.ExitCode);
        Assert.True(acked.Count >= committedBeforeKill);
        // The indices must run 0, 1, 2 and on without a gap, which lets callers treat acked.Count
        // - 1 as the last one.
        Assert.Equal(Enumerable.Range(0, acked.Count), acked);
        return acked;
    }

    [Fact]
    public void A_writer_killed_between_writes_keeps_every_write_that_had_returned()
    {
        const int committedBeforeKill = 25;
        var acked = KillWriterAfter(StartupHook.Marker, committedBeforeKill);

        using var store = new SqliteSettingsStore(DbPath);
        foreach (var i in acked)
        {
            Assert.Equal(StartupHook.ValueFor(i), store.GetString("k" + i));
        }
        // A write that was cut short is either wholly there or wholly absent, and the file is sound.
        var keys = store.Keys();
        // With 25 acknowledged writes, 25 or 26 keys are right: the index is printed after the
        // write, so the kill can fall between the two.
        Assert.InRange(keys.Count, acked.Count, acked.Count + 1);
        foreach (var k in keys)
        {
            // k[1..] turns k25 into 25, so an extra key that was not acknowledged is checked for a
            // whole value too.
            Assert.Equal(StartupHook.ValueFor(int.Parse(k[1..])), store.GetString(k));
        }
        store.SetString("after", "ok");
        Assert.Equal("ok", store.GetString("after"));
    }

    [Fact]
    public void A_game_killed_while_saving_a_record_of_photos_keeps_every_photo_of_the_last_save_that_returned()
    {
        var acked = KillWriterAfter(StartupHook.RecordMarker, 20);

        // The stored record is the last acknowledged save or, if the kill came after its commit, the one after it;
        // never a torn mixture. Every photo text comes back exactly.
        using (var store = new SqliteSettingsStore(DbPath))
        {
            Assert.Null(store.MovedAsideTo);
            var problems = new List<RecordReader.Problem>();
            var record = RecordReader.Read(store.GetString(KeepString.keepStr), problems, out var dropped, out var error);
            Assert.Null(error);
            Assert.Empty(problems);
            Assert.Equal(0, dropped);
            Assert.InRange(record!.keepScreenStrs.Count, acked.Count, acked.Count + 1);
            // Building the expected list from the stored length checks order and content,
            // including the possible extra photo.
            Assert.Equal(Enumerable.Range(0, record.keepScreenStrs.Count).Select(StartupHook.PhotoFor), record.keepScreenStrs);
        }

        // And the game started on that store shows the same photos.
        using var game = new GameFixture(new SqliteSettingsStore(DbPath));
        Assert.InRange(game.Record.keepScreenStrs.Count, acked.Count, acked.Count + 1);
        Assert.Equal(StartupHook.PhotoFor(acked.Count - 1), game.Record.keepScreenStrs[acked.Count - 1]);
        Assert.Equal(0, game.Host.Logs.Count(LogLines.ClearAll));
        Assert.DoesNotContain(game.Host.Logs.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Finds the dotnet command for the child. The current process serves only if it is dotnet
    /// itself; under a test runner with its own executable the choice falls to DOTNET_HOST_PATH,
    /// then to plain dotnet, which the system has to find.
    /// </summary>
    internal static string DotnetHost()
    {
        var self = Environment.ProcessPath;
        if (self != null && Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            return self;
        }
        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}
