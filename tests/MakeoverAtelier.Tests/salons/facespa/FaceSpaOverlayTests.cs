/*
 * Tests the overlay of face markers that belongs to the girl and is handed to the spa panel
 * shortly after the panel opens. The panel sorts the overlay's children into one list per kind,
 * and the tools then show or hide those markers. Because the girl keeps the overlay between
 * visits, the tests cover re-entry after heavy use, a repeated hand-over, a touch before the
 * hand-over and an overlay with markers missing.
 */
using System.Numerics;
using MakeoverAtelier.Character;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.FaceSpa;

namespace MakeoverAtelier.Tests.Salons.FaceSpa;

public sealed class FaceSpaOverlayTests
{
    private static readonly string[] RoleNames = GirlFaceSpaLayout.Overlay.Select(m => m.Name).ToArray();

    /// <summary>Works every tool on the face so that every kind of marker is changed, then puts a mask on.</summary>
    private static void UseEveryTool(FaceSpaFixture f)
    {
        var p = f.Panel;
        f.Choose(0);
        f.WorkOn(p.foamPosList[0]);
        // Still the same press. The point lies at least 0.5 from markers 0 and 1, so the
        // first-match rule reaches marker 2.
        f.WorkAt(FaceSpaFixture.AloneNear(p.foamPosList, 2, 0.5f));
        f.Host.Release();
        f.Choose(1);
        f.WorkOn(p.waterDropPosList[0]);
        f.WorkAt(FaceSpaFixture.AloneNear(p.waterDropPosList, 1, 0.6f));
        f.Host.Release();
        f.Choose(3);
        f.WorkOn(p.achePosList[1]);
        f.Host.Release();
        f.Choose(4);
        f.WorkOn(p.eyebrowPosList[0]);
        f.Host.Release();
        f.Choose(5);
        f.WorkOn(p.nosePosList[0]);
        f.Host.Release();
        f.Host.StepSeconds(3f);
        f.Choose(6);
        f.WorkOn(p.eyePosList[1]);
        f.Host.Release();
        f.Host.StepSeconds(3.5f);
        // These markers start out shown, so finding them hidden proves that the overlay was really
        // altered. Without that, the second-visit checks could pass for nothing. Tool 6 worked on
        // eye 1, yet eye 0 is hidden as well.
        Assert.False(p.nosePosList[0].activeSelf);
        Assert.False(p.eyePosList[0].activeSelf);
        Assert.False(p.eyebrowPosList[0].activeSelf);
        f.Next();
        f.ChooseMask(0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_visit_finds_all_31_markers_in_role_order_as_set_up_and_no_old_stray_hairs(bool onward)
    {
        using var f = new FaceSpaFixture();
        // Copied now so that the first visit's hairs can still be checked after the panel has
        // gone.
        var firstHairs = f.Panel.eyebrowDirtyList.ToList();
        UseEveryTool(f);
        if (onward)
        {
            f.Next();
            f.Host.StepSeconds(1f);
            f.EnterFromMakeUp();
        }
        else
        {
            f.Home();
            f.Begin();
            f.EnterFromChooser();
        }

        var children = f.OverlayChildren();
        Assert.Equal(RoleNames, children.Take(31).Select(c => c.name));
        // Foam (6 to 14) and water drops (15 to 20) start hidden. Dirt (0 to 5) and the markers
        // from 21 on start shown.
        Assert.Equal(Enumerable.Range(0, 31).Select(i => i is < 6 or >= 21), children.Take(31).Select(c => c.activeSelf));
        // Stray hairs follow the 31 fixed markers, so they are children 31 and 32.
        Assert.Equal(f.Panel.eyebrowDirtyList, children.Skip(31).ToList());
        Assert.Equal(2, f.Panel.eyebrowDirtyList.Count);
        // The copied references outlive their objects, so the engine is asked whether each hair is
        // gone.
        Assert.DoesNotContain(firstHairs, h => !EngineObject.IsMissing(h));
        // The counts follow overlay order and add up to 31: 6 + 9 + 6 + 5 + 2 + 1 + 2.
        Assert.Equal(new[] { 6, 9, 6, 5, 2, 1, 2 }, new[]
        {
            f.Panel.dirtyList.Count, f.Panel.foamPosList.Count, f.Panel.waterDropPosList.Count, f.Panel.achePosList.Count,
            f.Panel.eyebrowPosList.Count, f.Panel.nosePosList.Count, f.Panel.eyePosList.Count,
        });
        Assert.Null(f.Girl.faceMask.gameObject.GetComponent<SpriteRenderer>()!.sprite);
        Assert.All(f.Panel.sliderNum, v => Assert.Equal(0f, v));
        Assert.All(f.Girl.faceSpaPoses, p => Assert.False(p.gameObject.activeSelf));
        Assert.Empty(f.Host.Errors);
    }

    [Fact]
    public void A_second_hand_over_for_the_same_panel_is_ignored()
    {
        using var f = new FaceSpaFixture();
        var hairs = f.Panel.eyebrowDirtyList.ToList();
        f.Choose(0);
        f.WorkOn(f.Panel.foamPosList[0]);
        f.Host.Release();

        f.Game.Send(MessageNames.FaceSpaOpened);
        f.Host.Step();

        // A second fill would double this to 18. The 33 children below are 31 markers and 2 hairs.
        Assert.Equal(9, f.Panel.foamPosList.Count);
        Assert.Equal(11, f.Panel.pointers.Count);
        Assert.Equal(hairs, f.Panel.eyebrowDirtyList);
        Assert.Equal(33, f.OverlayChildren().Count);
        // Foam starts hidden, so a marker still shown means the repeated message did not reset the
        // work done.
        Assert.True(f.Panel.foamPosList[0].activeSelf);
    }

    [Fact]
    public void Before_the_overlay_arrives_a_touch_only_moves_the_tool()
    {
        using var f = new FaceSpaFixture(settle: false);
        Assert.Null(f.Panel.faceDirtyFather);
        // Child 6 is the first foam marker, taken from the girl because the panel has no lists to
        // offer yet.
        var face = f.Girl.faceDirtyFather.GetChild(6).position;
        f.Host.Press(f.Host.ScreenPointOf(f.Panel.brush.gameObject));
        f.Host.MoveOver(f.PointerFor(face), 1);

        Assert.True(Vector3.Distance(f.Panel.pos3, f.Panel.brush.position) < 1e-4f);
        Assert.Empty(f.Panel.posGameObject);
        Assert.All(f.Panel.sliderNum, v => Assert.Equal(0f, v));
        f.Host.Release();
        f.Host.StepSeconds(0.9f);
        Assert.NotNull(f.Panel.faceDirtyFather);
        Assert.Empty(f.Host.Errors);
    }

    [Fact]
    public void An_overlay_without_nose_and_eyes_leaves_the_nose_strip_and_the_cucumbers_idle()
    {
        using var f = new FaceSpaFixture(beforeEnter: g =>
        {
            var overlay = g.Girl.faceDirtyFather;
            // Runs from the end because detaching a child shifts the later ones down. Index 28 is
            // the nose, 29 and 30 are the eyes.
            for (int i = overlay.childCount - 1; i >= 28; i--)
            {
                var marker = overlay.GetChild(i).gameObject;
                // Destruction is only pending until the frame ends, so the marker is detached
                // first and leaves the overlay's child count at once.
                marker.transform.SetParent(null, true);
                EngineObject.Destroy(marker);
            }
        });
        Assert.Empty(f.Panel.nosePosList);
        Assert.Empty(f.Panel.eyePosList);

        f.Choose(5);
        f.Grab();
        // With no marker left to aim at, the tool is brought to the middle of the head.
        f.WorkAt(f.Girl.faceDirtyFather.position + GirlTemplates.HeadCentre);
        f.Host.Release();
        f.Choose(6);
        f.Grab();
        f.WorkAt(f.Girl.faceDirtyFather.position + GirlTemplates.HeadCentre);
        f.Host.Release();
        f.Host.StepSeconds(1f);

        Assert.Equal(0f, f.Panel.sliderNum[5]);
        Assert.Equal(0f, f.Panel.sliderNum[6]);
        Assert.Empty(f.Host.Errors);
    }
}
