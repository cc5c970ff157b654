/*
 * Turns a throw request into an animation, a sound and, after a delay, a spawned projectile pushed
 * forward. A request is dropped while the clip player is busy or no grenade is left. The
 * selector's count drops at once, while the projectile appears only when the routine resumes after
 * ejectdelay seconds.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;

namespace Zelvaro.WeaponKit.Inventory;

/// <summary>The grenade thrower: an object of the player that a weapon switches on for a throw.</summary>
public sealed class throwgrenade : Component, IThrower
{
    public const string ThrowClip = "throwAnim";

    public float throwforce = 200;
    public float ejectdelay = 1;
    public Template? projectile;
    public Sound? throwSound;
    public SoundSource? myAudioSource;
    public SceneObject? player;
    public weaponselector? inventory;
    public ClipPlayer? myanimation;

    /// <summary>
    /// Falls back to the eject delay when there is no clip player.
    /// </summary>
    public float ThrowSeconds => myanimation?[ThrowClip].Length ?? ejectdelay;

    public void throwstuff()
    {
        player ??= World.Scene.FindNamed(KitPickUp.PlayerName);
        inventory ??= player?.Get<weaponselector>();
        if (myanimation is null || myanimation.IsBusy || inventory is null || inventory.grenade < 1)
        {
            return;
        }

        inventory.grenade--;
        StartRoutine(throwprojectile(ejectdelay));
        if (myAudioSource is not null)
        {
            myAudioSource.Clip = throwSound;
            myAudioSource.Pitch = 0.9f + 0.1f * World.Random.Fraction();
            myAudioSource.Play();
        }

        myanimation.Play(myanimation[ThrowClip]);
    }

    protected override void OnCreate() => myanimation ??= Get<ClipPlayer>();

    private IEnumerable<Wait> throwprojectile(float delay)
    {
        yield return Wait.Seconds(delay);
        if (projectile is not null)
        {
            SceneObject thrown = projectile.Spawn(Transform.Position, Transform.Rotation);
            // With throwforce 200 this is 50 up and 200 forward along the projectile's own axes;
            // PushOwn scales it by the physics step.
            KitPhysics.PushOwn(thrown, new Vector3(0, 0.25f * throwforce, throwforce));
        }
    }
}
