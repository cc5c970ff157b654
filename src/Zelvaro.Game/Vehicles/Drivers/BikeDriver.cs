/*
 * Steps a character through mounting, riding and leaving a motorbike, with the animator's current
 * state deciding what each frame does. After the base class's Run, OnFrame walks to the handle and
 * sets UseBike, TakeSaddle claims the bike once the character sits, and GetOff gives it back
 * during the exit clip. The base class's Leave, reached through SetVehicled, clears the driver and
 * frees the character last.
 */
using App.Characters.Animation;
using App.GUI;
using Zelvaro.Engine.Animation;

namespace App.Vehicles.Drivers;

/// <summary>Gets a character on and off a motorbike, and keeps the rider's hands on the grips and feet on the rests.</summary>
public sealed class BikeDriver : AbstractVehicleDriver, IDismountEvents, ILimbSolver
{
    private PlayerAnimatorHandler Clips => animatorHandler;

    public override VehicleType GetVehicleType() => VehicleType.Bike;

    public override AnimatorState GetSittingState() => Clips.SittingOnBikeState;

    public override AnimatorState GetThrowOutDriverState() => Clips.ThrowOutBikeDriverState;

    public override bool GetUseVehicleParameter() => Clips.UseBike;

    public override void SetUseVehicleParameter(bool useVehicle) => Clips.UseBike = useVehicle;

    /// <summary>The clip's moment of leaving the saddle; the frame steps already do all that it needs.</summary>
    public void OnGetOffBike()
    {
    }

    public void OnSolveLimbs(Limbs limbs)
    {
        // The sitting state is tested as well as running, because running already holds during the
        // walk and the mounting clips.
        if (!running || !Clips.SittingOnBikeState.Running || vehicleComponents is not { } bike)
        {
            return;
        }

        Place(limbs, Limb.LeftHand, bike.leftHandle, withRotation: true);
        Place(limbs, Limb.RightHand, bike.rightHandle, withRotation: true);
        Place(limbs, Limb.LeftFoot, bike.leftPedal, withRotation: false);
        Place(limbs, Limb.RightFoot, bike.rightPedal, withRotation: false);
    }

    protected override void SetVehicled(bool vehicled, VehicleComponents? vehicle)
    {
        if (vehicled && vehicle is not null)
        {
            // The blend is set before the clips start and again on each frame of the ride, so the
            // pose keeps up with a sittingBlend that changes.
            Clips.SItOnBicycleBlend = vehicle.sittingBlend;
        }

        base.SetVehicled(vehicled, vehicle);
    }

    protected override void OnFrame()
    {
        if (!running || vehicleComponents is not { } bike)
        {
            return;
        }

        Clips.SItOnBicycleBlend = bike.sittingBlend;
        if (moveTowardVehicleHandle)
        {
            WalkToHandle();
        }
        else if (Clips.ThrowOutBikeDriverState.Running)
        {
            if (onlyThrowOutDriver)
            {
                Stop();
            }
        }
        else if (Clips.GetOnBikeState.Running)
        {
            if (Clips.GetOnBikeState.Progress > 0.4f)
            {
                WalkTo(bike.sitPoint);
            }
        }
        else if (Clips.SittingOnBikeState.Running)
        {
            TakeSaddle(bike);
            // Stop refuses a seated rider while the door is reserved, even by that rider, so the
            // reservation from Run has to go before the rider can get off. Repeating this is
            // harmless: a release by anyone but the holder changes nothing.
            bike.doorReservator?.ReleaseReservation(Transform);
        }
        else if (Clips.GetOffBikeState.Running)
        {
            GetOff(bike);
        }
        else if (!Clips.UseBike)
        {
            // While UseBike is still set, a frame that falls between two states matches no branch
            // and simply waits.
            SetVehicled(false, null);
        }
    }

    private void TakeSaddle(VehicleComponents bike)
    {
        // Called on each sitting frame, but the status set below makes later calls return here. A
        // status still held by an earlier rider also blocks the claim until that rider's Leave
        // sets it to EmptyOff.
        if (bike.aiVehicle is not { } status || status.vehicleStatus is VehicleStatus.Player or VehicleStatus.AI)
        {
            return;
        }

        status.vehicleStatus = isPlayer ? VehicleStatus.Player : VehicleStatus.AI;
        bike.driver = Transform;
        ShowDriving(bike, PanelType.Vehicle);
        // This test has to come before CountTheft, which renames the bike when the player takes
        // it.
        if (bike.Object.Name != StolenName)
        {
            status.Get<Car.CarAudio>()?.soundmultiplier = 1;
        }

        CountTheft(bike);
    }

    private void GetOff(VehicleComponents bike)
    {
        if (Clips.GetOffBikeState.Progress > 0.4f)
        {
            WalkTo(bike.handleTrigger);
        }

        // The bike counts as empty from the first frame of the exit clip, while its driver is
        // cleared only later, in Leave.
        bike.aiVehicle?.vehicleStatus = VehicleStatus.EmptyOff;
        ShowOnFoot();
    }

    private static void Place(Limbs limbs, Limb limb, Transform? goal, bool withRotation)
    {
        // A missing or destroyed goal skips just that limb; the others are still placed.
        if (goal.IfAlive() is not { } target)
        {
            return;
        }

        if (withRotation)
        {
            limbs.Place(limb, target.Pose);
        }
        else
        {
            limbs.Place(limb, target.Position);
        }
    }
}
