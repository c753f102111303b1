using System.Text.Json;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// The small file in the data folder that keeps the window's size and place between runs (<c>window.json</c>, apart
/// from the game's saved record). A missing or damaged file means the default window; it is never fatal.
/// </summary>
public static class WindowPlacementFile
{
    /// <summary>The file's name inside the data folder.</summary>
    public const string FileName = "window.json";

    /// <summary>The window file of a data folder.</summary>
    public static string In(string dataFolder) => Path.Combine(dataFolder, FileName);

    /// <summary>Reads the kept placement at start; null when there is none or it cannot be read (logged).</summary>
    public static WindowPlacement? Load(string file, GameLog log)
    {
        if (!File.Exists(file))
        {
            return null;
        }
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            var root = doc.RootElement;
            var placement = new WindowPlacement(root.GetProperty("x").GetInt32(), root.GetProperty("y").GetInt32(), root.GetProperty("width").GetInt32(), root.GetProperty("height").GetInt32());
            if (placement.Width < WindowPlacement.MinSide || placement.Height < WindowPlacement.MinSide || placement.Width > DesktopLaunch.MaxWindowSide || placement.Height > DesktopLaunch.MaxWindowSide)
            {
                log.Write(LogLevel.Warning, $"window file {file}: size {placement.Width}x{placement.Height} is out of range; the default window is used");
                return null;
            }
            return placement;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            log.Write(LogLevel.Warning, $"window file {file} not read ({e.Message}); the default window is used");
            return null;
        }
    }

    /// <summary>Writes the placement as the game quits; a failure is logged and the game still quits cleanly.</summary>
    public static void Save(string file, WindowPlacement placement, GameLog log)
    {
        try
        {
            var text = $"{{ \"x\": {placement.X}, \"y\": {placement.Y}, \"width\": {placement.Width}, \"height\": {placement.Height} }}\n";
            var temp = file + ".tmp";
            File.WriteAllText(temp, text);
            File.Move(temp, file, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"window file {file} not written ({e.Message}); the next run opens the default window");
        }
    }
}
