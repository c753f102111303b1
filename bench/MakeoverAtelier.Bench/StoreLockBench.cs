using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using MakeoverAtelier.Platform;
using Microsoft.Data.Sqlite;

namespace MakeoverAtelier.Bench;

/// <summary>
/// What one save costs the frame while another program holds the store's write lock: the game's store gives up after
/// its short busy wait; the literal path is a plain SQLite command, which waits out its command timeout (30 s by
/// default; here cut to the 1 s minimum the library allows, so the run ends).
/// </summary>
[SimpleJob(RunStrategy.Monitoring, warmupCount: 1, iterationCount: 5, invocationCount: 1)]
public class StoreLockBench
{
    private string _folder = null!;
    private SqliteSettingsStore _store = null!;
    private SqliteConnection _locker = null!;
    private SqliteConnection _literal = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "atelier-lockbench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        var file = Path.Combine(_folder, "settings.db");
        _store = new SqliteSettingsStore(file);
        _store.SetString("playGameDatekeepStr", "{}");
        _literal = new SqliteConnection($"Data Source={file};Pooling=False");
        _literal.Open();
        _locker = new SqliteConnection($"Data Source={file};Pooling=False");
        _locker.Open();
        using var cmd = _locker.CreateCommand();
        cmd.CommandText = "BEGIN IMMEDIATE; UPDATE settings SET value = value WHERE key = 'none';";
        cmd.ExecuteNonQuery();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _locker.Dispose();
        _literal.Dispose();
        _store.Dispose();
        Directory.Delete(_folder, true);
    }

    /// <summary>The game's save while locked out: refused after the short wait.</summary>
    [Benchmark]
    public bool Ours()
    {
        try
        {
            _store.SetString("playGameDatekeepStr", "{\"musicNum\":0}");
            return true;
        }
        catch (SettingsStoreException e) when (e.IsBusy)
        {
            return false;
        }
    }

    /// <summary>The same write as a plain command, retried by the library until its timeout.</summary>
    [Benchmark(Baseline = true)]
    public bool Literal()
    {
        using var cmd = _literal.CreateCommand();
        cmd.CommandTimeout = 1;
        cmd.CommandText = "INSERT INTO settings (key, value) VALUES ('playGameDatekeepStr', '{\"musicNum\":0}') ON CONFLICT(key) DO UPDATE SET value = excluded.value;";
        try
        {
            cmd.ExecuteNonQuery();
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }
}
