namespace Zelvaro.Engine.Maths;

/// <summary>What the game needs of vectors beyond <c>System.Numerics</c>. Left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Tolerance = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction with length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Unit => vector.Length() is var length && length > Tolerance ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>The vector as seen on a map: (x, z).</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The yaw that faces along this vector, in (-180, 180].</summary>
        public float Heading => Scalar.Atan2(vector.X, vector.Z);

        public bool Finite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>Linear interpolation with the factor clamped to 0..1.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, Scalar.Saturate(factor));

        /// <summary>Equality that forgives rounding.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tolerance * Tolerance;

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        /// <summary>Steps towards a target and lands on it exactly.</summary>
        public Vector3 Approach(Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(vector, target);
            return distance <= maxStep || distance == 0 ? target : vector + (target - vector) * (maxStep / distance);
        }

        /// <summary>Turns towards a direction by at most an angle, keeping the length.</summary>
        public Vector3 TurnedTowards(Vector3 direction, float maxDegrees) =>
            Quaternion.Identity.Approach(Quaternion.Between(vector, direction), maxDegrees) * vector;

        /// <inheritdoc cref="Scalar.Spring"/>
        public Vector3 Spring(Vector3 target, ref Vector3 velocity, float seconds, float delta) => new(
            Scalar.Spring(vector.X, target.X, ref velocity.X, seconds, delta),
            Scalar.Spring(vector.Y, target.Y, ref velocity.Y, seconds, delta),
            Scalar.Spring(vector.Z, target.Z, ref velocity.Z, seconds, delta));

        public Vector3 LimitedTo(float maxLength) => vector.Length() > maxLength ? vector.Unit * maxLength : vector;

        /// <summary>The part of the vector that lies along an axis.</summary>
        public Vector3 Along(Vector3 axis) => axis.Unit * Vector3.Dot(vector, axis.Unit);

        /// <summary>The part of the vector that lies in the plane with this normal.</summary>
        public Vector3 Across(Vector3 normal) => vector - vector.Along(normal);

        /// <summary>The angle between two directions, 0..180; 0 when either is zero.</summary>
        public float AngleTo(Vector3 other) =>
            Scalar.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f);

        /// <summary>The angle between two directions, negative when the turn goes against <paramref name="axis"/>.</summary>
        public float AngleTo(Vector3 other, Vector3 axis) =>
            vector.AngleTo(other) * Scalar.Side(Vector3.Dot(axis, Vector3.Cross(vector, other)));

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 AnyPerpendicular() =>
            Vector3.Cross(MathF.Abs(vector.Unit.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, vector).Unit;
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction with length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Unit => vector.Length() is var length && length > Tolerance ? vector / length : Vector2.Zero;

        public Vector2 LimitedTo(float maxLength) => vector.Length() > maxLength ? vector.Unit * maxLength : vector;

        /// <summary>A map point (x, z) lifted into the world.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }
}
