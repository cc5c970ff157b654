using App.Player;

namespace App.GUI;

/// <summary>Holds the hero still while a shop's screen is up, so that the keys that browse the shop do not walk him out of it.</summary>
public sealed class ShopPanelLock : Component
{
    protected override void OnEnable() => ServiceLocator.Optional<PlayerController>()?.controlled = false;

    protected override void OnDisable() => ServiceLocator.Optional<PlayerController>().IfAlive()?.controlled = true;
}
