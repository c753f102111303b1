/*
 * Rebuilds a draw list from the engine's scene and paints it in software into a newly allocated
 * pixel array. CaptureScreen reduces a drawable item to two opposite world corners, projects them
 * through the main camera and passes them to Paint, which samples the texture and blends into that
 * array. Items are painted in list order, so later ones cover earlier ones. The draw list is a
 * field reused by successive captures, so Build has to run before Items is read.
 */
using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>
/// A screen capture for hosts without a GPU: paints this frame's draw list on the CPU into a design-screen picture
/// (camera colour, then every sprite and image as its screen rectangle, nearest pixel, tinted and alpha-blended, clipped
/// like the real renderer; rotation and text are left out). Good enough for the photo to show what was on screen.
/// </summary>
public sealed class DrawListCapture : IScreenCapture
{
    private readonly Engine _engine;
    private readonly DrawList _list = new();

    /// <summary>Creates a capture over an engine's scene.</summary>
    public DrawListCapture(Engine engine) => _engine = engine;

    /// <inheritdoc />
    public DecodedPicture? CaptureScreen()
    {
        var camera = _engine.MainCamera;
        if (camera == null)
        {
            return null;
        }
        const int w = Camera.DesignWidth, h = Camera.DesignHeight;
        var pixels = new Color32[w * h];
        // Alpha is forced to 1 so blending starts from an opaque background, whatever alpha the
        // camera colour has.
        Array.Fill(pixels, Color32.From(camera.backgroundColor with { a = 1f }));
        _list.Build(_engine.Scene);
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var item in _list.Items)
        {
            Sprite? sprite;
            Color tint;
            switch (item.Item)
            {
                case SpriteRenderer sr when sr.sprite != null:
                    sprite = sr.sprite;
                    tint = sr.color;
                    SpriteCorners(sr, corners);
                    break;
                case Image img when img.sprite != null:
                    sprite = img.sprite;
                    tint = img.color;
                    img.rectTransform.GetWorldCorners(corners);
                    break;
                // An image without a sprite still paints, as a solid rectangle of its tint; a
                // SpriteRenderer without one falls to the default case and is skipped.
                case Image img:
                    sprite = null;
                    tint = img.color;
                    img.rectTransform.GetWorldCorners(corners);
                    break;
                default:
                    continue;
            }
            if (tint.a <= 0f)
            {
                continue;
            }
            // Corners 0 and 2 are diagonal opposites, enough for an upright rectangle; their order
            // also tells Paint about mirroring.
            var a = camera.WorldToScreenPoint(corners[0]);
            var b = camera.WorldToScreenPoint(corners[2]);
            Paint(pixels, sprite, tint, a, b, item.Clip);
        }
        return new DecodedPicture(w, h, pixels);
    }

    private static void SpriteCorners(SpriteRenderer sr, Span<Vector3> corners)
    {
        var s = sr.sprite!;
        var size = s.WorldSize;
        // The pivot is the local origin: a sprite 2 units wide with pivot 0.5 spans x from -1 to
        // 1.
        float x0 = -s.pivot.X * size.X, y0 = -s.pivot.Y * size.Y;
        corners[0] = sr.transform.TransformPoint(new Vector3(x0, y0, 0f));
        corners[2] = sr.transform.TransformPoint(new Vector3(x0 + size.X, y0 + size.Y, 0f));
    }

    private static void Paint(Color32[] dst, Sprite? sprite, Color tint, Vector3 a, Vector3 b, PixelRect clip)
    {
        const int w = Camera.DesignWidth, h = Camera.DesignHeight;
        float left = MathF.Min(a.X, b.X), right = MathF.Max(a.X, b.X);
        float bottom = MathF.Min(a.Y, b.Y), top = MathF.Max(a.Y, b.Y);
        // Corners arriving in reverse order, as under a negative scale, mean the picture is
        // mirrored on that axis.
        bool flipX = a.X > b.X, flipY = a.Y > b.Y;
        int x0 = Math.Max(0, (int)MathF.Floor(left)), x1 = Math.Min(w, (int)MathF.Ceiling(right));
        int y0 = Math.Max(0, (int)MathF.Floor(bottom)), y1 = Math.Min(h, (int)MathF.Ceiling(top));
        // An empty clip means unclipped, not fully hidden.
        if (!clip.IsEmpty)
        {
            x0 = Math.Max(x0, clip.X);
            y0 = Math.Max(y0, clip.Y);
            x1 = Math.Min(x1, clip.X + clip.Width);
            y1 = Math.Min(y1, clip.Y + clip.Height);
        }
        // Leaving here for very thin rectangles also keeps the divisions below away from zero.
        if (x1 <= x0 || y1 <= y0 || right - left < 0.5f || top - bottom < 0.5f)
        {
            return;
        }
        var tex = sprite?.texture;
        var src = tex != null ? tex.RawPixels : default;
        var rect = sprite?.rect ?? default;
        for (int y = y0; y < y1; y++)
        {
            float v = (y + 0.5f - bottom) / (top - bottom);
            if (flipY)
            {
                v = 1f - v;
            }
            // Sampling uses pixel centres. Rounding outwards can put a centre outside the
            // rectangle: with bottom 10.7, row 10 gives 10.5 and a negative v, which the clamp
            // turns into the first sprite row.
            int sy = tex == null ? 0 : rect.Y + Math.Clamp((int)(v * rect.Height), 0, rect.Height - 1);
            for (int x = x0; x < x1; x++)
            {
                Color32 s;
                if (tex == null)
                {
                    s = new Color32(255, 255, 255, 255);
                }
                else
                {
                    float u = (x + 0.5f - left) / (right - left);
                    if (flipX)
                    {
                        u = 1f - u;
                    }
                    int sx = rect.X + Math.Clamp((int)(u * rect.Width), 0, rect.Width - 1);
                    s = src[sx + sy * tex.width];
                }
                float sa = s.a / 255f * tint.a;
                if (sa <= 0f)
                {
                    continue;
                }
                ref var d = ref dst[x + y * w];
                // Source-over blending with unpremultiplied colour: source 200 over 100 at sa 0.5,
                // tint 1, gives 150. The cast drops fractions.
                d.r = (byte)(s.r * tint.r * sa + d.r * (1f - sa));
                d.g = (byte)(s.g * tint.g * sa + d.g * (1f - sa));
                d.b = (byte)(s.b * tint.b * sa + d.b * (1f - sa));
                d.a = 255;
            }
        }
    }
}
