/*
 * Moves a rider through getting on, riding and leaving a gyroboard, one stage per frame. OnFrame
 * picks the stage from the walking flag first, then from whichever animator state is running.
 * Until the rider stands on the board, and again while they leave it, the board is put in its
 * empty standing mode. Standing hands it to a controller through StreetRider.TakeSeat, and
 * OnSolveLimbs then holds the hands to the grips.
 */
using App.Characters.Animation;
using App.GUI;
using App.Vehicles.Street;
using Zelvaro.Engine.Animation;

namespace App.Vehicles.Drivers;

/// <summary>Gets a character on and off a gyroboard. The rider stands, with hands on the grips when the board has them.</summary>
public sealed class GyroboardDriver : AbstractVehicleDriver, ILimbSolver
{
    private PlayerAnimatorHandler Clips => animatorHandler;

    public override VehicleType GetVehicleType() => VehicleType.Gyroboard;

    public override AnimatorState GetSittingState() => Clips.StandingOnGyroboardState;

    public override AnimatorState GetThrowOutDriverState() => Clips.ThrowOutGyroboardDriverState;

    public override bool GetUseVehicleParameter() => Clips.UseGyroboard;

    public override void SetUseVehicleParameter(bool useVehicle) => Clips.UseGyroboard = useVehicle;

    public void OnSolveLimbs(Limbs limbs)
    {
        // The left handle decides for both hands: a board without one leaves the arms to the clip.
        // A missing right handle only skips that hand, since Place ignores an absent goal.
        if (!running || !Clips.StandingOnGyroboardState.Running || vehicleComponents is not { leftHandle: not null } board)
        {
            return;
        }

        StreetRider.Place(limbs, Limb.LeftHand, board.leftHandle, Vector3.Zero, withRotation: true);
        StreetRider.Place(limbs, Limb.RightHand, board.rightHandle, Vector3.Zero, withRotation: true);
    }

    protected override void SetVehicled(bool vehicled, VehicleComponents? vehicle)
    {
        if (vehicled && vehicle?.streetVehicleModesHelper is { Mode: StreetVehicleMode.Free } modes)
        {
            modes.SetEmptyStanding();
        }

        base.SetVehicled(vehicled, vehicle);
    }

    protected override void OnFrame()
    {
        if (!running || vehicleComponents is not { } board)
        {
            return;
        }

        StreetVehicleModesHelper? modes = board.streetVehicleModesHelper;
        if (moveTowardVehicleHandle)
        {
            modes?.SetEmptyStanding();
            WalkToHandle();
        }
        else if (Clips.ThrowOutGyroboardDriverState.Running)
        {
            modes?.SetEmptyStanding();
            if (onlyThrowOutDriver)
            {
                Stop();
            }
        }
        else if (Clips.GetOnGyroboardState.Running)
        {
            modes?.SetEmptyStanding();
            WalkTo(board.sitPoint);
        }
        else if (Clips.StandingOnGyroboardState.Running)
        {
            // A board with no modes helper also passes this test, so its rider is pinned to the
            // local origin on every standing frame. It has to run before TakeSeat, which switches
            // the mode.
            if (modes?.Mode is not (StreetVehicleMode.Player or StreetVehicleMode.AI))
            {
                Transform.LocalPosition = Vector3.Zero;
            }

            // True only on the call that hands the board over, so the driving panel is shown once
            // and not every frame.
            if (StreetRider.TakeSeat(this, board, isPlayer))
            {
                ShowDriving(board, PanelType.Bicycle);
            }
        }
        else if (Clips.GetOffGyroboardState.Running)
        {
            // For the first 40% of the clip the rider stays put; at a progress of 0.5 they are
            // already walking to the handle trigger.
            if (Clips.GetOffGyroboardState.Progress > 0.4f)
            {
                WalkTo(board.handleTrigger);
            }

            modes?.SetEmptyStanding();
            ShowOnFoot();
        }
        else if (!Clips.UseGyroboard)
        {
            // Reached only when none of the clips above is running and the animator parameter is
            // off, which ends the ride.
            SetVehicled(false, null);
        }
    }
}
