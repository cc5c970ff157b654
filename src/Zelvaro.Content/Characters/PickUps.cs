/*
 * Defines templates for the money, first-aid and gun-load items. Each one calls Fit, which makes
 * the root a trigger with a hovering, glowing model, and sets the tag that tells the kinds apart.
 * Money and gun loads then add a collectable of their own, while the heal box carries only its
 * tag.
 */
using App;
using App.PickUps;
using App.Utilities;
using App.Weapons;
using Zelvaro.Content.Effects;
using Zelvaro.Content.Guns;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Characters;

/// <summary>What the fallen leave behind. Each floats over its origin.</summary>
public static class PickUps
{
    public static Template Money { get; } = new("Money", root => Fit(root, Tags.Money, Banknotes, 0x7BE07F).Add<CollectableMoney>());

    public static Template HealBox { get; } = new("HealBox", root => Fit(root, Tags.HealBox, FirstAid, 0xFF7A86));

    public static Template[] GunLoads { get; } = [.. Arsenal.All.Select(gun => new Template($"{gun.Name} Load", root =>
    {
        MeshVisual model = Fit(root, Tags.GunLoad, gun.Mesh, 0xFFC85A).GetBelow<MeshVisual>()!;
        // Guns shorter than 0.4 are enlarged so that they can be seen: one of 0.2 shows as 0.38,
        // while one of exactly 0.4 keeps its size.
        model.Transform.LocalScale = new Vector3(gun.Mesh.Bounds.Size.Z < 0.4f ? 1.9f : 1);
        // Brings the middle of the scaled mesh to the hover point, so the scale has to be set
        // first. A centre at z 0.1 with scale 1.9 needs an offset of -0.19.
        model.Transform.LocalPosition = -gun.Mesh.Bounds.Center * model.Transform.LocalScale;
        root.Add(new CollectableGunLoad { gunLoad = new GunLoad(gun.Type, gun.Magazine, gun.Reserve) });
    }))];

    /// <summary>
    /// Built on first use and then shared. The three bundles lie at heights -0.064, 0 and 0.064,
    /// turned by -20, 4 and 28 degrees.
    /// </summary>
    private static Mesh Banknotes => field ??= Model.Repeat(3, i => new Model
    {
        Shapes.Box(0x58B368, 0.42f, 0.06f, 0.2f, bevel: 0.008f),
        Shapes.Box(0xA9DFA6, 0.34f, 0.063f, 0.14f),
        Shapes.Box(0xF5EBCF, 0.09f, 0.067f, 0.207f),
    }.Turned(yaw: 24 * i - 20).At(0, 0.064f * (i - 1), 0)).Turned(pitch: 28).ToMesh();

    /// <summary>
    /// The cross is 0.158 deep against the case's 0.15, so it stands out 0.004 at front and back
    /// and does not flicker against the case.
    /// </summary>
    private static Mesh FirstAid => field ??= new Model
    {
        Shapes.Box(Paint.Glossy(0xF7F4EE, 0.4f), 0.42f, 0.3f, 0.15f, bevel: 0.03f),
        Shapes.Box(Paint.Glowing(0x2FB86E, 0.4f), 0.2f, 0.065f, 0.158f),
        Shapes.Box(Paint.Glowing(0x2FB86E, 0.4f), 0.065f, 0.2f, 0.158f),
        Shapes.Box(0xE0505C, 0.425f, 0.305f, 0.025f, bevel: 0.012f),
        Shapes.Tube(0x3A3F4B, 0.014f, 5, new(-0.08f, 0.14f, 0), new(-0.06f, 0.2f, 0), new(0.06f, 0.2f, 0), new(0.08f, 0.14f, 0)),
    }.ToMesh();

    /// <summary>
    /// Returns the root, so that a caller can go on to add a collectable or search below it.
    /// </summary>
    private static SceneObject Fit(SceneObject root, string tag, Mesh mesh, uint glow)
    {
        (root.Tag, root.Layer) = (tag, Layers.Sensor);
        root.Add(new SphereVolume { Radius = 0.7f, Center = Vector3.Up * 0.5f, Trigger = true });
        SceneObject floating = root.AddChild("Floating", at: Vector3.Up * 0.6f);
        floating.Add<Hover>();
        floating.AddChild("Model").Add(new MeshVisual(mesh) { VisibleWithin = 70 });
        Glows.AddPickUpGlow(floating, Rgba.Hex(glow), 0.7f);
        return root;
    }
}
