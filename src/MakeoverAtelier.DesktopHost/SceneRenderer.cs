using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// Draws the scene into the design-screen render target in the order the draw list gives: world sprites, particles and
/// UI graphics, each as a rotated, scaled quad taken from its transform's world matrix and put on screen by the main
/// camera. Runs once per frame between the engine's frame start and end; it allocates nothing once warmed up.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>How much darker a pressed button is drawn.</summary>
    public const float PressedShade = 0.8f;

    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly XnaTexture _white;
    private readonly DrawList _list = new();

    /// <summary>Creates a renderer on a device, with the caches it draws textures and text from.</summary>
    public SceneRenderer(GraphicsDevice device, GpuTextureCache textures, TextRasterizer text)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _white = new XnaTexture(device, 1, 1);
        _white.SetData(new[] { XnaColor.White });
        Textures = textures;
        Text = text;
    }

    /// <summary>The GPU copies of engine textures.</summary>
    public GpuTextureCache Textures { get; }

    /// <summary>The text pictures.</summary>
    public TextRasterizer Text { get; }

    /// <summary>Things drawn in the last frame.</summary>
    public int LastItemCount { get; private set; }

    /// <summary>Clears the bound target to the camera's colour and draws every visible item of the scene.</summary>
    public void Draw(Scene scene, Camera? camera)
    {
        var bg = camera?.backgroundColor ?? Color.black;
        if (camera == null)
        {
            _device.Clear(new XnaColor(bg.r, bg.g, bg.b, 1f));
            return;
        }
        _list.Build(scene);
        var items = _list.Items;
        UploadPending(items);
        _device.Clear(new XnaColor(bg.r, bg.g, bg.b, 1f));
        LastItemCount = items.Count;
        var view = new View(camera);
        var clip = default(PixelRect);
        BeginBatch(clip);
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Clip != clip)
            {
                // A clipped run (a scrolling row) gets its own batch with the scissor set to its mask.
                _batch.End();
                clip = item.Clip;
                BeginBatch(clip);
            }
            switch (item.Item)
            {
                case SpriteRenderer sr:
                    DrawSprite(view, sr);
                    break;
                case ParticleEmitter pe:
                    DrawParticles(view, pe);
                    break;
                case Image img:
                    DrawImage(view, img, item.Pressed);
                    break;
                case RawImage raw:
                    DrawRaw(view, raw, item.Pressed);
                    break;
                case Text text:
                    DrawText(view, text, item.Pressed);
                    break;
            }
        }
        _batch.End();
        Textures.EndFrame();
        Text.EndFrame();
    }

    /// <summary>
    /// Sends every pending rectangle (a brush's dab) and every new texture to the GPU before the frame's first draw
    /// call: an upload in the middle of a batch that already uses the texture makes the driver wait for the drawing.
    /// </summary>
    private void UploadPending(IReadOnlyList<DrawItem> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var texture = items[i].Item switch
            {
                SpriteRenderer { sprite: { } s } => s.texture,
                ParticleEmitter { sprite: { } s } => s.texture,
                Image { sprite: { } s } => s.texture,
                RawImage r => r.texture,
                _ => null,
            };
            if (texture != null && (!texture.PendingUpload.IsEmpty || !Textures.Contains(texture)))
            {
                Textures.Get(texture);
            }
        }
    }

    private void BeginBatch(PixelRect clip)
    {
        if (clip.IsEmpty)
        {
            _batch.Begin(SpriteSortMode.Deferred, BlendState.NonPremultiplied, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
            return;
        }
        _device.ScissorRectangle = new XnaRectangle(clip.X, Camera.DesignHeight - (clip.Y + clip.Height), clip.Width, clip.Height);
        _batch.Begin(SpriteSortMode.Deferred, BlendState.NonPremultiplied, SamplerState.LinearClamp, DepthStencilState.None, Scissor);
    }

    private static readonly RasterizerState Scissor = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>The camera's mapping from world units to render-target pixels (origin top left).</summary>
    private readonly struct View
    {
        public readonly float CamX;
        public readonly float CamY;
        public readonly float PixelsPerUnit;

        public View(Camera camera)
        {
            var p = camera.transform.position;
            CamX = p.X;
            CamY = p.Y;
            PixelsPerUnit = 1f / camera.UnitsPerPixel;
        }

        public XnaVector2 ToTarget(Vector3 world) => new(
            (world.X - CamX) * PixelsPerUnit + Camera.DesignWidth / 2f,
            Camera.DesignHeight / 2f - (world.Y - CamY) * PixelsPerUnit);
    }

    private void DrawSprite(in View view, SpriteRenderer sr)
    {
        var sprite = sr.sprite!;
        float w = sprite.rect.Width / sprite.pixelsPerUnit, h = sprite.rect.Height / sprite.pixelsPerUnit;
        var m = sr.transform.WorldMatrix;
        Picture(view, sprite.texture, SourceOf(sprite), m, -sprite.pivot.X * w, -sprite.pivot.Y * h, w, h, Tint(sr.color, false), sr.flipX);
    }

    private void DrawParticles(in View view, ParticleEmitter pe)
    {
        var particles = pe.Particles;
        if (particles.Length == 0)
        {
            return;
        }
        var sprite = pe.sprite;
        var src = sprite != null ? SourceOf(sprite) : new XnaRectangle(0, 0, 1, 1);
        float aspect = sprite != null ? sprite.rect.Height / (float)Math.Max(1, sprite.rect.Width) : 1f;
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly var p = ref particles[i];
            float t = p.Life > 0f ? Math.Clamp(p.Age / p.Life, 0f, 1f) : 1f;
            // Particles shrink to half and fade out over their life.
            float size = p.Size * (1f - 0.5f * t);
            var m = Matrix4x4.CreateRotationZ(p.Angle * Mathf.Deg2Rad) * Matrix4x4.CreateTranslation(p.Position);
            var c = pe.color;
            c.a *= 1f - t;
            Picture(view, sprite?.texture, src, m, -size / 2f, -size * aspect / 2f, size, size * aspect, Tint(c, false), false);
        }
    }

    private void DrawImage(in View view, Image img, bool pressed)
    {
        var (x, y, w, h) = img.rectTransform.rect;
        var sprite = img.sprite;
        var src = sprite != null ? SourceOf(sprite) : new XnaRectangle(0, 0, 1, 1);
        if (sprite != null && img.preserveAspect && sprite.rect.Width > 0 && sprite.rect.Height > 0)
        {
            float k = MathF.Min(w / sprite.rect.Width, h / sprite.rect.Height);
            float fw = sprite.rect.Width * k, fh = sprite.rect.Height * k;
            x += (w - fw) / 2f;
            y += (h - fh) / 2f;
            w = fw;
            h = fh;
        }
        float fill = Math.Clamp(img.fillAmount, 0f, 1f);
        if (fill <= 0f)
        {
            return;
        }
        if (fill < 1f)
        {
            w *= fill;
            src.Width = Math.Max(1, (int)MathF.Round(src.Width * fill));
        }
        Picture(view, sprite?.texture, src, img.transform.WorldMatrix, x, y, w, h, Tint(img.color, pressed), false);
    }

    private void DrawRaw(in View view, RawImage raw, bool pressed)
    {
        var (x, y, w, h) = raw.rectTransform.rect;
        var src = raw.texture != null ? new XnaRectangle(0, 0, raw.texture.width, raw.texture.height) : new XnaRectangle(0, 0, 1, 1);
        Picture(view, raw.texture, src, raw.transform.WorldMatrix, x, y, w, h, Tint(raw.color, pressed), false);
    }

    private void DrawText(in View view, Text text, bool pressed)
    {
        if (string.IsNullOrEmpty(text.text))
        {
            return;
        }
        var (x, y, w, h) = text.rectTransform.rect;
        var m = text.transform.WorldMatrix;
        // The text is painted at the size it appears on the design screen, so it stays sharp whatever the canvas scale.
        float pxPerLocal = new Vector2(m.M11, m.M12).Length() * view.PixelsPerUnit;
        var color = text.color;
        var key = new TextRasterizer.Key(
            text.text,
            text.fontSize * pxPerLocal,
            Color32.From(new Color(color.r, color.g, color.b, 1f)),
            text.bold,
            text.alignment,
            Color32.From(text.outline),
            (int)MathF.Ceiling(w * pxPerLocal),
            (int)MathF.Ceiling(h * pxPerLocal));
        var picture = Text.Get(key);
        if (picture == null)
        {
            return;
        }
        float shade = pressed ? PressedShade : 1f;
        Picture(view, picture, new XnaRectangle(0, 0, picture.width, picture.height), m, x, y, w, h, new XnaColor(shade, shade, shade, color.a), false);
    }

    private static XnaRectangle SourceOf(Sprite sprite)
    {
        var r = sprite.rect;
        // Sprite rectangles count rows from the bottom; the GPU copy counts them from the top.
        return new XnaRectangle(r.X, sprite.texture.height - r.Y - r.Height, r.Width, r.Height);
    }

    private static XnaColor Tint(Color c, bool pressed)
    {
        float k = pressed ? PressedShade : 1f;
        return new XnaColor(c.r * k, c.g * k, c.b * k, c.a);
    }

    /// <summary>
    /// Draws a rectangle of an engine texture (rows from the top of the whole picture; no texture: plain white) over a
    /// local rectangle. When the GPU copy holds only the part of the picture that shows, the source is cut to that part
    /// and the local rectangle with it, so the same pixels land in the same places.
    /// </summary>
    private void Picture(in View view, Texture2D? texture, XnaRectangle src, in Matrix4x4 m, float x, float y, float w, float h, XnaColor tint, bool flipX)
    {
        if (texture == null)
        {
            Quad(view, _white, src, m, x, y, w, h, tint, flipX);
            return;
        }
        var tex = Textures.Get(texture, out var content);
        if (content.Width != texture.width || content.Height != texture.height)
        {
            // The part held, with rows counted from the top of the whole picture like the source.
            int cx = content.X, cy = texture.height - content.Y - content.Height;
            int ix0 = Math.Max(src.X, cx), ix1 = Math.Min(src.X + src.Width, cx + content.Width);
            int iy0 = Math.Max(src.Y, cy), iy1 = Math.Min(src.Y + src.Height, cy + content.Height);
            if (ix1 <= ix0 || iy1 <= iy0)
            {
                return;
            }
            float kx = w / src.Width, ky = h / src.Height;
            // Source columns run left to right over the local rectangle (right to left when flipped); source rows
            // run from its top (local y + h) down.
            x += kx * (flipX ? src.X + src.Width - ix1 : ix0 - src.X);
            y += ky * (src.Y + src.Height - iy1);
            w = kx * (ix1 - ix0);
            h = ky * (iy1 - iy0);
            src = new XnaRectangle(ix0 - cx, iy0 - cy, ix1 - ix0, iy1 - iy0);
        }
        Quad(view, tex, src, m, x, y, w, h, tint, flipX);
    }

    /// <summary>Draws a texture rectangle over a local rectangle (x, y, w, h; y up) of an object with a world matrix.</summary>
    private void Quad(in View view, XnaTexture tex, XnaRectangle src, in Matrix4x4 m, float x, float y, float w, float h, XnaColor tint, bool flipX)
    {
        if (tint.A == 0 || src.Width <= 0 || src.Height <= 0)
        {
            return;
        }
        float axisX = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        if (axisX < 1e-9f)
        {
            return;
        }
        float det = m.M11 * m.M22 - m.M12 * m.M21;
        float axisY = det / axisX;
        var centre = Vector3.Transform(new Vector3(x + w / 2f, y + h / 2f, 0f), m);
        var scale = new XnaVector2(
            MathF.Abs(w) * axisX * view.PixelsPerUnit / src.Width,
            MathF.Abs(h) * MathF.Abs(axisY) * view.PixelsPerUnit / src.Height);
        var effects = SpriteEffects.None;
        if (flipX ^ (w < 0f))
        {
            effects |= SpriteEffects.FlipHorizontally;
        }
        if ((axisY < 0f) ^ (h < 0f))
        {
            effects |= SpriteEffects.FlipVertically;
        }
        // World rotation is counter-clockwise with y up; the render target has y down.
        float rotation = -MathF.Atan2(m.M12, m.M11);
        _batch.Draw(tex, view.ToTarget(centre), src, tint, rotation, new XnaVector2(src.Width / 2f, src.Height / 2f), scale, effects, 0f);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _batch.Dispose();
        _white.Dispose();
    }
}
