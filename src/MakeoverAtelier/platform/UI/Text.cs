namespace MakeoverAtelier.Platform;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAnchor
{
    MiddleCenter,
    MiddleLeft,
    UpperCenter,
}

/// <summary>A line or two of text drawn in its rectangle.</summary>
public sealed class Text : Graphic
{
    /// <summary>The words shown.</summary>
    public string text = "";

    /// <summary>Height of the letters in canvas units.</summary>
    public float fontSize = 32f;

    /// <summary>Bold face.</summary>
    public bool bold = true;

    /// <summary>Placement in the rectangle.</summary>
    public TextAnchor alignment = TextAnchor.MiddleCenter;

    /// <summary>Outline colour (alpha 0: none).</summary>
    public Color outline = Color.clear;

    /// <summary>Text never takes presses unless asked.</summary>
    public Text() => raycastTarget = false;
}
