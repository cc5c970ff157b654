namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A rocket launcher: the loaded rocket shows until the shot and again four tenths into the reload.</summary>
public sealed class RPG : ProjectileLauncher
{
    private const float RefillShare = 0.4f;

    /// <summary>The loaded rocket model.</summary>
    public Transform? rocket;

    public override void fire()
    {
        if (AnyClipPlays)
        {
            return;
        }

        Show(rocket, false);
        Launch(muzzle);
        ReloadIfEmpty();
    }

    protected override void ReadReload() { }

    protected override float RetractStep(float d) => 2 * d;

    protected override void Ready()
    {
        Show(rocket, true);
        KitSounds.PlayClip(myAudioSource, readySound);
        Clips.Play(readyAnim);
        canaim = canfire = true;
        ShowCrosshair(true);
    }

    /// <summary>A second pull toward the aim or the normal pose, every frame: running or retracted, it still comes back.</summary>
    protected override void AfterTurn()
    {
        bool aiming = AimPressed && canaim && !Running;
        MoveToward(aiming ? aimposition : normalposition, speed * Clock.Delta);
        if (aiming)
        {
            AimFields();
        }
        else
        {
            NormalFields();
        }
    }

    protected override IEnumerable<Wait> setreload(float waitTime) => ReloadShowing(rocket, waitTime, RefillShare);

    protected override void AbandonReload() => Show(rocket, true);
}
