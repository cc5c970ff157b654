namespace App.Vehicles;

/// <summary>Keeps things on one or two wheels from falling over.</summary>
public static class Balance
{
    /// <summary>Smaller errors are left alone, or a standing vehicle could never come to rest.</summary>
    private const float Tolerance = 1e-3f;

    public static void RemoveRoll(this Transform vehicle)
    {
        if (MathF.Abs(vehicle.Right.Y) > Tolerance || vehicle.Up.Y < 0)
        {
            vehicle.Angles = vehicle.Angles with { Z = 0 };
        }
    }

    public static void StandUpright(this Transform vehicle)
    {
        if (vehicle.Up.DistanceTo(Vector3.Up) > Tolerance)
        {
            vehicle.Rotation = Quaternion.FromYaw(vehicle.Angles.Y);
        }
    }
}
