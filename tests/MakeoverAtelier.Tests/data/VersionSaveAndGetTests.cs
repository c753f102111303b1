/*
 * Checks that adding the version component reads version.txt and fills two static numbers, Android
 * first and iOS second, split by #. Each case writes its own text into a temporary resources root,
 * and the last test reads the shipped one.
 */
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Data;

public sealed class VersionSaveAndGetTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "atelier-ver-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_root, true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// One bad part spoils both numbers: twelve#30 gives 0 and 0, not 0 and 30. A trailing newline
    /// is accepted.
    /// </summary>
    [Theory]
    [InlineData("12#30", 12, 30, false)]
    [InlineData("1#1\n", 1, 1, false)]
    [InlineData("twelve#30", 0, 0, true)]
    [InlineData("12", 0, 0, true)]
    public void Version_text_gives_both_numbers_or_zeros_with_an_error_line(string text, int android, int ios, bool logged)
    {
        Directory.CreateDirectory(_root);
        File.WriteAllText(Path.Combine(_root, "version.txt"), text);
        using var host = new HeadlessHost(resourcesRoot: _root);
        // Statics outlive a test, so a value that no case expects shows that zeros were really
        // written.
        VersionSaveAndGet.androidVersion = VersionSaveAndGet.iosVersion = -5;

        // No frame is stepped: adding the component must be enough to read the text.
        new GameObject("v").AddComponent<VersionSaveAndGet>();

        Assert.Equal(android, VersionSaveAndGet.androidVersion);
        Assert.Equal(ios, VersionSaveAndGet.iosVersion);
        Assert.Equal(logged, host.Logs.Lines.Any(l => l.Level == LogLevel.Error));
    }

    [Fact]
    public void The_game_ships_a_readable_version_text()
    {
        using var host = new HeadlessHost();
        new GameObject("v").AddComponent<VersionSaveAndGet>();
        Assert.True(VersionSaveAndGet.androidVersion > 0);
        Assert.DoesNotContain(host.Logs.Lines, l => l.Level != LogLevel.Info);
    }
}
