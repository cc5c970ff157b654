/*
 * Makes the templates of what leaves a gun: instant rays, flying bullets, rockets, spent cases,
 * and the effects shown where shots land. Each template holds a build action that dresses a fresh
 * root object, so the code in the lambdas runs per built object and not when the template is made.
 * Arsenal picks a projectile and a case for each gun from here, and GunDesign hands them to the
 * launcher. Both kinds of flying projectile share AddFlight, and pooled effects and cases share
 * AddLasting.
 */
using App;
using App.Utilities;
using App.Weapons;
using Zelvaro.Content.Effects;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Guns;

/// <summary>What leaves a gun, and what it does where it lands.</summary>
public static class Ammunition
{
    private const string ProjectileTag = "Projectile";
    /// <summary>
    /// Serves as the ray's lifetime, the object's expiry and the length of the fade, so the tracer
    /// fades over its whole life.
    /// </summary>
    private const float TracerSeconds = 0.09f;

    public static ProjectileImpactScheme ImpactScheme { get; } = new(
        Reusable(Impacts.Concrete, 1, ImpactSounds.Stone), Reusable(Impacts.Metal, 1, ImpactSounds.Metal), Reusable(Impacts.Flesh, 1, ImpactSounds.Flesh));

    /// <summary>
    /// Stays out for 4 seconds, against 1 for a bullet's impact, and is heard to 300, which puts
    /// its near distance at 30.
    /// </summary>
    public static Template Blast { get; } = Reusable(Explosions.Small, 4, ImpactSounds.Explosions, heardWithin: 300);

    public static Template BrassCase { get; } = Case(GunEffects.Shell);

    public static Template ShotgunCase { get; } = Case(GunEffects.ShotgunShell);

    /// <summary>
    /// Made on first use and then shared by all rockets, since the mesh doesn't depend on the
    /// damage or speed of a gun.
    /// </summary>
    private static Mesh RocketMesh => field ??= HeavyGunModels.Warhead().ToMesh();

    public static Template InstantShot(string name, int damage) => new(name, root =>
    {
        root.Add(new RayShoot { Damage = damage, Range = 400, impactScheme = ImpactScheme, Trail = GunEffects.AddTracer(root), LifeTime = TracerSeconds });
        root.Add(new Expiry(TracerSeconds, fadeSeconds: TracerSeconds));
    });

    public static Template Bullet(string name, int damage, float metresPerSecond) => new(name, root =>
    {
        AddFlight(root, radius: 0.04f, kilograms: 0.05f);
        // The streak is drawn in local space, so it travels with the bullet: it runs from 3 ahead
        // of the bullet back to its centre.
        LineVisual streak = GunEffects.AddTracer(root);
        (streak.Local, streak.EndColor) = (true, Rgba.Grey(1, 0));
        streak.Join(Vector3.Forward * 3, Vector3.Zero);
        root.Add(new MoverBullet { Lifetime = 2, Speed = metresPerSecond, SpeedMax = metresPerSecond });
        root.Add(new Damage { Damage = damage, impactScheme = ImpactScheme });
    });

    public static Template Rocket(string name, int damage, float blastRadius, float metresPerSecond = 40, bool homing = false) => new(name, root =>
    {
        // The missile's speed is the wanted speed divided by the physics step, unlike the
        // bullet's, which is passed on in metres per second. With a step of 0.02, for example, 40
        // would become 2000.
        float speed = metresPerSecond / Clock.PhysicsStep;
        AddFlight(root, radius: 0.1f, kilograms: 2);
        root.Add(new MeshVisual(RocketMesh));
        root.AddChild(GunEffects.MissileTrail.Build());
        root.Add(new SoundSource { Clip = GunSounds.RocketLoop, Loops = true, PlaysOnEnable = true, Doppler = 1 });
        root.Add(new MoverMissile { Speed = speed, SpeedMax = 1.8f * speed, SpeedMult = speed, Seeker = homing });
        root.Add(new Damage { Damage = damage, Explosive = true, ExplosionRadius = blastRadius, ExplosionForce = 260_000, Effect = Blast });
    });

    /// <summary>An effect, with one of some sounds, that goes back to its pool instead of removing itself.</summary>
    public static Template Reusable(Template effect, float seconds, Sound[] sounds, float heardWithin = 45) => new(effect.Name, root =>
    {
        AddLasting(root, effect);
        root.Add(new Poolable { autoPushTime = seconds });
        // The sound is picked when the object is built, so a pooled instance repeats its own sound
        // each time it is enabled; variety comes from having several instances.
        root.Add(new SoundSource
        {
            Clip = World.Current.LooksRandom.Pick(sounds),
            PlaysOnEnable = true,
            NearDistance = heardWithin / 10,
            FarDistance = heardWithin,
        });
    });

    // The launcher turns a shell at random, but this one is a particle that is thrown along its emitter's axes.
    private static Template Case(Template effect) => new(effect.Name, root => AddLasting(root, effect).Add<ParctileDirectionUp>());

    /// <summary>
    /// The effect must carry an Expiry, which is switched off so that the instance isn't removed
    /// while a pool or launcher still counts on it. The returned object is the effect itself, so
    /// Case adds its component there and not to the root.
    /// </summary>
    private static SceneObject AddLasting(SceneObject root, Template effect)
    {
        SceneObject instance = effect.Build();
        instance.Require<Expiry>().Enabled = false;
        return root.AddChild(instance);
    }

    /// <summary>
    /// The tag and layer mark the object as a projectile, and the layer decides what it can hit, as
    /// set in GameServices. Gravity is off, so the mover alone shapes the path.
    /// </summary>
    private static void AddFlight(SceneObject root, float radius, float kilograms)
    {
        (root.Tag, root.Layer) = (ProjectileTag, Layers.Projectile);
        root.Add(new RigidBody { Mass = kilograms, HasGravity = false });
        root.Add(new SphereVolume { Radius = radius });
    }
}
