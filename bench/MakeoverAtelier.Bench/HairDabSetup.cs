using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Hair;

namespace MakeoverAtelier.Bench;

/// <summary>The hair salon armed for the dab benchmarks: the largest hairstyle, a plain colour or a gradient along x or y.</summary>
internal static class HairDabSetup
{
    /// <summary>Arms the brush for <paramref name="tint"/>: "plain", "left" (gradient along x) or "up" (along y).</summary>
    public static HairBuildPanel Arm(HeadlessHost host, string tint)
    {
        var panel = SalonEntry.Hair(host, tint != "plain");
        if (tint != "plain")
        {
            panel.direct = tint;
        }
        return panel;
    }
}
