using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow.Templates;

/// <summary>The touch effect: a short burst of sparkles, replayed each time the pool hands it out.</summary>
public static class TouchEffectTemplate
{
    public const string SparklePicture = "特效/图片/闪光";

    /// <summary>Builds the effect.</summary>
    [GameTemplate(ResourcePaths.TouchEffect)]
    public static GameObject Build()
    {
        var root = new GameObject("点击特效");
        var emitter = root.AddComponent<ParticleEmitter>();
        emitter.sprite = Engine.Current.Resources.LoadSprite(SparklePicture);
        emitter.looping = false;
        emitter.burst = 10;
        emitter.rate = 0f;
        emitter.lifetime = 0.6f;
        emitter.speed = 2.2f;
        emitter.gravity = 1.5f;
        emitter.startSize = 0.35f;
        emitter.sortingLayerName = SortingLayers.UI;
        emitter.sortingOrder = 100;
        root.AddComponent<PlayOnEnable>();
        return root;
    }
}
