using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>
/// The opening screen: a backdrop, the three frame-animated figures (curtains, tools, title: an intro played once and
/// an idle loop each) and the pulsing tap-to-start prompt.
/// </summary>
public static class OpeningBuilder
{
    private const float IntroLength = 0.8f;
    private const int IntroFrames = 6;
    private const int LoopFrames = 4;
    private const float LoopFrameTime = 0.25f;

    /// <summary>Builds the figures on the opening canvas and returns them in the order kai, gongju, logo.</summary>
    public static FigureAnimation?[] Build(RectTransform opening)
    {
        var bg = UiFactory.FillImage("bg", opening, ArtPaths.OpeningBackground);
        if (bg.sprite == null)
        {
            bg.color = new Color(1f, 0.88f, 0.93f, 1f);
        }
        // Design-screen placements from the art: kai covers the screen, gongju centres at (360, 700), logo at (360, 330).
        var kai = Figure(opening, "kai", AnimationNames.Kai1, AnimationNames.Kai2, new Vector2(0f, 0f), new Vector2(720f, 1280f));
        var gongju = Figure(opening, "gongju", AnimationNames.Gongju1, AnimationNames.Gongju2, new Vector2(0f, 640f - 700f), new Vector2(720f, 720f));
        var logo = Figure(opening, "logo", AnimationNames.Logo1, AnimationNames.Logo2, new Vector2(0f, 640f - 330f), new Vector2(700f, 360f));

        var prompt = UiFactory.Image("tapToStart", opening, ArtPaths.TapToStart, new Vector2(0f, -520f), new Vector2(380f, 150f));
        prompt.raycastTarget = false;
        prompt.gameObject.AddComponent<FigureAnimation>().AddClip(Pulse());
        prompt.gameObject.AddComponent<FigureAutoPlay>().clip = "pulse";
        return new FigureAnimation?[] { kai, gongju, logo };
    }

    private static FigureAnimation Figure(RectTransform parent, string name, string introClip, string loopClip, Vector2 pos, Vector2 size)
    {
        var img = UiFactory.Image(name, parent, null, pos, size);
        img.raycastTarget = false;
        var anim = img.gameObject.AddComponent<FigureAnimation>();
        var intro = Frames(introClip, IntroFrames, IntroLength, false);
        var loop = Frames(loopClip, LoopFrames, LoopFrames * LoopFrameTime, true);
        anim.AddClip(intro).AddClip(loop);
        // Show the first intro frame before the opening starts playing.
        img.sprite = intro.Tracks[0].Frames[0];
        if (img.sprite == null)
        {
            img.color = Color.clear;
        }
        return anim;
    }

    private static FigureClip Frames(string clipName, int count, float length, bool loop)
    {
        var clip = new FigureClip(clipName, length, loop);
        var track = clip.Track("", FigureProperty.Frame);
        track.Smooth = false;
        float step = length / count;
        for (int i = 0; i < count; i++)
        {
            track.Frames.Add(Engine.Current.Resources.LoadSprite($"{ArtPaths.OpeningFrames}{clipName}_{i + 1}"));
            track.Key(i * step, i);
        }
        // The intro ends on its last frame; the loop wraps back to its first.
        track.Key(length, loop ? 0 : count - 1);
        return clip;
    }

    private static FigureClip Pulse()
    {
        var c = new FigureClip("pulse", 1.2f, true);
        c.Track("", FigureProperty.Scale).Key(0f, 0.95f).Key(0.6f, 1.05f).Key(1.2f, 0.95f);
        return c;
    }
}
