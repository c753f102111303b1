namespace MakeoverAtelier.Platform;

/// <summary>A silent audio player that remembers what it was asked to do (no sound device; headless runs and tests).</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly HashSet<AudioClip> _looping = new();

    /// <summary>Every request in order: ("once" | "loop" | "stop", clip name, volume).</summary>
    public List<(string Action, string Clip, float Volume)> Calls { get; } = new();

    /// <inheritdoc />
    public void PlayOnce(AudioClip clip, float volume) => Calls.Add(("once", clip.name, volume));

    /// <inheritdoc />
    public void PlayLoop(AudioClip clip, float volume)
    {
        if (_looping.Add(clip))
        {
            Calls.Add(("loop", clip.name, volume));
        }
    }

    /// <inheritdoc />
    public void Stop(AudioClip clip)
    {
        _looping.Remove(clip);
        Calls.Add(("stop", clip.name, 0f));
    }

    /// <inheritdoc />
    public bool IsLooping(AudioClip clip) => _looping.Contains(clip);

    /// <inheritdoc />
    public void Tick()
    {
    }
}
