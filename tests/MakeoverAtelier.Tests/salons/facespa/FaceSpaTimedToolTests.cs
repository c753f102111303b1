/*
 * Covers the two tools that are placed and then fill with time: the nose strip (tool 5) and the
 * pair of cucumber slices (tool 6). The tests drag a tool with Grab and WorkAt, let go, and
 * advance the host's clock. They then compare sliderNum, which holds each tool's progress, with
 * the bar and with where the tool's objects stand. Once the fill is complete, the face markers go
 * inactive and the panel's references to the placed objects become null.
 */
using System.Numerics;
using MakeoverAtelier.Salons.FaceSpa;

namespace MakeoverAtelier.Tests.Salons.FaceSpa;

public sealed class FaceSpaTimedToolTests
{
    /// <summary>
    /// Compares within a thousandth of a unit, as world positions pass through float transforms and
    /// rarely match exactly.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not at {expected}");

    [Fact]
    public void The_nose_strip_placed_then_left_for_another_tool_goes_straight_back_onto_the_nose_and_fills_on()
    {
        using var f = new FaceSpaFixture();
        var nose = f.Panel.nosePosList[0];
        f.Choose(5);
        f.Grab();
        f.WorkAt(nose.transform.position);
        // Placing the strip puts the progress at 0.2 at once, but the bar still reads 0 in that
        // frame and catches up on the next.
        Assert.Equal(0.2f, f.Panel.sliderNum[5]);
        Assert.Equal(0f, f.Panel.spaSlider.value);
        f.Host.Step();
        Assert.Equal(f.Panel.sliderNum[5], f.Panel.spaSlider.value);
        f.Host.Release();
        f.Host.StepSeconds(0.5f);
        Assert.True(f.Panel.sliderNum[5] > 0.3f);
        Near(nose.transform.position, f.Panel.clearObj!.transform.position);

        f.Choose(0);
        // Progress is kept per tool and stands still while another tool is in hand, as the next
        // second shows.
        float placed = f.Panel.sliderNum[5];
        f.Host.StepSeconds(1f);
        Assert.Equal(placed, f.Panel.sliderNum[5]);

        // No drag follows this choice: the strip already placed must return to the nose by itself
        // and go on filling.
        f.Choose(5);
        Near(nose.transform.position, f.Panel.clearObj!.transform.position);
        Assert.True(f.Panel.sliderNum[5] > placed);
        Assert.Equal(f.Panel.sliderNum[5], f.Panel.spaSlider.value);

        Assert.True(f.Host.StepUntil(() => !nose.activeSelf, 3f));
        Assert.True(f.Panel.sliderNum[5] >= 1f);
        Assert.Null(f.Panel.clearObj);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Cucumbers_go_on_both_eyes_in_either_order(int firstEye)
    {
        using var f = new FaceSpaFixture();
        var eyes = f.Panel.eyePosList;
        f.Choose(6);
        f.Grab();
        f.WorkAt(eyes[firstEye].transform.position);
        // Slice 1 (clearObj) belongs to eye 0 and slice 2 (clearObjTwo) to eye 1, whichever eye is
        // reached first.
        var first = firstEye == 0 ? f.Panel.clearObj! : f.Panel.clearObjTwo!;
        var other = firstEye == 0 ? f.Panel.clearObjTwo! : f.Panel.clearObj!;
        Near(eyes[firstEye].transform.position, first.transform.position);
        if (firstEye == 0)
        {
            // Slice 1 waits on its eye; slice 2 follows the finger and nothing fills yet.
            Assert.Equal(FaceSpaBuildPanel.SliceOnePlaced, f.Panel.sliderNum[6]);
            // The literal repeats the check above on purpose, so a changed constant is noticed.
            Assert.Equal(0.11f, f.Panel.sliderNum[6]);
            // This point is off both eyes, so slice 2 has to stay at pos2 and the progress must
            // not move.
            f.WorkAt(eyes[0].transform.position + new Vector3(0.4f, -0.5f, 0f));
            Near(f.Panel.pos2, other.transform.position);
            Assert.Equal(0.11f, f.Panel.sliderNum[6]);
            f.WorkAt(eyes[1].transform.position);
            Assert.True(f.Panel.sliderNum[6] > FaceSpaBuildPanel.BothSlicesPlaced);
        }
        else
        {
            // Slice 2 on the second eye sends slice 1 to the first in the same frame, and the fill starts at once.
            Assert.True(f.Panel.sliderNum[6] > FaceSpaBuildPanel.SliceTwoPlaced);
        }
        Near(eyes[0].transform.position, f.Panel.clearObj!.transform.position);
        Near(eyes[1].transform.position, f.Panel.clearObjTwo!.transform.position);
        f.Host.Release();
        f.Host.StepSeconds(1f);
        Near(eyes[0].transform.position, f.Panel.clearObj!.transform.position);
        Assert.Equal(f.Panel.sliderNum[6], f.Panel.spaSlider.value);

        Assert.True(f.Host.StepUntil(() => !eyes[0].activeSelf && !eyes[1].activeSelf, 3.5f));
        Assert.Null(f.Panel.clearObj);
        Assert.Null(f.Panel.clearObjTwo);
        Assert.Equal(1f, f.Panel.spaSlider.value);
        Assert.Empty(f.Host.Errors);
    }

    [Fact]
    public void Releasing_with_no_slice_placed_parks_slice_2_beside_slice_1_at_rest()
    {
        using var f = new FaceSpaFixture();
        f.Choose(6);
        Assert.Equal(FaceSpaBuildPanel.SliceTwoParked, f.Panel.clearObjTwo!.transform.localPosition);
        f.Grab();
        // 1.2 units below the first eye is too far to place a slice, but the drag still moves
        // slice 2 from its parking place.
        f.WorkAt(f.Panel.eyePosList[0].transform.position + new Vector3(0f, -1.2f, 0f));
        Assert.NotEqual(FaceSpaBuildPanel.SliceTwoParked, f.Panel.clearObjTwo.transform.localPosition);

        f.Host.Release();

        Assert.Equal(0f, f.Panel.sliderNum[6]);
        Assert.Equal(new Vector3(-250f, 0f, 0f), f.Panel.clearObjTwo.transform.localPosition);
        Assert.Equal(f.Panel.brushBeginPos, f.Panel.brush.position);
        // Release also resets pos2, so slice 2's follow point starts again from the brush's rest
        // position.
        Assert.Equal(f.Panel.brushBeginPos, f.Panel.pos2);
    }
}
