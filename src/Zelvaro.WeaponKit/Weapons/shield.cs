/*
 * Replaces the aimed pose of genericShooter with a guard. Pose decides isguarding, AfterTurn
 * compares it with lastguarding and starts doguard on a change, and Trigger stores the new state
 * at the end of the frame. That order makes one change start one clip.
 */
using Zelvaro.Engine.Animation;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A gun behind a shield: "Aim" raises the guard, which stops it firing, in place of zooming.</summary>
public sealed class shield : genericShooter
{
    public Clip guardAnim = null!;
    public Clip unguardAnim = null!;
    public bool isguarding;
    public bool lastguarding;

    protected override bool ShowsCrosshair => !isguarding;

    protected override void Shoot() => weaponfirer?.fire();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Matches the two flags at the start, so the first comparison sees no change.
        lastguarding = isguarding;
    }

    protected override void Pose(float d)
    {
        if (retract || Running)
        {
            // Retracting or running drops the guard; AfterTurn then sees the change and starts the
            // lowering clip.
            isguarding = false;
            base.Pose(d);
            return;
        }

        wantedrotation = Vector3.Zero;
        isguarding = AimPressed && canaim;
        canfire = !isguarding;
        inaccuracy = spreadNormal;
        MoveToward(normalposition, d);
        NormalFields();
    }

    protected override void AfterTurn()
    {
        if (isguarding != lastguarding)
        {
            StartRoutine(doguard());
        }
    }

    protected override void Trigger()
    {
        base.Trigger();
        lastguarding = isguarding;
    }

    private IEnumerable<Wait> doguard()
    {
        // A change during a reload gets no clip of its own, and Trigger still records it as seen.
        if (isreloading)
        {
            yield break;
        }

        Clip clip = isguarding ? guardAnim : unguardAnim;
        Clips.Play(clip);
        yield return Wait.Seconds(clip.Length);
    }
}
