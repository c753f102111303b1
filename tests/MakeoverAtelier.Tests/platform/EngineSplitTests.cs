/*
 * Checks the split from two sides: the references recorded in the game and test assemblies, and
 * then the assemblies present in the process after a game has run 60 steps.
 */
using System.Reflection;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

/// <summary>The game and its headless tests never reach the window library: it lives only in the desktop host.</summary>
public sealed class EngineSplitTests
{
    private static bool IsWindowLibrary(string? name) =>
        name != null && (name.StartsWith("MonoGame", StringComparison.OrdinalIgnoreCase) || name.StartsWith("MakeoverAtelier.DesktopHost", StringComparison.Ordinal));

    [Fact]
    public void The_game_library_references_no_window_library_and_a_played_game_loads_none()
    {
        var game = typeof(Engine).Assembly;
        Assert.DoesNotContain(game.GetReferencedAssemblies(), a => IsWindowLibrary(a.Name));
        Assert.DoesNotContain(typeof(EngineSplitTests).Assembly.GetReferencedAssemblies(), a => IsWindowLibrary(a.Name));

        using (var played = new GameFixture())
        {
            played.Host.Step(60);
        }
        // Recorded references miss anything loaded by name at run time, so this looks at the whole
        // process, after the steps above have run.
        Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), a => IsWindowLibrary(a.GetName().Name));
    }
}
