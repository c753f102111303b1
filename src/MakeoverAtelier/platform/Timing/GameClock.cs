namespace MakeoverAtelier.Platform;

/// <summary>The clock a host drives: every frame it is advanced by the frame's length, never by reading wall time.</summary>
public sealed class GameClock : IGameClock
{
    /// <summary>Length of one physics step in seconds.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Longest frame the game simulates; a longer stall is cut so physics does not spiral.</summary>
    public const float MaxFrame = 0.25f;

    /// <inheritdoc />
    public float time { get; private set; }

    /// <inheritdoc />
    public float deltaTime { get; private set; }

    /// <inheritdoc />
    public int frameCount { get; private set; }

    /// <summary>Physics time not yet stepped.</summary>
    public float FixedAccumulator { get; set; }

    /// <summary>Begins a frame of the given length (clamped to 0..<see cref="MaxFrame"/>).</summary>
    public void Advance(float seconds)
    {
        deltaTime = Math.Clamp(seconds, 0f, MaxFrame);
        time += deltaTime;
        FixedAccumulator += deltaTime;
        frameCount++;
    }
}
