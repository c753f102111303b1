using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>Registers every template of the game under its resource path.</summary>
public static class GameTemplates
{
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

        Salon(store, ResourcePaths.FaceSpaBuildPanel, "faceSpaBuildPanel", "Face spa", null, MessageNames.ToMakeUp);
        Salon(store, ResourcePaths.MakeUpBuildPanel, "makeUpBuildPanel", "Makeup", MessageNames.ToFaceSpa, MessageNames.ToHair);
        Salon(store, ResourcePaths.ClothesBuildPanel, "clothesBuildPanel", "Clothes", MessageNames.ToHair, MessageNames.ToAccessories);
        Salon(store, ResourcePaths.LittleThingBuildPanel, "littleThingBuildPanel", "Accessories", MessageNames.ToClothes, MessageNames.ToPhoto);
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
