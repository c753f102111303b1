namespace MakeoverAtelier.Platform;

/// <summary>Game time as the host advances it; read once per frame so everything in a frame sees the same time.</summary>
public interface IGameClock
{
    /// <summary>Seconds of game time at the start of the current frame.</summary>
    float time { get; }

    /// <summary>Seconds between the previous frame and this one.</summary>
    float deltaTime { get; }

    /// <summary>Number of frames begun so far (the first frame is 1).</summary>
    int frameCount { get; }
}
