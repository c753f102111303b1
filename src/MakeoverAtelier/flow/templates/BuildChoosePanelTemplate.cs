using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>
/// The salon chooser panel: its room behind the girl, the wheel low on the screen with the five salon buttons ringing
/// its upper half (drawn behind the girl, so she stands on it), the back button and the swipe hint hand.
/// </summary>
public static class BuildChoosePanelTemplate
{
    public const string Background = "UI图片/背景/选馆";
    public const string Wheel = "UI图片/选馆/转盘";
    public const string Back = "UI图片/选馆/返回";
    public const string SwipeHand = "通用/滑动手";
    public const string SwayClip = "sway";

    /// <summary>Salon button pictures in wheel order (seat 0 on the left to seat 4 on the right).</summary>
    public static readonly string[] SalonButtons =
    {
        "UI图片/选馆/发型馆", "UI图片/选馆/服装馆", "UI图片/选馆/配饰馆", "UI图片/选馆/妆容馆", "UI图片/选馆/水疗馆",
    };

    /// <summary>Height of the wheel's centre above the bottom of the screen, in design pixels.</summary>
    public const float WheelCentreY = 40f;

    /// <summary>The wheel is drawn at this share of its art, so its top stays under the girl's feet.</summary>
    public const float WheelScale = 0.75f;

    /// <summary>Distance of the button centres from the wheel's centre, in wheel pixels.</summary>
    public const float SeatRadius = 250f;

    /// <summary>Height of the drag area from the bottom of the screen; it covers the whole visible wheel.</summary>
    public const float DragAreaHeight = 360f;

    /// <summary>Builds the panel.</summary>
    [GameTemplate(ResourcePaths.BuildChoosePanel)]
    public static GameObject Build()
    {
        var root = UiFactory.Fill("buildChoosePanel", null);
        var panel = root.gameObject.AddComponent<BuildChoosePanel>();

        var room = UiFactory.Fill("bg", root);
        UiFactory.Canvas(room, SortingLayers.Default, -2);
        room.gameObject.AddComponent<BgToBehind>();
        UiFactory.FillImage("room", room, Background).raycastTarget = false;

        // The drag area is the wheel's parent, so a drag that starts on a salon button still finds it up the tree.
        var drag = UiFactory.Rect("dragArea", root, new Vector2(0f, DragAreaHeight / 2f), new Vector2(720f, DragAreaHeight), new Vector2(0.5f, 0f));
        UiFactory.Canvas(drag, SortingLayers.Default, -1);
        drag.gameObject.AddComponent<Image>().color = Color.clear;
        var events = drag.gameObject.AddComponent<PointerEvents>();
        events.onBeginDrag.AddPersistentListener(panel.BeginDrag);
        events.onDrag.AddPersistentListener(panel.Draging);
        events.onEndDrag.AddPersistentListener(panel.EndDrag);

        var wheel = UiFactory.Image("buildFathers", drag, Wheel, new Vector2(0f, WheelCentreY - DragAreaHeight / 2f), new Vector2(720f, 720f));
        wheel.transform.localScale = new Vector3(WheelScale, WheelScale, 1f);
        var wheelRect = wheel.rectTransform;

        Action[] clicks = { panel.HairBuildChoose, panel.ClothesBuildChoose, panel.LittleThingBuildChoose, panel.MakeUpBuildChoose, panel.FaceSpaBuildChoose };
        var builds = new RectTransform[SalonButtons.Length];
        for (int i = 0; i < SalonButtons.Length; i++)
        {
            // Seats run clockwise from 80° left of straight up to 80° right; each button leans with its spoke.
            float clockwise = -80f + 40f * i;
            float rad = clockwise * Mathf.Deg2Rad;
            var pos = new Vector2(SeatRadius * MathF.Sin(rad), SeatRadius * MathF.Cos(rad));
            var button = UiFactory.Button("build" + i, wheelRect, SalonButtons[i], pos, new Vector2(180f, 180f), clicks[i]);
            button.transform.localEulerAngles = new Vector3(0f, 0f, -clockwise);
            builds[i] = (RectTransform)button.transform;
        }

        UiFactory.Button("backButton", root, Back, new Vector2(90f, -90f), new Vector2(120f, 120f), panel.BackToMainMenu, new Vector2(0f, 1f));

        var hand = UiFactory.Image("hand", root, SwipeHand, new Vector2(0f, 190f), new Vector2(240f, 240f), new Vector2(0.5f, 0f));
        hand.raycastTarget = false;
        var sway = new FigureClip(SwayClip, 1.6f, loop: true);
        sway.Track("", FigureProperty.Offset).Key(0f, -100f).Key(0.8f, 100f).Key(1.6f, -100f);
        sway.Track("", FigureProperty.Rotation).Key(0f, 8f).Key(0.8f, -8f).Key(1.6f, 8f);
        hand.gameObject.AddComponent<FigureAnimation>().AddClip(sway);
        hand.gameObject.AddComponent<FigureAutoPlay>().clip = SwayClip;
        hand.gameObject.SetActive(false);

        panel.buildFathers = wheelRect;
        panel.builds = builds;
        panel.hand = hand.gameObject;
        return root.gameObject;
    }
}
