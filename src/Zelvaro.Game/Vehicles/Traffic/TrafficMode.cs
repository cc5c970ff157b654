namespace App.Vehicles.Traffic;

/// <summary>The signal at a waypoint.</summary>
public enum TrafficMode
{
    Go = 1,

    /// <summary>Amber.</summary>
    Wait = 2,
    Stop = 3,
}
