/*
 * Selects the wheels that CarController drives, and so its torque split.
 */
namespace App.Vehicles.Car;

public enum CarDriveType
{
    FrontWheelDrive = 0,
    RearWheelDrive = 1,
    FourWheelDrive = 2,
}
