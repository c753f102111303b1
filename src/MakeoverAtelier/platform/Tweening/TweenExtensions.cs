using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>Tweens that read as sentences on the object they move.</summary>
public static class TweenExtensions
{
    /// <summary>Moves the transform's world position to <paramref name="end"/> over <paramref name="duration"/> seconds.</summary>
    public static PropertyTween<Vector3> DOMove(this Transform t, Vector3 end, float duration) => Engine.Current.Tweens.Move(t, end, duration);

    /// <summary>Scales the transform to <paramref name="end"/> over <paramref name="duration"/> seconds.</summary>
    public static PropertyTween<Vector3> DOScale(this Transform t, Vector3 end, float duration) => Engine.Current.Tweens.Scale(t, end, duration);

    /// <summary>Shakes the transform's rotation and returns it to rest.</summary>
    public static ShakeRotationTween DOShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Engine.Current.Tweens.ShakeRotation(t, duration, strength, vibrato, randomness, fadeOut);
}
