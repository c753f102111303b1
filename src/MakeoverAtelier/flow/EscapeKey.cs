using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow;

/// <summary>
/// The desktop's Esc: in the frame it goes down, the active <see cref="IEscapeHandler"/>s are asked topmost first
/// until one takes it (close the enlarged photo, the gallery or the pause menu; in a salon, open the pause menu).
/// </summary>
public sealed class EscapeKey : GameBehaviour
{
    private readonly List<IEscapeHandler> _handlers = new();

    /// <summary>Watches for Esc every frame (no work unless it went down).</summary>
    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape))
        {
            return;
        }
        _handlers.Clear();
        var behaviours = Engine.Current.Scene.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is IEscapeHandler h && behaviours[i].isActiveAndEnabled)
            {
                _handlers.Add(h);
            }
        }
        _handlers.Sort(static (a, b) => b.EscapeOrder.CompareTo(a.EscapeOrder));
        foreach (var h in _handlers)
        {
            if (h.OnEscape())
            {
                break;
            }
        }
        _handlers.Clear();
    }
}
