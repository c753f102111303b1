using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Accessories;

namespace MakeoverAtelier.Tests.Salons.Accessories;

/// <summary>The first play's accessories step (10 to 11), entered from the clothes salon and played by taps.</summary>
public sealed class LittleThingTutorialTests
{
    private static bool HandShownAt(AccessoriesSalonFixture f, GameObject target) =>
        f.Panel.hand != null && f.Panel.hand.activeInHierarchy && f.Panel.hand.transform.position == target.transform.position;

    [Fact]
    public void Step_10_points_at_a_type_then_an_accessory_the_no_choice_cell_keeps_it_and_an_accessory_raises_it_to_11()
    {
        using var f = new AccessoriesSalonFixture(tutorial: true);
        var p = f.Panel;
        Assert.False(p.lastButton.gameObject.activeSelf);
        Assert.False(p.nextButton.gameObject.activeSelf);
        Assert.Equal(new[] { 6001 }, f.Events);
        f.Host.StepSeconds(1.5f);
        Assert.True(HandShownAt(f, f.TypeCells[0]));

        f.ChooseType(0);
        Assert.False(p.hand!.activeSelf);
        f.Host.StepSeconds(1.2f);
        Assert.True(HandShownAt(f, f.AccessoryCells[1]));

        f.ChooseAccessory(0);
        f.Host.StepSeconds(2.5f);
        Assert.Equal(LittleThingBuildPanel.TutorialStep, f.Game.Record.teacherNum);
        Assert.False(p.nextButton.gameObject.activeSelf);
        Assert.True(HandShownAt(f, f.AccessoryCells[1]));

        f.ChooseAccessory(1);
        Assert.Equal(LittleThingBuildPanel.TutorialDone, f.Game.Record.teacherNum);
        Assert.NotNull(f.Worn(0));
        f.Host.StepSeconds(1.4f);
        Assert.False(p.nextButton.gameObject.activeSelf);
        f.Host.StepSeconds(0.2f);
        Assert.True(p.nextButton.gameObject.activeSelf);
        Assert.False(p.hand!.activeSelf);
        f.Host.StepSeconds(0.5f);
        Assert.True(HandShownAt(f, p.nextButton.gameObject));
        Assert.False(p.lastButton.gameObject.activeSelf);

        // Later choices change nothing of the tutorial: the back button stays hidden for the rest of the visit.
        f.ChooseType(2);
        f.ChooseAccessory(2);
        f.Host.StepSeconds(3f);
        Assert.Equal(LittleThingBuildPanel.TutorialDone, f.Game.Record.teacherNum);
        Assert.False(p.lastButton.gameObject.activeSelf);
        Assert.True(p.nextButton.gameObject.activeSelf);

        f.Host.TapOn(p.nextButton.gameObject);
        f.Host.Step();
        Assert.True(p == null);
        Assert.Contains(f.Heard, h => h.Type == MessageNames.SwitchStep && h.Text == MessageNames.ToPhoto);
        Assert.NotNull(f.Host.Find("Canvas/uiFatherCavans/screenshotPanel(Clone)"));
        Assert.Empty(f.Host.Errors);
    }

    [Fact]
    public void Tutorial_actions_that_come_due_after_the_salon_closed_touch_nothing()
    {
        using var f = new AccessoriesSalonFixture(tutorial: true);
        f.Host.StepSeconds(1.5f);
        f.ChooseType(1);
        f.ChooseAccessory(1);
        Assert.Equal(LittleThingBuildPanel.TutorialDone, f.Game.Record.teacherNum);
        var next = f.Panel.nextButton.gameObject;
        var hand = f.Panel.hand!;
        // The pause menu is hidden during the first play; its home message is what closes every salon.
        f.Game.Send(MessageNames.PauseBackToMainMenu);
        f.Host.StepSeconds(3f);
        Assert.Null(f.Host.Find(AccessoriesSalonFixture.PanelPath));
        Assert.True(next == null);
        // The panel's own objects are gone, and the timed tutorial steps did not show its next button or hand again.
        Assert.False(next!.activeSelf);
        Assert.False(hand.activeSelf);
        Assert.Empty(f.Host.Errors);
        Assert.DoesNotContain(f.Host.Logs.Lines, l => l.Level >= LogLevel.Error);
    }
}
