/*
 * Runs the flight as a sequence driven by the public active flag, which the frame step turns into
 * rotor, sound, blur and tilt. Switching on starts raising; the physics step then moves the body
 * up to minY and enables HelicopterController. Land starts a timed descent, at whose end active is
 * cleared and the next frame shuts everything down. Once health is gone both steps stop early,
 * leaving the body to the crash.
 */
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

    private readonly DurationTimer landingStopTimer = new();
    private RigidBody _rigidbody = null!;
    private Health health = null!;
    private HelicopterController controller = null!;
    private TiltController? tiltController;
    private SceneObject? groundCollider;
    private SoundSource? rotorSound;
    private List<MeshVisual>? blades;
    private bool raising;
    private bool landing;

    public bool Raising => raising;

    public bool Landing => landing;

    /// <summary>
    /// Refuses during lift-off and during a landing already begun, so the landing timer cannot be
    /// restarted.
    /// </summary>
    public bool CanLand() => active && !raising && !landing && !health.Dead() && HitLand();

    /// <summary>Whether firm ground lies close enough below.</summary>
    public bool HitLand() => World.Physics.CastRay(new Ray(Transform.Position, -Vector3.Up), landDistance, out _, Landable, triggers: false);

    public void Land()
    {
        if (!CanLand())
        {
            return;
        }

        landing = true;
        // The frame step leaves this collider alone while landing, so it stays off until the
        // descent is over.
        areaCollider?.Active = false;
        groundCollider?.Active = false;
        landingStopTimer.Run(landDuration);
    }

    protected override void OnCreate()
    {
        blades = null;
        _rigidbody = Require<RigidBody>();
        health = GetBelow<Health>()!;
        controller = Require<HelicopterController>();
        tiltController = GetBelow<TiltController>();
        rotorSound = Get<SoundSource>();
        groundCollider = World.Scene.FindTagged(Tags.HeliGroundCollider);
    }

    protected override void OnFrame()
    {
        if (health.Dead())
        {
            areaCollider?.Active = false;
            return;
        }

        // The rotator still holds last frame's state here, as it is updated further down; active
        // with a still rotor therefore means the engine has just been switched on. Moving this
        // below that update would lose the lift-off.
        bool spinning = propelerRotator?.Enabled == true;
        if (active && !spinning)
        {
            raising = true;
            if (rotorSound is { IsPlaying: false } sound)
            {
                sound.Play();
            }
        }

        if (!landing)
        {
            areaCollider?.Active = active;
        }

        propelerBlur?.Active = active;
        if (propelerRotator is not null)
        {
            propelerRotator.Enabled = active;
            // The blades are looked up once and then kept. They are hidden while the engine runs,
            // when the blur shows in their place.
            foreach (MeshVisual blade in blades ??= propelerRotator.Object.GetAll<MeshVisual>())
            {
                blade.Enabled = !active;
            }
        }

        tiltController?.Enabled = active;
        if (!active)
        {
            raising = false;
            controller.Enabled = false;
            // Without an engine the body is held where it is, and it stays kinematic through the
            // next lift-off until minY is reached.
            _rigidbody.Kinematic = true;
            if (rotorSound is { IsPlaying: true } sound)
            {
                sound.Stop();
            }
        }

        // Clearing active here takes effect in the next frame, since the block that shuts down has
        // already run in this one.
        if (landingStopTimer.Done())
        {
            landingStopTimer.Stop();
            active = false;
            landing = false;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (health.Dead())
        {
            return;
        }

        if (raising)
        {
            Vector3 position = Transform.Position;
            // The hand-over: physics takes the body and the pilot gets the controls. A helicopter
            // already above minY gets here in its first step.
            if (position.Y >= minY)
            {
                raising = false;
                controller.Enabled = active;
                _rigidbody.Kinematic = false;
                groundCollider?.Active = true;
            }
            else
            {
                // Moves straight up at a steady rate: 10 metres at a raisingSpeed of 2 take 5
                // seconds.
                Transform.Position = position.Approach(position with { Y = minY }, Clock.Delta * raisingSpeed);
            }
        }
        else if (landing)
        {
            // The controller stays enabled during the descent, so this push adds to the pilot's
            // own.
            _rigidbody.ApplyForce(new Vector3(0, -landForce, 0));
        }
    }
}
