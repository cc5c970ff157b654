using Zelvaro.Engine.Physics;

namespace App.Vehicles.Drivers;

/// <summary>Feels a car or motorbike near the player, for the walk to its door and for the vehicle button.</summary>
public sealed class VehicleSensor : Component, ITriggerStay
{
    public readonly TriggerMonitor vehicleTrigger = new();

    /// <summary>Of the vehicles felt in this step, the nearest counts.</summary>
    private float _nearestThisStep = float.PositiveInfinity;

    public bool Triggered => vehicleTrigger.IsTriggered();

    public VehicleComponents? Components => vehicleTrigger.GetTrigger() as VehicleComponents;

    public void WhileInTrigger(Collider other)
    {
        if (other.Object.Tag == Tags.Vehicle && other.Object.Get<VehicleComponents>() is { type: VehicleType.Car or VehicleType.Bike } vehicle
            && vehicle.Transform.Position.DistanceTo(Transform.Position) is var distance && distance < _nearestThisStep)
        {
            _nearestThisStep = distance;
            vehicleTrigger.MarkTrigger(vehicle);
        }
    }

    protected override void OnPhysicsStep()
    {
        vehicleTrigger.Step();
        _nearestThisStep = float.PositiveInfinity;
    }
}
