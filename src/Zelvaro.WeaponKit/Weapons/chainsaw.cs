/*
 * Cuts continuously instead of firing shots: OnFrame sets canfire and the pose, then Cut switches
 * the damage volume, motor sound, chain tint and clip together. It holds no ammunition, so there
 * is no reload. onstart switches the blade off before the ready clip, because Cut changes nothing
 * while that clip plays.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Graphics;
using Zelvaro.WeaponKit.Projectiles;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A chainsaw: while "Fire1" is held the blade's damage volume is on, the chain runs and the motor howls.</summary>
public sealed class chainsaw : KitWeapon
{
    public Transform? bladecollider;

    /// <summary>The chain, whose texture runs while the saw cuts.</summary>
    public MeshVisual? blade;
    public Clip idleAnim = null!;
    public float idleAnimSpeed = 0.2f;

    private static readonly Rgba RunningChain = Rgba.Grey(1.6f);

    public chainsaw() => fireAnimSpeed = 1;

    private triggerdamage? Blade => bladecollider?.Object.Get<triggerdamage>();

    public override void onstart()
    {
        StopSources();
        retract = false;
        if (TakeInventory())
        {
            inventory!.InitCurrentWeaponAmmo(-1);
        }

        ShowCrosshair(false);
        SetBlade(false);
        Clips.Stop();
        KitSounds.PlayClip(myAudioSource, readySound);
        Clips.Play(readyAnim);
        canfire = true;
    }

    protected override void OnFrame()
    {
        float d = speed * Clock.Delta;
        ReportMagazine(0);
        NormalFields();
        Zoom();
        // Only the cutting clip blocks a throw; the idle clip runs whenever the saw is not
        // cutting, so a test for any clip would refuse nearly every request.
        RequestGrenade(!Clips.IsPlaying(fireAnim));
        if (retract)
        {
            canfire = false;
            // Switched off here as well, since Cut leaves the blade as it is while the hide clip
            // plays.
            SetBlade(false);
            MoveToward(retractPos, 2 * d);
        }
        else
        {
            canfire = true;
            MoveToward(Running ? runposition : normalposition, d);
            wantedrotation = Running ? new Vector3(runXrotation, runYrotation, 0) : Vector3.Zero;
        }

        TurnToward(3 * d);
        Cut();
    }

    private void Cut()
    {
        // While the weapon is coming up or going away neither branch runs, as fading to the idle
        // or cutting clip would break off that movement.
        bool settling = Clips.IsPlaying(readyAnim) || Clips.IsPlaying(hideAnim);
        if (FirePressed && canfire && !settling)
        {
            SetBlade(true);
            KitSounds.KeepLooping(fireAudioSource, fireSound);
            Pan(1);
            Clips.SetSpeed(fireAnim, fireAnimSpeed);
            Clips.FadeTo(fireAnim);
        }
        else if (!settling)
        {
            SetBlade(false);
            fireAudioSource?.Stop();
            Clips.SetSpeed(idleAnim, idleAnimSpeed);
            Clips.FadeTo(idleAnim);
            Pan(0);
        }
    }

    private void SetBlade(bool on)
    {
        // Called every frame; without a blade collider or a damage volume on it, nothing happens.
        if (Blade is { } volume)
        {
            volume.setOn = on;
        }
    }

    /// <summary>"_panning": at 1 the chain runs, and blurs into a lighter streak along the bar.</summary>
    private void Pan(float panning)
    {
        if (blade is not null)
        {
            blade.Tint = Rgba.Mix(Rgba.White, RunningChain, panning);
        }
    }
}
