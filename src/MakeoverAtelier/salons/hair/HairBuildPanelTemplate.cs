using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.Hair;

/// <summary>The hair salon panel: its room behind the girl, two rows of cells at the bottom, the dye brush and the step buttons.</summary>
public static class HairBuildPanelTemplate
{
    /// <summary>Height of the first row's centre above the bottom of the screen, in design pixels.</summary>
    public const float FirstRowY = 112f;

    /// <summary>Height of the second row's centre above the bottom of the screen.</summary>
    public const float SecondRowY = 296f;

    /// <summary>The brush picture is drawn at this share of its size, so it stays smaller than the girl's head.</summary>
    public const float BrushScale = 0.75f;

    /// <summary>Builds the panel.</summary>
    [GameTemplate(ResourcePaths.HairBuildPanel)]
    public static GameObject Build()
    {
        var res = Engine.Current.Resources;
        var root = UiFactory.Fill("hairBuildPanel", null);
        var panel = root.gameObject.AddComponent<HairBuildPanel>();

        var back = UiFactory.Fill("background", root);
        UiFactory.Canvas(back, SortingLayers.Default, -2);
        UiFactory.FillImage("room", back, HairPaths.Background).raycastTarget = false;

        var first = Row(root, "firstRow", FirstRowY, out var hairCells, withBackgrounds: true);
        var second = Row(root, "secondRow", SecondRowY, out var colorCells, withBackgrounds: false);
        second.gameObject.SetActive(false);

        var brush = UiFactory.Image("brush", root, HairPaths.Brush, new Vector2(250f, -40f), new Vector2(200f, 260f) * BrushScale);
        var tip = UiFactory.Rect(ChildNames.Tip, brush.transform, new Vector2(-58f, -112f) * BrushScale, new Vector2(8f, 8f));
                var hold = brush.gameObject.AddComponent<PointerEvents>();
        hold.onDown.AddPersistentListener(panel.BrushDown);
        hold.onUp.AddPersistentListener(panel.BrushUp);
        brush.gameObject.SetActive(false);

        var faces = new[] { "上一馆", "下一步", "上一步", "下一馆" };
        var last = UiFactory.Button("lastStepButton", root, HairPaths.StepButtons + faces[0], new Vector2(100f, -190f), new Vector2(170f, 120f), panel.LastStep, new Vector2(0f, 1f));
        var next = UiFactory.Button("nextStepButton", root, HairPaths.StepButtons + faces[1], new Vector2(-100f, -190f), new Vector2(170f, 120f), panel.NextStep, new Vector2(1f, 1f));
        next.gameObject.SetActive(false);

        panel.longGrids = new[] { first.gameObject, second.gameObject };
        panel.hairGridFather = hairCells;
        panel.colorGridFather = colorCells;
        panel.brush = brush.transform;
        panel.lastStepButton = last;
        panel.nextStepButton = next;
        panel.buttonSprites = faces.Select(f => res.LoadSprite(HairPaths.StepButtons + f)).ToArray();
        return root.gameObject;
    }

    /// <summary>A row container at a height: its strip picture(s) and a sideways-scrolling line of cells.</summary>
    private static RectTransform Row(RectTransform parent, string name, float y, out RectTransform cells, bool withBackgrounds)
    {
        var row = UiFactory.Rect(name, parent, new Vector2(0f, y), new Vector2(700f, 170f), new Vector2(0.5f, 0f));
        if (withBackgrounds)
        {
            var bg = UiFactory.FillImage(Sys.RowBg, row, HairPaths.RowBg);
            bg.gameObject.SetActive(false);
            UiFactory.FillImage(Sys.RowBg2, row, HairPaths.RowBg2);
        }
        else
        {
            UiFactory.FillImage("strip", row, HairPaths.SecondRowBg);
        }
        var view = UiFactory.Rect("view", row, Vector2.Zero, new Vector2(670f, 150f));
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        view.gameObject.AddComponent<RectMask>();
        var hit = view.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        cells = UiFactory.Rect("cells", view, Vector2.Zero, new Vector2(670f, 150f), new Vector2(0f, 0.5f));
        cells.pivot = new Vector2(0f, 0.5f);
        cells.anchoredPosition = Vector2.Zero;
        var layout = cells.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 10f;
        layout.padding.left = 10;
        layout.padding.right = 10;
        scroll.content = cells;
        scroll.clamped = true;
        scroll.viewport = view;
        return row;
    }
}
