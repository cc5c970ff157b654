/*
 * Turns a fractional offer index into a place for the strip, and the strip's place back into a
 * focused offer. MoveIndex shifts the strip from currentIndex and records lastFloatIndex; MoveTo
 * then rounds that record to a new currentIndex and leaves the slide to MoveToAnimation, so
 * MoveIndex has to come first. OnFrame focuses the offer that lies nearest the rest point, whether
 * a drag or a slide brought it there. FixTo skips the slide and jumps.
 */
namespace App.GUI;

/// <summary>The carousel's strip: offers stand in a row on it, and whichever lies at the rest point is focused and shown.</summary>
public sealed class SliderControl : Component
{
    /// <summary>Offer spacings a second.</summary>
    public float speed = 2;

    public Vector3 itemDistance = new(20, 0, 0);

    /// <summary>How far the strip follows a drag past either end.</summary>
    public float overEdgeMotionMultiplier = 0.25f;

    public MoveToAnimation? moveToAnimation;
    public AbstractShopItem[] items = [];
    public AbstractShopItemView? itemView;
    public int currentIndex;
    public AbstractShopItem? focusedItem;
    public Vector3 initPosition;
    public float lastFloatIndex;
    public int updateCount;

    public void MoveTo(ItemSliderDirection direction)
    {
        currentIndex = GetTargetIndex(direction);
        // The speed is in offers, so the spacing's length turns it into units: 2 times 20 is 40
        // units a second.
        moveToAnimation?.MoveTo(GetTargetPosition(currentIndex), speed * itemDistance.Length());
    }

    public void MoveLeft()
    {
        // The nudge makes the floor in GetTargetIndex reach the neighbour: from 2 it records 1.99,
        // which floors to 1, whereas a whole 2 would floor to itself.
        MoveIndex(0.01f);
        MoveTo(ItemSliderDirection.Left);
    }

    public void MoveRight()
    {
        // The mirror of MoveLeft: from 2 it records 2.01, whose ceiling is 3.
        MoveIndex(-0.01f);
        MoveTo(ItemSliderDirection.Right);
    }

    public void MoveIndex(float indexMotion)
    {
        // Counted from currentIndex, which stands still during a drag, so a caller passes the
        // whole motion so far and not the last frame's share.
        lastFloatIndex = currentIndex - indexMotion;
        Transform.Position = GetTargetPosition(lastFloatIndex);
    }

    public void FixTo(int targetIndex)
    {
        // On an empty strip no index is in range, so neither place nor focus changes.
        if (targetIndex < 0 || targetIndex >= items.Length)
        {
            return;
        }

        Transform.Position = GetTargetPosition(targetIndex);
        currentIndex = targetIndex;
        FocusItem(items[targetIndex]);
    }

    public void FixToCurrent() => FixTo(currentIndex);

    public void StopMove() => moveToAnimation?.Stop();

    public AbstractShopItem? GetFocusedItem() => focusedItem;

    public int GetTargetIndex(ItemSliderDirection direction)
    {
        int index = direction switch
        {
            ItemSliderDirection.Left => (int)MathF.Floor(lastFloatIndex),
            ItemSliderDirection.Right => (int)MathF.Ceiling(lastFloatIndex),
            _ => Scalar.Round(lastFloatIndex),
        };
        // The inner Max keeps the upper bound at 0 for an empty strip, as Clamp throws when the
        // maximum is below the minimum.
        return Math.Clamp(index, 0, Math.Max(items.Length - 1, 0));
    }

    public Vector3 GetTargetPosition(float targetPanelIndex)
    {
        float last = items.Length - 1;
        // With five offers and a multiplier of 0.25, index 5 becomes 4.25 and index -1 becomes
        // -0.25, so a drag past an end meets resistance.
        float index = targetPanelIndex < 0 ? targetPanelIndex * overEdgeMotionMultiplier
            : targetPanelIndex > last ? last + (targetPanelIndex - last) * overEdgeMotionMultiplier
            : targetPanelIndex;
        // The strip moves against the index: for offer 2 at a spacing of 20 it stands 40 units
        // back, which brings that offer to the rest point.
        return initPosition - index * itemDistance;
    }

    public void FocusItem(AbstractShopItem newItem)
    {
        AbstractShopItem? previous = focusedItem;
        focusedItem = newItem;
        newItem.Focused = true;
        // OnFrame calls this every frame for the offer at rest, so the view is redrawn only when
        // the focus really changes.
        if (newItem == previous)
        {
            return;
        }

        previous?.Focused = false;
        itemView?.Focus(newItem);
    }

    /// <summary>Shaped to listen to an offer's buy, upgrade and select.</summary>
    public void OnUpdateValues(AbstractShopItem item) => itemView?.UpdateView();

    protected override void OnCreate()
    {
        moveToAnimation = Get<MoveToAnimation>();
        items = [.. GetAllBelow<AbstractShopItem>()];
        itemView ??= ServiceLocator.Optional<AbstractShopItemView>();
        initPosition = Transform.Position;
    }

    protected override void OnFirstFrame() => FixToCurrent();

    protected override void OnFrame()
    {
        float reach = itemDistance.Length() / 2;
        for (int i = 0; i < items.Length; i++)
        {
            // Half a spacing, strictly less, lets one offer match at most; exactly midway none
            // does and the earlier focus stays.
            if (Vector3.Distance(initPosition - i * itemDistance, Transform.Position) < reach)
            {
                FocusItem(items[i]);
                break;
            }
        }

        // Counting from 0, this is true on the second frame only, after OnFirstFrame has placed
        // the strip; the jump to the selected offer then replaces that place. The cap of 2 below
        // keeps it from running again.
        if (updateCount == 1)
        {
            int selected = Array.FindIndex(items, item => item.IsSelected());
            if (selected >= 0)
            {
                FixTo(selected);
            }

            itemView?.UpdateView();
        }

        updateCount = Math.Min(updateCount + 1, 2);
    }
}
