using Zelvaro.Engine.Input;

namespace App.Vehicles.Gearbox;

/// <summary>What the driver of a gearbox vehicle asks for.</summary>
public readonly record struct GearboxInput(float Accel, float Steer, bool Brake, bool Boost)
{
    private const float KeySteerPerStep = 0.1f, TouchSteerPerStep = 0.07f;

    /// <summary>The wishes in the next physics step, of whoever drives; the computer's come from its own control.</summary>
    public GearboxInput Next(AIVehicle vehicle, GearboxInput computer) => vehicle.vehicleStatus switch
    {
        VehicleStatus.AI => computer,
        VehicleStatus.Player => GameControl.TouchDrives ? FromButtons() : FromKeys(World.Current.Input),
        _ => default,
    };

    private GearboxInput FromKeys(InputWorld input) => new(
        input.Axis(DesktopInput.Vertical),
        Scalar.Approach(Steer, input.Axis(DesktopInput.Horizontal), KeySteerPerStep),
        input.Held(DesktopInput.Jump),
        input.AnyHeld([Key.LeftShift, Key.RightShift]));

    private GearboxInput FromButtons() => new(
        GameControl.accelFwd != 0 ? GameControl.accelFwd : GameControl.accelBack,
        Scalar.Approach(Steer, GameControl.steerAmount, TouchSteerPerStep),
        GameControl.brake,
        GameControl.shift);
}
