namespace App.Vehicles;

/// <summary>Who drives a car or a motorbike.</summary>
public enum VehicleStatus
{
    /// <summary>Nobody, and the engine is off.</summary>
    EmptyOff = 0,

    /// <summary>Nobody, but the engine runs.</summary>
    EmptyOn = 1,
    AI = 2,
    Player = 3,
}
