/*
 * Reduces the steering and pedal axes to four yes-or-no inputs, which the handlebar turns into
 * steering and throttle for the controller on each physics step when the base class calls Drive.
 */
namespace App.Vehicles.Motorbike;

/// <summary>The player on an ordinary motorbike.</summary>
public sealed class PlayerMotorbikeController : PlayerVehicleInput<MotorbikeControl>
{
    private Handlebar _handlebar;

    protected override void OnEnable() => _handlebar = default;

    protected override void Drive()
    {
        _handlebar.Read(GameControl.steerAmount < 0, GameControl.steerAmount > 0, GameControl.accelFwd > 0, GameControl.accelBack < 0);
        Controller.AiOptimized = false;
        Controller.Control(_handlebar.Steering, _handlebar.Throttle, 0, animate: true);
    }
}
