using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.Shared;

/// <summary>
/// One press-to-release stroke of a painting brush (the dye and the makeup brush): where its smooth dabs have reached,
/// the round dabs that join the last tip to the next one, and the undo of the stroke. The brush panel calls
/// <see cref="Begin"/> on touch down, <see cref="End"/> on touch up, and <see cref="PlanTo"/> with
/// <see cref="Point"/> and <see cref="Reached"/> for each smooth dab.
/// </summary>
public sealed class BrushStroke
{
    private readonly StrokeUndo _undo = new();
    private bool _started;
    private Vector3 _tip;
    private Vector3 _from;
    private Vector3 _to;
    private int _count;

    /// <summary>Touch down: a new stroke begins from the texture's pixels as they are.</summary>
    public void Begin(Texture2D? texture, int dabCount)
    {
        _started = false;
        _undo.Begin(texture, dabCount);
    }

    /// <summary>Touch up: the stroke is over (and can be undone if it painted).</summary>
    public void End(int dabCount)
    {
        _started = false;
        _undo.End(dabCount);
    }

    /// <summary>Puts the texture back as it was before the last stroke; false when there is nothing to undo.</summary>
    public bool Undo(Texture2D? texture) => _undo.Undo(texture);

    /// <summary>
    /// Plans the round dabs from the stroke's last tip to <paramref name="tip"/> (at most half of
    /// <paramref name="spacing"/> apart; just the one at the tip when the stroke begins); returns how many.
    /// </summary>
    public int PlanTo(Vector3 tip, float spacing)
    {
        _from = _started ? _tip : tip;
        _to = tip;
        _count = _started ? SoftTip.Steps(_from, tip, spacing) : 1;
        return _count;
    }

    /// <summary>Where the planned dab <paramref name="k"/> (1 to the planned count) goes.</summary>
    public Vector3 Point(int k) => _started ? SoftTip.Along(_from, _to, k, _count) : _to;

    /// <summary>The planned dabs are painted: the stroke now reaches the planned tip.</summary>
    public void Reached()
    {
        _tip = _to;
        _started = true;
    }
}
