/*
 * Loads settings from a file in a temporary folder and checks both the values returned and what
 * reached the log. Each case prepares the path, attaches a memory sink before calling
 * GameSettings.Load, and then asks for a key with a fallback. Failures the file system cannot
 * easily produce are thrown by a reader passed to Load.
 */
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

/// <summary>The optional settings file: whatever is wrong with it, one line and the defaults.</summary>
public sealed class GameSettingsTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "atelier-settings-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Creating the folder here lets the tests write into it, and Dispose relies on it because its
    /// delete catches nothing.
    /// </summary>
    public GameSettingsTests() => Directory.CreateDirectory(_folder);

    private string File_ => Path.Combine(_folder, "settings.json");

    public void Dispose() => Directory.Delete(_folder, true);

    [Theory]
    [InlineData("no permission")]
    [InlineData("a folder")]
    [InlineData("not JSON")]
    [InlineData("a JSON list")]
    [InlineData("unreadable disk")]
    public void A_settings_file_that_cannot_be_read_gives_one_line_naming_it_and_the_defaults(string how)
    {
        Func<string, string> read = File.ReadAllText;
        switch (how)
        {
            case "a folder":
                // A directory takes the file's place, so reading it as text fails.
                Directory.CreateDirectory(File_);
                break;
            case "not JSON":
                File.WriteAllText(File_, "{ \"remoteHost\": ");
                break;
            case "a JSON list":
                // This parses as JSON but has no named values, unlike the cut-off text above,
                // which fails in the parser.
                File.WriteAllText(File_, "[1, 2]");
                break;
            default:
                // The game runs as a player who may lack the right to read the file; tests run as root, so a reader
                // stands in for the refusal.
                File.WriteAllText(File_, "{ \"remoteHost\": \"http://127.0.0.1:1\" }");
                read = how == "no permission"
                    ? f => throw new UnauthorizedAccessException($"Access to the path '{f}' is denied.")
                    : f => throw new IOException("Input/output error");
                break;
        }
        var lines = new MemoryLogSink();
        var log = new GameLog();
        log.AddSink(lines);
        var settings = GameSettings.Load(File_, log, read);
        // Two cases hold a valid remoteHost on disk, so getting the fallback shows that nothing
        // was taken from the file.
        Assert.Equal("fallback", settings.Get("remoteHost", "fallback"));
        var line = Assert.Single(lines.Lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains(File_, line.Message);
        Assert.Contains("default settings", line.Message);
    }

    [Fact]
    public void A_readable_file_gives_its_values_without_a_line()
    {
        File.WriteAllText(File_, "{ \"remoteHost\": \"http://127.0.0.1:1\", \"n\": 3 }");
        var lines = new MemoryLogSink();
        var log = new GameLog();
        log.AddSink(lines);
        var settings = GameSettings.Load(File_, log);
        Assert.Equal("http://127.0.0.1:1", settings.Get("remoteHost", "x"));
        // The number 3 in the JSON comes back as the text "3".
        Assert.Equal("3", settings.Get("n", "x"));
        Assert.Empty(lines.Lines);
    }
}
