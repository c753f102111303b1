namespace MakeoverAtelier.Platform;

/// <summary>The running game's clock, for components.</summary>
public static class Time
{
    /// <summary>Seconds of game time at the start of this frame.</summary>
    public static float time => Engine.Current.Clock.time;

    /// <summary>Length of this frame in seconds.</summary>
    public static float deltaTime => Engine.Current.Clock.deltaTime;

    /// <summary>Length of a physics step in seconds.</summary>
    public static float fixedDeltaTime => GameClock.FixedStep;

    /// <summary>Frames begun so far.</summary>
    public static int frameCount => Engine.Current.Clock.frameCount;
}
