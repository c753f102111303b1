/*
 * Checks the built figures before any game logic has changed them: that their art exists and that
 * layers, orders and places match what brushes and salons calculate with. Figures are instantiated
 * straight from their resource templates, without the pool. The parent depth of a layer matters as
 * much as its scale, since pixel sizes are worked out from ancestors a fixed number of levels up.
 * The tests also fix the child order of the face overlay and the plain album stands.
 */
using System.Numerics;
using MakeoverAtelier.Character;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Character;

public sealed class GirlTemplateTests : IDisposable
{
    private readonly GirlFixture _f = new();

    public void Dispose() => _f.Dispose();

    private GameObject Make(string path) => _f.Host.Engine.Resources.LoadTemplate(path)!.Instantiate(null);

    private static int Depth(Transform t, Transform root)
    {
        int d = 0;
        for (var p = t; p != root; p = p.parent!)
        {
            d++;
        }
        return d;
    }

    [Theory]
    [InlineData("女孩子们/女孩子1")]
    [InlineData("女孩子们/女孩子2")]
    [InlineData("女孩子们/女孩子3")]
    [InlineData("女孩子们/截图展示")]
    [InlineData("女孩子们/截图展示2")]
    public void Every_figure_builds_from_existing_art_without_a_warning(string path)
    {
        // Cleared first so that only messages from building and running this figure are judged.
        _f.Host.Logs.Clear();
        var root = Make(path);
        _f.Host.Step(3);
        Assert.DoesNotContain(_f.Host.Logs.Lines, l => l.Level != LogLevel.Info);
        // Inactive children are included because markers, mask and overlay start hidden. Renderers
        // without a sprite are layers still waiting for a picture, so they are left out.
        var pictures = root.GetComponentsInChildren<SpriteRenderer>(true).Where(sr => sr.sprite != null).ToList();
        Assert.NotEmpty(pictures);
        Assert.All(pictures, sr => Assert.True(_f.Host.Engine.Resources.PictureExists(sr.sprite!.name), sr.sprite!.name));
        // Only the playable girls carry the control; the two album figures share the folder but
        // not the name prefix.
        Assert.Equal(path.StartsWith("女孩子们/女孩子"), root.GetComponent<GirlsControl>() != null);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_layers_sit_where_the_brushes_and_salons_compute_them(int n)
    {
        var root = Make(ResourcePaths.Girl(n));
        var g = root.GetComponent<GirlsControl>()!;

        // Hair brush: pixel size from the layer's scale times its grandparent's (the girl root).
        foreach (var hair in new[] { g.hairObj, g.hairHighLight })
        {
            // An extra holder between the layer and the root would make the brush read the scale
            // of the wrong ancestor.
            Assert.Same(root.transform, hair.transform.parent!.parent);
            Assert.Equal(Vector3.One * 1.6f, hair.transform.localScale);
            // The holder's scale must be one, because a calculation from the layer and its
            // grandparent skips it.
            Assert.Equal(Vector3.One, hair.transform.parent!.localScale);
            Assert.Equal(new Vector3(0f, GirlTemplates.HairLayerY, 0f), hair.transform.localPosition);
        }
        Assert.Equal((40, 41), (g.hairObj.sortingOrder, g.hairHighLight.sortingOrder));
        // The highlight layer exists from the start but shows nothing until a sprite is set.
        Assert.Null(g.hairHighLight.sprite);

        // Makeup brush: scale three levels up; the face canvas centred on the head.
        Assert.Equal(6, g.makeUps.Length);
        for (int k = 0; k < 6; k++)
        {
            var m = g.makeUps[k];
            Assert.Same(root.transform, m.transform.parent!.parent!.parent);
            Assert.Equal(4 + k, m.sortingOrder);
            // Measured in root space, so offsets of the holders in between are included and the
            // canvas has to end up at height 3.3 whatever they are.
            Assert.True(Vector3.Distance(new Vector3(0f, 3.3f, 0f), root.transform.InverseTransformPoint(m.transform.position)) < 1e-5f);
            // Layer 0 starts opaque because it already shows the natural brows; the other five are
            // transparent and have no sprite.
            Assert.Equal(k == 0 ? 1f : 0f, m.color.a);
        }
        Assert.Equal("妆容馆资源/面部装饰/眉毛/原始色", g.makeUps[0].sprite!.name);
        Assert.All(g.makeUps.Skip(1), m => Assert.Null(m.sprite));

        Assert.Equal(5, g.littleThings.Length);
        Assert.Equal(GirlTemplates.AccessoryOrders, g.littleThings.Select(l => l.sortingOrder));
        Assert.True(g.littleThings[2].sortingOrder > g.hairHighLight.sortingOrder, "headwear must sit over the hair");
        // Higher orders draw on top within a sorting layer: the upper garment at 20 covers the
        // lower one at 19, and both cover the shoes at 15.
        Assert.Equal((20, 20, 19, 15), (g.skirt.sortingOrder, g.clothesUp.sortingOrder, g.clotherDown.sortingOrder, g.shoes.sortingOrder));
        Assert.Equal(new[] { 22, 23, 24 }, g.skirtDecorates.Select(d => d.sortingOrder));
        Assert.Equal(new[] { 22, 23, 24 }, g.clotherDownDecorates.Select(d => d.sortingOrder));
        foreach (var r in g.skirtRounds.Concat(g.clotherDownRounds))
        {
            var sr = r.GetComponent<SpriteRenderer>()!;
            // The markers already sit in the Show layer, so they only need activating to appear
            // with a lifted garment.
            Assert.Equal(("服装馆资源/UI/装饰点", SortingLayers.Show, 39, false), (sr.sprite!.name, sr.sortingLayerName, sr.sortingOrder, r.activeSelf));
        }
        var mask = g.mask.GetComponent<SpriteRenderer>()!;
        Assert.Same(root.transform, g.mask.transform.parent);
        // The mask hangs directly under the root and starts hidden; its order of 45 is above the
        // hair's 41.
        Assert.Equal((new Vector3(0f, 2f, 0f), new Vector3(40f, 40f, 1f), 45, false),
            (g.mask.transform.localPosition, g.mask.transform.localScale, mask.sortingOrder, g.mask.activeSelf));
        Assert.Equal("服装馆资源/UI/装饰遮罩", mask.sprite!.name);
    }

    [Fact]
    public void The_face_overlay_holds_the_31_marks_in_role_order_with_hints_and_mask_holder()
    {
        var g = Make(ResourcePaths.Girl(1)).GetComponent<GirlsControl>()!;
        var overlay = g.faceDirtyFather;
        Assert.False(overlay.gameObject.activeSelf);
        var names = Enumerable.Range(0, overlay.childCount).Select(i => overlay.GetChild(i).gameObject.name).ToArray();
        string[] Run(string prefix, int count) => Enumerable.Range(0, count).Select(i => prefix + i).ToArray();
        // The groups add up to 6 + 9 + 6 + 5 + 2 + 1 + 2 = 31. In child indexes that puts the
        // pimples at 21 to 25, the brows at 26 and 27, the nose at 28 and the eyes at 29 and 30,
        // which the checks below rely on.
        var expected = Run("脏污", 6).Concat(Run("泡沫", 9)).Concat(Run("水滴", 6)).Concat(Run("痘痘", 5))
            .Concat(Run("眉毛", 2)).Append("鼻子").Concat(Run("眼睛", 2));
        Assert.Equal(expected, names);
        // Both brows carry a child that marks a place, looked up by this exact name.
        Assert.NotNull(overlay.GetChild(26).Find("杂毛位置"));
        Assert.NotNull(overlay.GetChild(27).Find("杂毛位置"));

        Assert.Equal(11, g.faceSpaPoses.Length);
        Assert.All(g.faceSpaPoses, p => Assert.False(p.gameObject.activeSelf));
        // Hint 1 rings pimple 0, hint 8 the nose.
        Assert.Equal(overlay.GetChild(21).position, g.faceSpaPoses[1].position);
        Assert.Equal(overlay.GetChild(28).position, g.faceSpaPoses[8].position);
        // The mask holder sits on the same face centre as the makeup layers, and it has no picture
        // yet.
        Assert.Equal(new Vector3(0f, 3.3f, 0f), g.faceMask.position);
        Assert.Null(g.faceMask.GetComponent<SpriteRenderer>()!.sprite);
    }

    [Fact]
    public void The_album_stands_stand_on_the_sole_line_as_plain_figures()
    {
        foreach (var path in new[] { ResourcePaths.AlbumStand1, ResourcePaths.AlbumStand2 })
        {
            var root = Make(path);
            // Without the control the stands do not behave as girls; they are only a picture at a
            // fixed height.
            Assert.Null(root.GetComponent<GirlsControl>());
            var stand = root.GetComponentInChildren<SpriteRenderer>()!;
            Assert.Equal(new Vector3(0f, -2.05f, 0f), stand.transform.localPosition);
        }
    }
}
