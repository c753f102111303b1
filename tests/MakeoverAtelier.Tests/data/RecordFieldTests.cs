/*
 * Feeds damaged records to the game at start-up and checks what survives. Most cases put a JSON
 * text in the headless host's own store before the scene is built; the last writes raw SQL values
 * to a database file in a temporary folder and opens the game on that. After start-up the tests
 * look at the loaded record, the single error line, the untouched backup copy and the absence of
 * the clear-all log line. Some go on to save, to show that the backup outlives it.
 */
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using Microsoft.Data.Sqlite;

namespace MakeoverAtelier.Tests.Data;

/// <summary>A stored record with one bad field, or stored as something other than a text, never costs the player the rest.</summary>
public sealed class RecordFieldTests : IDisposable
{
    /// <summary>
    /// The Guid gives each test instance its own folder, so tests running side by side don't share
    /// a database.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "atelier-record-" + Guid.NewGuid().ToString("N"));

    public RecordFieldTests() => Directory.CreateDirectory(_folder);

    private string DbPath => Path.Combine(_folder, "settings.db");

    public void Dispose()
    {
        // Pooled connections can keep the database file open after they are disposed, and an open
        // file can stop the folder from being deleted.
        SqliteConnection.ClearAllPools();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// Filters by level, so warnings and plain lines don't disturb the checks for exactly one
    /// error.
    /// </summary>
    private static List<string> ErrorLines(GameFixture f) =>
        f.Host.Logs.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message).ToList();

    /// <summary>
    /// Covers wrong type, out of range and overflow. A bad teacherNum reads as 0 and a bad musicNum
    /// as 1, while the good neighbour keeps its stored value: with teacherNum -1 and musicNum
    /// 3000000000, which is above the int maximum of 2147483647, the record reads -1 and 1. The
    /// handShow rows check only that the other fields are unharmed.
    /// </summary>
    public static TheoryData<string, string, int, int, string[]> BadFields => new()
    {
        // stored members after the photos | the bad field | teacherNum and musicNum read | photos read
        { "\"teacherNum\":\"x\",\"musicNum\":0", "teacherNum", 0, 0, new[] { "/9j/one", "/9j/two" } },
        { "\"teacherNum\":99,\"musicNum\":0", "teacherNum", 0, 0, new[] { "/9j/one", "/9j/two" } },
        { "\"teacherNum\":-1,\"musicNum\":3000000000", "musicNum", -1, 1, new[] { "/9j/one", "/9j/two" } },
        { "\"teacherNum\":-1,\"musicNum\":2", "musicNum", -1, 1, new[] { "/9j/one", "/9j/two" } },
        { "\"teacherNum\":-1,\"musicNum\":0,\"handShow\":[1,2]", "handShow", -1, 0, new[] { "/9j/one", "/9j/two" } },
        { "\"teacherNum\":-1,\"musicNum\":0,\"handShow\":1.5", "handShow", -1, 0, new[] { "/9j/one", "/9j/two" } },
    };

    [Theory]
    [MemberData(nameof(BadFields))]
    public void One_bad_field_gets_its_default_with_one_line_naming_it_and_everything_else_is_kept(string rest, string field, int teacherNum, int musicNum, string[] photos)
    {
        var stored = "{\"keepScreenStrs\":[\"/9j/one\",\"/9j/two\"]," + rest + "}";
        // The text has to be in the store before the scene is built, because the record is loaded
        // during start-up.
        using var f = new GameFixture(beforeBuild: s => s.SetString(KeepString.keepStr, stored));
        Assert.Equal(photos, f.Record.keepScreenStrs);
        Assert.Equal(teacherNum, f.Record.teacherNum);
        Assert.Equal(musicNum, f.Record.musicNum);
        // Loaded twice at start-up, reported once.
        var line = Assert.Single(ErrorLines(f));
        // The quotes belong to the expected text, so the line must name the field as a JSON
        // member.
        Assert.Contains($"\"{field}\"", line);
        // The backup must equal the stored text character for character, bad field included.
        Assert.Equal(stored, f.Host.Store.GetString(KeepString.keepStrBackup));
        Assert.Equal(0, f.Host.Logs.Count(LogLines.ClearAll));

        // The next save writes the record as the game now holds it, photos included.
        GameDate.Instance.SaveInfor();
        Assert.Contains("\"keepScreenStrs\":[\"/9j/one\",\"/9j/two\"]", f.Host.Store.GetString(KeepString.keepStr));
        // Saving replaced the main record but must not replace the backup, which still holds the
        // only copy of the bad value.
        Assert.Equal(stored, f.Host.Store.GetString(KeepString.keepStrBackup));
    }

    /// <summary>
    /// In the first row the number, the null, the nested array and the object are dropped, which
    /// makes the 4 entries the line must report, and the two texts keep their order. In the other
    /// rows the list itself is not an array, so no photo is kept and the line names the field
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("[\"/9j/one\",1,null,[\"/9j/x\"],{\"a\":1},\"/9j/two\"]", new[] { "/9j/one", "/9j/two" }, "4 entr")]
    [InlineData("\"/9j/one\"", new string[0], "\"keepScreenStrs\"")]
    [InlineData("{\"0\":\"/9j/one\"}", new string[0], "\"keepScreenStrs\"")]
    public void Photo_entries_that_are_not_texts_are_dropped_with_one_line_and_the_texts_kept(string list, string[] kept, string said)
    {
        var stored = "{\"musicNum\":0,\"teacherNum\":-1,\"handShow\":3,\"keepScreenStrs\":" + list + "}";
        using var f = new GameFixture(beforeBuild: s => s.SetString(KeepString.keepStr, stored));
        Assert.Equal(kept, f.Record.keepScreenStrs);
        // The valid fields stand before the list in the text, and a bad list must not reset them.
        Assert.Equal((0, -1, 3), (f.Record.musicNum, f.Record.teacherNum, f.Record.handShow));
        Assert.Contains(said, Assert.Single(ErrorLines(f)));
        Assert.Equal(stored, f.Host.Store.GetString(KeepString.keepStrBackup));
    }

    [Fact]
    public void An_empty_text_record_is_a_record_not_a_first_run_so_nothing_is_cleared()
    {
        using var f = new GameFixture(beforeBuild: s =>
        {
            // The key exists with an empty value, which must be told apart from a missing key:
            // only a missing one may count as a first run, and that would clear the photo stored
            // on the next line.
            s.SetString(KeepString.keepStr, "");
            s.SetString("screenStrString1", "/9j/photo");
        });
        Assert.Equal(0, f.Host.Logs.Count(LogLines.ClearAll));
        Assert.Equal("/9j/photo", f.Host.Store.GetString("screenStrString1"));
        // The empty text is still reported as an unreadable record, once.
        Assert.Single(ErrorLines(f));
    }

    /// <summary>
    /// Each row pairs an SQL literal with the name SQLite's typeof gives its storage class. The
    /// literal is used both to insert the value and to check the backup, so it must be spelled as
    /// quote() prints it.
    /// </summary>
    public static TheoryData<string, string> OtherKinds => new()
    {
        { "X'7B226D757369634E756D223A307D'", "blob" },
        { "42", "integer" },
        { "4.5", "real" },
        { "NULL", "null" },
    };

    [Theory]
    [MemberData(nameof(OtherKinds))]
    public void A_record_stored_as_a_blob_a_number_or_null_is_kept_aside_as_it_was_and_nothing_is_cleared(string sqlValue, string kind)
    {
        // A store whose value column has no type, as another program may have made it, holding the player's photos.
        using (var c = new SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            // Without a declared type the column applies no text conversion, so 42 stays an
            // integer. A TEXT column would turn it into a text and the case would test nothing.
            cmd.CommandText = "CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, value);" +
                $"INSERT INTO settings VALUES ('{KeepString.keepStr}', {sqlValue});" +
                "INSERT INTO settings VALUES ('screenStrString', '2'), ('screenStrString1', '/9j/first'), ('screenStrString2', '/9j/second');";
            cmd.ExecuteNonQuery();
        }
        // The block disposes the game and its store before the file is opened again, so the check
        // reads what was really left on disk.
        using (var f = new GameFixture(new SqliteSettingsStore(DbPath)))
        {
            Assert.Equal(0, f.Host.Logs.Count(LogLines.ClearAll));
            // Nothing could be read from the record, so teacherNum has its default of 0.
            Assert.Equal(0, f.Record.teacherNum);
            var line = Assert.Single(ErrorLines(f));
            Assert.Contains(kind, line);
            Assert.Contains(KeepString.keepStrBackup, line);
            Assert.Equal("/9j/first", f.Host.Store.GetString("screenStrString1"));
            Assert.Equal("/9j/second", f.Host.Store.GetString("screenStrString2"));
        }
        using var check = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        check.Open();
        using var q = check.CreateCommand();
        // typeof shows that the storage class survived and quote that the value did. Reading the
        // value as a string would hide a number that had been turned into text.
        q.CommandText = $"SELECT typeof(value), quote(value) FROM settings WHERE key = '{KeepString.keepStrBackup}';";
        using var r = q.ExecuteReader();
        Assert.True(r.Read());
        Assert.Equal(kind, r.GetString(0));
        Assert.Equal(sqlValue, r.GetString(1));
    }
}
