/*
 * Shows one kind of clothes at a time and passes the card's buttons on to ClothesManager. The
 * manager's OnAction brings control back to Refresh, which reads the shown and worn pieces afresh,
 * so the card keeps no copy of them. The subscription lasts while the view is enabled.
 */
using App.Cameras;

using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The wardrobe's card: the kind being dressed, the piece on show and what can be done with it.</summary>
public sealed class WardrobeView : Component
{
    /// <summary>The kinds that the close camera shows best.</summary>
    private static readonly ClothesKind[] HeadKinds = [ClothesKind.Hat, ClothesKind.Glasses, ClothesKind.Mask, ClothesKind.Face];

    public ClothesManager? manager;
    public DressStand? stand;
    public CameraGlide? wardrobeCamera;
    public ClothesKind kind = ClothesKind.Shirt;
    public Label? kindText;
    public Label? nameText;
    public Label? statusText;
    public SceneObject? buyButton;
    public SceneObject? wearButton;

    public void Show(ClothesKind shown)
    {
        // Reverts the old kind before the field changes; otherwise a piece that was only browsed
        // would stay on the model.
        manager?.RevertItem(kind);
        kind = shown;
        if (stand is not null)
        {
            wardrobeCamera?.target = Array.IndexOf(HeadKinds, shown) >= 0 ? stand.headCameraPosition : stand.wholeBodyCameraPosition;
        }

        // Called directly because RevertItem raises no OnAction.
        Refresh();
    }

    public void Next() => manager?.MoveRight(kind);

    public void Previous() => manager?.MoveLeft(kind);

    public void Buy() => manager?.TryBuyCurrentItem(kind);

    public void Wear() => manager?.TryWearCurrentItem(kind);

    /// <summary>Leaves the stand as it is dressed, not as it was browsed.</summary>
    public void Leave() => manager?.RevertItem(kind);

    protected override void OnEnable() => manager?.OnAction += Refresh;

    protected override void OnDisable() => manager?.OnAction -= Refresh;

    private void Refresh()
    {
        if (manager is null)
        {
            return;
        }

        ClothesItem? shown = manager.GetActiveItem(kind), worn = manager.GetWearedItem(kind);
        kindText?.Text = kind.ToString();
        nameText?.Text = shown is null ? "Nothing" : shown.Object.Name;
        // Nothing on show reads "Worn" when the kind is bare by choice, and "Not worn" while a
        // piece is still worn.
        statusText?.Text = shown is null ? worn is null ? "Worn" : "Not worn" : shown.weared ? "Worn" : shown.buyed ? "Owned" : "$" + AbstractShopItemView.Price(shown.price);
        buyButton?.Active = shown is { buyed: false };
        // The button also serves to take a piece off: it is active when nothing is on show but
        // something is worn.
        wearButton?.Active = shown is { buyed: true, weared: false } || (shown is null && worn is not null);
    }
}
