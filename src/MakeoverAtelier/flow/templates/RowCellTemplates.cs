using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>
/// The four row-cell templates: a 140x140 framed button with the item picture "show" (112x112) and the selection
/// frame "choose" (hidden until its row's "格子点击" names it), and the cell's own <see cref="GridControl"/>.
/// </summary>
public static class RowCellTemplates
{
    /// <summary>Folder of the cell frame pictures (one per row template, named like it).</summary>
    public const string FrameFolder = "UI图片/格子/";

    /// <summary>The generic selection frame.</summary>
    public const string Chosen = "通用/选中";

    /// <summary>Size of a cell.</summary>
    public static readonly Vector2 CellSize = new(140f, 140f);

    /// <summary>Size of the item picture inside the frame's white.</summary>
    public static readonly Vector2 ShowSize = new(112f, 112f);

    /// <summary>First-row cell (categories).</summary>
    [GameTemplate(ResourcePaths.FirstRowCell)]
    public static GameObject BuildFirst() => Build(PoolKeys.FirstRowCell);

    /// <summary>Second-row cell (hair colours, makeup shades).</summary>
    [GameTemplate(ResourcePaths.SecondRowCell)]
    public static GameObject BuildSecond() => Build(PoolKeys.SecondRowCell);

    /// <summary>Third-row cell (garments, accessories, masks).</summary>
    [GameTemplate(ResourcePaths.ThirdRowCell)]
    public static GameObject BuildThird() => Build(PoolKeys.ThirdRowCell);

    /// <summary>Fourth-row cell (photo backgrounds).</summary>
    [GameTemplate(ResourcePaths.FourthRowCell)]
    public static GameObject BuildFourth() => Build(PoolKeys.FourthRowCell);

    /// <summary>Builds a cell whose object is named after its row template (the highlight matches rows by that name).</summary>
    public static GameObject Build(string name)
    {
        var frame = UiFactory.Image(name, null, FrameFolder + name, Vector2.Zero, CellSize);
        var grid = frame.gameObject.AddComponent<GridControl>();
        var button = frame.gameObject.AddComponent<Button>();
        button.onClick.AddPersistentListener(grid.ClickMusic);

        var show = UiFactory.Image(ChildNames.CellShow, frame.transform, null, Vector2.Zero, ShowSize);
        show.preserveAspect = true;
        show.raycastTarget = false;

        var choose = UiFactory.Image(ChildNames.CellChoose, frame.transform, Chosen, Vector2.Zero, CellSize);
        choose.raycastTarget = false;
        choose.gameObject.SetActive(false);
        grid.choose = choose.gameObject;
        return frame.gameObject;
    }
}
