using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow;

/// <summary>Makes persistent manager objects under one root; the game's flow does not depend on it.</summary>
public sealed class Manager : GameBehaviour
{
    public static bool applicationQuit;
    public static GameObject? parent;

    /// <summary>Makes an object named after <typeparamref name="T"/> under the persistent root and gives it a T.</summary>
    public static T CreateManager<T>() where T : Component, new()
    {
        if (parent == null)
        {
            parent = new GameObject("ManagerGame");
        }
        var go = new GameObject(typeof(T).Name);
        go.transform.SetParent(parent.transform, false);
        return go.AddComponent<T>();
    }

    /// <summary>Marks the quit.</summary>
    protected override void OnApplicationQuit() => applicationQuit = true;
}
