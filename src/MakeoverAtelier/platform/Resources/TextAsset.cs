namespace MakeoverAtelier.Platform;

/// <summary>A text resource (tables, the version text).</summary>
public sealed class TextAsset : EngineObject
{
    /// <summary>Creates a text resource.</summary>
    public TextAsset(string name, string text)
    {
        this.name = name;
        this.text = text;
    }

    public readonly string name;
    public readonly string text;
}
