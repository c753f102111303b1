/*
 * Plays the clothes salon's part of the first play with taps and simulated time, and checks what
 * its timers do once the panel is gone. Delays are tested from both sides: the state is unchanged
 * shortly before a timer is due and changed shortly after. The main test follows the hinted cells
 * while teacherNum climbs from 6 to 10. The other two leave early, then run the clock past the
 * pending timers.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Clothes;

namespace MakeoverAtelier.Tests.Salons.Clothes;

public sealed class ClothesTutorialTests
{
    /// <summary>The hand stays hidden for 1.5 s after a hint, then shows on <paramref name="target"/>.</summary>
    private static void HandShowsOn(ClothesSalonFixture f, Func<GameObject> target, float hiddenFor = 1.3f)
    {
        // With the default, 1.3 s is just short of the 1.5 s delay and the next 0.3 s brings it to
        // 1.6 s, just past it.
        f.Host.StepSeconds(hiddenFor);
        Assert.False(f.Panel.hand!.activeSelf);
        f.Host.StepSeconds(0.3f);
        Assert.True(f.Panel.hand!.activeSelf);
        // The target is looked up only now, after the wait, so it is the cell in the row at this
        // moment and not one replaced since the tap.
        Assert.True(Vector3.Distance(target().transform.position, f.Panel.hand.transform.position) < 1e-3f);
    }

    /// <summary>After a choice: 1.5 s later the next button shows, 0.5 s after that the hand on it.</summary>
    private static void NextThenHand(ClothesSalonFixture f)
    {
        // Counted from the choice, the checks fall at 0, 1.3, 1.6 and 2.1 s, around the button's
        // 1.5 s and the hand's 2.0 s.
        Assert.False(f.Panel.nextButton.gameObject.activeSelf);
        Assert.False(f.Panel.hand!.activeSelf);
        f.Host.StepSeconds(1.3f);
        Assert.False(f.Panel.nextButton.gameObject.activeSelf);
        f.Host.StepSeconds(0.3f);
        Assert.True(f.Panel.nextButton.gameObject.activeSelf);
        Assert.False(f.Panel.hand!.activeSelf);
        f.Host.StepSeconds(0.5f);
        Assert.True(f.Panel.hand!.activeSelf);
        Assert.True(Vector3.Distance(f.Panel.nextButton.transform.position, f.Panel.hand.transform.position) < 1e-3f);
    }

    private static void TapNext(ClothesSalonFixture f)
    {
        f.Tap(f.Panel.nextButton);
        Assert.False(f.Panel.nextButton.gameObject.activeSelf);
        Assert.False(f.Panel.lastButton.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void First_play_runs_from_6_to_10_by_taps_on_the_hinted_buttons_and_cells_and_ends_in_the_accessories_salon(int kind)
    {
        using var f = ClothesSalonFixture.FromHairTutorial();
        var p = f.Panel;
        Assert.Equal(6, f.Game.Record.teacherNum);
        Assert.False(f.Game.Manager.timeDownPanel.activeSelf);
        Assert.False(p.lastButton.gameObject.activeSelf);
        Assert.False(p.nextButton.gameObject.activeSelf);
        Assert.Same(p.transform, p.hand!.transform.parent);
        // The fixture has already run 0.9 s of the panel's first 1.5 s.
        HandShowsOn(f, () => p.clothesTypeButton[0].gameObject, 0.4f);

        f.Tap(p.clothesTypeButton[kind - 1]);
        Assert.False(p.hand!.activeSelf);
        HandShowsOn(f, () => f.FirstRow[0]);

        f.Tap(f.FirstRow[0]);
        Assert.Equal(7, f.Game.Record.teacherNum);
        NextThenHand(f);

        TapNext(f);
        // The hint sits on the second cell for a dress but on the first for a top.
        int garment = kind == 1 ? 1 : 0;
        HandShowsOn(f, () => f.FirstRow[garment]);
        f.Tap(f.FirstRow[garment]);
        // A dress raises the step at once, a top when the next button shows.
        Assert.Equal(kind == 1 ? 8 : 7, f.Game.Record.teacherNum);
        NextThenHand(f);
        // NextThenHand has run 2.1 s, so the top's delayed raise has happened too and both kinds
        // now stand at 8.
        Assert.Equal(8, f.Game.Record.teacherNum);

        TapNext(f);
        Assert.Equal(13, p.panelId);
        // Decorations and shoes each take two taps: the first row picks the place or shoe type,
        // the second the option. The hand must move between them.
        HandShowsOn(f, () => f.FirstRow[1]);
        f.Tap(f.FirstRow[1]);
        HandShowsOn(f, () => f.SecondRow[1]);
        f.Tap(f.SecondRow[1]);
        Assert.Equal(9, f.Game.Record.teacherNum);
        NextThenHand(f);

        TapNext(f);
        Assert.Equal(14, p.panelId);
        HandShowsOn(f, () => f.FirstRow[0]);
        f.Tap(f.FirstRow[0]);
        HandShowsOn(f, () => f.SecondRow[1]);
        f.Tap(f.SecondRow[1]);
        Assert.Equal(10, f.Game.Record.teacherNum);
        Assert.Equal(ClothesPaths.ShoesWorn + "公主鞋/公主鞋2", f.Girl.shoes.sprite?.name);
        NextThenHand(f);
        Assert.False(p.lastButton.gameObject.activeSelf);

        // Emptied so that Heard[0] is the first message caused by the tap below.
        f.Heard.Clear();
        f.Tap(p.nextButton);
        // The local still holds its reference, so this relies on == treating a destroyed panel as
        // null. Assert.Null would look at the reference and fail.
        Assert.True(p == null);
        Assert.Equal(MessageNames.SwitchStep, f.Heard[0]);
        Assert.Equal(MessageNames.ToAccessories, f.Game.Bus.MCstring);
        Assert.NotNull(f.Host.Find("Canvas/uiFatherTwo/littleThingBuildPanel(Clone)"));
        Assert.Equal(10, f.Game.Record.teacherNum);
        Assert.Empty(f.Host.Errors);
    }

    /// <summary>
    /// Yields the object itself and then its descendants, depth first and inactive ones included,
    /// so callers must filter by visibility.
    /// </summary>
    private static IEnumerable<GameObject> All(Transform t)
    {
        yield return t.gameObject;
        for (int i = 0; i < t.childCount; i++)
        {
            foreach (var g in All(t.GetChild(i)))
            {
                yield return g;
            }
        }
    }

    private static List<GameObject> ShownHands(ClothesSalonFixture f) =>
        f.Host.Engine.Scene.Roots.SelectMany(All).Where(g => g.name.StartsWith(PoolKeys.TapHand) && g.activeInHierarchy).ToList();

    /// <summary>
    /// The cases leave after a dress style, after a two-piece style, and after a top whose raise of
    /// the step is still pending.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void Tutorial_hints_that_come_due_after_the_panel_has_gone_touch_nothing(int kind, bool afterGarment)
    {
        using var f = ClothesSalonFixture.FromHairTutorial();
        f.Tap(f.Panel.clothesTypeButton[kind - 1]);
        f.Host.StepSeconds(1.6f);
        f.Tap(f.FirstRow[0]);
        if (afterGarment)
        {
            // A top raises the step only when the next button shows, 1.5 s later.
            f.Host.StepSeconds(2.1f);
            f.Tap(f.Panel.nextButton);
            f.Host.StepSeconds(1.6f);
            f.Tap(f.FirstRow[0]);
        }

        // Home from the pause menu before the hints come due (the start screen puts an unfinished first play back to 1).
        f.Game.Send(MessageNames.PauseBackToMainMenu);
        f.Host.Step();
        Assert.Null(f.Host.Find(ClothesSalonFixture.PanelPath));
        // Read after the return home, because the start screen may itself change the step. Only a
        // late timer could then make it differ.
        int step = f.Game.Record.teacherNum;
        // Longer than the 2 s that the slowest hint takes (1.5 s for the button, 0.5 s more for
        // the hand).
        f.Host.StepSeconds(3f);

        Assert.Equal(step, f.Game.Record.teacherNum);
        Assert.Empty(ShownHands(f));
        Assert.Empty(f.Host.Errors);
        Assert.DoesNotContain(f.Host.Logs.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void An_effect_timer_that_comes_due_after_a_quick_exit_puts_the_effect_back_in_the_pool()
    {
        using var f = ClothesSalonFixture.FromChooser();
        f.ToDecorations(1, 2);
        f.ChooseSlot(0);
        f.Tap(f.SecondRow[1]);
        // Two quick taps go from decorations to shoes and out of the salon. Each costs only a
        // frame or so, so the effect started by the option is still standing when the panel goes.
        f.Tap(f.Panel.nextButton);
        f.Tap(f.Panel.nextButton);
        Assert.True(f.Panel == null);
        Assert.Single(f.ShownEffects());

        f.Host.StepSeconds(1f);

        Assert.Empty(f.ShownEffects());
        // Finding it under its key shows that the effect was returned for reuse, not merely hidden
        // or destroyed.
        Assert.Single(f.Game.Sys.recyclePool[PoolKeys.OutfitEffect]);
        Assert.Empty(f.Host.Errors);
    }
}
