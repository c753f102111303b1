using System.Numerics;
using MakeoverAtelier.Platform;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace MakeoverAtelier.Character;

/// <summary>
/// One swaying bone of a girl: a small weightless-by-gravity body pulled by a soft spring (a mouse joint with
/// frequency and damping) towards the bone's rest point, which follows the girl every physics step. When she moves
/// the body lags and overshoots, so the bone sways and settles back exactly at rest. The bone's transform is set from
/// the body in its parent's space, softly limited to a small reach, and turned about its hang point like a pendulum.
/// </summary>
public sealed class BoneSpring : IDisposable
{
    /// <summary>Spring settings of a bone.</summary>
    /// <param name="Frequency">Spring frequency in Hz.</param>
    /// <param name="Damping">Spring damping ratio.</param>
    /// <param name="Reach">Largest shown displacement, in the bone's parent units.</param>
    /// <param name="MaxDegrees">Largest turn of the bone.</param>
    /// <param name="MaxLag">Farthest the body may trail its rest point, in the bone's parent units.</param>
    /// <param name="JumpPerStep">A rest point moving farther than this (world units) in one step has jumped, not moved.</param>
    public readonly record struct Tuning(float Frequency, float Damping, float Reach, float MaxDegrees, float MaxLag, float JumpPerStep)
    {
        /// <summary>The bow (bone 0) is springier and turns; the hem (bone 1) is a little stiffer.</summary>
        public static Tuning For(int bone) => bone == 0
            ? new Tuning(2.6f, 0.3f, 0.14f, 22f, 0.4f, 0.6f)
            : new Tuning(3.4f, 0.4f, 0.1f, 10f, 0.3f, 0.6f);
    }

    private readonly World _world;
    private readonly Transform _bone;
    private readonly Vector3 _rest;
    private readonly Vector2 _hangToRest;
    private readonly Tuning _tuning;
    private Body? _body;
    private FixedMouseJoint? _joint;
    private Vector3 _lastRest;

    /// <summary>Creates the body and spring for a bone, at the bone's present local position as its rest.</summary>
    public BoneSpring(World world, Transform bone, Vector2 hangPoint, Tuning tuning)
    {
        _world = world;
        _bone = bone;
        _rest = bone.localPosition;
        _hangToRest = new Vector2(_rest.X - hangPoint.X, _rest.Y - hangPoint.Y);
        _tuning = tuning;
        _lastRest = RestWorld();
        var target = ToAether(_lastRest);
        _body = world.CreateBody(target, 0f, BodyType.Dynamic);
        _body.IgnoreGravity = true;
        _body.FixedRotation = true;
        _body.SleepingAllowed = false;
        _joint = new FixedMouseJoint(_body, target)
        {
            Frequency = tuning.Frequency,
            DampingRatio = tuning.Damping,
            MaxForce = 10000f * _body.Mass,
        };
        world.Add(_joint);
    }

    /// <summary>Puts the body and the bone back at rest where the girl now stands (shown again, or moved by a jump).</summary>
    public void Snap()
    {
        if (_body == null || _joint == null)
        {
            return;
        }
        _lastRest = RestWorld();
        var target = ToAether(_lastRest);
        _body.SetTransform(target, 0f);
        _body.LinearVelocity = AetherVector2.Zero;
        _joint.WorldAnchorB = target;
        _bone.localPosition = _rest;
        _bone.localRotation = Quaternion.Identity;
    }

    /// <summary>Takes the body's place from the last step into the bone, then aims the spring at the rest point for the next step.</summary>
    public void Step()
    {
        if (_body == null || _joint == null || _bone.parent == null)
        {
            return;
        }
        var parent = _bone.parent;
        var restWorld = RestWorld();
        var p = _body.Position;
        var lag = new Vector2(p.X - restWorld.X, p.Y - restWorld.Y);
        float lagLength = lag.Length();
        if (!float.IsFinite(lagLength) || Vector3.Distance(restWorld, _lastRest) > _tuning.JumpPerStep)
        {
            // A jump (pooled and taken elsewhere, a wrapped carousel cell): no swing across the screen.
            Snap();
            return;
        }
        float maxLag = _tuning.MaxLag * MathF.Abs(parent.lossyScale.X);
        if (lagLength > maxLag)
        {
            // A fast tween: keep the body on a short leash and let it ride along at the rest point's speed.
            lag *= maxLag / lagLength;
            _body.SetTransform(new AetherVector2(restWorld.X + lag.X, restWorld.Y + lag.Y), 0f);
            var v = (restWorld - _lastRest) / GameClock.FixedStep;
            _body.LinearVelocity = new AetherVector2(v.X, v.Y);
            p = _body.Position;
        }
        _lastRest = restWorld;
        var local = parent.InverseTransformPoint(new Vector3(p.X, p.Y, _rest.Z));
        var d = new Vector2(local.X - _rest.X, local.Y - _rest.Y);
        float len = d.Length();
        if (len > 1e-6f)
        {
            // Soft limit: small sways pass unchanged, big ones ease into the reach instead of stopping hard.
            d *= _tuning.Reach * MathF.Tanh(len / _tuning.Reach) / len;
        }
        _bone.localPosition = new Vector3(_rest.X + d.X, _rest.Y + d.Y, _rest.Z);
        _bone.localRotation = Mathf.Euler(0f, 0f, SwingDegrees(d));
        _joint.WorldAnchorB = ToAether(restWorld);
    }

    /// <summary>Takes the body out of (or back into) the simulation while the girl is pooled.</summary>
    public void SetEnabled(bool enabled)
    {
        if (_body != null)
        {
            _body.Enabled = enabled;
        }
    }

    /// <summary>Removes the body and its spring from the simulation.</summary>
    public void Dispose()
    {
        if (_body != null && _body.World == _world)
        {
            _world.Remove(_body);
        }
        _body = null;
        _joint = null;
    }

    private float SwingDegrees(Vector2 d)
    {
        // Angle between the hang point's arm at rest and the displaced arm, like a pendulum swinging about its knot.
        var a = _hangToRest;
        var b = a + d;
        float cross = a.X * b.Y - a.Y * b.X;
        float dot = a.X * b.X + a.Y * b.Y;
        float deg = MathF.Atan2(cross, dot) * (180f / MathF.PI);
        return Mathf.Clamp(deg, -_tuning.MaxDegrees, _tuning.MaxDegrees);
    }

    private Vector3 RestWorld() => _bone.parent == null ? _rest : _bone.parent.TransformPoint(_rest);

    private static AetherVector2 ToAether(Vector3 v) => new(v.X, v.Y);
}
