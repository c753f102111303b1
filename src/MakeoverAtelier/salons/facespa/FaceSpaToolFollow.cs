using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.FaceSpa;

/// <summary>
/// How a held spa tool follows the finger: the pointer's screen point, its world point on the z = 0 plane, and the
/// tool's working point (the world point plus the offset to the tool's "中点"). The holder is moved to the world point.
/// </summary>
public static class FaceSpaToolFollow
{
    /// <summary>
    /// Reads the pointer and moves <paramref name="holder"/> to its world point; false (nothing changed) when the scene
    /// has no camera.
    /// </summary>
    public static bool Track(Transform holder, Vector3 tipOffset, out Vector3 screen, out Vector3 world, out Vector3 tip)
    {
        screen = Input.mousePosition;
        var cam = Camera.main;
        if (cam == null)
        {
            world = tip = Vector3.Zero;
            return false;
        }
        world = cam.ScreenToWorldPoint(screen);
        world.Z = 0f;
        tip = world + tipOffset;
        holder.position = world;
        return true;
    }

    /// <summary>The offset from a tool object to its working point child (z dropped); zero when it has none.</summary>
    public static Vector3 TipOffset(GameObject tool, string tipChild)
    {
        var tip = tool.transform.Find(tipChild);
        if (tip == null)
        {
            return Vector3.Zero;
        }
        var d = tip.position - tool.transform.position;
        d.Z = 0f;
        return d;
    }
}
