using Zelvaro.Engine.Physics.Searching;

namespace Zelvaro.Engine.Physics.Solving;

/// <summary>
/// The working of one wheel. Every impulse is limited to the one that would just end the motion that it opposes, so no spring, brake
/// or grip is too strong for it.
/// </summary>
internal sealed class Tyre(Wheel wheel)
{
    private const float Seconds = Simulation.SubstepSeconds;

    /// <summary>Slip is a share of the speed, but never of less than this, or it would have no bound at a standstill.</summary>
    private const float LeastSlipSpeed = 3;

    /// <summary>Below this speed the tyre holds with all its grip and remembers where it stood, so that it does not creep.</summary>
    private const float StandingSpeed = 0.5f;
    private const float CreepReturnPerSecond = 15;

    /// <summary>A kerb moves the wheel in no time at all; a damper that saw that in full would kick the body into the air.</summary>
    private const float FastestStroke = 2.5f;
    private const float BumpStopStiffening = 6;

    /// <summary>What remains of the side grip of a tyre that is locked or spinning freely.</summary>
    private const float SlidingSideGrip = 0.55f;

    /// <summary>How fast a driven tyre runs on a standing vehicle. Unbounded, it would wind up in a jump and catapult the landing.</summary>
    private const float FreeSpinSpeed = 10;

    /// <summary>Anything steeper is a wall to a wheel.</summary>
    private const float SteepestGroundCosine = 0.35f;

    private Pose _mount;
    private Hit? _ground;
    private Vector3 _lastNormal;
    private Vector2 _creep;

    public float CarriedMass { get; set; }

    /// <summary>Radians a second.</summary>
    public float Spin { get; private set; }

    public float SpinDegrees { get; private set; }

    public float Lift { get; private set; }

    public Tread? Tread { get; private set; }

    private float Inertia => wheel.Mass * wheel.Radius * wheel.Radius / 2;

    private float Weight => CarriedMass * -PhysicsWorld.Gravity.Y;

    private float BrakeImpulse => (wheel.Brake + wheel.RollingResistance * Weight * wheel.Radius) * Seconds;

    public void Reset(float spin) => (Spin, Lift, Tread, _ground, _creep) = (spin, 0, null, null, default);

    public void FindGround(ColliderIndex index, in Filter filter, in Pose toFrame)
    {
        // The ray reaches past full droop, to see ground that the wheel will only meet later in the step.
        const float LookAheadMetres = 0.3f;

        Pose rest = wheel.Transform.Pose;
        Vector3 up = rest.Rotation * Vector3.Up;
        _mount = toFrame * rest * new Pose(Vector3.Zero, wheel.Steer);
        var ray = new Ray(rest.Position + up * (wheel.Travel / 2 + wheel.Radius), -up);
        bool found = index.CastRay(ray, wheel.Travel + 2 * wheel.Radius + LookAheadMetres, filter, out Hit hit);
        found &= Vector3.Dot(hit.Normal, up) > SteepestGroundCosine;

        // A slope is believed only when it is met twice running, or the bevel of a kerb would pass for a ramp and launch the vehicle.
        bool steeper = _ground is not null && Vector3.Dot(hit.Normal, up) < Vector3.Dot(_lastNormal, up);
        _ground = found ? hit with { Normal = steeper ? _lastNormal : hit.Normal } : null;
        _lastNormal = hit.Normal;
    }

    public void Roll(in Chassis chassis, ref Vector3 impulse, ref Vector3 angularImpulse)
    {
        Pose hub = chassis.Frame * _mount;
        Vector3 up = hub.Rotation * Vector3.Up;
        float lift = _ground is { } plane
            ? wheel.Radius - Vector3.Dot(hub.Position - plane.Point, plane.Normal) / MathF.Max(Vector3.Dot(up, plane.Normal), SteepestGroundCosine)
            : float.MinValue;
        float topSpin = (2 * chassis.Velocity.Length() + FreeSpinSpeed) / wheel.Radius;
        Spin = Scalar.Clamp(Spin + wheel.Drive * Seconds / Inertia, -topSpin, topSpin);
        if (_ground is { } ground && lift >= -wheel.Travel / 2)
        {
            Vector3 arm = hub.Position + up * (lift - wheel.Radius) - chassis.Frame.Position;
            Vector3 gripArm = arm - up * (Vector3.Dot(arm, up) * (1 - wheel.Leverage));
            float support = Support(chassis, arm, ground.Normal, lift);
            Vector3 grip = Grip(chassis, hub, ground, arm, gripArm, support);
            impulse += ground.Normal * support + grip;
            angularImpulse += Vector3.Cross(arm, ground.Normal * support) + Vector3.Cross(gripArm, grip);
        }
        else
        {
            Spin = Scalar.Approach(Spin, 0, BrakeImpulse / Inertia);
            (Tread, _creep) = (null, default);
        }

        Lift = Scalar.Clamp(lift, -wheel.Travel / 2, wheel.Travel / 2);
        SpinDegrees = Scalar.Wrap(SpinDegrees + Spin * Seconds * Scalar.DegreesPerRadian, 360);
    }

    /// <summary>The impulse of spring, damper and bump stop.</summary>
    private float Support(in Chassis chassis, Vector3 arm, Vector3 normal, float lift)
    {
        float felt = chassis.MassFelt(arm, normal);
        float stroke = -Vector3.Dot(chassis.VelocityAt(arm) - PhysicsWorld.Gravity * Seconds, normal);
        float beyondStop = MathF.Max(lift - wheel.Travel / 2, 0);
        float spring = MathF.Min(wheel.Spring, felt / (Seconds * Seconds) / BumpStopStiffening);
        float force = Weight + spring * (lift + MathF.Min(beyondStop, 0.05f) * BumpStopStiffening);
        float damping = beyondStop > 0 && stroke > 0
            ? felt * stroke / 4
            : MathF.Min(wheel.Damper * Seconds, felt) * Scalar.Clamp(stroke, -FastestStroke, FastestStroke);
        return MathF.Max(force * Seconds + damping, 0);
    }

    /// <summary>The impulse of the tyre along the ground.</summary>
    private Vector3 Grip(in Chassis chassis, in Pose hub, in Hit ground, Vector3 arm, Vector3 gripArm, float support)
    {
        Vector3 forward = Vector3.Cross(hub.Rotation * Vector3.Right, ground.Normal).Unit, side = Vector3.Cross(ground.Normal, forward);
        Vector3 velocity = chassis.VelocityAt(gripArm);
        var speed = new Vector2(Vector3.Dot(velocity, side), Vector3.Dot(velocity, forward));
        float slipSpeed = MathF.Max(MathF.Abs(speed.Y), LeastSlipSpeed);
        bool standing = speed.Length() < StandingSpeed;
        _creep = standing ? (_creep + speed * Seconds).LimitedTo(0.02f) : default;
        Vector2 unwanted = speed + _creep * CreepReturnPerSecond;

        // A landing presses the tyre down many times harder than the weight does; grip to match would trip the vehicle.
        float pressure = MathF.Min(support, 3 * Weight * Seconds);
        float along = Traction(speed.Y, unwanted.Y, slipSpeed, standing, chassis.MassFelt(gripArm, forward), pressure);
        float forwardSlip = (Spin * wheel.Radius - speed.Y) / slipSpeed, sideSlip = speed.X / slipSpeed;
        float sideLimit = Limit(wheel.SideGrip, sideSlip, standing) * pressure * Scalar.Mix(1, SlidingSideGrip, MathF.Abs(forwardSlip));
        float across = Scalar.Clamp(-unwanted.X * chassis.MassFelt(gripArm, side), -sideLimit, sideLimit);

        Tread = new Tread(ground.Collider, chassis.Frame.Position + arm, ground.Normal, support / Seconds, forwardSlip, sideSlip);
        return forward * along + side * across;
    }

    /// <summary>Settles brake, wheel and ground among themselves and returns the forward impulse on the body.</summary>
    private float Traction(float speed, float unwanted, float slipSpeed, bool standing, float mass, float pressure)
    {
        float radius = wheel.Radius;
        float lockedLimit = Limit(wheel.ForwardGrip, speed / slipSpeed, standing) * pressure;
        float locked = Scalar.Clamp(-unwanted * mass, -lockedLimit, lockedLimit);
        float momentum = Spin * Inertia - locked * radius;
        if (MathF.Abs(momentum) <= BrakeImpulse)
        {
            Spin = 0;
            return locked;
        }

        _creep.Y = 0;
        Spin -= MathF.CopySign(BrakeImpulse, momentum) / Inertia;
        float overspeed = Spin * radius - speed;
        float limit = Limit(wheel.ForwardGrip, overspeed / slipSpeed, standing) * pressure;
        float traction = Scalar.Clamp(overspeed / (1 / mass + radius * radius / Inertia), -limit, limit);
        Spin -= traction * radius / Inertia;
        return traction;
    }

    private static float Limit(GripCurve curve, float slip, bool standing) =>
        curve.GripAt(standing ? MathF.Max(MathF.Abs(slip), curve.PeakSlip) : slip);
}
