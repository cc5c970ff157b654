/*
 * Binds the inherited bar to the tagged player's health on the first frame, replacing any health
 * set earlier.
 */
namespace App;

public sealed class PlayerHealthBar : HealthBar
{
    protected override void OnFirstFrame() => health = ServiceLocator.GetTaggedObject(Tags.Player)?.GetComponentSafe<Health>();
}
