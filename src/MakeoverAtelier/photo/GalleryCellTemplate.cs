using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Photo;

/// <summary>The gallery cell: a framed button with the photo under "mask/showImage" and a note for a damaged photo.</summary>
public static class GalleryCellTemplate
{
    /// <summary>Name of the damaged-photo note (hidden unless the photo cannot be read).</summary>
    public const string Damaged = "damaged";

    /// <summary>Size of the cell frame.</summary>
    public static readonly Vector2 CellSize = new(216f, 380f);

    /// <summary>Builds a cell.</summary>
    [GameTemplate(ResourcePaths.GalleryCell)]
    public static GameObject Build()
    {
        var frame = UiFactory.Image(PoolKeys.GalleryCell, null, PhotoPaths.GalleryCellFrame, Vector2.Zero, CellSize);
        frame.gameObject.AddComponent<Button>();
        var mask = UiFactory.Rect(PhotoPaths.CellMask, frame.transform, new Vector2(0f, 12f), ScreenShowPanel.CellPictureSize);
        mask.gameObject.AddComponent<RectMask>();
        var photo = UiFactory.FillImage(PhotoPaths.CellShowImage, mask, null);
        photo.preserveAspect = true;
        photo.raycastTarget = false;
        var note = UiFactory.Label(Damaged, frame.transform, PhotoPaths.DamagedPhoto, new Vector2(0f, 12f), new Vector2(180f, 120f), 28f, new Color(0.55f, 0.3f, 0.5f, 1f));
        note.raycastTarget = false;
        note.gameObject.SetActive(false);
        return frame.gameObject;
    }
}
