using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>The opening screen: a backdrop, the three animated figures and the tap-to-start prompt.</summary>
public static class OpeningBuilder
{
    public const string KaiPicture = "通用/开场/帘子";
    public const string GongjuPicture = "通用/开场/工具";
    public const string LogoPicture = "通用/开场/标志";

    /// <summary>Builds the figures on the opening canvas and returns them in the order kai, gongju, logo.</summary>
    public static FigureAnimation?[] Build(RectTransform opening)
    {
        var bg = UiFactory.FillImage("bg", opening, ArtPaths.OpeningBackground);
        if (bg.sprite == null)
        {
            bg.color = new Color(1f, 0.88f, 0.93f, 1f);
        }

        var kai = Figure(opening, "kai", KaiPicture, new Vector2(0f, 60f), new Vector2(720f, 900f), new Color(0.98f, 0.72f, 0.84f, 1f));
        kai.AddClip(Clip("kai1", 0.8f, false, c =>
        {
            c.Track("", FigureProperty.Scale).Key(0f, 0.6f).Key(0.55f, 1.05f).Key(0.8f, 1f);
            c.Track("", FigureProperty.Alpha).Key(0f, 0f).Key(0.4f, 1f);
        }));
        kai.AddClip(Clip("kai2", 3f, true, c => c.Track("", FigureProperty.Offset).Key(0f, 0f, 0f).Key(1.5f, 0f, 10f).Key(3f, 0f, 0f)));

        var gongju = Figure(opening, "gongju", GongjuPicture, new Vector2(0f, -330f), new Vector2(560f, 300f), new Color(0.72f, 0.87f, 0.97f, 1f));
        gongju.AddClip(Clip("gongju1", 0.8f, false, c =>
        {
            c.Track("", FigureProperty.Offset).Key(0f, 0f, -400f).Key(0.8f, 0f, 0f);
            c.Track("", FigureProperty.Alpha).Key(0f, 0f).Key(0.5f, 1f);
        }));
        gongju.AddClip(Clip("gongju2", 2f, true, c => c.Track("", FigureProperty.Rotation).Key(0f, -3f).Key(1f, 3f).Key(2f, -3f)));

        var logo = Figure(opening, "logo", LogoPicture, new Vector2(0f, 400f), new Vector2(620f, 300f), new Color(0.79f, 0.71f, 0.95f, 1f));
        logo.AddClip(Clip("logo1", 0.8f, false, c => c.Track("", FigureProperty.Scale).Key(0f, 0f).Key(0.6f, 1.12f).Key(0.8f, 1f)));
        logo.AddClip(Clip("logo2", 1.6f, true, c => c.Track("", FigureProperty.Scale).Key(0f, 1f).Key(0.8f, 1.05f).Key(1.6f, 1f)));

        var prompt = UiFactory.Image("tapToStart", opening, ArtPaths.TapToStart, new Vector2(0f, -560f), new Vector2(420f, 90f));
        if (prompt.sprite == null)
        {
            prompt.enabled = false;
            var label = UiFactory.Label("tapToStartText", opening, "Tap to start", new Vector2(0f, -560f), new Vector2(600f, 90f), 54f, new Color(0.55f, 0.25f, 0.55f, 1f));
            label.outline = Color.white;
            prompt = null;
            AddPulse(label.gameObject);
        }
        else
        {
            AddPulse(prompt.gameObject);
        }
        return new FigureAnimation?[] { kai, gongju, logo };
    }

    private static void AddPulse(GameObject go)
    {
        go.AddComponent<FigureAnimation>().AddClip(Clip("pulse", 1.2f, true, c => c.Track("", FigureProperty.Scale).Key(0f, 1f).Key(0.6f, 1.08f).Key(1.2f, 1f)));
        go.AddComponent<FigureAutoPlay>().clip = "pulse";
    }

    private static FigureAnimation Figure(RectTransform parent, string name, string picture, Vector2 pos, Vector2 size, Color fallback)
    {
        var img = UiFactory.Image(name, parent, picture, pos, size);
        img.preserveAspect = true;
        img.raycastTarget = false;
        if (img.sprite == null)
        {
            img.color = fallback;
        }
        return img.gameObject.AddComponent<FigureAnimation>();
    }

    private static FigureClip Clip(string name, float duration, bool loop, Action<FigureClip> tracks)
    {
        var c = new FigureClip(name, duration, loop);
        tracks(c);
        return c;
    }
}
