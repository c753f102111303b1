using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests;

/// <summary>Waits for work the game hands to worker threads (the photo's JPEG, gallery pictures) while frames run.</summary>
public static class HostWaits
{
    /// <summary>Runs frames a millisecond apart on the wall clock until the condition holds; false after <paramref name="wallSeconds"/>.</summary>
    public static bool RunUntil(this HeadlessHost host, Func<bool> condition, double wallSeconds = 20)
    {
        var wall = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (wall.Elapsed.TotalSeconds > wallSeconds)
            {
                return false;
            }
            host.Step();
            Thread.Sleep(1);
        }
        return true;
    }
}
