using System.Numerics;
using System.Text.Json;

namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// A screenshot tour: a fixed frame time and a list of pointer steps, waits and screenshots, read from a JSON file:
/// <code>
/// { "frameTime": 0.0166667, "window": [540, 960],
///   "steps": [ { "wait": 1 }, { "screenshot": "01-start" }, { "tap": [360, 300] }, { "tapOn": "Canvas/Begin" },
///              { "press": [100, 100] }, { "move": [300, 100], "frames": 20 }, { "release": true },
///              { "drag": [[100, 600], [600, 600]], "frames": 30 }, { "tapWindow": [270, 480] } ] }
/// </code>
/// Points are design pixels with the origin at the bottom left, except for "tapWindow" (window pixels, origin top left).
/// An optional "store" object of setting names and texts is written into the tour's fresh data folder first, so a tour
/// can begin from a chosen save, e.g. { "playGameDatekeepStr": "{\"teacherNum\":-1}" } for a finished first play.
/// </summary>
public sealed class TourScript
{
    /// <summary>Most frames one step may take (a wait, a move or a drag): a few minutes of play at 60 frames a second.</summary>
    public const int MaxStepFrames = 20000;

    /// <summary>Seconds of game time per frame, the same on every machine.</summary>
    public float FrameTime { get; init; } = 1f / 60f;

    /// <summary>Window client size, or null for the default.</summary>
    public (int Width, int Height)? Window { get; init; }

    /// <summary>The steps in order.</summary>
    public IReadOnlyList<TourStep> Steps { get; init; } = Array.Empty<TourStep>();

    /// <summary>Stored settings written into the tour's fresh data folder before the game starts (a save to begin from).</summary>
    public IReadOnlyDictionary<string, string> Store { get; init; } = new Dictionary<string, string>();

    /// <summary>Reads a script file; null and a clear error for anything malformed.</summary>
    public static TourScript? Load(string file, out string? error)
    {
        try
        {
            return Parse(File.ReadAllText(file), out error);
        }
        catch (IOException e)
        {
            error = $"cannot read {file}: {e.Message}";
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            error = $"cannot read {file}: {e.Message}";
            return null;
        }
    }

    /// <summary>Reads a script from JSON text; null and an error naming the bad step for anything malformed.</summary>
    public static TourScript? Parse(string json, out string? error)
    {
        error = null;
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("steps", out var stepsEl) || stepsEl.ValueKind != JsonValueKind.Array)
            {
                error = "a tour is an object with a \"steps\" array";
                return null;
            }
            float frameTime = 1f / 60f;
            if (root.TryGetProperty("frameTime", out var ft))
            {
                frameTime = ft.GetSingle();
                if (!(frameTime > 0f && frameTime <= 1f))
                {
                    error = "\"frameTime\" must be between 0 and 1 second";
                    return null;
                }
            }
            (int, int)? window = null;
            if (root.TryGetProperty("window", out var win))
            {
                var v = ReadPoint(win);
                if (v.X < 64 || v.Y < 64 || v.X > 8192 || v.Y > 8192)
                {
                    error = "\"window\" must be [width, height] of at least 64 pixels";
                    return null;
                }
                window = ((int)v.X, (int)v.Y);
            }
            var store = new Dictionary<string, string>(StringComparer.Ordinal);
            if (root.TryGetProperty("store", out var storeEl))
            {
                if (storeEl.ValueKind != JsonValueKind.Object)
                {
                    error = "\"store\" must be an object of setting names and texts";
                    return null;
                }
                foreach (var kv in storeEl.EnumerateObject())
                {
                    store[kv.Name] = kv.Value.ValueKind == JsonValueKind.String ? kv.Value.GetString()! : kv.Value.GetRawText();
                }
            }
            var steps = new List<TourStep>();
            int index = 0;
            foreach (var s in stepsEl.EnumerateArray())
            {
                var step = ReadStep(s, frameTime, out var tooLong);
                if (tooLong != null)
                {
                    error = $"step {index + 1} is refused: {tooLong}";
                    return null;
                }
                if (step == null)
                {
                    error = $"step {index + 1} is not understood: {s.GetRawText()}";
                    return null;
                }
                steps.Add(step);
                index++;
            }
            return new TourScript { FrameTime = frameTime, Window = window, Steps = steps, Store = store };
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            error = $"bad tour script: {e.Message}";
            return null;
        }
    }

    private static TourStep? ReadStep(JsonElement s, float frameTime, out string? tooLong)
    {
        tooLong = null;
        if (s.ValueKind != JsonValueKind.Object)
        {
            return null;
        }
        int frames = 10;
        if (s.TryGetProperty("frames", out var f))
        {
            if (f.ValueKind != JsonValueKind.Number || !f.TryGetDouble(out var n) || n < 1 || n > MaxStepFrames || n != Math.Floor(n))
            {
                tooLong = $"\"frames\" must be a whole number from 1 to {MaxStepFrames}, not {f.GetRawText()}";
                return null;
            }
            frames = (int)n;
        }
        if (s.TryGetProperty("wait", out var wait))
        {
            if (wait.ValueKind != JsonValueKind.Number || !wait.TryGetDouble(out var seconds) || seconds < 0)
            {
                return null;
            }
            if (seconds / frameTime > MaxStepFrames)
            {
                tooLong = $"\"wait\" of {wait.GetRawText()} s is longer than a step may take ({MaxStepFrames} frames of {frameTime:0.####} s, {MaxStepFrames * frameTime:0} s)";
                return null;
            }
            return new TourStep(TourStepKind.Wait) { Seconds = (float)seconds };
        }
        if (s.TryGetProperty("tap", out var tap))
        {
            return new TourStep(TourStepKind.Tap) { Point = ReadPoint(tap) };
        }
        if (s.TryGetProperty("tapWindow", out var tapWindow))
        {
            return new TourStep(TourStepKind.TapWindow) { Point = ReadPoint(tapWindow) };
        }
        if (s.TryGetProperty("tapOn", out var tapOn))
        {
            var path = tapOn.GetString();
            return string.IsNullOrEmpty(path) ? null : new TourStep(TourStepKind.TapOn) { Path = path };
        }
        if (s.TryGetProperty("press", out var press))
        {
            return new TourStep(TourStepKind.Press) { Point = ReadPoint(press) };
        }
        if (s.TryGetProperty("move", out var move))
        {
            return new TourStep(TourStepKind.Move) { Point = ReadPoint(move), Frames = frames };
        }
        if (s.TryGetProperty("release", out _))
        {
            return new TourStep(TourStepKind.Release);
        }
        if (s.TryGetProperty("drag", out var drag))
        {
            if (drag.ValueKind != JsonValueKind.Array || drag.GetArrayLength() != 2)
            {
                return null;
            }
            return new TourStep(TourStepKind.Drag) { Point = ReadPoint(drag[0]), To = ReadPoint(drag[1]), Frames = frames };
        }
        if (s.TryGetProperty("screenshot", out var shot))
        {
            var name = shot.GetString();
            if (string.IsNullOrEmpty(name) || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name.Contains(".."))
            {
                return null;
            }
            return new TourStep(TourStepKind.Screenshot) { Name = name };
        }
        return null;
    }

    private static Vector2 ReadPoint(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != 2)
        {
            throw new FormatException($"expected [x, y], got {e.GetRawText()}");
        }
        return new Vector2(e[0].GetSingle(), e[1].GetSingle());
    }
}
