/*
 * Each public setter picks a mode and its frozen motions, and Enter applies both to the wheels,
 * colliders, body and rider controllers, so that at most one of the two controllers is enabled.
 * EmptyStanding is the only mode that ends by itself: a timer turns it into Free from OnFrame. The
 * body's own mass and drag are remembered on the first change and serve as the base for later
 * ones.
 */
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Street;

/// <summary>
/// Switches a bicycle or gyroboard between a loose object, a wheeled vehicle under the player, and a prop that follows a computer
/// rider's path.
/// </summary>
public sealed class StreetVehicleModesHelper : Component
{
    private const float UprightHoldSeconds = 0.3f;

    /// <summary>Their objects are active only under the player.</summary>
    public Wheel?[] wheelHubs = new Wheel?[2];

    /// <summary>The colliders for when nobody rides.</summary>
    public required SceneObject defaultColliders;

    /// <summary>The colliders for when anybody rides.</summary>
    public required SceneObject playerStateColliders;
    public float playerStateMass, playerStateDrag, playerStateAngularDrag;
    public float freeStateDrag, freeStateAngularDrag;

    private readonly DurationTimer emptyStandingTimer = new();
    // The body's own values, taken the first time that the mode weighs it.
    private float defaultMass, defaultDrag, defaultAngularDrag;
    private bool _defaultsTaken;

    public StreetVehicleMode Mode { get; private set; }

    private VehicleComponents Components => field ??= Require<VehicleComponents>();

    private AIStreetController? aIVehicleController => Get<AIStreetController>();

    private PlayerStreetController? playerVehicleController => Get<PlayerStreetController>();

    public void SetEmptyStanding() => Enter(StreetVehicleMode.EmptyStanding, Freeze.Tipping);

    public void SetFreeState() => Enter(StreetVehicleMode.Free, Freeze.None);

    /// <summary>
    /// The frozen motion matches what the player's controller corrects on each step: roll alone on
    /// a bicycle, the whole tilt on a gyroboard.
    /// </summary>
    public void SetPlayerState() => Enter(StreetVehicleMode.Player, Components.type == VehicleType.Bicycle ? Freeze.Roll : Freeze.Tipping);

    public void SetAIState() => Enter(StreetVehicleMode.AI, Freeze.Moving | Freeze.Tipping);

    protected override void OnFirstFrame()
    {
        // EmptyStanding is the default value, so a vehicle that no setter has touched still gets
        // its timer here and goes through Enter for the first time when that runs out.
        if (Mode == StreetVehicleMode.EmptyStanding)
        {
            emptyStandingTimer.Run(UprightHoldSeconds);
        }
    }

    protected override void OnFrame()
    {
        if (emptyStandingTimer.Done())
        {
            SetFreeState();
        }
    }

    private void Enter(StreetVehicleMode mode, Freeze frozen)
    {
        Mode = mode;
        bool player = mode == StreetVehicleMode.Player, ai = mode == StreetVehicleMode.AI, standing = mode == StreetVehicleMode.EmptyStanding;
        // Without this, someone who mounts within 0.3 s of the last rider leaving would be
        // switched to Free by the old timer while riding.
        emptyStandingTimer.Stop();
        if (standing)
        {
            emptyStandingTimer.Run(UprightHoldSeconds);
        }

        if (standing || ai)
        {
            Transform.StandUpright();
        }

        foreach (Wheel? wheel in wheelHubs)
        {
            wheel?.Object.Active = player;
        }

        playerStateColliders.Active = player || ai;
        defaultColliders.Active = !(player || ai);
        // Weigh reads Mode, so Mode has to be set before this call.
        Weigh(Components.Body, frozen);
        aIVehicleController?.Enabled = ai;
        playerVehicleController?.Enabled = player;
        // Disabling the player's controller leaves the wheels spinning at their last rate, so they
        // are stopped here. A gyroboard has no animator, hence the optional lookup.
        if (!player && !ai)
        {
            Get<BicycleAnimator>()?.SetSpeed(0, 0);
        }
    }

    private void Weigh(RigidBody body, Freeze frozen)
    {
        // Taken only once, because after the first change the body carries a mode's values: a
        // second reading after Player would make the rider's mass the default.
        if (!_defaultsTaken)
        {
            (defaultMass, defaultDrag, defaultAngularDrag, _defaultsTaken) = (body.Mass, body.Drag, body.AngularDrag, true);
        }

        body.Frozen = frozen;
        (body.Mass, body.Drag, body.AngularDrag) = Mode switch
        {
            StreetVehicleMode.Player => (playerStateMass, playerStateDrag, playerStateAngularDrag),
            StreetVehicleMode.Free => (defaultMass, freeStateDrag, freeStateAngularDrag),
            _ => (defaultMass, defaultDrag, defaultAngularDrag),
        };
    }
}
