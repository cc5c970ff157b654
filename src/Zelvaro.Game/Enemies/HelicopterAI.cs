/*
 * Decides each frame whether the gunship fires. `EnemyGunRaycast` tells whether the player is in
 * the line of fire, and `HelicopterAIConfig` gives the range, burst length, pause and rocket rate.
 * While the player is seen, `shootDuration` grows until the burst is spent and the pause timer
 * starts; out of sight it drains again. Rockets are drawn by chance whenever the player is seen,
 * even during the gun's pause. Nothing fires without a player or once the player's health is 0.
 */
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

    private readonly DurationTimer delayAfterShootingTimer = new();
    private HelicopterAIConfig config = null!;
    private EnemyGunRaycast gunRaycast = null!;
    private Transform? playerTransform;
    private Health? playerHealth;
    /// <summary>
    /// Seconds of burst used up, never below 0.
    /// </summary>
    private float shootDuration;

    protected override void OnCreate()
    {
        config = Require<HelicopterAIConfig>();
        gunRaycast = GetBelow<EnemyGunRaycast>()!;
    }

    protected override void OnFirstFrame()
    {
        playerTransform = ServiceLocator.GetTaggedObject(Tags.Player)?.Transform;
        playerHealth = playerTransform?.Object.GetBelow<Health>();
    }

    protected override void OnFrame()
    {
        if (playerTransform is null || playerHealth is null || playerHealth.GetCurrentHealth() == 0)
        {
            return;
        }

        bool seen = gunRaycast.HitPlayer(config.maxAimDistance);
        Vector3 aim = playerTransform.Position + AimAbove;
        if (delayAfterShootingTimer.Running())
        {
            if (delayAfterShootingTimer.Done())
            {
                // The gun still holds its fire in this frame; the earliest it can shoot is the
                // next one.
                delayAfterShootingTimer.Stop();
            }

            if (!seen)
            {
                return;
            }
        }
        else if (!seen)
        {
            // Time out of sight gives the burst back at the rate it was spent: 2 s of fire and
            // then 1.5 s unseen leave 0.5 s used.
            shootDuration = MathF.Max(shootDuration - Clock.Delta, 0);
            return;
        }
        else
        {
            shootDuration += Clock.Delta;
            midlleWeaponController.Transform.Face(aim);
            midlleWeaponController.LaunchWeapon();
            if (shootDuration > config.maxShootingDuration)
            {
                delayAfterShootingTimer.Run(config.delayAfterShooting);
                shootDuration = 0;
            }
        }

        // Scaling by the frame time keeps the mean rate independent of the frame rate: 6 a minute
        // is 0.1 a second, or a chance of 0.002 in a 0.02 s frame.
        if (World.Random.Between(0, 1) <= config.rocketsPerMinute / 60 * Clock.Delta)
        {
            leftWeaponController.Transform.Face(aim);
            leftWeaponController.LaunchWeapon();
            rightWeaponController.Transform.Face(aim);
            rightWeaponController.LaunchWeapon();
        }
    }
}
