using System.Numerics;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Core;

/// <summary>Item-row motion and garment-table lookups of the utility.</summary>
public sealed partial class Sys
{
    public const string RowBg = "bg";
    public const string RowBg2 = "bg2";

    // Counts returns of the rows, so a swap's delayed second half can tell that the rows were put back meanwhile.
    private int _rowReturns;

    /// <summary>
    /// Swaps the rows: the first row slides (0.3 s) to the second row's place while the hidden second row jumps to the
    /// first row's; after the slide the second row shows and the first row's background switches to "bg".
    /// </summary>
    public void GridFatherMove(GameObject firstFather, GameObject secondFather)
    {
        secondFather.SetActive(true);
        secondFather.SetActive(false);
        if (firstFatherBeginPos == Vector3.Zero)
        {
            firstFatherBeginPos = firstFather.transform.position;
        }
        if (secondFatherBeginPos == Vector3.Zero)
        {
            secondFatherBeginPos = secondFather.transform.position;
        }
        firstFather.transform.DOMove(secondFatherBeginPos, 0.3f);
        secondFather.transform.position = firstFatherBeginPos;
        int returns = _rowReturns;
        DelayAction(() =>
        {
            // Rows put back within the slide stay back (a quick "next" right after a choice).
            if (secondFather == null || firstFather == null || returns != _rowReturns)
            {
                return;
            }
            secondFather.SetActive(true);
            firstFather.transform.Find(RowBg)?.gameObject.SetActive(true);
            firstFather.transform.Find(RowBg2)?.gameObject.SetActive(false);
        }, 0.3f);
    }

    /// <summary>Puts the rows back at once (where recorded), hides the second row and shows "bg2"; a swap still sliding is stopped.</summary>
    public void GridFatherBack(GameObject firstFather, GameObject secondFather)
    {
        // A slide still running would carry the first row away again after this return.
        _rowReturns++;
        Engine.Current.Tweens.KillTarget(firstFather.transform);
        if (firstFatherBeginPos != Vector3.Zero)
        {
            firstFather.transform.position = firstFatherBeginPos;
        }
        if (secondFatherBeginPos != Vector3.Zero)
        {
            secondFather.transform.position = secondFatherBeginPos;
        }
        secondFather.SetActive(false);
        firstFather.transform.Find(RowBg)?.gameObject.SetActive(false);
        firstFather.transform.Find(RowBg2)?.gameObject.SetActive(true);
    }

    /// <summary>Garment rows of group <paramref name="id"/> whose kind lies from <paramref name="beingTyid"/> to <paramref name="endTyid"/>, in table order.</summary>
    public List<ClothesExcel> GetClothesExcelArray(int id, int beingTyid, int endTyid)
    {
        var result = new List<ClothesExcel>();
        foreach (var row in GameDate.Instance.clothesExcelArray.clothesArray)
        {
            if (row.id == id && row.typeId >= beingTyid && row.typeId <= endTyid)
            {
                result.Add(row);
            }
        }
        return result;
    }

    /// <summary>The three decoration places of the first garment row with this group and kind; empty when none matches.</summary>
    public List<Vector3> GetDecoratePos(int id, int typeId)
    {
        var result = new List<Vector3>();
        foreach (var row in GameDate.Instance.clothesExcelArray.clothesArray)
        {
            if (row.id == id && row.typeId == typeId)
            {
                var p = row.decoratePos;
                for (int k = 0; k + 2 < p.Count && k < 9; k += 3)
                {
                    result.Add(new Vector3(p[k], p[k + 1], p[k + 2]));
                }
                return result;
            }
        }
        return result;
    }
}
