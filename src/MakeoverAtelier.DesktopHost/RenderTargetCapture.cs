using Microsoft.Xna.Framework.Graphics;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>Reads the design-screen render target back as a picture (bottom row first, opaque), as the last frame drew it.</summary>
public sealed class RenderTargetCapture : IScreenCapture
{
    private readonly RenderTarget2D _target;
    private Color32[] _buffer = Array.Empty<Color32>();

    /// <summary>Creates a capture over a render target.</summary>
    public RenderTargetCapture(RenderTarget2D target) => _target = target;

    /// <summary>True once a frame has been drawn into the target.</summary>
    public bool HasFrame { get; set; }

    /// <inheritdoc />
    public DecodedPicture? CaptureScreen()
    {
        if (!HasFrame)
        {
            return null;
        }
        int w = _target.Width, h = _target.Height;
        if (_buffer.Length != w * h)
        {
            _buffer = new Color32[w * h];
        }
        _target.GetData(_buffer);
        var pixels = new Color32[w * h];
        for (int y = 0; y < h; y++)
        {
            // The target holds the top row first; pictures of the game keep the bottom row first.
            _buffer.AsSpan(y * w, w).CopyTo(pixels.AsSpan((h - 1 - y) * w, w));
        }
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i].a = 255;
        }
        return new DecodedPicture(w, h, pixels);
    }
}
