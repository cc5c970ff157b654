/*
 * Moves a character through a car's door and seat in step with the animator, for driver and
 * passenger alike; isPassenger selects the door, handle and seat. OnFrame runs the walk, the door
 * swing, the move in, the sitting and the way out, one branch a frame, while the clips' door
 * events play the sounds. TakeSeat records who sits where and releases the door that Run reserved.
 * When UseCar is cleared and none of the states is running, SetVehicled(false, null) ends the
 * ride.
 */
using App.Characters.Animation;
using App.GUI;

namespace App.Vehicles.Drivers;

/// <summary>Gets a character into and out of a car, as driver or as passenger, swinging the door on the way.</summary>
public sealed class CarDriver : AbstractVehicleDriver, ICarDoorEvents
{
    private const float DoorOpenDegrees = 45;
    private const float DoorOpeningDegreesPerSecond = 300;
    private const float DoorSwingDegreesPerSecond = 250;
    private const float SquaringDegreesPerSecond = 500;
    /// <summary>
    /// Slots of the latch below, which therefore needs three. The two ways of closing are separate
    /// so that one ride can sound both, getting in and getting out.
    /// </summary>
    private const int ClosedFromInside = 0, ClosedFromOutside = 1, Opened = 2;

    /// <summary>Lets each door sound play once per entry.</summary>
    private readonly AnimatorEventBugFix eventBugFix = new(3);

    private PlayerAnimatorHandler Clips => animatorHandler;

    private Transform? Door => isPassenger ? vehicleComponents?.passengerDoor : vehicleComponents?.door;

    /// <summary>
    /// The doors hinge on opposite sides, so the passenger's opens to -45 degrees and the driver's
    /// to 45.
    /// </summary>
    private float OpenYaw => isPassenger ? -DoorOpenDegrees : DoorOpenDegrees;

    public override VehicleType GetVehicleType() => VehicleType.Car;

    public override AnimatorState GetSittingState() => Clips.SittingInCarState;

    public override AnimatorState GetThrowOutDriverState() => Clips.ThrowOutDriverState;

    public override bool GetUseVehicleParameter() => Clips.UseCar;

    public override void SetUseVehicleParameter(bool useVehicle) => Clips.UseCar = useVehicle;

    public void OnOpenDoor()
    {
        if (running && eventBugFix.SetFiredAndTest(Opened))
        {
            vehicleComponents?.carSounds?.openDoor?.Play();
        }
    }

    public void OnCloseDoor()
    {
        // The running state tells the two closings apart, as both clips raise the same event.
        bool outside = Clips.CloseCarDoorState.Running;
        if (running && eventBugFix.SetFiredAndTest(outside ? ClosedFromOutside : ClosedFromInside))
        {
            vehicleComponents?.carSounds?.closeDoor?.Play();
            if (outside && Door is { } door)
            {
                // Shuts the door fully, whatever angle the gradual swing has reached by now.
                door.LocalRotation = Quaternion.Identity;
            }
        }
    }

    protected override void ClearBeforeRun()
    {
        base.ClearBeforeRun();
        // The base clears only its own latch, for the throw-out event; the door slots are held
        // here and need their own reset for each entry.
        eventBugFix.Clear();
    }

    protected override void OnFrame()
    {
        if (!running)
        {
            return;
        }

        if (moveTowardVehicleHandle)
        {
            WalkToHandle();
        }
        else if (Clips.OpenCarDoorState.Running)
        {
            SwingDoorAfter(Clips.OpenCarDoorState, 0.6f, OpenYaw, DoorOpeningDegreesPerSecond);
        }
        else if (Clips.ThrowOutDriverState.Running)
        {
            // Stop leaves running set, so OnThrowOutDriver can still pull the driver out later in
            // this clip.
            if (onlyThrowOutDriver)
            {
                Stop();
            }
        }
        else if (Clips.GetInCarState.Running)
        {
            MoveIn();
        }
        else if (Clips.CloseCarDoorFromInsideState.Running)
        {
            SwingDoorAfter(Clips.CloseCarDoorFromInsideState, 0.5f, 0, DoorSwingDegreesPerSecond);
        }
        else if (Clips.SittingInCarState.Running)
        {
            TakeSeat();
        }
        else if (Clips.GetOutOffCarState.Running)
        {
            MoveOut();
        }
        else if (Clips.CloseCarDoorState.Running)
        {
            SwingDoorAfter(Clips.CloseCarDoorState, 0.2f, 0, DoorSwingDegreesPerSecond);
            ShowOnFoot();
        }
        else if (!Clips.UseCar)
        {
            SetVehicled(false, null);
        }
    }

    private void MoveIn()
    {
        if (Clips.GetInCarState.Progress > 0.3f)
        {
            WalkTo(Seat!);
        }
        else
        {
            // The character is already a child of the seat, so the identity rotation means facing
            // as the seat does. A quarter turn takes 0.18 s.
            Transform.LocalRotation = Transform.LocalRotation.Approach(Quaternion.Identity, SquaringDegreesPerSecond * Clock.Delta);
        }
    }

    private void MoveOut()
    {
        float progress = Clips.GetOutOffCarState.Progress;
        // At progress 0.2 only the door swings; at 0.35 the body walks to the handle. If the
        // handle is gone, the door branch goes on instead.
        if (progress > 0.3f && DoorHandle.IfAlive() is { } handle)
        {
            WalkTo(handle);
        }
        else if (progress > 0.1f)
        {
            SwingDoor(OpenYaw, DoorSwingDegreesPerSecond);
        }
    }

    private void TakeSeat()
    {
        // SetVehicled sets running and the vehicle together, and OnFrame gets here only while
        // running.
        VehicleComponents vehicle = vehicleComponents!;
        // A passenger leaves the status, camera and theft count alone, and repeating these two
        // steps each frame does no harm.
        if (isPassenger)
        {
            vehicle.passenger = Transform;
            vehicle.passengerDoorReservator?.ReleaseReservation(Transform);
            return;
        }

        // The driver's claim below happens once. Later frames return here, so the reservation that
        // Stop makes for getting out is not released again from the seat.
        if (vehicle.aiVehicle is not { } status || status.vehicleStatus is VehicleStatus.Player or VehicleStatus.AI)
        {
            return;
        }

        status.vehicleStatus = isPlayer ? VehicleStatus.Player : VehicleStatus.AI;
        vehicle.driver = Transform;
        ShowDriving(vehicle, PanelType.Vehicle);
        CountTheft(vehicle);
        vehicle.doorReservator?.ReleaseReservation(Transform);
    }

    private void SwingDoorAfter(AnimatorState state, float share, float yaw, float degreesPerSecond)
    {
        // The share holds the door back until the hand reaches it: with 0.6, nothing moves for the
        // first 60% of the clip.
        if (state.Progress > share)
        {
            SwingDoor(yaw, degreesPerSecond);
        }
    }

    private void SwingDoor(float yaw, float degreesPerSecond)
    {
        if (Door is { } door)
        {
            // The turn is relative to the car, so it holds while the car moves. At 250 degrees per
            // second, 45 degrees take 0.18 s.
            door.LocalRotation = door.LocalRotation.Approach(Quaternion.FromYaw(yaw), degreesPerSecond * Clock.Delta);
        }
    }
}
