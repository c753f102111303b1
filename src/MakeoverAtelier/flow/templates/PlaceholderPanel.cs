using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>
/// A plain panel with a title and labelled buttons that send the panel's real navigation messages; it stands in for a
/// screen whose own template is not built yet, so the routing can be played end to end.
/// </summary>
public static class PlaceholderPanel
{
    /// <summary>A button of a placeholder: its label, the message it sends (with the step target, if any) and anything to do first.</summary>
    public readonly record struct Exit(string Label, string? Message, string? Target = null, Action? BeforeSend = null);

    /// <summary>Builds the panel; each exit sends its message (if it has one) and destroys the panel.</summary>
    public static GameObject Build(string name, string title, Color tint, params Exit[] exits)
    {
        var root = UiFactory.Fill(name, null);
        var bg = root.gameObject.AddComponent<Image>();
        bg.color = tint;
        UiFactory.Label("title", root, title, new Vector2(0f, 420f), new Vector2(680f, 120f), 56f, new Color(0.45f, 0.2f, 0.45f, 1f));
        for (int i = 0; i < exits.Length; i++)
        {
            var exit = exits[i];
            var go = root.gameObject;
            var button = UiFactory.Button("exit" + i, root, null, new Vector2(0f, 200f - i * 130f), new Vector2(440f, 100f), () =>
            {
                AudioManager.Instance?.ClickButtonMusic();
                exit.BeforeSend?.Invoke();
                if (exit.Target != null)
                {
                    MessageCenter.Instance.MCstring = exit.Target;
                }
                if (exit.Message != null)
                {
                    MessageCenter.Instance.TriggerEvent(exit.Message);
                }
                EngineObject.Destroy(go);
            });
            button.image!.color = new Color(0.98f, 0.66f, 0.79f, 1f);
            UiFactory.Label("label", button.transform, exit.Label, Vector2.Zero, new Vector2(440f, 100f), 40f, Color.white);
        }
        return root.gameObject;
    }
}
