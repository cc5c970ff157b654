/*
 * Runs the wardrobe on a model and keeps it in step with the player's save. OnCreate sorts the
 * child pieces into lists by kind and reads their owned and worn flags; OnFirstFrame then picks
 * the piece each kind shows. Stepping changes only what is active, so a piece on show need not be
 * owned or worn until TryBuyCurrentItem and TryWearCurrentItem record it. Listeners follow through
 * OnAction.
 */
using System.Diagnostics.CodeAnalysis;
using App.SaveSystem;
using Zelvaro.Engine.Graphics;

namespace App.GUI;

/// <summary>The wardrobe on a model: step through the pieces of a kind, buy the one on show, wear it, or go back to what is worn.</summary>
public sealed class ClothesManager : Component
{
    private static readonly ClothesKind[] OptionalKinds = [ClothesKind.Hat, ClothesKind.Glasses, ClothesKind.Mask];

    public MeshVisual? skinRenderer;
    public PlayerSaveEntity? playerSave;
    public ShopSounds? shopSounds;
    /// <summary>
    /// Filled in OnCreate in the order the children are found, which is also the order of stepping.
    /// </summary>
    public readonly Dictionary<ClothesKind, List<ClothesItem>> clothes = [];

    /// <summary>Hat, glasses and mask may also be left off.</summary>
    public ClothesKind[] optionableClothesKinds = OptionalKinds;

    /// <summary>After the first look is set up, and after every step, purchase and change of clothes.</summary>
    public event Action? OnAction;

    public ClothesItem? GetActiveItem(ClothesKind kind) => Pieces(kind)?.Find(static item => item.Object.Active);

    public ClothesItem? GetWearedItem(ClothesKind kind) => Pieces(kind)?.Find(static item => item.weared);

    /// <summary>
    /// With three hats the steps run 0, 1, 2, nothing, 0. A kind that is not optional goes from 2
    /// straight to 0.
    /// </summary>
    public void MoveRight(ClothesKind kind)
    {
        if (!TakeOffShown(kind, out List<ClothesItem>? list, out int shown))
        {
            return;
        }

        if (shown >= 0 && shown + 1 < list.Count)
        {
            list[shown + 1].SetActive(true, skinRenderer);
        }
        else if (!(IsOptional(kind) && shown == list.Count - 1))
        {
            list[0].SetActive(true, skinRenderer);
        }

        OnAction?.Invoke();
    }

    /// <summary>
    /// The mirror of MoveRight: three hats run 2, 1, 0, nothing, 2, while other kinds go from 0 to
    /// the last piece.
    /// </summary>
    public void MoveLeft(ClothesKind kind)
    {
        if (!TakeOffShown(kind, out List<ClothesItem>? list, out int shown))
        {
            return;
        }

        if (shown > 0)
        {
            list[shown - 1].SetActive(true, skinRenderer);
        }
        else if (shown < 0 || !IsOptional(kind))
        {
            list[^1].SetActive(true, skinRenderer);
        }

        OnAction?.Invoke();
    }

    public void TryBuyCurrentItem(ClothesKind kind)
    {
        if (GetActiveItem(kind) is not { } item)
        {
            return;
        }

        PlayerSaveEntity save = Save;
        // A piece already owned is turned down with the same sound as one that costs too much; a
        // score equal to the price is enough.
        if (item.buyed || save.score < item.price)
        {
            shopSounds?.Play(shopSounds.NoMoneySound);
            return;
        }

        shopSounds?.Play(shopSounds.buySound);
        save.AddMoney(-item.price);
        item.buyed = true;
        // The tid is what OnCreate looks up at the next load, so it must be listed before the
        // commit.
        save.buyedClothes.Add(item.tid);
        Wallet.Commit(save);
        OnAction?.Invoke();
    }

    public void TryWearCurrentItem(ClothesKind kind)
    {
        if (Pieces(kind) is not { } list)
        {
            return;
        }

        // No candidate means that nothing is on show, and wearing that takes the worn piece off.
        ClothesItem? candidate = list.FindLast(static item => item.Object.Active), worn = list.FindLast(static item => item.weared);
        if (candidate is { buyed: false })
        {
            return;
        }

        PlayerSaveEntity save = Save;
        // The old piece is cleared before the new one is set, so wearing the piece already worn
        // leaves it worn.
        if (worn is not null)
        {
            worn.weared = false;
            save.wearedClothes.Remove(worn.tid);
        }

        if (candidate is not null)
        {
            candidate.weared = true;
            save.wearedClothes.Add(candidate.tid);
        }

        save.Save(includeChildren: true);
        OnAction?.Invoke();
    }

    /// <summary>
    /// Raises no OnAction, so a caller that displays the state must refresh itself. If no piece of
    /// the kind is worn, all are hidden.
    /// </summary>
    public void RevertItem(ClothesKind kind)
    {
        foreach (ClothesItem item in Pieces(kind) ?? [])
        {
            item.SetActive(item.weared, skinRenderer);
        }
    }

    protected override void OnCreate()
    {
        PlayerSaveEntity save = Save;
        shopSounds ??= ShopSounds.instance;
        foreach (ClothesItem item in GetAllBelow<ClothesItem>(includeInactive: true))
        {
            // Free pieces are owned by their price alone and need no entry in the save.
            item.buyed = item.price == 0 || save.buyedClothes.Contains(item.tid);
            item.weared = save.wearedClothes.Contains(item.tid);
            if (!clothes.TryGetValue(item.kind, out List<ClothesItem>? list))
            {
                clothes[item.kind] = list = [];
            }

            list.Add(item);
        }
    }

    protected override void OnFirstFrame()
    {
        foreach ((ClothesKind kind, List<ClothesItem> list) in clothes)
        {
            DressFirst(kind, list);
        }

        OnAction?.Invoke();
    }

    private PlayerSaveEntity Save => playerSave ??= SaveEntities.Player;

    private bool IsOptional(ClothesKind kind) => Array.IndexOf(optionableClothesKinds, kind) >= 0;

    /// <summary>A step begins with its sound and by hiding the piece on show, whose place in the list it gives (-1 for none).</summary>
    private bool TakeOffShown(ClothesKind kind, [NotNullWhen(true)] out List<ClothesItem>? list, out int shown)
    {
        (list, shown) = (Pieces(kind), -1);
        if (list is null)
        {
            return false;
        }

        // The sound comes after the check, so a kind without pieces makes none.
        shopSounds?.Play(shopSounds.slideSound);
        shown = list.FindIndex(static item => item.Object.Active);
        if (shown >= 0)
        {
            // Hiding does not undo a material the piece put on the body; that stays until a piece
            // with its own material is shown.
            list[shown].SetActive(false, skinRenderer);
        }

        return true;
    }

    private List<ClothesItem>? Pieces(ClothesKind kind)
    {
        if (clothes.TryGetValue(kind, out List<ClothesItem>? list) && list.Count > 0)
        {
            return list;
        }

        Log.Error($"There's no clothes of kind '{kind}'.");
        return null;
    }

    /// <summary>The scene leaves one default piece of a kind active; what the save wears replaces it.</summary>
    private void DressFirst(ClothesKind kind, List<ClothesItem> list)
    {
        ClothesItem? fallback = null, worn = null;
        foreach (ClothesItem item in list)
        {
            // Must be read before the calls below change Object.Active. The first active piece
            // becomes the fallback.
            if (item.Object.Active && fallback is null)
            {
                fallback = item;
            }
            else if (item.Object.Active)
            {
                Log.Warning($"There's already default clothes item of kind '{kind}'.");
            }

            if (!item.weared)
            {
                item.SetActive(false, skinRenderer);
            }
            else if (worn is null)
            {
                worn = item;
                item.SetActive(true, skinRenderer);
            }
            else
            {
                Log.Warning($"There's already weared clothes item of kind '{kind}'.");
                item.SetActive(false, skinRenderer);
            }
        }

        if (worn is null && fallback is not null)
        {
            // Marks the default as worn in memory only; the save's list is not changed here.
            fallback.weared = true;
            fallback.SetActive(true, skinRenderer);
        }
    }
}
