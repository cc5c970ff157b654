namespace App.Vehicles;

/// <summary>Hands the player's controls to an ordinary car or motorbike while the player drives it, and feeds the dashboard.</summary>
public abstract class PlayerVehicleInput<TController> : Component
    where TController : RevvingController
{
    private const float FullRevsRpm = 5000;

    /// <summary>Slower than this backwards is only a rebound, not reverse gear.</summary>
    private const float ReversingSpeed = -0.2f;

    private AIVehicle? _ai;
    private bool _onDashboard;

    protected TController Controller => field ??= Require<TController>();

    protected abstract void Drive();

    protected override void OnCreate() => _ai = Get<AIVehicle>();

    protected override void OnPhysicsStep()
    {
        if (_ai is null or { vehicleStatus: VehicleStatus.Player })
        {
            Drive();
            ShowOnDashboard();
        }
        else if (_onDashboard)
        {
            (_ai.vehicleSpeed, _ai.automaticGear, _ai.currentGear, _ai.motorRPM, _onDashboard) = (0, false, 0, 0, false);
        }
    }

    private void ShowOnDashboard()
    {
        if (_ai is not null)
        {
            _ai.vehicleSpeed = Controller.Body.Speed * Speeds.Kph;
            _ai.currentGear = Controller.Body.ForwardSpeed < ReversingSpeed ? 0 : Controller.m_GearNum + 1;
            _ai.motorRPM = Controller.Revs * FullRevsRpm;
            _ai.automaticGear = _onDashboard = true;
        }
    }
}
