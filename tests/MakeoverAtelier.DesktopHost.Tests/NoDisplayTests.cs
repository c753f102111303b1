/*
 * Starts the launcher with the display variables taken out of its environment and checks that it
 * refuses to run: exit code 3, nothing on standard output, and a single error line that names
 * xvfb-run.
 */
using System.Diagnostics;

namespace MakeoverAtelier.Tests.Platform.Desktop;

/// <summary>The play command on a machine without a display: one line that says so and how to get one, and a non-zero exit.</summary>
public sealed class NoDisplayTests
{
    [Theory]
    [InlineData("")]
    [InlineData("--window 540x960")]
    public async Task Without_a_display_the_game_says_so_in_one_line_and_exits_non_zero(string extra)
    {
        var args = extra.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var launcher = MonoGameAudioDeviceTests.FindLauncher();
        // Only a name is made here and the launcher may exit before it creates the folder, so the
        // clean-up at the end asks whether it exists.
        var data = Path.Combine(Path.GetTempPath(), "atelier-no-display-" + Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo("dotnet", new[] { launcher, "--data", data }.Concat(args))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEODRIVER");
        using var p = Process.Start(start)!;
        // Both pipes are drained while the process runs; a child that fills an unread pipe blocks,
        // and the wait below would end in its 30-second timeout.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        await p.WaitForExitAsync(timeout.Token);
        var err = (await stderr).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, p.ExitCode);
        Assert.Equal("", (await stdout).Trim());
        Assert.Single(err);
        Assert.StartsWith("no display found", err[0]);
        Assert.Contains("xvfb-run", err[0]);
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }
}
