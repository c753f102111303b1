using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>
/// An animated figure (the game's skeletal animation service): plays one named clip at a time on its parts.
/// Play count -1 uses the clip's own looping; 0 or more plays that many passes (0 counts as once) and then holds the
/// last pose. Stop holds the current pose.
/// </summary>
public sealed class FigureAnimation : GameBehaviour
{
    private readonly Dictionary<string, FigureClip> _clips = new();
    private readonly Dictionary<Transform, (Vector3 Pos, Quaternion Rot, Vector3 Scale)> _rest = new();
    private readonly Dictionary<FigureTrack, Transform?> _parts = new();
    private FigureClip? _current;
    private float _clipTime;
    private int _passesLeft;

    /// <summary>Name of the clip playing (or last played), or null.</summary>
    public string? CurrentAnimation => _current?.Name;

    /// <summary>True while a clip is advancing.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How many times any clip was started (tests read it).</summary>
    public int PlayCount { get; private set; }

    /// <summary>Adds a clip to the figure (template content).</summary>
    public FigureAnimation AddClip(FigureClip clip)
    {
        _clips[clip.Name] = clip;
        return this;
    }

    /// <summary>True when the figure has a clip of that name.</summary>
    public bool HasClip(string name) => _clips.ContainsKey(name);

    /// <summary>Starts a clip from its beginning.</summary>
    public void Play(string name, int playCount)
    {
        if (!_clips.TryGetValue(name, out var clip))
        {
            Debug.LogWarning($"figure \"{gameObject.name}\" has no animation \"{name}\"");
            return;
        }
        _current = clip;
        _clipTime = 0f;
        _passesLeft = playCount < 0 ? (clip.Loop ? -1 : 1) : Math.Max(1, playCount);
        IsPlaying = true;
        PlayCount++;
        ApplyPose(0f);
    }

    /// <summary>Stops the animation; the parts keep their current pose.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Advances the playing clip by the frame time.</summary>
    protected override void Update()
    {
        if (!IsPlaying || _current == null)
        {
            return;
        }
        _clipTime += Time.deltaTime;
        if (_current.Duration > 0f && _clipTime >= _current.Duration)
        {
            if (_passesLeft > 0 && --_passesLeft == 0)
            {
                _clipTime = _current.Duration;
                ApplyPose(_clipTime);
                IsPlaying = false;
                return;
            }
            _clipTime %= _current.Duration;
        }
        ApplyPose(_clipTime);
    }

    private void ApplyPose(float t)
    {
        if (_current == null)
        {
            return;
        }
        foreach (var track in _current.Tracks)
        {
            if (!_parts.TryGetValue(track, out var part))
            {
                part = track.PartPath.Length == 0 ? transform : transform.Find(track.PartPath);
                _parts[track] = part;
            }
            if (part == null)
            {
                continue;
            }
            if (!_rest.TryGetValue(part, out var rest))
            {
                rest = (part.localPosition, part.localRotation, part.localScale);
                _rest[part] = rest;
            }
            var v = track.Evaluate(t);
            switch (track.Property)
            {
                case FigureProperty.Offset:
                    part.localPosition = rest.Pos + new Vector3(v.X, v.Y, 0f);
                    break;
                case FigureProperty.Rotation:
                    part.localRotation = rest.Rot * Mathf.Euler(0f, 0f, v.X);
                    break;
                case FigureProperty.Scale:
                    float sy = v.Y == 0f ? v.X : v.Y;
                    part.localScale = new Vector3(rest.Scale.X * v.X, rest.Scale.Y * sy, rest.Scale.Z);
                    break;
                case FigureProperty.Alpha:
                    SetAlpha(part, v.X);
                    break;
                case FigureProperty.Frame:
                    SetFrame(part, track, (int)v.X);
                    break;
            }
        }
    }

    private static void SetAlpha(Transform part, float alpha)
    {
        if (part.gameObject.GetComponent<SpriteRenderer>() is { } sr)
        {
            sr.color = new Color(sr.color.r, sr.color.g, sr.color.b, alpha);
        }
        else if (part.gameObject.GetComponent<Graphic>() is { } g)
        {
            g.color = new Color(g.color.r, g.color.g, g.color.b, alpha);
        }
    }

    private static void SetFrame(Transform part, FigureTrack track, int index)
    {
        if (track.Frames.Count == 0)
        {
            return;
        }
        var sprite = track.Frames[Math.Clamp(index, 0, track.Frames.Count - 1)];
        if (part.gameObject.GetComponent<SpriteRenderer>() is { } sr)
        {
            sr.sprite = sprite;
        }
        else if (part.gameObject.GetComponent<Image>() is { } img)
        {
            img.sprite = sprite;
        }
    }
}
