using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Photo;

/// <summary>
/// The photo studio panel: the background behind the girl, the row of background cells and the shutter (hidden for
/// the photo), and the preview frame with its share and finish buttons, which pops in after the photo.
/// </summary>
public static class ScreenShotPanelTemplate
{
    /// <summary>The studio's own backdrop, shown until a background is chosen.</summary>
    public const string StudioBackdrop = "UI图片/背景/拍照";

    /// <summary>Size of the photo inside the preview (the design screen's 9:16).</summary>
    public static readonly Vector2 PreviewPhotoSize = new(432f, 768f);

    /// <summary>Builds the panel.</summary>
    [GameTemplate(ResourcePaths.ScreenshotPanel)]
    public static GameObject Build()
    {
        var root = UiFactory.Fill(PoolKeys.ScreenshotPanel, null);
        var panel = root.gameObject.AddComponent<ScreenShotPanel>();

        var back = SalonTemplateKit.Room(root, StudioBackdrop);
        panel.bg = back.GetChild(0).gameObject.GetComponent<Image>()!;

        var row = SalonTemplateKit.PlainRow(root, "longs", SalonTemplateKit.FirstRowY, out var cells);
        var shutter = UiFactory.Button("nextButton", root, PhotoPaths.Shutter, new Vector2(-120f, 330f), new Vector2(180f, 180f), panel.ScreenShot, new Vector2(1f, 0f));

        var frame = UiFactory.Image("showBg", root, PhotoPaths.PreviewFrame, new Vector2(0f, 60f), new Vector2(500f, 900f));
        var photo = UiFactory.Image("show", frame.transform, null, new Vector2(0f, 20f), PreviewPhotoSize);
        photo.raycastTarget = false;
        UiFactory.Button("shareButton", frame.transform, PhotoPaths.ShareButton, new Vector2(-90f, -440f), new Vector2(120f, 120f), panel.Share);
        UiFactory.Button("endButton", frame.transform, PhotoPaths.FinishButton, new Vector2(90f, -440f), new Vector2(120f, 120f), panel.End);
        var anim = frame.gameObject.AddComponent<Animator>();
        anim.onBoolChanged = (name, on) => Animate(frame.transform, name, on);
        frame.gameObject.SetActive(false);

        panel.longs = row.gameObject;
        panel.nextButton = shutter.gameObject;
        panel.littleGridFather = cells;
        panel.showBg = frame.gameObject;
        panel.show = photo;
        panel.showAnim = anim;
        return root.gameObject;
    }

    // "move": the preview pops in and settles; "move2": the first play's photo pops in and shrinks away towards the album.
    private static void Animate(Transform frame, string name, bool on)
    {
        if (!on)
        {
            return;
        }
        if (name == PhotoPaths.Move)
        {
            frame.localScale = Vector3.One * 1.12f;
            frame.DOScale(Vector3.One, 0.35f);
        }
        else if (name == PhotoPaths.Move2)
        {
            frame.localScale = Vector3.One * 1.12f;
            frame.DOScale(Vector3.One * 0.45f, 0.9f);
        }
    }
}
