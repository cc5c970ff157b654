namespace App.Weapons;

/// <summary>Points the gun of a computer-controlled person at the hero, a little late and a little wide.</summary>
public sealed class AimShot : Component
{
    private const float ExtraSpread = 4;
    private const float AimHeight = 1;

    /// <summary>Seconds between one aim and the next.</summary>
    public float AimLate = 0.3f;

    private Transform? _player;
    private float _untilNextAim;

    protected override void OnFirstFrame()
    {
        WeaponLauncher launcher = Require<WeaponLauncher>();
        Enabled = launcher.Owner?.Tag != Tags.Player;
        if (Enabled)
        {
            _player = ServiceLocator.GetTaggedObject(Tags.Player)?.Transform;
            launcher.Spread += ExtraSpread;
            _untilNextAim = AimLate;
        }
    }

    protected override void OnFrame()
    {
        if (_untilNextAim < 0 && _player.IsAlive())
        {
            Require<WeaponLauncher>().FocusMissileOuterTo(_player.Position + Vector3.Up * AimHeight);
            _untilNextAim = AimLate;
        }

        _untilNextAim -= Clock.Delta;
    }
}
