namespace MakeoverAtelier.Platform;

/// <summary>Writes to the running game's debug log and error log.</summary>
public static class Debug
{
    /// <summary>A diagnostic line (debug log).</summary>
    public static void Log(object? message) => Engine.Current.Log.Write(LogLevel.Info, message?.ToString() ?? "null");

    /// <summary>A warning line (debug log).</summary>
    public static void LogWarning(object? message) => Engine.Current.Log.Write(LogLevel.Warning, message?.ToString() ?? "null");

    /// <summary>An error line (error log).</summary>
    public static void LogError(object? message) => Engine.Current.Log.Write(LogLevel.Error, message?.ToString() ?? "null");
}
