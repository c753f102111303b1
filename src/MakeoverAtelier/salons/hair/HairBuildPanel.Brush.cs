using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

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

    /// <summary>Number of dabs painted so far (for tests and the frame-cost figures).</summary>
    public int DabCount { get; private set; }

    /// <summary>Records where the brush tip sits relative to the brush, and where the brush rests.</summary>
    private void RecordBrushRest()
    {
        var tip = brush.Find(ChildNames.Tip);
        brushOffSet = tip != null ? tip.position - brush.position : Vector3.Zero;
        brushBeginPos = brush.position;
    }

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
        var layer = spriteRenderer.transform;
        var grand = layer.parent?.parent;
        float grandX = grand != null ? grand.localScale.X : 1f;
        float grandY = grand != null ? grand.localScale.Y : 1f;
        spriteRenderSizeX = grandX * layer.localScale.X * 0.01f;
        spriteRenderSizeY = grandY * layer.localScale.Y * 0.01f;
        var p = layer.position;
        spriteRenderPosX = p.X;
        spriteRenderPosY = p.Y;
        ColorWrite();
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

    /// <summary>Touch down on the brush: it follows the finger.</summary>
    public void BrushDown() => canMove = true;

    /// <summary>Touch up: the brush jumps back to its rest.</summary>
    public void BrushUp()
    {
        canMove = false;
        brush.position = brushBeginPos;
    }

    /// <summary>Every frame: a moving held pointer runs the dab step.</summary>
    protected override void Update()
    {
        var pointer = Input.mousePosition;
        if (canMove && pointer != nowPos && brush.gameObject.activeInHierarchy)
        {
            ButtonClick();
            nowPos = pointer;
        }
    }

    /// <summary>The dab step: the brush follows the pointer; at most every 0.05 s of moving it paints the square under its tip.</summary>
    public void ButtonClick()
    {
        var cam = Camera.main;
        if (cam == null)
        {
            return;
        }
        var p = cam.ScreenToWorldPoint(Input.mousePosition);
        p.Z = 0f;
        brush.position = p;
        var tip = p + brushOffSet;
        brushTime += Time.deltaTime;
        if (!(brushTime > 0.05f))
        {
            return;
        }
        brushTime = 0f;
        Dab(tip);
    }

    /// <summary>Paints one dab centred on a world point (the brush tip).</summary>
    public void Dab(Vector3 tip)
    {
        if (changeTexture == null || spriteRenderer == null || getColors.Length == 0)
        {
            return;
        }
        int w = hairTextureWidth, h = hairTextureHeigh;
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
        for (int i = renderMinX; i < renderMaxX; i++)
        {
            for (int j = renderMinY; j < renderMaxY; j++)
            {
                var s = getColors[i + j * w];
                var tint = isColorChange ? gradient.Evaluate(GradientPosition(i, j)) : hairColor;
                pixels[i + j * w] = Color32.From(s * s.a * tint);
            }
        }
        changeTexture.MarkDirty(renderMinX, renderMinY, renderMaxX, renderMaxY);
        changeTexture.Apply(false);
        spriteRenderer.sprite = ChangeSprite();
        DabCount++;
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
