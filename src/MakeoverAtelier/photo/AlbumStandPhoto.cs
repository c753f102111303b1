using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Photo;

/// <summary>The photo on an album stand: a holder over the stand's picture frame carrying <see cref="ScreenShotShow"/>.</summary>
public static class AlbumStandPhoto
{
    /// <summary>
    /// Adds the photo of <paramref name="slot"/> to a stand: centred at <paramref name="centre"/> (local to the stand) and
    /// <paramref name="height"/> world units tall on the design screen, drawn over the stand's picture.
    /// </summary>
    public static ScreenShotShow Attach(Transform stand, string slot, Vector3 centre, float height)
    {
        var holder = new GameObject(PhotoPaths.StandPhoto);
        holder.transform.SetParent(stand, false);
        holder.transform.localPosition = centre;
        // A screen-wide photo is 12.8 units tall at its 0.6 design-screen scale; the holder brings it to the frame.
        float fit = height / (Camera.DesignHeight / 100f * ScreenShotShow.ShowNumFor(Camera.DesignWidth, Camera.DesignHeight));
        holder.transform.localScale = Vector3.One * fit;
        var photo = UiFactory.Sprite("showSprite", holder.transform, null, Vector3.Zero, 1);
        var show = holder.AddComponent<ScreenShotShow>();
        show.showSprite = photo;
        show.str = slot;
        return show;
    }
}
