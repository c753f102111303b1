/*
 * Checks how ResourceStore loads sprites, textures, text, clips and templates, and how it reports
 * what it cannot load. The constructor fills a temporary folder of its own with a good picture, a
 * broken one, a text file and a sound, then starts a HeadlessHost on that folder. The tests load
 * by path without a file extension and read the host's log to see which warnings were written.
 */
using System.Text;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

public sealed class ResourceStoreTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "atelier-res-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    public ResourceStoreTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "通用"));
        var picture = new DecodedPicture(2, 1, new[] { new Color32(255, 0, 0, 255), new Color32(0, 0, 255, 128) });
        File.WriteAllBytes(Path.Combine(_root, "通用", "不选择.png"), new SkiaPictureCodec().EncodePng(picture));
        // The name ends in .png but the bytes do not decode, so the lookup succeeds and only the
        // decoding fails.
        File.WriteAllBytes(Path.Combine(_root, "通用", "坏图.png"), Encoding.ASCII.GetBytes("not a picture"));
        File.WriteAllText(Path.Combine(_root, "version.txt"), "1.0.3");
        File.WriteAllBytes(Path.Combine(_root, "通用", "click.wav"), Wav(new short[] { 0, 1000, -1000, 0 }));
        _host = new HeadlessHost(resourcesRoot: _root);
    }

    public void Dispose()
    {
        // The host goes first, because it works on the folder that is deleted next.
        _host.Dispose();
        Directory.Delete(_root, true);
    }

    private ResourceStore Store => _host.Engine.Resources;

    /// <summary>
    /// Builds a mono 16-bit PCM file in memory, with its sizes derived from the sample count at two
    /// bytes each: four samples give 8 data bytes and a RIFF size of 36 + 8 = 44.
    /// </summary>
    private static byte[] Wav(short[] samples)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        w.Write(36 + samples.Length * 2);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(22050);
        w.Write(22050 * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(samples.Length * 2);
        foreach (var s in samples)
        {
            w.Write(s);
        }
        w.Flush();
        return ms.ToArray();
    }

    /// <summary>
    /// The path must stand whole between double quotes, so a warning about a longer path containing
    /// it is not counted.
    /// </summary>
    private int WarningsNaming(string path) =>
        _host.Logs.Lines.Count(l => l.Level == LogLevel.Warning && l.Message.Contains($"\"{path}\"", StringComparison.Ordinal));

    /// <summary>
    /// The first value picks the loader in the test's switch, the second is the path; the last row
    /// climbs out of the resource folder and must fail like a missing file.
    /// </summary>
    public static TheoryData<string, string> MissingCases() => new()
    {
        { "template", "UI/没有这个面板" },
        { "sprite", "通用/没有这张图" },
        { "texture", "通用/没有这张图" },
        { "text", "Configs/NoSuchExcel" },
        { "clip", "声音/没有" },
        { "sprite", "../outside" },
    };

    [Theory]
    [MemberData(nameof(MissingCases))]
    public void Missing_resource_gives_null_and_exactly_one_warning_naming_the_path(string kind, string path)
    {
        object? Load() => kind switch
        {
            "template" => Store.LoadTemplate(path),
            "sprite" => Store.LoadSprite(path),
            "texture" => Store.LoadTexture(path),
            "text" => Store.LoadText(path),
            _ => Store.LoadClip(path),
        };

        Assert.Null(Load());
        // The second load must give null again without a second warning, which the count of one
        // below checks.
        Assert.Null(Load());

        Assert.Equal(1, WarningsNaming(path));
        Assert.DoesNotContain(_host.Logs.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_file_that_is_not_a_picture_gives_null_with_a_warning_naming_it()
    {
        Assert.Null(Store.LoadSprite("通用/坏图"));
        Assert.Equal(1, WarningsNaming("通用/坏图"));
    }

    [Fact]
    public void Existing_files_load_with_their_content_and_are_cached()
    {
        var sprite = Store.LoadSprite("通用/不选择");
        Assert.NotNull(sprite);
        Assert.Equal(2, sprite!.texture.width);
        Assert.Equal(1, sprite.texture.height);
        Assert.Equal(new Color32(255, 0, 0, 255), sprite.texture.GetPixel32(0, 0));
        // The half-transparent second pixel shows that alpha survives encoding and loading.
        Assert.Equal(128, sprite.texture.GetPixel32(1, 0).a);
        Assert.Same(sprite, Store.LoadSprite("通用/不选择"));

        Assert.Equal("1.0.3", Store.LoadText("version")!.text);
        var clip = Store.LoadClip("通用/click");
        Assert.NotNull(clip);
        Assert.Equal(4, clip!.Samples.Length);
        Assert.Empty(_host.Logs.Lines);
    }

    [Fact]
    public void Registered_template_is_found_by_path_and_named_after_its_last_part()
    {
        Store.RegisterTemplate("UI/第一排格子", () => new GameObject("x"));
        var t = Store.LoadTemplate("UI/第一排格子");
        Assert.NotNull(t);
        var copy = t!.Instantiate(null);
        // The factory names its object "x", so this text can only come from the last part of the
        // registered path.
        Assert.Contains("第一排格子", copy.name);
    }
}
