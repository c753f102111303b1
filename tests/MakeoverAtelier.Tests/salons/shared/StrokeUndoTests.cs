/*
 * Checks that Ctrl+Z puts the painted texture back to its state before the last stroke, for makeup
 * in both brush modes and for hair dye. Pixel snapshots taken between strokes are compared with
 * the texture after the key. The makeup test also pins the limits: one stroke is remembered, a
 * held brush blocks the key, and choosing another kind drops the stroke.
 */
using System.Numerics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Shared;
using MakeoverAtelier.Tests.Salons.Hair;
using MakeoverAtelier.Tests.Salons.MakeUp;

namespace MakeoverAtelier.Tests.Salons.Shared;

/// <summary>Ctrl+Z takes back the last brush stroke, in the hair and the makeup salon, played with the pointer and the key.</summary>
public sealed class StrokeUndoTests
{
    /// <summary>
    /// Moves the brush by a screen offset from where it now stands, over 12 frames, so one undo has
    /// to take back a whole run of movement.
    /// </summary>
    private static void Stroke(HeadlessHost host, GameObject brush, Vector2 by)
    {
        var start = host.ScreenPointOf(brush);
        host.Press(start);
        host.MoveOver(start + by, 12);
        host.Release();
    }

    [Theory]
    [InlineData(BrushMode.Smooth)]
    [InlineData(BrushMode.Classic)]
    public void Ctrl_z_takes_back_the_last_makeup_stroke_only_and_only_once(string mode)
    {
        using var f = new MakeUpSalonFixture(brushMode: mode);
        f.ChooseKind(3);
        f.ChooseShade(2);
        var p = f.Panel;
        var before = p.changeTexture!.GetPixels32();
        var brush = p.brush.gameObject;
        // Over the left cheek, then over the right cheek.
        f.StrokeTipTo(f.PixelWorld(75, 108));
        var afterFirst = p.changeTexture.GetPixels32();
        Assert.NotEqual(before, afterFirst);
        f.StrokeTipTo(f.PixelWorld(225, 108));
        Assert.NotEqual(afterFirst, p.changeTexture.GetPixels32());
        // Emptied so that a pending rectangle after the key proves the undo itself marked pixels
        // for upload.
        p.changeTexture.ClearPendingUpload();

        f.Host.PressUndo();
        Assert.Equal(afterFirst, p.changeTexture.GetPixels32());
        Assert.False(p.changeTexture.PendingUpload.IsEmpty);
        // The undo writes into the texture the layer already shows rather than swapping in
        // another.
        Assert.Same(p.changeTexture, f.Girl.makeUps[3].sprite!.texture);

        f.Host.PressUndo();
        Assert.Equal(afterFirst, p.changeTexture.GetPixels32());

        // Held, the brush ignores the key; another kind forgets the stroke.
        f.StrokeTipTo(f.PixelWorld(225, 108));
        var painted = p.changeTexture.GetPixels32();
        f.Host.Press(f.Host.ScreenPointOf(brush));
        f.Host.PressUndo();
        f.Host.Release();
        Assert.Equal(painted, p.changeTexture.GetPixels32());
        f.ChooseKind(4);
        Assert.False(p.UndoStroke());
    }

    [Fact]
    public void Ctrl_z_takes_back_the_last_dye_stroke()
    {
        using var f = new HairSalonFixture(-1);
        var p = f.Panel;
        f.Host.TapOn(f.Cells(p.hairGridFather)[0]);
        f.Host.StepSeconds(0.4f);
        f.Host.TapOn(f.Cells(p.colorGridFather)[0]);
        // Screen point where the brush must stand for its tip to meet the layer's centre.
        var centre = f.Screen(p.spriteRenderer!.transform.position - p.brushOffSet);
        var rest = f.Host.ScreenPointOf(p.brush.gameObject);

        Stroke(f.Host, p.brush.gameObject, centre - rest);
        var afterFirst = p.changeTexture!.GetPixels32();
        // rest was measured once, before the first stroke, so this offset is right only if the
        // brush has returned there.
        Stroke(f.Host, p.brush.gameObject, centre + new Vector2(0f, 60f) - rest);
        Assert.NotEqual(afterFirst, p.changeTexture.GetPixels32());
        f.Host.PressUndo();
        Assert.Equal(afterFirst, p.changeTexture.GetPixels32());
    }
}
