using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Bench;

/// <summary>Two copies of the largest hair texture, one for each way of dabbing, with the source pixels they paint from.</summary>
public sealed class DabPair
{
    /// <summary>Copies the largest hair texture the game ships.</summary>
    public DabPair(ResourceStore resources)
    {
        var largest = DabKernel.LargestHair(resources);
        Source = largest.GetPixels();
        Ours = new Texture2D(largest.width, largest.height, Source.Select(Color32.From).ToArray(), "ours");
        Literal = new Texture2D(largest.width, largest.height, Source.Select(Color32.From).ToArray(), "literal");
        Full = Literal.GetPixels();
    }

    /// <summary>The paintable pixels a dab reads.</summary>
    public Color[] Source { get; }

    /// <summary>The literal way's full working copy.</summary>
    public Color[] Full { get; }

    /// <summary>The texture the game's dab paints.</summary>
    public Texture2D Ours { get; }

    /// <summary>The texture the literal dab paints.</summary>
    public Texture2D Literal { get; }

    /// <summary>The tint both dabs use.</summary>
    public Color Tint { get; } = new(0.9f, 0.3f, 0.5f, 1f);

    /// <summary>Fails unless both textures hold the same pixels (run after one dab of each).</summary>
    public void CheckSame()
    {
        if (!Ours.RawPixels.SequenceEqual(Literal.RawPixels))
        {
            throw new InvalidOperationException("the two dabs disagree");
        }
    }
}
