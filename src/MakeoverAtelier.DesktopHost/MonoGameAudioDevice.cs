using Microsoft.Xna.Framework.Audio;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// The audio player on MonoGame sound effects. One-shot plays overlap (each gets its own voice); a clip already playing
/// looped is not started twice. Where the machine has no sound device the first attempt fails, one line is logged and
/// the player stays silent from then on (it still tracks loops, so the game behaves the same).
/// </summary>
public sealed class MonoGameAudioDevice : IAudioDevice, IDisposable
{
    private readonly GameLog? _log;
    private readonly Func<AudioClip, SoundEffect> _makeEffect;
    private readonly Dictionary<AudioClip, SoundEffect> _effects = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioClip, SoundEffectInstance?> _loops = new(ReferenceEqualityComparer.Instance);
    private readonly List<(AudioClip Clip, SoundEffectInstance Voice)> _oneShots = new();
    private readonly Func<string?>? _probe;
    private bool _limitLogged;
    private bool _probed;

    /// <summary>
    /// Creates a player. <paramref name="makeEffect"/> replaces MonoGame's sound creation and <paramref name="probe"/> the
    /// look for sound hardware (tests use them to fake a missing device); with neither given, the real ones are used.
    /// </summary>
    public MonoGameAudioDevice(GameLog? log, Func<AudioClip, SoundEffect>? makeEffect = null, Func<string?>? probe = null)
    {
        _log = log;
        _makeEffect = makeEffect ?? CreateEffect;
        _probe = probe ?? (makeEffect == null ? AudioHardwareProbe.Missing : null);
    }

    /// <summary>True once sound turned out to be unavailable; nothing is played after that.</summary>
    public bool IsSilent { get; private set; }

    /// <summary>Voices playing once that have not finished yet.</summary>
    public int OneShotCount => _oneShots.Count;

    /// <summary>Loops with a real voice behind them (0 while silent).</summary>
    public int LoopVoiceCount => _loops.Values.Count(v => v != null);

    /// <inheritdoc />
    public void PlayOnce(AudioClip clip, float volume)
    {
        var voice = NewVoice(clip, volume, false);
        if (voice != null)
        {
            _oneShots.Add((clip, voice));
        }
    }

    /// <inheritdoc />
    public void PlayLoop(AudioClip clip, float volume)
    {
        if (_loops.ContainsKey(clip))
        {
            return;
        }
        // Silent players remember the loop too, so IsLooping answers the same with or without a device.
        _loops[clip] = NewVoice(clip, volume, true);
    }

    /// <inheritdoc />
    public void Stop(AudioClip clip)
    {
        if (_loops.Remove(clip, out var loop))
        {
            StopVoice(loop);
        }
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_oneShots[i].Clip, clip))
            {
                StopVoice(_oneShots[i].Voice);
                _oneShots.RemoveAt(i);
            }
        }
    }

    /// <inheritdoc />
    public bool IsLooping(AudioClip clip) => _loops.ContainsKey(clip);

    /// <inheritdoc />
    public void Tick()
    {
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var voice = _oneShots[i].Voice;
            if (voice.IsDisposed || voice.State == SoundState.Stopped)
            {
                voice.Dispose();
                _oneShots.RemoveAt(i);
            }
        }
    }

    private SoundEffectInstance? NewVoice(AudioClip clip, float volume, bool loop)
    {
        if (!_probed)
        {
            _probed = true;
            var missing = _probe?.Invoke();
            if (missing != null)
            {
                GoSilent(missing);
            }
        }
        if (IsSilent || clip.Samples.Length == 0)
        {
            return null;
        }
        try
        {
            if (!_effects.TryGetValue(clip, out var effect))
            {
                effect = _makeEffect(clip);
                _effects.Add(clip, effect);
            }
            var voice = effect.CreateInstance();
            voice.Volume = Math.Clamp(volume, 0f, 1f);
            voice.IsLooped = loop;
            voice.Play();
            return voice;
        }
        catch (InstancePlayLimitException)
        {
            if (!_limitLogged)
            {
                _limitLogged = true;
                _log?.Write(LogLevel.Warning, $"sound: too many voices at once, \"{clip.name}\" skipped");
            }
            return null;
        }
        catch (Exception e) when (e is NoAudioHardwareException or TypeInitializationException or DllNotFoundException or InvalidOperationException or EntryPointNotFoundException)
        {
            GoSilent(e);
            return null;
        }
    }

    private void GoSilent(Exception e)
    {
        var reason = e is TypeInitializationException { InnerException: { } inner } ? inner.Message : e.Message;
        GoSilent($"{e.GetType().Name}: {reason}");
    }

    private void GoSilent(string reason)
    {
        IsSilent = true;
        _log?.Write(LogLevel.Warning, $"sound: no audio device ({reason}); the game runs silent");
    }

    private static void StopVoice(SoundEffectInstance? voice)
    {
        if (voice == null || voice.IsDisposed)
        {
            return;
        }
        try
        {
            voice.Stop();
        }
        finally
        {
            voice.Dispose();
        }
    }

    private static SoundEffect CreateEffect(AudioClip clip)
    {
        var bytes = new byte[clip.Samples.Length * 2];
        Buffer.BlockCopy(clip.Samples, 0, bytes, 0, bytes.Length);
        return new SoundEffect(bytes, clip.SampleRate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var loop in _loops.Values)
        {
            StopVoice(loop);
        }
        _loops.Clear();
        foreach (var (_, voice) in _oneShots)
        {
            StopVoice(voice);
        }
        _oneShots.Clear();
        foreach (var effect in _effects.Values)
        {
            effect.Dispose();
        }
        _effects.Clear();
    }
}
