using Zelvaro.Engine.Physics.Searching;

namespace Zelvaro.Engine.Physics;

/// <summary>
/// An upright capsule that goes where it is told as far as the world lets it: it slides along walls, climbs steps and keeps off steep
/// slopes. It feels no forces, and gives itself a kinematic body so that triggers notice it.
/// </summary>
public sealed class CharacterMover : CapsuleVolume
{
    /// <summary>The gap that it keeps to everything, so that no sweep starts in touch with something.</summary>
    private const float SkinMetres = 0.02f;
    private const int MostSlides = 4;

    private readonly List<Hit> _bumps = [];
    private Vector3 _center;

    public float StepHeight { get; set; } = 0.3f;

    public float SteepestSlopeDegrees { get; set; } = 45;

    /// <summary>Whether the last move ended on something that it can stand on.</summary>
    public bool OnGround { get; private set; }

    /// <summary>What the last move came to, over the frame time.</summary>
    public Vector3 Velocity { get; private set; }

    private Convex Capsule => Pieces[0].Shape;

    private Filter Obstacles => new(World.Physics.LayersMetBy(Object.Layer), Triggers: false, Seeker: this);

    public void Move(Vector3 motion)
    {
        World.Physics.Index.Refresh();
        if (!motion.Finite)
        {
            Log.Error($"Refused an impossible move for {this}.");
        }
        else if (IsRunning && Pieces.Count > 0 && motion != Vector3.Zero)
        {
            Vector3 start = _center = Pieces[0].Pose.Position;
            _bumps.Clear();
            ComeClear();
            Vector3 clear = _center;
            Travel(motion);
            Transform.Position += _center - start;
            Velocity = Clock.Delta > 0 ? (_center - clear) / Clock.Delta : Vector3.Zero;
            for (int i = 0; i < _bumps.Count; i++)
            {
                Send((Hit: _bumps[i], Direction: motion.Unit), static (IBumpListener it, (Hit Hit, Vector3 Direction) bump) => it.OnBump(bump.Hit, bump.Direction));
            }
        }
    }

    protected override void OnCreate()
    {
        if (Get<RigidBody>() is null)
        {
            Object.Add(new RigidBody { Kinematic = true });
        }
    }

    private void Travel(Vector3 motion)
    {
        Vector3 start = _center;
        bool mayStep = OnGround && motion.Y <= 0;
        if (Slide(motion.Flat, level: true) && mayStep)
        {
            TryStep(start, motion.Flat);
        }

        OnGround = false;
        Slide(Vector3.Up * motion.Y, level: false);
        if (mayStep && !OnGround)
        {
            // Going down a slope or a stair, it keeps its feet on the ground.
            Vector3 aloft = _center;
            OnGround = Advance(Vector3.Down * StepHeight) is { } below && CanStandOn(below);
            _center = OnGround ? _center : aloft;
        }
    }

    /// <summary>Makes the same move up, over and down, and keeps it if that gets farther and ends on a step.</summary>
    private void TryStep(Vector3 start, Vector3 motion)
    {
        Vector3 blocked = _center;
        float feet = start.Y + Capsule.Extent.Min.Y;
        _center = start;
        Advance(Vector3.Up * StepHeight);
        Advance(motion);
        bool landed = Advance(Vector3.Down * (_center.Y - start.Y + SkinMetres)) is { } step && CanStandOn(step) && step.Point.Y - feet <= StepHeight;
        _center = landed && Vector3.Dot(_center - blocked, motion) > 0 ? _center : blocked;
    }

    /// <summary>Returns whether something too steep to stand on was in the way.</summary>
    private bool Slide(Vector3 motion, bool level)
    {
        bool walled = false;
        Vector3 wanted = motion;
        for (int slide = 0; slide < MostSlides && Vector3.Dot(motion, wanted) > 0; slide++)
        {
            Vector3 before = _center;
            if (Advance(motion) is not { } hit)
            {
                break;
            }

            _bumps.Add(hit);
            if (!level && motion.Y < 0 && CanStandOn(hit))
            {
                OnGround = true;
                break;
            }

            bool steep = !IsGentle(hit.Normal);
            walled |= steep;
            motion = (motion - (_center - before)).Across(level && steep ? hit.Normal.Flat : hit.Normal);
        }

        return walled;
    }

    private Hit? Advance(Vector3 motion)
    {
        const float LongestGapMetres = 5 * SkinMetres;

        Vector3 direction = motion.Unit;
        float length = motion.Length();
        if (World.Physics.Index.Sweep(Capsule, new Pose(_center), direction, length + LongestGapMetres, Obstacles, out Hit hit)
            && hit.Distance - MathF.Min(SkinMetres / MathF.Max(-Vector3.Dot(direction, hit.Normal), 1e-3f), LongestGapMetres) is var free && free < length)
        {
            _center += direction * MathF.Max(free, 0);
            return hit;
        }

        _center += motion;
        return null;
    }

    /// <summary>Steps out of whatever it has been put into, or has come too close to.</summary>
    private void ComeClear()
    {
        var padded = new Convex(Capsule.Core, Capsule.Radius + SkinMetres / 2);
        Box3 bounds = padded.BoundsAt(new Pose(_center));
        foreach (Piece piece in World.Physics.Index.Near(bounds, Obstacles))
        {
            if (piece.Collider.Body is not { IsDynamic: true } && piece.Repels(padded, new Pose(_center), bounds, out Vector3 escape))
            {
                _center += escape;
            }
        }
    }

    private bool IsGentle(Vector3 normal) => normal.Y >= Scalar.Cos(SteepestSlopeDegrees) - 1e-3f;

    /// <summary>On the edge of a step the capsule feels a steep slope, so the surface just beyond the edge decides.</summary>
    private bool CanStandOn(in Hit hit)
    {
        const float ProbeMetres = 0.05f;

        var probe = new Ray(hit.Point + (Vector3.Up - hit.Normal.Flat.Unit / 2) * ProbeMetres, Vector3.Down);
        return IsGentle(hit.Normal)
            || (hit.Normal.Y > 0.1f && World.Physics.Index.CastRay(probe, 2 * ProbeMetres, Obstacles, out Hit top) && IsGentle(top.Normal));
    }
}
