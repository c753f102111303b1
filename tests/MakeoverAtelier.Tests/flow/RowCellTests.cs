/*
 * Checks the cells that fill the salon rows: how they are built, the sound they make, and which
 * one shows its selection frame. Two rows with horizontal layouts are set up under a canvas
 * parent, and Fill takes cells for them from the pool by key and resource path. Click then puts a
 * row key and an index on the bus and triggers the message, after which Chosen reads the frames
 * back. A cell answers only when the key is its own row's, and lights up only when the index is
 * its place among its siblings.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Flow;

/// <summary>The four row-cell templates and their highlight: cells made through the pool, chosen through the bus and the pointer.</summary>
public sealed class RowCellTests : IDisposable
{
    private readonly GameFixture _f = new();
    private readonly RectTransform _firstRow;
    private readonly RectTransform _secondRow;

    public RowCellTests()
    {
        var canvas = _f.Host.Find("Canvas/uiFatherTwo")!.transform;
        _firstRow = UiFactory.Rect("firstRow", canvas, new Vector2(0f, -300f), new Vector2(700f, 170f));
        _secondRow = UiFactory.Rect("secondRow", canvas, new Vector2(0f, 0f), new Vector2(700f, 170f));
        // The largest row used here fits its 700 width: four cells of 140 and three gaps of 10
        // take 590.
        _firstRow.gameObject.AddComponent<HorizontalLayoutGroup>().spacing = 10f;
        _secondRow.gameObject.AddComponent<HorizontalLayoutGroup>().spacing = 10f;
    }

    public void Dispose() => _f.Dispose();

    private GameObject[] Fill(RectTransform row, string key, string path, int count)
    {
        // ToArray makes the cells at once; a lazy query would leave the row empty during the step
        // and create new cells each time it was read. The array keeps the order of creation, which
        // matches the sibling order until a cell is moved.
        var cells = Enumerable.Range(0, count).Select(_ => _f.Sys.Get(key, path, row)!).ToArray();
        _f.Host.Step();
        return cells;
    }

    /// <summary>
    /// Reads the frames in the order of the given array, not in the order of the row. The test that
    /// moves a cell depends on this difference.
    /// </summary>
    private static bool[] Chosen(IEnumerable<GameObject> cells) => cells.Select(c => c.transform.Find("choose")!.gameObject.activeSelf).ToArray();

    private void Click(string row, int index)
    {
        // The message carries nothing itself. Cells read the row and index from the bus fields, so
        // both must be set before the trigger.
        _f.Bus.MCstring = row;
        _f.Bus.MCint = index;
        _f.Bus.TriggerEvent(MessageNames.CellClicked);
    }

    [Theory]
    [InlineData(ResourcePaths.FirstRowCell, "第一排格子")]
    [InlineData(ResourcePaths.SecondRowCell, "第二排格子")]
    [InlineData(ResourcePaths.ThirdRowCell, "第三排格子")]
    [InlineData(ResourcePaths.FourthRowCell, "第四排格子")]
    public void A_cell_is_a_framed_140_button_with_a_112_picture_and_a_hidden_selection_frame(string path, string name)
    {
        var cell = Fill(_firstRow, name, path, 1)[0];
        Assert.Contains(name, cell.name);
        var frame = cell.GetComponent<Image>()!;
        Assert.Equal(new Vector2(140f, 140f), ((RectTransform)cell.transform).sizeDelta);
        Assert.Equal("UI图片/格子/" + name, frame.sprite!.name);
        Assert.NotNull(cell.GetComponent<Button>());
        Assert.NotNull(cell.GetComponent<GridControl>());
        var show = cell.transform.Find("show")!.gameObject.GetComponent<Image>()!;
        Assert.Equal(new Vector2(112f, 112f), show.rectTransform.sizeDelta);
        Assert.True(show.preserveAspect);
        var choose = cell.transform.Find("choose")!.gameObject;
        Assert.False(choose.activeSelf);
        Assert.Equal("通用/选中", choose.GetComponent<Image>()!.sprite!.name);
        Assert.Equal(new Vector2(140f, 140f), ((RectTransform)choose.transform).sizeDelta);
    }

    [Fact]
    public void Tapping_a_cell_plays_the_click_sound()
    {
        var cell = Fill(_firstRow, PoolKeys.FirstRowCell, ResourcePaths.FirstRowCell, 3)[1];
        int before = _f.Host.Audio.Calls.Count;
        _f.Host.TapOn(cell);
        // Everything after the earlier calls is compared with one entry, so a tap that played the
        // sound twice would fail.
        Assert.Equal(new[] { ("once", SoundPaths.BySlot[SoundPaths.Click]!, 1f) }, _f.Host.Audio.Calls.Skip(before));
    }

    [Fact]
    public void The_chosen_index_lights_one_cell_of_its_row_and_leaves_other_rows_alone()
    {
        var first = Fill(_firstRow, PoolKeys.FirstRowCell, ResourcePaths.FirstRowCell, 4);
        var second = Fill(_secondRow, PoolKeys.SecondRowCell, ResourcePaths.SecondRowCell, 3);

        Click(PoolKeys.FirstRowCell, 2);
        Assert.Equal(new[] { false, false, true, false }, Chosen(first));
        Assert.Equal(new[] { false, false, false }, Chosen(second));

        Click(PoolKeys.SecondRowCell, 0);
        Assert.Equal(new[] { false, false, true, false }, Chosen(first));
        Assert.Equal(new[] { true, false, false }, Chosen(second));

        // A second choice in the same row must also put out the cell lit before, and the other row
        // keeps its own choice.
        Click(PoolKeys.FirstRowCell, 3);
        Assert.Equal(new[] { false, false, false, true }, Chosen(first));
        Assert.Equal(new[] { true, false, false }, Chosen(second));
    }

    [Fact]
    public void Hidden_cells_follow_the_choice_too_and_an_index_past_the_row_clears_it()
    {
        var first = Fill(_firstRow, PoolKeys.FirstRowCell, ResourcePaths.FirstRowCell, 3);
        first[1].SetActive(false);
        Click(PoolKeys.FirstRowCell, 1);
        // activeSelf gives the frame's own flag, so it can be true while the cell around it is
        // hidden. The cell would appear with the right highlight when shown again.
        Assert.True(first[1].transform.Find("choose")!.gameObject.activeSelf);

        // No cell has index 7 in a row of three, so each one finds that it is not chosen and the
        // earlier highlight goes out.
        Click(PoolKeys.FirstRowCell, 7);
        Assert.Equal(new[] { false, false, false }, Chosen(first));
    }

    [Fact]
    public void The_highlight_follows_the_sibling_index_not_the_order_of_creation()
    {
        var first = Fill(_firstRow, PoolKeys.FirstRowCell, ResourcePaths.FirstRowCell, 3);
        // The row now runs third, first, second. Index 0 therefore means the cell created last,
        // which is the final entry in the array.
        first[2].transform.SetAsFirstSibling();
        Click(PoolKeys.FirstRowCell, 0);
        Assert.Equal(new[] { false, false, true }, Chosen(first));
    }

    [Fact]
    public void A_destroyed_cell_leaves_the_bus_and_the_others_still_answer()
    {
        var first = Fill(_firstRow, PoolKeys.FirstRowCell, ResourcePaths.FirstRowCell, 3);
        _f.Sys.GridFatherClear(_firstRow);
        _f.Host.Step();
        var fresh = Fill(_firstRow, PoolKeys.FirstRowCell, ResourcePaths.FirstRowCell, 2);
        // Index 1 must hit the second fresh cell, so the destroyed ones may no longer take up
        // places in the row. A destroyed cell still on the bus could raise an error when the
        // message reaches it.
        Click(PoolKeys.FirstRowCell, 1);
        Assert.Empty(_f.Host.Errors);
        // The references are still in the array; they compare equal to null because their objects
        // are destroyed. It also shows that the pool did not hand the old cells out again.
        Assert.All(first, c => Assert.True(c == null));
        Assert.Equal(new[] { false, true }, Chosen(fresh));
    }
}
