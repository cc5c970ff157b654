/*
 * Numbers the kinds of vehicle, each with a fixed value.
 */
namespace App.Vehicles;

public enum VehicleType
{
    Car = 0,

    /// <summary>A motorbike.</summary>
    Bike = 1,
    Helicopter = 2,
    Bicycle = 3,
    Gyroboard = 4,
}
