using System.Numerics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Hair;

namespace MakeoverAtelier.Tests.Salons.Hair;

/// <summary>The first play's dye sweep: hold the brush and drag it through the four corners around the painted layer.</summary>
public static class HairSweep
{
    private static readonly Vector3[] Corners = { new(1f, -1f, 0f), new(-1f, -1f, 0f), new(-1f, 1f, 0f), new(1f, 1f, 0f) };

    /// <summary>Presses the brush, moves it 8 frames to each corner (0.9 units out) and lets go.</summary>
    public static void Sweep(HeadlessHost host, HairBuildPanel panel)
    {
        var centre = panel.spriteRenderer!.transform.position;
        host.Press(host.ScreenPointOf(panel.brush.gameObject));
        foreach (var corner in Corners)
        {
            var s = Camera.main!.WorldToScreenPoint(centre + corner * 0.9f);
            host.MoveOver(new Vector2(s.X, s.Y), 8);
        }
        host.Release();
    }
}
