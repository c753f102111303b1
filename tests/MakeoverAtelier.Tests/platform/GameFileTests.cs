/*
 * Runs the headless game on a resources folder with chosen files damaged or removed, then reads
 * the host's log to see how the trouble was reported. Two tests use Install, which must run before
 * the host is made on the folder it returns; the scene is then built and stepped once before any
 * tap. The truncated picture test builds a tiny folder of its own, and the sound reader test skips
 * the host and feeds bytes straight to AudioClip.FromWav. Random bytes come from fixed seeds, so a
 * failure repeats.
 */
using System.Text;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

/// <summary>Damaged or missing game files: the game starts, says once what is wrong, and plays on without that file.</summary>
public sealed class GameFileTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "atelier-files-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The sound reader test never creates the folder, so the delete throws
        // DirectoryNotFoundException, which is an IOException and is swallowed here. Deleting
        // recursively removes the symbolic links themselves, not the game files they point to.
        try
        {
            Directory.Delete(_root, true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// A resources folder that is the game's own, linked file by file, except for the files given: those are written
    /// with the bytes given, or left out when the bytes are null.
    /// </summary>
    private string Install(Dictionary<string, byte[]?> changed)
    {
        var real = HeadlessHost.DefaultResourcesRoot();
        foreach (var entry in Directory.EnumerateFileSystemEntries(real))
        {
            var name = Path.GetFileName(entry);
            // A folder with a changed file becomes a real directory, because writing through a
            // linked one would alter the game's own resources. With "Sounds/click.wav" changed,
            // Sounds is rebuilt entry by entry while Configs stays a single link.
            if (changed.Keys.Any(k => k.StartsWith(name + "/", StringComparison.Ordinal)))
            {
                Directory.CreateDirectory(Path.Combine(_root, name));
                foreach (var inner in Directory.EnumerateFileSystemEntries(entry))
                {
                    var rel = name + "/" + Path.GetFileName(inner);
                    // Keys are compared as folder, forward slash, file name, one level deep and
                    // only against entries that exist, so a deeper path or a new file name would
                    // have no effect.
                    if (changed.TryGetValue(rel, out var bytes))
                    {
                        if (bytes != null)
                        {
                            File.WriteAllBytes(Path.Combine(_root, rel), bytes);
                        }
                    }
                    else
                    {
                        File.CreateSymbolicLink(Path.Combine(_root, rel), inner);
                    }
                }
            }
            else
            {
                Directory.CreateDirectory(_root);
                File.CreateSymbolicLink(Path.Combine(_root, name), entry);
            }
        }
        return _root;
    }

    private static void ToTheStartScreen(HeadlessHost host)
    {
        host.TapOn(host.Find("Opening")!);
        host.StepSeconds(1.1f);
        Assert.NotNull(host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)"));
    }

    [Fact]
    public void A_sound_file_of_random_bytes_is_named_once_and_the_game_plays_on_silent_for_that_sound_only()
    {
        var noise = new byte[4000];
        new Random(5).NextBytes(noise);
        // The click sound keeps a valid first tag with noise behind it, while the pop sound is
        // noise from its first byte, so the reader meets two kinds of damage.
        Encoding.ASCII.GetBytes("RIFF").CopyTo(noise, 0);
        var root = Install(new() { ["Sounds/click.wav"] = noise, ["Sounds/pop.wav"] = new Random(6).GetItems<byte>(Enumerable.Range(0, 256).Select(i => (byte)i).ToArray(), 3000) });
        using var host = new HeadlessHost(resourcesRoot: root);
        GameSceneBuilder.Build();
        host.Step();
        ToTheStartScreen(host);
        host.TapOn(host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        host.Step(5);

        Assert.Empty(host.Errors);
        // Assert.Single fails on none as well as on two, so each bad sound must be warned about
        // exactly once.
        Assert.Single(host.Logs.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("\"Sounds/click\""));
        Assert.Single(host.Logs.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("\"Sounds/pop\""));
        Assert.DoesNotContain(host.Audio.Calls, c => c.Clip == "Sounds/click");
        // The background music is one of the linked files; its loop call shows that intact sounds
        // still play.
        Assert.Contains(host.Audio.Calls, c => c.Clip == "Sounds/bgm" && c.Action == "loop");
    }

    [Fact]
    public void A_missing_item_table_is_named_in_one_line_at_start_with_the_file_expected()
    {
        var root = Install(new() { ["Configs/HairExcel.json"] = null });
        using var host = new HeadlessHost(resourcesRoot: root);
        GameSceneBuilder.Build();
        host.Step();
        var errors = host.Logs.Lines.Where(l => l.Level == LogLevel.Error).ToList();
        var line = Assert.Single(errors).Message;
        Assert.Contains("\"Configs/HairExcel\"", line);
        Assert.Contains(Path.Combine(root, "Configs", "HairExcel.json"), line);
        // A filled shoes table shows that loading the tables went on despite the missing one.
        Assert.NotEmpty(GameDate.Instance.shoesExcelArray.array);
        ToTheStartScreen(host);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_truncated_picture_is_drawn_as_far_as_it_goes_with_one_warning_naming_it()
    {
        Directory.CreateDirectory(Path.Combine(_root, "通用"));
        var pixels = new Color32[64 * 64];
        var noise = new Random(2);
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = new Color32((byte)noise.Next(256), (byte)noise.Next(256), (byte)noise.Next(256), 255);
        }
        // Random pixels hardly compress, so half the bytes hold roughly the upper half of the
        // rows; a plain picture would shrink too far for the cut to fall predictably.
        var png = new SkiaPictureCodec().EncodePng(new DecodedPicture(64, 64, pixels));
        File.WriteAllBytes(Path.Combine(_root, "通用", "半张.png"), png[..(png.Length / 2)]);
        using var host = new HeadlessHost(resourcesRoot: _root);

        var sprite = host.Engine.Resources.LoadSprite("通用/半张");
        Assert.NotNull(sprite);
        Assert.Equal(64, sprite!.texture.width);
        // Rows are kept bottom first: the top row came from the file, the bottom row was never reached.
        Assert.Equal(pixels[63 * 64], sprite.texture.GetPixel32(0, 63));
        // Asking again after an unload gives the warning a chance to repeat; the single log line
        // below proves it does not.
        host.Engine.Resources.UnloadUnused();
        host.Engine.Resources.LoadSprite("通用/半张");
        var warning = Assert.Single(host.Logs.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("\"通用/半张\"", warning.Message);
    }

    [Fact]
    public void No_wav_bytes_whatsoever_make_the_sound_reader_throw()
    {
        var random = new Random(11);
        var header = Encoding.ASCII.GetBytes("RIFF\0\0\0\0WAVEfmt ");
        for (int n = 0; n < 3000; n++)
        {
            // The upper bound is exclusive, so lengths run from 0 to 199 and empty input is
            // covered too.
            var bytes = new byte[random.Next(0, 200)];
            random.NextBytes(bytes);
            if (n % 2 == 0 && bytes.Length >= 20)
            {
                // Half of them get past the header into the chunks.
                header.CopyTo(bytes, 0);
                // The header fills bytes 0 to 15, so bytes 16 to 19 are the little-endian size of
                // the fmt chunk: 0 to 39 here, sometimes too small for a format and sometimes more
                // than the bytes left. Writing them is why at least 20 bytes are required.
                bytes[16] = (byte)random.Next(0, 40);
                bytes[17] = bytes[18] = bytes[19] = 0;
            }
            var clip = AudioClip.FromWav("noise", bytes, out var error);
            Assert.True(clip != null || error != null);
            if (clip != null)
            {
                Assert.InRange(clip.SampleRate, 8000, 48000);
                // Samples must come in whole frames, one per channel: a stereo clip with 7 samples
                // would fail.
                Assert.Equal(0, clip.Samples.Length % clip.Channels);
            }
        }
    }
}
