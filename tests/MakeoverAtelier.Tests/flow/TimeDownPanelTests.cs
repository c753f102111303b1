/*
 * Drives the pause widget inside a headless game and checks its picture, the recorded sounds, the
 * saved record and the screens left behind. Each test starts from InASalon, which seeds a stored
 * record, taps through the opening and sends the message that enters the makeup salon; Panel can
 * find the widget once that is done. The tests then tap buttons by scene path and read the outcome
 * from the host's audio calls, log and store. The caller owns the returned fixture and disposes it
 * with using.
 */
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Flow;

public sealed class TimeDownPanelTests
{
    private const string Widget = "Canvas/timeDownPanel";

    /// <summary>The game with a finished first play, begun with girl 3 and taken into the makeup salon (pause widget shown).</summary>
    private static GameFixture InASalon(int musicNum)
    {
        // The record must be in the store before the game is built. Doubled braces are literal
        // ones in the interpolated string, so only musicNum is filled in.
        var f = new GameFixture(beforeBuild: s => s.SetString(KeepString.keepStr,
            $"{{\"music\":1,\"se\":1,\"musicNum\":{musicNum},\"teacherNum\":-1,\"handShow\":3,\"keepScreenStrs\":[]}}"));
        f.Host.TapOn(f.Host.Find("Opening")!);
        // Time has to pass here because the next tap dereferences the begin button without a null
        // check.
        f.Host.StepSeconds(1.1f);
        f.Host.TapOn(f.Host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        f.Send(MessageNames.EnterMakeUp);
        f.Host.Step();
        return f;
    }

    private static TimeDownPanel Panel(GameFixture f) => f.Host.Find(Widget)!.GetComponent<TimeDownPanel>()!;

    /// <summary>
    /// Counts logged saves since the fixture began, setup included, so compare two readings instead
    /// of expecting a fixed number.
    /// </summary>
    private static int Saves(GameFixture f) => f.Host.Logs.Count(LogLines.Saved);

    [Fact]
    public void With_music_off_the_widget_shows_the_off_picture_and_stops_the_music_when_first_shown()
    {
        using var f = InASalon(musicNum: 0);
        var panel = Panel(f);
        Assert.True(panel.gameObject.activeInHierarchy);
        Assert.Same(panel.buttonSprites[0], panel.buttonImage.sprite);
        // Only the last call for this clip counts, so earlier calls made during setup cannot
        // decide the result.
        Assert.Equal(("stop", "Sounds/bgm", 0f), f.Host.Audio.Calls.Last(c => c.Clip == "Sounds/bgm"));
        Assert.DoesNotContain(f.Host.Audio.Calls, c => c.Action == "once");
    }

    [Fact]
    public void The_music_button_switches_every_sound_and_twice_returns_to_the_start_saving_each_time()
    {
        using var f = InASalon(musicNum: 1);
        var panel = Panel(f);
        f.Host.TapOn(f.Host.Find(Widget + "/pauseButton")!);
        Assert.True(panel.showBg.activeSelf);
        // Baseline taken after setup and the pause tap; the two music taps below must add exactly
        // two.
        int saves = Saves(f);
        var music = f.Host.Find(Widget + "/showBg/menu/musicButton")!;

        f.Host.TapOn(music);
        Assert.Equal(0, f.Record.musicNum);
        Assert.Same(panel.buttonSprites[0], panel.buttonImage.sprite);
        Assert.Equal("stop", f.Host.Audio.Calls.Last(c => c.Clip == "Sounds/bgm").Action);
        // Taken once the music is off, so the close tap must leave this count unchanged, whatever
        // clicks came before.
        int clicks = f.Host.Audio.Calls.Count(c => c.Clip == "Sounds/click");
        f.Host.TapOn(f.Host.Find(Widget + "/showBg/menu/closeButton")!);
        Assert.False(panel.showBg.activeSelf);
        Assert.Equal(clicks, f.Host.Audio.Calls.Count(c => c.Clip == "Sounds/click"));

        f.Host.TapOn(f.Host.Find(Widget + "/pauseButton")!);
        f.Host.TapOn(music);
        Assert.Equal(1, f.Record.musicNum);
        Assert.Same(panel.buttonSprites[1], panel.buttonImage.sprite);
        Assert.Equal("loop", f.Host.Audio.Calls.Last(c => c.Clip == "Sounds/bgm").Action);
        Assert.Equal(saves + 2, Saves(f));
        // Looks at the stored text too, since the record in memory could be right without having
        // been written.
        Assert.Contains("\"musicNum\":1", f.Host.Store.GetString(KeepString.keepStr));
    }

    [Fact]
    public void Home_closes_the_menu_and_goes_back_to_the_start_screen()
    {
        using var f = InASalon(musicNum: 1);
        var panel = Panel(f);
        f.Host.TapOn(f.Host.Find(Widget + "/pauseButton")!);
        f.Host.TapOn(f.Host.Find(Widget + "/showBg/menu/homeButton")!);
        f.Host.Step();
        Assert.False(panel.showBg.activeSelf);
        Assert.False(panel.gameObject.activeSelf);
        Assert.NotNull(f.Host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)"));
        Assert.Equal(0, f.Host.Find("Canvas/uiFatherTwo")!.transform.childCount);
    }
}
