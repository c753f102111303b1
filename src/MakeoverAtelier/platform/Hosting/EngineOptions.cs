namespace MakeoverAtelier.Platform;

/// <summary>The services a host hands to a new engine.</summary>
public sealed class EngineOptions
{
    /// <summary>Folder of the game's resources.</summary>
    public required string ResourcesRoot { get; init; }

    /// <summary>Where the game keeps its files.</summary>
    public required GamePaths Paths { get; init; }

    /// <summary>The stored settings.</summary>
    public required ISettingsStore Store { get; init; }

    /// <summary>The audio player.</summary>
    public IAudioDevice Audio { get; init; } = new RecordingAudioDevice();

    /// <summary>Picture decoding and encoding.</summary>
    public IPictureCodec Codec { get; init; } = new SkiaPictureCodec();

    /// <summary>Log sinks besides none.</summary>
    public IReadOnlyList<ILogSink> LogSinks { get; init; } = Array.Empty<ILogSink>();

    /// <summary>Settings file values (defaults when absent).</summary>
    public GameSettings? Settings { get; init; }

    /// <summary>Seed of the engine's one random source; the same seed and the same inputs play the same frames.</summary>
    public int RandomSeed { get; init; } = Engine.DefaultRandomSeed;

    /// <summary>Where shared pictures go (default: the player's picture folder and the desktop's opener).</summary>
    public IPictureShare? Share { get; init; }
}
