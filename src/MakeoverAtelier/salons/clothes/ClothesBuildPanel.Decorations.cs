using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.Clothes;

/// <summary>Step 13 of the clothes salon: three decoration places on the garment, four options each, and the change effect.</summary>
public sealed partial class ClothesBuildPanel
{
    /// <summary>Option cells per place: the no-choice cell and four options.</summary>
    public const int OptionCells = 5;

    /// <summary>How long the change effect shows before it goes back to the pool.</summary>
    public const float EffectSeconds = 0.8f;

    /// <summary>Colour and scale of the no-choice picture, so it reads as quieter than the options.</summary>
    public static readonly Color NoChoiceColor = new(0.8f, 0.8f, 0.8f, 1f);

    private static readonly Vector3 NoChoiceScale = new(0.8f, 0.8f, 0.8f);

    /// <summary>Step 13: the girl in the decoration view and one cell per decoration place in the first row.</summary>
    public void ClothesConfirmNextStep()
    {
        if (Record.teacherNum == 8)
        {
            nextButton.gameObject.SetActive(false);
            HandToNextButton();
        }
        MessageCenter.Instance.TriggerEvent(clothesTypeId == TwoPieceKind ? MessageNames.TwoPieceDecorationStep : MessageNames.DressDecorationStep);
        showBg.SetActive(true);
        LastOrNextHandle(DecorationStep);
        longGrids[1].SetActive(false);
        Sys.GridFatherBack(longGrids[0], longGrids[1]);
        longGrids[1].SetActive(false);
        GridFatherClear(0, true);
        var table = GameDate.Instance.clothesDecorateExcelArray.array;
        int row = clothesTypeId - 1;
        if (row < 0 || row >= table.Count)
        {
            Debug.LogError($"the decoration table has no row for garment kind {clothesTypeId}; no decoration places are offered");
            clothesDecorateExcel = new ClothesDecorateExcel();
            return;
        }
        clothesDecorateExcel = table[row];
        for (int b = 0; b < 3; b++)
        {
            int place = b;
            var options = Options(place);
            string? folder = Folder(place);
            var cell = FirstRowCell(folder != null && options.Count > 0 ? ClothesPaths.DecorationCell + folder + "/" + options[0] : ClothesPaths.NoChoiceCell,
                () => ClothesDecrateTypeChoose(place));
            if (b == 1 && cell != null && Record.teacherNum == 8)
            {
                HandOnLater(cell.transform, 1.5f);
            }
        }
    }

    /// <summary>The option names of decoration place <paramref name="place"/> (empty for a place the row does not have).</summary>
    private List<string> Options(int place) => place switch
    {
        0 => clothesDecorateExcel.index1,
        1 => clothesDecorateExcel.index2,
        2 => clothesDecorateExcel.index3,
        _ => new List<string>(),
    };

    private string? Folder(int place) => place >= 0 && place < clothesDecorateExcel.decorationType.Count ? clothesDecorateExcel.decorationType[place] : null;

    /// <summary>A decoration place: its marker, the rows swapped to its options, the girl framed on it.</summary>
    public void ClothesDecrateTypeChoose(int Id)
    {
        ClothesRoundShow(Id);
        Sys.GridFatherMove(longGrids[0], longGrids[1]);
        GridFatherClear(3, false);
        decorateTypeId = Id;
        var options = Options(Id);
        string? folder = Folder(Id);
        var noChoice = SecondRowCell(ClothesPaths.NoChoiceCell, () => ClothesDecrateChoose(0));
        if (noChoice?.transform.Find(ChildNames.CellShow)?.gameObject is { } picture)
        {
            if (picture.GetComponent<Image>() is { } img)
            {
                img.color = NoChoiceColor;
            }
            picture.transform.localScale = NoChoiceScale;
        }
        // A row with fewer options offers only those it has; a fifth or later option is never offered.
        for (int i = 1; i < OptionCells && i - 1 < options.Count && folder != null; i++)
        {
            int option = i;
            var cell = SecondRowCell(ClothesPaths.DecorationCell + folder + "/" + options[i - 1], () => ClothesDecrateChoose(option));
            if (i == 1 && cell != null && Record.teacherNum == 8 && hand != null)
            {
                HandOnLater(cell.transform, 1.5f);
            }
        }
        CellClicked(Id, PoolKeys.FirstRowCell);
        MessageCenter.Instance.MCint2 = Id + 3 * clothesTypeId - 3;
        MessageCenter.Instance.TriggerEvent(MessageNames.DecorationKindChosen);
    }

    /// <summary>An option cell: 0 takes the place's decoration off, 1 to 4 put that option on with the change effect.</summary>
    public void ClothesDecrateChoose(int id)
    {
        int s = decorateTypeId;
        if (Record.teacherNum == 8)
        {
            Record.teacherNum = 9;
            NextButtonLater();
        }
        ClothesRoundShow(s);
        var slot = s >= 0 && s < decorateSpriteRenderList.Count ? decorateSpriteRenderList[s] : null;
        var options = Options(s);
        string? folder = Folder(s);
        if (id > 0 && id - 1 < options.Count && folder != null)
        {
            SetSprite(slot, ClothesPaths.DecorationWorn + folder + "/" + options[id - 1]);
            if (slot != null)
            {
                EffectPlay(slot.transform.position);
            }
        }
        else if (id == 0)
        {
            SetSprite(slot, null);
        }
        CellClicked(id, PoolKeys.ThirdRowCell);
    }

    /// <summary>The change effect at world point <paramref name="pos"/>, back in the pool 0.8 s later.</summary>
    public void EffectPlay(Vector3 pos)
    {
        var effect = Sys.Get(PoolKeys.OutfitEffect, ResourcePaths.OutfitEffect, null);
        if (effect == null)
        {
            return;
        }
        effect.transform.position = pos;
        // Only a timer: the effect is not the panel's, so it goes back to the pool even when the panel has gone meanwhile.
        var panel = this;
        Engine.Current.Tweens.To(() => panel ? timeCount : 1f, v =>
        {
            if (panel)
            {
                timeCount = v;
            }
        }, 1f, EffectSeconds).OnComplete(() => Sys.Recycle(PoolKeys.OutfitEffect, effect));
    }
}
