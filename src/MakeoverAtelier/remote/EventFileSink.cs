using System.Buffers.Text;

namespace MakeoverAtelier.Remote;

/// <summary>
/// Writes analytics events to a file, one JSON line each (<c>{"time":"…Z","event":4001}</c>), in the order they came.
/// <see cref="Put"/> only copies the number and its time into a fixed ring of slots, so it allocates nothing and
/// returns at once; a writer thread drains the ring a few times a second. A full ring drops new events, and a disk
/// that fails drops what it could not take; neither is reported to the caller.
/// </summary>
public sealed class EventFileSink : IDisposable
{
    private readonly struct Slot
    {
        public readonly long Ticks;
        public readonly int Type;

        public Slot(long ticks, int type)
        {
            Ticks = ticks;
            Type = type;
        }
    }

    private readonly Slot[] _ring;
    private readonly object _gate = new();
    private readonly TimeProvider _clock;
    private readonly string _file;
    private readonly Thread _writer;
    private readonly ManualResetEventSlim _stop = new(false);
    private readonly byte[] _line = new byte[96];
    private int _head;
    private int _count;
    private long _dropped;
    private long _written;

    /// <summary>Starts the writer; the file is appended to (and its folder made) when the first events are written.</summary>
    public EventFileSink(string file, TimeProvider clock, int capacity = 4096, TimeSpan? flushEvery = null)
    {
        _file = file;
        _clock = clock;
        _ring = new Slot[Math.Max(1, capacity)];
        FlushEvery = flushEvery ?? TimeSpan.FromMilliseconds(200);
        _writer = new Thread(WriteLoop) { IsBackground = true, Name = "analytics events", Priority = ThreadPriority.BelowNormal };
        _writer.Start();
    }

    /// <summary>How often the writer drains the ring.</summary>
    public TimeSpan FlushEvery { get; }

    /// <summary>The events file.</summary>
    public string File => _file;

    /// <summary>Events dropped so far (full ring or failing disk).</summary>
    public long Dropped => Interlocked.Read(ref _dropped);

    /// <summary>Events written so far.</summary>
    public long Written => Interlocked.Read(ref _written);

    /// <summary>Queues one event with the time now; never blocks on the disk, never throws, allocates nothing.</summary>
    public void Put(int type)
    {
        long ticks = _clock.GetUtcNow().UtcTicks;
        lock (_gate)
        {
            if (_count == _ring.Length)
            {
                _dropped++;
                return;
            }
            int tail = _head + _count;
            if (tail >= _ring.Length)
            {
                tail -= _ring.Length;
            }
            _ring[tail] = new Slot(ticks, type);
            _count++;
        }
    }

    /// <summary>Writes what is queued and stops the writer (waits at most a second for a stuck disk).</summary>
    public void Dispose()
    {
        _stop.Set();
        _writer.Join(TimeSpan.FromSeconds(1));
    }

    private void WriteLoop()
    {
        var batch = new Slot[_ring.Length];
        while (true)
        {
            bool stopping = _stop.Wait(FlushEvery);
            int n;
            lock (_gate)
            {
                n = _count;
                for (int i = 0; i < n; i++)
                {
                    batch[i] = _ring[(_head + i) % _ring.Length];
                }
                _head = (_head + n) % _ring.Length;
                _count = 0;
            }
            if (n > 0)
            {
                WriteBatch(batch, n);
            }
            if (stopping)
            {
                return;
            }
        }
    }

    private void WriteBatch(Slot[] batch, int n)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_file))!);
            using var stream = new FileStream(_file, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, 4096);
            for (int i = 0; i < n; i++)
            {
                int len = Format(batch[i], _line);
                stream.Write(_line, 0, len);
            }
            stream.Flush();
            Interlocked.Add(ref _written, n);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException or System.Security.SecurityException)
        {
            Interlocked.Add(ref _dropped, n);
        }
    }

    /// <summary>One line: {"time":"2027-01-02T00:12:42.1230000Z","event":4001} and a line break.</summary>
    private static int Format(Slot slot, byte[] into)
    {
        var span = into.AsSpan();
        int at = Copy("{\"time\":\""u8, span);
        new DateTime(slot.Ticks, DateTimeKind.Utc).TryFormat(span[at..], out int w, "O");
        at += w;
        at += Copy("\",\"event\":"u8, span[at..]);
        Utf8Formatter.TryFormat(slot.Type, span[at..], out w);
        at += w;
        at += Copy("}\n"u8, span[at..]);
        return at;
    }

    private static int Copy(ReadOnlySpan<byte> text, Span<byte> into)
    {
        text.CopyTo(into);
        return text.Length;
    }
}
