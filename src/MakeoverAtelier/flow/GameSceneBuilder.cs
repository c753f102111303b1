using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Flow.Templates;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow;

/// <summary>
/// Builds the one game scene into the current engine: the templates, the camera, the three UI parents with the pause
/// widget, the opening figures with the tap-to-start screen, and the objects of the sound player and the game manager.
/// </summary>
public static class GameSceneBuilder
{
    /// <summary>World units per canvas unit: the 1280-unit-high canvas covers the camera's 10 units.</summary>
    public const float CanvasScale = 10f / Camera.DesignHeight;

    /// <summary>Builds the scene; hosts call it once after making the engine.</summary>
    public static void Build()
    {
        var engine = Engine.Current;
        engine.ErrorContext = MessageCenter.DeliveryContext;
        GameTemplates.RegisterAll(engine.Resources);

        var cameraObject = new GameObject("Main Camera");
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        engine.MainCamera = cameraObject.AddComponent<Camera>();

        using (engine.Scene.BeginConstruction())
        {
            var audio = new GameObject("AudioManager").AddComponent<AudioManager>();
            audio.allMusic = SoundPaths.BySlot.Select(p => p == null ? null : engine.Resources.LoadClip(p)).ToArray();

            new GameObject("Version").AddComponent<VersionSaveAndGet>();

            var canvas = MakeCanvas("Canvas", SortingLayers.UI, 0);
            var uiFatherCavans = UiFactory.Fill("uiFatherCavans", canvas);
            UiFactory.Canvas(uiFatherCavans, SortingLayers.UI, 30);
            var uiFatherOne = UiFactory.Fill("uiFatherOne", canvas);
            UiFactory.Canvas(uiFatherOne, SortingLayers.UI, 20);
            var uiFatherTwo = UiFactory.Fill("uiFatherTwo", canvas);
            UiFactory.Canvas(uiFatherTwo, SortingLayers.UI, 10);

            var pause = PauseWidgetBuilder.Build(canvas);
            pause.gameObject.SetActive(false);

            var opening = MakeCanvas("Opening", SortingLayers.UI, 40);
            var figures = OpeningBuilder.Build(opening);

            var gm = new GameObject("GameManager").AddComponent<GameManager>();
            gm.gameObject.AddComponent<EscapeKey>();
            gm.uiFatherCavans = uiFatherCavans;
            gm.uiFatherOne = uiFatherOne;
            gm.uiFatherTwo = uiFatherTwo;
            gm.timeDownPanel = pause.gameObject;
            gm.beginPanel = opening.gameObject;
            gm.beginAnim = figures;
            var tap = opening.gameObject.AddComponent<Button>();
            tap.onClick.AddPersistentListener(gm.BeginClick);

            Remote.RemoteSceneBuilder.Build(MakeCanvas("PromoCorner", SortingLayers.UI, 35));
        }
    }

    /// <summary>A root canvas over the whole design screen, centred on the camera.</summary>
    public static RectTransform MakeCanvas(string name, string layer, int order)
    {
        var go = new GameObject(name, rect: true);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = new Vector2(Camera.DesignWidth, Camera.DesignHeight);
        rt.localScale = Vector3.One * CanvasScale;
        var c = go.AddComponent<Canvas>();
        c.sortingLayerName = layer;
        c.sortingOrder = order;
        return rt;
    }
}
