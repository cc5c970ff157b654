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

    private CharacterControl _locomotion = null!;
    private CharacterModesHandler _modes = null!;
    private Health _health = null!;
    private RagdollHelper _ragdoll = null!;
    private FightController _fight = null!;
    private ShotController _gun = null!;
    private ClimbController? _climb;
    private RopeController? _rope;
    private Transform? _camera;
    private PlayerNavigator? _navigator;

    /// <summary>In the order in which the vehicle button tries them.</summary>
    private AbstractVehicleDriver[] _drivers = [];

    /// <summary>Carries a press of the jump button to the next physics step.</summary>
    private bool _jump;

    public CharacterMode runningMode => _modes.GetRunningMode();

    public bool Controllable => controlled && !_health.Dead() && !_ragdoll.Ragdolled;

    private static TouchControls Controls => World.Input.Controls;

    private Vector2 Stick => Controllable ? new(Controls.Axis(ControlNames.MoveSideways), Controls.Axis(ControlNames.MoveForwards)) : default;

    /// <summary>The stick's lean as a world direction, seen from the camera.</summary>
    private Vector3 WantedMove => _camera is null ? default : Stick.Y * _camera.Forward.Flat.Unit + Stick.X * _camera.Right.Flat.Unit;

    protected override void OnCreate()
    {
        _locomotion = Require<CharacterControl>();
        _modes = Require<CharacterModesHandler>();
        _health = Require<Health>();
        _ragdoll = Require<RagdollHelper>();
        _fight = Require<FightController>();
        _gun = Require<ShotController>();
        _climb = Get<ClimbController>();
        _rope = Get<RopeController>();
        _camera = ServiceLocator.GetTaggedObject(Tags.MainCamera)?.Transform;
        _drivers = [.. new AbstractVehicleDriver?[] { this.GetComponentSafe<BikeDriver>(), this.GetComponentSafe<CarDriver>(), Get<BicycleDriver>(), Get<GyroboardDriver>() }
            .OfType<AbstractVehicleDriver>()];
        Array.ForEach(_drivers, driver => driver.BeforeRun += StopActions);
        _navigator = this.GetComponentSafe<PlayerNavigator>();
        _navigator?.OnReachTargetHandle += GetInAtTarget;
    }

    protected override void OnDestroy()
    {
        Array.ForEach(_drivers, driver => driver.BeforeRun -= StopActions);
        _navigator?.OnReachTargetHandle -= GetInAtTarget;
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
        _jump |= Pressed(ControlNames.Jump);
        if (_jump)
        {
            _climb?.Stop();
        }

        if (Pressed(ControlNames.Vehicle))
        {
            UseVehicle();
        }

        bool attack = Held(ControlNames.Attack), attackPressed = Pressed(ControlNames.Attack);
        bool kick = kickEnabled && Held(ControlNames.Kick), ropePressed = _rope is not null && Pressed(ControlNames.Rope);
        if ((attack || kick) && runningMode == CharacterMode.Default)
        {
            _fight.Run();
        }

        StartOrStopClimbing();
        if (ropePressed)
        {
            ThrowRope(_rope!);
        }

        _locomotion.BlockRotation = _rope?.Running() == true;
        if (kickEnabled)
        {
            _fight.kick(kick);
        }

        _fight.Control(attack);
        _climb?.Control(Stick.Y);
        _gun.Control(attack, attackPressed);
        if (_rope?.Control(ropePressed) is { targetReached: true, hit: var hit } && hit.Object.Layer == Layers.Climbable)
        {
            _climb?.RunForced(hit);
        }

        if (attackPressed || !(attack || Controls.Held(ControlNames.Laser)))
        {
            AimingSwipe.Set(attackPressed, ControlNames.Attack);
        }

        if (Stick != Vector2.Zero || attack || kick || ropePressed || _jump || _ragdoll.Ragdolled || _ragdoll.StandingUp)
        {
            _navigator?.Interrupt(force: false);
        }
    }

    protected override void OnPhysicsStep()
    {
        bool free = Controllable && !_ragdoll.StandingUp;
        _locomotion.BlockRun = !free;
        if (runningMode is CharacterMode.Car or CharacterMode.Bike or CharacterMode.Bicycle or CharacterMode.Helicopter or CharacterMode.Climb)
        {
            // These move the body themselves. A jump asked for in a seat must not wait for the way out.
            _jump = false;
            return;
        }

        float pace = !free ? 0 : World.Input.Held(Key.LeftShift) ? WalkingPace : 1;
        if (_navigator?.Enabled == true)
        {
            // The walk to a vehicle's door moves the body meanwhile.
            _jump = false;
            return;
        }

        _locomotion.Move(WantedMove.LimitedTo(1) * pace, crouch: free && World.Input.Held(Key.C), jump: free && _jump);
        _jump = false;
    }

    /// <summary>Gets out of the vehicle in use, or into one at hand.</summary>
    private void UseVehicle()
    {
        foreach (AbstractVehicleDriver driver in _drivers)
        {
            if (driver.Running())
            {
                driver.Stop();
                return;
            }
        }

        if (!TryRunVehicle(useTargetTrigger: false))
        {
            _navigator?.NavigateToVehicle();
        }
    }

    private void GetInAtTarget() => TryRunVehicle(useTargetTrigger: true);

    private void StopActions()
    {
        _fight.Stop();
        _gun.Stop();
        _climb?.Stop();
        _rope?.Stop();
    }

    private bool Pressed(string button) => Controllable && Controls.Pressed(button);

    private bool Held(string button) => Controllable && Controls.Held(button);

    private void StartOrStopClimbing()
    {
        if (_climb is null)
        {
            return;
        }

        bool pushingOn = Transform.DirectionToLocal(WantedMove).Z > FirmLean;
        if (pushingOn && !_jump && runningMode == CharacterMode.Default && _locomotion.Grounded && _climb.HittingWall())
        {
            _climb.Run();
        }
        else if (runningMode == CharacterMode.Climb && (!Controllable || (Stick.Y < -FirmLean && _locomotion.IsGroundedRaw(out _))))
        {
            _climb.Stop();
        }
    }

    private void ThrowRope(RopeController rope)
    {
        _climb?.Stop();
        _gun.Stop();
        _fight.Stop();
        if (runningMode == CharacterMode.Default && rope.TryFindTargetPosition(out var hit))
        {
            rope.Run(hit);
        }
    }
}
