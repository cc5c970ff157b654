/*
 * Makes the pick-up templates. Fit gives each the same layer, glow and trigger volume, and the
 * recipe then adds the one component that decides what is gained. Meshes are built at first use
 * and shared by later boxes.
 */
using Zelvaro.Content.Effects;
using Zelvaro.Content.Guns;
using Zelvaro.WeaponKit.Inventory;

namespace Zelvaro.Content.WeaponRange;

/// <summary>The boxes on the tables: rounds for one weapon, a weapon, a grenade. Each glows in the accent colour.</summary>
public static class RangePickUps
{
    private static readonly Rgba Glow = Rgba.Hex(0xFFB52E);

    /// <summary>
    /// Makes a new template on each call; the slot goes unchanged into weaponNumber, so it must
    /// follow the numbering used there.
    /// </summary>
    public static Template Ammo(int slot, int rounds) => new($"Ammo {slot}", root =>
    {
        Fit(root, AmmoBoxMesh);
        root.Add(new TriggerClip { weaponNumber = slot, ammo = rounds });
    });

    public static Template Weapon(int slot) => new($"Weapon {slot}", root =>
    {
        Fit(root, WeaponCaseMesh);
        root.Add(new TriggerWeapon { weaponNumber = slot });
    });

    public static Template Grenade { get; } = new("Grenade Pick-up", root =>
    {
        Fit(root, GrenadeMesh);
        root.Add(new grenadepickup());
    });

    private static Mesh AmmoBoxMesh => field ??= new Model
    {
        Shapes.Block(Paint.Glossy(0x4F5D33, 0.3f), 0.34f, 0.2f, 0.2f, 0.015f),
        Shapes.Box(RangeColours.Accent, 0.35f, 0.03f, 0.21f).At(0, 0.13f, 0),
        Shapes.Box(GunParts.Brass, 0.05f, 0.02f, 0.02f).At(0, 0.21f, 0),
    }.ToMesh();

    private static Mesh WeaponCaseMesh => field ??= new Model
    {
        Shapes.Block(Paint.Glossy(0x2F3A4A, 0.4f), 0.8f, 0.16f, 0.3f, 0.02f),
        Shapes.Box(RangeColours.Accent, 0.12f, 0.03f, 0.31f).At(0, 0.08f, 0),
    }.ToMesh();

    /// <summary>
    /// The same body as the thrown grenade, enlarged 1.6 times to be seen on a table.
    /// </summary>
    private static Mesh GrenadeMesh => field ??= WeaponModels.GrenadeBody().Scaled(1.6f).At(0, 0.08f, 0).ToMesh();

    private static void Fit(SceneObject root, Mesh mesh)
    {
        // RangeLayers.Separate lets the sensor layer meet the player only, so enemies and
        // projectiles do not set off a pick-up.
        root.Layer = RangeLayers.Sensor;
        root.AddChild("Model", new Vector3(0, 0.02f, 0)).Add(new MeshVisual(mesh));
        Glows.AddPickUpGlow(root.AddChild("Shine", new Vector3(0, 0.2f, 0)), Glow, 0.6f);
        // Much larger than the model, and a trigger, so it blocks nobody. With its centre at half
        // its height, it reaches from the root's origin up to 1.6.
        root.Add(new Engine.Physics.BoxVolume { Size = new Vector3(0.9f, 1.6f, 0.9f), Center = new Vector3(0, 0.8f, 0), Trigger = true });
    }
}
