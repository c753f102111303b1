using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.FaceSpa;

/// <summary>
/// The seven tool templates the held tool carries (each with its working point "中点"; the shower also with its spray
/// "effect") and the two stray-hair figures grown on the brow anchors, whose "mei2" clip snips them away.
/// </summary>
public static class FaceSpaToolTemplates
{
    /// <summary>Hand tools are drawn at this share of their picture size (design pixels per picture pixel).</summary>
    public const float HandToolScale = 0.9f;

    /// <summary>The nose strip and the cucumber are drawn a little larger so they cover the nose and the eyes.</summary>
    public const float FaceToolScale = 1.15f;

    /// <summary>Sorting order of the stray hairs: just over the other face markers.</summary>
    public const int StrayHairOrder = 26;

    /// <summary>The soap brush; its working point is at the bristles.</summary>
    [GameTemplate(FaceSpaPaths.Folder + FaceSpaPaths.Soap)]
    public static GameObject Soap() => Tool(0, new Vector2(170f, 170f), new Vector2(-39f, -41f), HandToolScale);

    /// <summary>The shower head with its spray: a water stream and falling splashes, both off until the tool is held.</summary>
    [GameTemplate(FaceSpaPaths.Folder + FaceSpaPaths.Shower)]
    public static GameObject Shower()
    {
        var tool = Tool(1, new Vector2(180f, 190f), new Vector2(-40f, -45f), HandToolScale);
        var at = UiFactory.Rect(FaceSpaPaths.SprayChild, tool.transform, new Vector2(-40f, -45f) * HandToolScale, new Vector2(8f, 8f));
        // The stream hangs from the nozzle and opens downwards along the head's tilt.
        var stream = UiFactory.Image("水流", at, FaceSpaPaths.Spray, Vector2.Zero, new Vector2(120f, 170f));
        stream.raycastTarget = false;
        stream.rectTransform.pivot = new Vector2(0.5f, 1f);
        stream.rectTransform.anchoredPosition = Vector2.Zero;
        stream.transform.localRotation = Mathf.Euler(0f, 0f, -38f);
        stream.color = new Color(1f, 1f, 1f, 0.85f);
        stream.gameObject.SetActive(false);
        var spray = at.gameObject.AddComponent<ParticleEmitter>();
        spray.sprite = Engine.Current.Resources.LoadSprite(FaceSpaPaths.Splash);
        spray.looping = true;
        spray.rate = 45f;
        spray.lifetime = 0.55f;
        spray.speed = -2.6f;
        spray.spread = 22f;
        spray.gravity = 4f;
        spray.startSize = 0.16f;
        spray.sortingLayerName = SortingLayers.UI;
        spray.sortingOrder = 55;
        var show = at.gameObject.AddComponent<SprayStream>();
        show.spray = spray;
        show.stream = stream.gameObject;
        return tool;
    }

    /// <summary>The folded towel.</summary>
    [GameTemplate(FaceSpaPaths.Folder + FaceSpaPaths.Towel)]
    public static GameObject Towel() => Tool(2, new Vector2(170f, 140f), new Vector2(-33f, -28f), HandToolScale);

    /// <summary>The pimple needle; its working point is the needle tip.</summary>
    [GameTemplate(FaceSpaPaths.Folder + FaceSpaPaths.Needle)]
    public static GameObject Needle() => Tool(3, new Vector2(110f, 190f), new Vector2(-33f, -81f), HandToolScale);

    /// <summary>The brow scissors; their working point is at the blades.</summary>
    [GameTemplate(FaceSpaPaths.Folder + FaceSpaPaths.Scissors)]
    public static GameObject Scissors() => Tool(4, new Vector2(130f, 170f), new Vector2(-43f, -73f), HandToolScale);

    /// <summary>The nose strip; its working point is above it, so it shows above the finger.</summary>
    [GameTemplate(FaceSpaPaths.Folder + FaceSpaPaths.NoseStrip)]
    public static GameObject NoseStrip() => Tool(5, new Vector2(96f, 48f), new Vector2(0f, 45f), FaceToolScale);

    /// <summary>A cucumber slice (the tool takes two); its working point is above it.</summary>
    [GameTemplate(FaceSpaPaths.Folder + FaceSpaPaths.Cucumber)]
    public static GameObject Cucumber() => Tool(6, new Vector2(80f, 80f), new Vector2(0f, 45f), FaceToolScale);

    /// <summary>The stray hairs on the first brow anchor.</summary>
    [GameTemplate(ResourcePaths.StrayHair0)]
    public static GameObject StrayHair0() => StrayHair(0);

    /// <summary>The stray hairs on the second brow anchor.</summary>
    [GameTemplate(ResourcePaths.StrayHair1)]
    public static GameObject StrayHair1() => StrayHair(1);

    private static GameObject Tool(int n, Vector2 pictureSize, Vector2 tipPixels, float scale)
    {
        var name = FaceSpaPaths.Tools[n];
        var tool = UiFactory.Image(name, null, FaceSpaPaths.Folder + name, Vector2.Zero, pictureSize * scale);
        tool.preserveAspect = true;
        UiFactory.Rect(ChildNames.Tip, tool.transform, tipPixels * scale, new Vector2(8f, 8f));
        return tool.gameObject;
    }

    /// <summary>A tuft of stray brow hairs; "mei2" flicks it, drops it and fades it while a few clipped bits fall.</summary>
    private static GameObject StrayHair(int n)
    {
        var tuft = UiFactory.Sprite(PoolKeys.StrayHair + n, null, FaceSpaPaths.StrayHairPicture + n, Vector3.Zero, StrayHairOrder);
        var bits = UiFactory.Sprite("碎毛", tuft.transform, FaceSpaPaths.HairBits, new Vector3(0f, -0.05f, 0f), StrayHairOrder + 1);
        bits.color = new Color(1f, 1f, 1f, 0f);
        var anim = tuft.gameObject.AddComponent<FigureAnimation>();
        var clip = new FigureClip(FaceSpaPaths.SnipAnimation, 0.9f, false);
        float side = n == 0 ? -1f : 1f;
        clip.Track("", FigureProperty.Rotation).Key(0f, 0f).Key(0.12f, 18f * side).Key(0.3f, -8f * side).Key(0.9f, 30f * side);
        clip.Track("", FigureProperty.Offset).Key(0f, 0f).Key(0.25f, 0f, 0.03f).Key(0.9f, 0.12f * side, -0.45f);
        clip.Track("", FigureProperty.Alpha).Key(0f, 1f).Key(0.35f, 1f).Key(0.9f, 0f);
        clip.Track("碎毛", FigureProperty.Alpha).Key(0f, 0f).Key(0.1f, 1f).Key(0.6f, 1f).Key(0.9f, 0f);
        clip.Track("碎毛", FigureProperty.Offset).Key(0f, 0f).Key(0.9f, -0.1f * side, -0.6f);
        clip.Track("碎毛", FigureProperty.Scale).Key(0f, 0.6f).Key(0.9f, 1.3f);
        anim.AddClip(clip);
        return tuft.gameObject;
    }
}
