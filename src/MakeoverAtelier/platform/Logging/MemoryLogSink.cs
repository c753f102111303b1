namespace MakeoverAtelier.Platform;

/// <summary>Keeps log lines in memory (the headless host's, for assertions).</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> _lines = new();

    /// <summary>Every line written, in order.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines;

    /// <inheritdoc />
    public void Write(LogLevel level, string message) => _lines.Add((level, message));

    /// <summary>How many lines equal the text exactly.</summary>
    public int Count(string message) => _lines.Count(l => l.Message == message);

    /// <summary>Forgets every line.</summary>
    public void Clear() => _lines.Clear();
}
