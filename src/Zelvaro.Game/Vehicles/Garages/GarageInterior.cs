using Zelvaro.Engine.Physics;

namespace App.Vehicles.Garages;

/// <summary>The room behind the doors: it notices one vehicle standing in it, the first to come, and the player.</summary>
public sealed class GarageInterior : Component, ITriggerStay
{
    private readonly TriggerMonitor _vehicleTrigger = new();
    private readonly TriggerMonitor _playerTrigger = new();

    public VehicleTemplateId? GetVehicleTemplateId() => _vehicleTrigger.GetTrigger() as VehicleTemplateId;

    public bool IsPlayerIn() => _playerTrigger.IsTriggered();

    public void WhileInTrigger(Collider other)
    {
        SceneObject body = other.BodyObject;
        if (body.Tag == Tags.Vehicle)
        {
            if (GetVehicleTemplateId() is not { } latched)
            {
                if (body.Get<VehicleTemplateId>() is { } id)
                {
                    _vehicleTrigger.MarkTrigger(id);
                }
            }
            else if (latched.Object == body)
            {
                _vehicleTrigger.MarkTrigger(latched);
            }
        }
        else if (body.Tag == Tags.Player)
        {
            _playerTrigger.MarkTrigger(other);
        }
    }

    protected override void OnPhysicsStep()
    {
        _vehicleTrigger.Step();
        _playerTrigger.Step();
    }
}
