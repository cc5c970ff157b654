/*
 * Runs a hand-swung weapon from one frame loop: OnFrame zooms, picks a pose from retract, running
 * or rest, then hands over to the derived weapon's Attack, as the place to call fire. A swing
 * plays a random clip and starts Strike, which casts the melee ray later. onstart has to run
 * before the first swing, because it copies damage, range, force and inaccuracy into the ray
 * firer.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A weapon swung by hand: a random swing clip, and the ray firer's melee ray 0.3 s into it.</summary>
public abstract class SwingWeapon : KitWeapon
{
    private const float RayDelaySeconds = 0.3f;

    public Sound[] fireSounds = [];
    public float inaccuracy = 0.02f;
    public float force = 500;
    public float damage = 50;
    public float range = 2;

    protected SwingWeapon() => speed = 2;

    /// <summary>The swing clips to pick from now.</summary>
    protected abstract Clip[] Swings { get; }

    /// <summary>The clip that brings the weapon up.</summary>
    protected virtual Clip ReadyClip => readyAnim;

    public override void onstart()
    {
        StopSources();
        retract = false;
        Clips.Stop();
        if (weaponfirer is not null)
        {
            (weaponfirer.inaccuracy, weaponfirer.damage, weaponfirer.range, weaponfirer.force) = (inaccuracy, damage, range, force);
            weaponfirer.projectilecount = 1;
        }

        // TakeInventory comes first because it also fetches the selector; with the operands
        // swapped, a weapon that registers no slot would never get one. It returns true only on
        // the draw that takes it.
        if (TakeInventory() && RegistersSlot)
        {
            inventory!.InitCurrentWeaponAmmo(-1);
        }

        ShowCrosshair(false);
        KitSounds.PlayClip(myAudioSource, readySound);
        Clips.Play(ReadyClip);
    }

    public virtual void fire()
    {
        // Any playing clip blocks a swing, the ready clip included, so holding the button gives
        // one swing per clip. The empty test protects the random pick below.
        if (AnyClipPlays || Swings.Length == 0)
        {
            return;
        }

        if (fireSounds.Length > 0)
        {
            // The pitch varies from 0.98 to 1.08.
            KitSounds.PlayClip(fireAudioSource, World.Random.Pick(fireSounds), 0.98f + 0.1f * World.Random.Fraction());
        }

        PlayAt(World.Random.Pick(Swings), fireAnimSpeed);
        StartRoutine(Strike());
    }

    /// <summary>Whether the slot is registered as -1, which hides the ammunition text.</summary>
    protected virtual bool RegistersSlot => true;

    protected virtual float RetractStep(float d) => 2 * d;

    protected override void OnFrame()
    {
        float d = speed * Clock.Delta;
        ReportMagazine(0);
        NormalFields();
        Zoom();
        RequestGrenade(GrenadeAllowed);
        if (retract)
        {
            OnRetracted();
            MoveToward(retractPos, RetractStep(d));
        }
        else if (Running)
        {
            canfire = true;
            MoveToward(runposition, d);
            wantedrotation = new Vector3(runXrotation, runYrotation, 0);
        }
        else
        {
            canfire = true;
            MoveToward(normalposition, d);
            wantedrotation = Vector3.Zero;
        }

        // A retracted weapon keeps turning toward the last wantedrotation, as that branch sets
        // none.
        TurnToward(3 * d);
        Attack();
    }

    protected virtual bool GrenadeAllowed => !AnyClipPlays;

    protected virtual void OnRetracted() { }

    protected abstract void Attack();

    private IEnumerable<Wait> Strike()
    {
        yield return Wait.Seconds(RayDelaySeconds);
        weaponfirer?.fireMelee();
    }
}
