using System.Runtime.InteropServices;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>The few SDL2 calls the host makes itself (MonoGame's DesktopGL ships the library and owns the window).</summary>
internal static class SdlNative
{
    public const string Library = "libSDL2-2.0.so.0";

    /// <summary>SDL_INIT_VIDEO.</summary>
    public const uint InitVideo = 0x20;

    /// <summary>The event watch callback: (userdata, SDL_Event*) → ignored result.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventFilter(IntPtr userdata, IntPtr sdlEvent);

    [DllImport(Library)]
    public static extern void SDL_AddEventWatch(EventFilter filter, IntPtr userdata);

    [DllImport(Library)]
    public static extern void SDL_DelEventWatch(EventFilter filter, IntPtr userdata);

    [DllImport(Library)]
    public static extern int SDL_InitSubSystem(uint flags);

    [DllImport(Library)]
    public static extern void SDL_QuitSubSystem(uint flags);

    [DllImport(Library)]
    private static extern IntPtr SDL_GetCurrentVideoDriver();

    [DllImport(Library)]
    private static extern IntPtr SDL_GetError();

    [DllImport(Library)]
    public static extern void SDL_GetWindowSize(IntPtr window, out int w, out int h);

    [DllImport(Library)]
    public static extern void SDL_GL_GetDrawableSize(IntPtr window, out int w, out int h);

    [DllImport(Library)]
    private static extern int SDL_GetNumVideoDisplays();

    [DllImport(Library)]
    private static extern int SDL_GetDisplayUsableBounds(int displayIndex, out SdlRect rect);

    [StructLayout(LayoutKind.Sequential)]
    private struct SdlRect
    {
        public int X, Y, W, H;
    }

    /// <summary>Each monitor's usable area (without panels and docks), primary first; empty when SDL cannot say.</summary>
    public static IReadOnlyList<WindowPlacement> UsableAreas()
    {
        var areas = new List<WindowPlacement>();
        try
        {
            int n = SDL_GetNumVideoDisplays();
            for (int i = 0; i < n; i++)
            {
                if (SDL_GetDisplayUsableBounds(i, out var r) == 0 && r.W > 0 && r.H > 0)
                {
                    areas.Add(new WindowPlacement(r.X, r.Y, r.W, r.H));
                }
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        return areas;
    }

    [DllImport(Library)]
    private static extern bool SDL_GetWindowWMInfo(IntPtr window, IntPtr info);

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(IntPtr display, IntPtr drawable, out IntPtr root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    private const int SysWmX11 = 2;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int XErrorHandler(IntPtr display, IntPtr errorEvent);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XSetErrorHandler(XErrorHandler handler);

    // Kept alive for as long as X may call it.
    private static XErrorHandler? _xErrors;
    private static volatile bool _windowGone;

    /// <summary>True once the X server said the game's window no longer exists (destroyed from outside).</summary>
    public static bool X11WindowGone => _windowGone;

    /// <summary>
    /// Replaces Xlib's default error handler, which ends the whole process, by one that notes the error: a window
    /// destroyed from outside (no window manager, a kill tool) then ends the game as a close would, record saved.
    /// </summary>
    public static void CatchX11Errors()
    {
        if (_xErrors != null)
        {
            return;
        }
        try
        {
            _xErrors = OnX11Error;
            XSetErrorHandler(_xErrors);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _xErrors = null;
        }
    }

    private static int OnX11Error(IntPtr display, IntPtr errorEvent)
    {
        // XErrorEvent: int type, Display*, XID resourceid, unsigned long serial, then the error code byte.
        byte code = Marshal.ReadByte(errorEvent, 32);
        const byte badWindow = 3, badDrawable = 9;
        if (code is badWindow or badDrawable)
        {
            _windowGone = true;
        }
        return 0;
    }

    /// <summary>The X display and window under an SDL window, or null off X11.</summary>
    public static (IntPtr Display, IntPtr Window)? X11Handles(IntPtr window)
    {
        // SDL_SysWMinfo: SDL_version (3 bytes), the subsystem (int at 4), then for X11 Display* and Window.
        var info = Marshal.AllocHGlobal(256);
        try
        {
            for (int i = 0; i < 256; i++)
            {
                Marshal.WriteByte(info, i, 0);
            }
            Marshal.WriteByte(info, 0, 2);
            Marshal.WriteByte(info, 1, 0);
            Marshal.WriteByte(info, 2, 32);
            if (!SDL_GetWindowWMInfo(window, info) || Marshal.ReadInt32(info, 4) != SysWmX11)
            {
                return null;
            }
            var display = Marshal.ReadIntPtr(info, 8);
            var xwindow = Marshal.ReadIntPtr(info, 16);
            return display == IntPtr.Zero || xwindow == IntPtr.Zero ? null : (display, xwindow);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        finally
        {
            Marshal.FreeHGlobal(info);
        }
    }

    /// <summary>
    /// The window's size as the X server has it, or null when it cannot be asked. SDL reports the size it asked for,
    /// which an X server without a window manager may never have granted (full screen there leaves the window as it was).
    /// </summary>
    public static (int Width, int Height)? X11WindowSize((IntPtr Display, IntPtr Window) x11)
    {
        try
        {
            return XGetGeometry(x11.Display, x11.Window, out _, out _, out _, out uint w, out uint h, out _, out _) == 0 || w == 0 || h == 0
                ? null
                : ((int)w, (int)h);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The name of the video driver SDL chose ("x11", "wayland", "offscreen"...), or null before video starts.</summary>
    public static string? CurrentVideoDriver() => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver());

    /// <summary>SDL's last error text.</summary>
    public static string Error() => Marshal.PtrToStringUTF8(SDL_GetError()) ?? "";
}
