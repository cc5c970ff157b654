using Zelvaro.Engine.Physics;

namespace App.Vehicles.Drivers;

/// <summary>Feels the door handles within a character's reach, and whether one chosen handle is among them.</summary>
public sealed class VehicleHandleSensor : Component, ITriggerStay
{
    public readonly TriggerMonitor handleTrigger = new();
    public readonly TriggerMonitor targetHandleTrigger = new();

    /// <summary>The handle that a computer person or the player's automatic walk is heading for.</summary>
    public Transform? targetHandle;

    public void SetTargetHandle(Transform? target)
    {
        targetHandle = target;
        targetHandleTrigger.MarkTriggerExit();
    }

    public Transform? GetTargetHandle() => targetHandle.IfAlive();

    public Component? GetTrigger() => handleTrigger.GetTrigger();

    public Component? GetTargetTrigger() => targetHandleTrigger.GetTrigger();

    public bool Triggered() => handleTrigger.IsTriggered();

    public bool TargetTriggered() => targetHandleTrigger.IsTriggered();

    public void WhileInTrigger(Collider other)
    {
        if (other.Object.Tag == Tags.HandleTrigger)
        {
            handleTrigger.MarkTrigger(other);
        }

        if (targetHandle is not null && other.Transform == targetHandle)
        {
            targetHandleTrigger.MarkTrigger(other);
        }
    }

    protected override void OnPhysicsStep()
    {
        handleTrigger.Step();
        targetHandleTrigger.Step();
    }
}
