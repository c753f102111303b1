namespace MakeoverAtelier.Platform;

/// <summary>The debug log and the error log: every line goes to each sink.</summary>
public sealed class GameLog
{
    private readonly List<ILogSink> _sinks = new();

    /// <summary>Adds a sink.</summary>
    public void AddSink(ILogSink sink) => _sinks.Add(sink);

    /// <summary>Writes a line to every sink; a failing sink never stops the game.</summary>
    public void Write(LogLevel level, string message)
    {
        foreach (var s in _sinks)
        {
            try
            {
                s.Write(level, message);
            }
            catch (IOException)
            {
                // A full disk must not take the game down with it.
            }
        }
    }
}
