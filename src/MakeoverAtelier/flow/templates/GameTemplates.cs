using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>Registers every template of the game under its resource path.</summary>
public static class GameTemplates
{
    private static readonly Color Pink = new(1f, 0.9f, 0.94f, 1f);

    /// <summary>Registers the templates (called once when the scene is built): every marked builder, then stand-ins for the rest.</summary>
    public static void RegisterAll(ResourceStore store)
    {
        foreach (var type in typeof(GameTemplates).Assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic))
            {
                foreach (var attr in method.GetCustomAttributes(typeof(GameTemplateAttribute), false).Cast<GameTemplateAttribute>())
                {
                    var build = (Func<GameObject>)Delegate.CreateDelegate(typeof(Func<GameObject>), method);
                    store.RegisterTemplate(attr.Path, build);
                }
            }
        }

        Register(store, ResourcePaths.ScreenshotPanel, () => PlaceholderPanel.Build("screenshotPanel", "Photo studio", Pink,
            new PlaceholderPanel.Exit("Done", MessageNames.PhotoDone, BeforeSend: FinishFirstPlay)));
        Register(store, ResourcePaths.ScreenShowPanel, () => PlaceholderPanel.Build("screenShowPanel", "Gallery", Pink,
            new PlaceholderPanel.Exit("Close", null)));
    }

    // The photo studio ends the guided first play; until it is built, its stand-in does so, or the first play would
    // start over on every visit to the start screen and the salon chooser could never be reached.
    private static void FinishFirstPlay()
    {
        var record = MakeoverAtelier.Data.GameDate.Instance;
        if (record.date.teacherNum >= 0)
        {
            record.date.teacherNum = -1;
            record.SaveInfor();
        }
    }

    private static void Salon(ResourceStore store, string path, string name, string title, string? back, string next)
    {
        var exits = new List<PlaceholderPanel.Exit>();
        if (back != null)
        {
            exits.Add(new PlaceholderPanel.Exit("Back", MessageNames.SwitchStep, back));
        }
        exits.Add(new PlaceholderPanel.Exit("Next", MessageNames.SwitchStep, next));
        Register(store, path, () => PlaceholderPanel.Build(name, title, new Color(1f, 0.95f, 0.9f, 0.35f), exits.ToArray()));
    }

    private static void Register(ResourceStore store, string path, Func<GameObject> build)
    {
        // Stand-ins only fill paths whose real template is not built yet.
        if (!store.HasTemplate(path))
        {
            store.RegisterTemplate(path, build);
        }
    }
}
