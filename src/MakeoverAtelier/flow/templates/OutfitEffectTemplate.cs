using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>The outfit-change burst: six frames over 0.8 s, 4.8 units across, centred, drawn over the girl; replays each time it is shown.</summary>
public static class OutfitEffectTemplate
{
    /// <summary>The animation the effect plays.</summary>
    public const string Clip = "换装";

    /// <summary>Frame pictures, numbered from 1.</summary>
    public const string FramePrefix = "特效/图片/换装";

    /// <summary>Number of frames.</summary>
    public const int Frames = 6;

    /// <summary>Length of the burst in seconds (the pool takes it back after the same time).</summary>
    public const float Duration = 0.8f;

    /// <summary>Drawn over the girl's layers on the "show" layer.</summary>
    public const int Order = 100;

    /// <summary>Builds the effect.</summary>
    [GameTemplate(ResourcePaths.OutfitEffect)]
    public static GameObject Build()
    {
        var res = Engine.Current.Resources;
        var root = new GameObject(PoolKeys.OutfitEffect);
        var burst = UiFactory.Sprite("burst", root.transform, FramePrefix + 1, Vector3.Zero, Order, SortingLayers.Show);

        var clip = new FigureClip(Clip, Duration, loop: false);
        var track = clip.Track(burst.gameObject.name, FigureProperty.Frame);
        for (int i = 0; i < Frames; i++)
        {
            track.Frames.Add(res.LoadSprite(FramePrefix + (i + 1)));
            track.Key(i * Duration / Frames, i);
        }
        var figure = root.AddComponent<FigureAnimation>();
        figure.AddClip(clip);

        var play = root.AddComponent<DragonEffect>();
        play.effect = figure;
        play.str = Clip;
        return root;
    }
}
