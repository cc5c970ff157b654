/*
 * Feeds the car's controller from the touch controls or the input axes.
 */
using Zelvaro.Engine.Input;

namespace App.Vehicles.Car;

/// <summary>The player at the wheel of an ordinary car.</summary>
public sealed class PlayerCarControl : PlayerVehicleInput<CarController>
{
    protected override void Drive()
    {
        var (steering, throttle) = GameControl.TouchDrives
            ? (GameControl.steerAmount, GameControl.accelFwd + GameControl.accelBack)
            : (World.Input.Axis(DesktopInput.Horizontal), World.Input.Axis(DesktopInput.Vertical));
        // Move splits the shared value by sign: -0.6 gives throttle 0 and brake 0.6.
        Controller.Move(steering, throttle, throttle, 0);
    }
}
