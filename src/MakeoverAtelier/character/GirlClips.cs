using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Character;

/// <summary>
/// The girls' animations: idle breathing and the greeting wave on the body figure, the pajamas following them, and
/// the eye frames. Shared by the three girls (same skeleton, different art).
/// </summary>
public static class GirlClips
{
    /// <summary>Part path of the body group under the girl root.</summary>
    public const string BodyGroup = "身体组";

    /// <summary>Part path of the hair group under the girl root.</summary>
    public const string HairGroup = "头发组";

    /// <summary>Part path of the right-arm holder under the girl root.</summary>
    public const string ArmHolder = BodyGroup + "/右臂组";

    /// <summary>Part path of the pajama sleeve holder under the pajama figure.</summary>
    public const string SleeveHolder = "右袖组";

    private const float BreathSeconds = 3.2f;
    private const float SoleY = -5.7f;

    // The wave of her right arm: up, two waves, down; kept well below a straight-up arm.
    private static readonly (float Time, float Degrees)[] Wave =
    {
        (0f, 0f), (0.3f, -68f), (0.52f, -52f), (0.74f, -70f), (0.96f, -52f), (1.18f, -66f), (1.6f, 0f),
    };

    /// <summary>Adds "stand1" (breathing loop) and "stand2" (greeting wave) to the body figure on the girl root.</summary>
    public static void AddBodyClips(FigureAnimation body)
    {
        var idle = new FigureClip(AnimationNames.Stand1, BreathSeconds, loop: true);
        Breath(idle, BodyGroup);
        Breath(idle, HairGroup);
        ArmSway(idle.Track(ArmHolder, FigureProperty.Rotation));
        body.AddClip(idle);

        var greet = new FigureClip(AnimationNames.Stand2, GirlsControl.GreetingSeconds, loop: false);
        Hop(greet, BodyGroup);
        Hop(greet, HairGroup);
        WaveKeys(greet.Track(ArmHolder, FigureProperty.Rotation));
        body.AddClip(greet);
    }

    /// <summary>Adds "stand1" and "stand2" to the pajama figure: the sleeve follows the arm of the body clips.</summary>
    public static void AddPajamaClips(FigureAnimation pajamas)
    {
        var idle = new FigureClip(AnimationNames.Stand1, BreathSeconds, loop: true);
        ArmSway(idle.Track(SleeveHolder, FigureProperty.Rotation));
        pajamas.AddClip(idle);

        var greet = new FigureClip(AnimationNames.Stand2, GirlsControl.GreetingSeconds, loop: false);
        WaveKeys(greet.Track(SleeveHolder, FigureProperty.Rotation));
        pajamas.AddClip(greet);
    }

    /// <summary>
    /// Adds the eye clips over the frames open, half closed, closed. "stand2" holds the eyes open (the long part of the
    /// eye cycle); "stand3" and "stand1" are quick blinks that end open.
    /// </summary>
    public static void AddEyeClips(FigureAnimation eyes, Sprite? open, Sprite? half, Sprite? closed)
    {
        var awake = new FigureClip(AnimationNames.Stand2, 0.1f, loop: false);
        Frames(awake.Track("", FigureProperty.Frame), open, half, closed).Key(0f, 0f);
        eyes.AddClip(awake);

        var blink = new FigureClip(AnimationNames.Stand3, 0.26f, loop: false);
        Frames(blink.Track("", FigureProperty.Frame), open, half, closed)
            .Key(0f, 1f).Key(0.05f, 2f).Key(0.14f, 1f).Key(0.2f, 0f);
        eyes.AddClip(blink);

        var flutter = new FigureClip(AnimationNames.Stand1, 0.2f, loop: false);
        Frames(flutter.Track("", FigureProperty.Frame), open, half, closed)
            .Key(0f, 2f).Key(0.07f, 1f).Key(0.13f, 0f);
        eyes.AddClip(flutter);
    }

    private static FigureTrack Frames(FigureTrack track, Sprite? open, Sprite? half, Sprite? closed)
    {
        track.Frames.Add(open);
        track.Frames.Add(half);
        track.Frames.Add(closed);
        return track;
    }

    private static void Breath(FigureClip clip, string part)
    {
        // A slight rise from the soles: the scale grows upwards, the offset keeps the feet on the floor.
        const float sx = 1.004f, sy = 1.009f;
        clip.Track(part, FigureProperty.Scale).Key(0f, 1f, 1f).Key(BreathSeconds / 2f, sx, sy).Key(BreathSeconds, 1f, 1f);
        clip.Track(part, FigureProperty.Offset).Key(0f, 0f, 0f).Key(BreathSeconds / 2f, 0f, -SoleY * (sy - 1f)).Key(BreathSeconds, 0f, 0f);
    }

    private static void Hop(FigureClip clip, string part)
    {
        clip.Track(part, FigureProperty.Offset).Key(0f, 0f, 0f).Key(0.18f, 0f, 0.06f).Key(0.4f, 0f, 0f)
            .Key(1.3f, 0f, 0f).Key(1.45f, 0f, 0.03f).Key(1.6f, 0f, 0f);
        clip.Track(part, FigureProperty.Scale).Key(0f, 1f, 1f).Key(1.6f, 1f, 1f);
    }

    private static void ArmSway(FigureTrack track) =>
        track.Key(0f, 0f).Key(BreathSeconds / 2f, -1.5f).Key(BreathSeconds, 0f);

    private static void WaveKeys(FigureTrack track)
    {
        foreach (var (t, deg) in Wave)
        {
            track.Key(t, deg);
        }
    }
}
