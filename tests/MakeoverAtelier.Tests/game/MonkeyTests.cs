using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Game;

/// <summary>
/// Seeded random play over every screen. A short run is part of the suite; a long one is run by hand:
/// <c>MONKEY_FRAMES=200000 MONKEY_SEED=7 dotnet test --filter MonkeyTests</c>.
/// </summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_raises_no_error_and_the_scene_does_not_keep_growing(int defaultSeed)
    {
        int seed = int.TryParse(Environment.GetEnvironmentVariable("MONKEY_SEED"), out var s) ? s + defaultSeed - 1 : defaultSeed;
        int frames = int.TryParse(Environment.GetEnvironmentVariable("MONKEY_FRAMES"), out var f) ? f : 12000;
        using var game = new GameFixture();
        // The guided first play needs exact sweeps that random input rarely makes; its own tests play it.
        game.Record.teacherNum = -1;
        var monkey = new Monkey(game, seed);

        monkey.Run(frames);

        string where = $"seed {seed}, {monkey.Frames} frames, visits: {string.Join(", ", monkey.Visits.OrderBy(v => v.Key).Select(v => $"{v.Key} {v.Value}"))}, objects at home: {string.Join(" ", monkey.ObjectsAtHome)}, pictures at home: {string.Join(" ", monkey.TexturesAtHome)}";
        Console.WriteLine("monkey: " + where);
        Assert.True(game.Host.Errors.Count == 0, $"{where}\n{string.Join("\n", game.Host.Errors)}");
        var errors = game.Host.Logs.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message).ToList();
        Assert.True(errors.Count == 0, $"{where}\n{string.Join("\n", errors.Distinct().Take(20))}");
        // Random play that never gets past the chooser proves nothing about the salons.
        Assert.True(monkey.Screens.Count(s => s.EndsWith("BuildPanel(Clone)", StringComparison.Ordinal)) >= 3, where);
        AssertNotGrowing(monkey.ObjectsAtHome, where);
        AssertNotGrowing(monkey.TexturesAtHome, where);
    }

    // Pools fill up to the largest row a salon has shown, so the first visits may grow; after that the count must
    // settle instead of climbing with every trip home.
    private static void AssertNotGrowing(List<int> counts, string where)
    {
        if (counts.Count < 6)
        {
            return;
        }
        int half = counts.Count / 2;
        int settled = counts.Skip(2).Take(half - 2).Max();
        int later = counts.Skip(half).Max();
        Assert.True(later <= settled + settled / 10 + 50, $"scene objects keep growing across home visits: {where}");
    }
}
