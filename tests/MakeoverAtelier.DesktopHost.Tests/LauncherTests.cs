/*
 * Starts the launcher with arguments or a data folder it must turn down, then checks the exit code
 * and the message on its error output. In these tests code 2 goes with refused arguments and code
 * 1 with a data folder that cannot be made or is already in use. The last test also starts a
 * helper process that holds the folder, and shows that killing it frees the folder.
 */
using System.Diagnostics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform.Desktop;

/// <summary>The launcher refuses what it cannot run with one clear line and an exit code, before any window opens.</summary>
public sealed class LauncherTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each theory row gets a folder of its own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "atelier-launch-" + Guid.NewGuid().ToString("N"));

    public LauncherTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // A folder that cannot be deleted because of an IOException is left behind rather than
        // failing a test that passed.
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Runs the launcher without a display, so nothing here may get as far as a window.</summary>
    private static async Task<(int Code, string Err)> Launch(params string[] args)
    {
        var launcher = MonoGameAudioDeviceTests.FindLauncher();
        var start = new ProcessStartInfo("dotnet", new[] { launcher }.Concat(args))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetDirectoryName(launcher)!,
        };
        // Removed from the child's environment only; the test process keeps its own display.
        start.Environment.Remove("DISPLAY");
        using var p = Process.Start(start)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await p.WaitForExitAsync(timeout.Token);
        // Awaited only so that the pipe is read to its end; callers judge by the exit code and the
        // error text.
        await stdout;
        return (p.ExitCode, await stderr);
    }

    /// <summary>
    /// Each text is matched as the start of the error output. 16385 is one pixel over the limit of
    /// 16384, and the last two rows are too large on one side only.
    /// </summary>
    public static TheoryData<string, string> TooLarge => new()
    {
        { "32767x32767", "--window 32767x32767 is larger than the graphics device allows (at most 16384 pixels a side)" },
        { "540x40000", "--window 540x40000 is larger than the graphics device allows" },
        { "16385x960", "--window 16385x960 is larger than the graphics device allows" },
    };

    [Theory]
    [MemberData(nameof(TooLarge))]
    public async Task A_window_larger_than_the_device_allows_is_refused_with_exit_code_2(string size, string said)
    {
        var (code, err) = await Launch("--window", size, "--data", _folder);
        Assert.Equal(2, code);
        Assert.StartsWith(said, err);
        // The refusal comes before anything is written to the data folder.
        Assert.Empty(Directory.GetFileSystemEntries(_folder));
    }

    [Fact]
    public async Task A_tour_with_an_endless_step_is_refused_with_exit_code_2()
    {
        var script = Path.Combine(_folder, "endless.json");
        // Steps are counted from 1, so the move after the wait is step 2. Its frame count still
        // fits a 32-bit integer, so the range is what refuses it.
        File.WriteAllText(script, "{ \"steps\": [ { \"wait\": 1 }, { \"move\": [1, 1], \"frames\": 2000000000 } ] }");
        var (code, err) = await Launch("--tour", script, "--out", Path.Combine(_folder, "out"));
        Assert.Equal(2, code);
        Assert.Contains("step 2 is refused: \"frames\" must be a whole number from 1 to 20000", err);
    }

    [Theory]
    [InlineData("file")]
    [InlineData("under a file")]
    public async Task A_data_folder_that_cannot_be_made_ends_the_launcher_with_exit_code_1_and_one_line(string how)
    {
        var file = Path.Combine(_folder, "MakeoverAtelier");
        File.WriteAllText(file, "the player's own file");
        // Covers both ways a file can be in the way: at the folder's own path, or as its parent.
        var data = how == "file" ? file : Path.Combine(file, "inner");
        var (code, err) = await Launch("--data", data);
        Assert.Equal(1, code);
        var line = Assert.Single(err.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"the data folder \"{data}\" cannot be made", line);
        Assert.Equal("the player's own file", File.ReadAllText(file));
    }

    [Fact]
    public async Task A_second_copy_on_a_folder_in_use_says_so_and_exits_and_the_hold_ends_with_a_kill()
    {
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        var record = Path.Combine(data, "settings.db");
        // The store is closed before the bytes are read below, so the snapshot is of a file this
        // test no longer writes.
        using (var store = new SqliteSettingsStore(record))
        {
            store.SetString("playGameDatekeepStr", "{\"teacherNum\":-1,\"keepScreenStrs\":[\"/9j/photo\"]}");
        }
        var before = File.ReadAllBytes(record);

        // The first copy: a process holding the folder as the running game does.
        var testAssembly = typeof(LauncherTests).Assembly.Location;
        var psi = new ProcessStartInfo(StartupHook.DotnetHost(), new[] { "exec", testAssembly, StartupHook.FolderMarker, data })
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // The .NET runtime runs the hook in this assembly before the program's own entry point,
        // which lets the test assembly act as the holder.
        psi.Environment["DOTNET_STARTUP_HOOKS"] = testAssembly;
        using (var first = Process.Start(psi)!)
        {
            try
            {
                // Blocks until the holder reports, so the second copy cannot start too early; a
                // holder that dies first gives null and fails here.
                Assert.Equal("ready", first.StandardOutput.ReadLine());
                var (code, err) = await Launch("--data", data);
                Assert.Equal(1, code);
                var line = Assert.Single(err.Split('\n', StringSplitOptions.RemoveEmptyEntries));
                Assert.StartsWith($"the data folder \"{data}\" is in use by another running copy of the game", line);
                // The refused copy must leave the player's record unchanged to the byte.
                Assert.Equal(before, File.ReadAllBytes(record));
                Assert.Null(DataFolderLock.TryAcquire(data, out _));
            }
            finally
            {
                // Runs after a failed check too, so no holder outlives the test; waiting for the
                // exit keeps the attempt below from racing the dying process.
                first.Kill();
                first.WaitForExit();
            }
        }
        // Killed without any chance to clean up, the first copy's hold is gone with it.
        using var mine = DataFolderLock.TryAcquire(data, out var error);
        Assert.True(mine != null, error);
    }
}
