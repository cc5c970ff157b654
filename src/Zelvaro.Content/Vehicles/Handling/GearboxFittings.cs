using App.Vehicles;
using App.Vehicles.Gearbox;
using Zelvaro.Content.Effects;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics.Particles;

namespace Zelvaro.Content.Vehicles.Handling;

/// <summary>The sounds, lamps and effects that gearbox cars and bikes bring along.</summary>
internal static class GearboxFittings
{
    public static HitGround[] Grounds => [new() { tag = SceneObject.NoTag, brakeSound = VehicleSounds.SkidLoop }];

    public static T Sounds<T>(VehicleComponents vehicle, EngineSound engine)
        where T : GearboxSounds, new()
    {
        SceneObject holder = vehicle.carSounds!.Object;
        vehicle.carSounds.idleEngine = holder.Add(
            new SoundSource { Clip = engine.HighPulling, Loops = true, PlaysOnEnable = true, Enabled = false, Volume = 0.5f, FarDistance = 70, Doppler = 1 });
        return new T
        {
            IdleEngine = vehicle.carSounds.idleEngine,
            horn = vehicle.carSounds.horn,
            crash = vehicle.carSounds.crash,
            nitro = holder.Add(new SoundSource { Clip = VehicleSounds.BoostLoop, Loops = true, Volume = 0 }),
        };
    }

    /// <summary>Tyre smoke, and a flame at an exhaust pipe and at its mirror image.</summary>
    public static GearboxParticles Particles(SceneObject carrier, Vector3 exhaust) => new()
    {
        brakeParticleTemplate = Jets.TyreSmoke,
        shiftParticle1 = Flame(carrier, exhaust),
        shiftParticle2 = Flame(carrier, exhaust with { X = -exhaust.X }),
    };

    /// <summary>The controllers drive a lamp up to an intensity of 8, so its colour is dim.</summary>
    public static PointLight[] Lamp(SceneObject carrier, string name, Vector3 at, Rgba color) =>
        [carrier.AddChild(name, at).Add(new PointLight { Color = color.Darker(0.85f), Intensity = 0, Range = 2.2f })];

    private static ParticleEmitter Flame(SceneObject carrier, Vector3 at)
    {
        SceneObject flame = Jets.BoostFlame.SpawnUnder(carrier.Transform);
        flame.Transform.LocalPose = new Pose(at, yaw: 180);
        flame.GetAllBelow<ParticleEmitter>().ForEach(emitter => emitter.PlaysOnEnable = false);
        return flame.Require<ParticleEmitter>();
    }
}
