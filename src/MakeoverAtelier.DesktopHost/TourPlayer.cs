using System.Numerics;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// Plays a tour script one frame at a time: before each frame it says where the pointer is (in window pixels, so the
/// scripted pointer goes through the same letterbox mapping as the mouse) and after the frame is drawn it takes the
/// screenshots that are due. A step that cannot be done (an object path that leads nowhere) is logged and counted.
/// </summary>
public sealed class TourPlayer
{
    private readonly TourScript _script;
    private readonly GameLog _log;
    private readonly Action<string, DecodedPicture> _onScreenshot;
    private int _step;
    private int _frame;
    private Vector2 _window;
    private Vector2 _stepStart;
    private Vector2 _stepTarget;
    private bool _down;
    private string? _shotDue;

    /// <summary>Creates a player; <paramref name="onScreenshot"/> receives each named picture of the design screen.</summary>
    public TourPlayer(TourScript script, GameLog log, Action<string, DecodedPicture> onScreenshot)
    {
        _script = script;
        _log = log;
        _onScreenshot = onScreenshot;
    }

    /// <summary>True when every step has been played.</summary>
    public bool Finished => _step >= _script.Steps.Count && _shotDue == null;

    /// <summary>Steps that could not be done.</summary>
    public int Failures { get; private set; }

    /// <summary>Seconds of game time per frame.</summary>
    public float FrameTime => _script.FrameTime;

    /// <summary>The pointer for the coming frame (window pixels, button state); advances the script by one frame.</summary>
    public (Vector2 Window, bool Down) NextPointer(Engine engine, Letterbox box)
    {
        while (_step < _script.Steps.Count)
        {
            var s = _script.Steps[_step];
            if (_frame == 0 && !Begin(s, engine, box))
            {
                _step++;
                continue;
            }
            int frames = FramesOf(s);
            if (_frame >= frames)
            {
                _step++;
                _frame = 0;
                continue;
            }
            Apply(s, _frame, frames);
            _frame++;
            if (_frame >= frames)
            {
                _step++;
                _frame = 0;
            }
            return (_window, _down);
        }
        return (_window, _down);
    }

    /// <summary>Called after the frame is drawn: saves the screenshot the frame was for.</summary>
    public void AfterDraw(IScreenCapture capture)
    {
        if (_shotDue == null)
        {
            return;
        }
        var name = _shotDue;
        _shotDue = null;
        var picture = capture.CaptureScreen();
        if (picture == null)
        {
            Failures++;
            _log.Write(LogLevel.Error, $"tour: screenshot \"{name}\" could not be read back");
            return;
        }
        _onScreenshot(name, picture);
    }

    private bool Begin(TourStep s, Engine engine, Letterbox box)
    {
        switch (s.Kind)
        {
            case TourStepKind.Tap:
            case TourStepKind.Press:
                _stepTarget = box.DesignToWindow(s.Point);
                return true;
            case TourStepKind.TapWindow:
                _stepTarget = s.Point;
                return true;
            case TourStepKind.TapOn:
                var target = engine.Scene.Find(s.Path!);
                var cam = engine.MainCamera;
                if (target == null || cam == null || !target.activeInHierarchy)
                {
                    Failures++;
                    _log.Write(LogLevel.Error, $"tour: no active object at \"{s.Path}\"{Nearest(engine.Scene, s.Path!)}");
                    return false;
                }
                _stepTarget = box.DesignToWindow(ScreenPointOf(target, cam));
                return true;
            case TourStepKind.Move:
                _stepStart = _window;
                _stepTarget = box.DesignToWindow(s.Point);
                return true;
            case TourStepKind.Drag:
                _stepStart = box.DesignToWindow(s.Point);
                _stepTarget = box.DesignToWindow(s.To);
                return true;
            default:
                return true;
        }
    }

    private int FramesOf(TourStep s) => s.Kind switch
    {
        TourStepKind.Wait => (int)MathF.Ceiling(s.Seconds / _script.FrameTime - 1e-4f),
        TourStepKind.Tap or TourStepKind.TapWindow or TourStepKind.TapOn => 2,
        TourStepKind.Move => s.Frames,
        TourStepKind.Drag => s.Frames + 2,
        _ => 1,
    };

    private void Apply(TourStep s, int frame, int frames)
    {
        switch (s.Kind)
        {
            case TourStepKind.Tap:
            case TourStepKind.TapWindow:
            case TourStepKind.TapOn:
                _window = _stepTarget;
                _down = frame == 0;
                break;
            case TourStepKind.Press:
                _window = _stepTarget;
                _down = true;
                break;
            case TourStepKind.Release:
                _down = false;
                break;
            case TourStepKind.Move:
                _window = Vector2.Lerp(_stepStart, _stepTarget, (frame + 1) / (float)frames);
                break;
            case TourStepKind.Drag:
                if (frame == 0)
                {
                    _window = _stepStart;
                    _down = true;
                }
                else if (frame <= s.Frames)
                {
                    _window = Vector2.Lerp(_stepStart, _stepTarget, frame / (float)s.Frames);
                }
                else
                {
                    _down = false;
                }
                break;
            case TourStepKind.Screenshot:
                _shotDue = s.Name;
                break;
        }
    }

    /// <summary>What the deepest part of a path that does exist holds, to help whoever writes the script.</summary>
    private static string Nearest(Scene scene, string path)
    {
        var parts = path.Split('/');
        for (int n = parts.Length - 1; n >= 1; n--)
        {
            var prefix = string.Join('/', parts, 0, n);
            var found = scene.Find(prefix);
            if (found != null)
            {
                var t = found.transform;
                var names = Enumerable.Range(0, Math.Min(t.childCount, 12)).Select(i => t.GetChild(i).gameObject.name);
                return $" (\"{prefix}\" holds: {string.Join(", ", names)})";
            }
        }
        return " (roots: " + string.Join(", ", scene.Roots.Take(12).Select(r => r.gameObject.name)) + ")";
    }

    /// <summary>The design point of an object's middle.</summary>
    public static Vector2 ScreenPointOf(GameObject target, Camera camera) => ScreenPoints.Of(target, camera);
}
