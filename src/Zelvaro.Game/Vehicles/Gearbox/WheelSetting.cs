namespace App.Vehicles.Gearbox;

/// <summary>The measures of all the wheels of a gearbox vehicle.</summary>
public sealed class WheelSetting
{
    public float Radius;

    /// <summary>Kilograms. A heavy wheel stands in for the flywheel.</summary>
    public float Weight = 1000;

    /// <summary>The suspension's travel.</summary>
    public float Distance = 0.2f;
}
