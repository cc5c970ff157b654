using App.Weapons;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Takes the next weapon when its object's button is clicked.</summary>
public sealed class SwitchWeaponButton : Component
{
    /// <summary>The hero's guns ("invetory" is misspelt).</summary>
    private WeaponInventory? weaponInvetory => field ??= ServiceLocator.Get<WeaponInventory>();

    protected override void OnCreate() => Require<Button>().Clicked += () => weaponInvetory?.SwitchGun();
}
