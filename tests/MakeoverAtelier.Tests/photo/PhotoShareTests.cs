/*
 * Presses share in the gallery and in the studio and checks the PNG files, log lines and panels
 * that result. DesktopPictureShare writes a picture into a folder and then needs an opener
 * command; the tests swap the engine's Share to make either half fail. After a press they step the
 * host with RunUntil until isProcessing clears or a file appears, because a share runs over
 * several frames. xUnit builds a new instance for each test, so no test sees another's
 * PhotoFixture.
 */
using MakeoverAtelier.Data;
using MakeoverAtelier.Photo;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Photo;

public sealed class PhotoShareTests : IDisposable
{
    private readonly PhotoFixture _f = new();

    public void Dispose() => _f.Dispose();

    private string Folder => Path.Combine(_f.Host.Paths.DataFolder, "Pictures", DesktopPictureShare.GameFolder);

    /// <summary>
    /// The folder may not exist before the first share, and GetFiles throws on a missing folder, so
    /// that case counts as no files.
    /// </summary>
    private string[] Files => Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*.png") : Array.Empty<string>();

    /// <summary>
    /// The share and delete buttons sit under secondShow, so the cell has to be tapped open before
    /// a test can press them.
    /// </summary>
    private ScreenShowPanel GalleryOnOnePhoto()
    {
        _f.TakePhoto(2);
        var g = _f.OpenGallery();
        _f.Host.TapOn(_f.GalleryCells[0]);
        return g;
    }

    [Fact]
    public void Each_gallery_share_writes_a_new_file_and_a_second_press_while_one_runs_does_nothing()
    {
        var g = GalleryOnOnePhoto();
        _f.TapGallery("secondShow/shareButton");
        Assert.True(g.isProcessing);
        _f.TapGallery("secondShow/shareButton");
        // No focus report comes on this host: the wait gives up a second after the open.
        Assert.True(_f.RunUntil(() => !g.isProcessing));
        Assert.Single(Files);
        _f.TapGallery("secondShow/shareButton");
        Assert.True(_f.RunUntil(() => !g.isProcessing));
        Assert.Equal(2, Files.Length);
        Assert.Equal(2, _f.Host.Logs.Count(LogLines.ShareDone));
        Assert.NotNull(_f.Gallery);
        Assert.True(g.secondShow.activeSelf);
        var png = new SkiaPictureCodec().Decode(File.ReadAllBytes(Files[0])).Picture!;
        Assert.Equal((720, 1280), (png.Width, png.Height));
    }

    [Fact]
    public void A_share_into_a_folder_that_cannot_be_made_logs_and_the_gallery_can_share_again()
    {
        var g = GalleryOnOnePhoto();
        // A plain file already holds this name, so no folder can be created there, whatever rights
        // the test user has.
        var blocked = Path.Combine(_f.Host.Paths.DataFolder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        _f.Host.Engine.Share = new DesktopPictureShare(blocked, "true");
        _f.TapGallery("secondShow/shareButton");
        Assert.True(_f.RunUntil(() => !g.isProcessing));
        Assert.Single(_f.Errors, e => e.Contains("photo share failed") && e.Contains("cannot write"));
        Assert.Equal(0, _f.Host.Logs.Count(LogLines.ShareDone));

        // This root is the one Folder is built on, so Files sees what the new share writes.
        _f.Host.Engine.Share = new DesktopPictureShare(Path.Combine(_f.Host.Paths.DataFolder, "Pictures"), "true");
        _f.TapGallery("secondShow/shareButton");
        Assert.True(_f.RunUntil(() => !g.isProcessing));
        Assert.Single(Files);
        // Everything else still works: delete and close.
        _f.TapGallery("secondShow/deleteButton");
        _f.TapGallery("quitButton");
        _f.Host.Step();
        Assert.Empty(_f.Record.keepScreenStrs);
    }

    [Fact]
    public void The_studio_share_waits_for_the_player_to_come_back_then_goes_home()
    {
        var studio = _f.OpenStudio();
        _f.TapBackground(1);
        _f.TapShutter();
        _f.AwaitPhoto();
        _f.TapStudioButton("shareButton");
        Assert.True(_f.RunUntil(() => Files.Length == 1));
        // The viewer takes the focus; the studio waits as long as the player is away.
        _f.Host.Engine.Scene.BroadcastFocus(false);
        // Half a second of stepping ends with the condition still unmet, so RunUntil returns false
        // while the focus is away.
        Assert.False(_f.RunUntil(() => _f.Studio == null, 0.5));
        Assert.NotNull(_f.Studio);
        Assert.True(studio.isProcessing);
        _f.Host.Engine.Scene.BroadcastFocus(true);
        _f.Host.StepSeconds(0.1f);
        Assert.Null(_f.Studio);
        Assert.Equal(1, _f.StartScreens);
        Assert.Contains(90010, _f.Events);
    }

    [Fact]
    public void A_studio_share_with_no_opener_logs_keeps_the_studio_and_can_share_again()
    {
        var studio = _f.OpenStudio();
        _f.TapBackground(1);
        _f.TapShutter();
        _f.AwaitPhoto();
        var share = new DesktopPictureShare(Path.Combine(_f.Host.Paths.DataFolder, "Pictures"), "no-such-opener-on-this-machine");
        _f.Host.Engine.Share = share;
        _f.TapStudioButton("shareButton");
        Assert.True(_f.RunUntil(() => !studio.isProcessing));
        Assert.Single(_f.Errors, e => e.Contains("no opener"));
        Assert.NotNull(_f.Studio);
        share.Opener = "true";
        _f.TapStudioButton("shareButton");
        Assert.True(_f.RunUntil(() => _f.Studio == null));
        // The first press had written its picture before the opener failed, so the retry brings
        // the count to two.
        Assert.Equal(2, Files.Length);
        Assert.Equal(1, _f.StartScreens);
    }
}
