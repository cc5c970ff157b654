/*
 * Watches the health each frame and, at zero, hands the helicopter to physics: drag, gravity and a
 * spin, with a timer started. From then on either a hard contact or the timer leads to Explode,
 * which kills the driver, sets off the explosion and enables the wreck destroyer. The running flag
 * keeps the fall from starting twice, and exploded together with stopping the timer keeps the
 * blast to one.
 */
using App.Vehicles.Fire;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Helicopter;

/// <summary>A dead helicopter burns, spins and falls, and explodes when it hits something hard or after a while in any case.</summary>
public sealed class HelicopterCrashAnimation : Component, IContactBegin
{
    /// <summary>Change of speed, in metres per second, of a knock that sets it off at once.</summary>
    public const float ExplosionImpuls = 5;

    /// <summary>How hard the falling body starts to spin, in radians per second squared, for one frame.</summary>
    private const float SpinAcceleration = 100;

    public float rigidbodyDrag = 0.1f;
    public float rigidbodyAngularDrag = 0.1f;
    public float explosionDelay = 5;
    public SceneObject? rotorFireGO;

    private readonly DurationTimer explosionTimer = new();
    private RigidBody _rigidbody = null!;
    private SoundSource? audioSource;
    private Health health = null!;
    private IExplosion? explosion;
    private VehicleComponents? vehicleComponents;
    private WreckDestroyer? wreckDestroyer;
    private bool running;
    private bool exploded;

    public bool Running => running;

    public void OnContactBegin(Contact contact)
    {
        // Impulse over mass is the change of speed, so the limit holds for any weight: 12000 on
        // 2000 kg gives 6, which is over 5.
        if (running && !exploded && contact.Impulse.Length() / _rigidbody.Mass > ExplosionImpuls)
        {
            explosionTimer.Stop();
            Explode();
        }
    }

    protected override void OnCreate()
    {
        _rigidbody = Require<RigidBody>();
        audioSource = Get<SoundSource>();
        health = GetBelow<Health>()!;
        explosion = Get<IExplosion>();
        vehicleComponents = Get<VehicleComponents>();
        wreckDestroyer = GetBelow<WreckDestroyer>(includeInactive: true);
        // Held off until Explode enables it.
        wreckDestroyer?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!running && health.GetCurrentHealth() == 0)
        {
            StartFalling();
        }

        if (explosionTimer.Done())
        {
            explosionTimer.Stop();
            Explode();
        }
    }

    private void StartFalling()
    {
        running = true;
        // A helicopter following a route must let go of it, or the follower would compete with the
        // fall.
        Get<SplineFollower>()?.Enabled = false;
        if (Object.Tag == Tags.Player)
        {
            World.Scene.FindTagged(Tags.HeliGroundCollider)?.Active = false;
        }

        rotorFireGO?.Active = true;
        // HelicopterManager leaves the body kinematic while the engine is off, and such a body
        // would not fall.
        _rigidbody.Kinematic = false;
        _rigidbody.HasGravity = true;
        (_rigidbody.Drag, _rigidbody.AngularDrag) = (rigidbodyDrag, rigidbodyAngularDrag);
        _rigidbody.Frozen = Freeze.None;
        // Added once, so the frame time sets the spin: 0.02 s gives 2 radians per second.
        _rigidbody.AngularVelocity += Transform.Up * (SpinAcceleration * Clock.Delta);
        vehicleComponents?.handleTrigger.Object.Active = false;
        explosionTimer.Run(explosionDelay);
    }

    private void Explode()
    {
        exploded = true;
        if (vehicleComponents is { } vehicle)
        {
            // Taken before the kick-off, so the kill below does not depend on what that leaves in
            // the field.
            Transform? driver = vehicle.driver.IfAlive();
            vehicle.KickOffCurrentDriver(relocateCharacter: true);
            driver?.Object.GetBelow<Health>()?.Kill(DamageTypes.None);
        }

        explosion?.Explode();
        wreckDestroyer?.Enabled = true;
        audioSource?.Enabled = false;
    }
}
