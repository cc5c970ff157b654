namespace App.Vehicles.Motorbike;

/// <summary>Motorbike mode. Drivers and traffic go by <see cref="VehicleStatus"/> instead.</summary>
public enum MotorbikMode
{
    EmptyStanding = 0,
    Player = 1,
    AI = 2,
}
