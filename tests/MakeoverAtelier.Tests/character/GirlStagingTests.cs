/*
 * Checks how a girl stages herself on bus messages: the decoration view, the return to idle, the
 * loss of her pajamas and the greeting after a carousel drag. Each test spawns girls, broadcasts a
 * message and then reads sorting layers, active flags and the play counts of her body and pajama
 * animations. The two animations are compared side by side because they have to change clips
 * together. Messages act at once, while the held pose and the end of the greeting need the host to
 * run on.
 */
using MakeoverAtelier.Character;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Character;

public sealed class GirlStagingTests : IDisposable
{
    private readonly GirlFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Nine renderers in all: three garments and three decorations for each of the skirt and the
    /// lower garment.
    /// </summary>
    private static SpriteRenderer[] Garments(GirlsControl g) =>
        new[] { g.skirt, g.clothesUp, g.clotherDown }.Concat(g.skirtDecorates).Concat(g.clotherDownDecorates).ToArray();

    [Theory]
    [InlineData(MessageNames.DressDecorationStep, new[] { "连衣裙", "裙子装饰0", "裙子装饰1", "裙子装饰2" })]
    [InlineData(MessageNames.TwoPieceDecorationStep, new[] { "上衣", "下衣", "连衣裤装饰0", "连衣裤装饰1", "连衣裤装饰2" })]
    public void A_decoration_step_dims_her_lifts_that_garment_and_holds_her_pose(string step, string[] lifted)
    {
        var g = _f.Spawn(1);
        _f.Host.StepSeconds(0.5f);
        var arm = g.transform.Find(GirlClips.ArmHolder)!;
        _f.Bus.TriggerEvent(step);
        Assert.True(g.mask.activeSelf);
        foreach (var sr in Garments(g))
        {
            // Garments are matched by object name, and those not named must stay in the default
            // layer, so lifting too much fails as well as lifting too little.
            Assert.Equal(lifted.Contains(sr.gameObject.name) ? SortingLayers.Show : SortingLayers.Default, sr.sortingLayerName);
        }
        Assert.False(g.bodyAnim.IsPlaying);
        Assert.False(g.clothesAnim.IsPlaying);
        // Stopped players alone do not prove a still pose, so the arm is compared with itself
        // after another second.
        var held = arm.localRotation;
        _f.Host.StepSeconds(1f);
        Assert.Equal(held, arm.localRotation);
    }

    [Theory]
    [InlineData(MessageNames.GarmentStep, true)]
    [InlineData(MessageNames.ShoesStep, false)]
    public void Leaving_the_decoration_view_resets_layers_markers_and_idle(string message, bool hidesFirstHint)
    {
        var g = _f.Spawn(2);
        _f.Bus.TriggerEvent(MessageNames.TwoPieceDecorationStep);
        // The markers and the first hint are switched on by hand, so that the message has
        // something to hide; otherwise the checks below would pass without any reset.
        foreach (var r in g.skirtRounds.Concat(g.clotherDownRounds))
        {
            r.SetActive(true);
        }
        g.faceSpaPoses[0].gameObject.SetActive(true);
        // Taken after the decoration step has stopped both clips, so a difference of one means
        // exactly one fresh start of the idle.
        int bodyPlays = g.bodyAnim.PlayCount, pajamaPlays = g.clothesAnim.PlayCount;

        _f.Bus.TriggerEvent(message);

        Assert.False(g.mask.activeSelf);
        Assert.All(Garments(g), sr => Assert.Equal(GirlsControl.BaseLayer, sr.sortingLayerName));
        Assert.All(g.skirtRounds.Concat(g.clotherDownRounds), r => Assert.False(r.activeSelf));
        // Both messages restore layers, markers and idle, but only GarmentStep also hides the
        // first face hint; after ShoesStep it must still be showing.
        Assert.Equal(hidesFirstHint, !g.faceSpaPoses[0].gameObject.activeSelf);
        Assert.Equal(("stand1", true, bodyPlays + 1), (g.bodyAnim.CurrentAnimation, g.bodyAnim.IsPlaying, g.bodyAnim.PlayCount));
        Assert.Equal(("stand1", true, pajamaPlays + 1), (g.clothesAnim.CurrentAnimation, g.clothesAnim.IsPlaying, g.clothesAnim.PlayCount));
    }

    [Fact]
    public void Pajamas_stay_off_for_good_and_a_reset_still_plays_their_idle_while_hidden()
    {
        var g = _f.Spawn(1);
        _f.Bus.TriggerEvent(MessageNames.PajamasOff);
        Assert.False(g.clothesAnim.gameObject.activeSelf);
        _f.Host.StepSeconds(0.5f);
        // A trip through the pool must not bring the pajamas back: the same girl is taken out
        // again and they are still off.
        _f.Game.Sys.Recycle(PoolKeys.Girl(1), g.gameObject);
        _f.Spawn(1);
        Assert.False(g.clothesAnim.gameObject.activeSelf);

        _f.Bus.TriggerEvent(MessageNames.DressDecorationStep);
        int plays = g.clothesAnim.PlayCount;
        _f.Bus.TriggerEvent(MessageNames.GarmentStep);
        Assert.False(g.clothesAnim.gameObject.activeSelf);
        // The reset starts the pajama clip even on an inactive object, so the play count goes up
        // while the pajamas stay hidden.
        Assert.Equal(plays + 1, g.clothesAnim.PlayCount);
        Assert.Equal("stand1", g.clothesAnim.CurrentAnimation);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 0)]
    public void Only_the_centred_girl_greets_and_returns_to_idle_after_1_6_s(int chooseGirlId, int greeter)
    {
        var girls = new[] { _f.Spawn(1, -3f), _f.Spawn(2, 0f), _f.Spawn(3, 3f) };
        _f.Host.StepSeconds(0.3f);
        _f.Game.Sys.chooseGirlId = chooseGirlId;
        _f.Bus.TriggerEvent(MessageNames.BeginDragEnd);
        for (int i = 0; i < 3; i++)
        {
            string expected = i + 1 == greeter ? "stand2" : "stand1";
            Assert.Equal(expected, girls[i].bodyAnim.CurrentAnimation);
            Assert.Equal(expected, girls[i].clothesAnim.CurrentAnimation);
        }
        if (greeter == 0)
        {
            return;
        }
        var g = girls[greeter - 1];
        // The two waits bracket the 1.6 s: after 1.5 s she is still greeting, and after 1.65 s
        // both clips are back in idle.
        _f.Host.StepSeconds(1.5f);
        Assert.Equal("stand2", g.bodyAnim.CurrentAnimation);
        _f.Host.StepSeconds(0.15f);
        Assert.Equal(("stand1", true), (g.bodyAnim.CurrentAnimation, g.bodyAnim.IsPlaying));
        Assert.Equal(("stand1", true), (g.clothesAnim.CurrentAnimation, g.clothesAnim.IsPlaying));
    }

    [Fact]
    public void A_girl_without_pajamas_does_not_greet()
    {
        var g = _f.Spawn(2);
        _f.Bus.TriggerEvent(MessageNames.PajamasOff);
        int plays = g.bodyAnim.PlayCount;
        // Id 1 selects girl 2, so she is the centred one and only the missing pajamas can keep her
        // from greeting.
        _f.Game.Sys.chooseGirlId = 1;
        _f.Bus.TriggerEvent(MessageNames.BeginDragEnd);
        Assert.Equal(plays, g.bodyAnim.PlayCount);
        Assert.Equal("stand1", g.bodyAnim.CurrentAnimation);
    }

    [Fact]
    public void The_greeting_waves_the_right_arm_and_sleeve_together_without_passing_80_degrees()
    {
        var g = _f.Spawn(1);
        _f.Game.Sys.chooseGirlId = 0;
        _f.Bus.TriggerEvent(MessageNames.BeginDragEnd);
        var arm = g.transform.Find(GirlClips.ArmHolder)!;
        var sleeve = g.clothesAnim.transform.Find(GirlClips.SleeveHolder)!;
        float widest = 0f;
        for (int i = 0; i < 90; i++)
        {
            _f.Host.Step();
            float a = arm.localEulerAngles.Z, s = sleeve.localEulerAngles.Z;
            Assert.Equal(a, s, 3);
            // Euler angles come back between 0 and 360, so a turn to the other side reads as a
            // large number: 300 stands for 60 degrees of lift.
            float raised = a > 180f ? 360f - a : a;
            widest = Math.Max(widest, raised);
        }
        // At least 45 degrees makes it a visible wave, and the upper bound keeps the arm within
        // its limit.
        Assert.InRange(widest, 45f, 80f);
    }
}
