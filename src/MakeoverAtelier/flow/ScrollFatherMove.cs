using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow;

/// <summary>Shifts a scroll container 250 units down when it is created, so it sits where the salons' layout wants it.</summary>
public sealed class ScrollFatherMove : GameBehaviour
{
    /// <summary>Moves the rectangle down by 250 (x and z unchanged).</summary>
    protected override void Awake()
    {
        if (transform is RectTransform rt)
        {
            var p = rt.anchoredPosition;
            rt.anchoredPosition = new Vector2(p.X, p.Y - 250f);
        }
        else
        {
            Debug.LogWarning($"\"{gameObject.name}\": ScrollFatherMove needs a UI rectangle");
        }
    }
}
