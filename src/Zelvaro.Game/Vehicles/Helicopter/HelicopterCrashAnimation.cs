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

    private readonly DurationTimer _explosionTimer = new();
    private RigidBody _rigidbody = null!;
    private SoundSource? _audioSource;
    private Health _health = null!;
    private IExplosion? _explosion;
    private VehicleComponents? _vehicleComponents;
    private WreckDestroyer? _wreckDestroyer;
    private bool _running;
    private bool _exploded;

    public bool Running => _running;

    public void OnContactBegin(Contact contact)
    {
        if (_running && !_exploded && contact.Impulse.Length() / _rigidbody.Mass > ExplosionImpuls)
        {
            _explosionTimer.Stop();
            Explode();
        }
    }

    protected override void OnCreate()
    {
        _rigidbody = Require<RigidBody>();
        _audioSource = Get<SoundSource>();
        _health = GetBelow<Health>()!;
        _explosion = Get<IExplosion>();
        _vehicleComponents = Get<VehicleComponents>();
        _wreckDestroyer = GetBelow<WreckDestroyer>(includeInactive: true);
        _wreckDestroyer?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!_running && _health.GetCurrentHealth() == 0)
        {
            StartFalling();
        }

        if (_explosionTimer.Done())
        {
            _explosionTimer.Stop();
            Explode();
        }
    }

    private void StartFalling()
    {
        _running = true;
        Get<SplineFollower>()?.Enabled = false;
        if (Object.Tag == Tags.Player)
        {
            World.Scene.FindTagged(Tags.HeliGroundCollider)?.Active = false;
        }

        rotorFireGO?.Active = true;
        _rigidbody.Kinematic = false;
        _rigidbody.HasGravity = true;
        (_rigidbody.Drag, _rigidbody.AngularDrag) = (rigidbodyDrag, rigidbodyAngularDrag);
        _rigidbody.Frozen = Freeze.None;
        _rigidbody.AngularVelocity += Transform.Up * (SpinAcceleration * Clock.Delta);
        _vehicleComponents?.handleTrigger.Object.Active = false;
        _explosionTimer.Run(explosionDelay);
    }

    private void Explode()
    {
        _exploded = true;
        if (_vehicleComponents is { } vehicle)
        {
            Transform? driver = vehicle.driver.IfAlive();
            vehicle.KickOffCurrentDriver(relocateCharacter: true);
            driver?.Object.GetBelow<Health>()?.Kill(DamageTypes.None);
        }

        _explosion?.Explode();
        _wreckDestroyer?.Enabled = true;
        _audioSource?.Enabled = false;
    }
}
