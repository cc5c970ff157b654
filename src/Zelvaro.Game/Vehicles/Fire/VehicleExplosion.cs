using Zelvaro.Engine.Physics;

namespace App.Vehicles.Fire;

/// <summary>Lights a damaged car's or motorbike's engine fires, and at zero health throws out and kills whoever is in it and leaves a wreck.</summary>
public sealed class VehicleExplosion : Component, IAddForceVehicle
{
    private const float SmallFireBelow = 0.8f;
    private const float LargeFireBelow = 0.3f;
    private const float WreckShove = 15000;

    /// <summary>Only damage taken later than this before the water put the fire out lights it again.</summary>
    private const float RelightAfterSeconds = 1;

    public required Template burnedVehicleTemplate;
    public SceneObject? engineFire1;
    public SceneObject? engineFire2;
    public Transform? wreckPosition;

    /// <summary>Whether the vehicle was shoved before it went up.</summary>
    public bool AddForceVehicleBool;

    /// <summary>Shoves the wreck too, when the vehicle had been shoved.</summary>
    public bool Car;

    public SceneObject? burnedVehicle;

    private Health _health = null!;
    private VehicleComponents _vehicleComponents = null!;
    private Transform? _player;
    private float _fireCooledAt = -1;
    private bool _initialized;

    public bool IsInFire()
    {
        if (!_initialized)
        {
            UpdateFire();
        }

        return engineFire1?.Active == true || engineFire2?.Active == true;
    }

    /// <summary>Water has put the fires out.</summary>
    public void CoolDownFire()
    {
        _fireCooledAt = Clock.Now;
        SetFires(small: false, large: false);
    }

    public void Explode()
    {
        if (Object.IsDoomed)
        {
            return;
        }

        _vehicleComponents.KickOffCurrentDriver(relocateCharacter: true)?.Get<Health>()?.Kill(DamageTypes.None);
        _vehicleComponents.KickOffPassenger(relocateCharacter: true)?.Get<Health>()?.Kill(DamageTypes.None);

        Transform at = wreckPosition.IfAlive() ?? Transform;
        burnedVehicle = burnedVehicleTemplate.Spawn(at.Position, Transform.Rotation);
        RigidBody? wreckBody = burnedVehicle.Get<RigidBody>();
        wreckBody?.Velocity = _vehicleComponents.Body.Velocity;
        if (AddForceVehicleBool && Car && _player is not null)
        {
            wreckBody?.ApplyImpulse(_player.Forward * WreckShove);
        }

        if (Object.Tag == Tags.Vehicle)
        {
            ServiceLocator.Optional<PlayerMonitor>()?.pridateVehicle();
        }

        Object.Destroy();
    }

    public void AddForceVehicle(float power)
    {
        AddForceVehicleBool = true;
        if (_player is not null)
        {
            _vehicleComponents.Body.ApplyImpulse(_player.Forward * power);
        }
    }

    protected override void OnCreate()
    {
        _health = Require<Health>();
        _vehicleComponents = Require<VehicleComponents>();
        _player = World.Scene.FindTagged(Tags.Player)?.Transform;
    }

    protected override void OnFrame()
    {
        UpdateFire();
        if (_health.Dead())
        {
            Explode();
        }
    }

    private void UpdateFire()
    {
        _initialized = true;
        float health = _health.GetCurrentHealth();
        if (health > SmallFireBelow)
        {
            SetFires(small: false, large: false);
            return;
        }

        if (_fireCooledAt >= 0)
        {
            if (!_health.AttackedRecently(Clock.Now - (_fireCooledAt - RelightAfterSeconds)))
            {
                SetFires(small: false, large: false);
                return;
            }
        }

        SetFires(small: health > LargeFireBelow, large: health <= LargeFireBelow);
        _fireCooledAt = -1;
    }

    private void SetFires(bool small, bool large)
    {
        engineFire1?.Active = small;
        engineFire2?.Active = large;
    }
}
