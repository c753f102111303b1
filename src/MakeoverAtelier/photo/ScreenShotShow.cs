using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Photo;

/// <summary>
/// Shows one of the two most recent photos (stored-settings slot "1" or "2") on an album stand of the start screen,
/// each time the stand is shown, 0.1 s later; with no photo in the slot it shows nothing.
/// </summary>
public sealed class ScreenShotShow : GameBehaviour
{
    /// <summary>Where the photo is shown.</summary>
    public SpriteRenderer showSprite = null!;

    /// <summary>The slot to show: "1" or "2".</summary>
    public string str = PhotoSlots.Slot1;

    /// <summary>Uniform scale given to the shown photo.</summary>
    public float showNum;

    // The photo is decoded at a quarter of its width at most: the stand shows it small.
    private const int DecodeWidth = 180;
    private const int DecodeHeight = 320;
    private Texture2D? _shown;

    /// <summary>The scale of the photo for a screen of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static float ShowNumFor(int width, int height) => width / (float)height > 0.5625f ? 0.4f : 432f / width;

    /// <summary>Each time the stand shows: the slot's photo 0.1 s later, if the slot holds one.</summary>
    protected override void OnEnable()
    {
        if (PhotoSlots.Photo(Engine.Current.Store, str) != null)
        {
            Invoke(nameof(LoadTexture2Sprite), 0.1f);
        }
    }

    /// <summary>The scale for the design screen (the game's screen).</summary>
    protected override void Start() => showNum = ShowNumFor(Camera.DesignWidth, Camera.DesignHeight);

    /// <summary>Reads and shows the slot's photo at <see cref="showNum"/>; a damaged photo shows nothing, with one error line.</summary>
    public void LoadTexture2Sprite()
    {
        var text = PhotoSlots.Photo(Engine.Current.Store, str) ?? "";
        var picture = PhotoCodec.DecodeText(text, DecodeWidth, DecodeHeight, out var error);
        _shown?.Release();
        _shown = null;
        if (picture == null)
        {
            Debug.LogError($"album stand: the photo of slot \"{str}\" is damaged ({error})");
            showSprite.sprite = null;
            return;
        }
        _shown = new Texture2D(picture.Width, picture.Height, picture.Pixels, "album photo");
        _shown.SetReloadable(PhotoCodec.Redecode(text, DecodeWidth, DecodeHeight));
        // A photo decoded smaller keeps the size a whole screen-wide photo has (100 of its pixels per world unit).
        float ppu = 100f * picture.Width / Camera.DesignWidth;
        showSprite.sprite = new Sprite(_shown, new PixelRect(0, 0, picture.Width, picture.Height), new System.Numerics.Vector2(0.5f, 0.5f), ppu);
        showSprite.transform.localScale = new System.Numerics.Vector3(showNum, showNum, showNum);
    }
}
