using Zelvaro.Content.Effects;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;
using Zelvaro.WeaponKit.Weapons;

namespace Zelvaro.Content.WeaponRange;

/// <summary>Builds one weapon object from its design: the model in both hands, its sources and clips, and the kit component.</summary>
public sealed class WeaponBuild
{
    /// <summary>
    /// The weapon camera's narrow view makes what is in hand look this much larger than the main camera would. Weapons and their
    /// poses are written as the main camera would see them, and the weapon is scaled up and moved out by this much.
    /// </summary>
    public const float ViewScale = 2.2f;

    private WeaponBuild(RangeGun gun, SceneObject root)
    {
        Gun = gun;
        Root = root;
        Rig = root.AddChild(WeaponClips.Rig);
        Body = Rig.AddChild("Gun");
        Body.Add(new MeshVisual(gun.Model().ToMesh()) { CastsShadow = false });
        Rig.AddChild("HandRight").Add(new MeshVisual(FirstPersonArms.Right(gun.RightElbow).ToMesh()) { CastsShadow = false });
        // Without a left hand pose HandLeft stays null. The reload clip moves that part all the
        // same, so StandInForMissingParts later puts an empty "HandLeft" below Body.
        if (gun.LeftHand is { } grip)
        {
            HandLeft = Rig.AddChild(WeaponClips.HandLeft, grip);
            HandLeft.Add(new MeshVisual(FirstPersonArms.Left(gun.LeftElbow).ToMesh()) { CastsShadow = false });
        }

        Muzzle = Body.AddChild("Muzzle", gun.Muzzle);
        GunEffects.AddMuzzleFlash(Muzzle, gun.FlashSize * ViewScale);
        Muzzle.Active = false;
        Port = Body.AddChild("Port", gun.Port);
        if (gun.Magazine is { } magazine)
        {
            // The part carries the name used by the reload clip's magazine tracks, which is how
            // the clip finds it.
            MagazinePart = Part(WeaponClips.Magazine, magazine(), gun.MagazineAt);
        }

        Voice = root.Add(new SoundSource { NearDistance = 3, FarDistance = 40 });
        ShotVoice = root.AddChild("Shot").Add(new SoundSource { NearDistance = 8, FarDistance = 180 });
    }

    public RangeGun Gun { get; }

    public SceneObject Root { get; }

    public SceneObject Rig { get; }

    /// <summary>The weapon's own model, below the rig.</summary>
    public SceneObject Body { get; }

    public SceneObject? HandLeft { get; }

    public SceneObject Muzzle { get; }

    public SceneObject Port { get; }

    public SceneObject? MagazinePart { get; }

    public SoundSource Voice { get; }

    public SoundSource ShotVoice { get; }

    /// <summary>
    /// Null until Build assigns it after the constructor, so constructor code must not touch it;
    /// Weapon is the same.
    /// </summary>
    public ClipPlayer Clips { get; private set; } = null!;

    public KitWeapon Weapon { get; private set; } = null!;

    public static SceneObject Build(RangeGun gun, KitRig kit)
    {
        var root = new SceneObject(gun.Name) { Layer = RangeLayers.ViewModel };
        // The root is scaled, so everything below it keeps its design measures. Its own position
        // lies outside that scale and is multiplied by hand: 0.5 forwards becomes 1.1.
        root.Transform.LocalPose = new Pose(gun.Normal * ViewScale, Quaternion.Identity);
        root.Transform.LocalScale = new Vector3(ViewScale);
        root.Active = false;
        var build = new WeaponBuild(gun, root);
        build.Clips = root.Add(new ClipPlayer([
            WeaponClips.Ready(seconds: gun.ReadySeconds), WeaponClips.Hide(), WeaponClips.Fire(gun.FireSeconds, gun.Kick),
            WeaponClips.Reload(gun.ReloadSeconds), .. gun.MoreClips(gun)]));
        build.Weapon = gun.Kind();
        // The fields are filled before the component joins the root, and before Finish, which can
        // therefore replace a common value.
        build.WireCommon(kit);
        root.Add(build.Weapon);
        gun.Finish(build);
        build.StandInForMissingParts();
        foreach (SceneObject member in root.Tree())
        {
            // Parts still on the Ground layer move to ViewModel with the root, while a part given
            // another layer keeps it.
            member.Layer = member.Layer == RangeLayers.Ground ? RangeLayers.ViewModel : member.Layer;
        }

        return root;
    }

    /// <summary>A part with a model below the weapon's body, or below another part.</summary>
    public SceneObject Part(string name, Model model, Vector3 at, SceneObject? under = null, Vector3 angles = default)
    {
        SceneObject part = (under ?? Body).AddChild(name, at, angles);
        part.Add(new MeshVisual(model.ToMesh()) { CastsShadow = false });
        return part;
    }

    public Clip Clip(string name) => Clips[name];

    /// <summary>
    /// A plain cast: asking for a kind that the design did not make throws an InvalidCastException.
    /// </summary>
    public T As<T>()
        where T : KitWeapon => (T)Weapon;

    /// <summary>The shared clips move parts that not every weapon has: those get an empty stand-in, which moves unseen.</summary>
    private void StandInForMissingParts()
    {
        foreach (string part in Clips.Clips.SelectMany(static clip => clip.Tracks).Select(static track => track.Part).Distinct())
        {
            // FindBelow searches the whole tree, so a part that Finish hung below another part
            // counts and gets no second object of the same name.
            if (part != ClipTrack.Self && Root.FindBelow(part) is null)
            {
                Body.AddChild(part);
            }
        }
    }

    private void WireCommon(KitRig kit)
    {
        KitWeapon weapon = Weapon;
        (weapon.normalposition, weapon.aimposition) = (Gun.Normal * ViewScale, Gun.Aim * ViewScale);
        (weapon.retractPos, weapon.runposition) = (Gun.Retract * ViewScale, Gun.Run * ViewScale);
        (weapon.runYrotation, weapon.myAudioSource, weapon.fireAudioSource) = (Gun.RunYaw, Voice, ShotVoice);
        (weapon.emptySound, weapon.fireSound, weapon.readySound) = (Sounds.GunSounds.Empty, Gun.FireSound, Sounds.GunSounds.Draw);
        weapon.reloadSound = Gun.Sound.ReloadStart;
        (weapon.fireAnim, weapon.reloadAnim, weapon.readyAnim, weapon.hideAnim) = (Clip("fire"), Clip("reload"), Clip("ready"), Clip("hide"));
        (weapon.weaponcamera, weapon.maincamera, weapon.recoilCamera) = (kit.WeaponCamera, kit.MainCamera, kit.MainCamera.Transform);
        (weapon.grenadethrower, weapon.rayfirer, weapon.player) = (kit.GrenadeThrower, kit.RayFirer, kit.Player);
        // The weapon starts fully loaded, as Rounds fills both currentammo and clipSize: with 30
        // rounds and a reserve of 90 it holds 30 and has 90 more. clipShell stays null for a
        // design with no magazine.
        if (weapon is MagazineWeapon magazine)
        {
            (magazine.ammo, magazine.currentammo, magazine.clipSize) = (Gun.Reserve, Gun.Rounds, Gun.Rounds);
            (magazine.clipShell, magazine.shell, magazine.shellPos) = (MagazinePart?.Transform, Gun.Shell, Port.Transform);
            (magazine.shellejectdelay, magazine.muzzle) = (Gun.ShellDelay, Muzzle.Transform);
        }

        // This is a separate test, not an else, so a weapon that passes both gets both groups of
        // values.
        if (weapon is genericShooter shooter)
        {
            (shooter.projectilecount, shooter.inaccuracy, shooter.spreadNormal, shooter.spreadAim) = (Gun.Pellets, Gun.SpreadAim, Gun.SpreadNormal, Gun.SpreadAim);
            (shooter.force, shooter.damage, shooter.range, shooter.recoil) = (Gun.Force, Gun.Damage, Gun.Range, Gun.Recoil);
        }
    }
}
