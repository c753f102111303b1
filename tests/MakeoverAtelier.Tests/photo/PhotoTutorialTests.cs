/*
 * Follows the last tutorial steps in the studio: teacherNum goes from 11 to 12 when a background
 * is chosen and to -1 once the photo is stored, and about a second later the studio closes and the
 * start screen comes up. Host time is stepped by hand, so a delay can be checked from both sides.
 */
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;

namespace MakeoverAtelier.Tests.Photo;

public sealed class PhotoTutorialTests : IDisposable
{
    private readonly PhotoFixture _f = new(firstPlay: true);

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Step_11_hides_the_shutter_until_a_background_then_12_and_the_photo_ends_the_first_play_1_s_later()
    {
        var studio = _f.OpenStudio(teacherNum: 11);
        Assert.False(studio.nextButton.activeSelf);
        var hand = studio.hand!;
        Assert.Same(_f.BackgroundCells[1].transform, hand.transform.parent);
        Assert.False(hand.activeSelf);
        _f.Host.StepSeconds(1.5f);
        Assert.True(hand.activeSelf);

        _f.TapBackground(3);
        Assert.Equal(12, _f.Record.teacherNum);
        Assert.True(studio.nextButton.activeSelf);
        Assert.Same(studio.nextButton.transform, hand.transform.parent);
        Assert.False(hand.activeSelf);
        _f.Host.StepSeconds(0.55f);
        Assert.True(hand.activeSelf);

        int done = 0;
        // The bus type names the message being sent, and only PhotoDone adds one to the count.
        _f.Game.Bus.AddEvent("probe", () => done += _f.Game.Bus.type == MessageNames.PhotoDone ? 1 : 0);
        _f.TapShutter();
        _f.AwaitPhoto();
        Assert.Equal(-1, _f.Record.teacherNum);
        Assert.Contains("\"teacherNum\":-1", _f.Host.Store.GetString(KeepString.keepStr));
        Assert.True(studio.showAnim.GetBool("move2"));
        Assert.False(studio.showAnim.GetBool("move"));
        // The steps of 0.9 s and 0.2 s end at 0.9 and 1.1 s, on either side of the one-second
        // close.
        _f.Host.StepSeconds(0.9f);
        Assert.Equal(0, done);
        Assert.NotNull(_f.Studio);
        _f.Host.StepSeconds(0.2f);
        Assert.Equal(1, done);
        Assert.Null(_f.Studio);
        Assert.Equal(1, _f.StartScreens);
        Assert.Single(_f.Record.keepScreenStrs);
    }

    [Fact]
    public void Finishing_in_the_second_before_the_studio_closes_itself_still_goes_home_once()
    {
        var studio = _f.OpenStudio(teacherNum: 11);
        _f.TapBackground(0);
        _f.TapShutter();
        _f.AwaitPhoto();
        // Leaving by hand here races the pending automatic close; 1.2 s outlasts it, so a second
        // start screen would be counted.
        _f.TapStudioButton("endButton");
        _f.Host.StepSeconds(1.2f);
        Assert.Equal(1, _f.StartScreens);
        Assert.Empty(_f.Host.Errors);
    }
}
