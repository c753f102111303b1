using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow;

/// <summary>Builds the one game scene into the current engine: camera, UI parents and the game's controllers.</summary>
public static class GameSceneBuilder
{
    /// <summary>Builds the scene; hosts call it once after making the engine.</summary>
    public static void Build()
    {
        var cameraObject = new GameObject("Main Camera");
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        Engine.Current.MainCamera = cameraObject.AddComponent<Camera>();
    }
}
