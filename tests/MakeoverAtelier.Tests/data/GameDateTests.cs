/*
 * Covers the life of the saved record: first run, loading, unreadable text, saving and reloading,
 * and then the item tables read from resources. A GameFixture builds the game around a settings
 * store, and its beforeBuild hook fills the store early, because the record is loaded while the
 * fixture is built. Tests then compare the raw stored text, the loaded record and the log lines.
 */
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Data;

public sealed class GameDateTests : IDisposable
{
    /// <summary>
    /// The name is unique per test instance, so tests do not share files. The folder is not created
    /// here, and some tests never need it.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "atelier-date-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            // Throws DirectoryNotFoundException, which is an IOException, when a test never made
            // the folder; the catch below lets that pass.
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// Compared as exact text, so member order, spacing and default values are all part of the
    /// check.
    /// </summary>
    private const string DefaultRecord = "{\"music\":1,\"se\":1,\"musicNum\":1,\"teacherNum\":0,\"handShow\":0,\"keepScreenStrs\":[]}";

    [Fact]
    public void First_run_clears_the_store_and_leaves_exactly_the_default_record_logging_each_line_once()
    {
        // Closed when the test method ends, which comes before Dispose tries to delete the folder.
        using var db = new SqliteSettingsStore(Path.Combine(_folder, "settings.db"));
        db.SetString("screenStrString1", "an old photo");
        using (var fixture = new GameFixture(db))
        {
            // The old photo key must be gone, with the record's key as the sole one left.
            Assert.Equal(new[] { KeepString.keepStr }, db.Keys());
            Assert.Equal(DefaultRecord, db.GetString(KeepString.keepStr));
            Assert.Equal(1, fixture.Host.Logs.Count(LogLines.ClearAll));
            Assert.Equal(1, fixture.Host.Logs.Count(LogLines.Saved));
        }
    }

    /// <summary>
    /// The first row lacks handShow and gets 0. The second lacks musicNum and teacherNum, which
    /// become 1 and 0, and its unknown member is ignored.
    /// </summary>
    [Theory]
    [InlineData("{\"music\":1,\"se\":1,\"musicNum\":0,\"teacherNum\":-1}", 0, -1, 0)]
    [InlineData("{\"handShow\":2,\"unknown\":5}", 1, 0, 2)]
    public void A_stored_record_loads_with_missing_members_at_their_defaults(string stored, int musicNum, int teacherNum, int handShow)
    {
        using var fixture = new GameFixture(beforeBuild: s => s.SetString(KeepString.keepStr, stored));
        Assert.Equal(musicNum, fixture.Record.musicNum);
        Assert.Equal(teacherNum, fixture.Record.teacherNum);
        Assert.Equal(handShow, fixture.Record.handShow);
        Assert.Empty(fixture.Record.keepScreenStrs);
        // Finding a stored record must keep the first-run wipe from happening.
        Assert.Equal(0, fixture.Host.Logs.Count(LogLines.ClearAll));
    }

    /// <summary>
    /// The four texts are cut short, an array instead of an object, a JSON null, and a member of
    /// the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{\"music\":1,")]
    [InlineData("[1,2,3]")]
    [InlineData("null")]
    [InlineData("{\"musicNum\":\"loud\"}")]
    public void An_unreadable_record_is_kept_aside_nothing_is_wiped_and_play_goes_on_with_defaults(string stored)
    {
        using var fixture = new GameFixture(beforeBuild: s =>
        {
            s.SetString(KeepString.keepStr, stored);
            s.SetString("screenStrString1", "photo");
        });
        var store = fixture.Host.Store;
        Assert.Equal(stored, store.GetString(KeepString.keepStrBackup));
        Assert.Equal("photo", store.GetString("screenStrString1"));
        Assert.Equal(1, fixture.Record.musicNum);
        Assert.Contains(fixture.Host.Logs.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(KeepString.keepStrBackup));

        // Saving afterwards replaces the bad text under the main key but must leave the backup
        // copy as it was.
        GameDate.Instance.SaveInfor();
        Assert.Equal(DefaultRecord, store.GetString(KeepString.keepStr));
        Assert.Equal(stored, store.GetString(KeepString.keepStrBackup));
    }

    [Fact]
    public void Saved_photos_round_trip_with_their_base64_text_unescaped()
    {
        using var fixture = new GameFixture();
        // The + and / matter: a JSON writer may turn such characters into escapes, which would
        // change the stored text. The empty entry must survive too, so that later photos keep
        // their positions.
        fixture.Record.keepScreenStrs.Add("/9j/4AAQ+abc/=");
        fixture.Record.keepScreenStrs.Add("");
        GameDate.Instance.SaveInfor();
        var text = fixture.Host.Store.GetString(KeepString.keepStr);
        Assert.EndsWith("\"keepScreenStrs\":[\"/9j/4AAQ+abc/=\",\"\"]}", text);

        GameDate.Instance.LoadInfor();
        Assert.Equal(new[] { "/9j/4AAQ+abc/=", "" }, GameDate.Instance.date.keepScreenStrs);
    }

    [Fact]
    public void The_item_tables_load_and_a_missing_one_is_left_empty_with_its_path_logged()
    {
        using var fixture = new GameFixture();
        var data = GameDate.Instance;
        Assert.NotEmpty(data.clothesExcelArray.clothesArray);
        Assert.NotEmpty(data.shoesExcelArray.array);

        var root = Path.Combine(_folder, "res");
        Directory.CreateDirectory(Path.Combine(root, "Configs"));
        File.WriteAllText(Path.Combine(root, "Configs", "ShoesExcel.json"), "{\"array\":[{\"id\":0,\"type\":\"x\",\"typeId\":0,\"shoesName\":[\"a\"]}]}");
        // Instance is read again below, because the tables must now come from this host's root,
        // where just the shoes table exists.
        using var bare = new HeadlessHost(resourcesRoot: root);
        var tables = GameDate.Instance;
        Assert.Single(tables.shoesExcelArray.array);
        Assert.Empty(tables.hairExcelArray.hairArray);
        Assert.Contains(bare.Logs.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("\"Configs/HairExcel\""));
    }
}
