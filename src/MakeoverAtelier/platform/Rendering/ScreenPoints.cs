using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>Where scene objects appear on the design screen (scripted input aims with it).</summary>
public static class ScreenPoints
{
    /// <summary>The design point of an object's middle: its rectangle's centre for UI, its position otherwise.</summary>
    public static Vector2 Of(GameObject target, Camera camera)
    {
        Vector3 world;
        if (target.transform is RectTransform rt)
        {
            Span<Vector3> c = stackalloc Vector3[4];
            rt.GetWorldCorners(c);
            world = (c[0] + c[2]) / 2f;
        }
        else
        {
            world = target.transform.position;
        }
        var s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }
}
