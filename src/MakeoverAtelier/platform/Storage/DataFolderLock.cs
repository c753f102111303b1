namespace MakeoverAtelier.Platform;

/// <summary>
/// Marks a data folder as in use by one running game: an OS lock on the file "game.lock" in it, held for the game's
/// life. The operating system drops the lock when the process ends in any way, a kill included, so a stale lock
/// file never keeps the player out. A second copy of the game on the same folder cannot take it and stops.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name inside the data folder.</summary>
    public const string FileName = "game.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Takes the folder's lock; null (with the reason) when another running game holds it or the file cannot be made.</summary>
    public static DataFolderLock? TryAcquire(string dataFolder, out string? error)
    {
        error = null;
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // FileShare.None takes an exclusive advisory lock on the file (flock on Linux); an existing file that cannot
            // be opened so is held by another process.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            file.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n");
            file.Write(pid);
            file.Flush();
            return new DataFolderLock(file);
        }
        catch (IOException e) when (File.Exists(path))
        {
            error = $"the data folder \"{dataFolder}\" is in use by another running copy of the game ({e.Message.TrimEnd('.')}); this copy stops and leaves that one's data alone";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"the data folder \"{dataFolder}\" cannot be used: its lock file \"{path}\" cannot be made ({e.Message})";
            return null;
        }
    }

    /// <inheritdoc />
    public void Dispose() => _file.Dispose();
}
