using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Hair;

namespace MakeoverAtelier.Tests.Salons.Hair;

public sealed class HairBuildPanelTests
{
    private static void UseStyle0(int colors, params int[] gradients)
    {
        var row = GameDate.Instance.hairExcelArray.hairArray[0];
        row.colors = row.colors.Take(colors).ToList();
        row.gradualChangeColors = gradients.ToList();
    }

    [Fact]
    public void Three_colours_and_two_gradients_give_five_cells_and_the_second_gradient_reports_place_4()
    {
        using var f = new HairSalonFixture(-1, () => UseStyle0(3, 0, 1));
        f.Host.TapOn(f.Cells(f.Panel.hairGridFather)[0]);
        f.Host.StepSeconds(0.4f);
        var cells = f.Cells(f.Panel.colorGridFather);
        Assert.Equal(5, cells.Count);
        Assert.True(f.Panel.longGrids[1].activeSelf);

        f.Host.TapOn(cells[4]);

        Assert.Equal(MessageNames.CellClicked, f.Game.Bus.type);
        Assert.Equal(4, f.Game.Bus.MCint);
        Assert.Equal(PoolKeys.SecondRowCell, f.Game.Bus.MCstring);
        Assert.True(f.Panel.isColorChange);
        Assert.True(f.Panel.brush.gameObject.activeSelf);
        Assert.Contains(40030 + 1, f.Events);
    }
}

