using MakeoverAtelier.Platform;

/// <summary>
/// Lets the launcher tests run this assembly as a stand-in for a running game that they can kill: started with
/// DOTNET_STARTUP_HOOKS pointing here and the arguments "folder-holder &lt;folder&gt;", it holds that data folder as a
/// running game does, prints "ready" and waits to be killed. Any other start does nothing.
/// </summary>
internal static class StartupHook
{
    public const string FolderMarker = "folder-holder";

    /// <summary>Runs before the assembly's entry point when the host loads this assembly as a startup hook.</summary>
    public static void Initialize()
    {
        var args = Environment.GetCommandLineArgs();
        int holder = Array.IndexOf(args, FolderMarker);
        if (holder < 0 || holder + 1 >= args.Length)
        {
            return;
        }
        var held = DataFolderLock.TryAcquire(args[holder + 1], out var error);
        Console.Out.WriteLine(held != null ? "ready" : "refused: " + error);
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
        GC.KeepAlive(held);
    }

    /// <summary>The dotnet host running these tests (for starting child processes the same way).</summary>
    public static string DotnetHost()
    {
        var self = Environment.ProcessPath;
        if (self != null && Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            return self;
        }
        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}
