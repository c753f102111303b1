using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>Registers every template of the game under its resource path.</summary>
public static class GameTemplates
{
    /// <summary>Registers the templates (called once when the scene is built): every builder marked with its path.</summary>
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
    }
}
