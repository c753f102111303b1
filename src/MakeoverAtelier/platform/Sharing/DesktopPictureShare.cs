using System.ComponentModel;
using System.Diagnostics;

namespace MakeoverAtelier.Platform;

/// <summary>
/// Sharing on a Linux desktop: each picture becomes a new, dated PNG in the player's picture folder
/// (<c>xdg-user-dir PICTURES</c>, else ~/Pictures) under a folder named after the game, then the desktop's opener
/// (<c>xdg-open</c>) is started on it directly with an argument list, never through a shell.
/// </summary>
public sealed class DesktopPictureShare : IPictureShare
{
    /// <summary>The subfolder of the picture folder that holds the game's pictures.</summary>
    public const string GameFolder = "MakeoverAtelier";

    private readonly string? _pictureFolder;
    private readonly Func<DateTime> _now;
    private string? _resolved;

    /// <summary>
    /// Creates the share; <paramref name="pictureFolder"/> replaces the player's picture folder (tests), and
    /// <paramref name="opener"/> the program that opens the file.
    /// </summary>
    public DesktopPictureShare(string? pictureFolder = null, string opener = "xdg-open", Func<DateTime>? now = null)
    {
        _pictureFolder = pictureFolder;
        Opener = opener;
        _now = now ?? (() => DateTime.Now);
    }

    /// <summary>The program started on the written file.</summary>
    public string Opener { get; set; }

    /// <summary>The folder the pictures go to (the picture folder's game subfolder).</summary>
    public string Folder => _resolved ??= Path.Combine(_pictureFolder ?? UserPictureFolder(), GameFolder);

    /// <inheritdoc />
    public ShareResult Share(byte[] png)
    {
        string file;
        try
        {
            Directory.CreateDirectory(Folder);
            file = WriteNew(png);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return new ShareResult(null, $"cannot write the picture into \"{Folder}\": {e.Message}");
        }
        try
        {
            var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
            start.ArgumentList.Add(file);
            var process = Process.Start(start);
            if (process == null)
            {
                return new ShareResult(file, $"the opener \"{Opener}\" did not start");
            }
            // Reap the opener when it ends so no finished child lingers.
            process.EnableRaisingEvents = true;
            process.Exited += (_, _) => process.Dispose();
            return new ShareResult(file, null);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return new ShareResult(file, $"no opener \"{Opener}\": {e.Message}");
        }
    }

    // A dated name; a second picture in the same second gets a number, and CreateNew never overwrites one.
    private string WriteNew(byte[] png)
    {
        var stem = GameFolder + "-" + _now().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        for (int n = 1; ; n++)
        {
            var file = Path.Combine(Folder, n == 1 ? stem + ".png" : $"{stem}-{n}.png");
            try
            {
                using var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write);
                stream.Write(png);
                return file;
            }
            catch (IOException) when (File.Exists(file) && n < 1000)
            {
            }
        }
    }

    /// <summary>The player's picture folder: what <c>xdg-user-dir PICTURES</c> says, else ~/Pictures.</summary>
    public static string UserPictureFolder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        try
        {
            var start = new ProcessStartInfo("xdg-user-dir") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            start.ArgumentList.Add("PICTURES");
            using var p = Process.Start(start);
            if (p != null)
            {
                var read = p.StandardOutput.ReadLineAsync();
                if (read.Wait(1000) && p.WaitForExit(1000) && p.ExitCode == 0)
                {
                    var dir = read.Result?.Trim();
                    // xdg-user-dir answers the home folder itself when no picture folder is set up.
                    if (!string.IsNullOrEmpty(dir) && Path.IsPathRooted(dir) && Path.GetFullPath(dir) != Path.GetFullPath(home))
                    {
                        return dir;
                    }
                }
                else if (!p.HasExited)
                {
                    p.Kill();
                }
            }
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException or AggregateException)
        {
        }
        return Path.Combine(home, "Pictures");
    }
}
