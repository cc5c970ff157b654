namespace Zelvaro.Engine.Maths;

/// <summary>
/// Rotations in degrees. Angles are (pitch, yaw, roll) about (x, y, z) and apply roll, then pitch, then yaw; positive pitch
/// looks down and positive yaw turns right. <c>a * b</c> applies b first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                Vector3 forward = rotation * Vector3.UnitZ, right = rotation * Vector3.UnitX, up = rotation * Vector3.UnitY;
                float level = forward.Flat.Length();
                // Looking straight up or down, yaw and roll are the same turn; report it all as yaw.
                var (yaw, roll) = level > 1e-4f ? (forward.Heading, Scalar.Atan2(right.Y, up.Y)) : (Scalar.Atan2(-right.Z, right.X), 0);
                return new(Scalar.Wrap(Scalar.Atan2(-forward.Y, level), 360), Scalar.Wrap(yaw, 360), Scalar.Wrap(roll, 360));
            }
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public bool Finite => float.IsFinite(rotation.LengthSquared());

        public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Scalar.RadiansPerDegree, pitch * Scalar.RadiansPerDegree, roll * Scalar.RadiansPerDegree);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float degrees) => Quaternion.About(Vector3.UnitY, degrees);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Scalar.RadiansPerDegree);

        /// <summary>The upright rotation whose forward is a direction; no rotation for a zero direction.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.Facing(direction, Vector3.UnitY);

        /// <summary>The rotation whose forward is a direction and whose up comes as near to <paramref name="up"/> as it can.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3 up)
        {
            Vector3 z = direction.Unit, x = Vector3.Cross(up, z).Unit;
            if (x == Vector3.Zero)
            {
                return Quaternion.Between(Vector3.UnitZ, z);
            }

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.Normalize(
                Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Unit, b = to.Unit;
            float cosine = Vector3.Dot(a, b);
            return cosine < -0.999999f
                ? Quaternion.About(a.AnyPerpendicular(), 180)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));
        }

        /// <summary>Spherical interpolation with the factor clamped to 0..1.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float factor) =>
            factor >= 1 ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Saturate(factor)));

        public float AngleTo(Quaternion other)
        {
            Quaternion turn = other * rotation.Inverted;
            return 2 * Scalar.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        }

        /// <summary>Equality within a hair's angle.</summary>
        public bool IsNear(Quaternion other) => rotation.AngleTo(other) < 0.16f;

        /// <summary>Turns towards a target by at most an angle and lands on it exactly.</summary>
        public Quaternion Approach(Quaternion target, float maxDegrees)
        {
            float angle = rotation.AngleTo(target);
            return angle <= maxDegrees || angle == 0 ? target : Quaternion.Mix(rotation, target, maxDegrees / angle);
        }
    }
}
