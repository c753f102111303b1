using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = System.Numerics.Vector2;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// The game's native window. Every tick runs one engine frame: the pointer is read (SDL's event stream, or a tour
/// script) and mapped through the letterbox to the design screen, the keys since the last frame reach the engine, the
/// engine frame starts, the scene is drawn into the 720 × 1280 render target, and the frame ends. The window then
/// shows the target scaled to fit its real drawable size (measured every frame, so full screen, resizing and a window
/// manager that refuses a size all fit), with bars. Window focus reaches the components' focus hook; closing the
/// window is the game's quit. F11 toggles full screen.
/// </summary>
public sealed class DesktopGame : Game
{
    /// <summary>The window title.</summary>
    public const string Title = "Makeover Atelier";

    private readonly GraphicsDeviceManager _graphics;
    private readonly Engine _engine;
    private readonly DesktopOptions _options;
    private readonly TourPlayer? _tour;
    private RenderTarget2D? _target;
    private SpriteBatch? _blit;
    private SceneRenderer? _renderer;
    private RenderTargetCapture? _capture;
    private SdlInput? _input;
    private (int Width, int Height) _drawable;
    private Vector2 _pointScale = Vector2.One;
    private (IntPtr Display, IntPtr Window)? _x11;
    private bool _quitSent;
    private volatile bool _quitAsked;
    private bool _resizing;
    private WindowPlacement? _lastWindowed;
    private bool _sizeGiven;
    private bool _firstFrameLogged;

    /// <summary>Creates the window over an engine whose scene is already built.</summary>
    public DesktopGame(Engine engine, DesktopOptions? options = null)
    {
        _engine = engine;
        _options = options ?? new DesktopOptions();
        _graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false,
        };
        IsMouseVisible = true;
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
        if (_options.Tour != null)
        {
            _tour = new TourPlayer(_options.Tour, engine.Log, (name, picture) => _options.OnScreenshot?.Invoke(name, picture));
            if (!_options.RealTimeTour)
            {
                // A tour's clock is its fixed frame time, so it may run as fast as the machine can draw.
                IsFixedTimeStep = false;
                _graphics.SynchronizeWithVerticalRetrace = false;
            }
        }
        Activated += (_, _) => _engine.Scene.BroadcastFocus(true);
        Deactivated += (_, _) => _engine.Scene.BroadcastFocus(false);
        Exiting += (_, _) => SendQuit();
    }

    /// <summary>The engine the window runs.</summary>
    public Engine Engine => _engine;

    /// <summary>Where the design screen sits in the window now.</summary>
    public Letterbox Box { get; private set; } = Letterbox.Fit(Camera.DesignWidth, Camera.DesignHeight);

    /// <summary>Where the window's drawing area starts on the desktop (screen pixels, origin top left).</summary>
    public (int X, int Y) ClientOrigin => (Window.ClientBounds.X, Window.ClientBounds.Y);

    /// <summary>Engine frames run so far.</summary>
    public long Frames { get; private set; }

    /// <summary>Wall time of each frame, for tours to report.</summary>
    public FrameTimer Timer { get; } = new();

    /// <summary>Each frame's update, draw calls and present, for tours to report.</summary>
    public FrameSplit Split { get; } = new();

    /// <summary>True once a tour has been played to its end (the pointer is the mouse from then on).</summary>
    public bool TourFinished => _tour is { Finished: true };

    /// <summary>True when the window closed because its tour ended (not by the player).</summary>
    public bool ClosedByTour { get; private set; }

    /// <summary>Asks the game to quit as a window close does, at the start of the next frame (safe from any thread).</summary>
    public void AskQuit() => _quitAsked = true;

    /// <summary>The tour being played, if any (its failures decide the launcher's exit code).</summary>
    public TourPlayer? Tour => _tour;

    /// <summary>The scene renderer (texture and text caches, item counts).</summary>
    public SceneRenderer? Renderer => _renderer;

    /// <inheritdoc />
    protected override void Initialize()
    {
        Window.Title = Title;
        Window.AllowUserResizing = true;
        var given = _options.WindowSize ?? _options.Tour?.Window;
        _sizeGiven = given != null;
        var saved = _options.PlacementFile == null ? null : WindowPlacementFile.Load(_options.PlacementFile, _engine.Log);
        var (w, h) = given ?? (saved is { } s ? (s.Width, s.Height) : DefaultWindowSize());
        WindowPlacement? place = null;
        if (saved != null)
        {
            place = new WindowPlacement(saved.Value.X, saved.Value.Y, w, h).FitInto(SdlNative.UsableAreas());
            (w, h) = (place.Value.Width, place.Value.Height);
        }
        _graphics.PreferredBackBufferWidth = w;
        _graphics.PreferredBackBufferHeight = h;
        _graphics.ApplyChanges();
        // After the size is applied, and always: MonoGame moves a window whose back buffer changes back to where it
        // thinks it is unless it was placed, so a resize by the player racing a move would undo the move.
        Window.Position = place is { } p ? new Point(p.X, p.Y) : Window.Position;
        Window.ClientSizeChanged += OnClientSizeChanged;
        _input = new SdlInput();
        SdlNative.CatchX11Errors();
        base.Initialize();
    }

    /// <summary>The window fits the monitor's height (leaving room for panels and the title bar).</summary>
    private static (int, int) DefaultWindowSize()
    {
        int screenH = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height;
        int h = Math.Max(320, (int)(screenH * 0.9f));
        return ((int)MathF.Round(h * Camera.DesignWidth / (float)Camera.DesignHeight), h);
    }

    /// <inheritdoc />
    protected override void LoadContent()
    {
        _target = new RenderTarget2D(GraphicsDevice, Camera.DesignWidth, Camera.DesignHeight, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        _blit = new SpriteBatch(GraphicsDevice);
        _renderer = new SceneRenderer(GraphicsDevice, new GpuTextureCache(GraphicsDevice), new TextRasterizer(_engine.Resources.Root, _engine.Log));
        _capture = new RenderTargetCapture(_target);
        _engine.Capture = _capture;
        SetIcon();
        UpdateBox();
        _options.OnStarted?.Invoke(this);
    }

    private void SetIcon()
    {
        var file = Path.Combine(_engine.Resources.Root, "icon.png");
        if (!File.Exists(file))
        {
            return;
        }
        try
        {
            var decoded = _engine.Codec.Decode(File.ReadAllBytes(file));
            if (!decoded.Ok || !SdlWindowIcon.Set(Window.Handle, decoded.Picture!))
            {
                _engine.Log.Write(LogLevel.Warning, $"window icon not set: {decoded.Error ?? "SDL refused it"}");
            }
        }
        catch (Exception e) when (e is IOException or DllNotFoundException or EntryPointNotFoundException)
        {
            _engine.Log.Write(LogLevel.Warning, $"window icon not set: {e.Message}");
        }
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (_resizing || _graphics.IsFullScreen)
        {
            UpdateBox();
            return;
        }
        var b = Window.ClientBounds;
        if (b.Width > 0 && b.Height > 0 && (b.Width != _graphics.PreferredBackBufferWidth || b.Height != _graphics.PreferredBackBufferHeight))
        {
            _resizing = true;
            _graphics.PreferredBackBufferWidth = b.Width;
            _graphics.PreferredBackBufferHeight = b.Height;
            _graphics.ApplyChanges();
            _resizing = false;
        }
        UpdateBox();
    }

    /// <summary>
    /// Lays the design screen out in the window's real drawable area, measured every frame. The back buffer's size
    /// and SDL's window size are only what was asked for: on an X server without a window manager full screen leaves
    /// the window as it was, so on X11 the server itself is asked.
    /// </summary>
    private void UpdateBox()
    {
        var pp = GraphicsDevice.PresentationParameters;
        (int W, int H) size = (pp.BackBufferWidth, pp.BackBufferHeight);
        _pointScale = Vector2.One;
        try
        {
            SdlNative.SDL_GetWindowSize(Window.Handle, out int ww, out int wh);
            SdlNative.SDL_GL_GetDrawableSize(Window.Handle, out int dw, out int dh);
            if (dw > 0 && dh > 0)
            {
                size = (dw, dh);
                if (ww > 0 && wh > 0)
                {
                    _pointScale = new Vector2(dw / (float)ww, dh / (float)wh);
                }
            }
            _x11 ??= SdlNative.X11Handles(Window.Handle) ?? (IntPtr.Zero, IntPtr.Zero);
            if (_x11.Value.Display != IntPtr.Zero && SdlNative.X11WindowSize(_x11.Value) is { } real)
            {
                // X11 reports pointer positions in the same pixels.
                size = real;
                _pointScale = Vector2.One;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        if (size != _drawable)
        {
            _drawable = size;
            Box = Letterbox.Fit(size.W, size.H);
        }
    }

    /// <summary>The window's drawing area in pixels, as measured this frame.</summary>
    public (int Width, int Height) DrawableSize => _drawable;

    /// <summary>A pointer position SDL reported (window points) in drawable pixels (they differ on high-density screens).</summary>
    private Vector2 ToDrawable(Vector2 point) => point * _pointScale;

    /// <inheritdoc />
    protected override void Update(GameTime gameTime)
    {
        Timer.Mark();
        UpdateBox();
        if (_quitAsked)
        {
            _quitAsked = false;
            _engine.Log.Write(LogLevel.Info, "window: asked to quit (signal); the game quits as if closed");
            Exit();
            return;
        }
        if (SdlNative.X11WindowGone)
        {
            _engine.Log.Write(LogLevel.Warning, "window: destroyed from outside; the game quits as if closed");
            Exit();
            return;
        }
        NotePlacement();
        HandleKeys();
        float dt;
        Vector2 window;
        bool down;
        if (_tour is { Finished: false })
        {
            dt = _tour.FrameTime;
            (window, down) = _tour.NextPointer(_engine, Box);
            // The real pointer waits its turn: what it did while the script played is dropped.
            while (_input!.Pointer.Pending > 0)
            {
                _input.Pointer.NextSample();
            }
        }
        else
        {
            dt = Math.Min((float)gameTime.ElapsedGameTime.TotalSeconds, 0.1f);
            var (point, held) = _input!.Pointer.NextSample();
            window = ToDrawable(point);
            down = held;
        }
        var design = Box.WindowToDesign(window);
        Split.Begin();
        _engine.BeginFrame(dt, new PointerSample(design, down, 0, Letterbox.OnScreen(design)));
        Split.End(FrameSplit.Part.Update);
        Split.Begin();
        GraphicsDevice.SetRenderTarget(_target);
        _renderer!.Draw(_engine.Scene, _engine.MainCamera);
        GraphicsDevice.SetRenderTarget(null);
        Split.End(FrameSplit.Part.DrawCalls);
        _capture!.HasFrame = true;
        _engine.EndFrame();
        Frames++;
        _tour?.AfterDraw(_capture);
        _options.AfterFrame?.Invoke(this);
        if (_tour is { Finished: true })
        {
            if (!_options.StayAfterTour)
            {
                ClosedByTour = true;
                Exit();
            }
            else if (!IsFixedTimeStep)
            {
                // Played by hand from here: back to the real 60 Hz clock.
                IsFixedTimeStep = true;
                _graphics.SynchronizeWithVerticalRetrace = true;
                _graphics.ApplyChanges();
            }
        }
        base.Update(gameTime);
    }

    private void HandleKeys()
    {
        _input!.FeedKeys(_engine.Keyboard);
        if (_input.FullScreenAsked)
        {
            _input.FullScreenAsked = false;
            ToggleFullScreen();
        }
    }

    /// <summary>Switches full screen on or off (F11); the layout follows the real window from the next frame.</summary>
    public void ToggleFullScreen()
    {
        _graphics.ToggleFullScreen();
        UpdateBox();
        _engine.Log.Write(LogLevel.Info, $"window: full screen {(_graphics.IsFullScreen ? "on" : "off")}, drawable {_drawable.Width}x{_drawable.Height}, design screen at {Box}");
    }

    /// <summary>True while the window is in full screen.</summary>
    public bool IsFullScreen => _graphics.IsFullScreen;

    /// <inheritdoc />
    protected override bool BeginDraw()
    {
        Split.Begin();
        return base.BeginDraw();
    }

    /// <inheritdoc />
    protected override void EndDraw()
    {
        base.EndDraw();
        Split.End(FrameSplit.Part.Present);
        if (!_firstFrameLogged)
        {
            _firstFrameLogged = true;
            using var self = System.Diagnostics.Process.GetCurrentProcess();
            _engine.Log.Write(LogLevel.Info, HostLogLines.FirstFrame((DateTime.Now - self.StartTime).TotalMilliseconds));
        }
    }

    /// <inheritdoc />
    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.SetRenderTarget(null);
        // Draw into the real drawable area. The device flips viewports against the back buffer's height, which may
        // not be the window's, so the rectangle is placed to land on the window's bottom-left-based pixels.
        int bbHeight = GraphicsDevice.PresentationParameters.BackBufferHeight;
        GraphicsDevice.Viewport = new Viewport(0, bbHeight - _drawable.Height, _drawable.Width, _drawable.Height);
        GraphicsDevice.Clear(XnaColor.Black);
        var b = Box;
        _blit!.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        _blit.Draw(_target, new XnaRectangle((int)MathF.Round(b.X), (int)MathF.Round(b.Y), (int)MathF.Round(b.Width), (int)MathF.Round(b.Height)), XnaColor.White);
        _blit.End();
        base.Draw(gameTime);
    }

    /// <summary>Remembers the window's place while it is windowed, so full screen at quit still keeps the window's.</summary>
    private void NotePlacement()
    {
        if (_options.PlacementFile == null || _graphics.IsFullScreen)
        {
            return;
        }
        var b = Window.ClientBounds;
        if (b.Width >= WindowPlacement.MinSide && b.Height >= WindowPlacement.MinSide)
        {
            _lastWindowed = new WindowPlacement(b.X, b.Y, b.Width, b.Height);
        }
    }

    /// <summary>Writes the window's last windowed place; a size given for this run only keeps the size saved before.</summary>
    private void SavePlacement()
    {
        if (_options.PlacementFile == null)
        {
            return;
        }
        NotePlacement();
        if (_lastWindowed is not { } now)
        {
            return;
        }
        if (_sizeGiven)
        {
            var before = WindowPlacementFile.Load(_options.PlacementFile, _engine.Log);
            now = before is { } b ? now with { Width = b.Width, Height = b.Height } : now;
            if (before == null)
            {
                // Nothing kept yet: the next run without a size opens the default window at this place.
                return;
            }
        }
        WindowPlacementFile.Save(_options.PlacementFile, now, _engine.Log);
    }

    private void SendQuit()
    {
        if (_quitSent)
        {
            return;
        }
        _quitSent = true;
        SavePlacement();
        _engine.Quit();
    }

    /// <inheritdoc />
    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            SendQuit();
            _input?.Dispose();
            _renderer?.Textures.Dispose();
            _renderer?.Text.Dispose();
            _renderer?.Dispose();
            _blit?.Dispose();
            _target?.Dispose();
        }
        base.Dispose(disposing);
    }
}
