using Zelvaro.Engine.Physics;

namespace Zelvaro.WeaponKit.Inventory;

/// <summary>What the three pick-ups share: they find the selector, and are used up when the player walks into them.</summary>
public abstract class KitPickUp : Component, ITriggerBegin
{
    public const string PlayerName = "playerController";
    public const string PlayerTag = "Player";

    public weaponselector? inventory;
    public SceneObject? player;

    public void OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag != PlayerTag || IsDoomed || inventory is null || !Give(inventory))
        {
            return;
        }

        inventory.playSwithSound();
        Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        player ??= World.Scene.FindNamed(PlayerName);
        inventory ??= player?.Get<weaponselector>();
    }

    /// <summary>Hands the goods over; false leaves the pick-up where it is.</summary>
    protected abstract bool Give(weaponselector selector);

    /// <summary>A slot that the selector lacks is a fault of the scene: it is reported, and the pick-up stays.</summary>
    protected bool CheckSlot(weaponselector selector, int weaponNumber)
    {
        if (selector.IsSlot(weaponNumber))
        {
            return true;
        }

        Log.Error($"{this} is for weapon slot {weaponNumber}, which the selector does not have.");
        return false;
    }
}
