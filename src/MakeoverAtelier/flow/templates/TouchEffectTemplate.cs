/*
 * Builds a one-shot sparkle from a frame animation and a particle burst on one object. Nothing
 * starts here: PlayOnEnable triggers both whenever the object is enabled. Each replay applies the
 * clip's pose at time 0, which undoes the fade that ended the previous one.
 */
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>The touch effect: four sparkle frames over 0.8 s with a few twinkles, replayed each time the pool hands it out.</summary>
public static class TouchEffectTemplate
{
    /// <summary>Builds the effect.</summary>
    [GameTemplate(ResourcePaths.TouchEffect)]
    public static GameObject Build()
    {
        var root = new GameObject("点击特效");
        var sparkle = root.AddComponent<SpriteRenderer>();
        sparkle.sortingLayerName = SortingLayers.UI;
        sparkle.sortingOrder = 100;
        var anim = root.AddComponent<FigureAnimation>();
        // PlayOnEnable asks for this exact name; under another one the figure would only log a
        // warning.
        var clip = new FigureClip("play", 0.8f, false);
        var frames = clip.Track("", FigureProperty.Frame);
        frames.Smooth = false;
        for (int i = 0; i < 4; i++)
        {
            frames.Frames.Add(Engine.Current.Resources.LoadSprite(ArtPaths.TouchFrames + (i + 1)));
            frames.Key(i * 0.2f, i);
        }
        frames.Key(0.8f, 3);
        // Stays opaque until 0.6 s, then eases out: 0.5 at 0.7 s and 0 at 0.8 s, so the held last
        // pose is invisible.
        clip.Track("", FigureProperty.Alpha).Key(0f, 1f).Key(0.6f, 1f).Key(0.8f, 0f);
        anim.AddClip(clip);

        var emitter = root.AddComponent<ParticleEmitter>();
        emitter.sprite = Engine.Current.Resources.LoadSprite(ArtPaths.Twinkle);
        emitter.looping = false;
        emitter.burst = 6;
        emitter.rate = 0f;
        emitter.lifetime = 0.6f;
        emitter.speed = 1.8f;
        emitter.gravity = 1.2f;
        emitter.startSize = 0.25f;
        emitter.sortingLayerName = SortingLayers.UI;
        emitter.sortingOrder = 101;
        root.AddComponent<PlayOnEnable>();
        return root;
    }
}
