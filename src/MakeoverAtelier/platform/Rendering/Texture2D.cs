namespace MakeoverAtelier.Platform;

/// <summary>
/// A picture with its pixels in memory (row 0 at the bottom; pixel (x, y) at index x + y × width). Writes mark a dirty
/// rectangle; <see cref="Apply"/> hands that rectangle to the renderer, which uploads only those pixels.
/// A picture loaded from a resource file that nothing has written may let go of its pixels once the renderer has its
/// copy (<see cref="ReleasePixels"/>); any later read or write decodes the file again first, so every caller sees the
/// same pixels as before.
/// </summary>
public sealed class Texture2D : EngineObject
{
    private Color32[]? _pixels;
    private Func<Color32[]?>? _reload;
    private int _dirtyX0 = int.MaxValue, _dirtyY0 = int.MaxValue, _dirtyX1 = -1, _dirtyY1 = -1;

    /// <summary>Creates a transparent texture.</summary>
    public Texture2D(int width, int height, string name = "texture")
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "a texture needs at least one pixel");
        }
        this.width = width;
        this.height = height;
        this.name = name;
        _pixels = new Color32[width * height];
        PendingUpload = new PixelRect(0, 0, width, height);
    }

    /// <summary>Creates a texture over given pixels (bottom row first); the array is kept, not copied.</summary>
    public Texture2D(int width, int height, Color32[] pixels, string name = "texture")
    {
        if (pixels.Length != width * height)
        {
            throw new ArgumentException("pixel count does not match the size", nameof(pixels));
        }
        this.width = width;
        this.height = height;
        this.name = name;
        _pixels = pixels;
        PendingUpload = new PixelRect(0, 0, width, height);
    }

    public readonly int width;
    public readonly int height;

    /// <summary>Name for logs (the resource path when loaded).</summary>
    public string name;

    /// <summary>Grows with every <see cref="Apply"/>; lets the renderer notice new pixels.</summary>
    public int Version { get; private set; }

    /// <summary>The rectangle applied but not yet uploaded by the renderer (empty when up to date).</summary>
    public PixelRect PendingUpload { get; private set; }

    /// <summary>The pixels themselves, for the renderer and fast readers (bottom row first).</summary>
    public ReadOnlySpan<Color32> RawPixels => Pixels;

    /// <summary>True while the pixels are in memory (false after <see cref="ReleasePixels"/> until the next access).</summary>
    public bool HasPixelsInMemory => _pixels != null;

    /// <summary>True when the pixels may be let go of: they can be read back from their file and nothing wrote them.</summary>
    public bool CanReleasePixels => _reload != null;

    /// <summary>
    /// Marks the texture as the unchanged picture of a file: <paramref name="reload"/> decodes the same pixels again
    /// (null when it cannot). Loaders call it; the first write makes the texture its own again.
    /// </summary>
    public void SetReloadable(Func<Color32[]?> reload) => _reload = reload;

    /// <summary>Lets go of the pixels of an unchanged file picture (the renderer does, once its copy is up to date).</summary>
    public bool ReleasePixels()
    {
        if (!CanReleasePixels)
        {
            return false;
        }
        _pixels = null;
        return true;
    }

    private Color32[] Pixels
    {
        get
        {
            if (_pixels != null)
            {
                return _pixels;
            }
            var again = _reload?.Invoke();
            if (again == null || again.Length != width * height)
            {
                // The file went away or changed under us: a transparent picture of the same size, never a crash.
                again = new Color32[width * height];
                _reload = null;
            }
            _pixels = again;
            return again;
        }
    }

    /// <summary>The pixels for writing: from now on the texture is its own, no longer the file's picture.</summary>
    private Color32[] Owned
    {
        get
        {
            var p = Pixels;
            _reload = null;
            return p;
        }
    }

    /// <summary>A copy of every pixel as float colours (bottom row first).</summary>
    public Color[] GetPixels()
    {
        return GetPixels(null);
    }

    /// <summary>
    /// Every pixel as float colours (bottom row first), written into <paramref name="reuse"/> when it has the right
    /// length (so a caller that reads the same size again and again needs no new multi-megabyte array), else a new one.
    /// </summary>
    public Color[] GetPixels(Color[]? reuse)
    {
        var px = Pixels;
        var result = reuse != null && reuse.Length == px.Length ? reuse : new Color[px.Length];
        for (int i = 0; i < px.Length; i++)
        {
            result[i] = px[i].ToColor();
        }
        return result;
    }

    /// <summary>A copy of every pixel as bytes (bottom row first).</summary>
    public Color32[] GetPixels32() => (Color32[])Pixels.Clone();

    /// <summary>One pixel (coordinates clamped to the texture).</summary>
    public Color GetPixel(int x, int y) => Pixels[Math.Clamp(x, 0, width - 1) + Math.Clamp(y, 0, height - 1) * width].ToColor();

    /// <summary>One pixel as bytes (coordinates clamped).</summary>
    public Color32 GetPixel32(int x, int y) => Pixels[Math.Clamp(x, 0, width - 1) + Math.Clamp(y, 0, height - 1) * width];

    /// <summary>Writes one pixel; outside the texture nothing happens.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height)
        {
            return;
        }
        Owned[x + y * width] = Color32.From(c);
        MarkDirty(x, y, x + 1, y + 1);
    }

    /// <summary>Writes one pixel as bytes; outside the texture nothing happens.</summary>
    public void SetPixel32(int x, int y, Color32 c)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height)
        {
            return;
        }
        Owned[x + y * width] = c;
        MarkDirty(x, y, x + 1, y + 1);
    }

    /// <summary>Writes every pixel from float colours (bottom row first).</summary>
    public void SetPixels(Color[] colors)
    {
        if (colors.Length != width * height)
        {
            throw new ArgumentException("pixel count does not match the size", nameof(colors));
        }
        var px = Owned;
        for (int i = 0; i < colors.Length; i++)
        {
            px[i] = Color32.From(colors[i]);
        }
        MarkDirty(0, 0, width, height);
    }

    /// <summary>Writes every pixel from bytes (bottom row first).</summary>
    public void SetPixels32(ReadOnlySpan<Color32> colors)
    {
        if (colors.Length != width * height)
        {
            throw new ArgumentException("pixel count does not match the size", nameof(colors));
        }
        colors.CopyTo(Owned);
        MarkDirty(0, 0, width, height);
    }

    /// <summary>Direct write access for block copies; call <see cref="MarkDirty"/> for the rectangle written.</summary>
    public Span<Color32> WritablePixels => Owned;

    /// <summary>Records that a rectangle (maxima exclusive) changed; clipped to the texture.</summary>
    public void MarkDirty(int x0, int y0, int x1, int y1)
    {
        x0 = Math.Max(0, x0);
        y0 = Math.Max(0, y0);
        x1 = Math.Min(width, x1);
        y1 = Math.Min(height, y1);
        if (x1 <= x0 || y1 <= y0)
        {
            return;
        }
        _dirtyX0 = Math.Min(_dirtyX0, x0);
        _dirtyY0 = Math.Min(_dirtyY0, y0);
        _dirtyX1 = Math.Max(_dirtyX1, x1);
        _dirtyY1 = Math.Max(_dirtyY1, y1);
    }

    /// <summary>Hands every pixel written since the last apply to the renderer (only that rectangle is uploaded).</summary>
    public void Apply(bool updateMipmaps = false)
    {
        if (_dirtyX1 < 0)
        {
            return;
        }
        var rect = new PixelRect(_dirtyX0, _dirtyY0, _dirtyX1 - _dirtyX0, _dirtyY1 - _dirtyY0);
        PendingUpload = PendingUpload.Union(rect);
        _dirtyX0 = _dirtyY0 = int.MaxValue;
        _dirtyX1 = _dirtyY1 = -1;
        Version++;
    }

    /// <summary>Called by the renderer after it uploaded the pending rectangle.</summary>
    public void ClearPendingUpload() => PendingUpload = default;

    /// <summary>Raised when a texture is let go of for good, so a renderer can free its GPU copy at once.</summary>
    public static event Action<Texture2D>? Released;

    /// <summary>True once <see cref="Release"/> was called.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Says the texture will not be drawn again: its GPU copy (if any) is freed at the end of the frame.</summary>
    public void Release()
    {
        if (IsReleased)
        {
            return;
        }
        IsReleased = true;
        Released?.Invoke(this);
    }

    /// <inheritdoc />
    public override string ToString() => $"{name} {width}x{height}";
}
