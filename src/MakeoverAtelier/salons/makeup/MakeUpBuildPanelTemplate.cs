using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Salons.MakeUp;

/// <summary>The makeup salon panel: its room behind the girl, the kind and shade rows, the makeup brush and the step buttons.</summary>
public static class MakeUpBuildPanelTemplate
{
    /// <summary>Size of the brush picture in its own pixels.</summary>
    public static readonly Vector2 BrushPictureSize = new(120f, 220f);

    /// <summary>The brush tip, in brush picture pixels from its centre (y up).</summary>
    public static readonly Vector2 BrushTipPixels = new(-30f, -96f);

    /// <summary>The brush picture is drawn at this share of its size.</summary>
    public const float BrushScale = 0.8f;

    /// <summary>The brush's rest, from the screen centre in design pixels: beside the girl's face.</summary>
    public static readonly Vector2 BrushRest = new(250f, 120f);

    /// <summary>Builds the panel.</summary>
    [GameTemplate(ResourcePaths.MakeUpBuildPanel)]
    public static GameObject Build()
    {
        var root = UiFactory.Fill("makeUpBuildPanel", null);
        var panel = root.gameObject.AddComponent<MakeUpBuildPanel>();

        SalonTemplateKit.Room(root, MakeUpPaths.Background);

        var first = SalonTemplateKit.FirstRow(root, "firstRow", SalonTemplateKit.FirstRowY, out var kindCells);
        var second = SalonTemplateKit.PlainRow(root, "secondRow", SalonTemplateKit.SecondRowY, out var shadeCells);
        second.gameObject.SetActive(false);

        var brush = SalonTemplateKit.HeldTool(root, "brush", MakeUpPaths.Brush, BrushRest, BrushPictureSize * BrushScale,
            BrushTipPixels * BrushScale, panel.BrushDown, panel.BrushUp);

        SalonTemplateKit.StepButtons(root, MakeUpPaths.LastFace, MakeUpPaths.NextFace, panel.LastStep, panel.NextStep);

        panel.longGrids = new[] { first.gameObject, second.gameObject };
        panel.littleGridFather = kindCells;
        panel.littleGridFatherTwo = shadeCells;
        panel.brush = brush.transform;
        return root.gameObject;
    }
}
