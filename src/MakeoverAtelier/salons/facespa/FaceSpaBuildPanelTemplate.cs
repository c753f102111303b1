using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Salons.FaceSpa;

/// <summary>
/// The face spa panel: the spa room, the shared progress bar near the top, the row of seven tools (or three masks) at
/// the bottom, the tool's rest pad at the lower right where the held tool waits, and the step buttons.
/// </summary>
public static class FaceSpaBuildPanelTemplate
{
    /// <summary>Where the held tool rests, from the screen's centre in design pixels (lower right, clear of the face).</summary>
    public static readonly Vector2 RestPlace = new(230f, -340f);

    /// <summary>The seven tool cells are drawn at this share of a cell's size so the whole row fits the screen.</summary>
    public const float ToolCellScale = 0.68f;

    /// <summary>Left inset of the three mask cells that centres them in the row's 670-pixel view (140-pixel cells, 10 apart).</summary>
    public const int MaskRowInset = 115;

    /// <summary>Width of the progress bar's fill.</summary>
    public const float BarWidth = 428f;

    /// <summary>Builds the panel.</summary>
    [GameTemplate(ResourcePaths.FaceSpaBuildPanel)]
    public static GameObject Build()
    {
        var root = UiFactory.Fill(PoolKeys.FaceSpaBuildPanel, null);
        var panel = root.gameObject.AddComponent<FaceSpaBuildPanel>();

        SalonTemplateKit.Room(root, FaceSpaPaths.Background);

        var toolRow = SalonTemplateKit.FirstRow(root, "spaButtonFather", SalonTemplateKit.FirstRowY, out var toolCells);
        var layout = toolCells.gameObject.GetComponent<HorizontalLayoutGroup>();
        if (layout != null)
        {
            layout.spacing = 0f;
            layout.padding.left = 0;
            layout.padding.right = 0;
        }
        toolCells.localScale = new Vector3(ToolCellScale, ToolCellScale, 1f);
        var pad = UiFactory.Image("toolPad", toolRow, FaceSpaPaths.RestPad, RestPlace - new Vector2(0f, -640f + SalonTemplateKit.FirstRowY), new Vector2(200f, 200f));
        pad.raycastTarget = false;
        panel.spaButtons = Cells(toolCells, PoolKeys.FirstRowCell, ResourcePaths.FirstRowCell, FaceSpaPaths.Tools);

        var maskRow = SalonTemplateKit.PlainRow(root, "faceMaskFather", SalonTemplateKit.FirstRowY, out var maskCells, SalonPaths.RowBg2);
        panel.faceMaskButtons = Cells(maskCells, PoolKeys.ThirdRowCell, ResourcePaths.ThirdRowCell, FaceSpaPaths.Masks);
        if (maskCells.gameObject.GetComponent<HorizontalLayoutGroup>() is { } maskLayout)
        {
            // Three masks sit in the middle of the strip rather than at its left end.
            maskLayout.padding.left = MaskRowInset;
        }
        maskRow.gameObject.SetActive(false);

        panel.spaSlider = Bar(root);

        var brush = SalonTemplateKit.HeldTool(root, "brush", FaceSpaPaths.RestPad, RestPlace, new Vector2(180f, 180f), Vector2.Zero, panel.BrushDown, panel.BrushUp);
        // The holder itself is only the touch area; the pad under it and the tool in it are what the player sees.
        brush.sprite = null;
        brush.color = Color.clear;
        brush.gameObject.SetActive(true);

        panel.popEffect = Burst(root, "popEffect", FaceSpaPaths.Sparkle, 10, 0.25f, 1.8f);
        panel.maskEffect = Burst(root, "maskEffect", FaceSpaPaths.Twinkle, 24, 0.35f, 3.2f);

        var (last, next) = SalonTemplateKit.StepButtons(root, FaceSpaPaths.StepButtons + FaceSpaPaths.LastFace, FaceSpaPaths.StepButtons + FaceSpaPaths.NextFace, panel.LastStep, panel.NextStep);
        // The spa is the first salon: there is nothing to go back to until the mask step.
        last.gameObject.SetActive(false);

        panel.spaButtonFather = toolRow.gameObject;
        panel.faceMaskFather = maskRow.gameObject;
        panel.brush = brush.transform;
        panel.lastStepButton = last;
        panel.nextStepButton = next;
        return root.gameObject;
    }

    private static Button[] Cells(Transform row, string key, string path, string[] names)
    {
        var buttons = new List<Button>();
        foreach (var name in names)
        {
            var cell = SalonCells.Cell(key, path, row, FaceSpaPaths.CellIcons + name, null);
            if (cell?.GetComponent<Button>() is { } b)
            {
                buttons.Add(b);
            }
        }
        return buttons.ToArray();
    }

    private static Slider Bar(RectTransform root)
    {
        var back = UiFactory.Image("spaSlider", root, FaceSpaPaths.BarBack, new Vector2(0f, -300f), new Vector2(440f, 48f), new Vector2(0.5f, 1f));
        back.raycastTarget = false;
        var fill = UiFactory.Image("fill", back.transform, FaceSpaPaths.BarFill, Vector2.Zero, new Vector2(BarWidth, 36f));
        fill.raycastTarget = false;
        fill.fillAmount = 0f;
        var slider = back.gameObject.AddComponent<Slider>();
        slider.fillImage = fill;
        var handle = UiFactory.Image("handle", back.transform, FaceSpaPaths.BarHandle, new Vector2(-BarWidth / 2f, 0f), new Vector2(64f, 64f));
        handle.raycastTarget = false;
        var rt = handle.rectTransform;
        slider.onValueChanged.AddPersistentListener(() => rt.anchoredPosition = new Vector2(-BarWidth / 2f + BarWidth * slider.value, 0f));
        back.gameObject.AddComponent<SliderMusic>().slider = slider;
        var trail = handle.gameObject.AddComponent<SliderEffect>();
        trail.sliderEffect = Burst(rt, "trail", FaceSpaPaths.Twinkle, 5, 0.18f, 0.9f);
        return slider;
    }

    private static ParticleEmitter Burst(RectTransform parent, string name, string picture, int count, float size, float speed)
    {
        var at = UiFactory.Rect(name, parent, Vector2.Zero, new Vector2(8f, 8f));
        var e = at.gameObject.AddComponent<ParticleEmitter>();
        e.sprite = Engine.Current.Resources.LoadSprite(picture);
        e.looping = false;
        e.rate = 0f;
        e.burst = count;
        e.lifetime = 0.7f;
        e.speed = speed;
        e.gravity = 1.5f;
        e.startSize = size;
        e.sortingLayerName = SortingLayers.UI;
        e.sortingOrder = 60;
        return e;
    }
}
