namespace MakeoverAtelier.Platform;

/// <summary>Where the game keeps its files: $XDG_DATA_HOME/MakeoverAtelier, else ~/.local/share/MakeoverAtelier.</summary>
public sealed class GamePaths
{
    public const string AppFolder = "MakeoverAtelier";

    /// <summary>Paths under a chosen data folder (tests use a temporary one).</summary>
    public GamePaths(string dataFolder)
    {
        DataFolder = dataFolder;
    }

    /// <summary>The player's own data folder.</summary>
    public static GamePaths ForUser()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return new GamePaths(Path.Combine(baseDir, AppFolder));
    }

    /// <summary>The persistent data folder (stored settings, logs, settings file, the shared picture).</summary>
    public string DataFolder { get; }

    /// <summary>The stored-settings database.</summary>
    public string SettingsDatabase => Path.Combine(DataFolder, "settings.db");

    /// <summary>The log file.</summary>
    public string LogFile => Path.Combine(DataFolder, "logs", "game.log");

    /// <summary>The optional settings file.</summary>
    public string SettingsFile => Path.Combine(DataFolder, "settings.json");
}
