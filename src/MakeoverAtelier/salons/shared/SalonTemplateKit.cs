using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.Shared;

/// <summary>
/// Pieces every salon template is made of: the room drawn behind the girl, the rows of cells at the bottom of the
/// screen, the back and next step buttons, and a held tool with its tip. Templates call these when they are built.
/// </summary>
public static class SalonTemplateKit
{
    /// <summary>Height of the first row's centre above the bottom of the screen, in design pixels.</summary>
    public const float FirstRowY = 112f;

    /// <summary>Height of the second row's centre above the bottom of the screen.</summary>
    public const float SecondRowY = 296f;

    /// <summary>The room picture over the whole screen, drawn on the world's layer behind the girl.</summary>
    public static RectTransform Room(RectTransform root, string picture)
    {
        var back = UiFactory.Fill("background", root);
        UiFactory.Canvas(back, SortingLayers.Default, -2);
        UiFactory.FillImage("room", back, picture).raycastTarget = false;
        return back;
    }

    /// <summary>
    /// The first row: both strip pictures (the row swap shows one of them), a sideways-scrolling, clipped line of cells
    /// at <paramref name="y"/>; <paramref name="cells"/> is the father the cells go under.
    /// </summary>
    public static RectTransform FirstRow(RectTransform parent, string name, float y, out RectTransform cells)
    {
        var row = RowRect(parent, name, y);
        var bg = UiFactory.FillImage(Sys.RowBg, row, SalonPaths.RowBg);
        bg.gameObject.SetActive(false);
        UiFactory.FillImage(Sys.RowBg2, row, SalonPaths.RowBg2);
        cells = CellLine(row);
        return row;
    }

    /// <summary>A plain row with one strip picture (the second row by default) and its line of cells.</summary>
    public static RectTransform PlainRow(RectTransform parent, string name, float y, out RectTransform cells, string strip = SalonPaths.SecondRowBg)
    {
        var row = RowRect(parent, name, y);
        UiFactory.FillImage("strip", row, strip);
        cells = CellLine(row);
        return row;
    }

    /// <summary>The back button at the top left and the next button at the top right, with their first faces.</summary>
    public static (Button last, Button next) StepButtons(RectTransform root, string lastFace, string nextFace, Action last, Action next)
    {
        var l = UiFactory.Button("lastStepButton", root, lastFace, new Vector2(100f, -190f), new Vector2(170f, 120f), last, new Vector2(0f, 1f));
        var n = UiFactory.Button("nextStepButton", root, nextFace, new Vector2(-100f, -190f), new Vector2(170f, 120f), next, new Vector2(1f, 1f));
        return (l, n);
    }

    /// <summary>Puts <paramref name="sprite"/> on a step button (a missing picture keeps its face).</summary>
    public static void SetFace(Button button, Sprite? sprite)
    {
        if (button.image is { } img && sprite != null)
        {
            img.sprite = sprite;
        }
    }

    /// <summary>
    /// A tool the player holds and drags (brush, soap, ...): its picture, a tip child at <paramref name="tip"/> from its
    /// centre, and press/release hooks. It starts hidden.
    /// </summary>
    public static Image HeldTool(RectTransform root, string name, string picture, Vector2 pos, Vector2 size, Vector2 tip, Action onDown, Action onUp)
    {
        var tool = UiFactory.Image(name, root, picture, pos, size);
        UiFactory.Rect(ChildNames.Tip, tool.transform, tip, new Vector2(8f, 8f));
        var hold = tool.gameObject.AddComponent<PointerEvents>();
        hold.onDown.AddPersistentListener(onDown);
        hold.onUp.AddPersistentListener(onUp);
        tool.gameObject.SetActive(false);
        return tool;
    }

    private static RectTransform RowRect(RectTransform parent, string name, float y) =>
        UiFactory.Rect(name, parent, new Vector2(0f, y), new Vector2(700f, 170f), new Vector2(0.5f, 0f));

    private static RectTransform CellLine(RectTransform row)
    {
        var view = UiFactory.Rect("view", row, Vector2.Zero, new Vector2(670f, 150f));
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        view.gameObject.AddComponent<RectMask>();
        var hit = view.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        var cells = UiFactory.Rect("cells", view, Vector2.Zero, new Vector2(670f, 150f), new Vector2(0f, 0.5f));
        cells.pivot = new Vector2(0f, 0.5f);
        cells.anchoredPosition = Vector2.Zero;
        var layout = cells.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 10f;
        layout.padding.left = 10;
        layout.padding.right = 10;
        scroll.content = cells;
        scroll.clamped = true;
        scroll.viewport = view;
        return cells;
    }
}
