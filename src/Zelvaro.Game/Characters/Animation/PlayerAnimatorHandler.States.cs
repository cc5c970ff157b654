/*
 * Gives the player's animation states as typed handles, so that callers can ask what plays or
 * start a state without spelling its path. Each property builds its handle on first read through
 * State and returns that same object afterwards. The machines group such handles to answer for a
 * whole activity, and reading one creates the member states it needs.
 */
namespace App.Characters.Animation;

public partial class PlayerAnimatorHandler
{
    /// <summary>
    /// The handle keeps the Animator that it was built with, so Animator must be set before the
    /// first read, and replacing it later would not reach handles that already exist.
    /// </summary>
    public AnimatorState NullState => field ??= State("NullState");

    public AnimatorState GroundedState => field ??= State("Grounded");

    public AnimatorState StandUpFromBackState => field ??= State("StandUpFromBack");

    public AnimatorState StandUpFromBellyState => field ??= State("StandUpFromBelly");

    public AnimatorState FightIdleState => field ??= State("FightMachine.FightIdle");

    public AnimatorState PunchState => field ??= State("FightMachine.Punch");

    public AnimatorState OpenCarDoorState => field ??= State("CarMachine.OpenCarDoor");

    public AnimatorState GetInCarState => field ??= State("CarMachine.GetInCar");

    public AnimatorState CloseCarDoorFromInsideState => field ??= State("CarMachine.CloseCarDoorFromInside");

    public AnimatorState SittingInCarState => field ??= State("CarMachine.SittingInCar");

    public AnimatorState GetOutOffCarState => field ??= State("CarMachine.GetOutOffCar");

    public AnimatorState CloseCarDoorState => field ??= State("CarMachine.CloseCarDoor");

    public AnimatorState ThrowOutDriverState => field ??= State("CarMachine.ThrowOutDriver");

    public AnimatorState GetOnBikeState => field ??= State("BikeMachine.GetOnBike");

    public AnimatorState SittingOnBikeState => field ??= State("BikeMachine.SittingOnBike");

    public AnimatorState GetOffBikeState => field ??= State("BikeMachine.GetOffBike");

    /// <summary>
    /// Shares its last name with the car, gyroboard and bicycle states; only the machine in the
    /// path tells them apart.
    /// </summary>
    public AnimatorState ThrowOutBikeDriverState => field ??= State("BikeMachine.ThrowOutDriver");

    public AnimatorState SittingInHelicopterState => field ??= State("SittingInHelicopter");

    public AnimatorState GetOnGyroboardState => field ??= State("GyroboardMachine.GetOnGyroboard");

    public AnimatorState StandingOnGyroboardState => field ??= State("GyroboardMachine.StandingOnGyroboard");

    public AnimatorState GetOffGyroboardState => field ??= State("GyroboardMachine.GetOffGyroboard");

    public AnimatorState ThrowOutGyroboardDriverState => field ??= State("GyroboardMachine.ThrowOutDriver");

    public AnimatorState GetOnBicycleState => field ??= State("BicycleMachine.GetOnBicycle");

    public AnimatorState SittingOnBicycleState => field ??= State("BicycleMachine.SittingOnBicycle");

    public AnimatorState GetOffBicycleState => field ??= State("BicycleMachine.GetOffBicycle");

    public AnimatorState ThrowOutBicycleDriverState => field ??= State("BicycleMachine.ThrowOutDriver");

    public AnimatorState ClimbIdleState => field ??= State("ClimbMachine.ClimbIdle");

    public AnimatorState ClimbMoveState => field ??= State("ClimbMachine.ClimbMove");

    public AnimatorState PullToRopeState => field ??= State("PullToRope");

    public AnimatorState PullRopeState => field ??= State("PullRope");

    /// <summary>
    /// While Grounded fades into FightIdle, Running is still false and RunningNext is true. While
    /// Punch fades back to Grounded, Running stays true until the fade ends.
    /// </summary>
    public AnimatorMachine FightMachine => field ??= new(FightIdleState, PunchState);

    /// <summary>
    /// The list is written by hand and not derived from the paths, so a new CarMachine state counts
    /// only once it is added here.
    /// </summary>
    public AnimatorMachine CarMachine => field ??= new(
        OpenCarDoorState, GetInCarState, CloseCarDoorFromInsideState, SittingInCarState,
        GetOutOffCarState, CloseCarDoorState, ThrowOutDriverState);

    /// <summary>
    /// Bicycle states are not included, so this does not hold during a bicycle ride.
    /// </summary>
    public AnimatorMachine BikeMachine => field ??= new(
        GetOnBikeState, SittingOnBikeState, GetOffBikeState, ThrowOutBikeDriverState);

    public AnimatorMachine ClimbMachine => field ??= new(ClimbIdleState, ClimbMoveState);

    /// <summary>
    /// "FightMachine.Punch" becomes "Base Layer.FightMachine.Punch" on layer 0. The result must
    /// equal the graph's full path, or Running and RunningNext simply stay false.
    /// </summary>
    private AnimatorState State(string path) => new($"Base Layer.{path}", Animator, 0);
}
