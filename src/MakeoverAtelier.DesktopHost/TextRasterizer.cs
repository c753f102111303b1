using System.Runtime.InteropServices;
using SkiaSharp;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// Paints a text element into an engine texture with SkiaSharp (the bundled DejaVu Sans, regular and bold), keeping each
/// result for as long as the same words, size, colours and box are asked for. Textures not asked for in a while are
/// dropped. Alpha is not baked in, so a fading text reuses its picture.
/// </summary>
public sealed class TextRasterizer : IDisposable
{
    /// <summary>What makes two text pictures the same.</summary>
    public readonly record struct Key(string Text, float FontSize, Color32 Color, bool Bold, TextAnchor Alignment, Color32 Outline, int Width, int Height);

    private sealed class Entry
    {
        public required Texture2D Texture;
        public long LastUsedFrame;
    }

    private readonly Dictionary<Key, Entry> _cache = new();
    private readonly List<Key> _evictScratch = new();
    private readonly SKTypeface _regular;
    private readonly SKTypeface _bold;
    private long _frame;

    /// <summary>Loads the fonts from the resources folder ("fonts/DejaVuSans.ttf" and "fonts/DejaVuSans-Bold.ttf"); the system default when missing.</summary>
    public TextRasterizer(string resourcesRoot, GameLog? log = null)
    {
        _regular = LoadFace(Path.Combine(resourcesRoot, "fonts", "DejaVuSans.ttf"), SKFontStyle.Normal, log);
        _bold = LoadFace(Path.Combine(resourcesRoot, "fonts", "DejaVuSans-Bold.ttf"), SKFontStyle.Bold, log);
    }

    /// <summary>Frames a picture may stay unused before it is dropped.</summary>
    public int EvictAfterFrames { get; set; } = 600;

    /// <summary>Pictures kept.</summary>
    public int Count => _cache.Count;

    private static SKTypeface LoadFace(string file, SKFontStyle style, GameLog? log)
    {
        var face = File.Exists(file) ? SKTypeface.FromFile(file) : null;
        if (face == null)
        {
            log?.Write(LogLevel.Error, $"font {file} missing; using the system font");
            face = SKTypeface.FromFamilyName(null, style) ?? SKTypeface.Default;
        }
        return face;
    }

    /// <summary>The picture of a text (cached); null for empty text or an empty box.</summary>
    public Texture2D? Get(in Key key)
    {
        if (string.IsNullOrEmpty(key.Text) || key.Width <= 0 || key.Height <= 0 || key.FontSize <= 0f)
        {
            return null;
        }
        if (!_cache.TryGetValue(key, out var entry))
        {
            entry = new Entry { Texture = Render(key) };
            _cache.Add(key, entry);
        }
        entry.LastUsedFrame = _frame;
        return entry.Texture;
    }

    /// <summary>Ends a frame: drops pictures unused for longer than <see cref="EvictAfterFrames"/>.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 60 != 0)
        {
            return;
        }
        foreach (var (key, entry) in _cache)
        {
            if (_frame - entry.LastUsedFrame > EvictAfterFrames)
            {
                _evictScratch.Add(key);
            }
        }
        foreach (var key in _evictScratch)
        {
            _cache.Remove(key);
        }
        _evictScratch.Clear();
    }

    /// <summary>Paints a text into a new texture of the key's box (pixels bottom row first).</summary>
    public Texture2D Render(in Key key)
    {
        int w = Math.Min(key.Width, 4096), h = Math.Min(key.Height, 4096);
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var font = new SKFont(key.Bold ? _bold : _regular, key.FontSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
            var lines = key.Text.Replace("\r", "").Split('\n');
            font.GetFontMetrics(out var metrics);
            float lineHeight = (metrics.Descent - metrics.Ascent) * 1.1f;
            float blockHeight = lineHeight * lines.Length;
            float top = key.Alignment == TextAnchor.UpperCenter ? 0f : (h - blockHeight) / 2f;
            using var fill = new SKPaint { IsAntialias = true, Color = ToSk(key.Color, 255) };
            using var stroke = new SKPaint
            {
                IsAntialias = true,
                Color = ToSk(key.Outline, key.Outline.a),
                Style = SKPaintStyle.Stroke,
                StrokeWidth = MathF.Max(1f, key.FontSize / 12f),
                StrokeJoin = SKStrokeJoin.Round,
            };
            for (int i = 0; i < lines.Length; i++)
            {
                float width = font.MeasureText(lines[i]);
                float x = key.Alignment == TextAnchor.MiddleLeft ? 0f : (w - width) / 2f;
                float baseline = top + lineHeight * i - metrics.Ascent;
                if (key.Outline.a > 0)
                {
                    canvas.DrawText(lines[i], x, baseline, SKTextAlign.Left, font, stroke);
                }
                canvas.DrawText(lines[i], x, baseline, SKTextAlign.Left, font, fill);
            }
        }
        var pixels = new Color32[w * h];
        var src = bitmap.GetPixelSpan();
        var dst = MemoryMarshal.AsBytes(pixels.AsSpan());
        for (int y = 0; y < h; y++)
        {
            // Skia paints top row first; engine textures start at the bottom.
            src.Slice(y * w * 4, w * 4).CopyTo(dst.Slice((h - 1 - y) * w * 4, w * 4));
        }
        return new Texture2D(w, h, pixels, "text:" + key.Text);
    }

    private static SKColor ToSk(Color32 c, byte alpha) => new(c.r, c.g, c.b, alpha);

    /// <inheritdoc />
    public void Dispose()
    {
        _cache.Clear();
        _regular.Dispose();
        _bold.Dispose();
    }
}
