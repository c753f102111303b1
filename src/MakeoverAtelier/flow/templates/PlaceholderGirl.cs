/*
 * Makes a figure from a generated white block, tinted pink by its renderer. The block sprite is
 * drawn pixel by pixel once and kept in a static field. Later figures share it while the reuse
 * check in Block holds.
 */
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>A stand-in figure (a soft rounded block) for a girl or album stand whose own template is not built yet.</summary>
public static class PlaceholderGirl
{
    private static Sprite? _block;

    /// <summary>Builds the figure.</summary>
    public static GameObject Build(string name)
    {
        var root = new GameObject(name);
        var sr = root.AddComponent<SpriteRenderer>();
        sr.sprite = Block();
        sr.color = new Color(0.97f, 0.75f, 0.85f, 1f);
        return root;
    }

    private static Sprite Block()
    {
        if (_block != null && _block.texture.name == "placeholder" && Engine.HasCurrent)
        {
            return _block;
        }
        const int w = 300, h = 1000;
        var tex = new Texture2D(w, h, "placeholder");
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // dx and dy measure how far a pixel lies inside the 60-pixel corner zone, and are
                // 0 elsewhere. At (0, 500) dx is 60, and 3600 passes; at (0, 0) both are 60, and
                // 7200 leaves the corner transparent.
                float dx = Math.Max(0, Math.Abs(x - w / 2f) - (w / 2f - 60)), dy = Math.Max(0, Math.Abs(y - h / 2f) - (h / 2f - 60));
                tex.SetPixel32(x, y, dx * dx + dy * dy <= 3600 ? new Color32(255, 255, 255, 255) : default);
            }
        }
        tex.Apply();
        _block = Sprite.Whole(tex);
        return _block;
    }
}
