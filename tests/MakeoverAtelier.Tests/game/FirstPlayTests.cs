using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Photo;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Game;

/// <summary>The whole guided first play on a fresh install, from the opening to the photo and on to the gallery.</summary>
public sealed class FirstPlayTests
{
    private const string StartScreen = "Canvas/uiFatherCavans/beginUIPanel(Clone)";
    private const string Gallery = "Canvas/uiFatherCavans/screenShowPanel(Clone)";

    [Fact]
    public async Task Following_the_hands_leads_through_hair_clothes_accessories_and_the_studio_to_a_kept_photo()
    {
        using var game = new GameFixture();
        var host = game.Host;
        Assert.Equal(0, game.Record.teacherNum);
        host.TapOn(host.Find("Opening")!);
        host.StepSeconds(1.1f);
        host.TapOn(host.Find(StartScreen + "/beginButton")!);
        var child = new HandFollower(game);

        bool home = child.FollowUntil(() => game.Record.teacherNum == -1 && host.Find(StartScreen) != null);

        Assert.True(home, "stuck at " + string.Join(" → ", child.Entered.Select(e => $"{e.Screen}@{e.Step}")) + $", step {game.Record.teacherNum}");
        Assert.Equal(
            new[] { ("hairBuildPanel(Clone)", 1), ("clothesBuildPanel(Clone)", 6), ("littleThingBuildPanel(Clone)", 10), ("screenshotPanel(Clone)", 11) },
            child.Entered.Where(e => e.Screen != "beginUIPanel(Clone)").ToArray());

        // The photo is kept in the record and in the newest slot, and the stored record says the first play is over.
        Assert.Single(game.Record.keepScreenStrs);
        Assert.Equal("1", host.Store.GetString("screenStrString"));
        Assert.Equal(game.Record.keepScreenStrs[0], host.Store.GetString("screenStrString1"));
        var stored = host.Store.GetString(KeepString.keepStr);
        Assert.Contains("\"teacherNum\":-1", stored);
        Assert.Contains(game.Record.keepScreenStrs[0], stored);
        // The share picture is written off the main loop.
        await SharePngWriter.Last.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.True(File.Exists(Path.Combine(host.Paths.DataFolder, "share.png")));

        // The start screen's first album stand carries the photo; begin on it opens the gallery with one cell.
        var ui = host.Find(StartScreen)!;
        host.StepSeconds(1f);
        var stands = host.Engine.Scene.Roots.SelectMany(r => r.gameObject.GetComponentsInChildren<ScreenShotShow>(includeInactive: true));
        Assert.Contains(stands, s => s.str == "1" && s.showSprite.sprite != null);
        for (int swipes = 0; swipes < 5 && game.Sys.chooseGirlId != 3; swipes++)
        {
            host.Drag(new Vector2(360f, 640f), new Vector2(160f, 640f), 8);
            host.StepSeconds(1.5f);
        }
        Assert.Equal(3, game.Sys.chooseGirlId);
        host.TapOn(ui.transform.Find("beginButton")!.gameObject);
        host.StepSeconds(0.5f);
        var cells = host.Find(Gallery + "/view/gridFather")!.transform;
        Assert.Equal(1, Enumerable.Range(0, cells.childCount).Count(i => !cells.GetChild(i).gameObject.IsDestroyPending && cells.GetChild(i).gameObject.activeSelf));

        Assert.Empty(host.Errors);
        Assert.DoesNotContain(host.Logs.Lines, l => l.Level == LogLevel.Error);
    }
}
