using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Salons.Clothes;

/// <summary>
/// The clothes salon panel: its room behind the girl, the rows panel with two rows of cells, the kind chooser drawn
/// over the rows, the decoration step's backdrop and the step buttons.
/// </summary>
public static class ClothesBuildPanelTemplate
{
    /// <summary>Faces of the step buttons, in the order the step machine indexes them.</summary>
    public static readonly string[] Faces = { "上一馆", "上一步", "下一步", "下一步鞋子", "下一馆" };

    /// <summary>Side of a kind button on the kind chooser, in design pixels.</summary>
    public const float KindButtonSize = 200f;

    /// <summary>Builds the panel.</summary>
    [GameTemplate(ResourcePaths.ClothesBuildPanel)]
    public static GameObject Build()
    {
        var res = Engine.Current.Resources;
        var root = UiFactory.Fill("clothesBuildPanel", null);
        var panel = root.gameObject.AddComponent<ClothesBuildPanel>();

        SalonTemplateKit.Room(root, ClothesPaths.Background);

        // Drawn before the rows so it sits behind them.
        var showBg = UiFactory.Image("showBg", root, null, new Vector2(0f, 205f), new Vector2(720f, 410f), new Vector2(0.5f, 0f));
        showBg.color = new Color(1f, 0.93f, 0.96f, 0.55f);
        showBg.raycastTarget = false;
        showBg.gameObject.SetActive(false);

        var rows = UiFactory.Fill("clothesPanel", root);
        var first = SalonTemplateKit.FirstRow(rows, "firstRow", SalonTemplateKit.FirstRowY, out var firstCells);
        var second = SalonTemplateKit.PlainRow(rows, "secondRow", SalonTemplateKit.SecondRowY, out var secondCells);
        second.gameObject.SetActive(false);
        rows.gameObject.SetActive(false);

        var chooser = UiFactory.Rect("firstPanel", root, new Vector2(0f, 205f), new Vector2(700f, 330f), new Vector2(0.5f, 0f));
        UiFactory.FillImage("strip", chooser, SalonPaths.RowBg2);
        var dress = UiFactory.Button("dressButton", chooser, ClothesPaths.DressKindButton, new Vector2(-150f, 0f), new Vector2(KindButtonSize, KindButtonSize),
            () => panel.SkirtOrClothesButtonClick(ClothesBuildPanel.DressKind));
        var twoPiece = UiFactory.Button("twoPieceButton", chooser, ClothesPaths.TwoPieceKindButton, new Vector2(150f, 0f), new Vector2(KindButtonSize, KindButtonSize),
            () => panel.SkirtOrClothesButtonClick(ClothesBuildPanel.TwoPieceKind));
        AddClickSound(dress);
        AddClickSound(twoPiece);

        var (last, next) = SalonTemplateKit.StepButtons(root, ClothesPaths.StepButtons + Faces[0], ClothesPaths.StepButtons + Faces[2], panel.LastStep, panel.NextStep);
        next.gameObject.SetActive(false);

        panel.firstPanel = chooser.gameObject;
        panel.clothesPanel = rows.gameObject;
        panel.longGrids = new[] { first.gameObject, second.gameObject };
        panel.clothesGridFather = firstCells;
        panel.clothesGridFatherTwo = secondCells;
        panel.showBg = showBg.gameObject;
        panel.lastButton = last;
        panel.nextButton = next;
        panel.clothesTypeButton = new[] { dress, twoPiece };
        panel.buttonSprites = Faces.Select(f => res.LoadSprite(ClothesPaths.StepButtons + f)).ToArray();
        panel.panelId = ClothesBuildPanel.KindStep;
        return root.gameObject;
    }

    private static void AddClickSound(Button button) => button.onClick.AddPersistentListener(() => AudioManager.Instance?.ClickButtonMusic());
}
