/*
 * Turns a vehicle's health into engine fires and finally into a wreck. Each frame UpdateFire picks
 * the fire for the current health, and once health is dead Explode empties the vehicle, spawns the
 * burned template and destroys this object. CoolDownFire records when water put the fire out, and
 * UpdateFire keeps the fires off until newer damage arrives. A shove through AddForceVehicle is
 * remembered, so that the wreck can be thrown as well.
 */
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

    private Health health = null!;
    private VehicleComponents vehicleComponents = null!;
    private Transform? player;
    private float fireCooledAt = -1;
    private bool initialized;

    /// <summary>
    /// May be asked before the first frame has run, so it works out the fires once itself rather
    /// than report their initial state.
    /// </summary>
    public bool IsInFire()
    {
        if (!initialized)
        {
            UpdateFire();
        }

        return engineFire1?.Active == true || engineFire2?.Active == true;
    }

    /// <summary>Water has put the fires out.</summary>
    public void CoolDownFire()
    {
        fireCooledAt = Clock.Now;
        SetFires(small: false, large: false);
    }

    public void Explode()
    {
        // An object already due for destruction must not explode again, or it would leave a second
        // wreck.
        if (Object.IsDoomed)
        {
            return;
        }

        // The occupants are moved out before the vehicle is destroyed, and killed only if they
        // have a Health. An empty seat yields null and is skipped.
        vehicleComponents.KickOffCurrentDriver(relocateCharacter: true)?.Get<Health>()?.Kill(DamageTypes.None);
        vehicleComponents.KickOffPassenger(relocateCharacter: true)?.Get<Health>()?.Kill(DamageTypes.None);

        Transform at = wreckPosition.IfAlive() ?? Transform;
        // The marker gives only the position; the rotation is the vehicle's own. Without a live
        // marker the wreck appears where the vehicle stood.
        burnedVehicle = burnedVehicleTemplate.Spawn(at.Position, Transform.Rotation);
        RigidBody? wreckBody = burnedVehicle.Get<RigidBody>();
        wreckBody?.Velocity = vehicleComponents.Body.Velocity;
        if (AddForceVehicleBool && Car && player is not null)
        {
            wreckBody?.ApplyImpulse(player.Forward * WreckShove);
        }

        if (Object.Tag == Tags.Vehicle)
        {
            ServiceLocator.Optional<PlayerMonitor>()?.pridateVehicle();
        }

        Object.Destroy();
    }

    public void AddForceVehicle(float power)
    {
        // Set even when there is no player to give the shove a direction, so Explode still knows
        // about it.
        AddForceVehicleBool = true;
        if (player is not null)
        {
            vehicleComponents.Body.ApplyImpulse(player.Forward * power);
        }
    }

    protected override void OnCreate()
    {
        health = Require<Health>();
        vehicleComponents = Require<VehicleComponents>();
        player = World.Scene.FindTagged(Tags.Player)?.Transform;
    }

    protected override void OnFrame()
    {
        UpdateFire();
        if (health.Dead())
        {
            Explode();
        }
    }

    private void UpdateFire()
    {
        initialized = true;
        float share = health.GetCurrentHealth();
        if (share > SmallFireBelow)
        {
            SetFires(small: false, large: false);
            return;
        }

        if (fireCooledAt >= 0)
        {
            // The window reaches back to one second before the water won. With the fire out at 100
            // and the clock at 105 it is 6 seconds, so a hit at 99.5 relights the engine and one
            // at 98 does not.
            if (!health.AttackedRecently(Clock.Now - (fireCooledAt - RelightAfterSeconds)))
            {
                SetFires(small: false, large: false);
                return;
            }
        }

        // At most one fire burns: a share of 0.8 or 0.5 lights the small one, 0.3 or less the
        // large one. Clearing the mark afterwards lets health alone decide from the next frame.
        SetFires(small: share > LargeFireBelow, large: share <= LargeFireBelow);
        fireCooledAt = -1;
    }

    private void SetFires(bool small, bool large)
    {
        engineFire1?.Active = small;
        engineFire2?.Active = large;
    }
}
