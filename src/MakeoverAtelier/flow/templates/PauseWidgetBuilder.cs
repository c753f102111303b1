/*
 * Assembles the pause button and its menu under a given canvas and wires both to one
 * TimeDownPanel. The panel component is added first because the buttons take its methods as click
 * handlers. Its references to the overlay, the music picture and the two music sprites are filled
 * in last, once those objects exist.
 */
using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>The pause widget of the game scene: a pause button in the top corner and the menu it opens.</summary>
public static class PauseWidgetBuilder
{
    /// <summary>Builds the widget under the scene's canvas (its own drawing group above the panels).</summary>
    public static TimeDownPanel Build(RectTransform canvas)
    {
        var root = UiFactory.Fill("timeDownPanel", canvas);
        UiFactory.Canvas(root, SortingLayers.UI, 50);
        var panel = root.gameObject.AddComponent<TimeDownPanel>();
        var topRight = new Vector2(1f, 1f);
        UiFactory.Button("pauseButton", root, ArtPaths.PauseButton, new Vector2(-70f, -70f), new Vector2(110f, 110f), panel.PanelOpen, topRight);

        var bg = UiFactory.Fill("showBg", root);
        bg.gameObject.AddComponent<Image>().color = new Color(0.2f, 0.1f, 0.25f, 0.55f);
        var menu = UiFactory.Image("menu", bg, ArtPaths.PauseMenu, new Vector2(0f, 40f), new Vector2(560f, 640f));
        // Without a menu picture, a pale tint still gives the buttons a visible backing.
        if (menu.sprite == null)
        {
            menu.color = new Color(1f, 0.93f, 0.96f, 1f);
        }
        var music = UiFactory.Button("musicButton", menu.transform, ArtPaths.MusicOn, new Vector2(-130f, -40f), new Vector2(150f, 150f), panel.MusicButtonClick);
        UiFactory.Button("homeButton", menu.transform, ArtPaths.Home, new Vector2(130f, -40f), new Vector2(150f, 150f), panel.BackToMainMenu);
        UiFactory.Button("closeButton", menu.transform, ArtPaths.Close, new Vector2(215f, 250f), new Vector2(96f, 96f), panel.PanelClose);
        // Hides the overlay and the menu parented to it; the pause button is a sibling, so it
        // stays visible.
        bg.gameObject.SetActive(false);

        panel.showBg = bg.gameObject;
        panel.buttonImage = music.image!;
        // Index 0 is the music-off picture, index 1 music-on.
        panel.buttonSprites = new[] { Engine.Current.Resources.LoadSprite(ArtPaths.MusicOff), Engine.Current.Resources.LoadSprite(ArtPaths.MusicOn) };
        return panel;
    }
}
