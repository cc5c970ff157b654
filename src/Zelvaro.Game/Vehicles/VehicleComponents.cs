using App.Vehicles.Car;
using App.Vehicles.Drivers;
using App.Vehicles.Gearbox;
using App.Vehicles.Motorbike;
using App.Vehicles.Street;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace App.Vehicles;

/// <summary>The register of a vehicle's parts and occupants, on its root. Everything else finds them here.</summary>
public sealed class VehicleComponents : Component
{
    private const float OpenableKph = 4;

    /// <summary>Motorbikes are muffled in traffic; stealing one turns it up.</summary>
    private const float TrafficBikeVolume = 0.5f;

    public VehicleType type;

    /// <summary>Where the driver stands to get in, and is put when thrown out.</summary>
    public Transform handleTrigger = null!;

    /// <summary>For a bicycle that is nearer from the right.</summary>
    public Transform? rightHandleTrigger;
    public Transform? passengerHandleTrigger;
    public Transform? door;
    public Transform? passengerDoor;
    public Transform sitPoint = null!;
    public Transform? passengerSitPoint;

    // Written by whoever takes the seat.
    public Transform? driver;
    public Transform? passenger;

    public DoorReservator? doorReservator;
    public DoorReservator? passengerDoorReservator;
    public AIVehicle? aiVehicle;
    public VehicleControl? vehicleControl;
    public AmbulanceAI? ambulanceAI;
    public PlayerFiretruckControl? playerFiretruckControl;
    public CarSounds? carSounds;
    public MotorbikeModesHelper? motorbikeModesHelper;
    public Helicopter.HelicopterManager? helicopterManager;

    /// <summary>A point that the camera sticks to instead of following freely.</summary>
    public Transform? cameraTarget;

    // Where a rider's hands and feet go.
    public Transform? leftHandle;
    public Transform? rightHandle;
    public Transform? leftPedal;
    public Transform? rightPedal;

    public StreetVehicleModesHelper? streetVehicleModesHelper;

    /// <summary>Chooses the rider's posture.</summary>
    public float sittingBlend;
    public Sound[] deathSoundClips = [];
    public CameraViewSetting cameraViewSetting = new();

    public RigidBody Body => field ??= Require<RigidBody>();

    /// <summary>Whether the player sits at its controls.</summary>
    public bool DrivenByPlayer => driver.IfAlive() is { } seated && seated.Object.Tag == Tags.Player;

    /// <summary>Whether it is slow enough to open a door or get on.</summary>
    public bool OpenableVelocity() => Body.Speed * Speeds.Kph < OpenableKph;

    /// <summary>Throws the driver out at once; returns the driver's side of it, or null when nobody drives.</summary>
    public AbstractVehicleDriver? KickOffCurrentDriver(bool relocateCharacter)
    {
        AbstractVehicleDriver? driving = DriverOf(driver.IfAlive(), type);
        driving?.HandleKickOutOffVehicle(relocateCharacter);
        return driving;
    }

    /// <summary>Only cars carry a passenger.</summary>
    public AbstractVehicleDriver? KickOffPassenger(bool relocateCharacter)
    {
        AbstractVehicleDriver? riding = DriverOf(passenger.IfAlive(), VehicleType.Car);
        riding?.HandleKickOutOffVehicle(relocateCharacter);
        return riding;
    }

    /// <summary>Keeps a character in a seat from knocking against the vehicle round it, or lets it collide again.</summary>
    public void IgnoreCollisions(SceneObject character, bool ignore)
    {
        List<Collider> own = GetAllBelow<Collider>(includeInactive: true), theirs = character.GetAllBelow<Collider>(includeInactive: true);
        foreach (Collider part in own)
        {
            if (!part.Transform.IsWithin(character.Transform))
            {
                theirs.ForEach(limb => part.Ignore(limb, ignore));
            }
        }
    }

    /// <summary>Fills in the parts that were not set, by type and by their customary names. A template calls this last.</summary>
    public void FindParts()
    {
        doorReservator ??= Get<DoorReservator>();
        aiVehicle ??= Get<AIVehicle>();
        vehicleControl ??= Get<VehicleControl>();
        ambulanceAI ??= Get<AmbulanceAI>();
        playerFiretruckControl ??= Get<PlayerFiretruckControl>();
        door ??= Named("LeftDoor");
        handleTrigger ??= Named("Handle Trigger")!;
        sitPoint ??= Named("Sit Point")!;

        Transform? Named(string name) => (Object.Name == name ? Object : Object.FindBelow(name))?.Transform;
    }

    // Whoever sits in it or is getting in leaves it before it goes, so that neither the hero nor a pooled person goes with it.
    protected override void OnDisable()
    {
        foreach (AbstractVehicleDriver occupant in GetAllBelow<AbstractVehicleDriver>(includeInactive: true))
        {
            if (occupant.Running() && occupant.Vehicle == this)
            {
                occupant.LeaveVanishingVehicle();
            }
        }
    }

    private static AbstractVehicleDriver? DriverOf(Transform? character, VehicleType kind)
    {
        foreach (AbstractVehicleDriver driving in character?.Object.GetAll<AbstractVehicleDriver>() ?? [])
        {
            if (driving.GetVehicleType() == kind)
            {
                return driving;
            }
        }

        return null;
    }

    protected override void OnFirstFrame()
    {
        if (type == VehicleType.Bike && Get<CarAudio>() is { } audio)
        {
            audio.soundmultiplier = TrafficBikeVolume;
        }
    }

    /// <summary>How the camera follows this vehicle.</summary>
    public sealed class CameraViewSetting
    {
        /// <summary>Fixed places that the view key cycles through.</summary>
        public List<Transform> cameraViews = [];
        public float distance = 5;
        public float height = 1;

        /// <summary>Degrees by which it looks down.</summary>
        public float angle = 20;
    }
}
