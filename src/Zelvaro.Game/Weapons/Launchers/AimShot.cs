namespace App.Weapons;

/// <summary>Points the gun of a computer-controlled person at the hero, a little late and a little wide.</summary>
public sealed class AimShot : Component
{
    private const float ExtraSpread = 4;
    private const float AimHeight = 1;

    /// <summary>Seconds between one aim and the next.</summary>
    public float AimLate = 0.3f;

    private Transform? Player;
    private float time;

    protected override void OnFirstFrame()
    {
        WeaponLauncher launcher = Require<WeaponLauncher>();
        Enabled = launcher.Owner?.Tag != Tags.Player;
        if (Enabled)
        {
            Player = ServiceLocator.GetTaggedObject(Tags.Player)?.Transform;
            launcher.Spread += ExtraSpread;
            time = AimLate;
        }
    }

    protected override void OnFrame()
    {
        if (time < 0 && Player.IsAlive())
        {
            Require<WeaponLauncher>().FocusMissileOuterTo(Player.Position + Vector3.Up * AimHeight);
            time = AimLate;
        }

        time -= Clock.Delta;
    }
}
