using System.Numerics;
using MakeoverAtelier.Salons.Hair;
using MakeoverAtelier.Salons.MakeUp;

namespace MakeoverAtelier.Bench;

/// <summary>
/// The brush tips a dab benchmark cycles through: mostly over the painted part, and some on the texture's corners and
/// edges and wholly outside it, so the pixel check covers clamped and empty rectangles too.
/// </summary>
internal static class DabTips
{
    // Pixel coordinates as shares of the texture's width and height.
    private static readonly (float X, float Y)[] Shares =
    {
        (0.5f, 0.5f), (0.3f, 0.6f), (0.7f, 0.4f), (0f, 0f), (1f, 1f), (1f, 0.5f), (0.5f, 1f), (0.45f, 0.55f), (-0.5f, -0.5f), (0.6f, 0.7f),
    };

    /// <summary>Tips over the hair layer of an armed hair panel.</summary>
    public static Vector3[] Hair(HairBuildPanel p) => Shares
        .Select(s => new Vector3(p.spriteMinX + s.X * (p.hairTextureWidth - 1) * p.spriteRenderSizeX, p.spriteMinY + s.Y * (p.hairTextureHeigh - 1) * p.spriteRenderSizeY, 0f))
        .ToArray();

    /// <summary>Tips over the makeup layer of an armed makeup panel.</summary>
    public static Vector3[] MakeUp(MakeUpBuildPanel p) => Shares
        .Select(s => new Vector3(
            MakeUpDabSpan.World(p.spriteRenderPosX, p.spriteRenderSizeX, p.makeUpTextureWidth / 2, (int)(s.X * (p.makeUpTextureWidth - 1))),
            MakeUpDabSpan.World(p.spriteRenderPosY, p.spriteRenderSizeY, p.makeUpTextureHeigh / 2, (int)(s.Y * (p.makeUpTextureHeigh - 1))), 0f))
        .ToArray();
}
