namespace App.PickUps;

public sealed class CollectableMoneyFactory : Component
{
    public required Template moneyTemplate;

    /// <summary>A new pick-up, for the caller to place.</summary>
    public CollectableMoney Create(int value)
    {
        CollectableMoney money = moneyTemplate.Spawn(Pose.Identity).Require<CollectableMoney>();
        money.value = value;
        return money;
    }
}
