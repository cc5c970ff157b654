using App.PickUps;

namespace App.AI;

// What an armed person leaves behind.
public sealed partial class AITransitions
{
    /// <summary>The chance, in percent, of a gun load and of a heal box.</summary>
    private const float LootChance = 40;

    /// <summary>How far to the sides the loot lies, so that the pieces do not overlap.</summary>
    private const float LootSpacing = 0.4f;

    private static CollectableGunLoadFactory? collectableGunLoadFactory => ServiceLocator.Get<CollectableGunLoadFactory>();

    private static CollectableMoneyFactory? collectableMoneyFactory => ServiceLocator.Get<CollectableMoneyFactory>();

    private static HealBoxFactory? healBoxFactory => ServiceLocator.Get<HealBoxFactory>();

    private void OnDie()
    {
        if (!Armed)
        {
            return;
        }

        Vector3 at = ComponentsRoot.Position;
        if (DrawPercent() <= LootChance && collectableGunLoadFactory?.Create(shotAIModule.gunType) is { } load)
        {
            load.Transform.Position = at + Vector3.Left * LootSpacing;
        }

        GameConfigAsset? config = ServiceLocator.Get<ConfigContainer>()?.gameConfig;
        if (config is not null && DrawPercent() <= config.killMoneyPercentage
            && collectableMoneyFactory is { } money)
        {
            money.Create(World.Random.Integer(config.minKillMoney, config.maxKillMoney + 1)).Transform.Position = at + Vector3.Right * LootSpacing;
        }

        if (DrawPercent() <= LootChance && healBoxFactory is { } heal)
        {
            heal.Create().Transform.Position = at;
        }
    }

    private static float DrawPercent() => World.Random.Between(0, 100);
}
