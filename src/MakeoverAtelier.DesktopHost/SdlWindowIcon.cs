using System.Runtime.InteropServices;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>Sets the window's icon through SDL (MonoGame has no call for it on the desktop).</summary>
internal static class SdlWindowIcon
{
    private const string Sdl = "libSDL2-2.0.so.0";

    [DllImport(Sdl)]
    private static extern IntPtr SDL_CreateRGBSurfaceFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint rMask, uint gMask, uint bMask, uint aMask);

    [DllImport(Sdl)]
    private static extern void SDL_SetWindowIcon(IntPtr window, IntPtr surface);

    [DllImport(Sdl)]
    private static extern void SDL_FreeSurface(IntPtr surface);

    /// <summary>Uses a picture (bottom row first) as the icon; false (and nothing changed) when SDL refuses.</summary>
    public static bool Set(IntPtr window, DecodedPicture picture)
    {
        int w = picture.Width, h = picture.Height;
        var rows = new Color32[w * h];
        for (int y = 0; y < h; y++)
        {
            picture.Pixels.AsSpan((h - 1 - y) * w, w).CopyTo(rows.AsSpan(y * w, w));
        }
        var handle = GCHandle.Alloc(rows, GCHandleType.Pinned);
        try
        {
            // Bytes in memory are R, G, B, A; on a little-endian machine that is these masks.
            var surface = SDL_CreateRGBSurfaceFrom(handle.AddrOfPinnedObject(), w, h, 32, w * 4, 0x000000FF, 0x0000FF00, 0x00FF0000, 0xFF000000);
            if (surface == IntPtr.Zero)
            {
                return false;
            }
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
            return true;
        }
        finally
        {
            handle.Free();
        }
    }
}
