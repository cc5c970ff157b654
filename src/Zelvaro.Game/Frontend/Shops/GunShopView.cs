/*
 * Relies on the base view's UpdateView to refresh the gun shop's screen.
 */
namespace App.GUI;

/// <summary>The gun shop's screen.</summary>
public sealed class GunShopView : AbstractShopItemView
{
    public override void UpdateView()
    {
        base.UpdateView();
        _ = GetFocusedItem<GunShopItem>();
    }
}
