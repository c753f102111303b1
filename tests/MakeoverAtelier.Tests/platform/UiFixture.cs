using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

/// <summary>
/// A camera and a root canvas scaled so that one canvas unit is one screen pixel and the canvas origin is the middle
/// of the screen (360, 640): an element placed at (x, y) is pressed at screen (360 + x, 640 + y).
/// </summary>
internal static class UiFixture
{
    public static readonly Vector2 ScreenCentre = new(Camera.DesignWidth / 2f, Camera.DesignHeight / 2f);

    /// <summary>Makes the main camera at the world origin.</summary>
    public static Camera MakeCamera()
    {
        var go = new GameObject("Main Camera");
        go.transform.position = new Vector3(0f, 0f, -10f);
        var cam = go.AddComponent<Camera>();
        Engine.Current.MainCamera = cam;
        return cam;
    }

    /// <summary>Makes a root canvas over the whole design screen.</summary>
    public static RectTransform MakeCanvas(string name = "Canvas", int sortingOrder = 0, string layer = SortingLayers.UI)
    {
        var go = new GameObject(name, rect: true);
        var c = go.AddComponent<Canvas>();
        c.sortingOrder = sortingOrder;
        c.sortingLayerName = layer;
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = new Vector2(Camera.DesignWidth, Camera.DesignHeight);
        float upp = Engine.Current.MainCamera!.UnitsPerPixel;
        rt.localScale = new Vector3(upp, upp, 1f);
        return rt;
    }

    /// <summary>Makes a UI element with an image under a parent, centred at a canvas point.</summary>
    public static RectTransform MakeImage(string name, Transform parent, Vector2 at, Vector2 size, bool raycast = true)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(parent, false);
        var rt = ((RectTransform)go.transform).Place(new Vector2(0.5f, 0.5f), at, size);
        go.AddComponent<Image>().raycastTarget = raycast;
        return rt;
    }

    /// <summary>Screen point of a canvas point.</summary>
    public static Vector2 Screen(float x, float y) => ScreenCentre + new Vector2(x, y);
}
