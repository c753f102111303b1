using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>
/// Runs the game's frames without a window, GPU or sound device: a manual clock with a fixed frame time, scripted pointer
/// input (press at a point or on an object, move, release), object lookup by path and the log lines kept for assertions.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private Vector2 _pointer;
    private bool _down;
    private readonly string? _tempFolder;

    /// <summary>Creates a host with an engine; without a data folder a fresh temporary one is used (and deleted on dispose).</summary>
    public HeadlessHost(string? dataFolder = null, ISettingsStore? store = null, string? resourcesRoot = null)
    {
        if (dataFolder == null)
        {
            _tempFolder = Path.Combine(Path.GetTempPath(), "atelier-test-" + Guid.NewGuid().ToString("N"));
            dataFolder = _tempFolder;
        }
        Directory.CreateDirectory(dataFolder);
        Paths = new GamePaths(dataFolder);
        Logs = new MemoryLogSink();
        Audio = new RecordingAudioDevice();
        Store = store ?? new MemorySettingsStore();
        Engine = new Engine(new EngineOptions
        {
            ResourcesRoot = resourcesRoot ?? DefaultResourcesRoot(),
            Paths = Paths,
            Store = Store,
            Audio = Audio,
            LogSinks = new ILogSink[] { Logs },
            // No window to hand pictures to: they go to a folder of the data folder and "true" stands in for the opener.
            Share = new DesktopPictureShare(Path.Combine(dataFolder, "Pictures"), "true"),
        });
        Engine.Capture = new DrawListCapture(Engine);
        Engine.ErrorReported += (where, e) => Errors.Add($"{where}: {e.Message}");
    }

    /// <summary>The resources folder next to the running program.</summary>
    public static string DefaultResourcesRoot() => Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The engine the host drives.</summary>
    public Engine Engine { get; }

    /// <summary>Every log line written.</summary>
    public MemoryLogSink Logs { get; }

    /// <summary>Every sound request.</summary>
    public RecordingAudioDevice Audio { get; }

    /// <summary>The stored settings.</summary>
    public ISettingsStore Store { get; }

    /// <summary>The data folder.</summary>
    public GamePaths Paths { get; }

    /// <summary>Errors components raised (each was logged and the frame went on).</summary>
    public List<string> Errors { get; } = new();

    /// <summary>Length of one frame in seconds.</summary>
    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>Current pointer position in screen pixels.</summary>
    public Vector2 Pointer => _pointer;

    /// <summary>Runs frames.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.RunFrame(FrameTime, new PointerSample(_pointer, _down));
        }
    }

    /// <summary>Presses the undo chord (Ctrl+Z) for one frame.</summary>
    public void PressUndo()
    {
        Engine.Keyboard.Press(KeyCode.LeftControl);
        Engine.Keyboard.Press(KeyCode.Z);
        Step();
        Engine.Keyboard.Release(KeyCode.Z);
        Engine.Keyboard.Release(KeyCode.LeftControl);
        Step();
    }

    /// <summary>Runs frames until at least the given seconds of game time have passed.</summary>
    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / FrameTime - 1e-4f)));

    /// <summary>Runs frames until the condition holds; false if it did not within the time limit.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 10f)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / FrameTime);
        for (int i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }
            Step();
        }
        return condition();
    }

    /// <summary>Moves the pointer (no frame runs).</summary>
    public void MoveTo(Vector2 screen) => _pointer = screen;

    /// <summary>Presses the primary button at a screen point and runs one frame.</summary>
    public void Press(Vector2 screen)
    {
        _pointer = screen;
        _down = true;
        Step();
    }

    /// <summary>Presses on the middle of an object (UI rectangle or world position) and runs one frame.</summary>
    public void PressOn(GameObject target) => Press(ScreenPointOf(target));

    /// <summary>Releases the primary button where the pointer is and runs one frame.</summary>
    public void Release()
    {
        _down = false;
        Step();
    }

    /// <summary>Presses and releases a key before the next frame, then runs that frame (the key went down in it).</summary>
    public void PressKey(KeyCode key)
    {
        Engine.Keyboard.Press(key);
        Engine.Keyboard.Release(key);
        Step();
    }

    /// <summary>Press and release at a point (a tap), one frame each.</summary>
    public void Tap(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    /// <summary>Taps the middle of an object.</summary>
    public void TapOn(GameObject target) => Tap(ScreenPointOf(target));

    /// <summary>Moves the held (or free) pointer in a straight line over a number of frames.</summary>
    public void MoveOver(Vector2 to, int frames)
    {
        var from = _pointer;
        for (int i = 1; i <= frames; i++)
        {
            _pointer = Vector2.Lerp(from, to, i / (float)frames);
            Step();
        }
    }

    /// <summary>Press at one point, move to another over frames, release there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        MoveOver(to, frames);
        Release();
    }

    /// <summary>The screen point of an object's middle: its rectangle's centre for UI, its position otherwise.</summary>
    public Vector2 ScreenPointOf(GameObject target) =>
        ScreenPoints.Of(target, Engine.MainCamera ?? throw new InvalidOperationException("the scene has no main camera"));

    /// <summary>Finds an object by its path from a root object.</summary>
    public GameObject? Find(string path) => Engine.Scene.Find(path);

    /// <inheritdoc />
    public void Dispose()
    {
        Engine.Quit();
        (Store as IDisposable)?.Dispose();
        if (_tempFolder != null)
        {
            try
            {
                Directory.Delete(_tempFolder, true);
            }
            catch (IOException)
            {
            }
        }
    }
}
