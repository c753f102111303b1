using System.Text.Json;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Data;

/// <summary>
/// Owns the player's record and the seven item tables. The record is one JSON text in the stored settings under
/// "playGameDatekeepStr"; an absent record means a first run, which clears the stored settings and writes the default.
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

    /// <summary>The singleton; the first access loads the tables and the record.</summary>
    public static GameDate Instance
    {
        get
        {
            var engine = Engine.HasCurrent ? Engine.Current : null;
            if (_instance == null || !ReferenceEquals(_owner, engine))
            {
                _owner = engine;
                _instance = new GameDate();
                _instance.LoadInfor();
            }
            return _instance;
        }
    }

    /// <summary>Loads the item tables, then the record (first run: clears everything and writes the default record).</summary>
    public void LoadInfor()
    {
        LoadTables();
        var store = Engine.Current.Store;
        var text = store.GetString(KeepString.keepStr);
        if (text.Length == 0)
        {
            InitDate();
            return;
        }
        var loaded = TryParse(text, out var error);
        if (loaded == null)
        {
            // Keep the unreadable text rather than wiping anything; the photos in the other keys stay too.
            var backupKey = FreeBackupKey(store, text);
            store.SetString(backupKey, text);
            Debug.LogError($"save record unreadable ({error}); kept under \"{backupKey}\", playing on with a fresh record");
            date = new Date();
            return;
        }
        date = loaded;
    }

    /// <summary>Writes the record to the stored settings.</summary>
    public void SaveInfor()
    {
        Engine.Current.Store.SetString(KeepString.keepStr, JsonSerializer.Serialize(date, RecordJson.Options));
        Debug.Log(LogLines.Saved);
    }

    /// <summary>The record file path of the persistent data folder (nothing writes it).</summary>
    public string JsonPath() => Engine.Current.Paths.DataFolder + "/JsonDate.json";

    private void InitDate()
    {
        Debug.Log(LogLines.ClearAll);
        Engine.Current.Store.DeleteAll();
        date = new Date();
        SaveInfor();
    }

    private static Date? TryParse(string text, out string? error)
    {
        error = null;
        try
        {
            var d = JsonSerializer.Deserialize<Date>(text, RecordJson.Options);
            if (d == null)
            {
                error = "not an object";
                return null;
            }
            d.keepScreenStrs ??= new List<string>();
            d.keepScreenStrs.RemoveAll(static s => s == null);
            return d;
        }
        catch (JsonException e)
        {
            error = e.Message;
            return null;
        }
    }

    private static string FreeBackupKey(ISettingsStore store, string text)
    {
        var key = KeepString.keepStrBackup;
        for (int n = 1; store.HasKey(key) && store.GetString(key) != text; n++)
        {
            key = KeepString.keepStrBackup + n;
        }
        return key;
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

    private static T LoadTable<T>(string path) where T : new()
    {
        var asset = Engine.Current.Resources.LoadText(path);
        if (asset == null)
        {
            Debug.LogError($"item table missing: \"{path}\"");
            return new T();
        }
        try
        {
            return JsonSerializer.Deserialize<T>(asset.text, RecordJson.Options) ?? new T();
        }
        catch (JsonException e)
        {
            Debug.LogError($"item table unreadable: \"{path}\" ({e.Message})");
            return new T();
        }
    }
}
