using System.Text.Json;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Data;

/// <summary>
/// Owns the player's record and the seven item tables. The record is one JSON text in the stored settings under
/// "playGameDatekeepStr"; only a store without any record is a first run, which clears the stored settings and writes
/// the default. Saves the store refuses are kept in memory and written later; nothing the player had is thrown away.
/// </summary>
public sealed class GameDate
{
    private static Engine? _owner;
    public static GameDate? _instance;

    public Date date = new();
    public bool isClick;
    public HairExcelArray hairExcelArray = new();
    public DecorationExcelArray decorationExcelArray = new();
    public MakeUpExcelArray makeUpExcelArray = new();
    public GradualChangeColorExcelArray gradualChangeColorExcelArray = new();
    public ClothesExcelArray clothesExcelArray = new();
    public ClothesDecorateExcelArray clothesDecorateExcelArray = new();
    public ShoesExcelArray shoesExcelArray = new();

    // The stored record could not be read (store locked at load): it is unknown, so it must not be overwritten.
    private bool _unread;

    // A save could not be written: the record in memory is newer than the stored one until the next write succeeds.
    private bool _pending;

    // The key the record is written under; another one only when this session never read the stored record.
    private string _recordKey = KeepString.keepStr;

    // Error lines already written, so loading twice at start-up reports each problem once.
    private readonly HashSet<string> _said = new(StringComparer.Ordinal);

    /// <summary>The singleton; the first access loads the tables and the record.</summary>
    public static GameDate Instance
    {
        get
        {
            var engine = Engine.HasCurrent ? Engine.Current : null;
            if (_instance == null || !ReferenceEquals(_owner, engine))
            {
                _owner = engine;
                var created = new GameDate();
                _instance = created;
                if (engine != null)
                {
                    engine.Quitting += () =>
                    {
                        engine.MakeCurrent();
                        created.WriteAtQuit();
                    };
                }
                created.LoadInfor();
            }
            return _instance;
        }
    }

    /// <summary>True while the record in memory holds changes that could not be written yet.</summary>
    public bool HasUnsavedChanges => _pending;

    /// <summary>
    /// Loads the item tables, then the record. Only a store without any record is a first run (clears everything and
    /// writes the default record); a record of any other form is read field by field, or kept aside when unreadable.
    /// </summary>
    public void LoadInfor()
    {
        LoadTables();
        var store = Engine.Current.Store;
        try
        {
            var kind = store.KindOf(KeepString.keepStr);
            _unread = false;
            if (kind == StoredKind.Absent)
            {
                InitDate();
                return;
            }
            if (kind != StoredKind.Text)
            {
                Unreadable(store, $"stored as {kind.ToString().ToLowerInvariant()}, not as a text");
                return;
            }
            var text = store.GetString(KeepString.keepStr);
            var problems = new List<RecordReader.Problem>();
            int dropped = 0;
            string? error = "an empty text";
            var loaded = text.Length == 0 ? null : RecordReader.Read(text, problems, out dropped, out error);
            if (loaded == null)
            {
                Unreadable(store, error!);
                return;
            }
            if (problems.Count > 0 || dropped > 0)
            {
                var backup = store.KeepAside(KeepString.keepStr, KeepString.keepStrBackup);
                foreach (var p in problems)
                {
                    SayOnce(string.Format(RecordLogLines.BadField, p.Field, p.Stored, p.Default, backup));
                }
                if (dropped > 0)
                {
                    SayOnce(string.Format(RecordLogLines.BadPhotos, dropped, backup));
                }
            }
            date = loaded;
        }
        catch (SettingsStoreException e)
        {
            // Played on with what memory holds (the defaults at start-up); written once the store is free.
            _unread = true;
            SayOnce(RecordLogLines.LockedAtLoad, string.Format(RecordLogLines.LockedAtLoad, e.Message));
        }
    }

    /// <summary>
    /// Writes the record to the stored settings. A write the store refuses (locked by another program, disk full) keeps
    /// the record in memory, with one line, and is made again at the next save or at quit; the game never waits long.
    /// </summary>
    public void SaveInfor()
    {
        var store = Engine.Current.Store;
        var text = JsonSerializer.Serialize(date, RecordJson.Options);
        try
        {
            if (_unread)
            {
                ResolveUnread(store);
            }
            store.SetString(_recordKey, text);
        }
        catch (SettingsStoreException e)
        {
            if (!_pending)
            {
                Debug.LogError(string.Format(RecordLogLines.SaveKept, e.Message));
            }
            _pending = true;
            return;
        }
        if (_pending)
        {
            Debug.Log(RecordLogLines.PendingWritten);
            _pending = false;
        }
        Debug.Log(LogLines.Saved);
    }

    /// <summary>The record file path of the persistent data folder (nothing writes it).</summary>
    public string JsonPath() => Engine.Current.Paths.DataFolder + "/JsonDate.json";

    private void WriteAtQuit()
    {
        if (!_pending)
        {
            return;
        }
        var store = Engine.Current.Store;
        try
        {
            if (_unread)
            {
                ResolveUnread(store);
            }
            store.SetStringWaiting(_recordKey, JsonSerializer.Serialize(date, RecordJson.Options), 1000);
            _pending = false;
            Debug.Log(RecordLogLines.PendingWritten);
        }
        catch (SettingsStoreException e)
        {
            Debug.LogError(string.Format(RecordLogLines.LostAtQuit, e.Message));
        }
    }

    private void ResolveUnread(ISettingsStore store)
    {
        if (store.KindOf(KeepString.keepStr) != StoredKind.Absent)
        {
            var key = KeepString.keepStrSession;
            for (int n = 1; store.HasKey(key); n++)
            {
                key = KeepString.keepStrSession + n;
            }
            _recordKey = key;
            Debug.LogError(string.Format(RecordLogLines.SessionAside, key));
        }
        _unread = false;
    }

    private void Unreadable(ISettingsStore store, string why)
    {
        // Kept as it is rather than wiped; the photos in the other keys stay too.
        var backup = store.KeepAside(KeepString.keepStr, KeepString.keepStrBackup);
        SayOnce(string.Format(RecordLogLines.Unreadable, backup, why));
        date = new Date();
    }

    private void SayOnce(string line) => SayOnce(line, line);

    private void SayOnce(string key, string line)
    {
        if (_said.Add(key))
        {
            Debug.LogError(line);
        }
    }

    private void InitDate()
    {
        Debug.Log(LogLines.ClearAll);
        Engine.Current.Store.DeleteAll();
        date = new Date();
        SaveInfor();
    }

    private void LoadTables()
    {
        hairExcelArray = LoadTable<HairExcelArray>(TablePaths.Hair);
        gradualChangeColorExcelArray = LoadTable<GradualChangeColorExcelArray>(TablePaths.GradualChangeColor);
        makeUpExcelArray = LoadTable<MakeUpExcelArray>(TablePaths.MakeUp);
        decorationExcelArray = LoadTable<DecorationExcelArray>(TablePaths.Decoration);
        clothesExcelArray = LoadTable<ClothesExcelArray>(TablePaths.Clothes);
        clothesDecorateExcelArray = LoadTable<ClothesDecorateExcelArray>(TablePaths.ClothesDecorate);
        shoesExcelArray = LoadTable<ShoesExcelArray>(TablePaths.Shoes);
    }

    private T LoadTable<T>(string path) where T : new()
    {
        var resources = Engine.Current.Resources;
        var asset = resources.LoadText(path);
        if (asset == null)
        {
            SayOnce(string.Format(RecordLogLines.TableMissing, path, Path.Combine(resources.Root, path + ".json")));
            return new T();
        }
        try
        {
            return JsonSerializer.Deserialize<T>(asset.text, RecordJson.Options) ?? new T();
        }
        catch (JsonException e)
        {
            SayOnce(string.Format(RecordLogLines.TableUnreadable, path, e.Message));
            return new T();
        }
    }
}
