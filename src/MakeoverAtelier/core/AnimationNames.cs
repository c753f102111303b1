/*
 * Holds clip names shared between figures, so what a name shows depends on the figure playing it.
 */
namespace MakeoverAtelier.Core;

/// <summary>Names of the figure animations the code plays.</summary>
public static class AnimationNames
{
    public const string Kai1 = "kai1";
    public const string Kai2 = "kai2";
    public const string Gongju1 = "gongju1";
    public const string Gongju2 = "gongju2";
    public const string Logo1 = "logo1";
    public const string Logo2 = "logo2";
    public const string Stand1 = "stand1";
    /// <summary>
    /// Greets on the body and pajama figures, but holds the eyes open on the eye figure.
    /// </summary>
    public const string Stand2 = "stand2";
    public const string Stand3 = "stand3";
}
