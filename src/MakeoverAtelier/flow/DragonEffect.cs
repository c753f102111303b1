using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow;

/// <summary>A one-shot animated effect: each time it is shown it plays its animation once.</summary>
public sealed class DragonEffect : GameBehaviour
{
    public FigureAnimation? effect;
    public string str = "";

    /// <summary>Plays <see cref="str"/> once on <see cref="effect"/>.</summary>
    protected override void OnEnable()
    {
        if (effect == null)
        {
            Debug.LogWarning($"\"{gameObject.name}\": DragonEffect has no figure to play");
            return;
        }
        effect.Play(str, 1);
    }
}
