/*
 * Lets the player pick a garment kind, then a style, then the actual dress or top and bottom, by
 * filling rows of cells whose clicks call back into this class. SkirtOrClothesButtonClick stores
 * the kind in clothesTypeId, ClothesTypeButtonClick stores the style in skirtTypeId and dresses
 * the girl, and SkirtTypeConfirmNextStep lists that style's garments for the three choose methods.
 * Those steps depend on both fields being set in that order, and they look up the table rows again
 * on every call. On the first play, the choices also move teacherNum from 6 to 7 to 8.
 */
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.Clothes;

/// <summary>Steps 10 to 12 of the clothes salon: the kind, the style, and the dress or the top and bottom.</summary>
public sealed partial class ClothesBuildPanel
{
    /// <summary>The dress rows: row k is dress style k.</summary>
    private static List<ClothesExcel> DressRows => Sys.GetClothesExcelArray(DressKind, 0, 3);

    /// <summary>The two-piece rows: row 2k holds the tops and row 2k + 1 the bottoms of style k.</summary>
    private static List<ClothesExcel> TwoPieceRows => Sys.GetClothesExcelArray(TwoPieceKind, 0, 5);

    /// <summary>A kind button (1 dress, 2 two-piece), or back at step 12: step 11, the styles of that kind.</summary>
    public void SkirtOrClothesButtonClick(int clothesType)
    {
        // Set before any style cell exists, because the click handlers and the later steps branch
        // on this field and not on the argument.
        clothesTypeId = clothesType;
        LastOrNextHandle(StyleStep);
        firstPanel.SetActive(false);
        clothesPanel.SetActive(true);
        // Stays hidden until a style is chosen; ClothesTypeButtonClick brings it back.
        nextButton.gameObject.SetActive(false);
        Sys.GridFatherBack(longGrids[0], longGrids[1]);
        GridFatherClear(2, true);
        if (clothesType == TwoPieceKind)
        {
            var rows = TwoPieceRows;
            // Rows come in pairs, so the division gives the number of complete styles: 6 rows give
            // styles 0 to 2, and an unpaired last row is left out.
            for (int k = 0; k < rows.Count / 2; k++)
            {
                // The handler needs its own copy, since all closures in a for loop share k and
                // would otherwise pass its final value.
                int style = k;
                // The style's picture is named by its bottoms row, so style 1 takes clothType from
                // row 3.
                var cell = FirstRowCell(ClothesPaths.TwoPieceStyleCell + rows[2 * k + 1].clothType, () => ClothesTypeButtonClick(style));
                PointAtFirstStyle(k, cell);
            }
            MessageCenter.Instance.TriggerEvent(MessageNames.TwoPieceDecorationRequest);
        }
        else if (clothesType == DressKind)
        {
            var rows = DressRows;
            for (int k = 0; k < rows.Count; k++)
            {
                int style = k;
                var cell = FirstRowCell(ClothesPaths.DressStyleCell + rows[k].clothType, () => ClothesTypeButtonClick(style));
                PointAtFirstStyle(k, cell);
            }
            MessageCenter.Instance.TriggerEvent(MessageNames.DressDecorationRequest);
        }
    }

    private void PointAtFirstStyle(int k, GameObject? cell)
    {
        // Only the first style's cell gets the hint hand, and only while the first play waits for
        // a style.
        if (k == 0 && cell != null && Record.teacherNum == 6)
        {
            HandOnLater(cell.transform, 1.5f);
        }
    }

    /// <summary>A style cell: its first garment goes on the girl at once and its decoration places are set.</summary>
    public void ClothesTypeButtonClick(int id)
    {
        // The step rises at once, so a second style tap during the first play takes the other
        // branch.
        if (Record.teacherNum == 6)
        {
            Record.teacherNum = 7;
            NextButtonLater();
        }
        else
        {
            nextButton.gameObject.SetActive(true);
        }
        MessageCenter.Instance.TriggerEvent(MessageNames.PajamasOff);
        // Stored before the row check below, so the later steps test the index against the table
        // again for themselves.
        skirtTypeId = id;
        Sys.GridFatherBack(longGrids[0], longGrids[1]);
        if (clothesTypeId == TwoPieceKind)
        {
            var rows = TwoPieceRows;
            // Testing the bottoms row covers the tops row just before it: style 2 needs rows 4 and
            // 5, so at least 6 rows.
            if (2 * id + 1 < rows.Count)
            {
                // Dress and two-piece use separate renderers, so each branch hides the other
                // kind's; otherwise both would be drawn together.
                SetShown(skirtSpriteRender, false);
                SetSprite(clothesUpSpriteRender, FirstName(ClothesPaths.TopWorn, rows[2 * id]));
                SetSprite(clotheDownSpriteRender, FirstName(ClothesPaths.BottomWorn, rows[2 * id + 1]));
                if (clotheDownSpriteRender != null)
                {
                    // The drawing order belongs to the row, so it changes together with the
                    // sprite; without this the bottom would keep the previous style's order.
                    clotheDownSpriteRender.sortingOrder = rows[2 * id + 1].outsidejudge;
                }
                SetShown(clothesUpSpriteRender, true);
                SetShown(clotheDownSpriteRender, true);
                PlaceDecorations(TwoPieceKind, id);
            }
        }
        else
        {
            var rows = DressRows;
            if (id >= 0 && id < rows.Count)
            {
                SetSprite(skirtSpriteRender, FirstName(ClothesPaths.DressWorn, rows[id]));
                SetShown(skirtSpriteRender, true);
                SetShown(clothesUpSpriteRender, false);
                SetShown(clotheDownSpriteRender, false);
                PlaceDecorations(DressKind, id);
            }
        }
        CellClicked(id, PoolKeys.FirstRowCell);
    }

    /// <summary>
    /// A style without garments gives null, the same value the decoration step passes to SetSprite
    /// to take a decoration off.
    /// </summary>
    private static string? FirstName(string folder, ClothesExcel row) => row.material.Count > 0 ? folder + row.material[0] : null;

    /// <summary>Puts decoration slot i and its marker at place i of the style's decoration places.</summary>
    private void PlaceDecorations(int kind, int style)
    {
        var places = Sys.GetDecoratePos(kind, style);
        for (int i = 0; i < places.Count; i++)
        {
            // Slots and markers are checked separately, as either list may be shorter than the
            // places or hold a null. Slots beyond the last place keep their position.
            if (i < decorateSpriteRenderList.Count && decorateSpriteRenderList[i] != null)
            {
                decorateSpriteRenderList[i]!.transform.localPosition = places[i];
            }
            if (i < clothesRounds.Count && clothesRounds[i] != null)
            {
                clothesRounds[i]!.transform.localPosition = places[i];
            }
        }
    }

    /// <summary>Step 12: the garments of the chosen style: dresses in the first row, or tops there and bottoms in the second.</summary>
    public void SkirtTypeConfirmNextStep()
    {
        // On the first play the next button goes away again until a garment has been picked.
        if (Record.teacherNum == 7)
        {
            nextButton.gameObject.SetActive(false);
            HandToNextButton();
        }
        MessageCenter.Instance.TriggerEvent(MessageNames.GarmentStep);
        LastOrNextHandle(GarmentStep);
        GridFatherClear(2, true);
        showBg.SetActive(false);
        Sys.GridFatherBack(longGrids[0], longGrids[1]);
        int k = skirtTypeId;
        if (clothesTypeId == TwoPieceKind)
        {
            Sys.GridFatherMove(longGrids[0], longGrids[1]);
            var rows = TwoPieceRows;
            if (2 * k + 1 >= rows.Count)
            {
                return;
            }
            var tops = rows[2 * k].material;
            for (int j = 0; j < tops.Count; j++)
            {
                int top = j;
                var cell = FirstRowCell(ClothesPaths.TopCell + tops[j], () => ClothesUpChoose(top));
                // Only the tops get the hint hand, since choosing a bottom does not advance the
                // first play.
                if (j == 0 && cell != null && Record.teacherNum == 7)
                {
                    HandOnLater(cell.transform, 1.5f);
                }
            }
            var bottoms = rows[2 * k + 1].material;
            for (int i = 0; i < bottoms.Count; i++)
            {
                int bottom = i;
                SecondRowCell(ClothesPaths.BottomCell + bottoms[i], () => ClothesDownChoose(bottom));
            }
        }
        else
        {
            var rows = DressRows;
            // Dresses need just the first row, so the second is switched off here, while the
            // two-piece branch fills both.
            longGrids[1].SetActive(false);
            Sys.GridFatherBack(longGrids[0], longGrids[1]);
            if (k < 0 || k >= rows.Count)
            {
                return;
            }
            var dresses = rows[k].material;
            for (int i = 0; i < dresses.Count; i++)
            {
                int dress = i;
                var cell = FirstRowCell(ClothesPaths.DressCell + dresses[i], () => SkirtChoose(dress));
                // Dress 0 is already on the girl from the style choice, so the hand points at cell
                // 1, the first one that changes her look. A style with a single dress shows no
                // hand.
                if (i == 1 && cell != null && Record.teacherNum == 7)
                {
                    HandOnLater(cell.transform, 1.5f);
                }
            }
        }
    }

    /// <summary>A dress cell: that dress on the girl.</summary>
    public void SkirtChoose(int skirtId)
    {
        var rows = DressRows;
        // Both indexes are checked before anything happens, so a bad one changes no sprite,
        // reports no click and leaves the tutorial step alone.
        if (skirtTypeId < 0 || skirtTypeId >= rows.Count || skirtId < 0 || skirtId >= rows[skirtTypeId].material.Count)
        {
            return;
        }
        SetSprite(skirtSpriteRender, ClothesPaths.DressWorn + rows[skirtTypeId].material[skirtId]);
        CellClicked(skirtId, PoolKeys.FirstRowCell);
        if (Record.teacherNum == 7)
        {
            Record.teacherNum = 8;
            NextButtonLater();
        }
    }

    /// <summary>A top cell: that top on the girl.</summary>
    public void ClothesUpChoose(int clothesUpId)
    {
        var rows = TwoPieceRows;
        // Tops sit in the even rows: style 2 reads row 4.
        int row = 2 * skirtTypeId;
        if (row < 0 || row >= rows.Count || clothesUpId < 0 || clothesUpId >= rows[row].material.Count)
        {
            return;
        }
        SetSprite(clothesUpSpriteRender, ClothesPaths.TopWorn + rows[row].material[clothesUpId]);
        CellClicked(clothesUpId, PoolKeys.FirstRowCell);
        if (Record.teacherNum == 7)
        {
            // The step rises when the next button shows; a second top tapped meanwhile must not raise it twice.
            NextButtonLater(() =>
            {
                if (Record.teacherNum == 7)
                {
                    Record.teacherNum = 8;
                }
            });
        }
    }

    /// <summary>A bottom cell: that bottom on the girl, drawn at its row's order.</summary>
    public void ClothesDownChoose(int clothesDownId)
    {
        var rows = TwoPieceRows;
        int row = 2 * skirtTypeId + 1;
        // Bottoms sit in the odd rows, so style 0 reads row 1 and anything lower means a negative
        // style: -1 gives row -1.
        if (row < 1 || row >= rows.Count || clothesDownId < 0 || clothesDownId >= rows[row].material.Count)
        {
            return;
        }
        SetSprite(clotheDownSpriteRender, ClothesPaths.BottomWorn + rows[row].material[clothesDownId]);
        if (clotheDownSpriteRender != null)
        {
            clotheDownSpriteRender.sortingOrder = rows[row].outsidejudge;
        }
        // Bottoms report the third-row key, as the decoration options do, while tops and dresses
        // report the first-row key.
        CellClicked(clothesDownId, PoolKeys.ThirdRowCell);
    }
}
