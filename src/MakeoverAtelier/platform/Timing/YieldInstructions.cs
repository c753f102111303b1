namespace MakeoverAtelier.Platform;

/// <summary>A timed routine waits this many seconds of game time.</summary>
public sealed class WaitForSeconds
{
    /// <summary>Creates the wait.</summary>
    public WaitForSeconds(float seconds) => Seconds = seconds;

    /// <summary>The length of the wait.</summary>
    public float Seconds { get; }
}

/// <summary>A timed routine waits until the current frame has been drawn.</summary>
public sealed class WaitForEndOfFrame
{
}

/// <summary>A timed routine waits, checking once per frame, until the condition holds.</summary>
public sealed class WaitUntil
{
    /// <summary>Creates the wait.</summary>
    public WaitUntil(Func<bool> condition) => Condition = condition;

    /// <summary>The condition checked every frame.</summary>
    public Func<bool> Condition { get; }
}
