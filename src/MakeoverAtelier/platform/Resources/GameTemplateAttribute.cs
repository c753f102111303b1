namespace MakeoverAtelier.Platform;

/// <summary>
/// Marks a static, parameterless method returning a <see cref="GameObject"/> as the builder of the template at a
/// resource path; the game registers every marked builder when its scene is built.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class GameTemplateAttribute : Attribute
{
    /// <summary>Marks a builder for a path.</summary>
    public GameTemplateAttribute(string path) => Path = path;

    /// <summary>The resource path of the template.</summary>
    public string Path { get; }
}
