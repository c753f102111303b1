using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Salons.Hair;

/// <summary>
/// The dye brush: a working texture of the layer's size; each dab rewrites the pixels under the brush tip from the
/// paintable source times the tint (a plain colour, or the gradient across the hair's opaque box). A dab touches and
/// uploads only its own rectangle and allocates nothing; the layer keeps one sprite over the working texture.
/// </summary>
public sealed partial class HairBuildPanel
{
    public Transform brush = null!;
    public Vector3 brushOffSet;
    public Vector3 brushBeginPos;
    public float brushSize = 0.1f;
    public float brushTime;
    public bool canMove;
    public Vector3 nowPos;
    public Texture2D? hairTexture;
    public Texture2D? hairBeginTexture;
    public Texture2D? changeTexture;
    public int hairTextureWidth;
    public int hairTextureHeigh;
    public Color[] getColors = Array.Empty<Color>();
    public Color[] getBeginColors = Array.Empty<Color>();
    public float spriteRenderSizeX;
    public float spriteRenderSizeY;
    public float spriteRenderPosX;
    public float spriteRenderPosY;
    public float spriteMinX;
    public float spriteMinY;
    public float spriteMaxX;
    public float spriteMaxY;
    public int pixelMinX;
    public int pixelMaxX;
    public int pixelMinY;
    public int pixelMaxY;
    public int renderMinX;
    public int renderMaxX;
    public int renderMinY;
    public int renderMaxY;
    public float brushSizeMinX;
    public float brushSizeMaxX;
    public float brushSizeMinY;
    public float brushSizeMaxY;
    public Color hairColor = Color.white;
    public bool isColorChange;
    public Gradient gradient = new();
    public string direct = "";
    public bool isTiaoRan;

    private Sprite? _changeSprite;
    private readonly BrushStroke _stroke = new();

    /// <summary>Number of dabs painted so far (for tests and the frame-cost figures).</summary>
    public int DabCount { get; private set; }

    /// <summary>Records where the brush tip sits relative to the brush, and where the brush rests.</summary>
    private void RecordBrushRest() => BrushFollow.RecordRest(brush, out brushOffSet, out brushBeginPos);

    /// <summary>Set-up after a layer and textures were chosen: a fresh working texture, pixel sizes, then the fill.</summary>
    public void ColorInit()
    {
        if (hairTexture == null || hairBeginTexture == null || spriteRenderer == null)
        {
            return;
        }
        hairTextureWidth = hairTexture.width;
        hairTextureHeigh = hairTexture.height;
        changeTexture = new Texture2D(hairTextureWidth, hairTextureHeigh, "hair dye");
        _changeSprite = null;
        ReadLayerPlace();
        ColorWrite();
    }

    /// <summary>
    /// Pixel size and world position of the painted layer (scale of the layer and of its parent's parent, 100 pixels
    /// per unit), and the world corners of its first and last pixel. Read at set-up and again at every dab: the girl is
    /// still being tweened into the salon's framing when the first hairstyle can be chosen, and she breathes.
    /// </summary>
    private void ReadLayerPlace()
    {
        var layer = spriteRenderer!.transform;
        var scale = BrushFollow.LayerScale(layer, 2);
        spriteRenderSizeX = scale.X * 0.01f;
        spriteRenderSizeY = scale.Y * 0.01f;
        var p = layer.position;
        spriteRenderPosX = p.X;
        spriteRenderPosY = p.Y;
        int w = hairTextureWidth, h = hairTextureHeigh;
        spriteMinX = spriteRenderSizeX * (0 - w / 2) + spriteRenderPosX;
        spriteMinY = spriteRenderSizeY * (0 - h / 2) + spriteRenderPosY;
        spriteMaxX = spriteRenderSizeX * (w - 1 - w / 2) + spriteRenderPosX;
        spriteMaxY = spriteRenderSizeY * (h - 1 - h / 2) + spriteRenderPosY;
    }

    /// <summary>The fill: find the opaque box, note the sprite's world corners, and write the working texture's first picture.</summary>
    public void ColorWrite()
    {
        int w = hairTextureWidth, h = hairTextureHeigh;
        if (changeTexture == null || hairTexture == null || hairBeginTexture == null || spriteRenderer == null)
        {
            return;
        }
        pixelMinX = pixelMaxX = w / 2;
        pixelMinY = pixelMaxY = h / 2;
        // Into the arrays of the last choice when the sizes match: a choice need not make two new 6 MB arrays.
        getColors = hairTexture.GetPixels(getColors);
        getBeginColors = hairBeginTexture.GetPixels(getBeginColors);
        bool sameSize = getBeginColors.Length == getColors.Length;
        if (!sameSize)
        {
            Debug.LogError($"hair textures differ in size ({hairTexture.width}x{hairTexture.height} and {hairBeginTexture.width}x{hairBeginTexture.height}); the working texture starts from the paintable one");
        }
        for (int i = 0; i < w; i++)
        {
            for (int j = 0; j < h; j++)
            {
                int index = i + j * w;
                var px = isTiaoRan || !sameSize ? getColors[index] : getBeginColors[index];
                if (px.a > 0f)
                {
                    if (i < pixelMinX)
                    {
                        pixelMinX = i;
                    }
                    if (i > pixelMaxX)
                    {
                        pixelMaxX = i;
                    }
                    if (j < pixelMinY)
                    {
                        pixelMinY = j;
                    }
                    if (j > pixelMaxY)
                    {
                        pixelMaxY = j;
                    }
                }
                if (i == 0 && j == 0)
                {
                    spriteMinX = spriteRenderSizeX * (0 - w / 2) + spriteRenderPosX;
                    spriteMinY = spriteRenderSizeY * (0 - h / 2) + spriteRenderPosY;
                }
                else if (i == w - 1 && j == h - 1)
                {
                    spriteMaxX = spriteRenderSizeX * (w - 1 - w / 2) + spriteRenderPosX;
                    spriteMaxY = spriteRenderSizeY * (h - 1 - h / 2) + spriteRenderPosY;
                }
                changeTexture.SetPixel(i, j, isTiaoRan ? px * px.a * hairColor : px);
            }
        }
        changeTexture.Apply(false);
        if (isTiaoRan)
        {
            spriteRenderer.sprite = ChangeSprite();
        }
        else
        {
            spriteRenderer.sprite = Sprite.Create(hairBeginTexture, new PixelRect(0, 0, hairBeginTexture.width, hairBeginTexture.height), new Vector2(0.5f, 0.5f), 100f);
        }
    }

    private Sprite ChangeSprite()
    {
        // One sprite over the working texture serves every dab: it shows exactly what a new sprite would.
        return _changeSprite ??= Sprite.Create(changeTexture!, new PixelRect(0, 0, hairTextureWidth, hairTextureHeigh), new Vector2(0.5f, 0.5f), 100f);
    }

    /// <summary>Touch down on the brush: it follows the finger; a new stroke begins.</summary>
    public void BrushDown()
    {
        canMove = true;
        _stroke.Begin(changeTexture, DabCount);
    }

    /// <summary>Touch up: the brush jumps back to its rest.</summary>
    public void BrushUp()
    {
        BrushFollow.Release(ref canMove, brush, brushBeginPos);
        _stroke.End(DabCount);
    }

    /// <summary>Ctrl+Z: the working texture goes back to how it was before the last stroke.</summary>
    public bool UndoStroke() => !canMove && _stroke.Undo(changeTexture);

    /// <summary>Every frame: a moving held pointer runs the dab step.</summary>
    protected override void Update()
    {
        if (BrushFollow.HeldPointerMoved(canMove, ref nowPos, brush))
        {
            ButtonClick();
        }
        if (Input.undoKeyDown)
        {
            UndoStroke();
        }
    }

    /// <summary>The dab step: the brush follows the pointer; at most every 0.05 s of moving it paints the square under its tip.</summary>
    public void ButtonClick()
    {
        if (!BrushFollow.Follow(brush, brushOffSet, out var tip))
        {
            return;
        }
        brushTime += Time.deltaTime;
        if (!(brushTime > 0.05f))
        {
            return;
        }
        brushTime = 0f;
        if (_smooth)
        {
            StrokeTo(tip);
        }
        else
        {
            Dab(tip);
        }
    }

    /// <summary>Paints one square dab centred on a world point (the brush tip): the classic dab.</summary>
    public void Dab(Vector3 tip)
    {
        if (changeTexture == null || spriteRenderer == null || getColors.Length == 0)
        {
            return;
        }
        int w = hairTextureWidth, h = hairTextureHeigh;
        ReadLayerPlace();
        brushSizeMinX = tip.X - brushSize;
        brushSizeMaxX = tip.X + brushSize;
        brushSizeMinY = tip.Y - brushSize;
        brushSizeMaxY = tip.Y + brushSize;
        float spanX = spriteMaxX - spriteMinX;
        float spanY = spriteMaxY - spriteMinY;
        renderMinX = PixelBound(brushSizeMinX, spriteMinX, spanX, w);
        renderMaxX = PixelBound(brushSizeMaxX, spriteMinX, spanX, w);
        renderMinY = PixelBound(brushSizeMinY, spriteMinY, spanY, h);
        renderMaxY = PixelBound(brushSizeMaxY, spriteMinY, spanY, h);
        var pixels = changeTexture.WritablePixels;
        if (isColorChange && direct != "left")
        {
            // The gradient runs along y: one tint per row.
            for (int j = renderMinY; j < renderMaxY; j++)
            {
                TintRun(pixels, j * w + renderMinX, j * w + renderMaxX, 1, gradient.Evaluate(GradientPosition(0, j)));
            }
        }
        else
        {
            // A plain tint, or a gradient along x: one tint per column.
            for (int i = renderMinX; i < renderMaxX; i++)
            {
                var tint = isColorChange ? gradient.Evaluate(GradientPosition(i, 0)) : hairColor;
                TintRun(pixels, i + renderMinY * w, i + renderMaxY * w, w, tint);
            }
        }
        changeTexture.MarkDirty(renderMinX, renderMinY, renderMaxX, renderMaxY);
        changeTexture.Apply(false);
        spriteRenderer.sprite = ChangeSprite();
        DabCount++;
    }

    /// <summary>Writes source × its alpha × <paramref name="tint"/> at every <paramref name="step"/>-th index from start up to end.</summary>
    private void TintRun(Span<Color32> pixels, int start, int end, int step, Color tint)
    {
        var source = getColors;
        for (int k = start; k < end; k += step)
        {
            var s = source[k];
            pixels[k] = Color32.From(s * s.a * tint);
        }
    }

    private static int PixelBound(float value, float min, float span, int size)
    {
        if (!(span > 0f))
        {
            return 0;
        }
        return (int)(Mathf.Clamp(value - min, 0f, span) / span * size);
    }

    /// <summary>Where pixel (i, j) lies along the gradient: across the opaque box in x for "left", in y otherwise.</summary>
    private float GradientPosition(int i, int j)
    {
        // A box of no width (or height) has no direction to spread over: the start colour is used.
        if (direct == "left")
        {
            return pixelMaxX == pixelMinX ? 0f : (float)(i - pixelMinX) / (pixelMaxX - pixelMinX);
        }
        return pixelMaxY == pixelMinY ? 0f : (float)(j - pixelMinY) / (pixelMaxY - pixelMinY);
    }
}
