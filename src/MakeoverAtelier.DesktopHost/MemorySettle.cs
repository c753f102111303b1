using System.Runtime.InteropServices;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// Gives memory back after a burst of let-go pictures. Entering a screen decodes its pictures, uploads them and lets go
/// of their pixels; leaving it frees their GPU copies (software GL keeps those in the process). Left alone, the
/// collector takes its time over the dropped pixel arrays and the C heap keeps freed pages, so the game's resident size
/// would carry a screen's worth of pictures it no longer has. Once the burst is over (no new GPU copy for a while), a
/// background collection runs for dropped pixels, and the C heap is asked to return its free pages for freed copies.
/// </summary>
internal sealed class MemorySettle
{
    /// <summary>Bytes freed before a settle is worth its cost.</summary>
    public const long ThresholdBytes = 24L * 1024 * 1024;

    /// <summary>Frames without a new GPU copy before the burst counts as over.</summary>
    public const int QuietFrames = 20;

    private long _droppedPixels;
    private long _freedCopies;
    private int _quiet;

    /// <summary>Background collections asked for.</summary>
    public int Collections { get; private set; }

    /// <summary>Times the C heap was asked to return free pages.</summary>
    public int Trims { get; private set; }

    /// <summary>A picture's pixels in memory were let go of once its GPU copy was made.</summary>
    public void PixelsDropped(long bytes)
    {
        _droppedPixels += bytes;
        _quiet = 0;
    }

    /// <summary>A GPU copy was made (the burst goes on).</summary>
    public void CopyMade() => _quiet = 0;

    /// <summary>A GPU copy was disposed.</summary>
    public void CopyFreed(long bytes) => _freedCopies += bytes;

    /// <summary>Ends a frame: settles what the last burst freed once the burst is over.</summary>
    public void EndFrame()
    {
        if (++_quiet < QuietFrames)
        {
            return;
        }
        if (_droppedPixels >= ThresholdBytes)
        {
            _droppedPixels = 0;
            Collections++;
            // Not blocking: the collector marks alongside the game, so the frame does not wait for it.
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        }
        if (_freedCopies >= ThresholdBytes)
        {
            _freedCopies = 0;
            Trims++;
            // On a worker: trimming walks the whole C heap, a few milliseconds the frame need not wait for.
            ThreadPool.UnsafeQueueUserWorkItem(static _ => TrimCHeap(), null);
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);

    private static bool _noTrim;

    private static void TrimCHeap()
    {
        if (_noTrim || !OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            malloc_trim(0);
        }
        catch (Exception)
        {
            // A C library without it (not glibc): freed pages come back on the library's own terms. This runs on a
            // worker, where anything thrown would end the game, so nothing may leave here.
            _noTrim = true;
        }
    }
}
