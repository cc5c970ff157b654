/*
 * Adds a draw state to the crossbow: Pose sets isaiming, AfterTurn compares it with lastaiming and
 * starts doaim on a change, and Trigger shoots and then stores the new value. AfterTurn must
 * therefore run before Trigger, or no change would be seen. canfire is granted only by a finished
 * draw.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A bow: "Aim" draws it, and only a drawn bow shoots. After a reload it must be drawn again.</summary>
public sealed class bow : crossbow
{
    public Sound? aimSound;
    public Clip aimAnim = null!;
    public Clip unaimAnim = null!;
    public bool isaiming;
    public bool lastaiming;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        lastaiming = isaiming;
    }

    protected override void Ready()
    {
        Show(arrow, true);
        KitSounds.PlayClip(myAudioSource, readySound);
        Clips.Play(readyAnim);
        (canfire, canaim) = (false, true);
    }

    protected override void Pose(float d)
    {
        if (retract)
        {
            (isaiming, canaim) = (false, false);
            MoveToward(retractPos, RetractStep(d));
            NormalFields();
        }
        else if (Running)
        {
            isaiming = false;
            RunPose(d);
        }
        else
        {
            wantedrotation = Vector3.Zero;
            isaiming = AimPressed && canaim;
            AimOrRest(d, isaiming);
        }
    }

    protected override void AfterTurn()
    {
        // During a reload canaim is false, so isaiming and then lastaiming fall to false. If aim
        // is still held when canaim returns, that counts as a change and the bow is drawn again.
        if (isaiming != lastaiming && canaim)
        {
            StartRoutine(doaim(isaiming));
        }
    }

    protected override void Trigger()
    {
        ShowCrosshair(false);
        if (!isreloading && canfire && FirePressed)
        {
            fire();
        }

        lastaiming = isaiming;
    }

    protected override IEnumerable<Wait> setreload(float waitTime)
    {
        // This is no iterator itself, so canfire drops at the call and not when the routine takes
        // its first step.
        canfire = false;
        return base.setreload(waitTime);
    }

    private IEnumerable<Wait> doaim(bool drawing)
    {
        if (isreloading || Clips.IsPlaying(fireAnim))
        {
            yield break;
        }

        Clip clip = drawing ? aimAnim : unaimAnim;
        Clips.Play(clip);
        KitSounds.PlayClip(myAudioSource, aimSound);
        yield return Wait.Seconds(clip.Length);
        // Set only after the clip's length, so a draw allows shooting at its end and an undraw
        // withdraws it.
        canfire = drawing;
    }
}
