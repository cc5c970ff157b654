using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>
/// A clothes tab's card: the name of the item browsed, and over an owned one whether it is worn, as the wardrobe's card says.
/// An item not owned shows its price in that place instead, which the shop itself writes.
/// </summary>
public sealed class CosmeticsCard : Component
{
    public CosmeticsShop? shop;

    /// <summary>The catalogue's names, by index.</summary>
    public string[] names = [];

    public Label? nameText;
    public Label? noteText;

    protected override void OnFrame()
    {
        if (shop is null)
        {
            return;
        }

        int browsed = shop.Browsed;
        nameText?.Text = browsed < names.Length ? names[browsed] : "";
        bool owned = shop.Owns(browsed);
        noteText?.Object.Active = owned;
        noteText?.Text = shop.Worn == browsed ? "Worn" : "Owned";
    }
}
