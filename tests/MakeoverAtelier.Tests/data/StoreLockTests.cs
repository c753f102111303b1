/*
 * Holds a real SQLite lock from a second connection while the game runs on the same database file.
 * The constructor stores a finished record, a test takes the lock before or after launch, plays
 * through the interface, then releases it and compares the game's memory with the file. Refused
 * saves must stay in memory until a later save or the quit writes them. A record that could not be
 * read at launch must never be replaced by the session's own. Disposing the game fixture stands
 * for quitting, so some checks come after it on purpose.
 */
using System.Diagnostics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;
using Microsoft.Data.Sqlite;

namespace MakeoverAtelier.Tests.Data;

/// <summary>Another program holding the store's lock: the game neither freezes nor loses a save, and the screen shows what memory holds.</summary>
public sealed class StoreLockTests : IDisposable
{
    private const string Widget = "Canvas/timeDownPanel";
    /// <summary>
    /// Values that differ from the defaults, so a test can tell a loaded record from a fresh one:
    /// teacherNum is -1 rather than 0, and one photo is present.
    /// </summary>
    private const string Finished = "{\"music\":1,\"se\":1,\"musicNum\":1,\"teacherNum\":-1,\"handShow\":3,\"keepScreenStrs\":[\"/9j/kept\"]}";

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "atelier-lock-" + Guid.NewGuid().ToString("N"));
    private SqliteConnection? _other;

    /// <summary>
    /// The store is disposed before any test runs, so the only locks in play are those a test takes
    /// itself.
    /// </summary>
    public StoreLockTests()
    {
        Directory.CreateDirectory(_folder);
        using var store = new SqliteSettingsStore(DbPath);
        store.SetString(KeepString.keepStr, Finished);
    }

    private string DbPath => Path.Combine(_folder, "settings.db");

    /// <summary>
    /// Unlocks first, since a failed test may leave the other connection open on the file.
    /// </summary>
    public void Dispose()
    {
        Unlock();
        SqliteConnection.ClearAllPools();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Another program takes the lock: "IMMEDIATE" lets readers in, "EXCLUSIVE" keeps everyone out.</summary>
    private void Lock(string how)
    {
        // The connection is kept in a field because the lock lasts only as long as its open
        // transaction. No pooling means that disposing it really closes the file.
        _other = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        _other.Open();
        using var cmd = _other.CreateCommand();
        cmd.CommandText = $"BEGIN {how}; UPDATE settings SET value = value WHERE key = 'nothing';";
        cmd.ExecuteNonQuery();
    }

    /// <summary>
    /// Does nothing when no lock is held, so a test can call it midway and Dispose can call it
    /// again. The rollback ends the transaction without changing the stored data.
    /// </summary>
    private void Unlock()
    {
        if (_other != null)
        {
            using (var cmd = _other.CreateCommand())
            {
                cmd.CommandText = "ROLLBACK;";
                cmd.ExecuteNonQuery();
            }
            _other.Dispose();
            _other = null;
        }
    }

    /// <summary>
    /// Opens its own store so the answer comes from the file and not from what the running game
    /// holds in memory. It can't be used while an EXCLUSIVE lock is held.
    /// </summary>
    private string StoredRecord()
    {
        using var store = new SqliteSettingsStore(DbPath);
        return store.GetString(KeepString.keepStr);
    }

    /// <summary>
    /// Goes through the start screen, enters the makeup salon by message and opens the pause menu,
    /// whose music button the save test taps. The 1.1 s lets the start screen become ready for the
    /// tap.
    /// </summary>
    private static void IntoASalon(GameFixture f)
    {
        f.Host.TapOn(f.Host.Find("Opening")!);
        f.Host.StepSeconds(1.1f);
        f.Host.TapOn(f.Host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        f.Send(MessageNames.EnterMakeUp);
        f.Host.Step();
        f.Host.TapOn(f.Host.Find(Widget + "/pauseButton")!);
    }

    private static TimeDownPanel Panel(GameFixture f) => f.Host.Find(Widget)!.GetComponent<TimeDownPanel>()!;

    /// <summary>
    /// Matches on the first 20 characters only, so the filled-in part of a message need not be
    /// known. The format must be at least 20 characters long, or the slice throws.
    /// </summary>
    private static int Lines(GameFixture f, string format) =>
        f.Host.Logs.Lines.Count(l => l.Message.StartsWith(format[..20], StringComparison.Ordinal));

    [Theory]
    [InlineData("IMMEDIATE", false)]
    [InlineData("EXCLUSIVE", false)]
    [InlineData("EXCLUSIVE", true)]
    public void A_save_that_cannot_get_the_lock_is_kept_in_memory_with_one_line_and_written_at_the_next_save_or_at_quit(string how, bool atQuit)
    {
        var f = new GameFixture(new SqliteSettingsStore(DbPath));
        try
        {
            IntoASalon(f);
            var panel = Panel(f);
            var music = f.Host.Find(Widget + "/showBg/menu/musicButton")!;
            // Taken after launch, so the record has been read normally and only saving is blocked.
            Lock(how);

            var clock = Stopwatch.StartNew();
            f.Host.TapOn(music);
            f.Host.TapOn(music);
            f.Host.TapOn(music);
            clock.Stop();
            // Three refused saves cost a few milliseconds each, not a frozen game (the old wait was 30 s each).
            Assert.True(clock.ElapsedMilliseconds < 2000, $"{clock.ElapsedMilliseconds} ms");
            // The record starts at 1 and each tap flips it: 1, 0, 1, 0. Button picture and sound
            // must follow memory although nothing was written.
            Assert.Equal(0, f.Record.musicNum);
            Assert.Same(panel.buttonSprites[0], panel.buttonImage.sprite);
            Assert.Equal("stop", f.Host.Audio.Calls.Last(c => c.Clip == "Sounds/bgm").Action);
            // Three saves were refused, but the line is logged once for the whole locked spell.
            Assert.Equal(1, Lines(f, RecordLogLines.SaveKept));
            Assert.True(GameDate.Instance.HasUnsavedChanges);
            Assert.Empty(f.Host.Errors);
            Unlock();
            // Freeing the lock writes nothing by itself; the held change waits for the next save
            // or for quitting.
            Assert.Equal(Finished, StoredRecord());

            if (!atQuit)
            {
                // The fourth tap flips 0 back to 1, and its save gets through and clears the
                // unsaved mark.
                f.Host.TapOn(music);
                Assert.Equal(1, f.Record.musicNum);
                Assert.Same(panel.buttonSprites[1], panel.buttonImage.sprite);
                Assert.Contains("\"musicNum\":1", StoredRecord());
                Assert.Equal(1, Lines(f, RecordLogLines.PendingWritten));
                Assert.False(GameDate.Instance.HasUnsavedChanges);
            }
        }
        finally
        {
            // Disposing is the quit. In the atQuit cases this is where the held record gets
            // written, so the stored text is read only afterwards.
            f.Dispose();
        }
        var stored = StoredRecord();
        // At quit the value after three taps, 0, must arrive; otherwise the 1 of the fourth tap
        // must still be there.
        Assert.Contains(atQuit ? "\"musicNum\":0" : "\"musicNum\":1", stored);
        Assert.Contains("\"keepScreenStrs\":[\"/9j/kept\"]", stored);
    }

    [Fact]
    public void Locked_against_reading_at_launch_the_game_plays_on_in_memory_and_never_overwrites_the_record_it_could_not_read()
    {
        // Locked before the game exists, so even the first read of the record fails.
        Lock("EXCLUSIVE");
        var f = new GameFixture(new SqliteSettingsStore(DbPath));
        try
        {
            Assert.Equal(1, Lines(f, RecordLogLines.LockedAtLoad));
            // An unreadable store must not pass for a first run, which would clear the player's
            // data.
            Assert.Equal(0, f.Host.Logs.Count(LogLines.ClearAll));
            // The start screen begins the first play in memory and its save is kept back.
            f.Host.TapOn(f.Host.Find("Opening")!);
            f.Host.StepSeconds(1.1f);
            Assert.NotNull(f.Host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)"));
            Assert.Equal(1, f.Record.teacherNum);
            Assert.True(GameDate.Instance.HasUnsavedChanges);

            Unlock();
            // The store is free again, but this session never saw the stored record, so its own
            // goes under the separate session key and the finished record stays as it was.
            GameDate.Instance.SaveInfor();
            Assert.Equal(1, Lines(f, RecordLogLines.SessionAside));
            Assert.Equal(Finished, f.Host.Store.GetString(KeepString.keepStr));
            Assert.Contains("\"teacherNum\":1", f.Host.Store.GetString(KeepString.keepStrSession));
            Assert.Empty(f.Host.Errors);
        }
        finally
        {
            f.Dispose();
        }
        // Checked again after disposal, because quitting saves too and must keep to the same rule.
        Assert.Equal(Finished, StoredRecord());
    }

    [Fact]
    public void Locked_only_against_writing_at_launch_the_record_is_read_and_play_goes_on()
    {
        Lock("IMMEDIATE");
        using var f = new GameFixture(new SqliteSettingsStore(DbPath));
        // Neither -1 nor the photo is a default, so both prove that the record was read despite
        // the write lock.
        Assert.Equal(-1, f.Record.teacherNum);
        Assert.Equal(new[] { "/9j/kept" }, f.Record.keepScreenStrs);
        f.Host.TapOn(f.Host.Find("Opening")!);
        f.Host.StepSeconds(1.1f);
        Assert.NotNull(f.Host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)"));
        Assert.Empty(f.Host.Errors);
    }

    [Fact]
    public void Photos_taken_while_the_store_is_locked_show_at_once_and_reach_the_store_when_it_is_free()
    {
        var store = new SqliteSettingsStore(DbPath);
        using var f = new Tests.Photo.PhotoFixture(store: store);
        // Taken after the fixture is built, so only the photo's own writes meet the lock.
        Lock("EXCLUSIVE");
        var first = f.TakePhoto(0);

        // Held in memory: the slot the stands read from and the next slot both follow the photo just taken.
        Assert.Equal(first, MakeoverAtelier.Photo.PhotoSlots.Photo(store, "1"));
        Assert.Equal("2", MakeoverAtelier.Photo.PhotoSlots.Next(store));
        Unlock();
        var second = f.TakePhoto(1);

        // Read through a new store while the game is still running, so the first photo must have
        // been written after the unlock without waiting for quit. Both the numbered slots and the
        // record's photo list must hold both pictures.
        using var reopened = new SqliteSettingsStore(DbPath);
        Assert.Equal(first, reopened.GetString("screenStrString1"));
        Assert.Equal(second, reopened.GetString("screenStrString2"));
        Assert.Equal("2", reopened.GetString("screenStrString"));
        Assert.Contains(first, reopened.GetString(KeepString.keepStr));
        Assert.Contains(second, reopened.GetString(KeepString.keepStr));
        Assert.Empty(f.Host.Errors);
    }
}
