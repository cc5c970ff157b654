using App.Weapons;

namespace App.Enemies;

/// <summary>The gunship's gunner: bursts from the middle gun while the player is in its line of fire, and now and then a pair of rockets.</summary>
public sealed class HelicopterAI : Component
{
    /// <summary>Where on the player the gunner aims, above the feet.</summary>
    private static readonly Vector3 AimAbove = new(0, 1, 0);

    public WeaponController midlleWeaponController = null!;
    public WeaponController leftWeaponController = null!;
    public WeaponController rightWeaponController = null!;

    private readonly DurationTimer _delayAfterShootingTimer = new();
    private HelicopterAIConfig _config = null!;
    private EnemyGunRaycast _gunRaycast = null!;
    private Transform? _playerTransform;
    private Health? _playerHealth;
    private float _shootDuration;

    protected override void OnCreate()
    {
        _config = Require<HelicopterAIConfig>();
        _gunRaycast = GetBelow<EnemyGunRaycast>()!;
    }

    protected override void OnFirstFrame()
    {
        _playerTransform = ServiceLocator.GetTaggedObject(Tags.Player)?.Transform;
        _playerHealth = _playerTransform?.Object.GetBelow<Health>();
    }

    protected override void OnFrame()
    {
        if (_playerTransform is null || _playerHealth is null || _playerHealth.GetCurrentHealth() == 0)
        {
            return;
        }

        bool seen = _gunRaycast.HitPlayer(_config.maxAimDistance);
        Vector3 aim = _playerTransform.Position + AimAbove;
        if (_delayAfterShootingTimer.Running())
        {
            if (_delayAfterShootingTimer.Done())
            {
                _delayAfterShootingTimer.Stop();
            }

            if (!seen)
            {
                return;
            }
        }
        else if (!seen)
        {
            _shootDuration = MathF.Max(_shootDuration - Clock.Delta, 0);
            return;
        }
        else
        {
            _shootDuration += Clock.Delta;
            midlleWeaponController.Transform.Face(aim);
            midlleWeaponController.LaunchWeapon();
            if (_shootDuration > _config.maxShootingDuration)
            {
                _delayAfterShootingTimer.Run(_config.delayAfterShooting);
                _shootDuration = 0;
            }
        }

        if (World.Random.Between(0, 1) <= _config.rocketsPerMinute / 60 * Clock.Delta)
        {
            leftWeaponController.Transform.Face(aim);
            leftWeaponController.LaunchWeapon();
            rightWeaponController.Transform.Face(aim);
            rightWeaponController.LaunchWeapon();
        }
    }
}
