using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// The GPU copy of every engine texture that is drawn. A texture is created on first use; after that only the rectangle
/// the game applied is uploaded (rows flipped, since engine textures keep the bottom row first). Copies not drawn for
/// a while are disposed, so pictures the game let go of do not hold video memory. A file's picture that nothing wrote
/// lets go of its pixels in memory once its GPU copy is made: the GPU copy is all the drawing needs.
/// </summary>
public sealed class GpuTextureCache : IDisposable
{
    private sealed class Entry
    {
        public required XnaTexture Gpu;
        public long LastUsedFrame;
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

    private static long BytesOf(Texture2D texture) => (long)texture.width * texture.height * 4;

    /// <summary>Time spent uploading since the cache was made.</summary>
    public TimeSpan UploadTime { get; private set; }

    /// <summary>The GPU copy of a texture, brought up to date (only its pending rectangle is sent).</summary>
    public XnaTexture Get(Texture2D texture)
    {
        if (!_entries.TryGetValue(texture, out var entry))
        {
            entry = new Entry { Gpu = new XnaTexture(_device, texture.width, texture.height, false, SurfaceFormat.Color) };
            _entries.Add(texture, entry);
            Upload(texture, entry.Gpu, new PixelRect(0, 0, texture.width, texture.height));
            texture.ClearPendingUpload();
            Settle.CopyMade();
            if (texture.ReleasePixels())
            {
                ReleasedPixels++;
                Settle.PixelsDropped(BytesOf(texture));
            }
        }
        else if (!texture.PendingUpload.IsEmpty)
        {
            Upload(texture, entry.Gpu, texture.PendingUpload);
            texture.ClearPendingUpload();
        }
        entry.LastUsedFrame = _frame;
        return entry.Gpu;
    }

    /// <summary>Sends one rectangle of a texture's pixels to its GPU copy (bottom-row-first rows become top-row-first).</summary>
    public void Upload(Texture2D texture, XnaTexture gpu, PixelRect rect)
    {
        int x0 = Math.Max(0, rect.X), y0 = Math.Max(0, rect.Y);
        int x1 = Math.Min(texture.width, rect.X + rect.Width), y1 = Math.Min(texture.height, rect.Y + rect.Height);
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
        gpu.SetData(0, new XnaRectangle(x0, texture.height - y1, w, h), _staging, 0, count);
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
                Settle.CopyFreed(BytesOf(texture));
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
            _entries[texture].Gpu.Dispose();
            _entries.Remove(texture);
            Settle.CopyFreed(BytesOf(texture));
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
