/*
 * Defines the breakable things and their remains in pairs. Each whole object gets a mesh, a
 * collision volume, a surface tag and a kit component that holds the template of its remains;
 * Debris builds those remains, with a sound, an effect and a time limit. Meshes of whole objects
 * are made once and shared, and crate and barrel also get Knocks for their bumps.
 */
using Zelvaro.Content.Effects;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;
using Zelvaro.WeaponKit.Firing;
using Zelvaro.WeaponKit.Projectiles;
using Zelvaro.WeaponKit.Scenery;

namespace Zelvaro.Content.WeaponRange;

/// <summary>What the yard has to break: crates, red barrels and lamps, and what each leaves behind.</summary>
public static class RangeTargets
{
    /// <summary>
    /// The crate's edge length. Its volume, its model and the boards of the broken crate follow
    /// from it.
    /// </summary>
    public const float CrateSize = 0.9f;
    private const float BarrelRadius = 0.36f;
    private const float BarrelHeight = 1.1f;

    /// <summary>
    /// On the ground layer, a crate counts as both solid and shootable: it blocks what looks or
    /// stands up through it, and shots hit it.
    /// </summary>
    public static Template Crate { get; } = new("Crate", root =>
    {
        (root.Tag, root.Layer) = (SurfaceTags.Wood, RangeLayers.Ground);
        root.Add(new MeshVisual(CrateMesh));
        root.Add(new RigidBody { Mass = 30 });
        // Raised by half the edge, 0.45, so the root's origin is at the middle of the underside,
        // as in the model.
        root.Add(new BoxVolume { Size = new Vector3(CrateSize), Center = new Vector3(0, CrateSize / 2, 0) });
        // BrokenCrate is initialised after this property, so it must be read here in the recipe
        // and not passed in while the class initialises.
        root.Add(new crate { spawnobject = BrokenCrate, radius = 2, power = 60 });
        Knocks(root, ImpactSounds.Wood);
    });

    public static Template Barrel { get; } = new("Barrel", root =>
    {
        (root.Tag, root.Layer) = (SurfaceTags.Metal, RangeLayers.Ground);
        root.Add(new MeshVisual(BarrelMesh));
        root.Add(new RigidBody { Mass = 60 });
        // At 1.2 high around a centre of 0.55, the capsule runs from -0.05 to 1.15, so its round
        // ends reach 0.05 past the flat ends of the barrel.
        root.Add(new CapsuleVolume { Radius = BarrelRadius, Height = BarrelHeight + 0.1f, Center = new Vector3(0, BarrelHeight / 2, 0) });
        root.Add(new explosive { spawnobject = BurntBarrel, explosion = RangeBlasts.Explosion, radius = 3, power = 100 });
        Knocks(root, ImpactSounds.Metal);
    });

    /// <summary>A lamp on a post, whose head breaks.</summary>
    public static Template Lamp { get; } = new("Lamp", root =>
    {
        root.Tag = SurfaceTags.Metal;
        root.Add(new MeshVisual(Shapes.Cylinder(RangeColours.Iron, 0.06f, 3.2f, 8).ToMesh()));
        // The post has a volume but no rigid body, so it stays where it is put when hit.
        root.Add(new BoxVolume { Size = new Vector3(0.12f, 3.2f, 0.12f), Center = new Vector3(0, 1.6f, 0) });
        SceneObject head = root.AddChild("Head", new Vector3(0, 3.2f, 0.25f));
        // The head has its own tag and volume, so a hit on the glass can be told from one on the
        // metal post.
        head.Tag = SurfaceTags.Glass;
        head.Add(new MeshVisual(LampHeadMesh));
        head.Add(new BoxVolume { Size = new Vector3(0.34f, 0.3f, 0.34f), Center = new Vector3(0, -0.1f, 0) });
        head.Add(new breakablelight { brokenobject = BrokenLamp });
        // A child of the head, so the light goes when the head is removed. It hangs below the
        // head's volume, which ends at -0.25.
        head.AddChild("Light", new Vector3(0, -0.4f, 0)).Add(new PointLight { Color = Rgba.Hex(0xFFD9A0), Intensity = 1.4f, Range = 9 });
        // Joins the post to the head: its far end shares the head's forward offset of 0.25, so
        // move both together. It belongs to the root and not to the head.
        root.AddModel("Arm", Shapes.Beam(RangeColours.Iron, new(0, 3.15f, 0), new(0, 3.15f, 0.25f), 0.05f, 0.05f));
    });

    private static Mesh CrateMesh => field ??= CrateModel().ToMesh();

    /// <summary>
    /// Bands and label stand slightly proud of the barrel, by 0.012 and 0.004, so that their faces
    /// do not coincide with its side and flicker.
    /// </summary>
    private static Mesh BarrelMesh => field ??= new Model
    {
        Shapes.Cylinder(RangeColours.Red, BarrelRadius, BarrelHeight, 14, bevel: 0.02f),
        Shapes.Cylinder(RangeColours.Iron, BarrelRadius + 0.012f, 0.05f, 14).At(0, 0.32f, 0),
        Shapes.Cylinder(RangeColours.Iron, BarrelRadius + 0.012f, 0.05f, 14).At(0, 0.76f, 0),
        Shapes.Panel(Paint.Glossy(0xF4C542, 0.3f), 0.3f, 0.3f).Turned(roll: 45).At(0, 0.56f, BarrelRadius + 0.004f),
        Shapes.Cylinder(RangeColours.Iron, 0.06f, 0.03f, 8).At(0.18f, BarrelHeight, 0),
    }.ToMesh();

    private static Mesh LampHeadMesh => field ??= new Model
    {
        Shapes.Cone(RangeColours.Iron, 0.2f, 0.08f, 0.16f, 10).At(0, -0.08f, 0),
        Shapes.Sphere(RangeColours.Lamp, 0.1f, 8).At(0, -0.1f, 0),
    }.ToMesh();

    /// <summary>
    /// A heap of six boards, spread by their index. Board 3, for example, is dark, has yaw 111 and
    /// roll 33, and lies at (-0.08, 0.21, 0.12). The sound is picked while the class initialises,
    /// so each broken crate uses the same one and the Wood array must not be empty.
    /// </summary>
    private static Template BrokenCrate { get; } = Debris("Broken Crate", ImpactSounds.Wood[0], () => Model.Repeat(6, i =>
        Shapes.Box(i % 2 == 0 ? RangeColours.Timber : RangeColours.DarkTimber, CrateSize * 0.9f, 0.05f, 0.16f, 0.01f)
            .Turned(yaw: 37 * i, roll: 11 * i).At(0.08f * (i % 3) - 0.08f, 0.06f + 0.05f * i, 0.12f * (i % 2))), Impacts.Wood);

    /// <summary>
    /// The stump keeps 0.55 of the barrel's height, 0.605, and the disc that closes it sits at
    /// exactly that height.
    /// </summary>
    private static Template BurntBarrel { get; } = Debris("Burnt Barrel", ImpactSounds.Clang, () => new Model
    {
        Shapes.Cylinder(Rgba.Hex(0x2B2523), BarrelRadius, BarrelHeight * 0.55f, 14),
        Shapes.Cylinder(Rgba.Hex(0x4A2A22), BarrelRadius * 0.8f, 0.02f, 14).At(0, BarrelHeight * 0.55f, 0),
    }, Fires.Smoke);

    /// <summary>
    /// The same cone as in LampHeadMesh but without the bulb; change the two together so the
    /// remains match the lamp.
    /// </summary>
    private static Template BrokenLamp { get; } = Debris("Broken Lamp", ImpactSounds.Glass, () =>
        Shapes.Cone(RangeColours.Iron, 0.2f, 0.08f, 0.16f, 10).At(0, -0.08f, 0), Impacts.Metal);

    private static Model CrateModel()
    {
        // The core is 0.02 smaller than the crate and raised by 0.01, so the boards stand out on
        // all sides. One corner post is placed 0.405 out along x and z and only then turned by 90
        // degrees a time, which swings it round to the other corners; turning first would leave
        // all four in one place. The frames at bottom and top are centred at 0.045 and 0.855,
        // flush with the crate's ends.
        float s = CrateSize, board = 0.09f;
        return new Model
        {
            Shapes.Block(RangeColours.Timber, s - 0.02f, s - 0.02f, s - 0.02f).At(0, 0.01f, 0),
            Model.Repeat(4, i => Shapes.Box(RangeColours.DarkTimber, board, s, board, 0.01f).At(s / 2 - board / 2, s / 2, s / 2 - board / 2).Turned(yaw: 90 * i)),
            Shapes.Box(RangeColours.DarkTimber, s * 1.25f, board, 0.03f).Turned(roll: 45).At(0, s / 2, s / 2).Around(4),
            Model.Repeat(2, i => Shapes.Box(RangeColours.DarkTimber, s, board, s + 0.01f).At(0, i * (s - board) + board / 2, 0)),
        };
    }

    /// <summary>Remains that sit on the ground, sound once and, in their effect, smoke or scatter a little; they go after a while.</summary>
    private static Template Debris(string name, Sound sound, Func<Model> model, Template effect) => new(name, root =>
    {
        root.Layer = RangeLayers.Debris;
        // The model is made again on each run of the recipe, unlike the shared meshes of the whole
        // objects.
        root.Add(new MeshVisual(model().ToMesh()));
        root.AddChild(effect.Build());
        root.Add(new SoundSource { Clip = sound, PlaysOnEnable = true, NearDistance = 5, FarDistance = 80 });
        root.Add(new waitAndDestroy { waitTime = 12 });
    });

    /// <summary>A knock whenever it is bumped or lands.</summary>
    private static void Knocks(SceneObject root, SoundClip[] takes) =>
        root.Add(new footsounds { myaudio = root.Add(new SoundSource { NearDistance = 3, FarDistance = 40 }), Sounds = [.. takes] });
}
