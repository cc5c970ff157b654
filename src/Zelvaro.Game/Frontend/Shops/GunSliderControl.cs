/*
 * Keeps the focus of a gun shop, both as the Focused flag on the items and as focusedItem, and
 * passes each change on to itemView. Run sets the focus when the shop opens, Step moves it, and
 * Stop clears the flag. The camera pose is worked out from the focused item.
 */
namespace App.GUI;

/// <summary>The row of offers of one shop, of which exactly one is focused and shown; the arrows step round it.</summary>
public sealed class GunSliderControl : Component
{
    public Vector3 cameraOffset = new(0, 0.2f, 2.2f);
    public AbstractShopItem[] items = [];
    public AbstractShopItemView? itemView;
    public ShopSounds? shopSounds;
    public AbstractShopItem? focusedItem;

    public void Run()
    {
        // After Stop the flag is down, so reopening starts again at the first offer.
        if (focusedItem is null || !focusedItem.Focused)
        {
            focusedItem = items.Length > 0 ? items[0] : null;
            focusedItem?.Focused = true;
        }

        itemView?.Focus(focusedItem);
    }

    public void Stop() => focusedItem?.Focused = false;

    public void MoveLeft() => Step(-1);

    public void MoveRight() => Step(1);

    public Vector3 GetTargetCameraPosition() => Pivot + cameraOffset;

    public Quaternion GetTargetCameraRotation() => Quaternion.Facing(-cameraOffset);

    private Vector3 Pivot => (focusedItem?.Object.Parent ?? Object).Transform.Position;

    private void Step(int by)
    {
        if (items.Length == 0)
        {
            return;
        }

        (shopSounds ?? ShopSounds.instance)?.Play((shopSounds ?? ShopSounds.instance)?.slideSound);
        int focused = Array.FindIndex(items, item => item.Focused);
        if (focused >= 0)
        {
            items[focused].Focused = false;
        }

        // Adding the length keeps the remainder from going negative: with 5 items, left from 0
        // gives (0 - 1 + 5) % 5 = 4. With no focus, right starts at the first and left at the
        // last.
        int next = focused < 0 ? (by > 0 ? 0 : items.Length - 1) : (focused + by + items.Length) % items.Length;
        focusedItem = items[next];
        focusedItem.Focused = true;
        itemView?.Focus(focusedItem);
    }

    protected override void OnCreate() => focusedItem = items.Length > 0 ? items[0] : null;
}
