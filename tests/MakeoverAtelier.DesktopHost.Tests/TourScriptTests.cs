/*
 * Checks the reading of tour scripts from JSON, through the parsed script and the error text that
 * comes with it. A good script gives a null error and its steps in written order; a bad one gives
 * a null script and a message saying what is wrong. Messages count steps from 1, while the Steps
 * list is indexed from 0.
 */
using System.Numerics;
using MakeoverAtelier.Platform.Desktop;

namespace MakeoverAtelier.Tests.Platform.Desktop;

public sealed class TourScriptTests
{
    [Fact]
    public void A_script_reads_every_kind_of_step_in_order()
    {
        // Holds one step of every kind checked below, plus a trailing // comment, which the parser
        // must accept although plain JSON has none.
        var script = TourScript.Parse("""
            { "frameTime": 0.02, "window": [540, 960], // comments are fine
              "steps": [ { "wait": 1.5 }, { "tap": [360, 300] }, { "tapWindow": [10, 20] }, { "tapOn": "Canvas/Begin" },
                         { "press": [1, 2] }, { "move": [3, 4], "frames": 7 }, { "release": true },
                         { "drag": [[5, 6], [7, 8]], "frames": 30 }, { "screenshot": "01-start" } ] }
            """, out var error);
        Assert.Null(error);
        Assert.NotNull(script);
        Assert.Equal(0.02f, script.FrameTime);
        Assert.Equal((540, 960), script.Window);
        Assert.Equal(
            new[] { TourStepKind.Wait, TourStepKind.Tap, TourStepKind.TapWindow, TourStepKind.TapOn, TourStepKind.Press, TourStepKind.Move, TourStepKind.Release, TourStepKind.Drag, TourStepKind.Screenshot },
            script.Steps.Select(s => s.Kind));
        Assert.Equal(1.5f, script.Steps[0].Seconds);
        Assert.Equal(new Vector2(360, 300), script.Steps[1].Point);
        Assert.Equal("Canvas/Begin", script.Steps[3].Path);
        Assert.Equal(7, script.Steps[5].Frames);
        // A drag keeps its start in Point and its end in To; steps with a single position use
        // Point alone.
        Assert.Equal((new Vector2(5, 6), new Vector2(7, 8), 30), (script.Steps[7].Point, script.Steps[7].To, script.Steps[7].Frames));
        Assert.Equal("01-start", script.Steps[8].Name);
    }

    /// <summary>
    /// Expected texts are fragments, so wording around them may change. The cases cover broken
    /// JSON, a wrong root, unknown steps, bad values and excessive lengths. A 60 s wait is refused
    /// at 0.001 s a frame, where it would need 60,000 frames. Frame counts must be whole and from 1
    /// to 20000, so 0, 2.5, int.MaxValue and 1e30 are refused, the last being too large for an int.
    /// </summary>
    [Theory]
    [InlineData("", "bad tour script")]
    [InlineData("[]", "\"steps\" array")]
    [InlineData("{ \"steps\": [ { \"jump\": 1 } ] }", "step 1 is not understood")]
    [InlineData("{ \"steps\": [ { \"wait\": 1 }, { \"tap\": [1] } ] }", "expected [x, y]")]
    [InlineData("{ \"steps\": [ { \"wait\": -1 } ] }", "step 1")]
    [InlineData("{ \"steps\": [ { \"screenshot\": \"../escape\" } ] }", "step 1")]
    [InlineData("{ \"frameTime\": 0, \"steps\": [] }", "frameTime")]
    [InlineData("{ \"window\": [10, 10], \"steps\": [] }", "window")]
    [InlineData("{ \"steps\": [ { \"wait\": 1e9 } ] }", "step 1 is refused: \"wait\" of 1e9 s is longer than a step may take")]
    [InlineData("{ \"frameTime\": 0.001, \"steps\": [ { \"wait\": 60 } ] }", "step 1 is refused: \"wait\"")]
    [InlineData("{ \"steps\": [ { \"wait\": 1 }, { \"move\": [1, 1], \"frames\": 2147483647 } ] }", "step 2 is refused: \"frames\" must be a whole number from 1 to 20000")]
    [InlineData("{ \"steps\": [ { \"drag\": [[1, 1], [2, 2]], \"frames\": 1e30 } ] }", "step 1 is refused: \"frames\"")]
    [InlineData("{ \"steps\": [ { \"move\": [1, 1], \"frames\": 0 } ] }", "step 1 is refused: \"frames\"")]
    [InlineData("{ \"steps\": [ { \"move\": [1, 1], \"frames\": 2.5 } ] }", "step 1 is refused: \"frames\"")]
    public void A_malformed_script_gives_an_error_naming_the_problem(string json, string expected)
    {
        var script = TourScript.Parse(json, out var error);
        // No partial script comes back, even when earlier steps were valid, as in the cases where
        // step 2 is the bad one.
        Assert.Null(script);
        Assert.Contains(expected, error);
    }
}
