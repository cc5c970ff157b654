using Jitter2.Dynamics.Constraints;

namespace Zelvaro.Engine.Physics;

/// <summary>A shoulder, hip, neck or waist: the limb swings within a cone and twists a little about its own length.</summary>
public sealed class BallJoint(RigidBody parent) : Joint(parent)
{
    /// <summary>The local direction in which the limb points.</summary>
    public Vector3 Limb { get; init; } = Vector3.Down;

    /// <summary>The middle of the cone, in the same axes; by default where the limb points at rest.</summary>
    public Vector3? ConeMiddle { get; init; }

    public float SwingDegrees { get; init; } = 45;

    public float TwistDegrees { get; init; } = 25;

    private protected override void AddLimits(Quaternion rest)
    {
        Vector3 limb = rest * Limb.Unit, middle = rest * (ConeMiddle ?? Limb).Unit;
        Constrain<ConeLimit>().Initialize(middle, limb, AngularLimit.FromDegree(0, Scalar.Clamp(SwingDegrees, 1, 179)));
        Constrain<TwistAngle>().Initialize(limb, limb, AngularLimit.FromDegree(-TwistDegrees, TwistDegrees));
    }
}
