using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Core;

/// <summary>
/// The sound player: plays clips of its table by slot. The click sound and every effect play only while the record's
/// <c>musicNum</c> is 1, the background music only while <c>music</c> is 1; stopping always works.
/// </summary>
public sealed class AudioManager : GameBehaviour
{
    /// <summary>The sound player callers use (the first one created in the running game).</summary>
    public static AudioManager? Instance;

    /// <summary>The clip table; the index is the slot.</summary>
    public AudioClip?[] allMusic = Array.Empty<AudioClip?>();

    /// <summary>Becomes the sound player unless one already exists in this game.</summary>
    protected override void Awake()
    {
        if (Instance == null || !ReferenceEquals(Instance.gameObject.Scene, gameObject.Scene))
        {
            Instance = this;
        }
    }

    private static bool EffectsOn => GameDate.Instance.date.musicNum == 1;

    private AudioClip? Clip(int id) => id >= 0 && id < allMusic.Length ? allMusic[id] : null;

    /// <summary>Plays the click sound once.</summary>
    public void ClickButtonMusic()
    {
        if (EffectsOn && Clip(SoundPaths.Click) is { } c)
        {
            Engine.Current.Audio.PlayOnce(c, 1f);
        }
    }

    /// <summary>Plays slot <paramref name="id"/> once.</summary>
    public void PlayNoLoopMusic(int id, float volume)
    {
        if (EffectsOn && Clip(id) is { } c)
        {
            Engine.Current.Audio.PlayOnce(c, volume);
        }
    }

    /// <summary>Plays slot <paramref name="id"/> looped (not twice).</summary>
    public void PlayLoopMusic(int id, float volume)
    {
        if (EffectsOn && Clip(id) is { } c)
        {
            Engine.Current.Audio.PlayLoop(c, volume);
        }
    }

    /// <summary>Stops slot <paramref name="id"/>.</summary>
    public void StopLoopMusic(int id)
    {
        if (Clip(id) is { } c)
        {
            Engine.Current.Audio.Stop(c);
        }
    }

    /// <summary>Starts the background music looped, if the record allows it.</summary>
    public void PlayBgMusic()
    {
        if (GameDate.Instance.date.music == 1 && Clip(SoundPaths.Music) is { } c)
        {
            Engine.Current.Audio.PlayLoop(c, 1f);
        }
    }

    /// <summary>Stops the background music.</summary>
    public void StopBgMusci() => StopLoopMusic(SoundPaths.Music);
}
