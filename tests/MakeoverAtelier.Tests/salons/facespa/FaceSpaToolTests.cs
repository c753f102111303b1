/*
 * Checks the face spa's hand-held tools by their numbers: soap 0, shower 1, towel 2, needle 3 and
 * scissors 4. Each test chooses a tool, works it at a marker on the face, and reads three things
 * the panel keeps: posGameObject, keyed by marker name; posGameObjectNum, which counts finished
 * actions by kind; and sliderNum, the progress of each tool. Soap and shower leave behind what the
 * shower and towel then act on, so several tests depend on the order in which tools are chosen.
 * The last class repeats the tools with the sound switched off.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.FaceSpa;

namespace MakeoverAtelier.Tests.Salons.FaceSpa;

public sealed class FaceSpaFoamAndDropTests
{
    [Fact]
    public void The_soap_held_still_over_one_foam_spot_raises_it_once()
    {
        using var f = new FaceSpaFixture();
        f.Choose(0);
        var foam = f.Panel.foamPosList[0];
        f.Grab();
        f.WorkAt(foam.transform.position);
        Assert.True(foam.activeSelf);
        Assert.Equal(1, f.Panel.posGameObjectNum[FaceSpaKeys.Foam]);

        // Thirty more frames over the same spot must not count it again.
        f.Host.Step(30);

        Assert.Equal(1, f.Panel.posGameObjectNum[FaceSpaKeys.Foam]);
        Assert.Same(foam, f.Panel.posGameObject["泡沫0"]);
        // One of nine foam spots is raised, so the soap's progress is 1/9.
        Assert.Equal(1f / 9f, f.Panel.sliderNum[0]);
        Assert.Equal(1f / 9f, f.Panel.spaSlider.value);
        Assert.Contains(2001, f.Events);
        Assert.Contains(20010, f.Events);
        Assert.Empty(f.Host.Errors);
    }

    [Fact]
    public void With_two_foam_spots_in_reach_only_the_lower_one_rises_and_once_raised_it_keeps_the_other_down()
    {
        using var f = new FaceSpaFixture();
        f.Choose(0);
        var foam7 = f.Panel.foamPosList[7];
        var foam8 = f.Panel.foamPosList[8];
        // The midpoint is equally far from both spots and under 0.5 from each, so distance alone
        // can't decide which one rises.
        var between = (foam7.transform.position + foam8.transform.position) / 2f;
        Assert.True(Vector3.Distance(between, foam8.transform.position) < 0.5f);

        f.Grab();
        f.WorkAt(between);
        Assert.True(foam7.activeSelf);
        Assert.False(foam8.activeSelf);
        // Holding on must not raise the second spot later either.
        f.Host.Step(20);

        Assert.False(foam8.activeSelf);
        Assert.False(f.Panel.posGameObject.ContainsKey("泡沫8"));
        Assert.Equal(1, f.Panel.posGameObjectNum[FaceSpaKeys.Foam]);
    }

    [Fact]
    public void The_shower_washes_only_raised_foam_and_washed_foam_never_rises_again()
    {
        using var f = new FaceSpaFixture();
        var foam = f.Panel.foamPosList;
        f.Choose(0);
        f.WorkOn(foam[0]);
        f.Host.Release();
        Assert.True(foam[0].activeSelf);

        f.Choose(1);
        f.Grab();
        f.WorkAt(FaceSpaFixture.AloneNear(foam, 0, 0.6f));
        // Spot 1 was never raised, so the shower passing over it must neither show it nor record a
        // key for it.
        f.WorkAt(FaceSpaFixture.AloneNear(foam, 1, 0.6f));
        f.Host.Release();
        Assert.False(foam[0].activeSelf);
        Assert.False(foam[1].activeSelf);
        Assert.False(f.Panel.posGameObject.ContainsKey("泡沫1"));
        // The key outlives the washing. A spot whose key is present is not raised again, which is
        // what the second soaping below relies on.
        Assert.True(f.Panel.posGameObject.ContainsKey("泡沫0"));

        f.Choose(0);
        // The bar shows the chosen tool's own progress, so returning to the soap brings back its
        // 1/9.
        Assert.Equal(1f / 9f, f.Panel.spaSlider.value);
        f.WorkOn(foam[0], holdFrames: 10);

        Assert.False(foam[0].activeSelf);
        Assert.Equal(1, f.Panel.posGameObjectNum[FaceSpaKeys.Foam]);
        Assert.Equal(1f / 9f, f.Panel.sliderNum[0]);
    }

    [Fact]
    public void Shower_and_towel_taking_turns_on_one_drop_pass_1_and_the_bar_stays_full()
    {
        using var f = new FaceSpaFixture();
        var drop = f.Panel.waterDropPosList[0];
        // Six drops make a full bar, so seven rounds on a single drop go one past it.
        for (int round = 1; round <= 7; round++)
        {
            f.Choose(1);
            f.WorkOn(drop);
            f.Host.Release();
            Assert.True(drop.activeSelf);
            f.Choose(2);
            f.WorkOn(drop);
            f.Host.Release();
            Assert.False(drop.activeSelf);
            // These counters add up actions, not drops now on the face, so they rise each round
            // although the drop is gone again.
            Assert.Equal(round, f.Panel.posGameObjectNum[FaceSpaKeys.Drop]);
            Assert.Equal(round, f.Panel.posGameObjectNum[FaceSpaKeys.Wiped]);
        }

        // The stored progress is allowed past 1 (7/6 here), while the bar is held at 1, also when
        // the shower is chosen again.
        Assert.Equal(7f / 6f, f.Panel.sliderNum[1]);
        Assert.Equal(7f / 6f, f.Panel.sliderNum[2]);
        Assert.Equal(1f, f.Panel.spaSlider.value);
        f.Choose(1);
        Assert.Equal(1f, f.Panel.spaSlider.value);
    }

    [Fact]
    public void The_towel_sweeping_three_drops_in_one_frame_plays_the_wipe_sound_three_times()
    {
        using var f = new FaceSpaFixture();
        var drops = f.Panel.waterDropPosList;
        f.Choose(1);
        f.Grab();
        foreach (int i in new[] { 0, 2, 4 })
        {
            f.WorkAt(FaceSpaFixture.AloneNear(drops, i, 0.6f));
        }
        f.Host.Release();
        Assert.Equal(3, f.Panel.posGameObjectNum[FaceSpaKeys.Drop]);
        Assert.True(drops[0].activeSelf && drops[2].activeSelf && drops[4].activeSelf);

        f.Choose(2);
        f.Grab();
        // The centre of the three drops lies within the towel's reach of each, so a single
        // position wipes them all.
        var middle = (drops[0].transform.position + drops[2].transform.position + drops[4].transform.position) / 3f;
        int before = f.Played(SoundPaths.Drop);
        f.WorkAt(middle);

        Assert.Equal(before + 3, f.Played(SoundPaths.Drop));
        Assert.False(drops[0].activeSelf || drops[2].activeSelf || drops[4].activeSelf);
        // Three drops wiped out of six gives 0.5.
        Assert.Equal(0.5f, f.Panel.sliderNum[2]);
        // Wiping removes a drop's key, unlike washed foam, whose key stays; that is why a drop can
        // be sprayed on again.
        Assert.DoesNotContain(f.Panel.posGameObject.Keys, k => k.StartsWith(FaceSpaKeys.Drop, StringComparison.Ordinal));
    }

    [Fact]
    public void The_shower_sprays_and_sounds_only_while_held()
    {
        using var f = new FaceSpaFixture();
        f.Choose(1);
        Assert.False(f.Panel.brushEffect!.isPlaying);

        f.Grab();
        Assert.True(f.Panel.brushEffect.isPlaying);
        Assert.Contains(f.Sounds, c => c.Action == "loop" && c.Clip == SoundPaths.BySlot[SoundPaths.Shower]);
        Assert.True(f.Host.Logs.Count(LogLines.SpaToolDown) > 0);

        f.Host.Release();
        Assert.False(f.Panel.brushEffect.isPlaying);
        // The stop must be the very last sound action, so nothing restarts the loop after the
        // release.
        Assert.Equal(("stop", SoundPaths.BySlot[SoundPaths.Shower]!), (f.Sounds[^1].Action, f.Sounds[^1].Clip));
        Assert.True(f.Host.Logs.Count(LogLines.SpaToolUp) > 0);
        Assert.Equal(f.Panel.brushBeginPos, f.Panel.brush.position);
    }
}

public sealed class FaceSpaNeedleAndScissorsTests
{
    [Theory]
    [InlineData(3, SoundPaths.Pop, 5)]
    [InlineData(4, SoundPaths.Snip, 2)]
    public void A_pimple_or_a_stray_hair_goes_once_with_its_sound(int tool, int sound, int markers)
    {
        using var f = new FaceSpaFixture();
        var list = tool == 3 ? f.Panel.achePosList : f.Panel.eyebrowPosList;
        Assert.Equal(markers, list.Count);
        f.Choose(tool);
        // All the markers share one list of pointers: indexes 1 to 5 show for the needle and 6 to
        // 7 for the scissors, with the neighbours on either side off.
        Assert.Equal(tool == 3 ? new[] { false, true, true, true, true, true, false } : new[] { false, false, false, false, false, false, true, true, false },
            f.Panel.pointers.Take(tool == 3 ? 7 : 9).Select(p => p.activeSelf));

        // Held for 20 frames on one marker, the tool must still act once: one sound, and progress
        // of 1/5 for a pimple or 1/2 for a hair.
        f.WorkOn(list[0], holdFrames: 20);

        Assert.False(list[0].activeSelf);
        Assert.Equal(1, f.Played(sound));
        Assert.Equal(1f / markers, f.Panel.sliderNum[tool]);
        if (tool == 4)
        {
            var hair = f.Panel.eyebrowDirtyList[0].GetComponent<FigureAnimation>()!;
            Assert.Equal(FaceSpaPaths.SnipAnimation, hair.CurrentAnimation);
            // The other hair must not be animated by its neighbour's cut.
            Assert.Equal(0, f.Panel.eyebrowDirtyList[1].GetComponent<FigureAnimation>()!.PlayCount);
            // For a hair the key alone records the cut and its value is null, whereas a pimple's
            // entry holds the marker itself.
            Assert.True(f.Panel.posGameObject.ContainsKey("消眉毛0"));
            Assert.Null(f.Panel.posGameObject["消眉毛0"]);
        }
        else
        {
            Assert.Same(list[0], f.Panel.posGameObject["消痘痘0"]);
        }
    }
}

public sealed class FaceSpaSoundSwitchTests
{
    [Fact]
    public void With_the_sound_switched_off_the_spray_the_pop_the_snip_and_the_mask_are_silent()
    {
        // The switch is set before the salon is entered, so the panel never runs with sound on.
        using var f = new FaceSpaFixture(beforeEnter: g => g.Game.Record.musicNum = 0);
        // Sounds before this index come from opening the game and are left out of the check.
        int from = f.Sounds.Count;
        f.Choose(1);
        f.WorkOn(f.Panel.waterDropPosList[0]);
        // Switching the sound off must not stop the visible spray.
        Assert.True(f.Panel.brushEffect!.isPlaying);
        f.Host.Release();
        f.Choose(2);
        f.WorkOn(f.Panel.waterDropPosList[0]);
        f.Host.Release();
        f.Choose(3);
        f.WorkOn(f.Panel.achePosList[0]);
        f.Host.Release();
        f.Choose(4);
        f.WorkOn(f.Panel.eyebrowPosList[0]);
        f.Host.Release();
        f.Next();
        f.ChooseMask(0);
        f.Back();

        // Shows that the needle really worked, so the silence can't come from a tool that did
        // nothing. Stop actions are still allowed below.
        Assert.False(f.Panel.achePosList[0].activeSelf);
        Assert.DoesNotContain(f.Sounds.Skip(from), c => c.Action is "once" or "loop");
    }
}
