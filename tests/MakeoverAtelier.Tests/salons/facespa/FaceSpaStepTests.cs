/*
 * Drives the real face spa panel through FaceSpaFixture and checks the moves between its cleaning
 * step (panelID 0) and its mask step (panelID 1), as well as the ways out of the salon. Each test
 * builds its own fixture, taps through helpers such as Next, Back and ChooseMask, then reads the
 * panel's state, the mask sprite on the girl and the recorded sounds and events. The mask's fill
 * sits in sliderNum at MaskTool and grows with game time, so tests that check it advance the
 * host's clock themselves and compare against ranges.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.FaceSpa;

namespace MakeoverAtelier.Tests.Salons.FaceSpa;

public sealed class FaceSpaStepTests
{
    private static SpriteRenderer Mask(FaceSpaFixture f) => f.Girl.faceMask.gameObject.GetComponent<SpriteRenderer>()!;

    [Fact]
    public void Next_with_no_tool_goes_to_the_masks_and_next_with_no_mask_leaves_for_the_makeup_salon()
    {
        using var f = new FaceSpaFixture();
        Assert.False(f.Panel.lastStepButton.gameObject.activeSelf);
        // Counted after the salon has opened, so clicks made on the way in don't satisfy the later
        // comparison.
        int clicks = f.Played(SoundPaths.Click);

        f.Next();

        Assert.Equal(1, f.Panel.panelID);
        Assert.Equal(-1, f.Panel.spaTypeID);
        Assert.False(f.Panel.spaButtonFather.activeSelf);
        Assert.True(f.Panel.faceMaskFather.activeSelf);
        Assert.True(f.Panel.lastStepButton.gameObject.activeSelf);
        Assert.All(f.Panel.pointers, p => Assert.False(p.activeSelf));
        Assert.True(f.Played(SoundPaths.Click) > clicks);

        f.Next();
        // The panel swap needs a frame after the tap before Find can be asked about the old and
        // new panels.
        f.Host.Step();

        Assert.Null(f.Host.Find(FaceSpaFixture.PanelPath));
        Assert.NotNull(f.Host.Find("Canvas/uiFatherTwo/makeUpBuildPanel(Clone)"));
        Assert.False(f.Girl.faceDirtyFather.gameObject.activeSelf);
        // No mask was worn, so leaving has nothing to take off and must not play that sound.
        Assert.Equal(0, f.Played(SoundPaths.MaskOff));
    }

    [Fact]
    public void Back_in_the_cleaning_step_only_clicks()
    {
        using var f = new FaceSpaFixture();
        // On entry the back button is hidden. Going to the masks and back leaves it showing in
        // step 0, which is how Back can be pressed here at all.
        f.Choose(3);
        f.Next();
        f.Back();
        Assert.Equal(0, f.Panel.panelID);
        Assert.True(f.Panel.lastStepButton.gameObject.activeSelf);
        int clicks = f.Played(SoundPaths.Click);

        f.Back();

        Assert.Equal(0, f.Panel.panelID);
        Assert.True(f.Panel.spaButtonFather.activeSelf);
        Assert.Equal(clicks + 1, f.Played(SoundPaths.Click));
        Assert.NotNull(f.Host.Find(FaceSpaFixture.PanelPath));
    }

    [Fact]
    public void A_second_mask_swaps_the_picture_slides_in_again_from_the_lower_right_and_the_fill_goes_on()
    {
        using var f = new FaceSpaFixture();
        var holder = f.Girl.faceMask;
        f.Next();
        f.ChooseMask(0);
        Assert.Equal("水疗馆资源/面膜熊猫", Mask(f).sprite!.texture.name);
        // This is where the mask comes to rest, while the holder itself starts more than 4 units
        // away and slides there.
        var rest = f.Panel.faceMaskBeginPos;
        Assert.True(Vector3.Distance(rest, holder.position) > 4f);
        f.Host.StepSeconds(1f);
        // The girl breathes under the mask, so its place moves by a hair's breadth once it has landed.
        Assert.True(Vector3.Distance(rest, holder.position) < 0.02f);
        // One second of wear fills about 0.3 of the bar; the range leaves room for the frames
        // spent on the tap.
        float filled = f.Panel.sliderNum[FaceSpaBuildPanel.MaskTool];
        Assert.InRange(filled, 0.29f, 0.32f);

        f.ChooseMask(1);

        Assert.Equal("水疗馆资源/面膜猴子", Mask(f).sprite!.texture.name);
        Assert.True(holder.position.X - rest.X > 3f && rest.Y - holder.position.Y > 3f, $"{holder.position} has not come from the lower right of {rest}");
        // Strictly greater: a new mask carries on from the old fill, and the tap's own frames
        // already add a little.
        Assert.True(f.Panel.sliderNum[FaceSpaBuildPanel.MaskTool] > filled);
        // The third mask is chosen while the second is still far from its place. The rest position
        // must stay the same, or the mask would land wherever it was interrupted.
        f.ChooseMask(2);
        Assert.Equal(rest, f.Panel.faceMaskBeginPos);
        f.Host.StepSeconds(0.3f);
        Assert.True(Vector3.Distance(rest, holder.position) < 0.02f);
        Assert.Equal(f.Panel.sliderNum[FaceSpaBuildPanel.MaskTool], f.Panel.spaSlider.value);
        Assert.Equal(3, f.Played(SoundPaths.MaskOn));
        // Each mask reports 20020 plus its index, once per choice and in the order chosen.
        Assert.Equal(new[] { 20020, 20021, 20022 }, f.Events.Where(e => e >= 20020 && e < 20030));

        // About 4.3 seconds of wear at 0.3 a second would come to roughly 1.3, yet the bar has to
        // stop at exactly 1.
        f.Host.StepSeconds(3f);
        Assert.Equal(1f, f.Panel.spaSlider.value);
    }

    [Fact]
    public void Back_from_the_masks_takes_the_mask_off_with_its_sound_and_keeps_the_fill_for_the_next_mask()
    {
        using var f = new FaceSpaFixture();
        f.Next();
        f.ChooseMask(2);
        f.Host.StepSeconds(1f);

        f.Back();
        float filled = f.Panel.sliderNum[FaceSpaBuildPanel.MaskTool];
        Assert.InRange(filled, 0.29f, 0.32f);

        Assert.Null(Mask(f).sprite);
        Assert.Equal(1, f.Played(SoundPaths.MaskOff));
        Assert.Equal(0, f.Panel.panelID);
        Assert.Equal(-1, f.Panel.spaTypeID);
        // With no mask on, a further second must add nothing to the stored fill.
        f.Host.StepSeconds(1f);
        Assert.Equal(filled, f.Panel.sliderNum[FaceSpaBuildPanel.MaskTool]);

        f.Next();
        Assert.Equal(filled, f.Panel.spaSlider.value);
        f.ChooseMask(0);
        // The fill resumes from the stored value; 0.02 allows only for the few frames the tap
        // takes.
        Assert.InRange(f.Panel.sliderNum[FaceSpaBuildPanel.MaskTool], filled, filled + 0.02f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_takes_the_mask_off_with_its_sound_onward_and_silently_through_the_main_menu(bool onward)
    {
        using var f = new FaceSpaFixture();
        // Copied so the hairs can still be examined once the panel that listed them is gone.
        var hairs = f.Panel.eyebrowDirtyList.ToList();
        f.Next();
        f.ChooseMask(1);
        f.Host.StepSeconds(0.5f);

        if (onward)
        {
            f.Next();
        }
        else
        {
            f.Home();
        }
        f.Host.Step();

        Assert.Null(Mask(f).sprite);
        Assert.Equal(onward ? 1 : 0, f.Played(SoundPaths.MaskOff));
        Assert.False(f.Girl.faceDirtyFather.gameObject.activeSelf);
        Assert.All(hairs, h => Assert.True(EngineObject.IsMissing(h)));
        Assert.Null(f.Host.Find(FaceSpaFixture.PanelPath));
        Assert.Empty(f.Host.Errors);
    }
}
