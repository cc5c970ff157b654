/*
 * Reads the touch controls each frame and hands them to the fighting, shooting, climbing, rope and
 * vehicle components, while the physics step moves the body on foot. A jump press crosses from
 * OnFrame to OnPhysicsStep in the jump flag. Controllable gates the stick and the Pressed and Held
 * helpers, so a dead, limp or uncontrolled hero reads as hands off. Drivers call back into
 * StopActions through BeforeRun, and PlayerNavigator into GetInAtTarget when its walk ends.
 */
using App.Cameras;
using App.Vehicles.Drivers;
using App.Weapons;
using Zelvaro.Engine.Input;

namespace App.Player;

/// <summary>Turns the on-screen controls into what the hero does.</summary>
public sealed class PlayerController : Component
{
    /// <summary>How far the stick must lean to take hold of a wall, or to step off it.</summary>
    private const float FirmLean = 0.7f;
    private const float WalkingPace = 0.5f;

    public bool kickEnabled = true;
    public bool controlled = true;

    /// <summary>
    /// OnCreate overwrites these driver fields with what it finds on the hero, so values set before
    /// then are lost.
    /// </summary>
    public BikeDriver? bikeDriver;
    public CarDriver? carDriver;
    public BicycleDriver? bicycleDriver;
    public GyroboardDriver? gyroboardDriver;
    public HelicopterDriver? helicopterDriver;

    private CharacterControl characterController = null!;
    private CharacterModesHandler characterModesHandler = null!;
    private Health health = null!;
    private RagdollHelper ragdollHelper = null!;
    private FightController fightController = null!;
    private ShotController shotController = null!;
    private ClimbController? climbController;
    private RopeController? ropeController;
    private Transform? cameraTransform;
    private PlayerNavigator? playerNavigator;

    /// <summary>In the order in which the vehicle button tries them.</summary>
    private AbstractVehicleDriver[] _drivers = [];

    /// <summary>Carries a press of the jump button to the next physics step.</summary>
    private bool jump;

    public CharacterMode runningMode => characterModesHandler.GetRunningMode();

    public bool Controllable => controlled && !health.Dead() && !ragdollHelper.Ragdolled;

    private static TouchControls Controls => World.Input.Controls;

    private Vector2 Stick => Controllable ? new(Controls.Axis(ControlNames.MoveSideways), Controls.Axis(ControlNames.MoveForwards)) : default;

    /// <summary>The stick's lean as a world direction, seen from the camera.</summary>
    private Vector3 WantedMove => cameraTransform is null
        ? default
        : PlayerCamera.SteeringFrame(cameraTransform, Stick.Length() is > 0 and var lean ? Stick.Y / lean : 0) * new Vector3(Stick.X, 0, Stick.Y);

    protected override void OnCreate()
    {
        characterController = Require<CharacterControl>();
        characterModesHandler = Require<CharacterModesHandler>();
        health = Require<Health>();
        ragdollHelper = Require<RagdollHelper>();
        fightController = Require<FightController>();
        shotController = Require<ShotController>();
        climbController = Get<ClimbController>();
        ropeController = Get<RopeController>();
        cameraTransform = ServiceLocator.GetTaggedObject(Tags.MainCamera)?.Transform;
        bikeDriver = this.GetComponentSafe<BikeDriver>();
        carDriver = this.GetComponentSafe<CarDriver>();
        bicycleDriver = Get<BicycleDriver>();
        gyroboardDriver = Get<GyroboardDriver>();
        helicopterDriver = Get<HelicopterDriver>();
        // OfType drops the nulls of missing drivers, so the loops over this list need no null
        // checks.
        _drivers = [.. new AbstractVehicleDriver?[] { bikeDriver, carDriver, bicycleDriver, gyroboardDriver, helicopterDriver }.OfType<AbstractVehicleDriver>()];
        Array.ForEach(_drivers, driver => driver.BeforeRun += StopActions);
        playerNavigator = this.GetComponentSafe<PlayerNavigator>();
        playerNavigator?.OnReachTargetHandle += GetInAtTarget;
    }

    protected override void OnDestroy()
    {
        Array.ForEach(_drivers, driver => driver.BeforeRun -= StopActions);
        playerNavigator?.OnReachTargetHandle -= GetInAtTarget;
    }

    /// <summary>Tries each kind of vehicle at hand; true once one of the drivers is under way.</summary>
    public bool TryRunVehicle(bool useTargetTrigger)
    {
        foreach (AbstractVehicleDriver driver in _drivers)
        {
            driver.Run(onlyThrowOutDriver: false, useTargetTrigger, isPassenger: false);
            if (driver.Running())
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnFrame()
    {
        // Or-ed in, not assigned: several frames can pass before the next physics step, and a
        // later one without a press would wipe the jump.
        jump |= Pressed(ControlNames.Jump);
        if (jump)
        {
            climbController?.Stop();
        }

        if (Pressed(ControlNames.Vehicle))
        {
            UseVehicle();
        }

        bool attack = Held(ControlNames.Attack), attackPressed = Pressed(ControlNames.Attack);
        bool kick = kickEnabled && Held(ControlNames.Kick), ropePressed = ropeController is not null && Pressed(ControlNames.Rope);
        if ((attack || kick) && runningMode == CharacterMode.Default)
        {
            fightController.Run();
        }

        StartOrStopClimbing();
        if (ropePressed)
        {
            ThrowRope(ropeController!);
        }

        characterController.BlockRotation = ropeController?.Running() == true;
        if (kickEnabled)
        {
            fightController.kick(kick);
        }

        fightController.Control(attack);
        climbController?.Control(Stick.Y);
        shotController.Control(attack, attackPressed);
        // A fresh press makes Control end the pull without reporting arrival, so letting go beside
        // a climbable wall does not start a climb. With no rope controller the null fails the
        // pattern.
        if (ropeController?.Control(ropePressed) is { targetReached: true, hit: var hit } && hit.Object.Layer == Layers.Climbable)
        {
            climbController?.RunForced(hit);
        }

        // A fresh attack press turns the swipe on, and neither button held turns it off. With
        // attack still held or the laser button down it stays as it was, which keeps the laser's
        // own setting.
        if (attackPressed || !(attack || Controls.Held(ControlNames.Laser)))
        {
            AimingSwipe.Set(attackPressed, ControlNames.Attack);
        }

        // Not forced, so PlayerNavigator ignores it during its first half second.
        if (Stick != Vector2.Zero || attack || kick || ropePressed || jump || ragdollHelper.Ragdolled || ragdollHelper.StandingUp)
        {
            playerNavigator?.Interrupt(force: false);
        }
    }

    protected override void OnPhysicsStep()
    {
        bool free = Controllable && !ragdollHelper.StandingUp;
        // Set before the early returns, so it stays current in a seat or on a wall too.
        characterController.BlockRun = !free;
        if (runningMode is CharacterMode.Car or CharacterMode.Bike or CharacterMode.Bicycle or CharacterMode.Helicopter or CharacterMode.Climb)
        {
            // These move the body themselves. A jump asked for in a seat must not wait for the way out.
            jump = false;
            return;
        }

        float pace = !free ? 0 : World.Input.Held(Key.LeftShift) ? WalkingPace : 1;
        if (playerNavigator?.Enabled == true)
        {
            // The walk to a vehicle's door moves the body meanwhile.
            jump = false;
            return;
        }

        // A wanted move of length 1.41, from a full diagonal, is cut to 1, then halved to 0.5 with
        // shift held. When the hero is not free, the call is still made, with pace 0 and no jump.
        characterController.Move(WantedMove.LimitedTo(1) * pace, crouch: free && World.Input.Held(Key.C), jump: free && jump);
        jump = false;
    }

    /// <summary>Gets out of the vehicle in use, or into one at hand.</summary>
    private void UseVehicle()
    {
        // Runs through before any boarding is tried, so a press in a seat gets out and cannot
        // board another vehicle at once.
        foreach (AbstractVehicleDriver driver in _drivers)
        {
            if (driver.Running())
            {
                driver.Stop();
                return;
            }
        }

        // Off the ground, on a wall or a rope, there is no walking round to a door.
        if (!TryRunVehicle(useTargetTrigger: false) && characterController.Grounded)
        {
            playerNavigator?.NavigateToVehicle();
        }
    }

    /// <summary>
    /// The walk also ends by giving up, so this attempt may get the hero into nothing; the result
    /// is dropped.
    /// </summary>
    private void GetInAtTarget() => TryRunVehicle(useTargetTrigger: true);

    /// <summary>
    /// RopeController.Stop restores gravity unless the animator's Climb is set, so climbing is
    /// stopped before it.
    /// </summary>
    private void StopActions()
    {
        fightController.Stop();
        shotController.Stop();
        climbController?.Stop();
        ropeController?.Stop();
    }

    private bool Pressed(string button) => Controllable && Controls.Pressed(button);

    private bool Held(string button) => Controllable && Controls.Held(button);

    private void StartOrStopClimbing()
    {
        if (climbController is null)
        {
            return;
        }

        // Measured against the way the hero faces: a move of length 1 that is 40 degrees off gives
        // about 0.77 and counts, 50 degrees off gives 0.64 and does not.
        bool pushingOn = Transform.DirectionToLocal(WantedMove).Z > FirmLean;
        if (pushingOn && !jump && runningMode == CharacterMode.Default && characterController.Grounded && climbController.HittingWall())
        {
            climbController.Run();
        }
        else if (runningMode == CharacterMode.Climb && (!Controllable || (Stick.Y < -FirmLean && (characterController.IsGroundedRaw(out _) || climbController.Floored()))))
        {
            // A hero out of control has a stick reading of zero, so that case is tested by itself;
            // otherwise stepping off takes a firm pull back with ground underfoot.
            climbController.Stop();
        }
    }

    private void ThrowRope(RopeController rope)
    {
        // These stops happen even if no target is found, and runningMode is read only after them.
        climbController?.Stop();
        shotController.Stop();
        fightController.Stop();
        if (runningMode == CharacterMode.Default && rope.TryFindTargetPosition(out var hit))
        {
            rope.Run(hit);
        }
    }
}
