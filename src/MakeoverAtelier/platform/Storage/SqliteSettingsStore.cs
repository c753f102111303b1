using SQLitePCL;

namespace MakeoverAtelier.Platform;

/// <summary>
/// Stored settings in one SQLite file, table settings(key, value). Rollback-journal mode with full sync: every write is
/// committed to the file before the call returns, and the database is a single file whenever no write is in progress.
/// The file is checked when it is opened (a quick integrity check and the expected table); a damaged one is moved aside
/// under a new dated name beside it, never deleted, and a fresh store takes its place. A lock held by another program
/// is waited for only <see cref="BusyTimeoutMs"/> while playing, so a call fails fast with a busy
/// <see cref="SettingsStoreException"/> instead of freezing the game.
/// </summary>
public sealed class SqliteSettingsStore : ISettingsStore, IDisposable
{
    /// <summary>Longest wait for another program's lock during play: a small part of one frame.</summary>
    public const int BusyTimeoutMs = 4;

    /// <summary>Longest wait for another program's lock while opening, before the window shows.</summary>
    public const int OpenBusyTimeoutMs = 250;

    private sqlite3? _db;
    private readonly GameLog? _log;

    static SqliteSettingsStore() => Batteries_V2.Init();

    /// <summary>Opens (or creates) the store file; a damaged file is moved aside and a fresh store made, with one error line.</summary>
    public SqliteSettingsStore(string filePath, GameLog? log = null)
    {
        FilePath = filePath;
        _log = log;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
        var problem = OpenChecked();
        if (problem != null)
        {
            Close();
            var aside = StoreAside.Move(filePath);
            MovedAsideTo = aside;
            _log?.Write(LogLevel.Error, $"settings store \"{filePath}\" is damaged ({problem}); it was moved aside to \"{aside}\" (kept as it was) and the game plays on with a fresh store");
            problem = OpenChecked();
            if (problem != null)
            {
                Close();
                throw new SettingsStoreException($"a fresh settings store could not be made at \"{filePath}\": {problem}", raw.SQLITE_CANTOPEN);
            }
        }
        raw.sqlite3_busy_timeout(_db, BusyTimeoutMs);
    }

    /// <summary>The database file.</summary>
    public string FilePath { get; }

    /// <summary>Where a damaged file found at open was moved; null when the file was sound.</summary>
    public string? MovedAsideTo { get; }

    /// <summary>
    /// True when another program held the lock while the store was checked: the check is left out and the file left as
    /// it is (the record's loader says so in the log when it cannot read the record either).
    /// </summary>
    public bool LockedAtOpen { get; private set; }

    private sqlite3 Db => _db ?? throw new ObjectDisposedException(nameof(SqliteSettingsStore));

    private string? OpenChecked()
    {
        LockedAtOpen = false;
        if (Directory.Exists(FilePath))
        {
            return "it is a folder, not a file";
        }
        int rc = raw.sqlite3_open_v2(FilePath, out var db, raw.SQLITE_OPEN_READWRITE | raw.SQLITE_OPEN_CREATE, null);
        _db = db;
        if (rc != raw.SQLITE_OK)
        {
            var message = Message(rc);
            Close();
            throw new SettingsStoreException($"settings store \"{FilePath}\" cannot be opened: {message}", rc);
        }
        raw.sqlite3_busy_timeout(Db, OpenBusyTimeoutMs);
        try
        {
            var check = QueryTexts("PRAGMA quick_check;");
            if (check.Count != 1 || check[0] != "ok")
            {
                return "integrity check: " + string.Join("; ", check.Take(3));
            }
            var problem = TableProblem();
            if (problem != null)
            {
                return problem;
            }
            Exec("PRAGMA synchronous=FULL;");
            Exec("PRAGMA journal_mode=DELETE;");
            Exec("CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL);");
            return null;
        }
        catch (SettingsStoreException e) when (e.IsDamage)
        {
            return e.Reason;
        }
        catch (SettingsStoreException e) when (e.IsBusy)
        {
            // Not damage: someone else is using the file. It is left exactly as it is.
            LockedAtOpen = true;
            return null;
        }
    }

    private string? TableProblem()
    {
        var columns = QueryTexts("SELECT name || ':' || pk FROM pragma_table_info('settings');");
        if (columns.Count == 0)
        {
            var tables = QueryTexts("SELECT name FROM sqlite_master WHERE type = 'table';");
            return tables.Count == 0 ? null : $"it holds the tables ({string.Join(", ", tables)}) and no settings table";
        }
        columns.Sort(StringComparer.Ordinal);
        if (columns.Count != 2 || columns[0] != "key:1" || !columns[1].StartsWith("value:", StringComparison.Ordinal))
        {
            return $"its settings table has the columns ({string.Join(", ", columns.Select(c => c[..c.LastIndexOf(':')]))}) instead of (key, value)";
        }
        return null;
    }

    /// <inheritdoc />
    public string GetString(string key)
    {
        string result = "";
        Run("SELECT value FROM settings WHERE key = ?1;", s => raw.sqlite3_bind_text(s, 1, key), s =>
        {
            if (raw.sqlite3_column_type(s, 0) == raw.SQLITE_TEXT)
            {
                result = raw.sqlite3_column_text(s, 0).utf8_to_string() ?? "";
            }
        });
        return result;
    }

    /// <inheritdoc />
    public void SetString(string key, string value)
    {
        Run("INSERT INTO settings (key, value) VALUES (?1, ?2) ON CONFLICT(key) DO UPDATE SET value = excluded.value;", s =>
        {
            raw.sqlite3_bind_text(s, 1, key);
            raw.sqlite3_bind_text(s, 2, value);
        });
    }

    /// <inheritdoc />
    public void SetStringWaiting(string key, string value, int waitMilliseconds)
    {
        raw.sqlite3_busy_timeout(Db, waitMilliseconds);
        try
        {
            SetString(key, value);
        }
        finally
        {
            raw.sqlite3_busy_timeout(Db, BusyTimeoutMs);
        }
    }

    /// <inheritdoc />
    public bool HasKey(string key) => KindOf(key) != StoredKind.Absent;

    /// <inheritdoc />
    public StoredKind KindOf(string key)
    {
        var kind = StoredKind.Absent;
        Run("SELECT typeof(value) FROM settings WHERE key = ?1;", s => raw.sqlite3_bind_text(s, 1, key), s =>
        {
            kind = raw.sqlite3_column_text(s, 0).utf8_to_string() switch
            {
                "text" => StoredKind.Text,
                "blob" => StoredKind.Blob,
                "integer" => StoredKind.Integer,
                "real" => StoredKind.Real,
                _ => StoredKind.Null,
            };
        });
        return kind;
    }

    /// <inheritdoc />
    public string KeepAside(string key, string prefix)
    {
        for (int n = 0; ; n++)
        {
            var target = n == 0 ? prefix : prefix + n;
            int state = 0;
            // 0: the target is free; 1: taken by another value; 3: taken by this same value.
            Run("SELECT EXISTS(SELECT 1 FROM settings WHERE key = ?2) * (1 + 2 * ((SELECT value FROM settings WHERE key = ?1) IS (SELECT value FROM settings WHERE key = ?2)));", s =>
            {
                raw.sqlite3_bind_text(s, 1, key);
                raw.sqlite3_bind_text(s, 2, target);
            }, s => state = raw.sqlite3_column_int(s, 0));
            if (state == 3)
            {
                return target;
            }
            if (state == 0)
            {
                // Copied inside the database, so a value of any kind is kept exactly as it was.
                Run("INSERT INTO settings (key, value) SELECT ?2, value FROM settings WHERE key = ?1;", s =>
                {
                    raw.sqlite3_bind_text(s, 1, key);
                    raw.sqlite3_bind_text(s, 2, target);
                });
                return target;
            }
        }
    }

    /// <inheritdoc />
    public void DeleteAll() => Exec("DELETE FROM settings;");

    /// <inheritdoc />
    public IReadOnlyList<string> Keys() => QueryTexts("SELECT key FROM settings;");

    private void Exec(string sql) => Run(sql, null);

    private List<string> QueryTexts(string sql)
    {
        var rows = new List<string>();
        Run(sql, null, s => rows.Add(raw.sqlite3_column_text(s, 0).utf8_to_string() ?? ""));
        return rows;
    }

    private void Run(string sql, Action<sqlite3_stmt>? bind, Action<sqlite3_stmt>? row = null)
    {
        var db = Db;
        int rc = raw.sqlite3_prepare_v2(db, sql, out var stmt);
        if (rc != raw.SQLITE_OK)
        {
            stmt?.Dispose();
            throw Failure(rc, sql);
        }
        using (stmt)
        {
            bind?.Invoke(stmt);
            while ((rc = raw.sqlite3_step(stmt)) == raw.SQLITE_ROW)
            {
                row?.Invoke(stmt);
            }
            if (rc != raw.SQLITE_DONE)
            {
                var failure = Failure(rc, sql);
                raw.sqlite3_reset(stmt);
                if (raw.sqlite3_get_autocommit(db) == 0)
                {
                    // A write cut short must leave nothing half done behind it.
                    raw.sqlite3_exec(db, "ROLLBACK;");
                }
                throw failure;
            }
        }
    }

    private SettingsStoreException Failure(int rc, string sql)
    {
        int primary = rc & 0xff;
        var reason = Message(rc);
        return new SettingsStoreException($"{reason} ({sql.Split(' ')[0]} on \"{FilePath}\")", primary, reason);
    }

    private string Message(int rc)
    {
        var text = _db != null ? raw.sqlite3_errmsg(_db).utf8_to_string() : null;
        return string.IsNullOrEmpty(text) ? raw.sqlite3_errstr(rc).utf8_to_string() ?? $"error {rc}" : text;
    }

    private void Close()
    {
        if (_db != null)
        {
            raw.sqlite3_close_v2(_db);
            _db.Dispose();
            _db = null;
        }
    }

    /// <inheritdoc />
    public void Dispose() => Close();
}
