/*
 * Damages a store file in several ways, opens it with SqliteSettingsStore and checks where the old
 * bytes went and what the new store holds. PlayersStore builds a sound file, Damage replaces it
 * and returns the bytes now on disk, and the tests compare these with the file moved aside. Two
 * kinds of damage are valid SQLite files with the wrong tables or columns, so the store has to
 * check the structure and not just whether the file opens. The last test starts a whole game on a
 * damaged store.
 */
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using Microsoft.Data.Sqlite;

namespace MakeoverAtelier.Tests.Platform;

/// <summary>A store file that is not a sound settings store is moved aside whole, and the game plays on with a fresh one.</summary>
public sealed class StoreDamageTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "atelier-damage-" + Guid.NewGuid().ToString("N"));

    private string DbPath => Path.Combine(_folder, "settings.db");

    public StoreDamageTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // Pooled connections can keep the file open after their owner is disposed, which would
        // make the delete fail on Windows.
        SqliteConnection.ClearAllPools();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>A player's store of several pages: a finished first play, two photos and some long values.</summary>
    private byte[] PlayersStore()
    {
        // The store is closed before its bytes are read, so the copy comes from a file that is no
        // longer being written.
        using (var store = new SqliteSettingsStore(DbPath))
        {
            store.SetString(KeepString.keepStr, "{\"musicNum\":0,\"teacherNum\":-1,\"keepScreenStrs\":[\"/9j/AAAA\",\"/9j/BBBB\"]}");
            for (int i = 0; i < 20; i++)
            {
                // Twenty values of 3000 characters fill many pages, so halving the file cuts off
                // real content.
                store.SetString("screenStrString" + i, new string((char)('A' + i), 3000));
            }
        }
        return File.ReadAllBytes(DbPath);
    }

    private static void Exec(string file, string sql)
    {
        // Without pooling the file is released on return, so Damage can read it and the store can
        // move it.
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>
    /// Each name needs a case in Damage, which throws on one it does not know.
    /// </summary>
    public static TheoryData<string> Damages => new() { "random bytes", "half", "100 bytes", "damaged page", "other columns", "other tables" };

    /// <summary>Writes the damaged store and returns the bytes the player had.</summary>
    private byte[] Damage(string how)
    {
        var good = PlayersStore();
        byte[] bad;
        switch (how)
        {
            case "random bytes":
                bad = new byte[6000];
                new Random(7).NextBytes(bad);
                break;
            case "half":
                // The SQLite header survives here, so the file looks like a database but lacks its
                // later pages.
                bad = good[..(good.Length / 2)];
                break;
            case "100 bytes":
                // 100 bytes are exactly the SQLite file header, without the page content that
                // follows it.
                bad = good[..100];
                break;
            case "damaged page":
                // The noise starts at offset 4096, which is page 2 only while the store uses pages
                // of 4096 bytes. The fixed seed gives the same noise in each run.
                bad = (byte[])good.Clone();
                // Page 2 is the table's root page: its header and cell pointers become noise.
                new Random(3).NextBytes(bad.AsSpan(4096, 200));
                break;
            case "other columns":
                File.Delete(DbPath);
                Exec(DbPath, "CREATE TABLE settings (name TEXT, data TEXT, extra INTEGER); INSERT INTO settings VALUES ('a', 'b', 1);");
                // Returns early because SQLite has already written the file; the shared write
                // below is for cases that prepare their bytes in memory.
                return File.ReadAllBytes(DbPath);
            case "other tables":
                File.Delete(DbPath);
                Exec(DbPath, "CREATE TABLE invoices (id INTEGER PRIMARY KEY, total REAL); INSERT INTO invoices VALUES (1, 9.5);");
                return File.ReadAllBytes(DbPath);
            default:
                throw new ArgumentException(how);
        }
        File.WriteAllBytes(DbPath, bad);
        return bad;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_store_is_moved_aside_byte_for_byte_and_a_fresh_store_takes_its_place(string how)
    {
        var players = Damage(how);
        var lines = new MemoryLogSink();
        var log = new GameLog();
        log.AddSink(lines);

        using (var store = new SqliteSettingsStore(DbPath, log))
        {
            Assert.NotNull(store.MovedAsideTo);
            Assert.Equal(_folder, Path.GetDirectoryName(store.MovedAsideTo));
            Assert.Matches(@"settings\.damaged-\d{8}-\d{6}\.db$", store.MovedAsideTo);
            Assert.Equal(players, File.ReadAllBytes(store.MovedAsideTo!));
            var line = Assert.Single(lines.Lines);
            Assert.Equal(LogLevel.Error, line.Level);
            Assert.Contains(DbPath, line.Message);
            Assert.Contains(store.MovedAsideTo!, line.Message);

            Assert.Empty(store.Keys());
            store.SetString("k", "v");
        }
        // The fresh store is sound: opened again, nothing more is moved.
        using var again = new SqliteSettingsStore(DbPath, log);
        Assert.Null(again.MovedAsideTo);
        Assert.Equal("v", again.GetString("k"));
        // Both stores log to the same sink, so a count still at one shows that the second opening
        // reported nothing.
        Assert.Single(lines.Lines);
    }

    [Fact]
    public void A_folder_named_like_the_store_is_moved_aside_with_its_contents_and_a_second_damage_gets_its_own_name()
    {
        Directory.CreateDirectory(DbPath);
        File.WriteAllText(Path.Combine(DbPath, "note.txt"), "mine");
        string first;
        using (var store = new SqliteSettingsStore(DbPath))
        {
            first = store.MovedAsideTo!;
            Assert.Equal("mine", File.ReadAllText(Path.Combine(first, "note.txt")));
        }
        // Damaged again within the same second: a new name, the first one untouched.
        File.WriteAllText(DbPath, "not a database, just text, long enough to be read as a header ........................................");
        using var again = new SqliteSettingsStore(DbPath);
        // The name carries the time only to the second, so two moves within one second need
        // something more to keep them apart.
        Assert.NotEqual(first, again.MovedAsideTo);
        Assert.True(Directory.Exists(first));
        Assert.StartsWith("not a database", File.ReadAllText(again.MovedAsideTo!));
    }

    [Theory]
    [InlineData("random bytes")]
    [InlineData("damaged page")]
    public void The_game_on_a_damaged_store_starts_as_a_first_play_and_says_once_where_the_old_file_went(string how)
    {
        var players = Damage(how);
        using var fixture = new GameFixture(new SqliteSettingsStore(DbPath, LogInto(out var lines)));
        // The player's record had teacherNum -1, so 0 shows that the old record was not used.
        Assert.Equal(0, fixture.Record.teacherNum);
        var aside = Directory.GetFiles(_folder, "settings.damaged-*.db").Single();
        Assert.Equal(players, File.ReadAllBytes(aside));
        Assert.Contains(aside, Assert.Single(lines.Lines).Message);

        // Play goes on: the opening leads to the start screen, which saves the tutorial step into the fresh store.
        fixture.Host.TapOn(fixture.Host.Find("Opening")!);
        fixture.Host.StepSeconds(1.1f);
        Assert.NotNull(fixture.Host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)"));
        Assert.Contains("\"teacherNum\":1", fixture.Host.Store.GetString(KeepString.keepStr));
        Assert.Empty(fixture.Host.Errors);
    }

    /// <summary>
    /// The out parameter lets a caller build the log inside a constructor call and still keep the
    /// sink for its checks.
    /// </summary>
    private static GameLog LogInto(out MemoryLogSink lines)
    {
        lines = new MemoryLogSink();
        var log = new GameLog();
        log.AddSink(lines);
        return log;
    }
}
