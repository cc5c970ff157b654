/*
 * Keeps track of who is in the garage with two trigger monitors, one for a vehicle and one for the
 * player. WhileInTrigger renews their marks and OnPhysicsStep advances both. GarageManager reads
 * the results to store a vehicle or open the doors.
 */
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Garages;

/// <summary>The room behind the doors: it notices one vehicle standing in it, the first to come, and the player.</summary>
public sealed class GarageInterior : Component, ITriggerStay
{
    private readonly TriggerMonitor vehicleTrigger = new();
    private readonly TriggerMonitor playerTrigger = new();

    public VehicleTemplateId? GetVehicleTemplateId() => vehicleTrigger.GetTrigger() as VehicleTemplateId;

    public bool IsPlayerIn() => playerTrigger.IsTriggered();

    public void WhileInTrigger(Collider other)
    {
        SceneObject body = other.BodyObject;
        if (body.Tag == Tags.Vehicle)
        {
            if (GetVehicleTemplateId() is not { } latched)
            {
                // A vehicle without a template id cannot be recorded, so it does not take the
                // place.
                if (body.Get<VehicleTemplateId>() is { } id)
                {
                    vehicleTrigger.MarkTrigger(id);
                }
            }
            else if (latched.Object == body)
            {
                // Only the vehicle already noticed renews the mark; others are ignored until it
                // lapses.
                vehicleTrigger.MarkTrigger(latched);
            }
        }
        else if (body.Tag == Tags.Player)
        {
            playerTrigger.MarkTrigger(other);
        }
    }

    protected override void OnPhysicsStep()
    {
        vehicleTrigger.Step();
        playerTrigger.Step();
    }
}
