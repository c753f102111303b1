using System.Numerics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Salons.MakeUp;

/// <summary>
/// The makeup brush: a working texture that starts as the kind's starting picture; each dab copies the chosen shade's
/// own pixels (no tint) at every pixel whose world point lies in the small square under the brush tip, edges included.
/// The square's pixels are found arithmetically, only they are written and uploaded, nothing is allocated, and the
/// layer keeps one sprite over the working texture.
/// </summary>
public sealed partial class MakeUpBuildPanel
{
    public float spriteRenderSizeX;
    public float spriteRenderSizeY;
    public float spriteRenderPosX;
    public float spriteRenderPosY;
    public Texture2D? makeUpTexture;
    public Texture2D? chooseTexture;
    public Transform brush = null!;
    public bool canMove;
    public Vector3 nowPos;
    public Vector3 brushOffSet;
    public Vector3 brushBeginPos;
    public float brushSize = 0.1f;
    public Texture2D? changeTexture;
    public int makeUpTextureWidth;
    public int makeUpTextureHeigh;
    public Color[] getColors = Array.Empty<Color>();
    public Color[] changeColors = Array.Empty<Color>();

    private Sprite? _changeSprite;
    private readonly BrushStroke _stroke = new();

    // The shade as the bytes a dab writes, and the size of the shade texture (it may differ from the working one).
    private Color32[] _shade = Array.Empty<Color32>();
    private int _shadeWidth;
    private int _shadeHeight;

    /// <summary>Number of dabs painted so far.</summary>
    public int DabCount { get; private set; }

    /// <summary>The pixel rectangle the last dab wrote (empty when its square missed the texture).</summary>
    public PixelRect LastDabRect { get; private set; }

    /// <summary>Set-up after a kind was chosen: a working texture holding the starting picture, shown on the layer at once.</summary>
    public void ColorInit()
    {
        if (makeUpTexture == null || spriteRenderer == null)
        {
            changeTexture = null;
            return;
        }
        makeUpTextureWidth = makeUpTexture.width;
        makeUpTextureHeigh = makeUpTexture.height;
        changeTexture = new Texture2D(makeUpTextureWidth, makeUpTextureHeigh, "makeup");
        _changeSprite = null;
        ReadLayerPlace();
        ColorWrite();
    }

    /// <summary>Copies the starting picture into the working texture, takes the shade's pixels and shows the result.</summary>
    public void ColorWrite()
    {
        if (changeTexture == null || makeUpTexture == null || spriteRenderer == null)
        {
            return;
        }
        getColors = makeUpTexture.GetPixels();
        TakeShade();
        changeTexture.SetPixels(getColors);
        changeTexture.Apply(false);
        spriteRenderer.sprite = ChangeSprite();
    }

    /// <summary>Reads the pixels of <see cref="chooseTexture"/> as the shade the dabs lay down.</summary>
    private void TakeShade()
    {
        if (chooseTexture == null)
        {
            changeColors = Array.Empty<Color>();
            _shade = Array.Empty<Color32>();
            _shadeWidth = _shadeHeight = 0;
            return;
        }
        changeColors = chooseTexture.GetPixels();
        _shade = new Color32[changeColors.Length];
        for (int k = 0; k < changeColors.Length; k++)
        {
            _shade[k] = Color32.From(changeColors[k]);
        }
        _shadeWidth = chooseTexture.width;
        _shadeHeight = chooseTexture.height;
        if (_shadeWidth != makeUpTextureWidth || _shadeHeight != makeUpTextureHeigh)
        {
            Debug.LogError($"makeup shade {chooseTexture.name} is {_shadeWidth}x{_shadeHeight}, its kind's picture {makeUpTextureWidth}x{makeUpTextureHeigh}; only the pixels both have are painted");
        }
    }

    /// <summary>
    /// The layer's scale (its own times that of the girl three levels up; one pixel is this × 0.01 world units) and its
    /// world position. Read at set-up and again at every dab, so paint lands under the tip while the girl is tweened
    /// into the salon's framing or breathes.
    /// </summary>
    private void ReadLayerPlace()
    {
        var layer = spriteRenderer!.transform;
        var scale = BrushFollow.LayerScale(layer, 3);
        spriteRenderSizeX = scale.X;
        spriteRenderSizeY = scale.Y;
        var p = layer.position;
        spriteRenderPosX = p.X;
        spriteRenderPosY = p.Y;
    }

    private Sprite ChangeSprite() =>
        _changeSprite ??= Sprite.Create(changeTexture!, new PixelRect(0, 0, makeUpTextureWidth, makeUpTextureHeigh), new System.Numerics.Vector2(0.5f, 0.5f), 100f);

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

    /// <summary>The dab step: the brush follows the pointer and paints under its tip, every frame it moved.</summary>
    public void ButtonClick()
    {
        if (!BrushFollow.Follow(brush, brushOffSet, out var tip))
        {
            return;
        }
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
        if (changeTexture == null || spriteRenderer == null || _shade.Length == 0)
        {
            return;
        }
        int w = makeUpTextureWidth, h = makeUpTextureHeigh;
        ReadLayerPlace();
        LastDabRect = default;
        bool cols = MakeUpDabSpan.Find(spriteRenderPosX, spriteRenderSizeX, w / 2, Math.Min(w, _shadeWidth), tip.X - brushSize, tip.X + brushSize, out int i0, out int i1);
        bool rows = MakeUpDabSpan.Find(spriteRenderPosY, spriteRenderSizeY, h / 2, Math.Min(h, _shadeHeight), tip.Y - brushSize, tip.Y + brushSize, out int j0, out int j1);
        if (cols && rows)
        {
            var pixels = changeTexture.WritablePixels;
            int n = i1 - i0 + 1;
            for (int j = j0; j <= j1; j++)
            {
                _shade.AsSpan(i0 + j * _shadeWidth, n).CopyTo(pixels.Slice(i0 + j * w, n));
            }
            changeTexture.MarkDirty(i0, j0, i1 + 1, j1 + 1);
            LastDabRect = new PixelRect(i0, j0, n, j1 - j0 + 1);
        }
        changeTexture.Apply(false);
        spriteRenderer.sprite = ChangeSprite();
        DabCount++;
    }
}
