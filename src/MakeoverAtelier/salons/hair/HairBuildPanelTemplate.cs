using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Salons.Hair;

/// <summary>The hair salon panel: its room behind the girl, two rows of cells at the bottom, the dye brush and the step buttons.</summary>
public static class HairBuildPanelTemplate
{
    /// <summary>Height of the first row's centre above the bottom of the screen, in design pixels.</summary>
    public const float FirstRowY = SalonTemplateKit.FirstRowY;

    /// <summary>Height of the second row's centre above the bottom of the screen.</summary>
    public const float SecondRowY = SalonTemplateKit.SecondRowY;

    /// <summary>The brush picture is drawn at this share of its size, so it stays smaller than the girl's head.</summary>
    public const float BrushScale = 0.75f;

    /// <summary>Builds the panel.</summary>
    [GameTemplate(ResourcePaths.HairBuildPanel)]
    public static GameObject Build()
    {
        var res = Engine.Current.Resources;
        var root = UiFactory.Fill("hairBuildPanel", null);
        var panel = root.gameObject.AddComponent<HairBuildPanel>();

        SalonTemplateKit.Room(root, HairPaths.Background);

        var first = SalonTemplateKit.FirstRow(root, "firstRow", FirstRowY, out var hairCells);
        var second = SalonTemplateKit.PlainRow(root, "secondRow", SecondRowY, out var colorCells);
        second.gameObject.SetActive(false);

        var brush = SalonTemplateKit.HeldTool(root, "brush", HairPaths.Brush, new Vector2(250f, -40f), new Vector2(200f, 260f) * BrushScale,
            new Vector2(-58f, -112f) * BrushScale, panel.BrushDown, panel.BrushUp);

        var faces = new[] { "上一馆", "下一步", "上一步", "下一馆" };
        var (last, next) = SalonTemplateKit.StepButtons(root, HairPaths.StepButtons + faces[0], HairPaths.StepButtons + faces[1], panel.LastStep, panel.NextStep);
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
}
