using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Photo;

/// <summary>
/// The gallery panel: its backdrop and close button, a sideways-scrolling grid of photo cells in two rows, and the
/// enlarged view (dimmed screen, framed photo, delete, share and close buttons), hidden until a cell is tapped.
/// </summary>
public static class ScreenShowPanelTemplate
{
    /// <summary>Size of the grid's visible window.</summary>
    public static readonly Vector2 ViewSize = new(690f, 800f);

    /// <summary>Centre of the grid's window from the middle of the screen: low enough that the board clears the frames painted high on the wall.</summary>
    public static readonly Vector2 ViewCentre = new(0f, -62f);

    /// <summary>Builds the panel.</summary>
    [GameTemplate(ResourcePaths.ScreenShowPanel)]
    public static GameObject Build()
    {
        var root = UiFactory.Fill(PoolKeys.ScreenShowPanel, null);
        var panel = root.gameObject.AddComponent<ScreenShowPanel>();
        UiFactory.FillImage("bg", root, PhotoPaths.GalleryBackground);

        // A pale board behind the grid keeps the photos apart from the frames painted on the wall.
        var board = UiFactory.Image("board", root, null, ViewCentre, ViewSize + new Vector2(20f, 24f));
        board.color = new Color(1f, 0.98f, 0.99f, 0.82f);
        board.raycastTarget = false;
        var view = UiFactory.Rect("view", root, ViewCentre, ViewSize);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        view.gameObject.AddComponent<RectMask>();
        view.gameObject.AddComponent<Image>().color = Color.clear;
        var grid = UiFactory.Rect("gridFather", view, Vector2.Zero, new Vector2(ViewSize.X, ScreenShowPanel.Rows * ScreenShowPanel.Pitch.Y), new Vector2(0f, 0.5f));
        grid.pivot = new Vector2(0f, 0.5f);
        grid.anchoredPosition = new Vector2(6f, 0f);
        scroll.content = grid;
        scroll.viewport = view;
        scroll.clamped = true;

        UiFactory.Button("quitButton", root, PhotoPaths.GalleryClose, new Vector2(-80f, -150f), new Vector2(96f, 96f), panel.QuitPanel, new Vector2(1f, 1f));

        var second = UiFactory.Fill("secondShow", root);
        second.gameObject.AddComponent<Image>().color = new Color(0.15f, 0.08f, 0.2f, 0.6f);
        var frame = UiFactory.Image("frame", second, PhotoPaths.GalleryEnlargedFrame, new Vector2(0f, 50f), new Vector2(620f, 1080f));
        frame.raycastTarget = false;
        var photo = UiFactory.Image("secondShowImage", frame.transform, null, Vector2.Zero, new Vector2(540f, 960f));
        photo.preserveAspect = true;
        photo.raycastTarget = false;
        var damaged = UiFactory.Label(GalleryCellTemplate.Damaged, frame.transform, PhotoPaths.DamagedPhoto, Vector2.Zero, new Vector2(540f, 120f), 44f, new Color(0.55f, 0.3f, 0.5f, 1f));
        damaged.gameObject.SetActive(false);
        UiFactory.Button("deleteButton", second, PhotoPaths.GalleryDelete, new Vector2(-180f, -560f), new Vector2(110f, 110f), panel.ImageDelete);
        UiFactory.Button("shareButton", second, PhotoPaths.GalleryShare, new Vector2(0f, -560f), new Vector2(110f, 110f), panel.Share);
        UiFactory.Button("closeButton", second, PhotoPaths.GalleryClose, new Vector2(180f, -560f), new Vector2(110f, 110f), panel.SecondPanelQuit);
        second.gameObject.SetActive(false);

        panel.gridFather = grid;
        panel.secondShow = second.gameObject;
        panel.secondShowImage = photo;
        panel.secondShowDamaged = damaged.gameObject;
        return root.gameObject;
    }
}
