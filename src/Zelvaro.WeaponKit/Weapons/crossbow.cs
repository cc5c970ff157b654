namespace Zelvaro.WeaponKit.Weapons;

/// <summary>Shoots its loaded bolt, and shows the next once the reload is six tenths through.</summary>
public class crossbow : ProjectileLauncher
{
    private const float RefillShare = 0.6f;

    /// <summary>The loaded bolt (or nocked arrow) model.</summary>
    public Transform? arrow;

    public override void fire()
    {
        if (AnyClipPlays)
        {
            return;
        }

        Show(arrow, false);
        Launch(null);
        ReloadIfEmpty();
    }

    protected override void ReadReload() { }

    protected override void Ready()
    {
        Show(arrow, true);
        KitSounds.PlayClip(myAudioSource, readySound);
        Clips.Play(readyAnim);
        canaim = canfire = true;
        ShowCrosshair(true);
    }

    protected override IEnumerable<Wait> setreload(float waitTime) => ReloadShowing(arrow, waitTime, RefillShare);

    protected override void AbandonReload() => Show(arrow, true);
}
