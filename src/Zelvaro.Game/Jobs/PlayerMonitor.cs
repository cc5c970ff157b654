using App.Vehicles.Drivers;

namespace App;

/// <summary>Sits on the player and answers what others ask about the player.</summary>
public sealed class PlayerMonitor : Component
{
    /// <summary>How far the player is from a point.</summary>
    public float GetDistance(Vector3 positionFrom) => Transform.Position.DistanceTo(positionFrom);

    /// <summary>Whether the player is seated on or in any vehicle but the helicopter.</summary>
    public bool SittingInVehicle() => Array.Exists(Drivers, driver => driver.SittingInVehicle);

    private AbstractVehicleDriver[] Drivers => field ??=
        [.. Object.Components.OfType<AbstractVehicleDriver>().Where(driver => driver.GetVehicleType() != Vehicles.VehicleType.Helicopter)];
}
