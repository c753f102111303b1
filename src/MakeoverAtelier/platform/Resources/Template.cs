namespace MakeoverAtelier.Platform;

/// <summary>
/// A template (the game's prefab): a named builder that makes a fresh object tree. Copies are named after the template
/// with a "(Clone)" suffix; their components wake up only once the whole copy is built and placed.
/// </summary>
public sealed class Template
{
    private readonly Func<GameObject> _build;

    /// <summary>Creates a template; <paramref name="build"/> returns the root of a new copy.</summary>
    public Template(string name, Func<GameObject> build)
    {
        Name = name;
        _build = build;
    }

    /// <summary>The template's name (the last part of its resource path).</summary>
    public string Name { get; }

    /// <summary>Makes a copy under a parent (keeping the template's local values), or at the scene root.</summary>
    public GameObject Instantiate(Transform? parent)
    {
        var scene = Engine.Current.Scene;
        using (scene.BeginConstruction())
        {
            var root = _build();
            root.name = Name + "(Clone)";
            if (parent != null)
            {
                root.transform.SetParent(parent, false);
            }
            return root;
        }
    }
}
