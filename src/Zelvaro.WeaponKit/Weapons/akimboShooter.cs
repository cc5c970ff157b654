/*
 * Alternates shots between two guns that share one round count, with fireleft choosing the muzzle,
 * sound source, clip and case port of each shot. fire flips it after every shot, and the inherited
 * ReloadIfEmpty follows. Both guns' own sound sources are stopped in onstart before the inherited
 * ready sequence runs.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>Two guns fired in turn, each with its own muzzle, sound, clip and case port; there is no magazine to see.</summary>
public sealed class akimboShooter : genericShooter
{
    public SoundSource? fireAudioSource1;
    public SoundSource? fireAudioSource2;
    public Clip fireAnim1 = null!;
    public Clip fireAnim2 = null!;
    public Transform? shellPos1;
    public Transform? shellPos2;
    public Transform? muzzle1;
    public Transform? muzzle2;

    /// <summary>The left-hand gun fires next.</summary>
    public bool fireleft;

    public override void doRetract()
    {
        base.doRetract();
        // Zoom follows these targets, so a weapon put away while aiming widens its view again.
        NormalFields();
    }

    public override void fire()
    {
        if (AnyClipPlays)
        {
            return;
        }

        Kick();
        Recoil(recoil);
        var (flash, source, clip, port) = fireleft ? (muzzle2, fireAudioSource2, fireAnim2, shellPos2) : (muzzle1, fireAudioSource1, fireAnim1, shellPos1);
        StartRoutine(flashthemuzzle(flash));
        weaponfirer?.fire();
        KitSounds.PlayClip(source, fireSound, KitSounds.ShotPitch());
        PlayAt(clip, fireAnimSpeed);
        currentammo--;
        // ejectshell reads shellPos after its delay, so the delay must be shorter than the time to
        // the next shot, or the case leaves the other gun's port.
        shellPos = port;
        StartRoutine(ejectshell(shellejectdelay, CaseForce, CaseTorque));
        fireleft = !fireleft;
        ReloadIfEmpty();
    }

    public override void onstart()
    {
        fireAudioSource1?.Stop();
        fireAudioSource2?.Stop();
        base.onstart();
    }

    protected override float RetractStep(float d) => d;

    protected override bool HidesMagazine => false;

    protected override bool ShowsCrosshair => true;
}
