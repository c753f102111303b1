namespace MakeoverAtelier.Platform;

/// <summary>Writes log lines to the console and to a log file (the file is started afresh past 5 MB).</summary>
public sealed class ConsoleFileLogSink : ILogSink, IDisposable
{
    private const long MaxBytes = 5 * 1024 * 1024;
    private readonly StreamWriter? _file;

    /// <summary>Opens (appends to) the log file; without a usable file the console still gets every line.</summary>
    public ConsoleFileLogSink(string? filePath)
    {
        if (filePath == null)
        {
            return;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
            var info = new FileInfo(filePath);
            bool append = !info.Exists || info.Length < MaxBytes;
            _file = new StreamWriter(filePath, append, new System.Text.UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"log file unavailable ({filePath}): {e.Message}");
        }
    }

    /// <inheritdoc />
    public void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {Tag(level)} {message}";
        if (level == LogLevel.Error)
        {
            Console.Error.WriteLine(line);
        }
        else
        {
            Console.WriteLine(line);
        }
        _file?.WriteLine(line);
    }

    private static string Tag(LogLevel level) => level switch
    {
        LogLevel.Warning => "[warn]",
        LogLevel.Error => "[error]",
        _ => "[info]",
    };

    /// <inheritdoc />
    public void Dispose() => _file?.Dispose();
}
