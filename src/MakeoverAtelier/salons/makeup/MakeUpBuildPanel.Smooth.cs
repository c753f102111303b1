using System.Numerics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Salons.MakeUp;

/// <summary>
/// The makeup brush's smooth mode: each dab paints a round tip of the square dab's size with a soft edge, and the
/// dabs since the last one are joined along the pointer's path (at most half the tip apart). Each pixel's paint is the
/// shade's own pixel; the soft edge mixes it into what the pixel showed. Only the band's rectangle is written and uploaded.
/// </summary>
public sealed partial class MakeUpBuildPanel
{
    private bool _smooth;

    /// <summary>True when the brush paints smooth strokes (the settings file can ask for the classic square dabs).</summary>
    public bool SmoothBrush => _smooth;

    /// <summary>A smooth dab: round dabs from the stroke's last tip (or only here, when the stroke begins) to <paramref name="tip"/>.</summary>
    public void StrokeTo(Vector3 tip)
    {
        if (changeTexture == null || spriteRenderer == null || _shade.Length == 0)
        {
            return;
        }
        ReadLayerPlace();
        LastDabRect = default;
        int count = _stroke.PlanTo(tip, brushSize);
        for (int k = 1; k <= count; k++)
        {
            RoundDab(_stroke.Point(k));
        }
        _stroke.Reached();
        changeTexture.Apply(false);
        spriteRenderer.sprite = ChangeSprite();
        DabCount++;
    }

    private void RoundDab(Vector3 c)
    {
        int w = makeUpTextureWidth, h = makeUpTextureHeigh;
        float stepX = MathF.Abs(spriteRenderSizeX * 0.01f), stepY = MathF.Abs(spriteRenderSizeY * 0.01f);
        float edge = SoftTip.EdgePixels * MathF.Max(stepX, stepY);
        if (!(edge > 0f))
        {
            return;
        }
        float reach = brushSize + edge;
        if (!MakeUpDabSpan.Find(spriteRenderPosX, spriteRenderSizeX, w / 2, Math.Min(w, _shadeWidth), c.X - reach, c.X + reach, out int i0, out int i1)
            || !MakeUpDabSpan.Find(spriteRenderPosY, spriteRenderSizeY, h / 2, Math.Min(h, _shadeHeight), c.Y - reach, c.Y + reach, out int j0, out int j1))
        {
            return;
        }
        var pixels = changeTexture!.WritablePixels;
        for (int j = j0; j <= j1; j++)
        {
            float dy = MakeUpDabSpan.World(spriteRenderPosY, spriteRenderSizeY, h / 2, j) - c.Y;
            for (int i = i0; i <= i1; i++)
            {
                float cover = SoftTip.Coverage(MakeUpDabSpan.World(spriteRenderPosX, spriteRenderSizeX, w / 2, i) - c.X, dy, brushSize, edge);
                if (cover > 0f)
                {
                    pixels[i + j * w] = SoftTip.Mix(pixels[i + j * w], _shade[i + j * _shadeWidth], cover);
                }
            }
        }
        changeTexture.MarkDirty(i0, j0, i1 + 1, j1 + 1);
        LastDabRect = new PixelRect(i0, j0, i1 - i0 + 1, j1 - j0 + 1);
    }
}
