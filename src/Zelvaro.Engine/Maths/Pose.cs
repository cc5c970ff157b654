/*
 * Turns a point first and moves it second; composing, inverting and the matrix form all keep to
 * that order.
 */
namespace Zelvaro.Engine.Maths;

/// <summary>A position with a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position, float yaw = 0)
        : this(position, Quaternion.FromYaw(yaw))
    {
    }

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>
    /// Solving q = Position + Rotation * p for p turns q - Position back, hence the turned
    /// -Position. Rotation must have unit length, because its inverse is taken as the conjugate.
    /// </summary>
    public Pose Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    /// <summary>Takes a point from the pose's own space to the space that the pose lies in.</summary>
    public static Vector3 operator *(Pose pose, Vector3 point) => pose.Position + pose.Rotation * point;

    /// <summary>
    /// The inner pose applies first: (a * b) * p equals a * (b * p), so swapping the factors
    /// changes the result.
    /// </summary>
    public static Pose operator *(Pose outer, Pose inner) => new(outer * inner.Position, outer.Rotation * inner.Rotation);

    public static Pose Mix(Pose from, Pose to, float factor) =>
        new(Vector3.Mix(from.Position, to.Position, factor), Quaternion.Mix(from.Rotation, to.Rotation, factor));

    public override string ToString() => $"{Position} turned {Rotation.Angles}";
}
