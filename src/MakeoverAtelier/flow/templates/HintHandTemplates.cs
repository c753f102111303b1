using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>
/// The tutorial's hint hands: a tapping hand and a swiping hand. The root sits on the spot the hand points at (the
/// fingertip is the middle of the picture), so callers place it by its position; only the picture child moves.
/// </summary>
public static class HintHandTemplates
{
    public const string TapPicture = "通用/点击手";
    public const string SwipePicture = "通用/滑动手";

    /// <summary>Name of the tap hand's looping clip.</summary>
    public const string TapClip = "dianji";

    /// <summary>Name of the swipe hand's looping clip.</summary>
    public const string SwipeClip = "huadong";

    /// <summary>Side of the hand pictures in design pixels.</summary>
    public const float Size = 240f;

    /// <summary>Drawing order of the hands' own canvas: over every panel and the pause widget, under the touch sparkles.</summary>
    public const int SortingOrder = 60;

    private const string Picture = "picture";

    /// <summary>Builds the tapping hand (template "UI/点击手"): the finger presses in and lifts again, once a second.</summary>
    [GameTemplate(ResourcePaths.TapHand)]
    public static GameObject BuildTap()
    {
        var clip = new FigureClip(TapClip, 1f, true);
        // The finger comes in from the lower right and rests on the spot while it presses.
        clip.Track(Picture, FigureProperty.Offset).Key(0f, 16f, -16f).Key(0.35f, 0f, 0f).Key(0.55f, 0f, 0f).Key(1f, 16f, -16f);
        clip.Track(Picture, FigureProperty.Scale).Key(0f, 1f).Key(0.35f, 0.88f).Key(0.55f, 0.88f).Key(1f, 1f);
        return Build(PoolKeys.TapHand, TapPicture, clip);
    }

    /// <summary>Builds the swiping hand (template "UI/滑动手"): the finger sweeps about 200 px left and right, tilting as it goes.</summary>
    [GameTemplate(ResourcePaths.SwipeHand)]
    public static GameObject BuildSwipe()
    {
        var clip = new FigureClip(SwipeClip, 1.8f, true);
        clip.Track(Picture, FigureProperty.Offset).Key(0f, -100f, 0f).Key(0.9f, 100f, 0f).Key(1.8f, -100f, 0f);
        clip.Track(Picture, FigureProperty.Rotation).Key(0f, 8f).Key(0.9f, -8f).Key(1.8f, 8f);
        return Build(PoolKeys.SwipeHand, SwipePicture, clip);
    }

    private static GameObject Build(string name, string picturePath, FigureClip clip)
    {
        var root = UiFactory.Rect(name, null, Vector2.Zero, new Vector2(Size, Size));
        UiFactory.Canvas(root, SortingLayers.UI, SortingOrder);
        var picture = UiFactory.FillImage(Picture, root, picturePath);
        picture.preserveAspect = true;
        // Presses go through the hand to the button or cell it points at.
        picture.raycastTarget = false;
        root.gameObject.AddComponent<FigureAnimation>().AddClip(clip);
        root.gameObject.AddComponent<FigureAutoPlay>().clip = clip.Name;
        return root.gameObject;
    }
}
