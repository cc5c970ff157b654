/*
 * Follows the animator through a bicycle ride, frame by frame. The base class's Run reserves the
 * bicycle and calls SetVehicled; OnFrame then walks to the handle, sets UseBicycle to start the
 * clips, and moves the body as each clip state comes up. Stop only clears UseBicycle, and OnFrame
 * ends the ride with SetVehicled(false, null) once none of its states is running. OnSolveLimbs
 * works apart from this, placing hands and feet only in the sitting state.
 */
using App.Characters.Animation;
using App.GUI;
using App.Vehicles.Street;
using Zelvaro.Engine.Animation;

namespace App.Vehicles.Drivers;

/// <summary>Gets a character on and off a bicycle, from whichever side is nearer when it lies fallen, with hands and feet in place.</summary>
public sealed class BicycleDriver : AbstractVehicleDriver, IDismountEvents, ILimbSolver
{
    /// <summary>The feet rest a little above the pedals' middles.</summary>
    private const float PedalLift = 0.05f;

    private PlayerAnimatorHandler Clips => animatorHandler;

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override AnimatorState GetSittingState() => Clips.SittingOnBicycleState;

    public override AnimatorState GetThrowOutDriverState() => Clips.ThrowOutBicycleDriverState;

    public override bool GetUseVehicleParameter() => Clips.UseBicycle;

    public override void SetUseVehicleParameter(bool useVehicle) => Clips.UseBicycle = useVehicle;

    /// <summary>The clip's moment of leaving the saddle; the frame steps already do all that it needs.</summary>
    public void OnGetOffBike()
    {
    }

    public void OnSolveLimbs(Limbs limbs)
    {
        if (!running || !Clips.SittingOnBicycleState.Running || vehicleComponents is not { } bicycle)
        {
            return;
        }

        StreetRider.Place(limbs, Limb.LeftHand, bicycle.leftHandle, Vector3.Zero, withRotation: true);
        StreetRider.Place(limbs, Limb.RightHand, bicycle.rightHandle, Vector3.Zero, withRotation: true);
        // The hands take the grips' rotation as well; the feet are given a position only, 0.05
        // above each pedal.
        StreetRider.Place(limbs, Limb.LeftFoot, bicycle.leftPedal, Vector3.Up * PedalLift, withRotation: false);
        StreetRider.Place(limbs, Limb.RightFoot, bicycle.rightPedal, Vector3.Up * PedalLift, withRotation: false);
    }

    /// <summary>
    /// Run has already read the mode for ThrowOutDriver and set the mirroring by the handle it
    /// found. A Free bicycle has its side chosen again here, before the base moves the character
    /// under the seat.
    /// </summary>
    protected override void SetVehicled(bool vehicled, VehicleComponents? vehicle)
    {
        if (vehicled && vehicle is not null)
        {
            if (vehicle.streetVehicleModesHelper is { Mode: StreetVehicleMode.Free } modes)
            {
                modes.SetEmptyStanding();
                // With handles 1.2 m and 0.8 m away on the left and right, the mirrored clip is
                // used; equal distances or no right handle keep the main side. OnFrame reads the
                // same flag, so the walk and the clip use one side.
                bool mirror = vehicle.rightHandleTrigger is { } right
                    && Transform.Position.DistanceTo(vehicle.handleTrigger.Position) > Transform.Position.DistanceTo(right.Position);
                if (Clips.MirrorGetInVehicle != mirror)
                {
                    Clips.MirrorGetInVehicle = mirror;
                }
            }

            Clips.SItOnBicycleBlend = vehicle.sittingBlend;
        }

        base.SetVehicled(vehicled, vehicle);
    }

    protected override void OnFrame()
    {
        if (!running || vehicleComponents is not { } bicycle)
        {
            return;
        }

        Clips.SItOnBicycleBlend = bicycle.sittingBlend;
        StreetVehicleModesHelper? modes = bicycle.streetVehicleModesHelper;
        if (moveTowardVehicleHandle)
        {
            modes?.SetEmptyStanding();
            Transform handle = Clips.MirrorGetInVehicle && bicycle.rightHandleTrigger is { } right ? right : bicycle.handleTrigger;
            if (StepTo(handle))
            {
                moveTowardVehicleHandle = false;
                SetUseVehicleParameter(true);
            }
        }
        else if (Clips.ThrowOutBicycleDriverState.Running)
        {
            modes?.SetEmptyStanding();
            // Stop is accepted because the throw-out state is running, and it clears UseBicycle so
            // that the ride can end below.
            if (onlyThrowOutDriver)
            {
                Stop();
            }
        }
        else if (Clips.GetOnBicycleState.Running)
        {
            modes?.SetEmptyStanding();
            // The body stays put for the first 40% of the clip, then closes in at up to 3 m/s. The
            // animator's change of state ends this step, not the arrival.
            if (Clips.GetOnBicycleState.Progress > 0.4f)
            {
                WalkTo(bicycle.sitPoint);
            }
        }
        else if (Clips.SittingOnBicycleState.Running)
        {
            if (StreetRider.TakeSeat(this, bicycle, isPlayer))
            {
                ShowDriving(bicycle, PanelType.Bicycle);
            }
        }
        else if (Clips.GetOffBicycleState.Running)
        {
            if (Clips.GetOffBicycleState.Progress > 0.4f)
            {
                WalkTo(bicycle.handleTrigger);
            }

            modes?.SetEmptyStanding();
            ShowOnFoot();
        }
        else if (!Clips.UseBicycle)
        {
            // A cancelled walk ends here too, since Stop clears both flags before any clip has
            // started.
            SetVehicled(false, null);
        }
    }
}
