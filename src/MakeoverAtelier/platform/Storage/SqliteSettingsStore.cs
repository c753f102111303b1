using Microsoft.Data.Sqlite;

namespace MakeoverAtelier.Platform;

/// <summary>
/// Stored settings in one SQLite file. Rollback-journal mode with full sync: every write is committed to the file
/// before the call returns, and the database is a single file whenever no write is in progress.
/// </summary>
public sealed class SqliteSettingsStore : ISettingsStore, IDisposable
{
    private readonly SqliteConnection _db;

    /// <summary>Opens (or creates) the store file.</summary>
    public SqliteSettingsStore(string filePath)
    {
        FilePath = filePath;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
        _db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = filePath, Pooling = false }.ToString());
        _db.Open();
        Exec("PRAGMA journal_mode=DELETE;");
        Exec("PRAGMA synchronous=FULL;");
        Exec("CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL);");
    }

    /// <summary>The database file.</summary>
    public string FilePath { get; }

    private void Exec(string sql)
    {
        using var cmd = _db.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <inheritdoc />
    public string GetString(string key)
    {
        using var cmd = _db.CreateCommand();
        cmd.CommandText = "SELECT value FROM settings WHERE key = $key;";
        cmd.Parameters.AddWithValue("$key", key);
        return cmd.ExecuteScalar() as string ?? "";
    }

    /// <inheritdoc />
    public void SetString(string key, string value)
    {
        using var cmd = _db.CreateCommand();
        cmd.CommandText = "INSERT INTO settings (key, value) VALUES ($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value;";
        cmd.Parameters.AddWithValue("$key", key);
        cmd.Parameters.AddWithValue("$value", value);
        cmd.ExecuteNonQuery();
    }

    /// <inheritdoc />
    public bool HasKey(string key)
    {
        using var cmd = _db.CreateCommand();
        cmd.CommandText = "SELECT 1 FROM settings WHERE key = $key;";
        cmd.Parameters.AddWithValue("$key", key);
        return cmd.ExecuteScalar() != null;
    }

    /// <inheritdoc />
    public void DeleteAll() => Exec("DELETE FROM settings;");

    /// <inheritdoc />
    public IReadOnlyList<string> Keys()
    {
        var keys = new List<string>();
        using var cmd = _db.CreateCommand();
        cmd.CommandText = "SELECT key FROM settings;";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            keys.Add(reader.GetString(0));
        }
        return keys;
    }

    /// <inheritdoc />
    public void Dispose() => _db.Dispose();
}
