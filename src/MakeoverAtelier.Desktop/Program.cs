using MakeoverAtelier.Platform.Desktop;

// The desktop launcher: make the engine, build the game's scene into it, run the window (or a screenshot tour).
using var host = DesktopHost.Create(args, out var exitCode);
if (host == null)
{
    return exitCode;
}
MakeoverAtelier.Flow.GameSceneBuilder.Build();
return host.Run();
