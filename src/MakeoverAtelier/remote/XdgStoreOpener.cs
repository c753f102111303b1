using System.Diagnostics;

namespace MakeoverAtelier.Remote;

/// <summary>The desktop's opener: starts <c>xdg-open</c> directly with the address as its one argument, never through a shell.</summary>
public sealed class XdgStoreOpener : IStoreOpener
{
    /// <summary>The program started.</summary>
    public const string Program = "xdg-open";

    /// <summary>How the opener is started for an address.</summary>
    public static ProcessStartInfo StartInfo(Uri address)
    {
        var info = new ProcessStartInfo(Program)
        {
            UseShellExecute = false,
            RedirectStandardInput = false,
            RedirectStandardOutput = false,
            RedirectStandardError = false,
            CreateNoWindow = true,
        };
        info.ArgumentList.Add(address.AbsoluteUri);
        return info;
    }

    /// <inheritdoc />
    public void Open(Uri address)
    {
        using var process = Process.Start(StartInfo(address));
    }
}
