using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>
/// The start screen panel: the stage backdrop behind everything, the carousel of five cells (arch and little stage,
/// drawn behind the figures), the title, the begin button with the tutorial's tapping hand, and the cover that hides
/// the carousel while it sets itself up. Heights are in design pixels above the bottom of the screen.
/// </summary>
public static class BeginUIPanelTemplate
{
    public const string BackgroundPicture = "UI图片/背景/开始界面";
    public const string TitlePicture = "UI图片/开始/标题";
    public const string StagePicture = "UI图片/开始/轮播格子";
    public const string ArchPicture = "UI图片/开始/轮播拱门";
    public const string BeginButtonPicture = "UI图片/开始/开始按钮";
    public const string CoverPicture = "UI图片/开始/遮罩";

    /// <summary>Number of carousel cells: girls 1 to 3, then the two album stands.</summary>
    public const int CellCount = 5;

    /// <summary>Width of a cell (the arch and stage pictures are this wide); cells touch, so this is also the step.</summary>
    public const float CellWidth = 340f;

    /// <summary>Height of a cell (the arch picture's height).</summary>
    public const float CellHeight = 720f;

    /// <summary>Bottom edge of the cells.</summary>
    public const float CellBottom = 300f;

    /// <summary>Where the figures' soles stand.</summary>
    public const float FeetY = 330f;

    /// <summary>The stage picture's standing point lies this far below its centre.</summary>
    public const float StageFeetBelowCentre = 17f;

    /// <summary>
    /// A figure's origin is this far above its soles on the carousel: the sole line is 5.7 units below the origin,
    /// drawn at the carousel scale, at 128 design pixels per world unit.
    /// </summary>
    public const float OriginAboveFeet = 5.7f * BeginUI.FigureScale * Camera.DesignHeight / 10f;

    /// <summary>Bottom and top of the carousel's drag area (it takes the whole band of the cells and their stages).</summary>
    public const float ViewBottom = 250f;
    public const float ViewTop = 1030f;

    /// <summary>The snap step of five cells: the rest and landing positions 0.27, 0.5 and 0.73 lie this far apart.</summary>
    public const float SnapStep = 0.23f;

    /// <summary>
    /// Padding on both sides of the cells, chosen so one snap step scrolls exactly one cell width:
    /// step = width / (content width − screen width), so 2 × padding = width / step − cells × width + screen width.
    /// Position 0.5 then centres the third cell, and 0.27 and 0.73 its neighbours.
    /// </summary>
    public static readonly int SidePadding = (int)MathF.Round((CellWidth / SnapStep - CellCount * CellWidth + Camera.DesignWidth) / 2f);

    /// <summary>Builds the panel.</summary>
    [GameTemplate(ResourcePaths.BeginUIPanel)]
    public static GameObject Build()
    {
        // A design-screen-sized rectangle rather than a stretched one: the anchors of its children are resolved while
        // it is built, before it has a parent to stretch over.
        var root = UiFactory.Rect(PoolKeys.BeginUIPanel, null, Vector2.Zero, new Vector2(Camera.DesignWidth, Camera.DesignHeight));
        var ui = root.gameObject.AddComponent<BeginUI>();

        var back = UiFactory.Fill("bg", root);
        // Sorted behind the girls from the first frame; BgToBehind keeps it there as on every other backdrop.
        UiFactory.Canvas(back, SortingLayers.Default, -2);
        back.gameObject.AddComponent<BgToBehind>();
        UiFactory.FillImage("image", back, BackgroundPicture).raycastTarget = false;

        var bottomCentre = new Vector2(0.5f, 0f);
        float viewCentre = (ViewBottom + ViewTop) / 2f;
        var view = UiFactory.Rect("scrollView", root, new Vector2(0f, viewCentre), new Vector2(Camera.DesignWidth, ViewTop - ViewBottom), bottomCentre);
        // A clear face over the whole band, so a press anywhere on the carousel (on a figure too) drags it.
        view.gameObject.AddComponent<Image>().color = Color.clear;
        var scroll = view.gameObject.AddComponent<ScrollRect>();

        float cellCentre = CellBottom + CellHeight / 2f;
        var content = UiFactory.Rect("content", view, Vector2.Zero, new Vector2(CellCount * CellWidth, CellHeight), new Vector2(0f, 0.5f));
        content.pivot = new Vector2(0f, 0.5f);
        content.anchoredPosition = new Vector2(0f, cellCentre - viewCentre);
        // The cells are drawn behind the figures, over the backdrop.
        UiFactory.Canvas(content, SortingLayers.Default, -1);
        var layout = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.padding.left = SidePadding;
        layout.padding.right = SidePadding;
        layout.spacing = 0f;

        var cells = new RectTransform[CellCount];
        for (int i = 0; i < CellCount; i++)
        {
            cells[i] = Cell(content, i);
        }
        layout.Relayout();
        scroll.content = content;
        scroll.viewport = view;
        scroll.onEndDrag.AddPersistentListener(ui.EndDrag);

        // Three quarters of the picture's size keeps the title clear of the arches.
        var title = UiFactory.Image("title", root, TitlePicture, new Vector2(0f, -122f), new Vector2(480f, 225f), new Vector2(0.5f, 1f));
        title.preserveAspect = true;
        title.raycastTarget = false;

        UiFactory.Button("beginButton", root, BeginButtonPicture, new Vector2(0f, 150f), new Vector2(320f, 140f), ui.BeginButtonCLick, bottomCentre);

        var hand = (RectTransform)HintHandTemplates.BuildTap().transform;
        hand.gameObject.name = "hand";
        hand.SetParent(root, false);
        hand.Place(bottomCentre, new Vector2(50f, 130f), new Vector2(HintHandTemplates.Size, HintHandTemplates.Size));
        // Here the hand draws with the panel, so the cover hides it during the first second.
        hand.gameObject.GetComponent<Canvas>()!.enabled = false;

        // The cover takes presses too: nothing on the screen reacts until the carousel has been placed.
        var cover = UiFactory.FillImage("showBg", root, CoverPicture);

        ui.showBg = cover.gameObject;
        ui.hand = hand.gameObject;
        ui.scrollRect = scroll;
        ui.horizontalLayoutGroup = layout;
        ui.items = cells;
        return root.gameObject;
    }

    /// <summary>
    /// One cell: the arch over its whole rectangle and the little stage at its foot. The pivot is where the figure's
    /// origin goes, so the cell's world position puts the figure's soles on the stage's standing point.
    /// </summary>
    private static RectTransform Cell(RectTransform content, int index)
    {
        var cell = UiFactory.Rect("cell" + (index + 1), content, Vector2.Zero, new Vector2(CellWidth, CellHeight));
        cell.pivot = new Vector2(0.5f, (FeetY + OriginAboveFeet - CellBottom) / CellHeight);
        UiFactory.FillImage("arch", cell, ArchPicture);
        UiFactory.Image("stage", cell, StagePicture, new Vector2(0f, FeetY + StageFeetBelowCentre - CellBottom), new Vector2(CellWidth, 150f), new Vector2(0.5f, 0f));
        return cell;
    }
}
