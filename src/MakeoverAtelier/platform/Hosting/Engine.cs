namespace MakeoverAtelier.Platform;

/// <summary>
/// The running game's services and its frame loop. A host makes one engine, installs it as <see cref="Current"/>,
/// then for every frame calls <see cref="BeginFrame"/>, draws (if it has a screen), and calls <see cref="EndFrame"/>.
/// The order of a frame: clock, pointer sample, starts, fixed steps (physics), pointer events, updates, timed routines,
/// delayed actions, tweens, particles, late updates; after drawing: end-of-frame routines, then destructions.
/// </summary>
public sealed class Engine
{
    private static Engine? _current;

    /// <summary>The random seed of an engine made without one.</summary>
    public const int DefaultRandomSeed = 12345;

    /// <summary>Creates an engine and makes it current.</summary>
    public Engine(EngineOptions options)
    {
        _current = this;
        Log = new GameLog();
        foreach (var sink in options.LogSinks)
        {
            Log.AddSink(sink);
        }
        Clock = new GameClock();
        Random = new Random(options.RandomSeed);
        Scheduler = new Scheduler(Clock) { OnError = ReportError };
        Tweens = new Tweens(Clock, Random) { OnError = ReportError };
        Input = new PointerInput();
        Keyboard = new KeyboardInput();
        Events = new UiEventSystem();
        Physics = new PhysicsWorld();
        Paths = options.Paths;
        Store = options.Store;
        Audio = options.Audio;
        Codec = options.Codec;
        Settings = options.Settings ?? new GameSettings();
        Share = options.Share ?? new DesktopPictureShare();
        Resources = new ResourceStore(options.ResourcesRoot, Codec, Log);
        Scene = new Scene(this);
    }

    /// <summary>The engine of the running game.</summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("no game engine is running");

    /// <summary>True when an engine has been made.</summary>
    public static bool HasCurrent => _current != null;

    public GameClock Clock { get; }

    /// <summary>
    /// The game's one random source (blinks, shakes, particles), seeded from the engine options: every random draw of
    /// the game comes from here, so two runs of the same inputs at the same frame times give the same frames.
    /// </summary>
    public Random Random { get; }
    public Scene Scene { get; }
    public Scheduler Scheduler { get; }
    public Tweens Tweens { get; }
    public PointerInput Input { get; }

    /// <summary>The keyboard: the host reports keys as they come, each frame sees those since the last one.</summary>
    public KeyboardInput Keyboard { get; }
    public UiEventSystem Events { get; }
    public PhysicsWorld Physics { get; }
    public ResourceStore Resources { get; }
    public ISettingsStore Store { get; }
    public GameLog Log { get; }
    public IAudioDevice Audio { get; }
    public IPictureCodec Codec { get; }
    public GamePaths Paths { get; }
    public GameSettings Settings { get; }

    /// <summary>Hands pictures to the player's desktop (the share buttons).</summary>
    public IPictureShare Share { get; set; }

    /// <summary>Reads back the drawn screen; null on hosts without a screen.</summary>
    public IScreenCapture? Capture { get; set; }

    /// <summary>The camera the game is drawn with.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>Live particle emitters (simulated every frame).</summary>
    internal List<ParticleEmitter> Emitters { get; } = new();

    /// <summary>Adds context to error lines (the game names the message being delivered).</summary>
    public Func<string?>? ErrorContext { get; set; }

    /// <summary>Raised after an error was logged (the headless host collects them).</summary>
    public event Action<string, Exception>? ErrorReported;

    /// <summary>Makes this engine the current one again (a host switching between engines).</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Runs the frame up to drawing.</summary>
    public void BeginFrame(float seconds, PointerSample pointer)
    {
        _current = this;
        Clock.Advance(seconds);
        Input.Feed(pointer);
        Keyboard.BeginFrame();
        Scene.RunStarts();
        while (Clock.FixedAccumulator >= GameClock.FixedStep)
        {
            Clock.FixedAccumulator -= GameClock.FixedStep;
            Scene.RunFixedUpdates();
            Physics.Step(GameClock.FixedStep);
        }
        Events.Process(this);
        Scene.RunUpdates();
        Scene.Routines.Tick();
        Scheduler.Tick();
        Tweens.Tick();
        float dt = Clock.deltaTime;
        for (int i = 0; i < Emitters.Count; i++)
        {
            if (Emitters[i].isActiveAndEnabled)
            {
                Emitters[i].Simulate(dt);
            }
        }
        Scene.RunLateUpdates();
        Audio.Tick();
    }

    /// <summary>Finishes the frame after drawing: end-of-frame routines, then the destructions asked for.</summary>
    public void EndFrame()
    {
        Scene.Routines.TickEndOfFrame();
        Scene.ProcessDestroyQueue();
    }

    /// <summary>Runs a whole frame (hosts without drawing).</summary>
    public void RunFrame(float seconds, PointerSample pointer)
    {
        BeginFrame(seconds, pointer);
        EndFrame();
    }

    /// <summary>Raised when the game is closing, after the components' quit hooks (last writes of the game's data).</summary>
    public event Action? Quitting;

    /// <summary>Tells the game it is closing (quit hooks).</summary>
    public void Quit()
    {
        Scene.BroadcastQuit();
        Quitting?.Invoke();
    }

    /// <summary>Logs an error that a component raised; the frame goes on.</summary>
    internal void ReportError(string where, Exception e)
    {
        var context = ErrorContext?.Invoke();
        Log.Write(LogLevel.Error, $"{where}{(string.IsNullOrEmpty(context) ? "" : " " + context)}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        ErrorReported?.Invoke(where, e);
    }
}
