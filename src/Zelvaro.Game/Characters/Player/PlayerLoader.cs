using App.Weapons;

namespace App.Player;

/// <summary>Complains at the start if the hero has no inventory.</summary>
public sealed class PlayerLoader : Component
{
    protected override void OnFirstFrame() => this.GetComponentSafe<WeaponInventory>();
}
