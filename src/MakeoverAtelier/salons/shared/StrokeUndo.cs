using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.Shared;

/// <summary>
/// Undo of a brush's last stroke (Ctrl+Z on the desktop): when a stroke begins, the working texture's pixels are kept
/// in a buffer reused from stroke to stroke; when the stroke painted anything, undo puts those pixels back.
/// One stroke deep; a new working texture (another hairstyle or kind) forgets it.
/// </summary>
public sealed class StrokeUndo
{
    private Color32[] _before = Array.Empty<Color32>();
    private Color32[] _starting = Array.Empty<Color32>();
    private Texture2D? _texture;
    private Texture2D? _startingTexture;
    private int _dabsAtStart;
    private bool _inStroke;
    private bool _ready;

    /// <summary>Touch down on the brush: keeps the pixels the stroke starts from.</summary>
    public void Begin(Texture2D? texture, int dabCount)
    {
        _inStroke = false;
        if (texture == null)
        {
            return;
        }
        if (_starting.Length != texture.RawPixels.Length)
        {
            _starting = new Color32[texture.RawPixels.Length];
        }
        texture.RawPixels.CopyTo(_starting);
        _startingTexture = texture;
        _dabsAtStart = dabCount;
        _inStroke = true;
    }

    /// <summary>Touch up: the stroke can be undone if it painted at least one dab.</summary>
    public void End(int dabCount)
    {
        if (!_inStroke)
        {
            return;
        }
        _inStroke = false;
        // A stroke that painted nothing leaves the previous stroke's undo in place.
        if (dabCount > _dabsAtStart)
        {
            (_before, _starting) = (_starting, _before);
            _texture = _startingTexture;
            _ready = true;
        }
    }

    /// <summary>Puts the pixels of before the last stroke back into <paramref name="texture"/>; false when there is nothing to undo.</summary>
    public bool Undo(Texture2D? texture)
    {
        if (!_ready || _inStroke || texture == null || !ReferenceEquals(texture, _texture))
        {
            return false;
        }
        texture.SetPixels32(_before);
        texture.Apply(false);
        _ready = false;
        return true;
    }
}
