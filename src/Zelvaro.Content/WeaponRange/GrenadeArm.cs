/*
 * Builds the grenade arm under the player's eye, on the weapon camera's layer. Add makes a thrower
 * object with a rig below it that carries arm and grenade as one mesh, a clip that moves the rig,
 * and the throwgrenade component that launches the projectile. It is returned inactive, so nothing
 * shows until it is switched on.
 */
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;
using Zelvaro.WeaponKit.Inventory;

namespace Zelvaro.Content.WeaponRange;

/// <summary>The left arm that comes up with a grenade and throws it, while the weapon is held down out of the way.</summary>
public static class GrenadeArm
{
    private const float ThrowSeconds = 1.1f;

    public static SceneObject Add(SceneObject eye)
    {
        SceneObject thrower = eye.AddChild("GrenadeThrower", new Vector3(-0.1f, -0.12f, 0.4f));
        thrower.Layer = RangeLayers.ViewModel;
        SceneObject rig = thrower.AddChild(WeaponClips.Rig, new Vector3(0, -0.4f, 0));
        rig.Add(new MeshVisual(new Model
        {
            FirstPersonArms.Left(FirstPersonArms.LeftElbow),
            WeaponModels.GrenadeBody().At(0.01f, 0.05f, 0.02f),
        }.ToMesh())
        { CastsShadow = false });
        // The rig rests 0.4 below the thrower, is lifted about level, drawn back until 0.75, then
        // swung forward by 0.9. The ejectdelay of 0.88 falls at the end of that swing, so retiming
        // these keys means changing it too.
        Clip clip = new KeyPoses(throwgrenade.ThrowClip)
            .At(0.3f).Move(WeaponClips.Rig, 0.02f, 0.42f, -0.12f).Turn(WeaponClips.Rig, -20, 0, 10)
            .At(0.75f).Move(WeaponClips.Rig, 0.0f, 0.46f, -0.2f).Turn(WeaponClips.Rig, -45, -5, 10)
            .At(0.9f, Easing.Rush).Move(WeaponClips.Rig, 0.08f, 0.35f, 0.25f).Turn(WeaponClips.Rig, 40, 10, -10)
            .At(ThrowSeconds).Rest()
            .Once();
        thrower.Add(new ClipPlayer(clip));
        thrower.Add(new throwgrenade
        {
            projectile = RangeProjectiles.Grenade,
            throwforce = 550,
            ejectdelay = 0.88f,
            throwSound = BodySounds.KickSwing,
            myAudioSource = thrower.Add(new SoundSource { NearDistance = 3, FarDistance = 30 }),
        });
        thrower.Active = false;
        return thrower;
    }
}
