namespace App.Vehicles.Street;

/// <summary>The player on a bicycle or gyroboard. It is enabled only while the player rides.</summary>
public abstract class PlayerStreetController : Component
{
    public float motorPower = 120;

    private Handlebar _handlebar;

    protected abstract void Ride(float steering, float throttle);

    protected override void OnEnable() => _handlebar = default;

    protected override void OnPhysicsStep()
    {
        _handlebar.ReadStreetControls();
        Ride(_handlebar.Steering, _handlebar.Throttle);
    }
}
