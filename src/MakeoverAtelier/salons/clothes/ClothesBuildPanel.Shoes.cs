using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.Clothes;

/// <summary>Step 14 of the clothes salon: a shoe type, then a pair of that type.</summary>
public sealed partial class ClothesBuildPanel
{
    private static List<ShoesExcel> ShoeRows => GameDate.Instance.shoesExcelArray.array;

    /// <summary>Step 14: the girl framed on her feet and one cell per shoe type.</summary>
    public void InShoesPanel()
    {
        if (Record.teacherNum == 9)
        {
            nextButton.gameObject.SetActive(false);
            HandToNextButton();
        }
        showBg.SetActive(false);
        ClothesRoundShow(-1);
        LastOrNextHandle(ShoesStep);
        MessageCenter.Instance.TriggerEvent(MessageNames.ShoesStep);
        GridFatherClear(0, true);
        Sys.GridFatherBack(longGrids[0], longGrids[1]);
        var rows = ShoeRows;
        for (int a = 0; a < rows.Count; a++)
        {
            int type = a;
            var cell = FirstRowCell(ClothesPaths.ShoeCell + rows[a].type + "/" + TypeCellName(rows[a], a), () => ShoesTypeChoose(type));
            if (a == 0 && cell != null && Record.teacherNum == 9)
            {
                HandOnLater(cell.transform, 1.5f);
            }
        }
    }

    /// <summary>
    /// The type cell of row <paramref name="a"/> shows that row's name at its own position; a row too short for that
    /// shows its first name instead.
    /// </summary>
    private static string TypeCellName(ShoesExcel row, int a)
    {
        if (a < row.shoesName.Count)
        {
            return row.shoesName[a];
        }
        Debug.LogError($"shoe type \"{row.type}\" (row {a}) has {row.shoesName.Count} names, too few for its type cell; showing its first");
        return row.shoesName.Count > 0 ? row.shoesName[0] : "";
    }

    /// <summary>A shoe type cell: the rows swapped to the shoes of that type.</summary>
    public void ShoesTypeChoose(int shoesType)
    {
        CellClicked(shoesType, PoolKeys.FirstRowCell);
        shoesTypeId = shoesType;
        Sys.GridFatherMove(longGrids[0], longGrids[1]);
        GridFatherClear(3, false);
        if (shoesType < 0 || shoesType >= ShoeRows.Count)
        {
            return;
        }
        var row = ShoeRows[shoesType];
        for (int i = 0; i < row.shoesName.Count; i++)
        {
            int shoe = i;
            var cell = SecondRowCell(ClothesPaths.ShoeCell + row.type + "/" + row.shoesName[i], () => ShoesChoose(shoe));
            if (i == 1 && cell != null && Record.teacherNum == 9)
            {
                HandOnLater(cell.transform, 1.5f);
            }
        }
    }

    /// <summary>A shoe cell: that pair on the girl.</summary>
    public void ShoesChoose(int id)
    {
        CellClicked(id, PoolKeys.ThirdRowCell);
        if (shoesTypeId >= 0 && shoesTypeId < ShoeRows.Count && id >= 0 && id < ShoeRows[shoesTypeId].shoesName.Count)
        {
            var row = ShoeRows[shoesTypeId];
            SetSprite(shoesSpriteRender, ClothesPaths.ShoesWorn + row.type + "/" + row.shoesName[id]);
        }
        if (Record.teacherNum == 9)
        {
            Record.teacherNum = 10;
            NextButtonLater();
        }
    }
}
