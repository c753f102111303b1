using SkiaSharp;

namespace ArtGen.Face;

/// <summary>A cleaning tool: template name (also its picture's name), picture size and the tip pixel on the picture.</summary>
internal sealed record SpaTool(int Number, string Name, string Gloss, int W, int H, SKPoint Tip)
{
    /// <summary>Offset of "中点" from the picture centre in pixels, y up (so 1 px = 0.01 world units).</summary>
    public (float X, float Y) TipPixels => (Tip.X - W / 2f, -(Tip.Y - H / 2f));
}
