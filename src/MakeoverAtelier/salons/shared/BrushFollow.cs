using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.Shared;

/// <summary>
/// How a painting brush is held and follows the pointer, shared by the hair and makeup salons: its rest and tip are
/// recorded when the salon starts, a touch on it holds it, every frame in which the held pointer moved it jumps to the
/// pointer, and on release it goes back to rest. Each salon keeps the state in its own fields and paints its own dabs.
/// </summary>
public static class BrushFollow
{
    /// <summary>When the salon starts: the tip's offset from the brush (its child "中点") and the brush's rest position.</summary>
    public static void RecordRest(Transform brush, out Vector3 brushOffSet, out Vector3 brushBeginPos)
    {
        var tip = brush.Find(ChildNames.Tip);
        brushOffSet = tip != null ? tip.position - brush.position : Vector3.Zero;
        brushBeginPos = brush.position;
    }

    /// <summary>Touch up: the brush is no longer held and jumps back to its rest.</summary>
    public static void Release(ref bool canMove, Transform brush, Vector3 brushBeginPos)
    {
        canMove = false;
        brush.position = brushBeginPos;
    }

    /// <summary>
    /// The move check, once per frame: true when the brush is held and shown and the pointer left the position of the
    /// last processed frame (<paramref name="nowPos"/>, which then takes the new position).
    /// </summary>
    public static bool HeldPointerMoved(bool canMove, ref Vector3 nowPos, Transform brush)
    {
        var pointer = Input.mousePosition;
        if (!canMove || pointer == nowPos || !brush.gameObject.activeInHierarchy)
        {
            return false;
        }
        nowPos = pointer;
        return true;
    }

    /// <summary>Moves the brush to the pointer's world point (z = 0) and gives its tip; false when there is no camera.</summary>
    public static bool Follow(Transform brush, Vector3 brushOffSet, out Vector3 tip)
    {
        var cam = Camera.main;
        if (cam == null)
        {
            tip = default;
            return false;
        }
        var p = cam.ScreenToWorldPoint(Input.mousePosition);
        p.Z = 0f;
        brush.position = p;
        tip = p + brushOffSet;
        return true;
    }

    /// <summary>
    /// The painted layer's scale as the brushes read it: the layer's own local scale times that of the ancestor
    /// <paramref name="levelsUp"/> levels above it (rotations ignored). Read at every dab, so a girl that is tweened or
    /// breathing is painted where she is now.
    /// </summary>
    public static Vector2 LayerScale(Transform layer, int levelsUp)
    {
        var up = layer;
        for (int i = 0; i < levelsUp && up != null; i++)
        {
            up = up.parent;
        }
        var own = layer.localScale;
        return up != null ? new Vector2(up.localScale.X * own.X, up.localScale.Y * own.Y) : new Vector2(own.X, own.Y);
    }
}
