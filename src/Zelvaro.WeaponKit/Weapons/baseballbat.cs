/*
 * Swings a bat for as long as fire is held, one swing per clip, except while it is retracted.
 */
using Zelvaro.Engine.Animation;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A bat, swung running or standing.</summary>
public sealed class baseballbat : SwingWeapon
{
    private const float RetractRate = 5;

    public Clip[] fireAnimsA = [];

    protected override Clip[] Swings => fireAnimsA;

    public override void onstart()
    {
        base.onstart();
        canfire = true;
    }

    /// <summary>
    /// Retracts at 5 units a second whatever the speed; the inherited step would give 4 at speed 2.
    /// </summary>
    protected override float RetractStep(float d) => RetractRate * Clock.Delta;

    protected override void OnRetracted() => canfire = false;

    protected override void Attack()
    {
        if (FirePressed && canfire)
        {
            fire();
        }
    }
}
