/*
 * Selects the divisor turning CarController's top speed into metres a second.
 */
namespace App.Vehicles.Car;

public enum SpeedType
{
    MPH = 0,
    KPH = 1,
}
