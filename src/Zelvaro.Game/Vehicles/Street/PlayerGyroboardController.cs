using Zelvaro.Engine.Physics;

namespace App.Vehicles.Street;

/// <summary>Drives the board's one wheel and turns the board on the spot. There is no brake.</summary>
public sealed class PlayerGyroboardController : PlayerStreetController
{
    public required Wheel wheel;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 30;

    protected override void Ride(float steering, float throttle)
    {
        Transform.StandUpright();
        wheel.Drive = throttle * motorPower;
        if (steering != 0)
        {
            Transform.TurnBy(0, rotationSpeed * Clock.PhysicsStep * steering, 0);
        }
    }
}
