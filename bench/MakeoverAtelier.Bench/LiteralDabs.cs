using System.Numerics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Hair;
using MakeoverAtelier.Salons.MakeUp;

namespace MakeoverAtelier.Bench;

/// <summary>
/// The brushes' dabs written out the literal way, as the design first describes them, over a copy of a panel's
/// working texture and reading that panel's state: the baselines of the dab benchmarks. Each dab writes its pixels one
/// by one, hands the whole texture to the upload and makes a new sprite.
/// </summary>
internal static class LiteralDabs
{
    /// <summary>
    /// The hair dab: the pixel rectangle of the square under the tip, each pixel written as source × its alpha × the
    /// tint (the gradient evaluated for every pixel), then the whole texture uploaded and a new sprite made.
    /// </summary>
    public static Sprite Hair(HairBuildPanel p, Texture2D target, Vector3 tip)
    {
        int w = p.hairTextureWidth, h = p.hairTextureHeigh;
        float spanX = p.spriteMaxX - p.spriteMinX, spanY = p.spriteMaxY - p.spriteMinY;
        int minX = (int)(Math.Clamp(tip.X - p.brushSize - p.spriteMinX, 0f, spanX) / spanX * w);
        int maxX = (int)(Math.Clamp(tip.X + p.brushSize - p.spriteMinX, 0f, spanX) / spanX * w);
        int minY = (int)(Math.Clamp(tip.Y - p.brushSize - p.spriteMinY, 0f, spanY) / spanY * h);
        int maxY = (int)(Math.Clamp(tip.Y + p.brushSize - p.spriteMinY, 0f, spanY) / spanY * h);
        var source = p.getColors;
        for (int i = minX; i < maxX; i++)
        {
            for (int j = minY; j < maxY; j++)
            {
                var s = source[i + j * w];
                Color tint = p.hairColor;
                if (p.isColorChange)
                {
                    float u = p.direct == "left"
                        ? (p.pixelMaxX == p.pixelMinX ? 0f : (float)(i - p.pixelMinX) / (p.pixelMaxX - p.pixelMinX))
                        : (p.pixelMaxY == p.pixelMinY ? 0f : (float)(j - p.pixelMinY) / (p.pixelMaxY - p.pixelMinY));
                    tint = p.gradient.Evaluate(u);
                }
                target.SetPixel(i, j, s * s.a * tint);
            }
        }
        target.MarkDirty(0, 0, w, h);
        target.Apply(false);
        return Sprite.Create(target, new PixelRect(0, 0, w, h), new Vector2(0.5f, 0.5f), 100f);
    }

    /// <summary>
    /// The makeup dab: every pixel of the texture tested against the square under the tip (bounds included) and the
    /// shade's pixel written where it lies inside, then the whole texture uploaded and a new sprite made.
    /// </summary>
    public static Sprite MakeUp(MakeUpBuildPanel p, Texture2D target, Vector3 tip)
    {
        int w = p.makeUpTextureWidth, h = p.makeUpTextureHeigh;
        float minX = tip.X - p.brushSize, maxX = tip.X + p.brushSize, minY = tip.Y - p.brushSize, maxY = tip.Y + p.brushSize;
        var shade = p.changeColors;
        for (int i = 0; i < w; i++)
        {
            for (int j = 0; j < h; j++)
            {
                float x = p.spriteRenderPosX + p.spriteRenderSizeX * (i - w / 2) * 0.01f;
                float y = p.spriteRenderPosY + p.spriteRenderSizeY * (j - h / 2) * 0.01f;
                if (x >= minX && x <= maxX && y >= minY && y <= maxY)
                {
                    target.SetPixel(i, j, shade[i + w * j]);
                }
            }
        }
        target.MarkDirty(0, 0, w, h);
        target.Apply(false);
        return Sprite.Create(target, new PixelRect(0, 0, w, h), new Vector2(0.5f, 0.5f), 100f);
    }

    /// <summary>A copy of a texture's pixels (the literal side's own working texture).</summary>
    public static Texture2D Copy(Texture2D t) => new(t.width, t.height, t.GetPixels32(), "literal " + t.name);

    /// <summary>Fails unless both textures hold the same pixels.</summary>
    public static void CheckSame(Texture2D ours, Texture2D literal, string what)
    {
        if (!ours.RawPixels.SequenceEqual(literal.RawPixels))
        {
            throw new InvalidOperationException($"{what}: the game's dab and the literal dab disagree");
        }
    }
}
