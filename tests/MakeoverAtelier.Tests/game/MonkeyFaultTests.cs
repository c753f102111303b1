/*
 * Runs seeded random play against a SQLite settings file that refuses writes, once for a spell
 * under another connection's exclusive lock and once for the whole run through a wrapper that
 * throws on each write. The constructor puts a record into a fresh temporary folder, each test
 * opens its own store on that file for the game, and Dispose removes the folder. Both tests check
 * that play raised no errors and reached at least three build panels, then compare what the file
 * holds.
 */
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using Microsoft.Data.Sqlite;

namespace MakeoverAtelier.Tests.Game;

/// <summary>Random play while the store misbehaves: the game plays on, never throws, and loses nothing it could keep.</summary>
public sealed class MonkeyFaultTests : IDisposable
{
    /// <summary>
    /// With teacherNum at -1 the guided first play counts as over, so random taps can roam the
    /// salons.
    /// </summary>
    private const string Finished = "{\"music\":1,\"se\":1,\"musicNum\":1,\"teacherNum\":-1,\"handShow\":3,\"keepScreenStrs\":[]}";
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "atelier-monkey-" + Guid.NewGuid().ToString("N"));

    public MonkeyFaultTests()
    {
        Directory.CreateDirectory(_folder);
        using var store = new SqliteSettingsStore(DbPath);
        store.SetString(KeepString.keepStr, Finished);
    }

    private string DbPath => Path.Combine(_folder, "settings.db");

    public void Dispose()
    {
        // Pooled connections keep the database file open after they are closed, which can block
        // the delete; a folder that still cannot be deleted is left behind.
        SqliteConnection.ClearAllPools();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void With_the_store_locked_by_another_program_for_a_while_play_goes_on_and_the_last_record_reaches_the_store()
    {
        var store = new SqliteSettingsStore(DbPath);
        using var game = new GameFixture(store);
        var monkey = new Monkey(game, 11);
        monkey.Run(3000);
        // Without pooling, disposing this connection really closes it.
        using (var other = new SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            other.Open();
            using (var cmd = other.CreateCommand())
            {
                // The transaction stays open after this command, so the lock lasts through the
                // next 5000 frames until the ROLLBACK.
                cmd.CommandText = "BEGIN EXCLUSIVE; UPDATE settings SET value = value WHERE key = 'nothing';";
                cmd.ExecuteNonQuery();
            }
            monkey.Run(5000);
            using (var cmd = other.CreateCommand())
            {
                cmd.CommandText = "ROLLBACK;";
                cmd.ExecuteNonQuery();
            }
        }
        monkey.Run(3000);
        // Whatever was refused meanwhile goes out with the next save.
        GameDate.Instance.SaveInfor();

        string where = $"seed {monkey.Seed}, {monkey.Frames} frames, visits: {string.Join(", ", monkey.Visits.Select(v => $"{v.Key} {v.Value}"))}";
        Assert.True(game.Host.Errors.Count == 0, where + "\n" + string.Join("\n", game.Host.Errors));
        Assert.True(monkey.Screens.Count(s => s.EndsWith("BuildPanel(Clone)", StringComparison.Ordinal)) >= 3, where);
        // Proves that a save was really refused; otherwise the run could pass without ever meeting
        // the lock.
        Assert.Contains(game.Host.Logs.Lines, l => l.Message.StartsWith("save record not written", StringComparison.Ordinal));
        using var reopened = new SqliteSettingsStore(DbPath);
        Assert.Equal(System.Text.Json.JsonSerializer.Serialize(game.Record, RecordJson.Options), reopened.GetString(KeepString.keepStr));
    }

    [Fact]
    public void On_a_read_only_data_folder_play_goes_on_with_every_save_refused_and_the_old_record_untouched()
    {
        var before = File.ReadAllBytes(DbPath);
        var store = new ReadOnlyStore(new SqliteSettingsStore(DbPath));
        using var game = new GameFixture(store);
        var monkey = new Monkey(game, 12);

        monkey.Run(8000);

        string where = $"seed {monkey.Seed}, {monkey.Frames} frames, visits: {string.Join(", ", monkey.Visits.Select(v => $"{v.Key} {v.Value}"))}";
        Assert.True(game.Host.Errors.Count == 0, where + "\n" + string.Join("\n", game.Host.Errors));
        Assert.True(monkey.Screens.Count(s => s.EndsWith("BuildPanel(Clone)", StringComparison.Ordinal)) >= 3, where);
        // Without a refused write, the unchanged file below would prove nothing.
        Assert.True(store.Refused > 0, "nothing tried to save: " + where);
        SqliteConnection.ClearAllPools();
        Assert.Equal(before, File.ReadAllBytes(DbPath));
    }
}
