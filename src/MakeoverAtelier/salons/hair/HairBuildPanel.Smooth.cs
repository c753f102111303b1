using System.Numerics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Salons.Hair;

/// <summary>
/// The dye brush's smooth mode: each dab paints a round tip of the square dab's size with a soft edge, and the dabs
/// since the last one are joined along the pointer's path (at most half the tip apart), so a quick stroke is one band.
/// Each pixel's paint is the classic dab's (source × its alpha × the tint); the soft edge mixes it into what the pixel
/// showed. Only the band's rectangle is written and uploaded.
/// </summary>
public sealed partial class HairBuildPanel
{
    private bool _smooth;

    /// <summary>True when the brush paints smooth strokes (the settings file can ask for the classic square dabs).</summary>
    public bool SmoothBrush => _smooth;

    /// <summary>A smooth dab: round dabs from the stroke's last tip (or only here, when the stroke begins) to <paramref name="tip"/>.</summary>
    public void StrokeTo(Vector3 tip)
    {
        if (changeTexture == null || spriteRenderer == null || getColors.Length == 0)
        {
            return;
        }
        ReadLayerPlace();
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
        int w = hairTextureWidth, h = hairTextureHeigh;
        float spanX = spriteMaxX - spriteMinX, spanY = spriteMaxY - spriteMinY;
        if (!(spanX > 0f) || !(spanY > 0f))
        {
            return;
        }
        float pixelX = spanX / w, pixelY = spanY / h;
        float edge = SoftTip.EdgePixels * MathF.Max(pixelX, pixelY);
        float reach = brushSize + edge;
        renderMinX = PixelBound(c.X - reach, spriteMinX, spanX, w);
        renderMaxX = PixelBound(c.X + reach, spriteMinX, spanX, w);
        renderMinY = PixelBound(c.Y - reach, spriteMinY, spanY, h);
        renderMaxY = PixelBound(c.Y + reach, spriteMinY, spanY, h);
        var pixels = changeTexture!.WritablePixels;
        if (isColorChange && direct != "left")
        {
            for (int j = renderMinY; j < renderMaxY; j++)
            {
                var tint = gradient.Evaluate(GradientPosition(0, j));
                float dy = spriteMinY + (j + 0.5f) * pixelY - c.Y;
                for (int i = renderMinX; i < renderMaxX; i++)
                {
                    RoundPixel(pixels, i + j * w, spriteMinX + (i + 0.5f) * pixelX - c.X, dy, edge, tint);
                }
            }
        }
        else
        {
            for (int i = renderMinX; i < renderMaxX; i++)
            {
                var tint = isColorChange ? gradient.Evaluate(GradientPosition(i, 0)) : hairColor;
                float dx = spriteMinX + (i + 0.5f) * pixelX - c.X;
                for (int j = renderMinY; j < renderMaxY; j++)
                {
                    RoundPixel(pixels, i + j * w, dx, spriteMinY + (j + 0.5f) * pixelY - c.Y, edge, tint);
                }
            }
        }
        changeTexture.MarkDirty(renderMinX, renderMinY, renderMaxX, renderMaxY);
    }

    private void RoundPixel(Span<Color32> pixels, int k, float dx, float dy, float edge, Color tint)
    {
        float cover = SoftTip.Coverage(dx, dy, brushSize, edge);
        if (cover <= 0f)
        {
            return;
        }
        var s = getColors[k];
        pixels[k] = SoftTip.Mix(pixels[k], Color32.From(s * s.a * tint), cover);
    }
}
