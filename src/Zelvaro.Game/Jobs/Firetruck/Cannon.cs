using App.Player;
using App.Vehicles;
using App.Vehicles.Fire;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics.Particles;
using Zelvaro.Engine.Physics;

namespace App;

/// <summary>
/// The fire truck's water jet, on the barrel's mouth along its forward axis. Held, it reaches farther and farther, puts out what
/// burns, knocks people over and washes riders off; while it hits something it sweeps up and down a little.
/// </summary>
public sealed class Cannon : Component
{
    /// <summary>How fast the jet reaches out, in units a second.</summary>
    private const float GrowthPerSecond = 8;

    /// <summary>The ray is aimed this far past the jet's end, so that the sweep tilts it only a little.</summary>
    private const float AimBeyond = 2;
    private const float PulseLow = -1, PulseHigh = 5, PulsePerSecond = 40;

    private const float PersonThrowSpeed = 8;
    private const float LimbForce = 1300;
    private const float RiderDamage = 5;

    public Transform? waterFlowObject;
    public ParticleEmitter? waterFlowParticles;

    /// <summary>The spray where the jet lands; it is carried to the spot that the jet hits.</summary>
    public ParticleEmitter? waterSplashParticles;
    public SoundSource? waterSound;
    public float MaxDistance = 10;

    /// <summary>The jet's present length.</summary>
    public float Distance;
    public LayerSet layerMask = LayerSet.Of(Layers.Default, Layers.Impact, Layers.Player, Layers.Enemy, Layers.Climbable);

    /// <summary>Shows the jet's length as an object.</summary>
    public bool debug;

    /// <summary>The jet's sweep downwards, between -1 and 5.</summary>
    public float Pulse = PulseLow;

    /// <summary>The sweep goes down (the pulse decreases).</summary>
    public bool PulseBool;

    private readonly List<Hit> _hits = [];
    private Transform? _vehicle;

    /// <summary>The last thing that the jet hit, in this step or before.</summary>
    public Hit? LastHit { get; private set; }

    /// <summary>One physics step of the jet.</summary>
    public void Control(bool attackPressed)
    {
        if (!attackPressed)
        {
            Clear();
            Distance = 0;
            return;
        }

        float step = Clock.Delta;
        Distance = MathF.Min(Distance + step * GrowthPerSecond, MaxDistance);
        Vector3 aim = Transform.Forward * (Distance + AimBeyond) + Vector3.Up * -Pulse;
        waterFlowObject?.Object.Active = debug;
        if (waterFlowParticles is { IsEmitting: false } particles)
        {
            particles.Play();
        }

        if (waterSound is { IsPlaying: false } sound)
        {
            sound.Play();
        }

        if (FirstHit(new Ray(Transform.Position, aim.Unit), Distance) is not { } hit)
        {
            Stretch(Distance);
            waterSplashParticles?.Stop();
            return;
        }

        LastHit = hit;
        Stretch(hit.Distance);
        Splash(hit);
        PulseBool = Pulse <= PulseLow ? false : Pulse >= PulseHigh || PulseBool;
        Pulse += step * PulsePerSecond * (PulseBool ? -1 : 1);
        Wet(hit, step);
    }

    /// <summary>Turns the water off.</summary>
    public void Clear()
    {
        waterFlowObject?.Object.Active = false;
        waterFlowParticles?.Stop();
        waterSplashParticles?.Stop();
        waterSound?.Stop();
    }

    protected override void OnCreate() => _vehicle = Transform.Root;

    protected override void OnFirstFrame() => Clear();

    private Hit? FirstHit(Ray ray, float distance)
    {
        World.Physics.CastRayThrough(ray, distance, _hits, layerMask, triggers: false);
        Hit? first = null;
        foreach (Hit hit in _hits)
        {
            if (!hit.Object.Transform.IsWithin(_vehicle!) && (first is not { } nearest || hit.Distance < nearest.Distance))
            {
                first = hit;
            }
        }

        return first;
    }

    private void Splash(Hit hit)
    {
        if (waterSplashParticles is not { } splash)
        {
            return;
        }

        splash.Transform.Position = hit.Point;
        splash.Transform.Forward = hit.Normal == Vector3.Zero ? -Transform.Forward : hit.Normal;
        if (!splash.IsEmitting)
        {
            splash.Play();
        }
    }

    private void Stretch(float length)
    {
        if (waterFlowObject is { } jet)
        {
            jet.LocalScale = jet.LocalScale with { Z = length };
        }
    }

    private void Wet(Hit hit, float step)
    {
        WhoIsEntities kinds = WhoIs.Entities;
        WhoIsResult what = WhoIs.Resolve(hit.Collider, WhoIs.Masks.FiretruckWater);
        if (what.IsEmpty)
        {
            return;
        }

        if (what.Compare(kinds.Vehicle))
        {
            what.gameObject.Get<FireManager>()?.CoolDown(step);
        }
        else if (what.Compare(WhoIs.Masks.AllHumans))
        {
            Throw(what.gameObject.Get<RagdollHelper>());
        }
        else if (what.Compare(kinds.RagdollPart))
        {
            hit.Body?.ApplyForce(Transform.Forward * LimbForce);
        }
        else if (what.gameObject.Get<VehicleComponents>() is { driver: not null } streetVehicle
            && streetVehicle.KickOffCurrentDriver(relocateCharacter: false) is { } rider)
        {
            Throw(rider.Get<RagdollHelper>());
            rider.Get<Health>()?.ApplyDamage(RiderDamage, DamageTypes.None);
        }
    }

    private void Throw(RagdollHelper? body)
    {
        if (body is null)
        {
            return;
        }

        body.Ragdolled = true;
        body.SetRagdollVelocity(Transform.Forward * PersonThrowSpeed);
    }
}
