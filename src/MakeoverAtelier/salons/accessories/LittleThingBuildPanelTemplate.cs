using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Flow.Templates;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Salons.Accessories;

/// <summary>The accessories salon panel: its room behind the girl, the type row and the accessory row, and the step buttons.</summary>
public static class LittleThingBuildPanelTemplate
{
    /// <summary>Builds the panel.</summary>
    [GameTemplate(ResourcePaths.LittleThingBuildPanel)]
    public static GameObject Build()
    {
        var root = UiFactory.Fill(PoolKeys.LittleThingBuildPanel, null);
        var panel = root.gameObject.AddComponent<LittleThingBuildPanel>();

        SalonTemplateKit.Room(root, AccessoriesPaths.Background);

        var first = SalonTemplateKit.FirstRow(root, "firstRow", SalonTemplateKit.FirstRowY, out var typeCells);
        FitFiveCells(typeCells);
        var second = SalonTemplateKit.PlainRow(root, "secondRow", SalonTemplateKit.SecondRowY, out var accessoryCells);
        second.gameObject.SetActive(false);

        var (last, next) = SalonTemplateKit.StepButtons(root, AccessoriesPaths.StepButtons + AccessoriesPaths.BackFace,
            AccessoriesPaths.StepButtons + AccessoriesPaths.NextFace, panel.LastStep, panel.NextStep);

        panel.longGrids = new[] { first.gameObject, second.gameObject };
        panel.littleGridFather = typeCells;
        panel.littleGridFatherTwo = accessoryCells;
        panel.lastButton = last;
        panel.nextButton = next;
        return root.gameObject;
    }

    /// <summary>Share of their size the type cells are drawn at, so all five types show without scrolling.</summary>
    public const float TypeCellScale = 0.9f;

    // Five full-size cells are wider than the row's window; the type row never grows, so it is drawn a little smaller
    // with tighter gaps instead of leaving the last type half hidden.
    private static void FitFiveCells(RectTransform cells)
    {
        const int gap = 6;
        cells.localScale = new Vector3(TypeCellScale, TypeCellScale, 1f);
        if (cells.gameObject.GetComponent<HorizontalLayoutGroup>() is { } layout)
        {
            layout.spacing = gap;
            layout.padding.left = gap;
            layout.padding.right = gap;
        }
        // Centred in the window: the scale shrinks the line towards its left edge.
        float width = LittleThingBuildPanel.TypeCount * (RowCellTemplates.CellSize.X + gap) + gap;
        cells.anchoredPosition = new Vector2((cells.sizeDelta.X - width * TypeCellScale) / 2f, 0f);
    }
}
