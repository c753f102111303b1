using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// The GPU copy of every engine texture that is drawn. A texture is created on first use; after that only the rectangle
/// the game applied is uploaded (rows flipped, since engine textures keep the bottom row first). Copies not drawn for
/// a while are disposed, so pictures the game let go of do not hold video memory. A file's picture that nothing wrote
/// lets go of its pixels in memory once its GPU copy is made: the GPU copy is all the drawing needs. Such a picture's
/// copy holds only the part that shows (<see cref="PictureBounds"/>) when that saves memory; the copy is made whole
/// again the first time the game writes the picture.
/// </summary>
public sealed class GpuTextureCache : IDisposable
{
    private sealed class Entry
    {
        public required XnaTexture Gpu;
        public long LastUsedFrame;

        /// <summary>The part of the picture the copy holds (rows from the bottom); the whole picture unless trimmed.</summary>
        public PixelRect Content;

        public bool Trimmed;
    }

    private readonly GraphicsDevice _device;
    private readonly Dictionary<Texture2D, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture2D> _evictScratch = new();
    private readonly List<Texture2D> _released = new();
    private Color32[] _staging = new Color32[64 * 64];
    private long _frame;

    /// <summary>Creates a cache on a graphics device.</summary>
    public GpuTextureCache(GraphicsDevice device)
    {
        _device = device;
        Texture2D.Released += OnReleased;
    }

    private void OnReleased(Texture2D texture)
    {
        if (_entries.ContainsKey(texture))
        {
            _released.Add(texture);
        }
    }

    /// <summary>Frames a copy may stay unused before it is disposed.</summary>
    public int EvictAfterFrames { get; set; } = 600;

    /// <summary>Number of GPU copies alive.</summary>
    public int Count => _entries.Count;

    /// <summary>Pixels uploaded since the cache was made (measures what the dirty rectangles save).</summary>
    public long UploadedPixels { get; private set; }

    /// <summary>Textures whose pixels in memory were let go of after their first upload.</summary>
    public int ReleasedPixels { get; private set; }

    /// <summary>Gives back the memory of let-go pixels and freed copies once a burst of them is over.</summary>
    internal MemorySettle Settle { get; } = new();

    private static long BytesOf(PixelRect r) => (long)r.Width * r.Height * 4;

    /// <summary>Time spent uploading since the cache was made.</summary>
    public TimeSpan UploadTime { get; private set; }

    /// <summary>The GPU copy of a texture, brought up to date (only its pending rectangle is sent).</summary>
    public XnaTexture Get(Texture2D texture) => Get(texture, out _);

    /// <summary>
    /// The GPU copy of a texture, brought up to date, and the part of the picture it holds (rows from the bottom): the
    /// whole picture, or only the part that shows for an unwritten file picture. Drawing maps its source into it.
    /// </summary>
    public XnaTexture Get(Texture2D texture, out PixelRect content)
    {
        if (!_entries.TryGetValue(texture, out var entry))
        {
            entry = Create(texture);
            _entries.Add(texture, entry);
        }
        else if (!texture.PendingUpload.IsEmpty)
        {
            if (entry.Trimmed)
            {
                // Written for the first time: the copy must hold the whole picture from now on.
                entry.Gpu.Dispose();
                Settle.CopyFreed(BytesOf(entry.Content));
                entry.Gpu = new XnaTexture(_device, texture.width, texture.height, false, SurfaceFormat.Color);
                entry.Content = new PixelRect(0, 0, texture.width, texture.height);
                entry.Trimmed = false;
                Upload(texture, entry, entry.Content);
            }
            else
            {
                Upload(texture, entry, texture.PendingUpload);
            }
            texture.ClearPendingUpload();
        }
        entry.LastUsedFrame = _frame;
        content = entry.Content;
        return entry.Gpu;
    }

    private Entry Create(Texture2D texture)
    {
        var whole = new PixelRect(0, 0, texture.width, texture.height);
        var content = texture.CanReleasePixels ? PictureBounds.Trimmed(texture.RawPixels, texture.width, texture.height) ?? whole : whole;
        var entry = new Entry
        {
            Gpu = new XnaTexture(_device, content.Width, content.Height, false, SurfaceFormat.Color),
            Content = content,
            Trimmed = content != whole,
        };
        Upload(texture, entry, content);
        texture.ClearPendingUpload();
        Settle.CopyMade();
        if (texture.ReleasePixels())
        {
            ReleasedPixels++;
            Settle.PixelsDropped(BytesOf(whole));
        }
        return entry;
    }

    /// <summary>Bytes the GPU copies hold now, and what they would hold if each held its whole picture.</summary>
    public (long Held, long Whole) CopyBytes
    {
        get
        {
            long held = 0, whole = 0;
            foreach (var (texture, entry) in _entries)
            {
                held += BytesOf(entry.Content);
                whole += (long)texture.width * texture.height * 4;
            }
            return (held, whole);
        }
    }

    /// <summary>Sends one rectangle of a texture's pixels to its GPU copy (bottom-row-first rows become top-row-first).</summary>
    private void Upload(Texture2D texture, Entry entry, PixelRect rect)
    {
        var c = entry.Content;
        int x0 = Math.Max(c.X, rect.X), y0 = Math.Max(c.Y, rect.Y);
        int x1 = Math.Min(c.X + c.Width, rect.X + rect.Width), y1 = Math.Min(c.Y + c.Height, rect.Y + rect.Height);
        int w = x1 - x0, h = y1 - y0;
        if (w <= 0 || h <= 0)
        {
            return;
        }
        long start = Stopwatch.GetTimestamp();
        int count = w * h;
        if (_staging.Length < count)
        {
            _staging = new Color32[Math.Max(count, _staging.Length * 2)];
        }
        var src = texture.RawPixels;
        var dst = _staging.AsSpan();
        for (int row = 0; row < h; row++)
        {
            // GPU row `row` (counted from the top of the rectangle) is engine row y1 - 1 - row.
            src.Slice(x0 + (y1 - 1 - row) * texture.width, w).CopyTo(dst.Slice(row * w, w));
        }
        // The copy's rows count from the top of the part it holds.
        entry.Gpu.SetData(0, new XnaRectangle(x0 - c.X, c.Y + c.Height - y1, w, h), _staging, 0, count);
        UploadedPixels += count;
        UploadTime += Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Ends a frame: copies unused for longer than <see cref="EvictAfterFrames"/> are disposed.</summary>
    public void EndFrame()
    {
        _frame++;
        Settle.EndFrame();
        // Textures the game released (a closed gallery's photos) free their video memory now, not minutes later.
        foreach (var texture in _released)
        {
            if (_entries.Remove(texture, out var gone))
            {
                gone.Gpu.Dispose();
                Settle.CopyFreed(BytesOf(gone.Content));
            }
        }
        _released.Clear();
        if (_frame % 60 != 0)
        {
            return;
        }
        foreach (var (texture, entry) in _entries)
        {
            if (_frame - entry.LastUsedFrame > EvictAfterFrames)
            {
                _evictScratch.Add(texture);
            }
        }
        foreach (var texture in _evictScratch)
        {
            var gone = _entries[texture];
            gone.Gpu.Dispose();
            _entries.Remove(texture);
            Settle.CopyFreed(BytesOf(gone.Content));
        }
        _evictScratch.Clear();
    }

    /// <summary>True when the texture has a GPU copy.</summary>
    public bool Contains(Texture2D texture) => _entries.ContainsKey(texture);

    /// <inheritdoc />
    public void Dispose()
    {
        Texture2D.Released -= OnReleased;
        foreach (var entry in _entries.Values)
        {
            entry.Gpu.Dispose();
        }
        _entries.Clear();
    }
}
