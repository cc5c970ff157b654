/*
 * Puts the playable scene together from the yard, the player, props, pick-ups and opponents. Layer
 * rules are set first, then the yard and the player are built, because the security camera and the
 * troopers take the player's main camera as their target.
 */
using Zelvaro.WeaponKit.Characters;

namespace Zelvaro.Content.WeaponRange;

/// <summary>The weapon kit's own scene: a walled yard to try all 22 weapons in, with things to break and two kinds of opponent.</summary>
public static class WeaponRangeScene
{
    public const string Name = "WeaponRange";

    public static readonly Pose Start = new(Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Opponents must start on the yard's walk mesh, z from 8 to 42, clear of the ledge and
    /// sandbags.
    /// </summary>
    public static readonly Vector3[] CreeperSpots = [new(-8, 0, 34), new(9, 0, 37)];

    public static readonly Vector3[] TrooperSpots = [new(0, 0, 32), new(15, 0, 27)];

    public static SceneRecipe Recipe { get; } = SceneRecipe.Simple(Name, Build);

    private static void Build(Scene scene)
    {
        RangeLayers.Separate(World.Current.Physics);
        SceneObject yard = Yard.Build(scene);
        var hud = new RangeHud(scene);
        var player = new KitPlayer(scene, Start, hud);
        AddProps(scene);
        AddPickUps(scene);
        // Found by name: renaming the camera object makes this throw.
        Transform eye = player.Root.FindBelow("Main Camera")!.Transform;
        yard.FindBelow("Security Camera")!.Require<WeaponKit.Scenery.smoothLookAt>().target = eye;
        foreach (Vector3 spot in CreeperSpots)
        {
            // A yaw of 180 faces -z, towards the start.
            scene.Add(RangeCharacters.Creeper, new Pose(spot, Quaternion.FromYaw(180)));
        }

        foreach (Vector3 spot in TrooperSpots)
        {
            scene.Add(RangeCharacters.Trooper, new Pose(spot, Quaternion.FromYaw(200))).Require<TrooperNPC>().target = eye;
        }
    }

    private static void AddProps(Scene scene)
    {
        foreach (Vector3 at in Yard.Crates)
        {
            // The angle comes from the position, so neighbours differ yet every build is alike: x
            // = -10 gives -70 degrees, x = -11 gives -77.
            scene.Add(RangeTargets.Crate, new Pose(at, Quaternion.FromYaw(7 * at.X)));
        }

        foreach (Vector3 at in Yard.Barrels)
        {
            scene.Add(RangeTargets.Barrel, new Pose(at, Quaternion.Identity));
        }
    }

    private static void AddPickUps(Scene scene)
    {
        scene.Add(RangePickUps.Ammo(0, 60), new Pose(new Vector3(-3, 0, -3), Quaternion.Identity));
        scene.Add(RangePickUps.Ammo(3, 16), new Pose(new Vector3(-1.5f, 0, -3), Quaternion.Identity));
        scene.Add(RangePickUps.Grenade, new Pose(new Vector3(1.5f, 0, -3), Quaternion.Identity));
        scene.Add(RangePickUps.Weapon(14), new Pose(new Vector3(3, 0, -3), Quaternion.Identity));
        scene.Add(RangePickUps.Ammo(14, 4), new Pose(Yard.StoreInside, Quaternion.Identity));
    }
}
