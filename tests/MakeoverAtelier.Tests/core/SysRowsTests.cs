/*
 * Checks how Sys swaps two rows of a grid and puts them back, and how it looks up garment rows.
 * Each test starts with the first row at y = -3, holding two backgrounds, and a hidden second row
 * at y = -4.5. GridFatherMove acts in two halves, one at once and one after the slide, so tests
 * step the host between asserts; GridFatherBack is checked without a step.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Core;

public sealed class SysRowsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GameObject _first;
    private readonly GameObject _second;
    private readonly GameObject _bg;
    private readonly GameObject _bg2;

    public SysRowsTests()
    {
        _first = new GameObject("first");
        _first.transform.position = new Vector3(0f, -3f, 0f);
        _bg = new GameObject("bg");
        _bg.transform.SetParent(_first.transform);
        _bg.SetActive(false);
        _bg2 = new GameObject("bg2");
        _bg2.transform.SetParent(_first.transform);
        _second = new GameObject("second");
        _second.transform.position = new Vector3(0f, -4.5f, 0f);
        _second.SetActive(false);
        // Starts with no recorded places. The test that calls Back before any move depends on
        // this, because Back then leaves positions alone.
        Sys.Instance.GridFatherPosToZero();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Move_slides_first_row_into_second_place_then_shows_second_row_with_bg()
    {
        Sys.Instance.GridFatherMove(_first, _second);
        // The second row takes the first row's place at once but stays hidden until the slide is
        // over.
        Assert.Equal(new Vector3(0f, -3f, 0f), _second.transform.position);
        Assert.False(_second.activeSelf);

        // Long enough to outlast the slide; the 0.15 s used in the cancel test falls inside it.
        _host.StepSeconds(0.35f);

        Assert.Equal(new Vector3(0f, -4.5f, 0f), _first.transform.position);
        Assert.True(_second.activeSelf);
        Assert.True(_bg.activeSelf);
        Assert.False(_bg2.activeSelf);
    }

    [Fact]
    public void Two_moves_stay_swapped_and_back_restores_the_recorded_places()
    {
        Sys.Instance.GridFatherMove(_first, _second);
        _host.StepSeconds(0.35f);
        Sys.Instance.GridFatherMove(_first, _second);
        _host.StepSeconds(0.35f);
        // The second move does not swap the rows back. Exchanging current places would have
        // returned the first row to y = -3.
        Assert.Equal(new Vector3(0f, -4.5f, 0f), _first.transform.position);
        Assert.Equal(new Vector3(0f, -3f, 0f), _second.transform.position);

        Sys.Instance.GridFatherBack(_first, _second);
        // Back takes effect without a frame passing, using the places recorded by the first move,
        // not the current ones.
        Assert.Equal(new Vector3(0f, -3f, 0f), _first.transform.position);
        Assert.Equal(new Vector3(0f, -4.5f, 0f), _second.transform.position);
        Assert.False(_second.activeSelf);
        Assert.True(_bg2.activeSelf);
        Assert.False(_bg.activeSelf);
    }

    [Fact]
    public void Back_during_the_slide_stops_it_and_the_late_half_of_the_swap_stays_undone()
    {
        Sys.Instance.GridFatherMove(_first, _second);
        _host.StepSeconds(0.15f);
        Sys.Instance.GridFatherBack(_first, _second);
        // Runs well past the slide's normal end, so a late half that had not been cancelled would
        // show the second row here.
        _host.StepSeconds(0.5f);

        Assert.Equal(new Vector3(0f, -3f, 0f), _first.transform.position);
        Assert.False(_second.activeSelf);
        Assert.True(_bg2.activeSelf);
        Assert.False(_bg.activeSelf);

        // A later swap still works in full.
        Sys.Instance.GridFatherMove(_first, _second);
        _host.StepSeconds(0.35f);
        Assert.True(_second.activeSelf);
        Assert.Equal(new Vector3(0f, -4.5f, 0f), _first.transform.position);
    }

    [Fact]
    public void Back_before_any_move_leaves_rows_in_place_but_hides_second_and_shows_bg2()
    {
        // Every flag is set opposite to what Back should leave, and (1, 1, 0) is neither row's
        // starting place, so an unwanted reset would be seen.
        _second.SetActive(true);
        _bg.SetActive(true);
        _bg2.SetActive(false);
        _first.transform.position = new Vector3(1f, 1f, 0f);

        Sys.Instance.GridFatherBack(_first, _second);

        Assert.Equal(new Vector3(1f, 1f, 0f), _first.transform.position);
        Assert.False(_second.activeSelf);
        Assert.True(_bg2.activeSelf);
        Assert.False(_bg.activeSelf);
    }

    [Fact]
    public void Move_does_nothing_late_if_the_rows_were_destroyed_within_the_slide()
    {
        Sys.Instance.GridFatherMove(_first, _second);
        EngineObject.Destroy(_first);
        EngineObject.Destroy(_second);
        // Passes the moment when the late half would touch both rows, which are destroyed by then.
        _host.StepSeconds(0.5f);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Garment_lookups_filter_by_group_and_inclusive_kind_range()
    {
        var table = GameDate.Instance.clothesExcelArray.clothesArray;
        // Empties the loaded table in place, so the results below depend on these four rows alone.
        table.Clear();
        table.Add(new ClothesExcel { id = 1, typeId = 0, decoratePos = new() { 1, 2, 3, 4, 5, 6, 7, 8, 9 } });
        table.Add(new ClothesExcel { id = 2, typeId = 0 });
        table.Add(new ClothesExcel { id = 1, typeId = 3 });
        table.Add(new ClothesExcel { id = 1, typeId = 4 });

        // Group 1 has kinds 0, 3 and 4; the range 0 to 3 includes both ends and so takes two rows.
        Assert.Equal(2, Sys.Instance.GetClothesExcelArray(1, 0, 3).Count);
        // A reversed range matches nothing and is not swapped round.
        Assert.Empty(Sys.Instance.GetClothesExcelArray(1, 3, 0));
        // The flat list is read in threes: nine numbers give three points.
        Assert.Equal(new[] { new Vector3(1, 2, 3), new Vector3(4, 5, 6), new Vector3(7, 8, 9) }, Sys.Instance.GetDecoratePos(1, 0));
        Assert.Empty(Sys.Instance.GetDecoratePos(2, 5));
    }
}
