/*
 * Checks how HorizontalLayoutGroup places cells and sizes its content, and how ScrollRect ties a
 * normalized position to the content's offset. Carousel builds the shared scene, and a first
 * _host.Step runs the layout before positions are read. Cell centres are local pixels from the
 * content's left edge, while edges are compared in world units, with Camera.main.UnitsPerPixel
 * converting between them.
 */
using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

public sealed class LayoutScrollTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly RectTransform _canvas;

    public LayoutScrollTests()
    {
        UiFixture.MakeCamera();
        _canvas = UiFixture.MakeCanvas();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>A 300-wide viewport at the canvas centre whose content (pivot at its left edge) lays out cells.</summary>
    private (ScrollRect Scroll, RectTransform Content, HorizontalLayoutGroup Layout) Carousel(int cells, float cellWidth = 100f)
    {
        var view = UiFixture.MakeImage("scroll", _canvas, Vector2.Zero, new Vector2(300f, 100f));
        var contentGo = new GameObject("content", rect: true);
        contentGo.transform.SetParent(view, false);
        // The width starts at zero, so the content sizes asserted later can only come from the
        // layout.
        var content = ((RectTransform)contentGo.transform).Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, 100f), new Vector2(0f, 0.5f));
        var layout = contentGo.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 10f;
        layout.padding.left = 20;
        layout.padding.right = 20;
        for (int i = 0; i < cells; i++)
        {
            UiFixture.MakeImage("cell" + i, content, Vector2.Zero, new Vector2(cellWidth, 80f));
        }
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        return (scroll, content, layout);
    }

    private static float LeftEdge(RectTransform rt)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        return c[0].X;
    }

    private static float RightEdge(RectTransform rt)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        return c[2].X;
    }

    /// <summary>
    /// Local X is measured from the content's pivot at its left edge. Hidden cells are left out
    /// because they take no slot in the row.
    /// </summary>
    private static float[] CellCentres(RectTransform content) =>
        Enumerable.Range(0, content.childCount).Select(i => content.GetChild(i)).Where(t => t.gameObject.activeSelf)
            .Select(t => t.localPosition.X).ToArray();

    [Fact]
    public void Cells_are_laid_side_by_side_with_padding_and_spacing_and_the_content_fits_them()
    {
        var (_, content, _) = Carousel(5);
        _host.Step();

        // The first centre is 20 padding + half of 100 = 70, and each next one lies 100 + 10
        // further.
        Assert.Equal(new[] { 70f, 180f, 290f, 400f, 510f }, CellCentres(content));
        Assert.Equal(20f + 5 * 100f + 4 * 10f + 20f, content.Size.X);
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(0f, content.GetChild(i).localPosition.Y));
    }

    [Fact]
    public void Cells_added_hidden_or_destroyed_after_the_first_layout_are_laid_out_again()
    {
        var (_, content, _) = Carousel(2);
        _host.Step();

        // A salon fills its row some frames after the panel opened.
        UiFixture.MakeImage("late", content, new Vector2(-999f, 0f), new Vector2(100f, 80f));
        // The layout must overwrite the -999 the cell was created with: as third cell it goes to
        // 70 + 2 × 110 = 290.
        _host.Step();
        Assert.Equal(new[] { 70f, 180f, 290f }, CellCentres(content));

        content.GetChild(0).gameObject.SetActive(false);
        _host.Step();
        Assert.Equal(new[] { 70f, 180f }, CellCentres(content));
        Assert.Equal(20f + 200f + 10f + 20f, content.Size.X);

        content.GetChild(0).gameObject.SetActive(true);
        // Index 1 is cell1, so cell0 and the late cell remain. The one step has to finish the
        // destruction and lay out the survivors.
        EngineObject.Destroy(content.GetChild(1).gameObject);
        _host.Step();
        Assert.Equal(new[] { 70f, 180f }, CellCentres(content));
        Assert.Equal("cell0", content.GetChild(0).gameObject.name);
    }

    [Fact]
    public void Moving_a_cell_to_the_front_lays_out_at_once()
    {
        var (_, content, _) = Carousel(3);
        _host.Step();
        var last = content.GetChild(2);

        last.SetAsFirstSibling();

        // No step lies between the move and this check, so the reorder itself must run the layout;
        // the carousel rotation below depends on that.
        Assert.Equal(70f, last.localPosition.X);
        Assert.Equal(new[] { 70f, 180f, 290f }, CellCentres(content));
    }

    [Fact]
    public void A_changed_left_padding_takes_effect_by_the_next_frame()
    {
        var (_, content, layout) = Carousel(1);
        _host.Step();
        // Only the padding is written, with no call on the layout group, so the step has to pick
        // the change up: 80 + 50 = 130.
        layout.padding.left = 80;
        _host.Step();
        Assert.Equal(130f, content.GetChild(0).localPosition.X);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.27f)]
    [InlineData(0.5f)]
    [InlineData(0.73f)]
    [InlineData(1f)]
    public void Normalized_position_puts_the_content_edges_at_the_viewport_edges_and_reads_back(float p)
    {
        var (scroll, content, _) = Carousel(5);
        _host.Step();
        var view = (RectTransform)scroll.transform;

        scroll.horizontalNormalizedPosition = p;

        Assert.Equal(p, scroll.horizontalNormalizedPosition, 4);
        // Travel is the hidden width, 580 - 300 = 280 pixels, in world units. At p = 0.5 the
        // content's left edge lies 140 pixels left of the viewport's.
        float travel = (content.Size.X - 300f) * Camera.main!.UnitsPerPixel;
        Assert.Equal(LeftEdge(view) - p * travel, LeftEdge(content), 4);
        if (p == 1f)
        {
            Assert.Equal(RightEdge(view), RightEdge(content), 4);
        }
    }

    [Fact]
    public void Rotating_the_first_cell_to_the_end_and_stepping_back_one_cell_keeps_the_picture_still()
    {
        // The carousel's trick: after a forward snap the first cell moves to the end and the position drops one step.
        var (scroll, content, _) = Carousel(5);
        _host.Step();
        scroll.horizontalNormalizedPosition = 0.75f;
        float cellX = content.GetChild(3).position.X;
        // One cell plus its spacing over the travel: 110 / 280, about 0.393.
        float step = 110f / (content.Size.X - 300f);

        content.GetChild(0).SetAsLastSibling();
        scroll.horizontalNormalizedPosition = 0.75f - step;

        // The cell from index 3 is now at index 2. It sat 400 - 0.75 × 280 = 190 pixels from the
        // viewport's left edge, and now sits at 290 - 100 = 190.
        Assert.Equal(cellX, content.GetChild(2).position.X, 4);
    }

    [Fact]
    public void Dragging_the_carousel_changes_its_normalized_position_by_the_distance_over_the_travel()
    {
        var (scroll, content, _) = Carousel(5);
        _host.Step();
        scroll.horizontalNormalizedPosition = 0.5f;

        _host.Drag(UiFixture.Screen(50f, 0f), UiFixture.Screen(-50f, 0f), 5);

        // Dragging left raises the position: 0.5 + 100 / 280 is about 0.857, still below the end
        // at 1. The whole distance counts, including any part before the drag began.
        Assert.Equal(0.5f + 100f / (content.Size.X - 300f), scroll.horizontalNormalizedPosition, 4);
    }
}
