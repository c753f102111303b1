using System.Numerics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Hair;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Tests.Salons.Hair;

/// <summary>The dye brush paints where the girl stands now, though she was still being framed when the hairstyle was chosen.</summary>
public sealed class DyeBrushFramingTests
{
    [Fact]
    public void A_dab_after_the_framing_tween_lands_under_the_tip()
    {
        using var game = new GameFixture();
        var host = game.Host;
        game.Record.teacherNum = -1;
        host.TapOn(host.Find("Opening")!);
        host.StepSeconds(1.1f);
        host.TapOn(host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        host.StepSeconds(1f);
        host.TapOn(host.Find("Canvas/uiFatherOne/buildChoosePanel(Clone)/dragArea/buildFathers/build0")!);
        // The girl's framing tween takes 0.8 s; the hairstyle is chosen 0.15 s into it.
        host.StepSeconds(0.15f);
        var panel = host.Find("Canvas/uiFatherTwo/hairBuildPanel(Clone)")!.GetComponent<HairBuildPanel>()!;
        host.TapOn(panel.hairGridFather.GetChild(0).gameObject);
        host.StepSeconds(0.4f);
        host.TapOn(panel.colorGridFather.GetChild(0).gameObject);
        host.StepSeconds(1f);

        // The tip aimed at pixel (i, j) of the hair as the girl stands now.
        var layer = panel.spriteRenderer!.transform;
        var scale = BrushFollow.LayerScale(layer, 2) * 0.01f;
        int w = panel.hairTextureWidth, h = panel.hairTextureHeigh;
        // A point well inside the hair, left of its middle, where the whole dab lies on opaque hair.
        var hair = panel.hairTexture!;
        bool Solid(int x, int y) => new[] { (0, 0), (-20, -20), (20, 20), (-20, 20), (20, -20) }.All(d => hair.GetPixel(x + d.Item1, y + d.Item2).a > 0.9f);
        var (i, j) = Enumerable.Range(20, w / 2 - 20).SelectMany(x => Enumerable.Range(20, h - 40).Select(y => (x, y))).First(p => Solid(p.x, p.y));
        var tip = new Vector3(layer.position.X + scale.X * (i - w / 2), layer.position.Y + scale.Y * (j - h / 2), 0f);
        var at = Camera.main!.WorldToScreenPoint(tip - panel.brushOffSet);
        host.FrameTime = 0.06f;
        host.Press(host.ScreenPointOf(panel.brush.gameObject));
        host.MoveOver(new Vector2(at.X, at.Y), 5);

        Assert.InRange((panel.renderMinX + panel.renderMaxX) / 2f, i - 2f, i + 2f);
        Assert.InRange((panel.renderMinY + panel.renderMaxY) / 2f, j - 2f, j + 2f);
        var s = panel.hairTexture!.GetPixel(i, j);
        Assert.True(s.a > 0f);
        Assert.Equal(Color32.From(s * s.a * panel.hairColor), panel.changeTexture!.GetPixel32(i, j));
    }
}
