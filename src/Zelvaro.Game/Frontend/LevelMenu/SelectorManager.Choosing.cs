/*
 * Turns pointer and button input into a selection on the turntable, and does the buying, slotting
 * and closing for the selected item. DragAndClick follows a press: a drag moves the turntable and
 * picks the nearest item on release, while a press without movement goes to ClickAt. A new
 * selection then passes through UpdateValues, which wraps the index, rewrites the labels and
 * clears _snapped, so that Settle glides the turntable to the item. Dragging and settling need the
 * layout, angle and distance that OnFirstFrame sets.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace App.GUI;

/// <summary>The turntable's drag, its settling, its texts and what its buttons do.</summary>
public sealed partial class SelectorManager
{
    private static readonly string[] ChoosingTexts = ["SELECT FIRST WEAPON", "SELECT SECOND WEAPON", "SELECT THIRD WEAPON"];
    private static readonly string[] SlotNames = ["first", "second", "third"];

    /// <summary>Buys the selected weapon when it is locked, within the player's level and paid for.</summary>
    public void Purchase()
    {
        ItemsManager item = Selected;
        int level = GlobalVariables?.Level ?? 0;
        int coins = GlobalVariables?.Coins ?? 0;
        // GlobalVariables is tested as well: without it level and coins count as 0, and a free
        // item at level 0 would pass with no purse to charge.
        if (coins >= item.value && item.Locked && level >= item.AvailableAtLvl && GlobalVariables is not null)
        {
            World.Preferences.WriteInt(LevelMenuKeys.Unlocked(IndexSelected), 1);
            item.Locked = false;
            // Puts on the next look, which also takes off LockMaterial if it is worn: with a
            // single look, (0 + 1) % 1 is 0, the item's own material.
            SwapMaterial(true);
            GlobalVariables.Purchase(item.value);
            // Comes after the payment, because the coin label is read from the stored money that
            // GameManager.Purchase writes.
            UpdateValues();
            return;
        }

        ItemData?.Text = coins >= item.value && !item.Locked ? "Already Owned" : level < item.AvailableAtLvl ? "Low level" : "Not enough coins";
    }

    /// <summary>Refunds what was spent here and locks again whatever lies above the player's level.</summary>
    public void ResetPurchase()
    {
        GlobalVariables?.ResetPurshase();
        int level = GlobalVariables?.Level ?? 0;
        foreach (Transform transform in _items)
        {
            ItemsManager item = transform.Object.Require<ItemsManager>();
            // Only adds locks: an item within the level keeps the state it had.
            item.Locked |= item.AvailableAtLvl > level;
        }

        UpdateValues();
    }

    /// <summary>Puts the selected weapon in the slot being chosen, unless another slot holds it.</summary>
    public void Select()
    {
        ItemsManager item = Selected;
        if (item.Locked)
        {
            ItemData?.Text = "Unlock first";
            return;
        }

        int slot = Math.Clamp(World.Preferences.ReadInt(LevelMenuKeys.SlotBeingChosen), 0, 2);
        bool[] fills = [item.first, item.second, item.third];
        for (int other = 0; other < fills.Length; other++)
        {
            // The slot being chosen is passed over, so an item that already fills it can be chosen
            // for it again without an error.
            if (other != slot && fills[other])
            {
                Get<SoundSource>()?.Play();
                ShowError($"Already selected as {SlotNames[other]} weapon");
                return;
            }
        }

        World.Preferences.WriteInt(LevelMenuKeys.Slots[slot], IndexSelected);
        // Clears this slot's flag on the whole turntable before setting it on one item, so that no
        // two items claim the same slot and the flags agree with the stored index.
        foreach (Transform transform in _items)
        {
            SetSlot(transform.Object.Require<ItemsManager>(), slot, false);
        }

        SetSlot(item, slot, true);
        dalsiVeci();
    }

    /// <summary>Closes the turntable without choosing.</summary>
    public void back()
    {
        Close();
        GlobalVariables?.vypniDino();
    }

    /// <summary>Closes the turntable on the chosen weapon ("další věci": the next things).</summary>
    public void dalsiVeci()
    {
        GlobalVariables?.vypniDino();
        GlobalVariables?.ItemSelected = Selected.Transform;
        Close();
    }

    /// <summary>Refreshes every text, wrapping the selection first. Before its first frame the turntable has nothing to show.</summary>
    public void UpdateValues()
    {
        if (_items.Count == 0)
        {
            return;
        }

        // Must come before Selected, which indexes the list with it; callers may leave -1 or a
        // number past the end here.
        IndexSelected = Wrap(IndexSelected);
        _snapped = false;
        ItemsManager item = Selected;
        int level = GlobalVariables?.Level ?? 0;
        TextSelectedName?.Text = item.Object.Name;
        TextLevel?.Text = $"LVL {level}";
        TextTotalCoins?.Text = $"${World.Preferences.ReadInt(LevelMenuKeys.Money)}";
        TextTypVyberu?.Text = ChoosingTexts[Math.Clamp(World.Preferences.ReadInt(LevelMenuKeys.SlotBeingChosen), 0, 2)];
        TextSelected?.Text = item.first ? "First Weapon" : item.second ? "Second Weapon" : item.third ? "Third Weapon" : "";
        ItemData?.Text = item.Locked && level < item.AvailableAtLvl ? $"Available at level {item.AvailableAtLvl}" : item.ItemData;
        ItemPrice?.Text = item.Locked ? $"Price ${item.value}" : "";
    }

    private static void SetSlot(ItemsManager item, int slot, bool fills)
    {
        switch (slot)
        {
            case 0:
                item.first = fills;
                break;
            case 1:
                item.second = fills;
                break;
            default:
                item.third = fills;
                break;
        }
    }

    private void ShowError(string text)
    {
        TextError?.Text = text;
        // Drops the wait of an earlier error, which would otherwise blank this text before its own
        // three seconds are over.
        CancelCalls(ClearError);
        CallAfter(ErrorSeconds, ClearError);
    }

    private void ClearError() => TextError?.Text = "";

    private void Close()
    {
        Object.Active = false;
        World.Scene.FindNamed("CanvasSelector")?.Active = false;
        Menu?.Active = true;
    }

    /// <summary>
    /// Reads _layout, so it can be used only once OnFirstFrame has run.
    /// </summary>
    private bool IsLinear => _layout.Type == SelectorEditor.SelectorType.Linear;

    private void DragAndClick()
    {
        Vector2 pointer = World.Input.Pointer.Position;
        if (World.Input.Pressed(Key.MouseLeft))
        {
            (_pressed, _dragged, _pressedAt) = (true, false, pointer);
            (_angleAtPress, _positionAtPress) = (Transform.LocalAngles, Transform.LocalPosition);
        }
        else if (_pressed && World.Input.Held(Key.MouseLeft))
        {
            Vector2 travel = pointer - _pressedAt;
            // Stays set once the pointer has moved, so coming back to the starting point before
            // release still ends a drag and not a click.
            _dragged |= travel != Vector2.Zero;
            if (IsLinear)
            {
                DragAlong(travel);
            }
            else
            {
                // Reckoned from the angles at the press; adding the whole travel to the current
                // angles would count it again each frame.
                Transform.LocalAngles = _angleAtPress + new Vector3(0, travel.X * Clock.PhysicsStep * DragSpeed, 0);
            }
        }
        else if (_pressed)
        {
            _pressed = false;
            if (_dragged)
            {
                // Turns the resting place into the nearest index. In a row, 4.4 along the axis
                // with a direction of 1 and a distance of 1.5 gives 2.93, so 3. On a circle of 23
                // items the step is 15 degrees, so a yaw of 350 gives 23.33, then 23, which
                // UpdateValues wraps to 0.
                IndexSelected = (int)MathF.Round(IsLinear ? MathF.Abs(Along(Transform.LocalPosition) / Along(_linear)) / distance : Transform.LocalAngles.Y / angle);
                UpdateValues();
            }
            else
            {
                ClickAt(pointer);
            }
        }
    }

    private void DragAlong(Vector2 travel)
    {
        // The pointer axis with the larger travel drives the row, so both sideways and upright
        // drags work.
        float moved = MathF.Abs(travel.X) >= MathF.Abs(travel.Y) ? travel.X : travel.Y;
        Vector3 last = _linear * distance * -(_items.Count - 1);
        // With DragSpeed 10, a travel of 100 shifts the row by 100 * 10 * -0.002 = -2 times
        // _linear, towards the last item.
        Vector3 at = _positionAtPress + _linear * moved * DragSpeed * LinearDragScale;
        // The share of the way from the first item (0) to the last (1); outside that range the row
        // is held at the end it passed.
        float along = Along(at) / Along(last);
        if (along <= 0)
        {
            (at, IndexSelected) = (Vector3.Zero, 0);
        }
        else if (along >= 1)
        {
            (at, IndexSelected) = (last, _items.Count - 1);
        }

        Transform.LocalPosition = at;
    }

    /// <summary>The coordinate along the linear direction's largest axis.</summary>
    private float Along(Vector3 point)
    {
        Vector3 size = Vector3.Abs(_linear);
        float component = size.X >= size.Y && size.X >= size.Z ? point.X : size.Y >= size.Z ? point.Y : point.Z;
        // The largest component of _linear is 0 only when the whole vector is, and then 1 is
        // returned so that callers do not divide by 0.
        return component == 0 && point == _linear ? 1 : component;
    }

    private void ClickAt(Vector2 pointer)
    {
        Camera? camera = World.Scene.FindTagged(Camera.MainTag)?.Get<Camera>();
        if (camera is null || !World.Physics.CastRay(camera.RayThrough(pointer), RayMetres, out Hit hit))
        {
            return;
        }

        for (int i = 0; i < _items.Count; i++)
        {
            if (hit.Object.Transform.IsWithin(_items[i]))
            {
                // Set before Action, which works on Selected; UpdateValues follows to show the
                // result.
                IndexSelected = i;
                Action();
                UpdateValues();
                if (Selected.Locked)
                {
                    // Written after UpdateValues, which fills the same label and would replace it.
                    ItemData?.Text = "Unlock First";
                }

                return;
            }
        }
    }

    private void Settle()
    {
        // Rests once the goal is reached, until UpdateValues clears _snapped, and leaves the
        // turntable to the pointer during a press.
        if (_snapped || _pressed)
        {
            return;
        }

        if (IsLinear)
        {
            // Item i stands at +i distances along _linear, so the turntable moves the same length
            // the other way to bring it to the origin.
            Vector3 goal = _linear * distance * -IndexSelected;
            Vector3 at = Vector3.Lerp(Transform.LocalPosition, goal, Scalar.Saturate(Clock.PhysicsStep * SelectionSpeed));
            _snapped = Vector3.Abs(at - goal) is { X: < SnapMetres, Y: < SnapMetres, Z: < SnapMetres };
            Transform.LocalPosition = _snapped ? goal : at;
            return;
        }

        float target = angle * IndexSelected;
        float yaw = Scalar.MixAngle(Transform.LocalAngles.Y, target, Clock.Delta * SelectionSpeed);
        // Close enough counts as arrived: the exact target is then set, which ends an approach
        // that only ever covers part of the remaining way.
        _snapped = MathF.Abs(Scalar.AngleFromTo(yaw, target)) < SnapDegrees;
        Transform.LocalAngles = new Vector3(0, _snapped ? target : yaw, 0);
    }
}
