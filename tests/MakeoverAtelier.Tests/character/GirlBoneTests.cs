/*
 * Checks how a girl's bow and hem holder follow their physics bones: at rest, while she is
 * tweened, after sudden jumps and once she is destroyed. Sway is measured in local space as the
 * distance of otherParts[0] and otherParts[1] from their rest places, so her own position does not
 * count as sway. Most tests let the host run the physics, while the following rule and the
 * allocation test call her methods directly.
 */
using System.Numerics;
using MakeoverAtelier.Character;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Character;

public sealed class GirlBoneTests : IDisposable
{
    private readonly GirlFixture _f = new();

    public void Dispose() => _f.Dispose();

    private static float BowSway(GirlsControl g) => Vector3.Distance(g.otherParts[0].localPosition, GirlTemplates.BowRest);

    /// <summary>
    /// The hem holder rests at the local origin, so the length of its position is already its
    /// displacement; the bow needs its rest point subtracted.
    /// </summary>
    private static float HemSway(GirlsControl g) => g.otherParts[1].localPosition.Length();

    /// <summary>
    /// Position alone would miss a bow that is back in place but still twisted, so its rotation is
    /// compared with hers as well.
    /// </summary>
    private static void AssertAtRest(GirlsControl g)
    {
        Assert.True(BowSway(g) < 1e-3f, $"bow off by {BowSway(g)}");
        Assert.True(HemSway(g) < 1e-3f, $"hem off by {HemSway(g)}");
        Assert.True(Mathf.Angle(g.otherParts[0].rotation, g.transform.rotation) < 0.5f);
    }

    [Fact]
    public void At_rest_the_bow_sits_at_its_start_and_the_hem_holder_at_the_origin()
    {
        var g = _f.Spawn(1);
        Assert.Equal(new[] { GirlTemplates.BowRest, GirlTemplates.HemRest, GirlTemplates.BowRest }, g.boneBeginPos);
        _f.Host.StepSeconds(2f);
        AssertAtRest(g);
    }

    [Fact]
    public void The_following_rule_adds_the_bone_displacement_and_turn_to_the_parts()
    {
        var g = _f.Spawn(2);
        g.bones[0].localPosition = GirlTemplates.BowRest + new Vector3(0.05f, -0.02f, 0f);
        g.bones[0].localRotation = Mathf.Euler(0f, 0f, 12f);
        g.bones[1].localPosition = GirlTemplates.HemRest + new Vector3(-0.03f, 0.01f, 0f);
        // Called directly, with no host step after the bones are set, so the simulation cannot
        // move them before the parts are compared.
        g.FollowBones();
        Assert.True(Vector3.Distance(GirlTemplates.BowRest + new Vector3(0.05f, -0.02f, 0f), g.otherParts[0].localPosition) < 1e-5f);
        Assert.True(Mathf.Angle(g.bones[0].rotation, g.otherParts[0].rotation) < 0.01f);
        // Only the bone's offset from HemRest reaches the holder, since the holder starts at the
        // origin. The bow above gets the same kind of offset added to BowRest.
        Assert.True(Vector3.Distance(new Vector3(-0.03f, 0.01f, 0f), g.otherParts[1].localPosition) < 1e-5f);
    }

    [Fact]
    public void Moving_her_sways_bow_and_hem_within_a_small_reach_and_they_settle_back()
    {
        var g = _f.Spawn(1);
        _f.Host.StepSeconds(0.5f);
        g.transform.DOMove(new Vector3(0f, 6f, 0f), 0.8f);
        g.transform.DOScale(Vector3.One, 0.8f);
        float bow = 0f, hem = 0f;
        // The peak is kept over the run because the sway swings back; a single reading at the end
        // could miss it.
        for (int i = 0; i < 60; i++)
        {
            _f.Host.Step();
            bow = Math.Max(bow, BowSway(g));
            hem = Math.Max(hem, HemSway(g));
        }
        // The lower bound proves that the parts really move, and the upper one that they stay
        // close to her.
        Assert.InRange(bow, 0.01f, 0.15f);
        Assert.InRange(hem, 0.01f, 0.11f);
        _f.Host.StepSeconds(4f);
        AssertAtRest(g);
    }

    [Fact]
    public void Pooling_and_taking_her_somewhere_else_at_another_scale_does_not_fling_the_parts()
    {
        var g = _f.Spawn(3, -3f);
        _f.Host.StepSeconds(0.5f);
        _f.Game.Sys.Recycle(PoolKeys.Girl(3), g.gameObject);
        _f.Host.StepSeconds(0.5f);
        _f.Game.Sys.Get(PoolKeys.Girl(3), ResourcePaths.Girl(3), null);
        // She is placed after leaving the pool and before the next step, so the bones meet a new
        // position and scale in one frame. That jump must not be taken for motion.
        g.transform.position = new Vector3(0f, 1f, 0f);
        g.transform.localScale = Vector3.One * 1.2f;
        for (int i = 0; i < 30; i++)
        {
            _f.Host.Step();
            Assert.True(BowSway(g) < 0.02f && HemSway(g) < 0.02f, $"frame {i}: bow {BowSway(g)}, hem {HemSway(g)}");
        }
        AssertAtRest(g);
    }

    [Fact]
    public void A_carousel_cell_wrapping_across_the_screen_does_not_fling_the_parts()
    {
        var g = _f.Spawn(2, 9f);
        _f.Host.StepSeconds(0.5f);
        // A jump of 15 units within one frame, from x = 9 to x = -6, as when a cell leaves one
        // edge and comes in at the other.
        g.transform.position = new Vector3(-6f, 0f, 0f);
        for (int i = 0; i < 30; i++)
        {
            _f.Host.Step();
            Assert.True(BowSway(g) < 0.02f && HemSway(g) < 0.02f, $"frame {i}: bow {BowSway(g)}, hem {HemSway(g)}");
        }
    }

    [Fact]
    public void A_destroyed_girl_leaves_no_bodies_in_the_simulation()
    {
        var world = _f.Host.Engine.Physics.World;
        int before = world.BodyList.Count;
        var g = _f.Spawn(1);
        // One girl adds two bodies to the world, and both must be gone once she is destroyed.
        Assert.Equal(before + 2, world.BodyList.Count);
        EngineObject.Destroy(g.gameObject);
        _f.Host.Step();
        Assert.Equal(before, world.BodyList.Count);
    }

    [Fact]
    public void The_physics_step_and_unhandled_messages_allocate_nothing()
    {
        var g = _f.Spawn(1);
        g.transform.DOMove(new Vector3(2f, 3f, 0f), 2f);
        _f.Host.StepSeconds(0.3f);
        _f.Bus.type = MessageNames.CellClicked;
        // One call of each before measuring keeps one-time costs, such as JIT compilation and
        // first-use setup, out of the count.
        g.CallFixedUpdate();
        g.MyMessage();
        // The counter is a running total for this thread, so only the difference across the loop
        // matters.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
        {
            g.CallFixedUpdate();
            g.MyMessage();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
