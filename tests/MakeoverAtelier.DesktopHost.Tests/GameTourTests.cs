/*
 * Plays the README's tour with the launcher in a process of its own and judges the run from
 * outside, by exit code, log and saved pictures. The pictures go to a uniquely named temporary
 * folder, which is removed at the end whether the checks pass or fail.
 */
using System.Diagnostics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform.Desktop;

/// <summary>The real game in the real window: the README's tour is played by the launcher and must finish cleanly.</summary>
public sealed class GameTourTests
{
    [WindowFact]
    public async Task The_readme_tour_plays_the_real_game_from_the_opening_to_the_pause_menu_and_home()
    {
        var launcher = MonoGameAudioDeviceTests.FindLauncher();
        // Six levels up from the launcher's own folder, so a change in the depth of the build
        // output breaks the script path below.
        var root = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(launcher)!, "..", "..", "..", "..", "..", ".."));
        var script = Path.Combine(root, "tools", "tour", "readme.json");
        Assert.True(File.Exists(script), script);
        var output = Path.Combine(Path.GetTempPath(), "atelier-tour-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            var start = new ProcessStartInfo("dotnet", new[] { launcher, "--tour", script, "--out", output })
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
                WorkingDirectory = Path.GetDirectoryName(launcher)!,
            };
            using var p = Process.Start(start)!;
            // Both pipes are drained while the launcher runs; a full pipe would block it, and the
            // wait below would run into its timeout.
            var stdout = p.StandardOutput.ReadToEndAsync();
            var stderr = p.StandardError.ReadToEndAsync();
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(180));
            await p.WaitForExitAsync(timeout.Token);
            var log = await stdout;
            Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}\n{log}\n{await stderr}");
            Assert.Contains("0 step(s) failed", log);
            Assert.DoesNotContain("[error]", log);

            // Kept in tour order, because each picture is later compared with the one before it.
            var names = new[] { "01-opening", "02-start-screen", "03-salon-chooser", "04-hair-dye", "05-hair-gradient", "06-hair-highlights", "07-pause-menu", "08-home" };
            var codec = new SkiaPictureCodec();
            var pictures = names.Select(n => codec.Decode(File.ReadAllBytes(Path.Combine(output, n + ".png"))).Picture!).ToList();
            Assert.All(pictures, pic => Assert.Equal((720, 1280), (pic.Width, pic.Height)));
            // Real screens, not blank or stuck ones: each is colourful and differs from the one before.
            Assert.All(pictures, pic => Assert.True(pic.Pixels.Distinct().Take(500).Count() == 500, "a screen of few colours"));
            // Only neighbours are compared, so screens further apart may look alike.
            for (int i = 1; i < pictures.Count; i++)
            {
                Assert.False(pictures[i].Pixels.AsSpan().SequenceEqual(pictures[i - 1].Pixels), names[i] + " did not change");
            }
        }
        finally
        {
            // A run that failed early may have made no folder, and deleting a missing one would
            // throw and hide the real failure.
            if (Directory.Exists(output))
            {
                Directory.Delete(output, true);
            }
        }
    }
}
