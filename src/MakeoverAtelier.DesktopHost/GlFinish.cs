using System.Runtime.InteropServices;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>Waits until the GPU has done everything asked of it (glFinish, looked up through SDL), so timings include the GPU's work.</summary>
internal static class GlFinish
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FinishFn();

    [DllImport("libSDL2-2.0.so.0")]
    private static extern IntPtr SDL_GL_GetProcAddress([MarshalAs(UnmanagedType.LPStr)] string proc);

    private static FinishFn? _finish;

    /// <summary>Blocks until the current GL context is idle (call on the thread that owns it).</summary>
    public static void Run()
    {
        if (_finish == null)
        {
            var p = SDL_GL_GetProcAddress("glFinish");
            if (p == IntPtr.Zero)
            {
                throw new InvalidOperationException("glFinish is not available");
            }
            _finish = Marshal.GetDelegateForFunctionPointer<FinishFn>(p);
        }
        _finish();
    }
}
