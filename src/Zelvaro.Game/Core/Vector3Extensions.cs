namespace App;

/// <summary>
/// Near-rotations about one axis. The second component is worked out from the first one's new value, which shortens the vector;
/// the helicopter's handling is tuned to that.
/// </summary>
public static class Vector3Extensions
{
    public static Vector3 RotateX(this Vector3 v, float angle)
    {
        (v.Y, v.Z) = Turn(v.Y, v.Z, angle);
        return v;
    }

    public static Vector3 RotateY(this Vector3 v, float angle)
    {
        (v.X, v.Z) = Turn(v.X, v.Z, -angle);
        return v;
    }

    public static Vector3 RotateZ(this Vector3 v, float angle)
    {
        (v.X, v.Y) = Turn(v.X, v.Y, angle);
        return v;
    }

    private static (float, float) Turn(float first, float second, float degrees)
    {
        float turned = first * Scalar.Cos(degrees) - second * Scalar.Sin(degrees);
        return (turned, second * Scalar.Cos(degrees) + turned * Scalar.Sin(degrees));
    }
}
