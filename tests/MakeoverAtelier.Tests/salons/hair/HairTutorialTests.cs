/*
 * Plays the hair salon's tutorial from start to finish, following teacherNum from 1 to 6. Taps on
 * a hairstyle, a colour and a highlight move it to 2, 3 and 5, and completed sweeps move it to 4
 * and 6. Between steps the clock is advanced so that the pointing hand and the next button can
 * appear before they are checked or tapped.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Salons.Hair;

public sealed class HairTutorialTests
{
    [Fact]
    public void First_play_runs_from_step_1_to_6_through_taps_and_sweeps_and_next_leaves_for_the_clothes_salon()
    {
        using var f = new HairSalonFixture(1);
        var p = f.Panel;
        Assert.False(p.lastStepButton.gameObject.activeSelf);
        Assert.Equal(0.8f, p.brushSize);
        f.Host.StepSeconds(1.6f);
        Assert.True(p.hand != null && p.hand.activeInHierarchy);

        f.Host.TapOn(f.Cells(p.hairGridFather)[0]);
        Assert.Equal(2, f.Game.Record.teacherNum);
        // Next stays hidden until the dye sweep is done, so the player can't skip the colour.
        Assert.False(p.nextStepButton.gameObject.activeSelf);
        f.Host.StepSeconds(1.6f);
        Assert.True(p.hand != null && p.hand.activeInHierarchy);
        // The hand hangs under the cell it points to, so its parent tells which cell the player is
        // led to.
        Assert.Same(f.Cells(p.colorGridFather)[0].transform, p.hand!.transform.parent);

        f.Host.TapOn(f.Cells(p.colorGridFather)[0]);
        Assert.Equal(3, f.Game.Record.teacherNum);
        f.Host.StepSeconds(0.6f);
        HairSweep.Sweep(f.Host, f.Panel);
        Assert.Equal(4, f.Game.Record.teacherNum);
        Assert.True(p.DabCount > 0);
        f.Host.StepSeconds(1.6f);
        Assert.True(p.nextStepButton.gameObject.activeSelf);
        Assert.True(p.hand != null && p.hand.activeInHierarchy);

        f.Host.TapOn(p.nextStepButton.gameObject);
        // The same panel moves on to highlights, and hairGridFather now holds highlight cells, so
        // they are fetched afresh below.
        Assert.Equal(1, p.panelID);
        Assert.False(p.nextStepButton.gameObject.activeSelf);
        f.Host.StepSeconds(1.6f);
        var highlights = f.Cells(p.hairGridFather);
        Assert.Same(highlights[0].transform, p.hand!.transform.parent);

        f.Host.TapOn(highlights[0]);
        Assert.Equal(5, f.Game.Record.teacherNum);
        f.Host.StepSeconds(0.6f);
        HairSweep.Sweep(f.Host, f.Panel);
        Assert.Equal(6, f.Game.Record.teacherNum);
        f.Host.StepSeconds(1.6f);

        f.Host.TapOn(p.nextStepButton.gameObject);
        f.Host.Step();
        // Written with == because the engine's operator treats a destroyed object as null, while
        // the variable still holds a reference.
        Assert.True(p == null);
        Assert.NotNull(f.Host.Find("Canvas/uiFatherTwo/clothesBuildPanel(Clone)"));
        Assert.False(f.Game.Manager.timeDownPanel.activeSelf);
        Assert.Empty(f.Host.Errors);
    }
}
