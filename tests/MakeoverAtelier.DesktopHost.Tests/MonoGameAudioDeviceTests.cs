using System.Diagnostics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Platform.Desktop;
using Microsoft.Xna.Framework.Audio;

namespace MakeoverAtelier.Tests.Platform.Desktop;

public sealed class MonoGameAudioDeviceTests
{
    private static AudioClip Clip(string name) => new(name, new short[2205], 22050, 1);

    public static TheoryData<string> Failures => new() { "no hardware", "type initialiser", "no library", "no card or server found" };

    private static Exception Failure(string kind) => kind switch
    {
        "no hardware" => new NoAudioHardwareException("OpenAL device could not be initialized"),
        "type initialiser" => new TypeInitializationException("OpenAL", new DllNotFoundException("libopenal.so")),
        _ => new DllNotFoundException("libopenal.so"),
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_missing_device_makes_the_player_silent_after_one_log_line_and_it_keeps_tracking_loops(string kind)
    {
        var lines = new MemoryLogSink();
        var log = new GameLog();
        log.AddSink(lines);
        int attempts = 0;
        bool probeFinds = kind == "no card or server found";
        using var audio = new MonoGameAudioDevice(
            log,
            _ =>
            {
                attempts++;
                throw Failure(kind);
            },
            () => probeFinds ? "no sound card and no sound server" : null);
        var music = Clip("music");
        var click = Clip("click");
        for (int i = 0; i < 20; i++)
        {
            audio.PlayOnce(click, 1f);
            audio.PlayLoop(music, 0.5f);
            audio.Tick();
        }
        Assert.True(audio.IsSilent);
        // Found missing beforehand, OpenAL is never tried; otherwise it is tried once.
        Assert.Equal(probeFinds ? 0 : 1, attempts);
        var line = Assert.Single(lines.Lines);
        Assert.Contains("runs silent", line.Message);
        Assert.True(audio.IsLooping(music));
        Assert.Equal(0, audio.OneShotCount);
        audio.Stop(music);
        Assert.False(audio.IsLooping(music));
    }

    [Fact]
    public void On_this_machine_the_real_player_either_plays_or_falls_back_to_silence_without_throwing()
    {
        var lines = new MemoryLogSink();
        var log = new GameLog();
        log.AddSink(lines);
        using var audio = new MonoGameAudioDevice(log);
        var tone = Clip("tone");
        audio.PlayOnce(tone, 1f);
        audio.PlayOnce(tone, 1f);
        audio.PlayLoop(tone, 1f);
        audio.PlayLoop(tone, 1f);
        audio.Tick();
        if (audio.IsSilent)
        {
            Assert.Contains("runs silent", Assert.Single(lines.Lines).Message);
        }
        else
        {
            Assert.Empty(lines.Lines);
            Assert.Equal(2, audio.OneShotCount);
            Assert.Equal(1, audio.LoopVoiceCount);
        }
        audio.Stop(tone);
        Assert.Equal(0, audio.OneShotCount);
        Assert.False(audio.IsLooping(tone));
    }

    public static TheoryData<string, int, string[]> SoundChecks => new()
    {
        // OpenAL Soft's null output is a real device that plays into nothing.
        { "null", 0, new[] { "sound check: playing 2 one-shot voice(s) and 1 loop voice(s)", "sound check: after stop 0 one-shot voice(s), looping False" } },
        // No usable output: MonoGame's own NoAudioHardwareException, caught once.
        // "silent" is a correct answer of the check, so it exits 0 like "playing".
        { "no-such-driver", 0, new[] { "sound: no audio device (NoAudioHardwareException: ", "sound check: silent" } },
    };

    [Theory]
    [MemberData(nameof(SoundChecks))]
    public async Task The_launcher_sound_check_plays_overlapping_and_looped_voices_or_runs_silent(string driver, int exitCode, string[] expected)
    {
        // The OpenAL driver must be chosen before OpenAL starts, so each check runs in a launcher process of its own.
        var launcher = FindLauncher();
        var start = new ProcessStartInfo("dotnet", $"\"{launcher}\" --sound-check")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetDirectoryName(launcher)!,
        };
        start.Environment["ALSOFT_DRIVERS"] = driver;
        using var p = Process.Start(start)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await p.WaitForExitAsync(timeout.Token);
        var output = await stdout;
        Assert.True(p.ExitCode == exitCode, $"exit {p.ExitCode}\n{output}\n{await stderr}");
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(expected.Length, lines.Length);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.StartsWith(expected[i], lines[i]);
        }
    }

    /// <summary>The launcher built next to these tests (same configuration).</summary>
    internal static string FindLauncher()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "MakeoverAtelier.slnx")))
        {
            dir = dir.Parent;
        }
        Assert.True(dir != null, "repository root not found above " + AppContext.BaseDirectory);
#if DEBUG
        const string configuration = "Debug";
#else
        const string configuration = "Release";
#endif
        var bin = Path.Combine(dir!.FullName, "src", "MakeoverAtelier.Desktop", "bin", configuration);
        var found = Directory.Exists(bin) ? Directory.GetFiles(bin, "MakeoverAtelier.Desktop.dll", SearchOption.AllDirectories) : Array.Empty<string>();
        Assert.True(found.Length > 0, "the launcher is not built under " + bin);
        return found.OrderByDescending(File.GetLastWriteTimeUtc).First();
    }
}
