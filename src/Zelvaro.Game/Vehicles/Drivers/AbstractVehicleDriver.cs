using App.Cameras;
using App.Characters.Animation;
using App.GUI;
using App.Player;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Drivers;

/// <summary>
/// The character's side of one kind of vehicle: it takes the door, walks to the handle, lets the clips play, sits the character in
/// the seat and reverses it all on the way out. The animator does the timing; a subclass follows its states frame by frame.
/// </summary>
public abstract class AbstractVehicleDriver : Component, IResetable, IThrowOutEvents, IVehicleOccupant
{
    protected const float WalkMetresPerSecond = 3;
    protected const float TurnDegreesPerSecond = 250;

    /// <summary>What a vehicle is called once somebody has taken it, so that it is counted only once.</summary>
    protected const string StolenName = "stolen";

    /// <summary>The last steps to a handle go at a brisk walk, which gathers pace and slows over the last metres.</summary>
    private const float ApproachMetresPerSecond = 2.5f, ApproachAcceleration = 8, SlowingMetres = 0.6f, ArrivingMetresPerSecond = 0.5f;

    /// <summary>Farther from the handle than this, the character faces where it walks; nearer, it turns to the handle's heading.</summary>
    private const float FaceTravelBeyondMetres = 0.35f;

    /// <summary>The locomotion blend's walk and jog, and the speeds that their strides cover.</summary>
    private const float WalkForward = 0.5f, WalkStrideMetresPerSecond = 1.5f, JogForward = 0.77f, JogStrideMetresPerSecond = 3.5f;

    /// <summary>How many degrees still to turn make a full turning step.</summary>
    private const float DegreesPerTurnStep = 75, GaitEaseSeconds = 0.1f;

    /// <summary>How far to the side of the handle a thrown-out character lands.</summary>
    private const float ThrownAsideMetres = 0.5f;

    /// <summary>Slot 0: the throw-out event of this entry has acted.</summary>
    private readonly AnimatorEventBugFix eventBugFix = new(1);

    public bool isPlayer;

    protected bool running;
    protected bool moveTowardVehicleHandle;
    protected bool onlyThrowOutDriver;
    protected bool isPassenger;
    protected VehicleComponents? vehicleComponents;

    private RigidBody _rigidbody = null!;
    private Collider _collider = null!;
    private NavObstacle? obstacle;
    private CharacterControl characterControl = null!;
    private RagdollHelper ragdollHelper = null!;
    private AI.hideDistance? characterHider;
    private float _approachSpeed;

    public event Action? BeforeRun;

    public event Action? AfterStop;

    /// <summary>This character's throw-out clip has pulled the vehicle's driver out.</summary>
    public event Action? OnKickOutDriver;

    /// <summary>This character was thrown out of its vehicle.</summary>
    public event Action? OnKickedOutOffVehicle;

    public bool SittingInVehicle => running && GetSittingState().Running;

    /// <summary>The vehicle of the current or the last ride.</summary>
    public VehicleComponents? Vehicle => vehicleComponents.IfAlive();

    protected PlayerAnimatorHandler animatorHandler { get; private set; } = null!;

    protected VehicleHandleSensor vehicleHandleSensor { get; private set; } = null!;

    protected CameraManager? cameraManager => field ??= ServiceLocator.Get<CameraManager>();

    protected PanelsManager? panelsManager => field ??= ServiceLocator.Get<PanelsManager>();

    /// <summary>The handle of the door in use.</summary>
    protected Transform? DoorHandle => isPassenger ? vehicleComponents?.passengerHandleTrigger : vehicleComponents?.handleTrigger;

    /// <summary>The seat in use.</summary>
    protected Transform? Seat => isPassenger ? vehicleComponents?.passengerSitPoint : vehicleComponents?.sitPoint;

    protected DoorReservator? DoorGuard => isPassenger ? vehicleComponents?.passengerDoorReservator : vehicleComponents?.doorReservator;

    public abstract VehicleType GetVehicleType();

    public abstract AnimatorState GetSittingState();

    public abstract AnimatorState GetThrowOutDriverState();

    public abstract bool GetUseVehicleParameter();

    public abstract void SetUseVehicleParameter(bool useVehicle);

    public bool Running() => running;

    public virtual void ResetStates()
    {
        SetVehicled(false, null);
        onlyThrowOutDriver = false;
    }

    /// <summary>Whether a handle is in reach and the character stands free on the ground.</summary>
    public bool Runnable(bool useTargetTrigger) =>
        (useTargetTrigger ? vehicleHandleSensor.TargetTriggered() : vehicleHandleSensor.Triggered()) && !running && characterControl.Grounded;

    /// <summary>Tries to get into the vehicle whose handle is in reach.</summary>
    public void Run(bool onlyThrowOutDriver, bool useTargetTrigger, bool isPassenger)
    {
        if (!Runnable(useTargetTrigger)
            || (useTargetTrigger ? vehicleHandleSensor.GetTargetTrigger() : vehicleHandleSensor.GetTrigger()) is not { } handle
            || handle.Object.Root.Get<VehicleComponents>() is not { } vehicle)
        {
            return;
        }

        DoorReservator? guard = isPassenger ? vehicle.passengerDoorReservator : vehicle.doorReservator;
        if (vehicle.type != GetVehicleType() || guard?.Reserved == true || !IsOwnDoor(vehicle, handle.Transform, isPassenger))
        {
            return;
        }

        BeforeRun?.Invoke();
        ClearBeforeRun();
        (this.onlyThrowOutDriver, this.isPassenger) = (onlyThrowOutDriver, isPassenger);
        animatorHandler.MirrorGetInVehicle = handle.Transform != vehicle.handleTrigger;
        guard?.Reserve(Transform);
        moveTowardVehicleHandle = true;
        if (vehicle.type is VehicleType.Bicycle or VehicleType.Gyroboard)
        {
            animatorHandler.ThrowOutDriver = vehicle.streetVehicleModesHelper?.Mode is Street.StreetVehicleMode.Player or Street.StreetVehicleMode.AI;
        }
        else if (!isPassenger)
        {
            animatorHandler.ThrowOutDriver = vehicle.aiVehicle?.vehicleStatus is VehicleStatus.AI or VehicleStatus.Player;
        }

        SetVehicled(true, vehicle);
    }

    /// <summary>Seats the character at once, with no walk and no clips, for spawners.</summary>
    public void RunDirectlySitting(VehicleComponents vehicle)
    {
        BeforeRun?.Invoke();
        ClearBeforeRun();
        isPassenger = false;
        SetUseVehicleParameter(true);
        Transform.Pose = vehicle.sitPoint.Pose;
        GetSittingState().RunPrompt();
        SetVehicled(true, vehicle);
        vehicle.driver = Transform;
    }

    /// <summary>Begins getting out. The subclass finishes once the exit clips are over.</summary>
    public virtual void Stop()
    {
        bool sitting = GetSittingState().Running;
        if (!moveTowardVehicleHandle && !sitting && !GetThrowOutDriverState().Running)
        {
            return;
        }

        if (sitting)
        {
            if (!GetUseVehicleParameter() || DoorGuard?.Reserved == true)
            {
                return;
            }

            DoorGuard?.Reserve(Transform);
        }

        characterHider?.ResetStats();
        moveTowardVehicleHandle = false;
        SetUseVehicleParameter(false);
    }

    /// <summary>Throws the character out at once, as a ragdoll.</summary>
    public void HandleKickOutOffVehicle(bool relocateCharacter)
    {
        LeaveAtOnce(relocateCharacter);
        OnKickedOutOffVehicle?.Invoke();
    }

    /// <summary>
    /// Puts the character out of a vehicle that is going away, as a ragdoll beside its door. Nobody threw it out, so it is no theft
    /// and nobody's grudge.
    /// </summary>
    public void LeaveVanishingVehicle() => LeaveAtOnce(relocateCharacter: true);

    private void LeaveAtOnce(bool relocateCharacter)
    {
        if (relocateCharacter && DoorHandle.IfAlive() is { } handle)
        {
            Transform.Position = handle.Position + Transform.Right * (isPassenger ? ThrownAsideMetres : -ThrownAsideMetres);
            Transform.Rotation = handle.Rotation;
        }

        // Far from the player a seated person is switched off; thrown out, it has to come to life again.
        characterHider?.ResetStats();
        SetVehicled(false, null);
        ragdollHelper.Ragdolled = true;
        ShowOnFoot();
    }

    public void OnThrowOutDriver()
    {
        Log.Info("Call Throw Driver");
        if (eventBugFix.SetFiredAndTest(0) && running && Vehicle?.KickOffCurrentDriver(true) is not null)
        {
            OnKickOutDriver?.Invoke();
        }
    }

    public void TryInvokeAfterStop() => AfterStop?.Invoke();

    /// <summary>A crash throws the driver off, flying on with the vehicle's speed. Only the player's doing is a grievance.</summary>
    public void OnThrownOff(VehicleComponents vehicle, Vector3 velocity, bool byPlayer)
    {
        if (running && !isPassenger && vehicle == vehicleComponents && vehicle.driver == Transform)
        {
            if (byPlayer)
            {
                HandleKickOutOffVehicle(relocateCharacter: false);
            }
            else
            {
                LeaveAtOnce(relocateCharacter: false);
            }

            ragdollHelper.SetRagdollVelocity(velocity);
        }
    }

    /// <summary>A computer driver whose vehicle is being wrecked gets out.</summary>
    public void OnBailOut(VehicleComponents vehicle)
    {
        if (running && vehicle == vehicleComponents)
        {
            Stop();
        }
    }

    protected virtual void ClearBeforeRun()
    {
        eventBugFix.Clear();
        _approachSpeed = 0;
    }

    protected override void OnCreate()
    {
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>()!;
        _rigidbody = this.GetComponentSafe<RigidBody>()!;
        _collider = this.GetComponentSafe<Collider>()!;
        obstacle = Get<NavObstacle>();
        characterControl = this.GetComponentSafe<CharacterControl>()!;
        ragdollHelper = this.GetComponentSafe<RagdollHelper>()!;
        characterHider = Get<AI.hideDistance>();
        vehicleHandleSensor = this.GetComponentInChildrenSafe<VehicleHandleSensor>()!;
    }

    /// <summary>Enters the vehicle's seat, or leaves whatever vehicle it is in.</summary>
    protected virtual void SetVehicled(bool vehicled, VehicleComponents? vehicle)
    {
        if (vehicled)
        {
            running = true;
            vehicleComponents = vehicle;
            Transform.MoveUnder(Seat);
        }
        else
        {
            Leave();
        }

        if (isPlayer && Vehicle?.GetBelow<NavObstacle>() is { } carving)
        {
            carving.Carves = vehicled;
        }

        // A driver who went limp in the seat leaves it as a ragdoll, whose bones carry the body; the main body, which then has no
        // collider, stays kinematic rather than fall through the ground.
        _rigidbody.Kinematic = vehicled || ragdollHelper.IfAlive()?.state == RagdollState.ragdolled;
        _collider.Trigger = vehicled;
        characterControl.Enabled = !vehicled;
        obstacle?.Enabled = !vehicled;
        Vehicle?.IgnoreCollisions(Object, vehicled);
        if (!vehicled)
        {
            AfterStop?.Invoke();
        }
    }

    /// <summary>
    /// The player's view and buttons go back to those on foot. When the scene is ending, the vehicle that goes may outlast the
    /// camera and the HUD, and then there is nothing left to switch.
    /// </summary>
    protected void ShowOnFoot()
    {
        if (isPlayer)
        {
            cameraManager.IfAlive()?.SetPlayerCamera();
            panelsManager.IfAlive()?.ShowPanel(PanelType.Game);
        }
    }

    /// <summary>The player's view and buttons become those of the vehicle.</summary>
    protected void ShowDriving(VehicleComponents vehicle, PanelType panel)
    {
        if (isPlayer)
        {
            cameraManager?.SetVehicleCamera(vehicle);
            panelsManager?.ShowPanel(panel);
        }
    }

    /// <summary>Walks the character toward a pose; true once it stands there.</summary>
    protected bool WalkTo(Transform target)
    {
        Transform.Position = Transform.Position.Approach(target.Position, WalkMetresPerSecond * Clock.Delta);
        Transform.Rotation = Transform.Rotation.Approach(target.Rotation, TurnDegreesPerSecond * Clock.Delta);
        return Transform.Position.IsNear(target.Position) && Transform.Rotation.IsNear(target.Rotation);
    }

    /// <summary>Walks to the handle of the door in use and, on arrival, starts the clips.</summary>
    protected void WalkToHandle()
    {
        if (DoorHandle.IfAlive() is { } handle && StepTo(handle))
        {
            moveTowardVehicleHandle = false;
            SetUseVehicleParameter(true);
        }
    }

    /// <summary>
    /// Walks the character up to a handle on its own feet: the gait follows the pace, so that the feet keep to the ground, and
    /// the character faces where it goes until the last steps, then turns on the spot to the handle's heading. True once there.
    /// </summary>
    protected bool StepTo(Transform handle)
    {
        Vector3 ahead = (handle.Position - Transform.Position) with { Y = 0 };
        float remaining = ahead.Length();
        float wanted = MathF.Max(ApproachMetresPerSecond * Scalar.Saturate(remaining / SlowingMetres), ArrivingMetresPerSecond);
        _approachSpeed = Scalar.Approach(_approachSpeed, wanted, ApproachAcceleration * Clock.Delta);
        Quaternion heading = remaining > FaceTravelBeyondMetres ? Quaternion.Facing(ahead) : handle.Rotation;
        float turnLeft = Scalar.AngleFromTo(Transform.Angles.Y, heading.Angles.Y);
        Transform.Position = Transform.Position.Approach(handle.Position, _approachSpeed * Clock.Delta);
        Transform.Rotation = Transform.Rotation.Approach(heading, TurnDegreesPerSecond * Clock.Delta);
        bool arrived = Transform.Position.IsNear(handle.Position) && Transform.Rotation.IsNear(handle.Rotation);
        Animator animator = animatorHandler.Animator;
        if (arrived)
        {
            animator.Set(HumanParameters.Forward, 0f);
            animator.Set(HumanParameters.Turn, 0f);
            return true;
        }

        animator.Ease(HumanParameters.Forward, remaining < 0.02f ? 0 : StrideFor(_approachSpeed), GaitEaseSeconds, Clock.Delta);
        animator.Ease(HumanParameters.Turn, Scalar.Clamp(turnLeft / DegreesPerTurnStep, -1, 1), GaitEaseSeconds, Clock.Delta);
        return false;
    }

    /// <summary>The locomotion blend's "Forward" whose stride covers a speed.</summary>
    private static float StrideFor(float metresPerSecond) => metresPerSecond <= WalkStrideMetresPerSecond
        ? WalkForward * metresPerSecond / WalkStrideMetresPerSecond
        : Scalar.Mix(WalkForward, JogForward, Scalar.Unmix(WalkStrideMetresPerSecond, JogStrideMetresPerSecond, metresPerSecond));

    // A car is entered by the door of the seat: a driver at the passenger's door would walk through the car to the other side.
    private static bool IsOwnDoor(VehicleComponents vehicle, Transform handle, bool isPassenger) =>
        vehicle.type != VehicleType.Car || handle == (isPassenger ? vehicle.passengerHandleTrigger : vehicle.handleTrigger);

    /// <summary>Marks the vehicle as taken; the first time the player takes it, it counts on the job list.</summary>
    protected void CountTheft(VehicleComponents vehicle)
    {
        // Only the player steals: a medic who gets back into its own ambulance leaves it for the player to count.
        if (isPlayer && vehicle.Object.Name != StolenName)
        {
            vehicle.Object.Name = StolenName;
            if (Get<PlayerMonitor>() is not { } jobList)
            {
                return;
            }

            if (vehicle.type == VehicleType.Bike)
            {
                jobList.pridateBike();
            }
            else
            {
                jobList.pridateCar();
            }
        }
    }

    private void Leave()
    {
        running = false;
        Transform.MoveUnder(null);
        SetUseVehicleParameter(false);
        moveTowardVehicleHandle = false;
        if (Vehicle is { } vehicle)
        {
            DoorGuard?.ReleaseReservation(Transform);
            if (vehicle.driver == Transform)
            {
                vehicle.driver = null;
                vehicle.aiVehicle?.vehicleStatus = VehicleStatus.EmptyOff;
                vehicle.streetVehicleModesHelper?.SetEmptyStanding();
            }
            else if (vehicle.passenger == Transform)
            {
                vehicle.passenger = null;
            }
        }

        Transform.Rotation = Quaternion.FromYaw(Transform.Angles.Y);

        // The stride from before the ride would otherwise show for a moment as the character stands by the vehicle.
        animatorHandler.Animator.Set(HumanParameters.Forward, 0f);
        animatorHandler.Animator.Set(HumanParameters.Turn, 0f);
    }
}
