namespace Zelvaro.Engine.Physics.Solving;

/// <summary>A body in the middle of a step, as its wheels see it. Arms are measured from its centre of mass.</summary>
internal readonly record struct Chassis(Pose Frame, Vector3 Velocity, Vector3 Spin, float Mass, MassProperties Spread, int WheelCount)
{
    public Vector3 VelocityAt(Vector3 arm) => Velocity + Vector3.Cross(Spin, arm);

    /// <summary>The mass that one wheel may reckon with when all push at once. Within it they cannot overshoot together.</summary>
    public float MassFelt(Vector3 arm, Vector3 direction)
    {
        Vector3 lever = Frame.Rotation.Inverted * Vector3.Cross(arm, direction);
        return 1 / ((1 / Mass + Vector3.Dot(lever, Spread.InverseInertia * lever)) * WheelCount);
    }
}
