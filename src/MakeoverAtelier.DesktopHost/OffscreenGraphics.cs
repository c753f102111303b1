using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// A graphics device without a running game loop, with the design-screen render target and the scene renderer the
/// window uses: for benchmarks that measure texture uploads and the cost of drawing a frame. Needs a display.
/// </summary>
public sealed class OffscreenGraphics : IDisposable
{
    private sealed class DeviceGame : Game
    {
    }

    private readonly DeviceGame _game;
    private readonly RenderTarget2D _target;

    /// <summary>Opens a small window and its graphics device.</summary>
    public OffscreenGraphics(string resourcesRoot)
    {
        _game = new DeviceGame();
        var graphics = new GraphicsDeviceManager(_game) { PreferredBackBufferWidth = 64, PreferredBackBufferHeight = 64, SynchronizeWithVerticalRetrace = false };
        ((IGraphicsDeviceManager)graphics).CreateDevice();
        var device = _game.GraphicsDevice;
        _target = new RenderTarget2D(device, Camera.DesignWidth, Camera.DesignHeight, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        Textures = new GpuTextureCache(device);
        Renderer = new SceneRenderer(device, Textures, new TextRasterizer(resourcesRoot));
    }

    /// <summary>The GPU copies of engine textures (the same cache class the window uses).</summary>
    public GpuTextureCache Textures { get; }

    /// <summary>The scene renderer.</summary>
    public SceneRenderer Renderer { get; }

    /// <summary>Brings a texture's GPU copy up to date (uploads its pending rectangle) and waits until the GPU has it.</summary>
    public void Upload(Texture2D texture)
    {
        Textures.Get(texture);
        GlFinish.Run();
    }

    /// <summary>Draws a scene into the design-screen target and waits until the GPU has finished it.</summary>
    public void DrawFrame(Scene scene, Camera camera)
    {
        var device = _game.GraphicsDevice;
        device.SetRenderTarget(_target);
        Renderer.Draw(scene, camera);
        device.SetRenderTarget(null);
        GlFinish.Run();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Renderer.Text.Dispose();
        Renderer.Dispose();
        Textures.Dispose();
        _target.Dispose();
        _game.Dispose();
    }
}
