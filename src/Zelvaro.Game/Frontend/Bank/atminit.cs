using App.SaveSystem;

namespace App.GUI;

/// <summary>Fills in the bank's two amounts whenever its panel opens.</summary>
public sealed class atminit : Component
{
    public ATMcontrol? atmctrl;

    protected override void OnEnable() => atmctrl?.Show(SaveEntities.Player.score, ATMcontrol.Deposit);
}
