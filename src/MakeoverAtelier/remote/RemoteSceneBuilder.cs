using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Remote;

/// <summary>Adds the remote services to the game scene: the store bridge, the analytics sink, the status check and the corner.</summary>
public static class RemoteSceneBuilder
{
    /// <summary>Builds them; the corner goes under the given canvas (above the panels, below the opening and the pause menu).</summary>
    public static ShareNode Build(Transform cornerCanvas)
    {
        new GameObject(nameof(AndroidSDKManager)).AddComponent<AndroidSDKManager>();
        new GameObject("Analytics").AddComponent<AnalyticsHookup>();
        new GameObject(nameof(RemoteStatus)).AddComponent<RemoteStatus>();
        return ShareNodeTemplate.Build(cornerCanvas);
    }
}
