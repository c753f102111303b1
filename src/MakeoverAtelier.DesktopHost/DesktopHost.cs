using System.Runtime.InteropServices;
using MakeoverAtelier.Core;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// Makes the desktop game's engine (data folder, stored settings, logs, sound) and, once the caller has built the
/// scene into it, runs the window: the game to play, or a screenshot tour that writes PNG files and then closes.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private readonly DesktopLaunch _launch;
    private readonly TourScript? _tour;
    private readonly ISettingsStore _store;
    private readonly DataFolderLock _folderLock;
    private readonly ConsoleFileLogSink _logSink;
    private readonly MonoGameAudioDevice _audio;
    private readonly string? _tempData;
    private readonly string _dataFolder;
    private DesktopGame? _game;

    private DesktopHost(DesktopLaunch launch, TourScript? tour, string dataFolder, string? tempData, DataFolderLock folderLock)
    {
        _launch = launch;
        _tour = tour;
        _tempData = tempData;
        _folderLock = folderLock;
        _dataFolder = Path.GetFullPath(dataFolder);
        var paths = new GamePaths(dataFolder);
        _logSink = new ConsoleFileLogSink(paths.LogFile);
        var bootLog = new GameLog();
        bootLog.AddSink(_logSink);
        _audio = new MonoGameAudioDevice(bootLog);
        _store = OpenStore(paths.SettingsDatabase, bootLog);
        if (tour != null && launch.DataFolder == null)
        {
            foreach (var (key, value) in tour.Store)
            {
                _store.SetString(key, value);
            }
        }
        var settings = GameSettings.Load(paths.SettingsFile, bootLog);
        if (launch.RemoteHost != null)
        {
            settings.Set(MakeoverAtelier.Remote.RemoteSettings.RemoteHost, launch.RemoteHost);
        }
        Engine = new Engine(new EngineOptions
        {
            ResourcesRoot = HeadlessHost.DefaultResourcesRoot(),
            Paths = paths,
            Store = _store,
            Audio = _audio,
            LogSinks = new ILogSink[] { _logSink },
            Settings = settings,
        });
    }

    private static ISettingsStore OpenStore(string file, GameLog log)
    {
        try
        {
            return new SqliteSettingsStore(file, log);
        }
        catch (SettingsStoreException e)
        {
            log.Write(LogLevel.Error, $"settings store unavailable ({e.Message}); the game plays on without saving this session");
            return new MemorySettingsStore();
        }
    }

    /// <summary>The engine; build the scene into it before <see cref="Run"/>.</summary>
    public Engine Engine { get; }

    /// <summary>
    /// Reads the command line and makes the engine; null, with the process exit code, when there is nothing to run: a
    /// bad command line or tour script (2, after printing why), a data folder that cannot be made or is in use by another
    /// copy of the game (1, after one line saying so, before any window opens), no display
    /// (<see cref="DisplayCheck.NoDisplayExitCode"/>, after one line saying so) or a finished sound check (its result).
    /// </summary>
    public static DesktopHost? Create(string[] args, out int exitCode)
    {
        exitCode = 2;
        var launch = DesktopLaunch.Parse(args, out var error);
        if (launch == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(DesktopLaunch.Usage);
            return null;
        }
        if (launch.SoundCheck)
        {
            exitCode = Platform.Desktop.SoundCheck.Run(Console.Out);
            return null;
        }
        TourScript? tour = null;
        if (launch.TourFile != null)
        {
            tour = TourScript.Load(launch.TourFile, out error);
            if (tour == null)
            {
                Console.Error.WriteLine($"tour {launch.TourFile}: {error}");
                return null;
            }
        }
        string? tempData = null;
        var dataFolder = launch.DataFolder;
        if (dataFolder == null && tour != null)
        {
            tempData = Path.Combine(Path.GetTempPath(), "atelier-tour-" + Guid.NewGuid().ToString("N"));
            dataFolder = tempData;
        }
        dataFolder ??= GamePaths.ForUser().DataFolder;
        exitCode = 1;
        try
        {
            Directory.CreateDirectory(dataFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"the data folder \"{dataFolder}\" cannot be made ({(File.Exists(dataFolder) ? "a file of that name is in the way" : e.Message)}); the game cannot start");
            return null;
        }
        var folderLock = DataFolderLock.TryAcquire(dataFolder, out error);
        if (folderLock == null)
        {
            Console.Error.WriteLine(error);
            return null;
        }
        // Asked last, so a bad command line or a data folder in use is reported as itself wherever the game runs.
        var noDisplay = DisplayCheck.Problem(launch.Offscreen);
        if (noDisplay != null)
        {
            folderLock.Dispose();
            if (tempData != null)
            {
                Directory.Delete(tempData, true);
            }
            Console.Error.WriteLine(noDisplay);
            exitCode = DisplayCheck.NoDisplayExitCode;
            return null;
        }
        exitCode = 0;
        return new DesktopHost(launch, tour, dataFolder, tempData, folderLock);
    }

    /// <summary>Opens the window and runs until it closes; the exit code (1 when a tour step failed).</summary>
    public int Run()
    {
        var options = new DesktopOptions
        {
            WindowSize = _launch.Window,
            Tour = _tour,
            StayAfterTour = _launch.Stay,
            OnScreenshot = _tour == null ? null : SaveScreenshot,
            OnStarted = LogStart,
            // A tour's fresh data folder starts from the default window; a tour played in a given folder keeps it too.
            PlacementFile = _tempData == null ? WindowPlacementFile.In(_dataFolder) : null,
        };
        if (_tour != null)
        {
            Directory.CreateDirectory(_launch.OutFolder);
        }
        using var game = new DesktopGame(Engine, options);
        _game = game;
        // A logout or `kill` sends SIGTERM, a terminal Ctrl+C sends SIGINT: both quit as closing the window does, so
        // the quit hooks run and the window's place is kept.
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskQuit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskQuit);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        game.Run();
        double msPerFrame = clock.Elapsed.TotalMilliseconds / Math.Max(1, game.Frames);
        int failures = game.Tour?.Failures ?? 0;
        if (_tour != null)
        {
            Engine.Log.Write(failures == 0 ? LogLevel.Info : LogLevel.Error, $"tour finished after {game.Frames} frames ({msPerFrame:0.0} ms each, start-up included), {failures} step(s) failed; screenshots in {Path.GetFullPath(_launch.OutFolder)}");
        }
        int exitCode = failures == 0 ? 0 : 1;
        // The game's quit hooks ran as the window closed; the store is written through, so the record is on disk.
        Engine.Log.Write(LogLevel.Info, HostLogLines.Quit(game.ClosedByTour ? "tour finished" : "window closed", game.Frames, exitCode));
        if (SdlNative.X11WindowGone)
        {
            // The window was destroyed from outside: tearing it down again would only raise an X error that the
            // X library answers by ending the process with 1. Everything is saved and logged, so end here.
            _logSink.Dispose();
            Environment.Exit(exitCode);
        }
        return exitCode;
    }

    private void AskQuit(PosixSignalContext context)
    {
        context.Cancel = true;
        _game?.AskQuit();
    }

    private void LogStart(DesktopGame game)
    {
        var version = Engine.Resources.LoadText(ResourcePaths.Version)?.text.Trim() ?? "(no version text)";
        var missing = _audio.IsSilent ? "no audio device" : AudioHardwareProbe.Missing();
        var sound = missing == null ? HostLogLines.SoundOn : HostLogLines.SoundSilent(missing);
        var (w, h) = game.DrawableSize;
        Engine.Log.Write(LogLevel.Info, HostLogLines.Start(version, _dataFolder, w, h, sound));
    }

    private void SaveScreenshot(string name, DecodedPicture picture)
    {
        var (frames, median, p95, max) = _game?.Timer.TakeSummary() ?? default;
        var split = _game?.Split.TakeSummary() ?? "";
        var copies = _game?.Renderer?.Textures.CopyBytes ?? default;
        var file = Path.Combine(_launch.OutFolder, name + ".png");
        File.WriteAllBytes(file, Engine.Codec.EncodePng(picture));
        Engine.Log.Write(LogLevel.Info, $"tour: wrote {file} (frames since the last picture: {frames}, median {median:0.00} ms, 95th percentile {p95:0.00} ms, longest {max:0.00} ms; {split}; resident {Environment.WorkingSet / 1048576.0:0} MB, managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0:0} MB, {_game?.Renderer?.Textures.Count ?? 0} GPU copies of {copies.Held / 1048576.0:0} MB, {copies.Whole / 1048576.0:0} MB as whole pictures)");
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _audio.Dispose();
        (_store as IDisposable)?.Dispose();
        _logSink.Dispose();
        _folderLock.Dispose();
        if (_tempData != null)
        {
            try
            {
                Directory.Delete(_tempData, true);
            }
            catch (IOException)
            {
            }
        }
    }
}
