/*
 * Checks what the hair panel does when its cells and step buttons are tapped: which cells it
 * builds, which sprite and texture it shows, and which messages and event numbers it sends. Most
 * tests open the salon through HairSalonFixture, tap as a player would and then read the panel,
 * the girl's hair layers and the recorded events. One opens the panel by hand to catch it before
 * the girl is ready, and one calls the colour parser directly.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Hair;

namespace MakeoverAtelier.Tests.Salons.Hair;

public sealed class HairBuildPanelTests
{
    /// <summary>
    /// Changes row 0 of the shared game data in place, so it is passed to the fixture as the action
    /// that runs before the salon opens; the panel's cells then come from the changed row. Take can
    /// shorten the colour list but not lengthen it.
    /// </summary>
    private static void UseStyle0(int colors, params int[] gradients)
    {
        var row = GameDate.Instance.hairExcelArray.hairArray[0];
        row.colors = row.colors.Take(colors).ToList();
        row.gradualChangeColors = gradients.ToList();
    }

    [Fact]
    public void Three_colours_and_two_gradients_give_five_cells_and_the_second_gradient_reports_place_4()
    {
        using var f = new HairSalonFixture(-1, () => UseStyle0(3, 0, 1));
        f.Host.TapOn(f.Cells(f.Panel.hairGridFather)[0]);
        f.Host.StepSeconds(0.4f);
        // Plain colours come first and gradients after them, so cells 0 to 2 are colours and cells
        // 3 and 4 are gradients.
        var cells = f.Cells(f.Panel.colorGridFather);
        Assert.Equal(5, cells.Count);
        Assert.True(f.Panel.longGrids[1].activeSelf);

        // The fifth cell sits past the row's edge: slide the row along first, as a player does.
        f.Host.Drag(new Vector2(600f, 112f), new Vector2(300f, 112f), 10);
        f.Host.TapOn(cells[4]);

        Assert.Equal(MessageNames.CellClicked, f.Game.Bus.type);
        Assert.Equal(4, f.Game.Bus.MCint);
        Assert.Equal(PoolKeys.SecondRowCell, f.Game.Bus.MCstring);
        Assert.True(f.Panel.isColorChange);
        Assert.True(f.Panel.brush.gameObject.activeSelf);
        // Place 4 less the three plain colours is gradient 1, hence 40031, while the message above
        // carries the place in the whole row.
        Assert.Contains(40030 + 1, f.Events);
    }
}


public sealed class HairBuildPanelChoiceTests
{
    [Fact]
    public void A_new_hairstyle_removes_the_highlight_sprite_and_shows_the_base_hairstyle()
    {
        using var f = new HairSalonFixture(-1);
        // Gives the highlight layer something to lose; otherwise the null check would pass without
        // the tap doing anything.
        f.HighLight.sprite = Sprite.Whole(new Texture2D(4, 4));
        f.Host.TapOn(f.Cells(f.Panel.hairGridFather)[1]);

        Assert.Null(f.HighLight.sprite);
        Assert.Same(f.Panel.hairBeginTexture, f.Hair.sprite!.texture);
        // Cell indexes start at 0 but the texture names at 1, so cell 1 shows style 2 and reports
        // 40011.
        Assert.Equal("发型馆资源/头发/原发型2", f.Panel.hairBeginTexture!.name);
        Assert.Equal(new Vector3(1.6f), f.Hair.transform.localScale);
        Assert.False(f.Panel.brush.gameObject.activeSelf);
        Assert.True(f.Panel.nextStepButton.gameObject.activeSelf);
        Assert.Contains(40011, f.Events);
    }

    [Fact]
    public void Back_from_highlights_before_any_highlight_choice_tints_the_next_hairstyle_brown_then_reports_40040_then_40020()
    {
        using var f = new HairSalonFixture(-1);
        f.Host.TapOn(f.Cells(f.Panel.hairGridFather)[0]);
        f.Host.TapOn(f.Panel.nextStepButton.gameObject);
        Assert.Equal(1, f.Panel.panelID);
        // This flag is what the end of the test follows: it goes up on entering highlights and
        // must be down after the colour taps.
        Assert.True(f.Panel.isTiaoRan);
        f.Host.TapOn(f.Panel.lastStepButton.gameObject);
        Assert.Equal(0, f.Panel.panelID);
        Assert.Equal(0f, f.HighLight.color.a);
        f.Host.StepSeconds(0.1f);

        f.Host.TapOn(f.Cells(f.Panel.hairGridFather)[0]);

        Assert.Same(f.Panel.changeTexture, f.Hair.sprite!.texture);
        var source = f.Panel.hairTexture!;
        int x = source.width / 2, y = source.height / 2;
        var p = source.GetPixel(x, y);
        // The tint follows the brush's rule, source times its own alpha times the colour, here at
        // the middle pixel. Showing changeTexture rather than the base texture is what tells this
        // case from an ordinary hairstyle choice.
        var expected = Color32.From(p * p.a * HairBuildPanel.StartBrown);
        Assert.Equal(expected, f.Panel.changeTexture!.GetPixel32(x, y));

        f.Host.StepSeconds(0.4f);
        var colours = f.Cells(f.Panel.colorGridFather);
        f.Host.TapOn(colours[1]);
        f.Host.TapOn(colours[2]);
        // Dividing by 10 keeps 40040 to 40049 and 40020 to 40029. The first tap, on colour 1,
        // still reports in the highlight range as 40041; the second, on colour 2, reports 40022.
        Assert.Equal(new[] { 40041, 40022 }, f.Events.Where(e => e / 10 is 4004 or 4002).ToArray());
        Assert.False(f.Panel.isTiaoRan);
    }

    [Fact]
    public void A_hairstyle_click_before_the_girl_arrived_does_nothing_and_keeps_the_tutorial_step()
    {
        // HairSalonFixture waits until the girl is framed, so this test clears the start screen
        // and sends the message itself, then steps just two frames.
        using var game = new GameFixture();
        game.Host.TapOn(game.Host.Find("Opening")!);
        game.Sys.GridFatherClear(game.Host.Find("Canvas/uiFatherCavans")!.transform);
        game.Record.teacherNum = 1;
        game.Send(MessageNames.EnterHair);
        game.Host.Step(2);
        var panel = game.Host.Find("Canvas/uiFatherTwo/hairBuildPanel(Clone)")!.GetComponent<HairBuildPanel>()!;
        var first = panel.hairGridFather.GetChild(0).gameObject;

        game.Host.TapOn(first);

        Assert.Equal(1, game.Record.teacherNum);
        Assert.False(panel.longGrids[1].activeSelf);
        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [InlineData("ZZZZZZ")]
    [InlineData("12")]
    public void An_unreadable_colour_gives_opaque_white_and_a_log_line(string hex)
    {
        // The host is there to capture the log line. One input has six characters that are not hex
        // digits, the other is too short.
        using var host = new HeadlessHost();
        Assert.Equal(Color.white, HairBuildPanel.ParseColor(hex));
        Assert.Contains(host.Logs.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(hex));
        Assert.Equal(new Color(1f, 0f, 0f, 1f), HairBuildPanel.ParseColor("FF0000"));
    }
}
