using System.Runtime.InteropServices;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform.Desktop;

/// <summary>
/// What a player's desktop does to a window, done straight through Xlib: ask it to close (the title bar's close
/// button sends WM_DELETE_WINDOW) and read back the pixels it shows. No window manager or extra tool is needed.
/// </summary>
internal static class X11
{
    private const string Lib = "libX11.so.6";

    [DllImport(Lib)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(Lib)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(Lib)]
    private static extern IntPtr XInternAtom(IntPtr display, string name, bool onlyIfExists);

    [DllImport(Lib)]
    private static extern int XSendEvent(IntPtr display, IntPtr window, bool propagate, IntPtr mask, IntPtr ev);

    [DllImport(Lib)]
    private static extern int XFlush(IntPtr display);

    [DllImport(Lib)]
    private static extern IntPtr XGetImage(IntPtr display, IntPtr drawable, int x, int y, uint width, uint height, IntPtr planeMask, int format);

    [DllImport(Lib)]
    private static extern int XFree(IntPtr data);

    [DllImport(Lib)]
    private static extern int XGetGeometry(IntPtr display, IntPtr drawable, out IntPtr root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    private const int ClientMessage = 33;
    private const int ZPixmap = 2;

    /// <summary>Asks a window to close, as a window manager's close button does.</summary>
    public static void RequestClose(long window)
    {
        var display = XOpenDisplay(IntPtr.Zero);
        Assert.True(display != IntPtr.Zero, "cannot open the X display");
        var ev = Marshal.AllocHGlobal(192);
        try
        {
            for (int i = 0; i < 192; i++)
            {
                Marshal.WriteByte(ev, i, 0);
            }
            // XClientMessageEvent on 64-bit: type, serial, send_event, display, window, message_type, format, data.l[5].
            Marshal.WriteInt32(ev, 0, ClientMessage);
            Marshal.WriteIntPtr(ev, 24, display);
            Marshal.WriteInt64(ev, 32, window);
            Marshal.WriteIntPtr(ev, 40, XInternAtom(display, "WM_PROTOCOLS", false));
            Marshal.WriteInt32(ev, 48, 32);
            Marshal.WriteIntPtr(ev, 56, XInternAtom(display, "WM_DELETE_WINDOW", false));
            XSendEvent(display, (IntPtr)window, false, IntPtr.Zero, ev);
            XFlush(display);
        }
        finally
        {
            Marshal.FreeHGlobal(ev);
            XCloseDisplay(display);
        }
    }

    /// <summary>The window's size as the X server has it.</summary>
    public static (int Width, int Height) Size(long window)
    {
        var display = XOpenDisplay(IntPtr.Zero);
        Assert.True(display != IntPtr.Zero, "cannot open the X display");
        try
        {
            XGetGeometry(display, (IntPtr)window, out _, out _, out _, out uint w, out uint h, out _, out _);
            return ((int)w, (int)h);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>The pixels the window shows, top row first (index x + y × width).</summary>
    public static (int Width, int Height, Color32[] Pixels) Capture(long window)
    {
        var (w, h) = Size(window);
        var display = XOpenDisplay(IntPtr.Zero);
        Assert.True(display != IntPtr.Zero, "cannot open the X display");
        try
        {
            var image = XGetImage(display, (IntPtr)window, 0, 0, (uint)w, (uint)h, (IntPtr)(-1), ZPixmap);
            Assert.True(image != IntPtr.Zero, "XGetImage failed");
            try
            {
                // XImage: width, height, xoffset, format, data (pointer at 16), ..., bytes_per_line at 44, bits_per_pixel at 48.
                var data = Marshal.ReadIntPtr(image, 16);
                int stride = Marshal.ReadInt32(image, 44);
                int bpp = Marshal.ReadInt32(image, 48);
                Assert.Equal(32, bpp);
                var row = new byte[stride];
                var pixels = new Color32[w * h];
                for (int y = 0; y < h; y++)
                {
                    Marshal.Copy(data + y * stride, row, 0, stride);
                    for (int x = 0; x < w; x++)
                    {
                        // A 24-bit TrueColor visual on a little-endian server: B, G, R, unused.
                        pixels[x + y * w] = new Color32(row[x * 4 + 2], row[x * 4 + 1], row[x * 4], 255);
                    }
                }
                XFree(data);
                return (w, h, pixels);
            }
            finally
            {
                XFree(image);
            }
        }
        finally
        {
            XCloseDisplay(display);
        }
    }
}
