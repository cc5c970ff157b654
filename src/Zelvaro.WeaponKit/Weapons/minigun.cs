/*
 * Spins barrels up and down and lets the inherited shot through only at high spin. In a frame,
 * CopySpread first eases spin and servo pitch toward their targets and turns the barrels. Pose
 * then picks the targets for the next frame, and AfterTurn sets the whine and canfire from the
 * eased spin. The inherited EmptyMagazine runs later still, so a gun without rounds loses canfire
 * before Trigger reads it.
 */
using Zelvaro.Engine.Audio;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>Barrels that "Aim" spins up; it fires only while they turn fast enough, and the servo's whine follows the spin.</summary>
public sealed class minigun : genericShooter
{
    private const float SpinRate = 2;
    private const float AimedSpin = 600;
    private const float FiringSpin = 500;
    private const float AudibleSpin = 0.35f;
    private static readonly Vector3 MinigunCaseForce = new(-30, 80, 0);
    private static readonly Vector3 MinigunCaseTorque = new(-500, 20, 400);

    public SoundSource? servoAudioSource;
    public Sound? servosound;
    public Transform? barrels;

    /// <summary>Spin axis, and degrees a second per unit of spin.</summary>
    public Vector3 barrelrotatedirection = Vector3.Forward;
    /// <summary>
    /// The spin to reach, 600 while aiming and 0 at rest or on the run; wantedspeed is the actual
    /// spin that trails it.
    /// </summary>
    public float barrelsrotatespeed;
    public float wantedspeed;
    public float wantedpitch;
    public float pitchspeed;

    /// <summary>
    /// Ready does not set canfire and AfterTurn leaves it alone below a spin of 0.35, so a still
    /// gun depends on this start value.
    /// </summary>
    public minigun() => canfire = false;

    protected override void Ready()
    {
        KitSounds.PlayClip(myAudioSource, readySound);
        Clips.Play(readyAnim);
        canaim = true;
        ShowCrosshair(true);
    }

    protected override void CopySpread()
    {
        wantedspeed = Scalar.Mix(wantedspeed, barrelsrotatespeed, SpinRate * Clock.Delta);
        wantedpitch = Scalar.Mix(wantedpitch, pitchspeed, SpinRate * Clock.Delta);
        if (servoAudioSource is not null)
        {
            servoAudioSource.Pitch = wantedpitch;
        }

        // With an axis component of 1, a spin of 600 over 0.02 s turns the barrels by 12 degrees.
        barrels?.TurnBy(barrelrotatedirection.X * Clock.Delta * wantedspeed, barrelrotatedirection.Y * Clock.Delta * wantedspeed,
            barrelrotatedirection.Z * Clock.Delta * wantedspeed);
    }

    protected override void Pose(float d)
    {
        if (retract)
        {
            base.Pose(d);
        }
        else if (Running)
        {
            canfire = false;
            RunPose(d);
            (pitchspeed, barrelsrotatespeed) = (0.3f, 0);
        }
        else
        {
            wantedrotation = new Vector3(-9, 0, 0);
            bool aiming = AimPressed && canaim;
            (barrelsrotatespeed, pitchspeed) = aiming ? (AimedSpin, 1f) : (0, 0.3f);
            AimOrRest(d, aiming);
        }
    }

    protected override void AfterTurn()
    {
        if (wantedspeed >= AudibleSpin)
        {
            KitSounds.KeepLooping(servoAudioSource, servosound);
            // Between 0.35 and 500 the servo is heard but the trigger stays dead, on the way up as
            // on the way down.
            canfire = wantedspeed >= FiringSpin;
        }
        else
        {
            servoAudioSource?.Stop();
        }
    }

    protected override bool HidesMagazine => false;

    protected override bool ShowsCrosshair => true;

    protected override void EjectAfterShot() => StartRoutine(ejectshell(shellejectdelay, MinigunCaseForce, MinigunCaseTorque));
}
