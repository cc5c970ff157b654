/*
 * Holds the recipes for all that leaves a weapon. Flying gives the projectiles their layer, rigid
 * body and collision sphere; each recipe then adds a look and the kit component that carries its
 * speed, damage or explosion. Shaft and Case are factories for kinds that differ only in numbers
 * and model. Shards and PulseBurst are private, because they are only handed on as what a bottle
 * or a pulse leaves behind.
 */
using Zelvaro.Content.Effects;
using Zelvaro.Content.Guns;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;
using Zelvaro.WeaponKit.Projectiles;

namespace Zelvaro.Content.WeaponRange;

/// <summary>What the weapons put into the world: thrown things, rockets, arrows and bolts, slugs, pulses, bombs and spent cases.</summary>
public static class RangeProjectiles
{
    /// <summary>The kit's pushes were written for bodies of this mass.</summary>
    private const float KitKilograms = 1;

    public static Template Grenade { get; } = new("Grenade", root =>
    {
        Flying(root, 0.06f, gravity: true);
        root.Add(new MeshVisual(WeaponModels.GrenadeBody().ToMesh()));
        root.Add(new grenade { explosion = RangeBlasts.Explosion, waitTime = 2 });
    });

    public static Template Bottle { get; } = new("Molotov Cocktail", root =>
    {
        Flying(root, 0.07f, gravity: true);
        root.Add(new MeshVisual(WeaponModels.Bottle().ToMesh()));
        // The scale is set on the fire's own root, so the flame shrinks to a fifth while the
        // bottle keeps its size.
        root.AddChild(Fires.Small.Build()).Transform.LocalScale = new Vector3(0.2f);
        // Shards is declared further down and so is initialised later than this property. Reading
        // it inside the recipe works as long as the recipe runs after the class has been
        // initialised.
        root.Add(new molotovcocktail { explosion = RangeBlasts.Flames, brokenmodel = Shards });
    });

    public static Template Rocket { get; } = new("Rocket", root =>
    {
        // Without gravity the rocket does not drop on its way, unlike the grenade and the bottle.
        Flying(root, 0.08f, gravity: false);
        root.Add(new MeshVisual(HeavyGunModels.Warhead().ToMesh()));
        root.AddChild(GunEffects.MissileTrail.Build());
        // The loop sits on the rocket itself, so it travels with it, shifts in pitch as it passes
        // and stops when the rocket is removed.
        root.Add(new SoundSource { Clip = GunSounds.RocketLoop, Loops = true, PlaysOnEnable = true, Doppler = 1 });
        root.Add(new rocket { explosion = RangeBlasts.Explosion, speed = 100 });
    });

    /// <summary>
    /// The model is passed as a function, so it is made when the recipe runs and not while the
    /// class is being initialised.
    /// </summary>
    public static Template Arrow { get; } = Shaft("Arrow", WeaponModels.Arrow, speed: 60, damage: 60);

    public static Template Bolt { get; } = Shaft("Crossbow Bolt", WeaponModels.Bolt, speed: 90, damage: 80);

    /// <summary>A heavy slug that flies fast and strikes like an arrow.</summary>
    public static Template Slug { get; } = Shaft("Slug", () => Shapes.Capsule(GunParts.Brass, 0.012f, 0.04f).Turned(pitch: 90), speed: 160, damage: 70);

    /// <summary>A ball of light that bursts on what it meets.</summary>
    public static Template Pulse { get; } = new("Pulse", root =>
    {
        Flying(root, 0.07f, gravity: false);
        root.Add(new MeshVisual(Shapes.Sphere(Paint.Glowing(0x7CF0FF), 0.06f, 8).ToMesh()));
        root.AddChild("Glow").Lighting(Rgba.Hex(0x7CF0FF), 1.2f, 4, new LightFlare());
        // The kit's rocket component again, with a small burst in place of the big explosion.
        root.Add(new rocket { explosion = PulseBurst, speed = 120, waitTime = 3 });
    });

    public static Template RemoteBomb { get; } = new("Remote Bomb", root =>
    {
        Flying(root, 0.08f, gravity: true);
        root.Layer = RangeLayers.Projectile;
        root.Add(new MeshVisual(WeaponModels.RemoteBomb().ToMesh()));
        root.Add(new remotebomb { explosion = RangeBlasts.Explosion, waitdetonate = 0.8f });
    });

    public static Template RifleCase { get; } = Case("Case", GunParts.Brass, 0.006f, 0.03f);

    public static Template ShotgunCase { get; } = Case("Shotgun Case", Paint.Glossy(0xD8402F, 0.4f), 0.01f, 0.05f);

    private static Template Shards { get; } = new("Shards", root =>
    {
        root.Layer = RangeLayers.Debris;
        root.AddChild(Impacts.Concrete.Build());
        root.Add(new Expiry(2));
    });

    private static Template PulseBurst { get; } = new("Pulse Burst", root =>
    {
        root.AddChild(GunEffects.SmallMuzzleFlash.Build());
        root.Add(new SoundSource { Clip = GunSounds.Beep, PlaysOnEnable = true, NearDistance = 4, FarDistance = 50 });
        // The same clip fills both entries, so whichever is taken, the burst beeps.
        root.Add(new explosionForce { explodeSounds = [GunSounds.Beep, GunSounds.Beep], radius = 1.2f, power = 40, damage = 60, waitTime = 1 });
    });

    private static Template Shaft(string name, Func<Model> model, float speed, float damage) => new(name, root =>
    {
        // Every shaft has gravity, so the slower ones drop more over the same distance: at 60 an
        // arrow needs 1 s for 60 units, a slug at 160 only 0.375 s.
        Flying(root, 0.03f, gravity: true);
        root.Add(new MeshVisual(model().ToMesh()));
        root.Add(new arrow { speed = speed, damage = damage });
        // Added with the shaft and not on impact, so one that never hits anything is cleared away
        // too.
        root.Add(new Expiry(15, fadeSeconds: 1));
    });

    private static Template Case(string name, Paint paint, float radius, float length) => new(name, root =>
    {
        // Debris meets only ground and other debris, so spent cases do not push the player or
        // enemies.
        root.Layer = RangeLayers.Debris;
        // The roll lays the upright cylinder along the x axis; the shift along x is half its
        // length, 0.015 for the rifle case.
        root.Add(new MeshVisual(Shapes.Cylinder(paint, radius, length, 6).Turned(roll: 90).At(-length / 2, 0, 0).ToMesh()));
        root.Add(new RigidBody { Mass = KitKilograms, AngularDrag = 0.5f });
        // A sphere stands in for the cylinder: 0.009 for the rifle case and 0.015 for the shotgun
        // case. Both are less than half the case's length, so the ends reach beyond it.
        root.Add(new SphereVolume { Radius = radius * 1.5f });
        var source = root.Add(new SoundSource { NearDistance = 2, FarDistance = 20 });
        root.Add(new shell { myAudioSource = source, shellsounds = [.. GunSounds.Shells], waitTime = 2 });
    });

    private static void Flying(SceneObject root, float radius, bool gravity)
    {
        // This layer does not meet the player's, so a projectile cannot collide with whoever sends
        // it off. It is part of RangeLayers.Shootable, so shots can hit a projectile.
        root.Layer = RangeLayers.Projectile;
        root.Add(new RigidBody { Mass = KitKilograms, HasGravity = gravity, AngularDrag = 0.2f });
        root.Add(new SphereVolume { Radius = radius });
    }
}
