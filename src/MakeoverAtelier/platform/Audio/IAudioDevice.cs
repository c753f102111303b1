namespace MakeoverAtelier.Platform;

/// <summary>The audio player: one-shot plays overlap; a clip already playing looped is not started twice.</summary>
public interface IAudioDevice
{
    /// <summary>Plays a clip once at a volume (0..1).</summary>
    void PlayOnce(AudioClip clip, float volume);

    /// <summary>Plays a clip looped at a volume, unless it already plays looped.</summary>
    void PlayLoop(AudioClip clip, float volume);

    /// <summary>Stops every play of the clip (looped and one-shot).</summary>
    void Stop(AudioClip clip);

    /// <summary>True while the clip plays looped.</summary>
    bool IsLooping(AudioClip clip);

    /// <summary>Called once per frame so finished voices can be let go.</summary>
    void Tick();
}
