namespace MakeoverAtelier.Platform;

/// <summary>One thing to draw this frame, with its sort keys.</summary>
public struct DrawItem
{
    /// <summary>A sprite renderer, a UI graphic or a particle emitter.</summary>
    public Component Item;

    /// <summary>Sorting layer index (back to front).</summary>
    public int Layer;

    /// <summary>Order within the layer.</summary>
    public int Order;

    /// <summary>Hierarchy position of the item's group (its canvas for UI, itself for world renderers).</summary>
    public int Group;

    /// <summary>Hierarchy position of the item itself.</summary>
    public int Seq;

    /// <summary>True when the item is a UI graphic under a pressed button (drawn a little darker).</summary>
    public bool Pressed;

    /// <summary>Design-screen rectangle (pixels, origin bottom left) the item is clipped to; empty when not clipped.</summary>
    public PixelRect Clip;
}
