namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// The launcher's <c>--sound-check</c>: plays a short generated tone once and looped on the real audio player and says
/// whether the machine can make sound. Both answers are correct results, so the exit code is 0 whether it played or
/// reported "silent"; it is 1 only when the check itself failed.
/// </summary>
public static class SoundCheck
{
    /// <summary>Runs the check, writing one line per finding.</summary>
    public static int Run(TextWriter output)
    {
        try
        {
            return Check(output);
        }
        catch (Exception e)
        {
            output.WriteLine($"sound check failed: {e.GetType().Name}: {e.Message}");
            return 1;
        }
    }

    private static int Check(TextWriter output)
    {
        var log = new GameLog();
        var lines = new MemoryLogSink();
        log.AddSink(lines);
        using var audio = new MonoGameAudioDevice(log);
        var samples = new short[22050 / 4];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(MathF.Sin(i * 2f * MathF.PI * 440f / 22050f) * 6000f);
        }
        var tone = new AudioClip("check-tone", samples, 22050, 1);
        audio.PlayOnce(tone, 0.5f);
        audio.PlayOnce(tone, 0.5f);
        audio.PlayLoop(tone, 0.5f);
        audio.PlayLoop(tone, 0.5f);
        foreach (var line in lines.Lines)
        {
            output.WriteLine(line.Message);
        }
        if (audio.IsSilent)
        {
            output.WriteLine("sound check: silent");
            return 0;
        }
        output.WriteLine($"sound check: playing {audio.OneShotCount} one-shot voice(s) and {audio.LoopVoiceCount} loop voice(s)");
        audio.Stop(tone);
        output.WriteLine($"sound check: after stop {audio.OneShotCount} one-shot voice(s), looping {audio.IsLooping(tone)}");
        return 0;
    }
}
