using App.Characters.Animation;
using App.GUI;

namespace App.Vehicles.Drivers;

/// <summary>
/// Seats the player in the helicopter. There is no walk to a door and no clip: the next frame puts the pilot in the seat and
/// switches the engine on. Getting out means landing first; the pilot leaves once the helicopter has switched itself off.
/// </summary>
public sealed class HelicopterDriver : AbstractVehicleDriver
{
    private PlayerAnimatorHandler Clips => animatorHandler;

    public override VehicleType GetVehicleType() => VehicleType.Helicopter;

    public override AnimatorState GetSittingState() => Clips.SittingInHelicopterState;

    /// <summary>Nobody is ever thrown out of a helicopter by a clip.</summary>
    public override AnimatorState GetThrowOutDriverState() => throw new NotImplementedException();

    public override bool GetUseVehicleParameter() => Clips.UseHelicopter;

    public override void SetUseVehicleParameter(bool useVehicle) => Clips.UseHelicopter = useVehicle;

    /// <summary>Whether the pilot may get out now: the helicopter would land.</summary>
    public bool CanLand() => Vehicle?.helicopterManager?.CanLand() == true;

    public override void Stop()
    {
        if (CanLand())
        {
            Vehicle!.helicopterManager!.Land();
        }
    }

    protected override void OnFrame()
    {
        if (!running || vehicleComponents is not { helicopterManager: { } manager } helicopter)
        {
            return;
        }

        if (moveTowardVehicleHandle)
        {
            moveTowardVehicleHandle = false;
            SetUseVehicleParameter(true);
            Transform.Pose = helicopter.sitPoint.Pose;
            helicopter.driver = Transform;
            manager.active = true;
            if (isPlayer)
            {
                cameraManager?.SetHelicopterCamera(helicopter.cameraTarget ?? helicopter.Transform);
                panelsManager?.ShowPanel(PanelType.Helicopter);
            }
        }
        else if (!manager.active)
        {
            // The seat is inside the cabin, so the pilot stands up beside it, at the door by which they got in.
            // Nor is there a clip for getting out: the pilot is on their feet at once, not standing up from the seat by the door.
            Transform? door = DoorHandle.IfAlive();
            SetVehicled(false, null);
            Clips.GroundedState.RunPrompt();
            if (door is not null)
            {
                Transform.Pose = new Pose(door.Position, door.Angles.Y + 180);
            }

            ShowOnFoot();
        }
    }
}
