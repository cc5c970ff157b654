/*
 * Holds a pick-up's worth, set by its factory after spawning.
 */
namespace App.PickUps;

public sealed class CollectableMoney : Component
{
    public int value;
}
