/*
 * Fits out the body of a computer-controlled person, and defines the charred skeleton that can
 * take its place. Fit sets the tag and layer before it calls PersonRig, which reads the tag, and
 * then sets up fists and at most one gun against the player. It adds nothing that decides:
 * Standing uses it alone, and Pedestrian adds a mind on top.
 */
using App;
using App.Player;
using App.Utilities;
using App.Weapons;
using Zelvaro.Content.Effects;
using Zelvaro.Content.Guns;
using Zelvaro.Content.People;
using Zelvaro.Content.People.Looks;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;

namespace Zelvaro.Content.Characters;

/// <summary>The body of a computer-controlled person.</summary>
public static class Townsperson
{
    /// <summary>Enough to survive a kick, and three pistol shots.</summary>
    public const float MaxHealth = 160;

    private const float SkeletonSeconds = 12;

    public static Template CharredSkeleton { get; } = new("CharredSkeleton", root =>
    {
        HumanBody bones = Humans.FitCharred(root);
        // With no owner, the bones are loose from the start and pass no damage on.
        RagdollRig.Fit(bones, Layers.Debris, owner: null);
        root.Add(new Skeleton { fireParent = bones[Bone.Hips] });
        root.Add(new Expiry(SkeletonSeconds));
    });

    /// <summary>
    /// Static initialisers run in the order they are written and this one reads CharredSkeleton, so
    /// it has to stay below it; moved above, it would be given null.
    /// </summary>
    private static SkeletonMappingAsset Burning { get; } = new(
        CharredSkeleton,
        new Template("SkeletonFire", root => root.AddChild(Fires.BurningBody.Build()).Add<ParctileDirectionUp>()),
        [.. HumanSkeleton.Bones.Select(bone => new SkeletonMappingItem(bone, Quaternion.Identity))]);

    /// <summary>Someone without a mind, who only stands there.</summary>
    public static Template Standing(Look look, GunDesign? gun = null) => new(look.Name, root => Fit(root, look, gun));

    public static HumanBody Fit(SceneObject root, Look look, GunDesign? gun = null)
    {
        (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemy);
        HumanBody body = Humans.Fit(root, look);
        PersonRig.Fit(root, body, new CharacterControl(), new Health { maxHealth = MaxHealth }, CriesOf(look));
        PersonRig.AddFists(root, punchDamage: 15, Tags.Player);
        // Without a gun the list is empty, yet a controller still comes back, so the next line
        // works for the unarmed too.
        ShotController guns = PersonRig.AddGuns(root, body, gun is null ? [] : [gun], Tags.Player, aimHeight: 1.1f);
        (guns.targetTags, guns.aimOnVirtualTarget) = ([Tags.Player], false);
        // Unarmed people have no launcher and skip this. For the armed, ammunition is endless, so
        // the reserve can be 0.
        if (root.GetBelow<WeaponLauncher>() is { } launcher)
        {
            (launcher.InfinityAmmo, launcher.AmmoReserve) = (true, 0);
            launcher.Object.Add<AimShot>();
        }

        root.Add(new SkeletonEmitter { mapping = Burning, fireParent = body[Bone.Hips] });
        return body;
    }

    private static Sound[] CriesOf(Look look) => look.Physique.IsWoman ? VoiceSounds.FemaleScreams : VoiceSounds.MaleScreams;
}
