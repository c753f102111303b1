namespace MakeoverAtelier.Platform;

/// <summary>
/// Moves a damaged store out of the way under a new dated name beside it ("settings.damaged-20270102-001243.db"), with
/// its journal if it has one. The file is renamed, never copied or deleted, so the player's bytes stay as they were.
/// </summary>
public static class StoreAside
{
    /// <summary>Moves the file (or a folder standing where the file belongs) and returns its new path.</summary>
    public static string Move(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var stem = Path.GetFileNameWithoutExtension(path);
        var ext = Path.GetExtension(path);
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string target;
        for (int n = 1; ; n++)
        {
            target = Path.Combine(folder, $"{stem}.damaged-{stamp}{(n == 1 ? "" : "-" + n)}{ext}");
            if (!File.Exists(target) && !Directory.Exists(target) && !File.Exists(target + "-journal"))
            {
                break;
            }
        }
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, target);
            }
            else
            {
                File.Move(path, target, overwrite: false);
                if (File.Exists(path + "-journal"))
                {
                    File.Move(path + "-journal", target + "-journal", overwrite: false);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SettingsStoreException($"the damaged settings store \"{path}\" could not be moved aside: {e.Message}", SQLitePCL.raw.SQLITE_CANTOPEN);
        }
        return target;
    }
}
