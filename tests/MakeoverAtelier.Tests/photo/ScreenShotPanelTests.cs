/*
 * Takes photos in the studio and checks what is kept of each: an entry in the record's list, one
 * of two numbered slots with a marker naming the slot last written, and share.png. Pressing the
 * shutter hides the interface and the photo arrives some time later, so AwaitPhoto must run before
 * the results are read. Other tests repeat the shutter or the way home and expect one photo or one
 * start screen.
 */
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Photo;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Photo;

public sealed class ScreenShotPanelTests : IDisposable
{
    private readonly PhotoFixture _f = new();

    public void Dispose() => _f.Dispose();

    private ISettingsStore Store => _f.Host.Store;

    [Fact]
    public void A_fresh_install_fills_slots_1_2_1_names_the_slot_just_written_and_keeps_every_photo()
    {
        Assert.False(Store.HasKey(KeepString.screenStr));
        var photos = new List<string>();
        var slots = new List<string>();
        for (int visit = 0; visit < 3; visit++)
        {
            photos.Add(_f.TakePhoto(visit));
            // Read inside the loop, because the next photo overwrites the marker.
            slots.Add(Store.GetString(KeepString.screenStr));
            Assert.Equal(photos[^1], Store.GetString(KeepString.screenStr + slots[^1]));
        }
        Assert.Equal(new[] { "1", "2", "1" }, slots);
        Assert.Equal(photos, _f.Record.keepScreenStrs);
        // The third photo went back to slot 1, so slot 2 must still hold the second one.
        Assert.Equal(photos[1], Store.GetString(KeepString.screenStr + "2"));
        Assert.Equal(3, photos.Distinct().Count());
        // The record on disk holds them too, and share.png the latest photo.
        var stored = System.Text.Json.JsonSerializer.Deserialize<Date>(Store.GetString(KeepString.keepStr), RecordJson.Options)!;
        Assert.Equal(photos, stored.keepScreenStrs);
        Assert.Equal(3, _f.Host.Logs.Count(LogLines.PhotoStored));
    }

    [Fact]
    public void The_photo_is_the_screen_with_the_chosen_background_and_no_interface_and_later_choices_leave_it_alone()
    {
        var studio = _f.OpenStudio();
        _f.TapBackground(2);
        _f.TapShutter();
        // Both are already off when the shutter press returns, before the photo is awaited, which
        // keeps them out of the picture.
        Assert.False(studio.longs.activeSelf);
        Assert.False(studio.nextButton.activeSelf);
        _f.AwaitPhoto();
        var photo = studio.t3d.GetPixels32();
        var text = _f.Record.keepScreenStrs.Single();
        Assert.True(studio.showBg.activeSelf);
        Assert.Same(studio.t3d, studio.show.sprite!.texture);
        Assert.True(studio.showAnim.GetBool(PhotoPaths.Move));
        Assert.Contains(_f.Host.Audio.Calls, c => c == ("once", "Sounds/preview", 1f));

        // A corner pixel away from the girl is the candy-world background's pixel: the capture saw it, not the row.
        var candy = _f.Host.Engine.Resources.LoadSprite(PhotoPaths.Backgrounds + "糖果世界")!.texture;
        // Pixels lie row by row, so point (x, y) is at x + y * width. The match is exact, with no
        // allowance for JPEG loss.
        Assert.Equal(candy.GetPixel32(10, 10), photo[10 + 10 * studio.t3d.width]);
        Assert.Equal(candy.GetPixel32(300, 60), photo[300 + 60 * studio.t3d.width]);

        // The row is hidden after the shutter; a choice made anyway changes the background only.
        studio.BgChange(4);
        _f.Host.Step(3);
        // The new sprite name proves that the choice went through, so the unchanged photo below
        // means something.
        Assert.Equal("截图资源/雪人", studio.bg.sprite!.name);
        Assert.Equal(photo, studio.t3d.GetPixels32());
        Assert.Equal(text, _f.Record.keepScreenStrs.Single());
    }

    [Fact]
    public void A_second_shutter_press_takes_no_second_photo_but_reports_80010_again()
    {
        var studio = _f.OpenStudio();
        _f.TapBackground(0);
        _f.TapShutter();
        // The shutter is hidden now; pressing it again is its handler running again.
        studio.ScreenShot();
        _f.AwaitPhoto();
        // Counted after two presses, so the expected difference is the one click of the third.
        int clicks = _f.Host.Audio.Calls.Count(c => c.Clip == "Sounds/click");
        studio.ScreenShot();
        _f.Host.Step(10);
        // Host steps do not wait for real time, so the sleep gives work on other threads a chance
        // to end and the next steps a chance to deliver a second photo.
        Thread.Sleep(50);
        _f.Host.Step(10);
        Assert.Single(_f.Record.keepScreenStrs);
        Assert.Equal(1, _f.Host.Logs.Count(LogLines.PhotoStored));
        Assert.Equal(3, _f.Events.Count(e => e == 80010));
        Assert.Equal(clicks + 1, _f.Host.Audio.Calls.Count(c => c.Clip == "Sounds/click"));
        // In this pattern 'and' binds tighter than 'or': it keeps 7001 and the range 70010 to
        // 70014, and just one background event, 70010, may appear.
        Assert.Equal(new[] { 7001, 70010 }, _f.Events.Where(e => e is 7001 or >= 70010 and < 70015));
    }

    [Theory]
    [InlineData("3")]
    [InlineData("garbage")]
    [InlineData("")]
    public void A_slot_marker_that_is_not_1_or_2_counts_as_absent_with_one_error_line(string marker)
    {
        // With each of these markers the next photo goes to slot 1, as on a fresh install, and the
        // marker is rewritten.
        Store.SetString(KeepString.screenStr, marker);
        var photo = _f.TakePhoto(1);
        Assert.Equal("1", Store.GetString(KeepString.screenStr));
        Assert.Equal(photo, Store.GetString(KeepString.screenStr + "1"));
        Assert.Single(_f.Errors, e => e.Contains("slot marker"));
    }

    [Fact]
    public async Task Share_png_always_holds_the_latest_photo()
    {
        var file = _f.Host.Paths.DataFolder + PhotoPaths.SharePng;
        foreach (int bg in new[] { 0, 3 })
        {
            var text = _f.TakePhoto(bg);
            // Waits for the last write to end, since the file is read straight after.
            Assert.Null(await SharePngWriter.Last);
            var kept = PhotoCodec.DecodeText(text, 0, 0, out _)!;
            var png = new SkiaPictureCodec().Decode(File.ReadAllBytes(file)).Picture!;
            Assert.Equal((kept.Width, kept.Height), (png.Width, png.Height));
            // The PNG is lossless, the kept JPEG is not: they agree to within its loss.
            double diff = png.Pixels.Zip(kept.Pixels, (a, b) => Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b)).Average();
            Assert.True(diff < 6, $"share.png differs from the photo by {diff:F1} per pixel");
        }
    }

    [Fact]
    public void Going_home_twice_makes_one_start_screen()
    {
        var studio = _f.OpenStudio();
        _f.TapBackground(0);
        _f.TapShutter();
        _f.AwaitPhoto();
        // Three ways home follow each other here: the button, End called directly and the
        // PhotoDone message. Stepping 1.1 s outlasts a close that waits a second.
        _f.TapStudioButton("endButton");
        studio.End();
        _f.Game.Send(MessageNames.PhotoDone);
        _f.Host.StepSeconds(1.1f);
        Assert.Equal(1, _f.StartScreens);
        Assert.Null(_f.Studio);
    }

    [Fact]
    public void Finish_without_a_photo_goes_home_and_keeps_nothing()
    {
        _f.OpenStudio();
        _f.TapBackground(3);
        var studio = _f.Studio!;
        studio.End();
        _f.Host.StepSeconds(1.1f);
        Assert.Empty(_f.Record.keepScreenStrs);
        Assert.Equal(1, _f.StartScreens);
    }
}
