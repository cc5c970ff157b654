using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Helicopter;

/// <summary>
/// The helicopter's flight state. Switched on by its pilot it spins the rotor and rises straight up to <see cref="minY"/>, then
/// hands over to the controls; asked to land it pushes itself down for a while and switches off.
/// </summary>
public sealed class HelicopterManager : Component
{
    private static readonly LayerSet Landable = LayerSet.Of(Layers.Default, Layers.Impact, Layers.Climbable);

    /// <summary>Engine on; set by the pilot.</summary>
    public bool active;

    /// <summary>World height that the lift-off rises to before the pilot gets the stick.</summary>
    public float minY;
    public float landDistance = 30;
    public float raisingSpeed = 2;
    public float landForce;
    public float landDuration = 3;
    public SceneObject? areaCollider;
    public SceneObject? propelerBlur;
    public RotateObject? propelerRotator;

    private readonly DurationTimer _landingStopTimer = new();
    private RigidBody _rigidbody = null!;
    private Health _health = null!;
    private HelicopterController _controller = null!;
    private TiltController? _tiltController;
    private SceneObject? _groundCollider;
    private SoundSource? _rotorSound;
    private List<MeshVisual>? _blades;
    private bool _raising;
    private bool _landing;

    public bool Raising => _raising;

    public bool Landing => _landing;

    public bool CanLand() => active && !_raising && !_landing && !_health.Dead() && HitLand();

    /// <summary>Whether firm ground lies close enough below.</summary>
    public bool HitLand() => World.Physics.CastRay(new Ray(Transform.Position, -Vector3.Up), landDistance, out _, Landable, triggers: false);

    public void Land()
    {
        if (!CanLand())
        {
            return;
        }

        _landing = true;
        areaCollider?.Active = false;
        _groundCollider?.Active = false;
        _landingStopTimer.Run(landDuration);
    }

    protected override void OnCreate()
    {
        _blades = null;
        _rigidbody = Require<RigidBody>();
        _health = GetBelow<Health>()!;
        _controller = Require<HelicopterController>();
        _tiltController = GetBelow<TiltController>();
        _rotorSound = Get<SoundSource>();
        _groundCollider = World.Scene.FindTagged(Tags.HeliGroundCollider);
    }

    protected override void OnFrame()
    {
        if (_health.Dead())
        {
            areaCollider?.Active = false;
            return;
        }

        bool spinning = propelerRotator?.Enabled == true;
        if (active && !spinning)
        {
            _raising = true;
            if (_rotorSound is { IsPlaying: false } sound)
            {
                sound.Play();
            }
        }

        if (!_landing)
        {
            areaCollider?.Active = active;
        }

        propelerBlur?.Active = active;
        if (propelerRotator is not null)
        {
            propelerRotator.Enabled = active;
            foreach (MeshVisual blade in _blades ??= propelerRotator.Object.GetAll<MeshVisual>())
            {
                blade.Enabled = !active;
            }
        }

        _tiltController?.Enabled = active;
        if (!active)
        {
            _raising = false;
            _controller.Enabled = false;
            _rigidbody.Kinematic = true;
            if (_rotorSound is { IsPlaying: true } sound)
            {
                sound.Stop();
            }
        }

        if (_landingStopTimer.Done())
        {
            _landingStopTimer.Stop();
            active = false;
            _landing = false;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_health.Dead())
        {
            return;
        }

        if (_raising)
        {
            Vector3 position = Transform.Position;
            if (position.Y >= minY)
            {
                _raising = false;
                _controller.Enabled = active;
                _rigidbody.Kinematic = false;
                _groundCollider?.Active = true;
            }
            else
            {
                Transform.Position = position.Approach(position with { Y = minY }, Clock.Delta * raisingSpeed);
            }
        }
        else if (_landing)
        {
            _rigidbody.ApplyForce(new Vector3(0, -landForce, 0));
        }
    }
}
