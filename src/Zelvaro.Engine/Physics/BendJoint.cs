using Jitter2.Dynamics.Constraints;

namespace Zelvaro.Engine.Physics;

/// <summary>A knee or an elbow: the limb turns about one local axis, between two angles as <c>Quaternion.About</c> counts them.</summary>
public sealed class BendJoint(RigidBody parent) : Joint(parent)
{
    public Vector3 Axis { get; init; } = Vector3.Right;

    public float MinDegrees { get; init; }

    public float MaxDegrees { get; init; } = 130;

    private protected override void AddLimits(Quaternion rest) =>
        Constrain<HingeAngle>().Initialize(rest * Axis.Unit, AngularLimit.FromDegree(MinDegrees, MaxDegrees));
}
