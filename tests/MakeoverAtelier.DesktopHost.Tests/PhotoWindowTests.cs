/*
 * Runs the launcher through the photo tour and then checks what it left on disk. The tour's stored
 * save is first written into a temporary data folder, which the launcher is given together with an
 * output folder for the tour's screenshots. After a clean exit the settings database yields the
 * saved record and its photos, and these are compared by mean colour difference with a screenshot
 * from the tour and with share.png. The work folder is deleted whether or not the checks pass.
 */
using System.Diagnostics;
using System.Text.Json;
using MakeoverAtelier.Data;
using MakeoverAtelier.Photo;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform.Desktop;

/// <summary>The photo tour in the real launcher: the photos are real captures of the drawn window, stored and shown.</summary>
public sealed class PhotoWindowTests
{
    [WindowFact]
    public async Task The_photo_tour_captures_the_drawn_screen_without_the_interface_and_stores_every_photo()
    {
        var launcher = MonoGameAudioDeviceTests.FindLauncher();
        // Six levels up must reach the folder that holds tools, so the launcher has to lie two
        // folders below its configuration folder: from bin/Debug/a/b the steps lead to a, Debug,
        // bin, MakeoverAtelier.Desktop, src and then the root.
        var root = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(launcher)!, "..", "..", "..", "..", "..", ".."));
        var script = Path.Combine(root, "tools", "tour", "photo.json");
        var work = Path.Combine(Path.GetTempPath(), "atelier-photo-tour-" + Guid.NewGuid().ToString("N"));
        var data = Path.Combine(work, "data");
        var output = Path.Combine(work, "out");
        Directory.CreateDirectory(data);
        try
        {
            // A given data folder keeps what it holds, so the tour's stored save is written into it first.
            using (var seed = new SqliteSettingsStore(new GamePaths(data).SettingsDatabase))
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(script));
                foreach (var p in doc.RootElement.GetProperty("store").EnumerateObject())
                {
                    seed.SetString(p.Name, p.Value.GetString()!);
                }
            }
            // The seeding store has been disposed by now, so its connection is not in use while
            // the launcher works on the same database.
            var start = new ProcessStartInfo("dotnet", new[] { launcher, "--tour", script, "--out", output, "--data", data })
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
                WorkingDirectory = Path.GetDirectoryName(launcher)!,
            };
            using var proc = Process.Start(start)!;
            var stdout = proc.StandardOutput.ReadToEndAsync();
            var stderr = proc.StandardError.ReadToEndAsync();
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(240));
            await proc.WaitForExitAsync(timeout.Token);
            var log = await stdout;
            Assert.True(proc.ExitCode == 0, $"exit {proc.ExitCode}\n{log}\n{await stderr}");
            Assert.Contains("0 step(s) failed", log);
            Assert.DoesNotContain("[error]", log);

            using var store = new SqliteSettingsStore(new GamePaths(data).SettingsDatabase);
            var record = JsonSerializer.Deserialize<Date>(store.GetString(KeepString.keepStr), RecordJson.Options)!;
            Assert.Equal(3, record.keepScreenStrs.Count);
            // The record lists its photos oldest first, while the numbered keys count from the
            // newest: of three photos, index 2 is under key 1 and index 1 under key 2.
            Assert.Equal("1", store.GetString(KeepString.screenStr));
            Assert.Equal(record.keepScreenStrs[2], store.GetString(KeepString.screenStr + "1"));
            Assert.Equal(record.keepScreenStrs[1], store.GetString(KeepString.screenStr + "2"));

            var codec = new SkiaPictureCodec();
            var photo = PhotoCodec.DecodeText(record.keepScreenStrs[0], 0, 0, out _)!;
            var before = codec.Decode(File.ReadAllBytes(Path.Combine(output, "05-studio-bg4.png"))).Picture!;
            Assert.Equal((720, 1280), (photo.Width, photo.Height));
            // Beside the girl the photo is the screen as drawn the moment before the shutter...
            Assert.True(Diff(photo, before, 0, 700, 200, 1280) < 8, "the photo is not the drawn screen");
            // ...but the row of backgrounds and the shutter are gone from it.
            Assert.True(Diff(photo, before, 30, 40, 690, 180) > 20, "the interface is in the photo");
            // Here a large difference is the pass: the screenshot still shows the shutter, so a
            // photo without it must differ from it in this rectangle.
            Assert.True(Diff(photo, before, 540, 250, 690, 410) > 20, "the shutter is in the photo");

            var share = codec.Decode(File.ReadAllBytes(Path.Combine(data, "share.png"))).Picture!;
            var latest = PhotoCodec.DecodeText(record.keepScreenStrs[2], 0, 0, out _)!;
            Assert.True(Diff(share, latest, 0, 0, 720, 1280) < 6, "share.png is not the latest photo");
        }
        finally
        {
            if (Directory.Exists(work))
            {
                Directory.Delete(work, true);
            }
        }
    }

    /// <summary>Mean difference per pixel (r + g + b) over a rectangle (rows counted from the bottom, maxima exclusive).</summary>
    private static double Diff(DecodedPicture a, DecodedPicture b, int x0, int y0, int x1, int y1)
    {
        // Each picture is indexed with its own width, so the sizes may differ as long as the
        // rectangle lies inside both. Channels that differ by 2, 3 and 1 in every pixel give a
        // mean of 6. An empty rectangle would give NaN, which fails both kinds of comparison
        // above.
        double sum = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                var p = a.Pixels[x + y * a.Width];
                var q = b.Pixels[x + y * b.Width];
                sum += Math.Abs(p.r - q.r) + Math.Abs(p.g - q.g) + Math.Abs(p.b - q.b);
            }
        }
        return sum / ((x1 - x0) * (y1 - y0));
    }
}
