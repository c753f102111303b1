using System.Runtime.InteropServices;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>Environment variables native libraries see (SDL reads the C environment, not .NET's copy).</summary>
internal static class NativeEnvironment
{
    [DllImport("libc", SetLastError = true)]
    private static extern int setenv(string name, string value, int overwrite);

    /// <summary>Sets a variable for .NET and for native code.</summary>
    public static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        setenv(name, value, 1);
    }
}
